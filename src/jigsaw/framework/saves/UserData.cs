namespace Pellam;

/// <summary>A save document: plain data with one file to its class. See <see cref="SaveFormat"/> for what is stored.</summary>
public abstract class UserData : IObservable
{
    /// <summary>Asks the store's timed and pause saves to write this document.</summary>
    [NonSerialized]
    public bool dirty;

    private readonly ObserverProvider provider = new();

    /// <summary>Once, for a document made because there was no usable file.</summary>
    public virtual void OnInit() { }

    /// <summary>After every load or creation.</summary>
    public virtual void OnLoad() { }

    public void Save() => LocalData.Save(this);

    public void Subcribe(IObserver observer, params string[] scopes)
    {
        provider.Subcribe(observer, scopes);
        observer.OnNotify(this, scopes);
    }

    public void Unsubcribe(IObserver observer) => provider.Unsubcribe(observer);

    public void Notify(params string[] scopes) => provider.Notify(this, scopes);

    public void SaveAndNotify(params string[] scopes)
    {
        Save();
        Notify(scopes);
    }
}
