/*
 * Paints a lake below mountains in three arrangements, each by a method that works from far to
 * near on the Brush it receives. Compositions hands those methods out, and Looks supplies the
 * light and season that they read back through the brush. Each view draws its distant scenery in a
 * callback given to Water.Mirror, then adds boats, banks and figures so that they lie over the
 * water. The remaining helpers draw the repeated or intricate pieces. Only fixed colours are kept
 * between calls, so the order of the drawing calls alone decides what covers what.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class MountainLake : Subject
{
    private static readonly Rgb Timber = 0xA8703E;
    private static readonly Rgb[] Lupins = [0x8A5CE0, 0xEE6FA8, 0x5A7CF0, 0xFFF0E0];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("mirror", Mirror), new("jetty", Jetty), new("overlook", Overlook)];

    /// <summary>
    /// The with expression changes the water colour on a copy, so Light.Noon stays as it is for the
    /// other subjects that use it.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon with { Water = 0x0F93A8 }, Season.Summer, 6, 7, 8),
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5),
        new("golden", Light.Golden, Season.Autumn, 9, 10, 11),
        new("frost", Light.Frost, Season.Winter, 12, 1, 2, 3),
        new("dusk", Light.Dusk, Season.Autumn, 9, 10, 11),
    ];

    private static void Mirror(Brush b)
    {
        Water.Mirror(
            b,
            770,
            1512,
            () =>
            {
                Sky.Paint(b, 620, 170, 200);
                using (b.Haze(0.35f))
                {
                    Mountains.Peak(b, 130, 390, 750, 420, 0.45f);
                    Mountains.Peak(b, 930, 320, 750, 460, 0.45f);
                }
                Mountains.Peak(b, 550, 200, 760, 580, 0.45f);
                Slope(b, new(-20, 600, 200, 670, 520, 760), 775, 62, 0.22f);
                Slope(b, new(560, 760, 850, 690, 1100, 590), 775, 62, 0.22f);
                Terrain.Hill(b, Ridge.Rolling(b, 752, 4), b.Season.Grass, 772);
                Trees.Forest(b, new(-20, 745, 330, 748, 660, 752), 85, 0.35f);
                Chalet(b, 760, 762, 0.6f);
                Trees.Forest(b, new(930, 745, 1100, 740), 130, 0.3f);
            },
            0.6f
        );
        Water.Rings(b, 620, 1075, 95);
        b.Rowboat(620, 1070, 0.85f, 0xD8403A, manned: true);
        Sky.Birds(b, 830, 210);
        Terrain.Meadow(b, new(-20, 1200, 300, 1290, 700, 1400, 1100, 1370), size: 1.25f);
        Trees.Pine(b, 20, 1300, 720);
        Trees.Pine(b, 140, 1290, 380);
        foreach (var (x, y, width) in new[] { (800, 1330, 90), (900, 1390, 170), (1030, 1380, 220), (690, 1410, 100) })
            Terrain.Rock(b, x, y, width);
        Animals.Deer(b, 370, 1390, 290, antlers: true);
        Foreground(b, new(-10, 1470, 230, 1540));
        Foreground(b, new(680, 1490, 1090, 1550));
    }

    private static void Jetty(Brush b)
    {
        Water.Mirror(
            b,
            720,
            1512,
            () =>
            {
                Sky.Paint(b, 620, 560, 330);
                using (b.Haze(0.45f))
                    Mountains.Range(b, 715, 260, 0.5f);
                using (b.Haze(0.12f))
                {
                    Mountains.Peak(b, 130, 170, 720, 500, 0.4f);
                    Mountains.Peak(b, 960, 230, 720, 460, 0.4f);
                }
                Slope(b, new(-20, 520, 200, 630, 480, 716), 724, 66, 0.15f);
                Slope(b, new(620, 716, 880, 640, 1100, 540), 724, 66, 0.15f);
            },
            0.8f
        );
        Water.Glitter(b, 560, 724, 960, 60);
        b.Sailboat(730, 800, 0.38f, 0x2C68B8, 0xFFF2DA);
        Terrain.Hill(b, new(-20, 880, 160, 900, 340, 950), b.Season.Grass, 958);
        Trees.Forest(b, new(-20, 860, 230, 890), 230, 0.3f);
        Chalet(b, 110, 940, 0.72f);
        foreach (float x in (float[])[20, 210, 280, 345])
            Terrain.Rock(b, x, 965, b.Rand(45, 75));
        // The deck must be down before the figures, cat and lamp, which are placed by hand inside
        // its edges. At y 1400 it reaches 231 either side of 540, so it spans 309 to 771 and the
        // cat at 640 sits on it.
        Planking(b);
        b.Person(505, 1040, 150, Doing.Waving);
        b.Person(580, 1045, 105);
        Water.Rings(b, 880, 1215, 140);
        // The line starts at the right-hand post of Planking's middle pair, where x is 540 + 153 =
        // 693 and the pale band lies near 1170 - 1.4 * 29.25 = 1129. Changing the deck's slope or
        // its posts means moving this start too.
        b.Curve(0xE8D8B0, 3, 690, 1130, 725, 1185, 760, 1165);
        b.Rowboat(885, 1210, 1.35f, 0x178A86, flip: true);
        Birds.Duck(b, 180, 1150, 62);
        Birds.Duck(b, 80, 1195, 52);
        Cats.Sitting(b, 640, 1400, 170, Coat.Ginger);
        b.LampPool(380, 1380, 150);
        b.CoachLamp(385, 1335, 90);
        foreach (float x in (float[])[20, 95, 170, 930, 1000, 1065])
            Reeds(b, x, 1530, b.Rand(170, 290));
    }

    private static void Overlook(Brush b)
    {
        Water.Mirror(
            b,
            560,
            1300,
            () =>
            {
                Sky.Paint(b, 440, 880, 130);
                using (b.Haze(0.4f))
                    Mountains.Range(b, 540, 270, 0.5f);
                using (b.Haze(0.15f))
                {
                    Mountains.Peak(b, 720, 230, 562, 380, 0.42f);
                    Mountains.Peak(b, 300, 130, 562, 460, 0.42f);
                }
                using (b.Haze(0.35f))
                    Trees.Forest(b, new(-20, 554, 900, 554), 34);
            },
            0.5f
        );
        using (b.Unlit())
            b.Rect(
                Ink.Down(560, 1000, b.Light.Water.Alpha(0.1f), b.Light.Water.Lighter(0.15f).Alpha(0.5f)),
                0,
                562,
                1080,
                740
            );
        Slope(b, new(640, 618, 860, 540, 1100, 430), 622, 42, 0.3f);
        Slope(b, new(-20, 470, 170, 600, 430, 726), 730, 52, 0.2f);
        Slope(b, new(830, 850, 970, 760, 1100, 700), 854, 66, 0.1f);
        Water.Afloat(b, 930, 260, () =>
        {
            Terrain.Hill(b, new(370, 930, 450, 885, 560, 870, 660, 890, 730, 930), b.Season.Grass, 932);
            Trees.Forest(b, new(420, 885, 550, 860, 690, 890), 85, 0.5f);
            b.ClockTower(590, 900, 0.36f, 0xFBF0DC, 0xC8452F);
            b.House(new(3, 1, 0xFBF0DC, Roof.Steep) { Side = 80 }, 510, 908, 0.42f);
            // Irregular steps of 28 to 50 keep the bushes from looking planted in a row. They come
            // after the buildings so that they overlap their feet.
            for (float x = 400; x < 720; x += b.Rand(28, 50))
                Trees.Bush(b, x, 930, b.Rand(30, 48));
        });
        b.Sailboat(230, 900, 0.34f, 0xD8403A, 0xFFF2DA);
        b.Sailboat(760, 710, 0.2f, 0x2C68B8, 0xFAD23C, flip: true);
        Slope(b, new(420, 1240, 800, 1130, 1100, 1000), 1400, 120, 0.05f);
        Terrain.Meadow(b, new(-20, 1090, 300, 1150, 700, 1290, 1100, 1340), size: 1.2f);
        Trees.Pine(b, 30, 1170, 430);
        Chalet(b, 190, 1250, 1.05f);
        Terrain.Fence(b, 9, 55, 95, 430, 1260, 740, 1345, 1090, 1390);
        // A sheep's size grows with its distance below y 1130: 79 at 1370, 92 at 1410 and 106 at
        // 1450. The list runs in that order so that a nearer sheep covers a farther one, and a y
        // of 1130 or less would give no usable size.
        foreach (var (x, y) in new[] { (520, 1370), (330, 1410), (700, 1450) })
            Animals.Sheep(b, x, y, (y - 1130) * 0.33f, b.Chance(0.5f), grazing: x < 400);
        Foreground(b, new(850, 1490, 1090, 1540));
        Foreground(b, new(-10, 1490, 190, 1540));
    }

    // A wooded spur running down to the water.
    private static void Slope(Brush b, Ridge ridge, float bottom, float treeHeight, float haze)
    {
        // Held until the method returns, so the haze takes in the trees as well as the ground.
        using var distance = b.Haze(haze);
        Terrain.Hill(b, ridge, b.Season.Grass.Darker(0.2f), bottom);
        // Rows of trees step down from the ridge to the foot. With a top of 600, a bottom of 775
        // and trees 62 high, the step is 38.4 and the rows start at 6, 44, 83, 121 and 160. Lower
        // rows are drawn later and cover the feet of those behind. treeHeight must be above zero
        // or neither loop advances.
        for (float drop = 6; drop < bottom - ridge.Top; drop += treeHeight * 0.62f)
        for (float x = ridge.Left; x < ridge.Right; x += treeHeight * b.Rand(0.3f, 0.75f))
        {
            float y = ridge.At(x) + drop + b.Jitter(6);
            // The rows are counted from the ridge's top, so where the ridge runs lower a row
            // passes the foot of the slope. Those trees would stand in the water.
            if (y > bottom)
                continue;
            if (b.Chance(0.25f))
                Trees.Round(b, x, y, treeHeight * 0.8f);
            else
                Trees.Pine(b, x, y, treeHeight * b.Rand(0.75f, 1.2f));
        }
    }

    private static void Chalet(Brush b, float x, float y, float scale) =>
        b.House(
            new(3, 2, 0xFBEBCC, Roof.Steep)
            {
                Side = 110,
                Timbered = true,
                Shutters = true,
                Tiles = 0xB8402F,
                Paint = 0xB8362F,
            },
            x,
            y,
            scale
        );

    private static void Foreground(Brush b, SKRect area)
    {
        // A rabbit takes the flowers' place in snow, flipped when the area begins right of 540.
        // Otherwise the flower count follows the width and is truncated: a width of 410 gives 17,
        // and one below 24 gives 0.
        if (b.Season.Snowy)
            Animals.Rabbit(b, area.MidX, area.Top, 90, flip: area.Left > 540);
        else
            Flowers.Drift(b, area, (int)(area.Width / 24), 170, Lupins, Bloom.Lupin);
    }

    private static void Planking(Brush b)
    {
        // The deck's sides converge on x 540 at this height. Jetty passes the same 720 to
        // Water.Mirror, so the two need to move together.
        const float Vanish = 720;
        // Half the deck's width at a given y: 95 at 1000, 272 at 1520.
        static float Half(float y) => (y - Vanish) * 0.34f;
        b.Poly(
            b.Light.Shadow.Alpha(0.35f),
            (540 - Half(1030), 1030),
            (570 + Half(1030), 1030),
            (620 + Half(1520), 1520),
            (520 - Half(1520), 1520)
        );
        // A dark bed, set 4 units inside each edge, shows through the gaps left between the
        // planks.
        b.Poly(
            Timber.Darker(0.7f),
            (544 - Half(1002), 1002),
            (536 + Half(1002), 1002),
            (536 + Half(1520), 1520),
            (544 - Half(1520), 1520)
        );
        // The body sets next before the loop step reads it. The start must lie below Vanish, since
        // at Vanish itself the step is zero and the loop would not end.
        for (float y = 1000, next; y < 1520; y = next)
        {
            // Each plank is deeper than the last because its distance from Vanish grows by 6.5
            // percent: 280, 298.2, 317.6, so the first planks start at 1000, 1018.2 and 1037.6.
            next = y + (y - Vanish) * 0.065f;
            // The plank stops at 88 percent of its step, which leaves the dark gap. One skew is
            // shared by its four corners, so it shifts sideways without changing shape.
            var (wood, skew, edge) = (
                b.Vary(Timber.Lighter(b.Season.Snowy ? 0.4f : 0.15f), 0.22f),
                b.Jitter(5),
                float.Lerp(y, next, 0.88f)
            );
            b.Poly(
                wood,
                (540 - Half(y) + skew, y),
                (540 + Half(y) + skew, y),
                (540 + Half(edge) + skew, edge),
                (540 - Half(edge) + skew, edge)
            );
            for (int grain = 0; grain < 4; grain++)
            {
                var (x, level) = (540 + b.Jitter(Half(y) * 0.6f), b.Rand(y + 3, edge - 3));
                b.Lens(wood.Darker(0.25f), x - Half(y) * 0.35f, level, x + Half(y) * 0.35f, level, 2.5f);
            }
        }
        // The far pair comes first so that nearer posts cover it.
        foreach (float y in (float[])[1010, 1170, 1440])
        foreach (int side in (int[])[-1, 1])
        {
            // A post's width uses the plank step's factor, giving about 19, 29 and 47. The rest of
            // the post is measured in widths: it rises 2.4 above the deck edge and runs 1.6 below
            // it.
            var (x, width) = (540 + side * Half(y), (y - Vanish) * 0.065f);
            b.Rect(
                Ink.Across(x - width / 2, x + width / 2, Timber, Timber.Darker(0.6f)),
                x - width / 2,
                y - width * 2.4f,
                width,
                width * 4,
                width * 0.2f
            );
            b.Oval(b.Season.Snowy ? Rgb.White : Timber.Lighter(0.45f), x, y - width * 2.35f, width / 2, width * 0.2f);
            b.Line(0xE8D8B0, width * 0.2f, x - width / 2, y - width * 1.4f, x + width / 2, y - width * 1.3f);
        }
    }

    private static void Reeds(Brush b, float x, float y, float height)
    {
        var blade = b.Season.Snowy ? 0xC4A878 : b.Season.Grass.Darker(0.15f);
        Foliage.Grass(b, x, y, height * 0.85f, blade, 9);
        float tip = x + b.Jitter(30);
        b.Line(blade, 4, x, y, tip, y - height - 25);
        // The head's ends are taken between x and tip, so it leans with its stem. For a tip 20 to
        // the right it runs from x + 18 down to x + 14.8, and 25 units of stem stand clear above
        // it.
        b.Line(0x6B3B24, 15, float.Lerp(x, tip, 0.9f), y - height, float.Lerp(x, tip, 0.74f), y - height + 48);
    }
}
