public sealed partial class AwakeDialog
{
    /// <summary>
    /// Prompt puts these controls under the level's picture. The count stays empty until Setup
    /// writes the progress, and OnStart gives the buttons their actions.
    /// </summary>
    public static Template<AwakeDialog> Template { get; } =
        new(d =>
            d.Prompt(
                Ui.Title("Welcome back!"),
                Ui.Row(
                    Metrics.Gap,
                    Ui.ProgressBar(Palette.Stone, out d.imgProgress),
                    d.txtProgress = Ui.Text("", TextStyle.Strong)
                ),
                d.btnContinue = Ui.PrimaryButton("Continue"),
                d.btnMainMenu = Ui.QuietButton("Home")
            )
        );
}
