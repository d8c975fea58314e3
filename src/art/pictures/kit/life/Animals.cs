/*
 * Holds the larger animals along with what the whole class shares: a palette and two helpers.
 * Standing opens a scope that moves, scales and flips the brush, lays the shadow and hands the
 * scope back, and the animal is then painted inside it. Painting runs from back to front, so
 * moving a call changes what hides what. Both foxes finish with FoxHead, which opens a scope
 * nested in theirs, so its position and tilt are in the animal's own units.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Creatures standing on (x, y), <c>size</c> tall, and facing right unless flipped.</summary>
internal static partial class Animals
{
    private static readonly Rgb Cream = 0xFFF4E2;
    private static readonly Rgb Soot = 0x3A2830;
    private static readonly Rgb Pink = 0xF0A8A8;
    private static readonly Rgb Russet = 0xE8702A;

    /// <summary>Sitting, with the brush curled up behind.</summary>
    public static void Fox(Brush b, float x, float y, float size, bool flip = false)
    {
        // Used twice, to fill the tail and then to clip what is painted on it, so the two outlines
        // agree.
        const string Tail =
            "M-10 0C-44 4 -66 -14 -62 -40C-60 -52 -54 -60 -46 -66C-46 -52 -34 -46 -31 -32C-28 -20 -20 -16 -10 -16Z";
        const string Body = "M-2 -64C-8 -48 -26 -38 -26 -16C-26 -4 -20 0 -10 0H18C20 -20 28 -38 22 -62Z";
        using var _ = Standing(b, x, y, size, flip, 48);
        b.Solid(Russet, Tail);
        using (b.Inside(Tail))
        {
            b.Fur(Russet, -42, -18, 18, 18, 24, -4, -6);
            // The cream tip runs out to x = -68 and y = -72, past the tail, and relies on the clip
            // to trim it; only its zigzag edge shows as drawn.
            b.Path(Cream, "M-68 -34L-58 -42L-56 -34L-50 -43L-45 -36L-42 -45L-32 -42L-40 -72H-68Z");
        }
        b.Solid(Russet, Body);
        b.Fur(Russet, -6, -26, 13, 17, 26, -2, 6);
        b.Path(Russet.Darker(0.4f), 0.9f, "M-14 -27C-2 -28 2 -16 -2 -5");
        b.Path(Ink.Down(-26, -10, Russet, Soot), "M3 -28H11L10 -4Q15 -3 14 0H4ZM13 -28H21.5L18 -4Q24 -3 23 0H13Z");
        b.Oval(Soot, -6, -2, 8, 2.6f);
        b.Solid(Cream, "M3 -60C2 -46 6 -38 9 -34L10 -38L14 -25L17 -36L19 -33C24 -42 25 -52 22 -62Z");
        FoxHead(b, 11, -69, 8);
    }

    public static void TrottingFox(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = Standing(b, x, y, size, flip, 70);
        var leg = Ink.Down(-34, -12, Russet.Darker(0.15f), Soot);
        b.Path(leg, "M-30 -40L-16 -38L-20 -18L-10 -3L-5 0H-15L-27 -17ZM20 -40H32L25 -18L18 -4L22 0H12L19 -20Z");
        b.Solid(Russet, "M-34 -54C-56 -66 -84 -62 -104 -38C-80 -24 -50 -30 -34 -46Z");
        b.Path(Cream, "M-104 -38Q-96 -48 -86 -54L-88 -47L-80 -45L-86 -40L-80 -31Q-94 -32 -104 -38Z");
        // The near legs come before the body here, so the body outline covers their tops.
        b.Path(leg, "M-40 -44L-22 -38L-38 -20L-42 -4L-37 0H-47L-46 -22ZM22 -42H36L38 -20L48 -4L53 0H44L31 -18Z");
        b.Solid(
            Russet,
            "M-40 -46C-38 -64 -10 -58 8 -59Q24 -60 32 -72L48 -62C46 -44 38 -30 22 -31C6 -29 -8 -36 -20 -34C-32 -28 -42 -34 -40 -46Z"
        );
        b.Path(Cream, "M34 -62L48 -62Q46 -44 35 -34Q30 -48 34 -62Z");
        FoxHead(b, 43, -69, -6);
    }

    public static void Deer(Brush b, float x, float y, float size, bool flip = false, bool antlers = false)
    {
        Rgb hide = 0xC4824A;
        using var _ = Standing(b, x, y, size, flip, 40);
        b.Path(hide.Darker(0.42f), "M-22 -44L-10 -42L-16 -23L-13 0H-16.5L-21 -23ZM8 -42H17L14 -20L11 0H8L10 -20Z");
        b.Lens(Cream, -28, -52, -38, -61, 7);
        b.Solid(
            hide,
            "M-31 -48C-30 -61 -12 -57 2 -57C13 -57 16 -66 18 -80L29 -77C29 -64 28 -52 23 -42L21 -21L22 0H18.5L16.5 -21L14 -35Q0 -32 -15 -37L-27 -22L-26 0H-29.5L-32 -23L-29 -34Q-32 -42 -31 -48Z"
        );
        b.Path(Cream, "M26 -74L29 -75Q29 -58 24 -46Q22 -60 26 -74Z");
        b.Path(Soot, "M18.3 -3.5H22L23 0H18.3ZM-29.7 -3.5H-26L-25 0H-29.7Z");
        // Spots and antlers exclude each other: with antlers the spiral is asked for 0 points,
        // otherwise for 11.
        foreach (var at in Modelling.Spiral(antlers ? 0 : 11))
            b.Oval(Cream, -10 + at.X * 17, -50 + at.Y * 5, 1.4f, 1);
        // The tines climb to y = -116, so size measures the animal without them.
        if (antlers)
            b.Path(
                0xE6D2AC,
                1.7f,
                "M22 -88Q10 -98 13 -116M16 -95L6 -100M13 -103L19 -111M26 -88Q36 -98 34 -116M32 -95L41 -100M34 -104L28 -111"
            );
        b.Lens(hide.Darker(0.2f), 26, -86, 34, -99, 6);
        b.Lens(hide, 21, -84, 7, -95, 8);
        b.Lens(Pink, 19, -85.5f, 10, -93, 3.6f);
        b.Solid(hide.Lighter(0.1f), "M17 -82C17 -92 30 -92 33 -84L41 -78Q42 -74 37 -73.5C28 -72 17 -73 17 -82Z");
        b.Circle(Soot, 40.2f, -77, 1.7f);
        b.Eye(28, -82.5f, 1.9f);
    }

    public static void Rabbit(Brush b, float x, float y, float size, bool flip = false, Rgb? coat = null)
    {
        var fur = coat ?? 0xC2A284;
        using var _ = Standing(b, x, y, size, flip, 44);
        b.Ball(Cream, -35, -13, 10, 10);
        // The far ear is darker and goes first; the near ear follows the body, and the head then
        // covers both roots.
        b.Solid(fur.Darker(0.15f), "M18 -62C12 -80 18 -98 25 -100C32 -92 30 -74 25 -62Z");
        b.Solid(fur, "M8 -50C-14 -54 -34 -38 -33 -16C-32 -4 -24 0 -14 0H22C24 -14 32 -26 28 -44Z");
        b.Fur(fur, -8, -28, 19, 16, 30, -4, 4);
        b.Path(Cream, "M16 -40Q12 -22 23 -14Q31 -28 28 -42Z");
        b.Path(fur.Darker(0.4f), 1, "M-12 -32C4 -32 8 -16 2 -7");
        b.Oval(fur.Lighter(0.45f), -2, -3.5f, 14, 4);
        b.Oval(fur.Lighter(0.45f), 23, -3, 7, 3.5f);
        b.Solid(fur, "M12 -60C-2 -72 -4 -92 1 -98C12 -94 20 -76 19 -62Z");
        b.Lens(Pink, 14, -65, 3, -91, 7);
        b.Solid(fur.Lighter(0.1f), "M5 -52C6 -70 32 -70 39 -52C44 -42 34 -36 22 -36C12 -36 4 -42 5 -52Z");
        b.Oval(Cream, 33, -43, 7, 5.5f);
        b.Soft(Pink, 21, -45, 6, 5);
        b.Circle(0xD9707E, 39.4f, -48, 2.2f);
        b.Eye(26, -54, 3.2f);
        b.Path(Cream, 0.5f, "M36 -44L52 -47M36 -43L51 -40");
    }

    public static void Sheep(Brush b, float x, float y, float size, bool flip = false, bool grazing = false)
    {
        using var _ = Standing(b, x, y, size, flip, 66);
        b.Path(Soot, 7, "M-32 -30V-3M-18 -30V-4M18 -30V-4M31 -30V-3");
        // Larger Y is lower down, so descending order lays the bottom curls first and lets the
        // upper ones overlap them. (Y + 1) / 2 turns -1..1 into 0..1, giving white at the top and
        // the greyest tone at the bottom.
        foreach (var at in Modelling.Spiral(16).OrderByDescending(at => at.Y))
            b.Circle(Rgb.Along([0xFFFFFF, 0xF8F0E2, 0xC8BCC0], (at.Y + 1) / 2), at.X * 40, -58 + at.Y * 22, 19);
        // This scope is nested in the standing one and, being declared later, is disposed first.
        // Grazing changes only the head's height and tilt: -26 and 10, against -74 and -28.
        using var head = b.At(52, grazing ? -26 : -74, 1, grazing ? 10 : -28);
        b.Lens(Soot, -4, -8, -27, -8, 11);
        b.Lens(Soot, 4, -8, 25, 0, 11);
        b.Solid(0x4E3E48, "M-13 -6C-13 -22 13 -22 13 -6C13 8 9 21 0 21C-9 21 -13 8 -13 -6Z");
        foreach (int tuft in (int[])[-8, 0, 8])
            b.Circle(Rgb.White, tuft, -19 + Math.Abs(tuft) * 0.4f, 7);
        b.Mirrored(() => b.Circle(Cream, 6, -2, 2));
    }

    /// <summary>
    /// The caller owns the returned scope and must dispose it once the animal is drawn, since that
    /// is what ends the transform.
    /// </summary>
    private static Brush.Scope Standing(Brush b, float x, float y, float size, bool flip, float shadow)
    {
        var scope = b.At(x, y, size / 100, flip: flip);
        // Painted inside the scope, the shadow scales with size, and being first it lies under the
        // whole animal. A shadow of 48 gets a depth of 6.
        b.Footing(-4, 0, shadow, shadow / 8);
        return scope;
    }

    private static void FoxHead(Brush b, float x, float y, float tilt)
    {
        using var _ = b.At(x, y, 1, tilt);
        // The ears go first so that the skull painted next hides their bases.
        b.Mirrored(() =>
        {
            b.Path(Ink.Down(-30, -16, Soot, Russet), "M3 -12Q8 -26 18 -32Q22 -20 17 -6Z");
            b.Path(Cream.Darker(0.1f), "M8 -12Q11 -21 16.4 -25Q18 -17 15 -9Z");
        });
        b.Solid(Russet, "M0 -15C12 -15 18 -8 24 4C16 10 8 13 0 18C-8 13 -16 10 -24 4C-18 -8 -12 -15 0 -15Z");
        b.Mirrored(() =>
        {
            // Each half crosses the centre line to x = -0.2, so the mirrored cheeks overlap and
            // leave no seam of Russet between them.
            b.Path(Cream, "M24 4C14 -1 5 3 2 13L-.2 14V18.4Q6 17 10 13Q18 11 24 4Z");
            b.Eye(8.4f, -1, 2.2f);
            b.Lens(Russet.Lighter(0.5f), 5, -6, 11, -7, 1.6f);
        });
        b.Oval(Soot, 0, 14, 3.2f, 2.4f);
    }
}
