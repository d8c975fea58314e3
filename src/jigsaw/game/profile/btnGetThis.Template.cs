/*
 * Builds the price button as a gem picture beside a cost label, setting btnThis and txtCost on the
 * way; the "0" shows until SetupBtn writes the rounded cost.
 */
using Jigsaw.Art;

public sealed partial class btnGetThis
{
    private const float GemSize = 60;

    public static Template<btnGetThis> Template { get; } =
        new(price =>
            (
                price.btnThis = Ui.PrimaryButton(
                    "Unlock",
                    Ui.Art(Artwork.Gem).Sized(GemSize),
                    price.txtCost = Ui.Text("0", TextStyle.Heading.OnNight)
                )
            ).Object
        );
}
