using Jigsaw.Art.Pictures;

namespace Jigsaw.Art.Painters;

/// <summary>Figures that several pieces of artwork share, drawn about the brush's origin.</summary>
internal static class Ornaments
{
    /// <summary>Draws a thing <paramref name="count"/> times, evenly turned about the origin.</summary>
    public static void Around(this Brush b, int count, Action<int> draw, float start = 0)
    {
        for (int i = 0; i < count; i++)
            using (b.At(0, 0, angle: start + 360f * i / count))
                draw(i);
    }

    /// <summary>Draws a thing and its mirror image across x = 0.</summary>
    public static void Mirrored(this Brush b, Action draw)
    {
        draw();
        using (b.At(0, 0, flip: true))
            draw();
    }

    public static void BevelledStar(this Brush b, Metal metal, float x, float y, float radius)
    {
        using (b.At(x, y, radius / 100))
        {
            b.Around(5, _ => b.Path(metal.Deep, 7, "M-29-40L0-100 29-40"));
            b.Around(5, _ => b.Poly(metal.Body, -29, -40, 0, -100, 29, -40, 0, 5));
            b.Around(5, _ => b.Poly(metal.Bright, -29, -40, 0, -100, 0, 0));
        }
    }

    public static void Sparkle(this Brush b, Rgb colour, float x, float y, float radius)
    {
        using (b.At(x, y, radius / 10))
            b.Path(colour, "M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z");
    }

    /// <summary>Two branches that rise from below the origin, each through <paramref name="sweep"/> degrees.</summary>
    public static void Laurel(this Brush b, Metal metal, float radius, float sweep)
    {
        const int Pairs = 8;
        using (b.At(0, 0, radius / 100))
            b.Mirrored(() =>
            {
                b.Arc(metal.Deep, 4, 0, 0, 100, 100, 90, sweep);
                for (int i = Pairs; i > 0; i--)
                    using (b.At(0, 0, angle: sweep * i / Pairs))
                    using (b.At(0, 100, 1.1f - 0.03f * i))
                    {
                        if (i == Pairs)
                            LaurelLeaf(b, metal, 12);
                        LaurelLeaf(b, metal, -32, back: 12);
                        LaurelLeaf(b, metal, 40, back: 12);
                    }
            });
    }

    private static void LaurelLeaf(Brush b, Metal metal, float angle, float back = 0)
    {
        using (b.At(back, 0, angle: angle))
        {
            b.Lens(metal.Deep, 1, 0, -37, 0, 16);
            b.Lens(Ink.Across(0, -35, metal.Body, metal.Body, metal.Bright), -1, 0, -35, 0, 13);
        }
    }
}
