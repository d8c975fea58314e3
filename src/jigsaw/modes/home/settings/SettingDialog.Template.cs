/*
 * Builds the settings sheet and stores its parts in the dialog's fields. The dialog's OnStart then
 * connects the switch rows and the OK button, while the two links get their click handlers here.
 */
using Jigsaw.App;

public sealed partial class SettingDialog
{
    public static Template<SettingDialog> Template { get; } =
        new(d =>
        {
            // The order must match SoundId 0, MusicId 1 and VibrationId 2, since OnStart passes
            // each row's position as the id. A row put in between would flip its neighbour's
            // setting.
            d._optionList =
            [
                SettingOption.Build("Sound", Icons.Sound),
                SettingOption.Build("Music", Icons.Music),
                SettingOption.Build("Vibration", Icons.Vibration),
            ];
            return Ui.Modal(
                d._blackFade = Ui.Veil().Object,
                d._background = Ui.Sheet(
                    d._title = Ui.Title("Settings"),
                    Ui.Column(24, d._optionList.Select(row => row._opt)),
                    Ui.Row(
                        0,
                        d._privacyBtn = Link("Privacy Policy", Deployment.Current.PrivacyPage),
                        d._termBtn = Link("Terms of Use", Deployment.Current.TermsPage)
                    ),
                    d._okBtn = Ui.PrimaryButton("OK").Silent()
                )
            );
        });

    /// <summary>A button that opens a web page, hidden when this installation has none.</summary>
    private static Button Link(string text, string? page)
    {
        var link = Ui.QuietButton(text).Sized(390, 88);
        // Without a page the button still exists, hidden and with no handler, so the dialog's
        // field is never null.
        return page is null ? link.Hidden() : link.Also(_ => link.Clicked += () => Web.Open(page));
    }
}
