/// <summary>A plain object made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly PerRun<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
