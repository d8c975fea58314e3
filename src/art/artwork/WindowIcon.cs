using Jigsaw.Art.Painters;
using Jigsaw.Platform;

namespace Jigsaw.Art;

/// <summary>The game's mark on a dark rounded tile.</summary>
public static class WindowIcon
{
    private const int Side = 256;

    public static Sprite Sprite { get; } = Easel.Centred(nameof(WindowIcon), Side, Side, BrandPainter.WindowIcon);

    /// <summary>Square rows from the top, four bytes to a pixel: red, green, blue and alpha, not premultiplied.</summary>
    public static byte[] Pixels(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / (float)Side);
        Easel.Paint(canvas, Side / 2, Side / 2, BrandPainter.WindowIcon);
        return bitmap.Bytes;
    }
}
