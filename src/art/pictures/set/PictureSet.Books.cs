namespace Jigsaw.Art.Pictures;

public static partial class PictureSet
{
    public const int BookCount = 6;
    public const int FramesPerBook = 9;

    // Each book's title picture, and then its frames.
    private static readonly string[][] Books =
    [
        // The Balloon Voyage: up at dawn, over the mountains and the sea, and down again at dusk.
        [
            "Balloons cloud-sea dawn 1",
            "Balloons festival dawn 1",
            "TulipFields rows dawn",
            "Balloons river dawn 1",
            "Castle crag summer",
            "Balloons cloud-sea noon 1",
            "HarbourTown headland golden",
            "Balloons river golden 1",
            "DesertCaravan dunes dusk",
            "Balloons festival dusk 1",
        ],
        // The Lighthouse Keeper: a day ashore, and home through a storm to light the lamp.
        [
            "LighthouseCoast breakers noon",
            "HarbourTown headland dawn",
            "BakeryWindow shopfront summer",
            "HarbourTown quayside noon",
            "LighthouseCoast headland noon",
            "IceCreams cones citrus",
            "HarbourTown terrace golden",
            "LighthouseCoast breakers storm",
            "LighthouseCoast beach dusk",
            "LighthouseCoast headland night",
        ],
        // The Night Train: north from an autumn evening, through the snow, into a spring morning.
        [
            "SteamTrain oncoming snow",
            "SteamTrain station autumn",
            "Gondolas quay fog",
            "MountainLake overlook dusk",
            "SteamTrain viaduct snow",
            "Castle crag moonlit",
            "ChristmasMarket cathedral night",
            "AuroraCamp herders emerald",
            "WinterVillage lane dawn",
            "SteamTrain viaduct spring",
        ],
        // A Year in the Valley: from the thaw to midwinter.
        [
            "MountainLake overlook noon",
            "Farmyard pond spring",
            "TulipFields among shower",
            "MountainLake mirror dawn",
            "Farmyard barn summer",
            "Balloons valley golden",
            "AutumnForest mill amber",
            "AutumnForest avenue scarlet",
            "WinterVillage pond frost",
            "WinterVillage square night",
        ],
        // The Cat Who Wandered: the ginger cat is in every one, from the window seat at home and back to the fire.
        [
            "BookshelfCats shelves noon",
            "BookshelfCats window-seat morning",
            "SweetShop jars sherbet",
            "FlowerMarket stall spring",
            "SteamTrain station summer",
            "Farmyard doorway summer",
            "Vineyard pergola harvest",
            "AutumnForest hollow-oak twilight",
            "AuroraCamp lakeside rose",
            "BookshelfCats fireside lamplight",
        ],
        // To the Stars: looking up from ever darker places, and then going.
        [
            "Planets rings ember",
            "Fairground swings dusk",
            "Balloons river dusk",
            "LanternStreet bridge night",
            "DesertCaravan dunes night",
            "AuroraCamp pack-ice ice",
            "Planets lift-off violet",
            "Planets moon-base sapphire",
            "Planets orbits ember",
            "Planets rings teal",
        ],
    ];

    public static Recipe BookTitle(int book) => Hung.Value.Books[book][0];

    public static Recipe BookFrame(int book, int frame) => Hung.Value.Books[book][frame + 1];
}
