/// <summary>What the two pages of a year's trophies have in common.</summary>
internal static class TrophyLook
{
    public const int PerRow = 3;
    public const float Gap = 24;
    public const float YearBarHeight = 120;

    /// <summary>
    /// Three places with two gaps between them span 3 × 352 + 2 × 24 = 1104.
    /// </summary>
    public static readonly Vector2 PlaceSize = new(352, 376);

    /// <summary>
    /// The label starts empty and the buttons do nothing yet: the caller writes the year and
    /// attaches the handlers, as TrophiesShelf does in OnStart.
    /// </summary>
    public static SceneObject YearBar(out Button previous, out Label year, out Button next) =>
        Ui.Box(
                Ui.Row(
                        Metrics.Margin,
                        previous = Step(Icons.Back),
                        year = Ui.Text("", TextStyle.Heading.OnNight),
                        next = Step(Icons.Forward)
                    )
                    .At(Anchor.Top)
            )
            .AlongTop(YearBarHeight);

    /// <summary>
    /// The cell layout that Trophy and _TrophiesInfo share. The picture and both texts start empty
    /// and are filled through the out parameters. Items in under go between the card's ground and
    /// the trophy, which is where _TrophiesInfo puts its base.
    /// </summary>
    public static SceneObject Place(
        out Image trophy,
        out Label month,
        out Label score,
        params IEnumerable<SceneItem> under
    ) =>
        Ui.Box([Ui.Ground(Shapes.Card, Palette.Glass.WithAlpha(0.08f)), .. under])
            .Holding(
                trophy = Ui.Art(null).Sized(190, 228).At(Anchor.Top, 0, -14),
                month = Ui.Text("", TextStyle.Strong.OnNight).At(Anchor.Bottom, 0, 54),
                score = Ui.Text("", TextStyle.Caption.OnNight).At(Anchor.Bottom, 0, 14)
            )
            .Sized(PlaceSize.X, PlaceSize.Y);

    /// <summary>
    /// Silent leaves the sound to the click handler; TrophiesShelf plays it in StepYear.
    /// </summary>
    private static Button Step(Sprite icon) =>
        Ui.IconButton(icon, Palette.Glass, Palette.White, Metrics.IconButtonSize).Silent();
}
