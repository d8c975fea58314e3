/*
 * Defines the bamboo subject: its named compositions, the looks they can be painted in, and the
 * scenes of the grove and the red pandas. Each composition pairs a name with a static method that
 * paints a whole scene on the brush it is given, reading season, light and palette from that
 * brush. Scenes are layered from far to near and end with the weather, which therefore lies over
 * everything. Blossoms and Festival are shared details that adapt themselves to the look.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Bamboo hills and their creatures. A look's palette: the cane, then the flowering tree.</summary>
internal sealed partial class BambooForest : Subject
{
    private static readonly Rgb Lacquer = 0xC8382C;
    private static readonly Rgb Limestone = 0x9CA4A0;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("grove", Grove),
        new("terraces", Terraces),
        new("red-pandas", RedPandas),
        new("stepping-stones", SteppingStones),
        new("river-raft", RiverRaft),
        new("temple-steps", TempleSteps),
    ];

    /// <summary>
    /// Each palette needs two entries, since CaneGreen reads the first and Flowering the second
    /// without checking the length. Two looks share Season.Autumn, so code that tests the season
    /// treats "autumn" and "moon-festival" alike.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Dawn with { Haze = 0xE8D4E4, Water = 0x4C8EBE }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x8CC850, 0xF8B4CC],
        },
        new("summer", Light.Noon with { Haze = 0xCFE8DA }, Season.Summer, 6, 7, 8) { Palette = [0x5AAE42, 0x4E9A44] },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0x9CB444, 0xE4502C] },
        new("snow", Light.Frost with { Haze = 0xD8E2F2 }, Season.Winter, 12, 1, 2) { Palette = [0x5E9E56, 0xE84A50] },
        new("moon-festival", Light.Night with { Tint = 0xA8B4E4 }, Season.Autumn, 9, 10)
        {
            Palette = [0x6AA848, 0xE4602C],
        },
    ];

    private static Rgb CaneGreen(Brush b) => b.Look.Palette[0];

    private static Rgb Flowering(Brush b) => b.Look.Palette[1];

    private static void Grove(Brush b)
    {
        const float Floor = 1000;
        // The backdrop is mixed from the light's own sky, haze and sun colours, so it is filled
        // unlit; the normal brush state returns once the fill is done.
        using (b.Unlit())
            b.Fill(Ink.Down(0, Floor, b.Light.Sky[1].Mix(b.Light.Haze, 0.5f), b.Light.Haze, b.Light.Sun.Lighter(0.3f)));
        Sky.Rays(b, 620, -40, 1300, 100, 40, 0.3f);
        // Three ranks come forward as the haze thins from 0.75 to 0.5 to 0.25, while their foot
        // drops from 940 to 1020 and the count grows from 10 to 26.
        for (int rank = 0; rank < 3; rank++)
            using (b.Haze(0.75f - rank * 0.25f))
                Bamboo.Grove(
                    b,
                    -40,
                    1120,
                    Floor - 60 + rank * 40,
                    -40,
                    10 + rank * 8,
                    CaneGreen(b),
                    1.2f + rank * 0.4f
                );
        var floor = new Ridge(-20, Floor, 300, Floor - 20, 700, Floor + 10, 1100, Floor - 16);
        Terrain.Hill(b, floor, b.Season.Snowy ? Ice.Snowfield : b.Season.Grass.Mix(0xB89860, 0.35f));
        Woodland.Litter(b, floor, b.Season.Snowy ? 80 : 420);
        foreach (var (x, y, width) in new[] { (180, 1110, 160), (880, 1150, 200), (620, 1070, 90) })
            Terrain.Rock(b, x, y, width, Limestone);
        Foliage.FernClump(b, 960, 1200, 200, CaneGreen(b).Darker(0.2f));
        // This cane goes in before the climbing panda, so that the panda overlaps the stem it
        // holds.
        Bamboo.Cane(b, 760, 1290, -40, 42, CaneGreen(b), 30);
        Animals.ClimbingPanda(b, 800, 760, 220);
        Animals.Panda(b, 440, 1340, 520);
        Animals.Panda(b, 720, 1420, 200, flip: true, eating: false);
        Bamboo.Cane(b, 60, 1540, -40, 70, CaneGreen(b), -20);
        Bamboo.Cane(b, 170, 1540, -40, 48, CaneGreen(b).Darker(0.1f), 16);
        Bamboo.Cane(b, 1020, 1540, -40, 64, CaneGreen(b), 10);
        for (int i = 0; i < 8; i++)
            Bamboo.Spray(b, b.Rand(0, 1080), b.Rand(1400, 1540), 70, b.Rand(-60, 60), CaneGreen(b));
        Flowers.Drift(b, new(260, 1440, 640, 1520), b.Season.Snowy ? 0 : 8, 110, b.Season.Flowers);
        Festival(b, -20, 260, 1100, 200, 90);
        b.Weather();
    }

    private static void RedPandas(Brush b)
    {
        const float Horizon = 900;
        Sky.Paint(b, Horizon, 220, 240);
        using (b.Haze(0.55f))
            Mountains.Range(b, Horizon, 260, 0.3f, Limestone);
        Terrain.Mist(b, Horizon - 40, 90, 0.8f);
        using (b.Haze(0.45f))
            Terrain.Hill(b, Ridge.Rolling(b, 1000, 30), b.Season.Snowy ? Ice.Snowfield : b.Season.Grass);
        using (b.Haze(0.35f))
            Bamboo.Grove(b, -40, 1120, 1540, 600, 16, CaneGreen(b), 1.4f);
        Terrain.Mist(b, 1300, 160, 0.5f);
        b.Taper(
            Ink.Across(780, 1000, Trees.Bark.Lighter(0.15f), Trees.Bark.Darker(0.35f)),
            230,
            120,
            900,
            1560,
            880,
            1200,
            850,
            860
        );
        // Bark marks follow the trunk by interpolation: t runs from its foot to its top while the
        // sideways scatter narrows from 90 to 45 along with the taper. At t = 0.5 a mark lies near
        // x 876, y 1210, within 67.5 either way.
        for (int i = 0; i < 40; i++)
        {
            float t = b.Rand(0, 1);
            float y = float.Lerp(1540, 880, t);
            float x = float.Lerp(900, 852, t) + b.Jitter(float.Lerp(90, 45, t));
            b.Lens(
                i % 3 == 0 ? Trees.Bark.Lighter(0.3f) : Trees.Bark.Darker(0.45f),
                x,
                y,
                x + b.Jitter(4),
                y - b.Rand(40, 110),
                5
            );
        }
        foreach (var (x, y) in new[] { (120, 1420), (640, 1460) })
            Terrain.Rock(b, x, y, 220, Limestone);
        // The highlight and the snow below repeat these x values with smaller y values, the
        // highlight 40 higher at the thick end and 30 at the thin one. Bending the bough means
        // changing all three lists, and moving the two pandas that rest on it.
        float[] bough = [-40, 1120, 220, 1010, 520, 980, 820, 860, 1120, 820];
        b.Taper(Ink.Down(800, 1160, Trees.Bark.Lighter(0.2f), Trees.Bark.Darker(0.3f)), 120, 60, bough);
        b.Taper(Trees.Bark.Lighter(0.35f), 18, 8, -40, 1080, 220, 970, 520, 942, 820, 826, 1120, 790);
        if (b.Season.Snowy)
            b.Taper(Snow.White, 22, 10, -40, 1066, 220, 960, 520, 932, 820, 818, 1120, 782);
        Boughs.Bare(b, Trees.Bark, 40, 8, 600, 950, 700, 700, 640, 420, 720, 200);
        Boughs.Bare(b, Trees.Bark, 26, 6, 360, 1000, 300, 800, 180, 640);
        // The first five clusters sit on points of the two bare branches above, so they must move
        // with them. Blossoms come before the pandas, or they would cover them.
        Blossoms(b, [(720, 200), (640, 420), (700, 700), (180, 640), (300, 800), (900, 640), (1000, 760)]);
        Festival(b, -20, 600, 1100, 520, 90);
        Animals.RedPanda(b, 420, 985, 340);
        Animals.SleepingRedPanda(b, 860, 850, 220, flip: true);
        Animals.RedPanda(b, 672, 640, 200, flip: true);
        Bamboo.Cane(b, 60, 1540, -40, 56, CaneGreen(b), 20);
        Bamboo.Cane(b, 1010, 1540, -40, 50, CaneGreen(b), -20);
        for (int i = 0; i < 10; i++)
            Bamboo.Spray(b, b.Rand(100, 1000), b.Rand(1150, 1450), 120, b.Rand(-150, 150), CaneGreen(b));
        Foliage.FernClump(b, 300, 1540, 260, CaneGreen(b).Darker(0.25f));
        Foliage.FernClump(b, 820, 1540, 240, CaneGreen(b).Darker(0.2f));
        b.Weather();
    }

    /// <summary>On the night of the moon festival, paper lanterns strung along a cord.</summary>
    private static void Festival(Brush b, float x0, float y0, float x1, float y1, float sag)
    {
        // The test is on the strength of the lamps, not on the look's name, so scenes can call
        // this in any look and get nothing by day.
        if (b.Light.Lamps < 0.9f)
            return;
        foreach (var at in b.Cord(x0, y0, x1, y1, sag, 170))
        {
            b.Line(0x3A2C3C, 2, at.X, at.Y, at.X, at.Y + 20);
            b.PaperLantern(at.X, at.Y + 48, 30, Lacquer);
        }
    }

    private static void Blossoms(Brush b, (float X, float Y)[] clusters)
    {
        foreach (var (x, y) in clusters)
        {
            // Colour is varied afresh for each crown, which keeps the five from merging into one
            // flat patch. In summer the palette's second colour is a green, so the same clusters
            // pass for foliage.
            for (int i = 0; i < 5; i++)
                Trees.Crown(b, x + b.Jitter(70), y + b.Jitter(50), b.Rand(40, 70), b.Vary(Flowering(b), 0.12f), 10);
            if (b.Season.Snowy)
                for (int i = 0; i < 4; i++)
                    b.Puff(Snow.White, x + b.Jitter(60), y - 40 + b.Jitter(20), 40, 14);
        }
    }
}
