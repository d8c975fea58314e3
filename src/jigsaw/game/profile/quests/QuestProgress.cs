/// <summary>One of the profile's quest slots.</summary>
public sealed class QuestProgress(Quest quest, int progress)
{
    public Quest qInfo = quest;
    public int progress = progress;
    public bool isLocked;

    /// <summary>A slot starts complete only beyond its goal; <see cref="UpdateProgress"/> completes it at the goal.</summary>
    public bool isComplete = progress > quest.goal;

    /// <summary>For the save store, which fills in the members.</summary>
    public QuestProgress()
        : this(new Quest(), 0) { }

    public Quest GetQuest() => qInfo;

    /// <summary>Counts progress of this quest's kind, and answers whether that completed it.</summary>
    public bool UpdateProgress(_QUESTCONDITION cond, int amount)
    {
        if (isLocked || cond != qInfo.validCondition)
            return false;
        progress += amount;
        return isComplete = progress >= qInfo.goal;
    }
}
