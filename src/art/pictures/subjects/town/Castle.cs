/*
 * Sets a castle in three scenes: on a crag above a river, beside a lake and behind a tournament
 * field. Each scene paints from the sky forwards, using Haze to fade the distance, and places the
 * buildings, knights, tents and dragon of this class among its landscape. Cliff, Buttress,
 * Waterfall and Bough supply the scenery that needs several strokes. The season and palette of the
 * chosen look decide colours, snow, flowers and animals.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Castle : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("crag", Crag), new("lake", Lake), new("tourney", Tourney)];

    // The palette is the stone, the roofs and the banners.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0xF6E8D0, 0x2F66C0, 0xE2433A] },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0xEBD6B8, 0x2A7A80, 0xD8342E] },
        new("spring", Light.Dawn, Season.Spring, 3, 4, 5) { Palette = [0xFCE6DC, 0xD8486E, 0x3B74CC] },
        new("moonlit", Light.Night with { Tint = 0xCCC8EC }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xF4ECE4, 0x7A4AC0, 0xE2433A],
        },
    ];

    private static void Crag(Brush b)
    {
        Sky.Paint(b, 950, 170, 330);
        using (b.Haze(0.5f))
            Mountains.Range(b, 1000, 400);
        using (b.Haze(0.3f))
        {
            // Forest and hill share this ridge, and the trees go in first so that the hill covers
            // their feet.
            var valley = new Ridge(-10, 1020, 300, 1060, 1090, 980);
            Trees.Forest(b, valley, 90, 0.4f);
            Terrain.Hill(b, valley, b.Season.Grass, 1340);
        }
        Water.Body(b, 1300, 1512);
        Water.Ripples(b, 1300, 1512, 1.6f);
        b.Arcade(Stone(b).Darker(0.1f), -50, 430, 945, 1310, 3, 15);
        // Stands at 942, just above the arcade's top at 945, so he rides along the bridge. The
        // cliff painted next covers the bridge's right end.
        Knight(b, 150, 942, 0.62f, Banner(b));
        Cliff(b, 350, 1080, 930, 1340);
        // The foot lies 10 below the cliff's top at 930, so the walls overlap the rock and no sky
        // shows between them.
        Citadel(b, 690, 940, 1);
        Waterfall(b, 760, 1010, 1345);
        // The bushes hide the join between castle and rock and the start of the waterfall, which
        // begins at 980. Steps of at least 60 make sure the loop ends.
        for (float x = 390; x < 1090; x += b.Rand(60, 100))
            Trees.Bush(b, x, 975 + b.Jitter(14), b.Rand(70, 110));
        Terrain.Meadow(b, new(-10, 1360, 200, 1400, 480, 1530), size: 1.2f);
        Trees.Pine(b, 40, 1450, 420);
        Trees.Pine(b, 1040, 1540, 480);
        Animals.Deer(b, 220, 1480, 190, antlers: true);
        b.Rowboat(620, 1440, 0.8f, 0xB8362F, manned: true);
        Dragon(b, 230, 600, 0.95f);
        b.Weather();
    }

    private static void Lake(Brush b)
    {
        Sky.Paint(b, 860, 880, 300);
        // The chateau's foot at 930 is also the waterline, so it meets its own reflection. Swans
        // and boat come afterwards and are not part of the mirrored scene.
        Water.Mirror(
            b,
            930,
            1512,
            () =>
            {
                using (b.Haze(0.5f))
                    Mountains.Range(b, 900, 330);
                using (b.Haze(0.25f))
                    Trees.Forest(b, new(-10, 895, 540, 900, 1090, 890), 150, 0.7f);
                Chateau(b, 560, 930);
            },
            0.55f
        );
        b.Swan(400, 1290, 170);
        b.Swan(680, 1330, 190, flip: true);
        b.Rowboat(880, 1050, 0.8f, Banner(b), flip: true, manned: true);
        Terrain.Meadow(b, new(-10, 1380, 250, 1440, 600, 1500, 1090, 1410), size: 1.3f);
        if (b.Season.Snowy)
            Animals.Fox(b, 950, 1480, 170, flip: true);
        else
        {
            Flowers.Drift(b, new(-10, 1440, 260, 1540), 14, 200, b.Season.Flowers);
            Flowers.Drift(b, new(840, 1460, 1090, 1540), 12, 190, b.Season.Flowers);
        }
        // Goes over the whole scene, since the bough hangs nearest to the viewer.
        Bough(b);
        b.Weather();
    }

    private static void Tourney(Brush b)
    {
        Sky.Paint(b, 800, 900, 170);
        using (b.Haze(0.22f))
            Citadel(b, 540, 760, 0.82f);
        Gatehouse(b, 540, 1060);
        Terrain.Meadow(b, new(-10, 1060, 540, 1056, 1090, 1060), size: 0.9f);
        // The road widens from 160 at the gate to 720 at the bottom, which gives depth. The shape
        // must outlive the clip, and the nested usings release them in that order.
        using (var road = Shape.Poly(460, 1058, 620, 1058, 900, 1515, 180, 1515))
        using (b.Clip(road))
            b.Cobbles(0xC8AE8C, 1056, 950);
        b.Crowd(8, new(260, 1080, 830, 1160), 84, 108, Doing.Waving);
        Pavilion(b, 110, 1250, 1.1f, Banner(b));
        Pavilion(b, 970, 1230, 1, Roofs(b));
        // The strings start at the pavilion tops: 1250 - 290 * 1.1 is 931, and 1230 - 290 is 940.
        // Move a tent and its string must follow.
        b.Pennants(110, 930, 540, 760, 50, 30);
        b.Pennants(540, 760, 970, 940, 50, 30);
        // The farther knight is painted first and smaller, and the nearer one is larger and lower
        // down.
        Knight(b, 760, 1330, 1.6f, Roofs(b), flip: true);
        Knight(b, 380, 1470, 2.3f, Banner(b));
        b.Person(960, 1470, 170, Doing.Waving, flip: true);
        b.Dog(840, 1485, 90, 0xC8884A, flip: true);
        b.Weather();
    }

    /// <summary>
    /// Fills the face with overlapping buttresses, row upon row. Each one reaches down to the foot,
    /// so later rows cover earlier ones and leave no holes. From 930 to 1340 this makes four rows,
    /// starting near 930, 1035, 1140 and 1245.
    /// </summary>
    private static void Cliff(Brush b, float left, float right, float top, float foot)
    {
        Rgb rock = 0xA08C90;
        for (float y = top; y < foot - 40; y += 105)
        for (float x = right, width; x > left + 30 - (y - top) * 0.2f; x -= width * 0.72f)
        {
            width = b.Rand(80, 150);
            Buttress(
                b,
                x - width * 0.3f,
                y == top ? y : y + b.Jitter(45),
                foot + b.Jitter(8),
                width,
                b.Vary(rock, 0.18f)
            );
        }
    }

    private static void Buttress(Brush b, float x, float top, float foot, float width, Rgb rock)
    {
        // The knee is where the rock stops widening quickly, and edge is the ridge between the lit
        // and the shaded face.
        var (half, knee, edge) = (width / 2, top + b.Rand(50, 90), x + b.Jitter(width * 0.15f));
        b.Poly(
            b.Shade(rock, 0.45f),
            x - half * 0.7f,
            top,
            x + half * 0.6f,
            top + 6,
            x + half,
            knee,
            x + half * 1.1f,
            foot,
            x - half * 1.1f,
            foot,
            x - half,
            knee
        );
        // Repeats the left-hand points of the dark shape and stops at the ridge, so only the right
        // side is left in shade.
        b.Poly(
            b.Shine(rock, 0.15f),
            x - half * 0.7f,
            top,
            edge,
            top + 10,
            edge + 14,
            knee,
            edge - 8,
            knee + 50,
            edge + 6,
            foot,
            x - half * 1.1f,
            foot,
            x - half,
            knee
        );
        b.Line(b.Light.Shadow.Alpha(0.3f), 2.5f, x - half, knee, x - half * 0.4f, knee + 12, edge + 12, knee + 4);
        b.Puff(b.Vary(b.Season.Grass), x, top + 2, half * 0.8f, 13, 9);
        if (b.Chance(0.3f))
            Trees.Pine(b, x, top + 4, b.Rand(70, 110));
    }

    private static void Waterfall(Brush b, float x, float top, float foot)
    {
        b.Taper(
            Ink.Down(top, foot, 0x6FC0E4, 0xD8F2FA),
            46,
            100,
            x,
            top - 30,
            x + 4,
            (top + foot) / 2,
            x + 8,
            foot + 20
        );
        for (int i = 0; i < 40; i++)
        {
            // Starting no lower than foot - 70, a streak of up to 100 can run 30 past the foot,
            // where the foam painted last covers its end.
            var (across, y) = (x + 4 + b.Jitter(28), b.Rand(top, foot - 70));
            // The end moves out by a fifth of the distance from x, so the streaks fan apart as the
            // fall widens.
            b.Lens(i % 3 == 0 ? 0x58A8D8 : 0xFFFFFF, across, y, across + (across - x) * 0.2f, y + b.Rand(50, 100), 5);
        }
        for (int i = 0; i < 7; i++)
            Clouds.Billow(b, x + b.Jitter(70), foot + 14 + i * 4, 42, 26, Rgb.White, 0xA8D4EC);
    }

    private static void Bough(Brush b)
    {
        float[] limb = [-30, 190, 130, 110, 300, 110, 470, 30];
        b.Taper(Trees.Bark, 44, 8, limb);
        b.Taper(Trees.Bark, 20, 5, 40, 150, 110, 250, 200, 290);
        var leaves = b.Season == Season.Spring ? 0xF8B4CC : b.Season.Leaves[0];
        if (b.Season.Snowy)
        {
            // Follows the limb's points raised by 22, 16, 9 and 4, about half its thickness at
            // each, so the snow rests on the upper edge.
            b.Taper(Snow.White, 16, 5, -30, 168, 130, 94, 300, 101, 470, 26);
            Birds.Owl(b, 220, 100, 96, 0xE8DCCC);
            // In snow the bough keeps its owl and has no leaves, so the crowns below are skipped.
            return;
        }
        foreach (
            var (x, y, radius) in new[] { (20, 40, 120), (200, 20, 90), (380, 20, 80), (10, 280, 70), (190, 280, 46) }
        )
            Trees.Crown(b, x, y, radius, leaves, 13);
    }
}
