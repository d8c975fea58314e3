/// <summary>A month's trophy, won and not won.</summary>
public sealed record TrophyData(Sprite? trophyOnImg, Sprite? trophyOffImg)
{
    public Sprite? For(bool isWon) => isWon ? trophyOnImg : trophyOffImg;
}

/// <summary>One year's twelve trophies.</summary>
public sealed class TrophyCollectionData
{
    public int year;
    public TrophyData?[] monthData = new TrophyData?[Months.PerYear];

    public TrophyData? GetData(int month) => monthData[month - 1];
}
