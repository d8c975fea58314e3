/*
 * Keeps unfinished plays in four dictionaries, one for each mode, so that a play can be found
 * again and resumed. Each mode has the same four operations (ask, save, load, remove), which
 * differ only in the dictionary and the key. Changes go through Store and Remove, which alter the
 * dictionary first and then call Save. OnLoad rebuilds the dictionaries from what was read,
 * leaving out broken plays and mending the counters of the others.
 */
using Pellam;
using Plays = System.Collections.Generic.Dictionary<int, LevelProgressData>;

/// <summary>The unfinished plays of every mode. Each change is written at once.</summary>
public sealed class LevelProgressSave : UserData
{
    /// <summary>By date, as the number yyyymmdd. The other three are by <see cref="Level.Index"/>.</summary>
    public Plays DailyLevelProgressDatas = [];
    public Plays MainLevelProgressDatas = [];
    public Plays JourneyLevelsDatas = [];
    public Plays GalleryLevelProgressDatas = [];

    public static LevelProgressSave Ins => LocalData.Get<LevelProgressSave>()!;

    public bool IsDayProgress(DateTime date) => DailyLevelProgressDatas.ContainsKey(KeyOf(date));

    public void SaveDailyProgress(DateTime date, LevelProgressData data) =>
        Store(DailyLevelProgressDatas, KeyOf(date), data);

    /// <summary>
    /// Null when the day has no play, which GetProgressPercent turns into 0.
    /// </summary>
    public LevelProgressData? LoadDailyProgress(DateTime date) =>
        DailyLevelProgressDatas.GetValueOrDefault(KeyOf(date));

    /// <summary>The placed share of a day's play, from 0 to 1.</summary>
    public float GetProgressPercent(DateTime date) => LoadDailyProgress(date)?.Fraction ?? 0;

    public void RemoveProgressData(DateTime date) => Remove(DailyLevelProgressDatas, KeyOf(date));

    public bool IsLevelProgress(int level) => MainLevelProgressDatas.ContainsKey(level);

    public void SaveLevelProgress(int level, LevelProgressData data) => Store(MainLevelProgressDatas, level, data);

    public LevelProgressData? LoadLevelProgress(int level) => MainLevelProgressDatas.GetValueOrDefault(level);

    public void RemoveLevelProgressData(int level) => Remove(MainLevelProgressDatas, level);

    public bool IsJourneyProgress(int level) => JourneyLevelsDatas.ContainsKey(level);

    public void SaveJourneyProgress(int level, LevelProgressData data) => Store(JourneyLevelsDatas, level, data);

    public LevelProgressData? LoadJourneyProgress(int level) => JourneyLevelsDatas.GetValueOrDefault(level);

    public void RemoveJourneyProgressData(int level) => Remove(JourneyLevelsDatas, level);

    public bool IsGalleryProgress(int level) => GalleryLevelProgressDatas.ContainsKey(level);

    public void SaveGalleryProgress(int level, LevelProgressData data) => Store(GalleryLevelProgressDatas, level, data);

    public LevelProgressData? LoadGalleryProgress(int level) => GalleryLevelProgressDatas.GetValueOrDefault(level);

    public void RemoveGalleryProgressData(int level) => Remove(GalleryLevelProgressDatas, level);

    /// <summary>Drops the plays that a damaged file left incomplete. Whether the rest fit is for the board to judge.</summary>
    public override void OnLoad()
    {
        DailyLevelProgressDatas = WholeOnes(DailyLevelProgressDatas);
        MainLevelProgressDatas = WholeOnes(MainLevelProgressDatas);
        JourneyLevelsDatas = WholeOnes(JourneyLevelsDatas);
        GalleryLevelProgressDatas = WholeOnes(GalleryLevelProgressDatas);
    }

    /// <summary>
    /// The 7th of March 2024 gives 20240000 + 300 + 7 = 20240307. The time of day is left out, so
    /// every moment of a day finds the same play.
    /// </summary>
    private static int KeyOf(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    private static Plays WholeOnes(Plays plays)
    {
        // The pattern also drops entries whose value is null. It must run before the loop below,
        // which uses stat without a check.
        var whole = plays.Where(play => play.Value is { IsWhole: true }).ToDictionary();
        foreach (var play in whole.Values)
            play.stat.MendCounts();
        return whole;
    }

    private void Store(Plays plays, int key, LevelProgressData data)
    {
        // A second save under the same key replaces the first. The dictionary holds the caller's
        // own object, so what the board counts in its stat afterwards shows in the stored play
        // too.
        plays[key] = data;
        Save();
    }

    private void Remove(Plays plays, int key)
    {
        // Remove answers false for a key that is not there, so taking away a play that was never
        // stored writes nothing.
        if (plays.Remove(key))
            Save();
    }
}
