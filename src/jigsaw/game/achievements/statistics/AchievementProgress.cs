/// <summary>How far the player is with one achievement.</summary>
public sealed class AchievementProgress
{
    /// <summary>
    /// Linked by id at every start. A saved copy would keep an achievement in play after it has left the game.
    /// </summary>
    [NonSerialized]
    public Achievement? achievement;
    public float progress;
    public bool completed;

    public bool IsComplete() => completed;

    public float GetProgress() => progress;

    public Achievement? GetAchievement() => achievement;

    public void SetProgress(float value) => progress = value;

    public void AddProgress(float amount) => progress += amount;

    public void SetCompleted(bool value) => completed = value;

    public void SetAchievement(Achievement? definition) => achievement = definition;
}
