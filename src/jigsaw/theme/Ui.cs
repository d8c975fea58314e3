namespace Jigsaw.Theme;

/// <summary>The parts that every screen is made of. Each returns a new tree outside the scene.</summary>
public static partial class Ui
{
    private const float ShadowBlur = 20;
    private const float ShadowDrop = 8;

    /// <summary>An invisible holder.</summary>
    public static SceneObject Box(params IEnumerable<SceneItem> children) => new SceneObject("Box").Holding(children);

    /// <summary>A canvas of the game's reference size. Higher orders lie on top.</summary>
    public static Canvas Canvas(int order, params IEnumerable<SceneItem> children) =>
        new Canvas { Order = order }
            .OnNewObject()
            .With(new CanvasScaler())
            .Holding(children);

    /// <summary>Centred items side by side, in an object that takes their size.</summary>
    public static RowLayout Row(float spacing, params IEnumerable<SceneItem> items) =>
        new RowLayout { Spacing = spacing, Fits = Axes.Both }
            .OnNewObject()
            .Holding(items);

    /// <summary>Centred items one below another, in an object that takes their size.</summary>
    public static ColumnLayout Column(float spacing, params IEnumerable<SceneItem> items) =>
        new ColumnLayout { Spacing = spacing, Fits = Axes.Both }
            .OnNewObject()
            .Holding(items);

    /// <summary>Cells in rows, in an object that takes their size.</summary>
    public static GridLayout Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<SceneItem> cells) =>
        new GridLayout
        {
            Columns = columns,
            CellSize = cellSize,
            Spacing = new(spacing),
            Fits = Axes.Both,
        }
            .OnNewObject()
            .Holding(cells);

    /// <summary>A vertical list whose content hangs from the top. Give the result its place and size.</summary>
    public static ScrollView Scroller(SceneObject content) =>
        new ScrollView(content.At(Anchor.Top))
            .OnNewObject()
            .With(new Mask())
            .Holding(content)
            .Also(view => view.Object.Pivot = Anchor.Top);

    public static Image Shape(Sprite shape, Color color) => new Image { Sprite = shape, Color = color }.OnNewObject();

    /// <summary>A shape that covers its parent and stays out of the parent's layout.</summary>
    public static Image Ground(Sprite shape, Color color) => Shape(shape, color).Fill().With(new IgnoreLayout());

    public static Image Icon(Sprite icon, float size, Color color) => Shape(icon, color).Sized(size);

    /// <summary>Artwork, whole and in its own proportions.</summary>
    public static Image Art(Sprite? sprite) => new Image { Sprite = sprite, Fit = ImageFit.Inside }.OnNewObject();

    /// <summary>A puzzle picture that covers its parent, cropped rather than stretched.</summary>
    public static Image Photo(float corner = Metrics.SmallCorner) =>
        new Image { Fit = ImageFit.Cover, CornerRadius = corner }
            .OnNewObject()
            .Fill();

    /// <summary>The soft shadow of its parent. It goes first among the children.</summary>
    public static Image Shadow(float corner = Metrics.Corner) =>
        Ground(Shapes.Soft(ShadowBlur, corner), Palette.Shadow).Fill(0, ShadowDrop, 0, -ShadowDrop);

    /// <summary>A raised, rounded surface.</summary>
    public static SceneObject Card(Color color, float corner, params IEnumerable<SceneItem> children) =>
        Box(Shadow(corner), Ground(Shapes.Rounded(corner), color)).Holding(children).Named("Card");

    public static SceneObject Card(params IEnumerable<SceneItem> children) =>
        Card(Palette.White, Metrics.Corner, children);

    /// <summary>A track with a gold fill, whose <see cref="Image.FillAmount"/> shows the progress.</summary>
    public static Image ProgressBar(Color track, out Image fill) =>
        Shape(Shapes.Round, track).Sized(Metrics.ButtonWidth, 28).Holding(fill = Ground(Shapes.Round, Palette.Gold));

    public static Image Spinner(Color color, float size = 72) => Icon(Icons.Spinner, size, color).With(new Spin());

    /// <summary>A coloured disc with an icon: done, play, locked.</summary>
    public static Image Mark(Sprite icon, float size, Color disc, Color ink) =>
        Icon(Shapes.Round, size, disc).Holding(Icon(icon, size * 0.6f, ink));
}
