/*
 * Paints three scenes of dry plains. Waterhole and Lagoon hand their far shore to Water.Mirror as
 * a callback, then paint the near birds, banks and grass over the water; Giraffes has no water and
 * paints straight down the picture. Plain lays the grassland with its distant trees, and Acacia
 * draws one tree at sizes from a speck to most of the picture. Haze is strongest on the farthest
 * things and absent from the nearest.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class Savannah : Subject
{
    /// <summary>
    /// A copy of summer with other grass and leaves; the dawn look keeps plain summer. Leaves must
    /// not be empty, since Plain reads the first entry and Acacia picks from the list.
    /// </summary>
    private static readonly Season Dry = Season.Summer with
    {
        Grass = 0xDCB450,
        Leaves = [0x6C9A3C, 0x8AA83E, 0x4C8444],
    };

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("waterhole", Waterhole), new("giraffes", Giraffes), new("lagoon", Lagoon)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("golden", Light.Golden, Dry, 7, 8, 9, 10),
        new("noon", Light.Noon, Dry, 5, 6, 7, 8),
        new("dawn", Light.Dawn, Season.Summer, 3, 4, 5, 11),
        new("sunset", Light.Dusk with { Tint = 0xFAD0C8 }, Dry, 6, 8, 9),
    ];

    private static void Waterhole(Brush b)
    {
        // What is painted in the callback stands above the waterline at 1130: the elephants' feet
        // are at 1112 and 1118. Move the line and these need to move with it.
        Water.Mirror(
            b,
            1130,
            1512,
            () =>
            {
                Sky.Paint(b, 700, 170, 400);
                using (b.Haze(0.3f))
                    Mountains.Peak(b, 560, 360, 730, 720, 0.3f);
                Plain(b, 715, 1132);
                using (b.Haze(0.15f))
                {
                    BigGame.Giraffe(b, 110, 830, 170);
                    BigGame.Giraffe(b, 220, 815, 120, flip: true);
                }
                Acacia(b, 930, 950, 620);
                BigGame.Elephant(b, 370, 1112, 380);
                BigGame.Elephant(b, 870, 1118, 175, flip: true);
            },
            0.7f
        );
        // The near bank is painted after the mirror so it covers the water's lower edge.
        Terrain.Meadow(b, new(-20, 1370, 400, 1450, 800, 1440, 1100, 1360), size: 1.6f, flowers: 0.1f);
        BigGame.Flamingo(b, 900, 1370, 210, flip: true);
        Terrain.Rock(b, 150, 1450, 170, 0xB48868);
        Birds.Songbird(b, 150, 1362, 70, Plumage.Bluebird);
        Sky.Birds(b, 480, 200, 8);
    }

    private static void Giraffes(Brush b)
    {
        Sky.Wash(b, 980);
        // The clouds are given the sun's position, so the two points must be changed together.
        Sky.Sun(b, 560, 720, 120);
        Clouds.Scatter(b, 900, new(560, 720));
        using (b.Haze(0.45f))
            Mountains.Range(b, 1000, 130, 0);
        Plain(b, 985, 1520);
        // A file of elephants dwindling to the right, 82, 66 and 50 tall, all standing at 1075.
        using (b.Haze(0.18f))
            for (int i = 0; i < 3; i++)
                BigGame.Elephant(b, 560 + i * 125, 1075, 82 - i * 16, flip: true);
        Acacia(b, 930, 1230, 1010);
        BigGame.Giraffe(b, 290, 1400, 1060);
        BigGame.Giraffe(b, 740, 1440, 560, flip: true);
        // Perched on the tall giraffe's back. That animal is scaled by 1060 / 400 = 2.65, so this
        // point is about (-28, -209) in its figure, on the line of the back. Move the giraffe and
        // the bird must follow.
        Birds.Songbird(b, 215, 845, 62, Plumage.Bullfinch);
        for (float x = 0; x < 1100; x += b.Rand(90, 160))
            Foliage.Grass(b, x, 1530, b.Rand(110, 190), b.Vary(b.Season.Grass, 0.3f), 11);
    }

    private static void Lagoon(Brush b)
    {
        Water.Mirror(b, 640, 1512, () =>
        {
            Sky.Paint(b, 580, 540, 340);
            using (b.Haze(0.35f))
                Mountains.Range(b, 600, 170, 0);
            Plain(b, 590, 642);
            Acacia(b, 130, 630, 270);
            Acacia(b, 950, 625, 200);
            BigGame.Giraffe(b, 770, 630, 120, flip: true);
        });
        Water.Glitter(b, 540, 645, 1000);
        // Eighteen birds from far to near, so nearer ones overlap. Height grows from 66 at y = 690
        // to about 197 at 928, while the haze thins from 0.27 to almost nothing.
        for (float y = 690; y < 930; y += 14)
            using (b.Haze((930 - y) / 900))
                BigGame.Flamingo(b, (y * 30.3f + b.Jitter(40)) % 1080, y, (y - 570) * 0.55f, b.Chance(0.5f));
        foreach (var (x, y, height) in new[] { (130, 1130, 330), (950, 1160, 350), (340, 1400, 640), (745, 1400, 620) })
            Water.Afloat(b, y, Math.Min(height, 1520 - y), () => BigGame.Flamingo(b, x, y, height, flip: x > 540));
        foreach (float x in (float[])[0, 80, 170, 920, 1000, 1080])
            Foliage.Grass(b, x, 1530, b.Rand(170, 290), b.Vary(0x5C9A48, 0.25f), 10);
        Insects.Dragonfly(b, 540, 1300, 90, 0x2CC8E0, 20);
    }

    private static void Plain(Brush b, float top, float bottom)
    {
        // Strips under 100 deep count as distant and get finer grass: Lagoon's is 52 deep and
        // takes 0.3, Waterhole's is 417 and takes 0.9.
        Terrain.Meadow(b, new(-20, top, 1100, top), bottom, bottom - top < 100 ? 0.3f : 0.9f, 0.03f);
        // Opened after the meadow, so it softens the trees and bushes but leaves the grass clear.
        using var haze = b.Haze(0.3f);
        for (float x = b.Rand(0, 80); x < 1080; x += b.Rand(90, 200))
        {
            Acacia(b, x, top + 14, b.Rand(45, 80));
            Trees.Bush(b, x + 60, top + 22, b.Rand(25, 45), b.Season.Leaves[0]);
        }
    }

    private static void Acacia(Brush b, float x, float y, float height)
    {
        // The figure is drawn about 100 tall, with the foot of the trunk at the origin.
        using var at = b.At(x, y, height / 100);
        b.Oval(b.Light.Shadow.Alpha(0.25f), 4, 0, 26, 2);
        b.Path(
            Ink.Across(-6, 5, 0x94664A, 0x4A3030),
            "M-5 0Q1 -8 -2 -46Q-14 -66 -34 -76L-32 -77Q-12 -70 -1 -51Q0 -72 -8 -88H-6Q2 -72 2 -53Q16 -66 26 -80L28 -79Q18 -62 2 -47Q2 -8 6 0Z"
        );
        b.Path(0x5A3A30, 0.7f, "M-18 -67L-20 -78M-2 -74L8 -89M16 -64L36 -80M17 -68L15 -81M-24 -71L-42 -77");
        // Three flat crowns at the ends of the boughs: offset, height and half width. Each picks
        // its own leaf colour.
        foreach (var (across, up, half) in new[] { (-2, -92, 27), (25, -83, 23), (-29, -79, 21) })
        {
            var leaves = b.Pick(b.Season.Leaves);
            b.Puff(b.Shade(leaves, 0.4f), across, up, half, 5.5f, 18);
            // Detail follows size: trees over 150 tall get 26 tufts a crown, while the small ones
            // Plain scatters get 2, as it draws many.
            for (int tuft = 0; tuft < (height > 150 ? 26 : 2); tuft++)
            {
                // Higher tufts are lighter and keep closer to the middle, which domes the crown.
                // For a half width of 27, the spread narrows from about 23 at the bottom to 12 at
                // the top.
                float rise = b.Rand(0, 1);
                b.Puff(
                    b.Shine(leaves, rise * 0.35f),
                    across + b.Jitter(half * (0.85f - rise * 0.4f)),
                    up + 1 - rise * 6,
                    5.5f,
                    1.9f
                );
            }
        }
    }
}
