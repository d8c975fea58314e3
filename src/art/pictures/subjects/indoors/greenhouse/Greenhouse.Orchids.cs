/*
 * Paints the orchid house as layers running from the garden outside to the plants nearest the
 * viewer. OrchidHouse is the entry: Misted supplies the view, panes and droplets go over it, then
 * come the wall, the floor, hazy foliage and the baskets from Hanging. Stage is then called once
 * for each of three tiers, farthest first, before a large orchid, its label and a watering can
 * close the foreground. Orchid supplies the flower colours both to the tiers and to the large
 * plant.
 */
namespace Jigsaw.Art.Pictures;

// Tiers of staging in the warm house, crowded with orchids in flower.
internal sealed partial class Greenhouse
{
    private static readonly Rgb Slats = 0x9A7452;

    /// <summary>
    /// Petals, lip and spotting are picked together as one row, so a plant never mixes the colours
    /// of two kinds.
    /// </summary>
    private static readonly (Rgb Petals, Rgb Lip, bool Spotted)[] Orchid =
    [
        (0xFFFAF4, 0xD8306A, false),
        (0xF58FC4, 0xB8205A, false),
        (0xC8408A, 0xF6C830, false),
        (0xFFF2C0, 0xE8602F, true),
        (0xFFFFFF, 0xF6C830, true),
        (0xB88AE8, 0x6A2A9A, false),
    ];

    private static void OrchidHouse(Brush b)
    {
        Misted(b);
        b.Panes(0, -40, 1080, 880, 4, 3, Frames(b), 18);
        if (!b.Season.Snowy)
            b.Droplets(0, 0, 1080, 840, 160);
        b.Stones(Brick, 0, 840, 1080, 200, 30, 0.12f);
        b.Rect(Ink.Down(1040, 1512, 0x4A3A34, 0x2E2430), 0, 1040, 1080, 480);
        for (int i = 0; i < 300; i++)
            b.Oval(b.Vary(0x6A5A4E, 0.3f), b.Rand(0, 1080), b.Rand(1040, 1512), b.Rand(4, 10), b.Rand(2, 5));
        using (b.Haze(0.1f))
            for (float x = 40; x < 1080; x += b.Rand(140, 200))
            {
                Foliage.Monstera(b, x, 1400, b.Rand(240, 300), b.Jitter(40), Tropic[3].Darker(0.25f));
                Foliage.Banana(b, x + 70, 1420, b.Rand(300, 380), b.Jitter(30), Tropic[0].Darker(0.3f));
            }
        Hanging(b);
        // Each tier is lower in the picture and larger than the one before. The order matters,
        // because a nearer tier's plants must overlap the shelf behind them.
        foreach (var (y, scale) in new[] { (690f, 0.75f), (1000f, 0.95f), (1350f, 1.2f) })
            Stage(b, y, scale);
        var (petals, lip, spotted) = b.Pick(Orchid);
        Orchids.Plant(b, 180, 1400, 460, petals, lip, spotted);
        Pot(b, 180, 1512, 130, 0x5A9AB8);
        Label(b, 420, 1480);
        b.WateringCan(880, 1512, 1.6f, b.Look.Palette[1], flip: true);
        Insects.Butterfly(b, 760, 240, 90, Wings.Morpho, 15);
    }

    // The garden through steamy glass: soft shapes of the season.
    private static void Misted(Brush b)
    {
        Sky.Wash(b, 900);
        Clouds.Scatter(b, 620, new(860, 160));
        using (b.Haze(0.45f))
        {
            Terrain.Hill(b, new(-20, 620, 540, 600, 1100, 630), b.Season.Grass, 900);
            for (float x = -40; x < 1120; x += b.Rand(90, 150))
                Blurred(b, x, 660 + b.Jitter(20), b.Rand(240, 340));
        }
        // The pale veil thickens from a quarter to half opacity on the way down. It goes over sky
        // and trees but under the snowfall, so the flakes are not dulled by it.
        using (b.Unlit())
            b.Rect(Ink.Down(0, 900, Rgb.Hex(0xF4FFF8, 0.25f), Rgb.Hex(0xE8F8EC, 0.5f)), 0, 0, 1080, 900);
        if (b.Season.Snowy)
            Sky.Snowfall(b, 90);
    }

    private static void Hanging(Brush b)
    {
        foreach (var (x, y) in new[] { (180, 260), (540, 180), (900, 280) })
        {
            b.Line(0x4A4458, 2, x - 30, y - 260, x, y);
            b.Line(0x4A4458, 2, x + 30, y - 260, x, y);
            for (int i = 0; i < 5; i++)
                Foliage.Vine(
                    b,
                    16,
                    b.Pick(Tropic),
                    x - 50 + i * 25,
                    y + 30,
                    x - 60 + i * 30,
                    y + 120,
                    x - 50 + i * 25,
                    y + b.Rand(180, 260)
                );
            // The ball comes after the vines to hide where they start, at the same height of y +
            // 30, and the fern then covers its top.
            b.Ball(0x7A5A3C, x, y + 30, 60, 34);
            Foliage.FernClump(b, x, y + 10, 80, Tropic[2]);
        }
    }

    private static void Stage(Brush b, float y, float scale)
    {
        float pot = 74 * scale;
        b.Soft(b.Light.Shadow.Alpha(0.4f), 540, y + 30 * scale, 620, 30 * scale);
        b.Rect(Slats.Darker(0.4f), -10, y, 1100, 22 * scale);
        // Slats are 32 wide on a spacing of 36, both scaled, so the dark board drawn first shows
        // through the gaps. At scale 0.75 that is a 24 slat and a gap of 3.
        for (float x = -10; x < 1100; x += 36 * scale)
            b.Rect(b.Vary(Slats, 0.1f), x, y - 4 * scale, 32 * scale, 16 * scale, 3);
        b.Rect(
            Ink.Down(y + 22 * scale, y + 60 * scale, Rgb.Hex(0x2A1E28, 0.4f), Rgb.Hex(0x2A1E28, 0)),
            -10,
            y + 22 * scale,
            1100,
            40 * scale
        );
        float step = 220 * scale;
        // The random start and uneven spacing stop the tiers lining up. At scale 0.75 the step is
        // 165, varied between about 140 and 182, and the limit of half a step past 1080 lets a
        // plant be cut by the right edge.
        for (float x = b.Rand(40, 110) * scale; x < 1080 + step / 2; x += step * b.Rand(0.85f, 1.1f))
        {
            var (petals, lip, spotted) = b.Pick(Orchid);
            Orchids.Plant(b, x, y - pot, 300 * scale * b.Rand(0.9f, 1.1f), petals, lip, spotted, flip: b.Chance(0.45f));
            // The plant starts one pot size above the shelf, and the pot is drawn after it to
            // cover its base.
            Pot(b, x, y, pot, b.Chance(0.4f) ? 0x8AB8C8 : Clay);
        }
    }

    private static void Label(Brush b, float x, float y)
    {
        using var _ = b.At(x, y, 1, -8);
        b.Rect(0x6A4A36, -6, -20, 12, 60);
        // The board overlaps the top 6 units of the stake drawn before it, so the two join without
        // a gap.
        b.Rect(0xFFF6E4, -80, -110, 160, 96, 8);
        b.Rect(b.Look.Palette[2], -70, -100, 140, 18, 4);
        b.Path(0x7C6F80, 4, "M-60 -62H50M-60 -42H20");
    }
}
