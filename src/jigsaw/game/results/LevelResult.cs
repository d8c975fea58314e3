/// <summary>What a finished play is worth, and how it reads.</summary>
public static class LevelResult
{
    /// <summary>The most that a level gives, before a video triples it.</summary>
    public const int MostGems = 20;

    public static int Gems(int pieces) =>
        pieces switch
        {
            >= 60 => MostGems,
            >= 40 => 15,
            >= 20 => 10,
            _ => 5,
        };

    /// <summary>Pieces, time, misses, accuracy, hints and previews, a line each.</summary>
    public static string Text(LevelStat stat) =>
        FormattableString.Invariant(
            $"{stat.pieces}\n{Clock(stat.timePlayed)}\n{stat.missed}\n{Accuracy(stat)}%\n{stat.hints}\n{stat.showed}\n"
        );

    // Whole hours are not shown.
    private static string Clock(float seconds) =>
        FormattableString.Invariant($"{(long)seconds / 60 % 60:00}:{(long)seconds % 60:00}");

    private static int Accuracy(LevelStat stat) =>
        stat.pieces > 0 && stat.pieces >= stat.missed ? (int)MathF.Round(100 - stat.missed * 100f / stat.pieces) : 0;
}
