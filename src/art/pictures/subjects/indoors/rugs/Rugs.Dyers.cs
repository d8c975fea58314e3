/*
 * Paints the dyers' yard from the far town forward: sky, skyline, wall with rugs, wool on a line,
 * then the ground with vats, people, fleece and bowls. Colours come from the look's palette by
 * index, with 0 to 4 in the vats and 5 for the fleece. Skyline, Hanging, Plaster and Cedar are
 * shared with the bazaar. The order of calls matters, because the wall covers the foot of the town
 * and the ground covers the feet of the poles.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

// The dyers' yard: vats of every dye, hanks of wool drying on the lines and new rugs over the wall.
internal sealed partial class Rugs
{
    private static void Dyers(Brush b)
    {
        const float Horizon = 560;
        Sky.Paint(b, Horizon, 200, 170);
        // The town stands 30 below the horizon, at 590, where the cap of the wall, from 586 to
        // 604, hides its lower edge.
        using (b.Haze(0.35f))
            Skyline(b, Horizon + 30);
        YardWall(b, 600, 860);
        int turn = b.Dice.Range(0, 5);
        for (int i = 0; i < 3; i++)
            Hanging(b, 150 + i * 300, 610, 220, 230, Turned(b, turn + i * 2), i + 2);
        DryingLine(b, 330, 8);
        // Comes after the drying line, whose poles run down to 890, so that their last 30 units go
        // into the earth.
        Ground(b, 860);
        var dyes = b.Look.Palette;
        Vat(b, 300, 990, 150, dyes[0]);
        Vat(b, 760, 980, 150, dyes[3]);
        b.Person(540, 1010, 250, Doing.Serving);
        // The pole from the worker's side into the second vat is painted after that vat, so that
        // it lies over the rim and the dye.
        b.Line(Cedar, 8, 596, 850, 720, 990);
        Vat(b, 170, 1260, 190, dyes[2]);
        Vat(b, 560, 1280, 200, dyes[1]);
        Vat(b, 950, 1250, 180, dyes[4]);
        Fleece(b, 150, 1500);
        Bowls(b, 760, 1480);
        Cats.Sitting(b, 380, 1500, 150, Coat.Ginger);
        b.Weather();
    }

    // A limewashed wall across the yard, its top stepped down in places.
    private static void YardWall(Brush b, float top, float foot)
    {
        var lime = Plaster.Lighter(0.35f);
        b.Rect(Ink.Down(top, foot, lime, lime.Darker(0.12f)), -10, top, 1100, foot - top);
        // Faint blurred stains, placed at random, break up the flat limewash.
        for (int i = 0; i < 30; i++)
            b.Soft(lime.Darker(0.15f).Alpha(0.4f), b.Rand(0, 1080), b.Rand(top, foot), b.Rand(30, 80), b.Rand(20, 50));
        b.Rect(lime.Lighter(0.3f), -10, top - 14, 1100, 18, 6);
        if (b.Season.Snowy)
            b.SnowLedge(-10, 1100, top - 14, 14);
        // A shadow over the lowest 40 units seats the wall on the ground, which begins at foot.
        b.Rect(b.Light.Shadow.Alpha(0.25f), -10, foot - 40, 1100, 40);
    }

    // Hanks of wool hung over a line between two poles.
    private static void DryingLine(Brush b, float y, int count)
    {
        b.Rect(Cedar, 40, y - 40, 18, 600, 4);
        b.Rect(Cedar, 1020, y - 40, 18, 600, 4);
        b.Curve(0x4A3A30, 4, 48, y - 30, 540, y + 10, 1030, y - 30);
        for (int i = 0; i < count; i++)
        {
            float x = 130 + i * 118 + b.Jitter(10);
            // Steps through the dyes with the fleece colour put in as every sixth hank. For eight
            // hanks the indexes are 1, 2, 3, 4, 5, 1, 2, 3.
            var wool = b.Vary(b.Look.Palette[(i + 1) % 6 == 5 ? 5 : (i + 1) % 5], 0.08f);
            // A parabola that follows the line: y + 10 in the middle at x 540 and y - 30 at the
            // poles, the same heights that the curve above is given. At x 130 it comes to about y
            // - 18. If the line's sag changes, this must change with it.
            float top = y - 30 + 40 * (1 - MathF.Pow((x - 540) / 490, 2));
            float length = b.Rand(190, 250);
            using (b.At(x, top))
            {
                // The darker, slightly wider length is the half of the hank behind the line, so it
                // goes first and the lit half overlaps it.
                b.Taper(wool.Darker(0.3f), 40, 30, -14, 0, -20, length * 0.5f, -8, length);
                b.Taper(wool, 36, 24, 12, 0, 18, length * 0.5f, 8, length);
                // Five fine strands spread to 1.3 times their spacing halfway down and close to
                // half of it at the end, following the hank's own shape.
                for (int strand = -14; strand <= 14; strand += 7)
                    b.Curve(
                        wool.Lighter(0.3f).Alpha(0.6f),
                        1.6f,
                        strand,
                        4,
                        strand * 1.3f,
                        length * 0.5f,
                        strand * 0.5f,
                        length - 6
                    );
                foreach (int drop in (int[])[-6, 10])
                    b.Oval(wool.Alpha(0.8f), drop, length + 14 + Math.Abs(drop), 3, 5);
            }
        }
    }

    // Beaten earth, stained where the dyes have spilled.
    private static void Ground(Brush b, float top)
    {
        Rgb earth = b.Season.Snowy ? 0xE4E6EE : 0xD0B48A;
        b.Rect(Ink.Down(top, 1512, earth.Darker(0.08f), earth), -10, top, 1100, 1520 - top);
        for (int i = 0; i < 160; i++)
        {
            float y = b.Rand(top, 1512);
            // Flecks grow with nearness: 6 across the half width by the wall, and about 32 at the
            // bottom of the page when top is 860. This gives the flat ground its depth.
            float half = 6 + (y - top) * 0.04f;
            b.Oval(b.Vary(earth, 0.2f).Alpha(0.7f), b.Rand(0, 1080), y, half, half * 0.3f);
        }
        for (int i = 0; i < 12; i++)
            b.Soft(
                b.Pick(b.Look.Palette).Alpha(0.3f),
                b.Rand(0, 1080),
                b.Rand(top + 60, 1512),
                b.Rand(40, 90),
                b.Rand(12, 24)
            );
    }

    /// <summary>A round stone vat sunk in the ground, brimming with dye, with a hank steeping in it.</summary>
    private static void Vat(Brush b, float x, float y, float radius, Rgb dye)
    {
        var stone = Limestone(b);
        // A round vat seen at a slant: its ellipses are 0.42 as deep as they are wide, so a radius
        // of 200 gives 84.
        float depth = radius * 0.42f;
        b.Footing(x, y + depth * 0.9f, radius * 1.15f, depth * 0.4f);
        b.Oval(
            Ink.Across(x - radius, x + radius, stone.Lighter(0.2f), stone, b.Shade(stone, 0.4f)),
            x,
            y + depth * 0.35f,
            radius * 1.08f,
            depth * 1.08f
        );
        // Joins the lower oval to the rim as the side of the vat. It is as high as the oval is
        // shifted, 0.35 of the depth, and uses the same shading so that no seam shows.
        b.Rect(
            Ink.Across(x - radius, x + radius, stone.Lighter(0.2f), stone, b.Shade(stone, 0.4f)),
            x - radius * 1.08f,
            y,
            radius * 2.16f,
            depth * 0.35f
        );
        b.Oval(stone.Lighter(0.25f), x, y, radius * 1.08f, depth * 1.08f);
        // Smaller than the rim oval beneath it, which leaves a ring of pale stone round the dye.
        // The light spot is set up and to the left.
        b.Oval(
            Ink.Radial(x - radius * 0.3f, y - depth * 0.3f, radius * 1.3f, dye.Lighter(0.3f), dye, dye.Darker(0.45f)),
            x,
            y,
            radius * 0.92f,
            depth * 0.88f
        );
        using (b.Unlit())
        {
            // Ripples widen from 0.2 to 0.6 of the radius and fade from 0.22 to 0.10. They share
            // their centre with the point where the hank enters the dye.
            for (int ring = 1; ring <= 3; ring++)
                b.Ring(
                    Rgb.White.Alpha(0.28f - ring * 0.06f),
                    2.5f,
                    x + radius * 0.2f,
                    y + depth * 0.1f,
                    radius * ring * 0.2f,
                    depth * ring * 0.2f
                );
            b.Lens(Rgb.White.Alpha(0.5f), x - radius * 0.6f, y - depth * 0.4f, x - radius * 0.1f, y - depth * 0.55f, 4);
        }
        // Painted last so that the wool rises out of the dye and lies across the far side to the
        // rim.
        b.Taper(
            dye.Darker(0.25f),
            radius * 0.16f,
            radius * 0.1f,
            x + radius * 0.2f,
            y + depth * 0.1f,
            x + radius * 0.5f,
            y - depth * 0.5f,
            x + radius * 0.9f,
            y - depth * 0.2f
        );
    }

    private static Rgb Limestone(Brush b) => b.Season.Snowy ? 0xE8ECF4 : 0xD8C8B0;

    // Washed fleece in a basket, waiting for the dye.
    private static void Fleece(Brush b, float x, float y)
    {
        // The wool goes down first and the basket is drawn over it, so the heap seems to sit
        // inside.
        foreach (var (dx, dy, r) in new[] { (-60, -150, 60), (10, -170, 70), (70, -140, 56), (-20, -120, 60) })
            b.Puff(b.Vary(b.Look.Palette[5], 0.05f), x + dx, y + dy, r, r * 0.8f, 11);
        Greengrocery.Basket(b, x, y + 10, 300);
    }

    // Bowls of dyestuff: roots, petals and powder, each the colour it gives.
    private static void Bowls(Brush b, float x, float y)
    {
        foreach (var (i, (dx, dy)) in new[] { (-120, -10), (40, -30), (190, 0) }.Index())
        {
            // The three bowls take dyes 1, 3 and 0.
            var dye = b.Look.Palette[(i * 2 + 1) % 5];
            using var _ = b.At(x + dx, y + dy);
            b.Footing(0, 0, 90, 14);
            b.Path(
                Ink.Across(-80, 80, Terracotta.Lighter(0.3f), Terracotta, Terracotta.Darker(0.4f)),
                "M-80 -60H80Q76 -10 40 0H-40Q-76 -10 -80 -60Z"
            );
            b.Oval(Terracotta.Lighter(0.2f), 0, -60, 80, 16);
            // The heap is drawn over the rim's oval and rises to 90 above the ground, and the
            // paler specks then scatter over its face.
            b.Blob(dye, -68, -60, -30, -84, 20, -90, 66, -62, 0, -54);
            for (int k = 0; k < 10; k++)
                b.Circle(dye.Lighter(0.3f), b.Rand(-50, 50), -66 - b.Rand(0, 16), 3);
        }
    }
}
