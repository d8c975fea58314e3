/*
 * Paints tropical birds largely from one building block: Feather draws a single plume from its
 * root at a given angle, and loops lay many of them into wings. Each public method opens a scope
 * scaled by size or span, so the numbers inside it are in the bird's own units, with up negative.
 * The macaw and toucan perch at y = 0 and end with Claws, and the macaw also uses FoldedWing. The
 * flamingo stands on y = 0, while the two flying birds are centred on the origin. Later calls
 * cover earlier ones, so tails come before bodies.
 */
namespace Jigsaw.Art.Pictures;

internal static partial class Birds
{
    /// <summary>The tail hangs as far below the perch as the head rises above it.</summary>
    public static void Macaw(Brush b, float x, float y, float size, Plumage plumage, bool flip = false)
    {
        const string Body =
            "M-20 8C-30 -20 -24 -52 -12 -70C-14 -104 24 -108 29 -86C30 -76 24 -68 22 -62C32 -40 22 -8 2 2Z";
        using var _ = b.At(x, y, size / 100, flip: flip);
        Feather(b, -14, -4, 84, 196, plumage.Wing, 0.13f);
        Feather(b, -6, -4, 80, 181, plumage.Wing.Darker(0.15f), 0.13f);
        Feather(b, -10, -6, 118, 188, plumage.Back, 0.1f);
        Feather(b, -10, -6, 44, 187, plumage.Wing.Lighter(0.3f), 0.3f);
        b.Solid(plumage.Back, Body);
        // Within the clip, the breast and fur may spill past the outline and are trimmed; the wing
        // is painted after it ends and may overhang.
        using (b.Inside(Body))
        {
            b.Ball(plumage.Breast, 18, -34, 22, 42);
            b.Fur(plumage.Breast, 13, -38, 12, 28, 60, -1, 6);
            b.Fur(plumage.Back, -2, -82, 9, 16, 36, -3, 5);
        }
        FoldedWing(b, plumage);
        b.Path(Cream, "M26 -91C14 -98 6 -88 10 -79Q14 -70 22 -70Z");
        b.Path(plumage.Back.Darker(0.4f), 0.5f, "M11 -82Q16 -80 21 -83M13 -78Q17 -76 21 -79M15 -74.5L21 -75.5");
        b.Path(Horn, "M22 -81L34 -78Q34 -68 24 -68Q20 -73 22 -81Z");
        b.Solid(0xF6E6CC, "M25 -93C42 -95 46 -76 35 -65Q36 -77 22 -80Z");
        b.Circle(0xF6E070, 17, -87, 3.2f);
        b.Eye(17, -87, 2.1f);
        Claws(b, 0x5E5866);
    }

    public static void Toucan(Brush b, float x, float y, float size, bool flip = false)
    {
        const string Beak = "M20 -97C48 -104 80 -94 86 -68C74 -76 46 -72 21 -75Z";
        Rgb black = 0x2C2A42;
        using var _ = b.At(x, y, size / 100, flip: flip);
        // The middle feather, at 196, comes last so that it lies over its two neighbours.
        foreach (int angle in (int[])[204, 188, 196])
            Feather(b, -16, -10, 58, angle, black, 0.26f);
        b.Oval(0xE4303A, -8, 0, 11, 9);
        b.Solid(
            black,
            "M-24 0C-36 -26 -26 -54 -14 -70C-16 -104 22 -106 24 -88C26 -76 28 -68 29 -54C32 -22 10 4 -24 0Z"
        );
        b.Path(0xE4303A, "M29 -58C31 -34 10 -30 2 -52Z");
        b.Solid(0xFFE24A, "M22 -94C6 -100 -2 -86 0 -72C-4 -40 28 -30 29 -56Q28 -76 22 -94Z");
        b.Fur(0xFFD42A, 14, -60, 9, 12, 24, 0, 5);
        // Four rows of four: i / 4 is the row and i % 4 the place in it. Rows climb by 11 and
        // shorten by 4, each covering the roots of the one below; i = 15 starts at (-0.2, -54.5)
        // with length 22.
        for (int i = 0; i < 16; i++)
            Feather(
                b,
                -20 + i % 4 * 5 + i / 4 * 1.6f,
                -26 - i / 4 * 11 + i % 4 * 1.5f,
                34 - i / 4 * 4,
                198,
                b.Vary(0x363A5E, 0.14f),
                0.32f
            );
        b.Path(Ink.Across(20, 86, 0xB8E040, 0x6CCC4C, 0xF8C62C, 0xDC2840), Beak);
        b.Path(0xFA7A1E, "M28 -82Q44 -96 68 -83Q48 -84 28 -82Z");
        b.Path(0x38B8D8, "M24 -81Q44 -83 62 -79L58 -74.5Q40 -73 24 -75Z");
        b.Path(black, 0.8f, "M21 -82Q62 -86 85 -70");
        b.Path(black, 1.8f, "M20 -96L21 -75");
        b.Path(Rgb.White.Alpha(0.5f), 1.4f, "M28 -96Q48 -98 62 -92");
        b.Circle(0x58D0B8, 11, -86, 5.4f);
        b.Eye(11, -86, 3.1f);
        Claws(b, 0x4C94D4);
    }

    public static void Flamingo(Brush b, float x, float y, float size, bool flip = false, bool feeding = false)
    {
        Rgb pink = 0xF9849A;
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Path(
            0xDC5874,
            1.2f,
            feeding ? "M-2 -44L-5 -22L-4 0M2 -44L3 -22L9 0" : "M0 -44L-1 -22L0 0M-3 -44L-17 -29L3 -25L4 -20"
        );
        // The last neck point, (31, -18) or (18, -96), must stay close to the head's origin set
        // further down for the same pose, or the head comes off the neck.
        b.Taper(
            pink,
            7,
            3.6f,
            feeding
                ? [10, -53, 21, -60, 30, -52, 30, -34, 31, -18]
                : [11, -50, 19, -58, 15, -72, 8, -85, 11, -95, 18, -96]
        );
        b.Solid(pink, "M-28 -42C-20 -62 -2 -68 12 -59C22 -50 12 -40 -2 -41Q-14 -42 -28 -42Z");
        // Here i / 3 counts columns towards the breast and i % 3 the feather within a column; i /
        // 11f spreads the colours over all 12.
        for (int i = 0; i < 12; i++)
            Feather(
                b,
                -8 + i / 3 * 5,
                -56 + i % 3 * 3.6f - i / 3 * 0.8f,
                23 - i / 3 * 3,
                246 + i % 3 * 5,
                Rgb.Along([0xE8466C, pink, 0xFFC8CC], i / 11f),
                0.3f
            );
        using var head = feeding ? b.At(31, -16, 1, 62) : b.At(19, -95);
        b.Oval(pink.Lighter(0.15f), 0, 0, 4.8f, 3.9f);
        b.Path(0xFFE8DC, "M2.5 -2.8Q10 -1 10.5 4L7 5Q5 2.5 2 2.8Z");
        b.Path(Horn, "M9.6 1.4Q12 6 8 10Q8 6 6 3.8Z");
        b.Eye(1, -0.8f, 0.9f);
    }

    /// <summary>Hovering, centred on (x, y).</summary>
    public static void Hummingbird(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        // Angles open from -92, about straight back, to -32 while lengths grow from 40 to 68,
        // which fans out the raised wing.
        for (int i = 0; i < 5; i++)
            Feather(b, 0, -8, 40 + i * 7, -92 + i * 15, Rgb.Along([0x2878C8, 0x9AE4E0], i / 4f), 0.22f);
        foreach (int angle in (int[])[232, 200, 216])
            Feather(b, -14, 20, 38, angle, 0x2460B0, 0.24f);
        b.Path(Horn, "M28 -25L68 -24L28 -20Z");
        b.Solid(0x1CC088, "M-20 28C-14 6 -4 -8 6 -18C8 -38 32 -34 31 -20C28 -10 24 -6 20 4C12 20 -6 26 -20 28Z");
        b.Path(Cream, "M22 -2C14 18 -4 24 -16 27Q8 14 13 -4Z");
        b.Path(0xF0307A, "M30 -19Q27 -8 21 1Q12 -2 14 -13Z");
        b.Eye(21, -24, 2.6f);
    }

    /// <summary>A parrot on the wing, seen from below and centred on (x, y).</summary>
    public static void FlyingParrot(Brush b, float x, float y, float span, Plumage plumage, float angle)
    {
        using var _ = b.At(x, y, span / 200, angle);
        b.Mirrored(() =>
        {
            Feather(b, 2, 16, 58, 170, plumage.Wing, 0.2f);
            // The longest row goes down first and each shorter one covers the roots before it.
            // Feather multiplies breadth by length, so 13f / length gives matching feathers in the
            // three rows equal width. The outermost long one, i = 7, starts at x = 49 and ends
            // near 103, about half of the 200-unit span.
            foreach (var (length, colour) in ((int, Rgb)[])[(52, plumage.Wing), (31, plumage.Cap), (18, plumage.Back)])
                for (int i = 0; i < 8; i++)
                    Feather(
                        b,
                        7 + i * 6,
                        -12 - i * 2.2f,
                        length * (0.7f + i * 0.045f),
                        172 - i * 12.5f,
                        b.Vary(colour),
                        13f / length
                    );
        });
        Feather(b, 0, 14, 88, 180, plumage.Back, 0.14f);
        b.Ball(plumage.Breast, 0, 0, 11, 27);
        b.Lens(Cream, 0, -34, 0, -49, 8);
        b.Ball(plumage.Back, 0, -29, 9, 11);
        b.Mirrored(() => b.Eye(6, -33, 1.8f));
    }

    private static void FoldedWing(Brush b, Plumage plumage)
    {
        // Colours run from the lowest row to the shoulder, and the tests on row below depend on
        // this order and on there being six.
        Rgb[] bands = [plumage.Wing.Darker(0.2f), plumage.Wing, plumage.Cap, plumage.Cap, plumage.Back, plumage.Back];
        for (int row = 0; row < bands.Length; row++)
        for (int i = 0; i < 5; i++)
        {
            float width = row == 5 ? 3.4f : 5.2f;
            // Rows 0 and 1 hold the long feathers, 52 down to 40 and 36 down to 24; the rest are
            // 18. Passing 8 / length as the breadth cancels the length, so they share one width.
            float length = row < 2 ? 52 - row * 16 - i * 3 : 18;
            Feather(
                b,
                -21 + row * row * 0.3f + i * width,
                -22 - row * 8.4f - i % 2 * 2,
                length,
                188 + i * 3,
                b.Vary(bands[row]),
                8 / length
            );
        }
    }

    /// <summary>
    /// The plume is drawn about 100 long and 105 wide, root at the origin and tip upwards, then
    /// squashed to fit. Breadth is thus roughly width over length: 84 with 0.13 comes out about
    /// 11.5 wide. Angle 0 points up and 180 hangs down.
    /// </summary>
    private static void Feather(Brush b, float x, float y, float length, float angle, Rgb colour, float breadth)
    {
        using var _ = b.Squashed(x, y, length * breadth / 100, length / 100, angle);
        b.Path(colour.Darker(0.3f), "M0 0C-70 -20 -70 -88 0 -102C70 -88 70 -20 0 0Z");
        // Narrower than the dark shape and off centre, so that shape shows as a rim, wider on one
        // side.
        b.Path(colour, "M0 2C-62 -20 -58 -84 0 -96C44 -80 50 -20 0 2Z");
        b.Path(colour.Lighter(0.25f), "M-5 -10L0 -88L5 -10Z");
    }

    /// <summary>
    /// The toes run from y = -7 to 7, so they wrap a perch at y = 0; callers draw them last to keep
    /// them in front.
    /// </summary>
    private static void Claws(Brush b, Rgb colour) =>
        b.Path(colour, 2.8f, "M1 -3Q4 1 2 7M5 -4Q9 1 7 7M11 -7Q15 0 13 6M13 -7Q19 -1 17 5");
}
