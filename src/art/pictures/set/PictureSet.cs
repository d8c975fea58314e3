namespace Jigsaw.Art.Pictures;

/// <summary>
/// Which picture hangs where. Indices count from 0; months and days from 1. The lists were first dealt from the
/// first set of pictures, and <see cref="Hanging"/> gives each place that repeated a picture one of its own.
/// </summary>
public static partial class PictureSet
{
    public const int ClassicCount = 120;
    public const int BuiltInClassicCount = 60;

    private const int LeapYear = 2028;

    // The first impression, and bold enough for the smallest boards.
    private static readonly string[] Openers =
    [
        "Balloons valley noon",
        "BlossomGarden pagoda cherry",
        "LighthouseCoast headland dusk",
        "JungleBirds macaws emerald",
        "AutumnForest hollow-oak amber",
        "CoralReef turtle lagoon",
        "HarbourTown terrace noon",
        "Planets rings violet",
        "TulipFields rows noon",
        "AuroraCamp lakeside emerald",
        "Castle lake spring",
        "DesertCaravan gate golden",
        "MountainLake mirror noon",
        "SteamTrain oncoming autumn",
    ];

    private static readonly Lazy<Hanging> Hung = new(() =>
        new Hanging(
            FirstClassics(),
            FirstMonths(),
            [.. Books.Select(book => book.Select(Catalogue.One).ToArray())],
            FirstRooms()
        )
    );

    public static int DaysIn(int month) => DateTime.DaysInMonth(LeapYear, month);

    public static Recipe Classic(int index) => Hung.Value.Classic[index];

    public static Recipe Daily(int month, int day) => Hung.Value.Days[month - 1][day - 1];

    internal static Recipe[] FirstClassics() =>
        new Dealer(seed: 1).Deal(ClassicCount, Catalogue.OfEdition(1), Openers.Select(Catalogue.One));

    internal static Recipe[][] FirstMonths()
    {
        var dealer = new Dealer(seed: 2);
        return
        [
            .. from month in Enumerable.Range(1, 12)
            let inSeason = Catalogue.OfEdition(1).Where(recipe => Catalogue.LookOf(recipe).Months.Contains(month))
            select dealer.Deal(DaysIn(month), inSeason),
        ];
    }
}
