/*
 * Paints a wooden market stall from back to front, so that later strokes cover earlier ones. The
 * hut sets its origin and scale, lays the lit inside, vendor, posts and counter, lets the caller
 * paint the goods, then closes the top with the gable. The gable in turn hangs the garland, which
 * is tied with bows. Inside a hut, y is 0 at the ground and negative upwards.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The wooden huts of a winter market, and the greenery and lights that dress them.</summary>
internal static class MarketHuts
{
    private static readonly Rgb Shingle = 0x7A4A34;

    /// <summary>
    /// A hut 260 wide and 330 high at scale 1, open at the front over its counter. The goods are drawn with the origin
    /// on the middle of the counter. A far hut, drawn small, can leave out its vendor, shingles and greenery.
    /// </summary>
    public static void MarketHut(
        this Brush b,
        float x,
        float y,
        float scale,
        Rgb wood,
        Rgb trim,
        Action goods,
        bool detailed = true
    )
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 8, 0, 175, 20);
        b.LampPool(0, 20, 200);
        // The amber share of the back wall follows the lamps, from 0.25 with Lamps at 0 to 0.85 at
        // 1. Its foot at y -62 is hidden by the counter front, which starts at -70 and is drawn
        // later.
        using (b.Unlit())
            b.Planks(Rgb.Hex(0x6A4430).Mix(0xF0A048, 0.25f + b.Light.Lamps * 0.6f), -118, -232, 236, 170, 26);
        b.LampGlow(0, -160, 140);
        if (detailed)
            b.Person(b.Jitter(50), -40, 130, Doing.Serving, b.Chance(0.5f));
        b.Planks(wood, -134, -240, 18, 240, 9);
        b.Planks(wood, 116, -240, 18, 240, 9);
        b.Planks(wood.Darker(0.15f), -128, -70, 256, 70, 21);
        b.Rect(b.Shine(wood.Lighter(0.35f)), -138, -78, 276, 12, 3);
        // The nested scope puts the callback's (0, 0) on the counter top and keeps the hut's
        // scale.
        using (b.At(0, -78))
            goods();
        Gable(b, wood, trim, detailed);
    }

    /// <summary>A swag of fir along a line, tied with bows.</summary>
    public static void Garland(this Brush b, float x0, float y0, float x1, float y1, float sag, float size, Rgb bow)
    {
        var places = b.Cord(x0, y0, x1, y1, sag, size * 1.1f);
        foreach (var at in places)
            for (int i = 0; i < 3; i++)
                b.Lens(
                    b.Vary(i == 1 ? 0x2E7A4A : 0x1F5E3E, 0.15f),
                    at.X - size * 0.7f,
                    at.Y + b.Jitter(size * 0.3f),
                    at.X + size * 0.7f,
                    at.Y + b.Jitter(size * 0.3f),
                    size * 0.3f
                );
        // Bows come after the fir so that they lie over it. Both end places are skipped: 8 places
        // give bows at 1 and 4, and two or fewer give none.
        for (int i = 1; i < places.Length - 1; i += 3)
            Bow(b, places[i].X, places[i].Y, size * 0.5f, bow);
    }

    public static void Bow(this Brush b, float x, float y, float size, Rgb colour)
    {
        // The paths are drawn for a size of 20, where the loops reach about 22 to each side.
        using var _ = b.At(x, y, size / 20);
        b.Path(colour.Darker(0.25f), "M-2 2L-10 26L-4 22L0 28ZM2 2L10 26L4 22L0 28Z");
        b.Path(colour, "M0 0C-10 -14 -24 -12 -22 0C-24 12 -10 14 0 0C10 14 24 12 22 0C24 -12 10 -14 0 0Z");
        b.Circle(colour.Darker(0.3f), 0, 0, 5);
    }

    private static void Gable(Brush b, Rgb wood, Rgb trim, bool detailed)
    {
        const float Eaves = -232;
        const float Ridge = -340;
        using (var roof = Shape.Poly(-170, Eaves, 0, Ridge, 170, Eaves))
        using (b.Clip(roof))
        {
            b.Fill(b.Shade(Shingle, 0.15f));
            // Five rows, from y -310 to -230, shift by half a shingle in turn. The factor 1.6
            // slightly exceeds the roof's slope of 170 / 108, so each row overruns the edge and
            // the clip trims it.
            for (float row = Ridge + 30, shift = 0; detailed && row < Eaves + 10; row += 20, shift = 14 - shift)
            for (float across = -(row - Ridge) * 1.6f + shift; across < (row - Ridge) * 1.6f; across += 28)
                b.Circle(b.Vary(Shingle, 0.2f), across, row, 14);
            b.Path(wood.Lighter(0.2f), "M-60 -240L0 -290L60 -240Z");
            b.Circle(b.Shade(wood, 0.4f), 0, -258, 14);
        }
        b.Line(trim, 14, -176, Eaves + 4, 0, Ridge - 4, 176, Eaves + 4);
        // Pendants follow the slope on both sides: t = 0.2 gives x = ±35.2 and y = -318.4.
        for (float t = 0.08f; t < 1; t += 0.12f)
            foreach (int side in (int[])[-1, 1])
                b.Poly(
                    trim,
                    side * 176 * t,
                    Ridge + 108 * t,
                    side * (176 * t + 8),
                    Ridge + 108 * t + 18,
                    side * (176 * t + 16),
                    Ridge + 108 * t + 6
                );
        if (b.Season.Snowy)
        {
            b.Line(Snow.White, 24, -180, Eaves - 2, 0, Ridge - 10, 180, Eaves - 2);
            for (float t = 0.1f; t < 1; t += 0.2f)
                foreach (int side in (int[])[-1, 1])
                    b.Circle(Snow.White, side * 180 * t, Ridge - 2 + 108 * t, 16);
        }
        b.FairyLights(-176, Eaves + 8, 0, Ridge + 8, 6, 4.5f);
        b.FairyLights(0, Ridge + 8, 176, Eaves + 8, 6, 4.5f);
        if (detailed)
            b.Garland(-132, -230, 132, -230, 22, 26, trim);
    }
}
