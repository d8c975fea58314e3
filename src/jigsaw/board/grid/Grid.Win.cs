public sealed partial class Grid
{
    private const float BorderFadeSeconds = 1;
    private const float StackExitSeconds = 1;
    private const float StackExitY = -20;
    private const float UntilPicture = 2;
    private const float UntilRecord = 1.35f;
    private const float UntilDialog = 0.65f;
    private const float ZoomSeconds = 0.4f;
    private const float ZoomScale = 0.75f;
    private const float ZoomY = 2.4f;
    private const int BookModeOffset = 100;

    /// <summary>A board that is still being laid out cannot be won.</summary>
    public void WinGame()
    {
        if (!IsDealt)
            return;
        _levelStat.pieces = pieceList.Count;
        StartRoutine(WinningScene());
    }

    /// <summary>Runs once for a play, however often it is asked for.</summary>
    public IEnumerator<Wait> WinningScene()
    {
        if (_isEndGame)
            yield break;
        var won = ClosePlay();
        yield return Wait.Seconds(UntilPicture);

        ShowWholePicture();
        won.RecordInMode();
        ReportLevelEnd();
        pieceList.ForEach(placed => placed.Destroy());
        yield return Wait.Seconds(UntilRecord);

        Hud.UIFlash();
        ClearLevel();
        GameManagers.CompleteLevel(_levelStat);
        Profile.SetRecorded(won);
        yield return Wait.Seconds(UntilDialog);

        DialogManager.Instance.ShowDialog<WinningDialog>()?.setAction(() => ShowResults(won));
    }

    public void ZoomOut()
    {
        gridRect.TweenScale(gridRect.LocalScale * ZoomScale, ZoomSeconds).Eased(Ease.InOutQuad).OnUpdate(FitToArea);
        gridRect
            .TweenY(ZoomY, ZoomSeconds)
            .Eased(Ease.InOutQuad)
            .OnUpdate(FitToArea)
            .OnUpdate(() => _borderWin.SetActive(true));
    }

    private static void LogLevelEnd(Parameter mode, int number) =>
        AnalyticsController.LogEventParams(
            "level_end",
            mode,
            new(Parameter.Level, number),
            new(Parameter.Success, "True")
        );

    private PendingWin ClosePlay()
    {
        _isEndGame = true;
        var won = Profile.NoteWin(currentLevel.Index, datePlayed, _levelStat);
        StopHint();
        pieceList.ForEach(
            (placed, index) => PieceOf(placed).FadeBorder(BorderFadeSeconds, index / (float)pieceList.Count)
        );
        AudioManager.Play(SoundDefines.Win);
        if (_levelStat._type is LevelType.NORMAL or LevelType.TUTORIAL)
            RecordClassicLevel();
        Hud.UIExit();
        var stack = stacksSlot[0].Parent!;
        stack.TweenY(StackExitY, StackExitSeconds).Eased(Ease.InOutQuad).Then(() => stack.LocalScale = Vector3.Zero);
        return won;
    }

    private void RecordClassicLevel()
    {
        if (currentLevel.Index == Profile.archivedLevel + 1)
            UIManager.Instance.GetUiScreen<MainUI>()!.GetMainUI().SetLevelUnlock(currentLevel.Index + 1);
        Profile.updateLevelNumber(currentLevel.Index);
    }

    private void ShowWholePicture()
    {
        _tweenFadeHint?.Kill();
        _tweenFadeHint = null;
        WholePicture.Color = Color.White;
        completedFigure.SetActive(true);
    }

    private void ReportLevelEnd()
    {
        Log.Info(_levelStat._type);
        int id = currentLevel.Index;
        switch (_levelStat._type)
        {
            case LevelType.TUTORIAL:
                break;
            case LevelType.DAILY:
                LogLevelEnd(new("level_mode", "daily"), Profile.archivedLevel + 1);
                break;
            case LevelType.JOURNEY:
                LogLevelEnd(
                    new("level_mode", id / GameDefines.MaxLevelJourney + BookModeOffset),
                    id % GameDefines.MaxLevelJourney + 1
                );
                break;
            case LevelType.GALLERY:
                LogLevelEnd(new("level_mode", id / GameDefines.MaxLevelCategory), id % GameDefines.MaxLevelCategory);
                break;
            default:
                LogLevelEnd(new("level_mode", "classic"), Profile.archivedLevel + 1);
                break;
        }
    }

    private void ShowResults(PendingWin won)
    {
        AdsManager.HideBanner();
        ZoomOut();
        if (DialogManager.Instance.ShowDialog<WinningDialog2>() is not { } results)
            return;
        results.won = won;
        results.Setup(currentLevel, _levelStat);
    }
}
