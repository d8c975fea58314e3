/*
 * Checks that a source keeps time without a sound device, and that what the mixer gives follows
 * volume, pause and stop. The source plays a level clip, so a single sample tells how loud it is.
 */
namespace Jigsaw.Tests.Platform;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// As many samples as the sample rate make one second, so a pitch of 2 ends it after half a
    /// second.
    /// </summary>
    private static readonly AudioClip Second = new("level second", () =>
        [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]
    );

    private readonly TestGame game = TestGame.Empty();
    private readonly AudioSource source = Scene.Add(new SceneObject()).Add(new AudioSource { Clip = Second });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_play_lasts_its_length_without_a_device(float pitch, float seconds)
    {
        source.Pitch = pitch;
        source.Play();
        game.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        game.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_sounds_at_its_volume_except_while_paused_or_stopped()
    {
        (source.Loop, source.Volume) = (true, 0.5f);
        source.Play();
        game.Step();
        // The clip's level of 0.5 times the volume of 0.5 is 0.25.
        Assert.Equal(0.25f, LevelAfterTwoSeconds());
        game.Runtime.Pause(this);
        Assert.Equal(0, LevelAfterTwoSeconds());
        game.Runtime.Resume(this);
        Assert.Equal(0.25f, LevelAfterTwoSeconds());
        source.Stop();
        Assert.Equal(0, LevelAfterTwoSeconds());
    }

    /// <summary>
    /// Reads only the last sample, which shows whether sound still goes on at the end of the
    /// buffer.
    /// </summary>
    private static float LevelAfterTwoSeconds()
    {
        var samples = new float[2 * AudioClip.SampleRate];
        Mixer.Current.Mix(samples);
        return samples[^1];
    }
}
