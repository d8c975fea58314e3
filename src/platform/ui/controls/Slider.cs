namespace Jigsaw.Platform;

/// <summary>A value between two bounds, shown by how far an image is filled and set by pressing along the width.</summary>
public sealed class Slider(Image fill) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(value, Min, Max);
            fill.FillAmount = (field - Min) / (Max - Min);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = Value;
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = float.Lerp(Min, Max, (pointer.In(Object).X - Object.Rect.X) / Object.Width);
    }

    protected override void OnCreate() => Value = Value;
}
