/*
 * Helpers for board tests: one brings a game to a dealt board of a wanted size, the other sums up
 * a board as text that can be compared.
 */
namespace Jigsaw.Tests.Board;

internal static class Boards
{
    /// <summary>Starts classic level 2, changed to a layout of at least this many pieces.</summary>
    public static TestGame StartWith(this TestGame game, int pieces, Action<LevelData>? change = null)
    {
        var flow = GameManagers.Instance;
        var level = flow.GetLevel(1);
        // Takes the smallest layout that is large enough. The caller's change runs after its
        // values are copied, so it can override them, and before the level starts.
        var model = flow.NormalLevel.Where(one => PiecesOf(one) >= pieces).MinBy(PiecesOf)!;
        (level.size_type, level.preset, level.puzzles_on_start) = (model.size_type, model.preset, 1);
        change?.Invoke(level);
        flow.StartRoutine(flow.StartLevel(level, LevelType.NORMAL));
        return game.RunUntil(() => !flow.IsInTransition && game.Board.IsDealt).Run(1.1f);

        int PiecesOf(Level one) => flow.PresetSource.FindDesign(one)!.Figures.Count;
    }

    /// <summary>
    /// Pieces appear as indexes into pieceList; holes are sorted, so their order in the dictionary
    /// makes no difference.
    /// </summary>
    public static string State(this Grid board) =>
        $"placed {string.Join(',', board.matchList.Select(piece => board.pieceList.IndexOf(piece)))} stack {string.Join(',', board.GetStack())} "
        + $"holes {string.Join(',', board.shapes.Keys.Order())} "
        + $"counts {board._levelStat.pieces},{board._levelStat.missed},{board._levelStat.hints},{board._levelStat.showed}";
}
