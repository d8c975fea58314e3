namespace Jigsaw.Platform;

public enum FetchStatus
{
    None,
    Pending,
    Success,
    Failure,
}

/// <summary>
/// Remote configuration. A read answers the value activated last, in this run or an earlier one, and otherwise the
/// default; it throws when there is neither, or when the value is not of the type asked for.
/// </summary>
public interface IRemoteValues
{
    FetchStatus LastFetchStatus { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Calls back on the game's thread, whatever the outcome. Fetched values wait for <see cref="Activate"/>.</summary>
    void Fetch(Action done);

    void Activate();

    long GetLong(string key);

    bool GetBool(string key);

    string GetString(string key);
}
