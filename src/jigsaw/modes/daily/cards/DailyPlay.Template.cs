public sealed partial class DailyPlay
{
    /// <summary>
    /// Text starts at Metrics.Margin and the picture at 608, so with this width the two stay apart
    /// while the margin is at most 68.
    /// </summary>
    private const float TextWidth = 540;
    /// <summary>
    /// The picture's left inset is worked out from this: 1104 - 480 - 16 = 608, which with 16 on
    /// the right leaves a box 480 wide.
    /// </summary>
    private const float PictureWidth = 480;

    // The whole card is the button; the coral one on it only shows where to press.
    public static Template<DailyPlay> Template { get; } =
        new(d =>
            (
                d._dailyPlay = Ui.Pressable(
                    Ui.Card(Palette.Night, Metrics.Corner).Fill(),
                    Ui.Text("DAILY CHALLENGE", TextStyle.Tag.In(Palette.Gold)).At(Anchor.TopLeft, Metrics.Margin, -34),
                    d._dailyDate = Line(TextStyle.Title.OnNight, height: 84, top: 76),
                    d._txtDailyDesc = Line(TextStyle.Caption.OnNight, height: 48, top: 160),
                    Ui.Shape(Shapes.Card, Palette.Coral)
                        .Sized(248, 92)
                        .At(Anchor.BottomLeft, Metrics.Margin, 36)
                        .Holding(Ui.Text("Play", TextStyle.Heading.OnNight)),
                    Ui.Pill(Palette.Gold, 60, d._txtProgress = Ui.Text("", TextStyle.Tag))
                        .At(Anchor.BottomLeft, 328, 52)
                        .Hidden(),
                    Ui.Shape(Shapes.SmallCard, Palette.Dusk)
                        .Fill(1104 - PictureWidth - 16, 16, 16, 16)
                        .Holding(d._iconLoading = Ui.Spinner(Palette.Mist).Hidden().Object, d._imgContent = Ui.Photo())
                )
            )
                .Sized(1104, 360)
                .Also(card => card.Get<GButtonPlus>()!.isScale = false)
                .Object
        );

    /// <summary>
    /// The top is given as a distance down from the card's edge and negated, since offsets from the
    /// top anchor go down as negatives. The date line ends at 76 + 84 = 160, just where the
    /// description begins, so change them together.
    /// </summary>
    private static Label Line(TextStyle style, float height, float top) =>
        Ui.TextBox("", style).Aligned(Anchor.Left).Sized(TextWidth, height).At(Anchor.TopLeft, Metrics.Margin, -top);
}
