/*
 * Paints the rink as a plan, where distance does not change size and the order of painting stands
 * for height. FromAbove lays the snow, then the ice with its markings inside a clip, the boards
 * over the ice's edge, and after that skaters, lamps, trees and benches, with the weather last.
 * The rink constants shape the ice and place the skaters, and Corners gives the lamp posts to both
 * the pools of light and the lamps themselves. The other helpers draw one object each about a
 * point.
 */
namespace Jigsaw.Art.Pictures;

// The rink from straight above: skaters going round it, pines and lamps in the snow about it.
internal sealed partial class IceRink
{
    /// <summary>
    /// The sides put the rink's middle at x = 150 + 780 / 2 = 540 and y = 250 + 1010 / 2 = 755.
    /// FromAbove writes the middle as 540 and 756 in its arcs, skaters and lights, so those numbers
    /// must be changed along with these.
    /// </summary>
    private const float RinkLeft = 150;
    private const float RinkTop = 250;
    private const float RinkWidth = 780;
    private const float RinkHeight = 1010;

    private static void FromAbove(Brush b)
    {
        b.Rect(Ink.Down(0, 1512, Snow.White, b.Shade(Snow.White, 0.12f)), 0, 0, 1080, 1512);
        for (int i = 0; i < 90; i++)
            b.Oval(
                b.Shade(Snow.White, 0.2f),
                b.Rand(0, 1080),
                b.Rand(0, 1512),
                b.Rand(5, 9),
                b.Rand(3, 5),
                b.Rand(0, 180)
            );
        b.Stones(0xA8A0B8, 0, 1330, 1080, 90, 30, 0.1f);
        // A double line of footprints from the hut to the ice. With y = 150, 164, 178 the
        // remainder by 28 goes 10, 24, 10, so the steps swing 8 right, then 8 left. The test for
        // 10 holds only for this start and step.
        for (float y = 150; y < 250; y += 14)
            foreach (float x in (float[])[480, 600])
                b.Oval(b.Shade(Snow.White, 0.3f), x + (y % 28 == 10 ? 8 : -8), y, 5, 8);
        // Comes after the footprints, so that the roof, which reaches down to y = 160, covers the
        // first of them.
        HutFromAbove(b, 540, 90);
        // One shape serves for the shadow, the clip and both strokes, which keeps the boards
        // exactly on the ice's edge.
        using (var ice = Shape.Rect(RinkLeft, RinkTop, RinkWidth, RinkHeight, 260))
        {
            b.Fill(b.Light.Shadow.Alpha(0.3f), ice);
            using (b.Clip(ice))
            {
                Rink.Sheet(b, RinkTop, RinkTop + RinkHeight);
                using (b.Unlit())
                    for (int i = 0; i < 60; i++)
                    {
                        // A share of the rink's half-width and half-height, so the scratches are
                        // arcs of ellipses round the middle; at 0.95 they are still 19.5 short of
                        // the side.
                        float reach = b.Rand(0.3f, 0.95f);
                        b.Arc(
                            Rgb.White.Alpha(b.Rand(0.3f, 0.6f)),
                            b.Rand(1.5f, 3),
                            540,
                            756,
                            RinkWidth / 2 * reach,
                            RinkHeight / 2 * reach,
                            b.Rand(0, 360),
                            b.Rand(30, 90)
                        );
                    }
                // The lamps stand outside the ice, and painting their light within the clip leaves
                // just the part that falls on it.
                if (b.Light.Lamps > 0.25f)
                    foreach (var (x, y) in Corners())
                        using (b.Unlit())
                            b.Soft(Rgb.Hex(0xFFC870, 0.5f * b.Light.Lamps), x, y, 260, 260);
            }
            // Painted once the clip has ended, as the clip would cut away the outer half of the
            // stroke.
            b.Stroke(Boards, 26, ice);
            b.Stroke(b.Look.Palette[0], 6, ice);
        }
        for (int i = 0; i < 20; i++)
        {
            // Spaces 20 skaters evenly round the rink, with a small jitter so that the ring is not
            // regular.
            float t = i / 20f * MathF.Tau + b.Jitter(0.08f);
            var (sin, cos) = MathF.SinCos(t);
            float lane = b.Rand(0.6f, 0.85f);
            var (x, y) = (540 + cos * RinkWidth / 2 * lane, 756 + sin * RinkHeight / 2 * lane);
            // Turns the angle into a clockwise heading. At t = 0 the skater is at the right side
            // and heads 180, down the picture; a quarter turn on, at the bottom, it heads 270, to
            // the left.
            SkaterFromAbove(b, x, y, b.Rand(0.85f, 1.1f), float.RadiansToDegrees(t) + 180);
        }
        // A few smaller skaters near the middle face any way, apart from the stream.
        for (int i = 0; i < 5; i++)
            SkaterFromAbove(b, 540 + b.Jitter(160), 756 + b.Jitter(260), 0.75f, b.Rand(0, 360));
        foreach (var (x, y) in Corners())
        {
            LampFromAbove(b, x, y);
            b.FairyLights(x, y, 540, 756, 30, 5);
        }
        foreach (
            var (x, y, size) in new[]
            {
                (60f, 120f, 1.2f),
                (70f, 700f, 1f),
                (50f, 1200f, 1.3f),
                (1040f, 1240f, 0.9f),
                (1030f, 160f, 1.1f),
                (980f, 700f, 0.8f),
            }
        )
            PineFromAbove(b, x, y, size);
        foreach (float x in (float[])[260, 560, 820])
            BenchFromAbove(b, x, 1380);
        // People on foot below the rink: even ones head right (90), odd ones left (-90), and they
        // leave no blade marks.
        for (int i = 0; i < 6; i++)
            SkaterFromAbove(
                b,
                120 + i * 160 + b.Jitter(30),
                1470 + b.Jitter(20),
                0.9f,
                i % 2 == 0 ? 90 : -90,
                skating: false
            );

        Weather(b);
    }

    /// <summary>
    /// Posts stand 30 outside the left and right sides and 60 in from the top and bottom: (120,
    /// 310), (960, 310), (120, 1200) and (960, 1200).
    /// </summary>
    private static (float X, float Y)[] Corners() =>
        [
            (RinkLeft - 30, RinkTop + 60),
            (RinkLeft + RinkWidth + 30, RinkTop + 60),
            (RinkLeft - 30, RinkTop + RinkHeight - 60),
            (RinkLeft + RinkWidth + 30, RinkTop + RinkHeight - 60),
        ];

    /// <summary>
    /// A figure seen from above, heading along <paramref name="heading"/> degrees (0 is up the picture), with blade
    /// marks behind it if it skates.
    /// </summary>
    private static void SkaterFromAbove(Brush b, float x, float y, float scale, float heading, bool skating = true)
    {
        var coat = b.Pick<Rgb>([0xD8403A, 0x2C68B8, 0xF2B030, 0x1E8F88, 0x8A4FA8, 0xEE7F9C, 0xE8763A]);
        var wool = b.Pick(b.Look.Palette).Lighter(0.2f);
        using var _ = b.At(x, y, scale * 1.05f, heading);
        // The marks run from y = 26 to 96, which is behind the figure because it faces towards
        // negative y. They go first so that the body lies over them.
        if (skating)
            using (b.Unlit())
                b.Path(Rgb.White.Alpha(0.55f), 2.5f, "M-9 26Q-16 60 -8 96M9 26Q16 60 8 96");
        b.Oval(b.Light.Shadow.Alpha(0.25f), 10, 10, 30, 20);
        b.Path(coat.Darker(0.2f), 9, "M-24 -2Q-36 -8 -40 -22M24 -2Q36 4 42 16");
        b.Circle(wool, -40, -24, 5);
        b.Circle(wool, 42, 18, 5);
        b.Oval(Ink.Radial(-8, -8, 40, coat.Lighter(0.3f), coat, coat.Darker(0.3f)), 0, 0, 28, 16);
        b.Taper(wool, 8, 3, 6, 2, 14, 20, 6, 38);
        b.Circle(0x5A3A2C, 0, -2, 13);
        b.Circle(Ink.Radial(-3, -5, 14, wool.Lighter(0.3f), wool), 0, -2, 11);
        b.Circle(Rgb.White, 0, -3, 4.5f);
    }

    private static void LampFromAbove(Brush b, float x, float y)
    {
        b.LampGlow(x, y, 140, 0.8f);
        b.Circle(0x2A2A40, x, y, 18);
        // Lamps sets the mix between the pale glass and the warm light, so the same lamp serves by
        // day and night.
        using (b.Unlit())
            b.Circle(Rgb.Hex(0xE6EEDC).Mix(0xFFD978, b.Light.Lamps), x, y, 12);
        if (b.Season.Snowy)
            b.Circle(Snow.White, x - 4, y - 4, 8);
    }

    private static void PineFromAbove(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Circle(b.Light.Shadow.Alpha(0.15f), 20, 20, 100);
        // Widest and darkest tier first, so that the smaller, lighter ones lie on top. Nine
        // triangles 40 degrees apart make a full turn.
        foreach (var (radius, shade) in new[] { (110f, 0.35f), (80f, 0.15f), (50f, 0f) })
            for (int i = 0; i < 9; i++)
                using (b.At(0, 0, 1, i * 40 + radius))
                    b.Poly(b.Shade(Trees.Needles, shade), -22, 0, 22, 0, 0, -radius);
        if (b.Season.Snowy)
            for (int i = 0; i < 9; i++)
                using (b.At(0, 0, 1, i * 40 + 20))
                    b.Lens(Snow.White, 0, -20, 0, -90, 10);
        b.Circle(Trees.Needles.Lighter(0.2f), 0, 0, 14);
    }

    /// <summary>The skate-hire hut seen from above: its roof, its chimney and the smoke drifting off.</summary>
    private static void HutFromAbove(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Rect(b.Light.Shadow.Alpha(0.25f), -150, -60, 320, 150);
        var roof = b.Season.Snowy ? Snow.White : Rgb.Hex(0x7A4A34);
        // The ridge runs along y = 0, and the two slopes differ in shade to make the flat
        // rectangles read as a pitched roof.
        b.Rect(b.Shine(roof, 0.1f), -160, -70, 320, 70);
        b.Rect(b.Shade(roof, 0.2f), -160, 0, 320, 70);
        for (float across = -150; across < 160; across += 24)
        {
            b.Line(b.Shade(roof, 0.12f), 2, across, -66, across, -4);
            b.Line(b.Shade(roof, 0.3f), 2, across, 4, across, 66);
        }
        b.Line(Log, 8, -160, 0, 160, 0);
        b.Rect(0x6A4A3C, 80, -50, 34, 34);
        b.Rect(0x2A2030, 86, -44, 22, 22);
        // Starts at (97, -33), the middle of the chimney's opening, and must move with it.
        b.Smoke(8, 30, 97, -33, 160, -10, 260, 10);
        b.Rect(Log.Darker(0.2f), -30, 70, 60, 12, 3);
    }

    private static void BenchFromAbove(Brush b, float x, float y)
    {
        b.Rect(b.Light.Shadow.Alpha(0.3f), x - 86, y - 14, 180, 44);
        // Centred on (x, y), 180 by 40; the shadow before it is shifted right and down so that the
        // bench seems raised.
        b.Planks(0x9A6440, x - 90, y - 20, 180, 40, 60);
        if (b.Season.Snowy)
            b.Rect(Snow.White.Alpha(0.7f), x - 80, y - 16, 160, 12, 6);
    }
}
