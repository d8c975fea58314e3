/*
 * Shows one month of daily days and starts play of the selected one. A tap on play has three
 * outcomes: a won day gets its picture ensured and then asks about playing again, a day with saved
 * progress asks at once, and an untouched day goes straight out through OnDailyPlay. The selected
 * date doubles as the month shown, so redraws take their year and month from it. The trophy
 * controller and the daily records reach this page through Ins, so OnCreate has to run before they
 * do.
 */
using System.Globalization;

/// <summary>The daily page: a month of days, of which the selected one can be played.</summary>
public sealed partial class Calendar : Component
{
    public CalendarRef calendarRef = null!;

    /// <summary>Its year and month are the month shown.</summary>
    public DateTime selectedDate;
    public Button _btnPlay = null!;
    public Button _btnCheat = null!;
    public SceneObject _adsIcon = null!;

    /// <summary>A developer's date to mark as won, as DDMMYYYY.</summary>
    public TextField _txtCheat = null!;
    public DailyTrophyController dailyTrophyController = null!;
    public Action<bool, DateTime>? OnPlay;

    private static readonly PerRun<Calendar?> first = new();
    private static readonly PerRun<DateTime> lastSelected = new();

    /// <summary>Asks the game to play a day.</summary>
    public event Action<DateTime>? OnDailyPlay;

    public static Calendar Ins => first.Value!;
    /// <summary>
    /// Returned by reference, so an assignment by a caller writes into the per-run value itself.
    /// </summary>
    public static ref DateTime lastSelectedDate => ref lastSelected.Value;

    protected override int CreationOrder => -1000;

    private static DailyChallengeProfileData Progress => DailyChallengeProfileData.Ins;
    private bool HasSavedPlay => LevelProgressSave.Ins.IsDayProgress(selectedDate);

    /// <summary>
    /// Day and time do not count: 1 and 31 March 2024 match, March 2023 and March 2024 do not.
    /// </summary>
    public static bool IsSameMonthYear(DateTime date1, DateTime date2) =>
        (date1.Year, date1.Month) == (date2.Year, date2.Month);

    public void ShowPlayAgain(Sprite? sprite, bool isPlayed)
    {
        Log.Info("show play again");
        // The callback reads selectedDate when it runs, while HasSavedPlay is read now.
        PlayAgainDialog.Ask(LevelType.DAILY, sprite, isPlayed, HasSavedPlay, () => OnDailyPlay?.Invoke(selectedDate));
    }

    /// <summary>Whether an announced win lies in the month shown. The redraw at enabling has shown it already.</summary>
    public bool OnDateUpdateAni(DateTime date) => IsSameMonthYear(date, selectedDate);

    protected override void OnCreate()
    {
        // While a first page lives, a second destroys itself and returns before it takes over Ins
        // or adds click handlers.
        if (first.Value.IsAlive)
        {
            Object.Destroy();
            return;
        }
        first.Value = this;
        selectedDate = WallClock.Now;
        _btnPlay.Clicked += PlaySelectedDay;
        _btnCheat.Clicked += WinTypedDate;
    }

    protected override void OnStart() => DailyChallengeManager.instance.OnDayComplete += date => OnDateUpdateAni(date);

    protected override void OnEnabled()
    {
        _adsIcon.SetActive(false);
        UpdateCalendar(selectedDate.Year, selectedDate.Month);
        dailyTrophyController.SetupTrophyOnCalendar(selectedDate.Year, selectedDate.Month);
    }

    private void PlaySelectedDay()
    {
        AudioManager.Play(SoundDefines.Click);
        // Tested before saved progress, so a won day that is being replayed still takes this path;
        // ShowPlayAgain passes its saved play on.
        if (Progress.IsWon(selectedDate))
            DailyPicture.Ensure(selectedDate, CachedPicture, picture => ShowPlayAgain(picture, isPlayed: true));
        else if (HasSavedPlay)
            ShowPlayAgain(CachedPicture(), isPlayed: false);
        else
            OnDailyPlay?.Invoke(selectedDate);
    }

    private Sprite? CachedPicture() => LevelData.GetDailySpriteDownloaded(selectedDate);

    private void WinTypedDate()
    {
        string typed = _txtCheat.Text;
        // Needs all eight digits, day first: "05032024" is 5 March 2024, and "532024" is refused.
        if (!DateTime.TryParseExact(typed, "ddMMyyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            Log.Warning($"[calendar] '{typed}' is not a date written as DDMMYYYY");
            return;
        }
        Progress.SetIsWon(date);
        // Redraws the month shown, which need not be the month of the typed date.
        UpdateCalendar(selectedDate.Year, selectedDate.Month);
    }
}
