namespace Pellam;

/// <summary>The store of save documents: one instance of each class for the whole run.</summary>
public sealed class LocalData : SingletonMono<LocalData>
{
    /// <summary>Files are plain JSON, so there is no password either.</summary>
    public const bool useEncode = false;
    public const bool encodeInEditor = false;

    /// <summary>Minutes between two timed saves.</summary>
    public float FrequencySaveDataTime = 1;
    public DateTime LastSaveDataTime = WallClock.UtcNow;

    private readonly OrderedDictionary<string, UserData> userDatas = [];

    public string? UserMoney { get; set; }
    public int UserLevel { get; set; }

    /// <summary>Loads or creates the document on first use. Null once the store has ended, at quit.</summary>
    public static new T? Get<T>()
        where T : UserData, new()
    {
        if (Ins is not { } store)
            return null;
        if (store.userDatas.TryGetValue(typeof(T).Name, out var known))
            return (T)known;
        var document = SaveFiles.Load<T>() ?? CreateFresh<T>();
        document.OnLoad();
        store.userDatas[typeof(T).Name] = document;
        return document;
    }

    public static void Save(UserData data) => SaveFiles.Write(data);

    public void ForceSave() => SaveAll(onlyDirty: false);

    protected override void OnFrameEnd()
    {
        var untilSave = LastSaveDataTime.AddMinutes(FrequencySaveDataTime) - WallClock.UtcNow;
        if (untilSave < TimeSpan.Zero)
            SaveAll(onlyDirty: true);
        else
            FrameTime.NeedFrameWithin((float)untilSave.TotalSeconds, isRealTime: true);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAll(onlyDirty: true);
    }

    protected override void OnFocus(bool focused) => ForceSave();

    protected override void OnQuit() => ForceSave();

    private static T CreateFresh<T>()
        where T : UserData, new()
    {
        var document = new T();
        document.OnInit();
        Save(document);
        return document;
    }

    private void SaveAll(bool onlyDirty)
    {
        foreach (var document in userDatas.Values)
            if (document.dirty || !onlyDirty)
                Save(document);
        LastSaveDataTime = WallClock.UtcNow;
    }
}
