/*
 * Paints a snowbound village in three arrangements, a market square, a frozen pond and a lane,
 * each offered through Compositions as a method that takes the Brush. A composition works from
 * back to front: sky, hazed distance, buildings, ground, figures, and falling snow last, so the
 * order of calls decides what hides what. Track, Ice, FestiveTree, Parcels, Snowman and Sledge are
 * props that the compositions place by a foot point and a size or scale. The class keeps no state
 * while painting; what varies comes from the light, season and random draws of the brush.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class WinterVillage : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("square", Square), new("pond", Pond), new("lane", Lane)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("night", Light.Night with { Tint = 0xA3B0E4 }, Season.Winter, 12, 1),
        new("frost", Light.Frost, Season.Winter, 12, 1, 2),
        new("dusk", Light.Dusk with { Tint = 0xE4C4DC }, Season.Winter, 11, 12, 1),
        new("dawn", Light.Dawn with { Lamps = 0.6f }, Season.Winter, 1, 2),
    ];

    private static void Square(Brush b)
    {
        Sky.Paint(b, 700, 170, 190);
        using (b.Haze(0.4f))
            Mountains.Range(b, 720, 380, 0.7f);
        using (b.Haze(0.2f))
        {
            b.ClockTower(860, 780, 1.05f, 0xE9C9A0, 0x2E7A80);
            b.Row(-60, 1090, 760, 0.7f, () => House.Cottage(b, 2, 3));
        }
        // The house is built in a callback, so storeys and shop front are drawn afresh at each
        // call instead of once for the whole row.
        b.Row(-50, 1090, 990, 1.1f, () =>
            House.Cottage(b, b.Dice.Range(2, 4), 3) with
            {
                Side = 44,
                Shop = b.Chance(0.5f),
            }
        );
        b.Cobbles(0xB8B0C8, 990, 700);
        // The two strings share the point 540, 640, where the tree stands, so they read as one
        // garland sagging from the middle; move both ends together.
        b.FairyLights(-10, 720, 540, 640, 80, 5);
        b.FairyLights(540, 640, 1090, 720, 80, 5);
        b.Crowd(8, new(20, 1010, 1060, 1080), 76, 92);
        FestiveTree(b, 540, 1200, 860);
        // The parcels are drawn at 0, 0 from inside the stall's callback, so where they land
        // depends on the transform that Stall has set when it calls back.
        b.Stall(140, 1230, 1.15f, 0xD8403A, () => Parcels(b, 0, 0, 5, 36));
        b.Stall(950, 1250, 1.15f, 0x1E8F78, () => Parcels(b, 0, 0, 5, 36));
        b.Crowd(
            6,
            new(260, 1280, 900, 1470),
            140,
            190,
            Doing.Strolling,
            Doing.Shopping,
            Doing.WithLantern,
            Doing.Waving
        );
        Snowman(b, 140, 1480, 1.15f);
        Sledge(b, 940, 1470, 1.1f);
        Sky.Snowfall(b);
    }

    private static void Pond(Brush b)
    {
        Sky.Paint(b, 600, 850, 170);
        using (b.Haze(0.25f))
        {
            Mountains.Range(b, 640, 260, 0.7f);
            Mountains.Peak(b, 380, 190, 660, 430, 0.65f);
        }
        // One ridge feeds both the forest and the hill, which keeps the trees on the hill's
        // outline.
        var slope = new Ridge(-10, 600, 300, 660, 700, 630, 1090, 570);
        using (b.Haze(0.25f))
        {
            Trees.Forest(b, slope, 100);
            Terrain.Hill(b, slope, b.Season.Grass, 1000);
        }
        // The village is recorded rather than painted directly because it is needed twice: here,
        // and upside down in the ice. Its random cottages are rolled once, during recording, so
        // both showings match. The picture must stay alive until Ice has returned.
        using var village = b.Record(() =>
        {
            using (b.Haze(0.12f))
                b.Row(new(-20, 720, 500, 760, 1090, 700), 0.42f, () => House.Cottage(b, 2, 2), 50);
            b.ClockTower(640, 880, 0.78f, 0xF2DDB8, 0xB8362F);
            b.Row(-30, 520, 900, 0.68f, () => House.Cottage(b, 2, b.Dice.Range(1, 3)), 20);
            b.Row(720, 1090, 900, 0.68f, () => House.Cottage(b, 2, 2), 20);
        });
        b.Canvas.DrawPicture(village);
        Terrain.Meadow(b, new(-10, 900, 540, 890, 1090, 900));
        Ice(b, village);
        b.StreetLamp(110, 1010, 200);
        b.StreetLamp(930, 1000, 200);
        b.FairyLights(110, 850, 930, 840, 60, 4);
        b.Crowd(11, new(170, 1000, 930, 1340), 80, 175, Doing.Skating);
        Trees.Pine(b, 1050, 1500, 600);
        Terrain.Fence(b, 6, 90, 110, 250, 1490, 550, 1510, 850, 1490);
        Snowman(b, 130, 1470, 1.25f);
        Sky.Snowfall(b);
    }

    private static void Lane(Brush b)
    {
        Sky.Paint(b, 480, 230, 170);
        using (b.Haze(0.35f))
            Mountains.Range(b, 520, 280, 0.7f);
        float[] levels = [500, 650, 850];
        // Three folds of land come nearer step by step: haze falls 0.3, 0.18, 0.06 while house
        // scale grows 0.26, 0.39, 0.52. A fourth level would push the haze below zero, so change
        // the factor when adding one.
        foreach (var (i, y) in levels.Index())
            using (b.Haze(0.3f - i * 0.12f))
            {
                var fold = new Ridge(-10, y - 30 + i * 30, 350, y + 10, 700, y - 20, 1090, y - 70);
                Trees.Forest(b, fold, 70 + i * 35);
                Terrain.Hill(b, fold, b.Season.Grass, y + 300);
                // Only the middle fold carries the tower, and it is drawn before that fold's
                // houses so that they can stand in front of it.
                if (i == 1)
                    b.ClockTower(250, y + 40, 0.55f, 0xF2DDB8, 0x2E7A80);
                b.Row(
                    new(-20, y + 40, 500, y + 55, 1090, y),
                    0.26f + i * 0.13f,
                    () => House.Cottage(b, 2, b.Dice.Range(1, 3)),
                    90
                );
            }
        Terrain.Meadow(b, new(-10, 960, 400, 990, 1090, 1040));
        Track(b, 150, 985, 330, 1080, 230, 1250, 420, 1560);
        Trees.Pine(b, 1040, 1150, 620);
        b.LampPool(760, 1300, 380);
        b.House(
            new(3, 2, 0xF4D9A0, Roof.Steep)
            {
                Timbered = true,
                Side = 120,
                Paint = 0xB8362F,
            },
            700,
            1270,
            2.1f
        );
        // The string is centred on the house at x 700, reaching 185 to either side, so it has to
        // move with the house.
        b.FairyLights(515, 1105, 885, 1105, 22, 5);
        b.SnowLedge(500, 1090, 1272, 26);
        Trees.Pine(b, 40, 1230, 420);
        b.Person(300, 1090, 90, Doing.WithLantern, flip: true);
        b.StreetLamp(460, 1330, 330);
        b.Person(370, 1420, 200);
        // The sledge rope. It ends at 270, 1420, which in the sledge's own units is about 82, -36,
        // inside the curl of the runner; moving the walker or the sledge means moving this curve
        // too.
        b.Curve(0x6B4430, 3, 395, 1330, 330, 1400, 270, 1420);
        Sledge(b, 180, 1460, 1.1f);
        Snowman(b, 880, 1470, 1.15f);
        b.Person(720, 1460, 140, Doing.Waving);
        Sky.Snowfall(b);
    }

    /// <summary>
    /// Draws a trodden path along a course given as x, y pairs, then scatters prints over it. Both
    /// steps read the same course, so the prints follow the path.
    /// </summary>
    private static void Track(Brush b, params float[] course)
    {
        b.Taper(0xB4C2E4, 50, 400, course);
        // About 125 prints run from far to near, and spread and size grow with t: at t = 0 the
        // jitter is 20 and the print 5 by 2, at t = 0.5 they are 100 and 13 by 4.5.
        for (float t = 0; t < 1; t += 0.008f)
        {
            var at = Shape.Along(course, t);
            b.Oval(b.Vary(0x9AA8D2, 0.3f), at.X + b.Jitter(20 + 160 * t), at.Y, 5 + 16 * t, 2 + 5 * t);
        }
    }

    private static void Ice(Brush b, SKPicture village)
    {
        using var shore = Shape.Blob(
            40,
            1050,
            260,
            950,
            700,
            940,
            1020,
            1020,
            1060,
            1240,
            780,
            1400,
            330,
            1390,
            30,
            1250
        );
        using (b.Clip(shore))
        {
            b.Fill(Ink.Down(940, 1400, 0xBFE2F4, 0x5FA8D8, 0x3F7CBE));
            Water.Reflect(b, village, 915, 1400, 0.3f, 0.5f);
            for (int i = 0; i < 46; i++)
                b.Arc(
                    Rgb.White.Alpha(0.55f),
                    b.Rand(1, 3),
                    b.Rand(100, 1000),
                    b.Rand(980, 1380),
                    b.Rand(70, 220),
                    b.Rand(16, 50),
                    b.Rand(0, 360),
                    b.Rand(100, 250)
                );
            // Half of this 30 wide stroke falls outside the clip, leaving 15 of shade inside the
            // shore. The snow rim, drawn after the clip ends, covers 6 of that and hides the cut
            // edge.
            b.Stroke(b.Light.Shadow.Alpha(0.25f), 30, shore);
        }
        b.Stroke(Snow.White, 12, shore);
    }

    /// <summary>
    /// Builds the lit tree with its foot at x, y and its tip at y - height. The pool and glow go
    /// down first so that the tree stands in front of them, and the star comes after the tree.
    /// </summary>
    private static void FestiveTree(Brush b, float x, float y, float height)
    {
        b.LampPool(x, y, 380);
        b.LampGlow(x, y - height * 0.45f, height * 0.5f, 0.45f);
        Trees.Pine(b, x, y, height, 0x1F7A4E);
        // Seven tiers run from tip to skirt. With y 1200 and height 860 the first has half width
        // 35 at level 495, the last 157 at level 1029.
        for (float share = 0.2f; share < 0.95f; share += 0.115f)
        {
            var (half, level) = (height * 0.205f * share, y - height * (1 - share * 0.9f));
            b.FairyLights(x - half * 0.9f, level - 24, x + half, level + 4, 22, 4);
            // Spacing is a fixed 52, so wider tiers hold more baubles: two on the top tier of that
            // tree, six on the lowest.
            for (float along = -half * 0.8f; along < half; along += 52)
                using (b.Unlit())
                {
                    // The jittered height is kept in a variable because the bauble and its
                    // highlight must share it.
                    float drop = level - 28 + b.Jitter(10);
                    b.Circle(b.Pick(Bunting.Colours), x + along, drop, 12);
                    b.Circle(Rgb.White.Alpha(0.75f), x + along - 4, drop - 4, 3.5f);
                }
        }
        b.Glow(0xFFD870, x, y - height, 120);
        Sky.Sparkle(b, 0xFFF0A0, x, y - height, 62);
        Parcels(b, x, y + 10, 6, 54);
    }

    /// <summary>
    /// Lays parcels side by side, centred on x and standing on y. They are drawn 40 units wide and
    /// scaled by size / 40, so size is the finished width; five at size 36 sit at offsets -79.2,
    /// -39.6, 0, 39.6 and 79.2. A count of zero draws nothing.
    /// </summary>
    private static void Parcels(Brush b, float x, float y, int count, float size)
    {
        for (int i = 0; i < count; i++)
            using (b.At(x + (i - (count - 1) / 2f) * size * 1.1f, y, size / 40))
            {
                // Stepping by two gives colours 0, 2, 4, 1, 3 and round again, so neighbours
                // differ; the palette needs at least five entries. The top is negative because y
                // grows downwards.
                var (paper, top) = (Bunting.Colours[(i * 2) % 5], -b.Rand(22, 46));
                b.Rect(paper, -20, top, 40, -top);
                b.Rect(paper.Darker(0.3f), 11, top, 9, -top);
                b.Line(0xFFF0C0, 3.5f, -4, -2, -4, top, -14, top - 8, -15, top - 1, 7, top - 1, 6, top - 8, -4, top);
            }
    }

    private static void Snowman(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 14, 0, 95, 18);
        // The arms come before the body, so their inner ends, 34 from the middle, vanish behind
        // the middle ball of radius 42.
        b.Path(Trees.Bark, 4, "M-34 -116L-84 -146M-70 -138L-74 -158M34 -116L82 -138L92 -156M82 -138L98 -134");
        // Balls go from the bottom up, each overlapping the one below, and the gradient's centre
        // is shifted up and left by 0.4 of the radius for a round look.
        foreach (var (level, radius) in new[] { (-48, 56), (-112, 42), (-166, 31) })
            b.Circle(
                Ink.Radial(-radius * 0.4f, level - radius * 0.4f, radius * 1.5f, Rgb.White, Snow.White, 0x94A8DA),
                0,
                level,
                radius
            );
        b.Path(0xD8403A, 13, "M-26 -142Q0 -130 26 -142M16 -136Q26 -118 22 -98");
        b.Path(0x2A2A40, "M-36 -186L-22 -192L-26 -228L18 -233L21 -196L36 -194L35 -188Z");
        b.Line(0xD8403A, 6, -20, -198, 18, -202);
        // Each h.1 is a line a tenth of a unit long, so the 7 wide pen leaves just a dot: two
        // eyes, then three buttons.
        b.Path(0x2A2A40, 7, "M-9 -173h.1M12 -174h.1M0 -112h.1M1 -92h.1M1 -60h.1");
        b.Path(0x2A2A40, 2.5f, "M-10 -155Q2 -147 13 -156");
        b.Poly(0xF07A28, 1, -169, 34, -162, 1, -160);
    }

    private static void Sledge(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 120, 14);
        b.Path(0xB8362F, 6, "M-90 0H60C100 0 100 -46 72 -40M-55 0V-30M35 0V-30");
        b.Rect(0xB9803F, -86, -38, 150, 10, 4);
        // The parcels stand on the top of the board at -38. Three at size 42 reach from about -79
        // to 55, within the board's -86 to 64; more or larger ones would overhang.
        Parcels(b, -12, -38, 3, 42);
    }
}
