/*
 * Turns project paths into the names that Assets expects. Both ways of loading go through
 * ResourcePath, so they ask for the same name.
 */
namespace Pellam.References;

/// <summary>Loads built-in assets by what follows "Resources/" in a project path, without the extension.</summary>
public sealed class ResourcesLoader : ILazyReferenceLoader
{
    private const string Folder = "Resources/";

    public object? Load(string path, Type type) => Assets.Load(ResourcePath(path), type);

    public void LoadAsync(string path, Type type, Action<object?> callback) =>
        Assets.LoadAsync(ResourcePath(path), type, callback);

    private static string ResourcePath(string path)
    {
        // The last occurrence counts: "Assets/Resources/Icons/star.png" becomes "Icons/star".
        int folder = path.LastIndexOf(Folder, StringComparison.Ordinal);
        if (folder < 0)
        {
            // Loading still goes ahead with the unchanged path.
            Log.Error($"[LazyReference] ResourcesLoader: Path {path} is not in Resources folder");
            return path;
        }
        string inside = path[(folder + Folder.Length)..];
        return inside.LastIndexOf('.') is >= 0 and var dot ? inside[..dot] : inside;
    }
}
