namespace Jigsaw.Art.Pictures;

/// <summary>
/// A garden under glass. Indoors the plants are warm all year; the season shows in the light through the glass, in what
/// grows in the pots and in the weather outside. A look's palette holds the frames' paint, the tubs' and a bloom.
/// </summary>
internal sealed partial class Greenhouse : Subject
{
    private static readonly Rgb[] Tropic = [0x2E7A48, 0x3E9048, 0x5AA848, 0x1F6248];
    private static readonly Rgb Clay = 0xC8703E;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("palmhouse", PalmHouse), new("benches", Benches), new("orangery", Orangery), new("orchids", OrchidHouse)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Noon, Season.Spring, 3, 4, 5) { Palette = [0xF4F2EA, 0x2E6A5A, 0xF58FB4] },
        new("summer", Light.Golden, Season.Summer, 6, 7, 8) { Palette = [0xF4F2EA, 0x3A6A9A, 0xE8402F] },
        new("autumn", Light.Storm, Season.Autumn, 9, 10, 11) { Palette = [0x3E6A54, 0xF4F2EA, 0xF2B32E] },
        new("winter", Light.Frost, Season.Winter, 12, 1, 2) { Palette = [0xF4F2EA, 0x2E5A48, 0xD8303A] },
        new("evening", Light.Dusk, Season.Winter, 12, 1) { Palette = [0x2E4A44, 0xF4F2EA, 0xD8303A] },
    ];

    private static Rgb Frames(Brush b) => b.Look.Palette[0];

    /// <summary>What the season brings into flower indoors.</summary>
    private static void Potful(Brush b, float x, float y, float size)
    {
        var bloom = b.Look.Palette[2];
        if (b.Season == Season.Spring)
            for (int i = 0; i < 4; i++)
                Flowers.Stem(
                    b,
                    Bloom.Tulip,
                    x + (i - 1.5f) * size * 0.18f,
                    y,
                    size * b.Rand(0.7f, 0.95f),
                    size * 0.16f,
                    b.Vary(bloom, 0.12f),
                    b.Jitter(size * 0.1f)
                );
        else if (b.Season == Season.Summer)
            Flowers.Bouquet(b, x, y - size * 0.3f, size * 0.35f, [bloom, 0xFFF4E8, 0xF58FB4], Bloom.Hibiscus, 5);
        else if (b.Season == Season.Autumn)
            Flowers.Bouquet(b, x, y - size * 0.3f, size * 0.35f, [0xF2B32E, 0xE8602F, 0xB56BC9], Bloom.Dahlia, 7);
        else
            Poinsettia(b, x, y - size * 0.3f, size * 0.4f);
    }

    private static void Poinsettia(Brush b, float x, float y, float radius)
    {
        for (int i = 0; i < 7; i++)
            Foliage.Leaf(b, x, y, radius * 1.1f, i * 51 + b.Jitter(10), b.Vary(0x2E6A3A, 0.1f), 0.45f);
        for (int i = 0; i < 8; i++)
            Foliage.Leaf(b, x, y, radius * b.Rand(0.8f, 1), i * 45 + b.Jitter(8), b.Vary(0xD8202E, 0.1f), 0.42f);
        foreach (var at in Modelling.Spiral(5))
            b.Circle(0xF6D040, x + at.X * radius * 0.1f, y + at.Y * radius * 0.1f, radius * 0.05f);
    }

    // A tree outside, blurred by the glass and the warm air between: the shape and colour without the leaves.
    private static void Blurred(Brush b, float x, float y, float height)
    {
        var leaves = b.Vary(b.Pick(b.Season.Leaves));
        b.Rect(Trees.Bark, x - height * 0.03f, y - height * 0.4f, height * 0.06f, height * 0.4f);
        b.Puff(b.Shade(leaves, 0.3f), x, y - height * 0.6f, height * 0.36f, height * 0.3f, 9);
        b.Puff(leaves, x - height * 0.05f, y - height * 0.66f, height * 0.28f, height * 0.22f, 9);
        b.Puff(b.Shine(leaves, 0.3f), x - height * 0.12f, y - height * 0.74f, height * 0.14f, height * 0.1f, 7);
    }

    private static void Pot(Brush b, float x, float y, float size, Rgb? clay = null) =>
        b.ClayPot(x, y, size, clay ?? Clay);
}
