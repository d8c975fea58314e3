namespace Jigsaw.Art.Pictures;

/// <summary>A colour with channels from 0 to 1. Write one as a number: <c>Rgb coral = 0xE8593C</c>.</summary>
public readonly record struct Rgb(float R, float G, float B, float A = 1)
{
    public static Rgb White => new(1, 1, 1);
    public static Rgb Black => new(0, 0, 0);

    public static implicit operator Rgb(int hex) => Hex(hex);

    public static Rgb operator *(Rgb a, Rgb b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgb Hex(int hex, float alpha = 1) =>
        new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f, alpha);

    /// <summary>The colour at <paramref name="t"/>, from 0 to 1, along evenly spaced stops.</summary>
    public static Rgb Along(IReadOnlyList<Rgb> stops, float t)
    {
        float at = Math.Clamp(t, 0, 1) * (stops.Count - 1);
        int index = (int)at;
        return stops[index].Mix(stops[Math.Min(index + 1, stops.Count - 1)], at - index);
    }

    public Rgb Mix(Rgb other, float t) =>
        new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);

    public Rgb Alpha(float alpha) => this with { A = alpha };

    /// <summary>Towards a warm white, which looks sunlit where plain white looks washed out.</summary>
    public Rgb Lighter(float amount) => Mix(Hex(0xFFFBEA, A), amount);

    /// <summary>Towards a deep violet, which keeps shadows rich where black makes them muddy.</summary>
    public Rgb Darker(float amount) => Mix(this * Hex(0x2A2458), amount);

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
