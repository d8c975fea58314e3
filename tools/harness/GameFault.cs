namespace Jigsaw.Tools;

/// <summary>An exception that the game's frame loop logged and went on from.</summary>
public sealed class GameFault(Exception cause) : Exception($"The game threw: {cause.Message}", cause);
