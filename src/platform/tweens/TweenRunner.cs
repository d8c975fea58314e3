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
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            bool isWaiting = tween.IsNested || tween.IsPaused || tween.BornInFrame == runtime.FrameCount;
            if (isWaiting || !runtime.Runs(tween.Target?.Host))
                continue;
            try
            {
                tween.Advance(tween.IsRealTime ? runtime.RealDelta : runtime.Delta);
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
