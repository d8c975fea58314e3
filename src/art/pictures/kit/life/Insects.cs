/*
 * Draws insects from vector outlines in a small local space, with the body on the vertical axis
 * for those seen from above. Apart from Fireflies, the public methods open a b.At scope that
 * moves, turns and scales the canvas, and it lasts until the method returns. Paint order gives
 * depth: parts drawn later cover the roots of earlier ones. Two-sided shapes are written for the
 * right half only and repeated by Mirrored. Both butterfly views share WingPair, Body and Feeler,
 * which expect the caller's scope to be open.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Insects about their centres, <c>span</c> across, and heading up unless turned.</summary>
internal static class Insects
{
    /// <summary>
    /// The wing outlines start at x = 2, just right of the body, and both are closed, so they can
    /// be joined into one path.
    /// </summary>
    private const string Forewing = "M2 -6C16 -44 58 -76 92 -72C106 -66 96 -44 90 -30C86 -16 84 -4 74 2C50 6 20 4 2 2Z";
    private const string Hindwing =
        "M2 0C30 -6 62 -6 74 8Q82 20 74 30Q74 44 62 48Q58 62 44 60Q34 70 24 60C10 48 4 22 2 0Z";
    private static readonly Rgb Chitin = 0x2C2030;

    /// <summary>Seen from above. An <paramref name="open"/> below 1 raises the wings.</summary>
    public static void Butterfly(Brush b, float x, float y, float span, Wings wings, float angle = 0, float open = 1)
    {
        // A wing takes up about 100 units on either side, hence 200: a span of 50 gives a scale of
        // 0.25.
        using var _ = b.At(x, y, span / 200, angle);
        // Only the width shrinks: with open at 0.5, a wing point at x = 92 moves to 46. The scope
        // closes before the body is drawn, so the body keeps its thickness.
        using (b.Squashed(0, 0, open, 1))
            b.Mirrored(() => WingPair(b, wings));
        Body(b);
        b.Mirrored(() => Feeler(b));
    }

    /// <summary>Seen from the side, with its feet at (x, y) and facing left unless flipped.</summary>
    public static void SettledButterfly(Brush b, float x, float y, float span, Wings wings, bool flip = false)
    {
        // The legs end at about y = 0, which puts the feet on (x, y). They must be drawn before
        // the turned scope below, or they would tip over with the body.
        using var _ = b.At(x, y, span / 200, flip: flip);
        b.Path(Chitin, 1.3f, "M-8 -16L-18 -9L-19 0M-4 -15L-6 -7L-4 1M0 -15L9 -8L10 1");
        // Turning by -72 lays the upward heading over to the left and swings the right-hand wings
        // from bearing 90 to 18, nearly upright.
        using var side = b.At(0, -18, 1, -72);
        // The far wings are a little smaller, darker and turned further, and come first so that
        // the near pair covers them.
        using (b.At(0, 0, 0.94f, -17))
            WingPair(b, wings with { Inner = wings.Inner.Darker(0.3f), Outer = wings.Outer.Darker(0.3f) });
        WingPair(b, wings);
        Body(b);
        Feeler(b);
    }

    /// <summary>The shadow of a butterfly with open wings.</summary>
    public static void ButterflyShadow(Brush b, float x, float y, float span, float angle = 0)
    {
        using var _ = b.At(x, y, span / 200, angle);
        // Filling both wings as one path applies the translucent colour once where they overlap;
        // two fills would leave a darker patch there.
        b.Mirrored(() => b.Path(Chitin.Alpha(0.25f), Forewing + Hindwing));
    }

    public static void Dragonfly(Brush b, float x, float y, float span, Rgb colour, float angle = 0)
    {
        // Two closed wings in one path, used first as a fill and then, with veins appended, as a
        // stroke.
        const string Wing =
            "M3 -24C30 -40 96 -48 100 -34C96 -20 40 -18 3 -22ZM3 -18C40 -18 90 -12 90 0C80 12 26 2 3 -15Z";
        using var _ = b.At(x, y, span / 200, angle);
        b.Mirrored(() =>
        {
            b.Path(Rgb.Hex(0xE6F8FF, 0.6f), Wing);
            b.Path(
                Rgb.White.Alpha(0.8f),
                0.9f,
                Wing + "M3 -23L96 -35M3 -17L86 -1M36 -36V-21M60 -40V-22M36 -16L34 -2M60 -13L58 4"
            );
        });
        // Nine segments run from y = -4 to 76, narrowing from 4.2 to 3. They are 13 tall but only
        // 10 apart, so they overlap, and odd ones are darker.
        for (int i = 0; i < 9; i++)
            b.Oval(colour.Darker(i % 2 * 0.35f), 0, -4 + i * 10, 4.2f - i * 0.15f, 6.5f);
        b.Ball(colour, 0, -20, 7.5f, 14);
        b.Mirrored(() => b.Ball(colour.Darker(0.3f), 4.5f, -37, 5.5f, 5.5f));
    }

    public static void Ladybird(Brush b, float x, float y, float span, float angle = 0)
    {
        using var _ = b.At(x, y, span / 100, angle);
        // Legs and feelers go first, so the shell and head hide their inner ends.
        b.Mirrored(() => b.Path(Chitin, 4, "M30 -22L54 -36M36 4H60M30 28L52 44M8 -56L20 -76"));
        b.Circle(Chitin, 0, -42, 22);
        b.Ball(0xE8282C, 0, 4, 44, 48);
        b.Line(Chitin, 3, 0, -42, 0, 50);
        b.Mirrored(() =>
        {
            // Strokes only 0.1 long act as dots, sized by the pen width of 16; mirroring turns
            // three into six.
            b.Path(Chitin, 16, "M18 -18h.1M28 8h.1M15 30h.1");
            b.Circle(Rgb.White, 10, -51, 5);
        });
    }

    /// <summary>Seen from the side, flying right.</summary>
    public static void Bee(Brush b, float x, float y, float span, bool flip = false)
    {
        using var _ = b.At(x, y, span / 100, -10, flip);
        // This wing is drawn before the body and the other after it, which places the body between
        // them.
        b.Oval(Rgb.Hex(0xEAF8FF, 0.75f), -16, -40, 14, 27, -32);
        b.Ball(0xFBC928, 0, 0, 42, 29);
        b.Path(
            Chitin,
            "M-30 -20Q-36 0 -30 20L-18 26Q-24 0 -18 -26ZM-4 -29Q-10 0 -4 29L9 28Q3 0 9 -28ZM-41 -4L-53 1L-41 5Z"
        );
        b.Circle(Chitin, 38, 0, 18);
        b.Circle(Rgb.White, 44, -4, 4);
        b.Oval(Rgb.Hex(0xFFFFFF, 0.75f), 8, -44, 14, 26, 10);
    }

    public static void Fireflies(Brush b, SKRect area, int count)
    {
        using var _ = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            // Only the centres are kept within the area, so a glow, sized at eight times its core,
            // can spill over the edge.
            var (x, y, size) = (b.Rand(area.Left, area.Right), b.Rand(area.Top, area.Bottom), b.Rand(2, 4.5f));
            b.Glow(Rgb.Hex(0xF4F070, 0.8f), x, y, size * 8);
            b.Circle(0xFFFFD8, x, y, size);
        }
    }

    private static void WingPair(Brush b, Wings wings)
    {
        // The gradient is centred on the body and shared by both wings, so the colour bands run on
        // from one wing to the other.
        var ink = Ink.Radial(
            0,
            0,
            100,
            wings.Inner.Darker(0.35f),
            wings.Inner,
            wings.Inner.Mix(wings.Outer, 0.65f),
            wings.Outer,
            wings.Outer.Darker(0.2f)
        );
        if (wings.Tailed)
            b.Path(wings.Border, "M40 56Q52 72 52 90Q60 98 63 88Q56 70 58 48Z");
        // The whole wing is filled in the border colour, then a smaller shape goes on top, leaving
        // a rim for the spots.
        b.Path(wings.Border, Hindwing);
        b.Path(ink, "M5 3C30 -2 56 0 65 11C70 30 48 54 29 53C16 44 8 22 5 3Z");
        b.Path(
            wings.Border,
            wings.Eyed ? 0.5f : 1.2f,
            "M4 3Q24 10 34 22Q22 28 4 3M34 22L66 20M34 22L58 39M31 24L43 51M23 21L28 53M24 12L58 4"
        );
        b.Path(wings.Spots, 3.8f, "M72 15h.1M72 25h.1M67 36h.1M61 44h.1M52 53h.1M43 56h.1M33 60h.1");
        // The forewing follows the finished hindwing because it overlaps its upper edge.
        b.Path(wings.Border, Forewing);
        b.Path(ink, "M5 -6C20 -40 50 -64 74 -66C72 -54 82 -48 81 -36C78 -22 76 -10 69 -4C48 1 22 0 5 -1Z");
        b.Path(
            wings.Border,
            wings.Eyed ? 0.5f : 1.2f,
            "M4 -4Q26 -34 46 -40Q48 -30 42 -24Q24 -12 4 -4M46 -40L72 -60M46 -34L80 -42M42 -24L78 -26M30 -16Q54 -12 74 -12M38 -37L54 -60"
        );
        b.Path(wings.Spots, 3.6f, "M95 -62h.1M92 -52h.1M88 -42h.1M85 -32h.1M83 -22h.1M80 -13h.1M76 -5h.1");
        b.Path(wings.Spots, 5, "M82 -65l4 -1M81 -56l3 -1");
        if (!wings.Eyed)
            return;
        Eyespot(b, wings, 62, -42);
        Eyespot(b, wings, 44, 29);
    }

    /// <summary>
    /// Shrinking discs leave rings: radius 13 under radius 10 shows a band 3 wide. The inner two
    /// are shifted up and sideways.
    /// </summary>
    private static void Eyespot(Brush b, Wings wings, float x, float y)
    {
        b.Circle(wings.Spots, x, y, 13);
        b.Circle(wings.Border, x, y, 10);
        b.Circle(0x58A4F4, x + 1, y - 1, 6);
        b.Circle(Rgb.White, x + 2, y - 3, 2);
    }

    private static void Body(Brush b)
    {
        b.Oval(Chitin, 0, 20, 4, 23);
        b.Ball(0x54404A, 0, -6, 6, 13);
        b.Circle(Chitin, 0, -21, 5);
        b.Path(0x9A8478, 0.8f, "M-3 14H3M-3 20H3M-3 26H3M-2 32H2");
    }

    private static void Feeler(Brush b)
    {
        b.Path(Chitin, 1.1f, "M1 -24Q6 -48 19 -58");
        b.Circle(Chitin, 19, -58, 2.2f);
    }
}
