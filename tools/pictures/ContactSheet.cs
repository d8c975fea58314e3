/*
 * Lays pictures out on one white bitmap, row by row from the top left. The constructor fixes the
 * grid for a known count, Place fills one position by its index, and Save encodes whatever has
 * been placed so far. All calls draw on one canvas and change its transform, so callers must not
 * place two pictures at once.
 */
using Jigsaw.Art.Pictures;
using SkiaSharp;

namespace Jigsaw.Tools.Pictures;

/// <summary>Many pictures in a grid, to be judged side by side.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Gap = 6;

    private readonly int columns;
    private readonly SKSizeI cell;
    private readonly SKBitmap sheet;
    private readonly SKCanvas canvas;

    public ContactSheet(int count, int columns, int cellWidth)
    {
        this.columns = columns;
        cell = new(cellWidth, cellWidth * Painter.Height / Painter.Width);
        // Rounds up, so that a part-filled last row gets its space: 10 pictures in 4 columns make
        // (10 + 3) / 4 = 3 rows.
        int rows = (count + columns - 1) / columns;
        sheet = new(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + Gap) + Gap);
        canvas = new(sheet);
        canvas.Clear(SKColors.White);
    }

    /// <summary>Shrinks a picture into its place. A dot marks each flat cell of one that is too plain to play.</summary>
    public void Place(int index, SKBitmap picture)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Gap + index % columns * (cell.Width + Gap), Gap + index / columns * (cell.Height + Gap));
        canvas.Scale(cell.Width / (float)picture.Width);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (Playability.FlatShare(picture) <= Playability.Limit)
            return;
        // The picture's scale is still in force, so the dots take the picture's own coordinates
        // and shrink with it.
        using var marker = new SKPaint { Color = SKColors.Red };
        foreach (var flat in Playability.FlatCells(picture))
            canvas.DrawCircle(flat.MidX, flat.MidY, flat.Width / 12, marker);
    }

    public void Save(string path) => PictureFile.Write(path, ContentTree.Encode(sheet, path));

    public void Dispose()
    {
        canvas.Dispose();
        sheet.Dispose();
    }
}
