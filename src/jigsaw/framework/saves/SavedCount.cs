namespace Pellam;

internal static class SavedCount
{
    /// <summary>Beyond any real count, with room left to count on without overflowing.</summary>
    private const int Most = 1_000_000_000;

    /// <summary>Brings a count that was read from a damaged file back into range.</summary>
    public static void Mend(ref int count) => count = Math.Clamp(count, 0, Most);

    /// <inheritdoc cref="Mend(ref int)"/>
    public static void Mend(ref float seconds) => seconds = float.IsNaN(seconds) ? 0 : Math.Clamp(seconds, 0, Most);
}
