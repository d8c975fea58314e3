public sealed partial class InGameUI
{
    /// <summary>
    /// Shared by the bar and its empty marker, so both rest in the same place. The bar slides away
    /// and back, while the marker stays and gives `originalTop`, the height to return to.
    /// </summary>
    private const float TopBarHeight = 156;
    private const float HelpButtonSize = 104;
    private const float BadgeSize = 54;
    /// <summary>
    /// Half of what the display has over this width becomes the left offset, which centres the
    /// panel: a width of 1200 gives 100. The progress bar takes 820 of it and leaves 180 for the
    /// count.
    /// </summary>
    private const float PanelWidth = 1000;

    /// <summary>
    /// Building the tree also fills the component's fields, which the HUD's methods rely on. The
    /// count's label has no field: `Counter` takes the first label inside the panel, so a label put
    /// ahead of it would receive the count instead.
    /// </summary>
    public static Template<InGameUI> Template { get; } =
        new(d =>
            Ui.Box(
                    d._markerTopUI = Ui.Box().AlongTop(TopBarHeight),
                    d._topUI = Ui.Box(
                            d._btnBack = Ui.IconButton(Icons.Back, Palette.Glass, Palette.White, Metrics.IconButtonSize)
                                .At(Anchor.Left, Metrics.Margin),
                            Ui.Row(
                                    Metrics.Gap,
                                    d._showBtn = HelpButton(
                                        Icons.Eye,
                                        out d._txtShowHint,
                                        out d._showQuantity,
                                        out d._adsShow
                                    ),
                                    d._hintBtn = HelpButton(
                                        Icons.Bulb,
                                        out d._txtHintQuatity,
                                        out d._hintQuantity,
                                        out d._adsHint
                                    )
                                )
                                .At(Anchor.Right, -Metrics.Margin)
                        )
                        .AlongTop(TopBarHeight),
                    // Held by its left edge, so that all of it is off screen where it leaves to.
                    d._availPieceTxt = Ui.Box(
                            Ui.ProgressBar(Palette.Glass, out d._progressBar)
                                .Sized(PanelWidth - 180, 28)
                                .At(Anchor.Left),
                            Ui.Text("", TextStyle.Heading.OnNight).At(Anchor.Right)
                        )
                        .Sized(PanelWidth, 84)
                        .At(Anchor.BottomLeft, (Display.Width - PanelWidth) / 2, Metrics.BannerHeight),
                    d._flash = Ui.Ground(Shapes.Plain, Palette.Paper).Hidden()
                )
                .Fill()
        );

    /// <summary>
    /// Both badges sit in the same corner, because only one is meant to show at a time. `ShowStock`
    /// switches them: a stock of 3 shows the count, a stock of 0 the video mark.
    /// </summary>
    private static Button HelpButton(
        Sprite icon,
        out Label count,
        out SceneObject countBadge,
        out SceneObject videoBadge
    ) =>
        Ui.IconButton(icon, Palette.Paper, Palette.Ink, HelpButtonSize)
            .Holding(
                countBadge = Ui.Pill(Palette.DeepCoral, BadgeSize, count = Ui.Text("", TextStyle.Tag.OnNight))
                    .At(Anchor.TopRight, 16, 14),
                videoBadge = Ui.Mark(Icons.Video, BadgeSize, Palette.Teal, Palette.White)
                    .At(Anchor.TopRight, 16, 14)
                    .Hidden()
                    .Object
            );
}
