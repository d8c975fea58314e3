/// <summary>A manager that a scene holds: the first one created stays for the run, and later ones remove themselves.</summary>
public abstract class SingletonMonoPersistent<T> : Component
    where T : SingletonMonoPersistent<T>
{
    private static readonly PerRun<T?> instance = new();

    /// <summary>Null until a scene has created one.</summary>
    public static T Instance => instance.Value.IfAlive()!;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        instance.Value = (T)this;
        Object.KeepAcrossScenes();
    }
}
