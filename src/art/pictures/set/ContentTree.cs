namespace Jigsaw.Art.Pictures;

/// <summary>The content server's pictures, by their paths relative to its root, such as "daily/2/29.png".</summary>
public static class ContentTree
{
    private const int JpegQuality = 90;

    // A player is waiting for these bytes, so speed counts for more than size.
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    // Dealt when first asked for, so that encoding a picture needs no list of them.
    private static readonly Lazy<OrderedDictionary<string, Recipe>> Recipes = new(() => new(Entries()));

    public static IReadOnlyList<string> Paths => Recipes.Value.Keys;

    /// <summary>The picture at a path, or null if there is none.</summary>
    public static Recipe? Find(string path) => Recipes.Value.TryGetValue(path, out var recipe) ? recipe : null;

    /// <summary>Paints and encodes the full-size file at a path, or answers null if there is none.</summary>
    public static byte[]? Read(string path)
    {
        if (Find(path) is not { } recipe)
            return null;
        using var picture = Painter.Paint(recipe);
        return Encode(picture, path);
    }

    /// <summary>JPEG for a path that ends in ".jpeg" or ".jpg", and otherwise PNG.</summary>
    public static byte[] Encode(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var data = Path.GetExtension(path) is ".jpeg" or ".jpg"
            ? opaque.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : opaque.Encode(FastPng);
        return data?.ToArray() ?? throw new InvalidOperationException($"Could not encode '{path}'.");
    }

    private static IEnumerable<KeyValuePair<string, Recipe>> Entries()
    {
        for (int index = PictureSet.BuiltInClassicCount; index < PictureSet.ClassicCount; index++)
            yield return new($"classic/{index - PictureSet.BuiltInClassicCount + 1}.png", PictureSet.Classic(index));

        for (int month = 1; month <= 12; month++)
        for (int day = 1; day <= PictureSet.DaysIn(month); day++)
            yield return new($"daily/{month}/{day}.png", PictureSet.Daily(month, day));

        for (int book = 0; book < PictureSet.BookCount; book++)
        {
            yield return new($"journey_jpeg/{book}/title.jpeg", PictureSet.BookTitle(book));
            for (int frame = 0; frame < PictureSet.FramesPerBook; frame++)
                yield return new($"journey_jpeg/{book}/{frame}.jpeg", PictureSet.BookFrame(book, frame));
        }

        foreach (var (category, folder) in PictureSet.Categories.Index())
        {
            yield return new($"gallery/{folder}/Promotion.png", PictureSet.GalleryCover(category));
            for (int picture = 0; picture < PictureSet.PicturesPerCategory; picture++)
                yield return new($"gallery/{folder}/{picture}.png", PictureSet.Gallery(category, picture));
        }
    }
}
