/*
 * Paints a gliding owl and a sitting owlet, both symmetrical: paired parts go through Mirrored as
 * the drawing of one side, and parts on the centre line are painted once. Each method opens a
 * scaled scope that lasts until it returns, and the order of calls layers the parts from back to
 * front.
 */
namespace Jigsaw.Art.Pictures;

// Owls beyond the sitting one: in flight, and as downy young.
internal static partial class Birds
{
    /// <summary>A pale owl gliding with its wings spread, <paramref name="span"/> from tip to tip, seen from below.</summary>
    public static void FlyingOwl(Brush b, float x, float y, float span, Rgb colour, float angle = 0)
    {
        const string Wing =
            "M8 -22Q40 -54 98 -48Q106 -42 100 -34Q90 -28 92 -20Q80 -16 80 -8Q68 -8 64 0Q52 -2 46 6Q32 2 26 10Q16 8 8 12Z";
        // One wing reaches about 100 units from the centre, hence 200 for the whole span; at angle
        // 0 the head points towards negative y.
        using var _ = b.At(x, y, span / 200, angle);
        b.Mirrored(() =>
        {
            b.Path(Ink.Across(0, 100, colour.Lighter(0.4f), colour, colour.Darker(0.25f)), Wing);
            // The clip trims the feather marks, some of which reach past the wing's edge, such as
            // the first, which ends at x = 104.
            using (b.Inside(Wing))
            {
                foreach (var (tipX, tipY) in new[] { (100f, -36f), (92f, -22f), (80f, -10f), (64f, -2f), (46f, 4f) })
                    b.Lens(colour.Darker(0.35f), tipX - 16, tipY - 6, tipX + 4, tipY + 4, 5);
                b.Curve(Cream.Alpha(0.7f), 3, 12, -14, 50, -30, 94, -40);
                for (int spot = 0; spot < 7; spot++)
                    b.Circle(colour.Darker(0.45f), 24 + spot * 10, -22 - spot * 2.4f, 1.6f);
            }
        });
        // The body covers the inner ends of both wings, so it has to follow them.
        b.Solid(Cream, "M-15 -22Q0 -44 15 -22Q20 10 0 36Q-20 10 -15 -22Z");
        b.Path(colour.Darker(0.2f), "M-8 32L0 46L8 32Z");
        b.Path(colour, "M0 -30Q-10 -46 -22 -36Q-24 -20 0 -6Q24 -20 22 -36Q10 -46 0 -30Z");
        b.Path(Rgb.White, "M0 -28Q-8 -40 -17 -33Q-19 -21 0 -10Q19 -21 17 -33Q8 -40 0 -28Z");
        b.Eye(-7, -26, 3);
        b.Eye(7, -26, 3);
        b.Path(Bill.Darker(0.2f), "M-2 -22Q0 -25 2 -22L0 -15Z");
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
            // A centre of 14 with a radius of 14 makes the two mirrored discs just touch at x = 0.
            b.Circle(Rgb.White, 14, -58, 14);
            b.Circle(0xF7B62A, 14, -58, 9);
            b.Eye(13.5f, -58, 6.2f);
            b.Path(Bill, 2.4f, "M6 -4V2M12 -4V2");
        });
        b.Path(Bill.Darker(0.15f), "M-4 -50Q0 -54 4 -50L0 -40Z");
    }
}
