public static partial class AdsManager
{
    private const float FirstAdsDelay = 5;

    public static void TryToLoadFirstAds() => Tweens.Delay(FirstAdsDelay, LoadFirstAdsOrRetry);

    // Each wait is a second longer than the one before.
    private static void LoadFirstAdsOrRetry()
    {
        // False means not ready yet. The counter is raised before use, so from 0 the retries
        // follow after 1, 2, 3 and so on.
        if (!LoadFirstAds())
            Tweens.Delay(++State.initAttemps, LoadFirstAdsOrRetry);
    }

    /// <summary>
    /// True ends the retries, which includes the case of an exception: that is logged and not tried
    /// again by this chain.
    /// </summary>
    private static bool LoadFirstAds()
    {
        if (State.isFirstAdLoaded)
            return true;
        try
        {
            if ((settings.isGDPREnabled && !Prefs.Has(IConsentService.StateKey)) || !Service.IsInitialised)
                return false;
            RequestRewardBasedVideo();
            RequestInterstitial();
            RequestBanner();
            HideBanner();
            // Reached only when no request has thrown; later calls then return at once instead of
            // requesting again.
            State.isFirstAdLoaded = true;
        }
        catch (Exception exception)
        {
            Log.Error($"[AdsManager] Ex:{exception}");
        }
        return true;
    }

    private sealed partial class RunState
    {
        public bool isFirstAdLoaded;
        public int initAttemps;
    }
}
