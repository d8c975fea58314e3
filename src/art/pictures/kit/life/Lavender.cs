namespace Jigsaw.Art.Pictures;

/// <summary>Lavender grown in rows of rounded bushes, and cut and tied in bundles.</summary>
internal static class Lavender
{
    public static readonly Rgb Foliage = 0x7A9468;
    public static readonly Rgb Stubble = 0x9AA484;

    // Below this width a bush is a blur of colour, and a field holds hundreds of them.
    private const float SpikyWidth = 34;

    /// <summary>
    /// Rows of bushes along curves that run from the viewer (their first point) into the distance, each bush as wide as
    /// the row there. Nearer bushes are drawn over farther ones, whichever row they stand in; those beyond the picture's sides are left out.
    /// </summary>
    public static void Rows(Brush b, IReadOnlyList<float[]> rows, float nearWidth, float farWidth, Rgb bloom, bool cut)
    {
        var bushes = new List<(float X, float Y, float Width)>();
        foreach (var row in rows)
            for (float t = 0; t < 1; )
            {
                var at = Shape.Along(row, t);
                float width = float.Lerp(nearWidth, farWidth, t);
                var bush = (at.X + b.Jitter(width * 0.05f), at.Y, width * b.Rand(0.9f, 1.1f));
                if (at.X > -width && at.X < Painter.Width + width)
                    bushes.Add(bush);
                var ahead = Shape.Along(row, t + 0.002f);
                float pace = Math.Max(float.Hypot(ahead.X - at.X, ahead.Y - at.Y) / 0.002f, 1);
                t += width * 0.42f / pace;
            }
        bushes.Sort((one, other) => one.Y.CompareTo(other.Y));
        foreach (var (x, y, width) in bushes)
            Bush(b, x, y, width, bloom, cut);
    }

    /// <summary>One bush standing on (x, y), or what is left of it after the harvest.</summary>
    public static void Bush(Brush b, float x, float y, float width, Rgb bloom, bool cut)
    {
        float half = width / 2;
        b.Oval(b.Light.Shadow.Alpha(0.3f), x + half * 0.15f, y, half * 1.05f, half * 0.2f);
        if (cut)
        {
            b.Puff(b.Shade(Stubble, 0.3f), x, y - half * 0.25f, half * 0.95f, half * 0.35f, 7);
            b.Puff(b.Vary(Stubble, 0.1f), x - half * 0.1f, y - half * 0.35f, half * 0.75f, half * 0.22f, 7);
            return;
        }
        var tone = b.Vary(bloom, 0.08f);
        if (width >= SpikyWidth)
            b.Puff(b.Shade(Foliage, 0.25f), x, y - half * 0.2f, half, half * 0.42f, 8);
        b.Puff(b.Shade(tone, 0.4f), x, y - half * 0.45f, half * 0.95f, half * 0.55f, 9);
        b.Puff(tone, x - half * 0.12f, y - half * 0.58f, half * 0.75f, half * 0.42f, 9);
        if (width < SpikyWidth)
        {
            b.Oval(b.Shine(tone, 0.35f), x - half * 0.3f, y - half * 0.8f, half * 0.3f, half * 0.14f);
            return;
        }
        int spikes = Math.Min(12, (int)(width / 9));
        for (int i = 0; i < spikes; i++)
        {
            float lean = (i / (spikes - 1f) - 0.5f) * 1.7f + b.Jitter(0.12f);
            var (rootX, rootY) = (x + lean * half * 0.45f, y - half * 0.7f);
            var (tipX, tipY) = (rootX + lean * half * 0.5f, rootY - half * b.Rand(0.45f, 0.7f));
            b.Line(b.Vary(Foliage, 0.15f), Math.Max(1.2f, width * 0.012f), rootX, rootY, tipX, tipY);
            var spike = lean < 0 ? b.Shine(tone, 0.3f) : tone.Darker(0.1f);
            b.Lens(spike, float.Lerp(rootX, tipX, 0.45f), float.Lerp(rootY, tipY, 0.45f), tipX, tipY, width * 0.035f);
        }
    }

    /// <summary>A tied bunch lying from its cut stems at (x, y) towards its flowers, <paramref name="length"/> long.</summary>
    public static void Bundle(Brush b, float x, float y, float length, float angle, Rgb bloom, Rgb ribbon)
    {
        using var _ = b.At(x, y, length / 100, angle);
        b.Oval(b.Light.Shadow.Alpha(0.3f), 52, 10, 52, 9);
        for (int i = 0; i < 11; i++)
        {
            float spread = (i - 5) * 2.4f;
            b.Line(b.Vary(Foliage, 0.2f), 1.8f, 0, spread * 0.3f, 62, spread);
            b.Lens(b.Vary(bloom, 0.15f), 58, spread * 0.95f, 100 + b.Jitter(4), spread * 1.35f, 3.4f);
        }
        b.Rect(ribbon, 18, -6, 8, 12, 2);
        b.Lens(ribbon.Lighter(0.2f), 22, 0, 10, 14, 4);
        b.Lens(ribbon.Darker(0.15f), 22, 0, 6, 10, 4);
    }
}
