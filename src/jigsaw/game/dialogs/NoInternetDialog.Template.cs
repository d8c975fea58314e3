public sealed partial class NoInternetDialog
{
    // The whole dialog is scaled, so its veil reaches far enough to cover the screen while it is still tiny.
    private const float VeilReach = 100_000;

    public static Template<NoInternetDialog> Template { get; } =
        new(d =>
            Ui.Modal(
                d._blackFade = Ui.Veil().Fill(-VeilReach).Blocking(),
                Ui.Sheet(
                    Ui.Title("No connection"),
                    Ui.Message("Please check your Internet connection and try again."),
                    d.btnOK = Ui.PrimaryButton("OK")
                )
            )
        );
}
