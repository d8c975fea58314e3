/// <summary>The finished gallery pictures. An id is a category × 10000 plus a picture's number, from 0.</summary>
public sealed class GalleryProfileData : UserData
{
    /// <summary>The earlier form, read only by the migration: how many of a category's first pictures are finished.</summary>
    public Dictionary<int, int> GallerySave = [];

    /// <summary>The finished pictures of every category that has been opened.</summary>
    public Dictionary<int, List<int>> GalleryLevelSave = [];

    /// <summary>True only during the migration.</summary>
    public bool isLoading;
    public int Version;

    public static GalleryProfileData Ins => LocalData.Get<GalleryProfileData>()!;

    public override void OnLoad()
    {
        base.OnLoad();
        if (Version == 0)
            Migrate();
    }

    public bool IsCompleted(int ID) => Finished(CategoryOf(ID))?.Contains(PictureOf(ID)) == true;

    public void SetCompleted(int ID)
    {
        if (!IsCompleted(ID))
            SetCompleted(CategoryOf(ID), PictureOf(ID));
        Save();
    }

    /// <summary>Does not write the document.</summary>
    public void SetCompleted(int category, int level)
    {
        if (Finished(category) is { } finished)
            finished.Add(level);
        else if (isLoading)
            GalleryLevelSave[category] = [level];
    }

    /// <summary>Always true. Asking gives the category the entry without which its wins are not recorded.</summary>
    public bool IsGalleryUnlocked(int ID)
    {
        if (Finished(CategoryOf(ID)) is null)
            SetUnlockGallery(ID);
        return true;
    }

    /// <summary>Starts the category afresh, with no picture finished.</summary>
    public void SetUnlockGallery(int ID)
    {
        GalleryLevelSave[CategoryOf(ID)] = [];
        Save();
    }

    /// <summary>Every picture is open.</summary>
    public bool IsUnlocked(int ID) => true;

    private static int CategoryOf(int id) => id / GameDefines.MaxLevelCategory;

    private static int PictureOf(int id) => id % GameDefines.MaxLevelCategory;

    private List<int>? Finished(int category) => GalleryLevelSave.GetValueOrDefault(category);

    private void Migrate()
    {
        (isLoading, Version) = (true, 1);
        foreach (var (category, count) in GallerySave)
            for (int picture = 0; picture < Math.Min(count, GameDefines.MaxLevelCategory); picture++)
                SetCompleted(category, picture);
        isLoading = false;
        Save();
    }
}
