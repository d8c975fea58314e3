/// <summary>Earned by one play that meets every condition.</summary>
public sealed class SingleLevelAchievement : Achievement
{
    public List<SingleLevelCondition> conditions = [];
}
