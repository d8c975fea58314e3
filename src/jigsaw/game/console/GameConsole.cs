/*
 * Assembles the developer console: a panel along the top with an output area over an entry line,
 * and a component that drives them. Build makes the labels and the text field first, since the
 * tree and the component must share the same instances. The panel starts hidden, and where the
 * deployment doesn't allow a console, CheatEnable switches the whole object off.
 */
using Jigsaw.App;

/// <summary>The developer console in the game's look, with the game's commands.</summary>
public static class GameConsole
{
    /// <summary>Over the screens and dialogs.</summary>
    private const int CanvasOrder = 50;
    private const float PanelHeight = 820;
    /// <summary>
    /// The output stops this height plus two gaps above the panel's foot, one gap for each side of
    /// the entry line.
    /// </summary>
    private const float EntryHeight = 88;

    public static SceneObject Build()
    {
        var output = Ui.TextBox("", TextStyle.Caption.OnNight).Aligned(Anchor.BottomLeft);
        var typed = Ui.TextBox("", TextStyle.Body.In(Palette.White)).Aligned(Anchor.Left);
        var entry = new TextField(typed);
        var panel = Ui.Box(
                Ui.Ground(Shapes.Plain, Palette.Midnight),
                Ui.Box(output.Fill())
                    .Fill(Metrics.Margin, Metrics.Gap, Metrics.Margin, EntryHeight + 2 * Metrics.Gap)
                    .With(new Mask()),
                Ui.Shape(Shapes.SmallCard, Palette.Glass)
                    .AlongBottom(EntryHeight, Metrics.Gap, Metrics.Gap)
                    .With(entry)
                    .Holding(typed.Fill(16, 0, 16, 0))
            )
            .AlongTop(PanelHeight)
            .Blocking()
            .Hidden();

        var console = new DeveloperConsole(panel, output, entry);
        CheatGame.AddTo(console.Shell);
        var root = Ui.Canvas(CanvasOrder, panel).Named("Console").With(console).Object;
        return Deployment.Current.Console ? root : root.With(new CheatEnable());
    }
}
