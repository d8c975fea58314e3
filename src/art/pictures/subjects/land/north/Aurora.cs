/*
 * Draws a curtain of light by sampling its hem at 171 points and stretching four strips of
 * coloured triangles upwards from it. Strength varies from ray to ray and sets both height and
 * opacity. Screen blending adds the light to the sky already painted.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Northern lights in the colours of the look's palette, from the hem upwards.</summary>
internal static class Aurora
{
    private const int Rays = 170;

    // How far up the curtain each band of colour lies, and how strong it is there.
    private static readonly (float Rise, float Alpha)[] Bands =
    [
        (-0.07f, 0),
        (0, 0.95f),
        (0.16f, 0.72f),
        (0.5f, 0.42f),
        (1, 0),
    ];

    /// <summary>A curtain whose lower hem follows a smooth line.</summary>
    public static void Curtain(Brush b, float height, params ReadOnlySpan<float> hem)
    {
        var palette = b.Look.Palette;
        // One colour for each entry of Bands, matched by index, so the two must stay the same
        // length.
        Rgb[] colours = [palette[0], palette[0].Lighter(0.45f), palette[0], palette[1], palette[2]];
        var feet = new SKPoint[Rays + 1];
        var strengths = new float[Rays + 1];
        float phase = b.Rand(0, 6);
        for (int ray = 0; ray <= Rays; ray++)
        {
            feet[ray] = Shape.Along(hem, ray / (float)Rays);
            // Fades over 14 rays at both ends: ray 0 gets 0, ray 7 a half.
            float fade = Math.Min(1, Math.Min(ray, Rays - ray) / 14f);
            strengths[ray] = fade * (0.74f + 0.13f * MathF.Sin(ray * 0.23f + phase) + b.Jitter(0.13f));
        }
        using var paint = new SKPaint { BlendMode = SKBlendMode.Screen, Color = SKColors.White };
        for (int band = 1; band < Bands.Length; band++)
        {
            var points = new SKPoint[feet.Length * 2];
            var tints = new SKColor[points.Length];
            for (int i = 0; i < points.Length; i++)
            {
                // Even points take the band's upper edge and odd ones the lower, as a triangle
                // strip needs.
                int edge = band - i % 2;
                var (foot, strength) = (feet[i / 2], strengths[i / 2]);
                float rise = Bands[edge].Rise * height * (0.35f + strength);
                // Rays lean towards x 620 as they climb: a rise of 260 covers a tenth of the
                // distance.
                points[i] = new(foot.X + (620 - foot.X) * rise / 2600, foot.Y - rise);
                tints[i] = colours[edge].Alpha(Bands[edge].Alpha * Math.Min(1, strength * 1.15f)).ToSkia();
            }
            using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, points, tints);
            b.Canvas.DrawVertices(strip, SKBlendMode.Modulate, paint);
        }
    }
}
