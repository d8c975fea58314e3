/*
 * Draws a gondola, a mooring post, a bell tower, a domed church and a bridge, each in a single
 * call. The gondola, tower and church open a scaled frame at the given point and then use fixed
 * numbers, while the post and bridge work in the caller's coordinates and derive their sizes from
 * the arguments. Gondolier and Dome nest a further frame inside their caller's, so they scale and
 * flip with it. Parts are painted from back to front, so moving a statement changes what hides
 * what. Snow replaces the colour of roofs and caps.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The boats and posts of a city built on water.</summary>
internal static class Lagoon
{
    private static readonly Rgb Lacquer = 0x1E1A28;
    private static readonly Rgb Gilt = 0xE9B040;
    private static readonly Rgb Cream = 0xFFF6E4;

    /// <summary>A long black boat with upswept ends, 480 long at scale 1, its waterline centred on (x, y).</summary>
    public static void Gondola(this Brush b, float x, float y, float scale, bool rowed = true, bool flip = false)
    {
        // Everything below, the boatman included, shares this frame, so flip turns the whole boat
        // at once.
        using var at = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 0, 10, 250, 22);
        // The oar goes in before the hull, which then hides the part that passes behind it.
        if (rowed)
            b.Line(0x8A5E3C, 7, -150, -150, -40, 30);
        b.Rect(Ink.Down(-46, -20, 0xC8343A, 0x7A1E2A), -60, -46, 120, 24, 6);
        b.Rect(Gilt, -64, -50, 8, 30, 3);
        b.Rect(Gilt, 56, -50, 8, 30, 3);
        if (b.Season.Snowy)
            b.Rect(Snow.White, -60, -50, 120, 8, 4);
        b.Path(
            Ink.Down(-110, 14, Rgb.Hex(0x4A4458), Lacquer, Lacquer.Darker(0.4f)),
            "M-240 -80C-232 -44 -212 -20 -170 -12Q0 6 170 -12C210 -22 228 -60 236 -104L244 -102C244 -40 216 2 160 8Q0 20 -160 8C-212 2 -242 -34 -248 -78Z"
        );
        // Follows the top edge of the hull a little higher up: amidships it runs at about -7,
        // against -3 for the hull.
        b.Path(Gilt, 3, "M-236 -72C-226 -40 -206 -24 -170 -16Q0 2 170 -16C204 -26 222 -58 232 -98");
        b.Path(0xD8DCE8, "M236 -104L252 -160H264L258 -150L246 -104Z");
        // Six teeth, 8 apart, climb the metal prow from y = -110 to -150.
        for (int tooth = 0; tooth < 6; tooth++)
            b.Line(0xD8DCE8, 4, 248 - tooth * 1.5f, -110 - tooth * 8, 262, -112 - tooth * 8);
        b.Path(Gilt, "M-246 -78L-256 -96L-240 -92Z");
        using (b.Unlit())
        {
            b.Lens(Rgb.White.Alpha(0.5f), -200, 10, -40, 14, 3);
            b.Lens(Rgb.White.Alpha(0.5f), 40, 14, 190, 8, 3);
        }
        // Drawn last so that he stands in front of the hull, at the end away from the toothed
        // prow.
        if (rowed)
            Gondolier(b, -168, -14);
    }

    // The boatman at the stern, in a striped jersey and a beribboned straw hat.
    private static void Gondolier(Brush b, float x, float y)
    {
        // His feet are at the origin, and the 1.35 multiplies the scale of the boat.
        using var at = b.At(x, y, 1.35f);
        b.Path(0x2A2A40, 7, "M4 -40V-2M-5 -40L-8 -2");
        // The jersey's outline trims the stripes, so they can be plain bars wider than his chest.
        // Six bars of 7 run from -80 to -38 and cover it from collar to hem.
        using (b.Inside("M-10 -76Q0 -80 10 -76L12 -38Q0 -35 -12 -38Z"))
            for (int band = 0; band < 6; band++)
                b.Rect(band % 2 == 0 ? Cream : 0x23406E, -14, -80 + band * 7, 28, 7);
        b.Circle(0xEDB78E, 1, -86, 10);
        b.Path(0x34242C, "M-9 -84C-12 -94 10 -96 11 -88Q3 -90 -9 -84Z");
        b.Oval(0xF0CF86, 1, -95, 17, 3.5f);
        b.Rect(0xF0CF86, -9, -106, 20, 11, 2);
        b.Rect(0xD8303A, -9, -99, 20, 3.5f);
        // The sleeve comes after the clip has closed, as it reaches beyond the jersey.
        b.Curve(0x23406E, 6, 2, -70, 14, -62, 22, -58);
        b.Circle(0xEDB78E, 22, -58, 3.4f);
    }

    /// <summary>A striped mooring post driven into the water, from its cap at <paramref name="top"/>.</summary>
    public static void MooringPole(this Brush b, float x, float top, float waterline, float width, Rgb colour)
    {
        // The top must lie above the waterline, that is, have the smaller y.
        float height = waterline - top;
        // The clip is released before the shape it was made from, because nested using blocks
        // close from the inside out.
        using (var post = Shape.Rect(x - width / 2, top, width, height))
        using (b.Clip(post))
        {
            b.Fill(Cream);
            // Starts two widths above the cap so that the slanting stripes already fill the top.
            // Each is 0.8 of the width thick and they repeat every 1.6, so colour and cream share
            // the post equally: 8 and 8 at a width of 10. The width must be above zero or band
            // would not advance.
            for (float band = top - width * 2; band < waterline; band += width * 1.6f)
                b.Poly(
                    colour,
                    x - width,
                    band,
                    x + width,
                    band - width * 0.7f,
                    x + width,
                    band + width * 0.1f,
                    x - width,
                    band + width * 0.8f
                );
            // A see-through wash from light to dark makes the flat stripes look round, and must
            // follow them.
            b.Fill(
                Ink.Across(
                    x - width / 2,
                    x + width / 2,
                    Rgb.White.Alpha(0.25f),
                    Rgb.White.Alpha(0),
                    b.Light.Shadow.Alpha(0.45f)
                )
            );
        }
        // The cap and the rings are wider than the post, so they are drawn once the clip has
        // ended.
        b.Oval(b.Season.Snowy ? Snow.White : Gilt, x, top, width * 0.7f, width * 0.55f);
        Water.Rings(b, x, waterline, width * 1.4f);
    }

    /// <summary>A brick bell tower with a white belfry and a green spire, 900 high at scale 1.</summary>
    public static void Campanile(this Brush b, float x, float y, float scale)
    {
        // Built upwards from y = 0: shaft to -600, belfry to -700, clock block to -770 and spire
        // to -900. The ball and rod go beyond that, to -936.
        using var at = b.At(x, y, scale);
        Rgb brick = 0xB8583C;
        Rgb stone = 0xF4EAD8;
        b.Stones(brick, -50, -600, 100, 600, 12, 0.1f);
        // This shade goes on before the pilasters, which therefore keep an even colour across the
        // shaft.
        b.Rect(b.Light.Shadow.Alpha(0.35f), 20, -600, 30, 600);
        for (int pilaster = -1; pilaster <= 1; pilaster++)
            b.Rect(brick.Darker(0.15f), pilaster * 34 - 4, -590, 8, 560);
        b.Rect(stone, -58, -612, 116, 14, 2);
        b.Rect(Ink.Across(-54, 54, stone, b.Shade(stone, 0.3f)), -54, -700, 108, 90);
        for (int arch = -1; arch <= 1; arch++)
            b.Archway(0x2A2438, arch * 32, -620, 22, 64);
        b.Rect(stone, -60, -714, 120, 14, 2);
        b.Rect(Ink.Across(-48, 48, brick.Lighter(0.2f), b.Shade(brick, 0.3f)), -48, -770, 96, 56);
        var spire = b.Season.Snowy ? Snow.White : 0x4E9A86;
        b.Poly(Ink.Across(-50, 50, b.Shine(spire, 0.3f), spire, b.Shade(spire, 0.45f)), -50, -770, 0, -900, 50, -770);
        b.Circle(Gilt, 0, -906, 8);
        b.Line(Gilt, 3, 0, -914, 0, -936);
        b.Clock(0, -740, 18);
    }

    /// <summary>A white church with a great lead dome and two small ones, 600 wide at scale 1.</summary>
    public static void DomedChurch(this Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        Rgb stone = 0xF6EEE0;
        Rgb lead = b.Season.Snowy ? Snow.White : 0xA8B4C4;
        // The side towers come first because they stand furthest back. Each dome is 50 to a side
        // over a wall of 44, which leaves an overhang of 6.
        foreach (int side in (int[])[-1, 1])
        {
            float tx = side * 230;
            b.Rect(Ink.Across(tx - 44, tx + 44, stone, b.Shade(stone, 0.3f)), tx - 44, -360, 88, 360);
            b.Window(tx, -250, 24, 60, stone, arched: true);
            Dome(b, tx, -360, 50, lead);
        }
        // The drum reaches down to -320, ten units behind the top of the front block at -330, so
        // no gap opens between them.
        b.Rect(Ink.Across(-150, 150, stone, b.Shade(stone, 0.25f)), -150, -470, 300, 150);
        for (int bay = 0; bay < 5; bay++)
            b.Window(-100 + bay * 50, -400, 20, 54, stone, arched: true);
        // The great dome has to follow the drum it sits on and precede the pediment, whose peak
        // rises in front.
        Dome(b, 0, -470, 170, lead);
        b.Rect(Ink.Down(-330, 0, stone, b.Shade(stone, 0.2f)), -190, -330, 380, 330);
        b.Poly(stone.Lighter(0.3f), -210, -330, 0, -420, 210, -330);
        b.Poly(b.Shade(stone, 0.15f), -180, -338, 0, -404, 180, -338);
        b.Circle(b.Shade(stone, 0.4f), 0, -366, 18);
        for (int column = 0; column < 6; column++)
        {
            // Six columns 64 apart run from -160 to 160, so they are even about the middle.
            float cx = -160 + column * 64;
            b.Rect(Ink.Across(cx - 12, cx + 12, stone.Lighter(0.4f), b.Shade(stone, 0.35f)), cx - 12, -300, 24, 260);
            b.Rect(stone.Lighter(0.5f), cx - 17, -306, 34, 10, 2);
        }
        b.Archway(0x2E2A40, 0, -40, 70, 180);
        b.Rect(b.Shade(stone, 0.3f), -200, -40, 400, 40);
        // Each step down is 12 wider at both ends and 5 lower. Since a step is 8 high, it covers
        // the bottom 3 of the one above.
        for (int step = 0; step < 3; step++)
            b.Rect(stone.Lighter(0.2f * step), -200 - step * 12, -14 + step * 5, 400 + step * 24, 8);
    }

    /// <summary>
    /// Draws a dome of half-width half with its foot at (x, y). The figures assume a half-width of
    /// 100, so height grows with width: at 170 the gilt ball tops out about 342 above the foot.
    /// </summary>
    private static void Dome(Brush b, float x, float y, float half, Rgb lead)
    {
        using var at = b.At(x, y, half / 100);
        b.Path(
            Ink.Across(-100, 100, b.Shine(lead, 0.5f), lead, b.Shade(lead, 0.45f)),
            "M-100 0C-100 -70 -56 -112 0 -114C56 -112 100 -70 100 0Z"
        );
        b.Path(b.Shade(lead, 0.3f), 3, "M-50 -2C-54 -60 -30 -100 0 -112M50 -2C54 -60 30 -100 0 -112M0 -2V-112");
        // The lantern's base overlaps the crown of the dome by two units, so it appears to rest on
        // it.
        b.Rect(0xF6EEE0, -22, -156, 44, 44);
        b.Path(lead, "M-26 -154Q0 -190 26 -154Z");
        b.Circle(Gilt, 0, -192, 9);
        b.Rect(b.Shade(0xF6EEE0, 0.3f), -106, -8, 212, 12, 3);
    }

    /// <summary>A stone bridge with a high arch over a canal, its crown at (x, y).</summary>
    public static void HumpBridge(this Brush b, float x, float y, float span, float rise, Rgb stone)
    {
        float half = span / 2;
        // The deck falls by rise from the crown to each end. The underside lies 0.45 of the rise
        // below the crown but 0.9 below the ends, so the bridge is thinnest in the middle. Corner
        // points are listed twice.
        using var outline = Shape.Blob(
            x - half,
            y + rise,
            x - half,
            y + rise,
            x,
            y,
            x + half,
            y + rise,
            x + half,
            y + rise,
            x + half,
            y + rise + rise * 0.9f,
            x + half,
            y + rise + rise * 0.9f,
            x,
            y + rise * 0.45f,
            x - half,
            y + rise + rise * 0.9f,
            x - half,
            y + rise + rise * 0.9f
        );
        // Stones fills a plain rectangle, and the clip cuts it to the arch. The shade over it
        // needs the same clip.
        using (b.Clip(outline))
        {
            b.Stones(stone, x - half, y - 10, span, rise * 2.2f, rise * 0.14f, 0.1f);
            b.Fill(Ink.Down(y, y + rise * 2, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.4f)));
        }
        b.Curve(
            stone.Lighter(0.5f),
            rise * 0.1f,
            x - half,
            y + rise,
            x - half * 0.5f,
            y + rise * 0.3f,
            x,
            y,
            x + half * 0.5f,
            y + rise * 0.3f,
            x + half,
            y + rise
        );
        // Eighteen posts, from -0.85 to 0.85. The limit of 0.86 leaves room for the rounding error
        // that builds up in t, so the last one is not lost.
        for (float t = -0.85f; t <= 0.86f; t += 0.1f)
        {
            float px = x + t * half;
            // The feet follow a parabola that falls by the full rise at either end, close to the
            // line of the deck.
            float py = y + rise * t * t;
            b.Rect(stone.Lighter(0.3f), px - rise * 0.025f, py - rise * 0.3f, rise * 0.05f, rise * 0.3f);
        }
        // The handrail uses the same parabola, 0.9 squared being 0.81, lifted by the posts' height
        // of 0.3 of the rise. Change one and the other must follow.
        b.Curve(
            stone.Lighter(0.4f),
            rise * 0.07f,
            x - half * 0.9f,
            y + rise * 0.81f - rise * 0.3f,
            x,
            y - rise * 0.3f,
            x + half * 0.9f,
            y + rise * 0.81f - rise * 0.3f
        );
    }
}
