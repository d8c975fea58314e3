/*
 * Builds the tree of the full-screen achievement dialog and stores its parts in the dialog's
 * fields on the way. Title and description start empty because SetupDialog writes the
 * achievement's texts into them before it calls Enter. Enter then fades the veil, glow and rays
 * and scales the medal, so a part left unassigned here would be null there.
 */
using Jigsaw.Art;

public sealed partial class AchievedDialog
{
    public static Template<AchievedDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                d.imgBlackBG = Ui.Veil(),
                Ui.Card(
                        Palette.Night,
                        Metrics.SheetCorner,
                        d.rectSpinning = Ui.Box(
                                d.imgGlow = Ui.Icon(Artwork.Glow, 760, Palette.Gold),
                                d.imgSpinning = Ui.Icon(Artwork.Rays, 760, Palette.Gold),
                                MedalLook.Build(420, out d.imgIcon, out d.imgIconRing)
                            )
                            .At(0, 200),
                        d.txtTitle = Ui.TextBox("", TextStyle.Title.OnNight).AlongBottom(90, 330, Metrics.Margin),
                        d.txtDescription = Ui.TextBox("", TextStyle.Body.OnNight).AlongBottom(90, 236, Metrics.Margin),
                        d.btnContinue = Ui.PrimaryButton("Continue").At(Anchor.Bottom, 0, Metrics.SheetPadding)
                    )
                    .Sized(Metrics.SheetWidth, 1200)
            )
        );
}
