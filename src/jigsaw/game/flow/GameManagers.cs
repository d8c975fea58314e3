using Pellam;

/// <summary>The game scene's controller: it starts the levels of every mode and brings the player home again.</summary>
public partial class GameManagers : Component
{
    private static readonly PerRun<GameManagers> instance = new();
    private static readonly PerRun<Action<LevelStat>?> levelCompleted = new();
    private static readonly PerRun<string> levelMode = new(() => "Home");

    public static GameManagers Instance => instance.Value;

    /// <summary>Raised by the board. Emptied when a controller is created, so listeners must be created after it.</summary>
    public static ref Action<LevelStat>? OnLevelCompleted => ref levelCompleted.Value;

    /// <summary>
    /// Raises <see cref="OnLevelCompleted"/>. The totals and the achievements that it changes are written together,
    /// so that a win is in the statistics' file with all its achievement progress, or not at all.
    /// </summary>
    public static void CompleteLevel(LevelStat stat) =>
        StatisticProfileData.Ins.InOneWrite(() => OnLevelCompleted?.Invoke(stat));

    /// <summary>"Home" until a level is started, and from then on the mode played last.</summary>
    public static ref string LevelMode => ref levelMode.Value;

    protected override void OnCreate()
    {
        OnLevelCompleted = null;
        if (!Instance.IsAlive)
            instance.Value = this;
        UserProfileData.Ins.SetupWallet();
    }
}
