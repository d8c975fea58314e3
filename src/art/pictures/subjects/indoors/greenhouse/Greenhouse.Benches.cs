/*
 * Paints the greenhouse's bench scene from the outside in: Garden, the window panes over it, the
 * shelf and wall, the things stored below the bench, and last the bench's front and what stands on
 * it. Benches sets this order and the helpers only draw at the place they are given, so moving a
 * call changes what hides what. Season, light and palette are read from the Brush and choose the
 * details that vary.
 */
namespace Jigsaw.Art.Pictures;

// The potting bench along the glass wall, with the garden outside.
internal sealed partial class Greenhouse
{
    private static readonly Rgb Bench = 0xA87A4E;
    private static readonly Rgb Compost = 0x4A3428;
    private static readonly Rgb Brick = 0xB8604A;

    private static void Benches(Brush b)
    {
        Garden(b);
        // The panes go over the finished garden, weather included, and the storm's droplets go on
        // the glass, so they must come after both.
        b.Panes(0, -20, 1080, 780, 5, 3, Frames(b), 16);
        if (b.Light == Light.Storm)
            b.Droplets(0, 0, 1080, 760, 140);
        Shelf(b, 470);
        b.Stones(Brick, 0, 760, 1080, 170, 30, 0.12f);
        b.Rect(Bench.Darker(0.4f), 0, 900, 1080, 40);
        b.Planks(Bench.Lighter(0.1f), 0, 920, 1080, 40, 90);
        b.Stones(Brick.Darker(0.55f), 0, 960, 1080, 440, 30, 0.1f);
        // The shade is strongest just below the bench, 0.7, and eases to 0.2 near the floor. It is
        // laid before Underneath, so the stored things are not dimmed by it.
        b.Rect(Ink.Down(960, 1400, Rgb.Hex(0x2A1E28, 0.7f), Rgb.Hex(0x2A1E28, 0.2f)), 0, 960, 1080, 440);
        b.Stones(Brick.Darker(0.2f), 0, 1390, 1080, 130, 36, 0.12f);
        Underneath(b);
        b.Rect(Ink.Down(960, 1000, Bench, Bench.Darker(0.35f)), -10, 960, 1100, 40, 4);
        // The legs follow Underneath so that they stand in front of what is stored there.
        foreach (float x in (float[])[60, 530, 1000])
            b.Rect(Ink.Across(x, x + 40, Bench, Bench.Darker(0.45f)), x, 1000, 40, 400);
        Tray(b, 40, 940, 300);
        Tray(b, 370, 945, 230);
        Pot(b, 110, 928, 100);
        Foliage.Potted(b, 290, 930, 220, Clay, b.Vary(Foliage.Green, 0.2f));
        b.WateringCan(760, 960, 1.9f, b.Look.Palette[1]);
        Pot(b, 940, 960, 150);
        // Shares its x with the pot two lines above and starts 130 above that pot's base, so the
        // two must move together.
        Potful(b, 940, 830, 380);
        Packets(b, 700, 965);
        Trowel(b, 600, 966);
    }

    /// <summary>
    /// Trees and bushes come before the low wall, whose top is at 740, so that it hides their feet;
    /// the bird perches on that same line. The weather is last in order to fall in front of the
    /// whole garden.
    /// </summary>
    private static void Garden(Brush b)
    {
        Sky.Paint(b, 560, 820, 150);
        using (b.Haze(0.35f))
            Trees.Forest(b, new(-20, 560, 1100, 550), 110, 0.6f);
        Terrain.Meadow(b, new(-20, 600, 540, 590, 1100, 605), 780, 0.6f);
        using (b.Haze(0.15f))
            b.House(House.Cottage(b, 3, 2), 600, 640, 0.6f);
        Trees.Round(b, 180, 700, 340);
        // The random step means that the number of bushes varies from picture to picture.
        for (float x = 700; x < 1100; x += b.Rand(50, 80))
            Trees.Bush(b, x, 740, b.Rand(80, 110));
        b.Rect(b.Season.Snowy ? Snow.White : 0xB8A890, 0, 740, 1080, 30);
        if (b.Season.Snowy)
            Birds.Songbird(b, 820, 740, 80, Plumage.Robin, flip: true);
        else if (b.Season == Season.Spring)
            Birds.Songbird(b, 820, 740, 70, Plumage.BlueTit, flip: true);
        b.Weather();
    }

    /// <summary>
    /// Pots stand at y - 10, the top of the board. They are at most 80 in size before scaling, and
    /// the steps between them are at least 90.
    /// </summary>
    private static void Shelf(Brush b, float y)
    {
        b.Rect(Bench.Darker(0.35f), 0, y, 1080, 14);
        b.Rect(Bench, 0, y - 10, 1080, 14, 3);
        for (float x = 70; x < 1040; x += b.Rand(90, 130))
        {
            float size = b.Rand(60, 80);
            Foliage.Potted(b, x, y - 10, size * 1.6f, Clay, b.Vary(Foliage.Green, 0.2f));
        }
    }

    /// <summary>
    /// Here x is the tray's left edge, not its middle, and the seedlings are spaced from it.
    /// </summary>
    private static void Tray(Brush b, float x, float y, float width)
    {
        b.Rect(0x2A2A38, x - 6, y - 36, width + 12, 40, 4);
        b.Rect(Compost, x, y - 34, width, 18, 3);
        // A width of 300 gives 13 columns of two seedlings. The second in each is set 8 right and
        // 6 up, and each pair of leaves springs from the tip of its own stem.
        for (float across = x + 14; across < x + width - 8; across += 22)
        for (int row = 0; row < 2; row++)
        {
            float top = y - 30 - row * 6;
            var green = b.Vary(0x6AB84A, 0.15f);
            float tall = b.Rand(20, 40);
            b.Line(green.Darker(0.2f), 3, across + row * 8, top, across + row * 8, top - tall);
            b.Lens(green, across + row * 8, top - tall, across + row * 8 - 18, top - tall - 8, 8);
            b.Lens(green.Lighter(0.15f), across + row * 8, top - tall, across + row * 8 + 18, top - tall - 10, 8);
        }
        b.Rect(0xFFF6E4, x + width - 40, y - 70, 10, 44, 2);
        b.Rect(0xFFF6E4, x + width - 48, y - 80, 26, 16, 2);
    }

    /// <summary>
    /// The colour is palette entry 1, the same as the watering can on the bench, so the two match.
    /// The second boot is 60 further right and turned by 4.
    /// </summary>
    private static void Boots(Brush b, float x, float y)
    {
        var rubber = b.Look.Palette[1];
        for (int i = 0; i < 2; i++)
            using (b.At(x + i * 60, y, 1, i * 4))
            {
                b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 0, 46, 6);
                b.Path(
                    Ink.Across(-24, 24, rubber.Lighter(0.25f), rubber, rubber.Darker(0.35f)),
                    "M-22 -150H18V-30Q40 -26 44 -10V0H-22Z"
                );
                b.Rect(rubber.Darker(0.3f), -24, -156, 44, 12, 4);
                b.Rect(0x2A2434, -22, -6, 66, 6, 2);
            }
    }

    /// <summary>
    /// The packets fan out at angles of -12, -2 and 8. Colours are picked separately, so two may be
    /// alike.
    /// </summary>
    private static void Packets(Brush b, float x, float y)
    {
        for (int i = 0; i < 3; i++)
            using (b.At(x - 120 + i * 34, y - 2, 1, -12 + i * 10))
            {
                var colour = b.Pick(Bunting.Colours);
                b.Rect(colour, -14, -46, 28, 44, 2);
                b.Rect(0xFFF6E4, -10, -38, 20, 16, 2);
                b.Circle(colour.Darker(0.2f), 0, -30, 5);
            }
    }

    private static void Trowel(Brush b, float x, float y)
    {
        b.Lens(0xB8C0CC, x - 70, y - 6, x - 10, y - 10, 14);
        b.Line(0x4A4458, 4, x - 12, y - 9, x + 4, y - 10);
        b.Rect(0xB8402F, x + 2, y - 16, 50, 12, 6);
    }

    private static void Underneath(Brush b)
    {
        // The stacks hold 4, 3 and 2 pots. Each stack starts 60 higher and 14 further right with
        // pots 8 smaller, so together they climb as one pile.
        for (int stack = 0; stack < 3; stack++)
        for (int i = 0; i < 4 - stack; i++)
            Pot(b, 140 + stack * 14, 1390 - i * 30 - stack * 60, 90 - stack * 8);
        b.Path(Ink.Across(300, 470, 0xC8B088, 0x8A7454), "M300 1390Q290 1230 330 1200H440Q480 1230 470 1390Z");
        b.Path(0x6A5A3A, 4, "M320 1210Q385 1235 450 1210");
        b.Rect(0x3E7A48, 320, 1280, 130, 50, 6);
        b.Path(0xFFF6E4, 4, "M340 1296H430M340 1312H400");
        // Spring and snowy seasons get boots, while autumn gets pumpkins and summer apples. They
        // use much the same patch of floor, so a new season's item should not be added without
        // checking for overlap.
        if (b.Season == Season.Spring || b.Season.Snowy)
            Boots(b, 770, 1390);
        if (b.Season == Season.Autumn)
            Fruit.Heap(b, Produce.Pumpkin, 870, 1356, 52, 3, 2);
        else if (b.Season == Season.Summer)
            Fruit.Heap(b, Produce.Apple, 870, 1372, 28, 5, 3);
        Cats.Sleeping(b, 640, 1390, 200, Coat.Ginger);
        b.WateringCan(1010, 1390, 1.1f, 0x8A8A9A, flip: true);
    }
}
