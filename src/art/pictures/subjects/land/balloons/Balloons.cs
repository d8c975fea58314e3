/*
 * Paints hot-air balloons over four landscapes, each a static method that Compositions pairs with
 * a name. A scene works from back to front on one Brush, so a later call covers an earlier one and
 * the order of the lines is the order of depth. All four hand their balloons to Fleet, which hazes
 * the small ones and passes each on to HotAirBalloon.Paint. Valley also has Farms called back from
 * Fields.Paint to set buildings and sheep on the land.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class Balloons : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("valley", Valley), new("festival", Festival), new("cloud-sea", CloudSea), new("river", River)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8),
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5),
        new("golden", Light.Golden, Season.Autumn, 9, 10, 11),
        new("dusk", Light.Dusk, Season.Summer, 6, 7, 8, 9),
        new("frost", Light.Frost, Season.Winter, 12, 1, 2),
    ];

    private static void Valley(Brush b)
    {
        Sky.Paint(b, 800, 130, 690);
        Clouds.Bank(b, 790, 150);
        using (b.Haze(0.3f))
            Mountains.Range(b, 860, 200);
        // The lambda captures this counter and raises it on each callback, which is how Farms
        // learns whether it is on call 0, 1, 2 and so on. Farms gives extras to fold 4 and to
        // folds above 5.
        int fold = 0;
        Fields.Paint(b, 840, 1512, 7, (crest, size) => Farms(b, crest, size, fold++));
        Sky.Birds(b, 760, 330);
        Fleet(
            b,
            (610, 600, 30),
            (970, 420, 44),
            (90, 130, 40),
            (720, 130, 62),
            (960, 130, 34),
            (150, 900, 52),
            (830, 790, 140),
            (380, 285, 220)
        );
    }

    private static void Festival(Brush b)
    {
        Sky.Paint(b, 1000, 560, 330);
        using (b.Haze(0.35f))
            Mountains.Range(b, 1040, 170);
        Fields.Paint(b, 1020, 1230, 3);
        Terrain.Meadow(b, Ridge.Rolling(b, 1190, 12), size: 1.1f, flowers: 0.3f);
        // These two shadows lie under the baskets of the two largest balloons below. A basket ends
        // 2.04 radii under the centre, so the balloon at (880, 830) with radius 212 ends near
        // 1262, just above the shadow at 1270. Move a balloon and its shadow must follow.
        b.Soft(b.Light.Shadow.Alpha(0.45f), 880, 1270, 210, 30);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 290, 1345, 250, 36);
        Fleet(
            b,
            (420, 130, 48),
            (640, 520, 40),
            (130, 210, 105),
            (830, 230, 160),
            (590, 860, 110),
            (880, 830, 212),
            (250, 760, 285)
        );
        b.Pennants(420, 1215, 790, 1190, 40, 26);
        foreach (var (x, y) in new[] { (420, 1215), (790, 1190) })
            b.Flag(x, y + 100, 135, b.Pick(Bunting.Colours));
        b.Crowd(7, new(470, 1280, 1040, 1350), 80, 100, Doing.Waving, Doing.Strolling, Doing.WithBalloon);
        b.Person(620, 1460, 165, Doing.Waving, flip: true);
        b.Person(700, 1470, 115, Doing.WithBalloon, flip: true);
        b.Bicycle(900, 1470, 0.95f, 0x178A96);
        Terrain.Fence(b, 5, 110, 95, -10, 1490, 200, 1505, 420, 1500);
        Birds.Songbird(b, 200, 1404, 54, Plumage.Robin);
    }

    private static void CloudSea(Brush b)
    {
        Sky.Paint(b, 860, 200, 560);
        using (b.Unlit())
            b.Rect(b.Light.CloudShade, -10, 900, 1100, 620);
        using (b.Haze(0.4f))
            Mountains.Range(b, 930, 230, 0.5f);
        Clouds.Bank(b, 950, 110);
        Clouds.Bank(b, 1050, 130);
        using (b.Haze(0.15f))
            Mountains.Peak(b, 250, 700, 1180, 520, 0.5f);
        Clouds.Bank(b, 1160, 170);
        Clouds.Bank(b, 1320, 200);
        Mountains.Peak(b, 900, 1000, 1480, 460, 0.4f);
        Clouds.Bank(b, 1510, 240);
        Sky.Birds(b, 470, 1010, 7, 44);
        Fleet(
            b,
            (470, 740, 34),
            (1000, 800, 46),
            (120, 320, 50),
            (270, 130, 72),
            (500, 1180, 64),
            (190, 1130, 120),
            (680, 400, 290)
        );
    }

    private static void River(Brush b)
    {
        Water.Mirror(b, 900, 1512, () =>
        {
            Sky.Paint(b, 760, 950, 480);
            using (b.Haze(0.35f))
                Mountains.Range(b, 720, 170);
            Fields.Paint(b, 690, 860, 3);
            b.ClockTower(250, 870, 0.46f, 0xF6E3C0, 0x1F7A72);
            // The x values leave gaps for the clock tower at 250 and for the trees, which the loop
            // below sets at 550, 620, 690 and 760.
            foreach (float x in (float[])[60, 160, 350, 460, 900, 1010])
                b.House(House.Cottage(b, b.Dice.Range(2, 4), 2), x, 882, 0.45f);
            b.Stones(0xC9B49C, -10, 880, 1100, 22, 11);
            for (float x = 550; x < 830; x += 70)
                Trees.Round(b, x, 884, b.Rand(80, 120));
            Fleet(b, (90, 500, 40), (970, 180, 66), (470, 100, 44), (250, 240, 135), (660, 370, 190));
        });
        b.Sailboat(300, 1200, 0.95f, 0xD8403A, 0xFFF2DA);
        b.Rowboat(830, 1060, 0.6f, 0x2C68B8, flip: true, manned: true);
        Terrain.Meadow(b, new(380, 1530, 680, 1400, 1100, 1310), size: 1.3f);
        Birds.Duck(b, 200, 1400, 64);
        Birds.Duck(b, 340, 1440, 56);
        Trees.Round(b, 1010, 1400, 330);
    }

    // Listed from the farthest to the nearest, whose design is the seed, so that a story can follow one balloon.
    private static void Fleet(Brush b, params (float X, float Y, float Radius)[] balloons)
    {
        // Counting down gives the last balloon Seed % 1000 however many there are: seed 42 with
        // five balloons yields 46, 45, 44, 43, 42.
        int design = b.Seed % 1000 + balloons.Length;
        // Haze falls as the radius grows: 0.24 at radius 30, 0.1 at 65 and none from 90 up, where
        // Math.Max stops it turning negative.
        foreach (var (x, y, radius) in balloons)
            using (b.Haze(Math.Max(0, 0.36f - radius / 250)))
                HotAirBalloon.Paint(b, x, y, radius, --design);
    }

    private static void Farms(Brush b, Ridge crest, float size, int fold)
    {
        // Steps of 370 wrapped at 760 scatter the farms between 150 and 910: before the random
        // part, folds 0, 1 and 3 start at 150, 520 and 500.
        float x = 150 + (fold * 370 + b.Rand(0, 90)) % 760;
        if (fold == 4)
            b.ClockTower(x + size * 0.5f, crest.At(x) + size * 0.2f, size / 260, 0xF6E3C0, 0xC8552F);
        for (int i = 0; i < (fold == 4 ? 3 : 2); i++, x += size * 1.15f)
            b.House(House.Cottage(b, 2 + i % 2, 1), x, crest.At(x) + size * 0.3f, size / 220);
        // Sheep appear from fold 6 on, at fixed places rather than along the crest, so each
        // further fold would add another four on the same spot.
        for (int i = 0; i < (fold > 5 ? 4 : 0); i++)
            Animals.Sheep(b, 620 + i * 95 + b.Jitter(20), 1440 + b.Jitter(35), 46, b.Chance(0.5f), grazing: i % 2 == 0);
    }
}
