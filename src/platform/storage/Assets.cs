using System.Reflection;

namespace Jigsaw.Platform;

/// <summary>
/// Built-in data by path, such as "levelpresets/Level_5x7_0": what code has registered there, or else the embedded file
/// "data/PATH.json". Each is made once a run, so callers share it.
/// </summary>
public static class Assets
{
    private const string EmbeddedRoot = "data/";

    private static readonly PerRun<Shelves> shelves = new(() => new());

    /// <summary>Makes the assembly's embedded data files available.</summary>
    public static void AddEmbedded(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames())
        {
            // A build on Windows writes the folders of a resource's name with backslashes.
            string path = name.Replace('\\', '/');
            if (path.StartsWith(EmbeddedRoot, StringComparison.Ordinal))
                shelves.Value.Files[path[EmbeddedRoot.Length..]] = (assembly, name);
        }
    }

    /// <summary>Replaces whatever the path held. A text stands for a file with that content.</summary>
    public static void Register(string path, Func<object> make)
    {
        shelves.Value.Factories[path] = make;
        shelves.Value.Made.Remove(path);
    }

    /// <summary>Null when nothing is there, or something of another type.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        if (!shelves.Value.Made.TryGetValue(path, out var forms))
        {
            if (Make(path) is not { } made)
                return null;
            shelves.Value.Made[path] = forms = [made];
        }
        if (forms.Find(type.IsInstanceOfType) is { } asset)
            return asset;
        if (forms[0] is not string json || PlainJson.Read(json, type) is not { } parsed)
            return null;
        forms.Add(parsed);
        return parsed;
    }

    public static string? LoadText(string path) => Load<string>(path);

    /// <summary>Everything in the folder and below it, in the order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        var paths = shelves.Value.Files.Keys.Union(shelves.Value.Factories.Keys);
        return
        [
            .. paths
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(Load<T>)
                .OfType<T>(),
        ];
    }

    /// <summary>Loads and answers at the start of the next frame.</summary>
    public static void LoadAsync(string path, Type type, Action<object?> done) =>
        Runtime.Current.Post(() => done(Load(path, type)));

    private static object? Make(string path)
    {
        if (shelves.Value.Factories.TryGetValue(path, out var make))
            return make();
        if (!shelves.Value.Files.TryGetValue(path, out var file))
            return null;
        using var reader = new StreamReader(file.Assembly.GetManifestResourceStream(file.Name)!);
        return reader.ReadToEnd();
    }

    private sealed class Shelves
    {
        public Dictionary<string, (Assembly Assembly, string Name)> Files { get; } = [];
        public Dictionary<string, Func<object>> Factories { get; } = [];

        /// <summary>For each path: the asset as it was made, then each type that its text has been read as.</summary>
        public Dictionary<string, List<object>> Made { get; } = [];
    }
}
