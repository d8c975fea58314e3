using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// Pixels in memory to paint on and copy from. Drawing a surface would duplicate all of it every time, so the copying
/// is done from an image that looks at the same pixels.
/// </summary>
internal sealed class Scratch : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SKBitmap bitmap;
    private readonly SKImage view;

    public Scratch(SKSizeI size)
    {
        bitmap = new SKBitmap(size.Width, size.Height);
        view = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
        Canvas = new SKCanvas(bitmap);
    }

    public SKCanvas Canvas { get; }

    // Drawn whole at no offset, inside a clip, the image is copied row by row; drawn from one rectangle to another it
    // would be sampled pixel by pixel.
    public void CopyTo(SKCanvas target, SKRectI area)
    {
        target.Save();
        target.ClipRect(area);
        target.DrawImage(view, 0, 0, SKSamplingOptions.Default, Copy);
        target.Restore();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        view.Dispose();
        bitmap.Dispose();
    }
}
