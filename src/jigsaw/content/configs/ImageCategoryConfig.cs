namespace Pellam;

public sealed class ImageCategoryConfig
{
    /// <summary>The category's folder under the gallery's root, ending with a slash.</summary>
    public string Path = "";

    /// <summary>The number of pictures.</summary>
    public int NumPieces;
}
