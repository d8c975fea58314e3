using SkiaSharp;

namespace Jigsaw.Tests.Content;

internal static class TestPictures
{
    public static byte[] Good { get; } = Png(40, 56);

    /// <summary>Its header is sound; only decoding shows that the rest is missing.</summary>
    public static byte[] Truncated => Good[..(Good.Length - 30)];

    /// <summary>Plain white, so that even a huge one is a small file.</summary>
    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Gray8, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.White);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public static string CacheFile(string key) => $"image/{Md5.Name(key)}";

    /// <summary>An empty picture element on the screen.</summary>
    public static Image NewTarget()
    {
        var image = Ui.Art(null).Sized(400);
        Scene.Add(Ui.Canvas(0, image).Object);
        return image;
    }

    /// <summary>Starts the request, and answers the list in which its outcomes are noted as they come.</summary>
    public static List<string> StartNoting(this Brisel request)
    {
        List<string> outcomes = [];
        request
            .withDownloadedAction(() => outcomes.Add("downloaded"))
            .withErrorAction(outcomes.Add)
            .withEndAction(() => outcomes.Add("end"))
            .start();
        return outcomes;
    }
}
