public sealed partial class FreeGemsDialog
{
    public static Template<FreeGemsDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                    d.imgBlackBG = Ui.Veil(),
                    d.Balance(),
                    d.rectMain = Ui.Sheet(
                        Ui.Title("Free Gems"),
                        Ui.Message("Watch a short video to collect them."),
                        d.Treasure(520).Sized(440),
                        Ui.Pill(Palette.Sand, 104, d.txtQuantity = Ui.Text(Plus(Reward), TextStyle.Title)),
                        d.btnWatch = Ui.PrimaryButton("Watch", Ui.Icon(Icons.Video, 64, Palette.White))
                            .With(new Group()),
                        d.btnBack = Ui.CloseButton()
                    )
                )
                .Also(root => d._group = root.Get<Group>()!)
        );
}
