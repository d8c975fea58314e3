namespace Pellam;

/// <summary>Where pictures are on the content server, and how level ids are made up.</summary>
public static class GameDefines
{
    /// <summary>A gallery level's id is its category times this, plus its picture.</summary>
    public const int MaxLevelCategory = 10000;

    /// <summary>A journey level's id is its book times this, plus its frame.</summary>
    public const int MaxLevelJourney = 100;

    /// <summary>A cell starts a download while no more than this many of its kind are running: two at once.</summary>
    public const int MaxDownloadInSameTime = 1;
}
