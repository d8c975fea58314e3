namespace Jigsaw.Content;

/// <summary>PNG and JPEG files from a source that cannot be trusted.</summary>
internal static class PictureFile
{
    // A small file can declare a picture that fills all memory when it is decoded.
    private const long MostPixels = 4096 * 4096;

    /// <summary>Slow, since it makes every pixel: for a worker.</summary>
    public static bool IsWhole(byte[] bytes) =>
        SizeWithinLimits(new MemoryStream(bytes)) is not null && PixelMaker.CanDecode(bytes);

    /// <summary>
    /// A lazy picture over the file, or null when its header is bad. The picture keeps the file open, so it can still
    /// be drawn after the file has been deleted or replaced, without holding its bytes in memory.
    /// </summary>
    public static Picture? Open(Stream file, Action broken)
    {
        if (SizeWithinLimits(file) is { } size)
            return Texture.Encoded(size, file, broken);
        file.Dispose();
        return null;
    }

    private static Vector2Int? SizeWithinLimits(Stream file) =>
        file.Length <= PictureStore.MostBytes
        && PixelMaker.ReadSize(file) is { } size
        && (long)size.X * size.Y <= MostPixels
            ? size
            : null;
}
