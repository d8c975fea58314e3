using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>A picture at one size.</summary>
internal sealed class Pixels(SKImage image, float scale) : IDrawable, IDisposable
{
    // Tiles have hard edges and overlap by a hair, so that rounding can never open a seam between two of them.
    private const float TileOverlap = 0.02f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    /// <summary>These pixels' size relative to the picture's own.</summary>
    public float Scale => scale;
    public long Bytes { get; } = image.Info.BytesSize64;
    public long UsedInPass { get; set; }

    private Vector2 Size { get; } = new(image.Width, image.Height);

    public void Draw(Pen pen, in DrawCommand command)
    {
        var paint = pen.Tint(command, shader);
        var source = new Rect(command.Source.Min * Size, command.Source.Size * Size);
        if (command.Slices.Box == default)
            DrawPart(pen.Canvas, paint, source, command.Box, command.Matrix, command.CornerRadius);
        else
            DrawSliced(pen.Canvas, paint, source, command);
    }

    public bool SurvivesClipping(in DrawCommand command, Rect pixels) =>
        command.CornerRadius == 0 && command.Matrix.M12 == 0;

    // Skia samples an image that no colour filter changes by stepping along each row in fixed point from where the
    // row begins: begun partway across, a smoothed picture at a scale may round a column to the next of its shades.
    // Where the row ends does not matter. Through a colour filter each pixel's place in the image is found on its own.
    public bool NeedsRowStarts(in DrawCommand command) => !IsFiltered(command);

    private static bool IsFiltered(in DrawCommand command) =>
        command.Color.WithAlpha(1) != Color.White || command.IsGrey;

    public void Dispose()
    {
        shader.Dispose();
        image.Dispose();
    }

    // The canvas is set to the image's own space: the shader then needs no matrix, and can be kept.
    private static void DrawPart(
        SKCanvas canvas,
        SKPaint paint,
        Rect source,
        Rect box,
        in Matrix3x2 toPixels,
        float radius
    )
    {
        if (source.IsEmpty || box.IsEmpty)
            return;
        var stretch = box.Size / source.Size;
        var matrix =
            new Matrix3x2(stretch.X, 0, 0, stretch.Y, 0, 0) { Translation = box.Min - source.Min * stretch } * toPixels;
        canvas.SetMatrix(matrix.ToSkia());
        paint.IsAntialias = radius > 0 || matrix.M12 != 0;
        if (radius > 0)
            canvas.DrawRoundRect(source.ToSkia(), radius / stretch.X, radius / stretch.Y, paint);
        else
            canvas.DrawRect(source.Inflate(TileOverlap / matrix.Magnification()).ToSkia(), paint);
    }

    private static Rect Slice(Rect whole, Insets edges, int column, int row)
    {
        ReadOnlySpan<float> xs = [whole.X, whole.X + edges.Left, whole.Max.X - edges.Right, whole.Max.X];
        ReadOnlySpan<float> ys = [whole.Y, whole.Y + edges.Top, whole.Max.Y - edges.Bottom, whole.Max.Y];
        return Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
    }

    private void DrawSliced(SKCanvas canvas, SKPaint paint, Rect source, in DrawCommand command)
    {
        var (left, top, right, bottom) = command.Slices.Source;
        var edges = new Insets(left * Size.X, top * Size.Y, right * Size.X, bottom * Size.Y);
        for (int part = 0; part < 9; part++)
        {
            var box = Slice(command.Box, command.Slices.Box, part % 3, part / 3);
            DrawPart(canvas, paint, Slice(source, edges, part % 3, part / 3), box, command.Matrix, 0);
        }
    }
}
