/// <summary>The dotted way from one frame to the next: it sets out sideways, bends, and arrives from above.</summary>
public static class Trail
{
    private const float DotSize = 16;
    private const float DotSpacing = 36;
    private const float ArrowSize = 64;
    private const int Samples = 200;

    /// <summary>Evenly spaced dots, and last an arrowhead.</summary>
    public static IEnumerable<(Image Mark, Vector2 At)> Between(Vector2 start, Vector2 end)
    {
        var bend = new Vector2(end.X, start.Y);
        Vector2? previous = null;
        for (float sample = 0; sample < Samples; sample++)
        {
            float t = sample / Samples;
            var point = Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, end, t), t);
            if (Vector2.Distance(point, end) < DotSpacing * 0.7f)
                break;
            if (previous is { } dot && Vector2.Distance(point, dot) < DotSpacing)
                continue;
            previous = point;
            yield return (Ui.Icon(Shapes.Round, DotSize, Palette.Stone), point);
        }
        yield return (Ui.Icon(Icons.Forward, ArrowSize, Palette.Stone).Rotated(-90), end);
    }
}
