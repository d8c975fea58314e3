// Drawing a month, and selecting a day of it.
public sealed partial class Calendar
{
    public Label _txtMonthYear = null!;

    /// <summary>In grid order, from the Monday of the first week.</summary>
    public List<BtnDay> days = [];
    public Slider _progressBar = null!;
    public List<SceneObject> weeks = [];

    /// <summary>The place in <see cref="days"/> of the month's first day.</summary>
    public int startDay;

    /// <summary>The number of days in the month.</summary>
    public int endDay;

    // A star any fuller would look like a won day's.
    private const float FullestUnwonStar = 0.76f;

    public static int GetMonthStartDay(int year, int month) => MonthGrid.StartDay(year, month);

    public static int GetTotalDaysOfMonth(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>
    /// A bound for months in general, so 31 passes even for February. InitDaysButtonState checks
    /// endDay itself before it hands a day over.
    /// </summary>
    public static bool IsValidDay(int day) => day is >= 1 and <= 31;

    public bool IsSelectCurDate() => selectedDate.Day == WallClock.Today.Day;

    /// <summary>
    /// Only the sign counts, and zero goes forward. AddMonths cuts the day to fit, so January 31
    /// leads to the last day of February. The date must move before the redraw, because StateOf
    /// measures from it.
    /// </summary>
    public void SwitchMonth(int direction)
    {
        selectedDate = selectedDate.AddMonths(direction < 0 ? -1 : 1);
        UpdateCalendar(selectedDate.Year, selectedDate.Month);
    }

    /// <summary>
    /// The order matters: startDay and endDay place the days, the states then tell which days are
    /// open, progress is looked up for open days only, and the selection is marked last because the
    /// earlier steps would wipe it. selectedDate must already lie in this month.
    /// </summary>
    public void UpdateCalendar(int year, int month)
    {
        Log.Info(selectedDate);
        _txtMonthYear.Text = $"{Months.Name(month).ToUpperInvariant()} {year}";
        (startDay, endDay) = (GetMonthStartDay(year, month), GetTotalDaysOfMonth(year, month));
        // The buttons are gathered once and reused for each later month; only their numbers and
        // states change.
        if (days.Count == 0)
            days.AddRange(weeks.SelectMany(week => week.GetAllInChildren<BtnDay>()));
        InitDaysButtonState();
        UpdateDaysButtonProgress(year, month);
        SetDefaultSelectedDay(year, month);
        _progressBar.SetRange(0, MonthGrid.Steps);
        _progressBar.Value = MonthGrid.StepsReached(Progress.GetDayCompleted(year, month), endDay);
    }

    /// <summary>
    /// In a month that starts on a Wednesday startDay is 2, so index 2 gets day 1 while indexes 0
    /// and 1 fall outside and are disabled. This also clears the selection, so callers mark a day
    /// afterwards.
    /// </summary>
    public void InitDaysButtonState()
    {
        foreach (var (index, button) in days.Index())
        {
            int day = index - startDay + 1;
            bool isInMonth = day >= 1 && day <= endDay;
            button.SetDay(isInMonth ? day : -1);
            button.UpdateState(isInMonth ? StateOf(day) : BtnDay.State.Disabled);
        }
    }

    public void UpdateDaysButtonProgress(int year, int month)
    {
        foreach (var button in days.Where(button => button.IsOpen))
        {
            var date = new DateTime(year, month, button.Day);
            button.UpdateProgressState(ProgressOf(date));
            // A day in play at 0.9 shows 0.76, while one at 0.4 shows 0.4.
            if (button.progress == BtnDay.Progress.Playing)
                button.SetProgressValue(MathF.Min(LevelProgressSave.Ins.GetProgressPercent(date), FullestUnwonStar));
            button.UpdateState(button.state);
        }
    }

    public void SetDefaultSelectedDay(int year, int month)
    {
        // A finished month opens on its last day, any other on the day stored for it. A stored -1
        // means there is none, and the last open day is taken instead.
        int day = Progress.IsFinishMonth(year, month)
            ? GetTotalDaysOfMonth(year, month)
            : Progress.GetDaySelected(year, month);
        if (day == -1)
        {
            Log.Info($"{month} {year}");
            day = Months.LastOpenDay(year, month);
        }
        SetSelectedDateOnCalendar(year, month, day);
        // The call before this returns early when the date is already selected, as when
        // SwitchMonth has just moved to that very day. Without this line the day would then stay
        // unmarked.
        MarkSelected(day);
        _btnPlay.SetVisible(true);
    }

    public void SetSelectedDateOnCalendar(int year, int month, int day)
    {
        // Throws for a day that the month does not have, so callers must pass a real one.
        var date = new DateTime(year, month, day);
        if (date == selectedDate.Date)
            return;
        Log.Info("[calendar] set selected date ");
        lastSelectedDate = selectedDate = date;
        // Takes the mark off the day selected before. The buttons keep their progress, so the
        // stars stay without another lookup.
        InitDaysButtonState();
        MarkSelected(day);
    }

    /// <summary>
    /// A win is tested first, so a day that is both won and in play counts as done.
    /// </summary>
    private static BtnDay.Progress ProgressOf(DateTime date) =>
        Progress.IsWon(date) ? BtnDay.Progress.Done
        : Progress.IsPlaying(date) ? BtnDay.Progress.Playing
        : BtnDay.Progress.NotPlayed;

    /// <summary>
    /// Counts from the selected date: with the 10th selected, day 14 is four days on. Only dates
    /// after today are locked, so today itself is open.
    /// </summary>
    private BtnDay.State StateOf(int day) =>
        selectedDate.Date.AddDays(day - selectedDate.Day) > WallClock.Today
            ? BtnDay.State.Locked
            : BtnDay.State.Unlocked;

    /// <summary>
    /// The reverse of the sum in InitDaysButtonState: with startDay at 2, day 1 is days[2].
    /// </summary>
    private void MarkSelected(int day) => days[day + startDay - 1].UpdateState(BtnDay.State.Selected);
}
