/// <summary>Animates the toggle beside it as an on/off switch.</summary>
public sealed class UIToggle : Component
{
    public Image imgDark = null!;
    public Image imgDarkShadow = null!;
    public Image imgFill = null!;
    public Image imgFillShadow = null!;
    public Image imgHandle = null!;
    /// <summary>
    /// The handle's distance from the centre: on is at plus this, off at minus this.
    /// </summary>
    public float originalXPos;

    private const float SlideSeconds = 0.3f;

    private Toggle Toggle => Get<Toggle>()!;

    public void UpdateState(bool state)
    {
        imgHandle.Object.TweenLocalX(state ? originalXPos : -originalXPos, SlideSeconds);
        imgFill.TweenAlpha(state ? 1 : 0, SlideSeconds);
        imgFillShadow.TweenAlpha(state ? 1 : 0, SlideSeconds);
    }

    /// <summary>The added actions run only when the value changes.</summary>
    public void SetState(bool yn)
    {
        Toggle.IsOn = yn;
        // A changed value has already run this through `Changed`; the direct call also brings the
        // look in line when the value stays the same.
        UpdateState(yn);
    }

    public void AddAction(Action<bool> action) => Toggle.Changed += action;

    public bool GetState() => Toggle.IsOn;

    protected override void OnCreate()
    {
        // Taken as a magnitude, so the handle may be laid out on either side. Without it both
        // states would slide to zero.
        originalXPos = MathF.Abs(imgHandle.Object.LocalPosition.X);
        AddAction(UpdateState);
    }
}
