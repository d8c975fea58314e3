/*
 * Paints a scene split at one water line, the Surface height that UnderIce hands to Floe and
 * Caustics. Sky, mountains and berg go first, an unlit gradient then covers the picture from that
 * line down, and the light effects are clipped to it. The floe comes before the penguins that
 * stand on it, then the swimmers, and Seabed closes the foreground.
 */
namespace Jigsaw.Art.Pictures;

// Half above the ice and half below it, where the penguins hunt.
internal sealed partial class PolarLife
{
    private static void UnderIce(Brush b)
    {
        const float Surface = 560;
        Heavens(b, Surface, 820, 220);
        using (b.Haze(0.4f))
            Mountains.Range(b, Surface, 120, 0.8f);
        Ice.Berg(b, 180, Surface + 2, 300, 130, tabular: true);
        var water = b.Light.Water;
        using (b.Unlit())
            b.Rect(Ink.Down(Surface, 1512, water.Lighter(0.3f), water, water.Darker(0.55f)), -10, Surface, 1100, 960);
        // The rays start 60 above the surface, so without this clip they would show in the air;
        // the band matches the water rectangle, 560 down to 1520.
        using (b.Clip(0, Surface, 1080, 960))
        {
            b.Path(Rgb.Hex(0xBFE8F8, 0.45f), "M20 560L340 560Q380 700 300 860Q200 960 90 900Q0 840 20 560Z");
            Sky.Rays(b, 760, Surface - 60, 1200, 100, 70, 0.22f);
            Caustics(b, Surface);
        }
        Floe(b, 700, Surface);
        Animals.Penguin(b, 600, Surface - 24, 150, true);
        Animals.Penguin(b, 760, Surface - 26, 170, false, -4);
        Animals.Penguin(b, 880, Surface - 22, 130, true, 6);
        Animals.Penguin(b, 480, Surface - 6, 140, true, -50);
        SeaLife.Shoal(b, 26, 40, 50, 0xCFE4F0, -40, 1060, 300, 980, 620, 1060, 1120, 960);
        Swimmer(b, 330, 780, 220, 110, false);
        Swimmer(b, 720, 900, 320, 80, false);
        Swimmer(b, 540, 1100, 260, -100, true);
        Swimmer(b, 1070, 1220, 200, -80, true);
        // Moving the origin to the seal makes the -12 tilt turn it about its own place, not the
        // picture's corner.
        using (b.At(560, 1310, 1, -12))
            Animals.Seal(b, 0, 0, 360, SealGrey);
        SeaLife.Bubbles(b, 720, 860, 220, 7);
        SeaLife.Bubbles(b, 330, 740, 140, 5);
        Seabed(b);
    }

    // A floe seen edge on: the snow on top and its blue underside below the surface.
    private static void Floe(Brush b, float x, float surface)
    {
        // Goes down before the snow slab, whose lower edge at surface + 4 hides the top of this
        // shape.
        b.Blob(
            Rgb.Hex(0x9CD4EE, 0.75f),
            x - 300,
            surface,
            x - 250,
            surface + 70,
            x,
            surface + 100,
            x + 260,
            surface + 60,
            x + 390,
            surface
        );
        b.Poly(
            Ink.Down(surface - 30, surface + 4, Ice.Snowfield, 0xB8DCF0),
            x - 310,
            surface + 4,
            x - 280,
            surface - 26,
            x + 380,
            surface - 30,
            x + 400,
            surface + 4
        );
        // Spans the picture whatever x is, so one call draws the water line for the whole scene.
        b.Line(Rgb.White.Alpha(0.8f), 4, -10, surface, 1090, surface);
    }

    private static void Swimmer(Brush b, float x, float y, float size, float heading, bool flip)
    {
        // Bubbles trail to the left of x when unflipped and to the right when flipped. For size
        // 220 they run from 110 to 242 away, growing from radius 3 to 6 while alpha falls from 0.5
        // to 0.15.
        using (b.Unlit())
            for (int i = 0; i < 6; i++)
                b.Circle(
                    Rgb.White.Alpha(0.5f - i * 0.07f),
                    x - (flip ? -1 : 1) * size * (0.5f + i * 0.12f),
                    y + b.Jitter(8),
                    3 + i * 0.6f
                );
        Animals.Penguin(b, x, y, size, flip, heading);
    }

    private static void Caustics(Brush b, float surface)
    {
        for (int i = 0; i < 40; i++)
        {
            // Squaring the draw crowds the glints near the surface: 0.5 lands 125 down, not 250.
            // Depth stops at 500, so the fade below, divided by 600, stays above zero.
            float y = surface + MathF.Pow(b.Rand(0, 1), 2) * 500;
            float x = b.Rand(0, 1080);
            float half = b.Rand(20, 60);
            b.Lens(
                Rgb.Hex(0xE4FFFA, b.Rand(0.1f, 0.3f) * (1 - (y - surface) / 600)),
                x - half,
                y,
                x + half,
                y + b.Jitter(6),
                3
            );
        }
    }

    private static void Seabed(Brush b)
    {
        var bed = new Ridge(-20, 1420, 300, 1440, 700, 1400, 1100, 1430);
        using (b.Haze(0.3f))
            Terrain.Hill(b, bed, 0x6A7088);
        foreach (var (x, width) in new[] { (120, 200), (420, 130), (900, 240) })
            Terrain.Rock(b, x, 1500, width, Basalt);
        for (int i = 0; i < 7; i++)
            Corals.Weed(b, 60 + i * 160 + b.Jitter(30), 1530, b.Rand(160, 260), 0x8A6A3A);
        Corals.Starfish(b, 640, 1470, 34, 0xE86A3A);
        Corals.Starfish(b, 300, 1490, 26, 0xF0A040);
    }
}
