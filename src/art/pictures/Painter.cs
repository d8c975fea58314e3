using Jigsaw.Platform;

namespace Jigsaw.Art.Pictures;

/// <summary>Turns recipes into pixels. Safe to call from any number of threads.</summary>
public static class Painter
{
    public const int Width = 1080;
    public const int Height = 1512;

    /// <summary>An opaque bitmap, which the caller disposes.</summary>
    public static SKBitmap Paint(Recipe recipe, int width = Width, int height = Height)
    {
        // Skia fills its native channel order about a fifth faster than the other.
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Paint(recipe, canvas, width, height);
        return bitmap;
    }

    /// <summary>A texture that is painted when it is first drawn, at about the size shown.</summary>
    public static Picture Lazy(Recipe recipe) =>
        Texture.Painted(Width, Height, canvas => Paint(recipe, canvas, Width, Height));

    /// <summary>Covers the rectangle from the canvas's origin, cropping about the centre if it is not 5:7.</summary>
    public static void Paint(Recipe recipe, SKCanvas canvas, float width, float height)
    {
        var subject = Subject.Named(recipe.Subject);
        float scale = Math.Max(width / Width, height / Height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.DrawColor(SKColors.Black);
        canvas.Translate((width - Width * scale) / 2, (height - Height * scale) / 2);
        canvas.Scale(scale);
        using var brush = new Brush(canvas, subject.Looks[recipe.Light], recipe.Seed);
        subject.Compositions[recipe.Composition].Paint(brush);
    }
}
