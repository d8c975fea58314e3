/*
 * Draws the backdrops, toppings and single treats that the sweet-themed subjects share. The
 * methods read the current look's palette by position: 0 for walls, 1 for trim, 2 and up for
 * flavours, so a palette needs at least three entries. Wallpaper covers the whole picture and has
 * to come first. Scoop may add Sprinkles, and Whip ends with a Cherry. Several choices are random,
 * so two calls with the same arguments can look different.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Sweet things. A look's palette holds the shop's two colours, and then the flavours.</summary>
internal static class Confections
{
    public static readonly Rgb Cream = 0xFFF8EC;
    public static readonly Rgb Chocolate = 0x6A3A2A;
    public static readonly Rgb Biscuit = 0xE2A458;

    private static readonly Rgb[] Hundreds = [0xF0407A, 0xFFD23C, 0x3CB4F0, 0x5CD078, 0xFFFFFF, 0x9A5CE0];

    /// <summary>
    /// Draws from index 2 to the last, relying on Range leaving out its upper bound; seven colours
    /// give indexes 2 to 6.
    /// </summary>
    public static Rgb Flavour(Brush b) => b.Look.Palette[b.Dice.Range(2, b.Look.Palette.Length)];

    public static Look Shop(string name, Season season, Rgb[] palette, params int[] months) =>
        new(name, Light.Noon with { Shadow = 0x52284A }, season, months) { Palette = palette };

    /// <summary>Striped, sprigged wallpaper over the whole picture.</summary>
    public static void Wallpaper(Brush b)
    {
        var wall = b.Look.Palette[0];
        b.Fill(wall);
        for (int stripe = 0; stripe < 12; stripe++)
        {
            b.Rect(wall.Lighter(0.4f), stripe * 96 - 20, 0, 40, 1512);
            for (float y = stripe % 2 * 40; y < 1512; y += 80)
                b.Puff(Cream, stripe * 96 + 48, y, 9, 9, 5);
        }
    }

    /// <summary>
    /// The bands are half clear, so the dye doubles into darker checks where they cross. A check of
    /// 54 leaves gaps of 54 between bands; zero would never end the loops.
    /// </summary>
    public static void Gingham(Brush b, float top, float check)
    {
        var dye = b.Look.Palette[1].Alpha(0.45f);
        b.Rect(Cream, -10, top, 1100, 1520 - top);
        for (float x = 0; x < 1080; x += check * 2)
            b.Rect(dye, x, top, check, 1520 - top);
        for (float y = top; y < 1512; y += check * 2)
            b.Rect(dye, -10, y, 1100, check);
    }

    public static void Sprinkles(Brush b, float x, float y, float rx, float ry, int count)
    {
        foreach (var spot in Modelling.Spiral(count))
            b.Oval(b.Pick(Hundreds), x + spot.X * rx, y + spot.Y * ry, 8, 3.2f, b.Rand(1, 180));
    }

    /// <summary>
    /// The taste wraps round the flavours: with seven colours, 6 gives index 2 + 6 % 5 = 3. It must
    /// not be negative, as the remainder could then point outside the flavours.
    /// </summary>
    public static void Scoop(Brush b, float x, float y, float radius, int taste)
    {
        var flavour = b.Look.Palette[2 + taste % (b.Look.Palette.Length - 2)];
        using var at = b.At(x, y, radius / 100);
        b.Puff(flavour.Darker(0.25f), 2, 62, 112, 36, 15);
        b.Ball(flavour, 0, 0, 98, 90);
        b.Puff(flavour, 0, 54, 110, 30, 15);
        b.Path(flavour.Darker(0.2f), 3.5f, "M-80 34q16 8 34 2M-24 38q24 8 46 0M44 34q18 4 34 -4");
        if (b.Chance(0.5f))
            b.Solid(
                b.Pick<Rgb>([Chocolate, 0xD8284A, Cream]),
                "M-84 -44C-60 -108 60 -108 84 -44Q78 -22 62 -38Q58 14 40 6Q30 0 28 -32Q14 -18 2 -34Q-4 -4 -20 -8Q-30 -14 -32 -36Q-46 -24 -54 -38Q-76 -14 -84 -44Z"
            );
        if (b.Chance(0.6f))
            Sprinkles(b, 0, -38, 66, 38, 22);
        b.Arc(Rgb.White.Alpha(0.55f), 7, 0, 0, 76, 72, 212, 34);
    }

    /// <summary>
    /// Four coils shrink from radius 100 to 31 while rising 34 each. The cherry is placed in the
    /// caller's coordinates, after the scaling is undone.
    /// </summary>
    public static void Whip(Brush b, float x, float y, float radius)
    {
        using (b.At(x, y, radius / 100))
            for (int coil = 0; coil < 4; coil++)
                b.Ball(Cream, coil * 3, -coil * 34, 100 - coil * 23, 36 - coil * 3);
        Cherry(b, x + radius * 0.1f, y - radius * 1.42f, radius * 0.3f);
    }

    public static void Cherry(Brush b, float x, float y, float radius)
    {
        b.Curve(
            0x5A7A2C,
            radius * 0.16f,
            x,
            y - radius * 0.7f,
            x + radius * 0.3f,
            y - radius * 1.7f,
            x + radius,
            y - radius * 2.3f
        );
        b.Ball(0xDC1E3C, x, y, radius, radius);
        b.Circle(Rgb.White.Alpha(0.8f), x - radius * 0.35f, y - radius * 0.35f, radius * 0.2f);
    }

    /// <summary>A swirled lollipop centred on (x, y), with its stick below.</summary>
    public static void Lollipop(Brush b, float x, float y, float radius, float stick, float angle = 0)
    {
        Rgb[] swirls = [Flavour(b), Cream, b.Look.Palette[1], Cream];
        using var at = b.At(x, y, radius / 100, angle);
        // Dividing by the scale gives the stick its true length: 170 at radius 62 becomes 274
        // units, drawn as 170. It is measured from the centre, so a short stick stays hidden
        // behind the disc.
        b.Line(Cream.Darker(0.25f), 15, 2, 0, 2, stick / radius * 100);
        b.Line(Cream, 10, 0, 0, 0, stick / radius * 100);
        b.Circle(swirls[2].Darker(0.3f), 2, 3, 103);
        int turn = 0;
        // Twelve segments over four colours make three full rounds, so the last meets the first
        // without two creams side by side.
        b.Around(12, _ => b.Path(swirls[turn++ % 4], "M0 0A58 58 0 0 1 0 -100A100 100 0 0 1 51 -86A58 58 0 0 0 0 0Z"));
        b.Arc(Rgb.White.Alpha(0.6f), 9, 0, 0, 80, 80, 200, 50);
    }
}
