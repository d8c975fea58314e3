using Jigsaw.Art.Pictures;
using SkiaSharp;

namespace Jigsaw.Tools;

/// <summary>One small file in place of every picture of the content tree, since painting the real ones is slow.</summary>
internal static class TinyPictures
{
    private static readonly byte[] Png = Plain(".png");
    private static readonly byte[] Jpeg = Plain(".jpeg");

    public static byte[]? Read(string path) =>
        ContentTree.Find(path) is null ? null
        : Path.GetExtension(path) == ".png" ? Png
        : Jpeg;

    private static byte[] Plain(string extension)
    {
        using var bitmap = new SKBitmap(Painter.Width / 6, Painter.Height / 6);
        bitmap.Erase(SKColors.CadetBlue);
        return ContentTree.Encode(bitmap, extension);
    }
}
