public static partial class AdsManager
{
    public static bool IsInterstitialLoaded() => IsInterstitialLoaded(settings.interstitialType);

    public static bool IsCanShowInterstitial() => IsCanShowInterstitial(settings.interstitialType);

    public static void RequestInterstitial(bool resetFailures = false) =>
        Request(AdKind.Interstitial, settings.interstitialType, resetFailures);

    /// <summary>A paced interstitial. The callback runs once: with true when one was shown and closed.</summary>
    public static void ShowInterstitial(Action<bool>? callback, string reason)
    {
        LastLocationShowAds = reason;
        ShowInterstitial(settings.interstitialType, callback);
    }

    /// <summary>For a caller that has stored its placement in <see cref="LastLocationShowAds"/> itself.</summary>
    public static void ShowInterstitial(AdvertisingModule module, Action<bool>? callback)
    {
        if (!TakeInterstitialTurn(callback, IsCanShowInterstitial(module)))
            return;
        IsInterruptToShowAds = true;
        AnalyticsController.LogEvent("ADS_INTERSTITIAL_SHOW");
        AdCounter.Views.Add();
        Service.Show(AdKind.Interstitial);
    }

    /// <summary>Without the pacing test, and without counting as a view or as an interruption.</summary>
    public static void ForceShowInterstitial(Action<bool>? callback, string reason)
    {
        LastLocationShowAds = reason;
        if (TakeInterstitialTurn(callback, IsInterstitialLoaded()))
            Service.Show(AdKind.Interstitial);
    }

    private static bool IsInterstitialLoaded(AdvertisingModule module) =>
        IsActive(module) && Service.IsLoaded(AdKind.Interstitial);

    private static bool IsCanShowInterstitial(AdvertisingModule module) =>
        IsActive(module)
        && ExtraInterstitialReadyConditions.TrueForAll(holds => holds())
        && IsInterstitialLoaded(module);

    // A request that meets an unanswered one is refused, so that each gets its own answer.
    private static bool TakeInterstitialTurn(Action<bool>? callback, bool isReady)
    {
        if (!isReady || State.interstitalCallback is not null)
        {
            Answer(callback, false);
            return false;
        }
        State.interstitalCallback = shown => callback?.Invoke(shown);
        return true;
    }

    private static void EndInterstitial(bool shown)
    {
        ResetInterstitialDelayTime();
        Answer(State.interstitalCallback, shown);
        State.interstitalCallback = null;
        RequestInterstitial();
    }

    private sealed partial class RunState
    {
        public Action<bool>? interstitalCallback;
    }
}
