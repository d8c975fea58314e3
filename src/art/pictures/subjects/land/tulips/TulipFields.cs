/*
 * Paints Dutch-style tulip country in three scenes built from shared parts. Backdrop lays the sky
 * and a hazy line of trees; Beds fills a field whose rows run to a vanishing point; Drill plants
 * one bed across the picture. Beds and Drill both plant through Tulip, which simplifies small
 * flowers, while Among adds large ones with TallTulip. Scenes are painted from the horizon
 * forwards, and flower colours come from the look's palette.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A look's palette holds the colours of the beds.</summary>
internal sealed class TulipFields : Subject
{
    private static readonly Rgb Leaves = 0x3C8E52;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("rows", Rows), new("canal", Canal), new("among", Among)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Spring, 3, 4, 5, 6)
        {
            Palette = [0xEE3434, 0xFFD22E, 0xF573AE, 0x8E4CD0, 0xFF8A28, 0xFFF4E8],
        },
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5)
        {
            Palette = [0xF55C9E, 0xFFF4E8, 0xA468E0, 0xFFB4CC, 0xD82C62, 0xFFE27A],
        },
        new("golden", Light.Golden, Season.Spring, 4, 5, 6)
        {
            Palette = [0xFF7A24, 0xD82438, 0xFFDA38, 0xA02C78, 0xFFF0D0, 0xF5564A],
        },
        new("shower", Light.Storm with { Tint = 0xF4F8F0 }, Season.Spring, 3, 4)
        {
            Palette = [0xFFD22E, 0xE82C44, 0xFFF4E8, 0x6A62E0, 0xF573AE, 0xFF8A28],
        },
    ];

    private static void Rows(Brush b)
    {
        // The scenery hangs from this line. The further below it something stands, the nearer it
        // is meant to be: the small mill is 8 below, the large one 30.
        const float Horizon = 790;
        Backdrop(b, Horizon, 190, 470);
        using (b.Haze(0.3f))
            Windmill.Paint(b, 170, Horizon + 8, 0.3f);
        b.House(House.Cottage(b, 3, 1), 930, Horizon + 22, 0.7f);
        Windmill.Paint(b, 660, Horizon + 30, 1.18f);
        // The vanishing point's y, 720, has to stay above the top of the beds, 816, because widths
        // and steps are multiples of the distance below it.
        Beds(b, Horizon + 26, 480, 720, 1560);
        b.Person(480, 1010, 120, Doing.Shopping);
        Insects.Butterfly(b, 260, 1080, 80, Wings.Morpho, -20);
        Insects.Bee(b, 860, 1150, 46, flip: true);
    }

    private static void Canal(Brush b)
    {
        Water.Mirror(b, 800, 1380, () =>
        {
            Backdrop(b, 690, 880, 250);
            using (b.Haze(0.28f))
                Windmill.Paint(b, 960, 705, 0.36f);
            using (b.Haze(0.14f))
                Windmill.Paint(b, 730, 715, 0.56f);
            b.House(House.Cottage(b, 2, 1), 70, 725, 0.7f);
            Windmill.Paint(b, 330, 735, 1.05f);
            // Beds overlap downwards, each filling to 802, just past the waterline, so no gap
            // shows there; the planks then cover the join. With radii of 5 to 8 these flowers take
            // Tulip's simple form.
            for (int bed = 0; bed < 4; bed++)
                Drill(b, new(-20, 740 + bed * 17, 1100, 716 + bed * 25), 5 + bed, b.Look.Palette[bed], 802);
            b.Planks(0x6B4636, -10, 792, 1100, 12, 14);
        });
        b.Barge(700, 990, 1.35f, 0x283C6A, 0xD8503A, flip: true);
        Birds.Duck(b, 700, 1150, 56);
        Birds.Duck(b, 820, 1190, 62);
        // The near bank, painted over the water from back to front, with flowers growing from 17
        // to 35. The index reaches 5, so this scene needs a palette of six colours.
        for (int bed = 0; bed < 5; bed++)
            Drill(
                b,
                new(-20, 1130 + bed * 85, 450, 1230 + bed * 70, 1100, 1340 + bed * 52),
                17 + bed * 4.5f,
                b.Look.Palette[(bed + 1) % 6],
                1520
            );
    }

    private static void Among(Brush b)
    {
        Backdrop(b, 640, 900, 170);
        Windmill.Paint(b, 300, 665, 0.92f);
        b.House(House.Cottage(b, 3, 1), 560, 655, 0.5f);
        Beds(b, 660, 1250, 610, 1010);
        // The verge covers the uneven lower edge of the beds, whose last flowers can fall below
        // 1010.
        Terrain.Hill(b, new(-20, 1010, 540, 985, 1100, 1000), Leaves.Darker(0.25f));
        b.Taper(0xE8CE9C, 70, 90, -20, 1030, 540, 1005, 1100, 1020);
        b.Bicycle(740, 1025, 1.75f, 0xE8FAFF);
        Flowers.Bouquet(b, 855, 805, 58, b.Look.Palette, Bloom.Tulip, 9);
        Drill(b, new(-20, 1085, 1100, 1095), 19, b.Look.Palette[1], 1520);
        // Later rows are nearer: 120 lower, 22 larger and more widely spaced.
        for (int row = 0; row < 3; row++)
        for (float x = b.Rand(-10, 50); x < 1110; x += b.Rand(100, 130) + row * 38)
        {
            // Heads climb towards the left edge, where x = 0 lifts them by 420 * 0.55 = 231, and
            // level off from x = 420.
            float head = 1180 + row * 120 + b.Jitter(35) - Math.Max(0, 420 - x) * 0.55f;
            TallTulip(b, x, head, 62 + row * 22, b.Pick(b.Look.Palette));
        }
        Insects.Butterfly(b, 470, 850, 130, Wings.Swallowtail, 25);
        Insects.Ladybird(b, 640, 1440, 38, 30);
    }

    private static void Backdrop(Brush b, float horizon, float sunX, float sunY)
    {
        Sky.Wash(b, horizon);
        // This text must match the look's name in Looks, or the shower gets a sun instead of its
        // rainbow. The sun's position is still used there for the clouds and birds.
        if (b.Look.Name == "shower")
            Sky.Rainbow(b, 540, horizon + 20, 600);
        else
            Sky.Orb(b, sunX, sunY);
        Clouds.Scatter(b, horizon, new(sunX, sunY));
        Clouds.Bank(b, horizon - 20, 170);
        // Keeps the flock across from the sun: sunX = 190 puts it at 928, and 900 puts it at 360.
        Sky.Birds(b, 1080 - sunX * 0.8f, 130);
        // Lasts to the end of the method, so it veils the strip of grass and the trees but not the
        // sky.
        using var haze = b.Haze(0.3f);
        b.Rect(b.Season.Grass, -10, horizon, 1100, 130);
        for (float x = 0; x < 1100; x += b.Rand(20, 50))
            if (b.Chance(0.4f))
                Trees.Poplar(b, x, horizon + 6, b.Rand(60, 100));
            else
                Trees.Round(b, x, horizon + 6, b.Rand(40, 68));
    }

    // Beds that run away to a vanishing point. Widths are in units of the distance below that point.
    private static void Beds(Brush b, float top, float vanishX, float vanishY, float bottom)
    {
        // A bed and its gap take 0.46 of the depth below the vanishing point, and 0.78 of that is
        // planted; X splits the remainder evenly on both sides. In Rows, bed 0 is about 34 wide at
        // the top, 96 below the point, and about 301 wide at 1560.
        const float Pitch = 0.46f;
        const float Planted = 0.78f;
        const int Reach = 44;
        // Adding Reach keeps the index from going negative. Beyond five beds from the middle,
        // neighbours share a colour in pairs: beds 6 and 7 both give 25 % 6 = 1, while bed 0 gives
        // 44 % 6 = 2.
        Rgb Colour(int bed) => b.Look.Palette[(bed + Reach) / (Math.Abs(bed) > 5 ? 2 : 1) % b.Look.Palette.Length];
        float X(float across, float y) => vanishX + (across + (1 - Planted) / 2) * Pitch * (y - vanishY);
        b.Rect(0x9A7048, -10, top, 1100, bottom - top);
        // The ground under a bed starts in the flowers' colour, so distant rows read as solid
        // bands, and darkens to leaf green over 260.
        for (int bed = -Reach; bed < Reach; bed++)
            b.Poly(
                Ink.Down(top, top + 260, Colour(bed).Darker(0.1f), Leaves.Darker(0.35f)),
                (X(bed, top), top),
                (X(bed + Planted, top), top),
                (X(bed + Planted, bottom), bottom),
                (X(bed, bottom), bottom)
            );
        // Both the step and the flower radius grow with depth, keeping the rows about equally
        // dense. At a depth of 100 the step is 7.5 and the radius 3.7; at 800 they are 46 and
        // 22.6. Going downwards lets near flowers cover far ones.
        for (float y = top + 4; y < bottom + 20; y += 2 + (y - vanishY) * 0.055f)
        {
            float radius = 1 + (y - vanishY) * 0.027f;
            int across = radius < 6 ? 3 : 5;
            for (int bed = -Reach; bed < Reach; bed++)
            for (int i = 0; i < across; i++)
            {
                // Splits the planted width into equal slots and shifts a flower by part of its
                // slot, so the spacing looks uneven without leaving the bed.
                float x = X(bed + Planted * (i + 0.5f + b.Jitter(0.35f)) / across, y);
                if (x is > -30 and < 1110)
                    Tulip(b, x, y + b.Jitter(radius * 0.7f), radius, Colour(bed));
            }
        }
    }

    // One bed that runs across the picture.
    private static void Drill(Brush b, Ridge line, float radius, Rgb colour, float bottom)
    {
        // The dark ground goes first, down to the given bottom, and hides whatever was painted
        // there.
        using (var ground = line.Down(bottom))
            b.Fill(Leaves.Darker(0.4f), ground);
        // The second row sits 1.3 radii lower and is painted over the first, with flowers 1.5 to
        // 2.3 radii apart.
        for (int row = 0; row < 2; row++)
        for (float x = b.Rand(-20, 0); x < 1100; x += radius * b.Rand(1.5f, 2.3f))
            Tulip(b, x, line.At(x) + radius * (1 + row * 1.3f + b.Jitter(0.5f)), radius, colour);
    }

    private static void Tulip(Brush b, float x, float y, float radius, Rgb colour)
    {
        var petals = b.Vary(colour, 0.2f);
        // Small flowers are one oval, without stem or leaves, which matters because Beds plants so
        // many. Its centre, 1.6 radii above y, keeps it roughly where the full drawing has its
        // head, since y marks the lower stem.
        if (radius < 9)
        {
            b.Oval(petals, x, y - radius * 1.6f, radius * 0.9f, radius * 1.1f);
            return;
        }
        using var at = b.At(x, y, radius / 10, b.Jitter(9), b.Chance(0.5f));
        b.Path(b.Vary(Leaves, 0.3f), "M-1 10Q-12 0 -13 -18Q-3 -9 -1 2V-20H1V3Q4 -6 13 -13Q11 3 1 10Z");
        // The darker back petals go first; the lighter front one leaves them showing on the right.
        b.Path(petals.Darker(0.22f), "M0 -17C-12 -17 -9 -30 -7 -36L-3 -33L0 -38L3 -33L7 -36C9 -30 12 -17 0 -17Z");
        b.Path(petals, "M1 -17C-12 -16 -9 -30 -7 -36C1 -32 7 -22 1 -17Z");
    }

    private static void TallTulip(Brush b, float x, float y, float radius, Rgb colour)
    {
        // The stem starts at 1560, below the picture, and bends towards the head because its
        // middle point lies two thirds of the way across to x.
        float root = x + b.Jitter(40);
        b.Curve(b.Vary(0x6CB458), radius * 0.15f, root, 1560, (root + x * 2) / 3, (y + 1560) / 2, x, y);
        // One leaf leans to each side, starting 4.6 radii below the head, about 285 for a radius
        // of 62. The head is painted last to cover the tip of the stem.
        foreach (int side in (int[])[-1, 1])
            Foliage.Leaf(
                b,
                root,
                y + radius * 4.6f,
                radius * b.Rand(3.4f, 4.2f),
                side * b.Rand(8, 24),
                b.Vary(Leaves, 0.25f),
                0.2f
            );
        Flowers.Head(b, Bloom.Tulip, x, y, radius, colour, b.Jitter(10));
    }
}
