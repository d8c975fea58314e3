namespace Jigsaw.Platform;

public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);

/// <summary>Push messages, delivered on the game's thread.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;
}
