namespace Jigsaw.Art.Pictures;

/// <summary>Strokes that give rounded things their volume, lit from the upper left.</summary>
internal static class Modelling
{
    public static readonly Rgb Pupil = 0x231A2B;

    /// <summary>Fills an outline in SVG path notation, light at the top and shaded below.</summary>
    public static void Solid(this Brush b, Rgb colour, string svg)
    {
        using var shape = Shape.Svg(svg);
        b.Solid(colour, shape);
    }

    public static void Solid(this Brush b, Rgb colour, SKPath shape)
    {
        var box = shape.TightBounds;
        float slant = Math.Min(box.Width, box.Height) * 0.3f;
        Rgb[] tones = [colour.Lighter(0.22f), colour, colour.Darker(0.3f)];
        b.Fill(Ink.Linear(box.MidX - slant, box.Top, box.MidX + slant, box.Bottom, tones), shape);
    }

    /// <summary>Keeps markings within an outline until the end of a using block.</summary>
    public static Brush.Scope Inside(this Brush b, string svg)
    {
        using var shape = Shape.Svg(svg);
        return b.Clip(shape);
    }

    /// <summary>Moves the origin and scales the two axes apart, which tilts a flat thing away from the eye.</summary>
    public static Brush.Scope Squashed(this Brush b, float x, float y, float across, float down, float angle = 0)
    {
        var scope = b.At(x, y, 1, angle);
        b.Canvas.Scale(across, down);
        return scope;
    }

    /// <summary>Draws a thing several times, turned evenly about the origin.</summary>
    public static void Around(this Brush b, int count, Action<int> draw, float start = 0)
    {
        for (int i = 0; i < count; i++)
            using (b.At(0, 0, 1, start + i * 360f / count))
                draw(i);
    }

    /// <summary>Draws the right half of a thing, then its mirror image.</summary>
    public static void Mirrored(this Brush b, Action half)
    {
        half();
        using (b.At(0, 0, flip: true))
            half();
    }

    public static void Ball(this Brush b, Rgb colour, float x, float y, float rx, float ry)
    {
        Rgb[] tones = [colour.Lighter(0.4f), colour, colour.Darker(0.14f), colour.Darker(0.5f)];
        b.Oval(Ink.Radial(x - rx * 0.35f, y - ry * 0.4f, Math.Max(rx, ry) * 1.5f, tones), x, y, rx, ry);
    }

    public static void Eye(this Brush b, float x, float y, float radius)
    {
        b.Circle(Pupil, x, y, radius);
        b.Circle(Rgb.White, x + radius * 0.3f, y - radius * 0.35f, radius * 0.34f);
    }

    /// <summary>The shadow that settles a thing on the ground.</summary>
    public static void Footing(this Brush b, float x, float y, float rx, float ry) =>
        b.Soft(b.Light.Shadow.Darker(0.5f).Alpha(0.5f), x, y, rx, ry);

    /// <summary>Short strokes scattered over an oval and lying one way: fur, wool, down.</summary>
    public static void Fur(
        this Brush b,
        Rgb colour,
        float x,
        float y,
        float rx,
        float ry,
        int count,
        float dx,
        float dy
    )
    {
        for (int i = 0; i < count; i++)
        {
            var at = Polar(b.Rand(0, 360), MathF.Sqrt(b.Rand(0, 1)));
            var (left, top) = (x + at.X * rx, y + at.Y * ry);
            float length = float.Hypot(dx, dy);
            var tip = new SKPoint(left + dx + b.Jitter(length / 4), top + dy + b.Jitter(length / 4));
            b.Lens(b.Vary(colour, 0.3f).Alpha(0.55f), left, top, tip.X, tip.Y, length / 6);
        }
    }

    /// <summary>The point at a bearing from the origin, in degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float bearing, float distance)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new(sin * distance, -cos * distance);
    }

    /// <summary>The bearing of a curve at <paramref name="t"/>, from 0 to 1.</summary>
    public static float Bearing(ReadOnlySpan<float> xy, float t)
    {
        var heading = Shape.Along(xy, t + 0.01f) - Shape.Along(xy, t - 0.01f);
        return float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y));
    }

    /// <summary>Points that fill a unit disc evenly, like a sunflower's seeds, from the rim inwards.</summary>
    public static IEnumerable<SKPoint> Spiral(int count) =>
        Enumerable.Range(0, count).Reverse().Select(i => Polar(i * 137.508f, MathF.Sqrt((i + 0.3f) / count)));
}
