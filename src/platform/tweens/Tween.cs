namespace Jigsaw.Platform;

/// <summary>
/// A change over time. It plays as soon as it is made, also on an inactive target, and ends silently when
/// its target is destroyed. Tweens run in the order made, so of two on one property the later wins.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private const float Slack = 1e-4f;

    private float elapsed;
    private int loopsDone;
    private bool hasBegun;
    private bool hasEnded;
    private bool killed;

    private protected Tween(SceneItem? target, float duration)
    {
        Target = target;
        Duration = duration;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed. A paused tween is active.</summary>
    public bool IsActive => !hasEnded && !killed && Target?.IsDestroyed != true;

    internal SceneItem? Target { get; set; }
    internal float Duration { get; private protected set; }
    internal float Delay { get; private set; }
    internal int Loops { get; set; } = 1;

    /// <summary>The even steps that a loop moves in, or 0 to move in every frame.</summary>
    internal int Steps { get; set; }
    internal Ease Ease { get; set; }
    internal object? Id { get; set; }
    internal bool IsRealTime { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsNested { get; set; }
    internal long BornInFrame { get; } = Runtime.Current.FrameCount;
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal float TotalDuration => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => killed = true;

    public void Play() => IsPaused = false;

    internal virtual void SetDelay(float seconds) => Delay = seconds;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsActive || time + Slack < Delay)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Started?.Invoke();
        }
        while (IsActive && TimeInLoop + Slack >= Duration)
        {
            Show(Duration);
            if (++loopsDone == Loops || Duration <= 0)
                Finish();
            else
                BeginLoop();
        }
        if (IsActive)
            Show(MathF.Max(TimeInLoop, 0));
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop.</summary>
    internal void Rewind()
    {
        (elapsed, loopsDone, hasBegun, hasEnded) = (0, 0, false, false);
        BeginLoop();
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginLoop() { }

    private protected abstract void Apply(float time);

    private float TimeInLoop => elapsed - Delay - loopsDone * Duration;

    /// <summary>The eased progress through a loop, at the nearest step when the tween moves in steps.</summary>
    private protected float Progress(float time)
    {
        if (Duration <= 0)
            return 1;
        float part = time / Duration;

        // Each step holds from halfway before it to halfway after, so that frames that keep to the steps' pace land
        // in the middle of one, whatever their jitter, rather than on the edge between two.
        if (Steps > 0)
            part = MathF.Round(part * Steps) / Steps;
        return Ease.At(part);
    }

    private void Show(float time)
    {
        Apply(time);
        Updated?.Invoke();
    }

    private void Finish()
    {
        bool completes = IsActive;
        hasEnded = true;
        if (completes)
            Completed?.Invoke();
    }
}
