/// <summary>Gives gems for watching a video.</summary>
public sealed partial class FreeGemsDialog : GemDialog
{
    public Button btnBack = null!;
    public Button btnWatch = null!;
    public SceneObject rectMain = null!;
    public Label txtInvitation = null!;

    private const int Reward = 10;
    private const float GroundAlpha = 0.55f;
    private const float ClaimSeconds = 3.5f;
    private const float OffScreenY = -2000;

    // Quicker than the balance comes in, so that the two never blur into each other.
    private const float InvitationFadeSeconds = 0.15f;

    /// <summary>
    /// ClaimReward pays out quantity while the template prints Reward, so both must come from the
    /// one constant.
    /// </summary>
    public FreeGemsDialog() => quantity = Reward;

    protected override bool PlaysSounds => false;

    public override void OnShowAction()
    {
        base.OnShowAction();
        btnBack.Clicked += () => DialogManager.Instance.HideDialog<FreeGemsDialog>();
        btnWatch.Clicked += () => WatchVideo(ClaimReward);
        SlideUp(rectMain);
        imgBlackBG.TweenAlpha(GroundAlpha, FadeSeconds).From(0);
        TurnRay();
    }

    /// <summary>
    /// Claim is false for a second claim, but also when the dialog is gone by the time the video
    /// ends. In that case the gems are still added and only the show is skipped.
    /// </summary>
    private void ClaimReward()
    {
        if (!Claim(quantity))
            return;
        btnWatch.Get<Group>()!.TweenAlpha(0, FadeSeconds);
        txtInvitation.TweenAlpha(0, InvitationFadeSeconds);
        StartRoutine(ShowClaim());
    }

    /// <summary>
    /// The wait has to outlast the count. The first gem lands at 0.75 s + FadeSeconds and the count
    /// then runs 1.35 s, so it ends at 2.1 s + FadeSeconds, against a wait of 3.5 s.
    /// </summary>
    private IEnumerator<Wait> ShowClaim()
    {
        BurstGems();
        yield return Wait.Seconds(ClaimSeconds);
        labelGem.TweenAlpha(0, FadeSeconds);
        HideAmount();
        imgBlackBG.TweenAlpha(0, FadeSeconds);
        rectMain.TweenLocalY(OffScreenY, FadeSeconds).Eased(Ease.InQuad).Then(Hide);
    }

    /// <summary>
    /// Land calls this as well as ShowClaim, so it has to bear running twice; both fades simply end
    /// at 0 again.
    /// </summary>
    protected override void HideAmount()
    {
        txtQuantity.Object.GetInParent<Image>()!.TweenAlpha(0, FadeSeconds);
        txtQuantity.TweenAlpha(0, FadeSeconds);
    }
}
