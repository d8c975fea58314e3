using Pellam;

/// <summary>The place for cloud saving. It knows the user's id and announces it, and stores nothing.</summary>
public sealed class CloudSyncController : SingletonPersistentAutoCreate<CloudSyncController>
{
    public string? Id;
    public bool IsHasUpdateData;

    public void SetId(string? id) => Id = id;

    public string? GetId() => Id;

    public bool IsCanSyncData() => true;

    public void SyncData(string? userId)
    {
        Id = userId;
        UpdateDataServer();
    }

    public void SyncData()
    {
        if (!string.IsNullOrEmpty(Id))
            UpdateDataServer();
    }

    public void UpdateDataServer()
    {
        if (Id is null)
            Log.Info("Id is null");
        EventDispatch.RaiseEvent("UpdateUserId");
    }

    public void AddDataToCloudStore() { }
}
