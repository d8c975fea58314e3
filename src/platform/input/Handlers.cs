namespace Jigsaw.Platform;

// An event goes to the nearest object, from the one under the pointer upwards, that has a running handler of its kind,
// and there to every such handler.

/// <param name="Position">On the screen.</param>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>The position in the space of an object on a canvas.</summary>
    public Vector2 In(SceneObject space) =>
        space.ToLocal(space.GetInParent<Canvas>()?.ScreenToWorld(Position) ?? Position);
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also when the press turns into another object's drag, or is cancelled.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and released on the object, without a drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface ISelectHandler
{
    /// <summary>The object was pressed; it stays selected until something else is.</summary>
    void OnSelect();

    void OnDeselect();
}

public interface IDragHandler
{
    /// <summary>A press that may become this object's drag.</summary>
    void OnDragArmed() { }

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The press is over, dragged or not.</summary>
    void OnDragDisarmed() { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player; a trackpad gives fractions.</param>
    void OnWheel(float notches);
}

/// <summary>For components beside a <see cref="TouchArea"/>.</summary>
public interface ITouchHandler
{
    void OnTouchDown();

    /// <summary>Every frame while held, moved or not, and once more just before the release.</summary>
    void OnTouchHeld();

    void OnTouchUp();
}
