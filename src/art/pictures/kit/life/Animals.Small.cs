/*
 * Paints five small creatures, each built back to front inside the scope that Standing opens and
 * lays a shadow in. Coordinates are hundredths of size, with the ground at y = 0 and up negative,
 * and each animal passes its own shadow width. Parts with a root to hide come before the shape
 * that hides it. Path with a number after the colour strokes a line of that width instead of
 * filling.
 */
namespace Jigsaw.Art.Pictures;

internal static partial class Animals
{
    public static void Hedgehog(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = Standing(b, x, y, size, flip, 84);
        b.Path(Soot, 9, "M-36 -12L-32 -3H-26M26 -12L30 -3H37");
        b.Solid(0xF0D4AC, "M-56 -14C-40 -70 30 -84 52 -50Q62 -38 84 -36C76 -14 50 -6 20 -6H-40Z");
        b.Path(0x4E3426, "M-64 -14C-74 -90 20 -106 44 -62C22 -54 22 -34 10 -16Q-30 -4 -64 -14Z");
        foreach (var at in Modelling.Spiral(110))
        {
            // Roots fill a slanted oval whose lower part shifts back by up to 12: the point (0, 1)
            // lands at (-26, -13) and (0, -1) at (-2, -79).
            var root = new SKPoint(-14 + at.X * 48 - at.Y * 12, -46 + at.Y * 33);
            // The angle is -50 at mid-back and turns with position: 0 at the front point (1, 0),
            // -100 at the rear point (-1, 0), and up to 50 further back for the lower spines.
            var tip = root + Modelling.Polar(-50 + at.X * 50 - Math.Max(0, at.Y) * 50, 24);
            b.Lens(b.Pick<Rgb>([0x8A6240, 0xB88E60, 0x6A4830, 0xE6CCA0]), root.X, root.Y, tip.X, tip.Y, 5);
        }
        b.Circle(0xD8AC84, 34, -54, 7.5f);
        b.Circle(Pink, 35, -53, 4);
        b.Soft(Pink, 48, -28, 10, 8);
        b.Eye(54, -40, 4.2f);
        // Eye doubles as the nose here, set at the tip of the snout.
        b.Eye(83, -36, 5.5f);
    }

    public static void Mouse(Brush b, float x, float y, float size, bool flip = false)
    {
        Rgb fur = 0xB49478;
        using var _ = Standing(b, x, y, size, flip, 40);
        b.Taper(Pink.Darker(0.1f), 5, 1.5f, -20, -8, -46, -6, -62, -24, -54, -46, -64, -60);
        b.Solid(fur, "M-2 -58C-28 -46 -36 0 -12 0H14C32 -8 28 -40 18 -56Z");
        b.Oval(Cream, 12, -24, 11, 20);
        b.Ball(fur.Darker(0.12f), 19, -86, 12, 14);
        b.Solid(fur, "M-10 -64C-8 -86 22 -84 32 -70L44 -62C36 -46 -10 -42 -10 -64Z");
        b.Ball(fur, -7, -82, 16, 17);
        b.Oval(Pink, -6, -81, 10, 11);
        b.Path(Pink, 5, "M-6 -1H8M14 -1H25M16 -38L28 -36");
        b.Circle(0xD9707E, 44, -62, 3.6f);
        b.Eye(22, -67, 3.8f);
        b.Path(Cream, 0.7f, "M36 -59L56 -52M35 -58L50 -45");
    }

    public static void Squirrel(Brush b, float x, float y, float size, bool flip = false)
    {
        Rgb fur = 0xC8622E;
        using var _ = Standing(b, x, y, size, flip, 44);
        b.Solid(
            fur.Lighter(0.1f),
            "M-10 -2C-50 -4 -44 -40 -40 -56C-38 -68 -48 -70 -58 -62C-64 -100 -14 -112 -8 -74C-6 -56 -18 -40 -8 -22Z"
        );
        b.Fur(fur.Lighter(0.25f), -26, -58, 11, 32, 36, -5, -7);
        b.Solid(fur, "M8 -54C-14 -44 -24 -14 -12 0H18C30 -14 30 -38 26 -52Z");
        b.Oval(Cream, 20, -26, 7, 19);
        b.Path(fur.Darker(0.35f), 1.2f, "M-2 -26C12 -26 16 -12 10 -4");
        b.Path(fur.Darker(0.1f), "M8 -66L7 -88L19 -70ZM18 -70L22 -88L27 -68Z");
        b.Solid(fur, "M5 -58C6 -78 34 -76 41 -56C38 -44 6 -42 5 -58Z");
        b.Ball(0xB98A3E, 36, -33, 6.5f, 8);
        b.Oval(0x6A4828, 36, -39, 7.5f, 4);
        // One stroke draws both arm and foot. It comes after the nut, so the paw at (30, -33)
        // overlaps the nut's edge.
        b.Path(fur.Darker(0.1f), 6, "M12 -40Q20 -30 30 -33M6 -2H26");
        b.Eye(27, -61, 3.2f);
        b.Circle(Soot, 40.5f, -56, 2);
    }

    /// <summary>
    /// There is no flip because the frog faces the viewer: Mirrored takes the drawing of one side
    /// and repeats it across x = 0.
    /// </summary>
    public static void Frog(Brush b, float x, float y, float size, Rgb skin)
    {
        using var _ = Standing(b, x, y, size, false, 70);
        b.Mirrored(() => b.Solid(skin.Darker(0.15f), "M24 -22C40 -62 72 -48 52 -8L70 -3V1H24Z"));
        b.Ball(skin, 0, -32, 36, 32);
        b.Oval(0xF4F2BC, 0, -24, 21, 23);
        b.Ball(skin, 0, -63, 42, 24);
        b.Mirrored(() =>
        {
            b.Path(skin, 9, "M27 -36Q28 -18 20 -4");
            b.Path(skin.Lighter(0.2f), 4.5f, "M9 0L20 -4V3M20 -4L31 0");
            b.Ball(skin, 23, -84, 15, 15);
            b.Circle(0xFFE9A0, 23, -84, 10.5f);
            b.Eye(22, -84, 7);
            b.Soft(Pink, 30, -60, 9, 6);
        });
        b.Path(skin.Darker(0.65f), 2.2f, "M-25 -62Q0 -45 25 -62");
    }

    public static void Snail(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = Standing(b, x, y, size, flip, 76);
        // The stalks come first so the head covers their feet; their tops at (54, -84) and (78,
        // -80) must keep matching the two eyes drawn at the end.
        b.Path(0xD8BE94, 4, "M58 -54L54 -84M66 -54L78 -80");
        b.Solid(0xEAD2A6, "M-78 0Q-40 -22 30 -22C46 -26 42 -60 62 -60C84 -58 74 0 44 0Z");
        b.Ball(0xD0823A, -10, -52, 46, 43);
        b.Path(
            0x7A3E22,
            4,
            "M-8 -50C0 -56 -12 -68 -21 -56C-32 -38 -2 -26 10 -44C22 -68 -10 -90 -32 -70C-52 -50 -38 -18 -12 -12"
        );
        b.Eye(54, -85, 5);
        b.Eye(78, -81, 5);
    }
}
