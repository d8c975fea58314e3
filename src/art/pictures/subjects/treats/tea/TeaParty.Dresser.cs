/*
 * Paints the kitchen dresser from the front, back to front. Dresser is the way in: wall and
 * picture frames, back boards, three shelves of china, cornice and trimmings, the laid worktop,
 * then the cupboard with its doors and a cat. ShelfOfChina fills a shelf from its height and its
 * index, and the index shifts colours and pieces so that no two shelves match. Jug and HangingCup
 * draw around a moved origin, while Frame and StandingPlate work in page coordinates.
 */
namespace Jigsaw.Art.Pictures;

// The kitchen dresser: plates along the rails, cups on their hooks, and tea laid out on the worktop.
internal sealed partial class TeaParty
{
    private static readonly Rgb Pine = 0xC8925A;

    private static void Dresser(Brush b)
    {
        Wall(b, 1512);
        Frame(b, 60, 120);
        Frame(b, 1020, 120);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 540, 800, 520, 760);
        b.Rect(Pine.Darker(0.35f), 140, 150, 800, 900);
        b.Planks(Pine.Darker(0.15f), 150, 160, 780, 890, 52);
        // The shelves are 240 apart. Index supplies the number that ShelfOfChina uses to vary its
        // colours, and the last one, 2, also tells it to hang no cups.
        foreach (var (i, level) in ((float[])[400, 640, 880]).Index())
            ShelfOfChina(b, level, i);
        b.Rect(Ink.Down(90, 160, Pine.Lighter(0.2f), Pine.Darker(0.2f)), 110, 90, 860, 70, 6);
        b.Rect(Pine.Lighter(0.3f), 100, 80, 880, 16, 5);
        if (b.Season.Snowy)
        {
            b.Garland(110, 170, 970, 170, 50, 40, b.Look.Palette[0]);
            b.FairyLights(110, 180, 970, 180, 56, 6);
        }
        else
            b.Pennants(120, 176, 960, 176, 40, 34);
        Worktop(b, 1050);
        b.Rect(Pine.Darker(0.1f), 120, 1080, 840, 432);
        foreach (float door in (float[])[140, 550])
        {
            b.Rect(Pine.Darker(0.3f), door + 10, 1110, 370, 360, 8);
            b.Planks(Pine, door + 24, 1124, 342, 332, 38);
            b.Rect(Pine.Lighter(0.25f), door + 60, 1160, 270, 260, 30);
            b.Rect(Pine.Darker(0.05f), door + 72, 1172, 246, 236, 24);
            // The door's x position also picks its colour: 140 % 3 is 2 and 550 % 3 is 1, so the
            // doors differ. Moving a door can change its colour.
            Flowers.Head(b, Bloom(b), door + 195, 1290, 54, b.Look.Palette[(int)door % 3]);
            foreach (int side in (int[])[-1, 1])
                Foliage.Leaf(b, door + 195 + side * 40, 1300, 70, side < 0 ? 200 : -20, Foliage.Green);
            // The knobs go on the inner sides, at 140 + 350 = 490 and 550 + 40 = 590, each 50 from
            // the dresser's centre line at 540.
            b.Circle(0xE0A83C, door + (door < 500 ? 350 : 40), 1290, 12);
        }
        Cats.Sleeping(b, 720, 1046, 190, Coat.Tabby);
    }

    /// <summary>
    /// (x, y) is the middle of the frame's top edge.
    /// </summary>
    private static void Frame(Brush b, float x, float y)
    {
        b.Rect(0xE0A83C, x - 46, y, 92, 120, 4);
        b.Rect(Glaze(b).Mix(Paper, 0.4f), x - 36, y + 10, 72, 100, 2);
        Flowers.Head(b, Bloom(b), x, y + 60, 26, b.Season.Flowers[0]);
    }

    /// <summary>A shelf at <paramref name="level"/>: plates standing along its rail, cups hanging under its lip.</summary>
    private static void ShelfOfChina(Brush b, float level, int shelf)
    {
        // Plates of radius 70 stand 160 apart, leaving gaps of 20. Adding the shelf index moves
        // the colours on by one from shelf to shelf.
        for (int i = 0; i < 5; i++)
            StandingPlate(b, 220 + i * 160, level - 78, 70, b.Look.Palette[(i + shelf) % 3]);
        for (int i = 0; i < 3; i++)
        {
            float x = 300 + i * 240;
            // Teapots and jugs alternate: teapot, jug, teapot on shelf 0, and the reverse on shelf
            // 1. They follow the plates, so they stand in front of them.
            if ((i + shelf) % 2 == 0)
                b.Teapot(x, level, 0.55f, b.Look.Palette[(i + shelf + 1) % 3]);
            else
                Jug(b, x, level, b.Look.Palette[(i + shelf) % 3]);
        }
        b.Rect(Pine, 140, level, 800, 22, 3);
        b.Rect(Pine.Darker(0.3f), 140, level + 22, 800, 8);
        // The lowest shelf hangs no cups, which keeps the space above the worktop clear for the
        // tea things; cups would reach down to 952.
        if (shelf == 2)
            return;
        for (int i = 0; i < 8; i++)
        {
            float x = 190 + i * 100;
            b.Line(0xE0A83C, 3, x, level + 30, x, level + 44);
            HangingCup(b, x, level + 44, b.Look.Palette[(i + shelf) % 3]);
        }
    }

    private static void StandingPlate(Brush b, float x, float y, float radius, Rgb glaze)
    {
        b.Circle(b.Light.Shadow.Alpha(0.3f), x + 6, y + 4, radius);
        b.Circle(Tableware.China, x, y, radius);
        b.Ring(glaze, radius * 0.08f, x, y, radius * 0.86f, radius * 0.86f);
        for (int i = 0; i < 10; i++)
        {
            var at = Modelling.Polar(i * 36, radius * 0.66f);
            b.Circle(glaze.Mix(Tableware.China, 0.3f), x + at.X, y + at.Y, radius * 0.07f);
        }
        Flowers.Head(b, Bloom(b), x, y, radius * 0.34f, glaze.Mix(0xF8A8C4, 0.4f));
        // The rail crosses low on the plate, where the plate is only about 0.39 of its radius to
        // each side, so at 0.7 it shows beyond both edges.
        b.Line(0x6B4430, 4, x - radius * 0.7f, y + radius * 0.92f, x + radius * 0.7f, y + radius * 0.92f);
    }

    private static void HangingCup(Brush b, float x, float y, Rgb glaze)
    {
        // The cup is drawn upright above its origin, then halved and turned over, so it hangs
        // mouth down with its foot 3 below the hook's end and its rim 28 below.
        using var _ = b.At(x, y, 0.5f, 180);
        b.Path(glaze.Darker(0.1f), 8, "M38 -50C62 -52 60 -20 34 -22");
        b.Path(
            Ink.Across(-44, 44, Tableware.China, b.Shade(Tableware.China, 0.3f)),
            "M-44 -56H44Q42 -10 14 -6H-14Q-42 -10 -44 -56Z"
        );
        b.Path(glaze, "M-42 -42H42Q40 -32 38 -28H-38Q-40 -32 -42 -42Z");
    }

    private static void Jug(Brush b, float x, float y, Rgb glaze)
    {
        using var _ = b.At(x, y, 0.9f);
        // Painted after the handle, to hide where the handle meets the body.
        b.Path(glaze.Darker(0.2f), 10, "M34 -110C70 -100 66 -40 30 -36");
        b.Path(
            Ink.Across(-44, 44, glaze.Lighter(0.3f), glaze, glaze.Darker(0.35f)),
            "M-36 -130L-50 -142L-30 -138H36Q30 -100 44 -60Q50 -20 30 0H-30Q-50 -20 -44 -60Q-30 -100 -36 -130Z"
        );
        b.Path(Tableware.China, 4, "M-44 -70Q0 -58 44 -70");
    }

    /// <summary>The dresser's worktop at <paramref name="top"/>, laid for tea.</summary>
    private static void Worktop(Brush b, float top)
    {
        b.Teapot(260, top, 0.9f, Glaze(b));
        b.Cup(430, top, 0.7f, Glaze(b));
        Vase(b, 880, top, 0.9f);
        Centrepiece(b, 560, top, 0.6f);
        if (Lit(b))
            Candlestick(b, 170, top);
        // The slab follows the tea things and hides whatever of their shadows falls below the top
        // edge.
        b.Rect(Ink.Down(top, top + 34, Pine.Lighter(0.3f), Pine.Darker(0.1f)), 100, top, 880, 34, 6);
    }
}
