/// <summary>A manager that is found or created on first use, and goes with its scene.</summary>
public abstract class SingletonMonoAutoCreate<T> : Component
    where T : SingletonMonoAutoCreate<T>, new()
{
    private static readonly PerRun<T?> _instance = new();

    public static T Instance =>
        _instance.Value = _instance.Value.IfAlive()
            ?? Scene.Find<T>()
            ?? Scene.Add(new SceneObject(typeof(T).Name)).Add<T>();

    protected override void OnDestroyed() => _instance.Value = null;

    protected override void OnQuit() => _instance.Value = null;
}
