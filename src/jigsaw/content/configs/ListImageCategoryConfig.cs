namespace Pellam;

/// <summary>The remote value "CategoryLevel": the gallery's categories, in the order of their numbers.</summary>
public sealed class ListImageCategoryConfig
{
    /// <summary>The root of all gallery pictures, ending with a slash.</summary>
    public string Domain = "";
    public List<ImageCategoryConfig> ListCategoryConfigs = [];

    public int GetNumCategory() => ListCategoryConfigs.Count;

    /// <summary>The first category stands in for one that is not listed.</summary>
    public ImageCategoryConfig GetImageCategoryConfig(int idx) =>
        ListCategoryConfigs.ElementAtOrDefault(idx) ?? ListCategoryConfigs[0];
}
