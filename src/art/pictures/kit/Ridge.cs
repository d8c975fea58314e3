namespace Jigsaw.Art.Pictures;

/// <summary>The top edge of some ground: a smooth line through points (x, y, x, y…) from left to right.</summary>
internal sealed class Ridge
{
    private const int Steps = 48;

    private readonly SKPoint[] points = new SKPoint[Steps + 1];

    public Ridge(params ReadOnlySpan<float> xy)
    {
        for (int i = 0; i <= Steps; i++)
            points[i] = Shape.Along(xy, i / (float)Steps);
        Top = points.Min(point => point.Y);
    }

    public float Top { get; }
    public float Left => points[0].X;
    public float Right => points[^1].X;

    /// <summary>A line across the whole picture that rises and falls about <paramref name="y"/>.</summary>
    public static Ridge Rolling(Brush b, float y, float swell)
    {
        var (phase, pace) = (b.Rand(0, 6.3f), b.Rand(0.9f, 1.5f));
        return new([
            .. Enumerable.Range(0, 7).SelectMany(i => new[] { i * 190f - 30, y + swell * MathF.Sin(phase + i * pace) }),
        ]);
    }

    public float At(float x)
    {
        int next = 1;
        while (next < Steps && points[next].X < x)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Y, to.Y, Math.Clamp((x - from.X) / Math.Max(to.X - from.X, 0.01f), 0, 1));
    }

    /// <summary>The ground under the line.</summary>
    public SKPath Down(float bottom = 1520) =>
        Shape.Poly([.. points.SelectMany(point => new[] { point.X, point.Y }), Right, bottom, Left, bottom]);
}
