namespace Jigsaw.Content;

/// <summary>A folder of downloaded pictures, each stored as it was served. Only whole pictures get in.</summary>
internal sealed class PictureStore(string folder)
{
    public const float TimeoutSeconds = 45;
    public const long MostBytes = 16 << 20;

    private static readonly PerRun<PictureStore> cache = new(() => new("image"));

    // Readers of one file share one picture, so it is decoded once. When the last lets go, its file is closed.
    private readonly Dictionary<string, WeakReference<Picture>> handedOut = [];

    /// <summary>A picture that was handed out has turned out to be damaged, and its file is gone.</summary>
    public event Action? Discarded;

    /// <summary>The picture loader's folder.</summary>
    public static PictureStore Cache => cache.Value;

    public string FullPath => $"{DataFolder.Root}/{folder}/";

    /// <summary>
    /// The form of an address under which its picture is filed, or null for a text that is no absolute address.
    /// Requests normalise their address with it; the synchronous reads take their key as given, so an address to be
    /// read must be made with it too.
    /// </summary>
    public static string? Normalise(string address) => Web.Normalise(address);

    /// <summary>The file name of a cache key: a path under a server root, or a normalised address.</summary>
    public static string NameOf(string key) => Md5.Name(key);

    /// <summary>
    /// The stored picture, or null. Only its header is read now; a file that fails here, or later when it is drawn, is
    /// deleted.
    /// </summary>
    public Picture? Read(string name)
    {
        if (!DataFolder.Exists(FileOf(name)))
            return null;
        if (HandedOut(name) is { } known)
            return known;
        try
        {
            return Open(name);
        }
        catch (IOException failure)
        {
            Log.Warning($"{Brisel.LogTag}A cached picture cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <param name="done">Runs once, in a later frame, with whether the picture is now stored.</param>
    public void Download(string address, string name, Action<bool> done)
    {
        var storage = DataFolder.Current;
        Web.Get(address, OnAnswered, TimeoutSeconds, MostBytes);

        void OnAnswered(Download answer)
        {
            if (answer.Succeeded)
                Workers.Run(() => Keep(storage, FileOf(name), answer.Body), Finish);
            else
                Finish(answer.Error);
        }

        void Finish(string? problem)
        {
            if (problem is null)
                handedOut.Remove(name);
            else
                Log.Warning($"{Brisel.LogTag}{address.Split('?')[0]} was not stored: {problem}");
            done(problem is null);
        }
    }

    /// <summary>A failure here shows again, and is handled, when a picture is written.</summary>
    public void CreateFolder() => Attempt(() => DataFolder.CreateFolder(folder));

    public void Delete(string name)
    {
        handedOut.Remove(name);
        DataFolder.Delete(FileOf(name));
    }

    public void DeleteAll()
    {
        handedOut.Clear();
        DataFolder.DeleteFolder(folder);
    }

    /// <summary>On a worker. Answers what went wrong, or null.</summary>
    private static string? Keep(Storage storage, string file, byte[] body) =>
        PictureFile.IsWhole(body) ? Attempt(() => storage.Write(file, body)) : "The answer is no usable picture.";

    private static string? Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            return null;
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }

    private string FileOf(string name) => $"{folder}/{name}";

    private Picture? HandedOut(string name) =>
        handedOut.TryGetValue(name, out var weak) && weak.TryGetTarget(out var picture) ? picture : null;

    private Picture? Open(string name)
    {
        var picture = PictureFile.Open(DataFolder.OpenRead(FileOf(name)), broken: () => DiscardIfBroken(name));
        if (picture is null)
            Delete(name);
        else
            handedOut[name] = new(picture);
        return picture;
    }

    // The file may have been replaced by a good one since the broken picture was handed out.
    private void DiscardIfBroken(string name)
    {
        if (HandedOut(name) is { IsBroken: true } && Attempt(() => Delete(name)) is null)
            Discarded?.Invoke();
    }
}
