using Jigsaw.Art;

/// <summary>The daily challenge's asset: its first date, read from data, and its colours and trophies.</summary>
public sealed class CalendarRef
{
    public Color numberColorNormal = Palette.Ink;
    public Color numberColorSelected = Palette.White;
    public Color numberColorDisabled = Palette.SoftInk.WithAlpha(0.72f);
    public Sprite trophyShelfComplete = TrophyArt.ShelfComplete;
    public Sprite trophyShelfDisable = TrophyArt.ShelfPlain;
    public UDateTime dateStartDailyChallenge = new();

    /// <summary>In year order, from the year of the first daily date.</summary>
    public List<TrophyCollectionData> yearlyTrophyCollections = [];

    public static CalendarRef Shipped
    {
        get
        {
            var asset = Assets.Load<CalendarRef>("Calendar")!;
            if (asset.yearlyTrophyCollections.Count == 0)
                asset.yearlyTrophyCollections.Add(PaintedTrophies(asset.FirstDate.Year));
            return asset;
        }
    }

    public DateTime FirstDate => dateStartDailyChallenge;

    private static TrophyCollectionData PaintedTrophies(int year) =>
        new()
        {
            year = year,
            monthData = [.. TrophyArt.Won.Zip(TrophyArt.NotWon, (won, notWon) => new TrophyData(won, notWon))],
        };
}
