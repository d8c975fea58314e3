public sealed partial class AchievementDialog
{
    /// <summary>
    /// What the top bar leaves of a height of 1920. The list is also moved down by the bar's
    /// height, so the two meet without overlapping.
    /// </summary>
    private const float ListHeight = 1920 - Metrics.TopBarHeight;
    private const float RowGap = 24;

    /// <summary>
    /// Building the tree also fills the dialog's fields, which `OnStart` relies on. The veil stays
    /// outside `rectMain`, so it can fade in place while the rest slides up.
    /// </summary>
    public static Template<AchievementDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                d.imgBlackBG = Ui.Veil(),
                d.rectMain = Ui.Box(
                        Ui.Ground(Shapes.Plain, Palette.Paper),
                        (d._loopNoLevel = new())
                            .Build(AchievementCell.Template, columns: 1, AchievementRow.Size, ListHeight, RowGap)
                            .AlongTop(ListHeight, Metrics.TopBarHeight),
                        Ui.TopBar(
                            "Achievements",
                            out _,
                            d.btnBack = Ui.BackButton(),
                            Ui.Pill(Palette.Gold, 84, d.txtProgress = Ui.Text("", TextStyle.Strong))
                                .At(Anchor.Right, -Metrics.Margin)
                        )
                    )
                    .Fill()
            )
        );
}
