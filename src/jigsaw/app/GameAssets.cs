/*
 * Registers the assembly's embedded assets, then four settings assets that are built in code:
 * dialogs, screens, audio and fonts. Each is registered under its type's AssetPath, together with
 * the method here that builds it.
 */
using Jigsaw.Art.Sounds;
using Pellam.MVP;

namespace Jigsaw.App;

/// <summary>The built-in assets that are made in code. The rest are the JSON files under data/.</summary>
public static class GameAssets
{
    public static void Register()
    {
        Assets.AddEmbedded(typeof(GameAssets).Assembly);
        Assets.Register(SDialogSettings.AssetPath, Dialogs);
        Assets.Register(SUISetting.AssetPath, Screens);
        Assets.Register(AudioSettings.AssetPath, Audio);
        Assets.Register(FontSettings.AssetPath, Fonts);
    }

    /// <summary>
    /// The templates that the dialog settings hold; a new dialog must be added here to be among
    /// them.
    /// </summary>
    private static SDialogSettings Dialogs() =>
        new()
        {
            _dialogBases =
            [
                AchievedDialog.Template,
                AchievedDialog1.Template,
                AchievementDialog.Template,
                AwakeDialog.Template,
                CommonDialog.Template,
                ConfirmationBuyingDialog.Template,
                DailyTutorialDialog.Template,
                DialogAchievement.Template,
                FreeGemsDialog.Template,
                GalleryDialog.Template,
                GemRewardDialog.Template,
                LoadingOverlay.Template,
                NoInternetDialog.Template,
                NoInternetPopup.Template,
                PlayAgainDialog.Template,
                ProfileDialog.Template,
                ProgressPopupDialog.Template,
                RateDialog.Template,
                SettingDialog.Template,
                TransitionDialog1.Template,
                TrophiesDialog.Template,
                WinningDialog.Template,
                WinningDialog2.Template,
            ],
        };

    private static SUISetting Screens() => new() { _uiScreenBase = [MainUI.Template] };

    /// <summary>
    /// Each entry of the bank becomes one sound with all its variants. The music is a single
    /// function, so it is wrapped as a list of one to take the same path.
    /// </summary>
    private static AudioSettings Audio() =>
        new()
        {
            _sounds = [.. SoundBank.Sounds.Select(sound => Synthesised(sound.Name, sound.Variants))],
            _musics = [Synthesised("Music", [SoundBank.Music])],
        };

    private static FontSettings Fonts() =>
        new() { ListFonts = [new("SemiBold", Font.SemiBold), new("ExtraBold", Font.ExtraBold)] };

    /// <summary>
    /// Makes one clip for each variant, numbered from 0, so the music's clip is "Music 0". The
    /// spread runs through the whole sequence at once, so Preload has been called on every clip by
    /// the time the sound is returned.
    /// </summary>
    private static Sound Synthesised(string name, IEnumerable<Func<float[]>> variants) =>
        new()
        {
            name = name,
            clip = [.. variants.Select((samples, index) => new AudioClip($"{name} {index}", samples).Preload())],
        };
}
