/*
 * Fills a closed ring of rounded bulges set about an ellipse. The corners sit unevenly just inside
 * the ellipse, and each is joined to the next by a curve that swells outwards.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The scalloped outline that clouds, tree crowns, smoke and spray share.</summary>
internal static class Billows
{
    public static void Puff(this Brush b, Ink ink, float x, float y, float rx, float ry, int bumps = 9)
    {
        var corners = new SKPoint[bumps];
        float turn = b.Rand(0, 1);
        for (int i = 0; i < bumps; i++)
        {
            var (sin, cos) = MathF.SinCos((i + turn + b.Jitter(0.28f)) * MathF.Tau / bumps);
            float reach = b.Rand(0.8f, 0.96f);
            corners[i] = new(x + cos * rx * reach, y + sin * ry * reach);
        }
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[^1]);
        var from = corners[^1];
        foreach (var to in corners)
        {
            // The chord turned a quarter and scaled by 0.42. Corners run clockwise on screen, so
            // it points outwards: a chord of (10, 0) gives (0, -4.2), upwards.
            var bulge = new SKPoint((to.Y - from.Y) * 0.42f, (from.X - to.X) * 0.42f);
            outline.CubicTo(from + bulge, to + bulge, to);
            from = to;
        }
        using var shape = outline.Detach();
        b.Fill(ink, shape);
    }
}
