/*
 * Offers the lavender country's compositions and looks, and paints the lavender rows with their
 * farm and hives. The painting methods are static and take what varies from the Brush: season,
 * light and the look's palette. Harvested turns the season into the one switch that changes the
 * crop, the soil and the figures, while Dawn adds mist for a single light. Rows works from the sky
 * forwards, and its order decides what hides what.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Lavender and sunflower country. A look's palette holds the lavender, the shutters' paint and the ribbons; the autumn
/// season stands for the harvest, when the rows are cut and the sunflowers have gone over.
/// </summary>
internal sealed partial class LavenderFields : Subject
{
    private static readonly Rgb Soil = 0xC89C68;
    private static readonly Rgb Limestone = 0xEAD6B2;
    private static readonly Rgb Terracotta = 0xC8663A;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("rows", Rows), new("sunflowers", Sunflowers), new("market", Market), new("chapel", Chapel)];

    /// <summary>
    /// Palettes are read by position, up to index 2, so a new look needs three colours in the same
    /// order. Of these looks only "harvest" has Season.Autumn, which makes Harvested true.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("morning", Light.Dawn, Season.Summer, 6, 7) { Palette = [0x9A78DC, 0x6A94C0, 0xE85A8A] },
        new("noon", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x7C5CCC, 0x3E7DA8, 0xF2B030] },
        new("golden", Light.Golden, Season.Summer, 7, 8) { Palette = [0x9466D4, 0x4E8A8A, 0xE2433A] },
        new("harvest", Light.Noon with { Tint = 0xFFF4E2, Haze = 0xD8D0C8 }, Season.Autumn, 8, 9)
        {
            Palette = [0x8A68C0, 0x6A8AB0, 0xE8763A],
        },
        new("evening", Light.Dusk, Season.Summer, 7, 8) { Palette = [0x8E62D0, 0x3E6A98, 0xF7B92E] },
    ];

    private static bool Harvested(Brush b) => b.Season == Season.Autumn;

    // Early light leaves mist lying along the foot of the hills.
    private static void Dawn(Brush b, float y)
    {
        // The test is for Light.Dawn itself, so a look that alters the dawn light using "with", as
        // "harvest" does with noon, would get no mist.
        if (b.Light == Light.Dawn)
            Terrain.Mist(b, y, 50, 0.7f);
    }

    private static void Rows(Brush b)
    {
        const float Horizon = 800;
        Sky.Paint(b, Horizon, 860, 230);
        Sky.Birds(b, 300, 260, 5);
        using (b.Haze(0.5f))
            Terrain.Hill(b, new(-20, 720, 300, 680, 650, 728, 1100, 690), b.Season.Grass.Darker(0.3f), Horizon + 40);
        // The ridge is kept in a variable because the cypresses ask it for the ground height at
        // their x. Adding 6 sinks their feet just below the line.
        var crest = new Ridge(-20, 800, 400, 784, 800, 792, 1100, 806);
        using (b.Haze(0.25f))
        {
            Terrain.Hill(b, crest, b.Season.Grass.Darker(0.15f), 860);
            for (float x = 640; x < 1100; x += b.Rand(40, 70))
                Olives.Cypress(b, x, crest.At(x) + 6, b.Rand(70, 110));
        }
        // Mist goes over the hills but under the farm and the nearer trees, which therefore stand
        // clear of it.
        Dawn(b, 800);
        Olives.Cypress(b, 110, 812, 230);
        Olives.Cypress(b, 150, 816, 190);
        Farmhouse(b, 340, 816, 1.2f);
        Trees.Round(b, 680, 818, 320);
        // Painted after the house and trees because its upper edge, at y 806 to 816, covers the
        // feet they have at 812 to 818.
        Terrain.Hill(
            b,
            new(-20, 812, 540, 806, 1100, 816),
            Harvested(b) ? Soil.Mix(Lavender.Stubble, 0.3f) : Soil,
            1520
        );
        var rows = new List<float[]>();
        // Near ends lie 150 apart and far ends 15, which gives the perspective. Row k 0 runs from
        // x 540 to 600 by way of 380, as the middle point is pulled 190 left. The outer rows start
        // well outside the frame, at -960 and 2040, to fill the far corners.
        for (int k = -10; k <= 10; k++)
        {
            float near = 540 + k * 150;
            float far = 600 + k * 15;
            rows.Add([near, 1560, float.Lerp(near, far, 0.5f) - 190, 1060, far, 812]);
        }
        Lavender.Rows(b, rows, 150, 12, b.Look.Palette[0], Harvested(b));
        // The four hives step right, down and up in scale, from 0.8 to 1.04, so the last looks
        // nearest.
        for (int hive = 0; hive < 4; hive++)
            Beehive(b, 840 + hive * 58, 880 + hive * 10, 0.8f + hive * 0.08f);
        if (Harvested(b))
        {
            foreach (
                var (x, y, angle) in new[] { (300, 1320, -20), (420, 1390, 10), (760, 1260, -160), (880, 1440, 170) }
            )
                Lavender.Bundle(b, x, y, 170, angle, b.Look.Palette[0], b.Look.Palette[2]);
            b.Person(560, 1180, 180, Doing.Shopping, flip: true);
        }
        else
        {
            b.Person(545, 1250, 230, Doing.Shopping);
            Insects.Bee(b, 300, 1250, 50);
            Insects.Bee(b, 840, 1150, 40, flip: true);
            Insects.Butterfly(b, 620, 1340, 90, Wings.Swallowtail, 20);
            Insects.Butterfly(b, 180, 1060, 60, Wings.Monarch, -10);
        }
    }

    private static void Beehive(Brush b, float x, float y, float scale)
    {
        Rgb paint = b.Pick<Rgb>([0x6A9AC8, 0xF2D48A, 0xFFF6E4, 0x8AB89A]);
        // Holds until the method returns, so the shapes below use local units: feet at y 0, box
        // from -10 to -58, roof tip at -70.
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 6, 0, 30, 5);
        b.Path(0x6A4428, 3, "M-20 0V-10M20 0V-10");
        b.Rect(Ink.Across(-22, 22, paint.Lighter(0.2f), b.Shade(paint, 0.3f)), -22, -58, 44, 48, 2);
        b.Line(b.Shade(paint, 0.4f), 2, -22, -34, 22, -34);
        b.Rect(0x3A2C30, -8, -16, 16, 4);
        b.Poly(b.Shade(paint, 0.2f), -26, -58, 0, -70, 26, -58);
    }

    /// <summary>A stone farmhouse with its barn, about 520 wide at scale 1.</summary>
    private static void Farmhouse(Brush b, float x, float y, float scale)
    {
        var shutters = b.Look.Palette[1];
        using var _ = b.At(x, y, scale);
        // The barn comes first so that the main house can overlap it, and the creeper goes over
        // both.
        b.House(
            new(2, 1, Limestone.Darker(0.05f), Roof.Hipped)
            {
                Brick = true,
                Tiles = Terracotta,
                Paint = shutters,
                Side = 50,
            },
            -190,
            10,
            0.95f
        );
        b.House(
            new(4, 2, Limestone, Roof.Hipped)
            {
                Brick = true,
                Shutters = true,
                Tiles = Terracotta,
                Paint = shutters,
                Side = 70,
            },
            40,
            0,
            1
        );
        b.Creeper(-70, -60, 40, b.Look.Palette[2], 6);
    }
}
