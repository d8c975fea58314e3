using System.Globalization;
using Jigsaw.Content;

/// <summary>One picture of a story. It takes no taps: frames are played in order, by the book's play button.</summary>
public sealed partial class _JourneyFrameCell : Component
{
    public Image imgBG = null!;
    public Image imgFrame = null!;
    public Image imgUnsolvedFrame = null!;
    public Label txtFrameNum = null!;

    /// <summary>The number's colour before the frame is played, and after, when it is made transparent.</summary>
    public List<Color> textNumState = [];
    public SceneObject _iconLoading = null!;
    public LevelData frameData = null!;
    public FRAMESTATE currentState;

    private static readonly Color Empty = Color.Hex(0x753310);
    private static readonly PerRun<DownloadLane> lane = new(() => new());

    private bool _isLoadedTexture;

    /// <summary>The frame cells' downloads in flight, counted as <see cref="DownloadLane.Running"/> says.</summary>
    public static int NumFrameDownloading
    {
        get => lane.Value.Running;
        set => lane.Value.Running = value;
    }

    /// <summary>Raised when a download has ended, so that waiting cells try again.</summary>
    public static ref Action? OnReCheckDownload => ref lane.Value.ReCheck;

    private DownloadSlot Slot =>
        field ??= new(this, lane.Value, CheckDownload, () => SetupFrame(frameData, currentState));

    private bool IsPlayed => currentState == FRAMESTATE.PLAYED;

    public void SetupFrame(LevelData level, FRAMESTATE state)
    {
        // A refresh leaves the download that is under way alone.
        if (level != frameData || _isLoadedTexture)
            Slot.Reset();
        (frameData, currentState) = (level, state);
        txtFrameNum.Text = (level.GetJourneyFrameIdx() + 1).ToString(CultureInfo.InvariantCulture);
        txtFrameNum.Color = IsPlayed ? textNumState[1].WithAlpha(0) : textNumState[0];
        ShowState();
        ShowPicture();
        CheckDownload();
    }

    /// <summary>The two flags are not used.</summary>
    public void SetState(FRAMESTATE state, bool hasAnimation, bool initial) => SetupFrame(frameData, state);

    public void CheckDownload()
    {
        if (_isLoadedTexture || frameData is null)
            return;
        Slot.Ask(
            request =>
                request.load(GameDefines.DomainDLC, GameDefines.GetPathJourneyPic(frameData.Index)).into(imgFrame),
            ShowPicture
        );
    }

    public void SetVisibleIconLoading(bool visible)
    {
        _iconLoading.SetActive(visible);
        imgBG.Color = visible ? Empty : Color.Black;
    }

    public Sprite? GetFramePic() => imgFrame.Sprite;

    protected override void OnEnabled() => Slot.Enable();

    protected override void OnDisabled() => Slot.Disable();

    private void ShowPicture()
    {
        imgFrame.Sprite = imgUnsolvedFrame.Sprite = frameData.GetJourneySprite();
        _isLoadedTexture = imgFrame.Sprite is not null;
        SetVisibleIconLoading(!_isLoadedTexture);
        imgFrame.Object.SetActive(_isLoadedTexture && IsPlayed);
        imgUnsolvedFrame.Object.SetActive(_isLoadedTexture && !IsPlayed);
    }
}
