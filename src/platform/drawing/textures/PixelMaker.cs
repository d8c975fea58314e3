using SkiaSharp;

namespace Jigsaw.Platform;

/// <summary>Painting and decoding. Apart from <see cref="ReadSize"/> this is slow work, for workers.</summary>
public static class PixelMaker
{
    /// <summary>The size in a PNG's or JPEG's header; null for anything else. Leaves the stream open.</summary>
    public static Vector2Int? ReadSize(Stream file)
    {
        using var stream = new SKManagedStream(file, disposeManagedStream: false);
        using var codec = SKCodec.Create(stream);
        return IsSupported(codec) ? new Vector2Int(codec.Info.Width, codec.Info.Height) : null;
    }

    /// <summary>Whether the bytes are a whole PNG or JPEG. Check the size first: this makes every pixel.</summary>
    public static bool CanDecode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var bitmap = DecodeWhole(data);
        return bitmap is not null;
    }

    internal static SKImage Paint(SKSizeI size, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Layout(size, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / (float)width, size.Height / (float)height);
            paint(canvas);
        }
        return Freeze(bitmap);
    }

    internal static SKImage? Decode(Stream file, SKSizeI size)
    {
        using var data = ReadAll(file);
        using var whole = data is null ? null : DecodeWhole(data);
        if (whole is null || whole.Width <= size.Width)
            return whole is null ? null : Freeze(whole);
        using var scaled = whole.Resize(
            Layout(size, whole.AlphaType),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
        );
        return scaled is null ? null : Freeze(scaled);
    }

    private static bool IsSupported([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SKCodec? codec) =>
        codec?.EncodedFormat is SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg;

    private static SKImageInfo Layout(SKSizeI size, SKAlphaType alpha) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha);

    // Into native memory, which is freed at once. An array of this size would wait for a full collection.
    private static SKData? ReadAll(Stream file)
    {
        SKData? data = null;
        try
        {
            data = SKData.Create(file.Length);
            file.Position = 0;
            file.ReadExactly(data.Span);
            return data;
        }
        catch (IOException)
        {
            data?.Dispose();
            return null;
        }
    }

    private static SKBitmap? DecodeWhole(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (!IsSupported(codec))
            return null;
        var info = Layout(codec.Info.Size, codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var bitmap = new SKBitmap();
        if (bitmap.TryAllocPixels(info) && codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    // An immutable bitmap shares its pixels with the image instead of copying them.
    private static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
