using Jigsaw.Content;
using PellamCore;

public sealed partial class _levelCell
{
    private static readonly PerRun<DownloadLane> lane = new(() => new());

    private SceneObject _rectTransform = null!;
    private bool _isVisible;
    private bool _isNeedDownload;
    private bool _isLoadedTexture;

    /// <summary>The level cells' downloads in flight, counted as <see cref="DownloadLane.Running"/> says.</summary>
    public static int Downloading
    {
        get => lane.Value.Running;
        set => lane.Value.Running = value;
    }

    /// <summary>Raised when a download has ended, so that waiting cells try again.</summary>
    public static ref Action? OnReCheckDownload => ref lane.Value.ReCheck;

    public Brisel? _brisel => Slot.Request;

    private DownloadSlot Slot => field ??= new(this, lane.Value, CheckDownloadBundle, Rebind);

    /// <summary>The cell's rectangle on the screen, by its lowest and highest corner.</summary>
    private Rect corners => _rectTransform.WorldRect;

    public bool IsInScreenBounds(Vector2 point) =>
        point.X >= 0 && point.X <= Display.Width && point.Y >= 0 && point.Y <= Display.Height;

    public bool IsVisible() => corners.Max.Y >= 0 && corners.Min.Y <= Display.Height;

    public void LoadTexture()
    {
        _lockAll.Hidden();
        var picture = _lvlData.GetSprite();
        _isLoadedTexture = picture is not null;
        _iconLoading.SetActive(!_isLoadedTexture);
        if (_isLoadedTexture)
        {
            _solvedTxt.Sprite = _unsolvedTxt.Sprite = picture;
            return;
        }
        HideInfo();
        _isNeedDownload = true;
        _solvedTxt.Hidden();
        _unsolvedTxt.Hidden();
        _levelNumberTxt.Object.SetActive(CurrentState != State.Played);
    }

    public void CheckDownloadBundle()
    {
        if (_isLoadedTexture || !_isNeedDownload || ImageBundleManager.Instance.GetImageLevelConfig() is not { } config)
            return;
        Slot.Ask(request => request.load(config.GetUrl(_lvlData.GetIndexToDownload())).into(_unsolvedTxt), ShowArrived);
    }

    protected override void OnFrame()
    {
        if (!_isNeedDownload || _isLoadedTexture || IsVisible() == _isVisible)
            return;
        _isVisible = !_isVisible;
        if (_isVisible)
            CheckDownloadBundle();
    }

    // A cell that was on screen with its last level must still notice that it is there with this one.
    private void ForgetDownload()
    {
        Slot.Reset();
        _isVisible = false;
    }

    private void Rebind() => LoadData(_lvlData);

    // The level can still be without a picture: one that the configuration counts as built in, beyond the real set.
    private void ShowArrived()
    {
        UpdateState();
        LoadTexture();
        _isNeedDownload = false;
    }
}
