/*
 * Delivers named events to registered objects. Register finds the methods marked with
 * EventListenAttribute on an object's class, and AddEvent takes a callback or method directly;
 * both end in Add, which files one entry per object under each name. Raising an event goes through
 * Dispatch, which walks the list of each name in order of registration. Listeners stay in these
 * lists until UnRegister is called.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pellam;

/// <summary>The bus of named events. No names stands for the empty name. After the bus has ended, nothing has an effect.</summary>
public sealed class EventDispatch : SingletonMono<EventDispatch>
{
    /// <summary>
    /// Kept by runtime class, so that the reflection in FindListeners is not repeated for every
    /// object of that class.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (MethodInfo Method, string Event)[]> listenersByType = new();

    private readonly Dictionary<string, List<IEventData>> dispatchMaps = [];

    public static void Register(object obj)
    {
        if (Ins is not { } bus)
            return;
        foreach (var (method, name) in listenersByType.GetOrAdd(obj.GetType(), FindListeners))
            bus.Add(new IEventData(obj, null, method), [name]);
    }

    /// <summary>
    /// Add keeps at most one entry per object in each list, so removing the first match there is
    /// enough.
    /// </summary>
    public static void UnRegister(object obj) =>
        Ins?.dispatchMaps.Values.ForEach(list => list.Remove(entry => entry.ListenerObject == obj));

    public static void RemoveEvent(SceneObject obj) => UnRegister(obj);

    public static void AddEvent(object obj, Action<object?> callback, params string[] scopes) =>
        Ins?.Add(new IEventData(obj, callback, null), scopes);

    public static void AddEvent(object obj, MethodInfo method, params string[] scopes) =>
        Ins?.Add(new IEventData(obj, null, method), scopes);

    public static void RaiseEvent(params string[] scopes) => Ins?.Dispatch(null, scopes);

    public static void RaiseEventWithData(object? customData, params string[] scopes) =>
        Ins?.Dispatch(customData, scopes);

    /// <summary>A failing method is logged and the rest still run; a failing callback ends the dispatch.</summary>
    public void Dispatch(object? payload, params string[] scopes)
    {
        // Each list is copied before its calls, so a listener may register or unregister
        // meanwhile. One removed during the round is still called in it.
        foreach (string name in Scopes.OrUnnamed(scopes))
        foreach (var entry in dispatchMaps.GetOrCreate(name)!.ToArray())
        {
            entry.ActionCallBack?.Invoke(payload);
            if (entry.MethodAction is { } method)
                Call(entry.ListenerObject, method, payload);
        }
    }

    private static (MethodInfo, string)[] FindListeners(Type type) =>
        [
            .. type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .SelectMany(method =>
                    method.GetCustomAttributes<EventListenAttribute>().Select(mark => (method, mark.Event))
                ),
        ];

    private static void Call(object listener, MethodInfo method, object? payload)
    {
        try
        {
            // A method without parameters is called without the payload; any other gets it as the
            // sole argument, so a method requiring two fails here and is logged.
            method.Invoke(listener, method.GetParameters().Length > 0 ? [payload] : null);
        }
        catch (Exception)
        {
            Log.Error(
                $"Method invocation on object '{listener}' @ '{method.Name}()' failed. Please make sure nothing is null, specially Payload."
            );
        }
    }

    private void Add(IEventData registration, string[] scopes)
    {
        foreach (string name in Scopes.OrUnnamed(scopes))
        {
            var list = dispatchMaps.GetOrCreate(name)!;
            // The first entry of an object under a name stands; a later one is dropped, even with
            // a different callback or method.
            if (!list.Exists(entry => entry.ListenerObject == registration.ListenerObject))
                list.Add(registration);
        }
    }
}
