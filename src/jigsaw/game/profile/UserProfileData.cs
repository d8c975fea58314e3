namespace Pellam;

/// <summary>The player's settings, wallet and progress.</summary>
public sealed partial class UserProfileData : UserData
{
    public bool SoundSettingEnable = true;
    public bool MusicSettingEnable = true;
    public bool VibrateEnable = true;

    /// <summary>No remote values have been applied yet.</summary>
    public bool IsFirstLogin = true;

    /// <summary>The highest classic level won; 0 before the first.</summary>
    public int archivedLevel;

    public static UserProfileData Ins => LocalData.Get<UserProfileData>()!;
}
