/*
 * Shows one gallery picture with its state and opens its level on a tap. LoadData ties the cell to
 * a level and calls UpdateState, which loads the picture and then sets the marks from the saved
 * wins and progress. UpdateState can be called again when those change, as GalleryDialog does
 * after a level. OnTapped starts the level after an interstitial, and asks first if the picture is
 * already won or begun.
 */
using System.Globalization;

/// <summary>One gallery picture in a list or on a what-next card, and the way into its level.</summary>
public sealed partial class _galleryBtn : Component
{
    public Image _unsolvedTxt = null!;
    public Image _solvedTxt = null!;
    public Label _levelNumberTxt = null!;
    public Image _playBtn = null!;
    public Image _lockedBtn = null!;
    public bool isCompleted;
    public bool isUnlocked;
    public SceneObject _iconLoading = null!;
    public SceneObject _lockedAll = null!;
    public SceneObject _goPlayed = null!;

    /// <summary>Shown and hidden through its parent.</summary>
    public Label _txtProgress = null!;
    public LevelData _lvlData = null!;

    private UnlockEffect Unlocking => field ??= new(_levelNumberTxt, _lockedBtn, _playBtn);

    public void LoadData(LevelData lvl)
    {
        _lvlData = lvl;
        // A cell can be given another level, so its slot is reset before UpdateState asks for the
        // new picture.
        Slot.Reset();
        Object.SetActive(true);
        // Numbers start again at 1 in each category: index 20004 is picture 4 of category 2 and
        // reads 5.
        _levelNumberTxt.Text = (lvl.Index % GameDefines.MaxLevelCategory + 1).ToString(CultureInfo.InvariantCulture);
        UpdateState();
    }

    public void UpdateState()
    {
        // Comes first because it sets _isLoadedTexture, which decides below whether an image may
        // show.
        LoadTexture();
        var (gallery, id) = (GalleryProfileData.Ins, _lvlData.Index);
        isCompleted = gallery.IsCompleted(id);
        isUnlocked = gallery.IsUnlocked(id) && gallery.IsGalleryUnlocked(id);

        _lockedBtn.Hidden();
        ShowProgress(LevelProgressSave.Ins.LoadGalleryProgress(id));
        // Once the picture is there, exactly one of the two images shows; until then neither does.
        _solvedTxt.Object.SetActive(_isLoadedTexture && isCompleted);
        _unsolvedTxt.Object.SetActive(_isLoadedTexture && !isCompleted);
        _levelNumberTxt.Hidden();
        _playBtn.Object.SetActive(isUnlocked && !isCompleted);
        _goPlayed.SetActive(isCompleted);
    }

    public void HideInfo()
    {
        _levelNumberTxt.Hidden();
        _playBtn.Hidden();
        _lockedBtn.Hidden();
        _lockedAll.Hidden();
    }

    public void PlayUnlockEffect() => Unlocking.Play();

    protected override void OnCreate() => Get<Button>()!.Clicked += OnTapped;

    protected override void OnEnabled() => Slot.Enable();

    protected override void OnDisabled()
    {
        Slot.Disable();
        Unlocking.Stop();
    }

    private void ShowProgress(LevelProgressData? play)
    {
        // Switches the label's parent, the tag around it, so that no empty tag is left on a
        // picture without saved progress.
        _txtProgress.Object.Parent!.SetActive(play is not null);
        if (play is not null)
            _txtProgress.Text = FormattableString.Invariant($"{play.GetPercent()}%");
    }

    private void OnTapped()
    {
        if (!_isLoadedTexture || !isUnlocked)
            return;
        // Copied now because the cell may change while the question or the ad is open, and Play
        // must start the level that was tapped.
        var (level, isWon) = (_lvlData, isCompleted);
        bool isHalfDone = LevelProgressSave.Ins.IsGalleryProgress(level.Index);
        if (isWon || isHalfDone)
            PlayAgainDialog.Ask(LevelType.GALLERY, level.GetGallerySprite(), isWon, isHalfDone, Play);
        else
            Play();

        // The callback ignores its argument, so the level starts whatever the ad reports. The
        // placement name depends on the win alone: a picture that is only half done counts as
        // PlayGalleryGame.
        void Play() =>
            AdsManager.ShowInterstitial(
                _ => StartRoutine(GameManagers.Instance.StartGalleryLevel(level, LevelType.GALLERY)),
                isWon ? "RePlayGalleryGame" : "PlayGalleryGame"
            );
    }
}
