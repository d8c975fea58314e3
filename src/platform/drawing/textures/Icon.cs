using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>A white shape given as SVG path data in a square of <see cref="Side"/> units, y down.</summary>
public sealed class Icon(string pathData) : Texture(Side, Side)
{
    public const int Side = 24;

    /// <summary>The width of the line along the path, with round ends and corners; 0 for none.</summary>
    public float Stroke { get; init; }
    public bool IsFilled { get; init; }

    internal SKPath Path =>
        field ??= SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not path data: {pathData}");

    public static Icon Stroked(string pathData, float width = 2) => new(pathData) { Stroke = width };

    /// <param name="rounding">A stroke around the fill, which rounds its corners.</param>
    public static Icon Filled(string pathData, float rounding = 0) =>
        new(pathData) { IsFilled = true, Stroke = rounding };

    private protected override void Draw(Pen pen, in DrawCommand command)
    {
        var box = command.Box;
        pen.Canvas.Translate(box.X, box.Y);
        pen.Canvas.Scale(box.Width / Side, box.Height / Side);
        var paint = Stroke > 0 ? pen.Stroke(command, Stroke) : pen.Fill(command);
        if (IsFilled && Stroke > 0)
            paint.Style = SKPaintStyle.StrokeAndFill;
        pen.Canvas.DrawPath(Path, paint);
    }
}
