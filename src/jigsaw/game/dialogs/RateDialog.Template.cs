public sealed partial class RateDialog
{
    /// <summary>
    /// The star sprites must be set here, as OnStart already calls SetStars. Rate, Later and the
    /// stars are silent because their handlers play the click; the handler of btnClose plays none.
    /// </summary>
    public static Template<RateDialog> Template { get; } =
        new(d =>
        {
            (d.imgStarEnabled, d.imgStarDisabled) = (Icons.Star, Icons.StarOutline);
            return Ui.Modal(
                Ui.Veil(),
                Ui.Sheet(
                    Ui.Title("Enjoying the puzzles?"),
                    Ui.Message("Tell us how many stars they deserve."),
                    Ui.Row(0, d.btnStarList = [.. Enumerable.Range(0, 5).Select(_ => Star())]),
                    d.btnRate = Ui.PrimaryButton("Rate").Silent(),
                    d.btnLater = Ui.QuietButton("Later").Silent(),
                    d.btnClose = Ui.CloseButton()
                )
            );
        });

    /// <summary>
    /// SetStars looks for the Image among this button's children to swap its sprite.
    /// </summary>
    private static Button Star() => Ui.Pressable(Ui.Icon(Icons.Star, 128, Palette.Gold)).Sized(140, 160).Silent();
}
