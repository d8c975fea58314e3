/*
 * Paints a water garden in three compositions, each offered in five looks that set the light,
 * season and blossom colours. A composition is a static method that takes the brush and paints
 * from the sky forwards, taking most of its furniture from Garden. Bridge and Pagoda hand their
 * far shore to Water.Mirror as a callback and paint the near bank afterwards, while Cascade builds
 * three tiers of falls in a loop. All three use Pond for the fish and lilies. Positions are fixed
 * numbers that depend on one another, so moving a waterline or ledge means moving what stands on
 * it.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class BlossomGarden : Subject
{
    /// <summary>
    /// Shared by the cherry and lanterns looks. Garden.Azalea takes the first colour of a palette
    /// by index, so a palette must not be empty.
    /// </summary>
    private static readonly Rgb[] Cherry = [0xF9A8C8, 0xFFC8DC, 0xF48AB4];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("bridge", Bridge), new("pagoda", Pagoda), new("cascade", Cascade)];

    /// <summary>
    /// The season changes shapes as well as colours: under Autumn, which only the maple look has,
    /// Garden.Bough hangs maple leaves in place of blossom. The with expressions alter a copy and
    /// leave the named light as it was.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("cherry", Light.Noon with { Water = 0x128E9A }, Season.Spring, 3, 4, 5) { Palette = Cherry },
        new("lilac", Light.Dawn, Season.Summer, 5, 6, 7) { Palette = [0xB894F0, 0xD8BCFA, 0x9A78E0] },
        new("maple", Light.Golden with { Tint = 0xFFF4E0 }, Season.Autumn, 9, 10, 11)
        {
            Palette = [0xE0402C, 0xF5762E, 0xF5AE32],
        },
        new("lanterns", Light.Night with { Tint = 0xC0B4E8 }, Season.Spring, 3, 4, 8) { Palette = Cherry },
        new("plum", Light.Frost, Season.Winter, 12, 1, 2) { Palette = [0xF06C9A, 0xFFD0E0, 0xF89CBC] },
    ];

    private static void Bridge(Brush b)
    {
        // The callback holds what stands at or behind the waterline at 1010, with feet a little
        // above it, such as the bridge at 1006. The near bank is painted after the call and so is
        // not part of the mirrored scene.
        Water.Mirror(
            b,
            1010,
            1512,
            () =>
            {
                Sky.Paint(b, 560, 970, 130);
                using (b.Haze(0.35f))
                    Mountains.Range(b, 540, 280);
                using (b.Haze(0.15f))
                {
                    Trees.Forest(b, new(-20, 490, 500, 480, 1100, 560), 120, 0.4f);
                    Terrain.Cliff(b, 0x9A94A8, -10, 500, 300, 470, 640, 490, 1090, 570, 1090, 1010, -10, 1010);
                    Garden.Pagoda(b, 800, 520, 0.62f, 3);
                    // The bushes follow the cliff's top, which drops to the right from x 640: they
                    // stand at 520 as far as x 560 and at 605 by x 1060.
                    for (float x = 0; x < 1100; x += b.Rand(60, 90))
                        Trees.Bush(b, x, 520 + Math.Max(0, x - 560) * 0.17f, 70);
                    Garden.Waterfall(b, 520, 475, 995, 190);
                }
                Garden.Tree(b, 90, 990, 520, 8);
                Garden.Tree(b, 1010, 990, 470, -8);
                // At scale 1.25 the bridge is 750 long, from x 165 to 915, so the azaleas below
                // stand just beyond its ends.
                Garden.Bridge(b, 540, 1006, 1.25f);
                foreach (float x in (float[])[20, 130, 950, 1060])
                    Garden.Azalea(b, x, 990, b.Rand(52, 68));
            },
            0.7f
        );
        // The fish and lilies go in before the bank, rock and lantern, which may then overlap
        // them.
        Pond(b, new(330, 1240, 1020, 1480));
        Terrain.Meadow(b, new(-20, 1270, 180, 1320, 400, 1530), flowers: 0.2f);
        Garden.StoneLantern(b, 130, 1410, 290);
        Terrain.Rock(b, 330, 1500, 150);
        Garden.Azalea(b, 40, 1520, 90);
        Garden.Crane(b, 900, 1330, 270);
        Garden.Bough(b, -20, 60, 200, 150, 420, 130, 600, 200);
        Garden.Petals(b, 70);
    }

    private static void Pagoda(Brush b)
    {
        Water.Mirror(
            b,
            1040,
            1512,
            () =>
            {
                Sky.Paint(b, 800, 150, 420);
                using (b.Haze(0.22f))
                    Mountains.Peak(b, 370, 400, 900, 640, 0.4f, 0x6C7CC0);
                using (b.Haze(0.3f))
                    Trees.Forest(b, Ridge.Rolling(b, 880, 12), 90, 0.4f);
                Terrain.Hill(b, new(-20, 885, 400, 890, 760, 880, 1100, 885), b.Season.Grass, 1042);
                foreach (float x in (float[])[60, 250, 450])
                    Garden.Tree(b, x, 960, b.Rand(170, 220));
                // Five storeys and the spire come to 598 units, or about 765 at this scale, so the
                // tip reaches y 210. Another storey would add 123.
                Garden.Pagoda(b, 760, 975, 1.28f, 5);
                Garden.Tree(b, 1020, 1020, 320, -6);
                // A stream that widens to 300 at its mouth, x 120 to 420, and ends just past the
                // waterline at 1040. The bridge painted after it is 372 long and spans that mouth.
                b.Path(
                    Ink.Down(900, 1042, 0xA4DCF0, 0x2C9CBC),
                    "M350 892C290 920 370 940 280 965Q170 995 120 1044H420Q370 1005 400 965C420 935 330 920 375 892Z"
                );
                Garden.Bridge(b, 270, 1038, 0.62f);
                for (float x = 500; x < 1100; x += b.Rand(75, 100))
                {
                    Garden.Azalea(b, x, 1020, b.Rand(34, 46));
                    Terrain.Rock(b, x + 40, 1040, b.Rand(45, 70));
                }
            },
            0.7f
        );
        b.Rowboat(480, 1230, 0.9f, 0x8A5230, manned: true);
        Pond(b, new(40, 1300, 760, 1490));
        Terrain.Meadow(b, new(700, 1530, 900, 1400, 1100, 1350), flowers: 0.2f);
        Garden.StoneLantern(b, 970, 1470, 260);
        Garden.Azalea(b, 800, 1530, 75);
        Garden.Bough(b, -20, 230, 180, 130, 400, 150, 580, 80);
        Garden.Bough(b, 1100, 40, 980, 90, 860, 60);
        // The bird's place lies close to the first bough between its points at x 180 and 400, so
        // the two must move together.
        Birds.Songbird(b, 300, 140, 80, Plumage.Bluebird);
        Garden.Petals(b, 60);
    }

    private static void Cascade(Brush b)
    {
        Sky.Paint(b, 420, 540, 130);
        using (b.Haze(0.4f))
            Mountains.Range(b, 430, 200);
        (float X, float Top, float Bottom, float Width)[] falls =
        [
            (600, 370, 650, 130),
            (430, 680, 930, 200),
            (600, 970, 1230, 300),
        ];
        // Tiers run from back to front. Each cliff reaches 60 below its fall, and the next starts
        // only 30 or 40 below, so the nearer cliff covers the farther one's lower edge.
        foreach (var (tier, (x, top, bottom, width)) in falls.Index())
        {
            // Haze of 0.26, 0.13 and then none. The bridge, trees and pagoda set on a tier are
            // painted inside its pass so that they share its haze and nearer tiers can cover them.
            using var haze = b.Haze(0.26f - tier * 0.13f);
            Terrain.Cliff(
                b,
                0x948EA0,
                Shape.Flat(
                    (-10, top - 30),
                    (x - width / 2, top),
                    (x + width / 2, top),
                    (1090, top - 30),
                    (1090, bottom + 60),
                    (-10, bottom + 60)
                )
            );
            for (float along = 0; along < 1100; along += b.Rand(110, 150))
                if (Math.Abs(along - x) > width / 2 + 90)
                    Trees.Crown(
                        b,
                        along,
                        bottom - b.Rand(20, 110),
                        b.Rand(70, 95),
                        b.Chance(0.35f) ? b.Pick(b.Look.Palette) : b.Pick(b.Season.Leaves),
                        12
                    );
            for (float along = 0; along < 1100; along += b.Rand(70, 100))
                if (Math.Abs(along - x) > width / 2 + 30)
                    Trees.Bush(
                        b,
                        along,
                        top + 22,
                        b.Rand(70, 100),
                        b.Season.Snowy ? null : b.Season.Grass.Darker(0.12f)
                    );
            // The pool is shifted towards the next fall, left from the first tier and right from
            // the second. The fall is painted later and ends 10 below the tier's foot, so its foam
            // lies on the pool.
            b.Oval(0x3CAAC8, x + (tier == 0 ? -80 : 80), bottom + 22, 260, 44);
            if (tier == 2)
            {
                Water.Body(b, bottom, 1520);
                Water.Ripples(b, bottom, 1512, 2);
            }
            Garden.Waterfall(b, x, top, bottom + 10, width);
            if (tier == 0)
            {
                Garden.Bridge(b, x, top + 6, 0.42f);
                Garden.Tree(b, 930, 380, 300);
                Garden.Tree(b, 170, 370, 280);
            }
            if (tier == 1)
                Garden.Pagoda(b, 850, 690, 0.82f, 2);
        }
        Garden.Tree(b, 110, 990, 520, 10);
        Garden.StoneLantern(b, 880, 985, 170);
        Garden.Azalea(b, 1020, 980, 62);
        Pond(b, new(380, 1320, 1040, 1490));
        foreach (var (x, y, width) in new[] { (60, 1290, 220), (960, 1280, 190), (1060, 1310, 130), (60, 1520, 240) })
            Terrain.Rock(b, x, y, width);
        Garden.Crane(b, 250, 1440, 310);
        Garden.Petals(b, 80);
    }

    /// <summary>
    /// Fish go in first so that the lily pads lie over them. The four sit at tenths 1, 3, 5 and 7
    /// of the width, which leaves the right-hand fifth without one.
    /// </summary>
    private static void Pond(Brush b, SKRect area)
    {
        for (int i = 0; i < 4; i++)
            Garden.Koi(
                b,
                area.Left + area.Width * (i + 0.5f) / 5,
                b.Rand(area.Top, area.MidY + 30),
                b.Rand(95, 130),
                b.Chance(0.5f)
            );
        // Nine pads run from the left edge to the right in eighths, and there are none under snow.
        // The width is a float, so dividing by 8 loses nothing. Pads 1, 4 and 7 carry a lotus.
        for (int i = 0; i < (b.Season.Snowy ? 0 : 9); i++)
        {
            var (x, y) = (area.Left + area.Width * i / 8, area.Bottom - b.Rand(0, 60));
            Foliage.LilyPad(b, x, y, b.Rand(40, 60), b.Vary(0x5CAE4C, 0.2f), 0.38f);
            if (i % 3 == 1)
                Flowers.Head(b, Bloom.Lotus, x, y - 14, 36, 0xFFB4D0);
        }
    }
}
