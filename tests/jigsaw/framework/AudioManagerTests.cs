/*
 * Checks sound, haptics and music against the profile settings, using a test game with the game's
 * assets registered. Effects go through the static AudioManager, while the music test adds a
 * manager of its own to the scene.
 */
using Jigsaw.App;
using Utils;

namespace Jigsaw.Tests.Framework;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public AudioManagerTests()
    {
        GameAssets.Register();
        _ = AudioSettings.Ins;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sounds_and_haptics_follow_the_profile(bool isOn)
    {
        UserProfileData.Ins.SoundSettingEnable = UserProfileData.Ins.VibrateEnable = isOn;
        AudioManager.Play(SoundDefines.Win);
        GameUtils.VibrateShort();

        float[] heard = new float[4096];
        // Draws samples straight from the mixer, so the test judges what would be heard; a single
        // nonzero sample counts as sound.
        Mixer.Current.Mix(heard);
        Assert.Equal(isOn, heard.Any(sample => sample != 0));
        Assert.Equal(isOn, game.Vibrations.Count > 0);
    }

    [Fact]
    public void The_pool_grows_only_when_every_source_is_busy_and_all_variants_are_used()
    {
        for (int round = 0; round < 4; round++)
        {
            // Six plays in one frame find no source free and need six. The second that follows
            // lets them end, so later rounds reuse those six instead of growing the pool.
            for (int i = 0; i < 6; i++)
                AudioManager.Play(SoundDefines.PickPiece);
            game.Run(1);
        }

        Assert.Equal(6, AudioManager.Ins!._listAudioSource.Count);
        Assert.Equal(3, game.Sounds.Distinct().Count());
    }

    [Fact]
    public void Music_that_is_off_runs_silently_and_comes_back_at_its_volume()
    {
        UserProfileData.Ins.MusicSettingEnable = false;
        var audio = Scene.Add(new SceneObject()).Add(new AudioManager { _musicIDOnloaded = 0 });
        // Switched-off music keeps playing at volume 0, so switching it on only has to restore the
        // volume.
        Assert.Equal((true, 0f), (audio._musicSource.IsPlaying, audio._musicSource.Volume));

        audio.SetMusicEnable(true);
        Assert.Equal(0.75f, audio._musicSource.Volume);
    }
}
