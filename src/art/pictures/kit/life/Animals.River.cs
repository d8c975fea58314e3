/*
 * Draws an otter in two poses, both back to front in a scaled space that ends with the method. The
 * sitting one goes through Standing, which also lays a ground shadow; the swimming one calls At
 * directly and has no footing, because its y = 0 is the waterline.
 */
namespace Jigsaw.Art.Pictures;

// Creatures of the woodland brook.
internal static partial class Animals
{
    private static readonly Rgb OtterBrown = 0x7A5238;
    private static readonly Rgb OtterCream = 0xD8B48A;

    /// <summary>An otter sitting up on its haunches, facing right.</summary>
    public static void Otter(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = Standing(b, x, y, size, flip, 40);
        // The tail's root at (-10, -4) lies inside the body outline, so the tail must come first
        // for the body to cover the joint.
        b.Taper(OtterBrown.Darker(0.15f), 16, 3, -10, -4, -40, 2, -66, -6);
        b.Solid(OtterBrown, "M-22 0C-32 -30 -24 -66 0 -76C18 -80 28 -62 26 -40C24 -20 22 -6 16 0Z");
        b.Fur(OtterBrown.Lighter(0.25f), -4, -40, 14, 26, 24, -2, 7);
        b.Path(
            Ink.Down(-64, 0, OtterCream, OtterCream.Darker(0.2f)),
            "M6 -62C20 -56 22 -26 14 -4Q4 -2 0 -10C-4 -30 -2 -52 6 -62Z"
        );
        b.Ball(OtterBrown.Darker(0.1f), 14, -52, 7, 5);
        b.Ball(OtterBrown.Darker(0.1f), 20, -48, 6, 5);
        b.Oval(OtterBrown.Darker(0.3f), -4, -1, 12, 4);
        b.Oval(OtterBrown.Darker(0.3f), 12, -1, 10, 4);
        b.Circle(OtterBrown.Darker(0.2f), -6, -96, 4.5f);
        b.Ball(OtterBrown, 6, -86, 19, 15);
        b.Oval(OtterCream, 17, -80, 11, 7);
        b.Oval(Soot, 26, -84, 3.6f, 2.6f);
        b.Eye(10, -90, 2.6f);
        b.Path(Cream.Alpha(0.8f), 0.6f, "M20 -80L36 -82M20 -78L34 -74");
    }

    /// <summary>An otter swimming to the right, only its head and back above the water at (x, y).</summary>
    public static void SwimmingOtter(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        // Side mirrors the wake: one arm runs from (56, 4) to (-90, 30), the other has the y
        // values negated.
        foreach (float side in (float[])[-1, 1])
            b.Curve(Rgb.White.Alpha(0.5f), 2.5f, 56, 4 * side, 0, 16 * side, -90, 30 * side);
        b.Oval(OtterBrown.Darker(0.2f), -40, -2, 18, 5);
        b.Solid(OtterBrown, "M-20 2Q-8 -14 20 -12Q40 -26 58 -18Q70 -8 62 2Z");
        b.Oval(OtterCream, 60, -8, 8, 5);
        b.Oval(Soot, 68, -11, 3, 2.2f);
        b.Circle(OtterBrown.Darker(0.2f), 36, -24, 3.5f);
        b.Eye(50, -16, 2.4f);
        // Painted last, this pale sliver at y = 2 hides the body's flat lower edge, which runs
        // from x = -20 to 62.
        b.Lens(Rgb.White.Alpha(0.7f), -26, 2, 72, 2, 3);
    }
}
