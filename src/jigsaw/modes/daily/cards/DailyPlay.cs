/*
 * Offers the latest day still to be won and starts it at a tap. UpdateState picks the day and
 * gives it to the base card, which stores it in _dateTimePlay and fetches a missing picture. The
 * texts, the saved-play check and the tap all read that date, so UpdateState has to run before a
 * tap can mean anything. A tap waits for the picture, asks about continuing, or plays at once.
 */
using System.Globalization;

/// <summary>The home screen's card, which offers the latest day still to be won.</summary>
public sealed partial class DailyPlay : DailyCard
{
    public Button _dailyPlay = null!;
    public Label _dailyDate = null!;
    public Label _txtDailyDesc = null!;
    public Image _imgContent = null!;

    /// <summary>Shown and hidden through its parent.</summary>
    public Label _txtProgress = null!;

    private const string DateFormat = "MMMM d";

    protected override Image PictureImage => _imgContent;
    private bool HasSavedPlay => LevelProgressSave.Ins.IsDayProgress(_dateTimePlay);

    public void UpdateState()
    {
        ShowDay(DayToOffer());
        _dailyDate.Text = DateText(_dateTimePlay);
        _txtDailyDesc.Text = GameDefinesData.Ins.GetMonthDesc(_dateTimePlay.Month);
        _txtProgress.Object.Parent!.SetActive(HasSavedPlay);
        // The cast cuts off the fraction, so 0.999 reads 99% and an unfinished picture does not
        // show 100%.
        _txtProgress.Text = $"{(int)(LevelProgressSave.Ins.GetProgressPercent(_dateTimePlay) * 100)}%";
    }

    protected override void OnCreate()
    {
        _dailyPlay.ClearListeners();
        _dailyPlay.Clicked += Tap;
    }

    /// <summary>Today, when every day back to the first daily month is won.</summary>
    private static DateTime DayToOffer()
    {
        var (today, release) = (WallClock.Today, DailyChallengeProfileData.GetReleaseTime());
        // Steps through first days of months: on 17 May, AddDays(-16) gives 1 May.
        for (var month = today.AddDays(1 - today.Day); ; month = month.AddMonths(-1))
        {
            // A month with nothing left gives -1 and the search goes on; day 9 becomes the first
            // plus 8 days.
            if (DailyChallengeProfileData.Ins.GetDaySelected(month.Year, month.Month) is > 0 and var day)
                return month.AddDays(day - 1);
            // Checked after the lookup, so the release month is searched too before today is
            // given.
            if (month <= release)
                return today;
        }
    }

    /// <summary>
    /// Falls back to the invariant month name when the label's font lacks a glyph of the local one.
    /// </summary>
    private string DateText(DateTime date) =>
        date.ToString(DateFormat, CultureInfo.CurrentCulture) is var local && _dailyDate.Font.HasGlyphsFor(local)
            ? local
            : date.ToString(DateFormat, CultureInfo.InvariantCulture);

    private void Tap()
    {
        if (DayPicture is not { } picture)
            WaitForPicture();
        else if (HasSavedPlay)
            AskToContinue(picture);
        else
            Play();
    }

    private void WaitForPicture()
    {
        // A fetch is already running, so the tap only shows a message and does not start a second
        // one.
        if (_isDownloadingData)
        {
            DialogManager
                .Instance.ShowDialog<LoadingOverlay>()
                ?.ShowWithAutoHide(LoadingOverlay.DownloadingText, LoadingOverlay.MessageSeconds);
            return;
        }
        LoadingOverlay.ShowDownloading();
        // DayPicture is looked up again when the fetch ends, as it is null now.
        Fetch(ended: () => DailyPicture.Finish(DayPicture, _ => Play()));
    }

    private void AskToContinue(Sprite picture)
    {
        Log.Info("show play again");
        PlayAgainDialog.Ask(LevelType.DAILY, picture, isPlayed: false, isContinue: true, Play);
    }

    private void Play() =>
        AdsManager.ShowInterstitial(
            _ => StartRoutine(GameManagers.Instance.StartDailyLevel(LevelType.DAILY, DayLevel, _dateTimePlay)),
            "PlayDaily"
        );
}
