/// <summary>Adds every won level to the totals. Must be created after <see cref="GameManagers"/>.</summary>
public sealed class StatisticManager : Component
{
    private static readonly PerRun<Action?> statisticChanged = new();

    public static ref Action? OnUserStatisticChanged => ref statisticChanged.Value;

    public void UpdateStatAfterLevel(LevelStat levelStat)
    {
        StatisticProfileData.Ins.UpdateStatistic(levelStat);
        OnUserStatisticChanged?.Invoke();
    }

    protected override void OnCreate() => GameManagers.OnLevelCompleted += UpdateStatAfterLevel;
}
