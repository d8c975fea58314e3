namespace GameLogic;

/// <summary>One cell of a piece: its tile, and as children the glow, the four border bars and a backing.</summary>
public sealed class PieceCell : Component
{
    public SpriteRenderer Picture = null!;
    public SpriteRenderer Glow = null!;

    /// <summary>In the order of <see cref="Sides"/>.</summary>
    public SpriteRenderer[] Bars = [];

    /// <summary>The card edge and the shadow that set a loose piece off from whatever is behind it.</summary>
    public SpriteRenderer[] Backing = [];

    public const int BarOrder = 1;

    private const float RimWidth = 0.035f;

    /// <summary>Top, right, bottom, left.</summary>
    public static readonly Vector2Int[] Sides = [Vector2Int.Up, Vector2Int.Right, Vector2Int.Down, Vector2Int.Left];

    // Lit from the top left, so that two neighbouring pieces meet in a light line beside a dark one.
    private static readonly Color LitEdge = Palette.White.WithAlpha(0.7f);
    private static readonly Color ShadedEdge = Palette.Midnight.WithAlpha(0.7f);

    public static Template<PieceCell> Template { get; } =
        new(d =>
        {
            d.Picture = Cuttable(null, Palette.White, order: 0);
            d.Glow = BoardLayers.Sprite(Shapes.Plain, Palette.White.WithAlpha(0), BoardLayers.Resting, 2);
            d.Bars = Sides.ToArray(Bar);
            d.Backing =
            [
                Cuttable(Shapes.Plain, Palette.Paper, order: -1).Scaled(1 + 2 * RimWidth),
                Cuttable(Shapes.Plain, Palette.Midnight.WithAlpha(0.45f), order: -2).At(0.1f, -0.13f),
            ];
            return d.Picture.Holding([d.Glow, .. d.Bars, .. d.Backing]).Object;
        });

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
        Picture.Layer = layer;
        foreach (var bar in Bars)
            bar.Layer = layer;
        foreach (var part in Backing)
            part.Layer = layer;
    }

    private static SpriteRenderer Cuttable(Sprite? sprite, Color color, int order) =>
        new SpriteRenderer
        {
            Sprite = sprite,
            Color = color,
            Size = Vector2.One,
            Layer = BoardLayers.Resting,
            Order = order,
            IsCutByMasks = true,
        }.OnNewObject();

    private static SpriteRenderer Bar(Vector2Int side) =>
        BoardLayers
            .Sprite(Inward(side), side.Y > side.X ? LitEdge : ShadedEdge, BoardLayers.Resting, BarOrder)
            .At(side.X / 2f, side.Y / 2f);
}
