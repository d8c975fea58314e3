namespace Jigsaw.Art.Pictures;

// The same strokes with their points in pairs, which reads better when the points are many or computed.
public sealed partial class Brush
{
    public void Poly(Ink ink, params ReadOnlySpan<(float X, float Y)> points) => Poly(ink, Shape.Flat(points));

    public void Blob(Ink ink, params ReadOnlySpan<(float X, float Y)> points) => Blob(ink, Shape.Flat(points));

    public void Taper(Ink ink, float startWidth, float endWidth, params ReadOnlySpan<(float X, float Y)> points) =>
        Taper(ink, startWidth, endWidth, Shape.Flat(points));
}
