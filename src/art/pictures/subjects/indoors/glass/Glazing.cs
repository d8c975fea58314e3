namespace Jigsaw.Art.Pictures;

/// <summary>Coloured glass held in lead, with the day behind it.</summary>
internal static class Glazing
{
    public static readonly Rgb Lead = 0x241C30;
    public static readonly Rgb Opal = 0xFFF4DC;
    public static readonly Rgb Amber = 0xFCB828;
    public static readonly Rgb Ruby = 0xE02C3C;
    public static readonly Rgb Emerald = 0x2CA858;

    private const float Came = 6;

    /// <summary>One piece of glass, brightest where it is thinnest. Disposes of the outline.</summary>
    public static void Pane(this Brush b, Rgb colour, SKPath outline, float came = Came)
    {
        using var _ = outline;
        var box = outline.TightBounds;
        var (x, y) = (box.MidX + b.Jitter(box.Width / 4), box.MidY + b.Jitter(box.Height / 4));
        float reach = Math.Max(box.Width, box.Height) * 0.7f + 1;
        b.Fill(
            Ink.Radial(x, y, reach, colour.Lighter(0.4f), colour, colour.Mix(colour * colour, 0.8f).Darker(0.14f)),
            outline
        );
        b.Stroke(Lead, came, outline);
    }

    /// <summary>A piece for each outline in SVG path notation, no two of quite the same shade.</summary>
    public static void Panes(this Brush b, Rgb colour, params ReadOnlySpan<string> outlines)
    {
        foreach (string outline in outlines)
            b.Pane(b.Vary(colour, 0.16f), Shape.Svg(outline));
    }

    public static void Jewel(this Brush b, Rgb colour, float x, float y, float radius) =>
        b.Pane(colour, Shape.Oval(x, y, radius, radius), Math.Min(Came, radius / 4));

    /// <summary>A pointed piece that grows from (x, y): a leaf, a petal, a feather.</summary>
    public static void Petal(
        this Brush b,
        Rgb colour,
        float x,
        float y,
        float length,
        float angle,
        float breadth = 0.4f
    )
    {
        var outline = Shape.Svg("M0 0C-60 -25 -55 -70 0 -100C55 -70 60 -25 0 0Z");
        outline.Transform(SKMatrix.CreateScale(length * breadth / 86, length / 100));
        using var _ = b.At(x, y, 1, angle);
        b.Pane(colour, outline, Math.Clamp(length / 16, 2.5f, Came));
    }

    public static void Flower(this Brush b, Rgb colour, float x, float y, float radius, int petals)
    {
        using var _ = b.At(x, y);
        b.Around(petals, _ => b.Petal(b.Vary(colour), 0, 0, radius, 0, 4f / petals));
        b.Jewel(Amber, 0, 0, radius * 0.25f);
    }

    /// <summary>Part of a ring about the origin, between two bearings.</summary>
    public static SKPath Sector(float inner, float outer, float from, float to)
    {
        using var path = new SKPathBuilder();
        path.ArcTo(new SKRect(-outer, -outer, outer, outer), from - 90, to - from, true);
        path.ArcTo(new SKRect(-inner, -inner, inner, inner), to - 90, from - to, false);
        path.Close();
        return path.Detach();
    }

    /// <summary>A sun, and rings of sky that cool in colour as they spread from it.</summary>
    public static void Sunburst(this Brush b, float x, float y, float radius, int rings)
    {
        using var _ = b.At(x, y);
        for (int ring = 0; ring < rings; ring++)
        {
            int count = 16 + ring * 4;
            var (inner, start) = (radius + ring * 105, b.Rand(0, 20));
            for (int i = 0; i < count; i++)
            {
                var sky = Rgb.Along(b.Light.Sky, 1 - ring / (rings - 1.5f) + b.Jitter(0.13f));
                b.Pane(sky, Sector(inner, inner + 105, start + i * 360f / count, start + (i + 1) * 360f / count), 5);
            }
        }
        var orb = b.Light.Starry ? Opal : Amber;
        b.Around(16, ray =>
            b.Petal(
                ray % 2 == 0 ? orb : orb.Mix(b.Look.Palette[0], 0.5f),
                0,
                -radius * 0.6f,
                radius * (ray % 2 == 0 ? 1.3f : 0.95f),
                0,
                0.3f
            )
        );
        b.Jewel(orb.Lighter(0.35f), 0, 0, radius);
        b.Jewel(orb.Lighter(0.6f), 0, 0, radius * 0.6f);
    }

    /// <summary>A rolling band right across the window, cut on the slant: a hillside or a wave.</summary>
    public static void Swell(this Brush b, float y, float depth, float rise, Func<Rgb> colour)
    {
        var (phase, length) = (b.Rand(0, 2), b.Rand(260, 420));
        float Top(float x) => y + rise * float.SinPi(phase + x / length);
        for (float x = -b.Rand(60, 160); x < 1140; )
        {
            float width = b.Rand(120, 230);
            var crest = Enumerable.Range(0, 7).Select(i => x + width * i / 6).Select(at => (at, Top(at)));
            b.Pane(colour(), Shape.Poly(Shape.Flat([.. crest, (x + width - 60, y + depth), (x - 60, y + depth)])));
            x += width;
        }
    }

    public static void Cloud(this Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Panes(
            Opal.Mix(b.Light.CloudShade, 0.25f),
            "M-60 0C-90 -90 50 -110 56 -30L40 0Z",
            "M10 0C10 -66 110 -60 104 -16Q150 -16 150 0Z"
        );
        b.Panes(Opal, "M-150 0Q-150 -26 -104 -22C-100 -70 -10 -66 -6 -22Q30 -26 40 0Z");
    }

    /// <summary>Quarries and jewels round the edge of the picture, their colours drifting as they go.</summary>
    public static void Border(this Brush b)
    {
        const float Width = 63;
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.At(side is 1 or 2 ? 1080 : 0, side > 1 ? 1512 : 0, 1, side * 90);
            int count = side % 2 == 0 ? 8 : 11;
            float length = (side % 2 == 0 ? 1080f : 1512) / count;
            for (int i = 0; i < count; i++)
            {
                var colour = Rgb.Along(b.Look.Palette, (side + i / (float)count) / 4);
                b.Pane(b.Vary(colour, 0.25f), Shape.Rect(i * length, 0, length, Width), 9);
                b.Petal(b.Pick(b.Look.Palette).Lighter(0.4f), i * length + 30, Width / 2, length - 60, 90);
                b.Jewel(Opal, i * length, Width / 2, 17);
            }
        }
    }
}
