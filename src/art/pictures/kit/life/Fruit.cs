/*
 * Paints fruit in a frame where 100 units equal the radius asked for. Draw sets that frame and
 * runs the painter that Drawing picks for the kind; Heap calls Draw once per fruit to build a
 * mound. The painters work only in local units and rely on paint order to hide stalk ends and
 * joins. Skin gives many of them the same rounded shading, and leaves come from Foliage, drawn in
 * the fruit's own frame so that they scale and turn with it.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Fruit, each drawn about its centre with a radius of 100.</summary>
internal static class Fruit
{
    private static readonly Rgb Stalk = 0x5C3A22;
    private static readonly Rgb Gloss = Rgb.White.Alpha(0.5f);

    /// <summary>
    /// The radius is nominal: a pear's stalk rises to 136 units and a pineapple's crown higher
    /// still, so leave room above.
    /// </summary>
    public static void Draw(Brush b, Produce kind, float x, float y, float radius, float angle = 0)
    {
        using var _ = b.At(x, y, radius / 100, angle);
        Drawing(kind)(b);
    }

    /// <summary>A mound whose bottom row is centred on (x, y), each row above it one fruit shorter.</summary>
    public static void Heap(Brush b, Produce kind, float x, float y, float radius, int across, int rows)
    {
        // Works from the top row down, so lower fruit overlap those above. With 4 across and 3
        // rows the rows hold 4, 3 and 2; rows beyond the number across come out empty.
        for (int row = rows - 1; row >= 0; row--)
        for (int i = 0; i < across - row; i++)
        {
            // Centres each row on x. Row 1 of a heap 4 across has three fruit at -1.8, 0 and 1.8
            // radii, close enough to overlap slightly.
            float left = x + (i - (across - row - 1) / 2f) * radius * 1.8f + b.Jitter(radius * 0.1f);
            float top = y - row * radius * 1.25f + b.Jitter(radius * 0.1f);
            // A slightly larger dark disc behind each fruit separates it from its neighbours.
            b.Circle(Rgb.Hex(0x2A1220, 0.3f), left, top + radius * 0.05f, radius * 1.02f);
            Draw(b, kind, left, top, radius * b.Rand(0.92f, 1.04f), b.Jitter(35));
        }
    }

    /// <summary>
    /// Lambdas let kinds of one shape share a painter with different colours. A kind with no arm of
    /// its own is drawn as a pumpkin, so add new ones here.
    /// </summary>
    private static Action<Brush> Drawing(Produce kind) =>
        kind switch
        {
            Produce.Apple => b => Apple(b, 0xF7A04A, 0xDB2F30),
            Produce.GreenApple => b => Apple(b, 0xE4F08A, 0x8FC43C),
            Produce.Orange => Orange,
            Produce.Lemon => Lemon,
            Produce.Pear => Pear,
            Produce.Peach => b => Stoned(b, 0xFFD98A, 0xF7804E),
            Produce.Plum => b => Stoned(b, 0xB690D8, 0x70328E),
            Produce.Strawberry => Strawberry,
            Produce.Cherries => Cherries,
            Produce.Grapes => Grapes,
            Produce.Bananas => Bananas,
            Produce.Pineapple => Pineapple,
            Produce.Melon => Melon,
            Produce.MelonSlice => MelonSlice,
            Produce.OrangeHalf => OrangeHalf,
            _ => Pumpkin,
        };

    /// <summary>
    /// The light sits up and to the left, about 53 units from the centre, so a reach of 160 just
    /// covers the far edge of a round fruit. Only the body tone is varied; the lit tone stays as
    /// given.
    /// </summary>
    private static Ink Skin(Brush b, Rgb lit, Rgb colour) =>
        Ink.Radial(-35, -40, 160, lit, b.Vary(colour, 0.1f), colour.Mix(0x8A2A1A, 0.14f), colour.Darker(0.55f));

    private static void Apple(Brush b, Rgb lit, Rgb colour)
    {
        b.Path(
            Skin(b, lit, colour),
            "M0 -76C44 -108 100 -76 98 -10C96 56 52 106 0 90C-52 106 -96 56 -98 -10C-100 -76 -44 -108 0 -76Z"
        );
        // Shades the hollow at the top, and must come before the stalk that rises from it.
        b.Path(colour.Darker(0.5f), 6, "M-22 -60Q0 -46 22 -60");
        b.Path(Stalk, 9, "M0 -56Q0 -88 14 -106");
        b.Oval(Gloss, -56, -32, 10, 22, 22);
        if (b.Chance(0.35f))
            Foliage.Leaf(b, 6, -84, 76, 72, Foliage.Green);
    }

    private static void Orange(Brush b)
    {
        b.Circle(Skin(b, 0xFFD067, 0xFA8F1C), 0, 0, 96);
        // The offset of 26, 28 moves the pores to the lower right, away from the lit side.
        foreach (var at in Modelling.Spiral(8))
            b.Circle(Rgb.Hex(0xB8500E, 0.45f), 26 + at.X * 48, 28 + at.Y * 42, 3.5f);
        b.Circle(0x5E7A2A, 4, -68, 8);
        if (b.Chance(0.3f))
            Foliage.Leaf(b, 4, -68, 90, 80, Foliage.Green.Darker(0.2f));
    }

    private static void Lemon(Brush b)
    {
        b.Path(
            Skin(b, 0xFFFAB0, 0xFBDB30),
            "M-112 0Q-110 -14 -96 -22C-64 -100 64 -100 96 -22Q114 -12 114 0Q112 12 96 22C64 100 -64 100 -96 22Q-110 14 -112 0Z"
        );
        b.Oval(Gloss, -30, -44, 28, 9, -16);
    }

    private static void Pear(Brush b)
    {
        // Goes first so that the body, whose top is at -106, covers the stalk's foot at -96.
        b.Path(Stalk, 9, "M0 -96Q2 -122 18 -136");
        b.Path(
            Skin(b, 0xF4F09A, 0xC2C840),
            "M0 -106C40 -106 34 -52 62 -18C108 40 70 98 0 98C-70 98 -108 40 -62 -18C-34 -52 -40 -106 0 -106Z"
        );
        b.Soft(Rgb.Hex(0xE8602F, 0.55f), 26, 36, 52, 52);
        b.Oval(Gloss, -46, 10, 8, 22, 26);
    }

    /// <summary>
    /// Shared by peach and plum, which differ only in colour.
    /// </summary>
    private static void Stoned(Brush b, Rgb lit, Rgb colour)
    {
        b.Oval(Skin(b, lit, colour), 0, 0, 94, 96);
        // Two curves from the same top point enclose a thin crescent, which reads as the crease.
        b.Path(colour.Darker(0.45f).Alpha(0.6f), "M0 -84C58 -50 58 40 18 90C46 30 44 -44 0 -84Z");
        b.Oval(Gloss.Alpha(0.3f), -48, -40, 11, 22, 36);
    }

    private static void Strawberry(Brush b)
    {
        b.Path(
            Skin(b, 0xFF8468, 0xE3263A),
            "M0 -74C50 -98 98 -64 82 -4C68 50 28 104 0 104C-28 104 -68 50 -82 -4C-98 -64 -50 -98 0 -74Z"
        );
        // The sideways spread shrinks on the way down to follow the taper: 54 at the middle
        // height, 32 where at.Y is 1.
        foreach (var at in Modelling.Spiral(14))
            b.Oval(0xFFE39A, at.X * (54 - at.Y * 22), 14 + at.Y * 66, 4, 7);
        b.Path(0x3C9444, "M0 -90L-62 -84L-34 -68L-50 -40L-14 -58L2 -30L16 -58L52 -42L36 -68L62 -86L8 -90L10 -116H-2Z");
    }

    private static void Cherries(Brush b)
    {
        // Both ends of the stalk lie within the cherries, which are painted later and hide them.
        b.Path(0x6B8A32, 7, "M-46 10Q-30 -60 16 -100Q46 -50 48 20");
        Foliage.Leaf(b, 16, -100, 76, 100, Foliage.Green);
        foreach (var (x, y) in ((int, int)[])[(-46, 38), (48, 50)])
        {
            b.Ball(0xC4163A, x, y, 52, 49);
            b.Oval(Gloss, x - 20, y - 18, 8, 12);
        }
    }

    private static void Grapes(Brush b)
    {
        Foliage.Maple(b, 0, -70, 110, 50, Foliage.Green);
        b.Path(Stalk, 8, "M0 -70Q-4 -104 -22 -118");
        ReadOnlySpan<int> rows = [3, 4, 4, 3, 2, 1];
        // Runs from the lowest row up, so upper grapes overlap those below. Centres are 40 apart
        // and each grape is about 48 wide, which leaves no gaps.
        for (int row = rows.Length - 1; row >= 0; row--)
        for (int i = 0; i < rows[row]; i++)
            b.Ball(
                b.Vary(0x7D3F9E, 0.2f),
                (i - (rows[row] - 1) / 2f) * 40 + b.Jitter(6),
                -62 + row * 33 + b.Jitter(5),
                24,
                26
            );
    }

    private static void Bananas(Brush b)
    {
        // All four share one pivot and turn to 26, 9, -8 and -25 degrees, fanning out from the
        // stem.
        for (int i = 0; i < 4; i++)
            using (b.At(-62, -80, 1, 26 - i * 17))
            {
                b.Path(0xD9A01E, "M-6 0C-22 100 50 176 156 140L158 128C80 124 26 90 8 0Z");
                b.Path(0xFCDD45, "M0 0C-4 90 60 152 157 132L158 126C80 116 30 84 8 0Z");
                b.Circle(Stalk, 157, 133, 7);
            }
        // Covers the pivot, hiding the place where the four ends meet.
        b.Rect(0x77802E, -76, -100, 30, 32, 8);
    }

    private static void Pineapple(Brush b)
    {
        const string Body = "M0 -62C84 -62 84 104 0 104C-84 104 -84 -62 0 -62Z";
        // The crown comes before the body, which hides the leaf roots. Length drops with the
        // angle, from 128 upright to 74 at the sides.
        foreach (int angle in (int[])[0, -15, 15, -32, 32, -54, 54])
            Foliage.Leaf(b, 0, -48, 128 - Math.Abs(angle), angle, b.Vary(0x3E9A62, 0.25f), 0.22f);
        b.Path(0x96541C, Body);
        // Clips the scales to the body, since the grid runs past its rounded edge.
        using var _ = b.Inside(Body);
        for (int row = 0; row < 11; row++)
        for (int i = 0; i < 5; i++)
        {
            // Odd rows shift by 14, half the column step, so the diamonds interlock.
            var (x, y) = (-62 + i * 28 + row % 2 * 14, -58 + row * 16);
            b.Poly(
                Rgb.Along([0xFFDE66, 0xF4AE2A, 0xBC701C], (x + 62) / 125f),
                x,
                y - 13,
                x + 12,
                y,
                x,
                y + 13,
                x - 12,
                y
            );
            b.Circle(0x7A5A1C, x, y + 2, 2.2f);
        }
    }

    private static void Melon(Brush b)
    {
        b.Ball(0x8CC65A, 0, 0, 112, 90);
        // The index runs from 0 to 4, so this range and the stripe list must change together.
        for (int i = -2; i <= 2; i++)
            b.Path(Rgb.Hex(0x1C5C34, 0.85f), Stripes[i + 2]);
        b.Oval(Gloss.Alpha(0.3f), -40, -50, 30, 10, -18);
    }

    /// <summary>
    /// Crescents from the top of the melon to the bottom. They all meet at -110 and 110, just
    /// inside its ends at 112.
    /// </summary>
    private static readonly string[] Stripes =
    [
        "M-110 0C-84 -112 84 -112 110 0C76 -92 -76 -92 -110 0Z",
        "M-110 0C-60 -66 60 -66 110 0C60 -38 -60 -38 -110 0Z",
        "M-110 0C-60 -14 60 -14 110 0C60 17 -60 17 -110 0Z",
        "M-110 0C-60 68 60 68 110 0C60 40 -60 40 -110 0Z",
        "M-110 0C-84 112 84 112 110 0C76 92 -76 92 -110 0Z",
    ];

    private static void MelonSlice(Brush b)
    {
        // Rind, pith and flesh are half discs of radius 112, 103 and 93 hung from nearly the same
        // flat edge, so each leaves a band of the last showing.
        b.Path(0x2A7A3E, "M-112 -40A112 112 0 0 0 112 -40Z");
        b.Path(0xE6F4C0, "M-103 -40A103 103 0 0 0 103 -40Z");
        b.Path(Ink.Radial(0, -40, 94, 0xE62C44, 0xF04450, 0xFA7C74), "M-93 -41A93 93 0 0 0 93 -41Z");
        // Seeds fan from -72 to 72 degrees about the middle of the cut edge, at distances of 48
        // and 66 by turns, well inside the flesh.
        for (int i = 0; i < 9; i++)
            using (b.At(0, -40, 1, -72 + i * 18))
                b.Oval(Modelling.Pupil, 0, 48 + i % 2 * 18, 3.6f, 7);
    }

    private static void OrangeHalf(Brush b)
    {
        b.Circle(0xEE7C14, 0, 0, 96);
        b.Circle(0xFFF2D0, 0, 0, 87);
        // Each wedge spans about 35 degrees of its 40-degree share, so pith shows between them.
        // Varying the colour inside the callback gives each segment its own tone.
        b.Around(9, _ => b.Path(b.Vary(0xFCA026), "M0 -9L-23 -72Q0 -85 23 -72Z"));
        b.Around(9, _ => b.Lens(0xFFD88A, 0, -32, -4, -68, 6));
    }

    private static void Pumpkin(Brush b)
    {
        // Varied once, so that all the lobes match.
        var colour = b.Vary(0xF08222);
        b.Taper(0x5E6B2C, 26, 13, 0, -56, 2, -86, 20, -104);
        // Outer lobes go first and the middle one last, on top. At 62 out a lobe is 50 by about 68
        // and a little darker; the middle one is about 35 by 80.
        foreach (int x in (int[])[-62, 62, -34, 34, 0])
            b.Ball(colour.Darker(Math.Abs(x) / 500f), x, 8, 50 - (62 - Math.Abs(x)) * 0.24f, 80 - Math.Abs(x) * 0.2f);
    }
}
