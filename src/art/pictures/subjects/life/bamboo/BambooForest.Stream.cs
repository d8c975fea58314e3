/*
 * Paints a stream between two banks, crossed by stepping stones and visited by cranes.
 * SteppingStones mirrors only the sky, peaks and mist, then lays both banks over the water and
 * puts the stones, trees and birds on top. Each bank edge is a list of x, y pairs that Bank uses
 * twice, first for the outline of the land and then as the path along which rocks and bamboo are
 * set.
 */
namespace Jigsaw.Art.Pictures;

// The stream that the cranes wade, and its crossing of stones.
internal sealed partial class BambooForest
{
    private static void SteppingStones(Brush b)
    {
        const float Horizon = 560;
        // Both edges must run from the foreground up to the horizon, because Bank shrinks its
        // rocks and canes along the list.
        float[] bank = [-20, 1512, 120, 1260, 330, 1000, 300, 800, 450, Horizon];
        float[] farBank = [1100, 1512, 1060, 1250, 820, 1010, 700, 800, 570, Horizon];
        Water.Mirror(
            b,
            Horizon,
            1512,
            () =>
            {
                Sky.Paint(b, Horizon, 540, 260);
                using (b.Haze(0.55f))
                    Karsts(b, Horizon, 0.7f);
                Terrain.Mist(b, Horizon - 40, 60, 0.6f);
            },
            0.5f
        );
        Water.Glitter(b, 540, Horizon, 1000, 60);
        Bank(b, bank, -1);
        Bank(b, farBank, 1);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            // The stones cross from x 290 to 860 on an arc that climbs 60 overall and bulges up to
            // 70 more midway: y starts at 1130, is about 1039 at t 0.4 and ends at 1070. Size
            // falls from 120 to 90 as they recede.
            var (x, y) = (float.Lerp(290, 860, t), 1130 - MathF.Sin(t * MathF.PI) * 70 - t * 60);
            float size = 120 - t * 30;
            Water.Rings(b, x, y, size * 0.75f);
            b.Ball(Limestone.Lighter(0.15f), x, y - size * 0.1f, size * 0.6f, size * 0.26f);
            b.Oval(
                b.Season.Snowy ? Snow.White : Limestone.Lighter(0.5f),
                x - size * 0.1f,
                y - size * 0.22f,
                size * 0.4f,
                size * 0.1f
            );
        }
        Trees.Round(b, 120, 900, 420, Flowering(b));
        Trees.Round(b, 300, 700, 200, Flowering(b));
        StoneLantern(b, 190, 1160, 2.6f);
        Garden.Crane(b, 700, 1330, 360);
        Garden.Crane(b, 430, 1470, 420);
        Birds.Duck(b, 760, 760, 50, flip: true);
        FlyingCrane(b, 760, 300, 260);
        b.Weather();
    }

    private static void Bank(Brush b, float[] edge, int side)
    {
        float outer = side < 0 ? -20 : 1100;
        float inner = side < 0 ? 480 : 560;
        // Copies the edge, since the caller's list is read again below, and closes it round the
        // outer side of the canvas. Corners are entered twice, and the first edge point also ends
        // the outline.
        var outline = new List<float>(edge) { outer, 556, outer, 556, outer, 1530, outer, 1530, edge[0], edge[1] };
        outline.InsertRange(0, [edge[0], edge[1]]);
        using (var shape = Shape.Blob([.. outline]))
        using (b.Clip(shape))
        {
            // Min and Max keep the ridge running left to right on either bank: -20 to 480, or 560
            // to 1100.
            Terrain.Meadow(b, new(Math.Min(outer, inner), 556, Math.Max(outer, inner), 556), flowers: 0.3f);
            b.Fill(Ink.Down(560, 1100, b.Light.Haze.Alpha(0.6f), b.Light.Haze.Alpha(0)));
        }
        // Random steps of at least 0.1 space the rocks unevenly and still end the loop.
        // Multiplying by side pushes each one onto its own land.
        for (float t = b.Rand(0, 0.1f); t < 1; t += b.Rand(0.1f, 0.22f))
        {
            var at = Shape.Along(edge, t);
            float size = float.Lerp(200, 50, t) * b.Rand(0.6f, 1.1f);
            Terrain.Rock(b, at.X + side * size * 0.3f, at.Y, size, Limestone);
        }
        // Gives four clumps, at t 0.15, 0.37, 0.59 and 0.81, with size falling from about 53 to
        // 23.
        for (float t = 0.15f; t < 1; t += 0.22f)
        {
            var at = Shape.Along(edge, t);
            float size = float.Lerp(60, 14, t);
            Bamboo.Grove(
                b,
                at.X + side * size * 1.5f - size * 2,
                at.X + side * size * 6 + size * 2,
                at.Y + size * 0.5f,
                -40,
                size * 0.5f,
                CaneGreen(b),
                2.2f
            );
        }
    }

    private static void StoneLantern(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Solid(Limestone, "M-18 0L-8 -8V-30L-20 -36V-41H20V-36L8 -30V-8L18 0Z");
        b.Solid(Limestone, "M-14 -41V-64H14V-41Z");
        // The window is painted in an unlit scope, since its colour already depends on the lamps:
        // warm above 0.25, dull otherwise.
        using (b.Unlit())
            b.Rect(b.Light.Lamps > 0.25f ? 0xFFD070 : 0x5A5048, -8, -59, 16, 14, 2);
        b.Solid(Limestone.Darker(0.12f), "M-32 -68Q-12 -68 -4 -82H4Q12 -68 32 -68L26 -62H-26Z");
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-30 -68Q-12 -70 -4 -84H4Q12 -70 30 -68Q0 -74 -30 -68Z");
        b.LampGlow(0, -52, 50);
    }

    private static void FlyingCrane(Brush b, float x, float y, float span)
    {
        // The bird is drawn about 200 wide around its body, so a span of 260 scales it by 1.3.
        // Legs go first to tuck under the body.
        using var _ = b.At(x, y, span / 200);
        b.Path(0x2A2838, 5, "M-20 0L-110 16");
        b.Solid(0xFFFDF6, "M-30 -10Q0 -20 40 -8Q60 -4 60 4Q30 12 -30 8Z");
        b.Path(0xFFFDF6, "M0 -10Q-30 -60 -90 -90Q-40 -50 -20 -4Z");
        b.Path(0x2A2838, "M-90 -90Q-70 -70 -60 -60L-74 -64L-66 -52L-84 -60Z");
        b.Path(0xF4F0E8, "M10 4Q40 60 100 80Q60 40 30 0Z");
        b.Path(0x2A2838, "M100 80L80 70L86 60L70 56Z");
        b.Taper(0x2A2838, 8, 5, 56, 0, 80, -4, 100, -2);
        b.Oval(Lacquer, 100, -5, 4, 3);
        b.Poly(0xE8B84A, 104, -4, 130, 0, 104, 2);
    }
}
