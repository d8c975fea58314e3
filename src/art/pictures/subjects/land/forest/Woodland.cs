/*
 * Draws the inside of a wood in pieces that a picture can lay one over another, each painting
 * straight onto the brush it is given. Depths builds the distance and calls Trunk for its trees,
 * while the other methods call nothing else here. No state is kept between calls: colours come
 * from the brush's season and light, and scatter from its random numbers. Later paint covers
 * earlier, so call the methods from back to front. An x and y pair names the foot of a thing, with
 * y growing downwards.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The inside of a wood. Its leaves are the season's.</summary>
internal static class Woodland
{
    private static readonly Rgb BirchBark = 0xF7F0E4;

    /// <summary>Ranks of trees fading into the light, which leave a gap about <paramref name="clearing"/>.</summary>
    public static void Depths(Brush b, float ground, float clearing)
    {
        // The backdrop reads the second sky colour, so a light needs at least two of them.
        using (b.Unlit())
            b.Fill(Ink.Down(0, ground, b.Light.Sky[1], b.Light.Haze, b.Light.Sun));
        b.Glow(b.Light.Sun.Lighter(0.6f), clearing, ground - 250, 480);
        for (int rank = 0; rank < 3; rank++)
        {
            // Haze falls from 0.72 to 0.48 to 0.24 as the ranks come nearer. It is released at the
            // end of each pass, so the ranks do not add to one another's haze.
            using var haze = b.Haze(0.72f - rank * 0.24f);
            float foot = ground + rank * 26;
            // The grass starts 12 above this rank's foot, which is 14 below the foot of the rank
            // before, so the farther trunks keep their feet.
            b.Rect(b.Season.Grass, -10, foot - 12, 1100, 200);
            for (float x = b.Rand(0, 60); x < 1100; x += b.Rand(50, 95) + rank * 36)
            {
                // The gap widens towards the viewer: 30 either side of the clearing in the first
                // rank, then 100, then 170.
                if (Math.Abs(x - clearing) < 30 + rank * 70)
                    continue;
                Trunk(b, x, foot, 12 + rank * 10 + b.Rand(0, 8), b.Chance(0.3f));
                Trees.Crown(
                    b,
                    x + b.Jitter(40),
                    ground * (0.66f - rank * 0.13f) + b.Jitter(90),
                    b.Rand(60, 95),
                    b.Pick(b.Season.Leaves),
                    17
                );
                Trees.Bush(b, x + b.Jitter(50), foot + 8, b.Rand(40, 68));
            }
        }
    }

    /// <summary>A trunk that rises out of the top of the picture.</summary>
    public static void Trunk(Brush b, float x, float y, float width, bool birch = false)
    {
        var bark = birch ? BirchBark : b.Vary(Trees.Bark);
        float lean = b.Jitter(36);
        // Three points up the trunk, set off its centre by a share of its width. The offset
        // shrinks to 0.7 at the top, as the bark does, so stripes keep their place: at width 40,
        // 0.33 across is 13.2 at the foot and 9.24 at the top. The lean comes mostly in the upper
        // half.
        float[] Axis(float across) =>
            [
                x + across * width,
                y,
                x + across * width * 0.85f + lean * 0.1f,
                y / 2,
                x + across * width * 0.7f + lean,
                -20,
            ];
        // Boughs go first so that the bark painted later covers their joints.
        foreach (int side in (int[])[-1, 1])
        {
            var fork = Shape.Along(Axis(0), b.Rand(0.42f, 0.68f));
            b.Taper(
                b.Shade(bark, 0.2f),
                width * 0.42f,
                width * 0.1f,
                (fork.X, fork.Y),
                (fork.X + side * width * 1.5f, fork.Y - width * 1.5f),
                (fork.X + side * width * 2.4f, fork.Y - width * 4.4f)
            );
            if (width > 28)
                Trees.Crown(
                    b,
                    fork.X + side * width * 2.4f,
                    fork.Y - width * 4.5f,
                    Math.Min(85, 30 + width * 0.6f),
                    b.Pick(b.Season.Leaves),
                    12
                );
        }
        // The root flare is drawn for a trunk 100 wide, hence the scale.
        using (b.At(x, y, width / 100))
            b.Path(
                b.Shade(bark, birch ? 0.3f : 0.12f),
                "M-48 -110Q-52 -10 -105 12Q-55 16 -32 2Q-20 26 6 24Q18 14 26 2Q55 18 100 10Q52 -10 48 -110Z"
            );
        b.Taper(bark, width, width * 0.7f, Axis(0));
        b.Taper(b.Shade(bark, 0.36f), width * 0.34f, width * 0.24f, Axis(0.33f));
        b.Taper(b.Shine(bark, 0.3f), width * 0.13f, width * 0.09f, Axis(-0.4f));
        // A birch gets 22 marks. Other trunks get them only above width 40, so 50 gives 35 and 40
        // gives none.
        for (
            int i = 0;
            i
                < (
                    birch ? 22
                    : width > 40 ? width * 0.7f
                    : 0
                );
            i++
        )
        {
            var at = Shape.Along(Axis(b.Jitter(birch ? 0.22f : 0.4f)), b.Rand(0.01f, 1));
            if (birch)
                b.Lens(
                    0x3E3440,
                    at.X - width * 0.26f,
                    at.Y,
                    at.X + width * 0.24f,
                    at.Y + b.Jitter(3),
                    width * b.Rand(0.05f, 0.2f)
                );
            else
                b.Lens(
                    i % 3 == 0 ? bark.Lighter(0.18f) : bark.Darker(0.42f),
                    at.X,
                    at.Y,
                    at.X + b.Jitter(4),
                    at.Y - b.Rand(50, 130),
                    5
                );
        }
    }

    /// <summary>The leaves overhead, down to a line.</summary>
    public static void Canopy(Brush b, Ridge hem)
    {
        // Rows climb from the hem in steps of 135, and those more than about 30 off the top are
        // skipped. A hem at 300 gives rows near 300, 165 and 30, but not -105.
        for (float up = 0; up < 520; up += 135)
        for (float x = b.Rand(-30, 60); x < 1130; x += b.Rand(120, 190))
            if (hem.At(x) - up > -30)
                Trees.Crown(b, x, hem.At(x) - up + b.Jitter(35), b.Rand(80, 112), b.Pick(b.Season.Leaves), 14);
    }

    /// <summary>Fallen leaves under a ridge, larger towards the viewer.</summary>
    public static void Litter(Brush b, Ridge ridge, int count, float bottom = 1520)
    {
        for (int i = 0; i < count; i++)
        {
            float x = b.Rand(ridge.Left, ridge.Right);
            float y = b.Rand(ridge.At(x) + 6, bottom);
            // Half the leaf's length: 4 down to y 800, then growing to about 19 at 1520.
            float half = 4 + Math.Max(0, y - 800) * 0.021f;
            float tilt = b.Jitter(half * 0.5f);
            b.Lens(b.Vary(b.Pick(b.Season.Leaves), 0.25f), x - half, y - tilt, x + half, y + tilt, half * 0.85f);
        }
    }

    public static void FallingLeaves(Brush b, int count)
    {
        for (int i = 0; i < count; i++)
            Foliage.Maple(
                b,
                b.Rand(0, 1080),
                b.Rand(300, 1300),
                b.Rand(26, 52),
                b.Rand(0, 360),
                b.Pick(b.Season.Leaves).Lighter(0.1f)
            );
    }

    public static void Toadstools(Brush b, float x, float y, float height)
    {
        // The full-sized one comes first, and the smaller two stand a little lower in front,
        // tilted outwards. At height 100 the right one is 62 across, 5 down and 62 tall.
        foreach (var (across, size) in new[] { (0, 1), (0.62f, 0.62f), (-0.5f, 0.45f) })
            using (b.At(x + across * height, y + (1 - size) * 14, height * size / 100, across * 22))
            {
                b.Solid(0xFBF0DA, "M-9 -62H9Q10 -20 16 -4Q0 6 -16 -4Q-10 -20 -9 -62Z");
                b.Solid(0xE03A2C, "M-50 -58Q-40 -102 0 -102Q40 -102 50 -58Q0 -46 -50 -58Z");
                b.Path(0xFFF8EA, 9, "M-28 -70h2M-10 -88h3M8 -68h3M22 -85h1M34 -67h1");
            }
    }

    public static void Pumpkin(Brush b, float x, float y, float radius)
    {
        b.Footing(x + 6, y, radius * 1.3f, radius * 0.22f);
        b.Taper(
            0x5A6A34,
            radius * 0.26f,
            radius * 0.14f,
            (x, y - radius * 1.3f),
            (x + 2, y - radius * 1.65f),
            (x + radius * 0.25f, y - radius * 1.85f)
        );
        // Outer lobes come first and the middle one last, so each overlaps its outer neighbour.
        // The middle lobe is also the tallest, and covers the foot of the stalk painted before it.
        foreach (float lobe in (float[])[-0.6f, 0.6f, -0.32f, 0.32f, 0])
            b.Ball(
                0xF58426,
                x + lobe * radius,
                y - radius * 0.72f,
                radius * 0.42f,
                radius * (0.76f - Math.Abs(lobe) * 0.16f)
            );
    }
}
