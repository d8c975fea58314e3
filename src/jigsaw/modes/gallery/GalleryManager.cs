/// <summary>Holds the gallery's categories, knows which one is open, and finds pictures that are still to be solved.</summary>
public sealed class GalleryManager : Component
{
    /// <summary>In the order of their numbers.</summary>
    public List<GallerySO> galleries = [];

    /// <summary>The category whose dialog is open, or is waiting behind a level.</summary>
    public GallerySO? currentGallery;

    private static readonly PerRun<GalleryManager> first = new();

    /// <summary>Carries a category's number. Every category is open from the start, so nothing raises it.</summary>
    public Action<int>? OnGalleryUnlocked { get; set; }

    public static GalleryManager instance => first.Value;

    public List<GallerySO> GetGalleryList() => galleries;

    public GallerySO? GetGalleryByID(int id) => galleries.ElementAtOrDefault(id);

    public GallerySO? GetGalleryByName(string name) => galleries.Find(category => category.name == name);

    public void LoadGallery() => galleries = GallerySO.LoadAll();

    public void OpenGallery(GallerySO g)
    {
        currentGallery = g;
        DialogManager.Instance.ShowDialog<GalleryDialog>()!.Setup(g);
    }

    public void CloseGallery() => currentGallery = null;

    /// <summary>Brings back the dialog that stepped aside for a level.</summary>
    public void CheckGalleryOpening()
    {
        if (currentGallery is null)
            return;
        var dialog = DialogManager.Instance.GetDialog<GalleryDialog>()!;
        dialog.SetVisible(true);
        dialog.UpdateGallery();
    }

    /// <summary>
    /// The category's first unfinished picture from <paramref name="currentID"/> on, if there is one. A category that
    /// the remote list leaves out has no button, and its pictures would borrow the first category's.
    /// </summary>
    public LevelData? GetNextLevel(int currentID, int ignoreLevel)
    {
        var (position, picture) = Math.DivRem(currentID, GameDefines.MaxLevelCategory);
        bool isListed = position < GameDefines.GetListImageCategoryConfig().GetNumCategory();
        int pictures = isListed ? GetGalleryByID(position)?.GetNumLevel() ?? 0 : 0;
        for (int id = currentID; picture < pictures; id++, picture++)
        {
            if (id == ignoreLevel || GalleryProfileData.Ins.IsCompleted(id))
                continue;
            var level = UserProfileData.Ins.GetCategoryLevel(id);
            level.GetGallerySprite();
            return level;
        }
        return null;
    }

    /// <summary>The first unfinished picture of a random category that has one.</summary>
    public LevelData? GetRandomAvailableLevels(int ignoreLevel)
    {
        List<int> positions = [.. Enumerable.Range(0, galleries.Count)];
        positions.Shuffle();
        return positions
            .Select(position => GetNextLevel(position * GameDefines.MaxLevelCategory, ignoreLevel))
            .FirstOrDefault(level => level is not null);
    }

    public void UpdateCompleteJourney(int id) => GalleryProfileData.Ins.SetCompleted(id);

    protected override void OnCreate()
    {
        if (!instance.IsAlive)
            first.Value = this;
    }

    protected override void OnStart() => currentGallery = null;
}
