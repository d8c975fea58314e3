/*
 * Paints land as overlapping strips from the horizon to the foreground, each strip covering the
 * lower part of the one before. The depth of a strip sets its swell, field width, furrow spacing
 * and tree height, so one number carries the perspective. Within a strip the clipped ground comes
 * first, then the trees on its crest, then the caller's additions.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Rolling farmland: furrowed fields, hedges and trees that shrink and fade towards the horizon.</summary>
internal static class Fields
{
    /// <param name="dress">Adds to each fold of land before the next covers it; given its crest and a tree's height.</param>
    public static void Paint(Brush b, float top, float bottom, int folds = 7, Action<Ridge, float>? dress = null)
    {
        // The power bunches the strips near the top. From 600 to 1500 with seven folds, the first
        // is about 36 deep and the last about 202.
        float Level(int fold) => top + (bottom - top) * MathF.Pow(fold / (float)folds, 1.65f);
        for (int fold = 0; fold < folds; fold++)
        {
            float depth = Level(fold + 1) - Level(fold);
            var crest = Ridge.Rolling(b, Level(fold), 8 + depth * 0.26f);
            float treeHeight = 16 + depth * 0.48f;
            // Held until the iteration ends, so it covers trees and additions too. It falls from
            // about 0.39 on the first of seven folds to 0 on the last.
            using var haze = b.Haze(0.5f * MathF.Pow(1 - (fold + 1f) / folds, 1.6f));
            // The ground runs on below the next level, because the next crest dips under that
            // level and would otherwise uncover a gap.
            Fold(b, crest, depth, Level(fold + 1) + depth * 0.45f + 16);
            Hedge(b, crest, treeHeight);
            dress?.Invoke(crest, treeHeight);
        }
    }

    private static void Fold(Brush b, Ridge crest, float depth, float bottom)
    {
        using var ground = crest.Down(bottom);
        using var clip = b.Clip(ground);
        int crop = b.Dice.Range(0, 6);
        float width = 110 + depth * 1.7f;
        float top = crest.Top;
        float sweep = b.Jitter(0.9f);
        // Edges fan out from the middle: without sweep, x = 540 runs straight down, while x = 960
        // shifts right by the strip's full height.
        float Lean(float x) => ((x - 540) / 420 + sweep) * (bottom - top);
        for (float x = -b.Rand(0, width); x < 1080; x += width * b.Rand(0.7f, 1.2f))
        {
            var colour = b.Season.Fields[(crop += b.Dice.Range(1, 3)) % b.Season.Fields.Length];
            float[] Furrow(float from) =>
                [from, top, from + Lean(from) * 0.62f, (top + bottom) / 2, from + Lean(from), bottom];
            using var edge = Shape.Curve(Furrow(x));
            using var field = new SKPathBuilder(edge);
            // The next field starts at most 1.2 widths on, so 1.25 leaves no gap between them; the
            // next field paints over the surplus.
            float far = x + width * 1.25f;
            field.LineTo(Math.Max(far, far + Lean(far)) + 200, bottom);
            field.LineTo(far + 200, top);
            // A leaning edge can leave bare ground at the left border, so a field starting off the
            // picture first floods the whole clip.
            if (x < 0)
                b.Fill(colour);
            using (var shape = field.Detach())
                b.Fill(colour, shape);
            float gap = 9 + depth * 0.1f;
            for (float row = x < 0 ? x - 200 : x; row < far; row += gap)
                b.Taper(b.Shade(colour, 0.2f), gap * 0.2f, gap * 0.6f, Furrow(row));
            b.Stroke(b.Season.Snowy ? 0x8792B0 : b.Season.Grass.Darker(0.42f), gap * 0.4f, edge);
        }
        b.Fill(
            Ink.Down(top, bottom, b.Light.Sun.Alpha(0.3f), b.Light.Shadow.Alpha(0.04f), b.Light.Shadow.Alpha(0.42f))
        );
    }

    private static void Hedge(Brush b, Ridge crest, float height)
    {
        for (float x = b.Rand(-20, 80); x < 1100; x += height * b.Rand(1, 3.5f) + 30)
        {
            bool poplars = b.Chance(0.25f);
            // The inner loop moves x as well, so the outer step is the gap between clumps.
            for (int left = b.Dice.Range(2, 6); left > 0; left--, x += height * b.Rand(0.3f, 0.5f))
            {
                float y = crest.At(x) + height * 0.1f;
                if (poplars)
                    Trees.Poplar(b, x, y, height * b.Rand(0.9f, 1.3f));
                else if (b.Chance(0.5f))
                    Trees.Round(b, x, y, height * b.Rand(0.7f, 1.1f));
                else
                    Trees.Bush(b, x, y, height * 0.6f);
            }
        }
    }
}
