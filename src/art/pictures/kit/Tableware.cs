namespace Jigsaw.Art.Pictures;

/// <summary>China for the tea table, each piece standing on (x, y) and lit from the upper left.</summary>
internal static class Tableware
{
    public static readonly Rgb China = 0xFBF6EE;
    private static readonly Rgb Gilt = 0xE0A83C;
    private static readonly Rgb Tea = 0x9A4E24;

    /// <summary>A round teapot 230 wide from spout to handle at scale 1.</summary>
    public static void Teapot(this Brush b, float x, float y, float scale, Rgb glaze, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 0, 130, 16);
        b.Path(glaze.Darker(0.15f), 14, "M70 -120C120 -130 120 -40 66 -40");
        b.Path(
            Ink.Linear(-60, -150, 40, 0, glaze.Lighter(0.35f), glaze, glaze.Darker(0.35f)),
            "M-72 -118Q-110 -126 -128 -156Q-112 -158 -100 -140Q-90 -124 -68 -76Z"
        );
        b.Path(
            Ink.Linear(-60, -150, 50, 0, glaze.Lighter(0.35f), glaze, glaze.Darker(0.35f)),
            "M-50 0C-100 -10 -100 -130 -40 -140H40C100 -130 100 -10 50 0Z"
        );
        b.Path(China, 5, "M-84 -70Q0 -56 84 -70");
        for (int i = -3; i <= 3; i++)
            b.Circle(China, i * 22, -52 + Math.Abs(i) * 2, 4.5f);
        b.Path(Gilt, 3, "M-78 -30Q0 -16 78 -30");
        b.Path(Ink.Down(-170, -136, glaze.Lighter(0.3f), glaze.Darker(0.2f)), "M-46 -140Q0 -172 46 -140Z");
        b.Circle(Gilt, 0, -170, 9);
        using (b.Unlit())
            b.Oval(Rgb.White.Alpha(0.55f), -46, -100, 12, 24, 20);
        b.Rect(b.Light.Shadow.Alpha(0.35f), -44, -4, 88, 6, 3);
    }

    /// <summary>A cup of tea on its saucer, 130 wide at scale 1.</summary>
    public static void Cup(this Brush b, float x, float y, float scale, Rgb glaze, bool steam = true)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.35f), 6, 2, 78, 12);
        b.Oval(b.Shade(China, 0.2f), 0, 0, 66, 13);
        b.Oval(China, 0, -3, 62, 11);
        b.Ring(glaze, 2.5f, 0, -3, 52, 8);
        b.Path(glaze.Darker(0.1f), 7, "M38 -50C62 -52 60 -20 34 -22");
        b.Path(
            Ink.Across(-44, 44, China, China, b.Shade(China, 0.3f)),
            "M-44 -56H44Q42 -10 14 -6H-14Q-42 -10 -44 -56Z"
        );
        b.Path(glaze, "M-42 -42H42Q40 -32 38 -28H-38Q-40 -32 -42 -42Z");
        b.Oval(China.Darker(0.1f), 0, -56, 44, 9);
        b.Oval(Tea, 0, -55, 39, 7);
        b.Ring(Gilt, 2, 0, -56, 44, 9);
        if (steam)
            using (b.Unlit())
            {
                var wisp = Rgb.White.Alpha(0.45f);
                b.Curve(wisp, 5, -10, -70, -20, -94, -4, -118, -14, -146);
                b.Curve(wisp, 4, 12, -72, 4, -96, 20, -118, 10, -140);
            }
    }

    /// <summary>A plate seen from above the table, <paramref name="radius"/> across its rim.</summary>
    public static void Plate(this Brush b, float x, float y, float radius, Rgb glaze)
    {
        b.Oval(b.Light.Shadow.Alpha(0.3f), x + radius * 0.06f, y + radius * 0.1f, radius, radius * 0.3f);
        b.Oval(China, x, y, radius, radius * 0.28f);
        b.Ring(glaze, Math.Max(2, radius * 0.05f), x, y, radius * 0.86f, radius * 0.24f);
        b.Oval(b.Shade(China, 0.12f), x, y + radius * 0.02f, radius * 0.66f, radius * 0.17f);
    }

    /// <summary>
    /// A three-tiered stand, 330 wide at its foot at scale 1. Each tier is dressed by <paramref name="tier"/>, given
    /// the level of the plate, its half-width and its number from the bottom.
    /// </summary>
    public static void CakeStand(this Brush b, float x, float y, float scale, Rgb glaze, Action<float, float, int> tier)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 0, 200, 22);
        b.Rect(Ink.Across(-6, 6, Gilt.Lighter(0.4f), Gilt, Gilt.Darker(0.4f)), -6, -470, 12, 460, 4);
        b.Ring(Gilt, 6, 0, -486, 18, 20);
        float[] levels = [-20, -200, -350];
        float[] halves = [165, 128, 92];
        for (int i = 0; i < 3; i++)
        {
            b.Oval(b.Shade(China, 0.3f), 0, levels[i] + 4, halves[i], halves[i] * 0.2f);
            b.Oval(China, 0, levels[i], halves[i], halves[i] * 0.17f);
            b.Ring(glaze, 4, 0, levels[i], halves[i] * 0.88f, halves[i] * 0.14f);
            tier(levels[i], halves[i], i);
        }
    }
}
