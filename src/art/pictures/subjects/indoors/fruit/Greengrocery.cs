/*
 * Supplies the seasonal fruit lists and the containers that show the fruit. Crop turns a season
 * and a rank into a kind, which Tray, HeapedBasket and Pannier take along with a place and a size.
 * The containers, apart from HeapedBasket, first move and scale the brush, so their numbers are in
 * the object's own units until the using declaration restores it. In the upright ones the contents
 * are painted before the front that hides their lower edge.
 */
using static Jigsaw.Art.Pictures.Produce;

namespace Jigsaw.Art.Pictures;

/// <summary>Fruit as it is laid out for sale.</summary>
internal static class Greengrocery
{
    public static readonly Rgb Wicker = 0xD49A50;
    public static readonly Rgb Deal = 0xE2B478;

    private static readonly Rgb Hollow = 0x4A2A22;

    /// <summary>
    /// Rank matters, since scenes give the low indexes their most prominent places. The four lists
    /// each hold nine different kinds, so indexes 0 to 8 never repeat.
    /// </summary>
    private static readonly Produce[] SpringCrop =
    [
        Strawberry,
        Lemon,
        Cherries,
        GreenApple,
        Orange,
        Plum,
        Pear,
        Apple,
        Peach,
    ];
    private static readonly Produce[] SummerCrop =
    [
        Peach,
        Plum,
        Lemon,
        Strawberry,
        GreenApple,
        Cherries,
        Orange,
        Grapes,
        Pear,
    ];
    private static readonly Produce[] AutumnCrop =
    [
        Apple,
        Pear,
        Plum,
        Pumpkin,
        GreenApple,
        Grapes,
        Peach,
        Lemon,
        Orange,
    ];
    private static readonly Produce[] WinterCrop =
    [
        Orange,
        GreenApple,
        Apple,
        Lemon,
        Grapes,
        OrangeHalf,
        Pear,
        Plum,
        Peach,
    ];

    /// <summary>The season's fruit, best first, in an order that keeps like colours apart.</summary>
    public static Produce Crop(Brush b, int index)
    {
        // A season that is not spring, summer or autumn gets the winter list. The index wraps, so
        // 10 gives the same fruit as 1, but a negative one can throw.
        var crop =
            b.Season == Season.Spring ? SpringCrop
            : b.Season == Season.Summer ? SummerCrop
            : b.Season == Season.Autumn ? AutumnCrop
            : WinterCrop;
        return crop[index % crop.Length];
    }

    /// <summary>A full crate tipped towards the customer, standing on (x, y).</summary>
    public static void Tray(Brush b, Produce kind, float x, float y, float width)
    {
        using var _ = b.At(x, y, width / 300);
        b.Rect(Deal.Darker(0.25f), -146, -222, 292, 170, 4);
        b.Rect(Hollow, -136, -208, 272, 160);
        // With 4 across the pitch is 69 and the rows hold 4, 3 and 4; with 5 it is 55.2 and they
        // hold 4, 5, 4 and 5. Adding across to the row number makes the last, nearest row a full
        // one.
        int across = IsSmall(kind) ? 5 : 4;
        float pitch = 276f / across;
        for (int row = 0; row < across - 1; row++)
        for (int i = 0; i < across - (row + across) % 2; i++)
        {
            // A full row of 4 starts at 0.5 * 69 - 138 = -103.5 and a short one at -69, half a
            // pitch in. The rows share 108 units of height, from -196 to -88, however many there
            // are.
            float left = (i + 0.5f + (row + across) % 2 * 0.5f) * pitch - 138;
            Fruit.Draw(
                b,
                kind,
                left + b.Jitter(4),
                -196 + row * 108f / (across - 2) + b.Jitter(4),
                pitch * 0.58f,
                b.Jitter(35)
            );
        }
        // The crate's front follows the fruit so that it hides the bottom of the nearest row.
        b.Crate(0, 0, 300, 68, b.Vary(Deal));
        using var tag = b.At(b.Jitter(70), -36, 1, b.Jitter(7));
        b.Rect(0x34403C, -44, -25, 88, 50, 5);
        Fruit.Draw(b, kind, -19, 2, 15);
        b.Path(
            0xFFF8EC,
            3.5f,
            b.Pick([
                "M10 -7C14 -20 34 -12 22 2L10 14H30",
                "M11 -12H27L17 -1C36 -2 30 20 10 12",
                "M28 -13H13L11 -1C36 -6 32 20 10 12",
            ])
        );
    }

    /// <summary>A woven basket standing on (x, y), whose rim is 0.36 of its width above that.</summary>
    public static void Basket(Brush b, float x, float y, float width)
    {
        // The top edge runs from -36 at the ends to -31 in the middle, which is exactly -31 -
        // across * across / 500. The weave and rim bend by the same term, so change all three
        // together.
        const string Side = "M-50 -36Q0 -26 50 -36Q48 -12 38 -2Q0 6 -38 -2Q-48 -12 -50 -36Z";
        using var _ = b.At(x, y, width / 100);
        using (b.Inside(Side))
        {
            b.Fill(Wicker.Darker(0.6f));
            // Odd rows start half a step, 5.5, further right to stagger the canes. The loop
            // overruns both sides and the clip trims it.
            for (int row = 0; row < 8; row++)
            for (float across = -55 + row % 2 * 5.5f; across < 56; across += 11)
            {
                var cane = Rgb.Along(
                    [Wicker, Wicker.Lighter(0.35f), Wicker, Wicker.Darker(0.45f)],
                    (across + 50) / 100
                );
                b.Oval(b.Vary(cane), across, row * 4.4f - 28 - across * across / 500, 5.6f, 2.2f);
            }
        }
        for (float across = -49; across < 50; across += 3.5f)
        {
            float rim = -31 - across * across / 500;
            b.Line(Wicker.Darker(0.4f), 3.8f, across - 1.5f, rim + 1.6f, across + 1.5f, rim - 1.6f);
            b.Line(Wicker.Lighter(0.25f), 2.4f, across - 1.5f, rim + 1.3f, across + 1.3f, rim - 1.7f);
        }
    }

    /// <summary>
    /// The basket has to follow the heap, because it hides the lowest fruit. At width 340 the heap
    /// is placed 129 up, while the middle of the rim is 105 up.
    /// </summary>
    public static void HeapedBasket(Brush b, Produce kind, float x, float y, float width)
    {
        b.Footing(x + 10, y, width * 0.62f, width * 0.1f);
        Fruit.Heap(b, kind, x, y - width * 0.38f, width * 0.125f, 4, 3);
        Basket(b, x, y, width);
    }

    /// <summary>A round basket of fruit seen from above.</summary>
    public static void Pannier(Brush b, Produce kind, float x, float y, float radius)
    {
        using var _ = b.At(x, y, radius / 100);
        b.Circle(Hollow.Alpha(0.5f), 6, 9, 104);
        b.Circle(Wicker.Darker(0.3f), 0, 0, 102);
        b.Around(26, _ => b.Lens(b.Vary(Wicker.Lighter(0.3f)), -14, -87, 14, -101, 9));
        b.Circle(Hollow, 0, 0, 86);
        // Dividing by the root of the count keeps the total area of fruit steady: five large
        // pieces get 41 each and fifteen smaller ones 24.
        int count = kind is Melon or Bananas or Pineapple or MelonSlice ? 5 : 15;
        foreach (var at in Modelling.Spiral(count))
            Fruit.Draw(b, kind, at.X * 70, at.Y * 70, 92 / MathF.Sqrt(count), b.Jitter(70));
    }

    /// <summary>Brass scales hung from (x, y).</summary>
    public static void Scales(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Path(0xC8C4CC, 3, "M0 -60V30M0 120L-70 230M0 120L70 230");
        b.Ball(0xE0A83C, 0, 70, 54, 54);
        b.Circle(0xFFF8EC, 0, 70, 43);
        // The marks turn about the brush's origin, so it is moved to the dial's centre for them.
        using (b.At(0, 70))
            b.Around(12, _ => b.Line(0x34303C, 2.5f, 0, -31, 0, -39));
        b.Taper(0xD8303A, 7, 2, -4, 76, 22, 42);
        Fruit.Heap(b, Crop(b, 0), 0, 218, 26, 3, 2);
        b.Solid(0xE0A83C, "M-82 226H82Q70 272 0 272Q-70 272 -82 226Z");
    }

    private static bool IsSmall(Produce kind) => kind is Strawberry or Plum;
}
