/*
 * Gives each manager class one shared instance through Ins, which returns the living one or has
 * FindOrCreate look in the scene and otherwise build one. The lookup runs under a lock. Once
 * OnDestroyed has set the quitting flag, Ins answers null, so callers must allow for that.
 */
using System.Reflection;

namespace Pellam;

/// <summary>A manager that is found or created on first use, kept across scenes, and never created again after its end.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<Lock> _lock = new(() => new Lock());
    private static readonly PerRun<bool> applicationIsQuitting = new();

    /// <summary>Null once the instance has been destroyed, as happens at quit.</summary>
    public static T? Ins
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }
            lock (_lock.Value)
                return _instance.Value.IfAlive() ?? FindOrCreate();
        }
    }

    public static void DestroyInstance()
    {
        _instance.Value?.Remove();
        _instance.Value = null;
    }

    protected override void OnDestroyed() => applicationIsQuitting.Value = true;

    private static T FindOrCreate()
    {
        var found = Scene.FindAll<T>();
        // Stored before Init runs, so an Init that asks for Ins gets this instance; the lock lets
        // the same thread in again.
        var instance = _instance.Value = found.FirstOrDefault() ?? new T();
        // With several in the scene the first found is used, and neither Init nor KeepAcrossScenes
        // is called here.
        if (found.Count > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
            return instance;
        }
        if (found.Count == 0)
            Scene.Add(instance.OnNewObject($"(singleton) {typeof(T).FullName}").Object);
        InitHook.Call(instance, BindingFlags.Public);
        instance.Object.KeepAcrossScenes();
        return instance;
    }
}
