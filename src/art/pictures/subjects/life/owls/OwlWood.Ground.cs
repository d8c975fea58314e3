/*
 * Paints three scenes set close to the ground: a fox den in a bank, deer in a glade, and a fallen
 * log on the forest floor. Each one works from a hazy background to large foreground creatures,
 * and closes with Evening, which adds the weather. Floor, Bluebells, Mushroom, Bracken and Forager
 * choose their own seasonal form, so the scenes mostly call them without testing the season. Log
 * is shared by the den and the forest floor.
 */
namespace Jigsaw.Art.Pictures;

// The scenes at ground level: the den, the glade and the forest floor.
internal sealed partial class OwlWood
{
    private static void FoxDen(Brush b)
    {
        Woodland.Depths(b, 820, 180);
        var top = new Ridge(-20, 840, 200, 780, 420, 800, 620, 740, 860, 790, 1100, 760);
        Terrain.Hill(b, top, Earth, 1120);
        // Strokes are scattered over a plain box, and the clip trims them to the bank. The clip is
        // released before the shape it was made from, and both end before the trunks and bushes,
        // which have to rise above the ridge.
        using (var bank = top.Down(1120))
        using (b.Clip(bank))
        {
            for (int i = 0; i < 140; i++)
            {
                var (x, y) = (b.Rand(-20, 1100), b.Rand(800, 1120));
                b.Lens(b.Vary(Earth, 0.25f).Darker(0.1f), x - 30, y, x + 30, y + b.Jitter(6), 5);
            }
            for (int i = 0; i < 14; i++)
            {
                float x = b.Rand(0, 1080);
                b.Taper(
                    0x5A3C2E,
                    12,
                    3,
                    x,
                    top.At(x) + 10,
                    x + b.Jitter(40),
                    top.At(x) + 90,
                    x + b.Jitter(60),
                    top.At(x) + b.Rand(140, 240)
                );
            }
            // Blades start 4 above the ridge and hang 20 to 60 below it; the clip cuts their tops
            // flush with the edge.
            for (float x = -20; x < 1100; x += b.Rand(16, 30))
            {
                float lip = top.At(x);
                var blade = b.Season.Snowy ? Snow.White : b.Vary(b.Season.Grass, 0.3f);
                b.Lens(blade, x, lip - 4, x + b.Jitter(10), lip + b.Rand(20, 60), 5);
            }
        }
        Woodland.Trunk(b, 760, 800, 90);
        Woodland.Trunk(b, 120, 790, 60, birch: true);
        foreach (var x in (float[])[-10, 240, 420, 940, 1070])
            Trees.Bush(b, x + b.Jitter(20), top.At(x) + 14, b.Rand(130, 190));
        Bracken(b, 330, top.At(330) + 20, 170);
        Bracken(b, 860, top.At(860) + 20, 150);

        b.Oval(Earth.Darker(0.35f), 560, 1040, 150, 100);
        b.Oval(0x1E1418, 562, 1048, 124, 86);
        // This fox stands at 1130 in the mouth of the burrow, and the floor painted next starts
        // near 1115 there. Painting the floor second hides its feet, so it seems to look out from
        // inside.
        using (b.At(560, 1130))
            Animals.Fox(b, 0, 0, 150);
        Floor(b, new(-20, 1110, 400, 1125, 800, 1100, 1100, 1120), 1520, 0.8f);
        Animals.Fox(b, 260, 1300, 360);
        Log(b, 700, 1500, 1120, 1440, 80);
        Animals.Fox(b, 720, 1270, 170, flip: true);
        Animals.TrottingFox(b, 560, 1420, 200);
        Bluebells(b, new(0, 1380, 460, 1520), 16);
        Bracken(b, 70, 1530, 240);
        Mushroom(b, 460, 1450, 90, 0, 0x9A5A30);
        Evening(b, new(0, 700, 1080, 1400));
    }

    /// <summary>
    /// Ends are given on the log's centreline, with x0 left of x1. Shading, grain, moss and the cut
    /// face are all sized from the thickness.
    /// </summary>
    private static void Log(Brush b, float x0, float y0, float x1, float y1, float thickness)
    {
        b.Footing((x0 + x1) / 2, (y0 + y1) / 2 + thickness * 0.4f, (x1 - x0) / 2, thickness * 0.25f);
        b.Line(Ink.Down(Math.Min(y0, y1) - thickness, Math.Max(y0, y1), 0x9A6C48, 0x4E3430), thickness, x0, y0, x1, y1);
        b.Line(Rgb.Hex(0xD8A870, 0.4f), thickness * 0.12f, x0, y0 - thickness * 0.3f, x1, y1 - thickness * 0.3f);
        // One grain line for each 14 of width, so a log from 700 to 1120 gets 30. With no width
        // the loop does not run, so the slope is never divided by zero.
        for (int i = 0; i < (x1 - x0) / 14; i++)
        {
            float t = b.Rand(0, 1);
            float across = b.Jitter(thickness * 0.4f);
            var (x, y) = (float.Lerp(x0, x1, t), float.Lerp(y0, y1, t) + across);
            float reach = b.Rand(30, 80);
            // Tilts each line with the log: falling 60 less over 420 gives about -0.14, so a line
            // reaching 70 rises by 10.
            float slope = (y1 - y0) / (x1 - x0);
            b.Lens(
                i % 3 == 0 ? Rgb.Hex(0xC89868, 0.5f) : Rgb.Hex(0x3A2420, 0.45f),
                x,
                y,
                x + reach,
                y + reach * slope,
                3
            );
        }
        for (int i = 0; i < 8; i++)
        {
            float t = b.Rand(0.05f, 0.95f);
            var (x, y) = (float.Lerp(x0, x1, t), float.Lerp(y0, y1, t));
            b.Puff(b.Season.Snowy ? Snow.White : Moss, x, y - thickness * 0.42f, thickness * 0.5f, thickness * 0.18f);
        }
        b.Oval(0xC8A070, x0, y0, thickness * 0.22f, thickness * 0.5f);
        b.Ring(0x8A6040, 3, x0, y0, thickness * 0.13f, thickness * 0.3f);
    }

    private static void Clearing(Brush b)
    {
        const float Glade = 960;
        Sky.Paint(b, Glade, 540, 200);
        using (b.Haze(0.55f))
            Trees.Forest(b, new(-20, Glade - 30, 540, Glade - 60, 1100, Glade - 20), 180, 0.7f);
        // Skipping trees within 180 of x 540 keeps an opening from 360 to 720, where the rays fall
        // and the deer stand.
        using (b.Haze(0.25f))
            for (float x = -20; x < 1120; x += b.Rand(80, 130))
                if (Math.Abs(x - 540) > 180)
                    Trees.Round(b, x, Glade + 10, b.Rand(260, 360));
        // A look with a palette gets bluebells as well, so its meadow is sown more thinly.
        Terrain.Meadow(
            b,
            new(-20, Glade, 300, Glade + 20, 700, Glade - 10, 1100, Glade + 10),
            flowers: b.Look.Palette.Length > 0 ? 0.2f : 0.5f
        );
        Sky.Rays(b, 540, 120, 1100, 95, 50, 0.28f);
        Bluebells(b, new(0, 1000, 1080, 1200), 40);
        Animals.Deer(b, 440, 1020, 90, flip: true);
        Animals.Rabbit(b, 820, 1080, 60);
        Animals.Rabbit(b, 880, 1100, 50, flip: true);
        Woodland.Trunk(b, 90, 1440, 110);
        Woodland.Trunk(b, 1000, 1460, 96);
        Woodland.Trunk(b, 250, 1280, 50, birch: true);
        Woodland.Canopy(b, new(-20, 260, 300, 160, 540, 110, 780, 160, 1100, 280));
        Animals.Deer(b, 640, 1310, 420, antlers: true);
        Animals.Deer(b, 380, 1340, 340, flip: true);
        Animals.Deer(b, 520, 1400, 200);
        Bluebells(b, new(0, 1430, 1080, 1520), 18);
        Woodland.FallingLeaves(b, b.Season == Season.Autumn ? 10 : 0);
        Evening(b, new(0, 700, 1080, 1400));
    }

    private static void ForestFloor(Brush b)
    {
        const float Ground = 980;
        using (b.Unlit())
            b.Fill(
                Ink.Down(0, Ground, b.Light.Sky[1].Mix(b.Light.Haze, 0.5f), b.Light.Haze, b.Light.Sun.Lighter(0.2f))
            );
        b.Glow(b.Light.Sun.Lighter(0.5f), 700, 500, 500);
        // Thin, hazy trunks go behind the rays and thicker, clearer ones in front, so the light
        // seems to fall between the two rows.
        using (b.Haze(0.55f))
            for (float x = b.Rand(-20, 40); x < 1100; x += b.Rand(90, 140))
                Woodland.Trunk(b, x, Ground - 30, b.Rand(24, 40), b.Chance(0.3f));
        Sky.Rays(b, 700, 300, 1200, 100, 50, 0.3f);
        using (b.Haze(0.3f))
            for (float x = b.Rand(-20, 40); x < 1100; x += b.Rand(170, 240))
                Woodland.Trunk(b, x, Ground, b.Rand(60, 86), b.Chance(0.25f));
        using (b.Haze(0.2f))
            Woodland.Canopy(b, new(-20, 360, 540, 300, 1100, 360));
        var floor = new Ridge(-20, Ground, 400, Ground - 20, 800, Ground + 14, 1100, Ground);
        Floor(b, floor, 1520, 1.3f);
        // What sits on the log is placed by hand. At x 720 the centreline is near 1068, and half
        // the thickness of 150 puts the top near 993, which is where the squirrel's 1000 comes
        // from. Moving the log means moving the squirrel, acorn, mouse and brackets.
        Log(b, -40, 1160, 1120, 1020, 150);
        Fungi.Brackets(b, 160, 1190, 90, 2, 0xE0B070);
        Fungi.Brackets(b, 880, 1080, 80, 2, 0xE0B070);
        Animals.Squirrel(b, 720, 1000, 230, flip: true);
        Fungi.Acorn(b, 640, 990, 30, 20);
        Animals.Mouse(b, 300, 1080, 90);
        Bluebells(b, new(0, 1200, 1080, 1300), 14);
        for (int i = 0; i < 7; i++)
            Fungi.Acorn(b, b.Rand(250, 850), b.Rand(1320, 1500), b.Rand(24, 34), b.Rand(-80, 80));
        Forager(b, 440, 1250, 120);
        Mushroom(b, 160, 1420, 300, -4, 0x9A5A30);
        Mushroom(b, 330, 1470, 190, 8, 0xA8683A);
        Mushroom(b, 900, 1400, 280, 4);
        Mushroom(b, 1010, 1450, 160, -8);
        // The snail has no winter form, so the scene tests for snow itself, unlike the mushrooms
        // and foragers around it.
        if (!b.Season.Snowy)
            Animals.Snail(b, 790, 1460, 80, flip: true);
        Forager(b, 560, 1460, 240);
        Bracken(b, 40, 1540, 220);
        Woodland.FallingLeaves(b, b.Season == Season.Autumn ? 8 : 0);
        Evening(b, new(0, 600, 1080, 1400));
    }
}
