using Pellam;
using Pellam.SO;

/// <summary>Keeps out fetched values that parse, but would crash their readers or corrupt the player's progress.</summary>
internal static class RemoteRules
{
    public static bool Allows(string key, int value) => key != RemoteDefines.COIN_TO_UNLOCK_JOURNEY || value >= 0;

    /// <summary>Whether the payload can be used. Its addresses must be web addresses, and are kept normalised.</summary>
    public static bool Admit(object payload) =>
        payload switch
        {
            JourneyList books => books.ListJourneyData is { Count: > 0 } list && list.Index().All(IsValidBook),
            ImageLevelConfig classic => HasValidCounts(classic) && Normalise(ref classic.URLServer),
            ListImageCategoryConfig gallery => gallery.ListCategoryConfigs is { Count: > 0 } categories
                && categories.All(IsValidCategory)
                && Normalise(ref gallery.Domain),
            _ => true,
        };

    // Level ids are made of the book or category and the picture's number: a longer one would run into the next.
    private static bool IsValidBook((int Position, JourneyData Book) entry) =>
        entry.Book is { _numJourney: >= 0 and <= GameDefines.MaxLevelJourney } && entry.Book.index == entry.Position;

    // A non-positive StartFrom means the built-in pictures, which are far fewer than the bound.
    private static bool HasValidCounts(ImageLevelConfig classic) =>
        classic.MaxLevel >= 0
        && (long)Math.Max(classic.StartFrom, 0) + classic.MaxLevel <= GameDefines.MaxClassicLevels;

    private static bool IsValidCategory(ImageCategoryConfig category) =>
        category is { Path.Length: > 0, NumPieces: >= 0 and <= GameDefines.MaxLevelCategory };

    private static bool Normalise(ref string address)
    {
        if (Web.Normalise(address) is not { } normal)
            return false;
        address = normal;
        return true;
    }
}
