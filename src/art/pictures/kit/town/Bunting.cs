/*
 * Hangs pennants and lights from sagging cords and draws flags on poles. Pennants and FairyLights
 * both call Cord, which paints the line and returns the points to hang things from, so their
 * ornaments land on top of it. Bulb and Flag also work alone.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Things strung between two points, and things that fly from poles.</summary>
internal static class Bunting
{
    public static Rgb[] Colours { get; } = [0xE2433A, 0xF7B92E, 0x1E9A94, 0x3B74CC, 0xEE6FA0];

    /// <summary>Draws a sagging cord, and answers the places along it to hang things from.</summary>
    public static SKPoint[] Cord(this Brush b, float x0, float y0, float x1, float y1, float sag, float spacing)
    {
        // Ends 100 apart with a spacing of 10 give ten places. The minimum of two leaves Pennants,
        // which spans neighbouring places, at least one to draw.
        int count = Math.Max(2, (int)(float.Hypot(x1 - x0, y1 - y0) / spacing));
        // 4 * t * (1 - t) is 0 at both ends and 1 at t = 0.5, so the cord drops by exactly sag in
        // the middle.
        SKPoint At(float t) => new(float.Lerp(x0, x1, t), float.Lerp(y0, y1, t) + 4 * sag * t * (1 - t));
        b.Curve(
            0x3A2C3C,
            Math.Clamp(spacing / 24, 1, 3),
            [.. Enumerable.Range(0, 9).Select(i => At(i / 8f)).SelectMany(p => new[] { p.X, p.Y })]
        );
        // The half step keeps places clear of the ends: four of them fall at 0.125, 0.375, 0.625
        // and 0.875.
        return [.. Enumerable.Range(0, count).Select(i => At((i + 0.5f) / count))];
    }

    public static void Pennants(this Brush b, float x0, float y0, float x1, float y1, float sag, float size)
    {
        var places = b.Cord(x0, y0, x1, y1, sag, size);
        for (int i = 0; i < places.Length - 1; i++)
        {
            var (from, to) = (places[i], places[i + 1]);
            var (middle, tip) = ((from.X + to.X) / 2, from.Y + size * 1.15f);
            var colour = Colours[i % Colours.Length];
            b.Poly(colour, from.X, from.Y, to.X, to.Y, middle, tip);
            b.Poly(colour.Darker(0.16f), middle, (from.Y + to.Y) / 2, to.X, to.Y, middle, tip);
        }
    }

    public static void FairyLights(this Brush b, float x0, float y0, float x1, float y1, float sag, float size)
    {
        foreach (var at in b.Cord(x0, y0, x1, y1, sag, size * 6))
            b.Bulb(at.X, at.Y + size, size);
    }

    public static void Bulb(this Brush b, float x, float y, float radius)
    {
        using var _ = b.Unlit();
        b.Circle(Rgb.Hex(0xFFC560, 0.14f * b.Light.Lamps), x, y, radius * 3);
        b.Circle(Rgb.Hex(0xFFC560, 0.35f), x, y, radius * 1.6f);
        b.Circle(0xFFF6CC, x, y, radius);
    }

    /// <summary>A swallow-tailed flag on a pole that stands on (x, y).</summary>
    public static void Flag(this Brush b, float x, float y, float height, Rgb colour)
    {
        using var _ = b.At(x, y, height / 60);
        b.Line(0x4A3840, 2.5f, 0, 0, 0, -60);
        b.Path(colour, "M1 -58C16 -66 28 -48 52 -56L40 -46L54 -39C30 -32 18 -46 1 -38Z");
        b.Path(colour.Darker(0.22f), "M18 -59L30 -55V-38L18 -40Z");
        b.Circle(0xF7C844, 0, -61, 3);
    }
}
