using SkiaSharp;

namespace Jigsaw.Platform;

public static class SkiaBridge
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// The colour as it is painted, each channel at the nearest of a pixel's shades. A fade then changes its command
    /// only where it changes a shade, so that a slow one is drawn only as often as that.
    /// </summary>
    internal static Color AsPainted(this Color color) =>
        new(Byte(color.R) / 255f, Byte(color.G) / 255f, Byte(color.B) / 255f, Byte(color.A) / 255f);

    internal static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    internal static SKMatrix ToSkia(in this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How much the matrix enlarges, on its larger axis.</summary>
    internal static float Magnification(in this Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
