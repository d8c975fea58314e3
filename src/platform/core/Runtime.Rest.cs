namespace Jigsaw.Platform;

// A host with a window need not run frames that change nothing. After each frame it asks how long it may wait for
// input before the next one is needed, and the answer comes from what is due: the waits of routines, the hooks that
// count time themselves, and the posts of other threads, which wake it.
public sealed partial class Runtime
{
    /// <summary>No rest until frames have drawn nothing and taken no input for this long, so that a chain of
    /// changes that each take a frame has played out first.</summary>
    public const float QuietBeforeRest = 0.25f;

    /// <summary>The longest rest, so that what looks at the wall clock in its frames still gets one now and then.</summary>
    public const float LongestRest = 5;

    private float quietSeconds;
    private bool wasBusy = true;
    private float frameWithin = float.PositiveInfinity;
    private float grantedRest;
    private bool followsRest;

    /// <summary>From any thread, once something has been posted: the host ends its rest at once.</summary>
    public Action? Waken { get; set; }

    /// <summary>
    /// After a frame, and its drawing: how long the host may wait for input before it needs the next frame, or null
    /// when that is at once. Input and posts end a rest early. The next frame may then be as long as the rest.
    /// </summary>
    public TimeSpan? MayRest()
    {
        grantedRest = 0;
        if (wasBusy || quietSeconds < QuietBeforeRest || Pointer.IsDown || HasMail)
            return null;
        float rest = MathF.Min(frameWithin, LongestRest);
        if (Tweens.AnyRunning(this) || !Routines.MayRest(this, ref rest) || rest <= 0)
            return null;
        grantedRest = rest;
        return TimeSpan.FromSeconds(rest);
    }

    /// <summary>
    /// For a frame hook that counts time itself: its next frame is needed within so many seconds, scaled unless
    /// <paramref name="isRealTime"/>. Asked afresh in every frame.
    /// </summary>
    internal void NeedFrameWithin(float seconds, bool isRealTime)
    {
        if (RealSeconds(seconds, isRealTime) is { } real)
            frameWithin = MathF.Min(frameWithin, MathF.Max(real, 0));
    }

    /// <summary>A time to come in real seconds, or null for one in game time while game time stands still.</summary>
    internal float? RealSeconds(float seconds, bool isRealTime) =>
        isRealTime ? seconds
        : TimeScale > 0 ? seconds / TimeScale
        : null;

    /// <summary>A frame that took input, delivered a post or changed the picture keeps the host from resting.</summary>
    internal void NoteBusy() => wasBusy = true;

    /// <summary>
    /// How far a tween moves on in this frame: no further than after a stall. After a rest, no further than a frame
    /// at the full rate: no tween ran through the rest, so one that runs now has only just been let go.
    /// </summary>
    internal float TweenSeconds(bool isRealTime) =>
        MathF.Min(RealDelta, followsRest ? 1f / Math.Max(TargetFrameRate, 1) : LongestFrame)
        * (isRealTime ? 1 : TimeScale);

    private bool HasMail => !platformInbox.IsEmpty || (!IsPaused && !gameInbox.IsEmpty);

    // The frame after a rest may be as long as the rest, so that waits and clocks keep to real time.
    private float LongestDelta => LongestFrame + grantedRest;

    private void BeginQuietCount(float seconds)
    {
        quietSeconds = wasBusy ? 0 : quietSeconds + seconds;
        followsRest = grantedRest > 0;
        (wasBusy, frameWithin, grantedRest) = (false, float.PositiveInfinity, 0);
    }
}
