/*
 * Paints reef life, with Any choosing one kind from a table of methods that share a signature.
 * Kinds made as one piece open a single scope scaled by size, while Tubes, Plates and Weed open
 * one for each piece, because each has its own place and proportions. Staghorn grows by recursion
 * through Fork. Starfish and Scallop are not in the table and have to be called by name.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>What grows on a reef, rooted at (x, y) and about <c>size</c> tall.</summary>
internal static class Corals
{
    public static void Any(Brush b, float x, float y, float size, Rgb colour)
    {
        // Staghorn fills two of the eight entries, so an even pick favours it two to one over any
        // other kind. The delegate type also selects the Anemone overload that has no arms
        // parameter.
        Action<Brush, float, float, float, Rgb>[] kinds =
        [
            Staghorn,
            Fan,
            Brain,
            Tubes,
            Anemone,
            Plates,
            Staghorn,
            Weed,
        ];
        b.Pick(kinds)(b, x, y, size, colour);
    }

    public static void Staghorn(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 100);
        // Each stem forks three times, giving 1 + 2 + 4 + 8 = 15 lines, or 45 for the whole coral.
        foreach (int bearing in (int[])[0, -42, 42])
            Fork(b, default, bearing, 34, 3, colour);
    }

    public static void Fan(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 90, b.Jitter(14), b.Chance(0.5f));
        b.Path(
            colour.Alpha(0.7f),
            "M0 -8C-30 -14 -62 -40 -52 -66Q-52 -88 -30 -90Q-16 -108 4 -98Q28 -106 38 -86Q60 -78 54 -56C52 -32 26 -14 0 -8Z"
        );
        for (int ring = 0; ring < 5; ring++)
            b.Arc(colour.Lighter(0.4f), 0.9f, 0, -30, 18 + ring * 8, 16 + ring * 12, 205, 130);
        b.Path(colour.Darker(0.3f), 2.6f, "M0 0V-14Q-18 -26 -28 -50M0 -14Q-4 -40 -6 -60M0 -14Q16 -30 22 -56");
        b.Path(
            colour.Darker(0.2f),
            1.4f,
            "M-16 -30L-48 -50M-28 -50L-48 -72M-28 -50L-32 -86M-4 -44L-20 -78M-6 -60L-12 -96M-6 -60L6 -94M22 -56L22 -96M22 -56L40 -80M14 -34L50 -56M16 -38L8 -74"
        );
    }

    public static void Brain(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 110);
        b.Solid(colour, "M-50 0C-62 -76 62 -76 50 0Q0 14 -50 0Z");
        // Half a turn covers every direction, because the squiggle looks the same when turned by
        // 180 degrees.
        foreach (var at in Modelling.Spiral(22))
            using (b.At(at.X * 39, -22 + at.Y * 22, 1, b.Rand(0, 180)))
                b.Path(colour.Darker(0.42f), 2.2f, "M-7 0Q-4 -6 0 0T7 0");
    }

    public static void Tubes(Brush b, float x, float y, float size, Rgb colour)
    {
        // The order is back to front. The last tube, with a lean of 2, is fixed at half height so
        // that it stands before the others without hiding them.
        foreach (int lean in (int[])[-6, 12, -24, 30, 2])
            using (
                b.Squashed(
                    x + lean * size / 160,
                    y,
                    size / 100,
                    size / 100 * (lean == 2 ? 0.5f : b.Rand(0.65f, 1)),
                    lean
                )
            )
            {
                b.Path(
                    Ink.Across(-11, 11, colour.Lighter(0.3f), colour, colour.Darker(0.45f)),
                    "M-6 0C-12 -30 -13 -60 -10 -90H10C13 -60 12 -30 6 0Z"
                );
                // The pale rim and the dark hole both sit at -90, where the tube's outline ends,
                // and must move with it.
                b.Oval(colour.Lighter(0.45f), 0, -90, 10.5f, 6);
                b.Oval(colour.Darker(0.7f), 0, -90, 7, 3.6f);
            }
    }

    public static void Plates(Brush b, float x, float y, float size, Rgb colour)
    {
        // Works upwards, so each plate overlaps the one below. They alternate 0.15 of size to the
        // left and right, and shrink from full scale to 0.61.
        for (int i = 0; i < 4; i++)
            using (
                b.At(x + (i % 2 - 0.5f) * size * 0.3f, y - i * size * 0.15f, size / 100 * (1 - i * 0.13f), b.Jitter(10))
            )
            {
                b.Path(colour.Darker(0.5f), "M-44 -12Q-10 -2 -6 14H6Q10 -2 44 -12Z");
                b.Puff(colour.Lighter(0.45f), 0, -13, 50, 13, 11);
                b.Oval(colour, 0, -14, 41, 8.5f);
                b.Ring(colour.Darker(0.25f), 1.2f, 0, -14, 24, 4);
            }
    }

    /// <summary>
    /// Keeps the five-parameter shape that the table in Any needs, which an optional parameter
    /// would not provide.
    /// </summary>
    public static void Anemone(Brush b, float x, float y, float size, Rgb colour) => Anemone(b, x, y, size, colour, 11);

    /// <summary>
    /// Draws three rings of arms, so the number of arms painted is three times the parameter.
    /// </summary>
    public static void Anemone(Brush b, float x, float y, float size, Rgb colour, int arms)
    {
        using var _ = b.At(x, y, size / 100);
        b.Ball(colour.Darker(0.35f), 0, -6, 26, 16);
        // The back ring is the longest and darkest. Each later one is shorter and brighter, so
        // that the tips behind remain visible.
        for (int ring = 0; ring < 3; ring++)
        for (int i = 0; i < arms; i++)
        {
            // Spreads the arms from -1 at the left to just under 1 at the right. The random part
            // stays below one step, so arms keep their order: with 11, the first falls between -1
            // and about -0.85.
            float spread = (i + b.Rand(0, 0.8f)) / arms * 2 - 1;
            float length = (0.78f - ring * 0.18f) * b.Rand(0.85f, 1.1f);
            using var arm = b.At(spread * 20, -14 + ring * 2, length, spread * (76 + ring * 16), spread < -0.3f);
            var tone = b.Vary(colour.Darker(0.36f - ring * 0.18f), 0.1f);
            // More arms are thinner, by the square root: 4 give a width of 13, and 16 give 6.5.
            float width = 26 / MathF.Sqrt(arms);
            b.Path(tone, width, "M0 0C-10 -30 12 -52 6 -80");
            b.Oval(tone.Lighter(0.6f), 6.2f, -80, width * 0.58f, width * 0.75f);
        }
    }

    public static void Weed(Brush b, float x, float y, float size, Rgb colour)
    {
        // The factor of -1 or 1 on the width mirrors every other frond, so that one outline gives
        // two shapes.
        for (int i = 0; i < 6; i++)
            using (
                b.Squashed(
                    x + b.Jitter(size * 0.12f),
                    y,
                    size / 100 * (i % 2 * 2 - 1),
                    size / 100 * b.Rand(0.8f, 1.5f),
                    b.Jitter(18)
                )
            )
                b.Path(
                    b.Vary(colour.Mix(0x3CB878, 0.8f), 0.3f),
                    "M-2 0C-18 -26 10 -44 -4 -70Q-10 -86 2 -100Q0 -86 6 -72C20 -44 -6 -26 3 0Z"
                );
    }

    public static void Starfish(Brush b, float x, float y, float radius, Rgb colour)
    {
        // Five arms repeat every 72 degrees, so a larger random turn would add nothing new.
        using var _ = b.At(x, y, radius / 100, b.Rand(0, 72));
        // Each layer goes round all five arms before the next begins, which keeps one arm's dark
        // edge from falling across its neighbour. The last layer's strokes are only 0.1 long but 8
        // wide, so they show as dots.
        b.Around(5, _ => b.Path(colour.Darker(0.18f), "M-30 -10Q-14 -50 -6 -96Q2 -106 8 -94Q14 -50 30 -10L0 10Z"));
        b.Around(5, _ => b.Path(colour, "M-28 -12Q-14 -50 -6 -96L2 -100L0 2Z"));
        b.Around(5, _ => b.Path(colour.Lighter(0.7f), 8, "M0 -20h.1M0 -40h.1M0 -58h.1M1 -76h.1"));
    }

    public static void Scallop(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 100, b.Jitter(40));
        b.Solid(colour, "M-18 0L-14 -12C-90 -56 -40 -100 0 -96C40 -100 90 -56 14 -12L18 0Z");
        b.Path(colour.Darker(0.35f), 3, "M0 -8V-94M-3 -8L-24 -90M3 -8L24 -90M-6 -9L-45 -72M6 -9L45 -72");
    }

    /// <summary>
    /// Draws one branch and then two smaller ones from its end, with depth counting down to 0. A
    /// call must start with a depth of 0 or more, or the recursion would not end.
    /// </summary>
    private static void Fork(Brush b, SKPoint from, float bearing, float length, int depth, Rgb colour)
    {
        var to = from + Modelling.Polar(bearing, length * b.Rand(0.8f, 1.15f));
        // From depth 3 to 0 the width falls from 9.4 to 4.6, and the colour goes from 0.2 darker
        // to 0.35 lighter at the tips.
        b.Line(
            depth > 1 ? colour.Darker(depth * 0.1f - 0.1f) : colour.Lighter(0.35f - depth * 0.3f),
            4.6f + depth * 1.6f,
            from.X,
            from.Y,
            to.X,
            to.Y
        );
        // Tested only after the line is drawn, so that the tips appear too.
        if (depth == 0)
            return;
        // Three quarters of the bearing turns the branch back towards upright before the random
        // spread is applied, so the coral keeps growing upwards.
        Fork(b, to, bearing * 0.75f - b.Rand(14, 34), length * 0.72f, depth - 1, colour);
        Fork(b, to, bearing * 0.75f + b.Rand(14, 34), length * 0.72f, depth - 1, colour);
    }
}
