namespace Jigsaw.Art.Sounds;

/// <summary>A stretch of mono sound that notes are played into.</summary>
/// <param name="loops">What rings past the end comes round to the start, so the seam cannot be heard.</param>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float FadeShare = 0.25f;

    /// <summary>Long enough for the room's echo to die away.</summary>
    private const float EchoSeconds = 4;

    private readonly float[] samples = new float[Samples(seconds)];
    private readonly Dictionary<(Instrument, string), float[]> notes = [];

    public static int Samples(float seconds) => (int)(seconds * SoundBank.SampleRate);

    public Track Play(Instrument instrument, string note, float at = 0, float gain = 1)
    {
        if (!notes.TryGetValue((instrument, note), out var sound))
            notes[(instrument, note)] = sound = instrument.Play(Pitch.Hertz(note));
        int start = Samples(at);
        int fitting = Math.Min(sound.Length, samples.Length - start);
        Mix(sound.AsSpan(0, fitting), start, gain);
        if (loops)
            Mix(sound.AsSpan(fitting), 0, gain);
        return this;
    }

    /// <summary>Plays notes separated by spaces, one every <paramref name="step"/> seconds. A dot is a rest.</summary>
    public Track Run(Instrument instrument, string phrase, float step, float at = 0, float gain = 1)
    {
        foreach (var (index, note) in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            if (note != ".")
                Play(instrument, note, at + index * step, gain);
        return this;
    }

    /// <summary>Ends the track: adds <paramref name="echo"/> of the room and sets the loudest sample.</summary>
    public float[] Finish(float peak, float echo = 0)
    {
        if (echo > 0)
            AddRoom(echo);
        if (!loops)
            FadeOut();
        float gain = peak / Math.Max(samples.Max(), -samples.Min());
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private void Mix(ReadOnlySpan<float> sound, int start, float gain)
    {
        var target = samples.AsSpan(start, sound.Length);
        for (int i = 0; i < sound.Length; i++)
            target[i] += sound[i] * gain;
    }

    private void AddRoom(float amount)
    {
        var room = new Room();
        if (loops)
            foreach (float sample in samples.AsSpan(^Samples(EchoSeconds)..))
                room.Echo(sample);
        foreach (ref float sample in samples.AsSpan())
            sample += amount * room.Echo(sample);
    }

    private void FadeOut()
    {
        int length = (int)(samples.Length * FadeShare);
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
