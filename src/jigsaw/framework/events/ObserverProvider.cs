/*
 * Passes notifications to observers filed by scope. Subcribe adds an observer once per scope, and
 * Notify visits the given scopes and then the empty one, so an observer filed under two visited
 * scopes is told twice.
 */
namespace Pellam;

/// <summary>Marks data that can be observed.</summary>
public interface IObservable;

public interface IObserver
{
    void OnNotify(IObservable data, string[] scopes);
}

/// <summary>Observers by scope name. Those of the empty scope hear every notification.</summary>
public sealed class ObserverProvider
{
    private readonly Dictionary<string, List<IObserver>> observerMaps = [];

    public void Subcribe(IObserver observer, params string[] scopes)
    {
        foreach (var observers in Scopes.OrUnnamed(scopes).Select(scope => observerMaps.GetOrCreate(scope)!))
            if (!observers.Contains(observer))
                observers.Add(observer);
    }

    public void Unsubcribe(IObserver observer) => observerMaps.Values.ForEach(observers => observers.Remove(observer));

    public void Notify(IObservable data, params string[] scopes)
    {
        // Notify with "a" visits "a" and then "", but observers receive only the scopes the caller
        // gave. Copying each list lets them unsubscribe while being told.
        foreach (string scope in scopes.Contains("") ? scopes : [.. scopes, ""])
        foreach (var observer in observerMaps.GetOrCreate(scope)!.ToArray())
            observer.OnNotify(data, scopes);
    }
}

internal static class Scopes
{
    public static string[] OrUnnamed(string[] scopes) => scopes.Length == 0 ? [""] : scopes;
}
