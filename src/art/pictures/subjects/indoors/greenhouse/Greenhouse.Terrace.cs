/*
 * Paints the ground in front of the orangery and the things that stand on it. Grounds must run
 * first, as it covers everything from the Terrace line down with gravel before adding hedges and
 * lawns; Pool, Tub and Topiary are then placed over it by Orangery. Tub and Topiary draw about
 * their own foot as the origin, so one scale argument fits them to their distance. Snowy seasons
 * change the gravel's colour, cap the hedges and stop the fountain.
 */
namespace Jigsaw.Art.Pictures;

// The orangery's terrace: gravel, clipped box, lawns, the fountain, and what stands out on it in each season.
internal sealed partial class Greenhouse
{
    private static readonly Rgb Gravel = 0xE0D0B0;

    private static void Grounds(Brush b)
    {
        var gravel = b.Season.Snowy ? Snow.White : Gravel;
        b.Rect(Ink.Down(Terrace, 1512, gravel.Darker(0.08f), gravel), 0, Terrace, 1080, 600);
        for (int i = 0; i < 500; i++)
        {
            float y = b.Rand(Terrace, 1512);
            // Pebbles grow with nearness, from 1.5 at the wall to about 6.8 at 1512, which makes
            // the flat gravel recede.
            float size = 1.5f + (y - Terrace) / 110;
            b.Oval(b.Vary(gravel.Darker(0.1f), 0.2f), b.Rand(0, 1080), y, size * 1.6f, size);
        }
        foreach (int side in (int[])[-1, 1])
        {
            // The inner end of each side's hedges, at 420 and 660, which leaves a walk 240 wide
            // down the middle.
            float inner = 540 + side * 120;
            Hedge(b, inner, 1010, 540 + side * 520, 1000, 30);
            Hedge(b, inner + side * 20, 1330, 540 + side * 600, 1310, 60);
            b.Poly(
                b.Season.Grass,
                inner + side * 10,
                1050,
                540 + side * 520,
                1040,
                540 + side * 600,
                1290,
                inner + side * 30,
                1300
            );
            // The two rectangles mirror each other about 540, so a change to one needs the
            // matching change to the other.
            if (!b.Season.Snowy)
                Flowers.Drift(
                    b,
                    side < 0 ? new(80, 1080, 380, 1280) : new(700, 1080, 1000, 1280),
                    10,
                    90,
                    b.Season.Flowers
                );
        }
    }

    // A bed of lawn mown in stripes.
    private static void Lawn(Brush b, params float[] outline)
    {
        using var shape = Shape.Poly(outline);
        using var clip = b.Clip(shape);
        var grass = b.Season.Grass;
        b.Fill(Ink.Down(1040, 1300, b.Shine(grass, 0.2f), grass));
        for (float x = -200; x < 1200; x += 80)
            b.Poly(b.Shade(grass, 0.12f), x, 1040, x + 40, 1040, x + 90, 1300, x + 50, 1300);
        for (int i = 0; i < 60; i++)
        {
            var (x, y) = (b.Rand(0, 1080), b.Rand(1040, 1300));
            b.Lens(b.Shine(grass, 0.4f).Alpha(0.5f), x, y, x + 20, y - 2, 3);
        }
    }

    private static void Hedge(Brush b, float x0, float y, float x1, float y1, float height)
    {
        // Grounds passes the inner end first, which on the left is the larger x (420, then 20).
        // Sorting the ends keeps the width positive and lets the loop below run left to right.
        var (left, right) = (Math.Min(x0, x1), Math.Max(x0, x1));
        // The hedge is a level block, not a sloping one: the smaller of the two heights, the one
        // higher in the picture, sets its top.
        b.Rect(
            Ink.Down(y - height, y + 10, b.Shine(Box, 0.3f), Box, Box.Darker(0.3f)),
            left,
            Math.Min(y, y1) - height,
            right - left,
            height + 10,
            height * 0.4f
        );
        for (float x = left + 6; x < right - 6; x += height * 0.4f)
            b.Puff(b.Vary(Box, 0.18f), x, Math.Min(y, y1) - height * 0.8f, height * 0.3f, height * 0.25f, 6);
        if (b.Season.Snowy)
            b.SnowLedge(left, right, Math.Min(y, y1) - height, height * 0.3f);
    }

    private static void Pool(Brush b, float x, float y)
    {
        // The darker oval, 10 lower, stays visible below the pale one as the thickness of the rim.
        b.Oval(b.Shade(Ashlar, 0.25f), x, y + 10, 250, 70);
        b.Oval(Ashlar, x, y, 250, 70);
        // In snow a plain pale oval replaces the reflecting water and its rings, and the jets
        // further down are left out too.
        if (b.Season.Snowy)
            b.Oval(Rgb.Hex(0xD8E6F6), x, y + 6, 220, 56);
        else
        {
            using (b.Unlit())
                b.Oval(Ink.Down(y - 50, y + 60, b.Light.Sky[1], b.Light.Water), x, y + 6, 220, 56);
            Water.Rings(b, x, y + 10, 60);
            Water.Rings(b, x + 120, y + 20, 30);
        }
        b.Rect(Ink.Across(x - 22, x + 22, Ashlar, b.Shade(Ashlar, 0.4f)), x - 22, y - 140, 44, 140, 6);
        b.Oval(Ashlar, x, y - 146, 70, 18);
        if (!b.Season.Snowy)
            using (b.Unlit())
                for (int i = 0; i < 9; i++)
                    b.Curve(Rgb.White.Alpha(0.6f), 4, x, y - 150, x + (i - 4) * 16, y - 200, x + (i - 4) * 34, y - 110);
    }

    // A square planter on little feet, its clipped citrus tree above.
    private static void Tub(Brush b, float x, float y, float scale, bool lemons)
    {
        var paint = b.Look.Palette[1];
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 16, 0, 110, 16);
        // The trunk starts at -140, inside the box, whose top is at -150 and which is drawn later
        // to hide the trunk's foot.
        b.Taper(0x6A4A36, 16, 10, 0, -140, 0, -240);
        Trees.Crown(b, 0, -320, 110, b.Vary(Box, 0.1f), 14);
        for (int i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(b.Rand(0, MathF.Tau));
            // The square root spreads the fruit evenly over the disc instead of bunching it in the
            // middle. Reach runs from about 30 to 95, inside the crown's radius of 110.
            float reach = MathF.Sqrt(b.Rand(0.1f, 1)) * 95;
            Fruit.Draw(
                b,
                lemons ? Produce.Lemon : Produce.Orange,
                cos * reach,
                -320 + sin * reach * 0.85f,
                15,
                b.Jitter(30)
            );
        }
        b.Rect(Ink.Across(-80, 80, paint.Lighter(0.2f), paint, b.Shade(paint, 0.35f)), -80, -150, 160, 140, 4);
        b.Path(b.Shade(paint, 0.25f), 4, "M-64 -136H64V-24H-64ZM-64 -136L64 -24M64 -136L-64 -24");
        // The corner posts reach down to 0 while the box stops at -10, so their ends form the
        // feet.
        foreach (int side in (int[])[-1, 1])
        {
            b.Rect(b.Shade(paint, 0.2f), side * 80 - 10, -150, 20, 150, 3);
            b.Ball(paint, side * 80, -160, 12, 12);
        }
    }

    // Clipped box on a stone plinth, capped with snow.
    private static void Topiary(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 10, 0, 100, 12);
        b.Rect(Ink.Across(-70, 70, Ashlar, b.Shade(Ashlar, 0.35f)), -70, -90, 140, 90, 4);
        b.Rect(b.Shine(Ashlar, 0.2f), -80, -100, 160, 16, 4);
        // Tiers go from the bottom up and slightly overlap: the lowest ends at -250 and the next
        // begins at -234. Each crown therefore covers part of the snow on the tier below.
        foreach (var (level, radius) in new[] { (-170f, 80f), (-290f, 56f), (-380f, 36f) })
        {
            Trees.Crown(b, 0, level, radius, b.Vary(Box, 0.08f), 10);
            // The snow is drawn without asking the season, so the caller has to check Snowy first,
            // as Orangery does. Its peak at 1.02 of the radius rises just above the crown.
            b.Blob(
                Snow.White,
                -radius * 0.9f,
                level - radius * 0.3f,
                0,
                level - radius * 1.02f,
                radius * 0.9f,
                level - radius * 0.3f,
                0,
                level - radius * 0.5f
            );
        }
    }
}
