/*
 * Sets up a shop interior from the back wall forwards: tiles, lit niche, hanging rugs, floor, then
 * two piles with their cushions, a cat and the tea tray. The piles have random heights, so Pile
 * returns where it ended and Stack uses that to seat whatever goes on top; a pile must therefore
 * be drawn before its cushions. Two separate rolls choose the dyes, one for the hanging rugs and
 * one for the piles and cushions.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

// The back of the shop: folded rugs stacked high, cushions on top and tea on the tray.
internal sealed partial class Rugs
{
    private static void Stack(Brush b)
    {
        Tilework(b, 620);
        Niche(b, 540, 110, 560, 560);
        int hung = b.Dice.Range(0, 5);
        Hanging(b, 40, 90, 180, 440, Turned(b, hung + 1), Bands);
        Hanging(b, 860, 90, 180, 440, Turned(b, hung + 3), Medallions);
        Furnishings.Floorboards(b, 1180, 0x8A5A3A);
        int turn = b.Dice.Range(0, 5);
        float top = Pile(b, 250, 1330, 11, turn);
        Cushion(b, 200, top - 70, 170, Turned(b, turn + 1), -6);
        Cushion(b, 330, top - 60, 150, Turned(b, turn + 3), 9);
        // The variable is reused for the second pile, so anything meant for the first pile has to
        // be placed before this line.
        top = Pile(b, 820, 1300, 8, turn + 2);
        Cushion(b, 780, top - 70, 170, Turned(b, turn + 4), 5);
        Cats.Sitting(b, 860, top - 110, 260, Coat.Black);
        Cushion(b, 120, 1420, 220, Turned(b, turn + 2), -12);
        Cushion(b, 960, 1430, 230, Turned(b, turn + 3), 14);
        Tea(b, 560, 1440);
    }

    // Glazed tiles in a lattice of lozenges, from the floor up to a painted frieze.
    private static void Tilework(Brush b, float top)
    {
        var (glaze, ground) = (b.Look.Palette[3], Plaster.Lighter(0.3f));
        b.Fill(Ink.Down(0, top, Plaster, Plaster.Darker(0.1f)));
        for (int i = 0; i < 40; i++)
            b.Soft(
                Plaster.Darker(0.15f).Alpha(0.45f),
                b.Rand(0, 1080),
                b.Rand(0, top),
                b.Rand(40, 110),
                b.Rand(30, 70)
            );
        b.Rect(ground, 0, top, 1080, 1180 - top);
        const float Tile = 90;
        // Rows start at 620 and step by 90, so the seventh starts at 1160 and runs past the wall's
        // end at 1180. Stack lays the floor afterwards, over that overhang.
        for (float y = top; y < 1180; y += Tile)
        for (float x = 0; x < 1080; x += Tile)
        {
            var tile = b.Vary(glaze, 0.08f);
            StepDiamond(b, tile, x + Tile / 2, y + Tile / 2, Tile * 0.46f, Tile * 0.46f, 4);
            Star(b, b.Look.Palette[2], x, y, 9);
            b.Circle(ground.Lighter(0.3f).Alpha(0.5f), x + Tile * 0.38f, y + Tile * 0.4f, 6);
        }
        // The frieze is painted last to cover the join between plaster and tiles, along with the
        // upper half of the first row of stars.
        b.Rect(b.Look.Palette[6], 0, top - 24, 1080, 28);
        Zigzag(b, 0, top - 20, 1080, 18, b.Look.Palette[2], upright: true);
    }

    // An arched recess in the wall, hung with the shop's best rug and lit from above.
    private static void Niche(Brush b, float x, float top, float width, float height)
    {
        using var arch = Openings.Arch(x, top + height, width, height);
        // The stroke comes before the fill, which hides its inner half and leaves a rim about 17
        // wide outside the arch.
        b.Stroke(Plaster.Darker(0.3f), 34, arch);
        b.Fill(Ink.Down(top, top + height, 0x4A3036, 0x2A1C28), arch);
        // The rug takes 0.8 of the width, centred, and starts 40 below the top. At 550 high it
        // would end 30 below the arch, so the clip cuts it at the base.
        using (b.Clip(arch))
        using (b.At(x - width * 0.4f, top + 40))
            Weaving.Kilim(b, width * 0.8f, height - 10, Turned(b, 2), Lattice);
        b.LampGlow(x, top + 60, 300, 0.6f);
        Lantern(b, x, top + 80);
    }

    /// <summary>
    /// Stacks folded rugs upwards from bottom and returns the height reached, which is bottom
    /// itself when count is zero. Each rug is between 56 and 74 deep.
    /// </summary>
    private static float Pile(Brush b, float x, float bottom, int count, int turn)
    {
        b.Footing(x + 20, bottom, 260, 30);
        float y = bottom;
        for (int i = 0; i < count; i++)
        {
            float depth = b.Rand(56, 74);
            // Rugs narrow by 6 a layer, so the eleventh is 60 narrower than its random width and
            // the pile tapers.
            float width = b.Rand(400, 440) - i * 6;
            Fold(b, x + b.Jitter(14) - width / 2, y - depth, width, depth, Turned(b, turn + i));
            // Stepping up 3 less than the depth makes neighbours overlap, so no gap shows between
            // them.
            y -= depth - 3;
        }
        return y;
    }

    /// <summary>
    /// Draws the tray at a slant with the pot and glasses upright on it. The legs come first so
    /// that the tray covers their tops, and the squash ends before the pot so that only the tray is
    /// flattened.
    /// </summary>
    private static void Tea(Brush b, float x, float y)
    {
        b.Footing(x, y + 10, 180, 26);
        using (b.At(x, y))
            b.Path(Brass.Darker(0.3f), 10, "M-100 0L-120 60M100 0L120 60M0 10V60");
        using (b.Squashed(x, y, 1, 0.32f))
        {
            b.Circle(Ink.Radial(-50, -50, 240, Brass.Lighter(0.4f), Brass, Brass.Darker(0.4f)), 0, 0, 170);
            for (float ring = 0.88f; ring > 0.2f; ring -= 0.17f)
                b.Ring(Brass.Darker(0.35f), 3, 0, 0, 170 * ring, 170 * ring);
        }
        using (b.At(x - 40, y - 10))
        {
            var metal = Rgb.Hex(0xC8CCD8);
            b.Path(metal.Darker(0.3f), 9, "M40 -60Q80 -70 90 -110");
            b.Path(metal.Darker(0.3f), 7, "M-40 -90Q-80 -80 -50 -30");
            b.Path(
                Ink.Across(-50, 50, metal.Lighter(0.5f), metal, metal.Darker(0.45f)),
                "M-30 -110H30Q60 -60 44 -10Q0 4 -44 -10Q-60 -60 -30 -110Z"
            );
            b.Path(metal.Darker(0.2f), "M-14 -110Q0 -140 14 -110Z");
            b.Circle(metal.Lighter(0.4f), 0, -138, 6);
        }
        // In each glass the tea is narrower than the glass and starts 12 below its rim, leaving
        // clear glass round it. The light streak goes on last.
        foreach (float dx in (float[])[50, 110])
            using (b.At(x + dx, y - 4))
            {
                b.Path(Rgb.White.Alpha(0.55f), "M-14 -50H14L10 0H-10Z");
                b.Path(Ink.Down(-40, 0, 0xE8902A, 0xA8401C), "M-12 -38H12L10 -2H-10Z");
                b.Line(Rgb.White.Alpha(0.8f), 2, -8, -46, -7, -8);
            }
    }
}
