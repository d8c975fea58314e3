/*
 * Builds the table of remote values that the game starts with. Each entry takes one of two forms:
 * a simple value, kept as text with a type beside it, or a structured asset, kept as an object in
 * CustomData. StartupScene passes in the deployment's content root, from which the picture
 * addresses are built, and gives the table to its services module.
 */
using System.Globalization;
using Jigsaw.Art.Pictures;
using Pellam;
using Pellam.SO;
using static RemoteDefines;

namespace Jigsaw.App;

/// <summary>The remote values that ship with the game.</summary>
public static class RemoteDefaults
{
    /// <summary>Before the first interstitial, and between two.</summary>
    public const int InterstitialSeconds = 300;

    private const int BookPrice = 100;

    public static RemoteDefaultData Table(string contentRoot) =>
        new()
        {
            entries =
            [
                Number(TIME_WAIT_TO_SHOW_INTERSTITIAL, InterstitialSeconds),
                Number(WAITING_TIME_FOR_FIRST_INTERS, InterstitialSeconds),
                Number(COIN_TO_UNLOCK_JOURNEY, BookPrice),
                Plain(SPLASH_ADS_ENABLED, TableEntry.ValueType.Bool, "false"),
                Payload(ADS_IN_GAME, new AdsInGameSO()),
                Payload(JOURNEY_DATA, new JourneyListSO { Data = Assets.Load<JourneyList>("Books")! }),
                Payload(IMAGE_LEVEL, new ImageLevelConfigSO { Data = ClassicPictures(contentRoot) }),
                Payload(CATEGORY_LEVEL, new ImageCategoryConfigSO { Data = Gallery(contentRoot) }),
            ],
        };

    /// <summary>
    /// Counts only the pictures beyond the built-in ones. With 50 classics of which 10 are built
    /// in, MaxLevel is 40.
    /// </summary>
    private static ImageLevelConfig ClassicPictures(string contentRoot) =>
        new()
        {
            MaxLevel = PictureSet.ClassicCount - PictureSet.BuiltInClassicCount,
            URLServer = contentRoot + "classic/",
            Extension = ".png",
        };

    /// <summary>
    /// Each category's path is relative to Domain, so the root is stored once and not in each
    /// category.
    /// </summary>
    private static ListImageCategoryConfig Gallery(string contentRoot) =>
        new() { Domain = contentRoot, ListCategoryConfigs = [.. PictureSet.Categories.Select(Category)] };

    private static ImageCategoryConfig Category(string folder) =>
        new() { Path = $"gallery/{folder}/", NumPieces = PictureSet.PicturesPerCategory };

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language, so 300 is
    /// stored as "300".
    /// </summary>
    private static TableEntry Number(string key, int value) =>
        Plain(key, TableEntry.ValueType.Int, value.ToString(CultureInfo.InvariantCulture));

    private static TableEntry Plain(string key, TableEntry.ValueType type, string value) =>
        new()
        {
            key = key,
            type = type,
            value = value,
        };

    /// <summary>
    /// The asset travels in CustomData and value stays unset, so a reader has to check the type
    /// first.
    /// </summary>
    private static TableEntry Payload(string key, DataCustom asset) =>
        new()
        {
            key = key,
            type = TableEntry.ValueType.Data,
            CustomData = asset,
        };
}
