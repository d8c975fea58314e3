namespace Jigsaw.Local;

/// <summary>A push service without a server: it delivers only what it is handed.</summary>
public sealed class LocalPush : IPushService
{
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
