/// <summary>
/// Earned when a number meets a target. With conditions the number adds up over the plays that meet them; without, it
/// is a lifetime total.
/// </summary>
public sealed class StatisticAchievement : Achievement
{
    public ACHIEVEMENTCATEGORIES category;
    public List<SingleLevelCondition> conditions = [];
    public CONDITION numberCondition;
    public float value;
}
