/*
 * Shows one category with its title, cover and list of pictures. GalleryManager opens the dialog
 * and calls Setup, which stores the category and then loads the cover and the list from it. A
 * cover with no sprite at hand is asked for through CoverSlot, which is enabled and disabled along
 * with the dialog. After a level the manager makes the dialog visible again and calls
 * UpdateGallery to refresh the cells.
 */
using Jigsaw.Content;

/// <summary>One category: its cover above the grid of its pictures. It stays alive, hidden, while a level is played.</summary>
public sealed partial class GalleryDialog : DialogBase
{
    public Button _btnBack = null!;
    public Label _txtTitle = null!;
    public Label _txtDescription = null!;
    public Image _imgCover = null!;
    public _InfiniteLoop _levelLoop = null!;
    public SceneObject _iconLoading = null!;
    public Button btnUnlock = null!;
    public GallerySO _gallerySO = null!;

    private const string CoverFile = "Promotion.png";

    private string CoverPath => _gallerySO.Path + CoverFile;

    // A lane of its own: the cover does not queue behind the pictures.
    private DownloadSlot CoverSlot => field ??= new(this, new(), LoadCover);

    public void Setup(GallerySO gallerySO)
    {
        // The gallery cells share this count, so it is zeroed before the list sets up cells for
        // the new category.
        _galleryBtn.Downloading = 0;
        // Has to come before LoadCover, because CoverPath is built from this field.
        _gallerySO = gallerySO;
        _txtTitle.Text = gallerySO.GalleryName;
        _txtDescription.Text = gallerySO.GalleryDescription;
        CoverSlot.Reset();
        LoadCover();
        _levelLoop._gallerySO = gallerySO;
        _levelLoop.Setup();
        // The answer is true, so the cover loses its grey and the button stays hidden; asking also
        // creates the category's record of wins if it has none.
        ShowLock(!GalleryProfileData.Ins.IsGalleryUnlocked(gallerySO.FirstId));
    }

    public void UpdateGallery() => _levelLoop.GetObjList().ForEach(cell => cell.Get<_galleryBtn>()!.UpdateState());

    public void Close() => Destroy();

    protected override void OnStart()
    {
        ShowLock(false);
        _btnBack.Clicked += () =>
        {
            // While currentGallery is set, CheckGalleryOpening expects this dialog to exist and
            // uses it without a null check, so it is cleared before the dialog goes.
            GalleryManager.instance.CloseGallery();
            Close();
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CoverSlot.Enable();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CoverSlot.Disable();
    }

    private void ShowLock(bool isLocked)
    {
        btnUnlock.Object.SetActive(isLocked);
        _imgCover.Get<GreyFilter>()!.Enabled = isLocked;
    }

    /// <summary>
    /// Also handed to CoverSlot as a callback, so it must bear being run again: it looks the sprite
    /// up afresh and asks for a download only if there is still none.
    /// </summary>
    private void LoadCover()
    {
        _imgCover.Sprite = Brisel.GetSpritePath(CoverPath);
        ShowCover(_imgCover.Sprite is not null);
        if (_imgCover.Sprite is null)
            CoverSlot.Ask(
                request => request.load(GameDefines.GetListImageCategoryConfig().Domain, CoverPath).into(_imgCover),
                arrived: () => ShowCover(true)
            );
    }

    private void ShowCover(bool isThere)
    {
        _iconLoading.SetActive(!isThere);
        _imgCover.Object.SetActive(isThere);
    }
}
