namespace Jigsaw.Platform;

/// <summary>
/// A file being written under a temporary name. The old file stays as it was until <see cref="Commit"/>; disposing
/// without that throws the new content away.
/// </summary>
public sealed class PendingFile : IDisposable
{
    private const string Suffix = ".partial";

    private readonly string path;
    private readonly string temporary;
    private readonly FileStream stream;

    internal PendingFile(string path)
    {
        (this.path, temporary) = (path, $"{path}.{Guid.NewGuid():N}{Suffix}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Removes what a killed process left half written. Only while nothing writes to the folder.</summary>
    public static void Sweep(string folder)
    {
        string pattern = $"*.{new string('?', 32)}{Suffix}";
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 1 };
        foreach (string leftover in Directory.GetFiles(folder, pattern, everywhere))
            Discard(leftover);
    }

    public void Write(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public void Commit()
    {
        stream.Flush(flushToDisk: true);
        stream.Dispose();
        Disk.Do(() => File.Move(temporary, path, overwrite: true));
    }

    public void Dispose()
    {
        stream.Dispose();
        Discard(temporary);
    }

    private static void Discard(string file)
    {
        try
        {
            Disk.Do(() => File.Delete(file));
        }
        catch (IOException)
        {
            // Nothing reads a leftover, and the next sweep tries again.
        }
    }
}
