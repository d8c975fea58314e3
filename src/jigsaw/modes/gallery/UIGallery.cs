/// <summary>The home screen's gallery page: a button for each category.</summary>
public sealed partial class UIGallery : Component
{
    public SceneObject scrollRectContent = null!;
    public Template<_CategoryBtn> categoryTemplate = _CategoryBtn.Template;
    public List<SceneObject> btnIconsList = [];

    /// <summary>
    /// Adds buttons without removing earlier ones, so a second call would show the categories
    /// twice.
    /// </summary>
    public void Setup()
    {
        // The built-in categories are in the order of their numbers, so with 10 built in and 8
        // listed remotely the last two get no button.
        int listed = GameDefines.GetListImageCategoryConfig().GetNumCategory();
        foreach (var category in GalleryManager.instance.galleries.Take(listed))
        {
            var button = categoryTemplate.Create(scrollRectContent);
            button.Setup(category);
            btnIconsList.Add(button.Object);
        }
    }

    protected override void OnStart() => Setup();
}
