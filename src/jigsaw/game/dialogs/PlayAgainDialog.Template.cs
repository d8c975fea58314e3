public sealed partial class PlayAgainDialog
{
    /// <summary>
    /// Both buttons are silent because Close plays the click sound itself.
    /// </summary>
    public static Template<PlayAgainDialog> Template { get; } =
        new(d =>
            d.Prompt(d.btnPlayAgain = Ui.PrimaryButton("Play Again").Silent(), d.btnClose = Ui.CloseButton().Silent())
        );
}
