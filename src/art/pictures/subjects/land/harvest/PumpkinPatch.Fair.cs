/*
 * Paints the harvest fair as one composition, with Fair placing everything from the sky down to
 * the prize pumpkin in front. Its helpers each draw one thing, mostly around a local origin set by
 * a brush transform, and take their cloth colours from the look's palette. Bales stacks copies of
 * Bale, which FarmStand also uses. Jars is passed to a stall as a callback and draws in that
 * stall's coordinates.
 */
namespace Jigsaw.Art.Pictures;

// The harvest fair on the green: stalls, a tent, bales stacked high and the prize pumpkin.
internal sealed partial class PumpkinPatch
{
    private static void Fair(Brush b)
    {
        const float Horizon = 720;
        Sky.Paint(b, Horizon, 200, 220);
        // The trees stand 40 below the horizon and the meadow starts about 20 below it, so the
        // grass painted later hides their feet. The mist between the two steps veils the trees and
        // not the grass.
        for (float x = b.Rand(-40, 0); x < 1100; x += b.Rand(90, 140))
            using (b.Haze(0.3f))
                Trees.Round(b, x, Horizon + 40, b.Rand(200, 280));
        if (Misty(b))
            Terrain.Mist(b, Horizon, 120, 0.8f);
        Terrain.Meadow(b, new(-10, Horizon + 20, 540, Horizon + 10, 1090, Horizon + 25), size: 0.8f, flowers: 0);
        Rime(b, 740, 1512);
        Marquee(b, 800, 930);
        b.Stall(200, 1010, 1.25f, b.Look.Palette[0], () => Fruit.Heap(b, Produce.Apple, 0, -8, 13, 8, 3));
        // The crowd is painted after the tent and the far stall but before the bales and the near
        // stall, which can therefore stand in front of it.
        b.Crowd(9, new SKRect(40, 1050, 1040, 1260), 150, 230, Doing.Strolling, Doing.Shopping, Doing.WithBalloon);
        Bales(b, 560, 1250);
        b.Stall(900, 1200, 1.3f, b.Look.Palette[1], () => Jars(b));
        Strings(b);
        Prize(b, 300, 1490);
        Fruit.Heap(b, Produce.Apple, 700, 1480, 34, 5, 2);
        b.Crate(700, 1512, 320, 60, 0xB08048);
        Gourds.Gourd(b, 960, 1500, 80, 0xF2C640, 0x4C8A48);
        Gourds.Gourd(b, 1030, 1490, 70, Pale(b), 0xE8A03A);
    }

    private static void Strings(Brush b)
    {
        // The lights need lamps above 0.5, while the pennants hang in any light, 40 above the same
        // lines.
        if (b.Light.Lamps > 0.5f)
        {
            b.FairyLights(-20, 600, 560, 640, 80, 12);
            b.FairyLights(520, 640, 1100, 590, 70, 12);
        }
        b.Pennants(-20, 560, 560, 600, 70, 40);
        b.Pennants(520, 600, 1100, 550, 60, 40);
    }

    // A striped tent with its flag.
    private static void Marquee(Brush b, float x, float foot)
    {
        using var _ = b.At(x, foot);
        b.Footing(0, 0, 300, 30);
        // Eight panels of 60 span -240 to 240. Testing the remainder against 0 keeps the stripes
        // alternating for negative i, where C# gives -1 for odd numbers.
        for (int i = -4; i < 4; i++)
        {
            var cloth = i % 2 == 0 ? Trim : b.Look.Palette[0];
            b.Rect(b.Shade(cloth, i * 0.03f + 0.12f), i * 60, -220, 60, 220);
        }
        b.Rect(0x3A2430, -60, -190, 120, 190);
        b.LampGlow(0, -100, 160);
        for (int i = -4; i < 4; i++)
        {
            var cloth = i % 2 == 0 ? Trim : b.Look.Palette[0];
            b.Poly(b.Shade(cloth, 0.05f - i * 0.02f), 0, -400, i * 60 - 20, -210, i * 60 + 40, -210);
        }
        // The awning hangs from -240 to -190 and covers the joint where the roof panels meet the
        // walls, so it has to follow both.
        b.Awning(-260, -240, 520, 50, b.Look.Palette[0], 40);
        b.Flag(0, -400, 80, b.Look.Palette[1]);
    }

    // Bales stacked three, two, one, with pumpkins set out on them.
    private static void Bales(Brush b, float x, float y)
    {
        for (int tier = 0; tier < 3; tier++)
        for (int i = 0; i < 3 - tier; i++)
        {
            // Centres each tier on x with 170 between bales: offsets of -170, 0 and 170, then -85
            // and 85, then 0. A tier rises by 100, the height of a bale.
            float bx = x + (i - (2 - tier) / 2f) * 170;
            float by = y - tier * 100;
            Bale(b, bx, by);
            if (tier < 2 && i == 0)
                Gourds.Pumpkin(b, bx - 30, by - 96, 38, Pumpkin(b));
        }
        Gourds.Lantern(b, x, y - 290, 60, b.Dice.Range(0, 6));
        Gourds.Pumpkin(b, x + 150, y - 196, 34, Pale(b));
        b.Scarecrow(x - 230, y - 190, 200, b.Look.Palette[1], b.Look.Palette[2]);
    }

    private static void Bale(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Footing(6, 0, 100, 12);
        b.Rect(Ink.Down(-100, 0, Hay.Lighter(0.3f), Hay, Hay.Darker(0.35f)), -84, -100, 168, 100, 12);
        for (int i = 0; i < 60; i++)
        {
            var (sx, sy) = (b.Rand(-78, 78), b.Rand(-94, -6));
            b.Line(b.Vary(Hay, 0.4f), 1.5f, sx, sy, sx + b.Jitter(20), sy + b.Jitter(6));
        }
        // The twine goes on last so that it lies over the loose straws.
        b.Path(0x9A4A2A, 3, "M-40 -100Q-45 -50 -40 0M40 -100Q45 -50 40 0");
    }

    private static void Jars(Brush b)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = -90 + i * 45;
            b.Rect(Rgb.Hex(0xE8A028).Mix(0xC8501E, i % 2 * 0.4f), x - 16, -44, 32, 44, 6);
            b.Rect(Rgb.White.Alpha(0.4f), x - 12, -40, 6, 30, 3);
            b.Rect(i % 2 == 0 ? 0xC8382E : 0xFFF6E4, x - 18, -54, 36, 12, 4);
        }
    }

    // The largest pumpkin of the fair on its pallet, with the winner's rosette.
    private static void Prize(Brush b, float x, float y)
    {
        b.Planks(0xB08048, x - 230, y - 30, 460, 40, 40);
        Gourds.Pumpkin(b, x, y - 30, 230, Gourds.Orange, 0.7f);
        // From here the origin is the middle of the rosette, on the pumpkin's upper right. Ribbons
        // come first, so the pleats and the button cover their tops.
        using var _ = b.At(x + 120, y - 150);
        b.Poly(0x2C68B8, -20, 0, -40, 90, -18, 78, 0, 96, 0, 0);
        b.Poly(Rgb.Hex(0x2C68B8).Darker(0.2f), 20, 0, 40, 90, 18, 78, 0, 96, 0, 0);
        b.Around(16, i => b.Lens(i % 2 == 0 ? 0x3A7ACC : 0x2C5CA8, 0, 0, 0, -44, 10));
        b.Circle(0xF5B82E, 0, 0, 26);
        b.Circle(0xFFF6E4, 0, 0, 18);
        b.Path(0xE8593C, 3, "M-6 -6L0 -12L6 -6L4 8H-4Z");
    }
}
