/*
 * Paints the land of a picture onto a Brush, which supplies the light, the season's colours and
 * the random draws. Meadow lays its ground with Hill and then sows it row by row through Tuft and
 * WildFlower; Rock, Cliff, Fence and Mist each stand alone. Nothing is kept between calls, and
 * later shapes cover earlier ones, so the order of painting decides what lies in front. Y grows
 * downwards, so a smaller y is further up the picture.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Hills, grass and stones.</summary>
internal static class Terrain
{
    /// <summary>Ground under a ridge, bright along the crest and dappled. A near <paramref name="bottom"/> saves time.</summary>
    public static void Hill(Brush b, Ridge ridge, Rgb colour, float bottom = 1520)
    {
        // The outline must outlive the clip made from it; the two are released in reverse order
        // when the method ends. Everything below relies on this clip to stay under the ridge line.
        using var ground = ridge.Down(bottom);
        using var clip = b.Clip(ground);
        b.Fill(
            Ink.Down(
                ridge.Top,
                bottom,
                b.Shine(colour, 0.28f),
                colour,
                b.Shade(colour.Mix(colour * colour, 0.45f), 0.16f)
            )
        );
        // The number of dapples follows the area, one to 4500 square units: a hill 1080 wide and
        // 500 deep gets 120. This is why a nearer bottom is quicker.
        for (int i = 0; i < (ridge.Right - ridge.Left) * (bottom - ridge.Top) / 4500; i++)
        {
            // A dapple is placed by its drop below the ridge at its own x. It widens with that
            // drop, and its ends differ in height by 0.6 of what the ridge climbs over the same
            // span, so the light seems to follow the ground.
            float x = b.Rand(ridge.Left, ridge.Right);
            float drop = b.Rand(0, bottom - ridge.At(x));
            float half = b.Rand(25, 60) + drop * 0.12f;
            float slope = (ridge.At(x + half) - ridge.At(x - half)) * 0.3f;
            var dapple = i % 2 == 0 ? (colour * colour).Darker(0.25f).Alpha(0.24f) : b.Shine(colour, 0.6f).Alpha(0.3f);
            b.Lens(dapple, x - half, ridge.At(x) + drop - slope, x + half, ridge.At(x) + drop + slope, half * 0.17f);
        }
    }

    /// <summary>A grassy hill whose tufts and wild flowers grow larger towards the viewer. Snow in winter.</summary>
    public static void Meadow(Brush b, Ridge ridge, float bottom = 1520, float size = 1, float flowers = 0.5f)
    {
        // The ground goes first, then rows from the crest down, so nearer tufts overlap those
        // behind. The size must be positive, or the rows would not advance. At a width of 1080 a
        // row tries eight places, but only one when there is snow.
        Hill(b, ridge, b.Season.Grass, bottom);
        for (float y = ridge.Top; y < bottom + 20; y += 9 * size)
        for (int i = 0; i < (ridge.Right - ridge.Left) / (b.Season.Snowy ? 1100 : 150); i++)
        {
            float x = b.Rand(ridge.Left, ridge.Right);
            // Height runs from 14 at the crest to 46 at the bottom, times size. The last rows
            // start up to 20 below the bottom and come out slightly taller still, since Lerp does
            // not clamp.
            float height = size * float.Lerp(14, 46, (y - ridge.Top) / (bottom - ridge.Top));
            // Rows are level but the ridge is not, so places above the ground at this x are
            // skipped.
            if (y < ridge.At(x) + 3)
                continue;
            // Flower colours drift in slanting drifts rather than being mixed evenly. At x 340, y
            // 680 the sum gives 10, the random part lifts it to between 19 and 20.6, and the index
            // is 19 or 20 before wrapping round the season's list. The offset of at least 9 keeps
            // the index from going negative a little left of the picture.
            Tuft(b, x, y, height, b.Season.Snowy ? 0xA8906E : b.Vary(b.Season.Grass, 0.42f));
            if (!b.Season.Snowy && b.Chance(flowers))
                WildFlower(
                    b,
                    x + b.Jitter(10),
                    y,
                    height * 1.15f,
                    b.Season.Flowers[(int)((x + y * 2) / 170 + b.Rand(9, 10.6f)) % b.Season.Flowers.Length]
                );
        }
    }

    /// <summary>
    /// The blades are drawn 40 units tall with their foot at the origin, hence the scale of height
    /// / 40. A slight turn and an even chance of the last argument keep neighbours from looking
    /// alike.
    /// </summary>
    public static void Tuft(Brush b, float x, float y, float height, Rgb colour)
    {
        using (b.At(x, y, height / 40, b.Jitter(10), b.Chance(0.5f)))
            b.Path(
                colour,
                "M-8 0Q-10 -16 -21 -26Q-8 -19 -4 -7Q-4 -26 -9 -40Q1 -26 1 -8Q4 -24 13 -35Q7 -20 6 -6Q11 -15 21 -19Q11 -11 9 0Z"
            );
    }

    /// <summary>
    /// Meadow passes 1.15 times the height of the tuft, so the head shows above the blades.
    /// </summary>
    public static void WildFlower(Brush b, float x, float y, float height, Rgb colour)
    {
        float radius = height * 0.2f;
        var (headX, headY) = (x + b.Jitter(radius), y - height);
        // A head this small, on a flower under 30 high, is only a dab of colour set lower down,
        // with no stem or eye. In a meadow of size 1 that holds for tufts under about 26, roughly
        // the upper third of the slope.
        if (radius < 6)
        {
            b.Oval(colour, headX, headY + radius * 2, radius, radius * 0.75f);
            return;
        }
        b.Line(b.Season.Grass.Darker(0.35f), radius * 0.2f, x, y, headX, headY);
        b.Puff(colour, headX, headY, radius, radius * 0.8f, 6);
        b.Circle(colour.B > 0.5f ? 0xF5B82E : 0x5A3228, headX, headY, radius * 0.3f);
    }

    /// <summary>A boulder resting on (x, y).</summary>
    public static void Rock(Brush b, float x, float y, float width, Rgb? colour = null)
    {
        // Varied once, so that all the facets below are shades of the same stone.
        var stone = b.Vary(colour ?? 0x8C8798);
        // The outline is about 100 units across, so this scale makes the boulder as wide as asked.
        using var at = b.At(x, y, width / 100);
        // These corners are drawn once and shared by the three polygons, so the facets meet
        // without gaps. The ranges keep the outline in order: the peak stays left of the shoulder
        // at 26, and the knee, at -32 or lower, stays below the shoulder, which is at -38 or
        // higher.
        var (peakX, peakY, leftY, rightY) = (b.Rand(-22, 4), b.Rand(-68, -46), b.Rand(-40, -24), b.Rand(-36, -18));
        var (kneeX, kneeY) = (b.Rand(2, 18), b.Rand(-32, -22));
        b.Oval(b.Light.Shadow.Alpha(0.28f), 8, 1, 58, 9);
        b.Poly(
            Ink.Down(peakY, 6, stone, b.Shade(stone, 0.35f)),
            (-50, 0),
            (-42, leftY),
            (peakX, peakY),
            (26, peakY + 8),
            (45, rightY),
            (51, 0),
            (18, 6),
            (-24, 5)
        );
        // The side turned from the light, laid over the body; the lit top that follows shares the
        // edge from shoulder to knee.
        b.Poly(b.Shade(stone, 0.52f), kneeX, kneeY, 26, peakY + 8, 45, rightY, 51, 0, 18, 6);
        b.Poly(
            b.Season.Snowy ? 0xF6FAFF : b.Shine(stone, 0.42f),
            (-42, leftY),
            (peakX, peakY),
            (26, peakY + 8),
            (kneeX, kneeY),
            (-18, kneeY + 3)
        );
        // A crack running down from the last corner of the lit facet.
        b.Line(b.Light.Shadow.Alpha(0.3f), 1.4f, -18, kneeY + 3, -23, -12, -17, -5);
    }

    /// <summary>Fills an outline with a face of weathered stone.</summary>
    public static void Cliff(Brush b, Rgb stone, params ReadOnlySpan<float> xy)
    {
        using var outline = Shape.Poly(xy);
        // Slabs are painted well past the outline on every side; only this clip gives the cliff
        // its shape, and the closing shade depends on it too.
        using var clip = b.Clip(outline);
        var box = outline.Bounds;
        // About five slabs to the height, within limits: an outline 420 tall gives 84, and one 100
        // tall is raised from 20 to 22.
        float size = Math.Clamp(box.Height / 5, 22, 84);
        // This dark base is what shows wherever slabs leave a crack.
        b.Fill(b.Shade(stone, 0.55f));
        // Rows begin one slab above the box and go downwards, each covering the long foot of the
        // one before. The width is set in the body before the step uses it, so each slab moves on
        // by 0.9 of its own width and overlaps its neighbour.
        for (float y = box.Top - size; y < box.Bottom; y += size * 1.25f)
        for (float x = box.Left - b.Rand(0, size), width; x < box.Right; x += width * 0.9f)
        {
            width = size * b.Rand(0.45f, 1.7f);
            var (top, face) = (y + b.Jitter(size * 0.6f), b.Vary(stone, 0.2f));
            using var at = b.At(x + width / 2, top, angle: b.Jitter(9));
            // Slabs are drawn in units of 100 by 100, stretched separately across and down. Their
            // feet reach 260, or 2.6 sizes, while rows are 1.25 sizes apart, which leaves room for
            // the jitter.
            b.Canvas.Scale(width / 100, size / 100);
            // The corner where front, side and top meet; the polygons below share it.
            var (edge, brow) = (b.Rand(0, 24), b.Rand(22, 50));
            b.Poly(
                Ink.Down(0, 190, face, b.Shade(face, 0.35f)),
                (-62, 260),
                (-56, 90),
                (-42, 22),
                (-8, 0),
                (36, 8),
                (54, 70),
                (60, 260)
            );
            b.Poly(
                b.Light.Shadow.Alpha(0.36f),
                (edge, brow),
                (36, 8),
                (54, 70),
                (60, 260),
                (edge + 14, 260),
                (edge - 8, 130),
                (edge + 9, 85)
            );
            b.Poly(b.Shine(face, 0.5f), -42, 22, -8, 0, 36, 8, edge, brow, -22, brow - 4);
            b.Line(b.Light.Shadow.Alpha(0.25f), 2.5f, -54, brow + 45, -20, brow + 56, edge, brow + 50);
            if (b.Chance(0.25f))
                b.Puff(b.Vary(b.Season.Grass, 0.25f), -6, 10, 44, 15);
        }
        // Laid over all the slabs at once, so the cliff darkens towards its foot as a whole.
        b.Fill(Ink.Down(box.Top, box.Bottom, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.35f)));
    }

    /// <summary>A rail fence along a smooth line, with posts that change height from one end to the other.</summary>
    public static void Fence(Brush b, int posts, float startHeight, float endHeight, params ReadOnlySpan<float> xy)
    {
        // There must be at least two posts, since positions are divided by posts - 1. Five posts
        // stand at 0, 0.25, 0.5, 0.75 and 1 along the line.
        Rgb wood = 0x9A7048;
        for (int i = 0; i < posts; i++)
        {
            var at = Shape.Along(xy, i / (posts - 1f));
            // Clamped so that the last post, which has no neighbour, does not send its rails past
            // the end of the line.
            var next = Shape.Along(xy, Math.Min(1, (i + 1) / (posts - 1f)));
            float height = float.Lerp(startHeight, endHeight, i / (posts - 1f));
            // Rails go in before their post, and the next post is painted after them, so both ends
            // are hidden behind wood.
            foreach (float rail in (float[])[0.35f, 0.72f])
                b.Line(
                    wood,
                    height * 0.08f,
                    at.X,
                    at.Y - height * rail,
                    next.X,
                    next.Y - height * (rail + b.Jitter(0.04f))
                );
            b.Rect(wood.Darker(0.4f), at.X - height * 0.07f, at.Y - height, height * 0.14f, height, height * 0.04f);
            b.Rect(b.Shine(wood), at.X - height * 0.07f, at.Y - height, height * 0.06f, height, height * 0.04f);
        }
    }

    /// <summary>A band of mist lying across the picture.</summary>
    public static void Mist(Brush b, float y, float depth, float strength = 0.6f)
    {
        // The band fades out at y - depth and y + depth and is strongest on y itself: with y 600
        // and depth 40 it covers 560 to 640. It spans the picture's full 1080 and takes no x.
        var mist = b.Light.Haze.Lighter(0.25f);
        using (b.Unlit())
            b.Rect(
                Ink.Down(y - depth, y + depth, mist.Alpha(0), mist.Alpha(strength), mist.Alpha(0)),
                0,
                y - depth,
                1080,
                depth * 2
            );
    }
}
