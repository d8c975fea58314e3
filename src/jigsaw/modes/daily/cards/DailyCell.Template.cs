public sealed partial class DailyCell
{
    /// <summary>
    /// The inset of the picture from the card's edge. The inner corners use Metrics.Corner less
    /// this amount, which keeps both curves concentric, so a change here moves the inset and the
    /// radii together.
    /// </summary>
    private const float Frame = 10;

    /// <summary>
    /// The assignments inside the argument lists fill the cell's fields while the tree is built. Of
    /// the three photos only _unsolvedTxt starts visible, because it is the cell's PictureImage;
    /// HideInfo later switches off the label, the marks and the lock.
    /// </summary>
    public static Template<DailyCell> Template { get; } =
        new(d =>
            Ui.Pressable(
                Ui.Card().Fill(),
                (d._bg = Ui.Shape(Shapes.Rounded(Metrics.Corner - Frame), Palette.Sand))
                    .Fill(Frame)
                    .Holding(
                        d._iconLoading = Ui.Spinner(Palette.SoftInk).Object,
                        d._previewTxt = Ui.Photo(Metrics.Corner - Frame).Hidden(),
                        d._solvedTxt = Ui.Photo(Metrics.Corner - Frame).Hidden(),
                        d._unsolvedTxt = Ui.Photo(Metrics.Corner - Frame),
                        d._lockAll = Ui.Ground(Shapes.SmallCard, Palette.Shadow).Object
                    ),
                Ui.Pill(
                        Palette.Night,
                        60,
                        Ui.Icon(Icons.Calendar, 36, Palette.Gold),
                        Ui.Text("Daily", TextStyle.Tag.OnNight)
                    )
                    .At(Anchor.TopLeft, 24, -24),
                d._levelNumberTxt = Ui.Text("", TextStyle.Tag),
                d._playBtn = Ui.Mark(Icons.Play, 128, Palette.White, Palette.Coral),
                d._lockedBtn = Ui.Icon(Icons.Lock, 96, Palette.White),
                d._iconPlayDone = Ui.Mark(Icons.Check, 64, Palette.Teal, Palette.White)
                    .At(Anchor.BottomRight, -24, 24)
                    .Object
            ).Object
        );
}
