namespace Jigsaw.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
    Cancelled,
    Failed,
}

/// <summary>The analytics service. It drops events while collection is off, which it is at first.</summary>
public interface IAnalyticsBackend
{
    bool CollectionEnabled { get; set; }

    /// <summary>Answers on the game's thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);
}
