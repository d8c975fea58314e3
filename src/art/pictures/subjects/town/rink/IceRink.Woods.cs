/*
 * Paints the lake scene from far to near: sky, mountains, forest, frozen lake, a spit with a hut,
 * skaters, then the near bank with a fire and people. Woods fixes the order and the places; Cabin,
 * Bonfire and Sled draw around an origin on the ground, so negative y is up. The forest is
 * recorded once and used twice, in place and as its reflection in the ice. The shore shape
 * likewise serves both as the clip for the ice and as its snowy rim.
 */
namespace Jigsaw.Art.Pictures;

// A lake frozen hard among the pines, with a hut to warm up in and a fire on the shore.
internal sealed partial class IceRink
{
    private static readonly Rgb Log = 0x8A5A3C;

    private static void Woods(Brush b)
    {
        Heavens(b, 780, 250, 300);
        using (b.Haze(0.45f))
            Mountains.Range(b, 800, 330, 0.8f);
        var far = new Ridge(-10, 810, 300, 790, 700, 820, 1090, 800);
        // Recording keeps the reflection true to the trees, since random choices made inside are
        // not drawn afresh. The picture must live until Water.Reflect has used it, which the using
        // declaration ensures.
        using var forest = b.Record(() =>
        {
            using (b.Haze(0.25f))
            {
                Trees.Forest(b, far, 160);
                Terrain.Hill(b, far, b.Season.Grass, 900);
            }
        });
        b.Canvas.DrawPicture(forest);
        Terrain.Hill(b, new Ridge(-10, 870, 540, 866, 1090, 870), b.Season.Grass);
        using var shore = Shape.Blob(
            -60,
            880,
            300,
            862,
            700,
            872,
            1140,
            880,
            1140,
            1180,
            700,
            1270,
            300,
            1310,
            -60,
            1260
        );
        using (b.Clip(shore))
        {
            Rink.Sheet(b, 860, 1320);
            Water.Reflect(b, forest, 864, 1320, 0.15f, 0.35f);
            Rink.Scratches(b, 860, 1320, 110);
        }
        // Stroked after the clip is lifted, or the outer half of the 12-wide line would be cut
        // away.
        b.Stroke(Snow.White, 12, shore);
        var spit = new Ridge(720, 1000, 820, 950, 960, 935, 1090, 930);
        Terrain.Hill(b, spit, b.Season.Grass, 1080);
        Cabin(b, 920, 985, 0.85f);
        Trees.Pine(b, 770, 990, 260);
        b.Crowd(10, new(40, 920, 700, 1230), 50, 130, Doing.Skating, Doing.Skating, Doing.Waving);
        var near = new Ridge(-10, 1310, 300, 1290, 700, 1340, 1090, 1280);
        Terrain.Hill(b, near, b.Season.Grass);
        Trees.Pine(b, 70, 1480, 760);
        Bonfire(b, 420, 1410, 1);
        b.Person(300, 1440, 200, Doing.Waving);
        b.Person(560, 1450, 210, Doing.Strolling, flip: true);
        b.Person(470, 1500, 150, Doing.WithLantern, flip: true);
        Sled(b, 850, 1440, 1.2f);
        Weather(b);
    }

    /// <summary>A log hut with a smoking chimney, 300 wide at scale 1, standing on (x, y).</summary>
    private static void Cabin(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 10, 0, 200, 22);
        b.Smoke(8, 40, 90, -330, 110, -440, 60, -560);
        b.Rect(0x6A4A3C, 70, -340, 40, 90);
        // Nine logs from level -20 to -196, each 22 tall at a step of 22, so they touch without
        // gaps.
        for (float level = -20; level > -200; level -= 22)
            b.Rect(
                Ink.Down(level - 10, level + 12, Log.Lighter(0.25f), Log, Log.Darker(0.35f)),
                -150,
                level - 10,
                300,
                22,
                11
            );
        // These levels must match the loop above; level + 1 is the middle of a log, which spans
        // level - 10 to level + 12.
        for (float level = -20; level > -200; level -= 22)
            foreach (int side in (int[])[-1, 1])
                b.Circle(Log.Lighter(0.35f), side * 150, level + 1, 10);
        b.Window(-70, -110, 60, 56, 0xF4E8D0);
        b.LampGlow(-70, -110, 110);
        b.Door(60, 0, 56, 130, 0x7A3A2A, 0xF4E8D0);
        b.Poly(0x5A3A2C, -190, -190, 0, -320, 190, -190);
        b.Poly(b.Shade(0x7A4A34, 0.1f), -180, -196, 0, -310, 180, -196, 170, -186, 0, -296, -170, -186);
        if (b.Season.Snowy)
        {
            b.Line(Snow.White, 30, -196, -200, 0, -330, 196, -200);
            b.SnowLedge(-190, 190, -190, 12);
        }
        b.CoachLamp(110, -150, 34);
        // A pile of two rows of three. The upper row shifts by 13, half the spacing, so i of 4
        // lands at (-71, -36).
        for (int i = 0; i < 6; i++)
            b.Circle(Log.Lighter(0.3f), -110 + (i % 3) * 26 + (i / 3) * 13, -12 - (i / 3) * 24, 13);
    }

    private static void Bonfire(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Glow(Rgb.Hex(0xFFA040, 0.75f), 0, -60, 300);
        using (b.Unlit())
            b.Soft(Rgb.Hex(0xFFB050, 0.4f), 0, 0, 240, 46);
        b.Line(Log.Darker(0.2f), 18, -70, 0, 60, -30);
        b.Line(Log, 18, 70, 0, -60, -30);
        using (b.Unlit())
        {
            // Flames go from red to pale yellow, and the palest must come last to show as the
            // core.
            b.Lens(0xE84A20, -40, -10, -10, -150, 40);
            b.Lens(0xF07A20, 30, -10, 10, -170, 46);
            b.Lens(0xF8A830, -20, -10, 0, -130, 34);
            b.Lens(0xFFE080, 0, -12, 4, -90, 18);
            for (int i = 0; i < 9; i++)
                b.Circle(0xFFD070, b.Jitter(60), -160 - b.Rand(0, 140), b.Rand(1.5f, 3.5f));
        }
        for (int i = 0; i < 7; i++)
            Terrain.Rock(b, -80 + i * 27, 6, 30, 0x8A8498);
    }

    private static void Sled(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 110, 12);
        b.Path(0xB8362F, 6, "M-80 0H50C88 0 88 -40 62 -36M-50 0V-26M30 0V-26");
        // The deck spans y -40 to -26: its underside meets the tops of the two posts, and the box
        // above it ends at -40.
        b.Planks(0xB9803F, -78, -40, 140, 14, 20);
        b.Rect(b.Look.Palette[1], -50, -66, 60, 26, 6);
        b.Path(b.Look.Palette[0], 5, "M-44 -60Q-20 -70 4 -60");
    }
}
