/*
 * Paints a close view across the rink from back to front: sky and houses, ice and skaters, the
 * boards, then a bench with the things left on it. Rinkside sets the order and the positions, and
 * the private helpers each paint one object. Later strokes cover earlier ones, so the order of the
 * calls decides what stands in front. Skate, Boots, Mug and Mitten draw in small coordinates of
 * their own, which b.At moves into place. Colours that vary with the look come from its palette,
 * indexes 0 to 2.
 */
namespace Jigsaw.Art.Pictures;

// Rinkside, close up: skates left on the bench beside a mug of cocoa, and the rink going round behind.
internal sealed partial class IceRink
{
    private static readonly Rgb Cocoa = 0x6A3A28;
    private static readonly Rgb Seat = 0x9A6440;

    private static void Rinkside(Brush b)
    {
        Heavens(b, 520, 820, 150);
        using (b.Haze(0.35f))
            b.Row(-60, 1140, 530, 0.75f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5)), 10);
        // The clip ends at y 930, where the sheet ends, and the snow painted from y 920 down
        // covers that lower edge.
        using (b.Clip(0, 520, 1080, 410))
        {
            Rink.Sheet(b, 520, 930);
            Rink.Scratches(b, 520, 860, 50);
            // Looks with lamps at 0.25 or lower get no lamplight on the ice: "day" at 0.2 has
            // none, while "dawn" at 0.5 gets three streaks.
            if (b.Light.Lamps > 0.25f)
                foreach (float x in (float[])[200, 640, 1000])
                    Rink.Sheen(b, x, 540, 300, 70, Rgb.Hex(0xFFC870, b.Light.Lamps));
        }
        b.Crowd(9, new(20, 560, 1060, 780), 80, 150, Doing.Skating, Doing.Skating, Doing.Waving);
        b.FairyLights(-20, 60, 1100, 140, 80, 6);
        b.FairyLights(-20, 300, 1100, 240, 70, 6);
        RinkBoards(b, 820);
        b.Rect(Ink.Down(920, 1512, Snow.White, b.Shade(Snow.White, 0.3f)), 0, 920, 1080, 592);
        // Dents in the snow widen towards the viewer: at y 960 the radii are 11.8 and 4.72, at y
        // 1500 they are 28 and 11.2.
        for (int i = 0; i < 26; i++)
        {
            float y = b.Rand(960, 1500);
            b.Oval(b.Shade(Snow.White, 0.25f), b.Rand(0, 1080), y, 10 + (y - 900) * 0.03f, 4 + (y - 900) * 0.012f);
        }
        // The bench has to come before the things on it. Its top runs from y 1010 to 1120, and the
        // skates, mug and mittens are placed within that band.
        SeatFront(b, 1120);
        b.Dog(620, 1450, 210, 0xC88A48, flip: true);
        Boots(b, 330, 1460, b.Look.Palette[0]);
        Skate(b, 300, 1110, 3.2f, Rgb.White, 0);
        Skate(b, 660, 1060, 2.6f, 0x2A2A3A, -8);
        Mug(b, 880, 1110, 1.5f);
        Mitten(b, 520, 1100, 1.2f, b.Look.Palette[0], -20);
        Mitten(b, 580, 1112, 1.2f, b.Look.Palette[0], 10);
        b.Taper(b.Look.Palette[1], 60, 50, 100, 1125, 90, 1230, 120, 1340, 100, 1440);
        for (float y = 1150; y < 1440; y += 36)
            b.Line(Rgb.White.Alpha(0.7f), 10, 74, y, 126, y + 4);
        b.StreetLamp(1010, 1500, 560);
        Weather(b);
    }

    private static void RinkBoards(Brush b, float y)
    {
        for (float x = -20; x < 1100; x += 200)
        {
            b.Rect(Ink.Down(y, y + 100, Boards, b.Shade(Boards, 0.2f)), x + 4, y, 192, 100, 6);
            // The cast binds before the division, so x of -20, 180, 380 and 580 gives panels 0, 1,
            // 2 and 3, and the colour wraps back to 0 at the fourth.
            b.Rect(b.Look.Palette[(int)(x + 20) / 200 % 3], x + 20, y + 30, 160, 30, 15);
        }
        b.Rect(b.Look.Palette[0], 0, y - 8, 1080, 16, 6);
        if (b.Season.Snowy)
            b.SnowLedge(0, 1080, y - 10, 12);
    }

    /// <summary>
    /// The legs reach down to a fixed y of 1470, so seat must stay above that; at 1120 they are 350
    /// tall.
    /// </summary>
    private static void SeatFront(Brush b, float seat)
    {
        b.Soft(b.Light.Shadow.Alpha(0.45f), 540, 1470, 560, 40);
        foreach (float leg in (float[])[80, 1000])
            b.Planks(Seat.Darker(0.2f), leg - 30, seat, 60, 1470 - seat, 30);
        b.Poly(b.Shine(Seat, 0.2f), 60, seat - 110, 1020, seat - 110, 1060, seat, 20, seat);
        // The lines fan out with the trapezium: the one from x 60 ends at 21.6, near the front
        // corner at 20, while the one at x 540 stays upright.
        for (float x = 60; x < 1020; x += 60)
            b.Line(Seat.Darker(0.2f), 2, x, seat - 108, x + (x - 540) * 0.08f, seat - 2);
        b.Planks(Seat, 20, seat, 1040, 40, 520);
        b.Rect(Seat.Darker(0.3f), 20, seat + 40, 1040, 10);
        if (b.Season.Snowy)
            b.SnowLedge(40, 1040, seat - 112, 14);
    }

    /// <summary>A skating boot on its blade, 120 long at scale 1, standing on (x, y).</summary>
    private static void Skate(Brush b, float x, float y, float scale, Rgb leather, float angle)
    {
        using var _ = b.At(x, y, scale, angle);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 64, 6);
        b.Path(Ink.Down(-8, 0, 0xF4F6FA, 0x9AA0B0), "M-44 -10H52Q62 -10 60 -2Q58 2 50 2H-40Q-48 2 -48 -4Z");
        b.Path(0xB8BECC, 2.5f, "M-36 -10V-20M40 -10V-18");
        b.Rect(0x8A8EA0, -42, -24, 88, 6, 2);
        b.Path(
            Ink.Linear(-30, -100, 30, 0, leather.Lighter(0.3f), leather, leather.Darker(0.3f)),
            "M-40 -24V-82Q-40 -104 -16 -106H10Q16 -76 22 -56Q48 -50 54 -34Q58 -24 50 -24Z"
        );
        b.Path(leather.Darker(0.35f), 2, "M-40 -40Q0 -36 50 -30");
        b.Path(
            b.Look.Palette[2],
            2.2f,
            "M-6 -98L12 -90M-6 -90L12 -98M-6 -84L16 -76M-6 -76L16 -84M-4 -70L20 -62M-4 -62L20 -70"
        );
        b.Path(b.Look.Palette[2], 1.8f, "M10 -98Q30 -110 24 -126M10 -98Q0 -116 -14 -118");
        b.Rect(leather.Darker(0.2f), -42, -110, 28, 8, 3);
    }

    /// <summary>A pair of snow boots, left standing while their owner skates.</summary>
    private static void Boots(Brush b, float x, float y, Rgb rubber)
    {
        // Each boot has its own transform, undone before the next. The second stands 110 to the
        // right and 11 higher, so it looks a little farther off.
        foreach (float step in (float[])[0, 110])
            using (b.At(x + step, y - step * 0.1f, 1.4f))
            {
                b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 60, 8);
                b.Path(
                    Ink.Across(-30, 40, rubber.Lighter(0.25f), rubber, rubber.Darker(0.3f)),
                    "M-26 0V-70H14V-30Q44 -26 46 -8V0Z"
                );
                b.Rect(0xF4ECE0, -30, -84, 48, 18, 8);
                b.Rect(rubber.Darker(0.4f), -28, -6, 76, 6, 3);
            }
    }

    private static void Mug(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        var glaze = b.Look.Palette[1];
        b.Soft(b.Light.Shadow.Alpha(0.4f), 6, 0, 60, 8);
        // The handle goes under the body, which hides both of its ends.
        b.Path(glaze.Darker(0.2f), 10, "M34 -70C66 -70 66 -24 32 -24");
        b.Path(Ink.Across(-38, 38, glaze.Lighter(0.3f), glaze, glaze.Darker(0.35f)), "M-38 -90H38L34 -4Q0 4 -34 -4Z");
        b.Oval(Cocoa, 0, -90, 38, 9);
        foreach (var (mx, my) in new[] { (-16f, -96f), (4f, -98f), (18f, -92f), (-4f, -90f) })
            b.Rect(0xFFF6F0, mx - 8, my - 6, 16, 12, 4);
        b.Path(Rgb.White, 4, "M0 -68V-32M-16 -59L16 -41M-16 -41L16 -59");
        using (b.Unlit())
        {
            var wisp = Rgb.White.Alpha(0.45f);
            b.Curve(wisp, 6, -8, -104, -20, -130, -2, -156, -14, -186);
            b.Curve(wisp, 5, 14, -104, 4, -132, 22, -154, 12, -178);
        }
    }

    private static void Mitten(Brush b, float x, float y, float scale, Rgb wool, float angle)
    {
        using var _ = b.At(x, y, scale, angle);
        // A darker, slightly larger shape underneath leaves a rim of shade round the mitten.
        b.Blob(wool.Darker(0.25f), -24, -8, -30, -40, -44, -46, -46, -58, -30, -60, -24, -74, 0, -86, 22, -70, 24, -8);
        b.Blob(wool, -22, -10, -26, -40, -40, -48, -42, -56, -28, -56, -22, -70, 0, -82, 20, -68, 22, -10);
        b.Rect(Rgb.White, -24, -16, 48, 14, 4);
        for (float across = -18; across < 14; across += 10)
            using (b.At(across, -40))
                b.Path(Rgb.White.Alpha(0.8f), 2, "M0 0L4 -6L8 0");
    }
}
