/// <summary>Remote values by key. Until the service is up, every read answers the shipped default.</summary>
public static class RemoteConfig
{
    private static RemoteConfigManager Manager =>
        ServicesManager.Ins?.RemoteConfigManager
        ?? throw new InvalidOperationException("Remote values are read before the start-up scene has run.");

    public static int GetInt(string key) => Manager.GetInt(key);

    public static bool GetBool(string key) => Manager.GetBool(key);

    /// <summary>The payload is shared by all readers for the rest of the run, and must not be changed.</summary>
    public static T? GetValue<T>(string key)
        where T : class, new() => Manager.GetValue<T>(key);
}
