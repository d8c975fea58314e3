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
        using (b.Unlit())
            b.Fill(Ink.Down(0, Floor, b.Light.Sky[1].Mix(b.Light.Haze, 0.5f), b.Light.Haze, b.Light.Sun.Lighter(0.3f)));
        Sky.Rays(b, 620, -40, 1300, 100, 40, 0.3f);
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

    private static void Terraces(Brush b)
    {
        Sky.Paint(b, 700, 820, 220);
        using (b.Haze(0.7f))
            Karsts(b, 720, 0.8f);
        Terrain.Mist(b, 640, 90, 0.8f);
        using (b.Haze(0.4f))
            Karsts(b, 820, 1.1f);
        Terrain.Mist(b, 780, 70, 0.7f);
        Temple(b, 250, 560);
        b.Rect(b.Shade(b.Season.Grass, 0.3f), -10, 900, 1100, 620);
        for (int step = 0; step < 9; step++)
            Terrace(b, 820 + step * step * 6 + step * 38, step);
        Farmhouse(b, 760, 1010, 0.8f);
        b.Person(560, 1250, 120, Doing.Strolling);
        b.Person(820, 1390, 150, Doing.WithUmbrella, flip: true);
        Bamboo.Grove(b, -60, 180, 1540, 500, 30, CaneGreen(b));
        Bamboo.Grove(b, 960, 1140, 1540, 560, 28, CaneGreen(b));
        Sky.Birds(b, 600, 330, 5, 30);
        b.Weather();
    }

    // Limestone towers with rounded, wooded tops.
    private static void Karsts(Brush b, float foot, float scale)
    {
        for (float x = b.Rand(-80, 0); x < 1150; x += b.Rand(150, 260) * scale)
        {
            float height = b.Rand(220, 420) * scale;
            float half = height * b.Rand(0.22f, 0.32f);
            b.Blob(
                Ink.Across(x - half, x + half, b.Shine(Limestone, 0.3f), Limestone, b.Shade(Limestone, 0.35f)),
                x - half * 1.3f,
                foot,
                x - half,
                foot - height * 0.6f,
                x - half * 0.4f,
                foot - height,
                x + half * 0.5f,
                foot - height * 0.95f,
                x + half,
                foot - height * 0.5f,
                x + half * 1.3f,
                foot
            );
            for (int i = 0; i < 5; i++)
            {
                float streak = x + b.Jitter(half * 0.7f);
                b.Line(
                    b.Shade(Limestone, 0.5f).Alpha(0.3f),
                    half * 0.04f,
                    streak,
                    foot - height * b.Rand(0.5f, 0.8f),
                    streak + b.Jitter(6),
                    foot - height * b.Rand(0.05f, 0.3f)
                );
            }
            for (int i = 0; i < 9; i++)
                Trees.Crown(
                    b,
                    x + b.Jitter(half * 0.9f),
                    foot - height * b.Rand(0.3f, 0.95f),
                    half * b.Rand(0.18f, 0.3f),
                    b.Pick(b.Season.Leaves)
                );
        }
    }

    private static void Farmhouse(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(0, 0, 130, 12);
        b.Rect(Ink.Down(-90, 0, 0xF4E8D4, 0xD8C4A8), -90, -90, 180, 90);
        b.Rect(0x7A4A30, -90, -96, 180, 10);
        b.Door(0, 0, 40, 62, 0x7A4A30, 0x5A3424);
        b.Window(-60, -70, 30, 30, 0x7A4A30);
        b.Window(50, -70, 30, 30, 0x7A4A30);
        b.LampGlow(-45, -55, 60);
        b.SweptRoof(0, -92, 260, 56, 0x4A4E5C);
    }

    private static void Temple(Brush b, float x, float y)
    {
        Terrain.Cliff(
            b,
            Limestone,
            x - 170,
            y + 280,
            x - 120,
            y + 60,
            x - 60,
            y + 10,
            x + 70,
            y + 10,
            x + 130,
            y + 60,
            x + 180,
            y + 280
        );
        for (int floor = 0; floor < 3; floor++)
        {
            var (width, top) = (120 - floor * 26, y - floor * 62);
            b.Rect(Lacquer, x - width / 2, top - 44, width, 64);
            b.Rect(0xFFE6A8, x - width / 4, top - 32, width / 2, 22);
            b.LampGlow(x, top - 20, 60);
            b.SweptRoof(x, top - 40, width * 1.7f, 30, 0x3C4C64);
        }
        b.Line(0xE8C050, 4, x, y - 200, x, y - 240);
    }

    private static readonly Rgb[] Growing = [0x76B446, 0x5CA843, 0xA8C64C, 0x8CBE48];
    private static readonly Rgb[] Ripe = [0xEBC24A, 0xDDA63E, 0xC8B048, 0xE8B040];

    private static Rgb[] Paddy(Brush b) => b.Season == Season.Autumn ? Ripe : Growing;

    // A step of the hillside, levelled for a paddy that holds the season.
    private static void Terrace(Brush b, float y, int step)
    {
        float swell = 30 + step * 6;
        var (phase, left) = (step * 0.9f, -40f);
        float[] lip =
        [
            left,
            y,
            300,
            y - swell * MathF.Sin(phase),
            620,
            y + swell * 0.4f,
            880,
            y - swell * 0.6f,
            1120,
            y,
        ];
        var ridge = new Ridge(lip);
        float depth = 40 + step * 10;
        Rgb fill = b.Season.Snowy ? Ice.Snowfield : Paddy(b)[step % 4];
        Terrain.Hill(b, ridge, b.Shade(b.Season.Grass, 0.25f), y + swell + depth + 30);
        using (b.At(0, 10 + step * 2))
        {
            using var clip = b.Clip(ridge.Down(y + swell + depth));
            if (b.Look.Name == "spring")
                Water.Body(b, ridge.Top, y + swell + depth);
            else
                b.Fill(Ink.Down(ridge.Top, y + depth, b.Shine(fill, 0.2f), fill));
            for (float x = left; x < 1120; x += 18 + step * 4)
                if (b.Season.Snowy)
                    b.Oval(Rgb.White.Alpha(0.6f), x, ridge.At(x) + depth * b.Rand(0.3f, 0.8f), 8 + step, 3);
                else
                    Terrain.Tuft(
                        b,
                        x + b.Jitter(5),
                        ridge.At(x) + depth * b.Rand(0.35f, 0.9f),
                        10 + step * 3,
                        b.Vary(fill.Darker(0.15f), 0.2f)
                    );
        }
        b.Curve(b.Shine(b.Season.Grass, 0.4f), 3 + step * 0.6f, lip);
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
        float[] bough = [-40, 1120, 220, 1010, 520, 980, 820, 860, 1120, 820];
        b.Taper(Ink.Down(800, 1160, Trees.Bark.Lighter(0.2f), Trees.Bark.Darker(0.3f)), 120, 60, bough);
        b.Taper(Trees.Bark.Lighter(0.35f), 18, 8, -40, 1080, 220, 970, 520, 942, 820, 826, 1120, 790);
        if (b.Season.Snowy)
            b.Taper(Snow.White, 22, 10, -40, 1066, 220, 960, 520, 932, 820, 818, 1120, 782);
        Boughs.Bare(b, Trees.Bark, 40, 8, 600, 950, 700, 700, 640, 420, 720, 200);
        Boughs.Bare(b, Trees.Bark, 26, 6, 360, 1000, 300, 800, 180, 640);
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
            for (int i = 0; i < 5; i++)
                Trees.Crown(b, x + b.Jitter(70), y + b.Jitter(50), b.Rand(40, 70), b.Vary(Flowering(b), 0.12f), 10);
            if (b.Season.Snowy)
                for (int i = 0; i < 4; i++)
                    b.Puff(Snow.White, x + b.Jitter(60), y - 40 + b.Jitter(20), 40, 14);
        }
    }

    private static void SteppingStones(Brush b)
    {
        const float Horizon = 560;
        float[] bank = [-20, 1512, 120, 1260, 330, 1000, 300, 800, 450, Horizon];
        float[] farBank = [1100, 1512, 1060, 1250, 820, 1010, 700, 800, 570, Horizon];
        Water.Mirror(
            b,
            Horizon,
            1512,
            () =>
            {
                Sky.Paint(b, Horizon, 540, 260);
                using (b.Haze(0.55f))
                    Karsts(b, Horizon, 0.7f);
                Terrain.Mist(b, Horizon - 40, 60, 0.6f);
            },
            0.5f
        );
        Water.Glitter(b, 540, Horizon, 1000, 60);
        Bank(b, bank, -1);
        Bank(b, farBank, 1);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            var (x, y) = (float.Lerp(290, 860, t), 1130 - MathF.Sin(t * MathF.PI) * 70 - t * 60);
            float size = 120 - t * 30;
            Water.Rings(b, x, y, size * 0.75f);
            b.Ball(Limestone.Lighter(0.15f), x, y - size * 0.1f, size * 0.6f, size * 0.26f);
            b.Oval(
                b.Season.Snowy ? Snow.White : Limestone.Lighter(0.5f),
                x - size * 0.1f,
                y - size * 0.22f,
                size * 0.4f,
                size * 0.1f
            );
        }
        Trees.Round(b, 120, 900, 420, Flowering(b));
        Trees.Round(b, 300, 700, 200, Flowering(b));
        StoneLantern(b, 190, 1160, 2.6f);
        Garden.Crane(b, 700, 1330, 360);
        Garden.Crane(b, 430, 1470, 420);
        Birds.Duck(b, 760, 760, 50, flip: true);
        FlyingCrane(b, 760, 300, 260);
        b.Weather();
    }

    private static void Bank(Brush b, float[] edge, int side)
    {
        float outer = side < 0 ? -20 : 1100;
        float inner = side < 0 ? 480 : 560;
        var outline = new List<float>(edge) { outer, 556, outer, 556, outer, 1530, outer, 1530, edge[0], edge[1] };
        outline.InsertRange(0, [edge[0], edge[1]]);
        using (var shape = Shape.Blob([.. outline]))
        using (b.Clip(shape))
        {
            Terrain.Meadow(b, new(Math.Min(outer, inner), 556, Math.Max(outer, inner), 556), flowers: 0.3f);
            b.Fill(Ink.Down(560, 1100, b.Light.Haze.Alpha(0.6f), b.Light.Haze.Alpha(0)));
        }
        for (float t = b.Rand(0, 0.1f); t < 1; t += b.Rand(0.1f, 0.22f))
        {
            var at = Shape.Along(edge, t);
            float size = float.Lerp(200, 50, t) * b.Rand(0.6f, 1.1f);
            Terrain.Rock(b, at.X + side * size * 0.3f, at.Y, size, Limestone);
        }
        for (float t = 0.15f; t < 1; t += 0.22f)
        {
            var at = Shape.Along(edge, t);
            float size = float.Lerp(60, 14, t);
            Bamboo.Grove(
                b,
                at.X + side * size * 1.5f - size * 2,
                at.X + side * size * 6 + size * 2,
                at.Y + size * 0.5f,
                -40,
                size * 0.5f,
                CaneGreen(b),
                2.2f
            );
        }
    }

    private static void StoneLantern(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Solid(Limestone, "M-18 0L-8 -8V-30L-20 -36V-41H20V-36L8 -30V-8L18 0Z");
        b.Solid(Limestone, "M-14 -41V-64H14V-41Z");
        using (b.Unlit())
            b.Rect(b.Light.Lamps > 0.25f ? 0xFFD070 : 0x5A5048, -8, -59, 16, 14, 2);
        b.Solid(Limestone.Darker(0.12f), "M-32 -68Q-12 -68 -4 -82H4Q12 -68 32 -68L26 -62H-26Z");
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-30 -68Q-12 -70 -4 -84H4Q12 -70 30 -68Q0 -74 -30 -68Z");
        b.LampGlow(0, -52, 50);
    }

    private static void FlyingCrane(Brush b, float x, float y, float span)
    {
        using var _ = b.At(x, y, span / 200);
        b.Path(0x2A2838, 5, "M-20 0L-110 16");
        b.Solid(0xFFFDF6, "M-30 -10Q0 -20 40 -8Q60 -4 60 4Q30 12 -30 8Z");
        b.Path(0xFFFDF6, "M0 -10Q-30 -60 -90 -90Q-40 -50 -20 -4Z");
        b.Path(0x2A2838, "M-90 -90Q-70 -70 -60 -60L-74 -64L-66 -52L-84 -60Z");
        b.Path(0xF4F0E8, "M10 4Q40 60 100 80Q60 40 30 0Z");
        b.Path(0x2A2838, "M100 80L80 70L86 60L70 56Z");
        b.Taper(0x2A2838, 8, 5, 56, 0, 80, -4, 100, -2);
        b.Oval(Lacquer, 100, -5, 4, 3);
        b.Poly(0xE8B84A, 104, -4, 130, 0, 104, 2);
    }
}
