/// <summary>Cheers a quarter of the board, without getting in the way of play.</summary>
public sealed partial class ProgressPopupDialog : TransientDialog
{
    public Label txtProgress = null!;
    public SceneObject rectMain = null!;

    private const float StaySeconds = 1.5f;
    private const float FirstScale = 0.5f;
    private const float FullScale = 0.8f;

    /// <param name="icon">Not shown.</param>
    public void SetupDialog(Sprite? icon, string content)
    {
        txtProgress.Text = content;
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(1, FadeSeconds).From(0);
        rectMain.TweenScale(FullScale, FadeSeconds).From(FirstScale);
        canvasGroup.TweenAlpha(0, FadeSeconds).After(StaySeconds).Then(Hide);
    }
}
