/*
 * Paints fish from the side in units fixed by their outlines. Side puts the fins behind a shaded
 * flank, then clips to that flank for the markings its livery asks for. The livery's depth
 * stretches only those parts, since the inner scope closes before the gill, side fin and eye are
 * drawn. Minnow is a simpler shape with a single body colour.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Fish about their centres, swimming right unless flipped.</summary>
internal static partial class Fish
{
    private const string Flank =
        "M50 3C44 -16 24 -27 4 -27C-14 -27 -26 -14 -36 -5V5C-26 14 -14 27 4 27C26 27 42 18 50 3Z";

    public static void Side(Brush b, float x, float y, float length, Livery livery, bool flip = false, float angle = 0)
    {
        // The fish runs from the tail at -60 to the nose at 50, hence the 110.
        using var _ = b.At(x, y, length / 110, angle, flip);
        // Ends before the eye is drawn, so that a deep or slim fish still has a round one.
        using (b.Squashed(0, 0, 1, livery.Depth))
        {
            Fins(b, livery.Fins);
            b.Path(Ink.Down(-27, 27, livery.Back, livery.Back.Mix(livery.Belly, 0.5f), livery.Belly), Flank);
            using var flank = b.Inside(Flank);
            Markings(b, livery);
            b.Path(Rgb.Hex(0x101850, 0.2f), "M-36 2C-10 22 30 22 50 3V30H-36Z");
            b.Path(Rgb.White.Alpha(0.3f), "M-14 -17Q10 -30 34 -14Q10 -22 -14 -17Z");
        }
        b.Path(livery.Back.Darker(0.5f).Alpha(0.6f), 1, "M26 -9Q20 2 26 13M49 4Q45 6 42 4");
        b.Solid(livery.Fins, "M18 5Q6 -3 -1 2Q-2 12 5 16Q14 13 18 5Z");
        b.Circle(0xFFF8E0, 35, -5, 5);
        b.Eye(35.6f, -5, 3.5f);
    }

    /// <summary>A small fish in one colour, for shoals.</summary>
    public static void Minnow(Brush b, float x, float y, float length, Rgb colour, bool flip = false, float angle = 0)
    {
        // This outline spans -50 to 50, so the divisor is 100 here.
        using var _ = b.At(x, y, length / 100, angle, flip);
        b.Path(colour, "M50 0C30 -22 -6 -20 -30 -3L-50 -16L-44 0L-50 16L-30 3C-6 20 30 22 50 0Z");
        b.Lens(colour.Lighter(0.55f), -24, 3, 42, 4, 11);
        b.Circle(Modelling.Pupil, 34, -4, 3.4f);
    }

    private static void Fins(Brush b, Rgb colour)
    {
        const string Outline =
            "M28 -19C16 -42 -18 -42 -32 -22L-26 -10ZM6 24C-4 40 -24 34 -31 20L-25 10ZM22 22Q20 34 10 39L10 24Z"
            + "M-33 -4Q-46 -18 -60 -21Q-53 0 -60 21Q-46 18 -33 4Z";
        b.Path(colour, Outline);
        b.Path(colour.Darker(0.45f), 1, Outline);
        b.Path(
            colour.Darker(0.3f),
            0.7f,
            "M-36 -2L-55 -13M-36 0H-55M-36 2L-55 13M14 -24L8 -33M4 -26L-3 -35M-6 -24L-14 -33M-15 -20L-24 -28M-6 24L-12 32M-15 20L-22 27"
        );
    }

    private static void Markings(Brush b, Livery livery)
    {
        // The belly colour first covers the shaded flank completely, then three patches go on top.
        // Bars or scales may still follow.
        if (livery.Patched)
        {
            b.Rect(livery.Belly, -40, -30, 92, 60);
            foreach (int x in (int[])[34, 6, -22])
                b.Puff(livery.Back, x, b.Rand(-20, -10), 14, b.Rand(14, 24), 7);
        }
        // A fish without bars gets rows of scale marks, and the loop below then does nothing.
        if (livery.Bars == 0)
            foreach (var at in Modelling.Spiral(22))
                b.Arc(livery.Marks.Alpha(0.55f), 1, at.X * 24 - 2, at.Y * 19, 3, 3, 110, 140);
        for (int i = 0; i < livery.Bars; i++)
        {
            // Steps from 20 towards the tail: 3 bars fall at 20, -5 and -30. The minimum of 2
            // avoids dividing by zero for a single bar and places a second one at -5.
            float x = 20 - i * 50f / Math.Max(2, livery.Bars - 1);
            float width = 24f / livery.Bars;
            // The dark curve is 2.2 wider, which leaves an edge of 1.1 on each side of the bar.
            b.Curve(Modelling.Pupil, width + 2.2f, x + 2, -30, x - 2, 0, x + 2, 30);
            b.Curve(livery.Marks, width, x + 2, -30, x - 2, 0, x + 2, 30);
        }
    }
}
