/*
 * Draws the trees of a dry landscape, standing on (x, y) and sized by height. Olive paints from
 * back to front: ground shadow, trunk and branches, then five leafy crowns that hide the branch
 * ends. Cypress only passes a fixed dark green to Trees.Poplar.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The olive tree of dry hillsides: a twisted trunk under silvery, open crowns.</summary>
internal static class Olives
{
    public static readonly Rgb Silver = 0x8CA070;
    private static readonly Rgb Bark = 0x7A6A5A;

    public static void Olive(Brush b, float x, float y, float height, bool fruiting = false)
    {
        float unit = height / 100;
        b.Oval(b.Light.Shadow.Alpha(0.25f), x + 14 * unit, y, 40 * unit, 6 * unit);
        // Just the trunk is flipped, about half the time. The crowns are drawn outside this scope,
        // so they multiply by unit themselves.
        using (b.At(x, y, unit, flip: b.Chance(0.5f)))
        {
            b.Taper(Bark, 13, 5, 0, 0, -7, -16, 2, -34, -14, -54);
            b.Taper(b.Shine(Bark, 0.25f), 5, 2, -3, -2, -9, -16, -1, -32);
            b.Taper(Bark.Darker(0.15f), 9, 3, 2, -8, 10, -28, 6, -44, 20, -62);
            b.Taper(Bark, 5, 2, -4, -34, 6, -60);
            b.Circle(Bark.Darker(0.4f), -2, -20, 2.4f);
        }
        foreach (
            var (dx, dy, radius) in new[]
            {
                (-20, -64, 18),
                (14, -70, 20),
                (-2, -84, 17),
                (28, -56, 13),
                (-32, -80, 12),
            }
        )
        {
            var (cx, cy) = (x + (dx + b.Jitter(3)) * unit, y + (dy + b.Jitter(3)) * unit);
            Trees.Crown(b, cx, cy, radius * unit, b.Vary(Silver, 0.08f), 2 + unit * 2.2f);
            // Highlights grow in number with drawn size: a crown of radius 18 gets 3 at height 100
            // and 9 at height 300.
            for (int i = 0; i < radius * unit / 6; i++)
            {
                var (lx, ly) = (cx + b.Jitter(radius * unit * 0.8f), cy + b.Jitter(radius * unit * 0.6f));
                b.Lens(Rgb.Hex(0xDCE6D0, 0.7f), lx, ly, lx + 3 * unit, ly - unit, unit * 0.8f);
                // Starting from the first, one highlight in three brings an olive, so 9 give 3.
                if (fruiting && i % 3 == 0)
                    b.Oval(0x3A2A40, lx + unit, ly + 2 * unit, unit * 0.9f, unit * 1.2f);
            }
        }
    }

    /// <summary>The dark flame of a cypress, which stands guard by farms and chapels.</summary>
    public static void Cypress(Brush b, float x, float y, float height) => Trees.Poplar(b, x, y, height, 0x2E5A3C);
}
