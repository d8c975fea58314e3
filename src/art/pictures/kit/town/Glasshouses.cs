namespace Jigsaw.Art.Pictures;

/// <summary>Glazing for houses of glass: panes over what lies behind them, and what the weather leaves on them.</summary>
internal static class Glasshouses
{
    /// <summary>
    /// A grid of panes over a rectangle already painted with the view through it: a sheen on the glass, light running
    /// across it, frost and snow in winter, and the bars on top.
    /// </summary>
    public static void Panes(
        this Brush b,
        float x,
        float y,
        float width,
        float height,
        int columns,
        int rows,
        Rgb bars,
        float bar = 10
    )
    {
        var (across, down) = (width / columns, height / rows);
        using (b.Unlit())
        {
            b.Rect(
                Ink.Linear(
                    x,
                    y,
                    x + width,
                    y + height,
                    Rgb.White.Alpha(0.16f),
                    Rgb.White.Alpha(0.04f),
                    Rgb.White.Alpha(0.14f)
                ),
                x,
                y,
                width,
                height
            );
            for (int i = 0; i < columns; i++)
            {
                float left = x + i * across + b.Rand(0.1f, 0.5f) * across;
                b.Poly(
                    Rgb.White.Alpha(b.Rand(0.08f, 0.18f)),
                    left,
                    y,
                    left + across * 0.3f,
                    y,
                    left - across * 0.2f,
                    y + height,
                    left - across * 0.5f,
                    y + height
                );
            }
            if (b.Season.Snowy)
                for (int column = 0; column < columns; column++)
                for (int row = 0; row < rows; row++)
                    Frost(b, x + column * across, y + row * down, across, down);
        }
        for (int i = 0; i <= columns; i++)
            Bar(b, bars, x + i * across, y, x + i * across, y + height, bar);
        for (int i = 0; i <= rows; i++)
            Bar(b, bars, x, y + i * down, x + width, y + i * down, bar);
    }

    /// <summary>A painted iron or wooden glazing bar, lit along its upper or left edge.</summary>
    public static void Bar(this Brush b, Rgb paint, float x0, float y0, float x1, float y1, float width)
    {
        b.Line(b.Shade(paint, 0.35f), width, x0, y0, x1, y1);
        b.Line(
            b.Shine(paint, 0.2f),
            width * 0.45f,
            x0 - width * 0.15f,
            y0 - width * 0.15f,
            x1 - width * 0.15f,
            y1 - width * 0.15f
        );
    }

    /// <summary>Feathers of frost growing in from the corners of one pane, and snow banked along its foot.</summary>
    public static void Frost(Brush b, float x, float y, float width, float height)
    {
        float size = Math.Min(width, height);
        b.Rect(
            Ink.Down(y + height * 0.55f, y + height, Rgb.White.Alpha(0), Rgb.White.Alpha(0.55f)),
            x,
            y + height * 0.55f,
            width,
            height * 0.45f
        );
        foreach (var (cx, cy) in new[] { (x, y), (x + width, y + height), (x, y + height) })
            for (int i = 0; i < 5; i++)
            {
                float angle = b.Rand(0, MathF.Tau);
                var tip = new SKPoint(
                    cx + MathF.Cos(angle) * size * b.Rand(0.15f, 0.35f),
                    cy + MathF.Sin(angle) * size * b.Rand(0.15f, 0.35f)
                );
                b.Line(Rgb.White.Alpha(0.5f), 1.5f, cx, cy, tip.X, tip.Y);
            }
        b.Blob(
            Rgb.Hex(0xF8FBFF, 0.92f),
            x,
            y + height + 2,
            x + width * 0.3f,
            y + height - size * b.Rand(0.06f, 0.14f),
            x + width * 0.7f,
            y + height - size * b.Rand(0.04f, 0.12f),
            x + width,
            y + height + 2
        );
    }

    /// <summary>Beads of condensation on warm glass.</summary>
    public static void Droplets(this Brush b, float x, float y, float width, float height, int count)
    {
        using var _ = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            var (dx, dy, radius) = (b.Rand(x, x + width), b.Rand(y, y + height), b.Rand(2, 6));
            b.Circle(Rgb.Hex(0x1C2C40, 0.12f), dx + radius * 0.3f, dy + radius * 0.3f, radius);
            b.Circle(Rgb.White.Alpha(0.35f), dx, dy, radius);
            b.Circle(Rgb.White.Alpha(0.8f), dx - radius * 0.35f, dy - radius * 0.35f, radius * 0.3f);
        }
    }

    /// <summary>A watering can standing on (x, y), its spout to the right, 100 long at scale 1.</summary>
    public static void WateringCan(this Brush b, float x, float y, float scale, Rgb paint, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 50, 7);
        b.Path(paint.Darker(0.2f), 8, "M-22 -58Q0 -82 22 -58");
        b.Path(paint.Darker(0.15f), "M14 -22L62 -62L66 -56L20 -12Z");
        b.Path(paint.Darker(0.3f), "M60 -70L76 -64L66 -50Z");
        b.Path(Ink.Across(-30, 30, paint.Lighter(0.35f), paint, paint.Darker(0.35f)), "M-30 -56H28L26 0H-28Z");
        b.Line(paint.Lighter(0.5f), 3, -26, -46, 24, -46);
    }
}
