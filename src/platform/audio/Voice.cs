namespace Jigsaw.Platform;

/// <summary>One play of a clip. The game's thread sets the controls; the device's thread moves through the samples.</summary>
internal sealed class Voice(float[] samples)
{
    private double cursor;
    private float? gain;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public int Length => samples.Length;
    public bool IsAudible => !HasEnded && (Volume > 0 || gain > 0);

    private bool HasEnded => cursor >= Length;

    public void AddTo(Span<float> output)
    {
        // A change of volume is spread over the block, since a jump would click.
        var (from, to, pitch, loop) = (gain ?? Volume, Volume, Pitch, Loop);
        gain = to;
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int at = (int)cursor;
            float next = at + 1 < Length ? samples[at + 1] : samples[loop ? 0 : at];
            float sample = float.Lerp(samples[at], next, (float)(cursor - at));
            output[i] += sample * float.Lerp(from, to, (i + 1f) / output.Length);
            cursor += pitch;
            if (loop && HasEnded)
                cursor %= Length;
        }
    }
}
