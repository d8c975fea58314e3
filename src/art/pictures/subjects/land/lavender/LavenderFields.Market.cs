/*
 * Paints the village market, with Market as the entry point. Houses, awning and tables go first,
 * then the plane tree, and last the cart, people and baskets in the foreground. PlaneTree also
 * scatters spots of sunlight over the square, so it has to run after the cobbles and before the
 * things that should stand clear of the light. MarketCart and Basket paint around an origin of
 * their own, and both take bloom and ribbon colours from palette entries 0 and 2, so their bundles
 * match.
 */
namespace Jigsaw.Art.Pictures;

// A cart of lavender bundles in a village square, under a plane tree.
internal sealed partial class LavenderFields
{
    private static readonly Rgb Wicker = 0xC8964C;
    private static readonly Rgb Cartwood = 0x9A6A42;
    private static readonly Rgb[] Facades = [Limestone, 0xF2C88A, 0xE8A07A, 0xF4DCA8, 0xD8B898];

    private static void Market(Brush b)
    {
        Sky.Paint(b, 520, 900, 120);
        var street = new Ridge(-20, 900, 1100, 900);
        // Row is given a function and not a finished house, so the random choices inside can be
        // made afresh for each house it asks for.
        b.Row(street, 1.3f, () => new(
                b.Dice.Range(2, 4),
                b.Dice.Range(2, 5),
                b.Vary(b.Pick(Facades), 0.08f),
                Roof.Hipped
            )
            {
                Brick = b.Chance(0.7f),
                Shutters = true,
                Tiles = b.Vary(Terracotta, 0.15f),
                Paint = b.Chance(0.5f) ? b.Look.Palette[1] : b.Pick(House.Paintwork),
                Side = 10,
            });
        b.Awning(680, 780, 340, 80, b.Look.Palette[2], 26);
        if (b.Light.Lamps > 0.5f)
            b.FairyLights(-20, 480, 1100, 440, 90, 8);
        else
            b.Pennants(-20, 480, 1100, 440, 90, 30);
        b.CafeTable(760, 960, 0.9f, 0xFFF6E4);
        b.CafeTable(960, 980, 0.9f, 0xFFF6E4);
        b.Cobbles(0xC8B496, 900, 500);
        PlaneTree(b);
        // Laid on the ground before the cart, so the pool of light lies beneath it.
        b.LampPool(540, 1420, 420);
        MarketCart(b, 540, 1360);
        b.Person(890, 1270, 250, Doing.Serving, flip: true);
        b.Person(220, 1340, 280, Doing.Shopping);
        Basket(b, 140, 1470, 1.1f);
        Basket(b, 900, 1490, 1.25f);
        // Peaches are on sale only once the lavender is in. The crate's rim is at 1390, and the
        // heap starts just above it at 1376.
        if (Harvested(b))
        {
            b.Crate(600, 1470, 170, 80, 0xC8A070);
            Fruit.Heap(b, Produce.Peach, 600, 1376, 26, 3, 2);
        }
        b.Dog(420, 1500, 150, 0xE8D8B8, flip: true);
        foreach (float x in (float[])[40, 1040])
        {
            b.ClayPot(x, 1130, 110, Terracotta);
            // Potted bushes stay in bloom whatever Harvested says, because cut is fixed at false.
            Lavender.Bush(b, x, 1030, 150, b.Look.Palette[0], cut: false);
        }
    }

    private static void PlaneTree(Brush b)
    {
        b.Taper(0x9A927A, 90, 60, 60, 1200, 90, 900, 60, 500, 140, 200);
        // Flakes of bark are scattered over the trunk before the crowns are painted, so foliage
        // covers those near the top.
        for (int i = 0; i < 30; i++)
            b.Blob(
                b.Pick<Rgb>([0xD8D2B0, 0x8A846A, 0xB4AE90]),
                [.. Patch(b, 60 + b.Jitter(25), b.Rand(300, 1150), b.Rand(10, 20))]
            );
        // The crowns change colour with the harvest, taking entry 4 of Season.Leaves after it and
        // entry 1 before, so a season needs at least five leaf colours.
        foreach (var (x, y, radius) in new[] { (120, 120, 220), (380, 40, 200), (-40, 300, 180), (620, -20, 170) })
            Trees.Crown(b, x, y, radius, b.Vary(Harvested(b) ? b.Season.Leaves[4] : b.Season.Leaves[1], 0.1f), 18);
        using (b.Unlit())
            for (int i = 0; i < 40; i++)
                b.Oval(b.Light.Sun.Alpha(0.25f), b.Rand(200, 1000), b.Rand(980, 1500), b.Rand(20, 60), b.Rand(6, 14));
    }

    /// <summary>
    /// Four corners, as x and y pairs in the order left, top, right, bottom. Shifting just the
    /// right one up or down keeps the flakes from looking alike.
    /// </summary>
    private static float[] Patch(Brush b, float x, float y, float size) =>
        [x - size, y, x, y - size * 0.7f, x + size, y + b.Jitter(size * 0.3f), x, y + size * 0.6f];

    private static void MarketCart(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 0, 0, 330, 30);
        b.Path(Cartwood.Darker(0.3f), 14, "M260 -120L420 -40M240 -140L410 -60");
        b.Planks(Cartwood, -280, -230, 560, 110, 40);
        b.Rect(Cartwood.Lighter(0.3f), -290, -236, 580, 14, 4);
        b.Rect(Cartwood.Darker(0.35f), -284, -124, 568, 14, 4);
        var (bloom, ribbon) = (b.Look.Palette[0], b.Look.Palette[2]);
        // A pile of 6, 5, 4 and 3 bundles, 18 in all. Each layer starts 50 further in, half the
        // spacing of 100, so its bundles rest over the gaps below, and it lies 46 higher.
        for (int layer = 0; layer < 4; layer++)
        for (int i = 0; i < 6 - layer; i++)
        {
            float across = -250 + layer * 50 + i * 100 + b.Jitter(12);
            Lavender.Bundle(b, across - 40, -250 - layer * 46, 200, b.Rand(-16, -6), b.Vary(bloom, 0.1f), ribbon);
        }
        // Wheels are painted after the boards and the load, which puts them on the near side of
        // the cart.
        b.Wheel(-170, -60, 70, 0xB8402F);
        b.Wheel(170, -60, 70, 0xB8402F);
        b.Rect(0xFFF6E4, -100, -206, 200, 60, 8);
        b.Path(b.Look.Palette[0].Darker(0.3f), 6, "M-80 -186H80M-60 -166H60");
    }

    // A basket of bundles standing on (x, y).
    private static void Basket(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 8, 0, 90, 12);
        // Seven bundles fan out from -100 to -70 in steps of 5. They start at -70, below the rim
        // at -90, so the basket painted afterwards hides their ends.
        for (int i = 0; i < 7; i++)
            Lavender.Bundle(
                b,
                -36 + i * 12,
                -70,
                130,
                -100 + i * 5 + b.Jitter(4),
                b.Look.Palette[0],
                b.Look.Palette[2]
            );
        b.Path(Ink.Across(-70, 70, Wicker.Lighter(0.2f), Wicker, Wicker.Darker(0.35f)), "M-72 -90H72L58 0H-58Z");
        // Each band shortens by 0.16 a side for every unit down, close to the slope of the
        // basket's sides. At -80 it reaches 68.4 from the middle, at -10 it reaches 57.2, about 2
        // inside the edge.
        for (float level = -80; level < 0; level += 14)
            b.Line(Wicker.Darker(0.3f), 2.5f, -70 + (level + 90) * 0.16f, level, 70 - (level + 90) * 0.16f, level);
        // Uprights lean inwards to 0.82 of their distance at the top, much as the basket narrows
        // from 72 to 58: the one at -60 ends at -49.2.
        for (float across = -60; across <= 60; across += 16)
            b.Line(Wicker.Lighter(0.25f), 2, across, -88, across * 0.82f, -2);
        b.Rect(Wicker.Darker(0.2f), -76, -96, 152, 12, 6);
    }
}
