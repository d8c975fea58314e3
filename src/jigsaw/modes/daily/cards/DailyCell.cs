/// <summary>A day's card on the result panel, which decides what a tap does.</summary>
public sealed partial class DailyCell : DailyCard
{
    public Image _bg = null!;
    public Image _previewTxt = null!;
    public Image _solvedTxt = null!;
    public Image _unsolvedTxt = null!;
    public Label _levelNumberTxt = null!;
    public Image _playBtn = null!;
    public Image _lockedBtn = null!;
    public SceneObject _lockAll = null!;
    public SceneObject _iconPlayDone = null!;
    public LevelData? _lvlData;
    public LevelType _lvlType = LevelType.DAILY;
    public bool _isLoadedTexture;
    public Action? _onButtonClick;

    /// <summary>
    /// ShowDay and Fetch in the base class draw into this image, so it must be assigned by the
    /// template first.
    /// </summary>
    protected override Image PictureImage => _unsolvedTxt;

    public void LoadData(LevelData lvl, DateTime date)
    {
        _lvlData = lvl;
        Object.SetActive(true);
        ShowDay(date);
        var button = Get<Button>()!;
        // The same cell can be loaded again for another day; without this, one tap would run the
        // action once for each load.
        button.ClearListeners();
        // The field is read at the tap, so it may be set after LoadData, and null makes the tap do
        // nothing.
        button.Clicked += () => _onButtonClick?.Invoke();
        HideInfo();
    }

    public void HideInfo()
    {
        SceneObject[] info = [_levelNumberTxt.Object, _playBtn.Object, _lockedBtn.Object, _lockAll, _iconPlayDone];
        foreach (var part in info)
            part.SetActive(false);
    }
}
