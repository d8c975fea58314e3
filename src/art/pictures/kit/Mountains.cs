/*
 * Shapes each mountain from broken lines made by repeatedly nudging midpoints. Two such flanks
 * form the silhouette, which then clips all later paint: stone, snow, the shaded side, spurs and a
 * veil of haze at the foot. That clip lets the later shapes overshoot freely, so it has to be in
 * place before them and last until the end.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Peaks lit from the left. Wrap them in <see cref="Brush.Haze"/> to set them back.</summary>
internal static class Mountains
{
    private static readonly Rgb Granite = 0x8A86AC;
    private static readonly Rgb Snow = 0xFFFFFF;

    /// <summary>A chain of peaks across the picture, standing on <paramref name="foot"/>.</summary>
    public static void Range(Brush b, float foot, float height, float snow = 0.35f, Rgb? rock = null)
    {
        // The tall row is painted first and the row at 0.62 of its height stands in front. Its
        // snow share is cut as well, from 0.35 to 0.21 by default.
        foreach (float scale in (float[])[1, 0.62f])
            for (float x = b.Rand(-60, 140); x < 1200; x += height * b.Rand(1.1f, 1.8f))
            {
                float rise = height * scale * b.Rand(0.72f, 1);
                Peak(b, x, foot - rise, foot, rise * b.Rand(1.3f, 1.7f), scale < 1 ? snow * 0.6f : snow, rock);
            }
    }

    /// <summary>One mountain, with snow on the given share of its height.</summary>
    public static void Peak(
        Brush b,
        float x,
        float top,
        float foot,
        float halfWidth,
        float snow = 0.35f,
        Rgb? rock = null
    )
    {
        float height = foot - top;
        var stone = rock ?? Granite;
        var summit = new SKPoint(x, top);
        var left = Flank(b, summit, -halfWidth, height);
        var right = Flank(b, summit, halfWidth, height);
        // Both flanks run from the summit down. Reversing the left one gives a single line from
        // foot over summit to foot, which closes along the base.
        using var outline = Polygon([.. Enumerable.Reverse(left), .. right]);
        using var clip = b.Clip(outline);
        b.Fill(Ink.Down(top, foot, b.Shine(stone, 0.4f), stone, stone.Mix(b.Season.Grass, 0.35f)));
        // A share of zero means bare rock even in a snowy season, as the extra 0.25 is added only
        // past this test.
        if (snow > 0)
            Cap(b, x, top, height * (b.Season.Snowy ? snow + 0.25f : snow), halfWidth);

        var shadow = b.Light.Shadow.Mix(0x4560B8, 0.35f);
        // Four halvings give 17 points, as many as each flank has. The spur loop below uses one
        // index for all three lines, so the counts must stay matched.
        var spine = Crag(b, summit, new(x + halfWidth * b.Rand(-0.1f, 0.25f), foot), 0.26f);
        // The far corners lie outside the mountain; the clip trims this to the part right of the
        // spine.
        using (var lee = Polygon([.. spine, new(x + halfWidth * 1.1f, foot), new(x + halfWidth, top)]))
            b.Fill(shadow.Alpha(0.46f), lee);
        for (
            int i = 2;
            i < left.Count - 2;
            i +=
                    height > 400 ? 1
                    : height > 220 ? 2
                    : 4
        )
        {
            Spur(b, left[i], height * b.Rand(0.2f, 0.42f), 0.25f, shadow.Alpha(0.3f));
            Spur(b, spine[i], height * b.Rand(0.14f, 0.3f), -0.75f, shadow.Alpha(0.2f));
            Spur(b, right[i], height * b.Rand(0.16f, 0.36f), -0.3f, b.Light.Sun.Alpha(0.16f));
            Spur(b, spine[i + 1], height * b.Rand(0.15f, 0.35f), 0.7f, shadow.Alpha(0.26f));
        }
        using (b.Unlit())
            b.Rect(
                Ink.Down(foot - height * 0.45f, foot, b.Light.Haze.Alpha(0), b.Light.Haze.Alpha(0.7f)),
                x - halfWidth,
                foot - height * 0.45f,
                halfWidth * 2,
                height
            );
    }

    /// <summary>A broken line between two points, made by nudging midpoints.</summary>
    public static List<SKPoint> Crag(Brush b, SKPoint from, SKPoint to, float roughness, int halvings = 4)
    {
        List<SKPoint> line = [from, to];
        // Each pass turns n points into 2n - 1: 2, 3, 5, 9, 17. Walking backwards keeps an
        // insertion from shifting the segments still to be split.
        for (int pass = 0; pass < halvings; pass++)
        for (int i = line.Count - 1; i > 0; i--)
        {
            var step = line[i] - line[i - 1];
            // The nudge is a share of the segment's own length, applied at right angles to it, so
            // bends shrink with the segments. The growing factor keeps the late, short ones
            // jagged.
            float nudge = b.Jitter(roughness * (0.6f + pass * 0.35f));
            line.Insert(i, line[i - 1] + new SKPoint(step.X / 2 - step.Y * nudge, step.Y / 2 + step.X * nudge));
        }
        return line;
    }

    public static SKPath Polygon(SKPoint[] points) =>
        Shape.Poly([.. points.SelectMany(point => new[] { point.X, point.Y })]);

    // Steep under the summit and easing towards the foot.
    private static List<SKPoint> Flank(Brush b, SKPoint summit, float run, float drop)
    {
        var waist = summit + new SKPoint(run * b.Rand(0.36f, 0.46f), drop * 0.52f);
        // Nine points from each half, less the repeated waist, make 17.
        return
        [
            .. Crag(b, summit, waist, 0.15f, 3),
            .. Crag(b, waist, summit + new SKPoint(run, drop), 0.15f, 3).Skip(1),
        ];
    }

    private static void Cap(Brush b, float x, float top, float depth, float halfWidth)
    {
        List<float> edge = [x + halfWidth, top - 5, x - halfWidth, top - 5];
        for (int i = -22; i <= 22; i++)
        {
            // Even steps make long tongues of snow and odd ones short notches. Reach scales x as
            // well as y, so points can fall outside the mountain, and the caller's clip must be
            // active.
            float reach = i % 2 == 0 ? b.Rand(0.95f, 1.35f) : b.Rand(0.62f, 0.9f);
            edge.AddRange([x + i * halfWidth / 22 * reach, top + depth * reach]);
        }
        b.Poly(b.Shine(Snow, 0.35f), [.. edge]);
    }

    private static void Spur(Brush b, SKPoint from, float length, float lean, Rgb colour)
    {
        var tip = from + new SKPoint(length * (lean + b.Jitter(0.15f)), length);
        // Lies right of the line to the tip, which gives the facet its width. With length 100 and
        // lean 0.25, the tip is near (25, 100) and the knee at (35, 42).
        var knee = from + new SKPoint(length * (lean * 0.45f + 0.24f), length * 0.42f);
        using var facet = Polygon([.. Crag(b, from, tip, 0.18f, 3), .. Crag(b, tip, knee, 0.14f, 2)]);
        b.Fill(colour, facet);
    }
}
