/*
 * Paints three confectionery pictures: shelves of jars, a box of doughnuts and a gingerbread
 * house. Jars and Doughnuts place their items in loops and pass a number from the loop as the
 * item's kind, from which Jar and Doughnut choose shape or topping by remainder. Gingerbread
 * builds its house in layers and has HouseHalf mirrored for the two sides. Flavours are picked at
 * random on top of that, so the pattern of kinds is fixed while the colours vary.
 */
using static Jigsaw.Art.Pictures.Confections;

namespace Jigsaw.Art.Pictures;

internal sealed class SweetShop : Subject
{
    private static readonly Rgb Ginger = 0xB86C34;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("jars", Jars), new("doughnuts", Doughnuts), new("gingerbread", Gingerbread)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        Shop(
            "peppermint",
            Season.Autumn,
            [0x2C7C6C, 0xDC2C3C, 0xE83C48, 0x4CC078, 0xFFD04A, 0xF9A8BC, 0x5CB8E8],
            11,
            12,
            1
        ),
        Shop(
            "sugared",
            Season.Spring,
            [0x9A84D8, 0xF06C9C, 0xFAA4C4, 0x8CDCD0, 0xFFE278, 0xC4A4F4, 0x8CC4F8],
            2,
            3,
            12
        ),
        Shop(
            "sherbet",
            Season.Summer,
            [0x38A8D0, 0xF5762E, 0xFFD83C, 0xFF6C8C, 0x84D84C, 0xFF9C3C, 0xA468E8],
            1,
            2,
            11
        ),
        Shop(
            "treacle",
            Season.Autumn,
            [0x6A3C78, 0xE8842C, 0xF5A030, 0x9A5C3C, 0xD84050, 0x9CC454, 0xFFE4B0],
            10,
            11,
            12
        ),
    ];

    private static void Jars(Brush b)
    {
        Wallpaper(b);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            // Shelf tops lie at y 400, 755, 1110 and 1465. The tallest jar rises 311 with its
            // knob, which clears the 34-thick shelf above by 10.
            float y = 400 + shelf * 355;
            for (int place = 0; place < 4; place++)
            {
                float x = 145 + place * 263;
                // The cat must be tested first, as its place also meets the pot rule: (1 + 2 * 3)
                // % 5 is 2. Pots then fall on shelf 0 at place 2 and shelf 3 at place 3.
                if (shelf == 2 && place == 1)
                    Cats.Sitting(b, x, y, 290, Coat.Ginger);
                else if ((place + shelf * 3) % 5 == 2)
                    LollipopPot(b, x, y);
                else
                    Jar(b, x, y, b.Rand(200, 250), place + shelf);
            }
            b.Rect(Ink.Down(y + 30, y + 70, b.Light.Shadow.Alpha(0.5f), b.Light.Shadow.Alpha(0)), 0, y + 30, 1080, 40);
            b.Rect(Ink.Down(y, y + 34, Biscuit.Lighter(0.3f), Ginger), -10, y, 1100, 34);
        }
        b.Awning(-10, -10, 1100, 85, b.Look.Palette[1], 60);
    }

    private static void Doughnuts(Brush b)
    {
        Gingham(b, 0, 54);
        b.Rect(b.Light.Shadow.Alpha(0.35f), 62, 100, 980, 1344, 30);
        b.Rect(b.Look.Palette[0].Lighter(0.4f), 50, 84, 980, 1344, 30);
        b.Rect(b.Look.Palette[0], 72, 106, 936, 1300, 18);
        // The remainder is the column and the quotient the row, so doughnut 7 centres near (540,
        // 916).
        for (int i = 0; i < 12; i++)
            Doughnut(b, 232 + i % 3 * 308 + b.Jitter(6), 272 + i / 3 * 322 + b.Jitter(6), i);
        // Berries fill the gaps between four doughnuts: 386 is midway between 232 and 540, and 433
        // between 272 and 594.
        for (int i = 0; i < 6; i++)
            Fruit.Draw(b, Produce.Strawberry, 386 + i % 2 * 308, 433 + i / 2 * 322, 40, b.Jitter(90));
    }

    private static void Gingerbread(Brush b)
    {
        Wallpaper(b);
        b.FairyLights(-10, 70, 1090, 70, 130, 16);
        // A stick of 1250 - y ends at y 1250, where the cloth painted next, from 1190 down, covers
        // it.
        foreach (var (x, y, radius) in new[] { (110, 520, 110), (980, 480, 100), (70, 830, 80), (1010, 790, 85) })
            Lollipop(b, x, y, radius, 1250 - y);
        Gingham(b, 1190, 54);
        b.Puff(Cream.Darker(0.15f), 544, 1305, 560, 130, 30);
        b.Puff(Cream, 540, 1290, 550, 120, 30);
        b.Stones(Chocolate.Lighter(0.15f), 690, 370, 100, 260, 34);
        b.Puff(Cream, 740, 370, 68, 24);
        b.Poly(
            Ink.Down(400, 1270, Ginger.Darker(0.35f), Ginger, Ginger.Lighter(0.15f)),
            230,
            1270,
            230,
            800,
            540,
            380,
            850,
            800,
            850,
            1270
        );
        // HouseHalf measures x from the centre line of the house but y from the top of the
        // picture, so only x is shifted.
        using (b.At(540, 0))
            b.Mirrored(() => HouseHalf(b));
        b.Archway(Cream, 540, 1272, 176, 286);
        b.Archway(Chocolate, 540, 1272, 150, 272);
        for (int square = 0; square < 8; square++)
            b.Rect(Chocolate.Lighter(0.16f), 484 + square % 2 * 60, 1066 + square / 2 * 50, 52, 42, 5);
        Lollipop(b, 540, 680, 78, 0);
        Cherry(b, 540, 305, 38);
        for (int step = 0; step < 3; step++)
            b.Ball(Flavour(b), 540 + b.Jitter(20), 1305 + step * 44, 56 + step * 10, 19);
        GingerbreadMan(b, 190, 1330, -8);
        GingerbreadMan(b, 890, 1340, 8);
    }

    private static void HouseHalf(Brush b)
    {
        // Arcs of radius 22 stand 44 apart, so their ends meet; seven of them reach x 308, just
        // inside the wall at 310.
        for (float y = 810; y < 920; y += 44)
        for (float x = 22; x < 300; x += 44)
            b.Arc(Cream, 5, x, y, 22, 22, 0, 180);
        b.Line(Cream, 30, 305, 820, 305, 1260);
        for (float y = 840; y < 1250; y += 46)
            b.Line(b.Look.Palette[1], 14, 296, y + 12, 314, y);
        b.Window(190, 1060, 104, 130, Cream, arched: true);
        b.Rect(0xFFD870, 150, 1030, 80, 86);
        b.Path(Cream, 7, "M190 1010V1120M146 1066H234");
        b.Line(Chocolate, 62, 0, 385, 372, 850);
        // Here t walks down the roof: 372 and 465 are the run and drop of the chocolate line
        // above, so a change to that line has to be repeated in these sums.
        for (float t = 0; t <= 1; t += 0.09f)
        {
            b.Line(Cream, 15, t * 372, 380 + t * 465, t * 372, 380 + t * 465 + b.Rand(40, 75));
            b.Puff(Cream, t * 385, 362 + t * 470, 40, 34, 7);
        }
        for (float t = 0.1f; t <= 1; t += 0.11f)
            b.Ball(Flavour(b), t * 385 + 8, 352 + t * 470, 21, 21);
        // Starting at 115 with a radius of 23 keeps the sweets clear of the doorway, which reaches
        // 88 from the centre.
        for (float x = 115; x < 320; x += 46)
            b.Ball(Flavour(b), x, 1256, 23, 29);
    }

    private static void GingerbreadMan(Brush b, float x, float y, float angle)
    {
        using var at = b.At(x, y, 1.15f, angle);
        // The same body is painted twice, dark at 52 wide and then light at 44, which leaves a
        // crust of 4 all round. The head follows suit with radii 48 and 44.
        foreach (var (dough, width) in new[] { (Ginger.Darker(0.45f), 52), (Ginger.Lighter(0.12f), 44) })
        {
            b.Path(dough, width, "M-68 -42L0 -30L68 -42M-34 88L-10 -20M34 88L10 -20");
            b.Circle(dough, 0, -92, width * 0.5f + 22);
        }
        b.Mirrored(() =>
            b.Path(Cream, 5, "M0 -72Q14 -72 20 -84M15 -104v2M62 -60l-5 9l8 9l-5 9l6 8M12 76l10 -8l8 6l10 -8l10 4")
        );
        for (int button = 0; button < 3; button++)
            b.Ball(Flavour(b), 0, button * 24 - 30, 9, 9);
    }

    private static void Jar(Brush b, float x, float y, float height, int kind)
    {
        // Even kinds mix in cream and get the tighter corners below, and the remainder by 3
        // chooses the shape of the sweets. Kind 4 thus has cream, corners of 40 and ovals.
        Rgb[] sweets = [Flavour(b), Flavour(b), kind % 2 == 0 ? Cream : Flavour(b)];
        using var glass = Shape.Rect(x - 105, y - height, 210, height, kind % 2 == 0 ? 40 : 80);
        b.Rect(Rgb.White.Alpha(0.6f), x - 62, y - height - 16, 124, 20);
        using (b.Clip(glass))
        {
            b.Fill(Rgb.White.Alpha(0.35f));
            b.Rect(sweets[0].Darker(0.5f), x - 105, y - height + 60, 210, height);
            // A jar 200 tall gets five rows, the first 144 above its base. The random start of
            // each row keeps the sweets out of straight columns.
            for (float level = y - height + 56; level < y; level += 31)
            for (float across = x - 95 + b.Rand(0, 18); across < x + 105; across += 37)
            {
                var sweet = b.Pick(sweets);
                if (kind % 3 == 0)
                    b.Ball(sweet, across, level + b.Jitter(5), 20, 20);
                else if (kind % 3 == 1)
                    b.Oval(sweet, across, level, 24, 15, b.Rand(1, 180));
                else
                    b.Puff(sweet, across, level, 21, 21, 5);
                b.Circle(Rgb.White.Alpha(0.75f), across - 5, level - 5, 4);
            }
            b.Line(Rgb.White.Alpha(0.5f), 13, x - 78, y - height + 50, x - 78, y - 50);
        }
        b.Stroke(Rgb.White.Alpha(0.85f), 5, glass);
        b.Ball(b.Look.Palette[1], x, y - height - 46, 17, 15);
        b.Rect(
            Ink.Across(x - 72, x + 72, b.Look.Palette[1].Lighter(0.3f), b.Look.Palette[1].Darker(0.25f)),
            x - 72,
            y - height - 38,
            144,
            26,
            9
        );
        b.Puff(Cream, x, y - height * 0.4f, 50, 33, 12);
        using (b.At(x, y - height * 0.4f))
            b.Path(b.Look.Palette[1], "M0 18C-44 -10 -14 -30 0 -10C14 -30 44 -10 0 18Z");
    }

    private static void LollipopPot(Brush b, float x, float y)
    {
        Lollipop(b, x - 62, y - 175, 54, 130, -20);
        Lollipop(b, x + 62, y - 170, 52, 130, 20);
        Lollipop(b, x, y - 235, 62, 170);
        using var at = b.At(x, y);
        // The pot comes last to cover the stick ends: the middle stick stops 65 above the base,
        // under the rim at 96.
        b.Solid(Cream, "M-66 -96H66L50 0H-50Z");
        b.Path(b.Look.Palette[1], 11, "M-56 -68H56M-50 -34H50");
    }

    private static void Doughnut(Brush b, float x, float y, int kind)
    {
        var icing = kind % 5 == 1 ? Chocolate : Flavour(b);
        using var at = b.At(x, y);
        b.Puff(Cream, 0, 0, 162, 162, 24);
        b.Circle(b.Light.Shadow.Alpha(0.3f), 7, 10, 136);
        b.Ball(Biscuit, 0, 0, 136, 136);
        b.Puff(
            Ink.Radial(0, 0, 128, icing.Darker(0.4f), icing.Darker(0.1f), icing.Lighter(0.2f), icing.Darker(0.1f)),
            0,
            0,
            122,
            122,
            13
        );
        // Even kinds get sprinkles. Odd ones get a drizzle at a random angle, cream for kinds 1, 5
        // and 9 and chocolate for 3, 7 and 11.
        if (kind % 2 == 0)
            Sprinkles(b, 0, 0, 100, 100, 56);
        else
            using (b.At(0, 0, angle: b.Rand(0, 180)))
                b.Curve(
                    kind % 4 == 1 ? Cream : Chocolate,
                    7,
                    -92,
                    50,
                    -70,
                    -78,
                    -46,
                    96,
                    -20,
                    -104,
                    6,
                    106,
                    32,
                    -100,
                    58,
                    88,
                    88,
                    -58
                );
        b.Arc(Rgb.White.Alpha(0.55f), 10, 0, 0, 88, 88, 200, 45);
        // The hole is painted, not cut, so it has to follow the icing and toppings it covers. The
        // smaller pale disc, set off by 2 and 3, leaves a darker rim as the inner wall.
        b.Circle(Biscuit.Darker(0.15f), 0, 0, 42);
        b.Circle(Cream.Darker(0.3f), 2, 3, 30);
    }
}
