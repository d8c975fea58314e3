using System.Reflection;

namespace Pellam;

/// <summary>A settings asset, loaded on first use from "GameAssets/" and its class name.</summary>
public abstract class SingletonScriptObject<T>
    where T : SingletonScriptObject<T>
{
    private static readonly PerRun<T?> _instance = new();

    /// <summary>Null only in a build that lacks the asset; the next request then tries again.</summary>
    public static T Ins => (_instance.Value ?? Load())!;

    public static string AssetPath => "GameAssets/" + typeof(T).Name;

    public static void Reload() => Load();

    private static T? Load()
    {
        var asset = _instance.Value = Assets.Load<T>(AssetPath);
        if (asset is not null)
            InitHook.Call(asset, BindingFlags.Public | BindingFlags.NonPublic);
        return asset;
    }
}
