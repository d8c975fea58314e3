/*
 * Defines an autumn woodland subject with three compositions and four looks. Each composition is a
 * static method that paints from the distance to the foreground, taking grass and leaf colours
 * from the brush's season, so that one layout serves different looks. Ridges do double duty: they
 * are filled as ground and then reused to place trees or scatter leaves on that ground. WaterWheel
 * and Swing are local props, drawn by Mill and HollowOak in turn. Because later shapes cover
 * earlier ones, reordering calls changes what is in front.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class AutumnForest : Subject
{
    private static readonly Rgb Earth = 0xE2BC84;
    /// <summary>
    /// Fixed rather than taken from the season, so ferns start from the same green in each look
    /// while grass and leaves change.
    /// </summary>
    private static readonly Rgb Ferns = 0x5C9440;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("avenue", Avenue), new("mill", Mill), new("hollow-oak", HollowOak)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new(
            "amber",
            Light.Golden with
            {
                Tint = 0xFFF6E4,
                Haze = 0xFAD590,
                Water = 0x2A8CA0,
            },
            Season.Autumn,
            9,
            10,
            11
        ),
        new(
            "scarlet",
            Light.Frost with
            {
                Haze = 0xBFD8E0,
            },
            Season.Autumn with
            {
                Leaves = [0xD8322E, 0xEE5A2C, 0xA82444, 0xF5962E],
                Grass = 0x7C9A4C,
            },
            10,
            11
        ),
        new(
            "turning",
            Light.Noon with
            {
                Haze = 0xD4ECC0,
            },
            Season.Summer with
            {
                Leaves = [0x6CAE40, 0xF5C832, 0xA8C23C, 0x3C8E4A, 0xF0A02E],
            },
            6,
            8,
            9
        ),
        new("twilight", Light.Dusk with { Haze = 0x9A6CB0, Tint = 0xF0D0DC }, Season.Autumn, 10, 11),
    ];

    private static void Avenue(Brush b)
    {
        Woodland.Depths(b, 860, 560);
        var floor = new Ridge(-20, 915, 560, 880, 1100, 915);
        Terrain.Hill(b, floor, b.Season.Grass);
        b.Path(
            Ink.Down(880, 1512, Earth.Lighter(0.6f), Earth, Earth.Darker(0.2f)),
            "M545 880C440 950 640 1000 480 1120C340 1220 200 1340 170 1520H880C800 1360 700 1260 720 1130C740 990 520 950 590 880Z"
        );
        // Bands of shadow across the path spread out towards the viewer: from 960 the next falls
        // at about 995, then 1038. The step is proportional to y - 800, so the start must stay
        // above 800 or the loop would never reach 1500.
        for (float y = 960; y < 1500; y += (y - 800) * 0.22f)
            b.Lens(b.Light.Shadow.Alpha(0.16f), b.Rand(0, 300), y, b.Rand(760, 1080), y + 36, (y - 820) * 0.05f);
        // Scattered after the path is painted, so that leaves lie on it as well as on the grass.
        Woodland.Litter(b, floor, 700);
        b.Person(560, 1050, 140, Doing.WithUmbrella);
        foreach (
            var (x, y, width, birch) in new[]
            {
                (350, 990, 36, true),
                (780, 1010, 42, false),
                (230, 1110, 62, false),
                (880, 1150, 54, true),
            }
        )
        {
            Woodland.Trunk(b, x, y, width, birch);
            Foliage.FernClump(b, x + 30, y + 14, width * 1.5f, Ferns);
        }
        Sky.Rays(b, 520, 60, 1200, 88, 56, 0.4f);
        Woodland.Trunk(b, 60, 1340, 125);
        Woodland.Trunk(b, 1030, 1380, 135);
        // Comes after the two large trunks so that the foliage overlaps their upper ends.
        Woodland.Canopy(b, new(-20, 400, 270, 260, 560, 90, 820, 260, 1100, 420));
        Woodland.FallingLeaves(b, 16);
        Animals.Deer(b, 770, 1320, 300, flip: true, antlers: true);
        Animals.Fox(b, 340, 1420, 230);
        Animals.Hedgehog(b, 720, 1450, 75, flip: true);
        Foliage.FernClump(b, 60, 1520, 220, Ferns);
        Woodland.Toadstools(b, 940, 1480, 125);
    }

    private static void Mill(Brush b)
    {
        // The scenery goes in as a callback, so Mirror decides when it is painted. What belongs on
        // or in front of the water, such as foam, ducks and banks, is drawn after this call.
        Water.Mirror(b, 960, 1512, () =>
        {
            Sky.Paint(b, 480, 560, 150);
            using (b.Haze(0.4f))
                Mountains.Range(b, 480, 230, 0.25f);
            // Five wooded hills, each 95 lower in the picture than the last, with haze falling
            // from 0.42 to 0.02. Trees grow and stand further apart at each rank: pines go from
            // 130 to 242, and gaps from 42-66 to 90-114.
            for (int rank = 0; rank < 5; rank++)
                using (b.Haze(0.42f - rank * 0.1f))
                {
                    var hill = Ridge.Rolling(b, 450 + rank * 95, 28);
                    // The slope is filled before its trees are planted, and it covers the feet of
                    // the rank behind.
                    using (var ground = hill.Down(960))
                        b.Fill(b.Season.Grass.Darker(0.4f), ground);
                    for (float x = b.Rand(-20, 20); x < 1110; x += b.Rand(42, 66) + rank * 12)
                        if (b.Chance(0.2f))
                            Trees.Pine(b, x, hill.At(x) + 70, 130 + rank * 28);
                        else
                            Trees.Crown(b, x, hill.At(x) + b.Rand(0, 40), 40 + rank * 9, b.Pick(b.Season.Leaves), 11);
                }
            Terrain.Hill(b, new(-20, 895, 540, 905, 1100, 890), b.Season.Grass, 962);
            // Smoke is drawn before the house so that the building covers where it begins.
            b.Smoke(9, 30, 700, 570, 730, 490, 820, 420);
            b.Stones(0xA89C98, 430, 900, 400, 62, 20);
            b.House(
                new(3, 2, 0xFBE9C8, Roof.Steep)
                {
                    Side = 120,
                    Timbered = true,
                    Shutters = true,
                    Tiles = 0x4A6288,
                },
                570,
                905,
                1.2f
            );
            WaterWheel(b, 410, 880);
            b.Rect(0x2A5468, -10, 900, 290, 62);
            b.Arcade(0xB8AAA0, -20, 290, 880, 962, 2, 14);
            Trees.Round(b, 930, 945, 300);
        });
        // Four puffs of foam, 40 apart, at the waterline below the wheel.
        for (int i = 0; i < 4; i++)
            Clouds.Billow(b, 350 + i * 40, 962, 30, 13, Rgb.White, 0xA8D4E4);
        Birds.Duck(b, 340, 1220, 66);
        Birds.Duck(b, 220, 1180, 52);
        Woodland.Litter(b, new(-20, 1100, 1100, 1100), 40);
        // Two banks slope down to y = 1530 near the middle, leaving a wedge of water between them.
        // Each gets its own leaves straight after it is filled, so the litter follows its slope.
        foreach (
            var bank in new Ridge[] { new(-20, 1230, 240, 1330, 520, 1530), new(480, 1530, 780, 1340, 1100, 1250) }
        )
        {
            Terrain.Hill(b, bank, b.Season.Grass);
            Woodland.Litter(b, bank, 130);
        }
        Woodland.Trunk(b, 50, 1400, 66, birch: true);
        Woodland.Trunk(b, 1040, 1380, 58, birch: true);
        Woodland.Canopy(b, new(-20, 260, 200, 60, 400, -200, 750, -200, 930, 50, 1100, 240));
        Terrain.Rock(b, 400, 1470, 150);
        Woodland.Pumpkin(b, 170, 1450, 62);
        Animals.TrottingFox(b, 830, 1430, 150, flip: true);
        Foliage.FernClump(b, 1030, 1530, 190, Ferns);
        Woodland.FallingLeaves(b, 7);
    }

    private static void HollowOak(Brush b)
    {
        const string Oak =
            "M150 1330Q340 1260 360 1050Q380 820 330 700Q200 620 -20 640V570Q200 530 350 590Q300 400 170 200L260 160Q380 330 470 500Q500 300 480 100H590Q610 320 600 500Q720 400 800 180L890 220Q830 450 730 600Q900 520 1100 560V625Q880 610 740 730Q700 860 730 1060Q760 1260 950 1330Q800 1350 700 1300Q640 1370 560 1320Q460 1370 390 1305Q280 1355 150 1330Z";
        Woodland.Depths(b, 1010, 860);
        var floor = Ridge.Rolling(b, 1100, 14);
        Terrain.Hill(b, floor, b.Season.Grass);
        Sky.Rays(b, 980, 380, 900, 105, 36, 0.4f);
        Woodland.Litter(b, floor, 600);
        b.Footing(580, 1330, 480, 60);
        // The clip keeps the bark strokes inside the trunk. It ends before the door, windows and
        // animals, which are painted over the tree without being trimmed by it.
        using (b.Inside(Oak))
        {
            b.Fill(Ink.Across(300, 800, 0xA87850, 0x8A5A3C, 0x5A3A34));
            for (int i = 0; i < 190; i++)
            {
                var (x, y) = (b.Rand(200, 900), b.Rand(300, 1380));
                // Bends the grain away from a vertical centre line at x = 540, and more strongly
                // the further y is from the waist at 880. A stroke from (740, 1280) has a splay of
                // about 76 and leans in to x = 664 at its top, so the roots flare. From (740, 480)
                // the sign turns and it leans out to 816, along the boughs.
                float splay = (x - 540) * (y - 880) * Math.Abs(y - 880) / 420000;
                b.Taper(
                    i % 3 == 0 ? Rgb.Hex(0xD8A870, 0.45f) : Rgb.Hex(0x3A2428, 0.4f),
                    7,
                    1,
                    (x, y),
                    (x - splay * 0.6f + b.Jitter(7), y - 60),
                    (x - Math.Abs(splay) * Math.Sign(x - 540) * Math.Sign(y - 880), y - 130)
                );
            }
        }
        Woodland.Canopy(b, new(-20, 380, 250, 290, 540, 250, 820, 290, 1100, 370));
        Woodland.FallingLeaves(b, 12);
        // A pale rim, then a smaller dark hollow shifted by 3 to the right and down. The owl
        // follows, so that it sits in front of the dark.
        b.Oval(0xC49460, 540, 745, 92, 118);
        b.Oval(0x2A1822, 543, 748, 76, 101);
        Birds.Owl(b, 542, 842, 165, 0xC49A68);
        b.Door(545, 1318, 130, 220, 0x1F8A82, 0xD8B484);
        b.Window(440, 1010, 56, 72, 0xD8B484, arched: true);
        b.Window(640, 970, 50, 64, 0xD8B484, arched: true);
        b.CoachLamp(665, 1150, 62);
        Animals.Squirrel(b, 170, 565, 140);
        Birds.Songbird(b, 930, 550, 84, Plumage.BlueTit, flip: true);
        Swing(b, 900, 625, 1130);
        // Stepping stones that come nearer and grow: x goes 545, 536, 509 while the size goes 72,
        // 82, 92.
        for (int step = 0; step < 3; step++)
            b.Ball(0xC4B8B0, 545 - step * step * 9, 1365 + step * 52, 72 + step * 10, 17 + step * 2);
        Woodland.Pumpkin(b, 730, 1390, 58);
        Woodland.Pumpkin(b, 820, 1425, 38);
        Animals.Rabbit(b, 340, 1440, 160);
        Animals.Hedgehog(b, 950, 1480, 85, flip: true);
        Foliage.FernClump(b, 50, 1330, 200, Ferns);
        Woodland.Toadstools(b, 130, 1480, 130);
    }

    private static void WaterWheel(Brush b, float x, float y)
    {
        using var at = b.At(x, y);
        b.Ring(0x4A2E28, 20, 0, 0, 72, 72);
        // One paddle drawn upright from the hub, which Around repeats 14 times. It reaches 92,
        // past the rim at 80, so the ends stick out. The rims and hub follow to cover the joints.
        b.Around(14, _ => b.Rect(0xB8844E, -4, -92, 8, 92));
        b.Ring(0x9A6A40, 7, 0, 0, 80, 80);
        b.Ring(0x9A6A40, 6, 0, 0, 56, 56);
        b.Ball(0x4A4258, 0, 0, 14, 14);
    }

    private static void Swing(Brush b, float x, float top, float seat)
    {
        // One line makes both ropes and the underside of the seat. The left rope starts 50 lower
        // than the right, to meet the sloping underside of the bough, so top has to suit the oak's
        // outline.
        b.Line(0xF0DCB0, 5, x - 58, top + 30, x - 58, seat, x + 58, seat, x + 58, top - 20);
        b.Rect(0xC8452F, x - 76, seat - 4, 152, 18, 6);
        Cats.Sitting(b, x, seat, 125, Coat.Ginger, flip: true);
    }
}
