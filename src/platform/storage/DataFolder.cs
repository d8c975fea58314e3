namespace Jigsaw.Platform;

/// <summary>The run's <see cref="Storage"/>, which says what each operation promises.</summary>
public static class DataFolder
{
    /// <summary>Take this on the game's thread to reach the folder from a worker.</summary>
    public static Storage Current => Runtime.Get<Storage>();

    public static string Root => Current.Root;

    public static string PathOf(string name) => Current.PathOf(name);

    public static bool Exists(string name) => Current.Exists(name);

    /// <inheritdoc cref="Storage.IsFolder"/>
    public static bool IsFolder(string name) => Current.IsFolder(name);

    /// <inheritdoc cref="Storage.Read"/>
    public static byte[]? Read(string name) => Current.Read(name);

    public static Stream OpenRead(string name) => Current.OpenRead(name);

    /// <inheritdoc cref="Storage.Write"/>
    public static void Write(string name, ReadOnlySpan<byte> bytes) => Current.Write(name, bytes);

    /// <inheritdoc cref="Storage.BeginWrite"/>
    public static PendingFile BeginWrite(string name) => Current.BeginWrite(name);

    /// <inheritdoc cref="Storage.MoveAside"/>
    public static string MoveAside(string name) => Current.MoveAside(name);

    /// <inheritdoc cref="Storage.CopyAside"/>
    public static string CopyAside(string name) => Current.CopyAside(name);

    public static void Delete(string name) => Current.Delete(name);

    public static void CreateFolder(string name) => Current.CreateFolder(name);

    public static void DeleteFolder(string name) => Current.DeleteFolder(name);
}
