namespace Jigsaw.Desktop;

/// <summary>Sole use of a writable data folder. The system releases it however the process ends.</summary>
internal sealed class DataFolderClaim(Storage storage, FileStream lockFile) : IDisposable
{
    private const string LockName = ".lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public Storage Storage => storage;

    public static DataFolderClaim Take(string folder)
    {
        FileStream? lockFile = null;
        try
        {
            var storage = new Storage(folder);
            Directory.CreateDirectory(storage.Root);
            lockFile = File.Open(storage.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file can be writable in a folder that takes no new files.
            storage.BeginWrite(LockName).Dispose();
            PendingFile.Sweep(storage.Root);
            return new DataFolderClaim(storage, lockFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            lockFile?.Dispose();
            throw new StartupException(
                LockedCodes.Contains(failure.HResult)
                    ? $"another copy is already running on the data folder {folder}"
                    : $"cannot write to the data folder {folder}: {failure.Message}"
            );
        }
    }

    public void Dispose() => lockFile.Dispose();
}
