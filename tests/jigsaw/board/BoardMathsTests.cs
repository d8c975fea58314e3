/*
 * Checks the geometry beneath the board: how a picture is cut into square tiles, and how a group
 * of cells becomes a piece with an outline. Points turns digit pairs into cells, Build makes a
 * piece of them, and Grown enumerates shapes for the exhaustive test. Build needs a running
 * TestGame, so the tests that use it start an empty one first.
 */
using GameLogic;
using Utils;

namespace Jigsaw.Tests.Board;

public class BoardMathsTests
{
    /// <summary>
    /// The side is the smaller of width / columns and height / rows, rounded down, and what is left
    /// over is split evenly. For 1000 × 1000 with 7 rows and 5 columns, 1000 / 7 gives 142, the
    /// left margin is (1000 - 710) / 2 = 145 and the bottom one (1000 - 994) / 2 = 3. Margins can
    /// be half pixels, as in the last case.
    /// </summary>
    [Theory]
    [InlineData(1000, 1400, 7, 5, 0, 0, 200)]
    [InlineData(1000, 1000, 7, 5, 145, 3, 142)]
    [InlineData(1001, 1000, 1, 2, 0.5, 250, 500)]
    public void Tiles_are_whole_pixels_from_the_middle(
        int width,
        int height,
        int rows,
        int columns,
        float left,
        float bottom,
        int side
    )
    {
        var picture = new Sprite(Texture.Painted(width, height, _ => { }));
        var tiles = TilingUtility.SliceTexture(picture, rows, columns);

        Assert.Equal(new Rect(left, bottom, side, side), tiles[0, 0].Rect);
        Assert.Equal(
            tiles[0, 0].Rect.Union(tiles[columns - 1, rows - 1].Rect),
            TilingUtility.TiledPart(picture, new(columns, rows)).Rect
        );
    }

    /// <summary>
    /// Corners run anticlockwise, one per cell edge, and end where they began. They are counted
    /// from the corner of cell 00, whose centre is the origin, hence the 0.5 taken off below. A
    /// null shift stands for the offset (0, -1).
    /// </summary>
    [Theory]
    [InlineData("00", "00 10 11 01 00", 0, 0.0)]
    [InlineData("00 10", "00 10 20 21 11 01 00", 0, -0.5)]
    [InlineData("00 10 01", "00 10 20 21 11 12 02 01 00", 1, -0.5)]
    [InlineData("00 20 01 11 21", "00 10 11 21 20 30 31 32 22 12 02 01 00", 2, null)]
    public void A_piece_has_its_outline_connectors_and_touch_square(
        string cells,
        string corners,
        int connectors,
        double? shift
    )
    {
        using var game = TestGame.Empty();
        var piece = Build(Points(cells));

        Assert.Equal(
            Points(corners).Select(corner => new Vector3(corner.X - 0.5f, corner.Y - 0.5f, 0)),
            piece.borderPoints
        );
        Assert.Equal(connectors, piece.connectors.Count);
        Assert.Equal(shift is { } both ? new Vector2((float)both) : new Vector2(0, -1), piece.Get<TouchArea>()!.Offset);
    }

    [Fact]
    public void Every_shape_of_six_cells_is_outlined_along_all_its_border_edges()
    {
        using var game = TestGame.Empty();
        List<List<Vector2Int>> shapes =
        [
            [new(0, 0)],
        ];
        // Five rounds of adding a cell lead from one cell to six. Turned and mirrored shapes count
        // separately, which makes 216.
        for (int size = 1; size < 6; size++)
            shapes = [.. shapes.SelectMany(Grown).DistinctBy(shape => string.Concat(shape))];
        Assert.Equal(216, shapes.Count);

        Assert.All(shapes.Select(Build), piece =>
        {
            var outline = piece.borderPoints;
            Assert.Equal(piece.verticalBorder.Count + piece.horizontalBorder.Count + 1, outline.Count);
            // The shoelace formula gives the enclosed area, six cells; it is positive only for an
            // anticlockwise outline.
            Assert.Equal(6, outline.Zip(outline.Skip(1), (a, b) => a.X * b.Y - b.X * a.Y).Sum() / 2);
        });
    }

    [Fact]
    public void An_outline_closes_around_a_piece_that_touches_itself_at_a_corner()
    {
        using var game = TestGame.Empty();
        // Cells 11 and 22 are left out, so the hole meets the outside at one point. The far corner
        // of cell 02 lies beyond that point and is missed if the outline closes too early.
        var ring = Build(Points("00 10 20 01 21 02 12"));

        Assert.Equal(ring.borderPoints[0], ring.borderPoints[^1]);
        Assert.Contains(new Vector3(-0.5f, 2.5f, 0), ring.borderPoints);
    }

    /// <summary>
    /// Moves each grown shape to the origin and sorts its cells, so that equal shapes give equal
    /// text for DistinctBy: 00 grown to the left or to the right is "00 10" both times.
    /// </summary>
    private static IEnumerable<List<Vector2Int>> Grown(List<Vector2Int> shape) =>
        from extra in shape.SelectMany(cell => PieceCell.Sides.Select(side => cell + side)).Except(shape)
        let grown = shape.Append(extra).ToList()
        let corner = new Vector2Int(grown.Min(cell => cell.X), grown.Min(cell => cell.Y))
        select grown.Select(cell => cell - corner).OrderBy(cell => (cell.Y, cell.X)).ToList();

    private static List<Vector2Int> Points(string digits) =>
        [.. digits.Split(' ').Select(xy => new Vector2Int(xy[0] - '0', xy[1] - '0'))];

    private static Piece Build(List<Vector2Int> cells) =>
        Piece.Template.Create().Also(piece => piece.setupPiece(cells, new Sprite[6, 6], new(6, 6), 0, 0));
}
