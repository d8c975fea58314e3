/*
 * Compares the player's saved progress with what the previous Check saw, and throws at the first
 * count that has fallen. The first Check only sets the baseline, because an unknown name counts as
 * 0, so one instance has to be kept across restarts to notice progress lost in them.
 */
namespace Jigsaw.Tools.Monkey;

/// <summary>Remembers what the player has earned, and objects when any of it is gone.</summary>
internal sealed class Ledger
{
    private readonly Dictionary<string, int> earned = [];
    private readonly Dictionary<string, int> placedByPlay = [];

    public static string Summary() => string.Join(", ", Wins().Select(win => $"{win.Count} {win.Name}"));

    public void Check()
    {
        var profile = UserProfileData.Ins;
        // The smallest of the three balances decides: 50 coins, -1 hints and 3 shows give -1,
        // which fails.
        Require(
            Math.Min(profile.GetCoin(), Math.Min(profile.GetQtyHint(), profile.GetQtyShow())) >= 0,
            "The wallet is negative."
        );
        foreach (var (name, count) in Wins())
        {
            Require(count >= earned.GetValueOrDefault(name), $"The count of {name} fell to {count}.");
            earned[name] = count;
        }
        if (Grid.instance is { IsDealt: true, _levelStat._type: not LevelType.TUTORIAL } board)
            CheckPlacedPieces(board);
    }

    /// <summary>
    /// A journey's saved value counts as itself plus one, so two journeys saved at 2 and 0 make 2
    /// books and 4 story frames.
    /// </summary>
    private static IEnumerable<(string Name, int Count)> Wins() =>
        [
            ("classic levels", UserProfileData.Ins.archivedLevel),
            ("days", DailyChallengeProfileData.Ins.MonthYearChallenges.Values.Sum(month => month.Data.Count)),
            ("books", JourneyProfileData.Ins.JourneySave.Count),
            ("story frames", JourneyProfileData.Ins.JourneySave.Values.Sum(last => last + 1)),
            ("gallery pictures", GalleryProfileData.Ins.GalleryLevelSave.Values.Sum(pictures => pictures.Count)),
            ("wins in all", StatisticProfileData.Ins.totalLevel),
        ];

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }

    private void CheckPlacedPieces(Grid board)
    {
        var type = board._levelStat._type;
        // A day is one play whatever kind of date names it: the calendar's and the clock's differ only in their kind.
        string play =
            type == LevelType.DAILY ? $"{type} {board.datePlayed:yyyy-MM-dd}" : $"{type} {board.currentLevel.Index}";
        int placed = board.matchList.Count;
        Require(placed >= placedByPlay.GetValueOrDefault(play), $"{play} is back at {placed} placed pieces.");
        // A finished board resets its entry to 0, so the same level can be replayed from empty. An
        // unfinished one that had 5 pieces placed must not come back with 3.
        placedByPlay[play] = board._isEndGame ? 0 : placed;
    }
}
