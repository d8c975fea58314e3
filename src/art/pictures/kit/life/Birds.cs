/*
 * Paints each bird in units where its feet, or the duck's waterline, lie at the origin and it
 * stands about 100 high. A method first opens a scope that moves, scales and perhaps flips the
 * brush, and all later coordinates depend on that scope. It then paints from back to front, so the
 * order of calls decides which part hides which.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Birds with their feet at (x, y), <c>size</c> tall, and facing right unless flipped.</summary>
internal static partial class Birds
{
    private static readonly Rgb Cream = 0xFFF6E6;
    private static readonly Rgb Horn = 0x3A3040;
    private static readonly Rgb Bill = 0xF5A42A;

    /// <summary>
    /// At size 50 the scale is 0.5, so the eye at (31, -79) lands 15.5 to the right of x and 39.5
    /// above y, or to the left when flipped.
    /// </summary>
    public static void Songbird(Brush b, float x, float y, float size, Plumage plumage, bool flip = false)
    {
        const string Body =
            "M-40 -34C-22 -48 -10 -62 -4 -78C4 -104 44 -102 46 -74C56 -44 36 -14 4 -14C-14 -14 -28 -22 -40 -34Z";
        using var _ = b.At(x, y, size / 100, flip: flip);
        // The legs start at -18, above the belly's lowest edge at -14, so the body painted later
        // hides their tops.
        b.Path(0x6A4A38, 2.4f, "M0 -18L2 0M-4 1H9M14 -18L16 0M11 1H23");
        b.Path(plumage.Wing, "M-26 -44L-78 -34L-72 -28L-76 -21L-24 -26Z");
        b.Path(Horn, "M43 -83L61 -76L44 -71Z");
        b.Solid(plumage.Back, Body);
        using (b.Inside(Body))
        {
            b.Ball(Cream, 10, -16, 36, 24);
            b.Ball(plumage.Breast, 36, -56, 27, 32);
            b.Oval(plumage.Cap, 18, -97, 28, 13);
            b.Fur(plumage.Breast, 28, -40, 14, 10, 12, -3, 7);
        }
        // Painted after the clip to the body has ended, because the wing tip at x = -48 reaches
        // past the body's edge at -40.
        b.Solid(plumage.Wing, "M10 -62C20 -40 -10 -24 -48 -31C-30 -48 -10 -74 10 -62Z");
        b.Path(plumage.Wing.Lighter(0.55f), 1.4f, "M-6 -44Q-20 -36 -36 -35M-10 -50Q-20 -43 -31 -41M-8 -57Q0 -54 3 -43");
        b.Eye(31, -79, 4);
    }

    public static void Owl(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 100);
        b.Solid(
            colour,
            "M-29 -100Q-20 -90 -12 -91Q0 -94 12 -91Q20 -90 29 -100Q34 -80 31 -64C42 -30 26 -2 0 -2C-26 -2 -42 -30 -31 -64Q-34 -80 -29 -100Z"
        );
        b.Oval(colour.Lighter(0.65f), 0, -29, 21, 25);
        foreach (var at in Modelling.Spiral(13))
            b.Arc(colour.Darker(0.1f), 1.3f, at.X * 14, -30 + at.Y * 18, 3, 3, 20, 140);
        // Only the right half is described. The eye disc reaches x = -2 (13.5 less 15.5), so both
        // discs meet in the middle, and the beak must come afterwards to cover the join.
        b.Mirrored(() =>
        {
            b.Solid(colour.Darker(0.25f), "M30 -60C44 -42 38 -16 24 -6C18 -24 18 -46 30 -60Z");
            b.Path(colour.Lighter(0.3f), 1, "M27 -44Q26 -30 27 -20M32 -46Q33 -34 31 -26");
            b.Circle(colour.Lighter(0.75f), 13.5f, -69, 15.5f);
            b.Circle(0xF7B62A, 13, -69, 9);
            b.Eye(12.5f, -69, 6);
            b.Path(Bill, 2.6f, "M6 -4V2M10 -4V3M14 -4V2");
        });
        b.Path(Bill.Darker(0.15f), "M-4 -63Q0 -68 4 -63L0 -52Z");
    }

    /// <summary>A drake afloat, with his waterline at <paramref name="y"/>.</summary>
    public static void Duck(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Ring(Rgb.White.Alpha(0.45f), 2.5f, -4, 0, 84, 10);
        b.Solid(0xE4DED4, "M-80 -46Q-56 -36 -36 -46C-10 -56 14 -46 34 -48C66 -42 64 0 40 2H-40Q-70 -8 -80 -46Z");
        b.Solid(0x8E4E34, "M24 -50H46C66 -34 62 0 40 2H28Q14 -24 24 -50Z");
        b.Solid(0x9A8468, "M16 -36C6 -8 -40 -10 -60 -38C-30 -50 0 -54 16 -36Z");
        b.Lens(0x3458C4, -36, -24, -10, -22, 9);
        b.Path(Bill, "M54 -82Q66 -74 80 -73Q78 -64 52 -68Z");
        b.Solid(0x1E8A5C, "M25 -48Q28 -60 21 -74C16 -104 60 -106 58 -76Q56 -66 46 -62V-48Z");
        // The collar hides the seam where the neck ends at y = -48.
        b.Line(Cream, 3.5f, 26, -49, 46, -49);
        b.Eye(45, -83, 3.4f);
    }
}
