/// <summary>A component of the start-up scene that lives on through scene loads, reached as <see cref="I"/>.</summary>
public abstract class KeptService<T> : Component
    where T : KeptService<T>
{
    private static readonly PerRun<T?> instance = new();

    public static T? I => instance.Value;

    protected override void OnCreate()
    {
        instance.Value = (T)this;
        Object.KeepAcrossScenes();
    }
}
