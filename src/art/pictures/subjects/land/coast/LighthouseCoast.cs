/*
 * Paints a lighthouse on a coast in three compositions, each built from back to front so that
 * later calls cover earlier ones. Headland and Beach start from the shared Seascape, while
 * Breakers lays its own sky and water. Lighthouse.Paint and KeepersCottage both read the first
 * colour of the look's palette, so each look must supply one. Beach relies on Surf for the
 * shallows and the sand, which must be down before anything that stands on them.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A look's palette holds the colour of the tower's bands.</summary>
internal sealed class LighthouseCoast : Subject
{
    private static readonly Rgb Sandstone = 0xC49A78;
    private static readonly Rgb Basalt = 0x6E6A88;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("headland", Headland), new("breakers", Breakers), new("beach", Beach)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0xDC3A34] },
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5, 6) { Palette = [0x2458B0] },
        new("dusk", Light.Dusk, Season.Summer, 7, 8, 9) { Palette = [0xDC3A34] },
        new("storm", Light.Storm, Season.Autumn, 9, 10) { Palette = [0xE04A2C] },
        new("night", Light.Night with { Tint = 0xB4BEEC }, Season.Summer, 7, 8, 9) { Palette = [0xF03A3A] },
    ];

    private static void Headland(Brush b)
    {
        Seascape(b, 760, 860, 520);
        b.Sailboat(960, 830, 0.3f, 0x2C68B8, 0xFFF2DA);
        // Rows grow towards the viewer: y moves by 1.5 times the old height before height rises by
        // 16%, so the first three lie at 835, 847 and about 861. A swell's body reaches 2.6
        // heights down, far enough for the next row to cover its lower edge.
        for (float y = 835, height = 8; y < 1560; y += height * 1.5f, height *= 1.16f)
            Waves.Swell(b, y, height);
        b.Sailboat(880, 1080, 0.9f, 0xD8403A, 0xFFF2DA, flip: true);
        Terrain.Cliff(
            b,
            Sandstone,
            Shape.Flat(
                (-10, 800),
                (590, 820),
                (625, 880),
                (605, 950),
                (660, 1010),
                (650, 1100),
                (715, 1190),
                (560, 1250),
                (-10, 1280)
            )
        );
        b.Blob(b.Shade(b.Season.Grass, 0.5f), -40, 800, 560, 800, 605, 850, 520, 885, 380, 880, 240, 925, -40, 940);
        // The meadow is painted wider than the turf and clipped to it, which leaves the dark blob
        // above showing as a rim under the grass.
        using (var turf = Shape.Blob(-60, 730, 200, 745, 480, 775, 600, 835, 510, 868, 380, 864, 240, 905, -60, 920))
        using (b.Clip(turf))
        {
            Terrain.Meadow(b, new(-20, 700, 620, 700), 930, 0.55f);
            b.Taper(0xEDD8A8, 20, 46, 400, 822, 300, 845, 150, 860, -20, 900);
        }
        Trees.Round(b, 30, 790, 200);
        KeepersCottage(b, 160, 815, 0.85f);
        Lighthouse.Paint(b, 420, 820, 1.12f);
        b.Person(535, 845, 62, Doing.Waving);
        // Sets three rocks at x 690, 580 and 470, each 27.5 lower than the last. The spray goes
        // first and 25 higher, so that its rock stands in front of it.
        for (float x = 690; x > 380; x -= 110)
        {
            Waves.Spray(b, x + 30, 1215 + (690 - x) * 0.25f, 62);
            Terrain.Rock(b, x, 1240 + (690 - x) * 0.25f, b.Rand(80, 120), Basalt);
        }
        Terrain.Meadow(b, new(-20, 1200, 260, 1270, 560, 1410, 820, 1530), size: 1.3f, flowers: 0.7f);
        Terrain.Fence(b, 6, 100, 120, 10, 1260, 270, 1335, 560, 1475);
        Flowers.Drift(b, new(-10, 1440, 400, 1540), 20, 140, [0xF58FB4, 0xFFFFFF, 0xFFD93E], Bloom.Daisy);
        Seashore.Gull(b, 800, 330, 170, flip: true);
        Seashore.Gull(b, 150, 400, 110);
        Seashore.Gull(b, 900, 1300, 200, flip: true);
    }

    private static void Breakers(Brush b)
    {
        Sky.Wash(b, 950);
        // This matches the name given in Looks: renaming that look there would swap the rainbow
        // for the orb.
        if (b.Look.Name == "storm")
            Sky.Rainbow(b, 580, 900, 560);
        else
            Sky.Orb(b, 190, 520);
        Clouds.Scatter(b, 800, new(190, 520));
        Clouds.Bank(b, 930, 260);
        Water.Body(b, 930, 1520);
        Water.Ripples(b, 930, 1000);
        Waves.Swell(b, 985, 22);
        b.FishingBoat(180, 1015, 0.8f, 0xD8403A);
        Waves.Swell(b, 1040, 34);
        Waves.Spray(b, 810, 1010, 140);
        Terrain.Cliff(
            b,
            Basalt.Lighter(0.15f),
            Shape.Flat(
                (340, 1250),
                (385, 1090),
                (420, 1065),
                (440, 1000),
                (730, 995),
                (765, 1070),
                (810, 1095),
                (860, 1250)
            )
        );
        Lighthouse.Paint(b, 585, 1010, 1.5f);
        // Hides the flat foot of the cliff at 1250: the crests of this swell lie between about
        // 1163 and 1189 and its body reaches 1355.
        Waves.Swell(b, 1220, 52);
        Waves.Spray(b, 420, 1190, 90);
        Waves.Breaker(b, 970, 1290, 0.9f, flip: true);
        Waves.Swell(b, 1340, 66);
        Waves.Breaker(b, 190, 1440, 1.15f);
        Waves.Swell(b, 1480, 80);
        Seashore.Gull(b, 240, 210, 190);
        Seashore.Gull(b, 900, 520, 150, flip: true);
        Seashore.Gull(b, 360, 700, 100);
    }

    private static void Beach(Brush b)
    {
        Seascape(b, 600, 220, 330);
        Terrain.Cliff(b, Sandstone, 560, 690, 600, 620, 620, 560, 1090, 520, 1090, 720);
        Terrain.Hill(b, new(605, 575, 700, 535, 900, 505, 1100, 450), b.Season.Grass, 582);
        KeepersCottage(b, 920, 552, 0.55f);
        Lighthouse.Paint(b, 750, 560, 0.76f);
        Trees.Round(b, 1050, 545, 120);
        b.Sailboat(400, 690, 0.42f, 0xD8403A, 0xFFF2DA);
        b.Sailboat(110, 790, 0.62f, 0x2C68B8, 0xFAD23C);
        Waves.Spray(b, 575, 695, 40);
        Surf(b, new(-20, 1130, 200, 1040, 400, 900, 640, 790, 860, 705, 1100, 670));
        // The gaps widen with i: the huts stand at x 720, 855 and 1010, while their scale grows
        // from 0.9 through 1.08 to 1.26 as they come nearer.
        foreach (var (i, paint) in new Rgb[] { 0xF5B82E, 0x2C7CC8, 0xE8503A }.Index())
            Seashore.BeachHut(b, 720 + i * 125 + i * i * 10, 930 + i * 62, 0.9f + i * 0.18f, paint);
        b.Person(600, 1040, 130, Doing.Waving, flip: true);
        b.Person(525, 1060, 90, Doing.WithBalloon, flip: true);
        Seashore.Parasol(b, 300, 1290, 1.25f);
        Seashore.Sandcastle(b, 700, 1330, 1.15f);
        Seashore.Crab(b, 450, 1390, 130);
        Seashore.Starfish(b, 200, 1400, 62, 0xF5763A);
        Seashore.Starfish(b, 590, 1130, 32, 0xD8508A);
        // Shells grow as they come nearer, from a radius of about 16 at y 1190 to 31 at 1470. The
        // formula reaches zero at 900, so each y must be greater than that.
        foreach (var (x, y) in new[] { (320, 1470), (640, 1450), (80, 1320), (860, 1190), (540, 1270), (760, 1470) })
            Seashore.Scallop(b, x, y, (y - 900) * 0.055f);
        Terrain.Fence(b, 4, 100, 140, 900, 1330, 1000, 1330, 1100, 1300);
        foreach (var (x, y) in new[] { (1040, 1400), (930, 1480), (1050, 1530), (30, 1530) })
            Foliage.Grass(b, x, y, 190, 0x7A9A48, 14);
        Seashore.Gull(b, 470, 190, 170);
    }

    /// <summary>
    /// The water follows the clouds so that it covers whatever part of the bank hangs below the
    /// horizon. The glitter takes the sun's x, which keeps its track beneath the sun.
    /// </summary>
    private static void Seascape(Brush b, float horizon, float sunX, float sunY)
    {
        Sky.Paint(b, horizon, sunX, sunY);
        Clouds.Bank(b, horizon, 120);
        Water.Body(b, horizon, 1520);
        Water.Ripples(b, horizon, horizon + 480, 1.6f);
        Water.Glitter(b, sunX, horizon, horizon + 260);
    }

    private static void Surf(Brush b, Ridge shore)
    {
        // Builds a line along the shore from 15 points, 80 apart, from x -20 to 1100. The factor
        // shrinks the offset from 1.25 times on the left to 0.27 on the right, where the beach is
        // farther away: -150 becomes -187.5 and then -40.5. The jitter shrinks the same way.
        Ridge Lapping(float offset) =>
            new([
                .. Enumerable
                    .Range(0, 15)
                    .SelectMany(i =>
                        new[]
                        {
                            i * 80f - 20,
                            shore.At(i * 80 - 20) + offset * (1.25f - i * 0.07f) + b.Jitter(13 - i * 0.7f),
                        }
                    ),
            ]);
        // Each colour is filled from its line downwards and the next covers its lower part, so the
        // list must run from the farthest line out towards the shore.
        foreach (var (offset, colour) in new (float, Rgb)[] { (-150, 0x2AA8C0), (-90, 0x52CCCC), (-36, 0x9CE4D4) })
        {
            // Kept in a variable because each call to Lapping jitters afresh, and a second call
            // would put the foam off the water's edge.
            var wave = Lapping(offset);
            using var water = wave.Down(1200);
            b.Fill(colour, water);
            for (float x = 0; x < 1090; x += b.Rand(14, 26))
                b.Puff(Waves.Foam.Alpha(0.9f), x, wave.At(x), b.Rand(14, 26), b.Rand(3, 9) * (1.1f - x / 1500), 7);
        }
        // Only the strip between these two lines keeps the foam colour. Both fills run to 1260
        // because the dry sand painted next starts as low as about 1200 on the left (1130 + 56 ×
        // 1.25).
        foreach (var (offset, colour) in new (float, Rgb)[] { (-8, Waves.Foam), (14, 0xD2AA74) })
            using (var band = Lapping(offset).Down(1260))
                b.Fill(colour, band);
        Terrain.Hill(b, Lapping(56), 0xF5D596);
        for (int i = 0; i < 260; i++)
        {
            float x = b.Rand(0, 1080);
            b.Oval(b.Vary(0xC89A68, 0.5f), x, b.Rand(shore.At(x) + 60, 1512), b.Rand(2, 7), b.Rand(1.5f, 4));
        }
    }

    /// <summary>
    /// The tiles take the colour of the tower's bands, a little darker, so the two buildings change
    /// together with the look.
    /// </summary>
    private static void KeepersCottage(Brush b, float x, float y, float scale) =>
        b.House(
            new(3, 1, 0xFFF4E0, Roof.Steep)
            {
                Side = 90,
                Shutters = true,
                Tiles = b.Look.Palette[0].Darker(0.15f),
            },
            x,
            y,
            scale
        );
}
