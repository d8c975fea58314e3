/*
 * Builds the daily tutorial's sheet: three pages of art and text, a row with a dot for each page,
 * and the Continue and OK buttons. Pages and dots are kept in two lists of the same order, so one
 * index names both a page and its dot. The first page is chosen while the tree is being built; the
 * click handlers and the choice between the two buttons follow in OnStart.
 */
using Jigsaw.Art;

public sealed partial class DailyTutorialDialog
{
    private const float ArtSize = 340;

    public static Template<DailyTutorialDialog> Template { get; } =
        new(d =>
        {
            d.pages =
            [
                Page(
                    Ui.Icon(Icons.Calendar, ArtSize, Palette.Teal),
                    "Every day brings a new picture. Days that you missed stay open."
                ),
                Page(
                    Ui.Icon(Icons.Star, ArtSize, Palette.Gold),
                    "Solve a day's puzzle to put a star on it in the calendar."
                ),
                Page(Ui.Art(TrophyArt.Won[0]).Sized(ArtSize), "Earn every star of a month, and its trophy is yours."),
            ];
            d.pageNavigation = d.pages.Map(_ =>
                Ui.Pressable(Ui.Icon(d.imgNavDisabled, 26, Palette.Teal)).Sized(72).Silent()
            );
            // Both lists must be filled by now, because Navigate walks the pages and uses the same
            // index on the dots.
            d.Navigate(0);
            return Ui.Modal(
                d._blackFade = Ui.Veil().Object,
                Ui.Sheet([
                    Ui.Title("Daily Challenge"),
                    .. d.pages,
                    Ui.Row(0, d.pageNavigation),
                    d.btnContinue = Ui.PrimaryButton("Continue").Silent(),
                    d.btnOK = Ui.PrimaryButton("OK").Silent(),
                ])
            );
        });

    private static SceneObject Page(Image art, string text) => Ui.Column(Metrics.Gap, art, Ui.Message(text)).Object;
}
