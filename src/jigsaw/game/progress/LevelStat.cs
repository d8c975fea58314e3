/// <summary>The counters of one play.</summary>
public sealed class LevelStat(LevelType t)
{
    /// <summary>Pieces placed.</summary>
    public int pieces;

    /// <summary>Wrong drops.</summary>
    public int missed;

    /// <summary>Previews used.</summary>
    public int showed;
    public int hints;
    public LevelType _type = t;

    /// <summary>Seconds since the play was last started or resumed.</summary>
    public float timePlayed;

    public LevelStat()
        : this(LevelType.NORMAL) { }

    /// <summary>Mends the counters that a resumed play carries over.</summary>
    internal void MendCounts()
    {
        SavedCount.Mend(ref missed);
        SavedCount.Mend(ref showed);
        SavedCount.Mend(ref hints);
    }

    /// <summary>Mends every number of a result that is kept apart from its play, so that no resume sets them again.</summary>
    internal void MendAll()
    {
        MendCounts();
        SavedCount.Mend(ref pieces);
        SavedCount.Mend(ref timePlayed);
    }
}
