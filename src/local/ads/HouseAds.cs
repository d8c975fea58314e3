using Jigsaw.Art.Pictures;

namespace Jigsaw.Local;

/// <summary>An ads service whose only advertiser is the game itself. It always has an ad, and never earns a cent.</summary>
public sealed class HouseAds : IAdService
{
    private readonly HashSet<AdKind> loaded = [];

    // Not the game's generator: an ad must not change which level comes next.
    private readonly Dice dice = new(WallClock.UtcNow.Ticks);
    private FullScreenAd? fullScreen;

    // The next full-screen picture, painted while it waits, so that an ad shows it from its first frame.
    private Sprite? upcoming;
    private BannerAd? banner;
    private bool isBannerWanted;

    public event Action<AdKind, AdEvent>? Reported;
    public event Action<string, AdImpression?>? Paid;

    public string Name => "house";

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";
    public bool IsInitialised => true;

    public bool IsLoaded(AdKind kind) => loaded.Contains(kind);

    public void Request(AdKind kind)
    {
        if (!loaded.Add(kind))
            return;
        if (kind != AdKind.Banner && upcoming is null)
            PaintUpcoming();
        Reported?.Invoke(kind, AdEvent.Loaded);
        SyncBanner();
    }

    /// <summary>A house ad never fails to load, so there are no failures to forget.</summary>
    public void ResetFailures(AdKind kind) { }

    public void Show(AdKind kind)
    {
        if (kind == AdKind.Banner)
        {
            isBannerWanted = true;
            SyncBanner();
        }
        else if (fullScreen is { IsOpen: true } || !loaded.Remove(kind))
            Reported?.Invoke(kind, AdEvent.DisplayFailed);
        else
        {
            fullScreen = FullScreenAd.Open(kind, TakeUpcoming, happening => Reported?.Invoke(kind, happening));
            CountImpression(kind);
        }
    }

    public void HideBanner()
    {
        isBannerWanted = false;
        SyncBanner();
    }

    public void DestroyBanner()
    {
        loaded.Remove(AdKind.Banner);
        HideBanner();
    }

    private static string FormatOf(AdKind kind) =>
        kind switch
        {
            AdKind.Banner => AdImpression.BannerFormat,
            AdKind.Interstitial => AdImpression.InterstitialFormat,
            _ => AdImpression.RewardedFormat,
        };

    private void SyncBanner()
    {
        if (!isBannerWanted || !IsLoaded(AdKind.Banner))
        {
            banner?.Object.Destroy();
            banner = null;
        }
        else if (banner is null)
        {
            banner = BannerAd.Open(NextPicture, () => Reported?.Invoke(AdKind.Banner, AdEvent.Clicked));
            CountImpression(AdKind.Banner);
        }
    }

    private void CountImpression(AdKind kind)
    {
        string unit = $"{Name}-{kind}".ToLowerInvariant();
        Reported?.Invoke(kind, AdEvent.Displayed);
        Paid?.Invoke(
            unit,
            new(FormatOf(kind), Revenue: 0)
            {
                NetworkName = Name,
                RevenuePrecision = "exact",
                AdUnitIdentifier = unit,
            }
        );
    }

    private Picture NextPainting() => Painter.Lazy(PictureSet.Classic(dice.Range(0, PictureSet.ClassicCount)));

    private Sprite NextPicture() => new(NextPainting());

    /// <summary>The picture made ready for this ad, and the next made ready in its place, for a click on it.</summary>
    private Sprite TakeUpcoming()
    {
        var taken = upcoming ?? NextPicture();
        PaintUpcoming();
        return taken;
    }

    private void PaintUpcoming()
    {
        var painting = NextPainting();
        Runtime.Current.Stage.Pictures.MakeAhead(painting, FullScreenAd.PictureSize);
        upcoming = new(painting);
    }
}
