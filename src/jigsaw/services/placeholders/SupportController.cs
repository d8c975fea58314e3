using Pellam;

/// <summary>The place for a customer-support service. The game has none, so there is nothing to show.</summary>
public sealed class SupportController : SingletonMono<SupportController>
{
    public bool _isInited { get; private set; }

    public void Init() => _isInited = true;

    public void ShowHelp() { }

    public void ShowContact() { }
}
