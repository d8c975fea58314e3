/// <summary>Tells the player that there is no connection.</summary>
public sealed partial class NoInternetDialog : DialogBase
{
    public Image _blackFade = null!;
    public Button btnOK = null!;

    private const float ScaleSeconds = 0.4f;
    private const float Lag = 0.2f;
    private const float VeilAlpha = 0.8f;
    private const float VeilInSeconds = 0.5f;
    private const float VeilOutSeconds = 0.6f;

    public override void OnShowAction()
    {
        base.OnShowAction();
        Object.TweenScale(1, ScaleSeconds).From(0);
        // The panel is full size at 0.4 s, while the veil starts at 0.2 s and is done at 0.7 s.
        _blackFade.TweenAlpha(VeilAlpha, VeilInSeconds).From(0).After(Lag);
    }

    protected override void OnStart() => btnOK.Clicked += Leave;

    private void Leave()
    {
        // The lag and the shrinking take 0.2 + 0.4 s, as long as the veil's fade of 0.6 s, so
        // Destroy doesn't cut the fade short.
        Object.TweenScale(0, ScaleSeconds).Eased(Ease.InQuad).After(Lag).Then(Destroy);
        _blackFade.TweenAlpha(0, VeilOutSeconds);
    }
}
