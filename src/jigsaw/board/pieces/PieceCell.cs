namespace GameLogic;

/// <summary>One cell of a piece: its tile, and as children the glow, the four border bars and a shadow.</summary>
public sealed class PieceCell : Component
{
    public SpriteRenderer Picture = null!;
    public SpriteRenderer Glow = null!;

    /// <summary>In the order of <see cref="Sides"/>.</summary>
    public SpriteRenderer[] Bars = [];
    public SpriteRenderer Shadow = null!;

    public const int BarOrder = 1;

    /// <summary>Top, right, bottom, left.</summary>
    public static readonly Vector2Int[] Sides = [Vector2Int.Up, Vector2Int.Right, Vector2Int.Down, Vector2Int.Left];

    // Lit from the top left, so that two neighbouring pieces meet in a light line beside a dark one.
    private static readonly Color LitEdge = Palette.White.WithAlpha(0.7f);
    private static readonly Color ShadedEdge = Palette.Midnight.WithAlpha(0.7f);

    public static Template<PieceCell> Template { get; } = new(d => (
                d.Picture = new SpriteRenderer
                {
                    Size = Vector2.One,
                    Layer = BoardLayers.Resting,
                    IsCutByMasks = true,
                }
            ).OnNewObject().Holding(d.Glow = BoardLayers.Sprite(Shapes.Plain, Palette.White.WithAlpha(0), BoardLayers.Resting, 2)).Holding(d.Bars = Sides.ToArray(Bar)).Holding(d.Shadow = BoardLayers.Sprite(Shapes.Plain, Color.Black.WithAlpha(0.3f), BoardLayers.Resting, -1).At(0.07f, -0.1f)).Object);

    /// <summary>A plain sprite that lies inwards of its object, when that is on the given side or corner of a cell.</summary>
    public static Sprite Inward(Vector2 side) => new(Panel.Plain, Shapes.Plain.Rect, Anchor.Center + side / 2);

    public void SetBarWidth(float width)
    {
        foreach (var (bar, side) in Bars.Zip(Sides))
            bar.Size = side.X == 0 ? new Vector2(1, width) : new Vector2(width, 1);
    }

    /// <summary>The glow keeps its layer.</summary>
    public void SetLayer(string layer)
    {
        Picture.Layer = Shadow.Layer = layer;
        foreach (var bar in Bars)
            bar.Layer = layer;
    }

    private static SpriteRenderer Bar(Vector2Int side) =>
        BoardLayers
            .Sprite(Inward(side), side.Y > side.X ? LitEdge : ShadedEdge, BoardLayers.Resting, BarOrder)
            .At(side.X / 2f, side.Y / 2f);
}
