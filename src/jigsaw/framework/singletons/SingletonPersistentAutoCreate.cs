/// <summary>A manager that is found or created on first use and kept across scenes. Copies in later scenes remove themselves.</summary>
public abstract class SingletonPersistentAutoCreate<T> : Component
    where T : SingletonPersistentAutoCreate<T>, new()
{
    private static readonly PerRun<T?> _instance = new();

    public static T Instance
    {
        get
        {
            if (_instance.Value.IfAlive() is { } known)
                return known;
            var instance = _instance.Value = Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name)).Add<T>();
            instance.Object.KeepAcrossScenes();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Value.IsAlive && _instance.Value != this)
            Object.Destroy();
    }
}
