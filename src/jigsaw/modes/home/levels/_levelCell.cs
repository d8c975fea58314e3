/*
 * Turns one LevelData into a card in the level list. LoadData binds the level, resets the former
 * download, and then lets UpdateState set the marks from the profile's archivedLevel before
 * LoadTexture puts in the picture. That order matters: without a picture, LoadTexture hides again
 * much of what UpdateState has shown and leaves the cell waiting for a download. When a download
 * arrives, the same two steps run again.
 */
using System.Globalization;

/// <summary>One classic level in a list: its picture, its state and the way into it.</summary>
public sealed partial class _levelCell : Component
{
    public enum State
    {
        Played,

        /// <summary>The next level to win.</summary>
        Playing,
        Locked,
    }

    public Image _unsolvedTxt = null!;
    public Image _solvedTxt = null!;
    public Label _levelNumberTxt = null!;
    public Image _playBtn = null!;
    public Image _lockedBtn = null!;
    public SceneObject _iconLoading = null!;
    public SceneObject _lockAll = null!;
    public SceneObject _iconPlayDone = null!;

    /// <summary>These two are shown and hidden through their parents.</summary>
    public Label _txtProgress = null!;
    public Label _txtNumPuzzle = null!;
    public LevelData _lvlData = null!;
    public State _curState;

    private GreyFilter lockedGrey = null!;

    private static int ArchivedLevel => UserProfileData.Ins.archivedLevel;

    /// <summary>
    /// Made on first use, by which time the template has assigned the three parts it takes.
    /// </summary>
    private UnlockEffect Unlocking => field ??= new(_levelNumberTxt, _lockedBtn, _playBtn);

    /// <summary>
    /// Level indexes count from 1. With archivedLevel 4, level 4 gives -1 and is Played, level 5
    /// gives 0 and is Playing, level 6 gives 1 and is Locked.
    /// </summary>
    private State CurrentState =>
        (_lvlData.Index - 1 - ArchivedLevel) switch
        {
            < 0 => State.Played,
            0 => State.Playing,
            > 0 => State.Locked,
        };

    public void LoadData(LevelData lvl)
    {
        _lvlData = lvl;
        // A cell can be bound again, so the former level's request is reset before the new picture
        // is looked up.
        ForgetDownload();
        Object.SetActive(true);
        UpdateState();
        LoadTexture();
    }

    public void UpdateState()
    {
        _curState = CurrentState;
        bool isLocked = _curState == State.Locked;
        bool isPlayed = _curState == State.Played;

        _levelNumberTxt.Text = _lvlData.Index.ToString(CultureInfo.InvariantCulture);
        _levelNumberTxt.Object.SetActive(!isPlayed);
        _lockedBtn.Object.SetActive(isLocked);
        _playBtn.Object.SetActive(_curState == State.Playing);
        _solvedTxt.Object.SetActive(isPlayed);
        _unsolvedTxt.Object.SetActive(!isPlayed);
        _iconPlayDone.SetActive(isPlayed);
        lockedGrey.Enabled = isLocked;

        // A locked level tells its board size, the others their saved progress if there is any;
        // null hides the note.
        ShowNote(_txtNumPuzzle, isLocked ? BoardSizeText() : null);
        ShowNote(_txtProgress, isLocked ? null : ProgressText());
    }

    /// <summary>
    /// Leaves the progress note as it is. LoadTexture calls this when there is no picture, then
    /// brings the number back unless the level is won.
    /// </summary>
    public void HideInfo()
    {
        _levelNumberTxt.Hidden();
        _playBtn.Hidden();
        _lockedBtn.Hidden();
        _lockAll.Hidden();
        _iconPlayDone.Hidden();
        ShowNote(_txtNumPuzzle, null);
    }

    public void PlayUnlockEffect() => Unlocking.Play();

    protected override void OnCreate()
    {
        _rectTransform = Object;
        Get<Button>()!.Clicked += OnTapped;
    }

    protected override void OnEnabled() => Slot.Enable();

    protected override void OnDisabled()
    {
        Slot.Disable();
        Unlocking.Stop();
    }

    private static void ShowNote(Label note, string? text)
    {
        // Hides the tag around the label along with it, so a label passed here needs a parent that
        // holds nothing else to keep visible.
        note.Object.Parent!.SetActive(text is not null);
        if (text is not null)
            note.Text = text;
    }

    private string BoardSizeText()
    {
        var size = GameManagers.Instance.PresetSource.sizePreset[_lvlData.size_type];
        return FormattableString.Invariant($"{size.X}x{size.Y}");
    }

    /// <summary>
    /// Null without a saved game, which makes ShowNote hide the tag.
    /// </summary>
    private string? ProgressText() =>
        LevelProgressSave.Ins.LoadLevelProgress(_lvlData.Index) is { } play
            ? FormattableString.Invariant($"{play.GetPercent()}%")
            : null;
}
