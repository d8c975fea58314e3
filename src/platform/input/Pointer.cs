namespace Jigsaw.Platform;

/// <summary>The mouse or first finger. The host reports what it does; the next frame tells the scene.</summary>
public sealed class Pointer
{
    private readonly Runtime runtime;
    private readonly Queue<(bool IsDown, Vector2 Position)> changes = new();
    private readonly Gesture gesture = new();
    private Vector2 reported = new(-1, -1);
    private float wheel;
    private SceneObject? hovered;

    internal Pointer(Runtime runtime) => this.runtime = runtime;

    public static Pointer Current => Runtime.Current.Pointer;

    /// <summary>On the screen; beyond its edges while a drag has left the window.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Whether the host should let a second finger act as the pointer while the first is down.</summary>
    public bool MultiTouch { get; set; } = true;

    public bool IsOverUi => HitTest.Ui(Position) is not null;

    public void Move(Vector2 position) => reported = position;

    public void Press() => changes.Enqueue((true, reported));

    public void Release() => changes.Enqueue((false, reported));

    public void Wheel(float notches) => wheel += notches;

    /// <summary>Whether the host has reported anything since the last frame.</summary>
    internal bool HasNews => changes.Count > 0 || reported != Position || wheel != 0;

    // One press or release a frame, so that code which polls sees both halves of a quick click.
    internal void Dispatch()
    {
        var before = Position;
        bool hasChange = changes.TryDequeue(out var change);
        Position = hasChange ? change.Position : reported;
        (WentDown, WentUp) = (hasChange && change.IsDown && !IsDown, hasChange && !change.IsDown && IsDown);

        var pointer = new PointerEvent(Position);
        if (Position != before && !IsDown)
            UpdateHover(pointer);
        if (IsDown)
            gesture.Hold(pointer);
        IsDown = hasChange ? change.IsDown : IsDown;
        if (WentDown)
            gesture.Begin(pointer);
        if (WentUp)
            gesture.End(pointer, mayClick: true);
        DispatchWheel();
    }

    /// <summary>Ends a press without a click, for when its release may never arrive.</summary>
    internal void Cancel()
    {
        changes.Clear();
        IsDown = false;
        gesture.End(new PointerEvent(Position), mayClick: false);
    }

    private void UpdateHover(PointerEvent pointer)
    {
        var now = HitTest.Ui(Position).Nearest<IHoverHandler>();
        if (now == hovered || !runtime.Runs(now))
            return;
        hovered.Tell(pointer, static (IHoverHandler handler, PointerEvent at) => handler.OnPointerExit(at));
        hovered = now;
        hovered.Tell(pointer, static (IHoverHandler handler, PointerEvent at) => handler.OnPointerEnter(at));
    }

    private void DispatchWheel()
    {
        if (wheel == 0)
            return;
        var target = HitTest.Ui(Position).Nearest<IWheelHandler>();
        target.Tell(wheel, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
        wheel = 0;
    }
}
