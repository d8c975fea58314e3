public sealed partial class BtnDay
{
    /// <summary>
    /// The calendar's weekday names take this width too, which keeps them above their columns.
    /// </summary>
    public static readonly Vector2 Size = new(148, 128);

    private const float StarSize = 124;

    /// <summary>
    /// The gold star lies inside the sand one, so its FillAmount shows progress over the sand, and
    /// switching off _holderStar hides both. The number comes last, to stand over disc and star.
    /// The button is silent because Select plays the click itself, and only for days that can be
    /// chosen.
    /// </summary>
    public static Template<BtnDay> Template { get; } =
        new(d =>
            Ui.Pressable(
                    d._imgSelectedDay = Ui.Icon(Shapes.Round, Size.Y - 4, Palette.DeepTeal),
                    d._holderStar = Ui.Icon(Icons.Star, StarSize, Palette.Sand)
                        .At(0, 4)
                        .Holding(
                            d._imgStarYellow = new Image
                            {
                                Sprite = Icons.Star,
                                Color = Palette.Gold,
                                FillDirection = FillDirection.Up,
                            }
                                .OnNewObject()
                                .Fill()
                        )
                        .Object,
                    d._txtDay = Ui.TextBox("", TextStyle.Tag with { Size = 36 }).Fill()
                )
                .Sized(Size.X, Size.Y)
                .Silent()
                .Object
        );
}
