namespace Jigsaw.Platform;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Predicate<Tween> which)
    {
        foreach (var tween in tweens)
            if (which(tween))
                tween.Kill();
    }

    public void Advance()
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || tween.IsPaused || !runtime.Runs(tween.Target?.Host))
                continue;
            try
            {
                // A tween shows its first value in the frame that made it, whose time had passed before.
                float seconds = tween.IsRealTime ? runtime.RealDelta : runtime.Delta;
                tween.Advance(tween.BornInFrame == runtime.FrameCount ? 0 : seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
