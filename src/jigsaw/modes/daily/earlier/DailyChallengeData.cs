/// <summary>
/// Holds one day's target and achieved score; CheckWin compares them without setting IsCompleted.
/// </summary>
public sealed class DailyChallengeData
{
    public bool IsCompleted;
    public int ScoreTarget;
    public int ScoreAchieved;

    public float ProgressPercent => ScoreAchieved / (float)ScoreTarget;

    public bool CheckWin() => ScoreTarget > 0 && ScoreAchieved >= ScoreTarget;
}
