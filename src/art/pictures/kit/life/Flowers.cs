namespace Jigsaw.Art.Pictures;

/// <summary>Flowers singly, on stems, in bunches and in drifts.</summary>
internal static partial class Flowers
{
    // Below this radius petals would only blur, and a meadow holds hundreds of heads.
    private const float DetailRadius = 9;

    private static readonly Bloom[] Garden = [Bloom.Rose, Bloom.Daisy, Bloom.Dahlia, Bloom.Blossom, Bloom.Poppy];
    private static readonly Bloom[] Wild = [Bloom.Daisy, Bloom.Poppy, Bloom.Blossom, Bloom.Daisy, Bloom.Lupin];

    /// <summary>A flower head about its centre. A tilt below 1 turns its face towards the sky.</summary>
    public static void Head(
        Brush b,
        Bloom kind,
        float x,
        float y,
        float radius,
        Rgb colour,
        float angle = 0,
        float tilt = 1
    )
    {
        using var _ = b.Squashed(x, y, radius / 100, radius / 100 * (FacesUs(kind) ? tilt : 1), angle);
        if (radius < DetailRadius && FacesUs(kind))
            Speck(b, colour);
        else
            Drawing(kind)(b, colour);
    }

    /// <summary>A flower growing from (x, y), its head <paramref name="lean"/> to the right of its root.</summary>
    public static void Stem(
        Brush b,
        Bloom kind,
        float x,
        float y,
        float height,
        float radius,
        Rgb colour,
        float lean = 0
    )
    {
        var green = b.Vary(Foliage.Green, 0.25f);
        float[] stalk = [x, y, x + lean * 0.3f, y - height * 0.55f, x + lean, y - height];
        b.Curve(green.Darker(0.15f), Math.Max(1.5f, radius * 0.1f), stalk);
        int leaves = Math.Clamp((int)(height / radius * 0.7f), 2, 6);
        for (int i = 0; i < leaves; i++)
        {
            var at = Shape.Along(stalk, 0.08f + 0.6f * i / leaves);
            float angle = (i % 2 * 2 - 1) * b.Rand(25, 55);
            Foliage.Leaf(b, at.X, at.Y, radius * b.Rand(1.2f, 1.7f), angle, b.Vary(green), 0.32f);
        }
        Head(b, kind, x + lean, y - height, radius, colour, Modelling.Bearing(stalk, 1), b.Rand(0.7f, 1));
    }

    /// <summary>A round mass of flowers and leaves, for a vase, a bucket or a window box.</summary>
    public static void Bouquet(
        Brush b,
        float x,
        float y,
        float radius,
        IReadOnlyList<Rgb> colours,
        Bloom? kind = null,
        int count = 12
    )
    {
        for (float angle = -125; angle <= 125; angle += 21)
            Foliage.Leaf(b, x, y, radius * b.Rand(1.05f, 1.4f), angle, b.Vary(Foliage.Green.Darker(0.2f), 0.3f), 0.3f);
        b.Oval(Foliage.Green.Darker(0.6f), x, y, radius * 0.8f, radius * 0.6f);
        foreach (var at in Modelling.Spiral(count))
        {
            float size = radius * b.Rand(1.05f, 1.35f) / MathF.Sqrt(count);
            var (left, top) = (x + at.X * radius * 0.85f, y + at.Y * radius * 0.66f);
            b.Circle(Rgb.Hex(0x1C1430, 0.2f), left + size * 0.08f, top + size * 0.16f, size * 0.9f);
            Head(b, kind ?? b.Pick(Garden), left, top, size, b.Vary(b.Pick(colours)), at.X * 35, 0.92f);
        }
    }

    /// <summary>Wild flowers rooted within an area, the nearest (lowest) of them <paramref name="height"/> tall.</summary>
    public static void Drift(
        Brush b,
        SKRect area,
        int count,
        float height,
        IReadOnlyList<Rgb> colours,
        Bloom? kind = null
    )
    {
        for (int i = 0; i < count; i++)
        {
            float nearness = (i + 1f) / count;
            float tall = height * float.Lerp(0.5f, 1, nearness) * b.Rand(0.65f, 1.1f);
            var (x, y) = (b.Rand(area.Left, area.Right), area.Top + area.Height * nearness);
            Stem(b, kind ?? b.Pick(Wild), x, y, tall, tall * b.Rand(0.18f, 0.25f), b.Pick(colours), b.Jitter(tall / 4));
        }
    }

    private static bool FacesUs(Bloom kind) => kind is not (Bloom.Tulip or Bloom.Lupin or Bloom.Bells or Bloom.Lotus);

    private static Action<Brush, Rgb> Drawing(Bloom kind) =>
        kind switch
        {
            Bloom.Daisy => Daisy,
            Bloom.Poppy => Poppy,
            Bloom.Rose => Rose,
            Bloom.Dahlia => Dahlia,
            Bloom.Sunflower => Sunflower,
            Bloom.Hibiscus => Hibiscus,
            Bloom.Hydrangea => Hydrangea,
            Bloom.Tulip => Tulip,
            Bloom.Lupin => Lupin,
            Bloom.Bells => Bells,
            Bloom.WaterLily => WaterLily,
            Bloom.Lotus => Lotus,
            _ => Blossom,
        };
}
