namespace Pellam;

/// <summary>Which daily days are won and which are begun. Only a date's calendar day counts.</summary>
public sealed class DailyChallengeProfileData : UserData
{
    /// <summary>By <see cref="MonthKey"/>.</summary>
    public Dictionary<int, MonthYearChallengeSave> MonthYearChallenges = [];

    public static DailyChallengeProfileData Ins => LocalData.Get<DailyChallengeProfileData>()!;

    public static int MonthKey(int year, int month) => year * 100 + month;

    /// <summary>The first daily date.</summary>
    public static DateTime GetReleaseTime() => Calendar.Ins.calendarRef.dateStartDailyChallenge;

    public bool IsWon(DateTime dateGame) => Find(dateGame.Year, dateGame.Month)?.IsPlayed(dateGame.Day) == true;

    public bool IsPlaying(DateTime dateGame) => Find(dateGame.Year, dateGame.Month)?.IsPlaying(dateGame.Day) == true;

    public void SetIsWon(DateTime dateGame)
    {
        GetMonthYear(dateGame).SetIsPlayed(dateGame.Day);
        Save();
    }

    public void SetIsPlaying(DateTime dateGame)
    {
        GetMonthYear(dateGame).SetIsPlaying(dateGame.Day);
        Save();
    }

    public MonthYearChallengeSave GetMonthYear(DateTime dateGame) => GetMonthYear(dateGame.Year, dateGame.Month);

    /// <summary>The month's entry, which is added and saved when it is missing.</summary>
    public MonthYearChallengeSave GetMonthYear(int year, int month)
    {
        if (Find(year, month) is { } known)
            return known;
        var added = MonthYearChallenges[MonthKey(year, month)] = new();
        Save();
        return added;
    }

    public bool IsFinishMonth(int year, int month) => GetDayCompleted(year, month) == DateTime.DaysInMonth(year, month);

    public int GetDayCompleted(int year, int month) =>
        Find(year, month) is { } entry
            ? Enumerable.Range(1, DateTime.DaysInMonth(year, month)).Count(entry.IsPlayed)
            : 0;

    /// <summary>The month's latest day, up to today, that is still to be won; -1 when there is none.</summary>
    public int GetDaySelected(int year, int month)
    {
        var entry = GetMonthYear(year, month);
        return Enumerable.Range(1, Months.LastOpenDay(year, month)).LastOrDefault(day => !entry.IsPlayed(day), -1);
    }

    /// <summary>Reseeds the shared generator.</summary>
    public int GetDailyTargetScore(DateTime date)
    {
        Rng.Seed(date.DayOfYear);
        return 1500 + 50 * Rng.Range(1, 20);
    }

    private MonthYearChallengeSave? Find(int year, int month) =>
        MonthYearChallenges.GetValueOrDefault(MonthKey(year, month));
}
