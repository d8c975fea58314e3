/*
 * Builds a modal question with two answers and an optional policy link, and reports the choice
 * through a callback. Nothing is stored here: LocalConsent saves the answer.
 */
using Jigsaw.Theme;

namespace Jigsaw.Local;

/// <summary>The consent form's look.</summary>
internal static class ConsentSheet
{
    /// <summary>
    /// Over the banner at -1, under a full-screen ad at 1000.
    /// </summary>
    private const int CanvasOrder = 900;

    public static void Show(string? privacyPage, Action<bool> answered)
    {
        // Created empty before the sheet, because the answer buttons capture it to destroy it.
        var canvas = Ui.Canvas(CanvasOrder).Named(nameof(ConsentSheet));
        var sheet = Ui.Sheet(
            Ui.Mark(Icons.Lock, 150, Palette.Mint, Palette.DeepTeal),
            Ui.Title("Your privacy"),
            Ui.Message(
                "May Jigsaw keep statistics on the levels you play and the ads you see? "
                    + "The whole game is yours to play either way."
            ),
            Answer(Ui.PrimaryButton("Allow"), agreed: true),
            Answer(Ui.SecondaryButton("No, thanks"), agreed: false)
        );
        // Opening the policy leaves the sheet up, still waiting for an answer.
        if (privacyPage is not null)
            sheet.Holding(Ui.QuietButton("Privacy policy").Also(link => link.Clicked += () => Web.Open(privacyPage)));
        Scene.Add(canvas.Holding(Ui.Modal(Ui.Veil(), sheet)).Object).KeepAcrossScenes();

        Button Answer(Button button, bool agreed)
        {
            button.Clicked += () =>
            {
                canvas.Object.Destroy();
                answered(agreed);
            };
            return button;
        }
    }
}
