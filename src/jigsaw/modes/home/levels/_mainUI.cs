/// <summary>The home screen's level page.</summary>
public sealed partial class _mainUI : Component
{
    public SceneObject _lvls = null!;
    public SceneObject _comingSoon = null!;

    /// <summary>The top bar's gem counter, which shows only with this page.</summary>
    public SceneObject _topBarDiamond = null!;

    /// <summary>The level whose unlock effect plays at the next set-up.</summary>
    public int levelUnlocked = NoLevel;

    /// <summary>The page has been hidden since it was last set up.</summary>
    public bool isComeback;
    public DailyPlay _dailyPlay = null!;
    public _InfiniteLoop _levelLoop = null!;

    private const int NoLevel = -1;

    public void SetupMainUI(List<LevelData> lvls)
    {
        if (lvls.Count == 0)
        {
            _comingSoon.SetActive(true);
            _lvls.SetActive(false);
            return;
        }
        _levelLoop.Setup();
        _levelCell.Downloading = 0;
        if (levelUnlocked > 0)
            UnlockLevel(_levelLoop.GetLevelButton(levelUnlocked));
        levelUnlocked = NoLevel;
        ScrollToNextLevel();
        _dailyPlay.UpdateState();
    }

    public void SetLevelUnlock(int level) => levelUnlocked = level;

    public void UnlockLevel(SceneObject? lvl) => lvl.IfAlive()?.Get<_levelCell>()!.PlayUnlockEffect();

    protected override void OnStart() => SetupMainUI(GameManagers.Instance.GetLevels(LevelType.NORMAL)!);

    protected override void OnEnabled()
    {
        StartRoutine(ShowGemCounter());
        if (!isComeback)
            return;
        isComeback = false;
        _levelLoop.Setup();
        ScrollToNextLevel();
        _dailyPlay.UpdateState();
    }

    protected override void OnDisabled()
    {
        isComeback = true;
        _topBarDiamond.SetActive(false);
        // Only another page of the home screen hides the page itself. When the whole screen goes, for a board, the
        // pictures would be held for all of its play, and the way back is under the cover.
        if (!Object.ActiveSelf)
            PaintComebackAhead();
    }

    // With every level won there is no next one: a scroll past the end would leave the list without its momentum.
    private void ScrollToNextLevel()
    {
        if (Object.ActiveSelf)
            _levelLoop.GoToLevel(Math.Min(UserProfileData.Ins.archivedLevel + 1, _levelLoop.maximumLevel));
    }

    private IEnumerator<Wait> ShowGemCounter()
    {
        yield return Wait.Frame;
        _topBarDiamond.SetActive(true);
    }
}
