/*
 * Paints five animals of the cold as layered shapes, each in its own small space where the ground
 * is y = 0 and up is negative. A method opens a scope that moves, scales and perhaps flips the
 * brush, lays the footing, then works from back to front, so statement order decides what covers
 * what. Husky takes scope and footing from Standing; the others call At and Footing themselves
 * with their own scale and shadow. Each scope sits in a using variable and ends when the method
 * returns.
 */
namespace Jigsaw.Art.Pictures;

// Creatures of the ice and its shores.
internal static partial class Animals
{
    private static readonly Rgb Tuxedo = 0x262A3E;
    private static readonly Rgb Yolk = 0xF7B02E;

    /// <summary>A tall penguin with a golden collar, standing upright.</summary>
    public static void Penguin(Brush b, float x, float y, float size, bool flip = false, float lean = 0)
    {
        // Dividing by 100 makes the outline, which runs from about y = 1 up to -100, come out size
        // units tall; lean is handed on as the tilt.
        using var _ = b.At(x, y, size / 100, lean, flip);
        b.Footing(0, 0, 30, 5);
        b.Oval(0x3A3248, -8, -1.5f, 9, 3.5f);
        b.Oval(0x3A3248, 8, -1.5f, 9, 3.5f);
        b.Solid(
            Tuxedo,
            "M-6 -100C10 -104 20 -92 19 -80C26 -56 30 -26 22 -6Q8 2 -14 1Q-30 -2 -30 -22C-32 -48 -22 -66 -22 -82C-22 -94 -16 -100 -6 -100Z"
        );
        b.Path(
            Ink.Across(-14, 24, 0xFFFFFF, Cream, 0xC8D0E4),
            "M6 -76C22 -62 26 -30 18 -6Q2 0 -12 -3C-16 -30 -8 -60 6 -76Z"
        );
        b.Path(Ink.Down(-86, -62, Yolk, Cream), "M6 -86Q20 -80 18 -64Q8 -62 2 -74Z");
        b.Solid(Tuxedo.Lighter(0.12f), "M-20 -66Q-36 -40 -28 -14Q-22 -28 -13 -50Z");
        b.Path(Soot, "M12 -94L34 -86Q24 -83 14 -85Z");
        b.Line(0xF08A3A, 2, 16, -87.5f, 29, -86);
        b.Circle(Rgb.White.Alpha(0.25f), 6, -93, 4);
        b.Eye(7, -93, 2.2f);
    }

    /// <summary>A downy chick, grey with a black and white head.</summary>
    public static void PenguinChick(Brush b, float x, float y, float size, bool flip = false)
    {
        Rgb down = 0xB4B8C8;
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(0, 0, 34, 5);
        b.Oval(0x3A3248, -8, -1.5f, 10, 4);
        b.Oval(0x3A3248, 10, -1.5f, 10, 4);
        // This ball spans y = -70 to 2 and the head ball tops out at -99, so the chick fills the
        // same 100 units as the adult.
        b.Ball(down, 0, -34, 34, 36);
        b.Fur(down.Lighter(0.3f), 0, -34, 28, 30, 40, 2, 7);
        b.Solid(down.Darker(0.1f), "M-26 -46Q-42 -26 -30 -10Q-22 -22 -18 -38Z");
        b.Ball(Tuxedo, 2, -76, 25, 23);
        b.Path(Cream, "M4 -78C10 -92 26 -86 24 -72C22 -62 8 -58 2 -64Q-2 -70 4 -78Z");
        b.Path(Soot, "M20 -80L34 -76Q26 -72 20 -74Z");
        b.Eye(13, -78, 2.8f);
    }

    /// <summary>A seal lying on its belly with its head raised, <paramref name="size"/> long.</summary>
    public static void Seal(Brush b, float x, float y, float size, Rgb coat, bool flip = false)
    {
        // Scaled by length, not height: the coat outline runs from x = -52 to about 70, and the
        // tail flippers reach back to -72.
        using var _ = b.At(x, y, size / 130, flip: flip);
        b.Footing(0, 0, 64, 6);
        b.Path(coat.Darker(0.25f), "M-50 -8L-70 -22Q-66 -8 -72 6Q-60 4 -50 -2Z");
        b.Solid(
            coat,
            "M-52 -4C-44 -30 -4 -38 28 -34C36 -52 58 -56 66 -40Q70 -30 62 -24C50 -10 24 0 -20 0Q-48 2 -52 -4Z"
        );
        // The spiral is stretched by 34 across and 9 down around (-8, -18). The spots come before
        // the flipper, which hides those beneath it.
        foreach (var at in Modelling.Spiral(14))
            b.Oval(coat.Darker(0.3f).Alpha(0.5f), at.X * 34 - 8, -18 + at.Y * 9, 2.6f, 1.8f);
        b.Oval(coat.Lighter(0.35f), -6, -4, 36, 4);
        b.Solid(coat.Darker(0.12f), "M18 -14Q34 -8 30 2Q14 4 8 -4Z");
        b.Oval(coat.Lighter(0.25f), 64, -34, 7, 5);
        b.Circle(Soot, 69, -37, 2);
        b.Eye(56, -44, 3.2f);
        b.Path(Cream.Alpha(0.8f), 0.5f, "M64 -32L80 -30M64 -31L78 -26");
    }

    /// <summary>A walrus propped on its front flippers, tusks down.</summary>
    public static void Walrus(Brush b, float x, float y, float size, bool flip = false)
    {
        Rgb hide = 0xB87A5C;
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(-10, 0, 80, 8);
        b.Path(hide.Darker(0.3f), "M-76 -6L-100 -14Q-96 -2 -102 8Q-88 6 -74 2Z");
        b.Solid(hide, "M-78 0C-90 -40 -50 -76 0 -80C34 -82 58 -70 62 -46Q66 -20 50 0Z");
        b.Fur(hide.Lighter(0.2f), -20, -40, 44, 24, 40, -8, 3);
        // Four creases step back 18 units at a time, centred on x = 10, -8, -26 and -44.
        for (int fold = 0; fold < 4; fold++)
            b.Arc(hide.Darker(0.3f).Alpha(0.6f), 1.4f, 10 - fold * 18, -40, 30, 36, 120, 80);
        b.Solid(hide.Darker(0.15f), "M20 -30Q40 -12 36 0H8Q4 -16 20 -30Z");
        b.Ball(hide.Lighter(0.08f), 44, -64, 24, 21);
        // The tusks start at y = -42 and must precede the muzzle ball, which covers their roots.
        b.Path(0xFFF8EA, "M46 -42Q44 -20 48 -4Q52 -20 52 -42ZM60 -42Q62 -20 68 -6Q68 -24 66 -42Z");
        b.Ball(hide.Lighter(0.25f), 57, -50, 16, 12);
        foreach (var at in Modelling.Spiral(12))
            b.Circle(hide.Darker(0.4f), 57 + at.X * 11, -50 + at.Y * 7, 1);
        b.Eye(46, -72, 2.4f);
    }

    /// <summary>A sled dog standing, with a pale mask and a curled tail.</summary>
    public static void Husky(Brush b, float x, float y, float size, Rgb coat, bool flip = false)
    {
        using var _ = Standing(b, x, y, size, flip, 52);
        var leg = Ink.Down(-40, 0, coat, Cream);
        b.Path(leg, "M-40 -44H-27L-29 -5L-23 0H-37ZM16 -44H29L28 -5L34 0H20Z");
        b.Solid(coat, "M-38 -62Q-62 -80 -46 -102Q-40 -80 -28 -72Z");
        b.Path(Cream, "M-46 -102Q-56 -84 -40 -66L-35 -70Q-48 -82 -46 -102Z");
        b.Solid(
            coat,
            "M-46 -50C-48 -72 -22 -76 4 -74Q20 -74 28 -84L50 -70C50 -48 42 -32 24 -32C6 -28 -14 -32 -28 -32C-40 -28 -48 -36 -46 -50Z"
        );
        b.Fur(coat.Lighter(0.2f), -10, -60, 30, 9, 20, -7, 1);
        b.Path(Cream, "M-40 -38Q-10 -30 24 -34Q36 -40 40 -52Q12 -42 -40 -40Z");
        // The near legs reuse the far legs' ink but come after the body, so they stand in front of
        // it.
        b.Path(leg, "M-30 -44H-18L-20 -5L-14 0H-27ZM27 -44H40L41 -5L47 0H33Z");
        // The head has a scope nested in the standing one: its origin is (44, -80) and its shapes
        // grow by 1.15, so the ear tip at -32 ends near y = -117 in body units.
        using (b.At(44, -80, 1.15f))
        {
            b.Path(coat.Darker(0.2f), "M-10 -10L-8 -30L2 -14ZM4 -14L10 -32L14 -10Z");
            b.Path(Cream.Darker(0.1f), "M-7 -14L-6 -24L-1 -15ZM6 -15L9 -25L11 -13Z");
            b.Solid(coat, "M-14 -6C-14 -22 12 -22 16 -8L28 -2Q30 8 18 10Q-12 16 -14 -6Z");
            b.Path(Cream, "M0 -8Q10 -14 16 -8L28 -2Q30 8 18 10Q2 12 -4 4Q-2 -4 0 -8Z");
            b.Lens(Cream, 2, -12, 10, -13, 2.5f);
            b.Oval(Soot, 28, 0, 4, 3);
            b.Circle(0x7CC4F0, 8, -7, 2.8f);
            b.Circle(Modelling.Pupil, 8.4f, -7, 1.4f);
        }
    }
}
