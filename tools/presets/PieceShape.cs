namespace Jigsaw.Tools.Presets;

/// <summary>Questions about a set of board cells as the shape of one piece.</summary>
internal static class PieceShape
{
    private const int MaxSpan = 5;

    /// <summary>It takes eight cells to enclose a hole without a corner contact, so smaller pieces have none.</summary>
    private const int MaxCells = 7;

    public static BoardCell[] Neighbours(BoardCell c) =>
        [(c.X + 1, c.Y), (c.X, c.Y + 1), (c.X - 1, c.Y), (c.X, c.Y - 1)];

    /// <summary>The larger of width and height. The stack shrinks a piece that spans more than three cells.</summary>
    public static int Span(List<BoardCell> cells) =>
        1 + Math.Max(cells.Max(c => c.X) - cells.Min(c => c.X), cells.Max(c => c.Y) - cells.Min(c => c.Y));

    /// <summary>Small enough for the stack, with an outline that is one simple loop.</summary>
    public static bool IsPlayable(List<BoardCell> cells) =>
        cells.Count <= MaxCells && Span(cells) <= MaxSpan && !cells.Any(c => MeetsOnlyAtCorner(cells, c));

    /// <summary>The lowest row first, from the left: the outline is traced from the first cell's lower-left corner.</summary>
    public static List<BoardCell> OriginFirst(IEnumerable<BoardCell> cells) => [.. cells.OrderBy(c => (c.Y, c.X))];

    /// <summary>Equal for two pieces that look alike, wherever they lie.</summary>
    public static string Key(List<BoardCell> cells)
    {
        var ordered = OriginFirst(cells);
        return string.Concat(ordered.Select(c => (c.X - ordered[0].X, c.Y - ordered[0].Y)));
    }

    private static bool MeetsOnlyAtCorner(List<BoardCell> cells, BoardCell c) =>
        !cells.Contains((c.X, c.Y + 1))
        && new[] { c.X - 1, c.X + 1 }.Any(x => cells.Contains((x, c.Y + 1)) && !cells.Contains((x, c.Y)));
}
