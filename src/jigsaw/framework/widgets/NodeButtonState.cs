/*
 * Swaps a sprite or a position as a button is pressed and released. The base class does nothing;
 * each derived class keeps a value for either state, finds its target in `OnCreate` and writes the
 * value to it.
 */
namespace Pellam;

/// <summary>A part of a button that looks different while the button is pressed.</summary>
public class NodeButtonState : Component
{
    public virtual void OnPointerUp() { }

    public virtual void OnPointerDown() { }
}

public sealed class NodeButtonImageState : NodeButtonState
{
    public Sprite? _normal;
    /// <summary>
    /// Shown while the button is held down.
    /// </summary>
    public Sprite? _hover;

    private Image _image = null!;

    public override void OnPointerUp() => _image.Sprite = _normal;

    public override void OnPointerDown() => _image.Sprite = _hover;

    protected override void OnCreate()
    {
        _image = Get<Image>()!;
        // Applies the resting look. `_image` must be found first, because this call writes to it.
        OnPointerUp();
    }
}

public sealed class NodeButtonPosState : NodeButtonState
{
    public Vector2 _normal;
    public Vector2 _hover;

    private SceneObject _node = null!;

    public override void OnPointerUp() => _node.AnchoredPosition = _normal;

    public override void OnPointerDown() => _node.AnchoredPosition = _hover;

    protected override void OnCreate()
    {
        _node = Object;
        OnPointerUp();
    }
}
