/*
 * Turns each event into one JSON line tagged with the device's identifier, checking the collection
 * switch and the player's consent afresh on every call.
 */
namespace Jigsaw.Local;

/// <summary>Analytics that stay in the data folder. Nothing is written for a player who declined.</summary>
public sealed class AnalyticsFile : IAnalyticsBackend
{
    public const string Name = "reports/analytics.jsonl";

    private readonly JsonLinesFile file = new(Name);

    public bool CollectionEnabled { get; set; }

    /// <summary>
    /// The answer is posted, so the callback runs at the start of a later frame, not inside this
    /// call, and waits while the game is paused.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) =>
        Runtime.Current.Post(() => done(DependencyStatus.Available));

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        if (!CollectionEnabled || LocalConsent.WasDeclined)
            return;
        Dictionary<string, object> values = [];
        // Assigning by key lets a repeated parameter name keep its last value, where Add would
        // throw.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        file.Append(new Entry(Runtime.Get<IDevice>().Identifier, name, values));
    }

    private sealed record Entry(string Device, string Event, Dictionary<string, object> Parameters);
}
