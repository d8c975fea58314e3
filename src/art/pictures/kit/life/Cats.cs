/*
 * Composes cats from shared parts, Flank, Tail, Paw and Head, placed differently for each pose. A
 * public method opens a scope at size / 100 and everything after it is in those units, with y = 0
 * as the surface the cat rests on. Parts hide one another by paint order alone, so moving a call
 * changes what lies in front. Sitting has its own upright body in place of Flank, and Peeping
 * needs no body.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Cats resting on (x, y). <c>size</c> is the height that the cat would have sitting up.</summary>
internal static class Cats
{
    private static readonly Rgb Pink = 0xEE9A9E;

    /// <summary>
    /// The tail goes first so the body hides its root, and the head goes last to cover the neck.
    /// The head sits at -71 and its ears rise 29 more, which gives the full height of 100.
    /// </summary>
    public static void Sitting(Brush b, float x, float y, float size, Coat coat, bool flip = false)
    {
        const string Body =
            "M-15 -62C-23 -50 -21 -38 -21 -27C-29 -12 -25 0 -15 0H20C34 0 35 -18 28 -31C23 -43 16 -50 14 -62Z";
        using var _ = b.At(x, y, size / 100, flip: flip);
        b.Footing(5, 0, 42, 5);
        Tail(b, coat, 20, -6, 39, -9, 47, -24, 42, -39, 47, -50);
        b.Solid(coat.Fur, Body);
        using (b.Inside(Body))
        {
            // The stripes step down the back, and their outer ends run past the body, so they rely
            // on the clip to trim them.
            for (int i = 0; i < 6; i++)
                b.Lens(coat.Stripes, 30 + i * 3, -57 + i * 8, 7 + i * 2.2f, -48 + i * 8, 4.6f);
            b.Fur(coat.Fur, 6, -28, 24, 26, 50, 1, 5);
            b.Path(coat.Bib, "M-15 -60C-19 -46 -14 -36 -10 -33L-9 -36L-4 -24L0 -35L2 -32C8 -40 10 -50 8 -60Z");
            b.Soft(coat.Fur.Darker(0.7f).Alpha(0.4f), 0, -55, 21, 8);
        }
        b.Path(coat.Fur.Darker(0.45f), 0.9f, "M-15 -26Q-13 -14 -14 -4M-4 -20V-3M8 -26Q6 -14 6 -4M22 -27Q10 -22 12 -6");
        // The order matters: the paws at -10 and 1 overlap by nearly 2 units, and the later one
        // lies on top.
        foreach (int paw in (int[])[18, -10, 1])
            Paw(b, coat, paw, -2.6f);
        Head(b, -2, -71, 1, coat, -6);
    }

    public static void Sleeping(Brush b, float x, float y, float size, Coat coat, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        Flank(b, coat, "M-34 0C-50 -10 -38 -38 -8 -42C26 -48 52 -32 49 -12C48 -3 42 0 34 0Z");
        Paw(b, coat, -40, -3);
        Head(b, -26, -18, 0.92f, coat, -14, asleep: true);
        // Unlike in Sitting, the tail comes last, so that it curls round in front of the body.
        Tail(b, coat, 44, -14, 38, -4, 18, -2, 0, -3, -12, -1);
    }

    /// <summary>Awake on a ledge, with the tail hanging over its edge.</summary>
    public static void Lounging(Brush b, float x, float y, float size, Coat coat, bool flip = false)
    {
        using var _ = b.At(x, y, size / 100, flip: flip);
        Flank(b, coat, "M-38 0C-50 -12 -42 -36 -24 -36C-8 -34 4 -40 22 -39C46 -38 54 -18 48 -6Q46 0 36 0Z");
        // Points with a positive y hang below the ledge: the tail drops to 50, and the dangling
        // foreleg ends in a paw at 11.
        Tail(b, coat, 43, -12, 53, 2, 51, 22, 44, 38, 50, 50);
        b.Path(coat.Bib, "M-42 -26Q-44 -8 -32 -3Q-18 -8 -17 -26Z");
        Paw(b, coat, 14, -2.6f);
        Paw(b, coat, -42, -2.6f);
        b.Path(coat.Fur, 10, "M-12 -12Q-24 -8 -24 8");
        Paw(b, coat, -24, 11);
        Head(b, -30, -39, 0.98f, coat, 7);
    }

    /// <summary>Only a head and two paws, over the edge of something that hides the rest.</summary>
    public static void Peeping(Brush b, float x, float y, float size, Coat coat)
    {
        using var _ = b.At(x, y, size / 100);
        Head(b, 0, -15, 1, coat, 5);
        // The paws follow the head because they overlap its cheeks, which reach 24 to either side.
        Paw(b, coat, -17, 1);
        Paw(b, coat, 17, 1);
    }

    /// <summary>
    /// The caller's outline is both filled and used as the clip. The stripes have fixed places, so
    /// a new outline should cover roughly the same area, from -50 to 50 across and some 40 high.
    /// </summary>
    private static void Flank(Brush b, Coat coat, string body)
    {
        b.Footing(2, 0, 60, 6);
        b.Solid(coat.Fur, body);
        using var _ = b.Inside(body);
        // The squared term makes the stripe tops fall away towards the rump: from -50 at i = 0 to
        // -35 at i = 5.
        for (int i = 0; i < 6; i++)
            b.Lens(coat.Stripes, -8 + i * 12, -50 + i * i * 0.6f, -3 + i * 8, -23 + i * 1.4f, 5.4f);
        b.Fur(coat.Fur, 8, -20, 40, 18, 60, 4, 3);
        b.Path(coat.Fur.Darker(0.45f), 0.9f, "M32 -24C16 -28 10 -14 16 -5");
        b.Soft(coat.Fur.Darker(0.7f).Alpha(0.4f), -16, -18, 18, 22);
    }

    /// <summary>
    /// Takes x, y pairs from root to tip. The darker curve is 1.2 wider than the fur, which leaves
    /// a rim of 0.6 on each side.
    /// </summary>
    private static void Tail(Brush b, Coat coat, params ReadOnlySpan<float> xy)
    {
        b.Curve(coat.Fur.Darker(0.35f), 9.6f, xy);
        b.Curve(coat.Fur, 8.4f, xy);
        // Gives six bands, from 0.16 to 0.91, clear of both the root and the pale tip.
        for (float t = 0.16f; t < 1; t += 0.15f)
        {
            var at = Shape.Along(xy, t);
            b.Oval(coat.Stripes, at.X, at.Y, 4.3f, 1.6f, Modelling.Bearing(xy, t));
        }
        // The last pair is the tip, and a radius of 4.3 just covers the 8.4 wide curve.
        b.Circle(coat.Bib, xy[^2], xy[^1], 4.3f);
    }

    private static void Paw(Brush b, Coat coat, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Solid(coat.Bib, "M-6.4 1C-7 -5.6 7 -5.6 6.4 1C6 4.6 -6 4.6 -6.4 1Z");
        b.Path(coat.Bib.Darker(0.45f), 0.6f, "M-2 0V3.2M2 0V3.2");
    }

    private static void Head(Brush b, float x, float y, float scale, Coat coat, float tilt, bool asleep = false)
    {
        using var _ = b.At(x, y, scale, tilt);
        b.Solid(
            coat.Fur,
            "M-24 4L-21.5 1Q-22 -8 -19 -13Q-22 -22 -18.5 -29Q-11 -26 -6 -18Q0 -19.5 6 -18Q11 -26 18.5 -29"
                + "Q22 -22 19 -13Q22 -8 21.5 1L24 4L20.5 6L22 9Q12 18 0 17.5Q-12 18 -22 9L-20.5 6Z"
        );
        b.Path(coat.Bib, "M0 -4C3 3 11 4 11 10C10 19 -10 19 -11 10C-11 4 -3 3 0 -4Z");
        b.Lens(coat.Stripes, 0, -19, 0, -7, 3);
        // One side is described and drawn on both, including the eye. The nose follows so that it
        // covers the top of the mouth line.
        b.Mirrored(() =>
        {
            b.Path(Pink, "M17.4 -25Q19.4 -19 16.8 -14L9.6 -17.4Q13 -23 17.4 -25Z");
            b.Lens(coat.Stripes, 5.4f, -18, 3.6f, -9, 2.4f);
            b.Lens(coat.Stripes, 21.5f, -2, 15, 1, 2.2f);
            b.Lens(coat.Stripes, 21, 4, 14.5f, 4.6f, 2);
            CatEye(b, coat, asleep);
            b.Path(0x5A3A40, 0.7f, "M0 7V9.4Q2.4 12.4 5 10");
            b.Path(Rgb.White.Alpha(0.85f), 0.4f, "M8 8Q20 4 31 5M8 9.4Q20 8 30 11M8 11Q18 12 26 17");
        });
        b.Path(0xE0707E, "M-2.8 4.6Q0 3.6 2.8 4.6Q2 7 0 7.8Q-2 7 -2.8 4.6Z");
    }

    private static void CatEye(Brush b, Coat coat, bool asleep)
    {
        const string Almond = "M4.6 1C4.6 -7 13 -7.6 14.6 -2.6C14.6 3 8 4 4.6 1Z";
        if (asleep)
        {
            // A black coat takes its pale bib colour, since a dark lid would be lost in the fur.
            // Coat is a record, so this compares colours: another coat with the same four values
            // also matches.
            b.Path(coat == Coat.Black ? coat.Bib : Modelling.Pupil, 1.1f, "M5 -.6Q9.6 3.6 14.4 -1.4");
            return;
        }
        b.Path(coat.Eyes, Almond);
        b.Path(Modelling.Pupil, 0.8f, Almond);
        b.Oval(Modelling.Pupil, 9.2f, -1.6f, 2.5f, 3.6f);
        b.Circle(Rgb.White, 10.3f, -3.2f, 1.1f);
    }
}
