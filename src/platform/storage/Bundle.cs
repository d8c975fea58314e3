using System.IO.Compression;
using System.Text.Json;

namespace Jigsaw.Platform;

/// <summary>
/// A zip file of JSON assets. It is read in memory and never unpacked, so the names inside it reach no file system.
/// </summary>
public sealed class Bundle
{
    // A few kilobytes of zip can hold gigabytes of text.
    private const long MostUnpackedBytes = 64 << 20;

    private readonly OrderedDictionary<string, string> assets = [];

    private Bundle() { }

    /// <summary>In the order of the archive.</summary>
    public IReadOnlyList<string> AssetNames => assets.Keys;

    /// <summary>The bundle in a file of the data folder; null when it is missing, damaged or too large.</summary>
    public static Bundle? LoadFromFile(string name)
    {
        try
        {
            using var archive = new ZipArchive(DataFolder.OpenRead(name));
            return archive.Entries.Sum(entry => (double)entry.Length) <= MostUnpackedBytes ? Unpack(archive) : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>A new object at every call, which shares nothing with the bundle; null when the asset is no such thing.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        try
        {
            return PlainJson.Read<T>(assets.GetValueOrDefault(name));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Frees the assets' texts. Objects loaded earlier stay as they are.</summary>
    public void Unload() => assets.Clear();

    private static Bundle Unpack(ZipArchive archive)
    {
        var bundle = new Bundle();
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            // Exactly the declared length, which is what was held against the limit.
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            bundle.assets[entry.FullName] = System.Text.Encoding.UTF8.GetString(bytes);
        }
        return bundle;
    }
}
