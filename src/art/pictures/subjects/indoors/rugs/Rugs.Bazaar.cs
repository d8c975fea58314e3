/*
 * Paints the bazaar from back to front: sky and hazy skyline, the gallery with rugs over its rail,
 * the arches with more rugs, then the climber, the paving and the goods and people on it. One
 * random turn is drawn in Bazaar and handed down, and rugs add their own offsets to it before
 * asking Turned for dyes. Hanging, Skyline and the two colours also serve the dyers' yard.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

// A carpet seller's arcade: rugs over the gallery rail and in the arches, and more on the paving below.
internal sealed partial class Rugs
{
    private static readonly Rgb Plaster = 0xE8C898;
    private static readonly Rgb Cedar = 0x7A4A30;

    private static void Bazaar(Brush b)
    {
        const float Horizon = 520;
        Sky.Paint(b, Horizon, 860, 150);
        using (b.Haze(0.35f))
            Skyline(b, Horizon);
        Gallery(b, 470, 850);
        int turn = b.Dice.Range(0, 5);
        // The rugs hang from 560 to 860, ten units past the top of the arcade wall. They must be
        // painted before Arches, whose wall and terracotta band then cover their lower edge.
        for (int i = 0; i < 4; i++)
            Hanging(b, 28 + i * 262, 560, 232, 300, Turned(b, turn + i * 2), i + 1);
        Arches(b, 850, 1190, turn);
        Climber(b);
        b.Cobbles(0xC8AE88, 1185, 620);
        FoldedPile(b, 210, 1480, 6, turn + 3);
        Rolls(b, turn);
        b.Person(560, 1420, 270, Doing.Serving);
        b.Person(410, 1450, 250, Doing.Shopping, flip: true);
        Cats.Sitting(b, 700, 1490, 150, Coat.Cream);
        b.Weather();
    }

    private static void Skyline(Brush b, float ground)
    {
        // Walls are 150 wide and start 90 to 160 apart, so neighbours overlap or leave a gap of at
        // most 10. Starting left of the page hides the first edge.
        for (float x = b.Rand(-60, 0); x < 1100; x += b.Rand(90, 160))
        {
            float top = ground - b.Rand(60, 170);
            var wall = b.Vary(Plaster.Lighter(0.2f), 0.1f);
            b.Rect(wall, x, top, 150, ground - top);
            b.Rect(b.Shade(wall, 0.2f), x + 120, top, 30, ground - top);
            // Even the lowest house, 60 high, gets one row of windows: its first is 38 above the
            // ground and the loop runs until 30.
            for (float y = top + 22; y < ground - 30; y += 40)
                b.Rect(0x6A4A4A, x + 24, y, 14, 22, 7);
        }
        foreach (var (x, radius) in new[] { (230f, 90f), (760f, 120f) })
        {
            var stone = b.Vary(0xE0D2BC, 0.06f);
            // Everything on the domed building is a multiple of its radius: a drum 1.5 high, a
            // half circle to 2.5, then the spire and ball. Changing the radius alone keeps the
            // parts joined.
            b.Rect(stone, x - radius * 1.05f, ground - radius * 1.5f, radius * 2.1f, radius * 1.5f);
            using (var dome = Shape.Svg("M-1 0A1 1 0 0 1 1 0Z"))
            using (b.At(x, ground - radius * 1.5f, radius))
                b.Fill(Ink.Across(-1, 1, stone.Lighter(0.3f), stone, b.Shade(stone, 0.4f)), dome);
            b.Line(Brass, radius * 0.06f, x, ground - radius * 2.5f, x, ground - radius * 2.8f);
            b.Circle(Brass, x, ground - radius * 2.85f, radius * 0.07f);
            for (float arch = x - radius * 0.8f; arch < x + radius * 0.8f; arch += radius * 0.4f)
                b.Archway(0x5A4050, arch + radius * 0.2f, ground - radius * 0.2f, radius * 0.16f, radius * 0.5f);
        }
    }

    // The upper storey: a shaded gallery behind a cedar rail, under deep eaves.
    private static void Gallery(Brush b, float top, float bottom)
    {
        b.Rect(Ink.Down(top, bottom, 0x3A2A34, 0x5A3E3C), -10, top, 1100, bottom - top);
        for (float x = 60; x < 1080; x += 180)
        {
            b.Archway(Ink.Down(top + 40, top + 180, 0x24182A, 0x4A3038), x, top + 200, 110, 160);
            b.LampGlow(x, top + 140, 120, 0.5f);
        }
        b.Rect(Cedar.Darker(0.3f), -10, top - 40, 1100, 44);
        for (float x = -10; x < 1100; x += 36)
            b.Rect(b.Vary(Cedar), x, top - 8, 28, 26, 3);
        if (b.Season.Snowy)
            b.SnowLedge(-10, 1100, top - 42, 18);
        // The rail is fixed at 548 and not measured from top. It belongs with the 560 at which
        // Bazaar hangs its rugs, so the two must move together.
        b.Rect(Cedar, -10, 548, 1100, 20, 4);
        b.Rect(Cedar.Lighter(0.35f), -10, 548, 1100, 6, 3);
        b.Rect(Plaster.Darker(0.1f), -10, bottom - 20, 1100, 40);
    }

    // A flowering climber trained up the corner pillar and along the eaves; bare in winter.
    private static void Climber(Brush b)
    {
        // The bare stem is drawn in every season. The leafy patches further down are set by hand
        // near its points, so a new course for the stem needs new places for them.
        Boughs.Bare(b, Vines.Stock, 18, 6, 1060, 1190, 1050, 900, 1060, 600, 1000, 440, 820, 420);
        if (b.Season.Snowy)
            return;
        // In autumn the creeper takes a leaf colour in place of a flower colour.
        var bloom = b.Season == Season.Autumn ? b.Season.Leaves[2] : b.Season.Flowers[2];
        foreach (
            var (x, y, radius) in new[]
            {
                (1050f, 470f, 80f),
                (930f, 430f, 60f),
                (1070f, 620f, 60f),
                (1060f, 800f, 50f),
            }
        )
            b.Creeper(x, y, radius, bloom, 9);
    }

    /// <summary>A rug thrown over a rail, so that it hangs in soft folds from its top edge.</summary>
    private static void Hanging(Brush b, float x, float top, float width, float height, Rgb[] dyes, int design)
    {
        // The shadow is drawn in page units, before the origin moves to the rug's top left corner,
        // and shows as a strip 10 wide at the right and 8 high below.
        b.Rect(b.Light.Shadow.Alpha(0.35f), x + 10, top + 8, width, height);
        using (b.At(x, top))
        {
            Weaving.Kilim(b, width, height, dyes, design);
            var (dark, lit) = (Rgb.Black.Alpha(0.16f), Rgb.White.Alpha(0.1f));
            // Alternating light and dark stops across the width stand for the soft folds. They lie
            // over the finished weave, so the pattern is shaded with the cloth.
            b.Rect(Ink.Across(0, width, lit, dark, lit, dark, lit, dark), 0, 0, width, height);
            // These two strips reach 14 above the top edge and 8 below it, and form the roll of
            // cloth that goes over the rail.
            b.Rect(Dye(dyes, 6), -2, -14, width + 4, 22, 5);
            b.Rect(Dye(dyes, 1), 2, -10, width - 4, 14, 4);
        }
    }

    private static void Arches(Brush b, float top, float foot, int turn)
    {
        b.Rect(Plaster, -10, top, 1100, foot - top);
        for (int i = 0; i < 3; i++)
        {
            float middle = 180 + i * 360;
            // An opening is 280 wide and the arches are 360 apart, which leaves piers of 80
            // between them.
            b.Archway(Ink.Down(top + 60, foot, 0x2A1C28, 0x4A3236), middle, foot, 280, foot - top - 40);
            b.Line(Cedar, 8, middle - 140, top + 150, middle + 140, top + 150);
            Hanging(b, middle - 105, top + 150, 210, 200, Turned(b, turn + i + 1), i);
        }
        // The surrounds follow in a second pass. Their outline is 10 outside the opening and the
        // stroke 14 wide, so the band starts 3 clear of the dark arch.
        for (int i = 0; i < 3; i++)
        {
            float middle = 180 + i * 360;
            using var arch = Openings.Arch(middle, foot, 300, foot - top - 30);
            b.Stroke(Terracotta.Lighter(0.2f), 14, arch);
        }
        // Lanterns hang halfway between the arch middles, in front of the piers; the outer two are
        // centred on the page's edges and half cut off. Their chains are 90 long, so they start at
        // the top of the wall.
        foreach (float x in (float[])[0, 360, 720, 1080])
            Lantern(b, x, top + 90);
        b.Rect(Terracotta, -10, top - 6, 1100, 18);
        Zigzag(b, -10, top - 4, 1100, 14, Plaster.Lighter(0.3f), upright: true);
    }

    /// <summary>A pierced brass lantern hung on a chain.</summary>
    private static void Lantern(Brush b, float x, float y)
    {
        b.Line(0x3A2A2A, 2.5f, x, y - 90, x, y - 30);
        // The glow goes under the lantern, so that the glass and brass stay crisp in front of it.
        b.LampGlow(x, y, 170, 0.85f);
        using var _ = b.At(x, y);
        using (b.Unlit())
            b.Path(Rgb.Hex(0xE8C080).Mix(0xFFE2A0, b.Light.Lamps), "M-16 -26H16L22 10L0 34L-22 10Z");
        // Repeats the outline of the glass and adds two inner ribs, so both paths must change
        // together.
        b.Path(Brass.Darker(0.3f), 2, "M-16 -26H16L22 10L0 34L-22 10ZM-8 -26L-10 10L0 34M8 -26L10 10L0 34");
        b.Path(Brass, "M-22 -26L0 -44L22 -26ZM-4 34H4L2 48H-2Z");
    }

    // Folded rugs piled on the ground, their edges showing.
    private static void FoldedPile(Brush b, float x, float bottom, int count, int turn)
    {
        b.Footing(x + 20, bottom, 220, 26);
        // This is the level on which the next rug rests. It rises by the rug's depth less 2, and
        // that small overlap hides any gap; six rugs climb between 276 and 360.
        float y = bottom;
        for (int i = 0; i < count; i++)
        {
            float depth = b.Rand(48, 62);
            // A rug has 10 less width to draw from than the one below, so the pile tends to narrow
            // upwards.
            float width = b.Rand(330, 380) - i * 10;
            Fold(b, x + b.Jitter(10) - width / 2, y - depth, width, depth, Turned(b, turn + i));
            y -= depth - 2;
        }
        // Here y has become the top of the pile, so the cushions rest on it whatever depths were
        // drawn.
        Cushion(b, x - 60, y - 40, 120, Turned(b, turn + 2), -8);
        Cushion(b, x + 70, y - 36, 110, Turned(b, turn + 4), 10);
    }

    /// <summary>The front of one folded rug, rounded where the cloth turns.</summary>
    private static void Fold(Brush b, float x, float y, float width, float depth, Rgb[] dyes)
    {
        using var edge = Shape.Rect(x, y, width, depth, depth * 0.45f);
        // The rounded shape clips both the pattern and the shading. The light top, dark underside
        // and dark ends then make a flat band look like a thick fold.
        using (b.Clip(edge))
        {
            Band(b, x, y, width, depth, dyes, 0, b.Dice.Range(0, 3));
            b.Fill(Ink.Down(y, y + depth, Rgb.White.Alpha(0.2f), Rgb.White.Alpha(0), Rgb.Black.Alpha(0.35f)));
            b.Rect(
                Ink.Across(
                    x,
                    x + width,
                    Rgb.Black.Alpha(0.3f),
                    Rgb.Black.Alpha(0),
                    Rgb.Black.Alpha(0),
                    Rgb.Black.Alpha(0.3f)
                ),
                x,
                y,
                width,
                depth
            );
        }
    }

    private static void Rolls(Brush b, int turn)
    {
        foreach (
            var (i, (x, lean, length)) in new[] { (905f, -9f, 440f), (985f, -4f, 480f), (1050f, 3f, 400f) }.Index()
        )
            using (b.At(x, 1470, angle: lean))
            {
                var dyes = Turned(b, turn + i * 2 + 1);
                b.Footing(0, 0, 70, 14);
                using (var roll = Shape.Rect(-36, -length, 72, length, 10))
                using (b.Clip(roll))
                {
                    b.Fill(Dye(dyes, 0));
                    // The pattern repeats every 70: an 18 deep stripe, then a diamond centred at
                    // 44, halfway between this stripe and the next. A last repeat that runs past
                    // the foot is cut by the clip.
                    for (float y = -length; y < 0; y += 70)
                    {
                        b.Rect(Dye(dyes, 1), -40, y, 80, 18);
                        StepDiamond(b, Dye(dyes, 2), 0, y + 44, 22, 18, 3);
                        Star(b, Dye(dyes, 5), 0, y + 44, 6);
                    }
                    Weft(b, -40, -length, 80, length, 5);
                    b.Fill(Ink.Across(-36, 36, Rgb.White.Alpha(0.25f), Rgb.White.Alpha(0), Rgb.Black.Alpha(0.4f)));
                }
                // The rolled end stands 13 above the top of the cloth, so it has to be painted
                // after the clip has closed. The open arcs suggest the spiral of the layers.
                b.Oval(Dye(dyes, 6), 0, -length, 36, 13);
                b.Oval(Dye(dyes, 1), 0, -length, 31, 10);
                b.Arc(Dye(dyes, 5), 3, 0, -length, 20, 6, 0, 300);
                b.Arc(Dye(dyes, 6), 3, 0, -length, 11, 3.5f, 0, 300);
            }
    }
}
