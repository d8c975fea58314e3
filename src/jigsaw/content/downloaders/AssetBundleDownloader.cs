namespace PellamCore;

/// <summary>
/// Fetches a list of versioned bundles and takes one data object out of each. Bundles are stored, so that later runs
/// have their data without the network.
/// </summary>
public sealed partial class AssetBundleDownloader<T> : SeriesDownloader
    where T : class
{
    private const int Slots = 50;

    private readonly Bundle?[] _assetBundles = new Bundle?[Slots];
    private readonly T?[] _assetData = new T?[Slots];
    private List<BundleConfig> _listBundleConfig = [];

    private bool HasCurrentSlot => _curIdxDown < Math.Min(_numData, Slots);

    /// <summary>Takes a name and loads what is stored under it.</summary>
    public void Init(string name)
    {
        _bundleSystemName = name;
        _numData = GetNumDataDefault();
        CheckDataBackup(null);
    }

    /// <summary>Brings the slots up to date with the list, skipping those that hold the listed version.</summary>
    public void DownloadBundle(List<BundleConfig> configs, int maxDownload)
    {
        (_listBundleConfig, _numData, _maxDownload) = (configs, configs.Count, maxDownload);
        SetNumDataDefault(_numData);
        Run(DownloadWhenIdle(from: 0));
    }

    public T? GetData(int idx) => _assetData.ElementAtOrDefault(idx);

    /// <summary>How many slots from the first on hold their data, without a gap.</summary>
    public int GetNumData() => _assetData.Take(_numData).TakeWhile(data => data is not null).Count();

    protected override bool StartNext()
    {
        while (CurrentConfig() is { } config)
        {
            if (_assetBundles[_curIdxDown] is null || GetAssetBundleVersion(_curIdxDown) != config.Version)
                return StartSlot(_curIdxDown, config);
            _curIdxDown++;
        }
        return false;
    }

    private static T? FirstAsset(Bundle bundle) => bundle.AssetNames is [var first, ..] ? bundle.Load<T>(first) : null;

    private BundleConfig? CurrentConfig() =>
        HasCurrentSlot && _listBundleConfig.ElementAtOrDefault(_curIdxDown) is { Url.Length: > 0 } config
            ? config
            : null;

    private bool StartSlot(int slot, BundleConfig config)
    {
        if (slot >= _maxDownload)
            return false;
        Unload(slot);
        DownloadBundle(config.Url, GetBundleFileName(slot), config.Version, Accept, () => OnDownloadEnded(false));
        return true;

        void Accept(Bundle bundle)
        {
            _assetBundles[slot] = bundle;
            if (FirstAsset(bundle) is { } data)
            {
                SetAssetUrlBackup(slot, config.Url);
                SetAssetBundleVersion(slot, config.Version);
                _assetData[slot] = data;
            }
            OnDownloadEnded(true);
        }
    }

    private void Unload(int slot)
    {
        _assetBundles[slot]?.Unload();
        _assetBundles[slot] = null;
    }
}
