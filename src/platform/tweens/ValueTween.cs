namespace Jigsaw.Platform;

/// <summary>A tween of one value, which starts from whatever the value is when the delay ends.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, float, T> curve;
    private T? start;

    // A tween of no length takes effect as it is made. This holds what it replaced, should a delay follow.
    private T? replaced;

    /// <param name="curve">The value for a starting value and an eased progress from 0 to 1.</param>
    internal Tween(SceneItem? target, Func<T> read, Action<T> write, Func<T, float, T> curve, float seconds)
        : base(target, seconds)
    {
        (this.read, this.write, this.curve) = (read, write, curve);
        if (seconds > 0)
            return;
        replaced = read();
        write(curve(replaced.Value, 1));
    }

    /// <summary>Starts from this value, which is applied at once.</summary>
    public Tween<T> From(T value)
    {
        start = value;
        if (replaced is null)
            write(value);
        return this;
    }

    internal override void SetDelay(float seconds)
    {
        base.SetDelay(seconds);
        if (seconds <= 0 || replaced is not { } before)
            return;
        write(start ?? before);
        replaced = null;
    }

    private protected override void Begin() => start ??= read();

    private protected override void Apply(float time)
    {
        if (replaced is null)
            write(curve(start!.Value, Progress(time)));
    }
}
