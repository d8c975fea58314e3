/*
 * Registers the vineyard's compositions and looks, and holds the helpers its scenes draw with. A
 * composition pairs a name with a static method that paints on a Brush, while a look supplies the
 * light, season and palette that the method reads back through that Brush. Leaves, Grapes and Soil
 * turn the look into colours, so the same scene changes with the year. Hills builds its landscape
 * from the horizon forwards and calls HillTown and Farmhouse for the buildings.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Wine country through the year. A look's palette is the vines' leaves, their sunlit side, the grapes and the soil
/// between the rows; grapes hang only in summer and autumn, and winter leaves the stocks bare.
/// </summary>
internal sealed partial class Vineyard : Subject
{
    private static readonly Rgb Cypress = 0x2F5E44;
    private static readonly Rgb Limestone = 0xE6D2AE;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("hills", Hills),
        new("pickers", Pickers),
        new("pergola", Pergola),
        new("valley", Valley),
        new("cellar", Cellar),
        new("press", Press),
    ];

    /// <summary>
    /// Palette entries are read by position, so each look needs all four in the same order. Some
    /// months belong to two looks: 10 is in both harvest and dusk.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Dawn, Season.Spring, 4, 5) { Palette = [0x9CCB52, 0xD4E67A, 0x9CC450, 0xB4875C] },
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x3F9147, 0x7DBE4C, 0xB4D468, 0xC09A68] },
        new("harvest", Light.Golden, Season.Autumn, 9, 10) { Palette = [0xA8A83A, 0xF0BE3A, 0x5C2A7E, 0xB07A4A] },
        new("dusk", Light.Dusk, Season.Autumn, 10, 11) { Palette = [0xC8402A, 0xEE8A2A, 0x4A2458, 0x8E5C48] },
        new("frost", Light.Frost, Season.Winter, 12, 1, 2) { Palette = [0x6A8A5A, 0x9AB07A, 0x5C2A7E, 0xC8B8B0] },
    ];

    private static Rgb Leaves(Brush b) => b.Look.Palette[0];

    /// <summary>
    /// Null stands for no fruit and goes straight on to the Vines calls. Code that wants the colour
    /// in every season, such as the castle roof, reads the palette itself.
    /// </summary>
    private static Rgb? Grapes(Brush b) =>
        b.Season == Season.Summer || b.Season == Season.Autumn ? b.Look.Palette[2] : null;

    private static Rgb Soil(Brush b) => b.Season.Snowy ? Snow.White.Darker(0.08f) : b.Look.Palette[3];

    // Rows over rolling hills, up to a town on the farthest of them.
    private static void Hills(Brush b)
    {
        const float Horizon = 640;
        Sky.Paint(b, Horizon, 230, 250);
        Sky.Birds(b, 760, 200, 5);
        using (b.Haze(0.45f))
        {
            // The hill and its vine rows share this one ridge, so that the rows follow the slope.
            var far = new Ridge(-10, 610, 300, 560, 620, 470, 900, 560, 1090, 600);
            Terrain.Hill(b, far, b.Season.Grass, 760);
            Vines.Contours(b, far, 700, 10, Leaves(b), Soil(b));
            HillTown(b, 620, 490, 0.42f);
        }
        // The three folds come nearer as they go: crests at 650, 770 and 890, taller waves, closer
        // rows and haze down from 0.3 to 0.1.
        for (int fold = 0; fold < 3; fold++)
        {
            var crest = Ridge.Rolling(b, 650 + fold * 120, 24 + fold * 8);
            using var haze = b.Haze(0.3f - fold * 0.1f);
            Terrain.Hill(b, crest, b.Season.Grass, crest.Top + 260);
            Vines.Contours(b, crest, crest.Top + 250, 11 + fold * 5, Leaves(b), Soil(b));
            // Poplars stand in groups of four, their feet sunk 6 below the crest so that none
            // floats above it.
            for (float x = b.Rand(-20, 200) + fold * 170; x < 1100; x += b.Rand(260, 420))
            for (int i = 0; i < 4; i++)
                Trees.Poplar(
                    b,
                    x + i * (16 + fold * 8),
                    crest.At(x + i * 20) + 6,
                    (60 + fold * 30) * b.Rand(0.85f, 1.15f),
                    Cypress
                );
            // The farmhouse goes on the middle fold before the last is painted, so the nearer hill
            // can overlap it.
            if (fold == 1)
                Farmhouse(b, 200 + b.Jitter(40), crest.At(200) + 20, 0.35f);
        }
        Vines.Rows(b, 560, 930, 1010, 1512, 0.42f, Leaves(b), Grapes(b), Soil(b));
        b.Weather();
    }

    /// <summary>Houses climbing a hilltop round a bell tower, ringed by cypresses.</summary>
    private static void HillTown(Brush b, float x, float top, float scale)
    {
        b.ClockTower(x + 30 * scale, top + 60 * scale, scale * 0.7f, Limestone, 0xB8502F);
        // Tiers are drawn downwards, each wider and in front of the one above, and the first
        // overlaps the foot of the tower. At scale 0.42 the half width grows from about 59 to 151.
        for (int tier = 0; tier < 3; tier++)
        {
            float y = top + (90 + tier * 80) * scale;
            float half = (140 + tier * 110) * scale;
            for (float at = x - half; at < x + half; at += b.Rand(70, 110) * scale)
                b.House(
                    House.Seaside(b, 2, 2) with
                    {
                        Wall = b.Vary(Limestone, 0.12f),
                        Shutters = false,
                    },
                    at,
                    y,
                    scale * 0.8f
                );
        }
        // The nearest cypress stands 440 out, clear of the lowest tier, whose houses start within
        // 360 of the middle.
        foreach (int side in (int[])[-1, 1])
            for (int i = 0; i < 3; i++)
                Trees.Poplar(b, x + side * (440 + i * 40) * scale, top + (330 + i * 20) * scale, 150 * scale, Cypress);
    }

    /// <summary>A stone farmhouse with a low tiled roof, standing on (x, y).</summary>
    private static void Farmhouse(Brush b, float x, float y, float scale)
    {
        // From here (0, 0) is the foot of the house and heights are negative.
        using var _ = b.At(x, y, scale);
        b.Footing(0, 0, 380, 30);
        b.Stones(Limestone, -300, -300, 420, 300, 26);
        b.Stones(b.Shade(Limestone, 0.3f), 120, -300, 200, 300, 26);
        // The front slope and the shaded end share the edge from (120, -420) to (150, -300), so
        // moving one means moving the other. The eaves overhang the walls by 30 at both ends.
        b.Slope(0xC0603A, -330, 150, -300, -300, 120, -420);
        b.Poly(b.Shade(0xC0603A, 0.3f), 120, -420, 150, -300, 350, -300, 320, -390);
        foreach (float wx in (float[])[-230, -110])
        {
            b.Window(wx, -210, 50, 70, 0x3E7D44);
            b.Window(wx, -90, 50, 70, 0x3E7D44);
        }
        b.Door(20, 0, 70, 120, 0x6B3F2E, Limestone.Lighter(0.4f));
        b.Window(220, -180, 40, 60, 0x3E7D44);
    }
}
