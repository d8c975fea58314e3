// Each check of one record answers whether the achievement has been earned.
public sealed partial class AchievementManager
{
    /// <summary>
    /// The records come as a new list, so storing one during a check does not disturb the loop.
    /// Leaving out completed ones keeps an achievement from being announced again.
    /// </summary>
    private static IEnumerable<AchievementProgress> OpenRecords =>
        StatisticProfileData.Ins.GetAchievementsProgesses().Where(record => record is { completed: false });

    /// <summary>Checks the achievements that depend on how a level was played.</summary>
    public void LevelAchievementCheck(LevelStat stat)
    {
        foreach (var record in OpenRecords)
        {
            // A saved record whose definition has left the game has a null `achievement` and
            // matches neither case.
            if (record.achievement is SingleLevelAchievement)
                SingleAchievementCheck(record, stat);
            else if (record.achievement is StatisticAchievement { conditions.Count: > 0 })
                StatisticAchievementCheck(record, stat);
        }
    }

    /// <summary>Checks the achievements that follow a lifetime total.</summary>
    public void StatisticAchievementCheck()
    {
        foreach (var record in OpenRecords)
            if (record.achievement is StatisticAchievement { conditions.Count: 0 })
                StatisticAchievementCheck(record);
    }

    public bool AchievementConditionCheck(SingleLevelCondition condition, LevelStat stat) =>
        condition.condition.Holds(condition.category.ValueIn(stat), condition.value);

    /// <summary>
    /// `Settle` comes last, so a play that fails a condition stores nothing.
    /// </summary>
    public bool SingleAchievementCheck(AchievementProgress progress, LevelStat stat) =>
        progress.achievement is SingleLevelAchievement goal
        && MeetsAll(goal.conditions, stat)
        && Settle(progress, isEarned: true);

    public bool StatisticAchievementCheck(AchievementProgress progress, LevelStat stat)
    {
        if (progress.achievement is not StatisticAchievement goal)
            return false;
        // Only a play that meets the conditions adds to the sum. For a target of at least 500
        // pieces, a record at 450 and a play of 100 give 550, which earns it.
        if (MeetsAll(goal.conditions, stat))
            progress.progress += goal.category.GainFrom(stat);
        return Settle(progress, goal.numberCondition.Holds(progress.progress, goal.value));
    }

    public bool StatisticAchievementCheck(AchievementProgress progress)
    {
        if (progress.achievement is not StatisticAchievement goal)
            return false;
        // The total replaces the progress instead of adding to it, so repeated checks do not count
        // twice. A category without a total leaves the progress as it was.
        progress.progress = goal.category.TotalIn(StatisticProfileData.Ins.GetUserStatistic()) ?? progress.progress;
        return Settle(progress, goal.numberCondition.Holds(progress.progress, goal.value));
    }

    /// <summary>
    /// Stores the record even when it is not earned, to keep its progress. It is marked and stored
    /// before the event, so listeners find it completed.
    /// </summary>
    private static bool Settle(AchievementProgress record, bool isEarned)
    {
        record.completed = isEarned;
        StatisticProfileData.Ins.SetAchievementProcess(record);
        if (isEarned)
            OnAchievementAchieved?.Invoke(record.achievement!);
        return isEarned;
    }

    /// <summary>
    /// True for an empty list, so a single-level achievement without conditions is earned by any
    /// play.
    /// </summary>
    private bool MeetsAll(List<SingleLevelCondition> conditions, LevelStat stat) =>
        conditions.TrueForAll(condition => AchievementConditionCheck(condition, stat));
}
