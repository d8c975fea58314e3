/// <summary>The arithmetic of a month's page.</summary>
public static class MonthGrid
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 6;

    /// <summary>Won days that each raise the progress bar by a step. The whole month is the last step.</summary>
    public static IReadOnlyList<int> Milestones { get; } = [1, 3, 10, 24];

    public static int Steps => Milestones.Count + 1;

    /// <summary>The place of the month's first day in a week that starts on Monday.</summary>
    public static int StartDay(int year, int month) => ((int)new DateTime(year, month, 1).DayOfWeek + 6) % DaysPerWeek;

    public static int StepsReached(int daysWon, int daysInMonth) =>
        Milestones.Append(daysInMonth).Count(days => daysWon >= days);
}
