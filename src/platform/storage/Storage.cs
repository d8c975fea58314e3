namespace Jigsaw.Platform;

/// <summary>
/// The files of one data folder, by names relative to it with "/" between folders. Workers may use it too. Every
/// failure of the disk is an <see cref="IOException"/>.
/// </summary>
public sealed class Storage(string root)
{
    private const string AsideSuffix = ".corrupt";

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Makes writes of the names it accepts fail as on a full disk.</summary>
    public Predicate<string>? RefusesWrite { get; set; }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name)
    {
        string inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name, Root);
        if (
            Path.IsPathRooted(name)
            || path.Length <= inside.Length
            || !path.StartsWith(inside, StringComparison.Ordinal)
        )
            throw new ArgumentException($"\"{name}\" is not a name inside the data folder.", nameof(name));
        return path;
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether a folder has the name, where a file would go.</summary>
    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    /// <summary>The whole file, or null when there is none.</summary>
    public byte[]? Read(string name) => Exists(name) ? Disk.Do(() => File.ReadAllBytes(PathOf(name))) : null;

    public Stream OpenRead(string name) =>
        Disk.Do(() => File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

    /// <summary>Creates or empties the file and writes in place: for scratch files, since a crash leaves it half done.</summary>
    public Stream OpenWrite(string name, FileShare share) =>
        Disk.Do(() =>
        {
            string path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.Create, FileAccess.Write, share, bufferSize: 0);
        });

    /// <summary>Replaces the file whole or not at all, making its folder when that is missing.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (Holds(name, bytes))
            return;
        using var file = BeginWrite(name);
        file.Write(bytes);
        file.Commit();
    }

    /// <summary>For content that arrives in parts.</summary>
    public PendingFile BeginWrite(string name)
    {
        string path = PathOf(name);
        CheckWritable(name);
        return Disk.Do(() => new PendingFile(path));
    }

    /// <summary>Keeps a damaged file under a name not used before, and answers that name.</summary>
    public string MoveAside(string name)
    {
        string aside = AsideName(name);
        CheckWritable(aside);
        Disk.Do(() => File.Move(PathOf(name), PathOf(aside)));
        return aside;
    }

    /// <summary>
    /// Like <see cref="MoveAside"/>, for a file that still holds what there is until it is replaced. The copy is whole
    /// or not there.
    /// </summary>
    public string CopyAside(string name)
    {
        string aside = AsideName(name);
        Write(aside, Read(name) ?? throw new FileNotFoundException($"There is no {name}."));
        return aside;
    }

    /// <summary>A file that is not there counts as deleted.</summary>
    public void Delete(string name)
    {
        if (Exists(name))
            Disk.Do(() => File.Delete(PathOf(name)));
    }

    public void CreateFolder(string name) => Disk.Do(() => Directory.CreateDirectory(PathOf(name)));

    /// <summary>With everything in it. A folder that is not there counts as deleted.</summary>
    public void DeleteFolder(string name)
    {
        if (Directory.Exists(PathOf(name)))
            Disk.Do(() => Directory.Delete(PathOf(name), recursive: true));
    }

    private string AsideName(string name)
    {
        string aside = name + AsideSuffix;
        for (int number = 2; Path.Exists(PathOf(aside)); number++)
            aside = $"{name}{AsideSuffix}-{number}";
        return aside;
    }

    private void CheckWritable(string name)
    {
        if (RefusesWrite?.Invoke(name) == true)
            throw new IOException($"No space left to write {name}.");
    }

    private bool Holds(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var file = new FileInfo(PathOf(name));
            return file.Exists && file.Length == bytes.Length && bytes.SequenceEqual(Read(name));
        }
        catch (IOException)
        {
            return false;
        }
    }
}
