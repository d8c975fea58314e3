/*
 * Paints the flower heads, one method for each kind, all taking a brush and a main colour. Most
 * draw a single petal pointing up from the origin and repeat it round the centre, with the outer
 * rings first and the middle last to cover the petal roots. Tulip, Lupin, Bells and Lotus are seen
 * from the side and place their parts one by one. Lupin and Bells also reach well beyond 100 from
 * the origin.
 */
namespace Jigsaw.Art.Pictures;

// Each head is drawn about the origin with a radius of 100.
internal static partial class Flowers
{
    /// <summary>
    /// The petal outlines all start at the origin, which is the point they are turned about, and
    /// reach about 100 upwards.
    /// </summary>
    private const string RoundPetal = "M0 0C-48 -24 -62 -84 -18 -99Q0 -94 0 -94Q0 -94 18 -99C62 -84 48 -24 0 0Z";
    private const string WidePetal = "M0 0C-60 -14 -84 -62 -52 -84Q-36 -102 -12 -96Q8 -106 28 -94C84 -86 70 -20 0 0Z";
    private const string PointedPetal = "M0 0C-26 -30 -27 -70 0 -100C27 -70 26 -30 0 0Z";
    private static readonly Rgb Pollen = 0xF9C22E;

    /// <summary>
    /// Circles of radius 44 set 56 out reach exactly 100. Their centres are about 66 apart, less
    /// than two radii, so they overlap and leave no gaps.
    /// </summary>
    private static void Speck(Brush b, Rgb colour)
    {
        for (int i = 0; i < 5; i++)
        {
            var at = Modelling.Polar(i * 72, 56);
            b.Circle(colour, at.X, at.Y, 44);
        }
        b.Circle(Pollen.Darker(0.12f), 0, 0, 30);
    }

    private static void Daisy(Brush b, Rgb colour)
    {
        const string Petal = "M0 0C-12 -40 -24 -96 0 -100C24 -96 12 -40 0 0Z";
        // Ten petals stand 36 degrees apart, so a turn of 18 puts this darker set in the gaps of
        // the one above.
        b.Around(10, _ => b.Path(b.Vary(colour.Darker(0.2f), 0.06f), Petal), 18);
        b.Around(10, _ => b.Path(b.Vary(colour, 0.08f), Petal));
        b.Circle(colour.Darker(0.6f).Alpha(0.25f), 2, 4, 35);
        b.Ball(Pollen.Darker(0.05f), 0, 0, 27, 27);
        foreach (var at in Modelling.Spiral(9))
            b.Circle(0xC9821C, at.X * 21, at.Y * 21, 2.4f);
    }

    private static void Blossom(Brush b, Rgb colour)
    {
        // The gradient is centred on the origin, so one ink serves all five petals however they
        // are turned.
        var ink = Ink.Radial(0, 0, 100, colour.Mix(0xC2306A, 0.45f), colour, colour.Lighter(0.35f));
        b.Around(5, _ => b.Path(ink, RoundPetal));
        // Starts half a step round, so that the lines fall between the petals.
        b.Around(5, _ => b.Lens(colour.Darker(0.35f).Alpha(0.6f), 0, 0, 0, -62, 5), 36);
        b.Around(7, _ => b.Circle(Pollen.Lighter(0.3f), 0, -28, 5.5f));
        b.Circle(Pollen, 0, 0, 13);
    }

    private static void Poppy(Brush b, Rgb colour)
    {
        b.Around(3, _ => b.Path(colour.Darker(0.2f), WidePetal), 60);
        using (b.At(0, 0, 0.9f))
            b.Around(3, _ => b.Path(Ink.Down(-100, 0, colour.Lighter(0.22f), colour, colour.Darker(0.45f)), WidePetal));
        // Stamens alternate between 27 and 33 long, and the disc of radius 21 then hides where
        // they meet.
        b.Around(12, i => b.Line(0x2C1B33, 4, 0, 0, 0, -27 - i % 2 * 6));
        b.Circle(0x2C1B33, 0, 0, 21);
        b.Circle(0xA9C46A, 0, -2, 11);
    }

    private static void Rose(Brush b, Rgb colour)
    {
        ReadOnlySpan<float> rings = [1, 0.78f, 0.56f, 0.36f];
        // Each ring is smaller, a little higher and turned by a further 43 degrees, so that its
        // petals do not line up with those beneath. The last is 9 up, where the curl in the centre
        // is drawn.
        for (int ring = 0; ring < rings.Length; ring++)
            using (b.At(0, -ring * 3, rings[ring], ring * 43))
            {
                var petal = colour.Darker(ring * 0.04f);
                var ink = Ink.Down(-102, -45, petal.Lighter(0.3f), petal, petal.Mix(0x7A1238, 0.42f));
                b.Around(ring < 2 ? 5 : 4, _ => b.Path(ink, WidePetal));
            }
        b.Path(colour.Lighter(0.2f), 4.5f, "M0 -9C8 -14 12 0 0 2C-14 2 -14 -20 2 -22");
    }

    private static void Dahlia(Brush b, Rgb colour)
    {
        // Rings hold 13, 11, 9 and 7 petals, so the inner ones do not become crowded as they
        // shrink.
        for (int ring = 0; ring < 4; ring++)
            using (b.At(0, 0, 1 - ring * 0.22f, ring * 15))
            {
                var ink = Ink.Down(-100, -50, colour.Lighter(0.3f + ring * 0.05f), colour, colour.Darker(0.4f));
                b.Around(13 - ring * 2, _ => b.Path(ink, PointedPetal));
            }
        b.Circle(Pollen, 0, 0, 11);
    }

    private static void Sunflower(Brush b, Rgb colour)
    {
        // The petals begin 25 out, well under the seed disc of radius 44.
        b.Around(15, _ => b.Lens(colour.Mix(0xC8601A, 0.45f), 0, -25, 0, -100, 24), 12);
        b.Around(15, _ => b.Lens(b.Vary(colour), 0, -25, b.Jitter(5), -98, 24));
        b.Circle(Ink.Radial(0, 0, 44, 0x6E4A1E, 0x38200F, 0x7A4218), 0, 0, 44);
        foreach (var at in Modelling.Spiral(44))
            b.Circle(at.Length > 0.7f ? 0xD0902E : 0x93662A, at.X * 39, at.Y * 39, 2.6f);
    }

    private static void Hibiscus(Brush b, Rgb colour)
    {
        b.Around(5, _ =>
        {
            // Squashed after the petal has been turned, so it becomes narrower across its own
            // width.
            using var narrow = b.Squashed(0, 0, 0.8f, 1);
            b.Path(Ink.Linear(-25, -100, 5, 0, colour.Lighter(0.35f), colour, colour.Mix(0x6E0A30, 0.7f)), WidePetal);
        });
        // Fifteen lines stand 24 degrees apart, so every third one is at a multiple of 72 and runs
        // up the middle of a petal.
        b.Around(15, i => b.Lens(Rgb.Hex(0x7E0F38, 0.6f), 0, 0, 0, i % 3 == 0 ? -62 : -42, 5));
        // Ends at (40, -44), which the pollen below is centred on, so change the two together.
        b.Curve(0xFFE9B8, 6, 0, 0, 16, -24, 40, -44);
        foreach (var at in Modelling.Spiral(7))
            b.Circle(Pollen, 40 + at.X * 13, -44 + at.Y * 13, 4.5f);
    }

    private static void Hydrangea(Brush b, Rgb colour)
    {
        b.Circle(colour.Darker(0.55f), 0, 0, 86);
        // A floret has four equal petals, so a random turn of up to 90 degrees covers every
        // position.
        foreach (var at in Modelling.Spiral(24))
            using (b.At(at.X * 80, at.Y * 80, 1, b.Rand(0, 90)))
            {
                // Positive towards the top left and negative towards the bottom right: 0.4 at the
                // top edge and -0.2 at the bottom. The sign picks lighter or darker, so neither is
                // given a negative amount.
                float sun = 0.1f - (at.X * 0.5f + at.Y) * 0.3f;
                var tone = b.Vary(sun > 0 ? colour.Lighter(sun) : colour.Darker(-sun));
                b.Path(
                    tone,
                    "M0 0Q-22 -14 0 -26Q22 -14 0 0Q14 -22 26 0Q14 22 0 0Q22 14 0 26Q-22 14 0 0Q-14 22 -26 0Q-14 -22 0 0Z"
                );
                b.Circle(0xFFF6D0, 0, 0, 3.5f);
            }
    }

    private static void Tulip(Brush b, Rgb colour)
    {
        // The back petal comes first, then the right one, and the left one overlaps both.
        b.Path(colour.Darker(0.3f), "M0 40C-60 20 -46 -70 0 -108C46 -70 60 20 0 40Z");
        b.Path(colour.Darker(0.12f), "M0 50C70 56 78 -30 56 -96C10 -70 -30 0 0 50Z");
        b.Solid(colour, "M6 52C-70 60 -80 -30 -56 -98C0 -72 50 10 6 52Z");
        b.Lens(colour.Lighter(0.5f).Alpha(0.7f), -48, -66, -36, 20, 10);
    }

    private static void Lupin(Brush b, Rgb colour)
    {
        for (int row = 0; row < 11; row++)
        {
            // Rows run from -190 down to 50, growing in size from 7 to 22 and further apart. The
            // lower ones are painted later and overlap those above, and the paleness fades to
            // nothing by the last row.
            var (y, size) = (-190 + row * (15 + row * 0.9f), 7 + row * 1.5f);
            var tone = colour.Lighter(0.5f - row * 0.05f);
            b.Oval(tone.Darker(0.1f), -size * 1.25f, y, size, size * 0.72f);
            b.Oval(tone.Darker(0.32f), size * 1.25f, y, size, size * 0.72f);
            b.Oval(tone, 0, y + size * 0.4f, size * 0.9f, size * 0.8f);
            b.Oval(tone.Lighter(0.55f), -1, y, size * 0.45f, size * 0.3f);
        }
    }

    private static void Bells(Brush b, Rgb colour)
    {
        float[] arch = [0, 10, 6, -70, 44, -126, 104, -128];
        b.Curve(Foliage.Green.Darker(0.15f), 8, arch);
        for (int i = 0; i < 5; i++)
        {
            // Positions go from 0.12 to 1, so the last and smallest bell hangs at the very tip of
            // the stem.
            var at = Shape.Along(arch, 0.12f + i * 0.22f);
            using var _ = b.At(at.X, at.Y, 1.1f - i * 0.09f, i % 2 == 0 ? -24 : 34);
            // The dark mouth goes first, and the bell then covers all but its lower part.
            b.Oval(colour.Darker(0.5f), 0, 58, 22, 9);
            b.Solid(colour, "M0 0C-24 2 -14 40 -32 58Q-18 62 -11 52Q0 66 11 52Q18 62 32 58C14 40 24 2 0 0Z");
        }
    }

    private static void WaterLily(Brush b, Rgb colour)
    {
        // Rings of 11, 10 and 9 petals, each smaller and turned 19 degrees further to show between
        // the petals outside it.
        for (int ring = 0; ring < 3; ring++)
            using (b.At(0, 0, 1 - ring * 0.23f, ring * 19))
            {
                var ink = Ink.Down(
                    -100,
                    -35,
                    colour.Lighter(0.65f),
                    colour.Lighter(ring * 0.15f),
                    colour.Darker(0.35f)
                );
                b.Around(11 - ring, _ => b.Path(ink, PointedPetal));
            }
        b.Around(14, _ => b.Line(Pollen, 5, 0, 0, 0, -23));
        b.Circle(0xE8861E, 0, 0, 10);
    }

    private static void Lotus(Brush b, Rgb colour)
    {
        // Listed from back to front, ending with the upright petal. The angles 18 and 50 on both
        // sides are the taller, darker back row, and they are tested for twice below, so both
        // tests must change along with this list.
        foreach (int angle in (int[])[-18, 18, -50, 50, -92, 92, -68, 68, -34, 34, 0])
            using (b.Squashed(0, 20, 1.3f, angle is 18 or -18 or 50 or -50 ? 1.15f : 1, angle))
            {
                var tip = angle is 18 or -18 or 50 or -50 ? colour.Darker(0.2f) : colour;
                b.Path(Ink.Down(-100, 0, tip, tip.Lighter(0.45f), tip.Lighter(0.85f)), PointedPetal);
                b.Path(colour.Darker(0.3f).Alpha(0.4f), 1.2f, PointedPetal);
            }
    }
}
