/*
 * Draws a side-on pier and the hall that can stand on it. Pier stays in the caller's coordinates
 * and sizes its parts from the distance between deck and water, while Pavilion and Onion open
 * local frames with their base at y 0. Pavilion calls Onion inside its own frame, so the dome's
 * scale multiplies the hall's. Shapes go down back to front.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Iron piers on legs over the sea, with their lamps and the pavilion at the end.</summary>
internal static class Piers
{
    private static readonly Rgb Iron = 0x3A3F5C;
    private static readonly Rgb Cream = 0xFFF6E4;

    /// <summary>
    /// A pier seen side on, its deck at <paramref name="deck"/> from <paramref name="left"/> to
    /// <paramref name="right"/>, standing in water whose surface is <paramref name="water"/>.
    /// </summary>
    public static void Pier(this Brush b, float left, float right, float deck, float water, float bay)
    {
        // The unit for the whole pier. With y growing downwards, water must be greater than deck:
        // deck 600 and water 700 give 100, so legs are 7 wide and reach 10 below the surface.
        float height = water - deck;
        // Legs are placed from the left, so the last one may stop short of right. The bay must be
        // positive for the loop to advance.
        for (float x = left; x <= right; x += bay)
        {
            b.Line(Iron, height * 0.07f, x, deck, x, water + height * 0.1f);
            // Cross braces need a leg at both ends, so the last leg starts none.
            if (x + bay <= right)
            {
                var (top, foot) = (deck + height * 0.15f, deck + height * 0.9f);
                b.Line(Iron, height * 0.025f, x, top, x + bay, foot);
                b.Line(Iron, height * 0.025f, x + bay, top, x, foot);
            }
            b.Oval(Rgb.White.Alpha(0.5f), x, water + height * 0.08f, height * 0.12f, height * 0.025f);
        }
        // Drawn after the legs to hide their tops; its upper edge, 8% of height above deck, is the
        // base for the railing and lamps.
        b.Rect(
            Ink.Down(deck - height * 0.08f, deck + height * 0.14f, Cream, b.Shade(Cream, 0.4f)),
            left - 6,
            deck - height * 0.08f,
            right - left + 12,
            height * 0.22f
        );
        b.Rect(Iron.Lighter(0.2f), left - 6, deck + height * 0.06f, right - left + 12, height * 0.04f);
        b.Railing(left, right, deck - height * 0.08f, height * 0.22f, Iron);
        // Lamps stand mid-bay in every second bay: left 0, right 200 and bay 40 put them at 20,
        // 100 and 180.
        for (float x = left + bay / 2; x < right; x += bay * 2)
            b.StreetLamp(x, deck - height * 0.08f, height * 0.9f);
        // The strings use the lamps' start and step, so they run from post to post; in that
        // example from 20 to 100 and 100 to 180. Change both loops together.
        if (b.Light.Lamps > 0.5f)
            for (float x = left + bay / 2; x + bay * 2 < right; x += bay * 2)
                b.FairyLights(
                    x,
                    deck - height * 0.78f,
                    x + bay * 2,
                    deck - height * 0.78f,
                    height * 0.12f,
                    height * 0.03f
                );
    }

    /// <summary>A seaside hall with a dome and turrets, 400 wide at scale 1, standing with its middle on (x, y).</summary>
    public static void Pavilion(this Brush b, float x, float y, float scale, Rgb trim)
    {
        using var _ = b.At(x, y, scale);
        Rgb wall = 0xFFF1DC;
        var roof = b.Season.Snowy ? Snow.White : trim;
        b.Rect(b.Shade(wall, 0.45f), 200, -150, 30, 150);
        b.Rect(Ink.Down(-150, 0, wall, b.Shade(wall, 0.25f)), -200, -150, 400, 150);
        // Seven windows 57 apart run from -171 to 171, keeping the front symmetrical.
        for (int bay = 0; bay < 7; bay++)
            b.Window(-171 + bay * 57, -68, 30, 70, trim, arched: true);
        b.Rect(trim, -206, -158, 412, 14, 3);
        b.Awning(-200, -144, 400, 24, trim, 20);
        foreach (int side in (int[])[-1, 1])
        {
            // Turrets 60 wide, centred at 180 either side, jut 10 past the wall's ends.
            float tx = side * 180;
            b.Rect(Ink.Across(tx - 30, tx + 30, wall, b.Shade(wall, 0.35f)), tx - 30, -230, 60, 80);
            b.Window(tx, -188, 20, 40, trim, arched: true);
            Onion(b, tx, -230, 38, roof);
            // The flags use entries 0, 2 and, on the main dome, 1, so Bunting.Colours needs at
            // least three.
            b.Flag(tx, -292, 44, Bunting.Colours[side < 0 ? 0 : 2]);
        }
        b.Rect(Ink.Across(-80, 80, wall, b.Shade(wall, 0.3f)), -80, -230, 160, 80);
        for (int bay = 0; bay < 4; bay++)
            b.Window(-54 + bay * 36, -188, 20, 44, trim, arched: true);
        Onion(b, 0, -230, 96, roof);
        b.Flag(0, -384, 60, Bunting.Colours[1]);
        // Comes after the dome because the clock sits on its face.
        b.Clock(0, -262, 20);
    }

    /// <summary>A bulbous dome standing on (x, y), as tall as it is wide.</summary>
    public static void Onion(Brush b, float x, float y, float half, Rgb colour)
    {
        // The outline has a base half-width of 50, so this scale fits it to half: 38 gives 0.76,
        // and the 104-high tip lands about 79 up.
        using var _ = b.At(x, y, half / 50);
        b.Path(
            Ink.Across(-50, 50, b.Shine(colour, 0.45f), colour, b.Shade(colour, 0.5f)),
            "M-50 0C-62 -40 -24 -60 -6 -90L0 -104L6 -90C24 -60 62 -40 50 0Z"
        );
        b.Path(b.Shade(colour, 0.3f).Alpha(0.6f), 2.5f, "M-20 -4Q-26 -50 0 -96M20 -4Q26 -50 0 -96M0 -4V-96");
        b.Rect(colour.Darker(0.3f), -54, -6, 108, 8, 3);
        b.Circle(0xF7C844, 0, -108, 5);
    }
}
