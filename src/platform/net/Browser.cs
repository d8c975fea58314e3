namespace Jigsaw.Platform;

/// <summary>The host's way of showing a web page outside the game.</summary>
public sealed record Browser(Action<Uri> Open);
