using GameLogic;

/// <summary>
/// The board of one play. Its object's space has one unit to a cell, with cell (0, 0) at the origin. Every piece is in
/// exactly one of <see cref="currentList"/>, <see cref="pieceShowUp"/> and <see cref="matchList"/>.
/// </summary>
public sealed partial class Grid : Component
{
    /// <summary>Columns and rows.</summary>
    public Vector2Int gridSize;
    public LevelData currentLevel = null!;
    public LevelDesign _preset = null!;
    public LevelDesign level = null!;
    public LevelStat _levelStat = new();
    public DateTime datePlayed;

    /// <summary>By piece id.</summary>
    public List<SceneObject> pieceList = [];

    /// <summary>The pieces that are neither placed nor in the stack.</summary>
    public List<SceneObject> currentList = [];

    /// <summary>The placed pieces, in the order placed.</summary>
    public List<SceneObject> matchList = [];
    public bool isDragging;
    public bool _isEndGame;
    public bool stopClock;
    public DateTime _timePaused;

    private const float LongPauseSeconds = 60;
    private const int FewPieces = 3;

    private static readonly PerRun<Grid?> live = new();

    public static Grid? instance => live.Value.IfAlive();

    /// <summary>The start routine has dealt the stack.</summary>
    public bool IsDealt { get; private set; }

    private static InGameUI Hud => InGameUI.Instance!;
    private bool IsTutorial => _levelStat._type == LevelType.TUTORIAL;

    protected override void OnCreate()
    {
        StackGround.Alpha = 0;
        instance?.Object.Destroy();
        live.Value = this;
    }

    protected override void OnFrame()
    {
        if (IsTutorial)
            RunTutorialTimer();
        else if (IsDealt && !stopClock && !_isEndGame)
            _levelStat.timePlayed += FrameTime.Delta;
    }

    protected override void OnDisabled() => Tweens.Kill(HandDelayId);

    protected override void OnPause(bool paused)
    {
        stopClock = paused;
        if (paused)
            _timePaused = WallClock.Now;
        else if (AdsManager.IsInterruptToShowAds)
            AdsManager.IsInterruptToShowAds = false;
        else if (IsBackFromLongPause())
            DialogManager.Instance.ShowDialog<AwakeDialog>()?.Setup(pieceList.Count, _levelStat);
    }

    private static Piece PieceOf(SceneObject piece) => piece.Get<Piece>()!;

    private bool IsBackFromLongPause() =>
        _timePaused != default
        && (WallClock.Now - _timePaused).TotalSeconds > LongPauseSeconds
        && !_isEndGame
        && !IsTutorial
        && _levelStat.pieces > FewPieces
        && _levelStat.pieces < pieceList.Count
        && !DialogManager.Instance.IsShowed<AwakeDialog>();

    private void ShowCounts() => Hud.UpdateUI(0, pieceList.Count, matchList.Count);
}
