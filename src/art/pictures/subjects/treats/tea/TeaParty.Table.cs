/*
 * Paints tea at a window table and holds pieces that other tea scenes borrow. Stand is the
 * composition, working from the wall forwards through window, hearth or vase, cloth and crockery,
 * each covering what came before. Outdoors and Sash together make a window, view first and frame
 * second, and the tea room calls them in the same order. Tier fills cake stands both here and on
 * the garden's long table.
 */
namespace Jigsaw.Art.Pictures;

// Tea laid on a table by the window: the stand, the pot and the cups close up.
internal sealed partial class TeaParty
{
    private static readonly Rgb Paper = 0xF2E8D4;
    private static readonly Rgb Oak = 0x8A5A3C;

    private static void Stand(Brush b)
    {
        Wall(b, 900);
        using (var pane = Shape.Rect(110, 150, 480, 560, 10))
        {
            // The clip has to end before Sash, because the frame, sill and curtains reach outside
            // the pane and would be cut off.
            using (b.Clip(pane))
                Outdoors(b, 560);
            Sash(b, 110, 150, 480, 560);
        }
        // In snow the hearth takes the vase's place, and the vase moves to the left of the table
        // in place of a cup.
        if (b.Season.Snowy)
            Hearth(b, 850, 900);
        else
            Vase(b, 850, 860, 1.25f);
        // The sill starts at 150 + 560 = 710, so 712 stands the candlestick on it. The hearth
        // brings candles of its own.
        if (Lit(b) && !b.Season.Snowy)
            Candlestick(b, 540, 712);
        Cloth(b, 880);
        Centrepiece(b, 850, 1110, 1.25f);
        if (b.Season.Snowy)
            Vase(b, 150, 1060, 0.8f);
        else
            b.Cup(150, 1040, 0.9f, Glaze(b));
        b.Teapot(210, 1330, 1.55f, Glaze(b));
        b.CakeStand(560, 1400, 1.5f, Glaze(b), (level, half, tier) => Tier(b, level, half, tier));
        b.Cup(900, 1360, 1.5f, Glaze(b));
        b.Cup(170, 1530, 1.6f, Glaze(b), steam: false);
        b.Plate(840, 1500, 200, Glaze(b));
        for (int i = 0; i < 3; i++)
            Fancy(b, 760 + i * 80, 1500 - (i % 2) * 16, 66);
        Scatter(b, new(330, 1420, 640, 1512), 8);
    }

    /// <summary>Fills a tier of a cake stand: sandwiches at the foot, then scones, then fancies at the top.</summary>
    private static void Tier(Brush b, float level, float half, int tier)
    {
        int count = tier == 2 ? 3 : 4;
        for (int i = 0; i < count; i++)
        {
            // Centres the row: with half = 100, four pieces fall at -82.5, -27.5, 27.5 and 82.5,
            // and three at -55, 0 and 55. Dividing by a whole 2 would shift a row of four by half
            // a place.
            float x = (i - (count - 1) / 2f) * half * 0.55f;
            float y = level - 4 + (i % 2) * 6;
            if (tier == 0)
                Sandwich(b, x, y, 76);
            else if (tier == 1)
                Scone(b, x, y, 66);
            else
                Fancy(b, x, y, 60);
        }
    }

    /// <summary>Papered wall down to <paramref name="bottom"/>, with a rail at its foot.</summary>
    private static void Wall(Brush b, float bottom)
    {
        var stripe = Check(b).Mix(Paper, 0.7f);
        b.Rect(Paper, 0, 0, 1080, bottom);
        for (float x = 0; x < 1080; x += 90)
        {
            b.Rect(stripe, x, 0, 30, bottom);
            // x / 90 numbers the column: even ones start at 30, odd ones at 90. That difference is
            // half the spacing of 120, so the flowers are staggered, each midway between two
            // stripes.
            for (float y = (x / 90 % 2) * 60 + 30; y < bottom; y += 120)
            {
                b.Lens(Foliage.Green.Mix(Paper, 0.4f), x + 60, y, x + 76, y - 14, 5);
                b.Circle(Glaze(b).Mix(Paper, 0.35f), x + 60, y, 6);
            }
        }
        b.Rect(Ink.Down(bottom - 240, bottom, Paper.Darker(0.1f), Paper.Darker(0.25f)), 0, bottom - 240, 1080, 240);
        for (float x = 30; x < 1080; x += 180)
            b.Rect(Paper.Darker(0.32f), x, bottom - 210, 140, 170, 8);
        // Spans 250 to 234 above the foot, so it hides the join at 240 between paper and
        // panelling.
        b.Rect(Oak, 0, bottom - 250, 1080, 16, 4);
    }

    /// <summary>The garden as seen through a window, dressed for the season.</summary>
    private static void Outdoors(Brush b, float horizon)
    {
        Sky.Paint(b, horizon, 470, 250);
        // The ridge stops at x = 700 and the lawn is given 760 as its foot. That is enough for the
        // panes the callers clip to, which end at (590, 710) and (430, 690); a larger window needs
        // larger figures.
        var lawn = new Ridge(-10, horizon, 300, horizon - 20, 700, horizon + 10);
        Terrain.Hill(b, lawn, b.Season.Grass, 760);
        if (b.Season.Snowy)
            Trees.Bare(b, 250, horizon + 90, 380);
        else
            Trees.Round(b, 250, horizon + 90, 380, Leaf(b));
        Trees.Bush(b, 500, horizon + 60, 140);
        b.Weather();
    }

    /// <summary>
    /// The arguments measure the glass. The frame, sill and curtains lie outside it, so the caller
    /// must leave room around the pane.
    /// </summary>
    private static void Sash(Brush b, float x, float y, float width, float height)
    {
        b.Rect(Rgb.White, x - 18, y - 18, width + 36, 18);
        b.Rect(Rgb.White, x - 18, y, 18, height);
        b.Rect(Rgb.White, x + width, y, 18, height);
        b.Rect(Rgb.White, x + width / 2 - 7, y, 14, height);
        b.Rect(Rgb.White, x, y + height * 0.45f, width, 14);
        b.Rect(
            Ink.Down(y + height, y + height + 30, Rgb.White, b.Shade(Rgb.White, 0.3f)),
            x - 36,
            y + height,
            width + 72,
            30,
            4
        );
        foreach (float across in (float[])[x - 60, x + width + 20])
            b.Blob(
                Ink.Across(across, across + 80, Check(b).Lighter(0.2f), Check(b), Check(b).Darker(0.3f)),
                (across, y - 30),
                (across, y - 30),
                (across + 40, y - 30),
                (across + 40, y - 30),
                (across + 66, y + height * 0.5f),
                (across + 40, y + height),
                (across + 40, y + height),
                (across, y + height),
                (across, y + height)
            );
    }

    /// <summary>A lit candle in a brass stick, standing on (x, y).</summary>
    private static void Candlestick(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Path(
            Ink.Across(-30, 30, Brass.Lighter(0.4f), Brass, Brass.Darker(0.4f)),
            "M-30 0Q-30 -14 -8 -18L-6 -90H6L8 -18Q30 -14 30 0Z"
        );
        b.Rect(Ink.Across(-10, 10, 0xFFF6E0, 0xE8DCC0), -10, -170, 20, 80, 3);
        b.Glow(Rgb.Hex(0xFFC060, 0.6f), 0, -190, 110);
        using (b.Unlit())
        {
            b.Lens(0xFFA030, 0, -170, 0, -206, 9);
            b.Lens(0xFFF2B0, 0, -172, 0, -196, 4);
        }
    }

    /// <summary>A fireplace with its fire lit and the mantel dressed, standing on (x, y).</summary>
    private static void Hearth(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Stones(0xC8A890, -200, -480, 400, 480, 34, 0.1f);
        b.Rect(0x2A1E24, -120, -300, 240, 300);
        b.Glow(Rgb.Hex(0xFF9A40, 0.8f), 0, -80, 380);
        using (b.Unlit())
        {
            // The larger, redder flames come first, or they would cover the pale core.
            b.Lens(0xE84A20, -60, -30, -30, -200, 44);
            b.Lens(0xF07A20, 30, -30, 10, -230, 52);
            b.Lens(0xF8A830, -20, -30, 0, -170, 36);
            b.Lens(0xFFE080, 0, -34, 4, -110, 20);
        }
        b.Line(0x5A3628, 22, -80, -20, 80, -36);
        b.Rect(Oak, -240, -500, 480, 30, 6);
        b.Garland(-240, -480, 240, -480, 40, 32, b.Look.Palette[0]);
        for (int i = 0; i < 3; i++)
        {
            // Gives -150, 0 and 150. Each candle is 80 tall from -580, so it stands on the mantel
            // at -500.
            float at = -150 + i * 150;
            b.Rect(Ink.Across(at - 14, at + 14, 0xFFF6E0, 0xE8DCC0), at - 14, -580, 28, 80, 4);
            using (b.Unlit())
                b.Lens(0xFFC040, at, -580, at, -620, 12);
            b.Glow(Rgb.Hex(0xFFC060, 0.5f), at, -600, 90);
        }
        b.Soft(Rgb.Hex(0xFFA040, 0.35f), 0, 20, 420, 60);
    }
}
