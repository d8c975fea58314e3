public enum MonthDate
{
    January = 1,
    February,
    March,
    April,
    May,
    June,
    July,
    August,
    September,
    October,
    November,
    December,
}

public static class Months
{
    public const int PerYear = 12;

    /// <summary>Today in the current month; in any other, its last day.</summary>
    public static int LastOpenDay(int year, int month) =>
        WallClock.Today is var today && (today.Year, today.Month) == (year, month)
            ? today.Day
            : DateTime.DaysInMonth(year, month);

    /// <summary>In English, on every device.</summary>
    public static string Name(int month) => ((MonthDate)month).ToString();

    /// <summary>Won days out of the month's days, such as "12/31".</summary>
    public static string Score(int wins, int year, int month) => $"{wins}/{DateTime.DaysInMonth(year, month)}";

    public static string Score(int year, int month) =>
        Score(DailyChallengeProfileData.Ins.GetDayCompleted(year, month), year, month);
}
