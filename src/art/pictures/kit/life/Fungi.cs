/*
 * Paints woodland pieces in a frame of 100 units to the height or size given, except for Brackets,
 * which works directly in page units. The standing mushrooms put the origin at the foot, so a lean
 * pivots there, and add a cap of snow when the brush's season is snowy. Each piece is built from
 * back to front: stem before cap, nut before cup, underside before shelf.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Mushrooms, shelf fungus and acorns on the woodland floor, standing on (x, y).</summary>
internal static class Fungi
{
    private static readonly Rgb Stalk = 0xF4E6CC;

    /// <summary>A fat brown mushroom with a bun cap, <paramref name="height"/> tall.</summary>
    public static void Cep(Brush b, float x, float y, float height, Rgb cap, float lean = 0)
    {
        using var _ = b.At(x, y, height / 100, lean);
        b.Footing(0, 0, 40, 7);
        b.Solid(Stalk, "M-20 -54Q-30 -20 -22 -4Q0 6 22 -4Q30 -20 20 -54Z");
        b.Path(Stalk.Darker(0.2f), 1.2f, "M-14 -40Q-18 -24 -14 -10M8 -44Q12 -28 10 -12");
        // The gills' shadow falls on the stem, and the cap painted next hides its upper part.
        b.Oval(cap.Darker(0.5f).Alpha(0.6f), 0, -56, 44, 8);
        b.Solid(cap, "M-48 -58Q-46 -100 0 -102Q46 -100 48 -58Q0 -48 -48 -58Z");
        b.Oval(cap.Lighter(0.3f), -16, -86, 16, 7, -15);
        // The snow follows the crown of the cap and rises slightly above it, so it has to come
        // last.
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-40 -80Q-30 -104 0 -104Q30 -104 40 -80Q0 -92 -40 -80Z");
    }

    /// <summary>A toadstool, red with white spots.</summary>
    public static void FlyAgaric(Brush b, float x, float y, float height, float lean = 0)
    {
        using var _ = b.At(x, y, height / 100, lean);
        b.Footing(0, 0, 30, 6);
        b.Solid(0xFBF0DA, "M-9 -62H9Q10 -20 16 -4Q0 6 -16 -4Q-10 -20 -9 -62Z");
        // The ring stands out past the narrow stem on both sides.
        b.Path(0xFBF0DA, "M-14 -46Q0 -40 14 -46L16 -40Q0 -34 -16 -40Z");
        b.Solid(0xE03A2C, "M-50 -58Q-40 -102 0 -102Q40 -102 50 -58Q0 -46 -50 -58Z");
        // Spots are squashed to 0.8 of their height and get smaller towards the rim, to suit a cap
        // that curves away.
        foreach (
            var (dx, dy, r) in new[]
            {
                (-28, -70, 5),
                (-10, -88, 6),
                (8, -70, 5),
                (24, -86, 4),
                (36, -67, 3.5f),
                (-38, -62, 3),
            }
        )
            b.Oval(0xFFF8EA, dx, dy, r, r * 0.8f);
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-36 -86Q0 -112 36 -86Q0 -96 -36 -86Z");
    }

    /// <summary>Shelves of fungus up the side of a trunk.</summary>
    public static void Brackets(Brush b, float x, float y, float width, int count, Rgb colour)
    {
        // Shelves climb 0.45 of the width at a time from (x, y), so each higher one is painted
        // over the one below.
        for (int i = 0; i < count; i++)
        {
            float size = width * b.Rand(0.6f, 1);
            var (left, top) = (x + b.Jitter(width * 0.3f), y - i * width * 0.45f);
            // The shaded underside reaches 0.12 of the size below the shelf line. The lit top
            // stops 0.05 above it, so a dark lower lip stays in view.
            b.Blob(
                b.Shade(colour, 0.3f),
                left - size / 2,
                top,
                left,
                top - size * 0.2f,
                left + size / 2,
                top,
                left,
                top + size * 0.12f
            );
            b.Blob(
                colour,
                left - size / 2,
                top,
                left,
                top - size * 0.26f,
                left + size / 2,
                top,
                left,
                top - size * 0.05f
            );
            // A pale line along the upper face, kept within 0.4 of the size each side so that it
            // never reaches the tips.
            b.Curve(
                colour.Lighter(0.4f),
                size * 0.04f,
                left - size * 0.4f,
                top - size * 0.04f,
                left,
                top - size * 0.16f,
                left + size * 0.4f,
                top - size * 0.04f
            );
        }
    }

    /// <summary>
    /// Drawn about a point near its middle, not standing on it, so an angle rolls it in place.
    /// </summary>
    public static void Acorn(Brush b, float x, float y, float size, float angle = 0)
    {
        using var _ = b.At(x, y, size / 100, angle);
        b.Ball(0xC08A3E, 0, 10, 34, 42);
        b.Oval(0xE8C078, -10, 0, 8, 16);
        // The cup comes after the nut to cover its top.
        b.Ball(0x7A5232, 0, -24, 40, 20);
        // Seven slanting lines from -30 to 30 texture the cup, whose half-width is 40.
        for (int i = -3; i <= 3; i++)
            b.Line(0x5A3A24, 2, i * 10, -36, i * 10 + 4, -14);
        b.Line(0x5A3A24, 6, 0, -42, 6, -58);
    }
}
