/*
 * Draws the cloth of the quilt pictures. A dye and an outline go to Patch, which fills the shape,
 * prints a random pattern inside it, darkens its edge and runs a thread just within. Applique is
 * the raised form of Patch for SVG text, and Daisy and Heart are built on that. Patch shrinks and
 * disposes of the path it is given, so callers hand over a fresh one, while Stitch leaves its path
 * to the caller.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Printed cottons, and what is sewn to them.</summary>
internal static class Needlework
{
    public static readonly Rgb Calico = 0xFFF4E0;

    /// <summary>
    /// Print takes 0 to 2 as stripes and checks; Motif takes 3 to 5 as dots, rings and lenses, and
    /// anything higher as a flower.
    /// </summary>
    private const int Prints = 7;

    public static Rgb Dye(Brush b) => b.Vary(b.Pick(b.Look.Palette), 0.15f);

    /// <summary>A padded, stitched patch in a print of its own. Disposes of the outline.</summary>
    /// <param name="lift">How far its shadow falls, when it is sewn on top of other cloth.</param>
    public static void Patch(this Brush b, Rgb dye, SKPath outline, float lift = 0)
    {
        using var _ = outline;
        if (lift > 0)
            using (b.At(lift / 2, lift))
                b.Fill(b.Light.Shadow.Alpha(0.4f), outline);
        b.Fill(dye, outline);
        var box = outline.TightBounds;
        using (b.Clip(outline))
        {
            Print(b, dye, box);
            // The clip hides the outer half of this stroke, leaving a faint dark border 10 wide
            // inside the edge that makes the patch look padded.
            b.Stroke(dye.Darker(0.8f).Alpha(0.14f), 20, outline);
        }
        b.Stroke(dye.Darker(0.5f), 2.5f, outline);
        // Brings the seam 8 in from each side of the box: a width of 200 gives a factor of 0.92,
        // so 184 is left. The factor reaches zero at a size of 16, so outlines must be larger than
        // that both ways.
        outline.Transform(SKMatrix.CreateScale(1 - 16 / box.Width, 1 - 16 / box.Height, box.MidX, box.MidY));
        b.Stitch(IsPale(dye) ? dye.Darker(0.55f) : Calico, outline);
    }

    /// <summary>A shape in SVG path notation, sewn on top.</summary>
    public static void Applique(this Brush b, Rgb dye, string outline) => b.Patch(dye, Shape.Svg(outline), 6);

    /// <summary>A running stitch along a line.</summary>
    public static void Stitch(this Brush b, Rgb thread, SKPath line, float width = 2.4f)
    {
        using var measure = new SKPathMeasure(line);
        // A dash is 3.4 widths long and the next starts 7 widths on, so the default thread sews
        // 8.16 and starts again after 16.8. Stopping 8 short of the end avoids a stub there.
        for (float along = 0; along < measure.Length - 8; along += width * 7)
        {
            var (from, to) = (measure.GetPosition(along), measure.GetPosition(along + width * 3.4f));
            b.Line(thread, width, from.X, from.Y, to.X, to.Y);
        }
    }

    public static void Button(this Brush b, Rgb colour, float x, float y, float radius)
    {
        // The button is drawn at radius 20 and scaled to fit, so a radius of 10 halves its rim,
        // holes and thread too.
        using var _ = b.At(x, y, radius / 20, b.Jitter(45));
        b.Circle(b.Light.Shadow.Alpha(0.45f), 1.5f, 3, 20);
        b.Ball(colour, 0, 0, 20, 20);
        b.Ring(colour.Darker(0.35f), 1.6f, 0, 0, 14, 14);
        b.Around(4, _ => b.Circle(colour.Darker(0.8f), 0, 6.5f, 2.6f));
        b.Path(Calico, 1.8f, "M-6 0H6M0 -6V6");
    }

    public static void Daisy(this Brush b, Rgb dye, float x, float y, float radius)
    {
        // The petals reach 82 from the centre in a drawing scaled by radius / 80, so they end just
        // past the radius asked for.
        using var _ = b.At(x, y, radius / 80, b.Jitter(30));
        b.Around(6, _ => b.Applique(dye, "M0 0C-62 -50 -26 -82 0 -82C26 -82 62 -50 0 0Z"));
        b.Button(0xF8C43C, 0, 0, 24);
    }

    public static void Heart(this Brush b, Rgb dye, float x, float y, float size)
    {
        // The heart path is close to 160 across, which makes size its finished width.
        using var _ = b.At(x, y, size / 160);
        b.Applique(dye, "M0 76C-150 -24 -50 -116 0 -40C50 -116 150 -24 0 76Z");
    }

    /// <summary>
    /// Green counts double. With channels from 0 to 1, white scores 4 and mid grey 2.
    /// </summary>
    private static bool IsPale(Rgb dye) => dye.R + 2 * dye.G + dye.B > 3;

    private static void Print(Brush b, Rgb dye, SKRect box)
    {
        var ink = IsPale(dye) ? Dye(b).Alpha(0.5f) : dye.Lighter(0.55f);
        int print = b.Dice.Range(0, Prints);
        float pitch = b.Rand(24, 34) * (print > 3 ? 1.3f : 1);
        if (print < 3)
        {
            // Print 0 skips this loop and gets level bands, print 1 skips the next and gets
            // upright stripes, and print 2 runs both for a check.
            for (float x = box.Left; x < box.Right && print != 0; x += pitch)
                b.Rect(ink.Alpha(0.35f), x, box.Top, pitch * 0.45f, box.Height);
            for (float y = box.Top; y < box.Bottom && print != 1; y += pitch)
                b.Rect(ink.Alpha(0.35f), box.Left, y, box.Width, pitch * 0.45f);
            return;
        }
        // Odd rows start half a pitch to the right. Motifs may run past the box because Patch has
        // already clipped to the outline.
        for (int row = 0; row * pitch < box.Height + pitch / 2; row++)
        for (float x = box.Left + row % 2 * pitch / 2; x < box.Right + 8; x += pitch)
            Motif(b, print, ink, x, box.Top + row * pitch);
    }

    private static void Motif(Brush b, int print, Rgb ink, float x, float y)
    {
        if (print == 3)
            b.Circle(ink, x, y, 5);
        else if (print == 4)
            b.Ring(ink, 2.5f, x, y, 8, 8);
        else if (print == 5)
            b.Lens(ink, x - 8, y + 9, x + 8, y - 9, 9);
        else
        {
            for (int petal = 0; petal < 5; petal++)
                b.Circle(ink, x + Modelling.Polar(petal * 72, 6).X, y + Modelling.Polar(petal * 72, 6).Y, 4);
            b.Circle(0xF8C43C, x, y, 3);
        }
    }
}
