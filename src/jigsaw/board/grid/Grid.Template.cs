using GameLogic;
using Jigsaw.Art;

// World units: the screen is 9.75 wide and 15.6 high. From the top come the HUD's bar, the board, the stack, the
// HUD's progress and the banner's strip.
public sealed partial class Grid
{
    /// <summary>Its scale and position are the board's area, 5:7 until a squatter board shortens it.</summary>
    public SceneObject gridRect = null!;
    public Canvas _bgCanvas = null!;

    /// <summary>The parent of the hole marks.</summary>
    public SceneObject unfinishedFigure = null!;

    /// <summary>The whole picture, over the pieces.</summary>
    public SceneObject completedFigure = null!;
    public SceneObject handHint = null!;
    public SceneObject hintBorder = null!;
    public Polyline normalHintBorder = null!;
    public Polyline dottedHintBorder = null!;
    public SceneObject _borderWin = null!;
    public SceneObject stackObject = null!;
    public List<SceneObject> stacksSlot = [];

    public Template<CellSlot> cellSlot = CellSlot.Template;
    public Template<Piece> piece = Piece.Template;
    public Template shpd = new(() => BoardLayers.Sprite(null, Palette.Gold, BoardLayers.Cells, 6).Hidden().Object);
    public Texture boardBackgroundTexture = BoardArt.Background;
    public List<Sprite> holeShapes = [.. BoardArt.HoleMasks];
    public List<Sprite> holeShapesMask = [.. BoardArt.HoleOutlines];
    public List<Sprite> shapesAvailable = [.. BoardArt.HoleMasks];
    public List<Color> colorsAvailable =
    [
        Palette.Coral,
        Palette.Teal,
        Palette.Gold,
        Palette.Dusk,
        Palette.Mint,
        Palette.SoftInk,
    ];
    public float boardScaleRatio = 1;
    public float pieceScaleRatio = 2.25f;

    /// <summary>The camera looks a little low, which lifts the zoomed-out picture clear of the result panel.</summary>
    public const float CameraY = -0.85f;

    private const float SlotSpacing = 3;
    private const float FrameWidth = 0.13f;
    private const float WinFrameWidth = 0.2f;

    private const float HaloWidth = 0.16f;

    private SpriteRenderer frame = null!;

    // The hint's outlines are measured in cells and thin out on a large board. This one keeps its width on screen.
    private Polyline hintHalo = null!;

    /// <summary>The root holds the board, its pieces and its HUD.</summary>
    public static Template<Grid> Template { get; } =
        new(d =>
            Ui.Box(
                    d._bgCanvas = Ui.Canvas(0, Ui.Ground(Shapes.NightSky, Palette.White))
                        .Also(canvas => canvas.Layer = BoardLayers.Background),
                    d.gridRect = Ui.Box().Scaled(7.1f, 9.94f).At(0, CameraY + 1.42f),
                    d.Surface().With(d),
                    d.Stack().At(0, CameraY - 5),
                    d.handHint = HintHand.Build(BoardLayers.Hud, 10).Hidden().Object,
                    Ui.Canvas(0, InGameUI.Template.Build())
                )
                .Named("Board")
        );

    private SpriteRenderer StackGround => stackObject.Get<SpriteRenderer>()!;
    private SpriteRenderer WholePicture => completedFigure.Get<SpriteRenderer>()!;

    private static Polyline Outline(Color color, int order, (float, float)? dashes = null) =>
        new Polyline
        {
            Color = color,
            Layer = BoardLayers.Resting,
            Order = order,
            Dashes = dashes,
        }.OnNewObject();

    private SceneObject Surface() =>
        Ui.Box(
            frame = BoardLayers.Sprite(Shapes.Plain, Palette.Midnight, BoardLayers.Cells, -2).Hidden(),
            _borderWin = BoardLayers.Sprite(Shapes.Plain, Palette.Paper, BoardLayers.Cells, -1).Hidden().Object,
            unfinishedFigure = Ui.Box(),
            completedFigure = BoardLayers.Sprite(null, Palette.White, BoardLayers.Resting, 10).Hidden().Object,
            hintBorder = Ui.Box(
                    hintHalo = Outline(Palette.Gold.WithAlpha(0.85f), 10),
                    normalHintBorder = Outline(Palette.Coral, 11),
                    dottedHintBorder = Outline(Palette.White, 12, (0.04f, 0.21f))
                )
                .Hidden()
        );

    private SceneObject Stack()
    {
        var tray = BoardLayers.Sprite(
            Shapes.Plain,
            Color.Lerp(Palette.Night, Palette.White, 0.12f),
            BoardLayers.Cells,
            0
        );
        (tray.Size, tray.CornerRadius, stackObject) = (new Vector2(8.97f, 2.4f), 0.3f, tray.Object);
        stacksSlot = [.. Enumerable.Range(-1, StackSize).Select(place => Ui.Box().At(place * SlotSpacing, 0))];
        return stackObject.Holding(stacksSlot);
    }

    // The frames are in the board's space, where their width in cells depends on the board's size.
    private void FitFrames()
    {
        Surround(frame, FrameWidth / Object.LocalScale.X);
        Surround(_borderWin.Get<SpriteRenderer>()!, WinFrameWidth / Object.LocalScale.X);
        frame.SetVisible(true);
        hintHalo.Width = HaloWidth / Object.LocalScale.X;

        void Surround(SpriteRenderer border, float width)
        {
            (border.Size, border.CornerRadius) = (gridSize + new Vector2(2 * width), width);
            border.Object.LocalPosition = Middle.WithZ(0);
        }
    }
}
