/*
 * Paints a lunch table under a vine-grown pergola, working from the far view to the near things.
 * Pergola lays the sky, the hazed hills and the near vineyard, then calls Wall, Posts, Table, Pots
 * and Canopy in turn, and whatever comes later covers what is already there. The canopy therefore
 * has to follow the posts it grows over, and the weather goes over the whole scene. Snow strips
 * the vine and the pots, and bunches are painted only when Grapes gives a colour.
 */
namespace Jigsaw.Art.Pictures;

// Lunch under the vine: a stone farmhouse, its pergola, and the view over the rows.
internal sealed partial class Vineyard
{
    private static void Pergola(Brush b)
    {
        const float Horizon = 760;
        Sky.Paint(b, Horizon, 250, 330);
        using (b.Haze(0.35f))
        {
            var crest = Ridge.Rolling(b, 760, 30);
            Terrain.Hill(b, crest, b.Season.Grass, 1000);
            Vines.Contours(b, crest, 990, 10, Leaves(b), Soil(b));
            Terrain.Hill(b, new Ridge(40, 800, 150, 730, 260, 700, 370, 730, 480, 800), b.Season.Grass, 820);
            HillTown(b, 260, 650, 0.3f);
        }
        var near = new Ridge(-10, 900, 400, 880, 1090, 910);
        Terrain.Hill(b, near, b.Season.Grass, 1200);
        Vines.Contours(b, near, 1180, 16, Leaves(b), Soil(b));
        Wall(b);
        b.Cobbles(0xC8B090, 1160, 700);
        Posts(b);
        Table(b, 330, 1260);
        foreach (float x in (float[])[890, 1010])
            b.Barrel(x, 1260, 170);
        // The third barrel is centred between the other two. Its base at 1130 comes 40 below their
        // tops at 1260 - 170 = 1090, so it has to be painted after them to sit in front.
        b.Barrel(950, 1130, 150);
        Pots(b);
        Canopy(b);
        Cats.Sitting(b, 680, 1490, 190, Coat.Ginger);
        b.Weather();
    }

    // The end of the farmhouse, with its shutters and door, on the right.
    private static void Wall(Brush b)
    {
        b.Stones(Limestone, 560, 360, 540, 820, 34);
        b.Rect(Ink.Across(560, 1100, b.Light.Shadow.Alpha(0.25f), b.Light.Shadow.Alpha(0)), 560, 360, 540, 820);
        b.Slope(0xC0603A, 530, 1110, 380, 560, 1110, 250);
        // The window spans 820 - 55 = 765 to 875, and the shutters end at 764 and start at 876.
        // Moving or widening it means moving them too.
        b.Window(820, 560, 110, 150, 0x3E7D44);
        b.Rect(0x3E7D44, 740, 480, 24, 160, 3);
        b.Rect(0x3E7D44, 876, 480, 24, 160, 3);
        b.Door(760, 1170, 150, 300, 0x6B3F2E, Limestone.Lighter(0.4f));
        b.CoachLamp(870, 900, 60);
        b.LampGlow(870, 900, 200);
    }

    private static void Posts(Brush b)
    {
        Rgb wood = 0x7A5236;
        foreach (float x in (float[])[60, 520])
        {
            b.Rect(Ink.Across(x - 18, x + 18, wood.Lighter(0.3f), wood, wood.Darker(0.4f)), x - 18, 300, 36, 1140, 4);
            b.Footing(x, 1440, 40, 8);
        }
        // The beam follows the posts so that it covers their upper ends, and at 590 it runs 30
        // past the wall's edge at 560.
        b.Rect(wood.Darker(0.2f), -10, 290, 600, 30, 4);
        for (float x = 0; x < 560; x += 90)
            b.Rect(wood, x, 270, 22, 60, 3);
    }

    // The vine grown over the beams, hanging its grapes within reach.
    private static void Canopy(Brush b)
    {
        var leaves = Leaves(b);
        Boughs.Bare(b, Vines.Stock, 30, 12, 540, 1440, 560, 900, 520, 500, 560, 300);
        Boughs.Bare(b, Vines.Stock, 16, 6, 540, 320, 300, 260, 0, 300);
        // Snow lies along the beam, whose top is at 290, and the early return leaves the vine as
        // bare stems with neither leaves nor grapes.
        if (b.Season.Snowy)
        {
            b.SnowLedge(-10, 600, 288, 16);
            return;
        }
        for (float x = -40; x < 640; x += 60)
        {
            Trees.Crown(b, x, 230 + b.Jitter(30), b.Rand(70, 95), b.Vary(leaves, 0.1f), 14);
        }
        for (int i = 0; i < 40; i++)
            Vines.Leaf(
                b,
                b.Rand(-20, 620),
                b.Rand(260, 360),
                b.Rand(50, 80),
                180 + b.Jitter(50),
                b.Vary(i % 3 == 0 ? b.Look.Palette[1] : leaves, 0.12f)
            );
        if (Grapes(b) is Rgb grapes)
            foreach (float x in (float[])[130, 250, 400, 470])
                Vines.Bunch(b, x + b.Jitter(15), 350 + b.Jitter(20), 120, grapes);
        // This thinner line of leaves carries the vine on from the pergola across the farmhouse
        // wall.
        for (float x = 600; x < 1100; x += 70)
            Vines.Leaf(
                b,
                x + b.Jitter(20),
                350 + b.Jitter(20),
                b.Rand(50, 70),
                180 + b.Jitter(40),
                b.Vary(leaves, 0.12f)
            );
    }

    private static void Table(Brush b, float x, float y)
    {
        // The origin moves to the table top, so things standing on it have negative y while the
        // legs reach down to 160.
        using var _ = b.At(x, y);
        Rgb wood = 0x8A5A3A;
        b.Footing(0, 150, 300, 30);
        b.Path(wood.Darker(0.3f), 16, "M-220 0L-230 160M220 0L230 160M-150 10L-140 130M150 10L140 130");
        // A checked cloth, each square darker where the threads cross.
        using (var cloth = Shape.Poly(-270, -10, 270, -10, 290, 90, -290, 90))
        using (b.Clip(cloth))
        {
            var check = b.Look.Palette[0].Mix(0xC8302C, b.Season == Season.Summer ? 0.2f : 0.7f);
            b.Fill(0xFFF6E4);
            // Bands are 20 wide every 40 and 17 deep every 34. One band covers the cloth by 0.55,
            // and two crossing cover it by 1 - 0.45 * 0.45, about 0.8. They overrun the cloth's
            // slanted edges and rely on the clip.
            for (float cx = -300; cx < 300; cx += 40)
                b.Rect(check.Alpha(0.55f), cx, -20, 20, 120);
            for (float cy = -10; cy < 100; cy += 34)
                b.Rect(check.Alpha(0.55f), -300, cy, 600, 17);
            b.Fill(Ink.Down(-10, 90, Rgb.White.Alpha(0.2f), Rgb.Black.Alpha(0.2f)));
        }
        b.Rect(0x2E4A3A, -120, -150, 40, 140, 10);
        b.Rect(0x2E4A3A, -112, -190, 24, 50, 4);
        b.Rect(0xFFF6E4, -120, -110, 40, 40, 3);
        foreach (float gx in (float[])[-30, 40, 200])
            using (b.At(gx, 0))
            {
                b.Path(Rgb.White.Alpha(0.5f), "M-18 -90Q0 -40 18 -90Z");
                b.Path(0x8A1E3A, "M-14 -80Q0 -46 14 -80Z");
                b.Line(Rgb.White.Alpha(0.6f), 3, 0, -56, 0, -14);
                b.Oval(Rgb.White.Alpha(0.6f), 0, -12, 16, 4);
            }
        b.Oval(0xE8B070, 120, -40, 70, 26);
        for (int i = 0; i < 4; i++)
            b.Line(0xA8703A, 3, 80 + i * 25, -56, 90 + i * 25, -24);
        if (Grapes(b) is Rgb grapes)
            Vines.Bunch(b, -200, -90, 80, grapes);
        b.Path(0xE8B070, "M-260 -40Q-230 -70 -200 -40Z");
    }

    private static void Pots(Brush b)
    {
        foreach (var (x, size) in new[] { (620f, 130f), (1030f, 110f) })
        {
            b.ClayPot(x, 1440, size, 0xC8703E);
            // The creeper starts 1.3 times the pot's size above the ground, at 1440 - 169 = 1271
            // for the larger pot, so it follows a change of size.
            if (!b.Season.Snowy)
                b.Creeper(x, 1440 - size * 1.3f, size * 0.6f, b.Pick(b.Season.Flowers));
        }
    }
}
