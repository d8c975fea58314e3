namespace Jigsaw.Theme;

/// <summary>Turns its object clockwise for as long as it is shown.</summary>
public sealed class Spin : Component
{
    private const float DegreesPerSecond = 320;

    protected override void OnFrame() =>
        Object.Rotation = (Object.Rotation - DegreesPerSecond * FrameTime.RealDelta) % 360;
}
