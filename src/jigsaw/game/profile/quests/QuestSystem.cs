/// <summary>Draws the quests for the profile's slots.</summary>
public sealed class QuestSystem : Component
{
    private const int MostDraws = 101;

    private static readonly PerRun<QuestSystem> instance = new();

    public List<Quest> normalqAvail = [];
    public QuestScriptable? _normal = Assets.Load<QuestScriptable>("Quests");

    public static QuestSystem Ins => instance.Value;

    public void LoadQuests() => normalqAvail = _normal?.questList ?? normalqAvail;

    public Quest GetRandomQuest() => Rng.Pick(normalqAvail);

    /// <summary>A fresh slot with a kind of quest that no other slot has, or null when the draws find none.</summary>
    public QuestProgress? createQuest(QuestProgress?[] slots)
    {
        for (int draw = 0; draw < MostDraws && normalqAvail.Count > 0; draw++)
        {
            var quest = GetRandomQuest();
            if (slots.All(slot => slot?.qInfo.validCondition != quest.validCondition))
                return new QuestProgress(quest, 0);
        }
        return null;
    }

    protected override void OnCreate()
    {
        if (Ins.IsAlive)
            Object.Destroy();
        else
            instance.Value = this;
    }

    protected override void OnStart() => LoadQuests();
}
