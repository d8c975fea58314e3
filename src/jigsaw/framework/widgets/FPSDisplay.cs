/// <summary>
/// Smooths the real frame time by moving a tenth of the way to each new sample, then shows it in
/// milliseconds and its inverse as frames per second.
/// </summary>
public sealed class FPSDisplay : Component
{
    public float deltaTime;
    public Label? fpsText;

    private const float Smoothing = 0.1f;

    protected override void OnFrame()
    {
        deltaTime += (FrameTime.RealDelta - deltaTime) * Smoothing;
        fpsText?.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
