namespace Jigsaw.Platform;

internal enum RoutinePhase
{
    Frame,
    AfterLayout,
    FrameEnd,
}

/// <summary>What a routine yields: when its next step runs.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>The end of this frame, or of the next when that has passed.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.FrameEnd };

    internal RoutinePhase Phase { get; private init; }
    internal float? Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time. A wait of zero takes no frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tested once a frame, after layout and scroll clamping.</summary>
    public static Wait Until(Func<bool> condition) => new() { Phase = RoutinePhase.AfterLayout, Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
