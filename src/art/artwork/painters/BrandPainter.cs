using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

/// <summary>The game's mark: a square of four pieces, the last about to drop into place.</summary>
internal static class BrandPainter
{
    /// <summary>Fits a square of 512 about the origin.</summary>
    public static void Logo(Brush b)
    {
        using (b.At(-226, -174, 100))
        {
            Piece(b, Teal.Lighter(0.08f), "M0 0H2V1H1V3H0Z");
            Piece(b, Gold, "M0 3H1V2H2V3H3V4H0Z");
            Piece(b, Azure, "M1 1H3V2H4V4H3V3H2V2H1Z");
            using (b.At(0.22f, -0.74f, angle: 7))
                Piece(b, Coral, "M2 0H4V2H3V1H2Z");
        }
    }

    /// <summary>Fits a square of 256 about the origin.</summary>
    public static void WindowIcon(Brush b)
    {
        b.Rect(Ink.Down(-124, 124, Night.Lighter(0.1f), Night), -124, -124, 248, 248, 54);
        using (b.At(0, 0, 0.43f))
            Logo(b);
    }

    private static void Piece(Brush b, Rgb colour, string cells)
    {
        using var outline = Shape.Svg(cells);
        using var face = Soften(outline);
        using (b.At(0, 0.07f))
            b.Fill(colour.Darker(0.4f), face);
        b.Fill(Ink.Down(outline.Bounds.Top, outline.Bounds.Bottom, colour.Lighter(0.2f), colour), face);
        using (b.Clip(face))
            b.Path(Rgb.White.Alpha(0.2f), 0.025f, "M1 0V4M2 0V4M3 0V4M0 1H4M0 2H4M0 3H4");
    }

    // Shrinks the outline, to leave a joint between pieces, and rounds its corners.
    private static SKPath Soften(SKPath outline)
    {
        using var core = Combine(outline, 0.2f, SKPathOp.Difference);
        return Combine(core, 0.14f, SKPathOp.Union);

        static SKPath Combine(SKPath shape, float reach, SKPathOp operation)
        {
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = 2 * reach,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var rim = pen.GetFillPath(shape, 100);
            return shape.Op(rim, operation);
        }
    }
}
