/*
 * Paints the wares of a market hut in the hut's own frame, where the counter lies near y = 0 and
 * cords hang from y = -154. Goods picks one of five displays and returns it as an action, which
 * the scenes hand to the hut to run when it is drawn. A display places its pieces by index and
 * leaves their shapes to small painters such as Heart, Candle and Bauble. These either move and
 * scale the brush around a fixed outline or work out their coordinates from a radius or width, so
 * a size can change without redrawing a path.
 */
namespace Jigsaw.Art.Pictures;

// What the huts sell: each piece stands or hangs about (x, y), at a size that reads from across the lane.
internal sealed partial class ChristmasMarket
{
    /// <summary>
    /// Centred on x = 0 and 104 wide (-52 to 52), which is why Heart divides the wanted size by
    /// 104; a wider outline needs a new divisor there.
    /// </summary>
    private const string HeartOutline =
        "M0 44C-30 24 -52 4 -52 -18C-52 -40 -24 -50 0 -28C24 -50 52 -40 52 -18C52 4 30 24 0 44Z";

    private static readonly Rgb Ginger = 0xB8652C;
    private static readonly Rgb[] Glass = [0xD8303A, 0xE8B030, 0x2C7AC8, 0x2E9A6A, 0xB04AB0, 0xE8E4F0];

    /// <summary>
    /// The display is rolled here, at the call, but its pieces roll their own colours and jitter
    /// only when the returned action runs. The last arm takes whatever is not 0 to 3, so a new
    /// display needs both its own case and a wider range.
    /// </summary>
    private static Action Goods(Brush b) =>
        b.Dice.Range(0, 5) switch
        {
            0 => () => HeartRow(b, 4, 50),
            1 => () => Candles(b),
            2 => () => Baubles(b),
            3 => () => Mugs(b),
            _ => () => Pretzels(b),
        };

    private static void HeartRow(Brush b, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row on 0: 4 hearts of size 50 are 57.5 apart, at x = -86.25, -28.75,
            // 28.75 and 86.25.
            float x = (i - (count - 1) / 2f) * size * 1.15f;
            float y = -105 + (i % 2) * 24;
            // Ends 0.4 of the size above the heart's middle, where the bow is painted, and is
            // drawn first so that the heart covers the end.
            b.Line(b.Look.Palette[1], 2, x, -154, x, y - size * 0.4f);
            Heart(b, x, y, size, b.Look.Palette[i % 3]);
        }
        Cookies(b, 0, -6, 5, 22);
    }

    private static void Candles(Brush b)
    {
        for (int i = 0; i < 6; i++)
            Candle(b, -100 + i * 40, -4, b.Rand(40, 90), b.Pick(Glass), 12);
        for (int i = 0; i < 3; i++)
            Star(b, -80 + i * 80, -130 + b.Jitter(8), 14);
    }

    private static void Baubles(Brush b)
    {
        for (int i = 0; i < 6; i++)
        {
            float x = -105 + i * 42;
            float y = -120 + b.Jitter(20);
            b.Line(0xE0B050, 1.4f, x, -154, x, y);
            // The centre is 12 below the cord's end, so with radius 14 the gold cap spans about y
            // - 4.8 to y + 0.1 and hides where the cord stops.
            Bauble(b, x, y + 12, 14, b.Pick(Glass));
        }
        for (int i = 0; i < 8; i++)
            Bauble(b, -96 + i * 27 + b.Jitter(4), -14 - (i % 2) * 10, 13, b.Pick(Glass));
    }

    private static void Mugs(Brush b)
    {
        for (int i = 0; i < 4; i++)
            Mug(b, -90 + i * 60, 0, 0.8f, b.Look.Palette[i % 3]);
        Garlands(b);
    }

    private static void Pretzels(Brush b)
    {
        for (int i = 0; i < 3; i++)
            Bakes.Pretzel(b, -80 + i * 80, -64 + (i % 2) * 14, 0.62f);
        Cookies(b, 0, -6, 6, 20);
    }

    private static void Garlands(Brush b)
    {
        for (int i = 0; i < 3; i++)
            Heart(b, -80 + i * 80, -118, 36, b.Look.Palette[(i + 1) % 3]);
    }

    /// <summary>A gingerbread heart, iced at the rim, hanging from its ribbon.</summary>
    private static void Heart(Brush b, float x, float y, float size, Rgb ribbon)
    {
        using var _ = b.At(x, y, size / 104, b.Jitter(6));
        b.Path(Ink.Radial(-20, -24, 90, Ginger.Lighter(0.25f), Ginger, Ginger.Darker(0.35f)), HeartOutline);
        using (b.At(0, 0, 0.8f))
            b.Path(Rgb.White, 4, HeartOutline);
        b.Path(Rgb.White, 3.4f, "M-28 -8Q-14 -20 0 -8Q14 4 28 -8M-20 10Q0 24 20 10");
        // The outer petals sit lower than the middle one: -22 + 26 * 0.3 = -14.2 against -22.
        foreach (float petal in (float[])[-26, 0, 26])
            b.Circle(b.Pick(Glass), petal, -22 + Math.Abs(petal) * 0.3f, 5);
        b.Path(ribbon, "M-14 -40L0 -30L14 -40L12 -26L0 -30L-12 -26Z");
    }

    /// <summary>
    /// The point (x, y) is the middle of the foot, and width is measured from the middle to the
    /// edge, so 12 gives a candle 24 across.
    /// </summary>
    private static void Candle(Brush b, float x, float y, float height, Rgb wax, float width)
    {
        b.Rect(
            Ink.Across(x - width, x + width, wax.Lighter(0.3f), wax, wax.Darker(0.35f)),
            x - width,
            y - height,
            width * 2,
            height,
            width * 0.3f
        );
        b.Oval(wax.Lighter(0.45f), x, y - height, width, width * 0.28f);
        Flame(b, x, y - height - 2, width * 0.9f);
    }

    private static void Flame(Brush b, float x, float y, float size)
    {
        // The halo follows the lamps: with Lamps at 0.78 its strength is 0.35 + 0.45 * 0.78 =
        // 0.701, and with the lamps out 0.35 remains.
        b.Glow(Rgb.Hex(0xFFC060, 0.35f + 0.45f * b.Light.Lamps), x, y - size, size * 5);
        using var unlit = b.Unlit();
        b.Lens(0xFFA030, x, y, x, y - size * 2.6f, size * 0.75f);
        b.Lens(0xFFF2B0, x, y - size * 0.2f, x, y - size * 1.7f, size * 0.4f);
        b.Line(0x3A2830, size * 0.15f, x, y, x, y - size * 0.4f);
    }

    private static void Bauble(Brush b, float x, float y, float radius, Rgb colour)
    {
        b.Circle(
            Ink.Radial(
                x - radius * 0.4f,
                y - radius * 0.4f,
                radius * 1.6f,
                colour.Lighter(0.5f),
                colour,
                colour.Darker(0.45f)
            ),
            x,
            y,
            radius
        );
        b.Rect(0xE8B84A, x - radius * 0.3f, y - radius * 1.2f, radius * 0.6f, radius * 0.35f, 1);
        using (b.Unlit())
            b.Oval(Rgb.White.Alpha(0.75f), x - radius * 0.38f, y - radius * 0.38f, radius * 0.18f, radius * 0.28f, 35);
    }

    private static void Mug(Brush b, float x, float y, float scale, Rgb glaze)
    {
        using var _ = b.At(x, y, scale);
        // The handle goes first so that the body covers both its ends.
        b.Path(glaze.Darker(0.2f), 7, "M22 -52C40 -52 40 -18 20 -18");
        b.Path(Ink.Across(-24, 24, glaze.Lighter(0.25f), glaze, glaze.Darker(0.35f)), "M-24 -62H24L21 -2Q0 4 -21 -2Z");
        b.Oval(0x7A1E28, 0, -62, 24, 6);
        b.Path(Rgb.White, "M0 -46L3.5 -38L12 -38L5.5 -32.5L8 -24L0 -29L-8 -24L-5.5 -32.5L-12 -38L-3.5 -38Z");
        using (b.Unlit())
            b.Curve(Rgb.White.Alpha(0.4f), 4, 0, -70, -8, -86, 6, -102, -4, -118);
    }

    /// <summary>Star-shaped biscuits laid flat on the counter.</summary>
    private static void Cookies(Brush b, float x, float y, int count, float size)
    {
        // Pieces are 1.9 sizes apart about x, with odd ones raised by half a size. Five of size 22
        // run from -83.6 to 83.6. Dividing the size by 20 fits the outline, whose points reach 20
        // from its middle.
        for (int i = 0; i < count; i++)
            using (b.At(x + (i - (count - 1) / 2f) * size * 1.9f, y - (i % 2) * size * 0.5f, size / 20, b.Jitter(30)))
            {
                b.Path(0xD89048, "M0 -20L6 -7L20 -6L9 3L13 17L0 9L-13 17L-9 3L-20 -6L-6 -7Z");
                b.Path(Rgb.White, 2, "M0 -12L4 -5L12 -4L6 2L8 10L0 5L-8 10L-6 2L-12 -4L-4 -5Z");
            }
    }

    /// <summary>A golden star that shines at any hour.</summary>
    private static void Star(Brush b, float x, float y, float radius)
    {
        // The strength is a fixed 0.7 and does not depend on Lamps, unlike the halo of a candle
        // flame.
        b.Glow(Rgb.Hex(0xFFD870, 0.7f), x, y, radius * 3.2f);
        using var unlit = b.Unlit();
        using var _ = b.At(x, y, radius / 20);
        b.Path(
            Ink.Radial(-4, -6, 26, 0xFFF6C0, 0xF5C23A, 0xD08A20),
            "M0 -20L6 -7L20 -6L9 3L13 17L0 9L-13 17L-9 3L-20 -6L-6 -7Z"
        );
    }
}
