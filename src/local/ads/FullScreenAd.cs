namespace Jigsaw.Local;

/// <summary>An interstitial or a rewarded ad. The game is paused for as long as it is open.</summary>
public sealed partial class FullScreenAd : Component
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    // The game hears of the close two frames on: until then the ad stays whole, so that what it leads to, a cover of
    // the screen for instance, is in place under it before it fades.
    private const int HandOverFrames = 2;
    private const float LeaveSeconds = 0.2f;

    private Image picture = null!;
    private Image progress = null!;
    private Label countdown = null!;
    private SceneObject waiting = null!;
    private SceneObject finished = null!;
    private SceneObject rewardNote = null!;
    private Button closeButton = null!;
    private Group whole = null!;

    private Func<Sprite> nextPicture = null!;
    private Action<AdEvent> report = null!;
    private bool isRewarded;

    public bool IsOpen { get; private set; } = true;

    public static FullScreenAd Open(AdKind kind, Func<Sprite> nextPicture, Action<AdEvent> report)
    {
        var root = Template.Build(out var ad);
        (ad.isRewarded, ad.nextPicture, ad.report) = (kind == AdKind.Rewarded, nextPicture, report);
        root.IgnoresPause = true;
        Scene.Add(root).KeepAcrossScenes();
        return ad;
    }

    protected override void OnCreate()
    {
        Runtime.Current.Pause(this);
        picture.Sprite = nextPicture();
        // A rewarded ad was the player's own choice, and can be left at any time.
        closeButton.Object.SetActive(isRewarded);
        rewardNote.SetActive(isRewarded);
        StartRoutine(Play(isRewarded ? RewardedSeconds : InterstitialSeconds));
    }

    private IEnumerator<Wait> Play(float seconds)
    {
        for (float left = seconds; left > 0; left -= FrameTime.RealDelta)
        {
            countdown.Text = $"{(isRewarded ? "Reward" : "Continue")} in {(int)MathF.Ceiling(left)}";
            progress.FillAmount = 1 - left / seconds;
            yield return Wait.Frame;
        }
        waiting.SetActive(false);
        finished.SetActive(true);
        closeButton.Object.SetActive(true);
        if (isRewarded)
            report(AdEvent.RewardEarned);
    }

    private void ShowAnother()
    {
        picture.Sprite = nextPicture();
        report(AdEvent.Clicked);
    }

    private void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        whole.BlocksPointer = false;
        StartRoutine(Leave());
        Runtime.Current.Resume(this);
        report(AdEvent.Hidden);
    }

    private IEnumerator<Wait> Leave()
    {
        for (int frame = 0; frame < HandOverFrames; frame++)
            yield return Wait.Frame;
        whole.TweenAlpha(0, LeaveSeconds).InRealTime().Then(Object.Destroy);
    }
}
