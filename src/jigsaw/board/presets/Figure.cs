/// <summary>The shape and place of one piece.</summary>
public sealed class Figure
{
    /// <summary>Board cells, counted from the lower left. The first is the piece's origin.</summary>
    public List<Vector2Int> Cells = [];

    public bool SameCell(List<Vector2Int> cells) => cells.Count == Cells.Count && cells.TrueForAll(Cells.Contains);

    public bool SameCell(Figure other) => SameCell(other.Cells);
}
