/*
 * Downloads one bundle into an incoming file beside the stored one, loads it from there and only
 * then copies it to the stored name. Fetch runs as a routine and reports through one of its two
 * callbacks. Its disk steps go through OnDisk, so an IOException ends in onFail just as a failed
 * download does.
 */
namespace PellamCore;

public sealed partial class AssetBundleDownloader<T>
{
    private const int BufferBytes = 4096;
    private const string IncomingSuffix = ".incoming";

    /// <summary>Fetches one bundle into a file of the data folder. The old file stays until the new one has loaded.</summary>
    public void DownloadBundle(
        string url,
        string fileName,
        int version,
        Action<Bundle>? onDownloadSuccess,
        Action? onFail
    ) => Run(Fetch(url, fileName, version, onDownloadSuccess, onFail));

    private static IEnumerator<Wait> Fetch(
        string url,
        string file,
        int version,
        Action<Bundle>? onSuccess,
        Action? onFail
    )
    {
        Log.Info(FormattableString.Invariant($"url:{url} version:{version}"));
        string incoming = file + IncomingSuffix;
        Bundle? bundle = null;
        if (OnDisk(() => new DownloadHandlerFileCustom(incoming, BufferBytes, FileShare.ReadWrite)) is { } handler)
        {
            Log.Info("pathsaved:" + DataFolder.PathOf(file));
            var download = Web.Get(url, sink: handler);
            yield return Wait.Until(() => download.IsDone);
            // Closes the file before Settle reads and deletes it, even if the download ended
            // early.
            handler.Dispose();
            bundle = OnDisk(() => Settle(incoming, file, download.Succeeded));
        }
        if (bundle is null)
            onFail?.Invoke();
        else
            onSuccess?.Invoke(bundle);
    }

    /// <summary>Gives the incoming file its name or throws it away. A bundle without data never replaces another.</summary>
    private static Bundle? Settle(string incoming, string file, bool isWhole)
    {
        var bundle = isWhole ? Bundle.LoadFromFile(incoming) : null;
        // A bundle without an asset is stored only where no file exists yet; the caller gets the
        // bundle either way.
        if (bundle is not null && (FirstAsset(bundle) is not null || !DataFolder.Exists(file)))
            DataFolder.Write(file, DataFolder.Read(incoming));
        DataFolder.Delete(incoming);
        return bundle;
    }

    /// <summary>
    /// A yield cannot stand in a try block that has a catch, so the routine hands its disk work to
    /// this method. Exceptions other than IOException pass through.
    /// </summary>
    private static TResult? OnDisk<TResult>(Func<TResult?> work)
        where TResult : class
    {
        try
        {
            return work();
        }
        catch (IOException failure)
        {
            Log.Warning($"A bundle was not stored: {failure.Message}");
            return null;
        }
    }
}
