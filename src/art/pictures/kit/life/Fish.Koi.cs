/*
 * Builds a carp round a bent spine of four points. Koi derives the spine from the bend, KoiBody
 * widens it into an outline, and OnSpine gives fins, tail, markings and head a frame that follows
 * the curve. The fins and tail are painted before the body, which hides their roots, and the
 * markings are clipped to it. The fin on the back and the head come last.
 */
namespace Jigsaw.Art.Pictures;

internal static partial class Fish
{
    // Half the body's width at even steps from the nose to the root of the tail, for a fish 100 long.
    private static readonly float[] KoiGirth = [4.6f, 11, 13.4f, 13, 10.8f, 7.6f, 4.6f, 2.6f];

    /// <summary>A carp seen from above, heading right at an angle of 0, its tail swung by a bend from -1 to 1.</summary>
    public static void Koi(Brush b, float x, float y, float length, float angle, float bend, Livery livery)
    {
        // Runs from nose to tail as x, y pairs. Only y depends on the bend: at 1 the nose moves by
        // 5 and the tail by 26, while a bend of 0 gives a straight line.
        float[] spine = [42, bend * 5, 12, 0, -22, bend * 7, -52, bend * 26];
        using var body = KoiBody(spine);
        // The shadow's offset is added before the turn, so it falls down and to the right
        // whichever way the fish is heading.
        using (b.At(x + length * 0.05f, y + length * 0.1f, length / 128, angle))
            b.Fill(Rgb.Hex(0x041828, 0.3f), body);
        using var _ = b.At(x, y, length / 125, angle);
        var fin = livery.Fins.Alpha(0.78f);
        KoiFins(b, spine, 0.24f, 9, 1, fin);
        KoiFins(b, spine, 0.6f, 5, 0.6f, fin);
        KoiTail(b, spine, bend, fin);
        b.Fill(livery.Belly, body);
        using (b.Clip(body))
        {
            KoiPatches(b, spine, livery);
            // A stroke straddles the outline and the clip keeps only its inner half, so these two
            // shade the edge to depths of 4 and 1.5.
            b.Stroke(Rgb.Hex(0x1C3050, 0.13f), 8, body);
            b.Stroke(Rgb.Hex(0x1C3050, 0.16f), 3, body);
        }
        using (OnSpine(b, spine, 0.5f))
            b.Path(livery.Fins.Alpha(0.85f), "M0 -15Q4.5 0 1 17Q-1.5 0 0 -15Z");
        using var head = OnSpine(b, spine, 0.07f);
        b.Oval(Rgb.White.Alpha(0.3f), -2, 5, 3, 7);
        b.Mirrored(() =>
        {
            b.Eye(7.2f, 0, 1.7f);
            b.Path(livery.Fins, 0.6f, "M4 -7Q9 -10 11 -6");
            b.Path(Rgb.Hex(0x402030, 0.3f), 0.6f, "M11.5 7Q9 12 4 12");
        });
    }

    /// <summary>
    /// The spine's bearing points to the tail, and the added 180 makes up in the new frame face the
    /// nose, with x running across the body. The caller must dispose the scope before drawing in
    /// the fish's own frame again.
    /// </summary>
    private static Brush.Scope OnSpine(Brush b, float[] spine, float t)
    {
        var at = Shape.Along(spine, t);
        return b.At(at.X, at.Y, 1, Modelling.Bearing(spine, t) + 180);
    }

    private static SKPath KoiBody(float[] spine)
    {
        // Two sides with two numbers for each girth. One side fills from the front and the other
        // from the back, so the points run down one flank and return up the other as a single
        // loop.
        var outline = new float[KoiGirth.Length * 4];
        for (int i = 0; i < KoiGirth.Length; i++)
        {
            float t = i / (KoiGirth.Length - 1f);
            var (at, side) = (Shape.Along(spine, t), Modelling.Polar(Modelling.Bearing(spine, t) + 90, KoiGirth[i]));
            (outline[i * 2], outline[i * 2 + 1]) = (at.X + side.X, at.Y + side.Y);
            (outline[^(i * 2 + 2)], outline[^(i * 2 + 1)]) = (at.X - side.X, at.Y - side.Y);
        }
        return Shape.Blob(outline);
    }

    private static void KoiFins(Brush b, float[] spine, float t, float offset, float size, Rgb colour)
    {
        using var _ = OnSpine(b, spine, t);
        b.Mirrored(() =>
        {
            // Opened inside the mirrored action, so the offset pushes each fin outwards on its own
            // side.
            using var root = b.At(offset, 0, size);
            b.Path(colour, "M0 -3C10 -3 24 6 23 15C16 22 6 14 0 6Z");
            b.Path(colour.Darker(0.3f), 0.4f, "M1 0L21 11M1 1L19 16M1 2L13 16");
        });
    }

    private static void KoiTail(Brush b, float[] spine, float bend, Rgb colour)
    {
        using var _ = OnSpine(b, spine, 0.97f);
        // Turns the tail by up to 16 degrees on top of the spine's own bend.
        using var swung = b.At(0, 0, 1, -bend * 16);
        b.Path(colour, "M-3 -2C-6 10 -19 16 -17 34Q-6 31 0 21Q7 32 19 32C18 16 6 10 3 -2Z");
        b.Path(colour.Darker(0.3f), 0.4f, "M-1 2Q-6 16 -14 30M0 2L-6 25M0 2L6 25M1 2Q7 16 15 29");
    }

    private static void KoiPatches(Brush b, float[] spine, Livery livery)
    {
        // The patch at 0.1 is on the head, so it stays centred and narrow to keep clear of the
        // eyes at 7.2. The others may wander.
        foreach (float t in (float[])[0.1f, 0.38f, 0.52f, 0.78f])
            using (OnSpine(b, spine, t))
                b.Puff(livery.Back, t < 0.2f ? 0 : b.Jitter(6), 0, t < 0.2f ? 6.5f : b.Rand(8, 13), b.Rand(7, 10), 6);
        for (int i = 0; i < 4; i++)
            using (OnSpine(b, spine, 0.27f + i * 0.17f))
                b.Puff(livery.Marks, b.Jitter(9), 0, b.Rand(3, 5.5f), b.Rand(3, 6), 5);
        for (int row = 0; row < 12; row++)
            using (OnSpine(b, spine, 0.25f + row * 0.05f))
            using (b.At(row % 2 * 2.5f, 0))
                b.Path(Rgb.Hex(0xFFF0D0, 0.45f), 0.5f, "M-14 0q2.5 4 5 0q2.5 4 5 0q2.5 4 5 0q2.5 4 5 0q2.5 4 5 0");
    }
}
