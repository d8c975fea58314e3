/*
 * Keeps a game clock in seconds beside the wall clock, with date, timestamp and countdown text
 * helpers built on GetCurTime. InitTime sets the clock to now and UpdateTime advances it by the
 * amount passed in. OnInterrupted and UpdateTimeAfterInterrupt bracket a pause: the first stores a
 * mark, the second adds the time since that mark and raises InterruptEvent, which TimerCountdown
 * listens for.
 */
using System.Globalization;

namespace Pellam;

/// <summary>Wall-clock sums. Timestamps count seconds since 1970 on the local clock, as if that were UTC.</summary>
public static class TimeUtils
{
    public const string InterruptEvent = "InterruptTime";

    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    private static readonly PerRun<double> totalSeconds = new();
    private static readonly PerRun<double> lastInterrupt = new();
    private static readonly PerRun<bool> hasUpdated = new(() => true);

    /// <summary>
    /// Returned by reference, so an assignment or += on the property writes straight into the
    /// stored value.
    /// </summary>
    public static ref double TotalSecondsUnixTime => ref totalSeconds.Value;

    /// <summary>0 while no pause is pending.</summary>
    public static ref double LastTimeUpdateBeforeInterrupt => ref lastInterrupt.Value;
    public static ref bool HasUpdateTimeAfterInterrupt => ref hasUpdated.Value;
    public static double UnixTimestampNow => GetCurrentUnixTimestamp();
    public static double InterruptedTime => Math.Max(UnixTimestampNow - LastTimeUpdateBeforeInterrupt, 0);

    public static DateTime GetCurTime() => WallClock.Now;

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(GetCurTime());

    /// <summary>
    /// TimeSpan has no weeks, so they are folded into the days: 1 week and 2 days become 9 days.
    /// </summary>
    public static double GetCurrentUnixTimestampWithExtraTime(
        int weeks = 0,
        int days = 0,
        int hours = 0,
        int minutes = 0,
        int seconds = 0
    ) => GetUnixTimestampFromDateTime(GetCurTime() + new TimeSpan(7 * weeks + days, hours, minutes, seconds));

    /// <summary>Now without its hours, minutes and seconds; the fraction of a second stays.</summary>
    public static double GetCurrentDayUnixTimestamp()
    {
        var now = GetCurTime();
        return GetUnixTimestampFromDateTime(now - new TimeSpan(now.Hour, now.Minute, now.Second));
    }

    public static double GetUnixTimestampFromDateTime(DateTime target) => (target - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double unixTime) => DEFAULT_DATE_UNIX.AddSeconds(unixTime);

    /// <summary>A week after this week's first day, by the device's culture, at this time of day.</summary>
    public static DateTime LastDayOfWeek()
    {
        var now = GetCurTime();
        // Adding 7 keeps the remainder from going negative. With Monday as first day, Wednesday
        // gives (3 - 1 + 7) % 7 = 2 and Sunday gives (0 - 1 + 7) % 7 = 6, so 5 days or 1 day are
        // added.
        int sinceFirstDay = (now.DayOfWeek - CultureInfo.CurrentCulture.DateTimeFormat.FirstDayOfWeek + 7) % 7;
        return now.AddDays(7 - sinceFirstDay);
    }

    public static TimeSpan GetTimeLeftDay() => TimeSpan.FromDays(1) - GetCurTime().TimeOfDay;

    /// <summary>
    /// Sunday is taken apart because, where the week starts on Sunday, LastDayOfWeek would jump
    /// seven days ahead. In such a culture a Wednesday leads to the next Sunday and then to Monday
    /// at midnight.
    /// </summary>
    public static DateTime GetDateTimeLeftOfWeek() =>
        (GetCurTime() is { DayOfWeek: DayOfWeek.Sunday } sunday ? sunday : LastDayOfWeek()).Date.AddDays(1);

    public static TimeSpan GetTimeLeftOfWeek() => GetTimeLeftOfWeek(GetDateTimeLeftOfWeek());

    public static TimeSpan GetTimeLeftOfWeek(DateTime endDate) => endDate - GetCurTime();

    public static string ToShortTimeStringFormatShortType(double seconds) =>
        ToShortTimeStringFormatShortType(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The largest unit that reaches 1 picks the format, and smaller ones are cut, not rounded:
    /// 26.5 hours give "01d 02h". Negative spans have no part of 1 or more, so they read "00s".
    /// </summary>
    public static string ToShortTimeStringFormatShortType(TimeSpan span) =>
        span switch
        {
            { Days: >= 1 } => $"{span.Days:00}d {span.Hours:00}h",
            { Hours: >= 1 } => $"{span.Hours:00}h {span.Minutes:00}m",
            { Minutes: >= 1 } => $"{span.Minutes:00}m {span.Seconds:00}s",
            { Seconds: >= 1 } => $"0m {span.Seconds:00}s",
            _ => "00s",
        };

    /// <summary>
    /// "hh" is the hours part alone, so whole days do not show: 25 hours read "01:00:00".
    /// </summary>
    public static string ToShortTimeStringFormatLongType(TimeSpan span) =>
        span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static void InitTime() => LastTimeUpdateBeforeInterrupt = TotalSecondsUnixTime = UnixTimestampNow;

    public static void UpdateTime(float time) => TotalSecondsUnixTime += time;

    public static void OnInterrupted()
    {
        LastTimeUpdateBeforeInterrupt = UnixTimestampNow;
        HasUpdateTimeAfterInterrupt = false;
    }

    /// <summary>Adds the pause to the game clock and tells the countdown timers of it.</summary>
    public static void UpdateTimeAfterInterrupt()
    {
        // The pause is captured once, so the clock and the listeners get the same number. A mark
        // of 0 must be ruled out, since the difference would then be all the seconds since 1970.
        if (InterruptedTime is > 0 and var paused && LastTimeUpdateBeforeInterrupt != 0)
        {
            Log.Info(FormattableString.Invariant($"@olvek: InterruptedTime: {paused:n2}s"));
            TotalSecondsUnixTime += paused;
            EventDispatch.RaiseEventWithData(paused, InterruptEvent);
            // Clearing the mark keeps a second call from adding the same pause again.
            LastTimeUpdateBeforeInterrupt = 0;
        }
        HasUpdateTimeAfterInterrupt = true;
    }
}
