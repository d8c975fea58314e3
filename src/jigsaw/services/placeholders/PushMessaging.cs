/// <summary>Passes on push tokens and messages, once <see cref="Init"/> is called. The game does not use them yet.</summary>
public sealed class PushMessaging : KeptService<PushMessaging>
{
    public const string DidAskedForNotiKey = "DidAskedForNoti";

    private static readonly PerRun<string?> token = new();
    private static readonly PerRun<Action<string>?> tokenReceived = new();
    private static readonly PerRun<Action<PushMessage>?> messageReceived = new();

    public float timeWait;

    public static event Action<string> EventOnTokenReceived
    {
        add => tokenReceived.Value += value;
        remove => tokenReceived.Value -= value;
    }

    public static event Action<PushMessage> EventOnMessageReceived
    {
        add => messageReceived.Value += value;
        remove => messageReceived.Value -= value;
    }

    public static string? MessagingToken => token.Value;

    public void Init()
    {
        Log.Info("[Push] Starting");
        var service = Runtime.Get<IPushService>();
        // Nothing here removes these handlers, so Init is to be called once: a second call on the
        // same service would deliver each token and message twice.
        service.TokenReceived += TakeToken;
        service.MessageReceived += message => messageReceived.Value?.Invoke(message);
    }

    public bool DidShowAskedForNoti() => Prefs.GetInt(DidAskedForNotiKey) == 1;

    private static void TakeToken(string received)
    {
        // The token is stored before the event is raised, so a handler that reads MessagingToken
        // already sees the new one. A later subscriber is not called for it and has to read the
        // property.
        token.Value = received;
        tokenReceived.Value?.Invoke(received);
    }
}
