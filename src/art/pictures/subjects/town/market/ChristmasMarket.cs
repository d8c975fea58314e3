/*
 * Defines the market's looks and its named compositions, and paints two of them, the lane and the
 * cathedral square. A composition pairs a name with a method that takes the brush and paints from
 * back to front: sky, church, ground, huts and people, then the weather over them all. Heavens,
 * Ground and Weather ask Wet whether the chosen look is the rainy one and change their painting to
 * match, so a scene should go through them and not straight to the sky or cobbles. Huts take their
 * wood from Timber and their wares from Goods.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A winter market of wooden huts, lights and greenery before a church.</summary>
internal sealed partial class ChristmasMarket : Subject
{
    private static readonly Rgb Pine = 0x1F6A48;
    private static readonly Rgb Stone = 0xD8C4A8;

    // A wet, early dusk before the snow has come: the lamps already lit and the stones shining.
    private static readonly Light Drizzle = Light.Dusk with
    {
        Sky = [0x28305A, 0x474A78, 0x86708E, 0xC88E80],
        Tint = 0xC8C2DA,
        CloudLit = 0xC0A8B8,
        CloudShade = 0x5A5478,
        Haze = 0x8C88A8,
        Lamps = 0.78f,
    };

    public override int Edition => 2;

    // The palette is the huts' painted trim and their bows.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("evening", Light.Dusk with { Tint = 0xE6CCDC }, Season.Winter, 12, 1)
        {
            Palette = [0xC8362F, 0xE0A032, 0x1E7A5A],
        },
        new("night", Light.Night with { Tint = 0xAAB6EA }, Season.Winter, 12, 1)
        {
            Palette = [0xD8403A, 0xF0B83A, 0xF0F0F0],
        },
        new("frost", Light.Frost with { Lamps = 0.45f }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xB8302C, 0x2C6AA8, 0xE8E0D0],
        },
        new("afternoon", Light.Golden with { Lamps = 0.55f, Tint = 0xFFF0E0 }, Season.Winter, 12, 1)
        {
            Palette = [0x1E7A5A, 0xD8403A, 0xF0C040],
        },
        new("advent", Drizzle, Season.Autumn, 11, 12) { Palette = [0xC8362F, 0xE8A030, 0x7A3A8A] },
    ];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("lane", Lane),
        new("cathedral", Cathedral),
        new("nativity", Nativity),
        new("counter", Counter),
        new("from-the-tower", FromTheTower),
        new("riverside", Riverside),
        new("ornaments", Ornaments),
    ];

    /// <summary>
    /// Compares identity, not values: two lights with equal settings are still different here.
    /// </summary>
    private static bool Wet(Brush b) => ReferenceEquals(b.Light, Drizzle);

    private static void Lane(Brush b)
    {
        var view = new Perspective(540, 800, 420, 500);
        Heavens(b, 860, 820, 210);
        using (b.Haze(0.3f))
            Church(b, 540, 868, 0.62f);
        Ground(b, 850, 800);
        // The step of 2 makes side just -1 and 1, the left and the right of the lane.
        for (int side = -1; side <= 1; side += 2)
            view.Terrace(b, side * 560, 0.75f, 6.5f, 2.6f, () => Gabled(b));
        // Runs from far to near, so that nearer huts cover farther ones. The numbers tested in the
        // loop, i == 3, i == 5 and depth < 2.5, depend on this list and need checking if it
        // changes.
        float[] depths = [4.6f, 3.1f, 2.15f, 1.5f, 1.1f, 0.8f, 0.6f];
        foreach (var (i, depth) in depths.Index())
        {
            for (int side = -1; side <= 1; side += 2)
            {
                // The pairs at 4.6 and 3.1 are drawn plain; detail starts with the pair at 2.15.
                // Only the first two palette colours are used for the trim, in turn from one depth
                // to the next.
                using (view.Stand(b, side * 330, depth))
                    b.MarketHut(0, 0, 1, Timber(b), b.Look.Palette[i % 2], Goods(b), detailed: depth < 2.5f);
                // Lamplight on wet stones, for the five nearest pairs. Sizes are divided by depth
                // to follow the perspective: a width of 60 / depth is 40 at depth 1.5 and 100 at
                // 0.6.
                if (Wet(b) && depth < 2.2f)
                    Water.Glitter(
                        b,
                        view.X(side * 300, depth),
                        view.Y(depth) + 6,
                        view.Y(depth) + 90 / depth,
                        60 / depth,
                        0xFFC870
                    );
            }
            // One string crosses the lane at each depth but the nearest.
            if (i < depths.Length - 1)
                b.FairyLights(
                    view.X(-300, depth),
                    view.Y(depth, 420),
                    view.X(300, depth),
                    view.Y(depth, 420),
                    60 / depth,
                    5 / depth
                );
            // The crowds are painted part-way through the loop so that the huts still to come
            // cover them. This one stands between depths 4.5 and 2.2, and the huts at 1.1, 0.8 and
            // 0.6 go on top.
            if (i == 3)
                b.Crowd(10, new(360, view.Y(4.5f), 720, view.Y(2.2f)), 40, 80, Doing.Strolling, Doing.Shopping);
            if (i == 5)
                b.Crowd(
                    6,
                    new(300, view.Y(2), 780, view.Y(1.3f)),
                    90,
                    140,
                    Doing.Shopping,
                    Doing.Strolling,
                    Doing.Waving
                );
        }
        Star(b, 540, view.Y(1.5f, 470), 34);
        if (Wet(b))
            Rain.Puddle(b, 560, 1400, 130, 20);
        b.Person(440, 1440, 260, Wet(b) ? Doing.WithUmbrella : Doing.Shopping);
        b.Person(640, 1490, 230, Wet(b) ? Doing.WithUmbrella : Doing.WithBalloon, flip: true);
        Weather(b);
    }

    private static void Cathedral(Brush b)
    {
        Heavens(b, 1000, 900, 180);
        using (b.Haze(0.25f))
        {
            // The house is passed as a function, so that a fresh one is rolled whenever the row
            // calls it; "with" then sets Side to 0 whatever the cottage came with.
            b.Row(-40, 300, 1000, 0.95f, () => Gabled(b) with { Side = 0 });
            b.Row(800, 1120, 1000, 0.95f, () => Gabled(b) with { Side = 0 });
        }
        Church(b, 560, 1010, 0.86f);
        Ground(b, 990, 900);
        // The two strings meet at (560, 770), in front of the church, so both calls must change if
        // that point moves.
        b.FairyLights(-10, 640, 560, 770, 70, 5);
        b.FairyLights(560, 770, 1090, 640, 70, 5);
        b.Crowd(10, new(300, 1010, 900, 1060), 70, 90, Doing.Strolling, Doing.Shopping);
        // Three small huts step to the right and slightly down, at x = 560, 760 and 960 and y =
        // 1140, 1154 and 1168, each overlapping the one before in paint order.
        for (int i = 0; i < 3; i++)
            b.MarketHut(560 + i * 200, 1140 + i * 14, 0.7f, Timber(b), b.Look.Palette[i % 2], Goods(b));
        DecoratedTree(b, 230, 1300, 1040);
        b.MarketHut(900, 1390, 1.15f, Timber(b), b.Look.Palette[0], Goods(b));
        b.Crowd(
            6,
            new(380, 1240, 760, 1500),
            150,
            210,
            Doing.Shopping,
            Doing.Strolling,
            Doing.Waving,
            Doing.WithBalloon
        );
        if (Wet(b))
            Rain.Puddle(b, 600, 1470, 150, 26);
        Weather(b);
    }

    /// <summary>The sky, under low cloud and with no sun when it rains.</summary>
    private static void Heavens(Brush b, float horizon, float sunX, float sunY)
    {
        if (!Wet(b))
        {
            Sky.Paint(b, horizon, sunX, sunY);
            return;
        }
        Sky.Wash(b, horizon);
        // The clouds are given a point far outside the 1080 by 1512 picture, and sunX and sunY go
        // unused in the rain.
        Clouds.Scatter(b, horizon, new(-1000, -1000));
        Clouds.Bank(b, horizon * 0.24f, horizon * 0.26f);
    }

    private static void Ground(Brush b, float top, float horizon)
    {
        b.Cobbles(Wet(b) ? 0x6E6A84 : 0x9C90A4, top, horizon);
        // A thin wash of the sky's own colours over the cobbles makes them look wet. It reads
        // Sky[2] and Sky[1], so the rainy light must keep at least three sky colours.
        if (Wet(b))
            using (b.Unlit())
                b.Rect(
                    Ink.Down(top, 1512, b.Light.Sky[2].Alpha(0.35f), b.Light.Sky[1].Alpha(0.15f)),
                    0,
                    top,
                    1080,
                    1512 - top
                );
    }

    /// <summary>
    /// Call it last in a scene, so that rain or snow falls in front of everything painted before.
    /// </summary>
    private static void Weather(Brush b)
    {
        if (Wet(b))
            Rain.Fall(b);
        else
            b.Weather();
    }

    /// <summary>
    /// Rolls again at each call, so neighbouring huts can differ in wood.
    /// </summary>
    private static Rgb Timber(Brush b) => b.Vary(b.Pick<Rgb>([0x9A6440, 0xB07848, 0x8A5A3C]), 0.08f);

    private static House Gabled(Brush b) =>
        House.Cottage(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5)) with
        {
            Shop = b.Chance(0.5f),
        };
}
