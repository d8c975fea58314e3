/*
 * Paints three winter night scenes under the aurora and offers four looks, all built by Night.
 * Aurora.Curtain reads its colours from the look's palette, so the scenes name only hems and
 * heights. Lakeside and PackIce pass their distant scenery to Water.Mirror as a callback, then
 * paint the foreground over the result; Herders has no water and goes straight from sky to snow.
 * Camp supplies the shelters, fires, floes and bears.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A look's palette holds the aurora's colours.</summary>
internal sealed class AuroraCamp : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("lakeside", Lakeside), new("herders", Herders), new("pack-ice", PackIce)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        Night("emerald", 0xA4C4E8, 0x1E7088, [0x3CF59A, 0x22B8C8, 0x7A4AE8], 12, 1, 2, 3),
        Night("rose", 0xC0B4EC, 0x6A4A9E, [0xFF6CB8, 0xB452E8, 0x4A5AE8], 11, 12, 1, 2),
        Night("ice", 0xA4B8F0, 0x2C60B0, [0x4AE8FF, 0x4A7AFF, 0xD050E0], 12, 1, 2),
        Night("afterglow", 0xD0BCDC, 0xF09A7A, [0xA8F55A, 0x2CC8A0, 0xF0508A], 11, 1, 2, 3),
    ];

    /// <summary>
    /// Copies Light.Night and changes only the colours. The horizon colour ends the sky and is
    /// mixed into the haze, so distant hills match the sky behind them. The aurora array needs at
    /// least three colours, because Curtain reads indices 0 to 2.
    /// </summary>
    private static Look Night(string name, Rgb tint, Rgb horizon, Rgb[] aurora, params int[] months)
    {
        var light = Light.Night with
        {
            Tint = tint,
            Sky = [0x0A1038, 0x121E58, 0x1E3474, horizon],
            CloudLit = 0x2A3C80,
            Haze = horizon.Mix(0x35578F, 0.6f),
        };
        return new(name, light, Season.Winter, months) { Palette = aurora };
    }

    private static void Lakeside(Brush b)
    {
        // Sky, aurora, mountains, far shore and house belong in the callback to be part of the
        // mirrored scene. The meadow, camp and people come afterwards and stay out of it.
        Water.Mirror(
            b,
            840,
            1400,
            () =>
            {
                Sky.Wash(b, 800);
                // Hems are x, y pairs. Running from -60 to 1140 puts the faded tips of the curtain
                // outside the frame.
                Aurora.Curtain(b, 300, -60, 620, 250, 520, 560, 600, 860, 640, 1140, 520);
                Aurora.Curtain(b, 400, -60, 230, 220, 380, 520, 330, 640, 440, 860, 400, 1140, 190);
                Sky.ShootingStar(b, 640, 170);
                using (b.Haze(0.2f))
                    Mountains.Range(b, 835, 190);
                Mountains.Peak(b, 270, 520, 840, 360);
                Terrain.Hill(b, Ridge.Rolling(b, 828, 4), b.Season.Grass, 842);
                Trees.Forest(b, new(-20, 815, 300, 822), 70);
                Trees.Forest(b, new(620, 834, 1100, 815), 85);
                b.House(new(2, 1, 0xC8403A, Roof.Steep) { Side = 90 }, 800, 838, 0.42f);
            },
            0.7f
        );
        Terrain.Meadow(b, new(-20, 1130, 300, 1170, 700, 1230, 1100, 1160));
        Trees.Pine(b, 1030, 1260, 640);
        Trees.Pine(b, 910, 1220, 330);
        Trees.Pine(b, 30, 1200, 470);
        Camp.Tent(b, 300, 1350, 1.25f);
        Camp.Fire(b, 680, 1420, 1.15f);
        b.Person(830, 1400, 185, Doing.Waving, flip: true);
        b.Person(915, 1430, 130, Doing.WithLantern, flip: true);
        Terrain.Rock(b, 90, 1490, 170);
        Animals.Rabbit(b, 380, 1480, 85, coat: 0xFFFFFF);
    }

    private static void Herders(Brush b)
    {
        Sky.Wash(b, 950);
        Aurora.Curtain(b, 330, 1140, 760, 800, 690, 520, 790, 200, 720, -60, 760);
        // This hem doubles back, from x 700 to 330 and out again to 1140, so the curtain folds
        // over itself. It starts inside the frame, where the fade at its end lets it appear
        // gradually.
        Aurora.Curtain(b, 420, 380, 800, 700, 600, 330, 480, 480, 340, 860, 300, 1140, 120);
        Aurora.Curtain(b, 280, -60, 380, 150, 260, 420, 150);
        Sky.Crescent(b, 860, 470, 48);
        using (b.Haze(0.3f))
            Mountains.Range(b, 980, 180);
        // Hill and forest share this ridge, so the trees follow the slope if it is changed.
        var far = new Ridge(-20, 940, 400, 990, 800, 960, 1100, 920);
        Terrain.Hill(b, far, b.Season.Grass, 1200);
        Trees.Forest(b, far, 110);
        Camp.Lavvu(b, 800, 1075, 0.55f);
        Animals.Deer(b, 640, 1075, 85, flip: true, antlers: true);
        Terrain.Meadow(b, new(-20, 1090, 400, 1100, 800, 1150, 1100, 1120));
        Trees.Pine(b, 150, 1140, 560);
        Trees.Pine(b, 0, 1290, 1000);
        Trees.Pine(b, 1070, 1270, 900);
        Camp.Lavvu(b, 390, 1250, 1.3f);
        Camp.Fire(b, 190, 1420, 1);
        b.Person(330, 1420, 175, Doing.WithLantern);
        b.LampPool(720, 1430, 300);
        Camp.Sledge(b, 530, 1450, 1);
        // The rope starts at the curl of the sledge's runner: 530 + 116 and 1450 - 44 give about
        // (646, 1406). It is painted before the deer, whose body can then cover the far end.
        b.Curve(0xD8403A, 4, 645, 1410, 740, 1385, 850, 1330);
        Animals.Deer(b, 810, 1475, 290, antlers: true);
        // Comes last so that the snow falls in front of everything.
        Sky.Snowfall(b, 70);
    }

    private static void PackIce(Brush b)
    {
        Water.Mirror(b, 720, 1512, () =>
        {
            Sky.Wash(b, 720);
            Aurora.Curtain(b, 240, -60, 600, 300, 540, 700, 590, 1140, 500);
            Aurora.Curtain(b, 380, -60, 480, 160, 300, 460, 240, 760, 320, 700, 420, 900, 400, 1140, 260);
            Sky.Moon(b, 900, 150, 52);
            // Tips are given as heights above y 722, two below the waterline at 720, so no gap
            // shows: height 220 puts the tip at 502.
            foreach (var (x, height) in new[] { (560, 90), (980, 220), (800, 120), (90, 190), (260, 110) })
                Mountains.Peak(b, x, 722 - height, 722, height * 0.95f, 0.2f, 0x9CE0FA);
        });
        // Floes grow towards the viewer: 54 to 90 wide at y 750, and 133 to 222 in the last row at
        // 882.
        for (float y = 750; y < 900; y += 22)
            Camp.Floe(b, b.Rand(0, 1080), y, (y - 660) * b.Rand(0.6f, 1));
        Whale(b, 830, 900);
        // This floe carries the flag, igloo and person painted next, so they must move with it.
        Camp.Floe(b, 290, 1010, 800);
        b.Flag(290, 830, 110, 0xFF6A4A);
        Camp.Igloo(b, 280, 990, 1.15f);
        b.Person(530, 1015, 125, Doing.WithLantern);

        // The floe at (120, 1240) is the one the fox stands on, at the same coordinates.
        foreach (
            var (x, y, width) in new[]
            {
                (930, 1060, 220),
                (120, 1240, 260),
                (980, 1170, 130),
                (80, 1440, 240),
                (330, 1490, 170),
            }
        )
            Camp.Floe(b, x, y, width);
        Camp.Floe(b, 690, 1370, 820);
        Camp.Bear(b, 780, 1370, 1.6f);
        Camp.Bear(b, 470, 1395, 0.75f);
        Animals.Fox(b, 120, 1240, 95);
    }

    private static void Whale(Brush b, float x, float y)
    {
        // The rings are placed in picture coordinates, so they come before the local origin is
        // moved to the whale.
        Water.Rings(b, x, y, 50);
        using var at = b.At(x, y);
        b.Solid(
            0x5A78B8,
            "M-24 2Q-8 -34 -10 -58Q-62 -60 -74 -106Q-26 -104 2 -82Q28 -108 76 -112Q66 -64 14 -58Q16 -30 28 2Z"
        );
        for (int drip = 0; drip < 12; drip++)
            b.Circle(0xD8F4FF, b.Jitter(66), b.Rand(-62, -8), 2.4f);
    }
}
