/// <summary>A copy of the counters of <see cref="StatisticProfileData"/>.</summary>
public sealed class UserStatistic
{
    /// <summary>
    /// Plain value fields that start at 0 and follow nothing by themselves: whoever fills this copy
    /// must fill it again to see later counts.
    /// </summary>
    public int totalLevel;
    public int normalLevel;
    public int dailyLevel;
    public int galleryLevel;
    public int storyLevel;
    public int bookCompleted;
    public int rareCompleted;
    public int perfectPuzzle;
    public int pieces;
    public int maxPieces;
    public int missed;
    public int showed;
    public int hints;
    public double totalTime;
}
