/*
 * Presents an offer and runs the caller's action if the player accepts. ShowDialog keeps the
 * action, fills in the texts and slides the sheet up while the veil fades in. Either button ends
 * in Hide, and OnHideAction plays the way out. No gems are spent here: that is left to the action.
 */
using System.Globalization;

/// <summary>Asks before gems are spent on a story book.</summary>
public sealed partial class ConfirmationBuyingDialog : TransientDialog
{
    public Image imgBlackBG = null!;
    public Image imgCoverBG = null!;
    public SceneObject rectMain = null!;
    public Label txtTitle = null!;
    public Label txtCoverTitle = null!;
    public Label txtPieceNum = null!;
    public Button btnClose = null!;
    public Button btnConfirm = null!;
    public Label _txtCost = null!;
    public Action? OnConfirm;
    public int price;

    private const float VeilAlpha = 0.55f;
    private const float BelowScreen = -2000;

    public void ShowDialog(
        string title,
        int pieceNum,
        string coverTitle,
        Sprite? sprCover,
        Action? OnConfirm,
        int price
    )
    {
        (this.OnConfirm, this.price) = (OnConfirm, price);
        txtTitle.Text = title;
        txtCoverTitle.Text = coverTitle;
        txtPieceNum.Text = pieceNum.ToString(CultureInfo.InvariantCulture);
        _txtCost.Text = price.ToString(CultureInfo.InvariantCulture);
        imgCoverBG.Sprite = sprCover;
        btnConfirm.Caption.Text = FormattableString.Invariant($"Unlock with {price}");

        rectMain.TweenLocalY(0, FadeSeconds).From(BelowScreen).Eased(Ease.OutQuad);
        imgBlackBG.TweenAlpha(VeilAlpha, FadeSeconds).From(0);
    }

    public override void OnHideAction()
    {
        // Stops an entrance that is still running, which would otherwise go on changing the veil
        // and sheet during the exit.
        imgBlackBG.KillTweens();
        imgBlackBG.Alpha = 0;
        rectMain.KillTweens();
        // Starts from wherever the sheet is now. The base class gets its turn after the slide, so
        // the sheet stays visible until it has left.
        rectMain.TweenLocalY(BelowScreen, FadeSeconds).Eased(Ease.InQuad).Then(base.OnHideAction);
    }

    protected override void OnStart()
    {
        btnClose.Clicked += Hide;
        btnConfirm.Clicked += () =>
        {
            // The action runs before the dialog hides, so if it throws, Hide is not reached.
            OnConfirm?.Invoke();
            Hide();
        };
    }
}
