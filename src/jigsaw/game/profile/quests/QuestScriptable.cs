/// <summary>
/// Holds the quest list that QuestSystem takes over in LoadQuests and draws from.
/// </summary>
public sealed class QuestScriptable
{
    public List<Quest> questList = [];
}
