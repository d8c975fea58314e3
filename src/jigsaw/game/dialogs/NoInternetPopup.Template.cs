public sealed partial class NoInternetPopup
{
    /// <summary>
    /// The title is only a default, which SetText replaces. The card hangs one gap below the height
    /// of the top bar, and the 140 at the left of the text leaves room for the icon.
    /// </summary>
    public static Template<NoInternetPopup> Template { get; } =
        new(d =>
            Ui.Overlay(
                Ui.Card(
                        Palette.Ink,
                        Metrics.Corner,
                        Ui.Ground(Shapes.Outline(3, Metrics.Corner), Palette.Glass),
                        Ui.Icon(Icons.Notice, 72, Palette.Gold).At(Anchor.Left, Metrics.Margin),
                        d._txtTitle = Ui.TextBox("No internet", TextStyle.Strong.OnNight).Fill(140, 16, 140, 16)
                    )
                    .Sized(Metrics.SheetWidth, 160)
                    .At(Anchor.Top, 0, -Metrics.TopBarHeight - Metrics.Gap)
            )
        );
}
