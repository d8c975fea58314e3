/*
 * Downloads numbered pictures one at a time and reads them back as textures. DownloadBundle sets
 * the address and limits, then waits for its turn; StartNext requests the current number, and
 * OnDownloadEnded moves on to the next or stops at a failure. Files are named by a hash of the
 * number's file name, so GetTexture needs no address.
 */
using Jigsaw.Content;
using static System.FormattableString;

namespace PellamCore;

/// <summary>Fetches the pictures 0.png, 1.png and so on from under one address into a folder of its own.</summary>
public sealed class AssetImageDownloader : SeriesDownloader
{
    private static readonly PerRun<PictureStore> store = new(() => new("imgBundle"));

    private string _url = "";

    public static string filePath => store.Value.FullPath;

    public static string CreateMD5(string text) => Md5.Name(text);

    public void Init(int numData, string name) => (_numData, _bundleSystemName) = (numData, name);

    public void DownloadBundle(string url, int numData, int maxDownload)
    {
        _url = Web.Normalise(url) ?? url;
        (_numData, _maxDownload) = (numData, maxDownload);
        // No starting number is passed, so a repeated call goes on from the current number, not
        // from 0.
        Run(DownloadWhenIdle());
    }

    /// <summary>Stores the picture at the address under the current number.</summary>
    public void DownloadBundle(string url, Action? onDownloadSuccess, Action? onFail) =>
        Run(DownloadPicture(url, onDownloadSuccess, onFail));

    /// <exception cref="FileNotFoundException">The picture has not been downloaded.</exception>
    public Texture GetTexture(int idx)
    {
        Log.Info(Brisel.LogTag + "Start loading image.");
        return store.Value.Read(StoredName(idx)) ?? throw new FileNotFoundException($"{FileName(idx)} is not stored.");
    }

    protected override bool StartNext()
    {
        // With 10 pictures and a limit of 3, numbers 0 to 2 are fetched; UpdateMaxDownload(5) then
        // resumes at 3.
        if (_curIdxDown >= Math.Min(_numData, _maxDownload))
            return false;
        // No slash is added here, so the address must bring its own.
        DownloadBundle(_url + FileName(_curIdxDown), () => OnDownloadEnded(true), () => OnDownloadEnded(false));
        return true;
    }

    private static string FileName(int number) => Invariant($"{number}.png");

    private static string StoredName(int number) => CreateMD5(FileName(number));

    private IEnumerator<Wait> DownloadPicture(string url, Action? onSuccess, Action? onFail)
    {
        Log.Info("url:" + url);
        // Null while the download runs; the routine waits for the callback to set it.
        bool? isStored = null;
        store.Value.Download(url, StoredName(_curIdxDown), done: outcome => isStored = outcome);
        yield return Wait.Until(() => isStored is not null);
        (isStored == true ? onSuccess : onFail)?.Invoke();
    }
}
