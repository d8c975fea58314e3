namespace Jigsaw.Art.Pictures;

/// <summary>Outlines to fill, stroke or clip with, which the caller disposes. Points are given as x, y, x, y…</summary>
public static class Shape
{
    /// <summary>An outline in SVG path notation. Never format numbers into it: move the brush instead.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return path.Detach();
    }

    public static SKPath Rect(float x, float y, float width, float height, float corner = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner);
        return path.Detach();
    }

    public static SKPath Poly(params ReadOnlySpan<float> xy) => Straight(xy, closed: true);

    public static SKPath Line(params ReadOnlySpan<float> xy) => Straight(xy, closed: false);

    /// <summary>A smooth closed outline through the points. A point given twice makes a corner.</summary>
    public static SKPath Blob(params ReadOnlySpan<float> xy) => Smooth(xy, closed: true);

    /// <summary>A smooth open line through the points.</summary>
    public static SKPath Curve(params ReadOnlySpan<float> xy) => Smooth(xy, closed: false);

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of the line that <see cref="Curve"/> draws.</summary>
    public static SKPoint Along(ReadOnlySpan<float> xy, float t)
    {
        int spans = xy.Length / 2 - 1;
        int index = Math.Clamp((int)(t * spans), 0, spans - 1);
        float u = t * spans - index;
        float v = 1 - u;
        var (a, b, c, d) = Span(xy, index, closed: false);
        return new(
            v * v * v * a.X + 3 * v * u * (v * b.X + u * c.X) + u * u * u * d.X,
            v * v * v * a.Y + 3 * v * u * (v * b.Y + u * c.Y) + u * u * u * d.Y
        );
    }

    /// <summary>A smooth band through the points whose width changes from end to end: a branch, a tail, a road.</summary>
    public static SKPath Taper(float startWidth, float endWidth, params ReadOnlySpan<float> xy)
    {
        int steps = xy.Length * 2;
        var outline = new float[(steps + 1) * 4];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            var at = Along(xy, t);
            var heading = Along(xy, t + 0.01f) - Along(xy, t - 0.01f);
            float half = float.Lerp(startWidth, endWidth, t) / 2 / Math.Max(heading.Length, 1e-6f);
            (outline[i * 2], outline[i * 2 + 1]) = (at.X - heading.Y * half, at.Y + heading.X * half);
            (outline[^(i * 2 + 2)], outline[^(i * 2 + 1)]) = (at.X + heading.Y * half, at.Y - heading.X * half);
        }
        return Poly(outline);
    }

    /// <summary>Pairs as the x, y, x, y… that every outline takes.</summary>
    public static float[] Flat(params ReadOnlySpan<(float X, float Y)> points)
    {
        var xy = new float[points.Length * 2];
        for (int i = 0; i < points.Length; i++)
            (xy[i * 2], xy[i * 2 + 1]) = points[i];
        return xy;
    }

    private static SKPath Straight(ReadOnlySpan<float> xy, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<float, SKPoint>(xy), closed);
        return path.Detach();
    }

    private static SKPath Smooth(ReadOnlySpan<float> xy, bool closed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 0; i < xy.Length / 2 - (closed ? 0 : 1); i++)
        {
            var (_, b, c, d) = Span(xy, i, closed);
            path.CubicTo(b, c, d);
        }
        if (closed)
            path.Close();
        return path.Detach();
    }

    // The Bézier form of one span of a Catmull-Rom spline.
    private static (SKPoint, SKPoint, SKPoint, SKPoint) Span(ReadOnlySpan<float> xy, int index, bool closed)
    {
        var before = Point(xy, index - 1, closed);
        var from = Point(xy, index, closed);
        var to = Point(xy, index + 1, closed);
        var after = Point(xy, index + 2, closed);
        if (from == to)
            return (from, from, to, to);
        return (
            from,
            new(from.X + (to.X - before.X) / 6, from.Y + (to.Y - before.Y) / 6),
            new(to.X - (after.X - from.X) / 6, to.Y - (after.Y - from.Y) / 6),
            to
        );
    }

    private static SKPoint Point(ReadOnlySpan<float> xy, int index, bool closed)
    {
        int count = xy.Length / 2;
        index = closed ? (index + count) % count : Math.Clamp(index, 0, count - 1);
        return new(xy[index * 2], xy[index * 2 + 1]);
    }
}
