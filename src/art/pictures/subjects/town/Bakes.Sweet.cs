/*
 * Draws the cakes and sweets that the bakery sets on its shelves and counter. The public methods
 * and the private ones in Fancies share one signature, brush, x, y and scale, so the arrays can
 * hold them as delegates and a shelf can call any of them alike. Each calls Place first and then
 * draws in local units, with the foot of the item at about y = 0 and negative y going up. Stand,
 * Tier, Icing and Sprinkles are shared parts that rely on that placement being in force.
 */
namespace Jigsaw.Art.Pictures;

internal static partial class Bakes
{
    private static readonly Rgb Cream = 0xFFF8EA;
    private static readonly Rgb Chocolate = 0x6A3A28;

    /// <summary>
    /// LayerCake is listed twice, so a shelf walking the list shows it twice as often as the tart
    /// or the jar.
    /// </summary>
    public static Drawing[] Cakes { get; } = [LayerCake, Tart, LayerCake, SweetJar];
    /// <summary>
    /// Doughnuts and Gingerbread are private; this array is what lets other classes draw them.
    /// </summary>
    public static Drawing[] Fancies { get; } = [Cupcake, Macarons, Doughnuts, Gingerbread];

    public static void LayerCake(Brush b, float x, float y, float scale)
    {
        // The named discard keeps the placement alive until the method returns; without a variable
        // it would need a block.
        using var _ = Place(b, x, y, scale);
        Stand(b, 66);
        Tier(b, -34, 54, 62, b.Chance(0.5f) ? Chocolate : 0xF2C470, Icing(b));
        // The middle strawberry sits 3 units lower, so it looks nearer, and the outer two tilt 15
        // degrees either way.
        for (int i = -1; i <= 1; i++)
            Fruit.Draw(b, Produce.Strawberry, i * 30, -108 + (i == 0 ? 3 : 0), 13, 180 + i * 15);
    }

    public static void TieredCake(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        Stand(b, 98);
        for (int tier = 0; tier < 3; tier++)
        {
            // The step of 76 equals the tier height, so each tier stands on the one below: feet at
            // -34, -110 and -186, half widths 88, 66 and 44.
            var (foot, half) = (-34 - tier * 76, 88 - tier * 22);
            Tier(b, foot, half, 76, b.Look.Palette[1], tier % 2 == 0 ? Cream : b.Look.Palette[2]);
            // The sign goes -1, 1, -1, which puts the roses left, right, left up the cake.
            Flowers.Head(b, Bloom.Rose, (tier % 2 * 2 - 1) * half * 0.68f, foot - 14, 20, 0xE8486A);
        }
        Flowers.Bouquet(b, 0, -282, 36, [0xE8486A, 0xFFD0DC], Bloom.Rose, 5);
    }

    public static void Tart(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        b.Solid(Crust, "M-66 -34H66L56 -6Q0 10 -56 -6Z");
        for (int flute = -5; flute <= 5; flute++)
            b.Line(Crust.Darker(0.3f), 1.6f, flute * 11.5f, -26, flute * 10, -flute * flute * 0.25f);
        b.Puff(Crust.Lighter(0.3f), 0, -36, 72, 22, 22);
        b.Oval(0xFFE9A0, 0, -37, 56, 15);
        // Sorting by Y paints the far fruit first. Index counts after the sort, so places 1, 4, 7,
        // 10 and 13 become berries and the other ten strawberries.
        foreach (var (i, at) in Modelling.Spiral(15).OrderBy(at => at.Y).Index())
            if (i % 3 == 1)
                b.Ball(0x4A4498, at.X * 48, at.Y * 12 - 40, 7, 7);
            else
                Fruit.Draw(b, Produce.Strawberry, at.X * 48, at.Y * 12 - 46, 11, 180 + at.X * 30);
    }

    public static void Cupcake(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        var (icing, paper) = (Icing(b), b.Pick(Bunting.Colours));
        b.Solid(paper, "M-42 -48H42L30 0Q0 5 -30 0Z");
        // Pleats close in from 34.5 at the rim to 25.5 at the foot, as the paper case does.
        for (int pleat = -3; pleat <= 3; pleat++)
            b.Line(paper.Lighter(0.5f), 2.5f, pleat * 11.5f, -46, pleat * 8.5f, -1);
        b.Ball(Crust, 0, -50, 45, 12);
        // Each coil is smaller and 17 higher than the last, and is painted over it.
        for (int coil = 0; coil < 3; coil++)
            b.Ball(icing, 0, -62 - coil * 17, 44 - coil * 12, 16 - coil);
        Sprinkles(b, 0, -72, 32, 16);
        // The stem comes first so that the cherry hides its lower end.
        b.Path(0x3E7D44, 1.6f, "M0 -118Q2 -130 10 -134");
        b.Ball(0xD8203A, 0, -113, 10, 10);
    }

    public static void Macarons(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 3 - row; i++)
            using (b.At(i * 43 + row * 21.5f - 43, -15 - row * 29))
            {
                var shell = b.Pick(Bunting.Colours).Lighter(0.35f);
                b.Solid(shell, "M-21 -3C-21 -19 21 -19 21 -3ZM-21 3C-21 19 21 19 21 3Z");
                b.Path(shell.Darker(0.15f), 2.5f, "M-20 -3.5H20M-20 3.5H20");
                b.Line(Cream, 4, -18, 0, 18, 0);
            }
    }

    public static void SweetJar(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        b.Rect(Rgb.Hex(0xD8F0F8, 0.35f), -44, -112, 88, 112, 18);
        // Odd rows move 8 to the right. Sweets then reach at most 31 + 9.5 = 40.5 from the middle,
        // inside the glass at 44.
        for (int row = 0; row < 5; row++)
        for (int i = 0; i < 4; i++)
            b.Circle(
                b.Pick(Bunting.Colours).Lighter(0.15f),
                i * 18 - 31 + row % 2 * 8,
                -13 - row * 16 + b.Jitter(2),
                9.5f
            );
        b.Line(Rgb.White.Alpha(0.6f), 5, -33, -94, -33, -24);
        b.Solid(0xE9B850, "M-36 -110V-122H-6Q-14 -138 0 -138Q14 -138 6 -122H36V-110Z");
    }

    private static void Doughnuts(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        for (int i = 0; i < 3; i++)
        {
            // The middle doughnut is chocolate; the others each draw their own icing.
            var (across, level, icing) = (b.Jitter(7), -20 - i * 27, i == 1 ? Chocolate : Icing(b));
            b.Ball(Crust.Lighter(0.2f), across, level, 52, 21);
            b.Puff(icing, across, level - 7, 52, 16, 11);
            b.Oval(Crust.Darker(0.4f), across, level - 11, 14, 4.5f);
            Sprinkles(b, across, level - 4, 42, 5);
        }
    }

    private static void Gingerbread(Brush b, float x, float y, float scale)
    {
        using var _ = Place(b, x, y, scale);
        // One stroke 27 wide forms arms, body and legs.
        b.Path(0xC07838, 27, "M-38 -76L0 -70L38 -76M-21 -13L-6 -62H6L21 -13");
        b.Ball(0xC8803C, 0, -104, 25, 24);
        b.Path(
            Cream,
            2.5f,
            "M-11 -99Q0 -88 11 -99M-36 -85l4 5l-5 5l4 6M36 -85l-4 5l5 5l-4 6M-31 -23l7 -2l4 6l8 -1M31 -23l-7 -2l-4 6l-8 -1"
        );
        b.Path(Cream, 6, "M-9 -110h.1M9 -110h.1");
        b.Path(0xE2433A, 9, "M0 -70h.1M0 -54h.1");
    }

    /// <summary>
    /// The range starts at 1 to skip the shop's paint at 0, and its upper bound is exclusive, so 1,
    /// 2 or 3 comes out.
    /// </summary>
    private static Rgb Icing(Brush b) => b.Look.Palette[b.Dice.Range(1, 4)];

    private static void Stand(Brush b, float half)
    {
        b.Solid(China, "M-30 0Q-6 -8 -8 -28H8Q6 -8 30 0Z");
        // The darker oval, 3 units lower, shows below the plate as its rim.
        b.Oval(China.Darker(0.25f), 0, -28, half, half * 0.15f);
        b.Oval(China, 0, -31, half, half * 0.14f);
    }

    private static void Tier(Brush b, float foot, float half, float height, Rgb sponge, Rgb icing)
    {
        var (top, bulge) = (foot - height, half * 0.15f);
        var side = Ink.Across(-half, half, sponge, sponge.Lighter(0.2f), sponge, sponge.Darker(0.35f));
        b.Oval(side, 0, foot, half, bulge);
        b.Rect(side, -half, top, half * 2, height);
        b.Arc(Cream, 5, 0, foot - height * 0.33f, half - 2, bulge, 0, 180);
        // Ten equal steps from 6 - half to half - 6 give eleven drips. Half must be well above 6,
        // since the step shrinks to nothing there and the loop would not end.
        for (float across = 6 - half; across < half - 4; across += (half - 6) / 5)
        {
            // The drop of the front edge of an ellipse at this point: for half = 54 it is 8.1 in
            // the middle and about 3.7 at 48, so drips and beads follow the round side.
            float sag = bulge * MathF.Sqrt(1 - across * across / (half * half));
            b.Line(icing.Darker(0.1f + across / half * 0.1f), 12, across, top + 4, across, top + sag + b.Rand(5, 22));
            b.Circle(Cream, across, foot + sag - 3, 4.5f);
        }
        // The top goes on last to cover the upper ends of the drips.
        b.Oval(icing.Lighter(0.15f), 0, top, half, bulge);
    }

    private static void Sprinkles(Brush b, float x, float y, float reachX, float reachY)
    {
        for (int i = 0; i < 12; i++)
        {
            var (across, level) = (x + b.Jitter(reachX), y + b.Jitter(reachY));
            b.Line(b.Pick(Bunting.Colours), 2.2f, across, level, across + b.Jitter(4), level + b.Jitter(3));
        }
    }
}
