/*
 * Holds ten quilt blocks that share one signature, a brush and two dyes, so that a caller can pick
 * one from All by number. A block is drawn about the origin and the caller places and scales it.
 * Many lay a pale Ground first and sew shapes over it; Pinwheel, LogCabin and NinePatch cover the
 * square with their own pieces instead.
 */
using static Jigsaw.Art.Pictures.Needlework;

namespace Jigsaw.Art.Pictures;

/// <summary>Traditional quilt blocks, each 240 square about the origin.</summary>
internal static class QuiltBlocks
{
    /// <summary>
    /// Sampler picks from this list modulo 10, so a block added here is not reached until that
    /// number changes too.
    /// </summary>
    public static IReadOnlyList<Action<Brush, Rgb, Rgb>> All { get; } =
    [Pinwheel, Sweetheart, LogCabin, Star, Cottage, Geese, Posy, NinePatch, Sailboat, Fan];

    private static void Ground(Brush b, Rgb dye) => b.Patch(dye.Lighter(0.78f), Shape.Rect(-120, -120, 240, 240));

    /// <summary>
    /// The two triangles fill one 120 square quarter of the block, and four turns fill the rest.
    /// </summary>
    private static void Pinwheel(Brush b, Rgb first, Rgb second) => b.Around(4, quarter =>
        {
            b.Patch(second.Lighter(0.7f), Shape.Poly(0, 0, 120, -120, 120, 0));
            b.Patch(quarter % 2 == 0 ? first : second, Shape.Poly(0, 0, 0, -120, 120, -120));
        });

    private static void Sweetheart(Brush b, Rgb first, Rgb second)
    {
        Ground(b, second);
        b.Heart(first, 0, 0, 205);
        b.Button(second, 0, 4, 22);
    }

    private static void LogCabin(Brush b, Rgb first, Rgb second)
    {
        // A strip is 44 wide and stops 44 short of the far corner, where the next one begins. The
        // rings step in from 120 to 76 and then to 32, which is just what the red centre square
        // fills.
        foreach (int reach in (int[])[120, 76])
            b.Around(4, side =>
                b.Patch(
                    (side < 2 ? first : second).Lighter(reach == 76 ? 0.5f : 0),
                    Shape.Rect(-reach, -reach, reach * 2 - 44, 44)
                )
            );
        b.Patch(0xD83C3C, Shape.Rect(-32, -32, 64, 64));
    }

    private static void Star(Brush b, Rgb first, Rgb second)
    {
        Ground(b, first);
        // Diamonds with sides of 70 and a 45 degree point at the centre, so eight close the
        // circle. Their tips lie at 49.5 and 119.5, just inside the block's edge.
        b.Around(8, point =>
            b.Patch(point % 2 == 0 ? first : second, Shape.Poly(0, 0, 0, -70, 49.5f, -119.5f, 49.5f, -49.5f))
        );
        b.Button(Calico, 0, 0, 18);
    }

    private static void Cottage(Brush b, Rgb first, Rgb second)
    {
        Ground(b, second);
        b.Applique(first, "M-76 100V-16H76V100Z");
        b.Applique(second.Darker(0.2f), "M-102 -8L0 -104L102 -8Z");
        b.Applique(Calico, "M-52 100V40Q-28 10 -4 40V100Z");
        b.Button(0xF8C43C, 36, 36, 22);
    }

    private static void Geese(Brush b, Rgb first, Rgb second)
    {
        Ground(b, first);
        for (int i = 0; i < 6; i++)
            using (b.At(i % 2 * 120 - 60, i / 2 * 80 - 80, 1, i % 2 * 180))
                b.Patch(first.Mix(second, i % 2).Lighter(i / 2 * 0.12f), Shape.Poly(-60, 40, 0, -40, 60, 40));
    }

    private static void Posy(Brush b, Rgb first, Rgb second)
    {
        Ground(b, second);
        b.Around(4, _ => b.Applique(0x58A058, "M30 -30Q36 -104 104 -104Q104 -36 30 -30Z"));
        b.Daisy(first, 0, 0, 88);
    }

    private static void NinePatch(Brush b, Rgb first, Rgb second)
    {
        for (int i = 0; i < 9; i++)
            b.Patch(
                i == 4 ? second
                    : i % 2 == 0 ? first
                    : second.Lighter(0.7f),
                Shape.Rect(i % 3 * 80 - 120, i / 3 * 80 - 120, 80, 80)
            );
    }

    private static void Sailboat(Brush b, Rgb first, Rgb second)
    {
        // Sky and sea keep their own blues whatever dyes come in; hull and sails carry the dyes.
        Ground(b, 0x58A8E0);
        b.Patch(0x3880C8, Shape.Rect(-120, 72, 240, 48));
        b.Applique(first, "M-96 40H96L64 88H-64Z");
        b.Applique(second, "M0 30V-108L92 30Z");
        b.Applique(first.Lighter(0.3f), "M-10 30V-76L-86 30Z");
    }

    private static void Fan(Brush b, Rgb first, Rgb second)
    {
        Ground(b, second);
        // Moves the origin to the lower left corner, from which five blades of 18 degrees make up
        // the quarter circle.
        using var _ = b.At(-120, 120);
        for (int blade = 0; blade < 5; blade++)
            b.Patch(blade % 2 == 0 ? first : Dye(b), Glazing.Sector(70, 228, blade * 18, blade * 18 + 18));
        // Reaches 74, a little over the blades' inner edge at 70, so that no ground shows at the
        // join.
        b.Patch(second, Glazing.Sector(1, 74, 0, 90));
    }
}
