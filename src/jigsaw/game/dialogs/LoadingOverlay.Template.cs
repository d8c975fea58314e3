public sealed partial class LoadingOverlay
{
    /// <summary>
    /// The text here shows until SetContent replaces it. ShowFailure switches the spinner off
    /// through rectLoadingSpin and keeps the message.
    /// </summary>
    public static Template<LoadingOverlay> Template { get; } =
        new(d =>
            Ui.Modal(
                d._blackFade = Ui.Veil(),
                Ui.Sheet(
                    d.rectLoadingSpin = Ui.Spinner(Palette.Teal, Metrics.IconButtonSize).Object,
                    d._txtContent = Ui.Text("A short break…", TextStyle.Heading)
                )
            )
        );
}
