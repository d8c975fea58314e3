/*
 * Draws bamboo at three levels: Grove scatters canes across an area, Cane paints a stem with its
 * joints, and Spray hangs leaves on some of those joints. Y grows downwards, so top must be less
 * than the foot's y. Random variation comes from the brush, whose season also supplies a leaf
 * colour and decides on snow.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Canes of bamboo and their sprays of narrow leaves, with snow on them in winter.</summary>
internal static class Bamboo
{
    /// <summary>A cane rising from (x, y) to <paramref name="top"/>, leaning by <paramref name="lean"/> at its top.</summary>
    public static void Cane(
        Brush b,
        float x,
        float y,
        float top,
        float width,
        Rgb colour,
        float lean = 0,
        float leafy = 1
    )
    {
        float height = y - top;
        // Joints sit about 5.5 widths apart, with a minimum of 3: a height of 660 at width 20
        // gives 6.
        int joints = Math.Max(3, (int)(height / (width * 5.5f)));
        // The midpoint takes 0.3 of the lean, not half, so the cane curves: a lean of 100 shifts
        // it by 30 halfway up and by 100 at the top.
        var stalk = new[] { x, y, x + lean * 0.3f, float.Lerp(y, top, 0.5f), x + lean, top };
        b.Taper(b.Shade(colour, 0.3f), width, width * 0.75f, stalk);
        using (b.At(-width * 0.18f, 0))
            b.Taper(b.Shine(colour, 0.25f), width * 0.3f, width * 0.2f, stalk);
        for (int joint = 1; joint <= joints; joint++)
        {
            // A joint slips down by at most 0.3 of a step, so t stays above 0, never passes 1, and
            // the joints keep their order.
            float t = joint / (float)joints - b.Rand(0, 0.3f / joints);
            var at = Shape.Along(stalk, t);
            float half = float.Lerp(width, width * 0.75f, t) * 0.62f;
            b.Line(colour.Darker(0.35f), width * 0.14f, at.X - half, at.Y + 2, at.X + half, at.Y + 2);
            b.Line(colour.Lighter(0.35f), width * 0.08f, at.X - half, at.Y - 1, at.X + half, at.Y - 1);
            // Integer division keeps the lowest part bare: of 6 joints, only 3 to 6 can carry
            // leaves. A leafy of 0 gives none.
            if (joint > joints / 3 && b.Chance(0.55f * leafy))
                Spray(b, at.X, at.Y, width * 5.5f, b.Chance(0.5f) ? b.Rand(-150, -100) : b.Rand(100, 150), colour);
        }
    }

    /// <summary>A fan of five or so leaves from one twig.</summary>
    public static void Spray(Brush b, float x, float y, float length, float angle, Rgb colour)
    {
        var leaf = b.Vary(colour.Mix(b.Season.Leaves[0], 0.3f), 0.15f);
        var tip = Modelling.Polar(angle, length * 0.35f);
        b.Line(colour.Darker(0.2f), Math.Max(1.5f, length * 0.02f), x, y, x + tip.X, y + tip.Y);
        for (int i = 0; i < 5; i++)
        {
            float bearing = angle + (i - 2) * 22 + b.Jitter(8);
            var from = new SKPoint(x + tip.X * (0.4f + i * 0.15f), y + tip.Y * (0.4f + i * 0.15f));
            // The extra 40 turns leaves further from 0, so they droop: before jitter, the middle
            // leaf of a spray at 120 points to 160, and at -120 to -160.
            var end = from + Modelling.Polar(bearing + (angle > 0 ? 40 : -40), length * b.Rand(0.55f, 0.8f));
            b.Lens(i % 2 == 0 ? leaf : b.Shade(leaf, 0.2f), from.X, from.Y, end.X, end.Y, length * 0.06f);
            if (b.Season.Snowy && i % 2 == 0)
                b.Lens(
                    Snow.White,
                    from.X,
                    from.Y - 2,
                    float.Lerp(from.X, end.X, 0.6f),
                    float.Lerp(from.Y, end.Y, 0.6f) - 2,
                    length * 0.035f
                );
        }
    }

    /// <summary>A stand of canes across an area, the farther ones thinner and paler.</summary>
    public static void Grove(
        Brush b,
        float left,
        float right,
        float foot,
        float top,
        float width,
        Rgb colour,
        float gap = 1
    )
    {
        // The step is at least 2.2 * width * gap, so both must be positive for the loop to end.
        // Thickness and tint are random for each cane, not tied to its place.
        for (float x = left + b.Rand(0, width * 2); x < right; x += width * b.Rand(2.2f, 4.2f) * gap)
            Cane(
                b,
                x,
                foot + b.Jitter(width),
                top + b.Jitter(60),
                width * b.Rand(0.8f, 1.15f),
                b.Vary(colour, 0.15f),
                b.Jitter(width * 3)
            );
    }
}
