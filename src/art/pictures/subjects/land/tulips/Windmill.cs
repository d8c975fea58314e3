/*
 * Paints a windmill in coordinates whose origin is the foot of the mill, with heights running
 * negative. Paint lays the tower first, then its openings, gallery and cap, and last moves the
 * origin up to the hub, where Sail draws one sail for each of the four turns. The order matters,
 * because later shapes cover earlier ones.
 */
namespace Jigsaw.Art.Pictures;

internal static class Windmill
{
    private static readonly Rgb Trim = 0xFFF6E4;
    private static readonly Rgb Timber = 0x5A3828;

    /// <summary>A mill standing on (x, y). At scale 1 its hub is 330 up and its sails are 250 long.</summary>
    public static void Paint(Brush b, float x, float y, float scale)
    {
        var boards = b.Pick<Rgb>([0x2E7A62, 0x8A6444, 0x3E5A88]);
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.3f), 40, 0, 150, 12);
        using (b.Inside("M-98 0L-88 -110Q-58 -200 -50 -310H50Q58 -200 88 -110L98 0Z"))
        {
            // The strips are 12 deep but 11 apart, so each laps the next by 1. The last starts at
            // -112, and its lower part goes under the stones that begin at -110.
            for (float level = -310; level < -110; level += 11)
                b.Rect(b.Vary(boards, 0.18f), -100, level, 200, 12);
            b.Stones(0xB8583C, -100, -110, 200, 112, 14);
            b.Poly(b.Light.Shadow.Alpha(0.42f), 22, -310, 100, -310, 100, 0, 46, 0);
            b.Poly(b.Light.Sun.Alpha(0.22f), -22, -310, -100, -310, -100, 0, -46, 0);
        }
        b.Door(0, 0, 36, 64, 0x1F7A72, Trim);
        b.Window(0, -178, 22, 32, Trim);
        b.Window(0, -245, 18, 26, Trim, arched: true);
        b.Window(-68, -52, 16, 28, Trim);
        b.Path(Timber, 5, "M-122 -108L-92 -66M122 -108L92 -66M-56 -108L-46 -76M56 -108L46 -76");
        b.Rect(Timber, -130, -114, 260, 9);
        b.Railing(-127, 127, -114, 26, Trim);
        b.Solid(0x4A4258, "M-62 -304Q-62 -368 0 -382Q62 -368 62 -304Z");
        b.Rect(Trim, -64, -308, 128, 8, 3);
        using var hub = b.At(0, -330);
        b.Around(4, _ => Sail(b), b.Rand(22, 62));
        b.Circle(0xD8403A, 0, 0, 14);
        b.Circle(0xF5B82E, 0, 0, 6);
    }

    private static void Sail(Brush b)
    {
        b.Path(Trim.Alpha(0.92f), "M4 -50L40 -54Q50 -150 48 -248H4Z");
        // Twelve bars, from -50 to -248, stop short of the spar's tip at -256.
        for (float bar = -50; bar > -252; bar -= 18)
            b.Line(Timber.Lighter(0.15f), 2, -12, bar, 56, bar);
        b.Path(Timber.Lighter(0.15f), 2, "M20 -50V-248M38 -50V-248M56 -50V-248M-12 -50V-248");
        b.Line(Timber, 7, 0, 0, 0, -256);
    }
}
