namespace Jigsaw.Art.Pictures;

/// <summary>One layout or viewpoint of a subject, and the method that paints it over the whole design space.</summary>
public sealed record Composition(string Name, Action<Brush> Paint)
{
    /// <summary>The set of pictures that the composition came with, where it is later than its subject's.</summary>
    public int Edition { get; init; } = 1;
}
