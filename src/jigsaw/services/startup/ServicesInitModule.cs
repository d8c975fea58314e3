using Pellam;

/// <summary>Creates the <see cref="ServicesManager"/> with the start-up scene.</summary>
public sealed class ServicesInitModule(RemoteDefaultData defaults) : Component
{
    public RemoteDefaultData _remoteConfigData = defaults;

    /// <summary>Makes every remote read answer its default, whatever is fetched.</summary>
    public bool _usingRemoteDefault;

    protected override void OnCreate() =>
        Scene.Add(new ServicesManager(_remoteConfigData, _usingRemoteDefault).OnNewObject().Object);
}
