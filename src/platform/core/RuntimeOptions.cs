namespace Jigsaw.Platform;

public sealed record RuntimeOptions
{
    /// <summary>The size of the game's screen, which the host scales into its window.</summary>
    public Vector2 ScreenSize { get; init; } = new(1200, 1920);
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The shared generator's first seed; taken from the clock when absent.</summary>
    public long? Seed { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = _ => { };
}
