/*
 * Describes the gallery's rooms and deals their first pictures. Each room gives a folder, a cover
 * and a pool of name patterns, which Catalogue turns into recipes. FirstRooms deals from those
 * pools while Hung is being made, Hanging then replaces repeats, and GalleryCover and Gallery read
 * the finished result. A category is an index into Rooms throughout, so the folder names, the
 * pools and the hung pictures all share one order.
 */
namespace Jigsaw.Art.Pictures;

public static partial class PictureSet
{
    /// <summary>
    /// The cover is not counted, so a room's list holds 13 recipes.
    /// </summary>
    public const int PicturesPerCategory = 12;

    /// <summary>
    /// The order matters twice: it numbers the categories, and it sets the sequence in which one
    /// dealer serves the rooms, so moving or inserting a room can change the pictures of those
    /// after it. A pool entry may leave out words or use "*": "KoiPond circle" takes that
    /// composition in every look, "LanternStreet * night" every composition in that look. An entry
    /// that matches nothing throws when the pool is read. This field must stay above Categories,
    /// whose initialiser reads it.
    /// </summary>
    private static readonly Room[] Rooms =
    [
        new(
            "seaside",
            "LighthouseCoast beach noon",
            [
                "LighthouseCoast",
                "HarbourTown",
                "CoralReef",
                "IceCreams cones mint",
                "JungleBirds flamingos sunset",
                "BeachHuts",
                "SailingRegatta",
            ]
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
                "LavenderFields",
                "Greenhouse",
            ]
        ),
        new(
            "towns",
            "CanalHouses gables spring",
            [
                "CanalHouses",
                "HarbourTown",
                "LanternStreet",
                "WinterVillage",
                "Castle",
                "ChristmasMarket",
                "Gondolas",
                "IceRink",
                "AlpineMeadow chalets",
            ]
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
                "PolarLife",
                "BambooForest",
                "OwlWood",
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
                "AlpineMeadow",
                "Vineyard",
                "BambooForest terraces",
                "Rugs pasture",
            ]
        ),
        new(
            "treats",
            "IceCreams sundaes mint",
            ["IceCreams", "SweetShop", "BakeryWindow", "FruitStall", "ChristmasMarket counter", "TeaParty"]
        ),
        new(
            "patterns",
            "StainedGlass rose jewel",
            [
                "Ceramics",
                "Patchwork",
                "StainedGlass",
                "Peacocks feathers emerald",
                "Rugs kilim",
                "Rugs bazaar",
                "Rugs loom",
                "Rugs stack",
                "ChristmasMarket ornaments",
                "TeaParty from-above",
                "TeaParty dresser",
            ]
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
                "PolarLife * aurora",
                "OwlWood * moonlit",
                "ChristmasMarket * night",
                "BeachHuts * lamplit",
                "Gondolas * night",
                "IceRink * night",
                "PumpkinPatch * lanterns",
            ]
        ),
    ];

    /// <summary>The gallery's folder names, in the order of its categories.</summary>
    public static IReadOnlyList<string> Categories { get; } = [.. Rooms.Select(room => room.Folder)];

    /// <summary>
    /// Index 0 is the cover. Hanging never replaces it, even if a place shows the same picture.
    /// </summary>
    public static Recipe GalleryCover(int category) => Hung.Value.Rooms[category][0];

    /// <summary>
    /// The added 1 steps over the cover, so pictures 0 to 11 are read from indices 1 to 12.
    /// </summary>
    public static Recipe Gallery(int category, int picture) => Hung.Value.Rooms[category][picture + 1];

    /// <summary>
    /// Holds the whole pool from every edition, whereas the first deal uses edition 1 alone, so
    /// later pictures can count as suitable too. The recipes here have the seed 0 and a recipe's
    /// seed takes part in equality, which is why Suits clears it before looking.
    /// </summary>
    private static readonly Lazy<HashSet<Recipe>[]> Suitable = new(() =>
        Array.ConvertAll(Rooms, room => room.Pool.SelectMany(Catalogue.Matching).ToHashSet())
    );

    /// <summary>Whether a room's pool names the picture, whatever its seed.</summary>
    internal static bool Suits(int category, Recipe recipe) =>
        Suitable.Value[category].Contains(recipe with { Seed = 0 });

    // Each room's cover, and then its pictures, as first dealt.
    internal static Recipe[][] FirstRooms()
    {
        // One dealer serves all the rooms because it remembers what it has dealt. HarbourTown is
        // in both the seaside and the towns pools, and the memory steers the second room towards
        // pictures the first did not get. The fixed seed gives the same deal on every run.
        var dealer = new Dealer(seed: 3);
        // The cover opens the list and counts towards it, hence the 1 added to the 12. Dealer
        // leaves the cover out of the pool, so each pool needs at least 12 other pictures of
        // edition 1 or the deal fails. Nothing here may read Hung, whose value is still being made
        // when this runs.
        return Array.ConvertAll(Rooms, room =>
            dealer.Deal(
                PicturesPerCategory + 1,
                room.Pool.SelectMany(Catalogue.Matching).Where(recipe => Catalogue.EditionOf(recipe) == 1),
                Catalogue.One(room.Cover)
            )
        );
    }

    /// <summary>
    /// Cover must name exactly one picture, with all three words, and need not come from Pool.
    /// </summary>
    private sealed record Room(string Folder, string Cover, string[] Pool);
}
