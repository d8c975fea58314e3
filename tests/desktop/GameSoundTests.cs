using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class GameSoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_of_the_game_is_heard_only_with_sound_on(bool isSoundOn)
    {
        using var desktop = new VirtualDesktop();
        string heard = Path.Combine(desktop.Folder, "heard.raw");
        new Storage(desktop.DataDir).Write(nameof(UserProfileData), Profile(isSoundOn));
        using var game = RunningProgram.Ours(
            "jigsaw",
            ["--software", "--data-dir", desktop.DataDir],
            desktop.Display,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", heard)
        );

        desktop.WaitForPicture(ShowsTabBar, "the home screen");
        Assert.False(HasSound());
        desktop.Click(552, 44);
        desktop.WaitForPicture(shot => Corner(shot).Red < 128, "the settings' veil");
        if (isSoundOn)
            RunningProgram.WaitUntil(HasSound, () => "Nothing was heard.");
        desktop.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(isSoundOn, HasSound());

        bool HasSound() => File.Exists(heard) && File.ReadAllBytes(heard).Any(part => part != 0);
    }

    private static byte[] Profile(bool isSoundOn) =>
        System.Text.Encoding.UTF8.GetBytes(
            $$"""
            {"archivedLevel":1,"IsPlayedTutorial":true,"MusicSettingEnable":false,
            "SoundSettingEnable":{{(isSoundOn ? "true" : "false")}}}
            """
        );

    private static bool ShowsTabBar(SKBitmap shot) => Corner(shot) == SKColors.White;

    private static SKColor Corner(SKBitmap shot) => shot.GetPixel(4, shot.Height - 4);
}
