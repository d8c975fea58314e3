/*
 * Paints a vineyard row with a cart, two people, a dog, crates and a basket on the track down its
 * middle. Pickers asks Grapes once whether there is fruit, and that answer sets what the people
 * are doing and whether LoadedCart, Crates and Basket are filled. The hazed distance goes in
 * first, then the rows and the track, then the figures in order of rising y, so that nearer ones
 * cover those farther off.
 */
namespace Jigsaw.Art.Pictures;

// Down a row at picking time: baskets, crates on the cart and people at work between the vines.
internal sealed partial class Vineyard
{
    private static readonly Rgb Wicker = 0xC8954E;

    private static void Pickers(Brush b)
    {
        const float Horizon = 600;
        Sky.Paint(b, Horizon, 860, 190);
        using (b.Haze(0.5f))
            Mountains.Range(b, Horizon + 20, 200, 0.2f);
        using (b.Haze(0.3f))
        {
            var crest = new Ridge(-10, 620, 360, 580, 760, 640, 1090, 600);
            Terrain.Hill(b, crest, b.Season.Grass, 760);
            Vines.Contours(b, crest, 740, 9, Leaves(b), Soil(b));
            Farmhouse(b, 820, 640, 0.3f);
            Trees.Poplar(b, 700, 640, 90, Cypress);
            Trees.Poplar(b, 730, 642, 80, Cypress);
        }
        Vines.Rows(b, 540, 640, 700, 1512, 0.9f, Leaves(b), Grapes(b), Soil(b), 0.5f);
        Track(b);
        bool picking = Grapes(b) is not null;
        var doing = picking ? Doing.Shopping : Doing.Strolling;
        LoadedCart(b, 520, 900, 0.55f, picking);
        b.Person(460, 1060, 190, doing);
        b.Person(650, 1130, 230, doing, flip: true);
        b.Dog(360, 1250, 120, 0xC8884A);
        Crates(b, 700, 1320, picking);
        Basket(b, 420, 1470, 1.2f, picking);
        b.Weather();
    }

    // The trodden earth down the middle of the row.
    private static void Track(Brush b)
    {
        var earth = Soil(b).Lighter(0.15f);
        b.Poly(Ink.Down(700, 1512, earth.Darker(0.1f), earth), 530, 700, 550, 700, 760, 1512, 320, 1512);
        for (int i = 0; i < 120; i++)
        {
            float y = b.Rand(720, 1512);
            // Streaks spread in proportion to their distance below y 640, about 19 either side of
            // the middle at 720 and 209 at 1512. Starting at 720 keeps this spread, and the length
            // and thickness below, above zero.
            float half = (y - 640) * 0.24f;
            b.Lens(
                b.Vary(earth, 0.25f).Alpha(0.6f),
                540 + b.Jitter(half),
                y,
                540 + b.Jitter(half) + (y - 640) * 0.04f,
                y + 2,
                1 + (y - 640) * 0.008f
            );
        }
    }

    private static void LoadedCart(Brush b, float x, float y, float scale, bool loaded)
    {
        using var _ = b.At(x, y, scale);
        b.Cart(0, 0, 1, 0x9A6238);
        for (int i = 0; i < 3; i++)
        {
            // Crates stand 100 apart on the cart. Each gets its bunches after it is painted, so
            // the fruit lies over its front edge.
            b.Crate(-100 + i * 100, -150, 90, 60, 0xD9A868);
            if (loaded)
                for (int k = 0; k < 3; k++)
                    Vines.Bunch(b, -130 + i * 100 + k * 28, -205 + b.Jitter(4), 50, b.Look.Palette[2]);
        }
    }

    private static void Crates(Brush b, float x, float y, bool loaded)
    {
        // The third crate comes last because it stands on the others: its -80 is the height of one
        // crate.
        foreach (var (dx, dy) in new[] { (0f, 0f), (140f, 20f), (70f, -80f) })
        {
            b.Footing(x + dx, y + dy, 80, 12);
            b.Crate(x + dx, y + dy, 130, 80, 0xD9A868);
            if (loaded)
                for (int k = 0; k < 4; k++)
                    Vines.Bunch(b, x + dx - 48 + k * 32, y + dy - 96 + b.Jitter(4), 60, b.Look.Palette[2]);
        }
    }

    /// <summary>A picker's basket set down, full of grapes or, out of season, of prunings.</summary>
    private static void Basket(Brush b, float x, float y, float scale, bool loaded)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(10, 0, 170, 24);
        if (loaded)
        {
            // The bunches are heaped: the middle one, k = 3, is at -190 and the outer two at -160.
            for (int k = 0; k < 7; k++)
                Vines.Bunch(b, -110 + k * 36 + b.Jitter(6), -190 + Math.Abs(k - 3) * 10, 90, b.Look.Palette[2]);
            Vines.Leaf(b, -120, -150, 80, -60, b.Look.Palette[0]);
            Vines.Leaf(b, 120, -160, 70, 50, b.Look.Palette[1]);
        }
        else
            for (int k = 0; k < 12; k++)
                b.Line(Vines.Stock, 5, -100 + k * 18, -130, -130 + k * 24 + b.Jitter(20), -240 + b.Jitter(20));
        // The wicker has to follow the contents to hide their lower ends. Prunings, for instance,
        // start at -130, which is 20 below the rim at -150.
        b.Path(Ink.Across(-140, 140, Wicker.Lighter(0.3f), Wicker, Wicker.Darker(0.4f)), "M-140 -150H140L110 0H-110Z");
        for (float row = -140; row < 0; row += 16)
            b.Line(Wicker.Darker(0.3f), 3, -140 - row * 0.2f, row, 140 + row * 0.2f, row);
        // The uprights lean in with the sides, so one at 120 on the rim meets the foot at 96.
        for (float across = -120; across <= 120; across += 30)
            b.Line(Wicker.Darker(0.45f), 4, across, -150, across * 0.8f, 0);
        b.Rect(Wicker.Lighter(0.2f), -148, -160, 296, 18, 8);
        b.Arc(Wicker.Darker(0.2f), 10, 0, -160, 120, 120, 200, 140);
    }
}
