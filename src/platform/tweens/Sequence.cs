namespace Jigsaw.Platform;

/// <summary>Tweens, pauses and calls on one timeline. It takes over the tweens it is given.</summary>
public sealed class Sequence(SceneItem? target = null) : Tween(target, 0)
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float lastStepAt;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStepAt = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStepAt, tween);

    public Sequence Interval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Tweens.Delay(0, action));

    private protected override void BeginLoop() => steps.ForEach(static step => step.Tween.Rewind());

    private protected override void Apply(float time)
    {
        foreach (var (at, tween) in steps)
            if (time >= at && IsActive)
                tween.Seek(time - at);
    }

    private Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        if (tween.Duration <= 0 && tween.Delay <= 0)
            tween.SetDelay(float.Epsilon);
        steps.Add((at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }
}
