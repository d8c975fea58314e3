/*
 * Lets the achievement tests write a goal in one line, feed in plays and read progress back. Start
 * registers the list under "Achievements" before the game boots, so the game loads it as its own.
 * When, Single and Reach build the entries, Win reports a finished level, and State looks up what
 * the profile has stored. Start has to come before Win and State.
 */
namespace Jigsaw.Tests.Achievements;

/// <summary>Small achievement lists, and a game that has them in place of the shipped one.</summary>
internal static class Goals
{
    /// <summary>
    /// Hands out the same goals at every start; a test that changes them between starts needs the
    /// other overload.
    /// </summary>
    public static TestGame Start(params Achievement[] goals) => Start(() => goals);

    /// <param name="goals">Asked at every start, as a new version would bring a new list.</param>
    public static TestGame Start(Func<Achievement[]> goals) =>
        TestGame.Start(
            archivedLevel: 1,
            new() { BeforeBoot = _ => Assets.Register("Achievements", () => goals().ToList()) }
        );

    public static SingleLevelCondition When(ACHIEVEMENTCATEGORIES category, CONDITION condition, float value) =>
        new()
        {
            category = category,
            condition = condition,
            value = value,
        };

    /// <summary>
    /// The description differs from the title, so a test can tell whether that line is on screen.
    /// With no conditions, any win earns the goal.
    /// </summary>
    public static SingleLevelAchievement Single(string id, params SingleLevelCondition[] conditions) =>
        new()
        {
            id = id,
            title = id,
            description = "About " + id,
            conditions = [.. conditions],
        };

    /// <summary>
    /// The conditions choose which plays count, and value is the total that those plays must reach.
    /// </summary>
    public static StatisticAchievement Reach(
        string id,
        ACHIEVEMENTCATEGORIES category,
        float value,
        params SingleLevelCondition[] conditions
    ) =>
        new()
        {
            id = id,
            title = id,
            category = category,
            value = value,
            conditions = [.. conditions],
        };

    /// <summary>
    /// Skips the board and calls the subscribers directly; it throws if there are none, so a game
    /// must be running.
    /// </summary>
    public static void Win(LevelStat play) => GameManagers.OnLevelCompleted!(play);

    /// <summary>
    /// A goal without a record gives -1, which sets it apart from one recorded with no progress
    /// yet.
    /// </summary>
    public static (float Progress, bool Completed) State(string id) =>
        StatisticProfileData.Ins.GetAchievementProgess(id) is { } record
            ? (record.progress, record.completed)
            : (-1, false);
}
