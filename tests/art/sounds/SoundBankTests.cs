/*
 * Renders effects, music and single notes to arrays of samples and measures the waves themselves:
 * length, peak, edges, the loop's join and pitch. The tests share no state, and each one
 * synthesises what it measures.
 */
using Jigsaw.Art.Sounds;

namespace Jigsaw.Tests.Art;

public class SoundBankTests
{
    [Fact]
    public void Sounds_are_short_and_soft_and_begin_and_end_in_silence() =>
        Assert.All(SoundBank.Sounds.SelectMany(sound => sound.Variants), synthesise =>
        {
            var samples = synthesise();
            Assert.InRange(samples.Length, 1, 3 * SoundBank.SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.5f);
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.001f, 0.001f));
        });

    [Fact]
    public void Music_loops_without_a_click_or_a_gap()
    {
        var music = SoundBank.Music();
        // The end followed by the start, as a looping player meets them: the join lies between
        // samples 499 and 500 of these 520. A peak under 0.005 here would be a gap.
        float[] seam = [.. music[^500..], .. music[..20]];
        // A click is a kink in the wave, which the second difference shows far better than the level does.
        var kinks = Enumerable.Range(1, seam.Length - 2).Select(i => seam[i - 1] - 2 * seam[i] + seam[i + 1]);

        Assert.True(music.Length >= 60 * SoundBank.SampleRate);
        Assert.InRange(music.Max(Math.Abs), 0.1f, 0.5f);
        Assert.InRange(kinks.Max(Math.Abs), 0, 0.0005f);
        Assert.InRange(seam.Max(Math.Abs), 0.005f, 0.5f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F2", 87.3)]
    [InlineData("B5", 987.8)]
    public void Notes_sound_at_their_pitch(string note, double hertz)
    {
        var second = Instrument.Glass.Play(Pitch.Hertz(note)).Take(SoundBank.SampleRate).ToArray();
        // Each step from below zero to zero or above is one cycle, so a second's count is the
        // pitch: 261.6 Hz accepts 260 to 263.
        int cycles = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }
}
