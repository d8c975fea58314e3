/*
 * Paints a stony beach with walruses in front and seals on rocks offshore. WalrusShore lays sky,
 * bergs and cliff through Water.Mirror, adds four lines of Surf, then draws the beach over the
 * water before Pebbles scatters stones on it. Pebbles needs the ridge that shaped the beach,
 * because it reads the ridge's height to keep stones below the shoreline.
 */
namespace Jigsaw.Art.Pictures;

// The stony shore where walruses and seals haul out.
internal sealed partial class PolarLife
{
    private static void WalrusShore(Brush b)
    {
        const float Horizon = 600;
        Water.Mirror(
            b,
            Horizon,
            1200,
            () =>
            {
                Heavens(b, Horizon, 820, 300);
                Ice.Berg(b, 760, Horizon + 2, 300, 130);
                Ice.Berg(b, 1000, Horizon + 2, 140, 60, tabular: true);
                Terrain.Cliff(
                    b,
                    Basalt,
                    -20,
                    160,
                    120,
                    200,
                    260,
                    330,
                    360,
                    420,
                    420,
                    560,
                    480,
                    Horizon + 4,
                    -20,
                    Horizon + 4
                );
                using (b.At(0, 0))
                    Terrain.Hill(b, new(-20, 150, 100, 170, 200, 260), Ice.Snowfield, 300);
            },
            1.1f
        );
        // The last argument grows with nearness, from 0.35 at y 700 to 1.25 at y 1060, which makes
        // near foam longer and thicker.
        foreach (var y in (float[])[700, 800, 920, 1060])
            Surf(b, y, (y - 560) / 400);
        var beach = new Ridge(-20, 1000, 260, 1030, 520, 1080, 800, 1140, 1100, 1120);
        Terrain.Hill(b, beach, 0x8E8694);
        Pebbles(b, beach);
        foreach (var (x, y, width) in new[] { (640, 790, 150), (880, 900, 210), (310, 880, 170) })
            Terrain.Rock(b, x, y, width, Basalt);
        // Each seal sits 25 to 38 above the y of the rock with nearly the same x, so moving a rock
        // means moving its seal.
        Animals.Seal(b, 650, 765, 110, SealGrey);
        Animals.Seal(b, 870, 862, 160, SealGrey.Darker(0.15f), flip: true);
        Animals.Seal(b, 300, 850, 130, 0xB4A894, flip: true);
        // Ordered by rising y, so that nearer animals cover farther ones.
        Animals.Walrus(b, 230, 1190, 230);
        Animals.Walrus(b, 520, 1200, 200, flip: true);
        Animals.Walrus(b, 820, 1330, 300, flip: true);
        Animals.Walrus(b, 340, 1420, 330);
        foreach (var (x, y, width) in new[] { (90, 1500, 260), (640, 1500, 220), (1020, 1460, 180) })
            Terrain.Rock(b, x, y, width, Basalt);
        b.Gull(620, 1430, 70);
        b.Gull(960, 1360, 60, flip: true);
        Sky.Birds(b, 600, 200, 6, 32);
    }

    private static void Surf(Brush b, float y, float near)
    {
        using var unlit = b.Unlit();
        // Gap and length share the factor 0.6 + near, so coverage stays about even as the foam
        // grows; at near 0.35 the half length is 38 to about 86.
        for (float x = b.Rand(-60, 0); x < 1100; x += b.Rand(80, 160) * (0.6f + near))
        {
            float half = b.Rand(40, 90) * (0.6f + near);
            b.Lens(Rgb.White.Alpha(0.7f), x - half, y, x + half, y + b.Jitter(4), 3 + near * 5);
        }
    }

    private static void Pebbles(Brush b, Ridge beach)
    {
        for (int i = 0; i < 260; i++)
        {
            float x = b.Rand(-20, 1100);
            float y = b.Rand(beach.At(x) + 4, 1520);
            // Stones grow towards the viewer, from about 4 at y 1000 to 19.6 at y 1520.
            float size = 4 + (y - 1000) * 0.03f;
            var stone = b.Vary(b.Pick<Rgb>([0x9A94A4, 0x7A7488, 0xB8B0B8, 0x6A6478]), 0.15f);
            b.Oval(b.Light.Shadow.Alpha(0.3f), x + size * 0.2f, y + size * 0.3f, size, size * 0.6f);
            b.Oval(stone, x, y, size, size * 0.62f);
            b.Oval(
                b.Season.Snowy ? Rgb.White : stone.Lighter(0.3f),
                x - size * 0.2f,
                y - size * 0.25f,
                size * 0.5f,
                size * 0.25f
            );
        }
    }
}
