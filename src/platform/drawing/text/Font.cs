/*
 * Loads the typefaces embedded in the assembly and makes sized Skia fonts from them, for measuring
 * and drawing text.
 */
using SkiaSharp;

namespace Jigsaw.Platform;

public sealed class Font
{
    /// <summary>
    /// Read on first use, so a typeface that is never needed is never loaded; later fonts of any
    /// size share it.
    /// </summary>
    private readonly Lazy<SKTypeface> typeface;

    private Font(string name) =>
        typeface = new(() =>
            SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"fonts/{name}.ttf"))
        );

    public static Font SemiBold { get; } = new("SemiBold");
    public static Font ExtraBold { get; } = new("ExtraBold");

    public bool HasGlyphsFor(string text)
    {
        // Any size will do, since which glyphs exist doesn't depend on it.
        using var font = AtSize(1);
        return font.ContainsGlyphs(text);
    }

    // Without hinting, text keeps its width at every window size.
    internal SKFont AtSize(float size) =>
        new(typeface.Value, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
