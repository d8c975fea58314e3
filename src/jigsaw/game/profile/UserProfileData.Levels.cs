namespace Pellam;

public sealed partial class UserProfileData
{
    private const int DailyIndexCount = 81;

    private static readonly int[] ReportedLevels = [10, 20, 50, 100, 120];

    public bool IsPlayedTutorial;

    /// <summary>The highest classic level won; 0 before the first.</summary>
    public int archivedLevel;
    public DailyLevel? todayLevel;

    /// <summary>By month, as the number yyyymm: one level for each of its days.</summary>
    public Dictionary<int, List<LevelData>> dailyChallengeData = [];

    public void SetPlayedTutorial()
    {
        IsPlayedTutorial = true;
        Save();
    }

    /// <summary>Records a won classic level, if it is the highest so far.</summary>
    public void updateLevelNumber(int num)
    {
        if (num <= archivedLevel)
            return;
        archivedLevel = num;
        Save();
        if (ReportedLevels.Contains(num))
            AnalyticsController.LogEvent(FormattableString.Invariant($"level_finish_{num}"));
    }

    /// <summary>A day's level, which never changes once its month has been asked for.</summary>
    public LevelData GetDailyLevel(DateTime date)
    {
        int key = date.Year * 100 + date.Month;
        if (dailyChallengeData.GetValueOrDefault(key) is not { } month)
            dailyChallengeData[key] = month = [];
        if (FillMonth(month, date.Year, date.Month))
            Save();
        return month[date.Day - 1];
    }

    /// <summary>A new record of a gallery picture's level, with the layout that this id always gets.</summary>
    public LevelData GetCategoryLevel(int level)
    {
        Rng.Seed(level);
        var record = GameManagers.Instance.GetRandomGalleryLevel();
        record.Index = level;
        return record;
    }

    /// <summary>Makes the days that are missing or that a damaged file left unplayable; false if there were none.</summary>
    private static bool FillMonth(List<LevelData> levels, int year, int month)
    {
        bool changed = false;
        for (int day = 0; day < DateTime.DaysInMonth(year, month); day++)
        {
            if (IsPlayable(levels.ElementAtOrDefault(day)))
                continue;
            var level = MakeDailyLevel(new DateTime(year, month, day + 1));
            if (day < levels.Count)
                levels[day] = level;
            else
                levels.Add(level);
            changed = true;
        }
        return changed;
    }

    // No day is made with holes, and a level that has them can deal a stack without a move.
    private static bool IsPlayable(Level? level) =>
        level is { puzzles_on_start: > 0, numPiecehasHole: 0, randomNumHole: [_, _] }
        && GameDefinesData.Ins.PresetSource.HasSize(level.size_type);

    private static LevelData MakeDailyLevel(DateTime date)
    {
        var level = GameManagers.Instance.GetRandomDailyLevel();
        int daySeed = date.Year * 10000 + date.Month * 100 + date.Day - 1;
        Rng.Seed(daySeed);
        level.Index = Rng.Range(0, DailyIndexCount);
        level.GetDailySprite(date);

        // The clock may not tick between two days; without the day's own seed they would all get one layout.
        Rng.Seed(new Dice(WallClock.UtcNow.Ticks + daySeed).Range(int.MinValue, int.MaxValue));
        return level;
    }
}
