using Jigsaw.Content;

public sealed partial class Brisel
{
    internal const string LogTag = "[Brisel] ";

    private static readonly PerRun<bool> globalLogs = new(() => true);

    /// <summary>Whether clearing the cache is logged.</summary>
    public static ref bool ENABLE_GLOBAL_LOGS => ref globalLogs.Value;

    /// <summary>The cache folder.</summary>
    public static string filePath => PictureStore.Cache.FullPath;

    /// <summary>The cached picture of an address in its normalised form, taken as given. Nothing is downloaded.</summary>
    public static Sprite? GetSprite(string url) =>
        PictureStore.Cache.Read(PictureStore.NameOf(url)) is { } picture ? new Sprite(picture) : null;

    /// <summary>The cached picture that was requested with a root and this path. Nothing is downloaded.</summary>
    public static Sprite? GetSpritePath(string path) => GetSprite(path);

    public static void ClearCache(string url) =>
        Clear(() => PictureStore.Cache.Delete(PictureStore.NameOf(url)), "Cached file has been cleared: " + url);

    public static void ClearAllCachedFiles() =>
        Clear(PictureStore.Cache.DeleteAll, "All Brisel cached files has been cleared.");

    private static void Clear(Action remove, string report)
    {
        if (TryRemoving(remove, ENABLE_GLOBAL_LOGS) && ENABLE_GLOBAL_LOGS)
            Log.Info(LogTag + report);
    }

    private static bool TryRemoving(Action remove, bool logsFailure)
    {
        try
        {
            remove();
            return true;
        }
        catch (IOException failure)
        {
            if (logsFailure)
                Log.Error($"{LogTag}Error while removing cached file: {failure.Message}");
            return false;
        }
    }
}
