public sealed partial class ProgressPopupDialog
{
    // In the free middle of the level's top bar, where it hides nothing of the board.
    public static Template<ProgressPopupDialog> Template { get; } =
        new(d =>
            Ui.Overlay(
                Ui.Box(
                        d.rectMain = Ui.Pill(
                            Palette.Gold,
                            120,
                            Ui.Icon(Icons.Star, 64, Palette.Ink),
                            d.txtProgress = Ui.Text("", TextStyle.Heading)
                        )
                    )
                    .AlongTop(Metrics.TopBarHeight)
            )
        );
}
