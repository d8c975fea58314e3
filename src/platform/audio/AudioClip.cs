using System.Collections.Concurrent;

namespace Jigsaw.Platform;

/// <summary>A mono sound whose samples are synthesised on a worker when it is first wanted.</summary>
/// <param name="name">Identifies the samples: clips of one name share them for as long as the process lives.</param>
/// <param name="synthesise">Gives samples from -1 to 1 at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Synthesis leaves behind the notes it mixed, each large enough for the large object heap, which only a full
    /// collection empties. After a clip this long they are worth one at once, instead of staying for the run.
    /// </summary>
    private const int LongClipSamples = 30 * SampleRate;

    private static readonly ConcurrentDictionary<string, Lazy<float[]>> synthesised = new();

    public string Name => name;

    /// <summary>Starts the synthesis now, so that the first play is not late.</summary>
    public AudioClip Preload()
    {
        Mixer.Current.SamplesOf(this);
        return this;
    }

    internal float[] Synthesise() => synthesised.GetOrAdd(name, _ => new Lazy<float[]>(SynthesiseAndTidy)).Value;

    private float[] SynthesiseAndTidy()
    {
        var samples = synthesise();
        if (samples.Length >= LongClipSamples)
            GC.Collect();
        return samples;
    }
}
