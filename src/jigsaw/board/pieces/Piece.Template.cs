namespace GameLogic;

public sealed partial class Piece
{
    private const int MarkOrder = 3;

    private static readonly Template Marker = new(() => Mark(Palette.White).Object);
    private static readonly Template Connector = new(() =>
        BoardLayers.Sprite(null, Palette.White, BoardLayers.Resting, PieceCell.BarOrder).Hidden().Object
    );
    private static readonly Template Hole = new(() =>
        Mark(Palette.Gold)
            .Holding(new SpriteMask { FrontLayer = BoardLayers.Resting, BackLayer = BoardLayers.Resting }.OnNewObject())
            .Hidden()
            .Object
    );

    public static Template<Piece> Template { get; } =
        new(d =>
        {
            (d.shapeTemplate, d.connector, d.holeObj) = (Marker, Connector, Hole);

            // No finger hides the piece under a mouse, so it only lifts enough to feel picked up.
            d.dragOffsetY = 0.12f;
            return Ui.Box(d.oriCell = PieceCell.Template.Build(), d.holeHolder = Ui.Box())
                .With(d.touchArea = new TouchArea());
        });

    private static SpriteRenderer Mark(Color color) => BoardLayers.Sprite(null, color, BoardLayers.Resting, MarkOrder);

    // In cells. Boards with more columns have smaller cells, and their outlines would otherwise thin away.
    private static float BarWidthOn(Vector2Int gridSize) => 0.012f + 0.0026f * gridSize.X;
}
