public sealed partial class GalleryDialog
{
    private const float CoverHeight = 360;
    private const float ListTop = Metrics.TopBarHeight + CoverHeight + 12;
    /// <summary>
    /// The page height with both bars added, less all that lies above the list. A taller cover
    /// therefore pushes the list down and shortens it by the same amount.
    /// </summary>
    private const float ListHeight = MainUI.PageHeight + Metrics.TopBarHeight + Metrics.TabBarHeight - ListTop;

    private static readonly Vector2 CellSize = new(346, 448);

    /// <summary>
    /// The list is built here without a category; GalleryDialog.Setup gives it one and then calls
    /// the list's own Setup.
    /// </summary>
    public static Template<GalleryDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                Ui.Ground(Shapes.Plain, Palette.Paper),
                (d._levelLoop = new() { _ScrollRectType = LevelType.GALLERY })
                    .Build(_galleryBtn.Template, 3, CellSize, ListHeight)
                    .AlongTop(ListHeight, ListTop),
                Ui.TopBar("", out d._txtTitle, d._btnBack = Ui.BackButton()),
                d.Cover().AlongTop(CoverHeight, Metrics.TopBarHeight, Metrics.Margin)
            )
        );

    /// <summary>
    /// ShowLock fetches the cover's GreyFilter without a null check, so the filter has to be
    /// attached here. The unlock button starts hidden and only ShowLock switches it.
    /// </summary>
    private SceneObject Cover() =>
        Ui.Card(
            Palette.Night,
            Metrics.Corner,
            _imgCover = Ui.Photo(Metrics.Corner).With(new GreyFilter()),
            _iconLoading = Ui.Spinner(Palette.Mist).Object,
            Ui.Pill(Palette.Night.WithAlpha(0.88f), 84, _txtDescription = Ui.Text("", TextStyle.Strong.OnNight))
                .At(Anchor.BottomLeft, 24, 24),
            btnUnlock = Ui.PrimaryButton("Unlock").Hidden()
        );
}
