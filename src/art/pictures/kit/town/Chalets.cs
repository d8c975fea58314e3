/*
 * Paints a log chalet and a woodpile from layered shapes, keeping no state beyond fixed colours.
 * Chalet sets a frame whose origin is the middle of the front at ground level, then works forwards
 * and upwards: side wall, footing, logs, openings, balcony, gable, roof. Later layers cover the
 * edges of earlier ones, so the calls can't be reordered freely. Several helpers rely on the same
 * numbers in that frame, such as -300 for the top of the wall and -72 for the top of the footing,
 * and these must agree.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Log houses of the high valleys: a stone footing, a broad gable and a balcony of flowers.</summary>
internal static class Chalets
{
    public static readonly Rgb Larch = 0xA8683A;
    private static readonly Rgb Footing = 0xB4AEA8;
    private static readonly Rgb Shingle = 0x6E4A3C;
    private static readonly Rgb Geranium = 0xE2343C;

    /// <summary>A chalet 300 wide at scale 1, its gable towards the viewer and its front's middle on (x, y).</summary>
    public static void Chalet(this Brush b, float x, float y, float scale, Rgb shutters, bool balcony = true)
    {
        // Varied once and passed on, so that walls, door, balcony and gable share one tint.
        var wood = b.Vary(Larch, 0.1f);
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 40, 0, 220, 20);
        SideWall(b, wood);
        b.Stones(Footing, -150, -72, 300, 72, 18);
        // A height of 228 is twelve courses of 19, which brings the logs from -300 down to the
        // footing at -72.
        Logs(b, wood, -150, -300, 300, 228);
        b.Door(-70, 0, 46, 70, wood.Darker(0.35f), Footing.Lighter(0.3f));
        b.Window(60, -38, 44, 34, 0xFFF6E4);
        foreach (float across in (float[])[-80, 0, 80])
            Shuttered(b, across, -140, shutters);
        if (balcony)
            Balcony(b, wood, -160, 160, -200);
        Gable(b, wood);
        Shuttered(b, 0, -275, shutters);
        Roof(b);
    }

    /// <summary>A pile of split logs under a lean-to, about 100 wide at scale 1.</summary>
    public static void Woodpile(this Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 6, 0, 70, 8);
        for (int row = 0; row < 5; row++)
        for (int i = 0; i < 7 - row % 2; i++)
        {
            // Odd rows hold six logs instead of seven and shift by 7, half a log's width, so each
            // log sits in the hollow between two below. Rows rise by 13, less than the diameter of
            // 14, so they overlap slightly.
            var (cx, cy) = (-42 + i * 14 + row % 2 * 7, -8 - row * 13);
            b.Circle(0x7A4A2E, cx, cy, 7);
            b.Circle(b.Vary(0xE2B27A, 0.14f), cx, cy, 5);
        }
        b.Poly(Shingle, -56, -70, 56, -84, 60, -76, -52, -62);
        if (b.Season.Snowy)
            b.SnowLedge(-56, 58, -80, 8);
    }

    private static void SideWall(Brush b, Rgb wood)
    {
        var shade = b.Shade(wood, 0.45f);
        b.Poly(b.Shade(Footing, 0.4f), 150, 0, 150, -72, 215, -90, 215, -16);
        b.Poly(shade, 150, -72, 150, -300, 215, -322, 215, -90);
        // Each joint rises by 19 across the wall, close to the 22 by which the wall's top edge
        // rises.
        for (float level = -80; level > -300; level -= 19)
            b.Line(shade.Darker(0.3f), 2, 150, level, 215, level - 19);
        b.Window(183, -150, 26, 34, 0xE8DCC8);
    }

    private static void Logs(Brush b, Rgb wood, float x, float y, float width, float height)
    {
        const float Course = 19;
        // This dark backing shows as a joint 2 high between logs, each being 17 high in a course
        // of 19.
        b.Rect(wood.Darker(0.5f), x, y, width, height);
        // Stopping 1 short keeps a rounding error from starting an extra course at the bottom
        // edge.
        for (float top = y; top < y + height - 1; top += Course)
        {
            var log = b.Vary(wood, 0.12f);
            b.Rect(
                Ink.Down(top, top + Course, log.Lighter(0.2f), log, log.Darker(0.3f)),
                x,
                top + 1,
                width,
                Course - 2,
                6
            );
            b.Circle(log.Lighter(0.3f), x - 4, top + Course / 2, Course / 2 - 1);
            b.Circle(b.Shade(log, 0.3f), x + width + 4, top + Course / 2, Course / 2 - 1);
        }
    }

    private static void Gable(Brush b, Rgb wood)
    {
        // The boards and the shadow are plain rectangles, cut to the triangle by the clip.
        using (b.Inside("M-160 -300L0 -392L160 -300Z"))
        {
            b.Planks(wood.Lighter(0.08f), -160, -392, 320, 92, 16);
            b.Rect(b.Light.Shadow.Alpha(0.3f), -160, -392, 320, 30);
        }
    }

    private static void Roof(Brush b)
    {
        const string Eaves = "M-200 -276L0 -404L200 -276L200 -262L0 -388L-200 -262Z";
        b.Path(b.Light.Shadow.Alpha(0.4f), "M-196 -262L0 -388L196 -262L196 -244L0 -366L-196 -244Z");
        b.Path(Shingle, Eaves);
        b.Poly(b.Shade(Shingle, 0.4f), 200, -276, 0, -404, 72, -418, 262, -296);
        for (int i = 1; i < 8; i++)
            b.Line(Shingle.Darker(0.3f), 2, i * 24 + 6, -398 + i * 15 - 13, 200 + i * 8, -282 + i * 3);
        b.Path(0xE8D8BC, 5, "M-200 -262L0 -388L200 -262");
        if (b.Season.Snowy)
        {
            b.Poly(Snow.White, -206, -270, 0, -404, 76, -420, 268, -300, 206, -280, 0, -396);
            b.Poly(0xD8E6F6, 206, -280, 0, -396, 0, -388, 200, -266);
            for (float across = -190; across < 190; across += b.Rand(16, 28))
            {
                // The roof's lower edge falls 126 over 200, which is 0.63, so each icicle starts
                // on it: at across = -100 the edge is at -262 - 63 = -325.
                float eave = -262 - (200 - Math.Abs(across)) * 0.63f;
                b.Poly(0xE6F0FA, across - 5, eave - 2, across + 5, eave - 2, across, eave + b.Rand(8, 22));
            }
        }
        // The chimney comes after the snow so that it stands in front of the slope in either case.
        b.Rect(0x6A6070, 100, -400, 26, 50);
        b.Rect(0x8A8090, 96, -406, 34, 9);
    }

    private static void Shuttered(Brush b, float x, float y, Rgb paint)
    {
        b.Window(x, y, 34, 44, 0xFFF6E4);
        foreach (int side in (int[])[-1, 1])
        {
            // Shutters are 18 wide and centred 27 out, so they cover x - 36 to x - 18 and x + 18
            // to x + 36, just clear of a window 34 wide.
            float left = x + side * 27 - 9;
            b.Rect(paint, left, y - 24, 18, 48);
            for (float slat = y - 18; slat < y + 22; slat += 8)
                b.Line(paint.Darker(0.3f), 2, left + 3, slat, left + 15, slat);
        }
        if (!b.Season.Snowy)
            b.WindowBox(x, y + 26, 44);
    }

    private static void Balcony(Brush b, Rgb wood, float left, float right, float y)
    {
        // The shadow falls on the wall under the floor, so y must leave room for it above the
        // windows: at -200 it ends at -182, while the shutters below start at -164.
        b.Rect(b.Light.Shadow.Alpha(0.35f), left, y + 4, right - left, 14);
        b.Rect(wood.Darker(0.2f), left, y - 8, right - left, 12);
        for (float x = left + 4; x < right - 4; x += 13)
        {
            b.Rect(wood.Lighter(0.2f), x, y - 52, 9, 44, 3);
            b.Circle(wood.Darker(0.4f), x + 4.5f, y - 30, 2.2f);
        }
        b.Rect(wood.Lighter(0.1f), left - 4, y - 60, right - left + 8, 10, 3);
        // Snow on the rail takes the place of the flowers and their trough, which are drawn only
        // past this return.
        if (b.Season.Snowy)
        {
            b.SnowLedge(left - 4, right + 4, y - 62, 9);
            return;
        }
        for (float x = left + 10; x < right - 10; x += 22)
        {
            b.Puff(b.Vary(0x3C8A44, 0.2f), x, y - 66, 14, 9, 6);
            var bloom = b.Season == Season.Autumn ? b.Vary(0xD85A30, 0.15f) : b.Vary(Geranium, 0.15f);
            for (int i = 0; i < 3; i++)
                b.Circle(bloom, x + b.Jitter(10), y - 70 + b.Jitter(5), 4.2f);
        }
        // Painted after the plants, so that the trough hides their lower parts.
        b.Rect(0x8A4A30, left + 2, y - 66, right - left - 4, 9, 2);
    }
}
