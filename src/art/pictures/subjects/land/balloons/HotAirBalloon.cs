/*
 * Draws one balloon from a place, a radius and a design number. Paint sets up a space in which the
 * radius is 100, then layers the basket, the envelope, the collar at its throat and the burner
 * flame. Envelope builds the silk gore by gore, asking Silk which colour a row takes and Meridian
 * for the curved edges of the panel. The design picks a colour set and a pattern by remainder.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A balloon centred on the widest part of its envelope. The basket hangs two radii below.</summary>
internal static class HotAirBalloon
{
    private const int Gores = 10;
    private const int Rows = 12;
    private const int Patterns = 5;

    // Half of the envelope's outline from crown to throat, at a radius of 100.
    private static readonly float[] Profile = [0, -100, 52, -88, 88, -52, 100, -4, 88, 44, 56, 92, 22, 134];

    /// <summary>
    /// Six sets and five patterns share no factor, so a pairing returns only after 30 designs:
    /// design 7 takes set 1 with pattern 2. Silk uses fixed indexes up to 3, which would wrap onto
    /// one another in a set of fewer than four colours.
    /// </summary>
    private static readonly Rgb[][] Silks =
    [
        [0xE8403C, 0xFFF2DA, 0xF7B52E, 0x178A96],
        [0xE8403C, 0xF5862E, 0xFAD23C, 0x4CB858, 0x2F8FDC, 0x8A52C8],
        [0x2456B0, 0xFFF2DA, 0x48B4E8, 0xF7B52E],
        [0xD83C86, 0xFFD65A, 0x7A44B8, 0xFFF2DA],
        [0x149A90, 0xFFF2DA, 0xF5763A, 0xFAD23C],
        [0xFAC62E, 0xE8503A, 0x283C80, 0xFFF2DA],
    ];

    /// <param name="design">Any whole number: neighbours differ in both colours and pattern.</param>
    public static void Paint(Brush b, float x, float y, float radius, int design)
    {
        using var at = b.At(x, y, radius / 100, b.Jitter(2.5f));
        Basket(b, radius);
        bool glowing = b.Light.Lamps > 0.8f && radius > 45;
        if (glowing)
            b.Glow(Rgb.Hex(0xFFB060, 0.6f), 0, 30, 190);
        using (glowing ? b.Unlit() : b.Fade(1))
            Envelope(b, Silks[design % Silks.Length], design % Patterns, glowing);
        // Covers the upper ends of the ropes, which start at 142 and 144, and so must follow
        // Basket.
        b.Path(0x4A2E3A, "M-24 132Q0 126 24 132L19 146Q0 141 -19 146Z");
        b.Glow(0xFFC050, 0, 152, 26);
        using (b.Unlit())
            b.Lens(0xFFF0A0, 0, 161, 0, 139, 7);
    }

    private static void Envelope(Brush b, Rgb[] silks, int pattern, bool glowing)
    {
        using var outline = Shape.Poly([.. Meridian(0, 0, Rows), .. Meridian(Gores, Rows, 0)]);
        b.Fill(silks[0].Darker(0.3f), outline);
        for (int gore = 0; gore < Gores; gore++)
        {
            // Each panel runs on to the throat and is covered by the next, which leaves no hairline between them.
            for (int row = 0; row < Rows; row++)
            {
                int silk = Silk(pattern, gore, row);
                // The panel above already reaches the throat, so a row with the same silk needs no
                // new one. In pattern 3 each gore is therefore a single polygon.
                if (row > 0 && silk == Silk(pattern, gore, row - 1))
                    continue;
                // A slant of 0.5 keeps the panel's top level. In pattern 1 even gores start half a
                // row higher on the left and half a row lower on the right, and odd gores the
                // reverse, so the edges meet in a zigzag. Row 0 stays level because no row lies
                // above the crown.
                float slant = pattern == 1 && row > 0 ? gore % 2 : 0.5f;
                b.Poly(
                    silks[silk % silks.Length],
                    [.. Meridian(gore, row + slant - 0.5f, Rows), .. Meridian(gore + 1, Rows, row + 0.5f - slant)]
                );
            }
            b.Poly(b.Light.Shadow.Alpha(0.1f), [.. Meridian(gore + 0.72f, 0, Rows), .. Meridian(gore + 1, Rows, 0)]);
            b.Line(b.Light.Shadow.Alpha(0.3f), 0.6f, Meridian(gore, 0, Rows));
        }
        var shadow = b.Light.Shadow;
        b.Fill(
            glowing
                ? Ink.Radial(
                    0,
                    105,
                    215,
                    Rgb.Hex(0xFFE9A0, 0.8f),
                    Rgb.Hex(0xFFC060, 0.15f),
                    shadow.Alpha(0.15f),
                    shadow.Alpha(0.6f)
                )
                : Ink.Radial(
                    -40,
                    -42,
                    185,
                    b.Light.Sun.Alpha(0.5f),
                    b.Light.Sun.Alpha(0.04f),
                    shadow.Alpha(0.16f),
                    shadow.Alpha(0.6f)
                ),
            outline
        );
    }

    /// <summary>
    /// Gives an index that Envelope wraps to the colour set. Pattern 1 makes bands, with rows 1 and
    /// 2 giving 1 and rows 3 and 4 giving 2. Pattern 2 makes diagonals, since gore 0 at row 2 and
    /// gore 1 at row 1 both give 1.
    /// </summary>
    private static int Silk(int pattern, int gore, int row) =>
        pattern switch
        {
            0 => row is 7 or 0 ? 3
            : row == 6 ? 2
            : gore % 2,
            1 => (row + 1) / 2,
            2 => (gore + row) / 2,
            3 => gore,
            _ => row is > 3 and < 8 ? 1 + (gore + row) % 2
            : row is 3 or 8 ? 3
            : 0,
        };

    /// <summary>
    /// Swings the profile round by an angle: gore 0 is the left edge, 5 the middle and 10 the right
    /// edge, with fractions between. Swapping the rows returns the points in reverse, which lets
    /// two calls close a polygon.
    /// </summary>
    private static float[] Meridian(float gore, float fromRow, float toRow)
    {
        // There are at least two steps, so the division below is never by zero; all 12 rows take
        // 26 steps, or 27 points.
        int steps = (int)Math.Abs(toRow - fromRow) * 2 + 2;
        var (sin, cos) = MathF.SinCos((gore / Gores - 0.5f) * MathF.PI);
        var xy = new float[steps * 2 + 2];
        for (int i = 0; i <= steps; i++)
        {
            var at = Shape.Along(Profile, float.Lerp(fromRow, toRow, i / (float)steps) / Rows);
            (xy[i * 2], xy[i * 2 + 1]) = (at.X * sin, at.Y - at.X * cos * 0.1f);
        }
        return xy;
    }

    private static void Basket(Brush b, float radius)
    {
        Rgb wicker = 0xC48A48;
        // The clip ends at 182, just under the basket's rim at 180, so the riders' legs are cut
        // off and the basket painted next closes over the cut.
        if (radius > 90)
            using (b.Clip(-40, 140, 80, 42))
            {
                b.Person(-9, 200, 38, Doing.Waving, flip: true);
                b.Person(9, 200, 36, Doing.Waving);
            }
        b.Path(0x4A2E3A, 1, "M-19 144L-19 180M19 144L19 180M-10 142L-5 162H5L10 142");
        b.Poly(
            Ink.Across(-20, 20, b.Shine(wicker), wicker, b.Shade(wicker, 0.5f)),
            (-20, 180),
            (20, 180),
            (17, 204),
            (-17, 204)
        );
        b.Path(
            wicker.Darker(0.5f).Alpha(0.6f),
            0.7f,
            "M-19 187H19M-18 192H18M-18 197H18M-12 182V203M-4 182V203M4 182V203M12 182V203"
        );
        b.Rect(0x6B3B28, -22, 178, 44, 5, 2.5f);
        foreach (float side in (float[])[-20, 20])
            b.Oval(0xEDD8A8, side, 192, 3.5f, 5.5f);
    }
}
