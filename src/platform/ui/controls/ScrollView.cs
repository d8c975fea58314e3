namespace Jigsaw.Platform;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>
/// Slides its content, a child of its object, by dragging, coasting and the wheel. Coasting and the wheel move the
/// content by steps from wherever it is, so code may shift it at any moment outside a drag without a jump.
/// </summary>
public sealed partial class ScrollView(SceneObject content, bool horizontal = false) : Component
{
    private const float SlowdownPerSecond = 0.135f;
    private const float SpringRate = 14;
    private const float WheelRate = 16;
    private const float RestingSpeed = 6;
    private const float RestingDistance = 0.25f;

    private readonly int axis = horizontal ? 0 : 1;
    private (float Position, float Min, float Max) announced;
    private bool mustAnnounce;
    private bool isMoving;
    private float wheelDistance;

    /// <summary>
    /// Raised with <see cref="NormalizedPosition"/> after layout, in every frame in which the content has moved or
    /// changed size, for whatever reason, and at the end of a drag.
    /// </summary>
    public event Action<Vector2>? Moved;

    public SceneObject Content => content;
    public ScrollMovement Movement { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>In the content's units a second; exactly zero at rest.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>x is 0 at the content's left end, y is 1 at its top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits;
            return Anchor.TopLeft.WithElement(axis, max > min ? (max - Position) / (max - min) : Anchor.TopLeft[axis]);
        }
        set
        {
            Layout.Update();
            var (min, max) = Limits;
            wheelDistance = 0;
            Position = float.Lerp(max, min, value[axis]);
        }
    }

    private float Position
    {
        get => content.AnchoredPosition[axis];
        set => content.AnchoredPosition = content.AnchoredPosition.WithElement(axis, value);
    }

    private float Speed
    {
        get => Velocity[axis];
        set => Velocity = Vector2.Zero.WithElement(axis, value);
    }

    /// <summary>The range of <see cref="Position"/> in which the content covers the view; short content keeps to its pivot's side.</summary>
    private (float Min, float Max) Limits
    {
        get
        {
            var (view, box) = (Object.Rect, content.Rect);
            float atLowEnd = Position + view.Min[axis] - (content.LocalPosition[axis] + box.Min[axis]);
            float spare = view.Size[axis] - box.Size[axis];
            float resting = atLowEnd + spare * content.Pivot[axis];
            return spare >= 0 ? (resting, resting) : (atLowEnd + spare, atLowEnd);
        }
    }

    protected override void OnAfterLayout()
    {
        if (isDragging)
            MeasureDragSpeed();
        else if (isHeld)
            Speed = 0;
        else
            Glide(FrameTime.RealDelta);
        Announce();
    }

    protected override void OnDisabled() => (Speed, wheelDistance, isHeld, isDragging) = (0, 0, false, false);

    private void Glide(float seconds)
    {
        var (min, max) = Limits;
        Speed = Inertia && MathF.Abs(Speed) > RestingSpeed ? Speed * MathF.Pow(SlowdownPerSecond, seconds) : 0;
        float position = Position + Speed * seconds;
        if (wheelDistance != 0)
            position = Math.Clamp(
                position + TakeWheelStep(seconds),
                MathF.Min(min, position),
                MathF.Max(max, position)
            );

        float inside = Math.Clamp(position, min, max);
        float excess = position - inside;
        if (MathF.Abs(excess) > RestingDistance && Movement == ScrollMovement.Elastic)
        {
            float remaining = MathF.Exp(-SpringRate * seconds);
            Speed *= remaining * remaining;
            Position = inside + excess * remaining;
            return;
        }
        if (excess != 0)
            Speed = 0;
        Position = inside;
    }

    private float TakeWheelStep(float seconds)
    {
        float step =
            MathF.Abs(wheelDistance) < 1 ? wheelDistance : wheelDistance * (1 - MathF.Exp(-WheelRate * seconds));
        wheelDistance -= step;
        return step;
    }

    private void Announce()
    {
        var (min, max) = Limits;
        var state = (Position, MathF.Round(min), MathF.Round(max));
        isMoving = state != announced;
        if (!isMoving && !mustAnnounce)
            return;
        (announced, mustAnnounce) = (state, false);
        Moved?.Invoke(NormalizedPosition);
    }
}
