using Jigsaw.Art.Pictures;

namespace Jigsaw.Art.Painters;

/// <summary>Warm linen with no feature larger than a thread, so that it can be cut into cells of any size.</summary>
internal static class LinenPainter
{
    private const float ThreadGap = 5;

    public static void Paint(Brush b, float width, float height)
    {
        b.Fill(0xF1E4CA);
        for (float y = 0; y < height; y += ThreadGap)
            Thread(b, width, (from, length, ink) => b.Rect(ink, from, y, length, 2));
        for (float x = 0; x < width; x += ThreadGap)
            Thread(b, height, (from, length, ink) => b.Rect(ink, x, from, 2, length));
    }

    private static void Thread(Brush b, float span, Action<float, float, Rgb> draw)
    {
        for (float from = -b.Rand(0, 100), length; from < span; from += length)
        {
            length = b.Rand(40, 180);
            draw(
                from,
                length,
                b.Chance(0.5f) ? Rgb.White.Alpha(b.Rand(0.04f, 0.2f)) : Palette.Walnut.Alpha(b.Rand(0.01f, 0.05f))
            );
        }
    }
}
