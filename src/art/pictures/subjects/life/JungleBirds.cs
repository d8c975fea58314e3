/*
 * Paints three jungle scenes: macaws on a bough, a toucan by a waterfall and flamingos in a
 * lagoon. Each begins with its distant background, sets its birds in front and then closes in the
 * edges with large leaves and flowers. Green and Petal are the shared source of plant colours,
 * drawn from the look's palette by position. Fringe and Undergrowth both place their leaves
 * through BigLeaf, which varies the kind by index. Every scene ends with Fireflies, which draws
 * only under a starry light.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class JungleBirds : Subject
{
    private static readonly Rgb Bark = 0x8A5C3C;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("macaws", Macaws), new("waterfall", Waterfall), new("flamingos", Flamingos)];

    // Palettes: three greens, then two colours of flower.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("emerald", Light.Noon with { Haze = 0x9CDCB4 }, Season.Summer, 6, 7, 8)
        {
            Palette = [0x2E9C54, 0x74BC3C, 0x147860, 0xF83C4C, 0xFCB424],
        },
        new("mist", Light.Dawn with { Haze = 0xC4C8E0 }, Season.Summer, 3, 4, 5)
        {
            Palette = [0x34A088, 0x7CC484, 0x207078, 0xFC78B0, 0xFFF0E0],
        },
        new("sunset", Light.Golden with { Haze = 0xF4B468 }, Season.Summer, 8, 9, 10)
        {
            Palette = [0x5C9438, 0xA8B434, 0x2C6C44, 0xFC6424, 0xE83878],
        },
        new("fireflies", Light.Night with { Tint = 0xC0CCF4 }, Season.Summer, 1, 2, 11)
        {
            Palette = [0x1C8078, 0x3CA484, 0x14506C, 0xE86CE8, 0xFFE8A8],
        },
    ];

    /// <summary>
    /// The upper bound of Range is left out, so this takes entries 0 to 2 and Petal takes 3 and 4.
    /// A palette therefore needs five colours, greens first.
    /// </summary>
    private static Rgb Green(Brush b) => b.Vary(b.Look.Palette[b.Dice.Range(0, 3)], 0.15f);

    private static Rgb Petal(Brush b) => b.Look.Palette[b.Dice.Range(3, 5)];

    private static void Macaws(Brush b)
    {
        Sky.Wash(b, 900);
        Sky.Orb(b, 540, 250, 80);
        Depths(b, 760);
        Lianas(b, 7, 520);
        Fringe(b, 330, 0, 1500, 0, 700, 40, 60, 540, -70, 1040, 60, 1080, 700, 1080, 1500);
        // The macaws are placed by hand to perch here: they stand at y 842 and 830, while the
        // bough passes 868 and 862 nearby. Moving it means moving them, and the frog too.
        Boughs.Bare(b, Bark, 84, 46, -30, 930, 300, 868, 700, 862, 1110, 780);
        Foliage.Vine(b, 54, Green(b), 0, 900, 130, 930, 220, 850, 520, 890, 860, 850, 1080, 770);
        Birds.Macaw(b, 330, 842, 470, Plumage.Scarlet);
        Birds.Macaw(b, 760, 830, 440, b.Chance(0.7f) ? Plumage.BlueAndGold : Plumage.Amazon, true);
        Undergrowth(b, 1560, 360);
        Blooms(b, 92, 90, 820, 990, 900, 540, 1330, 130, 1300, 940, 1360, 900, 130);
        Animals.Frog(b, 545, 850, 78, 0x7CDC3C);
        Insects.Butterfly(b, 560, 1080, 130, Wings.Morpho, 20);
        Birds.Hummingbird(b, 740, 170, 130);
        Fireflies(b);
    }

    private static void Waterfall(Brush b)
    {
        Sky.Paint(b, 520, 820, 130);
        using (b.Haze(0.55f))
            Canopy(b, 370, 90);
        // Falls is painted over the canopy and under less haze, which brings it forward.
        using (b.Haze(0.25f))
            Falls(b);
        Birds.FlyingParrot(b, 610, 200, 250, Plumage.Scarlet, 56);
        Birds.FlyingParrot(b, 900, 330, 160, Plumage.BlueAndGold, 44);
        Fringe(b, 300, 0, 1400, -20, 700, 0, 100, 330, -80);
        Boughs.Bare(b, Bark, 80, 26, -30, 1060, 220, 1000, 440, 1010, 640, 950);
        Foliage.Sprig(b, 620, 958, 190, 70, Green(b));
        Birds.Toucan(b, 290, 978, 480);
        Undergrowth(b, 1590, 330);
        Foliage.Palm(b, 1110, 1300, 480, -18, Green(b), -0.3f);
        Blooms(b, 88, 70, 1030, 520, 1030, 230, 1400, 960, 1380, 90, 220);
        Birds.Hummingbird(b, 780, 1270, 150);
        Insects.Butterfly(b, 500, 1300, 120, Wings.Monarch, -20);
        Fireflies(b);
    }

    private static void Flamingos(Brush b)
    {
        const float Shore = 760;
        // FarShore goes in as a callback, so Mirror decides when to paint it.
        Water.Mirror(b, Shore, 1512, () => FarShore(b, Shore));
        for (int i = 0; i < 7; i++)
            using (b.Haze(0.25f))
                Birds.Flamingo(
                    b,
                    120 + i * 140 + b.Jitter(40),
                    Shore + b.Rand(40, 100),
                    130,
                    b.Chance(0.5f),
                    b.Chance(0.4f)
                );
        // The waders go from the farthest to the nearest, by the y of their feet, so that nearer
        // birds cover those behind.
        Wader(b, 850, 1090, 400, true, true);
        Wader(b, 345, 1290, 720, false, false);
        Wader(b, 740, 1340, 740, true, false);
        // Pads and flowers grow with y, as nearer things should: a pad is about 77 at y 1080 and
        // 101 at 1420.
        foreach (var (x, y) in ((int, int)[])[(110, 1080), (540, 1420), (990, 1220), (230, 1390), (560, 1010)])
        {
            Foliage.LilyPad(b, x, y, y / 14f, Green(b), 0.35f);
            Flowers.Head(b, Bloom.Lotus, x + 20, y - 12, y / 30f, Petal(b));
        }
        Fringe(b, 290, -30, 400, 0, 0, 300, -120);
        Fringe(b, 290, 800, -120, 1080, 0, 1110, 400);
        Fringe(b, 260, 200, 1640, 0, 1520, -40, 1250);
        Fringe(b, 260, 1120, 1300, 1080, 1520, 880, 1640);
        Blooms(b, 76, 70, 1420, 1000, 1440, 960, 110);
        Birds.FlyingParrot(b, 470, 250, 190, Plumage.Amazon, 60);
        Fireflies(b);
    }

    private static void FarShore(Brush b, float shore)
    {
        Sky.Paint(b, shore - 120, 620, 380);
        using (b.Haze(0.55f))
            Mountains.Range(b, shore - 90, 260, 0, 0x3C7868);
        using (b.Haze(0.3f))
            Canopy(b, shore - 90, 70);
        // Trees left of the middle get a positive lean and the rest a negative one, so the two
        // sides mirror each other.
        foreach (int x in (int[])[60, 190, 880, 1010])
            Trees.Palm(b, x, shore - 10, b.Rand(300, 420), x < 540 ? 0.18f : -0.18f);
        // Ferns go in last along the shoreline, hiding the palms' feet, which end 10 above it.
        for (int x = 0; x < 1100; x += 90)
            Foliage.FernClump(b, x, shore, 90, Green(b));
    }

    private static void Wader(Brush b, float x, float y, float size, bool flip, bool feeding)
    {
        // The reflection is the same bird turned over and flattened to 0.45 of its height about
        // its feet. It is drawn at (0, 0) because the transform already carries x and y. It needs
        // the same flip and feeding as the bird, and goes beneath the rings and the bird itself.
        using (b.Fade(0.16f))
        using (b.Squashed(x, y, 1, -0.45f))
            Birds.Flamingo(b, 0, 0, size, flip, feeding);
        Water.Rings(b, x, y, size * 0.1f);
        Birds.Flamingo(b, x, y, size, flip, feeding);
    }

    private static void Falls(Brush b)
    {
        const float Pool = 1130;
        b.Rect(0x3C4858, 0, 440, 1080, Pool - 440);
        for (int y = 500; y <= Pool; y += 90)
        for (int x = 300; x < 1150; x += 130)
            Terrain.Rock(b, x + b.Jitter(40), y, b.Rand(170, 230), b.Vary(0x74788A));
        // The pool follows the rocks and covers the lower part of the last row, which sits right
        // on its edge.
        b.Rect(Ink.Down(Pool, 1500, 0x84E4DC, 0x1898A8, 0x10607C), 0, Pool, 1080, 390);
        Water.Ripples(b, Pool, 1480);
        // The lower fall begins where the upper one ends, at 760, and runs 10 into the pool so
        // that no gap shows.
        Cascade(b, 790, 410, 760, 170);
        Cascade(b, 760, 760, Pool + 10, 280);
        for (int y = 430; y < Pool; y += 130)
        {
            Trees.Crown(b, 1040 + b.Jitter(30), y, 105, Green(b));
            // This column of trees drifts left on its way down, from about 494 to 455, as the fall
            // beside it widens.
            Trees.Crown(b, 520 - y * 0.06f + b.Jitter(30), y, 115, Green(b));
            Trees.Crown(b, 240 + b.Jitter(60), y, 150, Green(b).Lighter(0.15f));
        }
    }

    private static void Cascade(Brush b, float x, float top, float bottom, float width)
    {
        b.Rect(Ink.Down(top, bottom, 0x78CCE4, 0xC4F0F8, 0xF4FFFF), x - width / 2, top, width, bottom - top, 24);
        // The number of streaks follows the width: 57 for the upper fall and 94 for the lower.
        // They start at least 120 above the bottom, so a fall has to be taller than that; the
        // longest overrun the bottom by up to 30.
        for (int i = 0; i < width / 3; i++)
        {
            var (left, from) = (x + b.Jitter(width / 2), b.Rand(top, bottom - 120));
            b.Lens(
                i % 3 == 0 ? Rgb.Hex(0x3C9CCC, 0.6f) : Rgb.White.Alpha(0.8f),
                left,
                from,
                left,
                from + b.Rand(70, 150),
                b.Rand(4, 11)
            );
        }
        // Nine puffs of spray reach 4/7 of the width to each side, a little past the edges, and
        // cover the ends of the streaks.
        for (int i = 0; i < 9; i++)
            b.Puff(
                Rgb.White.Alpha(0.75f),
                x + (i - 4) * width / 7,
                bottom - b.Rand(0, 20),
                width * 0.17f,
                width * 0.11f
            );
    }

    private static void Canopy(Brush b, float y, float radius)
    {
        // A solid band behind the crowns fills the gaps between them.
        b.Rect(b.Look.Palette[2], 0, y + radius * 0.3f, 1080, radius);
        for (float x = 0; x < 1150; x += radius * 1.2f)
            Trees.Crown(b, x, y + b.Jitter(radius * 0.3f), radius, Green(b));
    }

    // Trunks and fronds in layers that darken as they come nearer.
    private static void Depths(Brush b, float top)
    {
        // The gradient begins fully clear, so the sky shows through at the top before the haze and
        // greens take over.
        b.Rect(
            Ink.Down(
                top - 300,
                1500,
                b.Light.Haze.Alpha(0),
                b.Light.Haze,
                b.Look.Palette[0],
                b.Look.Palette[2].Darker(0.5f)
            ),
            0,
            top - 300,
            1080,
            1100
        );
        for (int layer = 0; layer < 3; layer++)
            using (b.Haze(0.75f - layer * 0.24f))
                for (int i = 0; i < 5; i++)
                {
                    // Each layer sits 290 lower and 60 further right than the last, with less
                    // haze, from 0.75 down to 0.27, so trunks of different layers don't line up.
                    var (x, y) = (i * 250 + b.Jitter(70) + layer * 60 - 20, top - 200 + layer * 290 + b.Jitter(110));
                    var green = Green(b).Darker(0.15f);
                    // The trunk is drawn first, so the five fronds fanned from its top cover the
                    // join.
                    b.Taper(green.Darker(0.3f), 26, 14, x + 40, 1520, x + 26, y + 300, x, y);
                    foreach (int angle in (int[])[-95, -45, 0, 45, 95])
                        Foliage.Banana(b, x, y, 220, angle + b.Jitter(12), green);
                }
    }

    private static void Lianas(Brush b, int count, float length)
    {
        using var _ = b.Haze(0.25f);
        for (int i = 0; i < count; i++)
        {
            // Spreads the vines evenly from x 140 to 940. The division by count - 1 means count
            // has to be at least 2.
            var (x, drop) = (140 + i * 800f / (count - 1), length * b.Rand(0.55f, 1));
            Foliage.Vine(b, 44, Green(b), x, -10, x + b.Jitter(26), drop / 2, x + b.Jitter(26), drop);
        }
    }

    // Big leaves along a curve, all reaching for the middle of the picture.
    private static void Fringe(Brush b, float size, params ReadOnlySpan<float> xy)
    {
        // Gives four leaves to each stretch between points: seven points are 14 numbers and make
        // 24 leaves.
        int count = xy.Length * 2 - 4;
        for (int i = 0; i < count; i++)
        {
            // Stepping by 7 visits the places out of order, so the brightening from first leaf to
            // last is scattered instead of running along the curve. Every place is used only while
            // count is not a multiple of 7. The 8, 12 and 24 used here are fine, but eight points
            // would give 28 and pile the leaves on four spots.
            var at = Shape.Along(xy, i * 7 % count / (count - 1f));
            // The angle turns from upright: a leaf straight below the middle gets 0, and one level
            // with it at the left edge gets 90.
            float inwards = float.RadiansToDegrees(MathF.Atan2(540 - at.X, at.Y - 756));
            BigLeaf(
                b,
                i,
                at.X,
                at.Y,
                size * b.Rand(0.75f, 1.05f),
                inwards + b.Jitter(42),
                Green(b).Darker(0.35f - 0.35f * i / count)
            );
        }
    }

    private static void Undergrowth(Brush b, float y, float size)
    {
        // Multiplying by 437 and wrapping at 1100 scatters the leaves: 0, 437, 874, 211, 648.
        // Later ones sit 3 lower and are less dark, from 0.4 down to 0.025, so they read as
        // nearer.
        for (int i = 0; i < 16; i++)
            BigLeaf(
                b,
                i,
                i * 437 % 1100,
                y - 50 + i * 3,
                size * b.Rand(0.7f, 1.1f),
                b.Jitter(45),
                Green(b).Darker(0.4f - i * 0.025f)
            );
    }

    private static void BigLeaf(Brush b, int index, float x, float y, float size, float angle, Rgb colour)
    {
        // Callers pass their loop index, so the three kinds take equal turns. The factors on size
        // differ by kind.
        if (index % 3 == 0)
            Foliage.Monstera(b, x, y, size * 0.85f, angle, colour);
        else if (index % 3 == 1)
            Foliage.Palm(b, x, y, size * 1.1f, angle, colour, b.Jitter(0.35f));
        else
            Foliage.Banana(b, x, y, size * 1.1f, angle, colour);
    }

    private static void Blooms(Brush b, float radius, params ReadOnlySpan<float> xy)
    {
        // Reads x, y pairs, so the list must have an even length; a lone last number would throw
        // on xy[i + 1].
        for (int i = 0; i < xy.Length; i += 2)
        {
            // Three leaves a third of a turn apart go beneath the flower, long enough to show
            // around it.
            foreach (int angle in (int[])[20, 140, 260])
                Foliage.Leaf(b, xy[i], xy[i + 1], radius * 1.7f, angle + b.Jitter(30), Green(b));
            Flowers.Head(
                b,
                Bloom.Hibiscus,
                xy[i],
                xy[i + 1],
                radius * b.Rand(0.8f, 1.1f),
                Petal(b),
                b.Jitter(90),
                0.9f
            );
        }
    }

    private static void Fireflies(Brush b)
    {
        if (b.Light.Starry)
            Insects.Fireflies(b, new(40, 300, 1040, 1450), 40);
    }
}
