/*
 * Builds the 5 by 5 grid of tiles in index order, which ScaleTile relies on to sweep along the
 * diagonals.
 */
using Jigsaw.Art;

public sealed partial class TransitionDialog1
{
    /// <summary>
    /// Integer division: 25 / 2 is 12, column 2 of row 2, the centre.
    /// </summary>
    private const int MiddleTile = TilesPerSide * TilesPerSide / 2;

    public static Template<TransitionDialog1> Template { get; } =
        new(_ => Ui.Modal(Ui.Box(Enumerable.Range(0, TilesPerSide * TilesPerSide).Select(Tile)).Fill()));

    private static Image Tile(int index)
    {
        var color = Color.Lerp(Palette.Dusk, Palette.Night, DiagonalOf(index) % 2 * 0.35f + DiagonalOf(index) / 12f);
        var tile = Ui.Shape(Shapes.Plain, color).Fill().Blocking();
        // Rows count from the top but anchors from the bottom: index 7 spans (0.4, 0.6) to (0.6,
        // 0.8).
        var corner = new Vector2(index % TilesPerSide, TilesPerSide - 1 - index / TilesPerSide);
        (tile.Object.AnchorMin, tile.Object.AnchorMax) = (corner / TilesPerSide, (corner + Vector2.One) / TilesPerSide);
        return index == MiddleTile ? tile.Holding(Ui.Art(Artwork.Logo).Fill(Metrics.Gap)) : tile;
    }
}
