/*
 * Finds a gallery cell's picture, or downloads it. UpdateState calls LoadTexture, which takes the
 * level's sprite if there is one; otherwise it shows the spinner and has CheckDownloadBundle ask
 * through the cell's slot. The cells' slots share one lane, whose running count and recheck
 * callback are exposed as static members. _isLoadedTexture tells the rest of the class whether the
 * picture can be shown and tapped.
 */
using Jigsaw.Content;

public sealed partial class _galleryBtn
{
    private static readonly PerRun<DownloadLane> lane = new(() => new());

    private bool _isLoadedTexture;

    /// <summary>The gallery cells' downloads in flight, counted as <see cref="DownloadLane.Running"/> says.</summary>
    public static int Downloading
    {
        get => lane.Value.Running;
        set => lane.Value.Running = value;
    }

    /// <summary>Raised when a download has ended, so that waiting cells try again.</summary>
    public static ref Action? OnReCheckDownload => ref lane.Value.ReCheck;

    private DownloadSlot Slot => field ??= new(this, lane.Value, CheckDownloadBundle, UpdateState);

    public void LoadTexture()
    {
        var picture = _solvedTxt.Sprite = _unsolvedTxt.Sprite = _lvlData.GetGallerySprite();
        _isLoadedTexture = picture is not null;
        _lockedAll.Hidden();
        _iconLoading.SetActive(!_isLoadedTexture);
        if (_isLoadedTexture)
            return;
        _solvedTxt.Hidden();
        _unsolvedTxt.Hidden();
        CheckDownloadBundle();
    }

    public void CheckDownloadBundle()
    {
        // The slot holds this method as a callback, so it can be called when the picture is
        // already there or before a level is set; neither leaves anything to ask for.
        if (_isLoadedTexture || _lvlData is null)
            return;
        string domain = GameDefines.GetListImageCategoryConfig().Domain;
        Slot.Ask(
            request => request.load(domain, GameDefines.GetPathGalleryPic(_lvlData.Index)).into(_unsolvedTxt),
            ShowArrived
        );
    }

    /// <summary>
    /// The download goes into _unsolvedTxt, so that is the image to reveal.
    /// </summary>
    private void ShowArrived()
    {
        _isLoadedTexture = true;
        _iconLoading.Hidden();
        _unsolvedTxt.Object.SetActive(true);
    }
}
