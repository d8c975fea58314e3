/// <summary>Holds the start-up scene until consent is settled and the remote values are in, or overdue.</summary>
public sealed partial class BootLoader : Component
{
    private const int FramesPerSecond = 60;
    private const float ShortestStay = 2;
    private const float LongestFetchWait = 3;
    private const float SplashAdDelay = 2;

    private static readonly PerRun<BootLoader?> instance = new();

    private readonly string _sceneGameplay = "Game";
    private bool _isFinishRemoteConfig;

    public static BootLoader? Ins => instance.Value;

    /// <summary>
    /// Without a ConsentManager the comparison sees null, which also differs from true, so a
    /// missing manager does not hold up the start.
    /// </summary>
    private static bool IsConsentSettled => ATTController.IsShowingATT || ConsentManager.I?.WaitForConsent() != true;

    public void GotoNextScene()
    {
        AdsManager.TryToLoadFirstAds();
        Tweens.Delay(SplashAdDelay, () => SplashAdCallback.IsEnable = true).InRealTime();
        Scene.Load(_sceneGameplay);
    }

    protected override void OnEnabled() => instance.Value = this;

    protected override void OnDisabled() => instance.Value = null;

    protected override void OnStart()
    {
        Pointer.Current.MultiTouch = false;
        Runtime.Current.TargetFrameRate = FramesPerSecond;
        Runtime.Current.VerticalSync = false;
        // Subscribed before the routine starts, so a fetch that ends during the first wait is
        // noted and the second wait is skipped.
        RemoteConfigManager.OnRemoteFetchSuccess += NoteFetchEnded;
        RemoteConfigManager.OnRemoteFetchFail += NoteFetchEnded;
        StartRoutine(WaitAndGo());
    }

    protected override void OnDestroyed()
    {
        RemoteConfigManager.OnRemoteFetchSuccess -= NoteFetchEnded;
        RemoteConfigManager.OnRemoteFetchFail -= NoteFetchEnded;
    }

    private void NoteFetchEnded() => _isFinishRemoteConfig = true;

    private IEnumerator<Wait> WaitAndGo()
    {
        float clock = 0;
        // Time spent on consent counts towards the shortest stay: consent settled after 5 seconds
        // lets the loop end at once, while consent settled after 0.5 seconds still waits until the
        // clock has passed 2.
        do
        {
            yield return Wait.EndOfFrame;
            clock += FrameTime.SmoothDelta;
        } while (!IsConsentSettled || clock <= ShortestStay);

        // The fetch gets a clock of its own, so it may take about 3 seconds more however long the
        // first wait was. Without an answer the game goes on, and GameConfig applies the values
        // whenever the fetch ends.
        clock = 0;
        while (!_isFinishRemoteConfig && clock <= LongestFetchWait)
        {
            clock += FrameTime.SmoothDelta;
            yield return Wait.EndOfFrame;
        }
        GotoNextScene();
    }
}
