/*
 * Defines the owl wood subject: its compositions, its looks, the owl tree scene, and the seasonal
 * helpers that the other scenes share. A scene asks for a floor, a mushroom or a forager, and the
 * helper reads season and palette from the brush to decide what appears. An empty palette means a
 * look without a flower carpet, which Floor and Bluebells both test. Scenes finish with Evening,
 * because it paints the weather on top.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Creatures of the broadleaf wood. A look's palette, when it has one, is the flower carpet's.</summary>
internal sealed partial class OwlWood : Subject
{
    private static readonly Rgb Tawny = 0xB88A5C;
    private static readonly Rgb Earth = 0x8A5E3E;
    private static readonly Rgb Moss = 0x6E9A3C;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("owl-tree", OwlTree),
        new("fox-den", FoxDen),
        new("clearing", Clearing),
        new("forest-floor", ForestFloor),
        new("brook", Brook),
        new("wood-edge", WoodEdge),
    ];

    /// <summary>
    /// A palette here switches on the flower carpet as well as colouring it. Its Length is read
    /// without a null check, so a look without flowers must yield an empty palette, not null.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("autumn", Light.Golden with { Haze = 0xF0C890 }, Season.Autumn, 10, 11),
        new("snow", Light.Frost, Season.Winter, 12, 1, 2),
        new("bluebells", Light.Dawn with { Haze = 0xD8C8EC, Tint = 0xFFF4F4 }, Season.Spring, 4, 5)
        {
            Palette = [0x6A6CE8, 0x8C7CF0, 0xB4A4FA],
        },
        new("moonlit", Light.Night with { Tint = 0xA4B0E0 }, Season.Autumn, 9, 10, 11),
        new("summer-dusk", Light.Dusk with { Haze = 0xC88CB0 }, Season.Summer, 6, 7, 8),
    ];

    /// <summary>What covers the ground in the look's season: snow, bluebells, or fallen leaves and grass.</summary>
    private static void Floor(Brush b, Ridge ridge, float bottom = 1520, float density = 1)
    {
        // Snow is tested first, so a snowy look with a palette would still get snow and no carpet.
        if (b.Season.Snowy)
        {
            Terrain.Hill(b, ridge, Snow.White, bottom);
            Woodland.Litter(b, ridge, (int)(120 * density), bottom);
            return;
        }
        Terrain.Hill(b, ridge, b.Season.Grass.Mix(Earth, 0.25f), bottom);
        if (b.Look.Palette.Length == 0)
        {
            Woodland.Litter(b, ridge, (int)(500 * density), bottom);
            return;
        }
        // Blossoms grow with their distance below the ridge's top to suggest nearness: 3.5 at the
        // top and 13.5 when 500 lower. Max keeps the size from falling under 3.5. A density of
        // 0.35 gives 228 blossoms; the bottom must lie below the ridge for the range of y to hold.
        for (int i = 0; i < 650 * density; i++)
        {
            float x = b.Rand(ridge.Left, ridge.Right);
            float y = b.Rand(ridge.At(x) + 4, bottom);
            float size = 3.5f + Math.Max(0, y - ridge.Top) * 0.02f;
            b.Oval(b.Vary(b.Pick(b.Look.Palette), 0.15f), x, y, size * 1.3f, size);
        }
        Woodland.Litter(b, ridge, (int)(120 * density), bottom);
    }

    /// <summary>Ferns, green in their season and dead bracken in winter.</summary>
    private static void Bracken(Brush b, float x, float y, float size) =>
        Foliage.FernClump(b, x, y, size, b.Season.Snowy ? 0xB08A5A : Moss);

    /// <summary>A fungus in its season; under snow only a snow-capped stone shows.</summary>
    private static void Mushroom(Brush b, float x, float y, float height, float lean = 0, Rgb? cep = null)
    {
        // The stone takes its width from the mushroom's height, 330 for one of 300, and ignores
        // lean and cap colour. Without a cap colour the fly agaric is painted.
        if (b.Season.Snowy)
            Terrain.Rock(b, x, y, height * 1.1f, 0x8E8A94);
        else if (cep is { } cap)
            Fungi.Cep(b, x, y, height, cap, lean);
        else
            Fungi.FlyAgaric(b, x, y, height, lean);
    }

    /// <summary>A hedgehog, who sleeps through the winter: a robin takes his place in the snow.</summary>
    private static void Forager(Brush b, float x, float y, float size)
    {
        // The robin turns round when right of x 500, so the forest floor's two foragers, at 440
        // and 560, face opposite ways.
        if (b.Season.Snowy)
            Birds.Songbird(b, x, y, size * 0.9f, Plumage.Robin, flip: x > 500);
        else
            Animals.Hedgehog(b, x, y, size);
    }

    /// <summary>
    /// Does nothing for a look without a palette, so scenes call it unconditionally. The height
    /// passed on follows the area: a band from 1400 to 1520 gives 144.
    /// </summary>
    private static void Bluebells(Brush b, SKRect area, int count)
    {
        if (b.Look.Palette.Length > 0)
            Flowers.Drift(b, area, count, area.Height * 1.2f, b.Look.Palette, Bloom.Bells);
    }

    /// <summary>Fireflies over the wood on summer evenings.</summary>
    private static void Evening(Brush b, SKRect area)
    {
        // Both conditions must hold: a summer look in bright daylight gets no fireflies, and
        // neither does a night look set in autumn.
        if (b.Season == Season.Summer && b.Light.Lamps > 0.5f)
            Insects.Fireflies(b, area, 40);
        b.Weather();
    }

    private static void OwlTree(Brush b)
    {
        const float Ground = 1060;
        Sky.Paint(b, Ground, 330, 300);
        // Nearer ranks are less hazy and stand lower, at 1020, 1050 and 1080, but are 30 shorter
        // each time, so that the ranks behind still show above them.
        for (int rank = 0; rank < 3; rank++)
            using (b.Haze(0.7f - rank * 0.22f))
                for (float x = b.Rand(-40, 40); x < 1120; x += b.Rand(90, 150))
                    Trees.Round(b, x, Ground - 40 + rank * 30, b.Rand(220, 320) - rank * 30);
        var floor = new Ridge(-20, Ground, 400, Ground - 20, 800, Ground + 10, 1100, Ground - 10);
        Floor(b, floor);
        Birds.FlyingOwl(b, 560, 260, 250, 0xE8D6B8, 10);
        // The trunk comes before the branch so that the bough grows out over the bark, and the
        // owls come after both so that they perch in front.
        Trunk(b);
        Branch(b);
        Birds.Owl(b, 330, 680, 260, Tawny);
        Birds.Owlet(b, 520, 705, 150, Tawny);
        Birds.Owlet(b, 140, 660, 130, Tawny);
        b.Oval(Earth.Darker(0.3f), 870, 1010, 70, 92);
        b.Oval(0x1E1420, 872, 1014, 56, 78);
        Birds.Owlet(b, 872, 1080, 110, Tawny.Darker(0.1f));
        Fungi.Brackets(b, 770, 1250, 90, 3, 0xD8A868);
        Bluebells(b, new(0, 1300, 620, 1500), 16);
        Bracken(b, 120, 1530, 260);
        Mushroom(b, 520, 1470, 120, -6);
        Mushroom(b, 600, 1490, 80, 10);
        Animals.Mouse(b, 420, 1420, 70);
        Evening(b, new(0, 900, 1080, 1500));
    }

    // A great old trunk at the right, its roots gripping the ground.
    private static void Trunk(Brush b)
    {
        const string Outline =
            "M720 -20Q760 300 740 600Q720 900 760 1180Q700 1300 600 1360Q720 1370 800 1330Q860 1380 960 1370Q1040 1390 1110 1360V-20Z";
        b.Footing(880, 1350, 320, 40);
        using var shape = Shape.Svg(Outline);
        // Grain is scattered over a box wider than the trunk and cut to its outline. The clip
        // closes before the moss, which may therefore swell past the edge.
        using (b.Clip(shape))
        {
            b.Fill(Ink.Across(720, 1100, 0x9A6C48, 0x7A5238, 0x4E3430));
            for (int i = 0; i < 130; i++)
            {
                var (x, y) = (b.Rand(720, 1100), b.Rand(-20, 1380));
                b.Taper(
                    i % 3 == 0 ? Rgb.Hex(0xD8A870, 0.4f) : Rgb.Hex(0x2E1E22, 0.4f),
                    7,
                    1,
                    (x, y),
                    (x + b.Jitter(8), y - 70),
                    (x + b.Jitter(14), y - 150)
                );
            }
            // Five drifts, from y 200 to 1240, start left of the bark at x 700; the clip trims
            // them to the trunk's edge.
            if (b.Season.Snowy)
                for (float y = 200; y < 1300; y += 260)
                    b.Lens(Snow.White, 700, y, 790, y - 20, 10);
        }
        foreach (var (x, y) in new[] { (820, 500), (1000, 300), (960, 760) })
            b.Puff(Moss.Mix(b.Season.Grass, 0.4f), x, y, 40, 16);
    }

    private static void Branch(Brush b)
    {
        // The highlight and snow follow these points by hand, raised less toward the thin end: the
        // highlight by 30, 26, 22 and 16. Change the three lists together, and the owls' positions
        // with them.
        float[] bough = [780, 720, 560, 720, 300, 700, -40, 640];
        b.Taper(Ink.Down(640, 760, 0x9A6C48, 0x5A3C30), 90, 34, bough);
        b.Taper(Rgb.Hex(0xD8A870, 0.45f), 14, 6, 780, 690, 560, 694, 300, 678, -40, 624);
        if (b.Season.Snowy)
            b.Taper(Snow.White, 22, 12, 780, 684, 560, 686, 300, 668, -40, 614);
        Boughs.Bare(b, Trees.Bark, 22, 5, 440, 700, 380, 560, 460, 380, 420, 240);
        Boughs.Bare(b, Trees.Bark, 18, 4, 180, 680, 120, 540, 40, 440);
        // The first two calls repeat the points of the bare twigs above, so that the season's
        // growth lies along them.
        Boughs.InSeason(b, 52, 440, 700, 380, 560, 460, 380, 420, 240);
        Boughs.InSeason(b, 48, 180, 680, 120, 540, 40, 440);
        Boughs.InSeason(b, 56, 760, 650, 880, 520, 1000, 480, 1100, 380);
    }
}
