/*
 * Draws masked figures and the streamers and confetti around them. A reveller is built back to
 * front in a space 100 high with the feet at y 0: ground shadow, cloak, gown, lace, head, mask,
 * headgear, then arms and a wand. The gown and mask helpers use that space directly, so they rely
 * on the scale their caller has set. The paper is separate and is placed in the coordinates of the
 * brush as it stands.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Revellers in masks and gowns, drawn 100 high and facing the viewer, and the paper they throw.</summary>
internal static class Masquerade
{
    /// <summary>
    /// The array is made once and shared by every reader, so changing an element changes it for all
    /// of them.
    /// </summary>
    public static Rgb[] Silks { get; } = [0xB8243A, 0x2C3C8A, 0x1E7F6A, 0x6A2A7A, 0xE8A030, 0xF4F0E8, 0x1E1A28];
    private static readonly Rgb Gilt = 0xE9B040;
    private static readonly Rgb Lace = 0xFFF8F0;

    /// <summary>A reveller whose gown is plain (0), in harlequin diamonds (1) or in stripes (2).</summary>
    public static void Masquer(
        this Brush b,
        float x,
        float y,
        float height,
        Rgb silk,
        Rgb trim,
        bool tricorn,
        int pattern = 0
    )
    {
        // The shadow is drawn before the scale is set, so its sizes are multiplied by the height
        // here.
        b.Soft(b.Light.Shadow.Alpha(0.45f), x + height * 0.04f, y, height * 0.3f, height * 0.05f);
        using var at = b.At(x, y, height / 100);
        b.Path(silk.Darker(0.45f), "M-8 -76Q-30 -60 -38 0H38Q30 -60 8 -76Z");
        Gown(b, silk, trim, pattern);
        b.Path(Lace, 3, "M-30 -1Q-26 3 -22 0Q-18 4 -14 1Q-10 5 -6 2Q-2 6 2 2Q6 6 10 2Q14 5 18 1Q22 4 26 0Q29 2 31 -1");
        b.Path(trim, 2.5f, "M-28 -4Q0 2 28 -4M-4 -70L-14 -2M4 -70L14 -2");
        for (int i = 0; i < 4; i++)
            b.Circle(trim, 0, -62 + i * 14, 2);
        b.Path(Lace, "M-14 -74Q-8 -66 0 -72Q8 -66 14 -74Q8 -80 0 -77Q-8 -80 -14 -74Z");
        b.Circle(Lace, 0, -86, 10);
        Mask(b, silk, trim);
        if (tricorn)
        {
            b.Path(0x1E1A28, "M-20 -94Q-14 -100 -8 -104Q0 -112 8 -104Q14 -100 20 -94Q0 -98 -20 -94Z");
            b.Path(Gilt, 1.5f, "M-20 -94Q0 -98 20 -94");
            b.Lens(Lace, 6, -104, 22, -124, 5);
        }
        else
        {
            b.Path(silk.Lighter(0.15f), "M-11 -92C-14 -106 14 -106 11 -92Z");
            // Three plumes fan out from one point on top of the hood, the upright one in the trim
            // colour and the leaning ones in lace.
            foreach (float lean in (float[])[-22, 0, 22])
                using (b.At(0, -100, angle: lean))
                    b.Lens(lean == 0 ? trim : Lace, 0, 0, 0, -30, 5);
        }
        // The arms come last so that they pass in front of the gown. One hand rests at the waist;
        // the other is raised and holds the wand drawn next.
        b.Path(silk.Darker(0.2f), 6, "M-9 -66Q-18 -50 -14 -40M9 -66Q20 -60 22 -78");
        b.Circle(Lace, -14, -39, 3.4f);
        b.Circle(Lace, 22, -80, 3.4f);
        b.Line(Gilt, 2, 22, -80, 24, -98);
        b.Poly(trim, 16, -104, 24, -98, 32, -104, 24, -110);
    }

    private static void Gown(Brush b, Rgb silk, Rgb trim, int pattern)
    {
        // One outline serves as both the fill and the clip, so the pattern ends exactly at the
        // gown's edge. Change the two together by editing it here.
        const string Outline = "M-9 -74Q-24 -40 -30 0Q0 6 30 0Q24 -40 9 -74Z";
        b.Path(Ink.Across(-30, 30, b.Shine(silk, 0.3f), silk, b.Shade(silk, 0.4f)), Outline);
        if (pattern == 0)
            return;
        using var inside = b.Inside(Outline);
        var mark = trim.Mix(silk, 0.35f);
        // Diamonds fill alternate cells of a grid, 10 across by 12 down. The test for 0 also works
        // for negative columns: in C# -3 % 2 is -1, so row 0 skips column -3 and draws column -2.
        if (pattern == 1)
            for (int row = 0; row < 7; row++)
            for (int column = -3; column <= 3; column++)
                if ((row + column) % 2 == 0)
                    b.Poly(
                        mark,
                        column * 10,
                        -76 + row * 12,
                        column * 10 + 5,
                        -70 + row * 12,
                        column * 10,
                        -64 + row * 12,
                        column * 10 - 5,
                        -70 + row * 12
                    );
        // Stripes spread with the skirt, from 3 apart at the neck to 10 apart at the hem: the
        // outermost runs from x 9 to x 30.
        if (pattern == 2)
            for (int stripe = -3; stripe <= 3; stripe++)
                b.Line(mark, 3, stripe * 3, -74, stripe * 10, 2);
        // The marks are flat and hide the gown's own shading, so light and shadow are laid again
        // over them.
        b.Fill(Ink.Across(-30, 30, Rgb.White.Alpha(0.15f), Rgb.White.Alpha(0), b.Light.Shadow.Alpha(0.35f)));
    }

    // A full face of white and gold, with dark eyes and painted lips.
    private static void Mask(Brush b, Rgb silk, Rgb trim)
    {
        // Coordinates belong to the reveller's 100-high space, and the face covers most of the
        // lace circle drawn before it. Silk colours the lips and trim the spot on one cheek.
        b.Path(Ink.Down(-96, -76, 0xFFFFFF, 0xF4ECE0), "M-9 -94Q0 -98 9 -94Q12 -84 8 -78Q0 -72 -8 -78Q-12 -84 -9 -94Z");
        b.Path(Gilt, 1.2f, "M-9 -94Q0 -98 9 -94M-8 -88Q-4 -91 -1 -88M1 -88Q4 -91 8 -88");
        b.Path(0x1E1A28, "M-7 -88Q-4 -91 -2 -88Q-4 -86 -7 -88ZM2 -88Q4 -91 7 -88Q4 -86 2 -88Z");
        b.Oval(silk, 0, -80, 2.4f, 1.2f);
        b.Circle(trim.Alpha(0.8f), -5, -83, 1.3f);
    }

    /// <summary>Bits of coloured paper drifting down over the picture.</summary>
    public static void Confetti(this Brush b, float top, float bottom, int count)
    {
        using var unlit = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            var colour = b.Pick(Bunting.Colours).Alpha(0.9f);
            // Each piece gets its own place and turn. Every third one is a disc: a count of 10
            // gives 4 discs and 6 strips. A count of 0 draws nothing.
            using (b.At(b.Rand(0, 1080), b.Rand(top, bottom), 1, b.Rand(0, 180)))
                if (i % 3 == 0)
                    b.Circle(colour, 0, 0, b.Rand(3, 6));
                else
                    b.Rect(colour, -5, -2, 10, 4);
        }
    }

    /// <summary>A ribbon of streamer curling down from (x, y).</summary>
    public static void Streamer(this Brush b, float x, float y, float length, Rgb colour)
    {
        // One sway value moves the second point and the end together, while the third point stays
        // at x - 20, which bends the ribbon back. A sway of 10 ends it at x + 30.
        float sway = b.Jitter(40);
        b.Curve(
            colour,
            4,
            x,
            y,
            x + 30 + sway,
            y + length * 0.3f,
            x - 20,
            y + length * 0.6f,
            x + 20 + sway,
            y + length
        );
    }
}
