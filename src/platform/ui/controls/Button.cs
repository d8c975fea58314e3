/*
 * Raises its event only when the control and the groups around it are usable.
 */
namespace Jigsaw.Platform;

public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
