using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>A texture that knows its size at once and gets its pixels from the <see cref="PictureCache"/>.</summary>
public sealed class Picture : Texture
{
    private const int LargestArtwork = 640 * 640;

    internal Picture(int width, int height, Func<SKSizeI, SKImage?> make)
        : base(width, height) => Make = make;

    /// <summary>Its pixels were asked for and could not be made, so it stays blank.</summary>
    public bool IsBroken { get; internal set; }

    internal Func<SKSizeI, SKImage?> Make { get; }
    internal Action? Broken { get; init; }

    /// <summary>Small artwork does not queue behind large pictures.</summary>
    internal bool IsSmall => (long)Width * Height <= LargestArtwork;

    /// <summary>Puts the best pixels to hand into the command; false while there are none.</summary>
    internal bool Resolve(ref DrawCommand command)
    {
        var shownSize = command.Source.Size * new Vector2(Width, Height);
        var stretch = command.Box.Size / shownSize;
        float scale = MathF.Max(stretch.X, stretch.Y) * command.Matrix.Magnification();
        if (Runtime.Current.Stage.Pictures.Find(this, scale, isVisible: !command.Bounds.IsEmpty) is not { } pixels)
            return false;
        command.Content = pixels;
        return true;
    }

    private protected override void Draw(Pen pen, in DrawCommand command) =>
        throw new InvalidOperationException("A picture is drawn through its pixels.");
}
