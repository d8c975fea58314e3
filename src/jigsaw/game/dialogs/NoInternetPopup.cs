/// <summary>A short message that fades by itself and blocks nothing.</summary>
public sealed partial class NoInternetPopup : TransientDialog
{
    public Label _txtTitle = null!;

    private const float StaySeconds = 2.5f;
    private const float LeaveSeconds = 1;

    /// <summary>
    /// Does nothing when the manager returns no dialog.
    /// </summary>
    public static void ShowText(string text) => DialogManager.Instance.ShowDialog<NoInternetPopup>()?.SetText(text);

    public void SetText(string text) => _txtTitle.Text = text;

    public override void OnShowAction()
    {
        base.OnShowAction();
        // Stays opaque for 2.5 s and fades for 1 s, so Hide comes 3.5 s after the showing and
        // destroys the popup.
        canvasGroup.TweenAlpha(0, LeaveSeconds).From(1).After(StaySeconds).Then(Hide);
    }
}
