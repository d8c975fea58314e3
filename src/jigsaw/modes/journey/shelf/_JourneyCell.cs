using Jigsaw.Content;
using Pellam.SO;

/// <summary>One book on the shelf. A tap opens it, bought or not.</summary>
public sealed partial class _JourneyCell : Component
{
    public Image imgTitle = null!;
    public Image imgTitleLocked = null!;
    public SceneObject objBook = null!;
    public SceneObject objLockedBook = null!;
    public SceneObject _iconLoading = null!;
    public JourneyData _journeyData = null!;
    public bool isUnlocked;

    public bool _isLoadedTexture => imgTitleLocked.Sprite is not null;

    private string TitlePath => GameDefines.GetPathJourneyTitlePic(_journeyData.index);

    // A lane of its own: title pictures do not queue.
    private DownloadSlot Slot => field ??= new(this, new(), LoadTitle);

    public void LoadData(JourneyData data)
    {
        _journeyData = data;
        Bind(data);
        Slot.Reset();
        LoadTitle();
    }

    public void UpdateState(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        objBook.SetActive(true);
        objLockedBook.SetActive(!isUnlocked);
        imgTitle.Object.SetActive(_isLoadedTexture && isUnlocked);
        imgTitleLocked.Object.SetActive(_isLoadedTexture && !isUnlocked);
    }

    public void UpdateCell() => UpdateState(JourneyProfileData.Ins.IsUnlocked(_journeyData.index));

    /// <summary>Null while the picture is not in the cache.</summary>
    public Sprite? GetTitleSprite() => Brisel.GetSpritePath(TitlePath);

    /// <summary>Does nothing: a book is bought while it is open, when the shelf cannot be seen.</summary>
    public void PlayUnlockEffect() { }

    protected override void OnCreate() =>
        Get<Button>()!.Clicked += () => _journeyUI.Instance?.OpenBookDetail(_journeyData);

    protected override void OnEnabled() => Slot.Enable();

    protected override void OnDisabled() => Slot.Disable();

    private void LoadTitle()
    {
        ShowTitle();
        if (!_isLoadedTexture)
            Slot.Ask(request => request.load(GameDefines.DomainDLC, TitlePath).into(imgTitle), ShowTitle);
    }

    private void ShowTitle()
    {
        imgTitle.Sprite = imgTitleLocked.Sprite = GetTitleSprite();
        _iconLoading.SetActive(!_isLoadedTexture);
        UpdateCell();
    }
}
