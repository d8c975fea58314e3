/*
 * Draws a scarecrow from layered shapes in a frame 100 units high, with the ground at y 0 and
 * upward distances negative. Straw is painted before the clothes it bursts from, and the head and
 * hat come after the shirt. Magpie draws a bird by handing four fixed dark colours to
 * Birds.Songbird.
 */
namespace Jigsaw.Art.Pictures;

internal static class Scarecrows
{
    private static readonly Rgb Straw = 0xE9BE54;
    private static readonly Rgb Sacking = 0xE2C48E;
    private static readonly Rgb Post = 0x7A5236;

    /// <summary>A scarecrow on its cross, 100 tall at scale 1 with its post on (x, y).</summary>
    public static void Scarecrow(this Brush b, float x, float y, float height, Rgb shirt, Rgb hat)
    {
        using var _ = b.At(x, y, height / 100);
        b.Footing(2, 0, 14, 2.5f);
        b.Rect(Post, -2, -76, 4, 76);
        b.Rect(Post.Darker(0.2f), -36, -64, 72, 3.6f, 1);
        // Straw bursting from the cuffs and the trouser legs.
        foreach (int side in (int[])[-1, 1])
            for (int i = 0; i < 6; i++)
                b.Line(b.Vary(Straw, 0.25f), 0.9f, side * 33, -62.5f, side * (38 + b.Rand(2, 6)), -62.5f + b.Jitter(5));
        // These stalks start level with the trouser hems at -26 and hang to about -18; the
        // trousers painted next cover their roots.
        for (int i = 0; i < 8; i++)
            b.Line(b.Vary(Straw, 0.25f), 0.9f, b.Rand(-8, 8), -26, b.Rand(-11, 11), -18 + b.Jitter(2));
        b.Path(0x3A5A8A, "M-9 -44H9L10 -26H2L0 -36L-2 -26H-10Z");
        b.Rect(0xC8382E, -6, -35, 5, 5);
        // The checks are drawn as plain bars larger than the shirt, and this outline trims them to
        // the sleeves and body. Both sets are translucent, so the shirt colour shows through and
        // the crossings blend.
        using (b.Inside("M-34 -66H34V-60H10L11 -40H-11L-10 -60H-34Z"))
        {
            b.Fill(shirt);
            for (float cx = -36; cx < 36; cx += 5)
                b.Rect(shirt.Darker(0.3f).Alpha(0.5f), cx, -70, 2, 34);
            for (float cy = -66; cy < -38; cy += 5)
                b.Rect(shirt.Lighter(0.3f).Alpha(0.4f), -36, cy, 72, 2);
        }
        b.Rect(0x5A3A28, -11, -44, 22, 2.5f);
        b.Ball(Sacking, 0, -74, 8.5f, 9);
        b.Path(0x5A3A28, 0.7f, "M-5 -71Q0 -68 5 -71M-4 -72V-70M-1 -71V-69M2 -71V-69M-6 -79L-6 -80");
        b.Circle(0x2A2030, -3, -76, 1.3f);
        b.Circle(0x2A2030, 3, -76, 1.3f);
        b.Poly(0xE8763A, -1, -74, 1, -74, 0, -71.5f);
        b.Oval(hat, 0, -81, 15, 2.4f);
        b.Path(hat, "M-8 -81Q-8 -92 0 -92Q8 -92 8 -81Z");
        b.Rect(hat.Lighter(0.4f), -8, -84, 16, 2);
        // The fringe comes last because it starts on the hat's brim and falls across the forehead.
        for (int i = 0; i < 5; i++)
            b.Line(b.Vary(Straw, 0.2f), 0.8f, b.Rand(-8, 8), -80, b.Rand(-10, 10), -77 + b.Jitter(1));
    }

    /// <summary>A magpie at rest, with its feet on (x, y), facing right unless flipped.</summary>
    public static void Magpie(this Brush b, float x, float y, float size, bool flip = false) =>
        Birds.Songbird(b, x, y, size, new(0x2E2C3C, 0x3A3848, 0x24222E, 0x1E1C28), flip);
}
