/// <summary>One year's month trophies, the newest first.</summary>
public sealed partial class TrophiesShelf : Component
{
    public List<_TrophiesInfo> UITrophies = [];
    public CalendarRef _ref = CalendarRef.Shipped;
    public Label _txtYear = null!;
    public Button _btnPreviousYear = null!;
    public Button _btnNextYear = null!;
    public int year;

    private static readonly PerRun<TrophiesShelf?> first = new();

    public static TrophiesShelf? Ins => first.Value.IfAlive();

    /// <summary>
    /// Counts the months down from the latest. With today in March, the current year puts months 3,
    /// 2 and 1 in cells 0 to 2 and hides the other nine; a different year fills all twelve, from 12
    /// to 1.
    /// </summary>
    public void UpdateYear(int y)
    {
        year = y;
        _txtYear.Text = $"{y}";
        int months = y == WallClock.Today.Year ? WallClock.Today.Month : Months.PerYear;
        foreach (var (index, place) in UITrophies.Index())
        {
            if (index < months)
                place.UpdateInfo(y, months - index);
            else
                place.HideInfo();
        }
    }

    /// <summary>
    /// The lower limit is the calendar's first year: there the click still sounds, but the year
    /// stays.
    /// </summary>
    public void OnBtn_PrevYear() => StepYear(-1, canStep: year > _ref.FirstDate.Year);

    public void OnBtn_NextYear() => StepYear(1, canStep: year < WallClock.Today.Year);

    protected override void OnCreate()
    {
        // Ins keeps the first living shelf; a later one destroys itself and returns before it can
        // take over the reference.
        if (Ins is not null)
        {
            Object.Destroy();
            return;
        }
        first.Value = this;
        year = WallClock.Today.Year;
    }

    protected override void OnStart()
    {
        _btnPreviousYear.Clicked += OnBtn_PrevYear;
        _btnNextYear.Clicked += OnBtn_NextYear;
        UpdateYear(year);
    }

    private void StepYear(int step, bool canStep)
    {
        // The step buttons are built silent, so the click is played here, before the check and
        // therefore also at either limit.
        AudioManager.Play(SoundDefines.Click);
        if (canStep)
            UpdateYear(year + step);
    }
}
