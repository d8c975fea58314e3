/*
 * Draws snowfall, snow-covered ledges and smoke, and supplies the snow white that other town
 * drawings share. The methods stand apart from one another and work in whatever frame the caller
 * has set on the brush.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Snow on buildings, and the smoke that goes with it.</summary>
internal static class Snow
{
    public static Rgb White => 0xF8FBFF;

    /// <summary>Falling snow over the finished picture, in winter only.</summary>
    public static void Weather(this Brush b)
    {
        if (b.Season.Snowy)
            Sky.Snowfall(b, 220);
    }

    public static void SnowLedge(this Brush b, float left, float right, float y, float depth)
    {
        b.Line(White, depth, left, y, right, y);
        // Bulges and icicles alternate at random, stopping one depth short of either end. The step
        // is a multiple of depth, so depth must be above zero for the loop to move on.
        for (float x = left + depth; x < right - depth; x += depth * b.Rand(1.2f, 2.6f))
            if (b.Chance(0.5f))
                b.Oval(White, x, y + depth * 0.2f, depth * 1.1f, depth * 0.6f);
            else
                b.Poly(
                    0xD5E8FA,
                    x - depth * 0.25f,
                    y + depth * 0.4f,
                    x + depth * 0.25f,
                    y + depth * 0.4f,
                    x,
                    y + depth * b.Rand(1.4f, 2.6f)
                );
    }

    /// <summary>Billows that swell along a curve through the points.</summary>
    public static void Smoke(this Brush b, float startRadius, float endRadius, params ReadOnlySpan<float> xy)
    {
        var lit = b.Light.CloudLit.Lighter(0.5f);
        var shade = lit.Mix(b.Light.CloudShade.Mix(b.Light.Shadow, 0.15f), 0.85f);
        float length = float.Hypot(xy[^2] - xy[0], xy[^1] - xy[1]);
        // Puffs are counted from the straight distance between the end points: 223.7 with radii 14
        // and 44 gives 26 + 3 = 29. The 3 also keeps the division by count below from meeting
        // zero.
        int count = (int)(length / (startRadius + endRadius) * 7) + 3;
        using var _ = b.Unlit();
        // Runs from the far end back to the source, so the small puffs there lie on top.
        for (int i = count; i >= 0; i--)
        {
            // The power crowds puffs towards the source: halfway through the count, t is about
            // 0.39.
            float t = float.Pow(i / (float)count, 1.35f);
            var at = Shape.Along(xy, t);
            float reach = float.Lerp(startRadius, endRadius, t);
            var (x, y, radius) = (
                at.X + b.Jitter(reach * 0.75f),
                at.Y + b.Jitter(reach * 0.75f),
                reach * b.Rand(0.6f, 1)
            );
            Clouds.Billow(b, x, y, radius * 1.15f, radius, lit, shade);
        }
    }
}
