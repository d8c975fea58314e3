public static partial class AdsManager
{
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
}
