/// <summary>The short cheer over a finished picture, which then hands over to the board's continue action.</summary>
public sealed partial class WinningDialog : TransientDialog
{
    public Image imgBlackFade = null!;
    public Button _continueBtn = null!;
    public Image imgWelldone = null!;
    public Action? _continueAction;
    public Confetti confetti = null!;

    // Optional parts, which the shipped look does without.
    public Button? nextButton;
    public SceneObject? questPanel;
    public SceneObject? particleBurst;

    private const float OffScreenY = -700;
    private const float Lag = 0.3f;
    private const float GrowSeconds = 0.7f;
    private const float VeilAlpha = 0.7f;
    private const float StaySeconds = 2;
    private const float VanishSeconds = 0.25f;

    /// <summary>
    /// Replaces any earlier action. It has to be set before Cheer ends, which is when the action is
    /// read.
    /// </summary>
    public void setAction(Action x) => _continueAction = x;

    protected override void OnStart()
    {
        // Out of view, because the cheer closes by its own timing and no click is handled here.
        _continueBtn.Object.Position = _continueBtn.Object.Position with { Y = OffScreenY };
        // Cheer starts its tweens only after a lag, and for a journey level only after the
        // advertisement calls back. Without these two lines the picture would stand there at full
        // size until then.
        imgWelldone.Object.LocalScale = Vector3.Zero;
        imgWelldone.Alpha = 0;
        if (GameManagers.Instance.GetGrid()?._levelStat._type == LevelType.JOURNEY)
            AdsManager.ShowInterstitial(_ => StartRoutine(Cheer()), "WinGame");
        else
            StartRoutine(Cheer());
    }

    private IEnumerator<Wait> Cheer()
    {
        yield return Wait.Seconds(Lag);
        imgWelldone.Object.TweenScale(1, GrowSeconds).From(0).Eased(Ease.InOutQuad);
        imgWelldone.TweenAlpha(1, FadeSeconds).From(0).Eased(Ease.InOutQuad);
        imgBlackFade.TweenAlpha(VeilAlpha, GrowSeconds).From(0);
        // Counted from the start of the tweens, not their end: growing takes 0.7 of the 2 seconds,
        // so the picture rests at full size for about 1.3.
        yield return Wait.Seconds(StaySeconds);

        imgWelldone.TweenAlpha(0, VanishSeconds);
        imgBlackFade.TweenAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // Runs before Hide, so the next step begins while this dialog is still up. With no action
        // set, the dialog just closes.
        _continueAction?.Invoke();
        Hide();
    }
}
