namespace Jigsaw.Platform;

/// <summary>Keeps its object out of the parent's layout, as for a background or a corner badge.</summary>
public sealed class IgnoreLayout : Component;
