/*
 * Remembers each slot's address and version in Prefs under the downloader's name, and restores
 * stored bundles from disk. CheckDataBackup runs the whole restore before it returns, slot by slot
 * through LoadStored, and leaves _curIdxDown where it stopped. A remembered address marks a slot
 * as worth loading.
 */
namespace PellamCore;

public sealed partial class AssetBundleDownloader<T>
{
    public int GetNumDataDefault() => Prefs.GetInt(_bundleSystemName + "_num");

    public void SetNumDataDefault(int num) => Prefs.SetInt(_bundleSystemName + "_num", num);

    /// <summary>Where the slot's stored bundle came from; empty until one has given its data.</summary>
    public string GetAssetUrlBackup(int i) => Prefs.GetString(KeyOf("_url_", i));

    public void SetAssetUrlBackup(int i, string url) => Prefs.SetString(KeyOf("_url_", i), url);

    public int GetAssetBundleVersion(int i) => Prefs.GetInt(KeyOf("_version_", i));

    public void SetAssetBundleVersion(int i, int version) => Prefs.SetInt(KeyOf("_version_", i), version);

    /// <summary>Loads the stored bundles up to the first that is missing. Does nothing while downloads run.</summary>
    public void CheckDataBackup(Action? onComplete)
    {
        // A running download adds 1 to _curIdxDown when it succeeds, so a reset now would upset
        // its numbering. onComplete is not called in this case.
        if (_isDownloadingData)
            return;
        _curIdxDown = 0;
        DownloadDataBackup(onComplete);
    }

    private string KeyOf(string kind, int slot) => FormattableString.Invariant($"{_bundleSystemName}{kind}{slot}");

    private void DownloadDataBackup(Action? onComplete)
    {
        _isDownloadingBackup = true;
        // With 3 slots listed and only 0 and 1 stored, this stops with _curIdxDown at 2. The check
        // after each step keeps the index inside the slot arrays.
        while (GetAssetUrlBackup(_curIdxDown).Length > 0 && LoadStored(_curIdxDown))
        {
            _curIdxDown++;
            if (!HasCurrentSlot)
                break;
        }
        _isDownloadingBackup = false;
        onComplete?.Invoke();
    }

    /// <summary>
    /// True once the bundle loads, even without an asset; the slot's data then stays as it was.
    /// </summary>
    private bool LoadStored(int slot)
    {
        Unload(slot);
        string file = GetBundleFileName(slot);
        Log.Info("path loaded:" + DataFolder.PathOf(file));
        if (Bundle.LoadFromFile(file) is not { } bundle)
        {
            Log.Info("bundle null");
            return false;
        }
        Log.Info("bundle not null");
        _assetBundles[slot] = bundle;
        Log.Info(bundle.AssetNames.Count > 0 ? "asset length" : "asset zero");
        if (FirstAsset(bundle) is { } data)
            _assetData[slot] = data;
        else if (bundle.AssetNames.Count > 0)
            Log.Info("journey null");
        return true;
    }
}
