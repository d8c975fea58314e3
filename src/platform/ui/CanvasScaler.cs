namespace Jigsaw.Platform;

/// <summary>Scales a canvas so that it is as wide, or as high, as its reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize
    {
        get;
        set => SetShape(ref field, value);
    } = new(1080, 1920);

    /// <summary>0 matches the width, 1 the height, and values between blend the two.</summary>
    public float Match
    {
        get;
        set => SetShape(ref field, value);
    } = 1;

    public bool IsScreenWider => Display.Aspect > ReferenceSize.X / ReferenceSize.Y;

    public float ScaleFactor =>
        MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);
}
