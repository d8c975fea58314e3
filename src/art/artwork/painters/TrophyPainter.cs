/*
 * Draws a 400 by 480 trophy for a month from 1 to 12, either in gold with sparkles or recoloured
 * to stone. Won and NotWon both go through Cast, which looks the month up in Months, moves the
 * origin to the horizontal centre and paints the stand, then lets the chosen mount draw its
 * metalwork and call the emblem at its own offset and scale. Shapes are painted back to front, so
 * the order of the calls decides what covers what.
 */
using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

/// <summary>A month's trophy: its emblem in one of three gold mounts, on a plinth that rests on the bottom edge.</summary>
internal static class TrophyPainter
{
    public const int Width = 400;
    public const int Height = 480;
    private const float EmblemHeight = 178;

    private static readonly Metal Gilt = Metal.Gold;

    /// <summary>
    /// Indexed by month - 1, so the entries must stay in calendar order; a month of 0 or 13 throws.
    /// </summary>
    private static readonly (Action<Brush> Emblem, Rgb Enamel, Action<Brush, Action<Brush>, Rgb> Mount)[] Months =
    [
        (Emblems.Snowflake, 0x2F6FB8, Medallion),
        (Emblems.Heart, 0xB52E55, Cup),
        (Emblems.Clover, 0x2E7D4A, Wreath),
        (Emblems.Umbrella, Teal, Medallion),
        (Emblems.Blossom, 0xC2557F, Cup),
        (Emblems.Sun, 0xD9662B, Wreath),
        (Emblems.Sailboat, 0x2F96D0, Medallion),
        (Emblems.Shell, Teal, Cup),
        (Emblems.Apple, 0xA8322F, Wreath),
        (Emblems.MapleLeaf, 0x9A4A22, Cup),
        (Emblems.Lantern, 0x4B3A85, Medallion),
        (Emblems.Fir, 0x1C6650, Wreath),
    ];

    public static void Won(Brush b, int month)
    {
        Cast(b, month);
        b.Sparkle(Gilt.Body, 44, 52, 22);
        b.Sparkle(Gilt.Body, 364, 40, 15);
        b.Sparkle(Gilt.Body, 340, 356, 18);
    }

    /// <summary>The same trophy in plain stone, which shows on light and dark screens alike.</summary>
    public static void NotWon(Brush b, int month)
    {
        // Each colour channel becomes 0.15 R + 0.3 G + 0.05 B plus its own floor, so red runs from
        // 0.4 for black to 0.9 for white. The last row passes alpha through.
        using var stone = SKColorFilter.CreateColorMatrix([
            .. Grey(0.4f),
            .. Grey(0.375f),
            .. Grey(0.41f),
            0,
            0,
            0,
            1,
            0,
        ]);
        using var paint = new SKPaint { ColorFilter = stone };
        // The filter acts on the finished layer when Restore runs, so Cast needs no stone version
        // of its colours.
        b.Canvas.SaveLayer(paint);
        Cast(b, month);
        b.Canvas.Restore();

        static float[] Grey(float darkest) => [0.15f, 0.3f, 0.05f, 0, darkest];
    }

    private static void Cast(Brush b, int month)
    {
        var (emblem, enamel, mount) = Months[month - 1];
        using (b.At(Width / 2, 0))
        {
            Stand(b, enamel);
            using (b.At(0, EmblemHeight))
                mount(b, emblem, enamel);
        }
    }

    private static void Stand(Brush b, Rgb enamel)
    {
        b.Path(Gilt.Turned(60), "M-26 316H26Q10 340 16 366Q22 392 62 402H-62Q-22 392-16 366Q-10 340-26 316Z");
        b.Rect(Gilt.Turned(30), -30, 346, 60, 16, 8);
        b.Rect(Gilt.Turned(84), -84, 398, 168, 16, 7);
        b.Path(
            Ink.Across(-98, 98, enamel, enamel.Lighter(0.2f), enamel, enamel.Darker(0.4f)),
            "M-90 412H90L98 464H-98Z"
        );
        b.Rect(Gilt.Turned(112), -112, 462, 224, 17, 6);
        b.BevelledStar(Gilt, 0, 439, 17);
        b.Mirrored(() => b.Line(Gilt.Body, 4, 30, 438, 66, 438));
    }

    private static void Medallion(Brush b, Action<Brush> emblem, Rgb enamel)
    {
        b.Around(24, _ => b.Circle(Gilt.Deep, 0, -143, 19));
        b.Around(24, _ => b.Circle(Gilt.Body, 0, -142, 16));
        // The gradient reaches its darkest stop at -40 + 170 = 130, the disc's lowest point. The
        // disc also covers the inner ends of the beads, which reach in to radius 124.
        b.Circle(Ink.Radial(0, -40, 170, enamel.Lighter(0.2f), enamel, enamel.Darker(0.4f)), 0, 0, 130);
        Gilt.Ring(b, 134, 24);
        using (b.At(0, 0, 1.04f))
            emblem(b);
    }

    private static void Wreath(Brush b, Action<Brush> emblem, Rgb enamel)
    {
        b.Laurel(Gilt, 146, 132);
        using (b.At(0, 4, 1.13f))
            emblem(b);
        b.Circle(Gilt.Flat(200), 0, 140, 23);
        b.Circle(enamel.Lit(124, 156), 0, 140, 15);
    }

    /// <summary>
    /// The bowl and lip come after the handles and the emblem, so they hide the handle ends and
    /// whatever part of the emblem hangs below the lip.
    /// </summary>
    private static void Cup(Brush b, Action<Brush> emblem, Rgb enamel)
    {
        const string Handle = "M104 50C184 10 184 116 66 122";
        b.Mirrored(() => b.Path(Gilt.Deep, 19, Handle));
        b.Mirrored(() => b.Path(Gilt.Body, 11, Handle));
        using (b.At(0, -62, 1.1f))
            emblem(b);
        b.Path(Gilt.Turned(118), "M-118 36H118C116 112 64 148 0 148C-64 148-116 112-118 36Z");
        b.Rect(Gilt.Deep, -116, 40, 232, 9);
        b.Rect(Gilt.Turned(128), -128, 26, 256, 18, 9);
        // The gems shrink and rise away from the middle to follow the bowl: i = 0 gives radius 15
        // at y 90, i = 2 gives radius 9 at y 78.
        for (int i = -2; i <= 2; i++)
            b.Circle(enamel.Lit(60, 110), i * 38, 90 - 3 * i * i, 15 - 3 * Math.Abs(i));
    }
}
