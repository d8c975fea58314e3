/*
 * Paints the fireside scene of the cats' home: a chimney breast with a burning fire on the left, a
 * bookcase on the right and an armchair in front. Fireside lays everything from the wall forward
 * and calls Hearth, Flames and Armchair for the larger pieces. Positions are fixed picture
 * coordinates that depend on one another, so moving the mantel, chair or floor means moving what
 * rests on it.
 */
using static Jigsaw.Art.Pictures.Furnishings;

namespace Jigsaw.Art.Pictures;

internal sealed partial class BookshelfCats
{
    private static void Fireside(Brush b)
    {
        Confections.Wallpaper(b);
        Bookcase(b, 560, 1100, 0, 5, 212);
        // The floor starts at 1060, just above the foot of the bookcase at 1064, so no wall shows
        // between them.
        Floorboards(b, 1060, 0xB07444);
        Painting(b, 280, 350, 400, 290);
        Hearth(b);
        MantelClock(b, 130, 540, 0.95f);
        Cats.Lounging(b, 400, 542, 230, Coat.Black);
        Rug(b, 520, 1340, 560, 170, b.Look.Palette[2..]);
        // The firelight falls on the rug and floor already drawn, but not on the chair and cats
        // that come after.
        b.Soft(Rgb.Hex(0xFFB050, 0.4f), 270, 1160, 340, 120);
        Armchair(b, 745, 1350);
        Cushion(b, 790, 1060, 220, b.Look.Palette[4], 10);
        Cats.Sleeping(b, 735, 1112, 380, Coat.Ginger);
        // Arguments are evaluated first, so the books are painted before the cup, and their
        // answer, 1299.2, is the height the cup stands on.
        Teacup(b, 130, Books.Stack(b, 130, 1440, 220, 4), 1.05f, Upholstery(b));
        Cats.Sitting(b, 365, 1400, 220, Coat.Grey, flip: true);
        Yarn(b, 490, 1450, 40, b.Look.Palette[3]);
        Books.Open(b, 850, 1480, 1.05f, 7);
    }

    private static void Hearth(Brush b)
    {
        b.Stones(0xC8745A, 10, 570, 530, 500, 42);
        b.Archway(0xEAD4B0, 275, 1070, 410, 420);
        // The opening is 350 wide inside a surround of 410, leaving 30 of stone on either side.
        // The clip keeps the glow, flames and sparks inside it, and is released before the path it
        // was made from is disposed.
        using (var opening = Openings.Arch(275, 1070, 350, 390))
        using (b.Clip(opening))
        {
            b.Stones(0x48282C, 90, 670, 370, 400, 36);
            b.Glow(Rgb.Hex(0xFF8C28, 0.95f), 275, 990, 290);
            Flames(b);
        }
        b.Path(0x5A3424, 38, "M170 1046L350 1014M220 1020L384 1050");
        b.Path(0xFFA83C, 4, "M200 1034l40 -8M290 1028l50 10");
        b.Stones(0xC8BCB0, -10, 1066, 570, 44, 44);
        b.Railing(110, 440, 1078, 60, 0x30283C);
        // The mantel covers 540 to 584 and so hides the top of the stonework, which begins at 570.
        // The clock and the black cat in Fireside stand on this height.
        Books.Board(b, -10, 540, 580, 44);
        b.Pennants(10, 582, 330, 582, 30, 34);
    }

    private static void Flames(Brush b)
    {
        using var _ = b.Unlit();
        // Three layers go from large and red to small and pale, each with five tongues that
        // shorten away from the middle: at full reach the scales are 2.6, 2.05 and 1.5. Reach also
        // draws the tongues together, so the pale core stays within the red.
        foreach (var (colour, reach) in new (Rgb, float)[] { (0xEE5420, 1), (0xFFA028, 0.74f), (0xFFEC9C, 0.44f) })
            for (int tongue = -2; tongue <= 2; tongue++)
                using (
                    b.At(
                        275 + tongue * 42 * reach,
                        1035,
                        reach * (2.6f - Math.Abs(tongue) * 0.55f),
                        b.Jitter(8),
                        b.Chance(0.5f)
                    )
                )
                    b.Path(colour, "M0 0C-34 -4 -26 -40 -10 -56Q4 -74 -2 -100C26 -72 8 -58 20 -38Q30 -4 0 0Z");
        for (int spark = 0; spark < 12; spark++)
            b.Circle(0xFFD060, b.Rand(170, 380), b.Rand(730, 880), b.Rand(2, 4));
    }

    private static void Armchair(Brush b, float x, float y)
    {
        var velvet = Upholstery(b);
        using var _ = b.At(x, y);
        b.Footing(10, -6, 350, 56);
        b.Solid(
            velvet.Darker(0.3f),
            "M-220 -220C-290 -480 -250 -600 -170 -620Q0 -720 170 -620C250 -600 290 -480 220 -220Z"
        );
        b.Solid(velvet, "M-180 -240L-196 -560Q-190 -600 -150 -606Q0 -690 150 -606Q190 -600 196 -560L180 -240Z");
        // Odd rows start 40 further right, giving four buttons, then three. Each fold runs 40
        // across and 70 down, exactly to a button of the next row, so the two spacings must change
        // together.
        for (int row = 0; row < 4; row++)
        for (float across = -120 + row % 2 * 40; across <= 120; across += 80)
            using (b.At(across, row * 70 - 565))
            {
                b.Path(velvet.Darker(0.3f), 3, "M-40 70L0 0L40 70");
                b.Ball(Books.Gilt, 0, 0, 8, 8);
            }
        b.Solid(velvet.Darker(0.2f), "M-230 -170H230V-60Q0 -36 -230 -60Z");
        b.Solid(velvet.Lighter(0.12f), "M-180 -276H180Q216 -230 206 -170Q0 -140 -206 -170Q-216 -230 -180 -276Z");
        b.Path(Books.Gilt, 4, "M-204 -214Q0 -190 204 -214");
        b.Mirrored(() =>
        {
            b.Solid(0x6A3C24, "M180 -60H240L222 4H202Z");
            b.Solid(velvet, "M196 -58L190 -290C170 -390 310 -400 300 -310Q296 -280 266 -268L256 -58Z");
            b.Path(Books.Gilt, 4, "M228 -84V-280C196 -340 270 -370 272 -318Q266 -296 246 -310");
        });
        // The square term lifts the fringe by about 10 at its ends, following the curved lower
        // edge of the seat.
        for (float across = -250; across <= 250; across += 14)
            b.Line(Books.Gilt, 6, across, -50 - across * across / 6000, across, -28 - across * across / 6000);
    }
}
