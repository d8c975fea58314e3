/*
 * Combines font, size and colour in an immutable record with shared presets. In and OnNight return
 * copies, so adapting a style leaves its preset unchanged. OnNight chooses by font alone and
 * replaces whatever colour was set, so a colour of one's own must be applied after it.
 */
namespace Jigsaw.Theme;

/// <summary>The type scale. Nothing is smaller than 30 units.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public static TextStyle Hero { get; } = new(Font.ExtraBold, 104, Palette.Ink);
    public static TextStyle Title { get; } = new(Font.ExtraBold, 62, Palette.Ink);
    public static TextStyle Heading { get; } = new(Font.ExtraBold, 48, Palette.Ink);
    public static TextStyle Strong { get; } = new(Font.ExtraBold, 40, Palette.Ink);
    public static TextStyle Body { get; } = new(Font.SemiBold, 40, Palette.SoftInk);
    public static TextStyle Caption { get; } = new(Font.SemiBold, 34, Palette.SoftInk);
    public static TextStyle Tag { get; } = new(Font.ExtraBold, 32, Palette.Ink);

    /// <summary>The same style for a dark ground.</summary>
    public TextStyle OnNight => In(Font == Font.ExtraBold ? Palette.White : Palette.Mist);

    public TextStyle In(Color color) => this with { Color = color };
}
