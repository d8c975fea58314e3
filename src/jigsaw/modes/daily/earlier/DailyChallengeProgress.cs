// This folder holds an earlier form of the daily records, which the game neither makes nor saves.

public sealed class DailyRecord
{
    public List<DailyChallengeProgress> _record = [];
}

public sealed class DailyChallengeProgress(int month, int year)
{
    public int year = year;
    public int month = month;
    public List<int> daysCompleted = [];
    public bool monthCompleted;

    public void DayUpdate(int day)
    {
        if (!daysCompleted.Contains(day))
            daysCompleted.Add(day);
        monthCompleted |= daysCompleted.Count == DateTime.DaysInMonth(year, month);
    }
}
