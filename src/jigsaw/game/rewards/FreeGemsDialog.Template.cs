public sealed partial class FreeGemsDialog
{
    /// <summary>
    /// Balance() and Treasure() run while the tree is built and fill labelGem, txtGem, imgRay and
    /// the other fields that GemDialog animates later. The watch button has a Group of its own so
    /// that ClaimReward can fade it apart from the panel; the root's Group goes into _group.
    /// </summary>
    public static Template<FreeGemsDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                    d.imgBlackBG = Ui.Veil(),
                    d.rectMain = Ui.Sheet(
                        Ui.Title("Free Gems"),
                        // The balance takes the place of the invitation, which the claim answers.
                        d.txtInvitation = Ui.Message("Watch a short video to collect them.").Holding(d.Balance()),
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
