/*
 * Paints a children's game on a pond, from the far bank down to a bench in front. Hockey records
 * the bank so that it can be drawn and also mirrored in the ice, and then adds goals, players and
 * dog by fixed positions. Goal, Player and Bench take the point where the object stands and draw
 * upwards from it. No perspective is worked out here: sizes are chosen by hand and grow as the
 * feet get lower, from 110 at y = 900 to 340 at y = 1440.
 */
namespace Jigsaw.Art.Pictures;

// A game on the village pond: two goals, two teams of children, a dog and a bank of onlookers.
internal sealed partial class IceRink
{
    private static void Hockey(Brush b)
    {
        Heavens(b, 640, 840, 190);
        var far = new Ridge(-10, 660, 400, 640, 800, 670, 1090, 650);
        // The sky stays outside the recording, so the ice reflects just the wood, hill, tower,
        // fence and crowd.
        using var bank = b.Record(() =>
        {
            using (b.Haze(0.3f))
            {
                Trees.Forest(b, far, 150);
                Terrain.Hill(b, far, b.Season.Grass, 780);
            }
            b.ClockTower(860, 700, 0.45f, 0xE9D2B0, 0x2E6A80);
            Terrain.Fence(b, 9, 60, 70, -20, 735, 540, 725, 1100, 738);
            b.Crowd(12, new(0, 735, 1080, 770), 70, 80, Doing.Waving, Doing.Strolling, Doing.WithBalloon);
        });
        b.Canvas.DrawPicture(bank);
        // The snow begins at 760, over the foot of the bank, and the second strip starts 10 before
        // this one ends so that no gap shows.
        b.Rect(Ink.Down(760, 800, Snow.White, b.Shade(Snow.White, 0.2f)), 0, 760, 1080, 40);
        b.Rect(Ink.Down(790, 1512, Snow.White, b.Shade(Snow.White, 0.25f)), 0, 790, 1080, 722);
        // Several points lie beyond the picture's edges, so the outline closes out of sight at the
        // sides and below the bottom.
        using var pond = Shape.Blob(
            -60,
            800,
            540,
            790,
            1140,
            800,
            1140,
            1100,
            1050,
            1380,
            900,
            1580,
            180,
            1580,
            10,
            1400,
            -60,
            1150
        );
        using (b.Clip(pond))
        {
            Rink.Sheet(b, 790, 1512);
            // The reflection is kept to the far part of the pond, from 790 to 1100, and lies under
            // the scratches.
            Water.Reflect(b, bank, 790, 1100, 0.2f, 0.3f);
            Rink.Scratches(b, 790, 1512, 180);
        }
        b.Stroke(b.Shade(Snow.White, 0.3f), 8, pond);
        // Heaps of uneven snow hide the straight line where the bank meets the ice. The step is
        // random but stays positive, so the loop ends.
        for (float x = 0; x < 1080; x += b.Rand(40, 90))
            b.Oval(Snow.White, x, 792 + b.Jitter(4), b.Rand(30, 60), b.Rand(8, 16));
        // Only the first two palette colours are jerseys; the third goes to the flask on the
        // bench.
        var (home, away) = (b.Look.Palette[0], b.Look.Palette[1]);
        Goal(b, 860, 930, 0.8f, flip: true);
        Player(b, 820, 940, 130, away, flip: false);
        Player(b, 620, 900, 110, home, flip: false);
        Player(b, 330, 960, 140, away, flip: true);
        Player(b, 700, 1060, 190, home, flip: false);
        b.Oval(0x1C1820, 770, 1040, 12, 4);
        Player(b, 460, 1130, 230, away, flip: true);
        Goal(b, 140, 1330, 1.5f, flip: false);
        Player(b, 190, 1330, 260, home, flip: true);
        b.Dog(420, 1360, 150, 0xC88A48, flip: true);
        Player(b, 680, 1440, 340, home, flip: true);
        foreach (var (x, angle) in new[] { (30f, -20f), (80f, 10f) })
            using (b.At(x, 1500, 1, angle))
                b.Path(0x8A5A3C, 9, "M0 0V-150L14 -160");
        Bench(b, 990, 1470);
        Weather(b);
    }

    /// <summary>A bench on the bank with a spectator and a flask, 200 wide, standing on (x, y).</summary>
    private static void Bench(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 130, 14);
        // The spectator comes before the planks, so that the seat passes in front of the legs.
        b.Person(-20, -10, 190, Doing.Waving, flip: true);
        b.Path(0x6B4430, 8, "M-90 0V-50M90 0V-50M-70 0V-50M70 0V-50");
        b.Planks(0x9A6440, -100, -60, 200, 16, 40);
        if (b.Season.Snowy)
            b.SnowLedge(-100, 100, -62, 8);
        b.Rect(b.Look.Palette[2], 50, -100, 20, 40, 5);
        b.Rect(0xDCE4F0, 52, -108, 16, 10, 3);
    }

    /// <summary>A small goal with its net, 160 wide at scale 1, standing on (x, y).</summary>
    private static void Goal(Brush b, float x, float y, float scale, bool flip)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 20, 0, 120, 14);
        // The net is drawn before the red frame, which covers its ends along the posts and bar.
        b.Path(
            Rgb.White.Alpha(0.6f),
            1.5f,
            "M-60 -90L20 -60M-60 -60L20 -30M-60 -30L20 0M-40 -90V0M-10 -80V-10M20 -70V0M-60 -90L80 -100"
        );
        b.Path(0xD8303A, 8, "M-60 0V-90H80V0M-60 -90L20 -60V0");
    }

    /// <summary>A child in a team jersey with a stick, 100 high at its height, skating to the right.</summary>
    private static void Player(Brush b, float x, float y, float height, Rgb jersey, bool flip)
    {
        // Painted before the brush is moved, so the shadow stays level while the player leans. It
        // takes its size from the height: 340 gives 102 by 17.
        b.Soft(b.Light.Shadow.Alpha(0.4f), x, y, height * 0.3f, height * 0.05f);
        // The lean changes sign along with the mirroring, so the two have to be changed together.
        using var _ = b.At(x, y, height / 100, flip ? -10 : 10, flip);
        b.Path(0x2A2A40, 8, "M2 -40L6 -22L2 -6M-6 -40L-16 -24L-26 -16");
        b.Path(0x34344C, 6, "M-3 -3H14M-32 -20L-22 -12");
        b.Line(0xC8D0E0, 1.5f, -4, 0, 16, 0);
        b.Path(
            Ink.Across(-14, 14, jersey.Lighter(0.2f), jersey, jersey.Darker(0.3f)),
            "M-12 -76Q0 -80 12 -74L14 -38Q0 -34 -14 -38Z"
        );
        b.Rect(Rgb.White, -13, -52, 27, 5);
        b.Rect(jersey.Darker(0.45f), -13, -46, 27, 6);
        b.Circle(0xF2C8A0, 2, -86, 10);
        // Hat, sleeve and hem are shades of the jersey, so one colour is enough to mark the team.
        b.Path(jersey.Darker(0.2f), "M-10 -88C-10 -104 12 -104 13 -90Q2 -94 -10 -88Z");
        b.Circle(Rgb.White, 0, -101, 4);
        b.Circle(0x34242C, 7, -87, 1.2f);
        b.Curve(jersey.Darker(0.1f), 7, 6, -70, 16, -58, 22, -50);
        b.Line(0x8A5A3C, 3.5f, 10, -66, 44, -2);
        b.Line(0x2A2030, 4.5f, 42, -2, 60, -1);
        // The hand goes last, over the stick, so that it seems to grip it.
        b.Circle(0xF2C8A0, 22, -50, 3.4f);
    }
}
