/*
 * Builds the objects of the tracking pre-prompt: a full-screen background button and a sheet with
 * a title, a message and two alternative pairs of buttons. While building, it fills the prompt's
 * public fields and connects each button to its handler, so the handlers in ATTController rely on
 * this having run.
 */
using Jigsaw.Theme;

public sealed partial class ATTController
{
    private const int CanvasOrder = 100;

    /// <summary>
    /// The background, the sheet and the second pair of buttons start hidden. The background also
    /// ignores clicks until OnAllowclicked enables it after its delay; a click on it then leaves
    /// the prompt.
    /// </summary>
    public static Template<ATTController> Template { get; } =
        new(prompt =>
            Ui.Canvas(
                CanvasOrder,
                prompt.Background = new Button { Interactable = false }
                    .OnNewObject("Background")
                    .Fill()
                    .Holding(Ui.Veil())
                    .Hidden()
                    .Also(button => button.Clicked += prompt.OnBackgroundClicked),
                prompt.PopupAskingShowNative = Ui.Sheet(
                        Ui.Title("Ads that suit you"),
                        Ui.Message("If you allow tracking, the ads that keep Jigsaw free can match your interests."),
                        prompt.AskingShowNativePart = Choice(
                            ("Allow", prompt.OnAllowclicked),
                            ("Ask App Not to Track", prompt.OnAskAppNotToTrackClicked)
                        ),
                        prompt.NotAskingShowNativePart = Choice(
                                ("Go to Settings", prompt.OnGoToSettingClicked),
                                ("Not Now", prompt.OnNotNowClicked)
                            )
                            .Hidden()
                    )
                    .Hidden()
            ).Object
        );

    /// <summary>
    /// Returns the column as one object, so that a pair can be kept in a field and hidden as a
    /// whole. The first option gets the primary button and the second the quiet one.
    /// </summary>
    private static SceneObject Choice((string Text, Action Clicked) yes, (string Text, Action Clicked) no) =>
        Ui.Column(
            Metrics.Gap / 2,
            Ui.PrimaryButton(yes.Text).Also(button => button.Clicked += yes.Clicked),
            Ui.QuietButton(no.Text).Also(button => button.Clicked += no.Clicked)
        ).Object;
}
