/// <summary>
/// The game's one way to the ads mediation service. Answers and events arrive on the game's thread at the start of a
/// later frame, never inside the call that asked or the service's own callback.
/// </summary>
public static partial class AdsManager
{
    private static readonly PerRun<RunState> run = new(() => new());

    public static AdsData settings => State.settings;

    /// <summary>The placement of the last interstitial or rewarded request.</summary>
    public static ref string LastLocationShowAds => ref State.LastLocationShowAds;

    /// <summary>Tells the board that the pause it is resuming from was an ad's. Only the board clears it.</summary>
    public static ref bool IsInterruptToShowAds => ref State.IsInterruptToShowAds;

    private static RunState State => run.Value;
    private static IAdService Service => Runtime.Get<IAdService>();

    public static void Init(AdsData adsData)
    {
        State.settings = adsData;
        InterstitialShowingDelay = adsData.interstitialShowingDelay;
        SetInterstitialFirstDelay(adsData.insterstitialFirstDelay);
        ExtraInterstitialReadyConditions.Add(IsPacingPassed);
        ListenToService();
    }

    public static void RequestAdsInGame()
    {
        RequestInterstitial(resetFailures: true);
        RequestRewardBasedVideo(resetFailures: true);
        RequestBanner();
    }

    private static bool IsActive(AdvertisingModule module) =>
        module != AdvertisingModule.Disable && Service.IsInitialised;

    private static void Request(AdKind kind, AdvertisingModule module, bool resetFailures)
    {
        if (!IsActive(module) || Service.IsLoaded(kind))
            return;
        if (resetFailures)
            Service.ResetFailures(kind);
        Service.Request(kind);
    }

    private static void Answer(Action<bool>? callback, bool result) =>
        Runtime.Current.Post(() => callback?.Invoke(result));

    private sealed partial class RunState
    {
        public AdsData settings = new();
        public string LastLocationShowAds = "";
        public bool IsInterruptToShowAds;
    }
}
