namespace Jigsaw.Art.Pictures;

/// <summary>Rain, and what it does to a street.</summary>
internal static class Rain
{
    /// <summary>Slanting streaks over the whole picture.</summary>
    public static void Fall(Brush b, int count = 220)
    {
        using var unlit = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            var (x, y, length) = (b.Rand(-40, 1120), b.Rand(-40, 1512), b.Rand(24, 64));
            b.Line(
                Rgb.Hex(0xDCE4F4, b.Rand(0.25f, 0.5f)),
                i % 7 == 0 ? 2.4f : 1.5f,
                x,
                y,
                x - length * 0.2f,
                y + length
            );
        }
    }

    /// <summary>A puddle that shows the sky, with rings where the drops fall.</summary>
    public static void Puddle(Brush b, float x, float y, float rx, float ry)
    {
        using (b.Unlit())
        {
            b.Oval(Ink.Down(y - ry, y + ry, b.Light.Sky[2], b.Light.Sky[1]), x, y, rx, ry);
            for (int i = 0; i < 3; i++)
            {
                var (cx, cy) = (x + b.Jitter(rx * 0.6f), y + b.Jitter(ry * 0.5f));
                b.Ring(Rgb.White.Alpha(0.4f), 1.5f, cx, cy, rx * 0.16f, ry * 0.16f);
                b.Ring(Rgb.White.Alpha(0.2f), 1.2f, cx, cy, rx * 0.3f, ry * 0.3f);
            }
        }
        b.Ring(b.Light.Shadow.Alpha(0.3f), 3, x, y, rx, ry);
    }
}
