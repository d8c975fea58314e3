/// <summary>The totals of all won levels, and the progress of every achievement.</summary>
public sealed partial class StatisticProfileData : UserData
{
    /// <summary>By the achievement's id. Nothing is ever removed, which keeps the records in their first order.</summary>
    public Dictionary<string, AchievementProgress> achievementData = [];
    public int totalLevel;

    /// <summary>Classic levels and the tutorial.</summary>
    public int normalLevel;
    public int dailyLevel;
    public int galleryLevel;
    public int storyLevel;

    /// <summary>These two are kept, but nothing counts them.</summary>
    public int bookCompleted;
    public int rareCompleted;

    /// <summary>Levels won without a miss, a hint or a preview.</summary>
    public int perfectPuzzle;
    public int pieces;
    public int maxPieces;
    public int missed;

    /// <summary>Previews used.</summary>
    public int showed;
    public int hints;

    /// <summary>In seconds.</summary>
    public double totalTime;

    /// <summary>Writes held back by <see cref="InOneWrite"/>.</summary>
    [NonSerialized]
    private int holding;

    [NonSerialized]
    private bool isUnwritten;

    public static StatisticProfileData Ins => LocalData.Get<StatisticProfileData>()!;

    /// <summary>
    /// Makes the changes and writes the document once at the end, so that a quit or a crash keeps all of them or none:
    /// a won level's totals and its achievement progress land together.
    /// </summary>
    public void InOneWrite(Action changes)
    {
        holding++;
        try
        {
            changes();
        }
        finally
        {
            if (--holding == 0 && isUnwritten)
            {
                isUnwritten = false;
                Save();
            }
        }
    }

    /// <summary>Writes at once, unless <see cref="InOneWrite"/> holds the write back.</summary>
    internal void Write()
    {
        if (holding > 0)
            isUnwritten = true;
        else
            Save();
    }

    /// <summary>A negative total, from a damaged file, would put its achievements out of reach.</summary>
    public override void OnLoad()
    {
        SavedCount.Mend(ref totalLevel);
        SavedCount.Mend(ref normalLevel);
        SavedCount.Mend(ref dailyLevel);
        SavedCount.Mend(ref galleryLevel);
        SavedCount.Mend(ref storyLevel);
        SavedCount.Mend(ref perfectPuzzle);
        SavedCount.Mend(ref pieces);
        SavedCount.Mend(ref missed);
        SavedCount.Mend(ref showed);
        SavedCount.Mend(ref hints);
        totalTime = Math.Max(totalTime, 0);
    }

    public void UpdateStatistic(LevelStat levelStat)
    {
        LevelsOf(levelStat._type)++;
        totalLevel++;
        pieces += levelStat.pieces;
        maxPieces = Math.Max(maxPieces, levelStat.pieces);
        missed += levelStat.missed;
        showed += levelStat.showed;
        hints += levelStat.hints;
        totalTime += levelStat.timePlayed;
        if (levelStat is { missed: 0, hints: 0, showed: 0 })
            perfectPuzzle++;
        Write();
    }

    public UserStatistic GetUserStatistic() =>
        new()
        {
            totalLevel = totalLevel,
            normalLevel = normalLevel,
            dailyLevel = dailyLevel,
            galleryLevel = galleryLevel,
            storyLevel = storyLevel,
            bookCompleted = bookCompleted,
            rareCompleted = rareCompleted,
            perfectPuzzle = perfectPuzzle,
            pieces = pieces,
            maxPieces = maxPieces,
            missed = missed,
            showed = showed,
            hints = hints,
            totalTime = totalTime,
        };

    private ref int LevelsOf(LevelType type)
    {
        switch (type)
        {
            case LevelType.GALLERY:
                return ref galleryLevel;
            case LevelType.JOURNEY:
                return ref storyLevel;
            case LevelType.DAILY:
                return ref dailyLevel;
            default:
                return ref normalLevel;
        }
    }
}
