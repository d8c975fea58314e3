/*
 * Paints the teddy bears' tea party, with Nursery as the way in. It works from far to near: wall,
 * window and toy shelf, then floor and rug, the bear behind the table, the table itself, and the
 * two bears and toys in front. That order makes the overlaps right, so a new piece belongs at its
 * depth in the list. Teddy and Blocks serve both the floor and the shelf, and take the point they
 * stand on.
 */
namespace Jigsaw.Art.Pictures;

// A teddy bears' tea on the nursery floor: the toy tea set laid on a little round table.
internal sealed partial class TeaParty
{
    private static void Nursery(Brush b)
    {
        Wall(b, 900);
        // The clip keeps the outdoor scene inside the pane and ends before Sash draws, so the
        // window frame isn't cut off. Both calls repeat the same rectangle and must change
        // together.
        using (var pane = Shape.Rect(110, 150, 400, 500, 10))
        {
            using (b.Clip(pane))
                Outdoors(b, 500);
            Sash(b, 110, 150, 400, 500);
        }
        b.Pennants(-10, 100, 1090, 120, 60, 40);
        ToyShelf(b, 620, 470);
        // The floor starts at 890, ten above the 900 given to the wall, so the two overlap and
        // leave no gap.
        Furnishings.Floorboards(b, 890, Oak.Lighter(0.1f));
        Furnishings.Rug(b, 540, 1260, 520, 190, [Check(b), b.Look.Palette[2], Tableware.China]);
        // This bear stands at 1100 and is painted before the table at 1240, which then covers its
        // lower part.
        Teddy(b, 540, 1100, 300, 0xC08A58, b.Look.Palette[2]);
        LittleTable(b, 540, 1240);
        Teddy(b, 210, 1330, 330, 0xE0B880, b.Look.Palette[0]);
        Teddy(b, 880, 1340, 320, 0x9A6440, Check(b), flip: true);
        Blocks(b, 110, 1490);
        b.Ball(b.Look.Palette[0], 980, 1470, 40, 40);
        b.Line(Rgb.White.Alpha(0.8f), 8, 944, 1470, 1016, 1470);
    }

    /// <summary>
    /// (x, y) is the left end of the shelf's top edge, so toys given the same y stand on the board.
    /// </summary>
    private static void ToyShelf(Brush b, float x, float y)
    {
        b.Rect(Oak, x, y, 400, 18, 3);
        b.Rect(b.Light.Shadow.Alpha(0.3f), x, y + 18, 400, 10);
        Teddy(b, x + 70, y, 110, 0xD8A070, b.Look.Palette[1]);
        b.Teapot(x + 200, y, 0.4f, Glaze(b));
        Blocks(b, x + 290, y);
        if (b.Season.Snowy)
            Vase(b, x + 360, y, 0.45f);
    }

    /// <summary>A child's table with its cloth, laid with the toy tea set, standing on (x, y).</summary>
    private static void LittleTable(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 230, 34);
        // The leg tops stop at -100, above the cloth's hem, and the cloth painted next hides them.
        // The outer pair ends 10 higher than the inner, as if farther back.
        b.Path(Oak.Darker(0.2f), 12, "M-150 -10V-100M150 -10V-100M-60 0V-100M60 0V-100");
        b.Oval(Tableware.China, 0, -150, 220, 50);
        // The gradient begins with the table top's own colour at -150, so the hanging cloth meets
        // the oval without a seam.
        b.Path(
            Ink.Down(-150, -80, Tableware.China, b.Shade(Tableware.China, 0.2f)),
            "M-220 -150Q-220 -110 -210 -90Q-180 -76 -150 -86Q-120 -70 -90 -82Q-60 -66 -30 -78Q0 -64 30 -78Q60 -66 90 -82Q120 -70 150 -86Q180 -76 210 -90Q220 -110 220 -150Z"
        );
        b.Ring(Check(b), 6, 0, -150, 200, 44);
        b.Teapot(-90, -150, 0.55f, Glaze(b));
        b.Cup(60, -140, 0.45f, Glaze(b), steam: false);
        b.Cup(150, -156, 0.4f, Glaze(b), steam: false);
        b.Plate(10, -170, 60, Glaze(b));
        for (int i = 0; i < 3; i++)
            Fancy(b, -20 + i * 30, -172 - (i % 2) * 4, 26);
        if (Lit(b))
            Candlestick(b, 190, -180);
    }

    /// <summary>A sitting teddy bear, <paramref name="size"/> high, with a bow at its neck.</summary>
    private static void Teddy(Brush b, float x, float y, float size, Rgb fur, Rgb bow, bool flip = false)
    {
        // The bear is drawn 100 high, from its feet near 0 to its ears at -99, so size / 100 is
        // the scale: 300 gives 3.
        using var _ = b.At(x, y, size / 100, flip: flip);
        var pad = fur.Lighter(0.45f);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 0, 0, 46, 7);
        b.Oval(Ink.Radial(-8, -40, 40, fur.Lighter(0.2f), fur, fur.Darker(0.3f)), 0, -30, 28, 30);
        b.Oval(pad, 0, -28, 16, 18);
        foreach (int side in (int[])[-1, 1])
        {
            b.Oval(fur.Darker(0.1f), side * 22, -8, 14, 10);
            b.Oval(pad, side * 26, -8, 7, 8);
            b.Oval(fur, side * 26, -40, 8, 16, side * -20);
        }
        // The ears need their own loop before the head, whose disc covers their inner parts.
        foreach (int side in (int[])[-1, 1])
        {
            b.Circle(fur.Darker(0.1f), side * 17, -90, 9);
            b.Circle(pad, side * 17, -90, 5);
        }
        b.Circle(Ink.Radial(-6, -84, 30, fur.Lighter(0.25f), fur, fur.Darker(0.2f)), 0, -76, 22);
        b.Oval(pad, 2, -68, 11, 8);
        b.Oval(0x3A2830, 2, -72, 4, 3);
        b.Path(0x3A2830, 1.2f, "M2 -69V-65M-2 -63Q2 -61 6 -63");
        // The eyes, at -7 and 10, and the muzzle, at 2, sit right of centre, so the bear looks
        // slightly right. Flipping turns the right-hand bear's gaze inwards.
        b.Circle(0x2A2030, -7, -80, 2.4f);
        b.Circle(0x2A2030, 10, -80, 2.4f);
        b.Path(bow, "M0 -56L-14 -64V-48ZM0 -56L14 -64V-48Z");
        b.Circle(bow.Darker(0.2f), 0, -56, 4);
    }

    private static void Blocks(Brush b, float x, float y)
    {
        for (int i = 0; i < 3; i++)
        {
            var (bx, by) = (x + i * 48 - (i == 2 ? 24 : 0), y - (i == 2 ? 46 : 0));
            var colour = b.Look.Palette[i % 3];
            // Each block is 44 square with its foot at by. The pale face is inset 8 on every side,
            // and the dot sits at the centre, 22 in.
            b.Rect(b.Shade(colour, 0.2f), bx, by - 44, 44, 44, 4);
            b.Rect(Tableware.China, bx + 8, by - 36, 28, 28, 3);
            b.Circle(colour, bx + 22, by - 22, 8);
        }
    }
}
