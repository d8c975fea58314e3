/*
 * Paints a tea room from its back wall forwards. Tearoom is the composition: panelling, window,
 * shelves and hanging lamps, then Case for the counter and what stands on it, and the floor last.
 * Shelf and Case paint their goods before the board that carries them, so the board covers their
 * feet, and anything added should keep to that order. Shelf draws lots for its contents, while
 * Case follows a fixed pattern.
 */
namespace Jigsaw.Art.Pictures;

// A tea room's counter: the case of cakes, the tea urn and the shelves of pots and caddies behind.
internal sealed partial class TeaParty
{
    private static readonly Rgb Brass = 0xE0A83C;

    private static void Tearoom(Brush b)
    {
        var panel = Glaze(b).Mix(Paper, 0.6f);
        b.Rect(panel, 0, 0, 1080, 1020);
        for (float x = 20; x < 1080; x += 150)
        {
            b.Rect(panel.Darker(0.12f), x, 60, 120, 900, 6);
            b.Rect(panel.Lighter(0.15f), x + 10, 70, 100, 880, 4);
        }
        using (var pane = Shape.Rect(70, 130, 360, 560, 10))
        {
            using (b.Clip(pane))
                Outdoors(b, 540);
            // The right curtain bulges to 430 + 20 + 66 = 516, just short of the shelves, which
            // begin at 530.
            Sash(b, 70, 130, 360, 560);
        }
        foreach (float level in (float[])[330, 560, 790])
            Shelf(b, 530, 1060, level);
        foreach (float across in (float[])[300, 790])
            Pendant(b, across, 240);
        Case(b, 1010);
        // The counter's front runs down to 1416, so the floor has to follow it to make them meet
        // at 1390.
        b.Rect(b.Shade(Oak, 0.25f), 0, 1390, 1080, 122);
        // Tiles alternate because x + y leaves 80 or 20 when divided by 120: 1400 leaves 80 and is
        // dark, 1460 leaves 20 and is china. If the first row moves from 1400, the 20 must change
        // to match.
        for (float x = 0; x < 1080; x += 60)
        for (float y = 1400; y < 1512; y += 60)
            b.Rect((x + y) % 120 == 20 ? Tableware.China : 0x3A3448, x, y, 60, 60);
    }

    private static void Shelf(Brush b, float left, float right, float level)
    {
        for (float x = left + 50; x < right - 40; x += 120)
            switch (b.Dice.Range(0, 3))
            {
                case 0:
                    b.Teapot(x, level, 0.42f, b.Pick(b.Look.Palette));
                    break;
                case 1:
                    // The caddies stand 48 apart and their lids are 48 wide, so the pair touch
                    // without overlapping.
                    Caddy(b, x - 22, level, b.Pick(b.Look.Palette));
                    Caddy(b, x + 26, level, b.Pick(b.Look.Palette));
                    break;
                default:
                    b.Cup(x, level, 0.55f, b.Pick(b.Look.Palette), steam: false);
                    break;
            }
        b.Rect(Oak, left, level, right - left, 18, 3);
        b.Rect(b.Light.Shadow.Alpha(0.3f), left, level + 18, right - left, 10);
    }

    private static void Caddy(Brush b, float x, float y, Rgb colour)
    {
        b.Rect(
            Ink.Across(x - 22, x + 22, colour.Lighter(0.3f), colour, colour.Darker(0.35f)),
            x - 22,
            y - 90,
            44,
            90,
            4
        );
        b.Rect(Brass, x - 24, y - 98, 48, 14, 4);
        b.Rect(Tableware.China, x - 16, y - 64, 32, 30, 3);
        b.Circle(colour, x, y - 49, 7);
    }

    private static void Pendant(Brush b, float x, float y)
    {
        b.Line(0x3A3040, 3, x, 0, x, y - 60);
        // Some glow remains even with Lamps at 0: 0.1 gives 0.35, and 1 gives 0.8.
        b.Glow(Rgb.Hex(0xFFD080, 0.3f + 0.5f * b.Light.Lamps), x, y, 260);
        // The origin is the end of the flex, so the bulb at 58 shows just under the shade's rim at
        // 56.
        using (b.At(x, y - 60))
        {
            b.Path(
                Ink.Across(-70, 70, Glaze(b).Lighter(0.3f), Glaze(b), Glaze(b).Darker(0.35f)),
                "M-20 0Q-70 10 -70 56H70Q70 10 20 0Z"
            );
            using (b.Unlit())
                b.Oval(0xFFF2C0, 0, 58, 40, 10);
        }
    }

    /// <summary>The counter with its glass case of cakes, its top at <paramref name="top"/>.</summary>
    private static void Case(Brush b, float top)
    {
        b.Cup(140, top, 0.9f, Glaze(b));
        Urn(b, 930, top);
        Dome(b, 480, top);
        b.Plate(700, top - 6, 110, Glaze(b));
        for (int i = 0; i < 3; i++)
            Scone(b, 650 + i * 50, top - 6 - (i % 2) * 8, 54);
        b.Rect(Oak.Darker(0.2f), -10, top, 1100, 26, 4);
        b.Rect(Oak, 0, top + 26, 1080, 380);
        b.Rect(Ink.Down(top + 40, top + 360, 0xDDEEF6, 0xB8D4E4), 40, top + 40, 1000, 320, 8);
        foreach (float shelf in (float[])[top + 190, top + 340])
        {
            // x / 84 runs 1.19, 2.19, 3.19 and so on, so its whole part counts the places from 1.
            // Each third place holds a scone, at x = 268, 520 and 772.
            for (float x = 100; x < 1000; x += 84)
                if ((int)(x / 84) % 3 == 0)
                    Scone(b, x, shelf, 64);
                else
                    Fancy(b, x, shelf, 64);
            b.Rect(Rgb.White.Alpha(0.7f), 40, shelf, 1000, 8);
        }
        using (b.Unlit())
        {
            b.Poly(Rgb.White.Alpha(0.3f), 120, top + 40, 260, top + 40, 160, top + 360, 20, top + 360);
            b.Poly(Rgb.White.Alpha(0.2f), 640, top + 40, 700, top + 40, 600, top + 360, 540, top + 360);
        }
        b.Rect(Brass, 40, top + 36, 1000, 6);
    }

    private static void Urn(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 110, 16);
        b.Path(
            Ink.Across(-90, 90, Brass.Lighter(0.45f), Brass, Brass.Darker(0.45f)),
            "M-60 0L-70 -40Q-90 -180 -60 -250H60Q90 -180 70 -40L60 0Z"
        );
        b.Path(Ink.Across(-60, 60, Brass.Lighter(0.3f), Brass.Darker(0.3f)), "M-60 -250Q0 -300 60 -250Z");
        b.Circle(Brass.Darker(0.2f), 0, -290, 12);
        b.Path(0x3A3040, 10, "M-74 -110H-100V-90");
        b.Path(Ink.Across(-30, 30, Brass.Lighter(0.3f), Brass.Darker(0.3f)), "M-60 -40H60V-20H-60Z");
        b.Path(0x3A3040, 8, "M50 -60H90V-40");
        b.Path(0x3A3040, 8, "M-86 -200Q-120 -180 -86 -120M86 -200Q120 -180 86 -120");
    }

    /// <summary>A cake under a glass dome on a stand.</summary>
    private static void Dome(Brush b, float x, float y)
    {
        // The cake comes first so that the glass lies over it. The 0.8 does not reach the dome,
        // whose sizes are fixed, so resize the two together.
        Centrepiece(b, x, y, 0.8f);
        using (b.At(x, y - 26))
        {
            b.Path(Rgb.Hex(0xE8F4FA, 0.25f), "M-140 0Q-150 -200 0 -220Q150 -200 140 0Z");
            // Left open at the foot, unlike the fill above, so no bright line crosses the base.
            b.Path(Rgb.White.Alpha(0.6f), 4, "M-140 0Q-150 -200 0 -220Q150 -200 140 0");
            b.Path(Rgb.White.Alpha(0.7f), 8, "M-100 -60Q-104 -150 -40 -184");
            b.Circle(Brass, 0, -228, 12);
        }
    }
}
