namespace Jigsaw.Art.Pictures;

public static partial class PictureSet
{
    public const int PicturesPerCategory = 12;

    private static readonly Room[] Rooms =
    [
        new(
            "seaside",
            "LighthouseCoast beach noon",
            ["LighthouseCoast", "HarbourTown", "CoralReef", "IceCreams cones mint", "JungleBirds flamingos sunset"]
        ),
        new(
            "gardens",
            "BlossomGarden bridge cherry",
            [
                "BlossomGarden",
                "TulipFields",
                "FlowerMarket",
                "Butterflies",
                "KoiPond circle",
                "KoiPond waterline",
                "Peacocks perch emerald",
            ]
        ),
        new(
            "towns",
            "CanalHouses gables spring",
            ["CanalHouses", "HarbourTown", "LanternStreet", "WinterVillage", "Castle"]
        ),
        new(
            "animals",
            "Savannah giraffes sunset",
            [
                "Savannah",
                "Farmyard",
                "BookshelfCats",
                "JungleBirds",
                "Peacocks display emerald",
                "AutumnForest avenue amber",
                "AutumnForest hollow-oak turning",
                "AuroraCamp pack-ice emerald",
            ]
        ),
        new(
            "mountains",
            "MountainLake mirror golden",
            [
                "MountainLake",
                "Balloons cloud-sea frost",
                "SteamTrain oncoming summer",
                "Castle crag autumn",
                "WinterVillage pond dawn",
                "BlossomGarden pagoda plum",
                "AuroraCamp lakeside ice",
                "AutumnForest mill scarlet",
                "BlossomGarden cascade maple",
                "SteamTrain viaduct autumn",
            ]
        ),
        new("treats", "IceCreams sundaes mint", ["IceCreams", "SweetShop", "BakeryWindow", "FruitStall"]),
        new(
            "patterns",
            "StainedGlass rose jewel",
            ["Ceramics", "Patchwork", "StainedGlass", "Peacocks feathers emerald"]
        ),
        new(
            "night",
            "AuroraCamp herders rose",
            [
                "AuroraCamp",
                "Planets",
                "LanternStreet * night",
                "WinterVillage * night",
                "Fairground * fireworks",
                "DesertCaravan * night",
                "LighthouseCoast * night",
                "BlossomGarden * lanterns",
                "Castle * moonlit",
            ]
        ),
    ];

    // Each room's cover, and then its pictures.
    private static readonly Lazy<Recipe[][]> Hung = new(HangRooms);

    /// <summary>The gallery's folder names, in the order of its categories.</summary>
    public static IReadOnlyList<string> Categories { get; } = [.. Rooms.Select(room => room.Folder)];

    public static Recipe GalleryCover(int category) => Hung.Value[category][0];

    public static Recipe Gallery(int category, int picture) => Hung.Value[category][picture + 1];

    private static Recipe[][] HangRooms()
    {
        var dealer = new Dealer(seed: 3);
        return Array.ConvertAll(Rooms, room =>
            dealer.Deal(
                PicturesPerCategory + 1,
                room.Pool.SelectMany(Catalogue.Matching).Where(recipe => Catalogue.EditionOf(recipe) == 1),
                Catalogue.One(room.Cover)
            )
        );
    }

    private sealed record Room(string Folder, string Cover, string[] Pool);
}
