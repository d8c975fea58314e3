public sealed partial class StatisticProfileData
{
    public List<AchievementProgress> GetAchievementsProgesses() => [.. achievementData.Values];

    public AchievementProgress? GetAchievementProgess(string achievementId) =>
        achievementData.GetValueOrDefault(achievementId);

    /// <summary>Stores a record, which must be linked to its definition.</summary>
    public void SetAchievementProcess(AchievementProgress achievementProcess)
    {
        achievementData[achievementProcess.achievement!.id] = achievementProcess;
        Write();
    }

    /// <summary>Links the definition to its saved record, or to a fresh one.</summary>
    public void SetupProgress(Achievement achievement)
    {
        var record = GetAchievementProgess(achievement.id) ?? new();
        record.achievement = achievement;
        SetAchievementProcess(record);
    }

    public int GetAchieved(List<Achievement> achievements) =>
        achievements.Count(achievement => GetAchievementProgess(achievement.id)?.completed == true);

    /// <summary>Does not write the document.</summary>
    public void AddProgress(string Id, float Progress) => GetAchievementProgess(Id)?.progress += Progress;
}
