/*
 * Paints breads and pastries from simple shapes around a local origin, with negative y going
 * upwards. Most of the goods open with Place, which moves and scales the brush and paints the
 * footing, and the scope it returns has to stay open until the last stroke. Baguettes and Plait
 * finish with Basket, so that the wicker covers the lower ends of the loaves. Breads lists the
 * drawings under one delegate shape, so a caller can choose one without knowing which it is.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The baker's goods: each about 130 wide at scale 1, standing with its middle on (x, y).</summary>
internal static partial class Bakes
{
    private static readonly Rgb Crust = 0xD88A38;
    private static readonly Rgb Crumb = 0xFBE0A8;
    private static readonly Rgb Wicker = 0xB9803F;
    private static readonly Rgb China = 0xF4F6FF;

    public delegate void Drawing(Brush b, float x, float y, float scale);

    public static Drawing[] Breads { get; } = [Cob, Baguettes, Plait, Croissants, Pretzel];

    public static void Baguettes(Brush b, float x, float y, float scale)
    {
        // Held to the end of the method, because the loaves and the basket all rely on its
        // transform.
        using var _ = Place(b, x, y, scale);
        // Each number is both the sideways shift and the tilt, so the loaves fan out from a narrow
        // base. The steepest come first and end up behind the upright ones.
        foreach (int angle in (int[])[-17, 15, -6, 5])
            using (b.At(angle, -10, angle: angle))
            {
                var (crust, length) = (b.Vary(Crust), b.Rand(135, 165));
                b.Rect(
                    Ink.Across(-13, 13, crust.Lighter(0.3f), crust, crust.Darker(0.35f)),
                    -13,
                    -length,
                    26,
                    length,
                    13
                );
                // Measured from the loaf's tip, which lies at -length: the cuts start 14, 38, 62
                // and 86 below it whatever length was drawn.
                for (float along = 14; along < 100; along += 24)
                    b.Lens(Crumb, 6, along - length, -7, along + 20 - length, 7);
            }
        Basket(b, 50, 62);
    }

    public static void Croissants(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        b.Oval(China.Darker(0.2f), 0, -7, 68, 11);
        b.Oval(China, 0, -10, 68, 10);
        foreach (var (across, level, angle) in new[] { (8, -50, 12), (-3, -27, -4) })
        foreach (int roll in (int[])[-3, 3, -2, 2, -1, 1, 0])
            using (b.At(across, level + 50, angle: angle + roll * 17))
            {
                float girth = 22 - Math.Abs(roll) * 4.4f;
                b.Oval(Crust.Darker(0.4f), 0, -55, girth * 0.62f + 3, girth + 1);
                b.Ball(Crust.Lighter(0.12f), 0, -55, girth * 0.62f + 2, girth);
                b.Lens(Crumb.Alpha(0.7f), -3, -55 - girth * 0.7f, -4, -52, 3.5f);
            }
    }

    public static void Pretzel(Brush b, float x, float y, float scale)
    {
        const string Knot =
            "M-30 -16Q8 -40 8 -62C6 -100 -56 -96 -54 -50C-52 6 52 6 54 -50C56 -96 -6 -100 -8 -62Q-8 -40 30 -16";
        using var _ = b.At(x, y, scale);
        // The same knot is stroked twice, wide and dark and then narrower and lighter with a small
        // shift up and left, which leaves a dark edge.
        b.Path(0x8A4420, 18, Knot);
        using (b.At(-1, -2))
            b.Path(Crust.Darker(0.08f), 12, Knot);
        b.Path(
            Rgb.White,
            3,
            "M-50 -66h.1M-36 -84h.1M-52 -40h.1M-14 -10h.1M8 -12h.1M46 -32h.1M50 -66h.1M28 -86h.1M-32 -17h.1"
        );
    }

    private static void Cob(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        b.Solid(Crust.Darker(0.12f), "M-60 -10C-72 -96 72 -96 60 -10Q56 0 40 0H-40Q-56 0 -60 -10Z");
        b.Soft(Crumb.Alpha(0.6f), -8, -54, 42, 20);
        // Squaring cut treats both sides alike: the outer cuts start at -63 and the middle one at
        // -68, following the dome.
        for (int cut = -1; cut <= 1; cut++)
            b.Lens(Crumb, cut * 24 + 12, -68 + cut * cut * 5, cut * 30 - 12, -24, 10);
    }

    private static void Plait(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        for (int i = 0; i < 11; i++)
            using (b.At(i * 10 - 50, -46 - i % 2 * 16 + Math.Abs(i - 5) * 2.5f, angle: i % 2 == 0 ? 35 : -35))
            {
                b.Oval(Crust.Darker(0.45f), 0, 0, 21, 14);
                b.Ball(Crust, 0, 0, 20, 13);
            }
        Basket(b, 64, 30);
    }

    private static void Basket(Brush b, float half, float height)
    {
        b.Poly(Wicker.Darker(0.45f), -half, -height, half, -height, half * 0.82f, 0, -half * 0.82f, 0);
        for (int row = 0; row < height / 8; row++)
        for (int i = row % 2; i < 12; i += 2)
            b.Oval(
                b.Vary(Wicker.Lighter(0.2f - i * 0.02f)),
                (i - 5.5f) * half / 6.2f * (0.82f + 1.44f * row / height),
                -4 - row * 8,
                half / 7,
                3.8f
            );
        b.Line(Wicker.Lighter(0.4f), 6, -half, -height, half, -height);
    }

    /// <summary>
    /// The caller owns the returned scope and must dispose of it, or the move and scale would carry
    /// over into whatever is painted next.
    /// </summary>
    private static Brush.Scope Place(Brush b, float x, float y, float scale)
    {
        var scope = b.At(x, y, scale);
        b.Footing(4, -1, 66, 9);
        return scope;
    }
}
