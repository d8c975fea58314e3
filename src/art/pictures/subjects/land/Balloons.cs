/*
 * Paints two landscapes, a valley and a lakeside, and lists four combinations of light and season
 * to paint them in. Both methods work from the sky forwards, so later calls cover earlier ones.
 * The looks set no palette, and nothing here reads one.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class Balloons : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } = [new("valley", Valley), new("lake", Lake)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8),
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5),
        new("golden", Light.Golden, Season.Autumn, 9, 10, 11),
        new("night", Light.Night, Season.Winter, 7, 8, 9),
    ];

    private static void Valley(Brush b)
    {
        Sky.Paint(b, 800, 300, 480);
        Clouds.Bank(b, 780, 170);
        using (b.Haze(0.3f))
            Mountains.Range(b, 830, 220);
        // The fields start at 810, above the mountains' base line at 830, so no gap shows between
        // them.
        Fields.Paint(b, 810, 1512);
    }

    private static void Lake(Brush b)
    {
        // The far scenery goes in as a callback for Mirror to run, while the near shore is painted
        // afterwards, over the result.
        Water.Mirror(b, 850, 1512, () =>
        {
            Sky.Paint(b, 800, 200, 280);
            Mountains.Peak(b, 600, 250, 850, 700);
            Trees.Forest(b, Ridge.Rolling(b, 830, 8), 100, 0.3f);
        });
        Terrain.Meadow(b, new(-20, 1230, 500, 1280, 1100, 1400));
        Trees.Pine(b, 120, 1350, 600);
        Trees.Round(b, 480, 1380, 380);
        Trees.Palm(b, 780, 1420, 450);
        Trees.Bare(b, 980, 1450, 400);
        Terrain.Rock(b, 300, 1450, 160);
    }
}
