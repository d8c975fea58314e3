/*
 * Lays out the purchase dialog: a veil, and on it a sheet with the heading, cover, book title,
 * frame count, price and two buttons. The template stores the parts in the dialog's fields and
 * leaves the changing texts empty. ShowDialog fills them for each offer, and OnStart connects the
 * buttons.
 */
using Jigsaw.Art;

public sealed partial class ConfirmationBuyingDialog
{
    /// <summary>
    /// Shared by both pills, so that the count and the price match in height.
    /// </summary>
    private const float TagHeight = 84;

    public static Template<ConfirmationBuyingDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                d.imgBlackBG = Ui.Veil(),
                d.rectMain = Ui.Sheet(
                    d.txtTitle = Ui.Title(""),
                    Ui.Card(d.Cover().Fill(12)).Sized(444, 584),
                    d.txtCoverTitle = Ui.Paragraph("", TextStyle.Heading, 760),
                    Ui.Row(
                        20,
                        Ui.Pill(
                            Palette.Sand,
                            TagHeight,
                            d.txtPieceNum = Ui.Text("", TextStyle.Strong),
                            Ui.Text("puzzles", TextStyle.Body)
                        ),
                        Ui.Pill(Palette.Sand, TagHeight, Gem(), d._txtCost = Ui.Text("", TextStyle.Strong))
                    ),
                    d.btnConfirm = Ui.PrimaryButton("Unlock", Gem()).Sized(660, Metrics.ButtonHeight),
                    d.btnClose = Ui.CloseButton()
                )
            )
        );

    /// <summary>
    /// Called for the price pill and again for the confirm button, so each holds an image of its
    /// own.
    /// </summary>
    private static Image Gem() => Ui.Art(Artwork.Gem).Sized(56);

    // The book shows through while the picture is missing.
    private Image Cover() =>
        Ui.Shape(Shapes.SmallCard, Palette.Sand)
            .Holding(Ui.Icon(Icons.Book, 180, Palette.Stone), imgCoverBG = Ui.Photo());
}
