/*
 * Runs the game on a virtual desktop and checks that the saved sound setting governs what it
 * plays, and that a click on the switch is saved. A profile is written to the data folder before
 * the game starts, and the tests then steer by pixels of the window's picture, waiting for each
 * screen before the next click. Sound is judged from the file that SDL's disk driver writes, the
 * saved setting by a second run on the same folder.
 */
using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class GameSoundTests
{
    private static readonly SKPointI SoundSwitch = new(444, 379);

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
        // Silence up to here, with music off in the profile, ties whatever is heard later to the
        // click.
        Assert.False(HasSound());
        desktop.Click(552, 44);
        desktop.WaitForPicture(shot => Corner(shot).Red < 128, "the settings' veil");
        // The sound may reach the file after the veil is drawn, so closing at once could lose it.
        // With sound off there is nothing to wait for, and the check after the exit covers the
        // whole run.
        if (isSoundOn)
            RunningProgram.WaitUntil(HasSound, () => "Nothing was heard.");
        desktop.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(isSoundOn, HasSound());

        bool HasSound() => File.Exists(heard) && File.ReadAllBytes(heard).Any(part => part != 0);
    }

    // xdotool presses and releases at once, as a quick tap on a touchpad does.
    [Fact]
    public void A_quick_click_on_the_sound_switch_turns_the_sound_off()
    {
        using var desktop = new VirtualDesktop();
        new Storage(desktop.DataDir).Write(nameof(UserProfileData), Profile(isSoundOn: true));
        using var game = RunningProgram.Ours("jigsaw", ["--software", "--data-dir", desktop.DataDir], desktop.Display);

        desktop.WaitForPicture(ShowsTabBar, "the home screen");
        desktop.Click(552, 44);
        desktop.WaitForPicture(shot => IsSoundSwitchOn(shot) == true, "the Sound switch on");
        desktop.Click(SoundSwitch.X, SoundSwitch.Y);
        desktop.WaitForPicture(shot => IsSoundSwitchOn(shot) == false, "the Sound switch off");
        desktop.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        // Started only after the game has exited, so the setting can come only from what was saved
        // in the folder.
        using var nextRun = TestGame.Start(setup: new() { DataFolder = desktop.DataDir });
        Assert.False(UserProfileData.Ins.SoundSettingEnable);
    }

    /// <summary>Null while the handle is on its way, or while the switch isn't shown.</summary>
    private static bool? IsSoundSwitchOn(SKBitmap shot)
    {
        const int HandleTravel = 17;
        // The handle covers x 427 when off and 461 when on. Both white or neither gives null,
        // which equals neither true nor false, so the waits above go on.
        bool isWhiteOnLeft = shot.GetPixel(SoundSwitch.X - HandleTravel, SoundSwitch.Y) == SKColors.White;
        bool isWhiteOnRight = shot.GetPixel(SoundSwitch.X + HandleTravel, SoundSwitch.Y) == SKColors.White;
        return isWhiteOnLeft == isWhiteOnRight ? null : isWhiteOnRight;
    }

    /// <summary>
    /// The words are spelled out because a bool formats as "True", which JSON does not accept.
    /// </summary>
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
