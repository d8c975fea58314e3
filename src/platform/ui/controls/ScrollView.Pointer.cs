/*
 * Turns drags and wheel notches into movement of the content. During a drag the pointer sets the
 * position directly, while the step after layout measures a speed from it, which coasting takes
 * over once the hold ends. The wheel only adds to a pending distance, which the same step uses up
 * gradually when nothing is held.
 */
namespace Jigsaw.Platform;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float WheelNotch = 190;
    private const float FastestFling = 9000;
    private const float SpeedSmoothingRate = 24;

    private bool isHeld;
    private bool isDragging;
    private float grabOffset;
    private float lastDragPosition;

    public bool IsAtRest => !isHeld && Speed == 0 && wheelDistance == 0 && Position == announced.Position && !isMoving;

    public void OnDragArmed() => (isHeld, Speed, wheelDistance) = (true, 0, 0);

    public void OnDragDisarmed() => isHeld = false;

    /// <summary>
    /// Keeping the offset between content and pointer stops the content from jumping to the
    /// pointer.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) =>
        (isDragging, grabOffset, lastDragPosition) = (true, Position - pointer.In(Object)[axis], Position);

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var (min, max) = Limits;
        float pulled = pointer.In(Object)[axis] + grabOffset;
        float inside = Math.Clamp(pulled, min, max);
        Position = Movement == ScrollMovement.Elastic ? inside + Resist(pulled - inside) : inside;
    }

    public void OnDragEnd(PointerEvent pointer) => (isDragging, mustAnnounce) = (false, true);

    // Turning the wheel away shows what is above, or to the left.
    public void OnWheel(float notches)
    {
        if (isHeld)
            return;
        Speed = 0;
        wheelDistance += notches * WheelNotch * (axis == 0 ? 1 : -1);
        mustAnnounce = true;
    }

    // The further past the end, the less the content follows; never more than half the view.
    private float Resist(float excess)
    {
        float reach = Object.Size[axis] / 2;
        // In a view 400 long, reach is 200, so a pull of 400 past the end shows as 100.
        return reach * excess / (MathF.Abs(excess) + 2 * reach);
    }

    private void MeasureDragSpeed()
    {
        float seconds = FrameTime.RealDelta;
        if (seconds <= 0)
            return;
        float now = Math.Clamp((Position - lastDragPosition) / seconds, -FastestFling, FastestFling);
        // The exponential makes the smoothing independent of frame rate; at 60 frames a second
        // each sample weighs about a third.
        Speed = Inertia ? float.Lerp(Speed, now, 1 - MathF.Exp(-SpeedSmoothingRate * seconds)) : 0;
        lastDragPosition = Position;
    }
}
