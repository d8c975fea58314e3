/*
 * Paints the castle's figures and tents: a mounted knight, a striped pavilion and a dragon. Each
 * opens its own moved and scaled scope and builds up from the far parts to the near ones, so the
 * order of the strokes decides what hides what. Crag and Tourney place them and pass in palette
 * colours for the livery and the cloth, while the dragon picks its colour from the light.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Castle
{
    private static readonly Rgb Steel = 0xC4CEDE;
    private static readonly Rgb Gilt = 0xF7C844;

    /// <summary>
    /// Flipping also changes the horse, from pale with a light mane to brown with a dark one, so
    /// two knights facing each other differ in more than livery.
    /// </summary>
    private static void Knight(Brush b, float x, float y, float scale, Rgb livery, bool flip = false)
    {
        const string Caparison =
            "M-50 -80Q-20 -86 14 -86L44 -74L48 -36Q38 -28 30 -36Q20 -28 11 -36Q2 -28 -8 -36Q-18 -28 -27 -36Q-36 -28 -44 -36Q-52 -30 -58 -38Z";
        using var _ = b.At(x, y, scale, flip: flip);
        b.Footing(0, 0, 76, 9);
        b.Horse(flip ? 0x8A5434 : 0xFFF8EE, flip ? 0x3A2C34 : 0xD9B878);
        b.Solid(livery, Caparison);
        // The lozenges repeat every 19 units and run past the cloth at both ends; clipping to the
        // same outline trims them to the scalloped hem.
        using (b.Inside(Caparison))
            for (int i = -3; i < 3; i++)
                b.Poly(Gilt, i * 19 + 1, -46, i * 19 + 8, -55, i * 19 + 15, -46, i * 19 + 8, -38);
        b.Path(Gilt, 1.6f, "M16 -100Q44 -84 71 -89L73 -101M54 -120L57 -96");
        // The lance goes in before the arm. At y -100 it passes x 15, which is where the arm line
        // ends, so the hand appears to grip it.
        b.Line(0xF4E2BC, 3, 10, -70, 34, -205);
        b.Path(livery, "M33 -200Q12 -206 -22 -196L-6 -190L-20 -180Q10 -186 30 -182Z");
        b.Path(Steel.Darker(0.15f), 9, "M-4 -84L10 -72L6 -54H13");
        b.Solid(Steel, "M-15 -82L-14 -114Q-4 -121 7 -114L8 -82Z");
        b.Taper(livery, 9, 2, -4, -139, -14, -150, -30, -138);
        b.Solid(Steel, "M-13 -118V-132C-13 -144 7 -144 7 -132L10 -124L5 -117Z");
        b.Path(0x2A2A40, 2, "M-2 -130H7");
        b.Line(Steel.Darker(0.1f), 6, 0, -110, 15, -100);
        b.Solid(Gilt, "M-22 -110H4V-96Q2 -84 -9 -78Q-20 -84 -22 -96Z");
        b.Path(livery, 4, "M-9 -107V-83M-19 -98H1");
    }

    private static void Pavilion(Brush b, float x, float y, float scale, Rgb colour)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(14, 0, 170, 22);
        b.Flag(0, -284, 70, Gilt);
        for (int gore = -4; gore < 4; gore++)
        {
            var cloth = b.Shade(gore % 2 == 0 ? colour : 0xFFF5E2, (gore + 4) * 0.045f);
            // Each panel is one unit wider than its step, so neighbours overlap and no seam shows.
            // The walls span 112 each side at the top and the roof 124, giving the eaves an
            // overhang.
            b.Poly(b.Shade(cloth, 0.12f), gore * 28, -170, gore * 28 + 29, -170, gore * 33 + 34, 0, gore * 33, 0);
            b.Poly(cloth, 0, -290, gore * 31 + 32, -170, gore * 31, -170);
            b.Rect(Gilt, gore * 31, -178, 31, 30, 13);
        }
        using (b.Unlit())
            b.Path(Rgb.Hex(0x3A2440).Mix(0xFFC560, b.Light.Lamps), "M0 -140Q-10 -50 -44 0H44Q10 -50 0 -140Z");
    }

    private static void Dragon(Brush b, float x, float y, float scale)
    {
        Rgb hide = b.Light.Starry ? 0xFF6A50 : 0x2E9A62;
        using var _ = b.At(x, y, scale, -8);
        // The far wing goes first, behind the body; the near wing comes last, over it.
        b.Solid(hide.Darker(0.3f), "M20 -6L56 -92L10 -128Q16 -96 -8 -84Q8 -50 -14 -8Z");
        b.Taper(hide, 32, 3, -20, 6, -74, 26, -120, 4, -160, 22);
        b.Poly(0xF0903A, -152, 10, -182, 32, -156, 34);
        b.Path(hide.Darker(0.2f), 9, "M-26 14L-16 38L-32 46M26 14L36 32H46");
        b.Taper(hide, 32, 17, 20, 2, 58, -12, 78, -44);
        // Painted after the tail and the neck, so the body covers the places where they join.
        b.Ball(hide, 0, 4, 46, 23);
        b.Path(0xF8DC88, 7, "M-26 21Q30 32 62 -2");
        b.Path(0xF8DC88, 4, "M74 -58L60 -76M84 -60L76 -80");
        b.Solid(hide, "M66 -48C68 -68 92 -64 100 -56L122 -52Q126 -38 108 -36Q72 -26 66 -48Z");
        b.Eye(90, -52, 3.4f);
        b.Solid(0xF0903A, "M14 -8L-4 -98L-112 -112Q-84 -90 -92 -66Q-62 -66 -62 -36Q-34 -36 -28 -6Z");
        // The wing bones end on corners of the membrane filled just before, so both strings must
        // be changed together.
        b.Path(hide, 4, "M14 -8L-4 -98L-112 -112M-4 -98L-92 -66M-4 -98L-62 -36");
    }
}
