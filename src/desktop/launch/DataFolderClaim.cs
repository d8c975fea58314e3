namespace Jigsaw.Desktop;

/// <summary>Sole use of a writable data folder. The system releases it however the process ends.</summary>
internal sealed class DataFolderClaim(Storage storage, FileStream lockFile) : IDisposable
{
    private const string LockName = ".lock";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // A disk that takes no writes, and a full one, on Linux and macOS, and on Windows.
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];
    private static readonly int[] FullCodes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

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
                    : $"cannot write to the data folder {folder}: {Explain(folder, failure)}"
            );
        }
    }

    /// <summary>What keeps the folder from use, and what to do, in place of the system's words.</summary>
    internal static string Explain(string folder, Exception failure)
    {
        const string Instead = "choose another folder with --data-dir";

        // The storage reports a refused write as a failure of the disk, with the refusal inside.
        var cause = failure is IOException { InnerException: UnauthorizedAccessException refusal } ? refusal : failure;
        string lockFile = Path.Combine(folder, LockName);
        return cause switch
        {
            _ when Directory.Exists(lockFile) => $"{lockFile} is a folder, not a file; move it away, or {Instead}",
            UnauthorizedAccessException => $"this user may not write there; {Instead}",
            _ when ReadOnlyCodes.Contains(cause.HResult) => $"its disk is read-only; {Instead}",
            _ when FullCodes.Contains(cause.HResult) => $"its disk is full; make room, or {Instead}",
            _ when InTheWay(folder) is (var path, var what) => path == Path.TrimEndingDirectorySeparator(folder)
                ? $"it is {what}; {Instead}"
                : $"{path} is {what}; {Instead}",
            FileNotFoundException or DirectoryNotFoundException => $"no files can be kept there; {Instead}",
            _ => $"the system refused ({cause.Message}); {Instead}",
        };
    }

    /// <summary>The folder's own name or the nearest that exists above it, where that is no folder, and what it is.</summary>
    private static (string Path, string What)? InTheWay(string folder)
    {
        for (string? path = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(path); )
        {
            if (Directory.Exists(path))
                return null;
            if (File.Exists(path))
                return (path, WhatIsAt(path));
            path = Path.GetDirectoryName(path);
        }
        return null;
    }

    /// <summary>What a name that is no folder, even where it leads, stands for.</summary>
    private static string WhatIsAt(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return "a file, not a folder";
        try
        {
            return entry.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true }
                ? "a file, not a folder"
                : "a link that leads nowhere";
        }
        catch (IOException)
        {
            // The system gives up on a chain of links that comes round to where it began.
            return "a link that leads back to itself";
        }
    }

    public void Dispose() => lockFile.Dispose();
}
