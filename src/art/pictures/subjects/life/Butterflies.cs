/*
 * Paints three butterfly scenes: a meadow, a bed of flowers seen close up and a rose arch. Each
 * one lays its background and flowers first and the insects afterwards, so that wings are not
 * hidden by petals. Star chooses the kind for the largest butterfly from the look's name, and
 * Companion deals out the remaining kinds by index, so the star's kind is not repeated among the
 * others. Rest adds a shadow for butterflies lying on something, while those in flight are drawn
 * directly.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A look's palette holds the colours of its flowers.</summary>
internal sealed class Butterflies : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("meadow", Meadow), new("posy", Posy), new("arch", Arch)];

    /// <summary>
    /// Star matches on the names given here. A look that is renamed, or added without a case there,
    /// quietly gets the Swallowtail, as twilight does now.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0xF8609C, 0xFFFFFF, 0xA078E8, 0xF04038] },
        new("spring", Light.Dawn with { Tint = 0xFFF6F6 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0xFFA8C8, 0xFFF4E8, 0xFFDC58, 0xF87898],
        },
        new("harvest", Light.Golden, Season.Autumn, 9, 10) { Palette = [0xFCB828, 0xF06828, 0xC82C48, 0xFFE8B0] },
        new("twilight", Light.Dusk with { Tint = 0xF0E0F8 }, Season.Summer, 6, 8, 9)
        {
            Palette = [0x7888F8, 0xE8D8FF, 0xB868E8, 0x68C0F8],
        },
    ];

    // The largest butterfly stands out against its look's flowers.
    private static Wings Star(Brush b) =>
        b.Look.Name switch
        {
            "summer" => Wings.Monarch,
            "spring" => Wings.Emperor,
            "harvest" => Wings.Morpho,
            _ => Wings.Swallowtail,
        };

    /// <summary>
    /// Once the star is filtered out, one fewer than Wings.All remains, and the remainder keeps any
    /// index from zero upwards within that. If All held five kinds, index 5 would give 5 % 4 = 1,
    /// the second of those left. This relies on the star being in All exactly once and on All
    /// holding at least two kinds.
    /// </summary>
    private static Wings Companion(Brush b, int index) =>
        Wings.All.Where(wings => wings != Star(b)).ElementAt(index % (Wings.All.Count - 1));

    private static void Meadow(Brush b)
    {
        Sky.Paint(b, 860, 170, 170);
        using (b.Haze(0.45f))
            Mountains.Range(b, 880, 200);
        using (b.Haze(0.2f))
        {
            Trees.Forest(b, Ridge.Rolling(b, 900, 14), 90, 0.8f);
            Terrain.Meadow(b, Ridge.Rolling(b, 900, 14));
            Flowers.Drift(b, new(0, 1000, 1080, 1260), 46, 130, b.Look.Palette);
        }
        // The tall grass goes in before the stems, so it stands behind the flowers.
        for (float x = 0; x < 1100; x += 56)
            Foliage.Grass(b, x, 1530, b.Rand(260, 440), b.Season.Grass.Darker(0.25f), 5);
        (Bloom Kind, float X, float Height, float Radius)[] stems =
        [
            (Bloom.Lupin, 70, 640, 120),
            (Bloom.Lupin, 1010, 700, 130),
            (Bloom.Daisy, 800, 500, 120),
            (Bloom.Poppy, 250, 430, 115),
            (Bloom.Dahlia, 530, 300, 125),
            (Bloom.Daisy, 100, 190, 100),
            (Bloom.Poppy, 950, 210, 105),
            (Bloom.Daisy, 730, 110, 80),
            (Bloom.Blossom, 330, 110, 70),
        ];
        // The shift by 2 starts the first stem on the third colour, and the remainder wraps: with
        // four colours the third stem is back at the first. Stems are rooted at 1540, just off the
        // bottom of the picture.
        foreach (var (i, (kind, x, height, radius)) in stems.Index())
            Flowers.Stem(b, kind, x, 1540, height, radius, b.Look.Palette[(i + 2) % b.Look.Palette.Length]);
        // This butterfly sits on the daisy at x 800, whose stem rises 500 from 1540 and so ends at
        // 1040. Move the two together.
        Insects.SettledButterfly(b, 800, 1036, 300, Companion(b, 2));
        Insects.Butterfly(b, 510, 560, 620, Star(b), -16);
        Insects.Butterfly(b, 870, 210, 250, Companion(b, 0), 28, 0.85f);
        Insects.Butterfly(b, 330, 930, 190, Companion(b, 5), 30, 0.8f);
        Insects.Butterfly(b, 500, 130, 130, Companion(b, 3), -30, 0.7f);
        Insects.Bee(b, 560, 1040, 66);
        Insects.Ladybird(b, 140, 1380, 40, 30);
    }

    private static void Posy(Brush b)
    {
        var green = Foliage.Green.Mix(b.Light.Water, 0.3f);
        b.Fill(green.Darker(0.6f));
        // Two passes over the same spiral put a darker layer of leaves beneath a brighter one,
        // which gives the greenery depth.
        foreach (float shade in (float[])[0.35f, 0])
        foreach (var at in Modelling.Spiral(140))
            Foliage.Leaf(
                b,
                540 + at.X * 700,
                756 + at.Y * 950,
                b.Rand(130, 200),
                b.Rand(0, 360),
                b.Vary(green.Lighter(0.12f).Darker(shade), 0.2f)
            );
        Bloom[] kinds = [Bloom.Dahlia, Bloom.Hydrangea, Bloom.Daisy, Bloom.Rose, Bloom.Blossom];
        foreach (var (i, at) in Modelling.Spiral(40).Index())
        {
            var (x, y, radius) = (540 + at.X * 640, 756 + at.Y * 880, b.Rand(74, 128));
            // Flowers near the middle are left out to make room for the star, clearing an oval of
            // about 269 by 370 from the centre. Those more than 70 past either side are dropped as
            // well.
            if (at.Length < 0.42f || x < -70 || x > 1150)
                continue;
            // The soft dark disc, shifted down and to the right, has to come before the head to
            // read as its shadow.
            b.Circle(Rgb.Hex(0x101830, 0.3f), x + 8, y + 14, radius * 0.92f);
            Flowers.Head(b, kinds[i % kinds.Length], x, y, radius, b.Pick(b.Look.Palette), b.Rand(0, 70));
        }
        (float X, float Y, float Span, float Angle)[] resting =
        [
            (250, 270, 340, -28),
            (850, 330, 280, 32),
            (820, 1240, 360, -20),
            (230, 1220, 270, 36),
        ];
        foreach (var (i, (x, y, span, angle)) in resting.Index())
            Rest(b, x, y, span, Companion(b, i), angle);
        // The star comes after its companions, so its wide wings lie on top where they meet.
        Rest(b, 540, 760, 740, Star(b), 10);
        Insects.Ladybird(b, 560, 1080, 48, -40);
        Insects.Bee(b, 560, 130, 80, flip: true);
    }

    private static void Arch(Brush b)
    {
        Sky.Paint(b, 860, 540, 560);
        using (b.Haze(0.3f))
            Trees.Forest(b, Ridge.Rolling(b, 900, 12), 150, 0.8f);
        Terrain.Meadow(b, Ridge.Rolling(b, 900, 8));
        GravelPath(b);
        Flowers.Drift(b, new(0, 980, 400, 1220), 22, 150, b.Look.Palette, Bloom.Lupin);
        Flowers.Drift(b, new(690, 980, 1080, 1220), 22, 150, b.Look.Palette, Bloom.Lupin);
        // Pairs of x and y, mirrored about 540. The dark band, the leaves and the roses all follow
        // this list, so reshaping it moves the whole arch.
        float[] hoop = [110, 1340, 110, 900, 130, 480, 290, 210, 540, 120, 790, 210, 950, 480, 970, 900, 970, 1340];
        b.Curve(Foliage.Green.Darker(0.55f), 84, hoop);
        // Dividing by 319, one less than the number of leaves, makes the last land exactly on the
        // end of the hoop. The roses do the same with 35.
        for (int i = 0; i < 320; i++)
        {
            var at = Shape.Along(hoop, i / 319f);
            Foliage.Leaf(
                b,
                at.X + b.Jitter(62),
                at.Y + b.Jitter(56),
                b.Rand(50, 80),
                b.Rand(0, 360),
                b.Vary(Foliage.Green, 0.35f)
            );
        }
        // The factor is -1 for even i and 1 for odd, so roses fall by turns to the left and right
        // of the hoop's line.
        for (int i = 0; i < 36; i++)
        {
            var at = Shape.Along(hoop, i / 35f);
            Flowers.Head(
                b,
                Bloom.Rose,
                at.X + (i % 2 * 2 - 1) * b.Rand(20, 50),
                at.Y + b.Jitter(24),
                b.Rand(32, 48),
                b.Pick(b.Look.Palette),
                b.Rand(0, 70)
            );
        }
        Animals.Rabbit(b, 640, 1330, 170, flip: true);
        Flowers.Drift(b, new(-10, 1400, 270, 1550), 9, 230, b.Look.Palette);
        Flowers.Drift(b, new(820, 1400, 1090, 1550), 9, 230, b.Look.Palette);
        float[] flight = [560, 900, 730, 760, 720, 470, 480, 370, 300, 560, 330, 820];
        // Spans grow from 70 to 190 along the flight, as if the butterflies were coming nearer.
        // The power draws them a little towards the start: the fifth sits at 0.47 of the way
        // instead of 0.5.
        for (int i = 0; i < 9; i++)
        {
            var at = Shape.Along(flight, MathF.Pow(i / 8f, 1.1f));
            Insects.Butterfly(
                b,
                at.X + b.Jitter(24),
                at.Y + b.Jitter(24),
                70 + i * 15,
                Companion(b, i),
                b.Jitter(45),
                b.Rand(0.7f, 1)
            );
        }
        Insects.Butterfly(b, 380, 1120, 380, Star(b), 22);
    }

    private static void GravelPath(Brush b)
    {
        // Held to the end of the method, this clip trims the pebble rows, which run wider than the
        // path.
        using var path = b.Inside("M520 905Q470 1100 250 1520H850Q600 1100 570 905Z");
        b.Fill(0xD8BC90);
        // Each row steps down by 0.85 of the current size, and only then does the size grow by a
        // tenth: rows fall at 912, 919.65 and about 928. Spacing and pebbles widen together, which
        // gives the perspective. The random start keeps the rows from lining up.
        for (float y = 912, size = 9; y < 1540; y += size * 0.85f, size *= 1.1f)
        for (float x = 540 - size * b.Rand(7, 9); x < 540 + size * 8; x += size * 2.1f)
            b.Oval(b.Vary(0xEEDCC0, 0.22f), x, y, size * 0.95f, size * 0.36f);
    }

    private static void Rest(Brush b, float x, float y, float span, Wings wings, float angle)
    {
        // The shadow goes first and its offset scales with the span, so a larger butterfly seems
        // to sit higher: 340 across shifts it by about 10 and 20.
        Insects.ButterflyShadow(b, x + span * 0.03f, y + span * 0.06f, span, angle);
        Insects.Butterfly(b, x, y, span, wings, angle);
    }
}
