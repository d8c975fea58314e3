/// <summary>Records daily wins, and announces them when the daily page is next shown.</summary>
public sealed class DailyChallengeManager : Component
{
    /// <summary>In the top bar; shown while this manager is enabled.</summary>
    public Button _btnTrophies = null!;

    private static readonly PerRun<DailyChallengeManager?> first = new();

    private DateTime _dayCompleteEffect;
    private bool monthComplete;

    public event Action<DateTime>? OnDayComplete;

    /// <summary>With the year and the month that the announced win finished.</summary>
    public event Action<int, int>? OnMonthComplete;

    public static DailyChallengeManager instance => first.Value!;

    protected override int CreationOrder => -100;

    private static DailyChallengeProfileData Progress => DailyChallengeProfileData.Ins;

    /// <summary>The latest day, from today back, that is not won; the empty date when every daily day is.</summary>
    public DateTime GetUndoneDate()
    {
        var date = WallClock.Today;
        while (Progress.IsWon(date))
            date = date.AddDays(-1);
        return date < DailyChallengeProfileData.GetReleaseTime() ? default : date;
    }

    public void UpdateChallengeComplete(DateTime date)
    {
        if (Progress.IsWon(date))
            return;
        Progress.SetIsWon(date);
        monthComplete |= Progress.IsFinishMonth(date.Year, date.Month);
        _dayCompleteEffect = date;
    }

    protected override void OnCreate() => first.Value = first.Value.IfAlive() ?? this;

    protected override void OnStart() =>
        _btnTrophies.Clicked += () => DialogManager.Instance.ShowDialog<TrophiesDialog>();

    protected override void OnEnabled()
    {
        _btnTrophies.SetVisible(true);
        if (_dayCompleteEffect != default)
            OnDayComplete?.Invoke(_dayCompleteEffect);
        if (monthComplete)
            OnMonthComplete?.Invoke(_dayCompleteEffect.Year, _dayCompleteEffect.Month);
        (monthComplete, _dayCompleteEffect) = (false, default);
    }

    protected override void OnDisabled() => _btnTrophies.SetVisible(false);
}
