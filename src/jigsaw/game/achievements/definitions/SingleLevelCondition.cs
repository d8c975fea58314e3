/// <summary>A test of one of a play's numbers.</summary>
public sealed class SingleLevelCondition
{
    public ACHIEVEMENTCATEGORIES category;
    public CONDITION condition;
    public float value;
}
