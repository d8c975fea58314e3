/*
 * Lays text out once, in the constructor: it splits paragraphs, wraps them to the width, aligns
 * the lines and builds one glyph blob, which Draw then paints at the box's corner in the command's
 * colour.
 */
using SkiaSharp;

namespace Jigsaw.Platform;

/// <param name="Width">Lines wrap at this width; infinity for never.</param>
/// <param name="Align">0 for left, 0.5 for centred, 1 for right.</param>
internal readonly record struct TextSetting(
    string Text,
    Font Font,
    float Size,
    float LineHeight,
    float Width,
    float Align
);

/// <summary>Text broken into lines and ready to draw.</summary>
internal sealed class TextBlock : IDrawable
{
    private readonly SKTextBlob? glyphs;

    public TextBlock(TextSetting setting)
    {
        using var font = setting.Font.AtSize(setting.Size);
        // Line breaks at the end are dropped, but blank lines within the text keep their height.
        // Empty text still gives one empty line, so Max below has something to work on.
        var lines = setting
            .Text.TrimEnd('\n')
            .Split('\n')
            .SelectMany(paragraph => Wrap(paragraph, font, setting.Width))
            .ToList();
        float pitch = setting.Size * setting.LineHeight;
        Size = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Count * pitch);

        using var builder = new SKTextBlobBuilder();
        for (int i = 0; i < lines.Count; i++)
        {
            // Capitals are centred in their line, which is what looks centred on a button.
            float baseline = (i + 0.5f) * pitch + font.Metrics.CapHeight / 2;
            // Lines align within the widest one, not the wrap width: with a widest line of 100, a
            // centred line of 60 starts at 20.
            float left = (Size.X - font.MeasureText(lines[i])) * setting.Align;
            if (lines[i].Length > 0)
                builder.AddRun(font.GetGlyphs(lines[i]), font, new SKPoint(left, baseline));
        }
        // Null when no line added any glyphs, which Draw checks for.
        glyphs = builder.Build();
    }

    public Vector2 Size { get; }

    public void Draw(Pen pen, in DrawCommand command)
    {
        if (glyphs is not null)
            pen.Canvas.DrawText(glyphs, command.Box.X, command.Box.Y, pen.Fill(command));
    }

    public bool SurvivesClipping(in DrawCommand command, Rect pixels) => true;

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line is null ? word : $"{line} {word}";
            // The first word of a line never overflows, so a word wider than the limit gets a line
            // of its own instead of being broken.
            bool overflows = line is not null && font.MeasureText(longer) > width;
            if (overflows)
                yield return line!;
            line = overflows ? word : longer;
        }
        // Split returns at least one word, if only an empty one, so the line is set by now.
        yield return line!;
    }
}
