/*
 * Turns one pointer press into calls on the handlers under it. Begin finds the targets by hit test
 * and stores them, Hold reports movement and may turn the press into a drag, and End reports the
 * release and perhaps a click. Begin must come first, since the others only use what it stored.
 */
namespace Jigsaw.Platform;

/// <summary>One press from start to release, which keeps its targets wherever the pointer goes.</summary>
internal sealed class Gesture
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 18;

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private SceneObject? touched;
    /// <summary>
    /// Outlasts the gesture: End leaves it, so the next press can tell it that it is deselected.
    /// </summary>
    private SceneObject? selected;
    private Vector2 start;
    private bool isDragging;

    public void Begin(PointerEvent pointer)
    {
        var hit = HitTest.Ui(start = pointer.Position);
        (pressed, clickable) = (hit.Nearest<IPressHandler>(), hit.Nearest<IClickHandler>());
        draggable = hit.Nearest<IDragHandler>();
        // The world is tested only where no UI was hit, so UI shields what lies behind it.
        touched = hit is null ? HitTest.World(start)?.Object : null;

        Select(hit.Nearest<ISelectHandler>());
        draggable.Tell<IDragHandler>(static handler => handler.OnDragArmed());
        pressed.Tell(pointer, static (IPressHandler handler, PointerEvent at) => handler.OnPointerDown(at));
        touched.Tell<ITouchHandler>(static handler => handler.OnTouchDown());
    }

    public void Hold(PointerEvent pointer)
    {
        touched.Tell<ITouchHandler>(static handler => handler.OnTouchHeld());
        // Moving exactly 18 pixels is still a click; 19 starts a drag. The same call then also
        // sends the first OnDrag.
        if (!isDragging && draggable is not null && Vector2.Distance(start, pointer.Position) > DragThreshold)
            BeginDrag(pointer);
        if (isDragging)
            draggable.Tell(pointer, static (IDragHandler handler, PointerEvent at) => handler.OnDrag(at));
    }

    // A handler may pause the game and so end the gesture again: everything is forgotten before anyone is told.
    public void End(PointerEvent pointer, bool mayClick)
    {
        var (press, click, drag, touch, dragged) = (pressed, clickable, draggable, touched, isDragging);
        (pressed, clickable, draggable, touched, isDragging) = (null, null, null, null, false);

        press.Tell(pointer, static (IPressHandler handler, PointerEvent at) => handler.OnPointerUp(at));
        if (dragged)
            drag.Tell(pointer, static (IDragHandler handler, PointerEvent at) => handler.OnDragEnd(at));
        // Sent even when no drag began, to match the OnDragArmed sent by Begin.
        drag.Tell<IDragHandler>(static handler => handler.OnDragDisarmed());
        touch.Tell<ITouchHandler>(static handler => handler.OnTouchUp());
        // A click needs the release to be over the clickable that was pressed. A drag has already
        // cleared it.
        if (mayClick && click is not null && HitTest.Ui(pointer.Position).Nearest<IClickHandler>() == click)
            click.Tell(pointer, static (IClickHandler handler, PointerEvent at) => handler.OnClick(at));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        (isDragging, clickable) = (true, null);
        // A different pressed object gets its OnPointerUp now and is forgotten, so End cannot send
        // a second one. If it is also the draggable, it waits for End.
        if (pressed != draggable)
        {
            pressed.Tell(pointer, static (IPressHandler handler, PointerEvent at) => handler.OnPointerUp(at));
            pressed = null;
        }
        // The drag begins at the press position, so the distance covered before the threshold is
        // not lost.
        draggable.Tell(new PointerEvent(start), static (IDragHandler handler, PointerEvent at) =>
            handler.OnDragBegin(at)
        );
    }

    private void Select(SceneObject? target)
    {
        if (selected != target)
            selected.Tell<ISelectHandler>(static handler => handler.OnDeselect());
        selected = target;
        // Pressing the selected object again repeats OnSelect without an OnDeselect.
        selected.Tell<ISelectHandler>(static handler => handler.OnSelect());
    }
}
