public static partial class AdsManager
{
    /// <summary>The banner is wanted, whether or not there is one to show.</summary>
    public static bool IsShowingBanner => State.IsShowingBanner;

    /// <summary>
    /// Null when IsActive turns down the banner setting, so the ?. calls below then do nothing.
    /// </summary>
    private static IAdService? BannerService => IsActive(settings.bannerType) ? Service : null;

    public static void ShowBanner()
    {
        // Recorded before the service is asked, and even when there is none: the wish does not
        // depend on a banner being available.
        State.IsShowingBanner = true;
        BannerService?.Show(AdKind.Banner);
    }

    public static void HideBanner()
    {
        State.IsShowingBanner = false;
        BannerService?.HideBanner();
    }

    public static void RequestBanner() => BannerService?.Request(AdKind.Banner);

    public static void DestroyBanner() => BannerService?.DestroyBanner();

    private sealed partial class RunState
    {
        public bool IsShowingBanner;
    }
}
