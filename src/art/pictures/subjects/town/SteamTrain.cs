/*
 * Sets the train in three scenes: crossing a viaduct, standing at a station and coming straight at
 * the viewer. Each scene paints its landscape first, places the train with Train or TrainHeadOn,
 * then adds the foreground and finally the weather. Smoke paths use canvas coordinates and do not
 * follow the train, so moving or rescaling a train means working out its smoke again. In the
 * oncoming scene, Track and TrainHeadOn must receive the same Perspective and centre line, or the
 * wheels leave the rails.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class SteamTrain : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("viaduct", Viaduct), new("station", Station), new("oncoming", Oncoming)];

    // The palette is the engine's paint and the carriages'.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0xD0302C, 0x24705A] },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0x1C8058, 0xA82C30] },
        new("spring", Light.Dawn, Season.Spring, 3, 4, 5) { Palette = [0x2468C4, 0xC8642E] },
        new("snow", Light.Night with { Tint = 0xC4C4EC }, Season.Winter, 12, 1, 2) { Palette = [0xE0342C, 0xC8342E] },
    ];

    private static void Viaduct(Brush b)
    {
        Sky.Paint(b, 720, 900, 200);
        using (b.Haze(0.4f))
        {
            Mountains.Range(b, 800, 330);
            Mountains.Peak(b, 640, 190, 820, 520);
        }
        Fields.Paint(b, 800, 1240, 6);
        Terrain.Mist(b, 960, 310, 0.55f);
        // The arches end at the waterline, 1270, so they meet their reflection there. Smoke,
        // sailboat and banks are drawn afterwards and are not part of the mirrored scene.
        Water.Mirror(
            b,
            1270,
            1512,
            () =>
            {
                b.Arcade(0xD8A47C, -130, 1230, 770, 1270, 5, 19);
                Train(b, 790, 764, 0.92f, 2);
            },
            0.7f
        );
        // Starts at the chimney mouth. That is about 147 along and 215 up in train units, so 790 +
        // 0.92 * 147 is 925 and 764 - 0.92 * 215 is 566.
        b.Smoke(16, 105, 925, 560, 830, 470, 560, 440, 260, 340, -40, 260);
        b.Sailboat(560, 1370, 0.6f, 0xFFF6E4, 0xE2433A);
        // The two banks slope down towards the middle, ending at x 520 and 660, which keeps the
        // water in view between them.
        Terrain.Meadow(b, new(-10, 1300, 200, 1370, 520, 1530), size: 1.2f);
        Terrain.Meadow(b, new(660, 1530, 880, 1420, 1090, 1380), size: 1.2f);
        Trees.Pine(b, 40, 1400, 430);
        Trees.Round(b, 1040, 1450, 330);
        b.Person(190, 1460, 160, Doing.Waving);
        b.Dog(280, 1480, 76, 0xC8884A);
        b.Weather();
    }

    private static void Station(Brush b)
    {
        Sky.Paint(b, 700, 130, 150);
        using (b.Haze(0.3f))
            Trees.Forest(b, new(-10, 760, 500, 800, 1090, 720), 280, 0.7f);
        b.Stones(0xB8684A, 0, 800, 1080, 330, 24);
        using (b.Haze(0.1f))
        {
            b.ClockTower(400, 760, 1.18f, 0xE0A070, 0x3E6A8A);
            b.House(new(7, 3, 0xE9B880, Roof.Mansard) { Brick = true, Tiles = 0x4E6490 }, 300, 1010, 1.7f);
        }
        b.Pennants(-10, 630, 630, 620, 46, 30);
        b.Cobbles(0x8A7E84, 1100, 1100, 1260);
        Signal(b, 1010, 1120);
        // Uses the same chimney sum with scale 2.15: 510 + 316 is 826 and 1208 - 462 is 746. Here
        // the smoke comes before the train, so the chimney overlaps its start.
        b.Smoke(30, 120, 826, 750, 810, 560, 880, 360, 760, 130);
        b.Rect(0x4A4A60, 0, 1206, 1080, 16);
        // No carriages are needed: at this scale the tender's centre is already at about x -53,
        // beyond the left edge.
        Train(b, 510, 1208, 2.15f, 0);
        // Low steam drifts in front of the engine, so it has to follow the train. The platform is
        // then laid over the foreground.
        b.Smoke(14, 50, 850, 1160, 950, 1180, 1070, 1140);
        b.Cobbles(0xD4BC9C, 1250, 900);
        b.Rect(0xF7D060, 0, 1240, 1080, 18);
        b.StreetLamp(70, 1420, 520);
        b.Person(300, 1370, 215, Doing.Waving);
        b.Person(690, 1390, 225, Doing.Shopping, flip: true);
        b.Person(420, 1460, 170, Doing.WithBalloon);
        b.Dog(560, 1480, 110, 0xC8884A, flip: true);
        Luggage(b, 900, 1480);
        b.Weather();
    }

    private static void Oncoming(Brush b)
    {
        var view = new Perspective(70, 900, 470, 1100);
        Sky.Paint(b, 880, 920, 230);
        using (b.Haze(0.35f))
        {
            Mountains.Range(b, 900, 380);
            Mountains.Peak(b, 250, 330, 900, 480);
        }
        using (b.Haze(0.2f))
            Trees.Forest(b, new(-10, 895, 500, 900, 1090, 890), 130, 0.5f);
        Terrain.Meadow(b, new(-10, 915, 540, 920, 1090, 910));
        Trees.Round(b, 950, 1020, 420);
        Trees.Pine(b, 1060, 1180, 720);
        Track(b, view, 610);
        // Painted before the train so that the plume trails behind the engine.
        b.Smoke(44, 115, 680, 560, 600, 380, 330, 250, -20, 260);
        TrainHeadOn(b, view, 610);

        // Snow scenes get no flowers.
        if (!b.Season.Snowy)
            Flowers.Drift(b, new(-10, 1380, 330, 1540), 24, 210, b.Season.Flowers);
        Animals.Rabbit(b, 410, 1490, 120);
        b.Weather();
    }

    private static void Track(Brush b, Perspective view, float middle)
    {
        // Ballast and rails start at depth 0.7, nearer than the engine's front at 1, so the track
        // runs on towards the viewer ahead of the train.
        view.Strip(b, b.Season.Snowy ? 0xC4CCE8 : 0xA89888, middle - 250, middle + 250, 0.7f, 20);
        // Sleepers are laid far to near, every 0.065 of depth. Each covers 0.028, leaving 0.037 of
        // ballast showing, and the colour varies from one to the next.
        for (float depth = 5; depth > 0.7f; depth -= 0.065f)
            view.Strip(b, b.Vary(0x6B4636), middle - 200, middle + 200, depth, depth + 0.028f);
        foreach (float rail in (float[])[middle - 125, middle + 125])
        {
            view.Strip(b, 0x3A3848, rail - 12, rail + 12, 0.7f, 20);
            // The pale strip is narrower, 16 against 24, and has an extra height of 12, so it
            // reads as the polished top of the dark rail.
            view.Strip(b, 0xD5DAE6, rail - 8, rail + 8, 0.7f, 20, 12);
        }
    }

    private static void Signal(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Rect(0xFFF6E4, -9, -560, 18, 560);
        b.Poly(0xD0302C, -13, -560, 0, -600, 13, -560);
        // The arm and its white stripe share one scope, so they tilt together by 30 degrees about
        // a pivot on the post.
        using (b.At(0, -510, angle: 30))
        {
            b.Rect(0xD0302C, -110, -14, 130, 28, 3);
            b.Rect(0xFFF6E4, -90, -14, 16, 28);
        }
        b.Circle(Iron, 26, -490, 20);
        b.Glow(0x5AF0A0, 26, -490, 36);
    }

    private static void Luggage(Brush b, float x, float y)
    {
        // Needs the original y, the ground level, so it has to come before the loop starts
        // changing that parameter.
        b.Footing(x, y, 150, 18);
        foreach (
            var (width, height, leather) in new[] { (230, 86, 0x2C5F88), (190, 60, 0xB8642E), (140, 48, 0x8A2F44) }
        )
        {
            float left = x - width / 2 + b.Jitter(10);
            // Moves y up to the top of the case about to be drawn, which is also the base for the
            // next. From 1480 the heights 86, 60 and 48 leave it at 1286, where the cat sits.
            y -= height;
            b.Rect(Ink.Down(y, y + height, leather, Rgb.Hex(leather).Darker(0.35f)), left, y, width, height, 9);
            b.Rect(Brass, left + width * 0.18f, y, 9, height);
            b.Rect(Brass, left + width * 0.78f, y, 9, height);
            b.Oval(0xFFF0D0, left + width * 0.5f, y + height * 0.5f, 20, 13, b.Jitter(20));
        }
        Cats.Sitting(b, x, y, 120, Coat.Ginger, flip: true);
    }
}
