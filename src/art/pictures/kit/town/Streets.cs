/*
 * Lines up houses along a ridge and draws street furniture: quays, parasols, café tables, stalls,
 * pots and creepers. Row asks its build function for one house at a time and uses that house's
 * size to find the next position. Most of the furniture sets a local frame with its foot at the
 * origin and paints back to front, while Quay and Creeper work directly in the caller's
 * coordinates.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Houses in numbers, and the furniture of the streets between them.</summary>
internal static class Streets
{
    /// <summary>Houses side by side, each standing on the ridge.</summary>
    public static void Row(this Brush b, Ridge ground, float scale, Func<House> build, float gap = 0)
    {
        // The body moves x on, since the step depends on the house just built. A house starts if
        // its left edge is short of the ridge's end, so the last may overrun it.
        for (float x = ground.Left; x < ground.Right; )
        {
            var house = build();
            float middle = x + house.Width * scale / 2;
            b.House(house, middle, ground.At(middle), scale);
            // Width 200 and side 50 at scale 0.5 advance x by (200 + 40) * 0.5 = 120, plus the
            // random gap.
            x += (house.Width + house.Side * 0.8f) * scale + b.Rand(0, gap);
        }
    }

    /// <summary>
    /// Level ground is passed on as a ridge of three points at the same y.
    /// </summary>
    public static void Row(
        this Brush b,
        float left,
        float right,
        float y,
        float scale,
        Func<House> build,
        float gap = 0
    ) => b.Row(new Ridge(left, y, (left + right) / 2, y, right, y), scale, build, gap);

    /// <summary>A stone embankment with steps and mooring posts, from its top down to the water.</summary>
    public static void Quay(this Brush b, float left, float right, float top, float waterline, Rgb stone)
    {
        // The height also sets the coping, the posts and the spacing between them, so the
        // waterline must lie below top, at a larger y.
        float height = waterline - top;
        b.Stones(stone, left, top, right - left, height, Math.Max(10, height / 4));
        b.Rect(
            Ink.Down(top, waterline, b.Light.Shadow.Alpha(0.1f), b.Light.Shadow.Alpha(0.1f), Rgb.Hex(0x1C3A34, 0.7f)),
            left,
            top,
            right - left,
            height
        );
        b.Rect(
            b.Season.Snowy ? Snow.White : stone.Lighter(0.5f),
            left,
            top - height * 0.1f,
            right - left,
            height * 0.16f
        );
        // Posts rise 0.2 of the height above the edge and end exactly at the waterline, as their
        // length is 1.2 heights.
        for (float x = left + height; x < right - 10; x += height * b.Rand(2.2f, 3.2f))
        {
            b.Rect(0x4E3428, x, top - height * 0.2f, height * 0.14f, height * 1.2f, 2);
            b.Rect(0xF4EAD8, x, top - height * 0.26f, height * 0.14f, height * 0.14f, 2);
        }
    }

    /// <summary>A striped parasol on a pole, 200 high at scale 1.</summary>
    public static void Parasol(this Brush b, float x, float y, float scale, Rgb colour)
    {
        using var _ = b.At(x, y, scale);
        b.Line(0x6B4430, 4, 0, 0, 0, -206);
        b.Oval(b.Shade(colour, 0.55f), 0, -146, 108, 12);
        // The outer gores are painted first and the middle one last, so each overlaps its
        // neighbour on the outer side.
        foreach (int gore in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            // Even gores take the colour and odd ones the pale cloth; the shade deepens from 0 at
            // the left to 0.24 at the right.
            var cloth = b.Shade(gore % 2 == 0 ? colour : 0xFFF5E2, (gore + 3) * 0.04f);
            // The sine makes the flat strips look wrapped round a dome: the middle gore is about
            // 47 wide, the outermost about 14. Neighbours share an edge, so no gaps open.
            var (from, to) = (112 * float.Sin((gore - 0.5f) * 0.42f), 112 * float.Sin((gore + 0.5f) * 0.42f));
            b.Rect(cloth.Darker(0.1f), from, -160, to - from, 20, 9);
            b.Blob(
                cloth,
                0,
                -200,
                0,
                -200,
                from * 0.65f,
                -183,
                from,
                -152,
                from,
                -152,
                to,
                -152,
                to,
                -152,
                to * 0.65f,
                -183
            );
        }
    }

    /// <summary>A round table laid for two, with its chairs, 200 wide at scale 1.</summary>
    public static void CafeTable(this Brush b, float x, float y, float scale, Rgb cloth)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 6, 0, 120, 14);
        b.Path(0x2A2A40, 3, "M0 -50V-16L-20 0M0 -16L20 0");
        // One chair is described, on the right, and drawn again mirrored for the left.
        foreach (bool flip in (bool[])[false, true])
            using (b.At(0, 0, flip: flip))
            {
                b.Path(0x2A2A40, 3, "M56 0L60 -42M94 0L88 -42Q90 -70 98 -94Q80 -104 80 -78Q82 -60 88 -52");
                b.Oval(0xD9A050, 72, -44, 21, 5);
            }
        b.Path(cloth, "M-46 -76H46L50 -48Q36 -42 25 -46Q12 -38 0 -44Q-12 -38 -25 -46Q-36 -42 -50 -48Z");
        b.Path(
            Rgb.White.Alpha(0.5f),
            3,
            "M-34 -70L-37 -48M-17 -68L-18 -45M0 -68V-46M17 -68L18 -45M34 -70L37 -48M-46 -60Q0 -50 46 -60"
        );
        b.Oval(0xFFF6E4, 0, -76, 46, 8);
        b.Path(
            0x2C68B8,
            "M-32 -86H-20L-22 -76H-30ZM20 -86H32L30 -76H22ZM-8 -75Q-15 -88 -5 -96V-103H6V-96Q15 -88 8 -75Z"
        );
    }

    /// <summary>A market stall 240 wide at scale 1. The goods are drawn with the origin on the middle of its counter.</summary>
    public static void Stall(this Brush b, float x, float y, float scale, Rgb colour, Action goods)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 10, 0, 170, 20);
        b.LampPool(0, 14, 190);
        // The back boards turn from brown towards a warm glow as the lamps come up; at a lamp
        // level of 0.5 the mix is 0.4.
        using (b.Unlit())
            b.Planks(Rgb.Hex(0x6B4430).Mix(0xE8983C, b.Light.Lamps * 0.8f), -110, -200, 220, 140, 22);
        b.LampGlow(0, -140, 150);
        // The seller stands behind the counter, so comes after the back boards and before the
        // counter that hides the legs. The jitter is well within the posts at 112 either side.
        b.Person(b.Jitter(50), -14, 140, Doing.Serving, b.Chance(0.5f));
        b.Path(0x5A3628, 8, "M-112 0V-210M112 0V-210");
        b.Planks(colour.Darker(0.25f), -116, -66, 232, 66, 19.4f);
        b.Rect(0xD9A868, -124, -72, 248, 10, 3);
        b.Awning(-116, -236, 232, 48, colour, 22);
        // The callback runs last, in the stall's own scale, so goods stand on the counter by using
        // negative y and cover what is behind them.
        using (b.At(0, -70))
            goods();
    }

    /// <summary>A clay pot standing on (x, y), as high as it is wide.</summary>
    public static void ClayPot(this Brush b, float x, float y, float size, Rgb clay)
    {
        using var _ = b.At(x, y, size / 100);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 12, 0, 62, 12);
        // Pot and rim share this one gradient, so their highlights line up.
        var glaze = Ink.Across(-50, 50, clay, clay.Lighter(0.25f), clay, clay.Darker(0.45f));
        b.Path(glaze, "M-46 -88H46Q46 -30 30 0Q0 7 -30 0Q-46 -30 -46 -88Z");
        b.Path(clay.Darker(0.4f), 4, "M-44 -80H44");
        b.Path(clay.Lighter(0.6f), 2.5f, "M-41 -52L-31 -40L-21 -52L-10 -39L0 -51L10 -39L21 -52L31 -40L41 -52");
        b.Rect(glaze, -52, -100, 104, 19, 5);
    }

    /// <summary>A mass of leaves dotted with blossom or fruit, about (x, y).</summary>
    public static void Creeper(this Brush b, float x, float y, float radius, Rgb bloom, float size = 8)
    {
        Trees.Crown(b, x, y, radius, 0x35854A, size * 1.5f);
        // The number follows the area of the crown over that of a bloom: radius 40 and size 8 give
        // a limit of 7.5, so 8 blooms.
        for (int i = 0; i < radius * radius / (size * size) * 0.3f; i++)
        {
            var (sin, cos) = MathF.SinCos(b.Rand(0, MathF.Tau));
            // The square root spreads blooms evenly instead of bunching them in the middle; 1.1
            // lets a few reach about 5% past the edge.
            float reach = radius * MathF.Sqrt(b.Rand(0, 1.1f));
            var (atX, atY) = (x + cos * reach, y + sin * reach * 0.9f);
            // As y grows downwards, a sine above 0.3 means the underside, where blooms are
            // darkened.
            b.Puff(
                sin > 0.3f ? bloom.Darker(b.Rand(0, 0.25f)) : bloom.Lighter(b.Rand(0, 0.4f)),
                atX,
                atY,
                size,
                size,
                5
            );
            b.Circle(0xFFF0B0, atX, atY, size * 0.22f);
        }
    }
}
