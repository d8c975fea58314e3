using Jigsaw.Platform;

namespace Jigsaw.Tools.Presets;

/// <summary>Cuts a board into pieces: many random cuts are tried and the most pleasant is kept.</summary>
internal sealed class BoardCutter(int columns, int rows, Dice dice)
{
    private const int Attempts = 40;
    private const int SmallestPiece = 3;
    private const float CellsPerPiece = 4.4f;
    private static readonly int[] PieceSizes = [3, 3, 4, 4, 4, 5, 5, 5, 6, 6];

    /// <summary>The pieces from the bottom of the board up, each with its origin first.</summary>
    public List<List<BoardCell>> Cut()
    {
        var best = Enumerable.Range(0, Attempts).Select(_ => CutAtRandom()).MinBy(Dullness)!;
        return [.. best.Select(PieceShape.OriginFirst).OrderBy(piece => (piece[0].Y, piece[0].X))];
    }

    private List<List<BoardCell>> CutAtRandom()
    {
        List<BoardCell> free =
        [
            .. Enumerable.Range(0, columns * rows).Select(i => new BoardCell(i % columns, i / columns)),
        ];
        List<List<BoardCell>> pieces = [];
        while (free.Count > 0)
        {
            var piece = Grow(free, dice.Pick(PieceSizes));
            if (piece.Count >= SmallestPiece || !JoinNeighbour(piece, pieces))
                pieces.Add(piece);
        }
        return pieces;
    }

    // Starting from the most hemmed-in cell uses up the nooks that would otherwise be left as scraps.
    private List<BoardCell> Grow(List<BoardCell> free, int size)
    {
        var open = free.ToHashSet();
        List<BoardCell> piece = [free.MinBy(cell => PieceShape.Neighbours(cell).Count(open.Contains) + dice.Value)];
        free.Remove(piece[0]);
        while (piece.Count < size)
        {
            var choices = piece
                .SelectMany(PieceShape.Neighbours)
                .Where(cell => free.Contains(cell) && PieceShape.IsPlayable([.. piece, cell]))
                .Distinct()
                .ToList();
            if (choices.Count == 0)
                break;
            piece.Add(dice.Pick(choices));
            free.Remove(piece[^1]);
        }
        return piece;
    }

    private static bool JoinNeighbour(List<BoardCell> scrap, List<List<BoardCell>> pieces)
    {
        var around = scrap.SelectMany(PieceShape.Neighbours).ToHashSet();
        var host = pieces
            .Where(piece => piece.Any(around.Contains) && PieceShape.IsPlayable([.. piece, .. scrap]))
            .MinBy(piece => piece.Count);
        host?.AddRange(scrap);
        return host is not null;
    }

    // The piece count is held near one figure for each size, so that a level's size says how long it takes.
    private float Dullness(List<List<BoardCell>> pieces)
    {
        int scraps = pieces.Count(piece => piece.Count < SmallestPiece);
        int unwieldy = pieces.Count(piece => piece.Count > PieceSizes[^1] || PieceShape.Span(piece) > 4);
        int repeats = pieces.Count - pieces.DistinctBy(PieceShape.Key).Count();
        float miscount = Math.Abs(pieces.Count - MathF.Round(columns * rows / CellsPerPiece));
        return 8 * scraps + 3 * miscount + unwieldy + 0.5f * repeats;
    }
}
