namespace Jigsaw.Art.Pictures;

// The ink always comes first. Points are x, y, x, y…; angles are in degrees, clockwise.
public sealed partial class Brush
{
    public void Fill(Ink ink) => Canvas.DrawPaint(Load(ink));

    public void Fill(Ink ink, SKPath shape) => Canvas.DrawPath(shape, Load(ink));

    public void Stroke(Ink ink, float width, SKPath shape) => Canvas.DrawPath(shape, Load(ink, width));

    public void Rect(Ink ink, float x, float y, float width, float height, float corner = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Load(ink));

    public void Circle(Ink ink, float x, float y, float radius) => Canvas.DrawCircle(x, y, radius, Load(ink));

    public void Oval(Ink ink, float x, float y, float rx, float ry, float angle = 0)
    {
        if (angle == 0)
            Canvas.DrawOval(x, y, rx, ry, Load(ink));
        else
            using (var upright = Shape.Oval(x, y, rx, ry))
            {
                upright.Transform(SKMatrix.CreateRotationDegrees(angle, x, y));
                Fill(ink, upright);
            }
    }

    public void Ring(Ink ink, float width, float x, float y, float rx, float ry) =>
        Canvas.DrawOval(x, y, rx, ry, Load(ink, width));

    public void Arc(Ink ink, float width, float x, float y, float rx, float ry, float start, float sweep) =>
        Canvas.DrawArc(new SKRect(x - rx, y - ry, x + rx, y + ry), start, sweep, false, Load(ink, width));

    public void Poly(Ink ink, params ReadOnlySpan<float> xy) => Spend(Shape.Poly(xy), ink);

    public void Blob(Ink ink, params ReadOnlySpan<float> xy) => Spend(Shape.Blob(xy), ink);

    public void Line(Ink ink, float width, params ReadOnlySpan<float> xy) => Spend(Shape.Line(xy), ink, width);

    public void Curve(Ink ink, float width, params ReadOnlySpan<float> xy) => Spend(Shape.Curve(xy), ink, width);

    public void Taper(Ink ink, float startWidth, float endWidth, params ReadOnlySpan<float> xy) =>
        Spend(Shape.Taper(startWidth, endWidth, xy), ink);

    /// <summary>Fills an outline in SVG path notation.</summary>
    public void Path(Ink ink, string svg) => Spend(Shape.Svg(svg), ink);

    /// <summary>Strokes an outline in SVG path notation.</summary>
    public void Path(Ink ink, float width, string svg) => Spend(Shape.Svg(svg), ink, width);

    /// <summary>A shape pointed at both ends: a leaf, a petal, a feather, a glint on water.</summary>
    public void Lens(Ink ink, float x0, float y0, float x1, float y1, float width)
    {
        float reach = width / Math.Max(float.Hypot(x1 - x0, y1 - y0), 1e-6f);
        var (x, y, dx, dy) = ((x0 + x1) / 2, (y0 + y1) / 2, (y0 - y1) * reach, (x1 - x0) * reach);
        using var path = new SKPathBuilder();
        path.MoveTo(x0, y0);
        path.QuadTo(x + dx, y + dy, x1, y1);
        path.QuadTo(x - dx, y - dy, x0, y0);
        Spend(path.Detach(), ink);
    }

    /// <summary>A halo of light that keeps its colour at any hour. The colour's alpha is its strength.</summary>
    public void Glow(Rgb colour, float x, float y, float radius)
    {
        using (Unlit())
            Circle(Ink.Radial(x, y, radius, Fading(colour, 1, 0.5f, 0.2f, 0.06f, 0)), x, y, radius);
    }

    /// <summary>An oval that fades to nothing at its rim: a cast shadow, a blush, a patch of mist.</summary>
    public void Soft(Rgb colour, float x, float y, float rx, float ry)
    {
        using (At(x, y))
        {
            Canvas.Scale(rx, ry);
            Circle(Ink.Radial(0, 0, 1, Fading(colour, 1, 0.85f, 0.4f, 0)), 0, 0, 1);
        }
    }

    private static Rgb[] Fading(Rgb colour, params float[] alphas) =>
        Array.ConvertAll(alphas, alpha => colour.Alpha(colour.A * alpha));

    private void Spend(SKPath shape, in Ink ink, float strokeWidth = 0)
    {
        using (shape)
            Canvas.DrawPath(shape, Load(ink, strokeWidth));
    }
}
