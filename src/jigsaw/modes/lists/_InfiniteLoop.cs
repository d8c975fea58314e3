using Pellam.SO;
using PellamCore;

/// <summary>The recycling grid of classic levels, story books or gallery pictures. Its cells are pooled.</summary>
public sealed class _InfiniteLoop : RecyclingGrid
{
    public LevelType _ScrollRectType;

    /// <summary>The category that a gallery grid lists. Its dialog sets it before each rebuild.</summary>
    public GallerySO _gallerySO = null!;

    private const int TraverseLevel = 7;

    public IEnumerator<Wait> rowTraverse()
    {
        Setup();
        GoToLevel(TraverseLevel);
        yield break;
    }

    protected override void OnCreate()
    {
        switch (_ScrollRectType)
        {
            case LevelType.NORMAL:
                maximumLevel = ImageBundleManager.Instance.GetMaxImage();
                Setup();
                break;
            case LevelType.JOURNEY:
                maximumLevel = JourneyManager.instance.GetNumJourney();
                Setup();
                break;
        }
    }

    protected override int CountItems() =>
        _ScrollRectType == LevelType.GALLERY ? _gallerySO.GetNumLevel() : maximumLevel;

    protected override SceneObject TakeCell(WindowChange change)
    {
        Log.Info($"instantiate {change:D}");
        return ObjectPool.Take(_levelCellTemplate, _gridPanelTransform);
    }

    protected override void ReleaseCell(SceneObject cell, WindowChange change)
    {
        ObjectPool.Return(cell);
        Log.Info($"destroy {change:D}");
    }

    protected override void Bind(SceneObject cell, int item)
    {
        switch (_ScrollRectType)
        {
            case LevelType.NORMAL:
                SetupLevelBtn(GameManagers.Instance.GetLevel(item), cell);
                break;
            case LevelType.JOURNEY:
                // A fetch that ends late can shorten the list under a grid that has already counted it.
                SetupLevelBtn(cell, JourneyManager.instance.GetJDataFromIndex(item) ?? new() { index = item });
                break;
            case LevelType.GALLERY:
                SetupGalleryBtn(UserProfileData.Ins.GetCategoryLevel(_gallerySO.FirstId + item), cell);
                break;
        }
    }

    private static void SetupLevelBtn(LevelData level, SceneObject cell) => cell.Get<_levelCell>()!.LoadData(level);

    private static void SetupLevelBtn(SceneObject cell, JourneyData book) => cell.Get<_JourneyCell>()!.LoadData(book);

    private static void SetupGalleryBtn(LevelData level, SceneObject cell) => cell.Get<_galleryBtn>()!.LoadData(level);
}
