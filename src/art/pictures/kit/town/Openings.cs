/*
 * Draws the openings of a house front and their fittings, mostly from two basic shapes, a
 * rectangle and a round-headed arch. Windows and doors lay a larger frame first and a smaller pane
 * or leaf over it, so the rim is what remains uncovered. How glass looks depends on the light of
 * the scene, and snow is added last where the season calls for it. The arch path is also used by
 * the bridge to cut its spans.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Windows, doors and what hangs about them.</summary>
internal static class Openings
{
    /// <summary>A window centred on (x, y). The later the hour, the likelier it is to be lit.</summary>
    public static void Window(this Brush b, float x, float y, float width, float height, Rgb frame, bool arched = false)
    {
        // The rim grows with the window: a width of 40 gives an edge of 3.6.
        float edge = 1.2f + width * 0.06f;
        var (left, top, foot) = (x - width / 2, y - height / 2, y + height / 2);
        // The chance is rolled once and steers both the glass and the bars. At full lamps 80 in
        // 100 windows are lit, and with Lamps at 0 the chance is 0.
        bool lit = b.Chance(b.Light.Lamps * 0.8f);
        Opening(b, frame, x, foot + edge, width + 2 * edge, height + 2 * edge, arched);
        if (lit)
            using (b.Unlit())
                Opening(b, Rgb.Hex(0xFFE58E).Mix(0xFFAE45, b.Rand(0, 1)), x, foot, width, height, arched);
        else
        {
            Opening(b, Rgb.Hex(0x27304F).Mix(b.Light.Sky[1], b.Rand(0.05f, 0.4f)), x, foot, width, height, arched);
            b.Rect(b.Light.Sky[2].Alpha(0.35f), left, y, width / 2, height / 2);
        }
        var bars = lit ? Rgb.Hex(0x9A5630) : frame;
        b.Rect(bars, x - edge * 0.3f, top, edge * 0.6f, height);
        b.Rect(bars, left, y - height * 0.1f, width, edge * 0.6f);
        // The shadow starts level with the frame's left side and runs one edge past its right
        // side.
        b.Rect(b.Light.Shadow.Alpha(0.3f), left - edge, foot + edge, width + edge * 3, edge * 1.5f);
        if (b.Season.Snowy)
            b.Rect(Snow.White, left - edge * 2, foot - edge / 2, width + edge * 4, edge * 2, edge);
    }

    /// <summary>A round-headed shape standing with its middle on (x, y).</summary>
    public static void Archway(this Brush b, Ink ink, float x, float y, float width, float height)
    {
        using var arch = Arch(x, y, width, height);
        b.Fill(ink, arch);
    }

    /// <summary>
    /// The half circle is as wide as the arch, so it springs at y - height + width / 2. A width of
    /// 40 and height of 100 standing on 0 springs at -80 and peaks at -100. The height must be at
    /// least half the width, or the spring falls below the foot. The caller owns the path and must
    /// dispose it.
    /// </summary>
    public static SKPath Arch(float x, float y, float width, float height)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - width / 2, y);
        path.ArcTo(SKRect.Create(x - width / 2, y - height, width, width), 180, 180, false);
        path.LineTo(x + width / 2, y);
        path.Close();
        return path.Detach();
    }

    public static void Door(this Brush b, float x, float y, float width, float height, Rgb paint, Rgb frame)
    {
        // Adding 0.12 of the width to the height and to each side gives a rim of even thickness.
        b.Archway(frame, x, y, width * 1.24f, height + width * 0.12f);
        b.Archway(paint, x, y, width, height);
        using (b.Unlit())
            b.Archway(
                Rgb.Hex(0x39456E).Mix(0xFFD673, b.Light.Lamps > 0.5f ? 1 : 0),
                x,
                y - height * 0.64f,
                width * 0.56f,
                height * 0.29f
            );
        b.Rect(paint.Darker(0.35f), x - width * 0.3f, y - height * 0.45f, width * 0.6f, height * 0.34f);
        b.Circle(0xF7C844, x + width * 0.36f, y - height * 0.52f, width * 0.06f);
    }

    /// <summary>A trough of flowers whose rim is centred on (x, y).</summary>
    public static void WindowBox(this Brush b, float x, float y, float width)
    {
        using var _ = b.At(x, y, width / 34);
        b.Rect(0x8A4A30, -16, 0, 32, 8);
        // One bloom colour is picked for the whole box. Red is listed twice, so it holds two of
        // the four places.
        var bloom = b.Pick<Rgb>([0xE8364A, 0xF673A8, 0xFFD23E, 0xE8364A]);
        for (int i = 0; i < 4; i++)
            b.Circle(b.Vary(0x3C8A44, 0.25f), i * 9 - 13, b.Jitter(3) - 1, 5.5f);
        for (int i = 0; i < 6; i++)
            b.Circle(b.Vary(bloom, 0.25f), i * 6 - 15, b.Jitter(4) - 3, 2.8f);
    }

    public static void Railing(this Brush b, float left, float right, float y, float height, Rgb colour)
    {
        float bar = height / 14;
        // At least one gap is kept, which avoids dividing by zero below and leaves a bar at each
        // end of a short railing. A length of 100 and height of 50 gives 6 gaps and 7 bars, the
        // last ending exactly at right.
        int count = Math.Max(1, (int)((right - left) / (height * 0.32f)));
        for (int i = 0; i <= count; i++)
            b.Rect(colour, left + (right - left - bar) * i / count, y - height, bar, height);
        b.Rect(colour, left, y - height, right - left, bar * 1.5f);
        b.Rect(colour, left, y - bar * 2, right - left, bar * 2);
    }

    /// <summary>A striped, scalloped awning that hangs from the line starting at (x, y).</summary>
    public static void Awning(this Brush b, float x, float y, float width, float drop, Rgb colour, float stripe)
    {
        // Setting the lowest bit makes the count odd, so both end stripes have the main colour. A
        // width of 130 with stripes of 30 gives 4, then 5; a width below one stripe gives 1.
        int count = (int)(width / stripe) | 1;
        float flare = drop * 0.25f;
        // Stripes widen towards the hem: with a width of 130, 5 stripes and a drop of 40, each is
        // 26 wide at the top and 30 at the hem.
        var (top, hem) = (width / count, (width + 2 * flare) / count);
        b.Rect(b.Light.Shadow.Alpha(0.3f), x, y + drop, width, hem * 1.2f);
        for (int i = 0; i < count; i++)
        {
            var cloth = i % 2 == 0 ? colour : Rgb.Hex(0xFFF5E2);
            float left = x - flare + i * hem;
            // The scallop goes first so that the cloth covers its upper part. The extra 0.5 on the
            // cloth overlaps the next stripe and hides the seam.
            b.Rect(b.Shade(cloth, 0.18f), left, y + drop - hem / 2, hem, hem * 1.25f, hem / 2);
            b.Poly(cloth, x + i * top, y, x + (i + 1) * top + 0.5f, y, left + hem + 0.5f, y + drop, left, y + drop);
        }
        b.Poly(
            Ink.Down(y, y + drop, b.Light.Shadow.Alpha(0.3f), b.Light.Shadow.Alpha(0)),
            x,
            y,
            x + width,
            y,
            x + width + flare,
            y + drop,
            x - flare,
            y + drop
        );
        if (b.Season.Snowy)
            b.SnowLedge(x, x + width, y, Math.Min(drop * 0.3f, 20));
    }

    /// <summary>
    /// Both branches take the middle of the foot, so the rectangle is converted to its top left
    /// corner here.
    /// </summary>
    private static void Opening(Brush b, Rgb colour, float x, float foot, float width, float height, bool arched)
    {
        if (arched)
            b.Archway(colour, x, foot, width, height);
        else
            b.Rect(colour, x - width / 2, foot - height, width, height);
    }
}
