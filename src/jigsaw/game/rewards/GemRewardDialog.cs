/// <summary>Offers some gems, or three times as many for a video.</summary>
public sealed partial class GemRewardDialog : GemDialog
{
    public Action? OnClose;
    public Label txtTitle = null!;
    public Button btnClaimX3 = null!;
    public Button btnClaim = null!;

    private const int VideoFactor = 3;
    private const float GroundAlpha = 0.78431374f;
    private const float OtherButtonLag = 0.2f;
    private const float ClaimSeconds = 2.5f;
    private const float ShrinkSeconds = 1;

    private Action? whenClaimed;

    protected override bool PlaysSounds => true;

    /// <param name="claimed">
    /// Runs at the claim, and changes the profile without writing it: the write that adds the gems then carries the
    /// change too, so that both reach the file or neither does.
    /// </param>
    public static void Offer(int quantity, string message, Action? claimed = null)
    {
        DialogManager.Instance.ShowDialog<GemRewardDialog>();
        if (DialogManager.Instance.GetDialog<GemRewardDialog>() is not { } dialog)
            return;
        dialog.ShowDialog(quantity, message);
        dialog.whenClaimed = claimed;
    }

    public void ShowDialog(int quantity, string message)
    {
        this.quantity = quantity;
        txtQuantity.Text = Plus(quantity);
        txtTitle.Text = message;
        btnClaim.Clicked += () => ClaimWith(btnClaim, btnClaimX3, this.quantity);
        btnClaimX3.Clicked += () => WatchVideo(() => ClaimWith(btnClaimX3, btnClaim, Tripled(this.quantity)));
    }

    public override void OnShowAction()
    {
        base.OnShowAction();
        TurnRay();
        imgBlackBG.TweenAlpha(GroundAlpha, FadeSeconds).From(0);
        imgGemIcon.Object.TweenScale(1, FadeSeconds).From(0);
    }

    public override void OnHideAction()
    {
        imgGemIcon.Object.TweenScale(0, ShrinkSeconds).From(1);
        _group
            .TweenAlpha(0, FadeSeconds)
            .From(1)
            .After(FadeSeconds)
            .Then(() => OnClose?.Invoke())
            .Then(base.OnHideAction);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        btnClaimX3.Object.SetActive(AdsManager.IsRewardBasedVideoLoaded());
    }

    /// <summary>At most the largest count there is, rather than one that has wrapped round.</summary>
    private static int Tripled(int quantity) => int.CreateSaturating((long)VideoFactor * quantity);

    private void ClaimWith(Button pressed, Button other, int amount)
    {
        if (!Claim(amount, whenClaimed))
            return;
        pressed.Get<Group>()!.TweenAlpha(0, FadeSeconds);
        other.Get<Group>()!.TweenAlpha(0, FadeSeconds).After(OtherButtonLag);
        StartRoutine(ShowClaim());
    }

    private IEnumerator<Wait> ShowClaim()
    {
        txtTitle.Object.TweenScale(0, FadeSeconds);
        BurstGems();
        yield return Wait.Seconds(ClaimSeconds);
        labelGem.TweenAlpha(0, FadeSeconds);
        HideAmount();
        Hide();
    }

    protected override void HideAmount() => txtQuantity.Object.GetInParent<Group>()!.TweenAlpha(0, FadeSeconds);
}
