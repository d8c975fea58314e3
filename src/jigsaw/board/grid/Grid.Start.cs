public sealed partial class Grid
{
    public Camera _camera = null!;
    public CanvasScaler mainCanvasScaler = null!;
    public Vector2 _sizeRatio = new(9, 16);
    public float _orthoRatio = 7.8f;

    private const float LongestRevealGap = 0.5f;
    private const float WholeRevealSeconds = 2;
    private const float StackFadeSeconds = 0.4f;
    private const float FirstUnlockDelay = 1;
    private const float RefittedStackScale = 0.9f;
    private const float RefittedAreaDepth = -2;

    /// <param name="lvlDate">A daily level's date; the empty date for the other modes.</param>
    public void Setup(Camera mCam, Canvas mCanvas, LevelData? _data, LevelType type, DateTime lvlDate)
    {
        _levelCell.Downloading = 0;
        (_camera, currentLevel, mainCanvasScaler) = (mCam, _data!, mCanvas.Get<CanvasScaler>()!);
        _bgCanvas.Camera = mCam;
        Hud.SetupCamera(mCam);
        Log.Info(_data?.Index);
        CheckScaler();
        _levelStat = new LevelStat(type);
        if (_data is null)
            return;

        _preset = FindPreset();
        datePlayed = lvlDate == default ? WallClock.Today : lvlDate;
        AdsManager.ShowBanner();
        if (FindPicture() is not { } picture)
        {
            StartRoutine(GiveUp());
            return;
        }
        RestoreSavedPlay();
        StartRoutine(StartLevel(_preset, picture, picture, _data.puzzles_on_start));
    }

    public Vector2Int GetSize(int type) => GameManagers.Instance.PresetSource.sizePreset[type];

    /// <summary>Refits the board and the camera on a screen no wider than the canvas's reference.</summary>
    public void CheckScaler()
    {
        if (mainCanvasScaler.IsScreenWider)
            return;
        float ratio = _sizeRatio.X / _sizeRatio.Y / _camera.Aspect;
        pieceScaleRatio = MathF.Min(ratio, 1);
        _camera.OrthographicSize = ratio * _orthoRatio;
        if (ratio >= 1)
            return;
        gridRect.LocalScale *= new Vector3(ratio / boardScaleRatio, ratio / boardScaleRatio, 1);
        gridRect.Position = new Vector3(0, ratio * gridRect.Position.Y, RefittedAreaDepth);
        stackObject.Position = new Vector3(0, ratio * stackObject.Position.Y, 0);
        stackObject.LocalScale = new Vector3(RefittedStackScale * ratio);
    }

    public IEnumerator<Wait> StartLevel(
        LevelDesign lvlPreset,
        Sprite pieceTexture,
        Sprite winningTexture,
        int startPuzz
    )
    {
        (_numPiecesDropped, _isEndGame) = (0, false);
        (level, _spriteData, _finalSprite) = (lvlPreset, pieceTexture, winningTexture);
        Hud.SetVisible(false);
        yield return Wait.Frame;

        BuildCells();
        BuildPieces(startPuzz);
        pieceShowUp = new SceneObject?[StackSize];
        foreach (var placed in matchList)
        {
            Reveal(placed);
            yield return Wait.Seconds(MathF.Min(LongestRevealGap, WholeRevealSeconds / matchList.Count));
        }

        // The first pieces are dealt onto their panel once it is there.
        StackGround.TweenAlpha(1, StackFadeSeconds);
        yield return Wait.Seconds(StackFadeSeconds);
        StackFill(loadSaved: true);
        ShowHud();
        BeginPlay();
    }

    private static void Reveal(SceneObject piece)
    {
        piece.SetActive(true);
        PieceOf(piece).GlowAppear(0);
    }

    private static IEnumerator<Wait> GiveUp()
    {
        Hud.SetVisible(false);
        LoadingOverlay.ShowFailure();
        yield return Wait.RealSeconds(LoadingOverlay.MessageSeconds);
        GameManagers.Instance.StartRoutine(GameManagers.Instance.MainMenu());
    }

    private LevelDesign FindPreset()
    {
        if (GameManagers.Instance.PresetSource.FindDesign(currentLevel) is { } design)
            return design;
        Log.Error("Cannot Find The Preset. Where Preset?");
        return LevelDesign.Find(PresetName.Fallback)!;
    }

    private Sprite? FindPicture() =>
        _levelStat._type switch
        {
            LevelType.DAILY => currentLevel.GetDailySprite(datePlayed),
            LevelType.GALLERY => currentLevel.GetGallerySprite(),
            _ => null,
        } ?? currentLevel.GetSprite();

    private void ShowHud()
    {
        Hud.SetVisible(true);
        Hud.UISetup(0, pieceList.Count, Object, matchList.Count);
        ShowCounts();
        Hud.setHintAction(GetHint);
        Hud.setShowAction(ShowFinal);
    }

    private void BeginPlay()
    {
        tutHintTimer = IsTutorial ? TutHintTimerDelay : Never;
        _levelStat.timePlayed = 0;
        IsDealt = true;
        SaveLevel();
        if (CheckWin())
            WinGame();
        _levelStat.pieces = matchList.Count;
        PassProgressBand();
        Tweens.Delay(FirstUnlockDelay, AdjacentBorderDraw).BoundTo(this);
    }
}
