public sealed partial class _JourneyDetail
{
    /// <summary>The room above the frame map, for the title page.</summary>
    public const float HeadHeight = 540;

    /// <summary>The room below it, for the ending and for the button that floats there.</summary>
    private const float FootHeight = 560;
    private const float ButtonWidth = 620;

    private Image binding = null!;
    private Image emblem = null!;

    public static Template<_JourneyDetail> Template { get; } =
        new(d =>
        {
            // The price button is a template of its own. OnCreate later fetches its btnGetThis
            // component through btnUnlocked and writes the price to the label taken here, so both
            // fields must be set during the build.
            d.btnUnlocked = btnGetThis.Template.Build(out var priceButton).Get<Button>()!;
            d._txtCost = priceButton.txtCost;
            d.btnPlay = Ui.PrimaryButton("Play");
            // The height stays 0 until Setup has created the frame map in this box and
            // FitAroundMap can measure it.
            d.rectScrollContent = Ui.Box(d.Pages(), d.TitlePage(), d.labelTheEnd = Ending()).Sized(1200, 0);
            return Ui.Box(
                    Ui.Scroller(d.rectScrollContent).AlongTop(MainUI.PageHeight),
                    Floating(d.btnPlay),
                    Floating(d.btnUnlocked)
                )
                .Fill()
                .Blocking();
        });

    // The white rim sets the button off from whatever picture passes under it.
    private static Button Floating(Button button)
    {
        // The negative inset makes the rim reach 12 units past the button on each side.
        var rim = Ui.Card(Palette.White, Metrics.SheetCorner).Fill(-12);
        button.Holding(rim).Sized(ButtonWidth, Metrics.ButtonHeight).At(Anchor.Bottom, 0, Metrics.Margin);
        // Holding has just added the rim after the button's own content, which it would cover if
        // it were not moved to the back.
        rim.MoveToFirst();
        return button;
    }

    /// <summary>
    /// Setup must call this after the map's own Setup, which gives the map its height. With five
    /// frames the map is 4 * 390 = 1560 units plus one cell high, and the content adds 540 + 560 =
    /// 1100 to that. The style is known only now, because it comes with the map's template.
    /// </summary>
    private void FitAroundMap()
    {
        rectScrollContent.Sized(rectScrollContent.SizeDelta.X, frameMap.SizeDelta.Y + HeadHeight + FootHeight);
        var style = storiesFrameMap.Style;
        binding.Color = style.Cloth;
        emblem.Sprite = style.Doodle;
    }

    /// <summary>One long page inside the book's cloth, on top of the edges of the others.</summary>
    private Image Pages() =>
        binding = Ui.Shape(Shapes.Card, Palette.White)
            .Fill(Metrics.Margin, 12, Metrics.Margin, Metrics.Gap)
            .Holding(
                Ui.Ground(Shapes.SmallCard, Palette.Stone).Fill(18, HeadHeight - 128, 18, 18),
                Ui.Ground(Shapes.SmallCard, Palette.Sand).Fill(24, HeadHeight - 128, 24, 24),
                Ui.Ground(Shapes.SmallCard, Palette.Paper).Fill(30, HeadHeight - 128, 30, 30)
            );

    /// <summary>
    /// Ends at 42 + (540 - 188) = 394 units from the top. The paper begins at 12 + (540 - 128) =
    /// 424, so 30 units of cloth show between them; changing one of these offsets moves that gap.
    /// </summary>
    private SceneObject TitlePage() =>
        Ui.Box(
                Ui.Ground(Shapes.Outline(3, Metrics.SmallCorner), Palette.Gold),
                emblem = Ui.Icon(Icons.Book, 140, Palette.Gold).At(0, 68),
                Rule().At(-230, 64),
                Rule().At(230, 64),
                txtTitle = Ui.TextBox("", TextStyle.Title.OnNight with { Size = 72 }).AlongBottom(130, 30, 32)
            )
            .AlongTop(HeadHeight - 188, 42, Metrics.Margin + 30);

    private static Image Rule() => Ui.Shape(Shapes.Round, Palette.Gold).Sized(240, 4);

    /// <summary>
    /// UpdateDetails shows this only for a completed book. It sits 560 / 2 - 70 = 210 units above
    /// the bottom, and its second Sized call shortens the rules from 240 to 140.
    /// </summary>
    private static SceneObject Ending() =>
        Ui.Row(Metrics.Gap, Rule().Sized(140, 4), Ui.Text("The End", TextStyle.Hero), Rule().Sized(140, 4))
            .At(Anchor.Bottom, 0, FootHeight / 2 - 70)
            .Object;
}
