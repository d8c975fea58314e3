namespace Jigsaw.Art.Pictures;

/// <summary>Lakes, rivers and seas. Clip first to give the water a shore.</summary>
internal static class Water
{
    // Ripples blur a reflection anyway, so it is painted coarsely.
    private const float ReflectionDetail = 0.45f;

    /// <summary>Paints the scenery, then water from <paramref name="top"/> down with the scenery mirrored in it.</summary>
    public static void Mirror(Brush b, float top, float bottom, Action scenery, float ripple = 1)
    {
        using var picture = b.Record(scenery);
        b.Canvas.DrawPicture(picture);
        Body(b, top, bottom);
        Reflect(b, picture, top, bottom, ripple);
        Ripples(b, top, bottom);
    }

    /// <summary>Paints an island or a boat on water already there, with its reflection under it.</summary>
    public static void Afloat(Brush b, float waterline, float height, Action draw)
    {
        using var picture = b.Record(draw);
        Reflect(b, picture, waterline, waterline + height, strength: 0.55f);
        b.Canvas.DrawPicture(picture);
    }

    /// <summary>Plain water: the sky's colour far off, and its own close by.</summary>
    public static void Body(Brush b, float top, float bottom)
    {
        var water = b.Light.Water;
        using (b.Unlit())
            b.Rect(
                Ink.Down(top, bottom, water.Mix(b.Light.Sky[^1], 0.45f), water, water.Darker(0.35f)),
                -10,
                top,
                1100,
                bottom - top
            );
    }

    /// <summary>Lays a recording (see <see cref="Brush.Record"/>) upside down and rippled below its waterline.</summary>
    public static void Reflect(
        Brush b,
        SKPicture scenery,
        float waterline,
        float bottom,
        float ripple = 1,
        float strength = 0.8f
    )
    {
        const float Strip = 3;
        float depth = bottom - waterline;
        float scale = ReflectionDetail * Math.Min(1, Math.Abs(b.Canvas.TotalMatrix.ScaleY));
        using var surface = SKSurface.Create(new SKImageInfo((int)(1080 * scale) + 1, (int)(depth * scale) + 1));
        surface.Canvas.Scale(scale, -scale);
        surface.Canvas.Translate(0, -waterline);
        surface.Canvas.DrawPicture(scenery);
        using var image = surface.Snapshot();
        using var paint = new SKPaint();
        for (float down = 0; down < depth; down += Strip)
        {
            float reach = Math.Min(22, ripple * (2 + down * 0.022f));
            float shift = reach * (0.7f * MathF.Sin(MathF.Sqrt(down + 20) * 7) + b.Jitter(0.3f));
            paint.Color = Rgb.White.Alpha(strength * (1 - 0.4f * down / depth)).ToSkia();
            var source = SKRect.Create(0, down * scale, 1080 * scale, Strip * scale);
            b.Canvas.DrawImage(
                image,
                source,
                SKRect.Create(shift - 8, waterline + down, 1096, Strip),
                new SKSamplingOptions(SKFilterMode.Linear),
                paint
            );
        }
    }

    /// <summary>Light and dark wavelets that grow towards the viewer.</summary>
    public static void Ripples(Brush b, float top, float bottom, float density = 1)
    {
        using var unlit = b.Unlit();
        var glint = b.Light.Sky[^1].Lighter(0.3f);
        for (int i = 0; i < (bottom - top) * 0.6f * density; i++)
        {
            float near = MathF.Pow(b.Rand(0, 1), 1.25f);
            var (x, y, half) = (
                b.Rand(0, 1080),
                float.Lerp(top + 3, bottom, near),
                b.Rand(14, 44) * (0.6f + near * 1.5f)
            );
            var colour = i % 2 == 0 ? glint.Alpha(b.Rand(0.2f, 0.6f)) : b.Light.Water.Darker(0.4f).Alpha(0.35f);
            b.Lens(colour, x - half, y, x + half, y, 1.8f + near * b.Rand(2, 6));
        }
    }

    /// <summary>The path of sparkles under a low sun, the moon or a lamp.</summary>
    public static void Glitter(Brush b, float x, float top, float bottom, float width = 90, Rgb? colour = null)
    {
        using var unlit = b.Unlit();
        for (float y = top + 2; y < bottom; y += b.Rand(2, 7))
        {
            float near = (y - top) / (bottom - top);
            var (centre, half) = (x + b.Jitter(width * (0.35f + near)), width * b.Rand(0.1f, 0.45f));
            b.Lens(
                (colour ?? b.Light.Sun.Lighter(0.4f)).Alpha(0.95f - near * 0.6f),
                centre - half,
                y,
                centre + half,
                y,
                2.5f + near * 4
            );
        }
    }

    /// <summary>Rings spreading from something afloat.</summary>
    public static void Rings(Brush b, float x, float y, float radius)
    {
        for (int ring = 0; ring < 3; ring++)
            b.Arc(
                Rgb.White.Alpha(0.55f - ring * 0.15f),
                2.2f,
                x,
                y,
                radius * (1 + ring * 0.35f),
                radius * (0.14f + ring * 0.08f),
                -25,
                230
            );
    }
}
