namespace Jigsaw.Art.Pictures;

/// <summary>Boards for the surf.</summary>
internal static class Boards
{
    /// <summary>A surfboard stood on its tail at (x, y), leaning back, 200 long at scale 1.</summary>
    public static void Surfboard(this Brush b, float x, float y, float scale, Rgb colour)
    {
        using var _ = b.At(x, y, scale, -8);
        b.Footing(0, 0, 30, 6);
        const string Outline =
            "M0 0C-24 -4 -28 -60 -26 -110C-24 -160 -10 -196 0 -204C10 -196 24 -160 26 -110C28 -60 24 -4 0 0Z";
        b.Path(Ink.Across(-26, 26, colour.Lighter(0.35f), colour, colour.Darker(0.35f)), Outline);
        using (b.Inside(Outline))
        {
            b.Rect(0xFFF6E4, -30, -120, 60, 14);
            b.Rect(0xFFF6E4, -30, -100, 60, 5);
        }
        b.Line(colour.Darker(0.5f), 2, 0, -6, 0, -196);
        b.Path(colour.Darker(0.4f), "M-4 -10L0 -34L4 -10Z");
    }
}
