/*
 * Checks the connection when the game regains focus, requesting the banner when online and
 * destroying it when offline. OnFocus starts Check, whose answer comes to TakeResult; an offline
 * answer is checked again after a delay, and only the last answer of a series reaches
 * OnCompleteCheckInternet. isChecking stays set through the series, so that a second one cannot
 * start beside it. The component also passes frame time and pauses to TimeUtils.
 */
using Pellam;

/// <summary>Keeps the banner in step with connectivity: it checks whenever the game regains focus.</summary>
public sealed class AdsReloadInterrupt : Component
{
    private const float BannerDelay = 0.2f;
    private const float RecheckDelay = 2;
    private const int MostRechecks = 2;

    private static readonly PerRun<bool> internetAvailable = new(() => true);
    private static readonly PerRun<Action<bool>?> checkCompleted = new();

    private bool isChecking;
    private bool hasRequestedBanner;
    private bool hasDestroyedBanner;
    private int offlineResults;

    public static event Action<bool> OnCompleteCheckInternet
    {
        add => checkCompleted.Value += value;
        remove => checkCompleted.Value -= value;
    }

    public static ref bool IsInternetAvail => ref internetAvailable.Value;

    public void OnPaused(bool paused)
    {
        if (paused)
            TimeUtils.OnInterrupted();
        else
            TimeUtils.UpdateTimeAfterInterrupt();
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        // Only a missing network is certain this early. With a network the value stays true until
        // a probe has answered.
        if (InternetConnectionWatcher.Instance.IsTurnOffWifi())
            IsInternetAvail = false;
    }

    protected override void OnEnabled() => AdsManager.OnBannerAdLoadedEvent += ShowBannerSoon;

    protected override void OnDisabled() => AdsManager.OnBannerAdLoadedEvent -= ShowBannerSoon;

    protected override void OnFrame() => TimeUtils.UpdateTime(FrameTime.Delta);

    protected override void OnFocus(bool focused)
    {
        // Regaining focus clears the counts even while a series is running, so that series may act
        // on the banner again and gets its full number of rechecks.
        if (!focused)
            return;
        (hasRequestedBanner, hasDestroyedBanner, offlineResults) = (false, false, 0);
        if (isChecking || AdsManager.IsInterruptToShowAds)
            return;
        // Must be set before Check, whose catch block may clear it before returning.
        isChecking = true;
        Check();
    }

    private static void ShowBannerIfWanted()
    {
        if (AdsManager.IsShowingBanner)
            AdsManager.ShowBanner();
    }

    private void ShowBannerSoon() => Tweens.Delay(BannerDelay, ShowBannerIfWanted).InRealTime().BoundTo(this);

    private void Check()
    {
        try
        {
            InternetConnectionWatcher.Instance.CheckInternet(TakeResult);
        }
        catch (Exception exception)
        {
            // Left set, this would make each later OnFocus return early.
            isChecking = false;
            AnalyticsController.LogCrashEvent($"AdsReloadInterrupt: {exception.Message} {exception.StackTrace}");
        }
    }

    private void TakeResult(bool online)
    {
        IsInternetAvail = online;
        if (online)
            Once(ref hasRequestedBanner, AdsManager.RequestBanner);
        else
            Once(ref hasDestroyedBanner, AdsManager.DestroyBanner);

        // Offline results 1 and 2 each plan another check and the third falls through, so a series
        // makes at most three checks unless focus returns meanwhile. Offline, offline, online
        // destroys the banner once, requests it once and announces only true.
        if (!online && ++offlineResults <= MostRechecks)
        {
            Tweens.Delay(RecheckDelay, Check).InRealTime().BoundTo(this);
            return;
        }
        isChecking = false;
        checkCompleted.Value?.Invoke(online);
    }

    private static void Once(ref bool done, Action action)
    {
        if (done)
            return;
        done = true;
        action();
    }
}
