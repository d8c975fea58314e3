using Jigsaw.App;
using static System.FormattableString;

namespace Pellam;

/// <summary>Where pictures are on the content server, and how level ids are made up.</summary>
public static class GameDefines
{
    /// <summary>A gallery level's id is its category times this, plus its picture.</summary>
    public const int MaxLevelCategory = 10000;

    /// <summary>A journey level's id is its book times this, plus its frame.</summary>
    public const int MaxLevelJourney = 100;

    /// <summary>
    /// More classic levels than any picture server will hold. A count beyond it is a mistake in the remote value, and
    /// the level numbers below it can be added and compared without overflowing.
    /// </summary>
    public const int MaxClassicLevels = 1_000_000;

    /// <summary>A cell starts a download while no more than this many of its kind are running: two at once.</summary>
    public const int MaxDownloadInSameTime = 1;

    /// <summary>The root of the daily and journey pictures, ending with a slash.</summary>
    public static string DomainDLC => Deployment.Current.ContentRoot;

    public static ListImageCategoryConfig GetListImageCategoryConfig() =>
        RemoteConfig.GetValue<ListImageCategoryConfig>(RemoteDefines.CATEGORY_LEVEL) ?? new();

    /// <summary>A full address, the same in every year.</summary>
    public static string GetPathDailyImage(DateTime date) => Invariant($"{DomainDLC}daily/{date.Month}/{date.Day}.png");

    /// <summary>Relative to <see cref="DomainDLC"/>.</summary>
    public static string GetPathJourneyTitlePic(int journey) => Invariant($"journey_jpeg/{journey}/title.jpeg");

    /// <summary>A journey level's picture, relative to <see cref="DomainDLC"/>.</summary>
    public static string GetPathJourneyPic(int index) =>
        Invariant($"journey_jpeg/{index / MaxLevelJourney}/{index % MaxLevelJourney}.jpeg");

    /// <summary>A gallery level's picture, relative to <see cref="ListImageCategoryConfig.Domain"/>.</summary>
    public static string GetPathGalleryPic(int index)
    {
        var category = GetListImageCategoryConfig().GetImageCategoryConfig(index / MaxLevelCategory);
        return Invariant($"{category.Path}{index % MaxLevelCategory}.png");
    }
}
