using PellamCore;

/// <summary>The recycling grid of classic levels, story books or gallery pictures. Its cells are pooled.</summary>
public sealed class _InfiniteLoop : RecyclingGrid
{
    public LevelType _ScrollRectType;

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
        }
    }

    protected override int CountItems() => maximumLevel;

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
        }
    }

    private static void SetupLevelBtn(LevelData level, SceneObject cell) => cell.Get<_levelCell>()!.LoadData(level);
}
