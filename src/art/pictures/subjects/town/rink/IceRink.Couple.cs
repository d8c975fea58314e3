/*
 * Paints a pair of skaters large in front of a blurred, lamplit town. Couple records the two
 * figures once, replays them as a reflection in the ice and then draws them upright over the
 * distant crowd, so the two images match. Skater builds a figure in a frame 100 high and calls
 * Boot and Face inside it, which ties their coordinates to its own. Bokeh supplies the lights
 * behind the ice, and LanternString the lanterns painted over everything but the weather.
 */
namespace Jigsaw.Art.Pictures;

// Two skaters hand in hand, close up, under strings of lanterns.
internal sealed partial class IceRink
{
    private static readonly Rgb Cheek = 0xF2C4A4;
    private static readonly Rgb Blade = 0xDCE4F0;

    private static void Couple(Brush b)
    {
        Heavens(b, 820, 880, 240);
        using (b.Haze(0.35f))
        {
            b.Row(-60, 1140, 830, 0.8f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(3, 6)), 10);
            for (int i = 0; i < 5; i++)
                Trees.Round(b, 60 + i * 240, 850, 260, Trees.Needles);
        }
        // Its lights reach down to 860, and the ice painted next covers those below 840.
        Bokeh(b, 500, 860);
        // Nothing is painted yet: the recording must exist before the ice, because the reflection
        // needs it first, and stay open until it is drawn upright.
        using var pair = b.Record(() =>
        {
            Skater(b, 400, 1330, 760, false);
            Skater(b, 650, 1310, 720, true);
        });
        using (b.Clip(0, 840, 1080, 672))
        {
            Rink.Sheet(b, 840, 1512);
            // The mirror line at 1330 is the level on which the left skater stands. Scratches and
            // sheen come after, so that they lie on top of the reflection.
            Water.Reflect(b, pair, 1330, 1512, 0.3f, 0.3f);
            Rink.Scratches(b, 840, 1512, 90);
            foreach (float x in (float[])[120, 540, 960])
                Rink.Sheen(b, x, 860, 500, 80, Rgb.Hex(0xFFC870, 0.3f + b.Light.Lamps * 0.5f));
        }
        b.Crowd(6, new(40, 860, 1040, 900), 60, 70, Doing.Skating);
        // After the clip has ended, because the figures rise far above the ice's top edge at 840.
        b.Canvas.DrawPicture(pair);
        LanternString(b, 0, 120, 1080, 220, 120);
        LanternString(b, 0, 330, 1080, 280, 50);
        Weather(b);
    }

    private static void LanternString(Brush b, float x0, float y0, float x1, float y1, float sag)
    {
        // The lanterns hang 46 below the points of the cord and go round the three palette
        // colours.
        foreach (var (i, at) in b.Cord(x0, y0, x1, y1, sag, 130).Index())
            b.PaperLantern(at.X, at.Y + 46, 40, b.Look.Palette[i % 3], i % 2 == 0 ? 1.15f : 0.9f);
    }

    /// <summary>Lights out of focus beyond the rink.</summary>
    private static void Bokeh(Brush b, float top, float bottom)
    {
        using var unlit = b.Unlit();
        // At Lamps = 1 this is 0.5, and the factor of 0.4 to 1 for each light then gives an
        // opacity from 0.2 to 0.5.
        float strength = 0.15f + 0.35f * b.Light.Lamps;
        for (int i = 0; i < 36; i++)
        {
            var colour = b.Pick<Rgb>([0xFFD080, 0xFFB060, 0xFFF0C0, b.Look.Palette[i % 3]]);
            b.Circle(colour.Alpha(strength * b.Rand(0.4f, 1)), b.Rand(0, 1080), b.Rand(top, bottom), b.Rand(12, 34));
        }
    }

    /// <summary>A skater drawn close up, 100 high at its height, gliding to the right on (x, y).</summary>
    private static void Skater(Brush b, float x, float y, float height, bool skirt)
    {
        // The skirt flag also shifts the palette: coat 0 and scarf 1 with a skirt, coat 1 and
        // scarf 2 without, so the pair never wear the same colours from one look.
        var coat = b.Look.Palette[skirt ? 0 : 1];
        var wool = b.Look.Palette[skirt ? 1 : 2].Lighter(0.2f);
        // All numbers below are hundredths of the height, with the feet near y = 0 and the head at
        // negative y; the whole figure is tilted by 4 degrees.
        using var _ = b.At(x, y, height / 100, 4);
        b.Path(0x2C2A44, 8, skirt ? "M-3 -40L-12 -26L-30 -20" : "M-3 -44L-12 -26L-30 -20");
        b.Path(0x34344C, 8.5f, "M3 -44L7 -24L4 -6");
        // The boots sit where the two leg paths end, at (4, -6) and (-30, -20), so a leg and its
        // boot must be moved together. The lifted one is turned by -20.
        Boot(b, 4, -6, 0);
        Boot(b, -30, -20, -20);
        if (skirt)
        {
            b.Path(
                Ink.Across(-16, 18, coat.Lighter(0.2f), coat, coat.Darker(0.3f)),
                "M-9 -80Q0 -83 10 -79L12 -58L20 -38Q2 -32 -18 -38L-10 -58Z"
            );
            b.Path(Snow.White, 3.5f, "M-18 -38Q2 -32 20 -38");
        }
        else
            b.Path(
                Ink.Across(-14, 16, coat.Lighter(0.2f), coat, coat.Darker(0.3f)),
                "M-11 -80Q0 -84 11 -78L14 -42Q0 -38 -14 -42Z"
            );
        b.Path(coat.Darker(0.35f), 1.2f, "M1 -77V-44M-9 -56H-3M6 -56H12");
        b.Path(Snow.White, 3, skirt ? "M-9 -80Q0 -76 10 -79" : "M-11 -43Q0 -39 14 -43");
        // Four buttons, at -72, -64, -56 and -48.
        for (float button = -72; button < -46; button += 8)
            b.Circle(0xF5C23A, 3, button, 1.1f);
        b.Taper(wool, 6, 3, -4, -76, -18, -72, -30, -77, -38, -72);
        b.Path(wool, 5.5f, "M-8 -79Q2 -73 11 -79");
        b.Curve(coat.Darker(0.15f), 6.5f, -8, -74, -18, -62, -26, -54);
        b.Circle(wool, -26, -53, 3.4f);
        b.Curve(coat.Darker(0.05f), 6.5f, 6, -74, 16, -68, skirt ? 22 : 26, -60);
        b.Circle(wool, skirt ? 23 : 27, -59, 3.4f);
        Face(b, skirt, wool);
    }

    /// <summary>
    /// Draws in Skater's frame, with the features to the right of centre so that the head faces the
    /// way of travel. The order matters: back hair, head, fringe, then the hat over the hair and
    /// its brim over the hat's edge.
    /// </summary>
    private static void Face(Brush b, bool long_, Rgb wool)
    {
        var hair = long_ ? 0x6B3B24 : 0x34242C;
        if (long_)
            b.Path(hair, "M-8 -90Q-18 -78 -16 -62Q-12 -60 -10 -66Q-8 -74 -4 -80Z");
        else
            b.Path(hair, "M-8 -92Q-12 -84 -8 -78Q-4 -80 -2 -86Z");
        b.Rect(Cheek.Darker(0.1f), -1, -81, 6, 5, 2);
        b.Circle(Cheek, 2, -88, 9.5f);
        b.Circle(Cheek, 11.2f, -86.5f, 1.8f);
        b.Path(0x4A3030, 0.8f, "M5.5 -92Q7.5 -93.5 9.5 -92.5");
        b.Circle(0x34242C, 7.5f, -89, 1.1f);
        b.Arc(0x8A3038, 0.8f, 8, -85, 2.2f, 1.6f, 40, 110);
        b.Circle(Rgb.Hex(0xE8605A, 0.45f), 4, -85, 2.4f);
        b.Path(hair, "M-7 -84C-12 -96 4 -100 11 -92Q2 -92 -1 -95Q-3 -88 -7 -84Z");
        b.Path(wool, "M-8 -92C-8 -106 12 -106 12 -93Z");
        b.Rect(wool.Darker(0.2f), -9, -95, 22, 4, 2);
        b.Circle(Rgb.White, 1, -105, 3.6f);
    }

    private static void Boot(Brush b, float x, float y, float angle)
    {
        using var _ = b.At(x, y, 1, angle);
        b.Path(0xFBF4E6, "M-3 -6H4L6 -1H10Q12 2 9 3H-4Z");
        b.Path(0x8A5A3C, 0.8f, "M-2 -4H4M-2 -2H5");
        // The blade is 5 below the boot's origin, so for the standing foot at y = -6 it runs at
        // -1, almost on the ice.
        b.Line(Blade, 1.2f, -4, 5, 12, 5);
        b.Line(0x8A8EA0, 0.8f, -2, 3, -2, 5);
        b.Line(0x8A8EA0, 0.8f, 8, 3, 8, 5);
    }
}
