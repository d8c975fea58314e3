/// <summary>Sweeps a shine over the sprite beside it: for ever, or once each time it is enabled.</summary>
public sealed class ShiningItem : Component
{
    public bool _isPlayOnce;
    public float shiningTime = 1;
    public float shiningDelayTime = 1;
    public float width = 0.2f;

    private const float RestSeconds = 1;

    private SpriteRenderer sr = null!;

    /// <summary>
    /// One pass of sweep, rest and delay, which starts its own successor when looping. With the
    /// default times a pass lasts about three seconds.
    /// </summary>
    public IEnumerator<Wait> Shine()
    {
        sr = Get<SpriteRenderer>()!;
        sr.Material.SetFloat("_Width", width);
        for (float time = 0; time <= shiningTime; )
        {
            // Time is added before the shader is set, so the last step overshoots `shiningTime`
            // and the clamp ends the sweep at exactly 1.
            time += FrameTime.Delta;
            sr.Material.SetFloat("_TimeController", Math.Clamp(time / shiningTime, 0, 1));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(RestSeconds);

        // Stays at zero through the delay, which is why each pass sets the width again at its
        // start.
        sr.Material.SetFloat("_Width", 0);
        for (float time = 0; time <= shiningDelayTime; time += FrameTime.Delta)
            yield return Wait.Frame;
        if (!_isPlayOnce)
            StartRoutine(Shine());
    }

    protected override void OnStart()
    {
        if (!_isPlayOnce)
            StartRoutine(Shine());
    }

    protected override void OnEnabled()
    {
        if (_isPlayOnce)
            StartRoutine(Shine());
    }
}
