public static partial class AdsManager
{
    // The service's report of a closed ad reaches the game a frame after it is made, and the answer to the ad's
    // request a frame after that.
    private const int ClosingFrames = 1;

    /// <summary>
    /// A full-screen ad has closed so lately that whatever follows it is still on its way: the ad stays on screen,
    /// leaving, until then, and a cover shown now may come in whole.
    /// </summary>
    public static bool IsFullScreenJustClosed => FrameTime.FrameCount - State.fullScreenClosedInFrame <= ClosingFrames;

    private static void ListenToService()
    {
        // The service may call from its own threads, where there is no current run.
        var runtime = Runtime.Current;
        Service.Reported += (kind, happening) => runtime.Post(() => Receive(kind, happening));
        Service.Paid += (unit, impression) =>
            runtime.Post(() => AnalyticsController.LogEventAdRevenueSDK(unit, impression));
    }

    private static void Receive(AdKind kind, AdEvent happening)
    {
        if (kind == AdKind.Interstitial)
            ReceiveInterstitial(happening);
        else if (kind == AdKind.Rewarded)
            ReceiveRewarded(happening);
        else if (happening == AdEvent.Loaded && settings._isShowBannerWhenLoaded)
            ShowBanner();
        if (kind != AdKind.Banner && happening == AdEvent.Hidden)
            State.fullScreenClosedInFrame = FrameTime.FrameCount;
        Listeners(kind, happening)?.Invoke();
    }

    private static void ReceiveInterstitial(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Displayed:
                ResetInterstitialDelayTime();
                break;
            case AdEvent.Clicked:
                CountClick("ADS_INTERSTITIAL_CLICK");
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                EndInterstitial(shown: happening == AdEvent.Hidden);
                break;
        }
    }

    private static void ReceiveRewarded(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Clicked:
                CountClick("ADS_REWARD_CLICK");
                break;
            case AdEvent.RewardEarned:
                ResetInterstitialDelayTime();
                AnswerRewarded(true);
                break;
            case AdEvent.Hidden:
                ResetInterstitialDelayTime();
                AnswerRewarded(false);
                RequestRewardBasedVideo();
                break;
            case AdEvent.DisplayFailed:
                AnswerRewarded(false);
                RequestRewardBasedVideo();
                break;
        }
    }

    private static void CountClick(string eventName)
    {
        AnalyticsController.LogEvent(eventName);
        AdCounter.Clicks.Add();
    }

    private sealed partial class RunState
    {
        public long fullScreenClosedInFrame = long.MinValue / 2;
    }
}
