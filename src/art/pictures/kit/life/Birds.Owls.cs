namespace Jigsaw.Art.Pictures;

// Owls beyond the sitting one: in flight, and as downy young.
internal static partial class Birds
{
    /// <summary>An owl gliding with its wings spread, <paramref name="span"/> from tip to tip, seen from below.</summary>
    public static void FlyingOwl(Brush b, float x, float y, float span, Rgb colour, float angle = 0)
    {
        using var _ = b.At(x, y, span / 200, angle);
        b.Mirrored(() =>
        {
            b.Path(
                Ink.Across(0, 100, colour.Lighter(0.3f), colour, colour.Darker(0.35f)),
                "M10 -20Q50 -44 100 -30Q90 -20 92 -12Q80 -8 80 0Q66 0 62 8Q48 6 40 14Q24 8 10 14Z"
            );
            for (int feather = 0; feather < 4; feather++)
                b.Line(colour.Darker(0.3f), 2, 40 + feather * 14, -24 - feather, 36 + feather * 14, 8 - feather * 4);
            b.Circle(colour.Lighter(0.7f), 8, -30, 10);
            b.Eye(7, -30, 4.5f);
        });
        b.Solid(colour.Lighter(0.4f), "M-16 -24Q0 -44 16 -24Q18 10 0 30Q-18 10 -16 -24Z");
        b.Path(Bill.Darker(0.15f), "M-3 -26Q0 -30 3 -26L0 -18Z");
        b.Path(colour.Darker(0.2f), "M-10 28L0 44L10 28Z");
    }

    /// <summary>A fluffy young owl, sitting.</summary>
    public static void Owlet(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 100);
        var down = colour.Lighter(0.55f);
        b.Ball(down, 0, -40, 36, 40);
        b.Fur(down.Darker(0.15f), 0, -40, 30, 34, 40, 0, 6);
        b.Mirrored(() =>
        {
            b.Solid(down.Darker(0.12f), "M30 -56C40 -40 36 -16 24 -8C20 -24 20 -42 30 -56Z");
            b.Circle(Rgb.White, 14, -58, 14);
            b.Circle(0xF7B62A, 14, -58, 9);
            b.Eye(13.5f, -58, 6.2f);
            b.Path(Bill, 2.4f, "M6 -4V2M12 -4V2");
        });
        b.Path(Bill.Darker(0.15f), "M-4 -50Q0 -54 4 -50L0 -40Z");
    }
}
