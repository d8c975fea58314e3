namespace Jigsaw.Tools;

public sealed record TestSetup
{
    public Vector2 ScreenSize { get; init; } = new(1200, 1920);

    /// <summary>The local time at which the first run starts.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 15, 10, 0, 0);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public long Seed { get; init; } = 1;

    /// <summary>A data folder to play on, which is then left in place.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Answers the game's web requests.</summary>
    public HttpMessageHandler? Network { get; init; }
}
