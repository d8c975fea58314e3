namespace Pellam;

public sealed partial class UserProfileData
{
    public bool IsPlayedTutorial;

    public int archivedLevel;
    public Dictionary<int, List<LevelData>> dailyChallengeData = [];
}
