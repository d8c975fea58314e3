/*
 * Paints the brook scene in two stages: the wood, banks and cascade are handed to Water.Mirror as
 * a callback, then rocks, animals and the near bank are painted over the water. Pool is the
 * waterline that ties the stages together, since the hills, the cascade's foot and the foam are
 * all placed from it. Cascade and Foam use random strokes, so they give texture rather than an
 * exact shape.
 */
namespace Jigsaw.Art.Pictures;

// A brook falling through the wood, and the otters that fish it.
internal sealed partial class OwlWood
{
    private static readonly Plumage Kingfisher = new(0x1E8CC8, 0xF07A2A, 0x1E7CC0, 0x24A4DC);
    private static readonly Rgb Stone = 0x8E8A94;

    private static void Brook(Brush b)
    {
        const float Pool = 800;
        Water.Mirror(
            b,
            Pool,
            1512,
            () =>
            {
                Woodland.Depths(b, Pool - 20, 470);
                // Both hills reach 4 below the waterline, so no gap opens between land and water.
                Terrain.Hill(
                    b,
                    new(-20, Pool - 60, 300, Pool - 40, 480, Pool - 10),
                    b.Season.Snowy ? Snow.White : b.Season.Grass,
                    Pool + 4
                );
                Terrain.Hill(
                    b,
                    new(600, Pool - 10, 800, Pool - 50, 1100, Pool - 70),
                    b.Season.Snowy ? Snow.White : b.Season.Grass,
                    Pool + 4
                );
                Cascade(b, 470, Pool - 150, Pool);
            },
            0.7f
        );
        Foam(b, 470, Pool);
        Water.Glitter(b, 500, Pool, 1100, 60, Rgb.White);
        foreach (var (x, y, width) in new[] { (300, 820, 150), (660, 826, 130), (860, 1200, 460), (1040, 1120, 200) })
            Terrain.Rock(b, x, y, width, Stone);
        Animals.Otter(b, 800, 1010, 280);
        Animals.Otter(b, 960, 1000, 150, flip: true);
        Animals.SwimmingOtter(b, 430, 1130, 240);
        Water.Rings(b, 300, 1300, 60);
        Birds.Duck(b, 200, 980, 70);
        Boughs.InSeason(b, 46, -40, 560, 120, 600, 280, 640, 420, 620);
        Birds.Songbird(b, 300, 640, 90, Kingfisher);
        // The near bank hides the water's lower edge: its fill runs to 1530, past the 1512 where
        // the mirror stops. Density 0.35 thins the cover, for example from 500 pieces of litter to
        // about 175.
        var bank = new Ridge(-20, 1330, 200, 1360, 420, 1440, 700, 1500, 1100, 1470);
        Floor(b, bank, 1530, 0.35f);
        foreach (var x in (float[])[40, 120, 200])
            Terrain.Tuft(b, x, 1400, 120, b.Season.Snowy ? 0xA8906E : b.Season.Grass.Darker(0.1f));
        Bracken(b, 1010, 1540, 230);
        Mushroom(b, 160, 1420, 110);
        Bluebells(b, new(200, 1400, 640, 1520), 14);
        Evening(b, new(0, 600, 1080, 1300));
    }

    // White water falling between two mossy boulders.
    private static void Cascade(Brush b, float x, float top, float foot)
    {
        // The upper boulders come before the water, which laps over them; the lower pair comes
        // after it and hides the corners of its foot.
        Terrain.Rock(b, x - 140, top + 60, 220, Stone);
        Terrain.Rock(b, x + 150, top + 50, 240, Stone);
        using (b.Unlit())
        {
            b.Rect(
                Ink.Down(top, foot, Rgb.White.Mix(b.Light.Water, 0.2f), b.Light.Water.Lighter(0.4f)),
                x - 70,
                top,
                140,
                foot - top
            );
            // Streaks fan out slightly as they fall: one starting 66 from the centre lands about
            // 71 away, just outside the sheet's half width of 70.
            for (float across = -66; across < 66; across += b.Rand(6, 14))
                b.Line(
                    Rgb.White.Alpha(b.Rand(0.4f, 0.9f)),
                    b.Rand(2, 5),
                    x + across,
                    top + b.Rand(0, 20),
                    x + across * 1.08f,
                    foot
                );
        }
        Terrain.Rock(b, x - 120, foot + 6, 160, Stone);
        Terrain.Rock(b, x + 120, foot + 6, 150, Stone);
    }

    private static void Foam(Brush b, float x, float y)
    {
        using var unlit = b.Unlit();
        for (int i = 0; i < 26; i++)
            b.Puff(
                Rgb.White.Alpha(b.Rand(0.5f, 0.9f)),
                x + b.Jitter(110),
                y + b.Rand(0, 40),
                b.Rand(16, 34),
                b.Rand(8, 14),
                7
            );
    }
}
