/*
 * Draws ice and snow as flat facets whose tones give the form: white on top, pale blue in front
 * and darker blue on the side away from the light. Bergs and blocks are built in layers, so the
 * order of the calls decides what hides what. Snow cover instead fills the ground below a ridge,
 * clips to it and scatters pairs of dark and white curves that grow towards the viewer.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Icebergs, broken ice and wind-carved snow, lit from the left like the rest of the kit.</summary>
internal static class Ice
{
    public static readonly Rgb Snowfield = 0xF2F6FC;
    private static readonly Rgb Glacial = 0x9CD4EE;
    private static readonly Rgb Deep = 0x4E8CC8;

    /// <summary>An iceberg afloat, its waterline on <paramref name="waterline"/>, with its blue foot below.</summary>
    public static void Berg(Brush b, float x, float waterline, float width, float height, bool tabular = false)
    {
        const int Spans = 6;
        var top = new SKPoint[Spans + 1];
        for (int i = 0; i <= Spans; i++)
        {
            float across = i / (float)Spans;
            // Share of the height at each point. A tabular berg is 0.9 to 1 high between lower
            // ends; the other kind follows a half sine, and the added 0.12 keeps its ends out of
            // the water, where the sine is zero.
            float profile = tabular
                ? (i is 0 or Spans ? b.Rand(0.55f, 0.75f) : b.Rand(0.9f, 1))
                : MathF.Sin(across * MathF.PI) * b.Rand(0.55f, 1) + 0.12f;
            top[i] = new(x - width / 2 + width * across + b.Jitter(width / 30), waterline - height * profile);
        }
        // Takes the jitter off both ends, so the berg is exactly as wide as asked and meets the
        // waterline corners added below.
        top[0].X = x - width / 2;
        top[Spans].X = x + width / 2;
        float peak = top.Min(point => point.Y);
        // Drawn before the body, which then lies over the part that rises above the waterline. The
        // squash flattens the oval to 0.35 of its height.
        using (b.Squashed(x, waterline, 1, 0.35f))
            b.Oval(Glacial.Alpha(0.35f), 0, 40, width * 0.55f, height * 0.6f);
        var outline = new List<float> { x - width / 2 - 6, waterline };
        foreach (var point in top)
            outline.AddRange([point.X, point.Y]);
        outline.AddRange([x + width / 2 + 6, waterline]);
        b.Poly(Ink.Down(peak, waterline, b.Shine(Rgb.White, 0.2f), Snowfield, Glacial.Lighter(0.3f)), [.. outline]);
        for (int i = 0; i < Spans; i++)
        {
            var (from, to) = (top[i], top[i + 1]);
            // Light comes from the left, so a span that climbs to the right stays bright. With y
            // growing downwards, a step from 500 to 460 climbs and is skipped; level or falling
            // spans get a shaded facet.
            if (to.Y < from.Y)
                continue;
            float foot = float.Lerp(from.X, to.X, 0.4f);
            b.Poly(
                b.Shade(Glacial, 0.25f).Alpha(0.55f),
                from.X,
                from.Y,
                to.X,
                to.Y,
                to.X + width * 0.02f,
                waterline,
                foot,
                waterline
            );
        }
        // Cracks rise from the waterline under the inner points only, and stop 0.3 to 0.7 of the
        // way up, so they stay within the body.
        for (int i = 1; i < Spans; i++)
        {
            var from = top[i];
            b.Taper(
                Deep.Alpha(0.45f),
                width * 0.012f,
                width * 0.002f,
                from.X,
                waterline,
                from.X + b.Jitter(width * 0.03f),
                float.Lerp(waterline, from.Y, b.Rand(0.3f, 0.7f))
            );
        }
        b.Lens(Rgb.White.Alpha(0.8f), x - width * 0.55f, waterline, x + width * 0.55f, waterline, 3 + width * 0.01f);
    }

    /// <summary>A heap of broken blocks, <paramref name="width"/> across and resting on (x, y).</summary>
    public static void Rubble(Brush b, float x, float y, float width, int blocks = 7)
    {
        for (int i = 0; i < blocks; i++)
        {
            // Centres are spread evenly before jitter: with seven blocks the shares run from about
            // 0.07 to 0.93, half a step in from each end.
            float share = (i + 0.5f) / blocks;
            float size = width * b.Rand(0.2f, 0.34f);
            float left = x - width / 2 + width * share + b.Jitter(width * 0.05f);
            float foot = y + b.Jitter(size * 0.08f);
            // The last factor heaps the pile: 1.2 for a block in the middle, falling to about 0.77
            // for the outermost of seven.
            float rise = size * b.Rand(0.35f, 0.6f) * (1.2f - Math.Abs(share - 0.5f));
            float depth = size * b.Rand(0.18f, 0.3f);
            // Lifts or drops the right-hand edge. The front, side and top faces all subtract the
            // same tilt at that edge and share the offset of 0.7 depth, so their corners meet;
            // change one face and the block comes apart.
            float tilt = b.Jitter(size * 0.12f);
            var (l, r, top) = (left - size / 2, left + size / 2, foot - rise);
            b.Poly(
                b.Light.Shadow.Alpha(0.2f),
                l,
                foot,
                r,
                foot - tilt,
                r + depth,
                foot - tilt + 6,
                l + depth,
                foot + 6
            );
            b.Poly(
                Ink.Down(top, foot, Glacial.Lighter(0.2f), Glacial.Darker(0.15f)),
                l,
                foot,
                l,
                top,
                r,
                top - tilt,
                r,
                foot - tilt
            );
            b.Poly(
                b.Shade(Glacial, 0.35f),
                r,
                foot - tilt,
                r,
                top - tilt,
                r + depth * 0.7f,
                top - tilt - depth,
                r + depth * 0.7f,
                foot - tilt - depth * 0.6f
            );
            b.Poly(
                Ink.Across(l, r, Rgb.White, Snowfield),
                l,
                top,
                l + depth * 0.7f,
                top - depth,
                r + depth * 0.7f,
                top - tilt - depth,
                r,
                top - tilt
            );
            b.Line(
                Rgb.Hex(0x3A78B8, 0.35f),
                size * 0.02f,
                l + size * 0.3f,
                top + 2,
                l + size * 0.36f + b.Jitter(4),
                foot - 2
            );
        }
    }

    /// <summary>Snow over the ground below a ridge, with its drifts carved by the wind.</summary>
    public static void Field(Brush b, Ridge ridge, float bottom = 1520, float density = 1)
    {
        Terrain.Hill(b, ridge, Snowfield, bottom);
        using var clip = b.Clip(ridge.Down(bottom));
        // The number of tries grows with the height of the ground: 1000 down to 1520 at density 1
        // gives about 156. Fewer may be drawn, as misses are not retried.
        for (int i = 0; i < (bottom - ridge.Top) * 0.3f * density; i++)
        {
            float near = b.Rand(0, 1);
            float y = float.Lerp(ridge.Top, bottom, near);
            float x = b.Rand(ridge.Left, ridge.Right);
            // Heights are drawn from the ridge's highest point down, so where the line lies lower
            // a drift could land above the snow.
            if (y < ridge.At(x) + 4)
                continue;
            // From 12 at the far edge to 162 at the near one.
            float half = b.Rand(30, 90) * (0.4f + near * 1.4f);
            float sag = half * b.Rand(0.04f, 0.12f);
            b.Curve(
                b.Light.Shadow.Mix(Deep, 0.4f).Alpha(0.22f),
                2 + near * 4,
                x - half,
                y,
                x,
                y + sag,
                x + half,
                y - sag * 0.5f
            );
            // The lit lip of the same drift, raised 3 to 6 above the dark curve so that both stay
            // visible.
            b.Curve(
                Rgb.White.Alpha(0.8f),
                1.5f + near * 3,
                x - half * 0.8f,
                y - 3 - near * 3,
                x,
                y + sag - 3 - near * 3,
                x + half * 0.6f,
                y - sag
            );
        }
    }

    /// <summary>Something on snow that glints in sunshine and in moonlight.</summary>
    public static void Sparkles(Brush b, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
            Sky.Sparkle(
                b,
                Rgb.White.Alpha(0.85f),
                b.Rand(area.Left, area.Right),
                b.Rand(area.Top, area.Bottom),
                b.Rand(4, 9)
            );
    }
}
