namespace Jigsaw.Platform;

/// <summary>
/// A seeded generator that gives the same numbers on every machine and runtime version. Saved plays and painted
/// pictures depend on its exact output, so the arithmetic here must never change.
/// </summary>
public sealed class Dice(long seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    // The seed is mixed first, so that neighbouring seeds start far apart.
    private ulong state = Mix((ulong)seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Seed(long value) => state = Mix((ulong)value);

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)Math.BigMul(Next(), span, out _));
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next() => Mix(state += Stride);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
