namespace Jigsaw.Theme;

public static partial class Ui
{
    private const float VeilAlpha = 0.72f;
    private const float SheetTextWidth = Metrics.SheetWidth - 2 * Metrics.SheetPadding;

    /// <summary>A dialog's root that keeps every press from what lies under it.</summary>
    public static SceneObject Modal(params IEnumerable<SceneItem> children) =>
        Box(children).Fill().With(new Group()).Blocking();

    /// <summary>A dialog's root that lets every press through, for toasts.</summary>
    public static SceneObject Overlay(params IEnumerable<SceneItem> children) =>
        Box(children).Fill().With(new Group { BlocksPointer = false });

    /// <summary>Darkens what lies under a dialog.</summary>
    public static Image Veil() => Ground(Shapes.Plain, Palette.Midnight.WithAlpha(VeilAlpha));

    /// <summary>A dialog's paper panel: a centred column that is as high as its items.</summary>
    public static SceneObject Sheet(params IEnumerable<SceneItem> items) =>
        Card(Palette.Paper, Metrics.SheetCorner, items)
            .Named("Sheet")
            .Sized(Metrics.SheetWidth, 0)
            .With(
                new ColumnLayout
                {
                    Spacing = Metrics.Gap,
                    Padding = Insets.All(Metrics.SheetPadding),
                    Fits = Axes.Height,
                }
            );

    /// <summary>The cross on a sheet's top right corner.</summary>
    public static Button CloseButton() =>
        IconButton(Icons.Close).Named("Close").At(Anchor.TopRight, 28, 28).With(new IgnoreLayout());

    /// <summary>The head of a full page: a centred title, between whatever buttons are put in its corners.</summary>
    public static SceneObject TopBar(string text, out Label title, params IEnumerable<SceneItem> buttons) =>
        Box(title = TextBox(text, TextStyle.Title).Sized(560, 100))
            .Holding(buttons)
            .AlongTop(Metrics.TopBarHeight)
            .Named("TopBar");

    /// <summary>A dialog that fills the screen with a dark page. Its content goes under the top bar.</summary>
    public static SceneObject NightPage(string text, out Button back, params IEnumerable<SceneItem> content)
    {
        var bar = TopBar(text, out var title, back = BackButton());
        title.Color = Palette.White;
        return Modal(Ground(Shapes.NightSky, Palette.White), Box(content).Fill(0, Metrics.TopBarHeight, 0, 0), bar);
    }

    /// <summary>The back button in a top bar's left corner.</summary>
    public static Button BackButton() => IconButton(Icons.Back).Named("Back").At(Anchor.Left, Metrics.Margin);
}
