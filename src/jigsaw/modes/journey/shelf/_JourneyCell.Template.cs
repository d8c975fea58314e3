/*
 * Builds the look of one book on the shelf: pages between two cloth boards, a clasp that shows
 * while the book is locked, and the plank it stands on. The template fills the fields that the
 * rest of the class works with, so the pictures, lettering and spinner must exist before LoadData
 * calls Bind. Bind then sets the title and dyes the boards that were gathered during the build.
 */
using Pellam.SO;

public sealed partial class _JourneyCell
{
    public static readonly Vector2 Size = new(536, 668);

    private const float PlankHeight = 28;
    private const float SpineWidth = 44;
    private const float BoardCorner = 18;

    private static readonly Color Wood = Color.Hex(0xC99A62);
    private static readonly Color DarkWood = Color.Hex(0xA0713F);
    private static readonly Color Leather = Color.Hex(0x4A2F22);
    private static readonly Color Dimmed = Color.Hex(0xC9C3CC);

    /// <summary>
    /// The back and front boards, added by Cloth() as they are built. They start white and get
    /// their colour in Bind, because the book is not yet known when the template runs.
    /// </summary>
    private readonly List<Image> cloth = [];
    private Label lettering = null!;

    public static Template<_JourneyCell> Template { get; } =
        new(c =>
        {
            // The book reaches 28 + 620 = 648 of the cell's 668 units, so a change to either
            // height must keep it inside Size. The clasp comes second so that it lies over the
            // front board.
            var book = Ui.Box(c.objBook = c.Book(), c.objLockedBook = Clasp()).Sized(452, 620);
            // OnCreate looks up the Button on the component's own object, so this button has to
            // stay the root that the template returns.
            var cell = Ui.ListButton(book.At(Anchor.Bottom, 0, PlankHeight));

            // The plank is no part of the face, so it stays put when the book is pressed.
            return cell.Holding(Plank()).Object;
        });

    /// <summary>
    /// Runs at each LoadData, so a cell that is given another book changes its colour too. The
    /// style goes by the book's index and wraps round the six styles: index 7 gives 7 % 6 = 1, the
    /// second cloth.
    /// </summary>
    private void Bind(JourneyData book)
    {
        lettering.Text = book.title;
        cloth.ForEach(part => part.Color = BookStyle.Of(book.index).Cloth);
    }

    // Wider than the cell, so that the planks of a row meet.
    private static SceneObject Plank() =>
        Ui.Box(
                Ui.Ground(Shapes.Plain, Wood),
                Ui.Shape(Shapes.Plain, DarkWood).AlongBottom(10),
                Ui.Shape(new(new Panel { Gradient = (Palette.Shadow, Palette.Ink.WithAlpha(0)) }), Palette.White)
                    .AlongBottom(24, -24)
            )
            .AlongBottom(PlankHeight, sides: -Metrics.Gap / 2);

    private SceneObject Book() =>
        Ui.Box(Ui.Shadow(BoardCorner), Cloth().Holding(Shade(0.3f)), Pages(), FrontBoard().Fill(0, 24, 20, 0)).Fill();

    private static Image Pages() =>
        Ui.Shape(Shapes.Rounded(8), Palette.Paper)
            .Fill(16, 8, 6, 8)
            .Holding(
                Ui.Ground(Shapes.Outline(2, 6), Palette.Stone).Fill(0, 5, 4, 3),
                Ui.Ground(Shapes.Outline(2, 6), Palette.Stone).Fill(0, 10, 9, 6)
            );

    /// <summary>
    /// The gold frame starts 18 units beyond the spine, at 44 + 18 = 62. Inside it, the lettering
    /// takes up the lowest 13 + 116 = 129 units, and the window stops at 142 to stay clear of it.
    /// </summary>
    private Image FrontBoard() =>
        Cloth()
            .Holding(
                Spine(),
                Ui.Box(
                        Ui.Ground(Shapes.Outline(3, 12), Palette.Gold),
                        Window().Fill(18, 18, 18, 142),
                        lettering = Ui.TextBox("", TextStyle.Strong.OnNight).AlongBottom(116, 13, 28)
                    )
                    .Fill(SpineWidth + 18, 20, 20, 20)
            );

    /// <summary>
    /// The height is that of the front board, 620 - 24 = 596, and has to follow if the book's
    /// height or the board's inset changes.
    /// </summary>
    private static SceneObject Spine() =>
        Ui.Box(
                Shade(0.25f),
                Band().AlongTop(8, 60),
                Band().AlongTop(8, 78),
                Band().AlongBottom(8, 60),
                Band().AlongBottom(8, 78)
            )
            .Sized(SpineWidth, 596)
            .At(Anchor.Left);

    /// <summary>
    /// Both pictures get the same sprite, and UpdateState shows at most one of them: the plain one
    /// for a bought book, the tinted one for a locked book. Without a sprite both are hidden,
    /// leaving the spinner on the sand ground.
    /// </summary>
    private Image Window() =>
        Ui.Shape(Shapes.Rounded(8), Palette.Sand)
            .Holding(
                imgTitle = Ui.Photo(8),
                imgTitleLocked = Ui.Photo(8).Also(picture => picture.Color = Dimmed),
                _iconLoading = Ui.Spinner(Palette.SoftInk).Object
            );

    private static SceneObject Clasp() =>
        Ui.Card(
                Leather,
                BoardCorner,
                Ui.Ground(Shapes.Outline(2, 12), Wood).Fill(8),
                Ui.Mark(Icons.Lock, 100, Palette.Gold, Leather).At(Anchor.Left, -28)
            )
            .Sized(116, 76)
            .At(Anchor.Right, 8, -24);

    private Image Cloth() => Ui.Ground(Shapes.Rounded(BoardCorner), Palette.White).Also(cloth.Add);

    private static Image Shade(float alpha) =>
        Ui.Ground(Shapes.Rounded(BoardCorner), Palette.Midnight.WithAlpha(alpha));

    private static Image Band() => Ui.Shape(Shapes.Plain, Palette.Gold);
}
