/*
 * Paints the husky-camp scene from back to front, so that later calls cover earlier ones: sky and
 * hazed mountains, snowfield and igloos, then the sledge's furrows, its dog team and two more
 * dogs. HuskyCamp sets the order and calls Tracks and Team, whose fixed coordinates lead up to the
 * camp.
 */
namespace Jigsaw.Art.Pictures;

// A camp of snow houses, and the dog team that brings its visitors.
internal sealed partial class PolarLife
{
    /// <summary>
    /// Team wraps its index with % 4 and HuskyCamp reads entry 3, so a shorter array would fail.
    /// </summary>
    private static readonly Rgb[] Coats = [0x6A7088, 0x8A6A52, 0x4A4A5A, 0xB4A89A];

    private static void HuskyCamp(Brush b)
    {
        const float Horizon = 720;
        Heavens(b, Horizon, 820, 260);
        using (b.Haze(0.45f))
            Mountains.Range(b, Horizon, 170, 0.8f);
        using (b.Haze(0.2f))
            Mountains.Peak(b, 260, 470, Horizon + 10, 300, 0.7f, Basalt);
        var snow = new Ridge(-20, Horizon + 10, 400, Horizon + 20, 800, Horizon, 1100, Horizon + 16);
        Ice.Field(b, snow);
        Camp.Igloo(b, 900, 860, 0.5f);
        Camp.Igloo(b, 700, 920, 0.75f);
        b.Flag(790, 830, 90, 0xFF6A4A);
        b.Person(860, 940, 100, Doing.WithLantern, flip: true);
        Tracks(b);
        Team(b);
        Animals.Husky(b, 860, 1460, 330, Coats[0], flip: true);
        Animals.Husky(b, 1000, 1380, 180, Coats[3], flip: true);
        Ice.Rubble(b, 110, 1480, 260, 5);
        Ice.Sparkles(b, new(0, 760, 1080, 1500), 20);
        if (b.Light.Starry)
            Sky.Snowfall(b, 50);
    }

    // The furrows a sledge leaves, from the foreground to the camp.
    private static void Tracks(Brush b)
    {
        // The furrows lie 80 apart in the foreground (60 ± 40) and 16 apart at the camp (640 ± 8),
        // which gives the depth.
        foreach (float side in (float[])[-1, 1])
            b.Curve(
                b.Light.Shadow.Mix(0x4E8CC8, 0.4f).Alpha(0.35f),
                6,
                60 + side * 40,
                1520,
                160 + side * 36,
                1360,
                420 + side * 20,
                1150,
                640 + side * 8,
                980
            );
    }

    private static void Team(Brush b)
    {
        float[] line = [210, 1330, 380, 1230, 560, 1110, 700, 1000];
        b.Curve(0x5A3A2A, 3, line);
        // Counts down because the line starts at the sledge: pair 5 is farthest (t 0.88, size
        // about 81) and pair 0 nearest (t 0.18, size about 144), so nearer dogs overlap farther
        // ones.
        for (int pair = 5; pair >= 0; pair--)
        {
            float t = 0.18f + pair * 0.14f;
            var at = Shape.Along(line, t);
            float size = float.Lerp(160, 70, t);
            Animals.Husky(b, at.X - size * 0.25f, at.Y - size * 0.18f, size, Coats[(pair + 1) % 4]);
            Animals.Husky(b, at.X + size * 0.1f, at.Y + size * 0.12f, size, Coats[pair % 4]);
        }
        Camp.Sledge(b, 190, 1350, 1.2f);
        b.Person(110, 1320, 170, Doing.Waving);
    }
}
