/*
 * Paints the apple-picking scene, with Orchard as the entry point listed in Compositions. It sets
 * rows of trees at growing heights, calling AppleTree for each, and puts the cart, pickers and
 * fruit among them. AppleTree works out its crop from the tree's height, so one method serves both
 * the far row and the great trees at the edges. The order of calls decides what overlaps what, as
 * everything goes onto the same Brush.
 */
namespace Jigsaw.Art.Pictures;

// Apple picking: ladders in the trees, full baskets and crates on the cart.
internal sealed partial class PumpkinPatch
{
    private static void Orchard(Brush b)
    {
        const float Horizon = 700;
        Sky.Paint(b, Horizon, 860, 210);
        Fields.Paint(b, 680, 900, 3);
        if (Misty(b))
            Terrain.Mist(b, 880, 140, 0.9f);
        for (float x = b.Rand(-30, 10); x < 1100; x += b.Rand(110, 140))
            AppleTree(b, x, 930, 170, 5);
        Terrain.Meadow(b, new(-10, 930, 540, 920, 1090, 935), size: 0.9f, flowers: 0.1f);
        Rime(b, 930, 1512);
        foreach (float x in (float[])[180, 520, 860])
            AppleTree(b, x + b.Jitter(20), 1080, 380, 14);
        using (b.At(600, 1180, 0.8f))
        {
            b.Cart(0, 0, 1, 0x9A6238);
            for (int i = 0; i < 3; i++)
            {
                // Crates are 60 high and stand at -150, so their rims are at -210 and the heaps at
                // -214 rest just above. These are cart units, shrunk to 0.8 by At.
                b.Crate(-100 + i * 100, -150, 90, 60, 0xD9A868);
                Fruit.Heap(b, Produce.Apple, -100 + i * 100, -214, 15, 3, 1);
            }
        }
        // This second bank of mist follows the middle trees and the cart, so it drifts in front of
        // them but behind the large trees.
        if (Misty(b))
            Terrain.Mist(b, 1060, 70, 0.6f);
        // Both trunks stand outside the picture's 0 to 1080 width, so these two trees frame the
        // scene with their crowns.
        AppleTree(b, -40, 1540, 1100, 36);
        AppleTree(b, 1130, 1520, 1000, 30);
        Ladder(b, 890, 1480, 700, 14);
        b.LampGlow(250, 900, 220);
        b.Line(0x3A3040, 2, 250, 820, 250, 870);
        b.CoachLamp(250, 890, 50);
        b.Person(990, 1080, 230, Doing.Waving);
        b.Person(480, 1330, 250, b.Light.Lamps > 0.8f ? Doing.WithLantern : Doing.Shopping, flip: true);
        Windfalls(b, new(60, 1320, 1020, 1500), 18);
        Greengrocery.Basket(b, 380, 1480, 300);
        Fruit.Heap(b, Produce.Apple, 380, 1400, 36, 4, 2);
        b.Crate(640, 1490, 200, 120, 0xC89A5A);
        Fruit.Heap(b, Produce.GreenApple, 640, 1360, 30, 3, 1);
    }

    /// <summary>An apple tree standing on (x, y), with some of its crop showing among the leaves.</summary>
    private static void AppleTree(Brush b, float x, float y, float height, int apples)
    {
        Trees.Round(b, x, y, height, b.Vary(Rgb.Hex(0x6A9A3A).Mix(0xC8A03A, b.Dice.Range(0, 3) * 0.25f), 0.08f));
        // One unit is a hundredth of the tree's height, so apples keep their place in the crown at
        // any size, centred 62% of the way up.
        float unit = height / 100;
        for (int i = 0; i < apples; i++)
        {
            var (ax, ay) = (x + b.Jitter(34) * unit, y - (62 + b.Jitter(20)) * unit);
            // Below a height of 300 an apple is a plain dot, never under 2.5 in radius. A tree of
            // 170 has dots of 3.74; one of 380 gets drawn fruit of size 9.88.
            if (unit < 3)
                b.Circle(b.Vary(0xD83A2E, 0.15f), ax, ay, Math.Max(2.5f, unit * 2.2f));
            else
                Fruit.Draw(b, Produce.Apple, ax, ay, unit * 2.6f, b.Jitter(30));
        }
    }

    private static void Ladder(Brush b, float x, float foot, float height, float lean)
    {
        // At takes the lean, so rails and rungs are worked out as if the ladder stood upright.
        using var _ = b.At(x, foot, 1, lean);
        Rgb wood = 0xB8884E;
        b.Line(wood.Darker(0.3f), 16, -70, 0, -50, -height);
        b.Line(wood.Darker(0.3f), 16, 70, 0, 50, -height);
        // Rungs shorten with the rails, which close from 70 to 50 either side of the middle. A 700
        // ladder has ten, the last at -690; one of 60 or less has none.
        for (float y = -60; y > -height; y -= 70)
            b.Line(wood, 11, -70 + 20 * -y / height, y, 70 - 20 * -y / height, y);
        b.Line(wood.Lighter(0.2f), 6, -72, 0, -52, -height);
    }

    private static void Windfalls(Brush b, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Chosen before the fruit is drawn because the size depends on it: 10 at the top of
            // the area, 24.4 at the bottom of one 180 high.
            float y = b.Rand(area.Top, area.Bottom);
            Fruit.Draw(
                b,
                b.Chance(0.8f) ? Produce.Apple : Produce.GreenApple,
                b.Rand(area.Left, area.Right),
                y,
                10 + (y - area.Top) * 0.08f,
                b.Rand(0, 360)
            );
        }
    }
}
