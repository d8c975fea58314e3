namespace Pellam;

public sealed partial class UserProfileData
{
    public int archivedLevel;
    public Dictionary<int, List<LevelData>> dailyChallengeData = [];
}
