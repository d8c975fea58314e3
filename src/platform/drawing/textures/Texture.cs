using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>
/// Something to show, with a size in pixels: a lazy <see cref="Picture"/>, or a <see cref="Panel"/> or
/// <see cref="Icon"/> that is sharp at any size. Textures never change and may be shared between runs.
/// </summary>
public abstract class Texture : IDrawable
{
    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>How far the drawing reaches beyond its box.</summary>
    internal virtual float Overhang => 0;

    /// <summary>A picture painted on a worker, in a space of the given size with y down, when it is first drawn.</summary>
    public static Picture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, size => PixelMaker.Paint(size, width, height, paint));

    /// <summary>
    /// A PNG or JPEG decoded on a worker when it is first drawn. The stream is read again for each size, by one worker
    /// at a time. When it fails or does not decode, the picture stays blank and <paramref name="broken"/> runs on the
    /// game's thread.
    /// </summary>
    public static Picture Encoded(Vector2Int size, Stream file, Action? broken = null) =>
        new(size.X, size.Y, wanted => PixelMaker.Decode(file, wanted)) { Broken = broken };

    void IDrawable.Draw(Pen pen, in DrawCommand command) => Draw(pen, command);

    bool IDrawable.SurvivesClipping(in DrawCommand command, Rect pixels) => SurvivesClipping(command, pixels);

    private protected virtual bool SurvivesClipping(in DrawCommand command, Rect pixels) => false;

    private protected abstract void Draw(Pen pen, in DrawCommand command);
}
