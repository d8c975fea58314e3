public partial class GameManagers
{
    private const int TutorialLevel = 1;

    private static UserProfileData Profile => UserProfileData.Ins;

    public IEnumerator<Wait> StartLevel(LevelData lvlData, LevelType type)
    {
        // Checked before anything is logged or set, so a dropped request leaves no "level_start"
        // event and does not change `LevelMode`.
        if (IsInTransition)
            yield break;
        LogLevelStart(new("level_mode", "classic"), Profile.archivedLevel + 1);
        LevelMode = "Classic";
        // The tutorial skips the transition and builds its board at once. The board gets TUTORIAL
        // instead of NORMAL, and by that type the HUD hides its controls.
        if (type == LevelType.NORMAL && lvlData.Index == TutorialLevel && !Profile.IsPlayedTutorial)
        {
            UIManager.Instance.HideAllActivedUiScreen();
            MakeBoard(new(lvlData.GetSprite(), type, Profile.archivedLevel > 0));
            SetUpBoard(lvlData, LevelType.TUTORIAL);
            yield break;
        }
        yield return EnterLevel(() =>
        {
            // True for a level already won: with 5 levels won, level 5 gives 5 > 4, but level 6
            // gives 5 > 5, which is false.
            MakeBoard(new(lvlData.GetSprite(), type, Profile.archivedLevel > lvlData.Index - 1));
            if (type == LevelType.NORMAL)
                DialogManager.Instance.HideDialog<PlayAgainDialog>();
            Log.Info(lvlData.Index);
            SetUpBoard(lvlData, LevelType.NORMAL);
        });
    }

    public IEnumerator<Wait> StartDailyLevel(LevelType type, LevelData lvl, DateTime date)
    {
        if (IsInTransition)
            yield break;
        LogLevelStart(new("level_mode", "daily"), Profile.archivedLevel + 1);
        LevelMode = "Daily";
        DailyChallengeProfileData.Ins.SetIsPlaying(date);
        yield return EnterLevel(() =>
        {
            MakeBoard(new(lvl.GetDailySprite(date), type, DailyChallengeProfileData.Ins.IsWon(date)));
            SetUpBoard(lvl, LevelType.DAILY, date);
        });
    }

    public IEnumerator<Wait> StartJourneyLevel(LevelData levelData, LevelType type)
    {
        if (IsInTransition)
            yield break;
        LevelMode = "Journey";
        // Splits the index back into its two parts: with 100 frames to a book, 203 is book 2,
        // frame 3.
        var (book, frame) = Math.DivRem(levelData.Index, GameDefines.MaxLevelJourney);
        yield return EnterLevel(() =>
        {
            bool isPlayed = JourneyProfileData.Ins.GetFrameState(book, frame) == FRAMESTATE.PLAYED;
            MakeBoard(new(levelData.GetJourneySprite(), type, isPlayed));
            SetUpBoard(levelData, LevelType.JOURNEY);
        });
    }

    public IEnumerator<Wait> StartGalleryLevel(LevelData levelData, LevelType type)
    {
        if (IsInTransition)
            yield break;
        // With 10000 pictures to a category, 30012 is category 3, picture 12. The category number
        // is logged as the mode.
        var (category, picture) = Math.DivRem(levelData.Index, GameDefines.MaxLevelCategory);
        LogLevelStart(new("level_mode", category), picture);
        LevelMode = "Gallery";
        yield return EnterLevel(() =>
        {
            MakeBoard(new(levelData.GetGallerySprite(), type, GalleryProfileData.Ins.IsCompleted(levelData.Index)));
            SetUpBoard(levelData, LevelType.GALLERY);
        });
    }

    private static void LogLevelStart(Parameter mode, int level) =>
        AnalyticsController.LogEventParams("level_start", [mode, new("level", level)]);

    // An open category steps aside for a level of any mode: a what-next card can lead from the gallery to a daily level.
    private Wait EnterLevel(Action start) =>
        BehindTransition(() =>
        {
            if (GalleryManager.instance.currentGallery is not null)
                DialogManager.Instance.GetDialog<GalleryDialog>()?.SetVisible(false);
            // Must come before `start`: it destroys the old board and clears `gridManager` and
            // `onGoingLevelData`, both of which `start` sets again for the new level.
            LeaveScreenAndBoard();
            start();
            DialogManager.Instance.HideDialog<TransitionDialog1>();
        });

    private void MakeBoard(OnGoingLevelData level)
    {
        // The level's data is in place before the board is created and set up. A board is only
        // created when none is live, as after `LeaveScreenAndBoard`.
        Instance.onGoingLevelData = level;
        gridManager ??= _InGameBoard.Create(Object.Parent);
    }

    /// <summary>
    /// Needs `MakeBoard` first, since `gridManager` is null between levels. Only daily levels pass
    /// a date; the others leave the default.
    /// </summary>
    private void SetUpBoard(LevelData level, LevelType type, DateTime date = default) =>
        gridManager!.Setup(_mainCamera, mainCanvas, level, type, date);
}
