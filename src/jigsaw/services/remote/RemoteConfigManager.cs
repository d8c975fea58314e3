/*
 * Answers typed reads by key from the remote service once a fetch has been started, and from the
 * shipped table before that, when defaults are forced, or when a remote value fails or is refused.
 * StartFetch, hooked to the start of the services, waits a frame, opens the remote reads, hands
 * the service the defaults and fetches. FinishFetch then raises one of the two fetch events.
 * Payload reads pass through GetString, Parse and RemoteRules.Admit before they are cached by key.
 */
using Pellam;

/// <summary>Typed reads over the remote-configuration service, which fall back on the shipped defaults.</summary>
public sealed class RemoteConfigManager(DataTable defaults) : Component
{
    private static readonly PerRun<Action?> fetchSucceeded = new();
    private static readonly PerRun<Action?> fetchFailed = new();

    private readonly DataTable _remoteDataDefault = defaults;
    private readonly Dictionary<string, object?> _dataDefaultCache = [];
    private readonly Dictionary<string, object> _dataCache = [];
    private readonly HashSet<string> _refusedKeys = [];

    /// <summary>Raised once the fetched values are active.</summary>
    public static event Action OnRemoteFetchSuccess
    {
        add => fetchSucceeded.Value += value;
        remove => fetchSucceeded.Value -= value;
    }

    public static event Action OnRemoteFetchFail
    {
        add => fetchFailed.Value += value;
        remove => fetchFailed.Value -= value;
    }

    public bool IsForceUsingRemoteDefault { get; set; }
    public bool IsCheckServiceCompleted { get; private set; }

    private static IRemoteValues Service => Runtime.Get<IRemoteValues>();
    /// <summary>
    /// Turns false when the fetch starts, not when it ends: reads in between already go to the
    /// service, which has been given the shipped defaults by then.
    /// </summary>
    private bool UsesDefaults => !IsCheckServiceCompleted || IsForceUsingRemoteDefault;

    public int GetInt(string key)
    {
        // The service holds longs and the unchecked cast keeps the low 32 bits, so 4294967301 is
        // read as 5 instead of throwing.
        int value = Read(key, () => unchecked((int)Service.GetLong(key)), _remoteDataDefault.GetInt);
        if (RemoteRules.Allows(key, value))
            return value;
        // While defaults are in use, the number that broke the rule was itself the default, so no
        // remote value is reported.
        if (!UsesDefaults)
            Refuse(key);
        return _remoteDataDefault.GetInt(key);
    }

    public bool GetBool(string key) => Read(key, () => Service.GetBool(key), _remoteDataDefault.GetBool);

    public string GetString(string key) => Read(key, () => Service.GetString(key), _remoteDataDefault.GetString);

    public T? GetValue<T>(string key)
        where T : class, new()
    {
        if (UsesDefaults)
            return GetValueDefault<T>(key);
        // The entry keeps the type of the first successful read. Asking for the same key as an
        // unrelated type falls back on the default.
        if (_dataCache.TryGetValue(key, out object? known))
            return known as T ?? GetValueDefault<T>(key);
        // Admit may rewrite the payload's addresses, so it has to run before the payload is cached
        // and shared.
        if (Parse<T>(GetString(key)) is not { } payload || !RemoteRules.Admit(payload))
        {
            Refuse(key);
            return GetValueDefault<T>(key);
        }
        _dataCache[key] = payload;
        return payload;
    }

    public T? GetValueDefault<T>(string key)
        where T : class, new()
    {
        // The first reader's type decides what is kept, null included, so a default that does not
        // parse is tried once.
        if (!_dataDefaultCache.TryGetValue(key, out object? payload))
            _dataDefaultCache[key] = payload = Parse<T>(_remoteDataDefault.GetString(key));
        return payload as T;
    }

    protected override void OnCreate() => ServicesManager.OnServicesInitialised += StartFetch;

    protected override void OnDestroyed() => ServicesManager.OnServicesInitialised -= StartFetch;

    private static T? Parse<T>(string json)
        where T : class, new()
    {
        try
        {
            return PlainJson.Read<T>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void FinishFetch()
    {
        bool succeeded = Service.LastFetchStatus == FetchStatus.Success;
        // Activation comes before the event, because handlers such as GameConfig.Init read the new
        // values at once.
        if (succeeded)
            Service.Activate();
        (succeeded ? fetchSucceeded : fetchFailed).Value?.Invoke();
    }

    private T Read<T>(string key, Func<T> remote, Func<string, T> shipped)
    {
        try
        {
            return UsesDefaults ? shipped(key) : remote();
        }
        catch (Exception)
        {
            // However the service fails, the game has a value to go on with.
            Refuse(key);
            return shipped(key);
        }
    }

    // Once a run for each key: a value is read again wherever it is shown.
    private void Refuse(string key)
    {
        if (_refusedKeys.Add(key))
            Log.Warning($"[Remote] The value of {key} cannot be used, so its default holds");
    }

    private void StartFetch() => StartRoutine(FetchNextFrame());

    private IEnumerator<Wait> FetchNextFrame()
    {
        yield return Wait.Frame;
        IsCheckServiceCompleted = true;
        Service.SetDefaults(_remoteDataDefault.GetAllValue());
        Service.Fetch(FinishFetch);
    }
}
