/// <summary>
/// Counts a month's completed days and finds the latest one left, from records keyed by day of the
/// month. A day without a record counts as not completed. DayMax bounds both searches and stays -1
/// until the creator sets it.
/// </summary>
public sealed class MonthYearChallenge
{
    public Dictionary<int, DailyChallengeData> Data = [];
    public int DayMax = -1;
    public int Year;
    public int Month;
    public bool IsShowAnimComplete;

    /// <summary>
    /// False while DayMax is -1, since the count is at least 0.
    /// </summary>
    public bool IsCompleted => GetDaysCompletedChallenge() == DayMax;

    public DailyChallengeData? GetChallengeData(int day) => Data.GetValueOrDefault(day);

    /// <summary>
    /// Keys outside 1 to DayMax are left out, so a stray one cannot stand in for a missing day.
    /// </summary>
    public int GetDaysCompletedChallenge() =>
        Data.Count(entry => entry.Key >= 1 && entry.Key <= DayMax && entry.Value.IsCompleted);

    public bool IsDayExistAndCompleted(int day)
    {
        if (GetChallengeData(day)?.IsCompleted != true)
            return false;
        Log.Info($"@olvek: day {day} : completed");
        return true;
    }

    /// <summary>The latest day, up to today, that is not completed; -1 when there is none or the month has no records.</summary>
    public int GetLastDayNotCompleteChallenge()
    {
        if (Data.Count == 0 || DayMax == -1)
            return -1;
        var today = WallClock.Today;
        // On 12 March, March is searched from day 12 and February from its last day.
        int start = (today.Year, today.Month) == (Year, Month) ? today.Day : DayMax;
        if (!IsDayExistAndCompleted(start))
            return start;
        Log.Info($"@olvek:lastDayCompleteChallenge {start} ");
        for (int day = start - 1; day >= 1; day--)
        {
            if (IsDayExistAndCompleted(day))
                continue;
            Log.Info($"@olvek:day {day} ");
            return day;
        }
        return -1;
    }
}
