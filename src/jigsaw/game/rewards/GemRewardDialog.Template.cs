public sealed partial class GemRewardDialog
{
    /// <summary>
    /// Whatever fades by itself has its own Group: the amount's box, which HideAmount finds through
    /// GetInParent, and each claim button, since ClaimWith fades the pressed one first. The root's
    /// Group becomes _group, with which OnHideAction fades the whole dialog. Title and amount start
    /// empty because ShowDialog writes them. Title and balance share one box, so the title must
    /// shrink to nothing as BurstGems brings the balance in. Treasure(620) gives rays of 620, a
    /// glow of 465 and a gem of 248.
    /// </summary>
    public static Template<GemRewardDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                    d.imgBlackBG = Ui.Veil(),
                    Ui.Box(
                            Ui.Ground(Shapes.Rounded(Metrics.SheetCorner), Palette.Night),
                            Ui.Ground(Shapes.Outline(3, Metrics.SheetCorner), Palette.Glass),
                            // The balance takes the title's place, which the title leaves at the claim.
                            Ui.Box(d.txtTitle = Ui.Text("", TextStyle.Title.OnNight), d.Balance())
                                .AlongTop(Metrics.TopBarHeight, Metrics.Gap),
                            Ui.Box(d.txtQuantity = Ui.Text("", TextStyle.Hero.OnNight)).At(0, -130).With(new Group()),
                            Ui.Column(
                                    Metrics.Gap,
                                    d.btnClaim = Ui.PrimaryButton("Claim").With(new Group()),
                                    d.btnClaimX3 = Ui.SecondaryButton(
                                            "Claim x3",
                                            Ui.Icon(Icons.Video, 64, Palette.White)
                                        )
                                        .With(new Group())
                                )
                                .At(0, -390),
                            d.Treasure(620).At(0, 160)
                        )
                        .Sized(Metrics.SheetWidth, 1200)
                )
                .Also(root => d._group = root.Get<Group>()!)
        );
}
