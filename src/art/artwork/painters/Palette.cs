using Jigsaw.Art.Pictures;

namespace Jigsaw.Art.Painters;

/// <summary>The colours of the small artwork: the screens' own, and a few that sit well beside them.</summary>
internal static class Palette
{
    public static readonly Rgb Paper = 0xFBF3E4;
    public static readonly Rgb Outline = 0x33283F;
    public static readonly Rgb Night = 0x23304A;
    public static readonly Rgb Coral = 0xE8593C;
    public static readonly Rgb Teal = 0x178A86;
    public static readonly Rgb Gold = 0xF5B82E;
    public static readonly Rgb Leaf = 0x4FA84F;
    public static readonly Rgb Azure = 0x4FA9E0;
    public static readonly Rgb Rose = 0xF0779B;
    public static readonly Rgb Plum = 0x7B55A8;
    public static readonly Rgb Walnut = 0x8A5230;

    /// <summary>A colour lit from above, across the given heights.</summary>
    public static Ink Lit(this Rgb colour, float top, float bottom) =>
        Ink.Down(top, bottom, colour.Lighter(0.3f), colour, colour.Darker(0.18f));
}
