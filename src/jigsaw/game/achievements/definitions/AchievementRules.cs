using static ACHIEVEMENTCATEGORIES;

/// <summary>What the categories read, and how numbers are compared.</summary>
internal static class AchievementRules
{
    private const float NoValue = -1;
    private const int ComparedDecimals = 3;

    /// <summary>Floats from here on have no fraction to round, and may not fit a decimal.</summary>
    private const float WholeFrom = 1 << 24;

    /// <summary>What a condition tests.</summary>
    public static float ValueIn(this ACHIEVEMENTCATEGORIES category, LevelStat play) =>
        category == MODE ? (int)play._type : Counter(category, play) ?? NoValue;

    /// <summary>What a play that meets the conditions adds to the progress.</summary>
    public static float GainFrom(this ACHIEVEMENTCATEGORIES category, LevelStat play) =>
        category == LEVELNUM ? 1 : Counter(category, play) ?? 0;

    /// <summary>Null for a category without a lifetime total.</summary>
    public static float? TotalIn(this ACHIEVEMENTCATEGORIES category, UserStatistic totals) =>
        category switch
        {
            LEVELNUM => totals.totalLevel,
            PIECES => totals.pieces,
            REVEALUSE => totals.showed,
            HINTUSE => totals.hints,
            TIMECLEAR => (float)totals.totalTime,
            MISS => totals.missed,
            _ => null,
        };

    public static bool Holds(this CONDITION comparison, float value, float target) =>
        comparison switch
        {
            CONDITION.GREATEREQ => value >= target,
            CONDITION.LESSEREQ => value <= target,
            CONDITION.EQUAL => RoundAlike(value, target),
            CONDITION.NOTEQUAL => !RoundAlike(value, target),
            _ => false,
        };

    private static float? Counter(ACHIEVEMENTCATEGORIES category, LevelStat play) =>
        category switch
        {
            PIECES => play.pieces,
            REVEALUSE => play.showed,
            HINTUSE => play.hints,
            TIMECLEAR => play.timePlayed,
            MISS => play.missed,
            _ => null,
        };

    private static bool RoundAlike(float value, float target) =>
        Math.Abs(value) < WholeFrom && Math.Abs(target) < WholeFrom
            ? Math.Round((decimal)value, ComparedDecimals) == Math.Round((decimal)target, ComparedDecimals)
            : value == target;
}
