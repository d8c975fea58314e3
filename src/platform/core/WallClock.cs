/*
 * Reads the time and zone from the current run's TimeProvider on each call, so a substituted clock
 * governs them all.
 */
namespace Jigsaw.Platform;

/// <summary>The device's calendar clock.</summary>
public static class WallClock
{
    /// <summary>
    /// DateTimeOffset.DateTime has kind Unspecified; this marks it Local without shifting the hour.
    /// </summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime Today => Now.Date;
    public static TimeZoneInfo Zone => Clock.LocalTimeZone;

    private static TimeProvider Clock => Runtime.Current.Options.Clock;
}
