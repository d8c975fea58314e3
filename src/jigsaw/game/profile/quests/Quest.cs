/// <summary>
/// Plain data for one quest, which QuestProgress completes once progress of the validCondition kind
/// reaches goal.
/// </summary>
public sealed class Quest
{
    public string description = "This is desciption";
    public bool isCountable;
    public string reward = "";
    public int goal;
    public _QUESTCONDITION validCondition;
}
