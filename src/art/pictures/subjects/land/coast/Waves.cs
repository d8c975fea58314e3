/*
 * Draws moving water: Swell paints a whole row of waves, Breaker a single curling one and Spray a
 * burst thrown up from a point. The methods keep no state and share only their colours, so the
 * caller decides the depth by calling them from far to near. Breaker and Spray both finish with
 * Droplets, which scatters loose drops over what they have painted.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The open sea.</summary>
internal static class Waves
{
    public static readonly Rgb Foam = 0xF6FDFF;

    private static readonly Rgb Deep = 0x125C96;
    private static readonly Rgb Shallow = 0x3CC4C4;

    /// <summary>One row of peaked, foam-laced waves across the picture.</summary>
    public static void Swell(Brush b, float y, float height)
    {
        List<float> xy = [];
        // The length is a multiple of height, so height must be above zero or x would not advance.
        // The row starts left of the picture and runs past its right edge, which keeps both ends
        // out of sight.
        for (float x = -height * b.Rand(2, 6), length; x < 1100 + height * 3; x += length)
        {
            length = height * b.Rand(3.6f, 5.6f);
            float crest = y - height * b.Rand(0.6f, 1.1f);
            // Each wave adds exactly four points, or eight floats: its foot, a point 40% of the
            // way up, the crest and a point halfway down. The foam loop below depends on this,
            // stepping by 8 and reading the crest at i + 4.
            xy.AddRange(
                Shape.Flat(
                    (x, y + b.Jitter(height * 0.15f)),
                    (x + length * 0.36f, (y * 3 + crest * 2) / 5),
                    (x + length * 0.62f, crest),
                    (x + length * 0.76f, (y + crest) / 2)
                )
            );
        }
        using var line = Shape.Curve([.. xy]);
        float foot = y + height * 2.6f;
        using var body = Shape.Blob([.. xy, 1400, foot, 1400, foot, -300, foot, -300, foot]);
        b.Fill(
            Ink.Down(y - height, y + height * 1.3f, Shallow.Lighter(0.15f), Shallow.Mix(Deep, 0.6f), Deep.Darker(0.2f)),
            body
        );
        for (int vein = 1; vein < 4; vein++)
            using (b.At(-vein * height * 0.16f, vein * height * 0.26f))
                b.Stroke(Foam.Alpha(0.4f - vein * 0.09f), height * 0.04f, line);
        for (int i = 0; i < xy.Count; i += 8)
        {
            b.Taper(Foam, 1, height * 0.17f, [.. xy[i..(i + 6)]]);
            for (int fleck = 0; fleck < 5; fleck++)
            {
                // The flecks shrink from 0.19 to 0.078 of the height as they run from just before
                // the crest to just past the next point; float.Lerp extrapolates outside 0 to 1.
                float size = height * (0.19f - fleck * 0.028f);
                b.Puff(
                    Foam,
                    float.Lerp(xy[i + 4], xy[i + 6], fleck * 0.3f - 0.15f),
                    float.Lerp(xy[i + 5], xy[i + 7], fleck * 0.27f) + size * 0.4f,
                    size * 1.5f,
                    size,
                    7
                );
            }
        }
    }

    /// <summary>A wave curling over to the right, 300 high at scale 1.</summary>
    public static void Breaker(Brush b, float x, float y, float scale, bool flip = false)
    {
        using var at = b.At(x, y, scale, flip: flip);
        const string Body =
            "M-420 60C-240 0 -190 -290 10 -300C120 -304 190 -230 160 -160C130 -210 50 -200 40 -130C30 -40 150 30 340 60V130H-420Z";
        using (b.Inside(Body))
        {
            b.Fill(Ink.Down(-300, 60, Shallow.Lighter(0.3f), Shallow.Mix(Deep, 0.4f), Deep));
            for (int vein = 0; vein < 7; vein++)
                b.Taper(
                    vein % 2 == 0 ? Foam.Alpha(0.4f) : Deep.Alpha(0.5f),
                    2,
                    13,
                    (-300 + vein * 78, 70),
                    (-170 + vein * 31, -90),
                    (-80 + vein * 18, -240 + vein * 10),
                    (90, -280 + vein * 12)
                );
        }
        float[] lip = [-190, -140, -110, -255, 10, -298, 125, -262, 162, -170];
        // The tinted pass lies 13 lower and goes first, so it shows as a shaded underside to the
        // white foam.
        foreach (var (tone, drop) in new[] { (Foam.Mix(Shallow, 0.4f), 13), (Foam, 0) })
            for (float t = 0; t <= 1; t += 0.045f)
            {
                var on = Shape.Along(lip, t);
                // The sine stays positive because t × 2.5 stays below π. Before the random factor,
                // the size runs from 6 through 31 near t = 0.63 to about 21 at the tip.
                float size = (6 + 25 * MathF.Sin(t * 2.5f)) * b.Rand(0.7f, 1.2f);
                b.Puff(tone, on.X, on.Y + drop, size * 1.2f, size, 7);
            }
        Droplets(b, 150, -230, 100);
    }

    public static void Spray(Brush b, float x, float y, float radius)
    {
        // The centres drop from 0.55 radii above y to y itself, so the lower billows cover the
        // upper ones.
        for (int i = 0; i < 6; i++)
            Clouds.Billow(
                b,
                x + b.Jitter(radius),
                y - radius * (0.55f - i * 0.11f),
                radius * b.Rand(0.4f, 0.6f),
                radius * b.Rand(0.25f, 0.4f),
                Foam,
                Shallow.Lighter(0.45f)
            );
        Droplets(b, x, y - radius * 0.7f, radius);
    }

    /// <summary>
    /// The number of drops is fixed, so a larger reach spreads them more thinly. Breaker calls this
    /// inside its own scope, where the drops scale with the wave.
    /// </summary>
    private static void Droplets(Brush b, float x, float y, float reach)
    {
        for (int i = 0; i < 26; i++)
            b.Circle(Foam, x + b.Jitter(reach), y + b.Jitter(reach * 0.7f), b.Rand(1.5f, 5));
    }
}
