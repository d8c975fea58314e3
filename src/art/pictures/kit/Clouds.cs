/*
 * Builds clouds out of overlapping puffs, each filled with a gradient from lit to shaded.
 * Scattered clouds are first planned as positions and widths, then drawn one by one in a frame
 * scaled to their width, with colours drawn further into the sky's own the nearer they stand to
 * the horizon. The cloud wall uses the same puffs, but places them straight on the picture in
 * three tiers.
 */
namespace Jigsaw.Art.Pictures;

internal static class Clouds
{
    /// <summary>Clouds in staggered rows that shrink towards the horizon and leave the sun clear.</summary>
    public static void Scatter(Brush b, float horizon, SKPoint sun)
    {
        // Rows are pushed from the top of the sky down, and a stack yields the last first, so the
        // small clouds by the horizon are painted before the large high ones that may overlap
        // them.
        var clouds = new Stack<(float X, float Y, float Width)>();
        for (float y = 120; y < horizon - 30; y += float.Lerp(185, 85, y / horizon))
        {
            float width = float.Lerp(400, 190, y / horizon);
            for (float x = b.Rand(-60, width); x < 1160; x += width * b.Rand(1.25f, 1.65f))
                clouds.Push((x, y + b.Jitter(45), width * b.Rand(0.65f, 1.15f)));
        }
        // A cloud is dropped only when the sun is close both ways. At width 400 that means within
        // 230 to either side, and between 190 above and 70 below the cloud's base.
        foreach (var (x, y, width) in clouds)
            if (Math.Abs(x - sun.X) > width / 2 + 30 || Math.Abs(y - width * 0.15f - sun.Y) > 70 + width * 0.15f)
                Cumulus(b, x, y, width, Rgb.Along(b.Light.Sky, y / horizon), y / horizon * 0.35f);
    }

    /// <summary>A heaped cloud standing on its flat base at (x, y).</summary>
    public static void Cumulus(Brush b, float x, float y, float width) => Cumulus(b, x, y, width, b.Light.Sky[1], 0);

    /// <summary>A wall of cloud across the picture, from <paramref name="y"/> up.</summary>
    public static void Bank(Brush b, float y, float height)
    {
        using var unlit = b.Unlit();
        float phase = b.Rand(0, 6);
        // The highest tier goes first, so the lower ones overlap its underside.
        for (int tier = 2; tier >= 0; tier--)
        for (float x = b.Rand(-60, 0); x < 1160; x += height * b.Rand(0.35f, 0.6f))
        {
            float radius = height * b.Rand(0.26f, 0.4f);
            float centre = y - tier * height * (0.22f + 0.14f * MathF.Sin(x / 170 + phase)) + b.Jitter(height * 0.06f);
            Billow(b, x, centre, radius * 1.3f, radius, b.Light.CloudLit, b.Light.CloudShade.Mix(b.Light.Haze, 0.12f));
        }
    }

    /// <summary>One rounded heap, lit from the upper left.</summary>
    public static void Billow(Brush b, float x, float y, float rx, float ry, Rgb lit, Rgb shade) =>
        b.Puff(
            Ink.Linear(x - ry * 0.25f, y - ry * 0.85f, x + ry * 0.15f, y + ry * 0.5f, lit, lit.Mix(shade, 0.4f), shade),
            x,
            y,
            rx,
            ry,
            13
        );

    private static void Cumulus(Brush b, float x, float y, float width, Rgb sky, float distance)
    {
        var lit = b.Light.CloudLit.Mix(sky, distance * 0.6f);
        var shade = b.Light.CloudShade.Mix(sky, 0.15f + distance);
        using var unlit = b.Unlit();
        using var at = b.At(x, y, width / 400);
        float crown = b.Jitter(55);
        float rise = b.Rand(0.7f, 1.15f);
        // The heaps reach well below the base line. This oval's lower edge, at y = 8 in the
        // middle, cuts them to a nearly flat base, and the clip ends before the base strokes are
        // drawn.
        using (var above = Shape.Oval(0, -150, 420, 158))
        using (b.Clip(above))
        {
            Billow(b, crown, -72 * rise, 78, 66 * rise, lit, shade);
            Billow(b, crown + 72, -40 * rise, 64, 46, lit, shade);
            Billow(b, crown - 76, -36 * rise, 66, 48, lit, shade);
            // Outermost first, so the middle heap ends on top. Height falls from 42 in the middle
            // to 25.5 at 150 out, before jitter.
            foreach (float along in (float[])[-150, 150, -85, 85, 0])
                Billow(
                    b,
                    along + b.Jitter(14),
                    -8,
                    b.Rand(48, 68),
                    42 - Math.Abs(along) * 0.11f + b.Jitter(6),
                    lit,
                    shade
                );
        }
        b.Lens(shade.Mix(lit, 0.25f), -250, 0, 240, 1, 17);
        b.Lens(shade.Mix(lit, 0.6f).Alpha(0.75f), b.Rand(-240, -60), 20, b.Rand(90, 280), 19, 9);
    }
}
