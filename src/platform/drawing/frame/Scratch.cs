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
    public SKSizeI Size => new(bitmap.Width, bitmap.Height);

    // Drawn whole at no offset, inside a clip, the image is copied row by row; drawn from one rectangle to another it
    // would be sampled pixel by pixel.
    public void CopyTo(SKCanvas target, SKRectI area) => CopyTo(target, default, area);

    /// <summary>Copies these pixels, with their top left at a whole pixel of the target, within the area.</summary>
    public void CopyTo(SKCanvas target, SKPointI at, SKRectI area)
    {
        target.Save();
        target.ClipRect(area);
        target.DrawImage(view, at.X, at.Y, SKSamplingOptions.Default, Copy);
        target.Restore();
    }

    /// <summary>
    /// Lays the part of these pixels over the target with its top left at a whole pixel, where a copy is made row by
    /// row, within the clip.
    /// </summary>
    public void DrawOver(SKCanvas target, SKPointI at, SKRectI part, SKRectI clip)
    {
        target.Save();
        target.ClipRect(clip);
        target.ClipRect(SKRectI.Create(at, part.Size));
        target.DrawImage(view, at.X - part.Left, at.Y - part.Top, SKSamplingOptions.Default, null);
        target.Restore();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        view.Dispose();
        bitmap.Dispose();
    }
}
