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

    /// <summary>Whether a tween would change anything in the next frame.</summary>
    public bool AnyRunning(Runtime runtime)
    {
        foreach (var tween in tweens)
            if (!tween.IsNested && tween.IsActive && !tween.IsPaused && runtime.Runs(tween.Target?.Host))
                return true;
        return false;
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
                // A tween shows its first value in the frame that made it, whose time had passed before. No tween
                // ran through a rest, so one that runs in the long frame after it has only just begun to.
                float seconds = runtime.TweenSeconds(tween.IsRealTime);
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
