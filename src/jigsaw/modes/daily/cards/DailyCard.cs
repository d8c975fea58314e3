/// <summary>A card that shows one day's picture, and fetches it when it is missing.</summary>
public abstract class DailyCard : Component
{
    public SceneObject _iconLoading = null!;
    public DateTime _dateTimePlay;
    public bool _isDownloadingData;

    /// <summary>
    /// The latest fetch, kept so that ShowDay can detach its callbacks; null until the first Fetch.
    /// </summary>
    private Brisel? request;

    protected abstract Image PictureImage { get; }
    protected LevelData DayLevel => UserProfileData.Ins.GetDailyLevel(_dateTimePlay);
    protected Sprite? DayPicture => DayLevel.GetDailySprite(_dateTimePlay);

    protected void ShowDay(DateTime date)
    {
        // A fetch for the day shown before must not land on this one.
        request.IfAlive()?.withDownloadedAction(null).withEndAction(null).SetNullImage();
        (_dateTimePlay, _isDownloadingData) = (date, false);
        // DayPicture looks the picture up by _dateTimePlay, so the new date must be set before
        // this. Null here means a spinner and a fetch.
        PictureImage.Sprite = DayPicture;
        ShowLoading(PictureImage.Sprite is null);
        if (PictureImage.Sprite is null)
            Fetch();
    }

    /// <summary>
    /// The ended callback runs after _isDownloadingData is cleared, so it already sees the card as
    /// idle.
    /// </summary>
    protected void Fetch(Action? ended = null)
    {
        string address = GameDefines.GetPathDailyImage(_dateTimePlay);
        Log.Info("url:" + address);
        _isDownloadingData = true;
        request = Brisel.get().load(address).into(PictureImage).withDownloadedAction(Arrive).withEndAction(End);
        request.start();

        void End()
        {
            _isDownloadingData = false;
            ended?.Invoke();
        }
    }

    private void Arrive()
    {
        _isDownloadingData = false;
        // The card may be destroyed while the download runs; its scene objects are touched only if
        // it still lives.
        if (this.IsAlive)
            ShowLoading(false);
    }

    /// <summary>
    /// Spinner and picture swap places, so exactly one of them is switched on.
    /// </summary>
    private void ShowLoading(bool isLoading)
    {
        _iconLoading.SetActive(isLoading);
        PictureImage.SetVisible(!isLoading);
    }
}
