/// <summary>
/// A won play whose records are not all made yet, or whose gems are not yet claimed. The profile writes it at the last
/// drop, before anything else of the win, so that a quit or a crash at any moment up to the claim loses nothing: the
/// next start makes the records that are missing and offers the gems again.
/// </summary>
public sealed class PendingWin
{
    public LevelType levelType;

    /// <summary>The level's <see cref="Level.Index"/>.</summary>
    public int index;

    /// <summary>A daily level's date; for the other modes, the day the play began.</summary>
    [SavedDay]
    public DateTime date;
    public LevelStat stat = null!;

    /// <summary>The statistics' count of won levels just before this win. A higher count has this win in it.</summary>
    public int levelsBefore;

    /// <summary>The win is in its mode's records and in the statistics, and its saved play is gone.</summary>
    public bool isRecorded;
    public int gems;

    /// <summary>For the save store, which fills in the members.</summary>
    public PendingWin() { }

    public PendingWin(int index, DateTime date, LevelStat stat)
    {
        (levelType, this.index, this.date, this.stat) = (stat._type, index, date, stat);
        levelsBefore = StatisticProfileData.Ins.totalLevel;
        gems = LevelResult.Gems(stat.pieces);
    }

    /// <summary>Records the win where its mode keeps its wins. Recording it again changes nothing.</summary>
    public void RecordInMode()
    {
        switch (levelType)
        {
            case LevelType.NORMAL:
                UserProfileData.Ins.updateLevelNumber(index);
                break;
            case LevelType.TUTORIAL:
                UserProfileData.Ins.updateLevelNumber(index);
                UserProfileData.Ins.SetPlayedTutorial();
                break;
            case LevelType.DAILY:
                DailyChallengeManager.instance.UpdateChallengeComplete(date);
                break;
            case LevelType.JOURNEY:
                JourneyManager.instance.UpdateCompleteJourney(index);
                break;
            case LevelType.GALLERY:
                GalleryManager.instance.UpdateCompleteJourney(index);
                break;
        }
    }

    /// <summary>
    /// Brings the numbers of a note read from a damaged file back into range: they go into the records and the
    /// statistics as they stand. The level keeps room for the one after it, as the profile's own level does, and the
    /// gems are no more than a level gives.
    /// </summary>
    internal void Mend()
    {
        index = Math.Clamp(index, 0, int.MaxValue - 1);
        SavedCount.Mend(ref levelsBefore);
        gems = Math.Clamp(gems, 0, LevelResult.MostGems);
        stat.MendAll();
    }

    /// <summary>Makes the records that the win sequence did not get to, each at most once.</summary>
    internal void Finish()
    {
        RecordInMode();
        if (StatisticProfileData.Ins.totalLevel <= levelsBefore)
            GameManagers.CompleteLevel(stat);
        new SavedPlay(levelType, index, date).Remove();
    }
}
