/*
 * Paint moves the origin to the centre and lays rings from the rim inwards, each Ring starting
 * with discs that cover the middle of the one before, then closes the centre with a disc and a
 * ball. Ring makes its band by turning one petal shape round that origin.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A round ornament of petalled rings in the look's palette, whose first colour is dark and second pale.</summary>
internal static class Rosette
{
    // Each stands on the origin and reaches 100 up.
    private static readonly string[] Petals =
    [
        "M0 0C-62 -24 -52 -62 0 -100C52 -62 62 -24 0 0Z",
        "M0 0C-70 -30 -56 -100 0 -100C56 -100 70 -30 0 0Z",
        "M0 0C-70 -10 -60 -64 -24 -74Q-6 -82 0 -100Q6 -82 24 -74C60 -64 70 -10 0 0Z",
        "M0 0L-46 -46L0 -100L46 -46Z",
    ];

    public static void Paint(Brush b, float x, float y, float radius)
    {
        using var at = b.At(x, y);
        var palette = b.Look.Palette;
        int hue = b.Dice.Range(0, 4);
        // Counts on from index 2, which leaves the dark and pale colours out of the cycle. The
        // palette needs at least three colours, since with two the remainder would divide by zero.
        Rgb Next() => palette[2 + hue++ % (palette.Length - 2)];
        float depth = Math.Min(130, 16 + radius * 0.3f);
        // A radius of 200 gives a depth of 76 and rings at 200, 137.7 and 75.4; the next step, 13,
        // is below the limit of 45.6.
        for (float reach = radius; reach > depth * 0.6f; reach -= depth * 0.82f)
        {
            float length = Math.Min(depth, reach * 0.85f);
            int count = Math.Max(2, (int)((reach - length * 0.4f) * 1.75f / length)) * 4;
            Ring(b, reach, length, count, Next(), Next());
            hue += b.Dice.Range(0, 2);
        }
        b.Circle(palette[0], 0, 0, depth * 0.26f);
        b.Ball(Next(), 0, 0, depth * 0.2f, depth * 0.2f);
    }

    private static void Ring(Brush b, float reach, float length, int count, Rgb outer, Rgb inner)
    {
        var (dark, pale) = (b.Look.Palette[0], b.Look.Palette[1]);
        bool onDark = b.Chance(0.55f);
        b.Circle(onDark ? pale : dark, 0, 0, reach);
        b.Circle(onDark ? dark : pale, 0, 0, reach - length * 0.04f);
        using var petal = Shape.Svg(b.Pick(Petals));
        b.Around(count, _ =>
        {
            // Sets the petal's foot 0.94 of a length inside the rim and its tip 0.08 inside. The
            // Translate and Scale calls below compound on this, nesting the smaller petals.
            using var at = b.At(0, length * 0.94f - reach, length * 0.86f / 100);
            b.Fill(outer, petal);
            b.Canvas.Translate(0, -12);
            b.Canvas.Scale(0.7f);
            b.Fill(pale, petal);
            b.Canvas.Translate(0, -8);
            b.Canvas.Scale(0.76f);
            b.Fill(inner, petal);
        });
        // 180 / count is half the spacing of the petals, so the dots fall in the gaps.
        b.Around(count, _ => b.Circle(onDark ? pale : inner, 0, length * 0.17f - reach, length * 0.065f), 180f / count);
    }
}
