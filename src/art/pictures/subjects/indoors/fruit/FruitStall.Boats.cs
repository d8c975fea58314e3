/*
 * Paints a floating market from straight above: a river, three laden boats and the plants and
 * animals around them. Boats sets out the scene from the water up to the palm fronds overhead, and
 * calls Sampan for each boat. Sampan works in its own turned coordinates, with the bow at negative
 * y, and calls Boatman inside them, so the figure and his oar turn with the boat.
 */
using static Jigsaw.Art.Pictures.Greengrocery;

namespace Jigsaw.Art.Pictures;

// A floating market, seen from a bridge above it.
internal sealed partial class FruitStall
{
    /// <summary>
    /// The outline is centred on the origin, 1240 long and about 154 to either side at its widest,
    /// so the planking from -160 to 160 covers it. Sampan reuses it for ripple, shadow, clip and
    /// paint.
    /// </summary>
    private const string Hull = "M-46 -620H46C190 -330 190 330 46 620H-46C-190 330 -190 -330 -46 -620Z";

    private static void Boats(Brush b)
    {
        River(b);
        foreach (
            var (x, y) in new[]
            {
                (60, 1130),
                (130, 1260),
                (40, 1390),
                (190, 1440),
                (1010, 90),
                (900, 40),
                (1050, 240),
                (720, 1470),
            }
        )
            Foliage.LilyPad(b, x, y, b.Rand(60, 84), b.Vary(0x5CA850, 0.2f));
        Flowers.Head(b, Bloom.WaterLily, 110, 1330, 66, 0xF8A0C0);
        Flowers.Head(b, Bloom.WaterLily, 980, 150, 58, 0xFFF0F0);
        Sampan(b, 175, 440, 7, 0xF4E8D0, [Crop(b, 3), Produce.Bananas, Crop(b, 5)]);
        Sampan(b, 925, 1030, 5, 0xE8A030, [Produce.Melon, Crop(b, 4), Crop(b, 6)]);
        Sampan(b, 545, 760, 14, 0xDC3C30, [Crop(b, 0), Crop(b, 1), Crop(b, 2)]);
        // Placed in picture coordinates, not the boat's. It lands near (9, -440) within the boat
        // just drawn, between the flowers and the first pannier, so it must be moved along with
        // that boat.
        Cats.Sleeping(b, 660, 335, 140, Coat.Ginger);
        Insects.Dragonfly(b, 860, 300, 130, 0xE8503C, -30);
        Animals.Frog(b, 195, 1460, 64, 0x9CD04C);
        // The fronds spring from above the top edge and are drawn last, so they hang over the
        // boats.
        for (int angle = 120; angle < 200; angle += 26)
            Foliage.Palm(b, 420, -90, 330, angle, b.Vary(Foliage.Green, 0.3f));
    }

    private static void River(Brush b)
    {
        var water = b.Look.Palette[2];
        b.Fill(Ink.Down(0, 1512, water.Lighter(0.15f), water.Darker(0.3f)));
        for (int i = 0; i < 420; i++)
        {
            var (x, y, reach) = (b.Rand(0, 1080), b.Rand(0, 1512), b.Rand(20, 70));
            // Glints alternate between a pale tone of the sky and dark water, so the river takes
            // on the light of the look.
            var glint = i % 2 == 0 ? b.Light.Sky[2].Lighter(0.3f) : water.Darker(0.7f);
            b.Lens(glint.Alpha(0.35f), x - reach, y + 5, x + reach, y - 5, reach / 5);
        }
        for (int i = 0; i < 6; i++)
            Fish.Minnow(b, 330 + b.Jitter(60), 1340 + i * 26, 56, 0xF89038, angle: -50);
    }

    /// <summary>
    /// The load needs at least three entries, placed from bow to stern; further ones are not drawn.
    /// </summary>
    private static void Sampan(Brush b, float x, float y, float angle, Rgb paint, Produce[] load)
    {
        using var _ = b.At(x, y, 1, angle);
        using (b.Squashed(0, 0, 1.2f, 1.04f))
            b.Path(Rgb.White.Alpha(0.35f), 4, Hull);
        using (b.At(26, 20))
            b.Path(b.Light.Shadow.Darker(0.5f).Alpha(0.45f), Hull);
        using (b.Inside(Hull))
        {
            b.Planks(0x9A6038, -160, -620, 320, 1240, 32);
            for (int plank = 0; plank < 6; plank++)
                foreach (int end in (int[])[-620, 420])
                    b.Rect(b.Vary(Deal), -160, end + plank * 34, 320, 31);
            // Half of this stroke is clipped away, leaving 30 of shade inside the hull. The paint
            // outside the clip then covers 12 of that.
            b.Path(Rgb.Hex(0x2A1420, 0.4f), 60, Hull);
        }
        b.Path(paint, 24, Hull);
        b.Path(paint.Lighter(0.5f), 4, Hull);
        Flowers.Bouquet(b, 0, -575, 48, [0xFFC030, 0xF05C8C], count: 7);
        Pannier(b, load[0], 0, -295, 108);
        Pannier(b, load[1], 0, -62, 132);
        Pannier(b, load[2], 0, 188, 122);
        Boatman(b, paint.Lighter(0.2f));
    }

    private static void Boatman(Brush b, Rgb shirt)
    {
        using var _ = b.At(0, 420);
        b.Ring(Rgb.White.Alpha(0.5f), 3, 205, 140, 56, 50);
        b.Ring(Rgb.White.Alpha(0.3f), 3, 205, 140, 84, 76);
        // The oar passes through both hands drawn below, and its blade ends within the ripples
        // drawn above, so these must move together.
        b.Line(0x7A4828, 12, 10, -140, 180, 105);
        b.Taper(Deal, 16, 48, 150, 62, 215, 155);
        b.Path(shirt, 36, "M-70 -10Q-60 -90 14 -110M70 0Q100 -10 92 -28");
        b.Ball(0xE0A070, 28, -113, 18, 18);
        b.Ball(0xE0A070, 92, -28, 18, 18);
        b.Circle(b.Light.Shadow.Alpha(0.4f), 10, 14, 88);
        // Each of the 24 ribs turns 15 degrees and is slightly wider than its share, so no gaps
        // show. The shade runs from 0 at rib 21 to 0.4 at rib 9 opposite, which makes the hat look
        // conical.
        b.Around(24, rib =>
            b.Path(Rgb.Hex(0xF8DC98).Darker(0.2f - 0.2f * float.CosPi((rib + 3) / 12f)), "M0 0L-12 -85L12 -85Z")
        );
        for (int radius = 24; radius < 90; radius += 20)
            b.Ring(Wicker.Darker(0.2f), 2, 0, 0, radius, radius);
    }
}
