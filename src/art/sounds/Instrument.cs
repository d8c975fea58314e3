namespace Jigsaw.Art.Sounds;

/// <summary>Something struck, as a few sine waves that die away.</summary>
/// <param name="Attack">Seconds to full strength: the softness of the mallet.</param>
/// <param name="Ring">Seconds until a note is inaudible.</param>
/// <param name="Overtones">Each one's frequency, strength and life, relative to the note's.</param>
internal sealed record Instrument(float Attack, float Ring, (float Ratio, float Gain, float Life)[] Overtones)
{
    private const double Inaudible = 0.001;
    private const double HighestOvertone = 11_000;

    public static Instrument Woodblock { get; } =
        new(0.001f, 0.11f, [(1, 1, 1), (1.58f, 0.35f, 0.5f), (2.57f, 0.3f, 0.35f), (4.2f, 0.12f, 0.2f)]);

    public static Instrument Marimba { get; } =
        new(0.002f, 0.55f, [(1, 1, 1), (2, 0.1f, 0.5f), (4, 0.28f, 0.3f), (9.9f, 0.05f, 0.08f)]);

    public static Instrument Bell { get; } =
        new(
            0.002f,
            1.3f,
            [(1, 1, 1), (1.003f, 0.25f, 0.9f), (2, 0.22f, 0.6f), (2.76f, 0.1f, 0.3f), (5.4f, 0.04f, 0.15f)]
        );

    public static Instrument MusicBox { get; } =
        new(0.004f, 3.4f, [(1, 1, 1), (1.002f, 0.2f, 1), (2, 0.14f, 0.5f), (4, 0.06f, 0.2f), (6.27f, 0.015f, 0.05f)]);

    public static Instrument Harp { get; } =
        new(0.008f, 2.8f, [(1, 1, 1), (2, 0.32f, 0.6f), (3, 0.12f, 0.35f), (4, 0.05f, 0.2f)]);

    /// <summary>Swells slowly and shimmers, like a bowed glass.</summary>
    public static Instrument Glass { get; } =
        new(1.6f, 9, [(1, 1, 1), (1.004f, 0.4f, 1), (2, 0.25f, 0.8f), (2.995f, 0.08f, 0.6f)]);

    public float[] Play(double hertz)
    {
        var samples = new float[Track.Samples(Ring)];
        foreach (var (ratio, gain, life) in Overtones)
            if (hertz * ratio < HighestOvertone)
                AddDyingSine(samples.AsSpan(0, Track.Samples(Ring * life)), hertz * ratio, gain);
        for (int i = 0, length = Track.Samples(Attack); i < length; i++)
            samples[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / length);
        return samples;
    }

    // A two-pole resonator: two multiplications for each sample in place of a sine and an exponential.
    private static void AddDyingSine(Span<float> samples, double hertz, float gain)
    {
        double turn = Math.Tau * hertz / SoundBank.SampleRate;
        double decay = Math.Pow(Inaudible, 1.0 / samples.Length);
        double pull = 2 * decay * Math.Cos(turn);
        double drag = decay * decay;
        double now = 0;
        double next = gain * decay * Math.Sin(turn);
        foreach (ref float sample in samples)
        {
            sample += (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    }
}
