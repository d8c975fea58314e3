/// <summary>
/// Keeps month records under the key year * 100 + month, so March 2024 is 202403. Lookups give null
/// for a missing month or day, and only GetOrCreateMonthYearChallenge adds a month.
/// </summary>
public sealed class DailyChallengeSave : UserData
{
    public Dictionary<int, MonthYearChallenge> MonthYearChallenges = [];

    public static DailyChallengeSave Ins => LocalData.Get<DailyChallengeSave>()!;

    public MonthYearChallenge? GetMonthYearChallenge(int year, int month) =>
        MonthYearChallenges.GetValueOrDefault(DailyChallengeProfileData.MonthKey(year, month));

    /// <summary>
    /// Stores the found or new month back under its key; a new one has no day records yet.
    /// </summary>
    public MonthYearChallenge GetOrCreateMonthYearChallenge(int year, int month) =>
        MonthYearChallenges[DailyChallengeProfileData.MonthKey(year, month)] = GetMonthYearChallenge(year, month)
            ?? new()
            {
                Year = year,
                Month = month,
                DayMax = DateTime.DaysInMonth(year, month),
            };

    public DailyChallengeData? GetChallengeData(DateTime date) =>
        GetMonthYearChallenge(date.Year, date.Month)?.GetChallengeData(date.Day);
}
