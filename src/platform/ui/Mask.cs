namespace Jigsaw.Platform;

/// <summary>Keeps the drawing and the pointer of a tree inside its object's upright rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
