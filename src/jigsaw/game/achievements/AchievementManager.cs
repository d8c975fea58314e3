using Jigsaw.Art;

/// <summary>
/// Holds the achievements, checks them after every won level and shows a toast for each one earned. Must be created
/// after <see cref="GameManagers"/>.
/// </summary>
public sealed partial class AchievementManager : Component
{
    private static readonly PerRun<AchievementManager> first = new();
    private static readonly PerRun<Action<Achievement>?> achieved = new();

    public List<Sprite> rankRing = [.. Artwork.RankRings];

    /// <summary>First in, first out. The head is the toast that is showing.</summary>
    public List<Achievement> achievementDialogStack = [];

    /// <summary>In the order in which they are listed.</summary>
    public List<Achievement> achievements = Assets.Load<List<Achievement>>("Achievements") ?? [];

    public static AchievementManager instance => first.Value;
    public static ref Action<Achievement>? OnAchievementAchieved => ref achieved.Value;

    public List<Achievement> GetAchievements() => achievements;

    public int GetLength() => achievements.Count;

    /// <param name="AchievementID">A position in the list.</param>
    public Achievement GetAchievement(int AchievementID) => achievements[AchievementID];

    public Achievement? GetAchievementByID(string AchievementID) =>
        achievements.Find(achievement => achievement.id == AchievementID);

    /// <param name="rank">Counted from 1.</param>
    public Sprite GetRankRing(int rank) => rankRing[rank - 1];

    public bool IsStackEmpty() => achievementDialogStack.Count == 0;

    public void AchievedShow(Achievement achievement)
    {
        achievementDialogStack.Add(achievement);
        if (achievementDialogStack.Count == 1)
            ShowToast();
    }

    /// <summary>For a toast that has ended and been hidden.</summary>
    public void ProceedAchievementStack()
    {
        if (!IsStackEmpty())
            achievementDialogStack.RemoveAt(0);
        if (!IsStackEmpty())
            ShowToast();
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive)
        {
            Object.Destroy();
            return;
        }
        first.Value = this;
        achievements.ForEach(StatisticProfileData.Ins.SetupProgress);
        GameManagers.OnLevelCompleted += LevelAchievementCheck;
        StatisticManager.OnUserStatisticChanged += StatisticAchievementCheck;
        OnAchievementAchieved += AchievedShow;
    }

    // These two events outlast the scene.
    protected override void OnDestroyed()
    {
        StatisticManager.OnUserStatisticChanged -= StatisticAchievementCheck;
        OnAchievementAchieved -= AchievedShow;
    }

    private void ShowToast() =>
        DialogManager.Instance.ShowDialog<AchievedDialog1>()?.SetupDialog(achievementDialogStack[0]);
}
