/*
 * Paints leaves and small plants from fixed paths, most of them about 100 units long with the root
 * at the origin and the tip at negative y. Each method first puts a frame on the brush that moves,
 * scales and turns those units into place, and a using ends it, so nested plants build on their
 * parent's frame. Leaf is the basic piece: Vine sets leaves along a curve, Sprig runs Vine in a
 * turned frame, and Potted fans out sprigs behind a pot. Fern and Palm are two settings of Frond,
 * and FernClump fans out ferns. Later shapes cover earlier ones, so the paint order matters.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Leaves and small plants. Each grows from (x, y) at an angle in degrees clockwise from straight up.</summary>
internal static class Foliage
{
    /// <summary>
    /// Base green shared with the flowers and fruit, which darken or vary it to suit.
    /// </summary>
    public static readonly Rgb Green = 0x4C9A48;

    /// <summary>
    /// Leaves shorter than this get no veins. The test uses the length passed in, not the size on
    /// the page, so a leaf of 76 inside a scaled-down fruit still has them.
    /// </summary>
    private const float VeinedLength = 56;

    /// <summary>A pointed leaf folded along its rib, <paramref name="breadth"/> times as wide as it is long.</summary>
    public static void Leaf(Brush b, float x, float y, float length, float angle, Rgb colour, float breadth = 0.5f)
    {
        // The path is 100 long and about 50 wide, hence the two divisors. A length of 80 scales by
        // 0.8 both ways at breadth 0.5, but only by 0.48 across at breadth 0.3.
        using var _ = b.Squashed(x, y, length * breadth / 50, length / 100, angle);
        b.Path(colour, "M0 0C-36 -16 -32 -66 3 -100C30 -62 36 -16 0 0Z");
        // Covers just the right half, along the same outer edge, so the fold shows where the two
        // tones meet.
        b.Path(colour.Darker(0.22f), "M0 0Q-3 -50 3 -100C30 -62 36 -16 0 0Z");
        if (length >= VeinedLength)
            b.Path(
                colour.Lighter(0.35f).Alpha(0.7f),
                1.3f,
                "M0 0Q-3 -50 2 -92M-18 -34L-1 -18L18 -35M-16 -54L-1 -38L16 -55M-10 -72L0 -58L10 -73"
            );
    }

    /// <summary>A twig with leaves on either side, curving <paramref name="bend"/> of its length to the right.</summary>
    public static void Sprig(Brush b, float x, float y, float length, float angle, Rgb colour, float bend = 0.2f)
    {
        // Turning the frame here lets the vine be laid out as if it grew straight up.
        using var _ = b.At(x, y, 1, angle);
        // The stem stops at 0.78 of the length because the end leaf, about 0.27 long, makes up the
        // rest.
        Vine(b, length * 0.27f, colour, 0, 0, bend * length * 0.25f, -length * 0.4f, bend * length, -length * 0.78f);
    }

    /// <summary>A leafy stem along a curve.</summary>
    public static void Vine(Brush b, float leaf, Rgb colour, params ReadOnlySpan<float> xy)
    {
        // The stem goes down first so that the leaves cover it. The minimum width keeps small
        // vines visible.
        b.Curve(colour.Darker(0.4f), Math.Max(1.5f, leaf * 0.06f), xy);
        float length = 0;
        // Adds up the straight distances between points, which falls a little short of the true
        // curve but is near enough for spacing leaves. The values must come in x, y pairs.
        for (int i = 2; i < xy.Length; i += 2)
            length += float.Hypot(xy[i] - xy[i - 2], xy[i + 1] - xy[i - 1]);
        // About 2.6 leaves for each leaf length of stem, and at least two. A sprig of length 100
        // with bend 0.2 measures about 81, so leaves of 27 give 7.8, cut to 7.
        int count = Math.Max(2, (int)(length / leaf * 2.6f));
        for (int i = 1; i <= count; i++)
        {
            // Counting from 1 leaves the root bare and puts the last leaf exactly on the tip.
            float t = i / (float)count;
            var at = Shape.Along(xy, t);
            // Odd leaves turn right and even ones left. The last gets no turn, so it carries on
            // the line of the stem.
            float turn = i == count ? 0 : (i % 2 * 2 - 1) * b.Rand(38, 64);
            Leaf(b, at.X, at.Y, leaf * b.Rand(0.85f, 1.1f), Modelling.Bearing(xy, t) + turn, b.Vary(colour, 0.2f));
        }
    }

    /// <summary>
    /// A fern has short leaflets standing well out from the rib.
    /// </summary>
    public static void Fern(Brush b, float x, float y, float length, float angle, Rgb colour, float bend = 0.3f) =>
        Frond(b, x, y, length, angle, colour, bend, reach: 19, spread: 76);

    /// <summary>
    /// A palm has leaflets nearly twice as long as a fern's, swept further forward.
    /// </summary>
    public static void Palm(Brush b, float x, float y, float length, float angle, Rgb colour, float bend = 0.3f) =>
        Frond(b, x, y, length, angle, colour, bend, reach: 36, spread: 46);

    /// <summary>Fronds arching out from one root.</summary>
    public static void FernClump(Brush b, float x, float y, float size, Rgb colour)
    {
        // The bend takes the sign of the angle, so each frond arches away from the middle. Later,
        // wider fronds overlap the upright ones.
        foreach (int angle in (int[])[-8, 14, -32, 36, -56, 58])
            Fern(b, x, y, size * b.Rand(0.8f, 1.05f), angle, b.Vary(colour, 0.22f), Math.Sign(angle) * 0.32f);
    }

    /// <summary>A broad, slashed jungle leaf.</summary>
    public static void Monstera(Brush b, float x, float y, float length, float angle, Rgb colour)
    {
        // The right half only; the left is the same path mirrored. It starts at -0.4, just across
        // the midline, so that the halves overlap and leave no seam.
        const string Half =
            "M-.4 0C8 16 30 16 40 2Q28 -4 15 -5Q30 -9 43 -4Q49 -14 48 -26Q32 -20 13 -20Q32 -27 47 -33Q46 -45 41 -54"
            + "Q28 -41 11 -37Q27 -48 37 -60Q33 -70 26 -76Q19 -62 8 -55Q17 -68 21 -81Q10 -90 -.4 -100Z";
        const string Veins =
            "M0 0V-92M0 -2Q14 6 28 6M0 -8Q22 -16 43 -15M0 -24Q22 -30 40 -44M0 -42Q18 -52 29 -66M0 -62L11 -82";
        using var _ = b.At(x, y, length / 100, angle);
        b.Path(colour.Darker(0.2f), Half);
        b.Path(colour.Lighter(0.25f), 0.9f, Veins);
        using var left = b.At(0, 0, flip: true);
        b.Path(colour, Half);
        b.Path(colour.Lighter(0.35f), 0.9f, Veins);
    }

    /// <summary>A long, ribbed paddle of a leaf.</summary>
    public static void Banana(Brush b, float x, float y, float length, float angle, Rgb colour)
    {
        // A leaf leaning left is mirrored, so its curve and its darker side swap over too.
        using var _ = b.At(x, y, length / 100, angle, flip: angle < 0);
        b.Path(
            colour,
            "M0 -8Q-15 -16 -17 -38L-8 -35L-17 -42Q-17 -56 -13 -68L-5 -62L-12 -72Q-4 -92 12 -100Q0 -60 0 -8Z"
        );
        b.Path(
            colour.Darker(0.25f),
            "M0 -8Q14 -14 18 -30L8 -28L19 -34Q22 -46 22 -56L11 -51L22 -60Q22 -84 12 -100Q-1 -60 0 -8Z"
        );
        for (int i = 0; i < 11; i++)
        {
            // Each rib climbs 6.6 and drifts right with the curved midrib: the first meets it at
            // (0, -14), the last at (6, -80). Reach is 14 in the middle and 9.5 at both ends,
            // following the outline.
            var (rib, top, reach) = (i * i * 0.06f, -14 - i * 6.6f, 14 - Math.Abs(i - 5) * 0.9f);
            b.Line(colour.Lighter(0.4f).Alpha(0.4f), 0.5f, rib - reach, top - 8, rib, top, rib + reach + 2, top - 7);
        }
        // The midrib is painted last to cover the points where the ribs meet.
        b.Taper(colour.Lighter(0.4f), 2.2f, 0.4f, 0, 4, 2, -50, 11, -97);
    }

    /// <summary>
    /// Mirrors one half outline, as Monstera does, with the right side darker.
    /// </summary>
    public static void Maple(Brush b, float x, float y, float length, float angle, Rgb colour)
    {
        const string Half = "M-.5 -14L30 -8L23 -20L52 -42L42 -45L47 -66L29 -61L26 -70L13 -55L18 -86L9 -81L-.5 -102Z";
        using var _ = b.At(x, y, length / 100, angle);
        b.Path(colour.Darker(0.14f), Half);
        // The mirror must end here, because the veins and stalk below are drawn once across both
        // halves.
        using (b.At(0, 0, flip: true))
            b.Path(colour, Half);
        b.Path(colour.Darker(0.42f), 2, "M2 8Q0 -10 0 -84M-36 -54L0 -18L36 -54");
    }

    public static void Grass(Brush b, float x, float y, float height, Rgb colour, int blades = 7)
    {
        for (int i = 0; i < blades; i++)
        {
            // A negative width scale mirrors even blades, so tips lean left and right by turns.
            // Roots are scattered sideways but stay on the same ground line.
            using var _ = b.Squashed(
                x + b.Jitter(height * 0.16f),
                y,
                height / 100 * (i % 2 * 2 - 1),
                height / 100 * b.Rand(0.55f, 1),
                b.Jitter(20)
            );
            b.Path(b.Vary(colour, 0.28f), "M-4 0Q-5 -62 22 -100Q3 -58 4 0Z");
        }
    }

    /// <summary>A floating leaf about its centre. A tilt below 1 lays it flat on water seen from the bank.</summary>
    public static void LilyPad(Brush b, float x, float y, float radius, Rgb colour, float tilt = 1)
    {
        const string Pad =
            "M0 -6L15 -98C70 -92 102 -48 100 2C98 58 56 101 0 99C-58 101 -101 54 -99 -2C-98 -52 -62 -94 -13 -99Z";
        // The squash sits outside the turn, so the pad flattens vertically on the page whichever
        // way its notch points.
        using var flat = b.Squashed(x, y, radius / 100, radius / 100 * tilt);
        // One angle serves the shadow, rim and face; separate draws would put their notches out of
        // line.
        float angle = b.Rand(0, 360);
        using (b.At(7, 13, 1, angle))
            b.Path(Rgb.Hex(0x06202E, 0.35f), Pad);
        // Dividing by the tilt cancels the squash, so the rim stays 3 units deep: at tilt 0.5 the
        // offset is 6, halved back to 3. The tilt must be above zero.
        using (b.At(0, 3 / tilt, 1, angle))
            b.Path(colour.Darker(0.4f), Pad);
        using var turned = b.At(0, 0, 1, angle);
        b.Path(colour, Pad);
        b.Path(
            colour.Darker(0.5f).Alpha(0.16f),
            "M0 0L92 -36Q102 -10 99 16ZM0 0L76 66Q56 88 32 94ZM0 0L-30 94Q-58 85 -76 64ZM0 0L-98 14Q-102 -12 -91 -38Z"
        );
        b.Path(
            colour.Lighter(0.35f),
            1.6f,
            "M60 -64L0 0L84 -33M90 14L0 0L69 60M29 85L0 0L-27 85M-69 58L0 0L-89 13M-83 -35L0 0L-56 -68"
        );
        b.Path(colour.Lighter(0.3f), 2.5f, Pad);
    }

    /// <summary>A leafy plant in a pot standing on (x, y).</summary>
    public static void Potted(Brush b, float x, float y, float height, Rgb pot, Rgb leaves)
    {
        // Sprigs come first, rooted at 0.32 of the height, where the rim painted later hides their
        // ends. Dividing the angle by 160 bends outer sprigs outwards more, as 44 gives 0.275.
        foreach (int angle in (int[])[-4, 20, -26, 44, -50])
            Sprig(b, x, y - height * 0.32f, height * b.Rand(0.55f, 0.72f), angle, b.Vary(leaves, 0.2f), angle / 160f);
        using var _ = b.At(x, y, height / 100);
        b.Path(Ink.Across(-20, 20, pot.Lighter(0.2f), pot, pot.Darker(0.4f)), "M-19 -30H19L14 0H-14Z");
        b.Path(pot.Lighter(0.6f), 1.4f, "M-16 -17L-11 -12L-5 -17L0 -12L5 -17L11 -12L16 -17");
        b.Rect(Ink.Across(-22, 22, pot.Lighter(0.35f), pot, pot.Darker(0.25f)), -22, -37, 44, 9, 2);
    }

    /// <summary>
    /// Sets pairs of tapering leaflets along a curved rib. Reach is the base leaflet length and
    /// spread its angle from the rib in degrees.
    /// </summary>
    private static void Frond(
        Brush b,
        float x,
        float y,
        float length,
        float angle,
        Rgb colour,
        float bend,
        float reach,
        float spread
    )
    {
        const int Pairs = 17;
        using var _ = b.At(x, y, length / 100, angle);
        float[] rib = [0, 0, bend * 12, -36, bend * 48, -70, bend * 105, -92];
        for (int i = 0; i < Pairs; i++)
        {
            // Starts at 0.12 to leave a bare stalk, and the last pair falls at about 0.95, just
            // short of the tip.
            float t = 0.12f + 0.88f * i / Pairs;
            var at = Shape.Along(rib, t);
            // Leaflets lengthen up to about t = 0.32, where the two lines cross at 1.1 times
            // reach, then shrink to about 0.22 near the tip.
            float size = reach * Math.Min(0.6f + t * 1.6f, 1.55f - t * 1.4f);
            foreach (int side in (int[])[-1, 1])
            {
                // The angle closes towards the tip, so a spread of 76 has narrowed to about 54 at
                // the last pair.
                var tip = at + Modelling.Polar(Modelling.Bearing(rib, t) + side * spread * (1 - t * 0.3f), size);
                b.Lens(
                    side < 0 ? colour.Lighter(t * 0.2f) : colour.Darker(0.25f - t * 0.2f),
                    at.X,
                    at.Y,
                    tip.X,
                    tip.Y,
                    4.8f - t * 1.6f
                );
            }
        }
        b.Curve(colour.Lighter(0.25f), 0.9f, rib);
    }
}
