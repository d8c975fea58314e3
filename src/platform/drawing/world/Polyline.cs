/*
 * Strokes an open line through a list of points. Describe puts a Shape into the draw command,
 * building it on first need and reusing it until Points or Width is set. The Shape holds the Skia
 * path, the dash effect and the line's extent, so drawing only strokes what is ready.
 */
using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>A line through points in the object's own space.</summary>
public sealed class Polyline : Renderer
{
    private Shape? shape;

    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            shape = null;
            // The points are copied, so changing the caller's list later does not alter the line;
            // assign again to do that.
            SetLook(ref field, [.. value]);
        }
    } = [];

    public float Width
    {
        get;
        set
        {
            shape = null;
            SetLook(ref field, value);
        }
    } = 0.1f;

    /// <summary>The lengths of a dash and of the gap after it; solid when absent.</summary>
    public (float On, float Off)? Dashes { get; init; }

    internal override Rect? Describe(ref DrawCommand command)
    {
        if (Points.Count < 2)
            return null;
        command.Content = shape ??= new Shape(this);
        return shape.Reach;
    }

    private sealed class Shape : IDrawable
    {
        private readonly SKPath path;
        private readonly SKPathEffect? dashes;
        private readonly float width;

        public Shape(Polyline line)
        {
            using var builder = new SKPathBuilder();
            // Y is negated because the canvas counts downwards: (1, 2) becomes (1, -2). Z is
            // dropped.
            builder.AddPoly([.. line.Points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
            (path, width) = (builder.Detach(), line.Width);
            dashes = line.Dashes is var (on, off) ? SKPathEffect.CreateDash([on, off], 0) : null;
            var bounds = path.Bounds;
            // Path bounds ignore the stroke, and a level line's have no height at all.
            Reach = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Inflate(width);
        }

        public Rect Reach { get; }

        public void Draw(Pen pen, in DrawCommand command)
        {
            var paint = pen.Stroke(command, width);
            paint.PathEffect = dashes;
            pen.Canvas.DrawPath(path, paint);
        }
    }
}
