namespace Jigsaw.Platform;

/// <summary>The sum of everything that plays in a run, which the host pulls for its sound device.</summary>
public sealed class Mixer
{
    /// <summary>Above this level a sum is bent towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.8f;

    private static readonly PerRun<Mixer> current = new(() => new Mixer(Runtime.Current));

    private readonly Runtime runtime;
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, float[]?> clips = [];

    private Mixer(Runtime runtime) => this.runtime = runtime;

    /// <summary>Raised when a source is asked to play.</summary>
    public event Action<AudioSource>? Played;

    public static Mixer Current => current.Value;

    /// <summary>While this is false there is only silence to pull, and the host may rest its device.</summary>
    public bool IsAudible
    {
        get
        {
            lock (gate)
                return !runtime.IsPaused && voices.Exists(static voice => voice.IsAudible);
        }
    }

    /// <summary>From any thread: the next mono samples. A paused game is silent, and later goes on where it was.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (runtime.IsPaused)
            return;
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(output);
        foreach (ref float sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    /// <summary>Null until a worker has made them; the first call sets one going.</summary>
    internal float[]? SamplesOf(AudioClip clip)
    {
        if (!clips.TryGetValue(clip.Name, out var samples))
            Request(clip);
        return samples;
    }

    internal void Announce(AudioSource source) => Played?.Invoke(source);

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    internal void Remove(Voice voice)
    {
        lock (gate)
            voices.Remove(voice);
    }

    private void Request(AudioClip clip)
    {
        clips[clip.Name] = null;
        Workers.Run(clip.Synthesise, samples => clips[clip.Name] = samples);
    }
}
