using Pellam;

namespace PellamCore;

/// <summary>The source of classic pictures: the built-in ones first, then those of the content server.</summary>
public sealed class ImageBundleManager : SingletonMonoPersistent<ImageBundleManager>
{
    public RegionImageBundle _regionImageBundles = RegionImageBundle.BuiltIn();

    /// <summary>Read at every use, so that a later fetch takes effect.</summary>
    public ImageLevelConfig? GetImageLevelConfig() =>
        RemoteConfig.GetValue<ImageLevelConfig>(RemoteDefines.IMAGE_LEVEL);

    /// <summary>How many levels use a built-in picture.</summary>
    public int GetNumDefault() =>
        GetImageLevelConfig() is { StartFrom: > 0 } config ? config.StartFrom : _regionImageBundles.sprites.Length;

    /// <summary>The number of classic levels.</summary>
    public int GetMaxImage() => GetNumDefault() + (GetImageLevelConfig()?.MaxLevel ?? 0);

    /// <summary>The picture of a level counted from 0, or null while it has not been downloaded.</summary>
    public Sprite? GetSprite(int idx)
    {
        int builtIn = GetNumDefault();
        if (idx < builtIn)
            return GetDefaultSprite(idx);
        return GetImageLevelConfig() is { } config ? Brisel.GetSprite(config.GetUrl(idx - builtIn)) : null;
    }

    public Sprite? GetDefaultSprite(int idx) => _regionImageBundles.sprites.ElementAtOrDefault(idx);

    /// <summary>Does nothing: classic pictures are fetched one by one, by the cells that show them.</summary>
    public void UpdateBundle() { }

    /// <inheritdoc cref="UpdateBundle"/>
    public void UpdateBundleConfigs(List<BundleConfig> configs, int maxDownload) { }

    public void Init()
    {
        RemoteConfigManager.OnRemoteFetchSuccess -= Init;
        RemoteConfigManager.OnRemoteFetchFail -= Init;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        RemoteConfigManager.OnRemoteFetchSuccess += Init;
        RemoteConfigManager.OnRemoteFetchFail += Init;
    }
}
