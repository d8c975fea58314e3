/*
 * Paints a fruit stall or a harvest scene in one of four seasonal looks. Compositions pairs a
 * scene's name with the static method that paints it, and Looks supplies the light, season and
 * palette which those methods read back through the Brush. The scenes share no changing fields,
 * only the brush, and paint from back to front, so a later call covers an earlier one. The
 * seasonal fruit comes from Crop, where index 0 is the season's best.
 */
using static Jigsaw.Art.Pictures.Greengrocery;

namespace Jigsaw.Art.Pictures;

/// <summary>A palette holds the stallholder's paint and cloth, and the colour of the river.</summary>
internal sealed partial class FruitStall : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("crates", Crates), new("basket", Harvest), new("boats", Boats)];

    /// <summary>
    /// The looks share out the twelve months, three each with none repeated, so moving a month
    /// means changing two lists. Palette order matters, because Paintwork reads entry 0 and Cloth
    /// entry 1.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("berries", Light.Dawn with { Tint = 0xFFF8F4 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x2C8C7C, 0xE85C84, 0x34A098],
        },
        new("peaches", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x2C64B0, 0x2C80D0, 0x1C88B8] },
        new("orchard", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0x4C7C3C, 0xC83C30, 0x3C7C64] },
        new("citrus", Light.Dusk with { Tint = 0xFCE8E0 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0x5C3C84, 0x248458, 0x34489C],
        },
    ];

    private static Rgb Paintwork(Brush b) => b.Look.Palette[0];

    private static Rgb Cloth(Brush b) => b.Look.Palette[1];

    private static void Crates(Brush b)
    {
        b.Stones(0xC87858, 0, 0, 1080, 260, 40);
        b.Planks(Paintwork(b).Darker(0.3f), 0, 240, 1080, 1060, 54);
        b.Cobbles(0xB8A498, 1280, 500);
        b.Glow(Rgb.Hex(0xFFD890, 0.6f), 540, 480, 380);
        // The bunch at x 265 is grapes and hangs straight; the other two are bananas, turned by
        // 24. The fruit is drawn after its cord and covers the cord's lower end.
        foreach (var (x, y) in new[] { (110, 420), (265, 385), (975, 410) })
        {
            b.Line(Deal, 4, x, 260, x, y - 50);
            Fruit.Draw(b, x == 265 ? Produce.Grapes : Produce.Bananas, x, y + 20, 85, x == 265 ? 0 : 24);
        }
        Scales(b, 790, 325, 0.95f);
        b.Person(500, 860, 490, Doing.Serving);
        b.Awning(-10, 110, 1100, 130, Cloth(b), 84);
        b.Signboard("FRUIT", 540, 100, 72, Paintwork(b));
        foreach (int x in (int[])[70, 190, 905, 1020])
            Fruit.Draw(b, Produce.Pineapple, x, 620 + b.Jitter(10), 72, b.Jitter(8));
        // The back row takes crops 3 to 6 and the front row 0 to 2, which puts the best fruit
        // nearest the customer. With crop 7 in the basket below, that makes eight different kinds.
        for (int i = 0; i < 4; i++)
            Tray(b, Crop(b, i + 3), 135 + i * 270, 860, 262);
        // A tray is 222 units tall at width 300, so at 342 it rises 253 above its base, to y 877.
        // That just clears the back row's base at 860; a noticeably wider front tray would start
        // to cover it.
        for (int i = 0; i < 3; i++)
            Tray(b, Crop(b, i), 188 + i * 352, 1130, 342);
        // This awning hangs from the front trays' base line, so it is painted after them.
        b.Awning(-10, 1130, 1100, 70, Cloth(b), 56);
        b.Crate(560, 1400, 330, 110, Deal);
        Fruit.Heap(b, b.Season == Season.Autumn ? Produce.Pumpkin : Produce.Melon, 560, 1255, 66, 2, 1);
        HeapedBasket(b, Crop(b, 7), 190, 1470, 340);
        Fruit.Draw(b, Produce.MelonSlice, 500, 1430, 86, -8);
        Cats.Sitting(b, 860, 1475, 300, Coat.Ginger);
        Animals.Mouse(b, 670, 1480, 66, flip: true);
        Insects.Bee(b, 340, 540, 54);
    }

    private static void Harvest(Brush b)
    {
        Sky.Paint(b, 640, 800, 400);
        using (b.Haze(0.3f))
            Mountains.Range(b, 640, 170);
        Fields.Paint(b, 620, 1070, 4);
        b.House(House.Seaside(b, 3, 2), 110, 800, 0.6f);
        Trees.Poplar(b, 990, 850, 260);
        Boughs(b);
        Confections.Gingham(b, 1060, 60);
        b.Rect(Ink.Down(1060, 1220, b.Light.Shadow.Alpha(0.45f), b.Light.Shadow.Alpha(0)), 0, 1060, 1080, 160);
        b.Footing(570, 1270, 440, 80);
        // Plenty paints the handle, leaves and fruit first, and Basket then covers their lower
        // parts, so that the fruit seems to sit inside. The grapes come after both in order to
        // spill over the rim.
        Plenty(b);
        Basket(b, 540, 1270, 740);
        Fruit.Draw(b, Produce.Grapes, 770, 1070, 135, -8);
        // Listed from the far side of the cloth to the near side, so that nearer fruit covers
        // farther fruit. Each footing goes down just before its own fruit and grows with the
        // radius: 120 gives 138 by 42.
        foreach (
            var (kind, x, y, radius) in new[]
            {
                (Produce.Melon, 90, 1220, 120),
                (Crop(b, 1), 980, 1240, 72),
                (Produce.MelonSlice, 260, 1355, 135),
                (Produce.OrangeHalf, 860, 1360, 76),
                (Produce.Cherries, 520, 1380, 66),
                (Produce.Strawberry, 670, 1420, 46),
                (Crop(b, 0), 1000, 1430, 56),
                (Produce.Plum, 75, 1440, 46),
            }
        )
        {
            b.Footing(x + 14, y + radius * 0.75f, radius * 1.15f, radius * 0.35f);
            Fruit.Draw(b, kind, x, y, radius, b.Jitter(14));
        }
        Birds.Songbird(b, 500, 470, 140, b.Pick(Plumage.All));
        if (!b.Season.Snowy)
            Insects.Butterfly(b, 170, 520, 120, b.Pick(Wings.All), -20);
        Insects.Ladybird(b, 90, 1170, 40, 40);
    }

    /// <summary>
    /// The coordinates here are fixed to match the basket that Harvest draws next, at (540, 1270)
    /// and 740 wide, so the two must be moved together.
    /// </summary>
    private static void Plenty(Brush b)
    {
        b.Arc(Wicker.Darker(0.4f), 36, 540, 1010, 345, 530, 180, 180);
        // Fifty-three slanted strokes bind the handle. Each spans 4 degrees while the bearing
        // advances by 3.4, so neighbours overlap and leave no gap.
        for (float bearing = -90; bearing < 90; bearing += 3.4f)
        {
            var (from, to) = (Modelling.Polar(bearing, 0.97f), Modelling.Polar(bearing + 4, 1.03f));
            b.Line(
                b.Vary(Wicker.Lighter(0.2f)),
                14,
                540 + from.X * 345,
                1010 + from.Y * 530,
                540 + to.X * 345,
                1010 + to.Y * 530
            );
        }
        for (int angle = -80; angle <= 80; angle += 16)
            Foliage.Leaf(b, 540 + angle * 2.2f, 960, 260, angle, b.Vary(Foliage.Green.Darker(0.25f), 0.3f), 0.36f);
        b.Oval(Foliage.Green.Darker(0.8f), 540, 970, 320, 140);
        Fruit.Draw(b, Produce.Pineapple, 600, 780, 150, 10);
        Fruit.Draw(b, Produce.Bananas, 380, 770, 140, 8);
        Fruit.Draw(b, Produce.Pear, 750, 850, 86, 18);
        (int X, int Y)[] places =
        [
            (440, 890),
            (610, 915),
            (290, 900),
            (810, 975),
            (245, 1000),
            (670, 1010),
            (385, 1015),
            (530, 1020),
        ];
        // Crops are handed out backwards: the first place gets crop 7 and the last, (530, 1020),
        // gets crop 0, so the season's best is painted last and lies on top.
        foreach (var (i, (x, y)) in places.Index())
        {
            b.Footing(x, y + 10, 105, 105);
            Fruit.Draw(b, Crop(b, places.Length - 1 - i), x, y, 82, b.Jitter(25));
        }
    }

    private static void Boughs(Brush b)
    {
        // Each bough is a flat run of x, y pairs that begins beyond the side of the picture, so
        // its thick end stays out of sight.
        float[][] boughs =
        [
            [-20, 250, 150, 130, 380, 100, 600, 20],
            [1100, 230, 940, 110, 740, 90, 520, -10],
            [-20, 40, 400, 10, 1100, 30],
        ];
        foreach (var bough in boughs)
        {
            b.Taper(0x6A4430, 26, 10, bough);
            Foliage.Vine(b, 105, Foliage.Green.Darker(0.3f), bough);
            Foliage.Vine(b, 76, Foliage.Green.Lighter(0.1f), bough);
        }
        // Spring's first crop is the strawberry, which does not grow on a branch, so cherries hang
        // there instead.
        var hanging = b.Season == Season.Spring ? Produce.Cherries : Crop(b, 0);
        foreach (
            var (x, y) in new[]
            {
                (70, 290),
                (210, 200),
                (370, 170),
                (120, 80),
                (560, 110),
                (760, 160),
                (900, 190),
                (1020, 280),
                (980, 70),
            }
        )
        {
            Fruit.Draw(b, hanging, x, y, b.Rand(44, 54), b.Jitter(15));
            Flowers.Head(b, Bloom.Blossom, x + 62, y - 62, 22, 0xFFF0F0);
        }
    }
}
