namespace Pellam;

/// <summary>
/// The player's record. What is won or spent is written at once, and the settings as their dialog closes; the rest
/// reaches the file when the window gains or loses focus and when the game quits.
/// </summary>
public sealed partial class UserProfileData : UserData
{
    private const int QuestSlots = 4;

    public bool SoundSettingEnable = true;
    public bool MusicSettingEnable = true;
    public bool VibrateEnable = true;

    /// <summary>Until the first answer of the remote configuration has been applied.</summary>
    public bool IsFirstLogin = true;

    /// <summary>What the developer console's "Time" command has added.</summary>
    public TimeSpan CheatTime;
    public int CountNumWinLose;

    /// <summary>The rate prompt has been opened, and never is again.</summary>
    public bool IsShowRateUs;
    public bool IsGetDailyRewards;

    /// <summary>When the once-a-day gems were last given.</summary>
    public DateTime lastOpened = WallClock.Now;
    public bool isOpenedDaily;

    /// <summary>Returns to the home screen before the rate prompt opens.</summary>
    public int rateCountdown = 5;
    public QuestProgress?[] qProgress = new QuestProgress?[QuestSlots];

    public event Action<bool>? eventSoundEnableSatateChange;
    public event Action<bool>? eventMusicEnableSatateChange;
    public event Action? eventNewDay;

    public static UserProfileData Ins => LocalData.Get<UserProfileData>()!;

    public void UpdateSoundEnableState(bool status)
    {
        SoundSettingEnable = status;
        AudioManager.Ins?.SetSoundEnable(status);
        eventSoundEnableSatateChange?.Invoke(status);
    }

    public void UpdateMusicEnableState(bool status)
    {
        MusicSettingEnable = status;
        AudioManager.Ins?.SetMusicEnable(status);
        eventMusicEnableSatateChange?.Invoke(status);
    }

    public void UpdateVibrationEnable(bool vib) => VibrateEnable = vib;

    /// <summary>Counts one return home, and answers whether the rate prompt is due.</summary>
    public bool RateCountdown()
    {
        if (IsShowRateUs || rateCountdown < 0)
            return false;
        if (rateCountdown == 0)
            return true;
        return IsShowRateUs = --rateCountdown == 0;
    }

    public void OpenDailyTab() => isOpenedDaily = true;

    public void SetDateTime(DateTime dt) => lastOpened = dt;

    public void SetGetDailyRewards(bool status) => IsGetDailyRewards = status;

    public void NewDay()
    {
        IsGetDailyRewards = true;
        eventNewDay?.Invoke();
        Save();
    }

    public void ResetQuest()
    {
        Array.Clear(qProgress);
        for (int slot = 0; slot < qProgress.Length; slot++)
            qProgress[slot] = QuestSystem.Ins.createQuest(qProgress);
        Save();
    }

    /// <summary>Mends what a damaged file would make its readers trip over. A month is mended when it is asked for.</summary>
    public override void OnLoad()
    {
        archivedLevel = Math.Clamp(archivedLevel, 0, int.MaxValue - 1);
        SavedCount.Mend(ref showItemQty);
        SavedCount.Mend(ref hintItemQty);
        wallet?.ClearDebts();
        Array.Resize(ref qProgress, QuestSlots);
        qProgress = Array.ConvertAll(qProgress, slot => slot?.qInfo is null ? null : slot);
        MendPendingWins();
    }
}
