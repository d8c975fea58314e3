using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Analytics events. Those logged before the service is up wait, and go out in order with the next one.</summary>
public static partial class AnalyticsController
{
    private static readonly PerRun<List<TrackingEvent>> queue = new(() => []);

    public static List<TrackingEvent> ListTrackingEventInQueue => queue.Value;

    public static void LogEvent(string eventName) => Enqueue(new(eventName, null));

    public static void LogEventParams(string eventName, params Parameter[] parameters) =>
        Enqueue(new(eventName, parameters));

    public static void LogCrashEvent(string text)
    {
        Log.Info(text);
        if (ServicesManager.isInitialised)
            Runtime.Get<ICrashReporter>().Log(text);
    }

    /// <summary>Turns "levelMode" into "level_mode".</summary>
    public static string FormatParameter(string name) => WordStart().Replace(name, "_").ToLowerInvariant();

    public static string ParseEventValues(IReadOnlyDictionary<string, object?> values) =>
        string.Concat(
            values.Select(entry => string.Format(CultureInfo.InvariantCulture, "{0}={1};", entry.Key, entry.Value))
        );

    /// <summary>A hook with nothing behind it: each mode logs its own "level_start".</summary>
    public static void LogEventLevelStart() { }

    /// <summary>A hook for a second analytics service. The game uses none.</summary>
    public static void LogEventSecondService(string eventName) { }

    private static void Enqueue(TrackingEvent tracked)
    {
        ListTrackingEventInQueue.Add(tracked);
        if (!ServicesManager.isInitialised)
            return;
        TrackingEvent[] due = [.. ListTrackingEventInQueue];
        ListTrackingEventInQueue.Clear();
        foreach (var (name, parameters) in due)
            Runtime.Get<IAnalyticsBackend>().LogEvent(name, parameters ?? []);
    }

    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex WordStart();
}
