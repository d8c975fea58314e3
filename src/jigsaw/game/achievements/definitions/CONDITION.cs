/// <summary>
/// Picks how `AchievementRules.Holds` compares a value with its target.
/// </summary>
public enum CONDITION
{
    GREATEREQ = 0,
    LESSEREQ = 1,
    EQUAL = 2,
    NOTEQUAL = 3,
}
