/*
 * Builds the gem counter as a single pressable pill, storing its label and button in the
 * component: the label for GemUI's balance updates, the button for the home screen to attach its
 * dialog to.
 */
using Jigsaw.Art;

public sealed partial class GemUI
{
    public static Template<GemUI> Template { get; } =
        new(counter =>
        {
            var pill = Ui.Card(
                Palette.White,
                Metrics.IconButtonSize / 2,
                Ui.Art(Artwork.Gem).Sized(68).At(Anchor.Left, 20),
                counter.txtGem = Ui.TextBox("0", TextStyle.Strong).Fill(92, 16, 80, 16),
                Ui.Mark(Icons.Plus, 56, Palette.Mint, Palette.DeepTeal).At(Anchor.Right, -20)
            );
            counter.btnAddGem = Ui.Pressable(pill.Fill()).Sized(292, Metrics.IconButtonSize);
            return counter.btnAddGem.Object;
        });
}
