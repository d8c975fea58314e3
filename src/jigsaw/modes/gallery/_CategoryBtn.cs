public sealed partial class _CategoryBtn : Component
{
    public Button btnCategory = null!;
    public Label txtCategoryTitle = null!;
    public Image imgCategoryIcon = null!;
    public GallerySO gallerySO = null!;

    private Label description = null!;

    public void Setup(GallerySO gallerySO)
    {
        this.gallerySO = gallerySO;
        txtCategoryTitle.Text = gallerySO.GalleryName;
        description.Text = gallerySO.GalleryDescription;
        imgCategoryIcon.Sprite = gallerySO.GalleryIcon;
        UnlockCategory(gallerySO.Idx);
    }

    /// <summary>
    /// Serves both Setup and the manager's event. The event would reach all the subscribed buttons,
    /// so the test drops the numbers of other categories.
    /// </summary>
    public void UnlockCategory(int categoryId)
    {
        if (categoryId == gallerySO.Idx)
            imgCategoryIcon.Get<GreyFilter>()!.Enabled = !GalleryProfileData.Ins.IsGalleryUnlocked(gallerySO.FirstId);
    }

    protected override void OnCreate()
    {
        // The lambda reads gallerySO at the click, not now, so it can be attached before Setup has
        // assigned the field.
        btnCategory.Clicked += () => GalleryManager.instance.OpenGallery(gallerySO);
        GalleryManager.instance.OnGalleryUnlocked += UnlockCategory;
    }

    /// <summary>
    /// Without this the manager's delegate would keep a reference to the destroyed button and still
    /// call it.
    /// </summary>
    protected override void OnDestroyed() => GalleryManager.instance.OnGalleryUnlocked -= UnlockCategory;
}
