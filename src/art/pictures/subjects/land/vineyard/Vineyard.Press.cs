/*
 * Paints the yard where grapes are pressed, with YardWalls as the backdrop and Stack, Vat,
 * ScrewPress and Jug set in front of it. Press works out once whether it is autumn and hands that
 * to the three that change with the harvest. They ask Grapes for the colour themselves, and fruit
 * and juice need both the flag and a colour. Each helper for a vessel moves the origin to its
 * foot, so heights are negative, and the weather is painted over it all at the end.
 */
namespace Jigsaw.Art.Pictures;

// The pressing yard: grapes trodden in the vat and squeezed in the press at harvest; idle and tidy the rest of the year.
internal sealed partial class Vineyard
{
    private static void Press(Brush b)
    {
        bool pressing = b.Season == Season.Autumn;
        YardWalls(b);
        b.Cobbles(0xC8B090, 1080, 600);
        Stack(b, 150, 1230, pressing);
        b.Barrel(980, 1120, 190);
        Vat(b, 470, 1300, pressing);
        ScrewPress(b, 770, 1340, pressing);
        Jug(b, 130, 1470);
        // The cat takes the place of the fallen bunches whenever either condition fails, so the
        // two never share the ground.
        if (pressing && Grapes(b) is Rgb grapes)
            for (int i = 0; i < 5; i++)
                Vines.Bunch(b, 260 + i * 150 + b.Jitter(30), 1440 + b.Jitter(30), 60, grapes);
        else
            Cats.Sleeping(b, 650, 1480, 180, Coat.Ginger);
        b.Weather();
    }

    // Stone walls round the yard, a vine trained along them and an arched gate on the rows beyond.
    private static void YardWalls(Brush b)
    {
        using (var gate = Openings.Arch(540, 1090, 380, 640))
        {
            using (b.Clip(gate))
            {
                Sky.Paint(b, 760, 600, 560);
                var crest = new Ridge(340, 780, 540, 740, 740, 790);
                Terrain.Hill(b, crest, b.Season.Grass, 1100);
                Vines.Contours(b, crest, 1090, 14, Leaves(b), Soil(b));
            }
            // This moves nothing. It opens a scope, so that the clip set directly on the canvas is
            // dropped at the end of the block instead of cutting everything painted later.
            using (b.At(0, 0))
            {
                b.Canvas.ClipPath(gate, SKClipOperation.Difference, antialias: true);
                b.Stones(Limestone, -10, -10, 1100, 1110, 40);
                b.Fill(Ink.Down(0, 1100, b.Light.Shadow.Alpha(0.3f), b.Light.Shadow.Alpha(0)));
            }
            // The rim straddles the edge of the opening, so it is stroked after both clips are
            // gone; either one would hide half of it.
            b.Stroke(Limestone.Lighter(0.3f), 30, gate);
        }
        b.Slope(0xC0603A, -20, 1100, 170, -20, 1100, 60);
        b.Curve(Vines.Stock, 12, -10, 360, 300, 320, 700, 340, 1090, 300);
        // In snow only the bare stem, already painted, stays on the wall.
        if (b.Season.Snowy)
            return;
        // The sine lifts and drops the leaves by up to 20, a slow wave that keeps them near the
        // curving stem.
        for (float x = 0; x < 1100; x += 46)
            Vines.Leaf(
                b,
                x + b.Jitter(10),
                330 + b.Jitter(20) + 20 * MathF.Sin(x / 200),
                b.Rand(60, 80),
                180 + b.Jitter(50),
                b.Vary(Leaves(b), 0.12f)
            );
        if (Grapes(b) is Rgb grapes)
            for (float x = 80; x < 1080; x += 190)
                Vines.Bunch(b, x + b.Jitter(20), 380, 80, grapes);
    }

    // Crates piled by the wall: full at harvest, empty otherwise.
    private static void Stack(Brush b, float x, float y, bool loaded)
    {
        // Crates are 140 wide and the lower two stand 140 apart, so they meet edge to edge. The
        // third is centred over that join, at (-60 + 80) / 2 = 10, and raised by a crate's height
        // of 90.
        foreach (var (dx, dy) in new[] { (-60f, 0f), (80f, 0f), (10f, -90f) })
        {
            b.Crate(x + dx, y + dy, 140, 90, 0xD9A868);
            if (loaded && Grapes(b) is Rgb grapes)
                for (int k = 0; k < 4; k++)
                    Vines.Bunch(b, x + dx - 50 + k * 33, y + dy - 104, 56, grapes);
        }
    }

    /// <summary>A broad open vat; at harvest two treaders stand knee deep in it.</summary>
    private static void Vat(Brush b, float x, float y, bool treading)
    {
        using var _ = b.At(x, y);
        b.Footing(0, 0, 300, 34);
        if (treading)
        {
            // The clip cuts the treaders off at -700 + 470 = -230, which is 30 below the rim at
            // -260. The vat's front, painted afterwards, hides the cut, so they must come first.
            foreach (var (dx, flip) in new[] { (-80f, false), (90f, true) })
                using (b.Clip(-300, -700, 600, 470))
                    b.Person(dx, -150, 300, Doing.Waving, flip);
        }
        var wood = Oak;
        b.Path(Ink.Across(-260, 260, wood.Lighter(0.25f), wood, wood.Darker(0.45f)), "M-260 -260H260L230 0H-230Z");
        for (float across = -220; across <= 220; across += 44)
            b.Line(wood.Darker(0.3f), 3, across, -256, across * 0.9f, -4);
        // The level only picks one of two fixed paths. A further value such as -140 would paint
        // the hoop at -220 again, so a new hoop needs a path of its own.
        foreach (float level in (float[])[-220, -60])
            b.Path(0x3A3040, 10, level < -100 ? "M-256 -220H256" : "M-244 -60H244");
        b.Oval(wood.Lighter(0.2f), 0, -260, 262, 40);
        // The inside shows juice a shade darker than the grapes, or dark wood when there is none.
        // In that case boards are laid across the top further down.
        b.Oval(treading && Grapes(b) is Rgb must ? must.Darker(0.2f) : wood.Darker(0.5f), 0, -258, 240, 32);
        if (treading && Grapes(b) is Rgb grapes)
            for (int i = 0; i < 14; i++)
                b.Circle(b.Vary(grapes, 0.2f), b.Jitter(200), -258 + b.Jitter(18), 12);
        else
        {
            b.Planks(wood.Darker(0.1f), -240, -292, 480, 40, 60);
            b.Rect(0x3A3040, -250, -280, 500, 8);
        }
    }

    /// <summary>A basket press: slatted cage, a great screw and a pouring lip into a basin.</summary>
    private static void ScrewPress(Brush b, float x, float y, bool pressing)
    {
        using var _ = b.At(x, y);
        b.Footing(0, 0, 220, 26);
        var wood = Oak.Darker(0.1f);
        b.Rect(Ink.Down(-80, 0, wood.Lighter(0.2f), wood.Darker(0.3f)), -190, -80, 380, 80, 10);
        b.Rect(Ink.Across(-120, 120, wood.Lighter(0.2f), wood, wood.Darker(0.5f)), -120, -330, 240, 250, 6);
        // The cage is one solid block, and these nine dark strips, 8 wide and 27 apart, make it
        // read as slats.
        for (float across = -110; across <= 110; across += 27)
            b.Rect(wood.Darker(0.55f), across, -330, 8, 250);
        foreach (float level in (float[])[-300, -120])
            b.Rect(0x3A3040, -126, level, 252, 14, 4);
        b.Rect(0x5A5A6A, -14, -560, 28, 240, 6);
        // Each thread drops 10 from left to right. The pressing beam is painted afterwards and
        // covers the lowest turns.
        for (float turn = -540; turn < -340; turn += 20)
            b.Line(0x3A3A4A, 4, -14, turn, 14, turn + 10);
        b.Rect(wood, -160, -380, 320, 44, 10);
        b.Line(wood.Darker(0.2f), 18, -200, -470, 200, -450);
        b.Rect(wood.Darker(0.3f), 180, -80, 50, 24, 4);
        b.Path(Ink.Across(170, 290, 0xA8A8B8, 0x6A6A7A), "M180 60H280L290 -10H170Z");
        // Juice falls from the lip at -60 to the basin's rim at -10, where it spreads into a pool
        // centred at 230, midway between the rim's ends at 170 and 290.
        if (pressing && Grapes(b) is Rgb must)
        {
            b.Line(must.Darker(0.2f), 8, 216, -60, 226, -10);
            b.Oval(must.Darker(0.3f), 230, -10, 58, 9);
        }
    }

    private static void Jug(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Footing(0, 0, 60, 12);
        b.Path(
            Ink.Across(-40, 40, 0xE8A070, 0xC8703E, 0x8A4A2A),
            "M-24 -120H24Q20 -100 36 -70Q48 -20 30 0H-30Q-48 -20 -36 -70Q-20 -100 -24 -120Z"
        );
        b.Path(0x8A4A2A, 10, "M30 -100Q70 -90 40 -40");
        b.Path(0xFFF6E4, 3, "M-36 -60Q0 -50 36 -60");
    }
}
