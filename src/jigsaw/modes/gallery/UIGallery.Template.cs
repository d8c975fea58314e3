public sealed partial class UIGallery
{
    private static readonly Vector2 ButtonSize = new(536, 354);

    public static Template<UIGallery> Template { get; } =
        new(page =>
        {
            // The grid starts empty, two buttons to a row; UIGallery.Setup creates the buttons
            // inside it through scrollRectContent.
            var grid = Ui.Grid(2, ButtonSize, Metrics.Gap);
            grid.Padding = new(Top: 20, Bottom: Metrics.Gap);
            return Ui.Box(Ui.Scroller(page.scrollRectContent = grid.Object).AlongTop(MainUI.PageHeight)).Fill();
        });
}
