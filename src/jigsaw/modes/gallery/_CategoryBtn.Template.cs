public sealed partial class _CategoryBtn
{
    private const float IconSize = 188;

    /// <summary>
    /// The icon's GreyFilter must be attached here, since UnlockCategory fetches it without a null
    /// check. The texts stay empty until Setup fills them, among them the private description,
    /// which this half of the class can reach.
    /// </summary>
    public static Template<_CategoryBtn> Template { get; } =
        new(c =>
            (
                c.btnCategory = Ui.ListButton(
                    Ui.Card(
                            c.imgCategoryIcon = Ui.Art(null)
                                .Sized(IconSize)
                                .At(Anchor.Top, 0, -28)
                                .With(new GreyFilter()),
                            c.txtCategoryTitle = Ui.TextBox("", TextStyle.Heading).AlongBottom(66, 66, 20),
                            c.description = Ui.TextBox("", TextStyle.Caption with { Size = 30 }).AlongBottom(44, 24, 16)
                        )
                        .Fill()
                )
            ).Object
        );
}
