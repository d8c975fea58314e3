/*
 * Paints the tea table from straight overhead, filling a 1080 by 1512 page. FromAbove is the way
 * in: it lays planks and cloth, hands fixed positions to the helpers that draw each object, strews
 * the season's litter, and adds candles when the scene is lit. Later paint covers earlier paint,
 * so the order of calls is the stacking order. Helpers such as CupAbove move the origin with b.At,
 * held by a using until they return, and draw around (0, 0). The season decides the treats and the
 * litter, and StandAbove and PlateAbove share the same treat.
 */
namespace Jigsaw.Art.Pictures;

// The tea table seen from straight above: every cup, plate and crumb laid out like a pattern.
internal sealed partial class TeaParty
{
    private static void FromAbove(Brush b)
    {
        b.Planks(0xB8845A, 0, 0, 1080, 1512, 120);
        // The runner is drawn lying along x and turned 90 degrees to run down the page. Its half
        // length of 770 is more than the 756 from the centre to the top or bottom edge, so each
        // end falls 14 outside the page.
        using (b.At(540, 756, 1, 90))
            Runner(b);
        Doily(b, 300, 400, 210);
        TeapotAbove(b, 300, 400, 1.2f);
        StandAbove(b, 700, 820, 1.15f);
        CupAbove(b, 820, 300, 1.1f);
        CupAbove(b, 240, 1180, 1.15f);
        CupAbove(b, 860, 1330, 1);
        PlateAbove(b, 320, 800, 150, true);
        PlateAbove(b, 560, 1300, 130, false);
        Napkin(b, 90, 1420, -20);
        Napkin(b, 1000, 560, 15);
        Spoon(b, 420, 1130, 30);
        Spoon(b, 980, 1120, -60);
        SugarBowl(b, 560, 190);
        Strewn(b, 22);
        if (Lit(b))
            foreach (var (x, y) in new[] { (120f, 120f), (980f, 860f), (480f, 560f) })
                CandleAbove(b, x, y);
    }

    private static void Runner(Brush b)
    {
        var cloth = Check(b);
        b.Rect(b.Light.Shadow.Alpha(0.25f), -770, -250, 1540, 520);
        b.Rect(Tableware.China, -770, -260, 1540, 520);
        // Stripes 40 wide repeat every 80 from -770, so the last starts at 750 and ends at 790, 20
        // past the cloth. FromAbove's placement puts that overhang off the page; a runner with its
        // end in view would show it.
        for (float x = -770; x < 770; x += 80)
            b.Rect(cloth.Alpha(0.45f), x, -260, 40, 520);
        // Seven bands fit, the last from 220 to 260, so it stops exactly on the edge. Where a band
        // crosses a stripe the two 0.45 layers build to about 0.70 cover (1 - 0.55 * 0.55), which
        // makes the stronger squares of the check.
        for (float y = -260; y < 260; y += 80)
            b.Rect(cloth.Alpha(0.45f), -770, y, 1540, 40);
        for (float x = -770; x < 770; x += 20)
        {
            b.Line(Tableware.China, 4, x, -260, x + 4, -286);
            b.Line(Tableware.China, 4, x, 260, x + 4, 286);
        }
    }

    private static void Doily(Brush b, float x, float y, float radius)
    {
        using var _ = b.At(x, y);
        // The 24 lobes sit on the doily's edge, about 0.26 of the radius apart and 0.32 wide, so
        // they overlap into an unbroken scalloped border. Fewer lobes or smaller ones would open
        // gaps.
        b.Around(24, _ => b.Circle(Tableware.China, 0, -radius, radius * 0.16f));
        b.Circle(Tableware.China, 0, 0, radius);
        b.Around(24, _ => b.Circle(Tableware.China.Darker(0.12f), 0, -radius * 0.84f, radius * 0.06f));
        b.Ring(Tableware.China.Darker(0.12f), 3, 0, 0, radius * 0.7f, radius * 0.7f);
    }

    private static void TeapotAbove(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale, -30);
        var glaze = Glaze(b);
        b.Circle(b.Light.Shadow.Alpha(0.3f), 14, 14, 130);
        // The handle and spout begin inside the body's radius of 124, at x = 110 and x = -100.
        // They are painted first so that the body disc hides their ends.
        b.Path(glaze.Darker(0.2f), 22, "M110 0C180 -20 180 40 112 34");
        b.Path(Ink.Across(-170, -100, glaze.Darker(0.2f), glaze), "M-100 -26L-182 -14Q-194 0 -182 14L-100 26Z");
        b.Circle(Ink.Radial(-40, -40, 180, glaze.Lighter(0.35f), glaze, glaze.Darker(0.35f)), 0, 0, 124);
        b.Around(12, _ => b.Circle(Tableware.China, 0, -100, 7));
        b.Circle(glaze.Darker(0.15f), 0, 0, 70);
        b.Circle(Ink.Radial(-20, -20, 80, glaze.Lighter(0.3f), glaze), 0, 0, 62);
        b.Circle(0xE0A83C, 0, 0, 20);
        b.Circle(Rgb.White.Alpha(0.6f), -46, -64, 14);
    }

    private static void CupAbove(Brush b, float x, float y, float scale)
    {
        // The random turn points the handle a different way for each cup; everything drawn below
        // turns with it.
        using var _ = b.At(x, y, scale, b.Rand(0, 360));
        var glaze = Glaze(b);
        b.Circle(b.Light.Shadow.Alpha(0.3f), 10, 10, 104);
        b.Circle(Tableware.China, 0, 0, 100);
        b.Ring(glaze, 6, 0, 0, 84, 84);
        b.Path(Tableware.China.Darker(0.1f), 18, "M60 -10C96 -14 96 30 58 24");
        // This disc goes over the handle's inner ends, which lie just over 60 from the centre, so
        // that the handle seems to join the cup's wall.
        b.Circle(Tableware.China.Darker(0.08f), 0, 0, 64);
        b.Circle(Tableware.China, 0, 0, 60);
        b.Circle(Ink.Radial(-14, -14, 60, 0xB86A34, 0x8A4420), 0, 0, 50);
        b.Oval(Rgb.White.Alpha(0.45f), -16, -20, 16, 8, -35);
        b.Ring(0xE0A83C, 3, 0, 0, 60, 60);
    }

    /// <summary>A cake stand's three plates one above the other, seen from over the top.</summary>
    private static void StandAbove(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        float[] radii = [250, 175, 105];
        // Index pairs each radius with its tier, 0 being the bottom plate. The radii must run from
        // large to small, because each plate is painted over the middle of the one before.
        foreach (var (tier, radius) in radii.Index())
        {
            b.Circle(b.Light.Shadow.Alpha(0.3f), 14, 14, radius);
            b.Circle(Tableware.China, 0, 0, radius);
            b.Ring(Glaze(b), 6, 0, 0, radius * 0.92f, radius * 0.92f);
            int count = tier == 2 ? 4 : 8;
            for (int i = 0; i < count; i++)
            {
                // Food is spaced evenly in degrees, and each tier is shifted 20 more so that the
                // rings don't line up. Scones sit 0.78 * 175 = 136.5 out, and with a radius of 30
                // they just clear the top plate's 105. The top tier holds four treats at half its
                // radius.
                var at = Modelling.Polar(i * 360f / count + tier * 20, radius * (tier == 2 ? 0.5f : 0.78f));
                using (b.At(at.X, at.Y, 1, i * 360f / count))
                    if (tier == 0)
                        SandwichAbove(b);
                    else if (tier == 1)
                        SconeAbove(b);
                    else
                        TreatAbove(b, 26);
            }
        }
        // The gilt handle comes after the food because its ring reaches 38 from the centre, while
        // a treat of radius 26 placed 52.5 out comes in to 26.5.
        b.Circle(0xE0A83C, 0, 0, 22);
        b.Ring(0xE0A83C, 8, 0, 0, 34, 34);
    }

    /// <summary>
    /// Three nested triangles, each smaller than the last, leave the crust and then the bread
    /// showing as borders round the filling.
    /// </summary>
    private static void SandwichAbove(Brush b)
    {
        b.Poly(0xD8A060, -32, 26, 32, 26, 0, -32);
        b.Poly(0xFBF0D8, -25, 20, 25, 20, 0, -23);
        b.Poly(Is(b, Season.Winter) ? 0xE8A090 : 0x8CC653, -14, 10, 14, 10, 0, -6);
    }

    private static void SconeAbove(Brush b)
    {
        b.Circle(Ink.Radial(-8, -8, 40, Pastry.Lighter(0.3f), Pastry, Pastry.Darker(0.25f)), 0, 0, 30);
        b.Blob(Cream, -18, -4, -4, -18, 14, -10, 16, 8, -6, 14);
        b.Circle(Jam, 2, -2, 9);
    }

    /// <summary>The season's small treat: a strawberry, a macaron, a slice of apple or a mince pie.</summary>
    private static void TreatAbove(Brush b, float radius)
    {
        if (Is(b, Season.Summer))
            Fruit.Draw(b, Produce.Strawberry, 0, 0, radius * 0.9f);
        else if (Is(b, Season.Autumn))
            Fruit.Draw(b, Produce.Apple, 0, 0, radius * 0.9f);
        else if (Is(b, Season.Winter))
        {
            b.Circle(
                Ink.Radial(-6, -6, radius * 1.4f, Pastry.Lighter(0.3f), Pastry, Pastry.Darker(0.3f)),
                0,
                0,
                radius
            );
            // The star is drawn for a pie of radius 20, so dividing by 20 keeps its proportion: at
            // radius 26 the scale is 1.3 and the top point reaches 15.6.
            using (b.At(0, 0, radius / 20))
                b.Path(Pastry.Lighter(0.4f), "M0 -12L3.5 -4L12 -4L5 1L8 10L0 5L-8 10L-5 1L-12 -4L-3.5 -4Z");
        }
        else
        {
            // Spring has no test of its own and lands here. Mixing the picked flower colour half
            // and half with pink keeps the shell pale whatever is picked.
            var shell = b.Pick(b.Season.Flowers).Mix(0xF8C8D8, 0.5f);
            b.Circle(shell.Darker(0.15f), 2, 2, radius);
            b.Circle(Ink.Radial(-6, -6, radius * 1.3f, shell.Lighter(0.3f), shell), 0, 0, radius * 0.92f);
        }
    }

    private static void PlateAbove(Brush b, float x, float y, float radius, bool cake)
    {
        using var _ = b.At(x, y);
        b.Circle(b.Light.Shadow.Alpha(0.3f), 12, 12, radius);
        b.Circle(Tableware.China, 0, 0, radius);
        b.Ring(Glaze(b), 5, 0, 0, radius * 0.88f, radius * 0.88f);
        b.Circle(Tableware.China.Darker(0.06f), 0, 0, radius * 0.66f);
        if (cake)
        {
            // Summer is the case left over at the end of this chain, and takes Cream.
            var top =
                Is(b, Season.Winter) ? Rgb.White
                : Is(b, Season.Autumn) ? Pastry
                : Is(b, Season.Spring) ? 0xFFD8E4
                : Cream;
            // The slice has a fixed size and ignores the plate's radius. Its far corner (-70, 70)
            // is 99 from the centre, just the well of a 150 plate (0.66 * 150), so on a smaller
            // plate it would spill over the rim.
            b.Poly(Sponge.Darker(0.1f), -70, 70, 80, 40, 0, -90);
            b.Poly(top, -60, 56, 66, 32, 0, -76);
            b.Line(Jam, 6, -70, 70, 80, 40);
            TreatAbove(b, 22);
        }
        else
            for (int i = 0; i < 5; i++)
            {
                // Five treats stand 72 degrees apart. On the 130 plate they are 58.5 out, so a
                // round one of radius 24 ends at 82.5, inside the well's 85.8.
                var at = Modelling.Polar(i * 72, radius * 0.45f);
                using (b.At(at.X, at.Y))
                    TreatAbove(b, 24);
            }
    }

    private static void Napkin(Brush b, float x, float y, float angle)
    {
        using var _ = b.At(x, y, 1, angle);
        // The look's palette must hold at least three colours, here and wherever the class indexes
        // it.
        var colour = b.Look.Palette[2];
        b.Rect(b.Light.Shadow.Alpha(0.3f), -86, -86, 180, 180, 6);
        b.Rect(colour, -90, -90, 180, 180, 6);
        b.Poly(colour.Lighter(0.25f), -90, -90, 90, -90, -90, 90);
        b.Rect(colour.Darker(0.2f), -80, -80, 160, 160, 4);
        b.Rect(colour.Lighter(0.1f), -76, -76, 152, 152, 4);
    }

    /// <summary>
    /// The bowl is centred on (x, y) and the handle runs 180 along the local y axis, so the angle
    /// swings the handle about the bowl.
    /// </summary>
    private static void Spoon(Brush b, float x, float y, float angle)
    {
        using var _ = b.At(x, y, 1, angle);
        b.Line(b.Light.Shadow.Alpha(0.3f), 12, 6, 6, 6, 186);
        b.Oval(Ink.Radial(-6, -6, 40, 0xF4F4F8, 0xB8BCC8), 0, 0, 22, 32);
        b.Line(Ink.Across(-6, 6, 0xF4F4F8, 0xA0A4B0), 10, 0, 30, 0, 180);
    }

    private static void SugarBowl(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Circle(b.Light.Shadow.Alpha(0.3f), 10, 10, 92);
        b.Circle(Glaze(b), 0, 0, 92);
        b.Circle(Tableware.China, 0, 0, 76);
        // A square looks the same after a quarter turn, so 0 to 90 degrees covers every way a lump
        // can lie.
        for (int i = 0; i < 9; i++)
            using (b.At(b.Jitter(40), b.Jitter(40), 1, b.Rand(0, 90)))
            {
                // The white top is set 2 in from the upper left and 4 from the lower right, which
                // leaves a thicker shaded edge on one side.
                b.Rect(0xE8E4EC, -15, -15, 30, 30, 3);
                b.Rect(Rgb.White, -13, -13, 24, 24, 2);
            }
    }

    private static void CandleAbove(Brush b, float x, float y)
    {
        b.Circle(0xE0A83C, x, y, 50);
        b.Circle(0xFFF6E0, x, y, 30);
        b.Glow(Rgb.Hex(0xFFC060, 0.7f), x, y, 170);
        // The flame is painted after the glow, so the glow doesn't tint it, and inside its own
        // b.Unlit scope, which ends with the braces.
        using (b.Unlit())
        {
            b.Circle(0xFFB040, x, y, 12);
            b.Circle(0xFFF6C0, x, y, 6);
        }
    }

    /// <summary>What the season scatters over a table top: petals, berries, leaves or holly.</summary>
    private static void Strewn(Brush b, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Points are taken from the whole page, so litter can land on plates and cups as well
            // as on the wood.
            var (x, y, angle) = (b.Rand(0, 1080), b.Rand(0, 1512), b.Rand(0, 360));
            // Pictures.Bloom is spelt out because plain Bloom inside this class means the method
            // Bloom(b).
            if (Is(b, Season.Spring))
                Flowers.Head(b, Pictures.Bloom.Blossom, x, y, 22, b.Pick<Rgb>([0xF8A0C0, Rgb.White]), angle);
            else if (Is(b, Season.Summer))
                Flowers.Head(b, Pictures.Bloom.Daisy, x, y, 20, Rgb.White, angle);
            else if (Is(b, Season.Autumn))
                Foliage.Maple(b, x, y, 54, angle, b.Pick(b.Season.Leaves));
            else
            {
                Foliage.Leaf(b, x, y, 60, angle, Holly, 0.45f);
                b.Ball(Jam, x, y, 8, 8);
            }
        }
    }
}
