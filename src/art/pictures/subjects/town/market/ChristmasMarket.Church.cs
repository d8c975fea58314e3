/*
 * Draws the church front and the decorated tree that the scenes place in the square. Church sets
 * its foot as the origin, so the towers, windows and portal it calls work in its scaled
 * coordinates with negative y upwards. Lancet and Portal both shape their openings through Arch,
 * which is measured from its base line. Windows turn from dark to glowing once Lamps passes 0.5.
 * DecoratedTree works directly in the caller's coordinates and sizes its lights and baubles from
 * the height it is given.
 */
namespace Jigsaw.Art.Pictures;

// The church that closes the square, and the great tree before it.
internal sealed partial class ChristmasMarket
{
    private static readonly Rgb Slate = 0x4E5A7E;

    /// <summary>A twin-towered church front, 560 wide and 1080 high at scale 1, standing on (x, y).</summary>
    private static void Church(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        var stone = Stone;
        b.Stones(stone, -170, -600, 340, 600, 30, 0.08f);
        b.Poly(stone.Darker(0.05f), -170, -600, 0, -790, 170, -600);
        b.Line(Slate, 14, -178, -596, 0, -800, 178, -596);
        b.Poly(0xE9B040, -10, -800, 10, -800, 0, -850);
        Lancet(b, 0, -680, 40, 80, stone);
        RoseWindow(b, 0, -460, 86);
        Portal(b, 0, 0, 170, 300, stone);
        // Towers are centred at -225 and 225 and are 85 wide to either side, so they overlap the
        // nave, which reaches 170, by 30 and hide its edges. They must come after the nave and
        // before the snow.
        for (int side = -1; side <= 1; side += 2)
            Tower(b, side * 225, stone, side);
        if (b.Season.Snowy)
        {
            b.SnowLedge(-170, 170, -600, 14);
            b.Line(Snow.White, 10, -176, -604, 0, -806, 176, -604);
        }
        b.FairyLights(-170, -330, 170, -330, 30, 5);
    }

    private static void Tower(Brush b, float x, Rgb stone, int side)
    {
        // The right tower is shaded a little, which sets it apart from the left one.
        var wall = side < 0 ? stone : b.Shade(stone, 0.12f);
        b.Stones(wall, x - 85, -830, 170, 830, 30, 0.08f);
        // The shadow strip lies along the tower's outer edge: for the right side it runs from x +
        // 55 to x + 85.
        b.Rect(b.Light.Shadow.Alpha(0.25f), x + side * 70 - 15, -830, 30, 830);
        foreach (float ledge in (float[])[-830, -560, -300])
        {
            b.Rect(stone.Lighter(0.3f), x - 95, ledge - 6, 190, 14, 3);
            if (b.Season.Snowy)
                b.SnowLedge(x - 95, x + 95, ledge - 8, 12);
        }
        Lancet(b, x, -420, 50, 170, stone);
        Lancet(b, x - 34, -700, 30, 110, stone);
        Lancet(b, x + 34, -700, 30, 110, stone);
        b.Clock(x, -604, 28);
        b.Poly(Slate, x - 92, -830, x, -1080, x + 92, -830);
        b.Poly(b.Shade(Slate, 0.35f), x, -1080, x + 92, -830, x + 30, -830);
        // Level + 1080 is the distance below the tip, and 0.37 is close to the spire's slope of 92
        // / 250. At -870 the half width is about 78, so the line ends on the edge; change the
        // spire and this factor together.
        for (float level = -870; level > -1040; level -= 40)
            b.Line(Slate.Lighter(0.25f), 2.5f, x - (level + 1080) * 0.37f, level, x + (level + 1080) * 0.37f, level);
        if (b.Season.Snowy)
            b.Line(Snow.White, 8, x - 92, -832, x, -1080);
        b.Line(0xE9B040, 4, x, -1080, x, -1130);
        b.Line(0xE9B040, 4, x - 14, -1112, x + 14, -1112);
        b.Poly(stone.Lighter(0.2f), x - 100, -830, x - 80, -870, x - 60, -830);
        b.Poly(stone.Lighter(0.2f), x + 60, -830, x + 80, -870, x + 100, -830);
    }

    /// <summary>A pointed window centred on (x, y).</summary>
    private static void Lancet(Brush b, float x, float y, float width, float height, Rgb stone)
    {
        // The window is given by its centre but Arch needs the base, so a height of 170 at y -420
        // puts the foot at -335.
        float foot = y + height / 2;
        // The paler, larger arch goes first and shows as a frame: a 50-wide window gets one 62
        // wide and 6 lower, leaving a 6-wide border at the sides and below.
        Arch(b, stone.Lighter(0.35f), x, foot + width * 0.12f, width * 1.24f, height * 1.1f);
        bool lit = b.Light.Lamps > 0.5f;
        using (b.Unlit())
            Arch(
                b,
                lit
                    ? Ink.Down(foot - height, foot, 0xFFD070, 0xE88A3A)
                    : Ink.Down(foot - height, foot, 0x3A4468, 0x27304F),
                x,
                foot,
                width,
                height
            );
        b.Line(stone.Darker(0.3f), 2.5f, x, foot - height * 0.85f, x, foot);
    }

    private static void RoseWindow(Brush b, float x, float y, float radius)
    {
        b.Circle(Stone.Lighter(0.35f), x, y, radius * 1.14f);
        b.Circle(0x2A2440, x, y, radius);
        bool lit = b.Light.Lamps > 0.5f;
        // Twelve petals are turned 30 degrees apart, and four glass colours repeat three times
        // around, so Glass must hold at least four entries. Lit petals keep more of their own
        // colour (0.25 mixed in) than dark ones (0.55).
        using (b.Unlit())
            for (int petal = 0; petal < 12; petal++)
                using (b.At(x, y, 1, petal * 30))
                {
                    var colour = Glass[petal % 4].Mix(lit ? 0xFFE0A0 : 0x303A60, lit ? 0.25f : 0.55f);
                    b.Lens(colour, 0, -radius * 0.25f, 0, -radius * 0.92f, radius * 0.17f);
                }
        b.Circle(0xE9B040, x, y, radius * 0.2f);
        b.Ring(Stone.Lighter(0.2f), 4, x, y, radius * 0.55f, radius * 0.55f);
    }

    private static void Portal(Brush b, float x, float y, float width, float height, Rgb stone)
    {
        // Counting down paints the widest arch first and lets smaller ones cover its middle,
        // leaving bands about 10 wide at a width of 170. Order 0, the brown doorway, must be last.
        for (int order = 3; order >= 0; order--)
        {
            float grow = 1 + order * 0.12f;
            var colour =
                order == 0 ? 0x5A3628
                : order % 2 == 0 ? stone.Lighter(0.3f)
                : stone.Darker(0.15f);
            Arch(b, colour, x, y, width * grow, height * (1 + order * 0.08f));
        }
        b.Planks(0x6A3A28, x - width / 2 + 6, y - height * 0.55f, width - 12, height * 0.55f, 17);
        b.Line(0x2A1C20, 4, x, y - height * 0.55f, x, y);
        b.Garland(
            x - width * 0.7f,
            y - height * 0.92f,
            x + width * 0.7f,
            y - height * 0.92f,
            40,
            22,
            b.Look.Palette[0]
        );
    }

    /// <summary>
    /// The sides rise straight to height - 0.6 * width, then curve to a point width / 8 above the
    /// stated height. For 170 by 300 that is 198 and about 321. Height must exceed 0.6 * width, or
    /// the curves would start below the base.
    /// </summary>
    private static void Arch(Brush b, Ink ink, float x, float y, float width, float height)
    {
        float half = width / 2;
        using var path = new SKPathBuilder();
        path.MoveTo(x - half, y);
        path.LineTo(x - half, y - height + width * 0.6f);
        path.QuadTo(x - half, y - height, x, y - height - half * 0.25f);
        path.QuadTo(x + half, y - height, x + half, y - height + width * 0.6f);
        path.LineTo(x + half, y);
        path.Close();
        // The path has to stay alive until Fill has used it; both it and the builder are released
        // on return.
        using var shape = path.Detach();
        b.Fill(ink, shape);
    }

    /// <summary>The square's great fir, wound with lights and hung with glass.</summary>
    private static void DecoratedTree(Brush b, float x, float y, float height)
    {
        // Pool and glow go down before the fir, so the light appears behind its branches.
        b.LampPool(x, y, 360);
        b.LampGlow(x, y - height * 0.45f, height * 0.55f, 0.4f);
        Trees.Pine(b, x, y, height, Pine);
        // Nine strings follow the cone, share being the way down from the tip. At height 620 the
        // first is about 555 above the foot and 15 to either side, the last about 118 up and 114
        // to either side; the differing end heights tilt them as if wound round.
        for (float share = 0.12f; share < 0.95f; share += 0.1f)
        {
            float level = y - height * (1 - share * 0.88f);
            float half = height * 0.2f * share;
            b.FairyLights(x - half, level - half * 0.3f, x + half, level + half * 0.25f, 10, 5);
        }
        // Baubles use nearly the same cone but a narrower 0.17 spread, which keeps them within the
        // strings, and they grow from about 10 near the tip to 17 low down.
        for (int i = 0; i < 46; i++)
        {
            float share = b.Rand(0.18f, 0.95f);
            float level = y - height * (1 - share * 0.86f);
            float across = b.Jitter(height * 0.17f * share);
            Bauble(b, x + across, level, 8 + share * 10, b.Pick(Glass));
        }
        for (int i = 0; i < 5; i++)
            Heart(b, x + (i - 2) * height * 0.06f, y - height * 0.25f - (i % 2) * 40, 44, b.Look.Palette[i % 3]);
        Star(b, x, y - height - 10, 46);
        // The tub comes after the tree and hides the lowest 60 of its trunk.
        b.Rect(0x8A5A3C, x - 70, y - 60, 140, 60, 6);
        b.Planks(0xA87040, x - 70, y - 60, 140, 60, 20);
        b.Garland(x - 80, y - 60, x + 80, y - 60, 6, 22, b.Look.Palette[0]);
    }
}
