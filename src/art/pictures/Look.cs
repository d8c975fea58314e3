namespace Jigsaw.Art.Pictures;

/// <summary>A light, season or palette of a subject, and the months (1 to 12) whose daily pictures it suits.</summary>
public sealed record Look(string Name, Light Light, Season Season, params int[] Months)
{
    /// <summary>Colours whose meaning is the subject's own.</summary>
    public Rgb[] Palette { get; init; } = [];

    /// <summary>The set of pictures that the look came with, where it is later than its subject's.</summary>
    public int Edition { get; init; } = 1;
}
