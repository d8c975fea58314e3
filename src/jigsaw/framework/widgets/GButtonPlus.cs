/*
 * Gives press feedback for the Button on the same object. OnStart records the rest position and
 * colours and finds the button and its NodeButtonState children; OnPointerDown and OnPointerUp
 * then play the effects and pass the press on to those children. ShowPressed combines the sinking,
 * tint and scale, each behind its own switch.
 */
using Utils;

/// <summary>Makes the button beside it sink, darken, shrink, click and vibrate while it is pressed.</summary>
public class GButtonPlus : Component, IPressHandler, IHoverHandler, IClickHandler, ISelectHandler
{
    public const float AnimationDuration = 0.1f;

    /// <summary>The part that sinks and shrinks.</summary>
    public SceneObject? graphic;
    public bool canVibrate = true;
    public bool canPlaySoundActive = true;
    public bool canPlaySoundInActive = true;
    public bool isShadowLike = true;
    public bool isColorTint = true;
    public bool isScale;
    public float yOffset = 22;

    /// <summary>The graphics that darken; all of the button's when left empty.</summary>
    public Graphic[] maskableGraphics = [];
    public Color[] maskableGraphicsOriginColor = [];
    public Color[] maskableGraphicsHoverColor = [];

    protected Button? _button;
    protected bool _isPointerDown;

    private const float PressedScale = 0.95f;

    private static readonly Color PressedTint = new(0.6f, 0.6f, 0.6f);

    private NodeButtonState[] _nodesStates = [];
    private Vector2 _originPos;

    protected virtual bool ClicksOnPress => canPlaySoundActive;

    public void InitTintGraphics()
    {
        if (maskableGraphics.Length == 0)
            maskableGraphics = [.. Object.GetAllInChildren<Graphic>(includeInactive: true)];
        // Takes the current colours as the rest state, so call this while the button is not
        // tinted. A channel of 0.5 darkens to 0.3.
        maskableGraphicsOriginColor = maskableGraphics.ToArray(one => one.Color);
        maskableGraphicsHoverColor = maskableGraphics.ToArray(one => one.Color * PressedTint);
    }

    public void DoColorTint(bool animIn, bool skipAnim)
    {
        if (!isColorTint)
            return;
        // Graphics and colours are paired by index and the shorter array ends the loop, so the
        // arrays must keep the same order and length.
        foreach (
            var (tinted, color) in maskableGraphics.Zip(
                animIn ? maskableGraphicsHoverColor : maskableGraphicsOriginColor
            )
        )
            tinted.IfAlive()?.TweenColor(color, skipAnim ? 0 : AnimationDuration);
    }

    public void DoScale(bool animIn)
    {
        if (isScale)
            graphic?.TweenScale(animIn ? PressedScale : 1, AnimationDuration);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPointerDown = true;
        bool isInteractable = _button?.Interactable == true;
        // An interactable button asks ClicksOnPress, which a subclass can override; a disabled or
        // missing one asks canPlaySoundInActive and then does nothing more.
        if (isInteractable ? ClicksOnPress : canPlaySoundInActive)
            AudioManager.Play(SoundDefines.Click);
        if (!isInteractable)
            return;
        if (canVibrate)
            GameUtils.VibrateShort();
        ShowPressed(true);
        _nodesStates.ForEach(node => node.OnPointerDown());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Cleared before the button is checked, so the flag follows the pointer even on a disabled
        // button.
        _isPointerDown = false;
        if (_button?.Interactable != true)
            return;
        ShowPressed(false);
        _nodesStates.ForEach(node => node.OnPointerUp());
    }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnClick(PointerEvent pointer) { }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    /// <summary>
    /// An override must call this base method; without it _button stays null and presses count as
    /// not interactable.
    /// </summary>
    protected override void OnStart()
    {
        if (graphic is null && isShadowLike)
            Log.Error(Object.Parent?.Name);
        // Has to be read before the first press moves the graphic, as releases return to it.
        _originPos = graphic?.AnchoredPosition ?? default;
        if (graphic is not null && isColorTint)
            InitTintGraphics();
        _button = Get<Button>();
        // Collected once, so children added later are not told of presses.
        _nodesStates = [.. Object.GetAllInChildren<NodeButtonState>()];
    }

    private void ShowPressed(bool pressed)
    {
        // Sets the position from the rest position, not the current one, so repeated presses do
        // not add up.
        if (isShadowLike)
            graphic?.AnchoredPosition = pressed ? _originPos - Vector2.UnitY * yOffset : _originPos;
        DoColorTint(pressed, skipAnim: false);
        DoScale(pressed);
    }
}
