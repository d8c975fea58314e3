/*
 * Keeps in memory what the game reports to its analytics, attribution and crash services. TestGame
 * provides the same instance to each runtime, so the lists grow over restarts.
 */
namespace Jigsaw.Tools;

public sealed record RecordedEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    /// <summary>
    /// Null when the event has no such parameter; the first one counts when a name occurs twice.
    /// </summary>
    public object? this[string parameter] => Parameters.FirstOrDefault(each => each.Name == parameter)?.Value;

    /// <summary>Such as "level_start level_mode=classic level=5".</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters]);
}

/// <summary>The analytics, attribution and crash services, as lists.</summary>
public sealed class RecordedAnalytics : IAnalyticsBackend, IAttributionService, ICrashReporter
{
    public List<RecordedEvent> Events { get; } = [];
    public IEnumerable<string> Names => Events.Select(each => each.Name);
    public List<AdRevenueReport> Revenue { get; } = [];
    public List<string> CrashLog { get; } = [];

    public DependencyStatus Dependencies { get; set; }
    public bool CollectionEnabled { get; set; }
    public bool ReportsUncaughtAsFatal { get; set; }

    /// <summary>
    /// The answer is posted, not given within this call, and Dependencies is read only when the
    /// post runs.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => Runtime.Current.Post(() => done(Dependencies));

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        // Events logged while collection is off are dropped, not held back for later. Revenue and
        // the crash log ignore this switch.
        if (CollectionEnabled)
            Events.Add(new(name, parameters));
    }

    public void Report(AdRevenueReport report) => Revenue.Add(report);

    public void Log(string line) => CrashLog.Add(line);
}
