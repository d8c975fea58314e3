/*
 * Paints two outdoor tea scenes, a long table on the lawn and a picnic by the river. Nothing here
 * sorts by depth: a later call covers an earlier one, so the order of the lines runs from the sky
 * forwards. GardenParty leaves its table to LongTable, while Picnic lays Blanket before setting
 * Basket and the crockery on it. Snow and lamplight change the dressing. Coordinates are the
 * picture's own, except after b.At, where they are relative to its origin.
 */
namespace Jigsaw.Art.Pictures;

// Tea out of doors: a long table on the lawn, and a blanket by the river.
internal sealed partial class TeaParty
{
    private static void GardenParty(Brush b)
    {
        Sky.Paint(b, 860, 640, 200);
        using (b.Haze(0.3f))
        {
            var far = new Ridge(-10, 860, 400, 840, 800, 870, 1090, 850);
            for (int i = 0; i < 8; i++)
                Trees.Round(b, i * 150 + b.Jitter(30), 880, b.Rand(160, 240), b.Pick(b.Season.Leaves));
            // Drawn after the trees, whose feet at 880 lie below the ridge's points at 840 to 870,
            // so the hill hides where the trunks end.
            Terrain.Hill(b, far, b.Season.Grass, 980);
        }
        b.House(House.Cottage(b, 3, 2) with { Side = 110, Timbered = true }, 780, 1010, 1.5f);
        if (!b.Season.Snowy)
            b.Creeper(570, 900, 80, b.Season.Flowers[0]);
        Terrain.Meadow(b, new Ridge(-10, 990, 540, 1005, 1090, 990), flowers: 0.3f);
        if (b.Season.Snowy)
            Trees.Bare(b, 170, 1180, 1000);
        else
            Trees.Round(b, 170, 1180, 1000, Leaf(b));
        if (!b.Season.Snowy)
        {
            b.Pennants(250, 520, 720, 780, 90, 34);
            b.Pennants(250, 640, 1090, 720, 90, 30);
        }
        // Snow and lamplight are tested apart, so a snowy, lit scene keeps the lights though it
        // has lost the pennants.
        if (Lit(b))
        {
            b.FairyLights(250, 500, 700, 740, 80, 6);
            b.FairyLights(250, 600, 1090, 680, 90, 6);
        }
        LongTable(b, 540, 1260);
        if (!b.Season.Snowy)
            Cats.Sitting(b, 930, 1500, 230, Coat.Ginger, flip: true);
        else
            b.StreetLamp(930, 1490, 330);
        Boughs.Windfall(b, new(0, 1350, 700, 1512), 12, 34);
        b.Weather();
    }

    /// <summary>A trestle table 900 wide under a cloth, laid for tea, with guests behind it.</summary>
    private static void LongTable(Brush b, float x, float y)
    {
        // Holds until the method returns, so everything below is relative to (x, y) and scaled.
        // Placed at x = 540, the 900-wide cloth runs from 540 - 450 * 1.12 = 36 to 1044.
        using var _ = b.At(x, y, 1.12f);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 130, 500, 40);
        // Guests come before the table, so the cloth covers whatever of them reaches below its far
        // edge.
        b.Person(-300, -60, 240, Doing.Waving);
        b.Person(-60, -60, 250, Doing.Serving, flip: true);
        b.Person(200, -60, 230, Doing.Strolling, flip: true);
        b.Person(360, -60, 200, Doing.Waving, flip: true);
        b.Path(0x6B4430, 10, "M-400 40V130M400 40V130M-300 60V140M300 60V140");
        b.Poly(Tableware.China, -420, -60, 420, -60, 450, 20, -450, 20);
        // The hem waves about y = 80. Each T mirrors the control point before it, so a dip towards
        // 96 is followed by a rise towards 64; changing the Q before the first T reshapes the
        // whole run.
        b.Path(
            Ink.Down(20, 90, Tableware.China, b.Shade(Tableware.China, 0.25f)),
            "M-450 20H450V80Q420 96 390 80Q360 96 330 80T270 80T210 80T150 80T90 80T30 80T-30 80T-90 80T-150 80T-210 80T-270 80T-330 80T-390 80Q-420 96 -450 80Z"
        );
        b.Rect(Check(b), -450, 40, 900, 12);
        b.Teapot(-270, -10, 0.55f, Glaze(b));
        b.CakeStand(-40, 0, 0.55f, Glaze(b), (level, half, tier) => Tier(b, level, half, tier));
        Centrepiece(b, 230, 0, 0.55f);
        foreach (float cup in (float[])[-380, -150, 100, 360])
            b.Cup(cup, 10, 0.5f, Glaze(b), steam: b.Light.Lamps > 0.5f);
    }

    private static void Picnic(Brush b)
    {
        // The far shore goes in as a callback for Mirror to reflect. The swans and boat are
        // painted on the water afterwards, so they are not part of it.
        Water.Mirror(
            b,
            800,
            1030,
            () =>
            {
                Sky.Paint(b, 810, 280, 230);
                using (b.Haze(0.35f))
                    Terrain.Hill(b, Ridge.Rolling(b, 700, 30), b.Season.Fields[0], 810);
                using (b.Haze(0.15f))
                    for (int i = 0; i < 9; i++)
                        Trees.Round(b, i * 130 + b.Jitter(30), 812, b.Rand(150, 240), b.Pick(b.Season.Leaves));
                b.Rect(b.Season.Grass, -10, 800, 1100, 14);
            },
            0.6f
        );
        b.Swan(700, 930, 90);
        b.Swan(820, 960, 70, flip: true);
        b.Rowboat(260, 900, 0.9f, 0x3A6AA8, manned: true);
        Terrain.Meadow(b, new Ridge(-10, 1000, 540, 1015, 1090, 995), flowers: 0.4f);
        if (b.Season.Snowy)
            Trees.Bare(b, 990, 1120, 780);
        else
            Trees.Round(b, 990, 1120, 780, Leaf(b));
        Blanket(b);
        Basket(b, 220, 1260, 1.25f);
        b.Teapot(520, 1230, 1.05f, Glaze(b));
        b.Cup(740, 1200, 0.9f, Glaze(b));
        b.Cup(900, 1330, 1.15f, Glaze(b));
        b.Plate(260, 1440, 170, Glaze(b));
        for (int i = 0; i < 3; i++)
            Sandwich(b, 190 + i * 66, 1440, 74);
        Centrepiece(b, 600, 1460, 1.1f);
        b.Plate(940, 1490, 140, Glaze(b));
        for (int i = 0; i < 3; i++)
            Fancy(b, 880 + i * 62, 1488 - (i % 2) * 12, 60);
        if (Lit(b))
            b.CoachLamp(400, 1290, 90);
        Scatter(b, new(100, 1300, 1000, 1512), 8);
        b.Weather();
    }

    /// <summary>A checked blanket spread on the grass, seen from one end.</summary>
    private static void Blanket(Brush b)
    {
        // The near corners lie outside the picture. The near edge must stay level, because the
        // stripes use nearLeft.Y for both of their near ends.
        var (farLeft, farRight, nearLeft, nearRight) = (
            new SKPoint(110, 1100),
            new SKPoint(960, 1090),
            new SKPoint(-120, 1560),
            new SKPoint(1200, 1560)
        );
        b.Poly(
            b.Light.Shadow.Alpha(0.3f),
            farLeft.X,
            farLeft.Y + 10,
            farRight.X + 10,
            farRight.Y + 10,
            nearRight.X,
            nearRight.Y,
            nearLeft.X,
            nearLeft.Y
        );
        b.Poly(
            Tableware.China,
            farLeft.X,
            farLeft.Y,
            farRight.X,
            farRight.Y,
            nearRight.X,
            nearRight.Y,
            nearLeft.X,
            nearLeft.Y
        );
        // Half-transparent, so the dye shows darker where a stripe crosses a band, which makes the
        // check.
        var dye = Check(b).Alpha(0.5f);
        const int Across = 14;
        // Dyes alternate fourteenths, seven stripes in all. Each is about 61 wide at the far edge
        // (850 / 14) and 94 at the near one (1320 / 14), so they converge with distance.
        for (int i = 0; i < Across; i += 2)
        {
            float t0 = i / (float)Across,
                t1 = (i + 1) / (float)Across;
            b.Poly(
                dye,
                float.Lerp(farLeft.X, farRight.X, t0),
                float.Lerp(farLeft.Y, farRight.Y, t0),
                float.Lerp(farLeft.X, farRight.X, t1),
                float.Lerp(farLeft.Y, farRight.Y, t1),
                float.Lerp(nearLeft.X, nearRight.X, t1),
                nearLeft.Y,
                float.Lerp(nearLeft.X, nearRight.X, t0),
                nearLeft.Y
            );
        }
        // Bands widen towards the viewer. t first moves on by twice the old step, leaving a gap as
        // wide as the band, and then step grows: 0 to 0.05, 0.1 to 0.156, 0.212 to 0.275.
        for (float t = 0, step = 0.05f; t < 1; t += step * 2, step *= 1.12f)
        {
            float t1 = Math.Min(1, t + step);
            SKPoint Left(float u) => new(float.Lerp(farLeft.X, nearLeft.X, u), float.Lerp(farLeft.Y, nearLeft.Y, u));
            SKPoint Right(float u) =>
                new(float.Lerp(farRight.X, nearRight.X, u), float.Lerp(farRight.Y, nearRight.Y, u));
            b.Poly(dye, Left(t).X, Left(t).Y, Right(t).X, Right(t).Y, Right(t1).X, Right(t1).Y, Left(t1).X, Left(t1).Y);
        }
        // The fringe follows the far edge, which rises 10 over a width of 850, or about 0.012 for
        // each unit of x.
        for (float x = farLeft.X; x < farRight.X; x += 14)
            b.Line(Check(b), 3, x, 1096 - (x - farLeft.X) * 0.012f, x, 1084 - (x - farLeft.X) * 0.012f);
    }

    /// <summary>A wicker hamper with its lid thrown back, 260 wide at scale 1.</summary>
    private static void Basket(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        Rgb wicker = 0xC8924C;
        b.Soft(b.Light.Shadow.Alpha(0.45f), 10, 0, 160, 24);
        // The lid is drawn first so that it stands behind the body, rim and fruit.
        b.Path(wicker.Darker(0.2f), "M-120 -150L-100 -230H110L120 -150Z");
        b.Rect(Ink.Down(-150, 0, wicker.Lighter(0.2f), wicker, wicker.Darker(0.3f)), -130, -150, 260, 150, 10);
        for (float level = -140; level < -6; level += 16)
        for (float across = -124 + (level % 32 == 0 ? 0 : 12); across < 124; across += 24)
            b.Oval(wicker.Lighter(0.15f), across, level, 10, 6);
        b.Rect(wicker.Darker(0.35f), -134, -156, 268, 14, 6);
        b.Rect(Check(b), -40, -160, 24, 160);
        b.Path(Tableware.China, "M-100 -154Q-60 -200 -20 -160Q20 -210 60 -158Z");
        Fruit.Draw(
            b,
            Is(b, Season.Autumn) ? Produce.Apple
                : Is(b, Season.Winter) ? Produce.Orange
                : Produce.Strawberry,
            70,
            -170,
            20
        );
    }
}
