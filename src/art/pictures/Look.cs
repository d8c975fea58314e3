namespace Jigsaw.Art.Pictures;

/// <summary>A light, season or palette of a subject, and the months (1 to 12) whose daily pictures it suits.</summary>
public sealed record Look(string Name, Light Light, Season Season, params int[] Months)
{
    /// <summary>Colours whose meaning is the subject's own.</summary>
    public Rgb[] Palette { get; init; } = [];
}
