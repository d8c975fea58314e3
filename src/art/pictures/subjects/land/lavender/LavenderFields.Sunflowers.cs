/*
 * Paints the sunflower picture from back to front, so later shapes cover earlier ones: sky, hazed
 * hills, village, field, lane, then three large heads in front. Field fills the ground with rows
 * that grow towards the viewer and hands each head to Sunflower, which picks one of four drawings
 * by radius. Harvested decides between ripe and withered flowers, and between insects and a
 * tractor. Village and the hill below it share fixed coordinates, so they have to be moved
 * together.
 */
namespace Jigsaw.Art.Pictures;

// A field of sunflowers below a village that crowns its hill.
internal sealed partial class LavenderFields
{
    private static readonly Rgb Petals = 0xFFC21E;
    private static readonly Rgb Withered = 0xB8843A;

    private static void Sunflowers(Brush b)
    {
        Sky.Paint(b, 760, 180, 200);
        using (b.Haze(0.5f))
            Terrain.Hill(b, new(-20, 700, 400, 740, 800, 690, 1100, 720), b.Season.Grass.Darker(0.3f), 840);
        // The ridge peaks at x 620, y 500. Village centres its tiers on the same x and sets its
        // tower at y 520, just under the peak.
        var hill = new Ridge(-20, 800, 220, 720, 420, 560, 620, 500, 820, 580, 1100, 740);
        // The village is painted inside this scope so that it takes the same haze as the hill it
        // stands on.
        using (b.Haze(0.15f))
        {
            Terrain.Hill(b, hill, b.Season.Grass.Darker(0.15f), 900);
            Village(b);
        }
        Dawn(b, 840);
        Terrain.Hill(b, new(-20, 850, 540, 830, 1100, 856), b.Season.Grass.Darker(0.25f), 1520);
        Field(b, 850);
        Lane(b);
        foreach (var (x, y, radius) in new[] { (120, 1250, 150), (930, 1180, 135), (1040, 1420, 120) })
            Sunflower(b, x, y, radius, Harvested(b));
        if (Harvested(b))
            b.Tractor(560, 1020, 0.55f, 0xC8382E, flip: true);
        else
        {
            Insects.Bee(b, 200, 1120, 60, flip: true);
            Insects.Butterfly(b, 780, 1120, 80, Wings.Peacock, 15);
        }
    }

    // A dirt lane that cuts through the field towards the village.
    private static void Lane(Brush b)
    {
        // These are x, y pairs from the near end to the far end, so t 0 is at the viewer's feet
        // and t 1 at the top of the field, y 850.
        float[] lane = [560, 1560, 660, 1200, 520, 980, 600, 850];
        b.Taper(0x5A7A34, 330, 40, lane);
        b.Taper(0xD8B888, 270, 20, lane);
        for (int i = 0; i < 60; i++)
        {
            float t = b.Rand(0, 0.95f);
            var at = Shape.Along(lane, t);
            // Spread and size shrink with t: the sideways jitter falls from 120 at t 0 to 6 at t
            // 0.95.
            b.Oval(
                b.Vary(0xD8B888, 0.25f),
                at.X + b.Jitter(120 * (1 - t)),
                at.Y,
                b.Rand(4, 14) * (1.3f - t),
                b.Rand(2, 5)
            );
        }
        for (int i = 0; i < 14; i++)
        {
            float t = b.Rand(0, 0.8f);
            var at = Shape.Along(lane, t);
            // The sign is -1 for even i and +1 for odd, so tufts alternate between the verges, 110
            // from the middle when near and 22 at t 0.8.
            Foliage.Grass(b, at.X + (i % 2 * 2 - 1) * 110 * (1 - t), at.Y, 50 * (1.2f - t), b.Season.Grass, 5);
        }
    }

    // Stone houses in tiers up the hill, the church's tower at the top.
    private static void Village(Brush b)
    {
        b.ClockTower(640, 520, 0.34f, Limestone, Terracotta);
        // Tiers run downhill from y 560 to 746 and widen from 150 to 420 either side, so lower
        // houses are painted over the feet of upper ones.
        for (int tier = 0; tier < 4; tier++)
        {
            float y = 560 + tier * 62;
            float half = 150 + tier * 90;
            b.Row(
                new Ridge(620 - half, y + tier * 6, 620, y - 12, 620 + half, y + tier * 10),
                0.36f + tier * 0.03f,
                () =>
                    new(b.Dice.Range(2, 4), b.Dice.Range(2, 4), b.Vary(Limestone, 0.1f), Roof.Hipped)
                    {
                        Brick = true,
                        Shutters = true,
                        Tiles = b.Vary(Terracotta, 0.15f),
                        Paint = b.Chance(0.6f) ? b.Look.Palette[1] : b.Pick(House.Paintwork),
                        Side = b.Rand(20, 40),
                    },
                40
            );
            // Cypresses stay out of the middle: in the top tier x runs from 410 to 830, but trees
            // within 90 of 620 are skipped.
            for (float x = 620 - half - 60; x < 620 + half + 60; x += b.Rand(120, 260))
                if (Math.Abs(x - 620) > half * 0.6f)
                    Olives.Cypress(b, x, y + 30, b.Rand(60, 90));
        }
    }

    private static void Field(Brush b, float top)
    {
        bool over = Harvested(b);
        // The step uses the old size, then size is worked out from the new y. With top 850, size
        // is 5 at the top, about 48 at y 1210 and stays below 135.
        for (
            float y = top, size = 5;
            y < 1560;
            y += size * (size < 12 ? 1.1f : 0.9f), size = 5 + 130 * MathF.Pow((y - top) / 720, 1.6f)
        )
        {
            // Below radius 12 heads stand apart, as 2.3 exceeds a diameter of 2. Above it 1.9
            // makes neighbours overlap on average and hides the ground.
            float step = size * (size < 12 ? 2.3f : 1.9f);
            for (float x = b.Rand(-step, 0); x < 1080 + step; x += step * b.Rand(0.85f, 1.15f))
                Sunflower(b, x, y + b.Jitter(size * 0.2f), size, over);
        }
    }

    /// <summary>
    /// The limits 12, 36 and 80 choose the drawing, and the smaller ones return early. Only heads
    /// of 36 or more get a stem and leaves.
    /// </summary>
    private static void Sunflower(Brush b, float x, float y, float radius, bool over)
    {
        var leaf = b.Vary(over ? 0x8A8A3A : 0x3E8A3C, 0.15f);
        var petals = over ? Withered : b.Vary(Petals, 0.1f);
        if (radius < 12)
        {
            b.Oval(b.Shade(leaf, 0.3f), x, y + radius * 1.3f, radius * 1.3f, radius * 0.8f);
            b.Circle(petals, x, y, radius);
            b.Circle(0x5A3A1E, x + radius * 0.1f, y + (over ? radius * 0.3f : 0), radius * 0.45f);
            return;
        }
        if (radius < 36)
        {
            b.Puff(b.Shade(leaf, 0.3f), x, y + radius * 1.2f, radius * 1.4f, radius, 6);
            b.Puff(petals, x, y, radius, radius * 0.9f, 11);
            b.Circle(0x5A3A1E, x + radius * 0.1f, y + (over ? radius * 0.3f : 0), radius * 0.45f);
            return;
        }
        b.Line(leaf.Darker(0.2f), radius * 0.14f, x, y, x + radius * 0.1f, y + radius * 3);
        Foliage.Leaf(b, x, y + radius * 1.6f, radius * 1.5f, -70 + b.Jitter(15), leaf, 0.8f);
        Foliage.Leaf(b, x, y + radius * 1.9f, radius * 1.4f, 75 + b.Jitter(15), leaf.Darker(0.1f), 0.8f);
        if (radius < 80)
        {
            var face = over ? Withered : b.Vary(Petals, 0.06f);
            float drop = over ? radius * 0.25f : 0;
            for (int i = 0; i < 14; i++)
            {
                var tip = Modelling.Polar(i * 360 / 14f + b.Jitter(6), radius);
                // Petals start at 0.3 of the radius, under the disc of 0.44 painted next, so their
                // inner ends don't show.
                b.Lens(
                    i % 2 == 0 ? face : face.Darker(0.12f),
                    x + tip.X * 0.3f,
                    y + drop + tip.Y * 0.3f * 0.9f,
                    x + tip.X,
                    y + drop + tip.Y * 0.9f,
                    radius * 0.2f
                );
            }
            b.Circle(Ink.Radial(x, y + drop, radius * 0.44f, 0x6E4A1E, 0x38200F), x, y + drop, radius * 0.44f);
            for (int i = 0; i < 8; i++)
                b.Circle(0x93662A, x + b.Jitter(radius * 0.3f), y + drop + b.Jitter(radius * 0.3f), radius * 0.05f);
            return;
        }
        // A withered head is smaller, hangs lower and gets an angle near 180, where a ripe one
        // stays near 0.
        if (over)
        {
            Flowers.Head(b, Bloom.Sunflower, x, y + radius * 0.2f, radius * 0.8f, Withered, 180 + b.Jitter(20), 0.7f);
            return;
        }
        Flowers.Head(b, Bloom.Sunflower, x, y, radius, b.Vary(Petals, 0.06f), b.Jitter(12), b.Rand(0.8f, 0.95f));
    }
}
