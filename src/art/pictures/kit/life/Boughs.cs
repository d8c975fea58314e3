/*
 * Paints branches along a curve given as a flat list of x, y pairs. InSeason lays down a Bare
 * bough, grows twigs from it and calls Growth along each one, where the brush's season decides
 * what is drawn. Windfall stands apart and scatters loose petals or leaves over a rectangle.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Branches seen close to, along a curve from their thick end.</summary>
internal static class Boughs
{
    public static void Bare(Brush b, Rgb bark, float thick, float thin, params ReadOnlySpan<float> xy)
    {
        // The dark taper is the full width. The bark above it is narrower and shifted up and left,
        // which leaves a shaded edge at the lower right.
        b.Taper(bark.Darker(0.4f), thick, thin, xy);
        using (b.At(-thin * 0.12f, -thin * 0.16f))
            b.Taper(bark, thick * 0.72f, thin * 0.66f, xy);
        // Thicker boughs get more streaks and wider ones: a thick of 30 gives 30 streaks of width
        // 3.
        for (int i = 0; i < thick; i++)
        {
            // Stops at 0.92 because a streak runs up to 0.08 further, and so stays within the end
            // of the curve at 1.
            float t = b.Rand(0, 0.92f);
            float side = b.Jitter(float.Lerp(thick, thin, t) * 0.36f);
            // The offset is at right angles to the curve, and adding it to both ends keeps the
            // streak running along the grain.
            var across = Modelling.Polar(Modelling.Bearing(xy, t) + 90, side);
            var (from, to) = (Shape.Along(xy, t) + across, Shape.Along(xy, t + b.Rand(0.03f, 0.08f)) + across);
            b.Lens(i % 2 == 0 ? bark.Lighter(0.22f) : bark.Darker(0.45f), from.X, from.Y, to.X, to.Y, 2 + thick / 30);
        }
    }

    /// <summary>Dressed for the season: blossom, green leaves, red leaves or berries.</summary>
    public static void InSeason(Brush b, float leaf, params ReadOnlySpan<float> xy)
    {
        const int Twigs = 9;
        // Every width and length follows from leaf: at 50 the bough tapers from 21 to 4.
        Bare(b, 0x5A3A34, leaf * 0.42f, leaf * 0.08f, xy);
        for (int i = 1; i <= Twigs; i++)
        {
            var root = Shape.Along(xy, i / (float)Twigs);
            // The factor is 1 for odd i and -1 for even i, so twigs leave from alternate sides.
            float bearing = Modelling.Bearing(xy, i / (float)Twigs) + (i % 2 * 2 - 1) * b.Rand(30, 65);
            var twig = Modelling.Polar(bearing, leaf * b.Rand(1.3f, 2.1f));
            b.Taper(0x4A2E2E, leaf * 0.1f, 2, root.X, root.Y, root.X + twig.X, root.Y + twig.Y);
            // Quarter steps are exact in floating point, so t reaches 1 and each twig has growth
            // at its tip, four in all.
            for (float t = 0.25f; t <= 1; t += 0.25f)
                Growth(
                    b,
                    root.X + twig.X * t + b.Jitter(leaf / 4),
                    root.Y + twig.Y * t + b.Jitter(leaf / 4),
                    leaf,
                    bearing + b.Jitter(75)
                );
        }
    }

    /// <summary>Whatever the season's boughs let fall, adrift over an area.</summary>
    public static void Windfall(Brush b, SKRect area, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y, angle) = (b.Rand(area.Left, area.Right), b.Rand(area.Top, area.Bottom), b.Rand(0, 360));
            if (b.Season == Season.Autumn)
                Foliage.Maple(b, x, y, size * b.Rand(0.7f, 1.2f), angle, b.Pick(b.Season.Leaves));
            else
                b.Oval(b.Vary(b.Season == Season.Spring ? 0xFCC8DA : 0xFFF4E4), x, y, size * 0.2f, size * 0.11f, angle);
        }
    }

    private static void Growth(Brush b, float x, float y, float size, float angle)
    {
        if (b.Season == Season.Autumn)
            Foliage.Maple(b, x, y, size, angle, b.Pick<Rgb>([0xE2402A, 0xF07A26, 0xC42A30, 0xF6A82E]));
        else if (b.Season == Season.Spring)
            Flowers.Head(b, Bloom.Blossom, x, y, size * b.Rand(0.28f, 0.46f), b.Vary(0xFCC4D8, 0.2f), angle);
        else if (b.Season.Snowy)
            foreach (var at in Modelling.Spiral(3))
                b.Ball(0xDC2A34, x + at.X * size * 0.14f, y + at.Y * size * 0.14f, size * 0.11f, size * 0.11f);
        else
            Foliage.Leaf(b, x, y, size * 1.1f, angle, b.Vary(b.Pick(b.Season.Leaves), 0.2f));
    }
}
