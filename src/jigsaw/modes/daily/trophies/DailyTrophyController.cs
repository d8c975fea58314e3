/// <summary>The trophy of the month that the calendar shows, and the buttons that change that month.</summary>
public sealed partial class DailyTrophyController : Component
{
    public Button _btnBack = null!;
    public Button _btnNext = null!;
    public Image _imgTrophy = null!;
    public Image _imgTrophyShadow = null!;
    public Image _imgTrophyShelf = null!;
    public Color _colorTrophyComplete = Palette.Gold;
    public Color _colorTrophyDisable = Palette.Stone;
    public CalendarRef calendarRef = null!;
    public Label _txtProcessCup = null!;
    public bool isInit;
    public Sequence? seqTrophyFade;

    private const float TallTrophyScale = 1.5f;
    private const float TallStandScale = 1.35f;

    private List<TrophyCollectionData> _yearlyTrophyCollectionData = [];

    public void SetupTrophyOnCalendar(int year, int month)
    {
        var shown = Calendar.Ins.selectedDate;
        _btnBack.Interactable = !Calendar.IsSameMonthYear(shown, calendarRef.FirstDate);
        _btnNext.Interactable = !Calendar.IsSameMonthYear(shown, WallClock.Today);
        bool isWon = DailyChallengeProfileData.Ins.IsFinishMonth(year, month);
        _imgTrophyShadow.Sprite = _imgTrophy.Sprite = GetTrophyImage(year, month, isWon);
        _imgTrophyShelf.Sprite = isWon ? calendarRef.trophyShelfComplete : calendarRef.trophyShelfDisable;
        _txtProcessCup.Text = Months.Score(year, month);
    }

    /// <summary>A year without a set of its own borrows one at random.</summary>
    public Sprite? GetTrophyImage(int year, int month, bool isOn)
    {
        if (_yearlyTrophyCollectionData.Count == 0)
            return null;
        var set = _yearlyTrophyCollectionData.Find(one => one.year == year) ?? Rng.Pick(_yearlyTrophyCollectionData);
        return set.GetData(month)?.For(isOn);
    }

    public void OnClick_BtnBack() => StepMonth(-1);

    public void OnClick_BtnNext() => StepMonth(1);

    public void CheckScaler()
    {
        if (TallScreen.Factor() is not { } factor)
            return;
        Log.Info(factor);
        var holder = _imgTrophy.Object.Parent!;
        holder.LocalScale = new Vector3(factor * TallTrophyScale);
        holder.Parent!.Height *= factor * TallStandScale;
    }

    /// <summary>Whether an announced month is the one shown. The calendar has shown its trophy already.</summary>
    public bool MonthCompleteAni(int y, int m) =>
        Calendar.IsSameMonthYear(new DateTime(y, m, 1), Calendar.Ins.selectedDate);

    protected override void OnCreate()
    {
        _yearlyTrophyCollectionData = [.. calendarRef.yearlyTrophyCollections];
        isInit = true;
        DailyChallengeManager.instance.OnMonthComplete += (year, month) => MonthCompleteAni(year, month);
    }

    // The first frame can come long after creation, so the month shown is the calendar's, which starts as today's.
    protected override void OnStart()
    {
        _btnBack.Clicked += OnClick_BtnBack;
        _btnNext.Clicked += OnClick_BtnNext;
        SetupTrophyOnCalendar(Calendar.Ins.selectedDate.Year, Calendar.Ins.selectedDate.Month);
        CheckScaler();
    }

    private void StepMonth(int direction)
    {
        AudioManager.Play(SoundDefines.Click);
        var target = Calendar.Ins.selectedDate.AddMonths(direction);
        Calendar.Ins.SwitchMonth(direction);
        SetupTrophyOnCalendar(target.Year, target.Month);
    }
}
