/// <summary>
/// Holds daily levels in a list that starts empty, not null.
/// </summary>
public sealed class _SO_DailyChallengeLevels
{
    public List<DailyLevel> _dailyList = [];
}
