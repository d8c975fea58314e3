/*
 * Paints prizes and their stands with Metal's gradients and the figures in Ornaments. Artwork and
 * TrophyArt wrap these methods in centred sprites of fixed size, so a drawing that grows past half
 * its sprite's width or height is cut off. Parts that hide joints are drawn after the parts they
 * join.
 */
using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

/// <summary>What the player wins, and the light it is shown in. Each is drawn about the origin.</summary>
internal static class RewardPainter
{
    public static void Gem(Brush b)
    {
        const string Girdle = "M-62-92H62L116-26 0 104-116-26Z";
        // The fill on the next line covers the inner half of this stroke, which leaves a rim of 5.
        b.Path(0x1487B8, 10, Girdle);
        b.Path(0x22B8E6, Girdle);
        // The facets share corners with one another and with the outline, so a corner must be
        // moved in every path that has it. No facet covers the lower left, where the base colour
        // shows.
        b.Poly(0x7FE0F7, -62, -92, -48, -26, -116, -26);
        b.Poly(0xB8F1FC, -62, -92, 0, -92, -48, -26);
        b.Poly(0xDDFAFF, 0, -92, 48, -26, -48, -26);
        b.Poly(0x74DAF5, 0, -92, 62, -92, 48, -26);
        b.Poly(0x3CC4EC, 62, -92, 116, -26, 48, -26);
        b.Poly(Ink.Down(-26, 104, 0x6ADCF7, 0x2FC0EA), -48, -26, 48, -26, 0, 104);
        b.Poly(0x169BD0, 48, -26, 116, -26, 0, 104);
        b.Sparkle(Rgb.White, -52, -50, 28);
    }

    public static void Medal(Brush b)
    {
        b.Mirrored(() =>
        {
            b.Path(Coral.Lit(0, 170), "M-62 30L-92 122-58 116-36 144 0 50Z");
            b.Path(Gold, "M-40 36L-66 118-58 116-52 123-26 40Z");
        });
        using (b.At(0, -36))
        {
            // Circles of radius 16, 20° apart at a distance of 90, have centres about 31.3 apart,
            // so they just overlap into a scalloped edge.
            b.Around(18, _ => b.Circle(Metal.Gold.Deep, 0, -90, 16));
            b.Circle(Teal.Lit(-80, 80), 0, 0, 80);
            Metal.Gold.Ring(b, 84, 22);
            b.BevelledStar(Metal.Gold, 0, 3, 56);
        }
    }

    /// <summary>An open ring with as many stars as its rank.</summary>
    public static void RankRing(Brush b, Metal metal, int rank)
    {
        metal.Ring(b, 104, 20);
        // Spreads the stars 28° apart about the bottom of the ring: 0 for one, ±14 for two, and
        // -28, 0 and 28 for three. The float divisor keeps the half step for two. The second turn
        // undoes the first, so the stars stay upright.
        for (int i = 0; i < rank; i++)
            using (b.At(0, 0, angle: 28 * (i - (rank - 1) / 2f)))
            using (b.At(0, 102, angle: -28 * (i - (rank - 1) / 2f)))
                b.BevelledStar(metal, 0, 0, 25);
    }

    /// <summary>A wreath and three stars behind a blank ribbon, whose face is 600 × 130 about the origin.</summary>
    public static void Banner(Brush b)
    {
        b.Laurel(Metal.Gold, 232, 122);
        b.BevelledStar(Metal.Gold, 0, -168, 74);
        b.Mirrored(() =>
        {
            b.BevelledStar(Metal.Gold, 102, -122, 38);
            // The tail starts at x = 280, behind the ribbon's face, which reaches 340 and is
            // painted later. The darker piece that follows is the fold between them.
            b.Path(Coral.Darker(0.2f), "M280-32H440L400 34 440 100H280Z");
            b.Path(Coral.Darker(0.55f), "M280 60H340V68L280 100Z");
        });
        b.Rect(Ink.Down(-70, 70, Coral, Coral.Darker(0.1f)), -340, -70, 680, 140, 10);
        b.Path(Gold, 4, "M-324-57H324M-324 57H324");
        // Covers the point where the two branches meet. The gradient is centred on the origin, so
        // its radius must be large enough to reach y = 232.
        b.Circle(Metal.Gold.Flat(400), 0, 232, 16);
    }

    public static void Rays(Brush b, float radius)
    {
        // The gradient is centred on the origin, so it looks the same in each turned ray. It is
        // clear at the full radius, which hides the rays' flat ends.
        var fading = Ink.Radial(
            0,
            0,
            radius,
            Rgb.White,
            Rgb.White.Alpha(0.6f),
            Rgb.White.Alpha(0.22f),
            Rgb.White.Alpha(0)
        );
        b.Around(20, i =>
        {
            float half = radius * (i % 2 == 0 ? 0.115f : 0.045f);
            b.Poly(fading, 0, 0, -half, -radius, half, -radius);
        });
    }

    /// <summary>A plank on two brackets, 560 × 96.</summary>
    public static void Shelf(Brush b, bool complete)
    {
        Rgb wood = complete ? Walnut : 0xC9B79E;
        // The brackets come first, so that the plank's front covers their tops.
        b.Mirrored(() => b.Path(complete ? Gold.Darker(0.12f) : wood.Darker(0.22f), "M176 0H216V46Q184 40 176 0Z"));
        b.Path(wood.Lighter(0.3f), "M-250-46H250L278-22H-278Z");
        b.Rect(wood.Lit(-40, 8), -278, -23, 556, 31, 6);
        if (!complete)
            return;
        b.Line(Gold, 4, -262, -7, 262, -7);
        b.BevelledStar(Metal.Gold, 0, -2, 21);
    }

    /// <summary>A low round podium, 320 × 80.</summary>
    public static void Base(Brush b, bool won)
    {
        Rgb side = won ? Teal : 0xC9B79E;
        b.Path(
            Ink.Across(-156, 156, side, side.Lighter(0.2f), side, side.Darker(0.3f)),
            "M-156-16V16A156 22 0 0 0 156 16V-16Z"
        );
        // The oval lid hides the straight top edge of the side.
        b.Oval(side.Lighter(0.4f), 0, -16, 156, 21);
        if (won)
            b.Path(Metal.Gold.Turned(156), 5, "M-154-12A154 20 0 0 0 154-12");
    }
}
