using Jigsaw.Art;

/// <summary>One category of the gallery.</summary>
public sealed class GallerySO
{
    /// <summary>The asset's name, which is also the name of its icon.</summary>
    public string name = "";

    /// <summary>The cover's folder under the gallery's root, ending with a slash.</summary>
    public string Path = "";
    public string GalleryName = "";
    public string GalleryDescription = "";

    /// <summary>The category's position in the remote configuration and in <see cref="GalleryManager.galleries"/>.</summary>
    public int Idx;

    public Sprite? GalleryIcon => CategoryIcons.Named(name);

    /// <summary>The level id of the category's first picture.</summary>
    public int FirstId => Idx * GameDefines.MaxLevelCategory;

    /// <summary>The built-in categories, in the order of their numbers.</summary>
    public static List<GallerySO> LoadAll() =>
        [.. Assets.LoadAll<GallerySO>(nameof(GallerySO)).OrderBy(category => category.Idx)];

    public int GetNumLevel() => GameDefines.GetListImageCategoryConfig().GetImageCategoryConfig(Idx).NumPieces;
}
