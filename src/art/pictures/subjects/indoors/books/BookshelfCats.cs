/*
 * Composes the pictures of cats among books, offering three compositions and four looks. Each
 * composition pairs a name with a static method that paints the whole scene on a brush, from the
 * back wall to the foreground. The scenes read colours by their place in the look's palette, up to
 * entry 4, and Shelves and WindowSeat also rely on the shelf heights written out in them. Bookcase
 * serves both WindowSeat and the fireside scene.
 */
using static Jigsaw.Art.Pictures.Furnishings;

namespace Jigsaw.Art.Pictures;

/// <summary>The ginger cat at home. A palette holds the wall, the woodwork, the upholstery, and then bindings.</summary>
internal sealed partial class BookshelfCats : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("shelves", Shelves), new("window-seat", WindowSeat), new("fireside", Fireside)];

    /// <summary>
    /// The numbers closing each look are its months, which Need.Of turns into flags when places are
    /// filled. Together the four looks cover each month once. A palette's order matters, as the
    /// scenes index it directly.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("morning", Light.Dawn with { Tint = 0xFFFAF6 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x6FB09A, 0xEADCC0, 0x3C8C9C, 0xE8748C, 0xF2C050, 0x7C74C4, 0x5CA868, 0xE8845C, 0x4C84C8],
        },
        new("noon", Light.Noon, Season.Summer, 6, 7, 8)
        {
            Palette = [0x4C8CC8, 0xD89C58, 0x2C5CA8, 0xE04C3C, 0xF4BC3C, 0x2C9C8C, 0xF0E0BC, 0xE8803C, 0x74B050],
        },
        new("amber", Light.Golden, Season.Autumn, 9, 10, 11)
        {
            Palette = [0xB85848, 0x9A5C34, 0x3C7C58, 0xC83C34, 0xE8A434, 0x2C6C8C, 0x8C4474, 0xDC7430, 0xE4CC9C],
        },
        new("lamplight", Light.Night with { Tint = 0xF8E0D0 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0x34787C, 0x84482E, 0xB42C44, 0x2C8460, 0xE4AC3C, 0x3C5CAC, 0x844C9C, 0xD8643C, 0xE8D4B0],
        },
    ];

    /// <summary>
    /// This entry is also the first of the bindings, so some books may match the upholstery.
    /// </summary>
    private static Rgb Upholstery(Brush b) => b.Look.Palette[2];

    private static void Shelves(Brush b)
    {
        // All recesses and boards are painted before anything stands on them, so ornaments and
        // cats can overlap a neighbouring shelf.
        foreach (int y in (int[])[290, 580, 1000, 1250, 1490])
        {
            // Each recess reaches the board above it: the one on 580 starts at 320, and the board
            // at 290 ends at 322. A new shelf height falls to 220 unless it gets its own case.
            Books.Recess(
                b,
                0,
                1080,
                y,
                y switch
                {
                    290 => 290,
                    580 => 260,
                    1000 => 390,
                    _ => 220,
                }
            );
            Books.Board(b, -10, y, 1100, 32);
        }
        Books.Row(b, 30, 330, 290, 220);
        DeskGlobe(b, 440, 290, 1.15f);
        Books.Row(b, 550, 850, 290, 200);
        Books.Row(b, 30, 200, 580, 210);
        MantelClock(b, 310, 580, 1.1f);
        Books.Row(b, 770, 1050, 580, 220);
        Books.Row(b, 30, 250, 1000, 300);
        // The stack is painted while the arguments are evaluated, so it lies behind the lamp. Two
        // books of width 210 raise the lamp's foot from 1000 to 932.8.
        TableLamp(b, 860, Books.Stack(b, 860, 1000, 210, 2), 1.3f, Upholstery(b));
        Books.Row(b, 975, 1050, 1000, 260);
        Vase(b, 130, 1250, 0.95f);
        Books.Row(b, 230, 560, 1250, 195);
        Cats.Peeping(b, 690, 1148, 290, Coat.Black);
        // Drawn after the peeping cat so that the books hide its lower edge: their top is at
        // 1146.8 and the cat is placed at 1148.
        Books.Stack(b, 690, 1250, 215, 3);
        Books.Row(b, 815, 1050, 1250, 190);
        Books.Row(b, 30, 170, 1490, 185);
        Cats.Sleeping(b, 340, 1490, 300, Coat.Cream);
        Books.Row(b, 510, 790, 1490, 185);
        Animals.Mouse(b, 900, Books.Stack(b, 920, 1490, 200, 2), 85, flip: true);
        // The uprights come after the rows, whose ends at 30 and 1050 run 2 under them. The cats
        // and plants below are drawn later and may pass in front.
        Books.Board(b, -8, -10, 40, 1540);
        Books.Board(b, 1048, -10, 40, 1540);
        b.Glow(Rgb.Hex(0xFFD890, 0.55f), 500, 800, 330);
        Cats.Lounging(b, 600, 582, 280, Coat.Grey);
        // The extra 2 sinks the cat slightly into the cover so that it does not seem to float.
        Cats.Sitting(b, 440, Books.Stack(b, 470, 1000, 290, 1) + 2, 345, Coat.Ginger);
        Teacup(b, 685, 1000, 0.95f, Upholstery(b));
        Foliage.Potted(b, 950, 290, 220, 0xD8703C, Foliage.Green);
        Foliage.Vine(b, 48, Foliage.Green, 975, 220, 1030, 330, 1000, 480, 1035, 680);
        Foliage.Vine(b, 42, Foliage.Green.Lighter(0.2f), 925, 220, 880, 300, 905, 420);
    }

    private static void WindowSeat(Brush b)
    {
        b.Stones(b.Look.Palette[0], 200, 0, 680, 330, 44);
        b.Rect(Books.Wood(b), 200, 330, 680, 700);
        b.Archway(Books.Wood(b).Darker(0.4f), 540, 960, 680, 920);
        b.Archway(Books.Paper, 540, 960, 650, 905);
        // The path belongs to this scope, and View clips to it only while painting. The glazing
        // bars must follow, or the landscape would cover them.
        using (var window = Openings.Arch(540, 930, 600, 850))
            View(b, window, 540, 930, 0.72f);
        b.Path(Books.Paper, 11, "M440 100V930M640 100V930M240 380H840M240 640H840");
        b.FairyLights(220, 170, 860, 170, 90, 11);
        Bookcase(b, -20, 215, 0, 6, 205);
        Bookcase(b, 865, 1100, 0, 6, 205);
        Floorboards(b, 1250, 0xB87C48);
        Books.Recess(b, 215, 865, 1230, 180);
        Books.Row(b, 220, 860, 1230, 140);
        // Covers the join at 1250 where the floorboards begin, as well as the feet of both
        // bookcases.
        Books.Board(b, -10, 1230, 1100, 30);
        b.Rect(
            Ink.Down(925, 1070, Upholstery(b).Darker(0.3f), Upholstery(b).Lighter(0.25f), Upholstery(b).Darker(0.3f)),
            200,
            925,
            680,
            145,
            34
        );
        // The piping starts at the back 7% nearer to the centre than it ends, so the seat seems to
        // recede: the line that ends at 240 starts at 261.
        for (float x = 240; x < 860; x += 50)
            b.Curve(Books.Paper.Alpha(0.6f), 7, 540 + (x - 540) * 0.93f, 930, x, 1000, x, 1066);
        Cushion(b, 300, 985, 190, b.Look.Palette[3], -10);
        Cushion(b, 790, 985, 170, b.Look.Palette[4], 12);
        Cats.Sitting(b, 520, 1010, 410, Coat.Ginger);
        Rug(b, 540, 1410, 470, 110, b.Look.Palette[2..]);
        Teacup(b, 140, Books.Stack(b, 140, 1450, 220, 5), 1, Upholstery(b));
        Cats.Sleeping(b, 770, 1440, 290, Coat.Grey);
        Books.Open(b, 440, 1450, 1.1f, -6);
        Yarn(b, 975, 1490, 46, b.Look.Palette[3]);
        Animals.Mouse(b, 985, 1330, 60, flip: true);
    }

    /// <summary>
    /// Draws a bookcase whose shelves are pitch apart, counted from 1 at the top. A recess is pitch
    /// less 22 high and a board 24 thick, so each recess meets the board above with an overlap of
    /// 2.
    /// </summary>
    private static void Bookcase(Brush b, float left, float right, float top, int shelves, float pitch)
    {
        for (int shelf = 1; shelf <= shelves; shelf++)
        {
            float y = top + shelf * pitch - 22;
            Books.Recess(b, left, right, y, pitch - 22);
            // A case that starts off the left edge has ornaments on shelves 2 and 5, any other on
            // 3 and 6, so a facing pair does not match. Shelves above the fourth get a globe and
            // the rest a vase, and the books stop 140 short to make room.
            bool ornament = shelf % 3 == (left < 0 ? 2 : 0);
            Books.Row(b, left + 24, right - (ornament ? 140 : 24), y, pitch * 0.76f);
            if (ornament)
                (shelf < 4 ? DeskGlobe : (Action<Brush, float, float, float>)Vase)(b, right - 84, y, 0.68f);
            Books.Board(b, left, y, right - left, 24);
        }
        // The uprights are 26 wide and drawn last, hiding the ends of the rows, which begin 24 in.
        Books.Board(b, left, top - 10, 26, shelves * pitch + 14);
        Books.Board(b, right - 26, top - 10, 26, shelves * pitch + 14);
    }
}
