/*
 * Draws giant and red pandas from fixed outlines in a local frame where size 100 means one unit to
 * one, and flip mirrors the figure. Within it, limbs, body, head and face are layered back to
 * front, so moving a call changes what hides what. The two red pandas define their tail as a list
 * of points, which Taper strokes and Rings then bands, and they draw the head in a second frame
 * nested in the body's.
 */
namespace Jigsaw.Art.Pictures;

// The bears and the small red climbers of the bamboo forests.
internal static partial class Animals
{
    private static readonly Rgb Charcoal = 0x2A2430;
    private static readonly Rgb Fluff = 0xFBF7EE;
    private static readonly Rgb Rust = 0xC8502A;

    /// <summary>A giant panda sitting up, chewing a cane held in its front paws.</summary>
    public static void Panda(Brush b, float x, float y, float size, bool flip = false, bool eating = true)
    {
        // Size is a scale and not the exact height: at size 100 the ears reach about 125 above y.
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(0, 0, 56, 8);
        b.Ball(Charcoal, -26, -14, 20, 16);
        b.Ball(Fluff, -2, -40, 40, 40);
        b.Fur(Fluff.Darker(0.08f), -4, -38, 30, 30, 30, -3, 8);
        b.Ball(Charcoal, 22, -10, 15, 13);
        b.Oval(0x6A5A5C, 28, -8, 9, 7);
        b.Solid(Charcoal, "M-30 -70Q-4 -86 26 -70Q36 -56 30 -44Q0 -56 -30 -52Z");
        // The cane goes over the body but under the two forepaws drawn next, so the paws seem to
        // grip it. Without eating, the paws keep the same pose, empty.
        if (eating)
        {
            b.Line(0x8CB848, 6, 4, 4, 40, -102);
            // Leaves step down from near the cane's tip, at (36, -96), (38, -88) and (40, -80).
            for (int i = 0; i < 3; i++)
                Foliage.Leaf(b, 36 + i * 2, -96 + i * 8, 22, 30 + i * 40, 0x7CB848, 0.28f);
        }
        b.Solid(Charcoal, "M14 -58Q32 -56 34 -40Q30 -30 22 -32Q12 -40 10 -52Z");
        b.Solid(Charcoal, "M-16 -58Q-2 -56 6 -42Q4 -32 -6 -34Q-18 -42 -16 -58Z");
        // Ears come before the head, which covers their lower parts.
        b.Ball(Charcoal, -12, -114, 11, 11);
        b.Ball(Charcoal, 28, -112, 11, 11);
        b.Ball(Fluff, 8, -92, 30, 26);
        // The eye patches tilt by opposite angles and must precede the eyes, which would vanish
        // under the same dark colour.
        b.Oval(Charcoal, -4, -94, 8, 10.5f, 25);
        b.Oval(Charcoal, 20, -94, 8, 10.5f, -25);
        b.Eye(-3, -95, 3);
        b.Eye(19, -95, 3);
        b.Oval(Fluff.Darker(0.05f), 8, -80, 12, 8);
        b.Oval(Charcoal, 8, -84, 5, 3.5f);
        b.Path(Charcoal, 1.4f, "M8 -81V-77M3 -75Q8 -73 13 -75");
        b.Soft(Rgb.Hex(0xF4A4A8, 0.5f), -10, -82, 5, 3);
    }

    /// <summary>A panda cub clinging to a cane, facing it.</summary>
    public static void ClimbingPanda(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Ball(Fluff, -14, -48, 26, 34);
        // Three separate strokes in one path make the limbs. Two end at x 18, so the caller's cane
        // belongs about 0.18 of size to the right of x, or to the left when flipped. There is no
        // footing, as the cub hangs clear of the ground.
        b.Path(Charcoal, 16, "M-8 -72Q14 -76 18 -66M-8 -28Q12 -24 18 -34M-30 -20Q-34 -6 -22 0");
        b.Ball(Charcoal, -30, -94, 9, 9);
        b.Ball(Charcoal, -2, -96, 9, 9);
        b.Ball(Fluff, -16, -78, 22, 19);
        b.Oval(Charcoal, -24, -80, 6, 8, 25);
        b.Oval(Charcoal, -6, -80, 6, 8, -25);
        b.Eye(-23, -81, 2.4f);
        b.Eye(-6, -81, 2.4f);
        b.Oval(Charcoal, -15, -70, 4, 3);
    }

    /// <summary>A red panda standing on a branch at (x, y), with its ringed tail hanging behind.</summary>
    public static void RedPanda(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        // The points are x, y pairs shared by Taper and Rings, so a change here moves the tail and
        // its bands together.
        float[] tail = [-30, -22, -56, -10, -66, 20, -58, 60];
        b.Taper(Rust.Lighter(0.1f), 26, 18, tail);
        Rings(b, tail, 6, 22);
        // The far legs are painted before the body and the near legs after it, which gives the
        // stance its depth.
        b.Path(Charcoal, 10, "M-22 -20L-26 0M20 -20L24 0");
        b.Solid(Rust, "M-36 -30C-36 -46 0 -50 24 -44Q38 -40 38 -26Q36 -14 20 -14H-26Q-38 -16 -36 -30Z");
        b.Fur(Rust.Lighter(0.2f), -4, -34, 24, 8, 20, -6, 1);
        b.Path(Charcoal, 10, "M-14 -18L-16 0M30 -20L32 0");
        // This frame stacks on the body's, so the head scales and flips with it. It stays open to
        // the end of the method, so body parts must be drawn above this point.
        using var head = b.At(42, -44);
        b.Solid(Rust, "M-14 -10L-12 -28L-2 -20ZM10 -20L18 -30L20 -12Z");
        b.Path(Fluff, "M-11 -14L-10 -24L-4 -18ZM12 -18L17 -25L17 -14Z");
        b.Solid(Rust.Lighter(0.12f), "M-20 0C-20 -22 24 -22 24 0C24 14 12 20 2 20C-8 20 -20 14 -20 0Z");
        b.Path(Fluff, "M-16 6Q-14 -6 -6 -6Q-2 4 0 12Q-10 12 -16 6ZM20 6Q18 -6 10 -6Q6 4 4 12Q14 12 20 6Z");
        b.Oval(Fluff, 2, 12, 9, 7);
        b.Lens(Fluff, -10, -8, -2, -8, 3);
        b.Lens(Fluff, 6, -8, 14, -8, 3);
        b.Path(Rust.Darker(0.4f), 2.5f, "M-6 0Q-8 8 -12 12M10 0Q12 8 16 12");
        b.Eye(-5, -1, 3);
        b.Eye(10, -1, 3);
        b.Oval(Charcoal, 2, 10, 3.5f, 2.5f);
    }

    /// <summary>A red panda asleep on a branch, curled up in its tail.</summary>
    public static void SleepingRedPanda(Brush b, float x, float y, float size, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Ball(Rust, 0, -24, 42, 24);
        b.Fur(Rust.Lighter(0.2f), 0, -28, 32, 14, 20, -6, 1);
        float[] tail = [-36, -14, -10, -4, 24, -6, 40, -20];
        // Here the tail follows the body, so it wraps across the front; on the standing animal it
        // comes first and hangs behind.
        b.Taper(Rust.Lighter(0.08f), 20, 14, tail);
        Rings(b, tail, 5, 16);
        // The head reuses the standing animal's outlines, shrunk to 0.8 and tilted by 20 to rest
        // on the body.
        using var head = b.At(34, -34, 0.8f, 20);
        b.Solid(Rust, "M-14 -10L-12 -28L-2 -20ZM10 -20L18 -30L20 -12Z");
        b.Solid(Rust.Lighter(0.12f), "M-20 0C-20 -22 24 -22 24 0C24 14 12 20 2 20C-8 20 -20 14 -20 0Z");
        b.Oval(Fluff, 2, 12, 9, 7);
        // Two shallow curves stand in for the eyes to show them shut.
        b.Path(Charcoal, 1.8f, "M-9 0Q-5 3 -1 0M6 0Q10 3 14 0");
        b.Oval(Charcoal, 2, 10, 3.5f, 2.5f);
    }

    // Dark bands across a tail, each laid square to the curve.
    private static void Rings(Brush b, float[] tail, int count, float width)
    {
        // Starting at 1 and stopping before count leaves both tail ends plain and gives count - 1
        // bands: 6 makes five, at 1/6 to 5/6 of the length.
        for (int ring = 1; ring < count; ring++)
        {
            float t = ring / (float)count;
            var at = Shape.Along(tail, t);
            // The frame is centred on the curve and turned to its bearing, so the band can be a
            // plain centred rectangle. A width of 22 gives about 19.4 by 6.6, a little narrower
            // than the standing tail's thick end.
            using (b.At(at.X, at.Y, 1, Modelling.Bearing(tail, t)))
                b.Rect(Rust.Darker(0.45f), -width * 0.44f, -width * 0.15f, width * 0.88f, width * 0.3f, width * 0.14f);
        }
    }
}
