/*
 * Builds the cheer's veil, confetti, picture and button and hands them to the dialog's fields; the
 * veil begins clear because Cheer fades it in.
 */
using Jigsaw.Art;

public sealed partial class WinningDialog
{
    public static Template<WinningDialog> Template { get; } =
        new(d =>
        {
            // Made ahead of the modal, since the greeting placed inside it takes this same image
            // for FadesWith.
            d.imgWelldone = Ui.Art(Artwork.WellDone).Sized(1080, 696).At(0, 120);
            return Ui.Modal(
                d.imgBlackFade = Ui.Ground(Shapes.Plain, Palette.Midnight.WithAlpha(0)),
                d.confetti = new Confetti().OnNewObject().At(0, 120),
                d.imgWelldone.Holding(Ui.Text("Well done!", TextStyle.Hero.OnNight).With(new FadesWith(d.imgWelldone))),
                d._continueBtn = Ui.PrimaryButton("Continue")
            );
        });
}
