namespace LevelManager;

/// <summary>A mark for a level's interface, without behaviour.</summary>
public sealed class LevelUIManager : Component;
