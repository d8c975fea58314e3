using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// A white rectangle that takes the size and colour of what shows it, while its corners, stroke and blur keep theirs.
/// A radius beyond half the size gives a pill or a disc.
/// </summary>
public sealed class Panel(float radius = 0) : Texture(100, 100)
{
    // A gradient is read from a strip of its colours, which the software painter copies several times faster than it
    // works a gradient out. The strip has more rows than 8-bit colour has steps, so it looks the same.
    private const int StripRows = 1024;

    // Thinner than this many pixels, a bar keeps one thickness wherever it falls on the pixel grid.
    private const float ThinBar = 8;

    // How far a rounded corner bites into the rectangle, in radii, with some to spare.
    private const float CornerReach = 0.5f;

    /// <summary>Square corners, with edges on whole pixels.</summary>
    public static Panel Plain { get; } = new();

    /// <summary>Draws only a line of this width, inside the edge.</summary>
    public float Stroke { get; init; }

    /// <summary>Softens the edge over about this distance, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>Top and bottom colours in place of white.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    internal override float Overhang => Blur * 1.5f;

    private SKMaskFilter BlurFilter => field ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2);

    private SKShader GradientShader => field ??= StripOf(Gradient!.Value.Top, Gradient.Value.Bottom);

    private protected override void Draw(Pen pen, in DrawCommand command)
    {
        var box = command.Box.Inflate(-Stroke / 2);
        float corner = CornerOf(command);
        if (Gradient is not null)
            DrawGradient(pen, command, corner);
        else if (corner == 0 && Stroke == 0 && Blur == 0 && command.Matrix.M12 == 0)
            DrawOnPixelGrid(pen, command);
        else
            pen.Canvas.DrawRoundRect(box.ToSkia(), corner, corner, PaintFor(pen, command));
    }

    private protected override bool SurvivesClipping(in DrawCommand command, Rect pixels)
    {
        float edge = CornerOf(command) * CornerReach + Stroke + Overhang;
        var middle = command.Box.Inflate(-edge);
        return command.Matrix.M12 == 0
            && (edge == 0 || (!middle.IsEmpty && middle.Transform(command.Matrix).Contains(pixels)));
    }

    private static void DrawOnPixelGrid(Pen pen, in DrawCommand command)
    {
        var pixels = command.Box.Transform(command.Matrix);
        var (left, right) = Snap(pixels.X, pixels.Width);
        var (top, bottom) = Snap(pixels.Y, pixels.Height);
        var paint = pen.Fill(command);
        paint.IsAntialias = false;
        pen.Canvas.ResetMatrix();
        pen.Canvas.DrawRect(new SKRect(left, top, right, bottom), paint);
    }

    private static (float From, float To) Snap(float start, float length)
    {
        if (length >= ThinBar)
            return (Nearest(start), Nearest(start + length));
        float thickness = MathF.Max(1, MathF.Round(length));
        float from = Nearest(start + (length - thickness) / 2);
        return (from, from + thickness);

        // The nudge keeps two edges that meet at half a pixel from being rounded apart.
        static float Nearest(float position) => MathF.Floor(position + 0.51f);
    }

    private float CornerOf(in DrawCommand command)
    {
        float largest = MathF.Min(command.Box.Width, command.Box.Height) / 2;
        return MathF.Max(MathF.Min(MathF.Max(radius, command.CornerRadius), largest) - Stroke / 2, 0);
    }

    private SKPaint PaintFor(Pen pen, in DrawCommand command)
    {
        var paint = Stroke > 0 ? pen.Stroke(command, Stroke) : pen.Styled(command);
        if (Blur > 0)
            paint.MaskFilter = BlurFilter;
        return paint;
    }

    private static SKShader StripOf(Color top, Color bottom)
    {
        using var strip = new SKBitmap(1, StripRows);
        using (var canvas = new SKCanvas(strip))
        using (
            var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, StripRows),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            )
        )
        using (var paint = new SKPaint { Shader = gradient })
            canvas.DrawRect(0, 0, 1, StripRows, paint);
        using var image = SKImage.FromBitmap(strip);
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Nearest),
            SKMatrix.CreateScale(1, 1f / StripRows)
        );
    }

    // Drawn as a unit square, so that one shader serves every size.
    private void DrawGradient(Pen pen, in DrawCommand command, float corner)
    {
        var box = command.Box;
        var paint = pen.Tint(command, GradientShader);
        paint.IsAntialias = corner > 0;
        pen.Canvas.Translate(box.X, box.Y);
        pen.Canvas.Scale(box.Width, box.Height);
        pen.Canvas.DrawRoundRect(new SKRect(0, 0, 1, 1), corner / box.Width, corner / box.Height, paint);
    }
}
