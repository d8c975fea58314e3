/*
 * Draws emblems for the gallery's category tiles, which CategoryIcons paints at 0.95 of their
 * size. Shapes are laid from back to front with y growing downwards, so the order of calls decides
 * what hides what.
 */
using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

internal static partial class Emblems
{
    public static void Houses(Brush b)
    {
        // The middle house comes last, to stand in front of the other two. Subtracting top from a
        // height cancels the shift, so the walls all end at y = 84.
        foreach (var (x, top, wall) in new[] { (-60, -14, Coral), (60, -28, Teal), (0, -50, Paper) })
            using (b.At(x, top))
            {
                b.Rect(wall, -31, 0, 62, 84 - top, 3);
                b.Path(Night, "M-38 2L0-42 38 2Z");
                b.Rect(Night, -9, 54 - top, 18, 30, 4);
                // The limit keeps a window, 19 tall, above the door at 54 - top. A top of -14 or
                // -28 gives two rows, at 14 and 44, and -50 gives a third at 74.
                for (int y = 14; y < 36 - top; y += 30)
                    b.Mirrored(() => b.Rect(x == 0 ? Azure : Paper, -21, y, 14, 19, 3));
            }
    }

    public static void Cat(Brush b)
    {
        Rgb fur = 0xF7A23A;
        b.Mirrored(() =>
        {
            b.Path(fur, "M-80-4Q-92-60-74-88Q-40-78-18-46Z");
            b.Path(Rose.Lighter(0.4f), "M-68-26Q-74-54-68-68Q-52-60-40-46Z");
        });
        // Painted after the ears, to cover their lower ends.
        b.Oval(fur.Lit(-60, 110), 0, 14, 88, 72);
        b.Oval(Paper, 0, 50, 42, 33);
        b.Mirrored(() =>
        {
            b.Lens(Coral, -18, -54, -14, -20, 10);
            b.Oval(Outline, -36, 10, 10, 13);
            b.Circle(Rgb.White, -34, 5, 4);
            b.Path(Outline, 4, "M0 42Q-2 62-18 56");
            b.Path(Paper, 4, "M-56 40L-102 32M-56 52L-98 60");
        });
        b.Lens(Coral, 0, -58, 0, -14, 11);
        b.Path(Coral, "M-11 32H11L0 45Z");
    }

    public static void Peaks(Brush b)
    {
        b.Circle(Gold.Lighter(0.3f), 62, -62, 24);
        b.Path(0x6677B8, "M-10 80L52-28 104 80Z");
        b.Path(Rgb.White, "M52-28L68 6 54 0 44 12 34 3Z");
        b.Path(0x4E5C9E, "M-104 80L-20-82 66 80Z");
        // Shades the right side of the near peak. The snow follows, so that it stays white across
        // both sides.
        b.Path(0x35407A, "M-20-82L66 80H-2L-26 10Z");
        b.Path(Rgb.White, "M-20-82L14-18-6-28-22-6-36-30-53-18Z");
        b.Rect(Leaf, -106, 70, 212, 18, 9);
    }

    public static void Cupcake(Brush b)
    {
        // Built from the case upwards, with each layer overlapping the one below.
        b.Path(Teal, "M-64 16H64L48 94H-48Z");
        b.Mirrored(() => b.Path(Teal.Lighter(0.4f), 7, "M-42 30L-32 86M-14 30L-11 86"));
        b.Rect(Paper.Lit(-14, 50), -78, -14, 156, 46, 23);
        b.Rect(Rose.Lit(-44, 0), -58, -42, 116, 40, 20);
        b.Rect(Paper.Lit(-64, -10), -36, -64, 72, 32, 16);
        b.Circle(Rgb.Hex(0xD22B45).Lit(-96, -60), 0, -77, 18);
    }

    public static void QuiltStar(Brush b)
    {
        // A kite is widest at (±21, -50), about 22.8° off its axis. That is just over half of the
        // 45° step, so neighbours meet without a gap.
        b.Around(8, i => b.Poly(i % 2 == 0 ? Gold : Coral, 0, 0, -21, -50, 0, -102, 21, -50));
        b.Around(8, _ => b.Poly(Paper, 0, -60, -16, -77, 0, -93, 16, -77), start: 22.5f);
        b.Around(8, i => b.Poly(i % 2 == 0 ? Paper : Night, 0, 0, -10, -25, 0, -50, 10, -25));
    }

    /// <summary>
    /// An outer arc of radius 86 returns along one of radius 72, which leaves a crescent with room
    /// for the sparkles in its hollow.
    /// </summary>
    public static void Moon(Brush b)
    {
        b.Path(Metal.Gold.Flat(130), "M-10-86A86 86 0 1 0 80 36A72 72 0 0 1-10-86Z");
        b.Sparkle(Paper, 42, -28, 27);
        b.Sparkle(Paper, 76, -68, 15);
        b.Sparkle(Paper, 86, -2, 10);
    }
}
