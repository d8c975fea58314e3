/// <summary>One unfinished play.</summary>
public sealed class LevelProgressData
{
    public LevelType levelType;
    public Level levelData = null!;

    /// <summary>By board cell, the index of its hole's shape.</summary>
    public Dictionary<(int x, int y), int> holes = [];

    /// <summary>The ids of the placed pieces, in the order placed.</summary>
    public List<int> matchedList = [];

    /// <summary>While the play is on the board, the board counts in this very object.</summary>
    public LevelStat stat = null!;

    /// <summary>A daily level's date; for the other modes, the day the board was set up.</summary>
    [SavedDay]
    public DateTime dt;

    /// <summary>The piece in each of the stack's three slots, or -1.</summary>
    public int[] stackInd = null!;
    public int NumPieces;

    /// <summary>For the save store, which fills in the members.</summary>
    public LevelProgressData() { }

    public LevelProgressData(
        LevelType levelType,
        Level levelData,
        Dictionary<(int x, int y), int> holes,
        List<int> matchedList,
        LevelStat stat,
        DateTime dt,
        int[] stackInd,
        int numPieces
    )
    {
        this.levelType = levelType;
        this.levelData = levelData;
        this.holes = holes;
        this.matchedList = matchedList;
        this.stat = stat;
        this.dt = dt;
        this.stackInd = stackInd;
        NumPieces = numPieces;
    }

    /// <summary>False for a record from a damaged file that lacks a part.</summary>
    internal bool IsWhole => this is { levelData: not null, stat: not null, stackInd: not null };

    /// <summary>The share of the pieces that is placed, from 0 to 1.</summary>
    internal float Fraction => NumPieces > 0 ? (float)Placed / NumPieces : 0;

    private int Placed => Math.Min(matchedList.Count, NumPieces);

    /// <summary>Rounded down, so that 100 means finished.</summary>
    public int GetPercent() => NumPieces > 0 ? Placed * 100 / NumPieces : 0;
}
