/*
 * Measures how much of a picture is nearly one shade of grey. FlatCells lays a centred 9 by 12
 * grid of square cells over it, Shrink redraws that crop at 32 pixels a cell, and Deviation gives
 * the spread of grey in each cell, which counts as flat below FlatDeviation. FlatShare turns the
 * count into a share of the 108 cells.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Finds the parts of a picture too plain to tell one piece from the next.</summary>
public static class Playability
{
    /// <summary>The largest share of flat cells that still makes a fair puzzle.</summary>
    public const float Limit = 0.15f;

    public const int Columns = 9;
    public const int Rows = 12;
    private const int Cell = 32;
    private const double FlatDeviation = 6;

    public static float FlatShare(SKBitmap picture) => FlatCells(picture).Count / (float)(Columns * Rows);

    /// <summary>The flat cells of the picture's centre 3:4 crop, in the picture's own pixels.</summary>
    public static List<SKRect> FlatCells(SKBitmap picture)
    {
        // The tighter side sets the cell size: 1080 by 1512 gives min(120, 126) = 120, so 36
        // pixels are left out at the top and at the bottom.
        float side = Math.Min(picture.Width / (float)Columns, picture.Height / (float)Rows);
        float left = (picture.Width - side * Columns) / 2;
        float top = (picture.Height - side * Rows) / 2;
        var pixels = Shrink(picture, SKRect.Create(left, top, side * Columns, side * Rows));
        return
        [
            .. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            where Deviation(pixels, column, row) < FlatDeviation
            select SKRect.Create(left + column * side, top + row * side, side, side),
        ];
    }

    private static SKColor[] Shrink(SKBitmap picture, SKRect crop)
    {
        using var small = new SKBitmap(Columns * Cell, Rows * Cell);
        using var canvas = new SKCanvas(small);
        using var image = SKImage.FromBitmap(picture);
        canvas.Scale(small.Width / crop.Width);
        // Mipmaps average the fine detail of a large picture, where linear sampling alone would
        // skip pixels and distort the deviation.
        canvas.DrawImage(image, -crop.Left, -crop.Top, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Pixels;
    }

    private static double Deviation(SKColor[] pixels, int column, int row)
    {
        double sum = 0;
        double squares = 0;
        for (int i = 0; i < Cell * Cell; i++)
        {
            var pixel = pixels[(row * Cell + i / Cell) * Columns * Cell + column * Cell + i % Cell];
            double grey = 0.299 * pixel.Red + 0.587 * pixel.Green + 0.114 * pixel.Blue;
            sum += grey;
            squares += grey * grey;
        }
        double mean = sum / (Cell * Cell);
        // Rounding can take the variance of an even cell just below zero; without Max the root
        // would be NaN, which fails the comparison, and the cell would not count as flat.
        return Math.Sqrt(Math.Max(0, squares / (Cell * Cell) - mean * mean));
    }
}
