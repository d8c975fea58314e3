/*
 * Paints vineyards near and far, from a single leaf to stripes on a distant hill. Rows lays the
 * ground and works from the far end towards the viewer, calling Plant for each stock; Plant hangs
 * Bunch on it and, when it is large, Leaf. These three size their parts from the length or height
 * they are given and drop detail below fixed thresholds. Contours stands apart and paints whole
 * rows as curves. The season on the brush chooses between foliage and bare wood, and y grows
 * downwards throughout.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Grapevines trained along wires. The leaves and grapes are given, since they change with the season; in winter the
/// stocks stand bare and pruned.
/// </summary>
internal static class Vines
{
    public static readonly Rgb Stock = 0x6A4634;

    // A five-lobed leaf, 100 long from its stalk at the origin to its tip straight up.
    private const string LeafOutline =
        "M0 0C-10 -6 -30 -2 -44 -16C-38 -28 -58 -40 -52 -58C-38 -54 -32 -64 -24 -80C-12 -72 -6 -86 0 -100"
        + "C6 -86 12 -72 24 -80C32 -64 38 -54 52 -58C58 -40 38 -28 44 -16C30 -2 10 -6 0 0Z";

    /// <summary>
    /// Grape centres as multiples of the grape radius, measured from the top of the bunch. They run
    /// from top to bottom, so lower grapes are painted over the ones above.
    /// </summary>
    private static readonly (float X, float Y)[] Small =
    [
        (-1.3f, 0),
        (1.3f, 0),
        (0, 1.2f),
        (-0.7f, 2.6f),
        (0.8f, 2.6f),
        (0, 4),
    ];

    /// <summary>
    /// The outline is 100 units long, so size / 100 makes the leaf as long as size. Detail builds
    /// in layers: under 30 just the silhouette, from 30 a darker left half, from 56 the veins as
    /// well. A size of 40 therefore gets two paths.
    /// </summary>
    public static void Leaf(Brush b, float x, float y, float size, float angle, Rgb colour)
    {
        using var _ = b.At(x, y, size / 100, angle);
        b.Path(colour, LeafOutline);
        if (size < 30)
            return;
        b.Path(colour.Darker(0.2f), "M0 0L-44 -16C-38 -28 -58 -40 -52 -58L0 0L-24 -80C-12 -72 -6 -86 0 -100Z");
        if (size < 56)
            return;
        b.Path(colour.Lighter(0.35f).Alpha(0.8f), 2, "M0 0V-92M0 -8L-46 -54M0 -8L46 -54M0 -20L-22 -76M0 -20L22 -76");
    }

    /// <summary>A cluster of grapes hanging from (x, y), <paramref name="length"/> long.</summary>
    public static void Bunch(Brush b, float x, float y, float length, Rgb colour)
    {
        // The bunch has three forms: a triangle under 22 long, six overlapping circles under 48,
        // and 13 separate berries from there on. With a length of 100 the radius is 13, and the
        // last of the five rows is centred 5.4 radii, or about 70, below y.
        float radius = length * 0.13f;
        if (length < 22)
        {
            b.Poly(colour, x - length * 0.35f, y, x + length * 0.35f, y, x, y + length);
            return;
        }
        if (length < 48)
        {
            // Too small for single grapes to tell apart: a few in the shape of the bunch.
            foreach (var (dx, dy) in Small)
                b.Circle(colour.Darker(dy * 0.06f), x + dx * radius, y + dy * radius, radius * 1.15f);
            return;
        }
        b.Line(Stock, radius * 0.4f, x, y - radius, x + radius * 0.6f, y - radius * 2.2f);
        ReadOnlySpan<int> rows = [4, 3, 3, 2, 1];
        for (int row = 0; row < rows.Length; row++)
        for (int i = 0; i < rows[row]; i++)
        {
            // Subtracting half the row's last index centres the row on x: four grapes fall at
            // -1.5, -0.5, 0.5 and 1.5 steps. Steps of 1.6 radii across and 1.35 down are less than
            // a diameter, so neighbours overlap.
            var (cx, cy) = (
                x + (i - (rows[row] - 1) / 2f) * radius * 1.6f + b.Jitter(radius * 0.2f),
                y + row * radius * 1.35f
            );
            var berry = b.Vary(colour, 0.12f);
            b.Circle(berry.Darker(0.35f), cx, cy, radius);
            b.Circle(berry, cx - radius * 0.12f, cy - radius * 0.12f, radius * 0.82f);
            // A radius above 8 means a bunch longer than about 61.
            if (radius > 8)
                b.Circle(Rgb.White.Alpha(0.45f), cx - radius * 0.4f, cy - radius * 0.4f, radius * 0.25f);
        }
    }

    /// <summary>
    /// One stock trained on its wire, standing on (x, y) and <paramref name="height"/> tall, with its foliage spread
    /// <paramref name="reach"/> to either side. Grapes hang only if a colour is given.
    /// </summary>
    public static void Plant(Brush b, float x, float y, float height, float reach, Rgb leaves, Rgb? grapes)
    {
        // The arms, foliage and grapes are all placed from this height. Rows repeats it as 0.62 *
        // 0.75 = 0.465, rounded to 0.47, when it draws the wire between stocks, so the two must
        // change together.
        float wire = y - height * 0.62f;
        b.Taper(
            Stock.Darker(0.2f),
            height * 0.07f,
            height * 0.05f,
            x,
            y,
            x + height * 0.03f,
            y - height * 0.3f,
            x - height * 0.02f,
            wire
        );
        // Winter returns early, so a grape colour passed in has no effect while the season is
        // snowy.
        if (b.Season.Snowy)
        {
            foreach (int side in (int[])[-1, 1])
            {
                b.Curve(
                    Stock,
                    height * 0.035f,
                    x,
                    wire,
                    x + side * reach * 0.5f,
                    wire - height * 0.04f,
                    x + side * reach * 0.8f,
                    wire
                );
                // Gives three shoots to each arm, at 0.3, 0.55 and 0.8 of the reach; the next
                // step, 1.05, is past the limit.
                for (float t = 0.3f; t < 0.9f; t += 0.25f)
                    b.Line(
                        Stock.Lighter(0.1f),
                        height * 0.018f,
                        x + side * reach * t,
                        wire,
                        x + side * reach * (t + 0.05f),
                        wire - height * 0.22f
                    );
            }
            b.Oval(Snow.White, x, wire - height * 0.02f, reach * 0.3f, height * 0.025f);
            return;
        }
        float radius = height * 0.3f;
        // A radius of 12 means a height of 40; smaller plants make do with two ovals.
        if (radius < 12)
        {
            b.Oval(b.Shade(leaves, 0.35f), x, wire, reach, radius);
            b.Oval(leaves, x - reach * 0.1f, wire - radius * 0.3f, reach * 0.8f, radius * 0.7f);
        }
        else
        {
            Trees.Crown(b, x - reach * 0.45f, wire - radius * 0.2f, radius, leaves, radius * 0.28f);
            Trees.Crown(
                b,
                x + reach * 0.45f,
                wire - radius * 0.1f,
                radius * 0.95f,
                b.Shade(leaves, 0.08f),
                radius * 0.28f
            );
            // Loose leaves appear only above a height of about 133. The turn of roughly 180
            // degrees points their tips down from the stalk.
            if (radius > 40)
                for (int i = 0; i < 3; i++)
                    Leaf(
                        b,
                        x + b.Jitter(reach),
                        wire + radius * b.Rand(0.1f, 0.6f),
                        radius * 0.45f,
                        180 + b.Jitter(40),
                        b.Vary(leaves, 0.15f)
                    );
        }
        if (grapes is not Rgb colour)
            return;
        int count =
            radius < 12 ? 2
            : radius < 40 ? 3
            : 4;
        // Bunches hang half a reach apart around x, so four of them span -0.75 to 0.75 of the
        // reach before jitter. They follow the foliage so as to hang in front of it.
        for (int i = 0; i < count; i++)
            Bunch(
                b,
                x + (i - (count - 1) / 2f) * reach * 0.5f + b.Jitter(reach * 0.1f),
                wire + radius * 0.35f,
                height * b.Rand(0.16f, 0.22f),
                colour
            );
    }

    /// <summary>
    /// Rows running away to a vanishing point, each a line of stocks on its wire. Offsets are in units of the distance
    /// below the vanishing point, so rows spread as they come nearer.
    /// </summary>
    public static void Rows(
        Brush b,
        float vanishX,
        float vanishY,
        float top,
        float bottom,
        float pitch,
        Rgb leaves,
        Rgb? grapes,
        Rgb soil,
        float offset = 0
    )
    {
        // The distance from vanishX grows in proportion to the depth below vanishY, which makes
        // each row a straight line through the vanishing point. With a pitch of 0.5 and no offset,
        // row 2 lies 100 to the right at a depth of 100.
        float X(float across, float y) => vanishX + (across + offset) * pitch * (y - vanishY);
        // Rows are closest together at the top, so the count needed there also serves further
        // down. With a pitch of 0.5 and top 60 below the vanishing point, 1200 / 30 + 2 gives 42
        // rows to either side. This needs top to be greater than vanishY and pitch to be above
        // zero.
        int reach = (int)(1200 / (pitch * (top - vanishY))) + 2;
        b.Rect(Ink.Down(top, bottom, soil.Darker(0.1f), soil), -10, top, 1100, bottom - top + 10);
        var grass = b.Season.Snowy ? Snow.White : b.Season.Grass;
        // Each strip is 0.64 of a row wide and centred on the stocks, which leaves bare soil
        // between rows.
        for (int row = -reach; row <= reach; row++)
            b.Poly(
                grass,
                (X(row - 0.32f, top), top),
                (X(row + 0.32f, top), top),
                (X(row + 0.32f, bottom + 40), bottom + 40),
                (X(row - 0.32f, bottom + 40), bottom + 40)
            );
        // The depth grows by a fifth each step, say 100, 120, 144, so gaps keep pace with the size
        // of the plants. Going from far to near lets nearer plants cover farther ones, and running
        // past bottom keeps those whose feet are below it but whose tops still show.
        for (float y = top + 3; y < bottom + 120; y += (y - vanishY) * 0.2f)
        {
            float scale = (y - vanishY) * pitch;
            for (int row = -reach; row <= reach; row++)
            {
                float x = X(row, y);
                // The margin of one scale exceeds a plant's reach of 0.36 scale, so plants cut by
                // the edge are still drawn.
                if (x < -scale || x > 1080 + scale)
                    continue;
                b.Oval(b.Light.Shadow.Alpha(0.3f), x, y, scale * 0.35f, scale * 0.06f);
                Plant(b, x, y, scale * 0.75f, scale * 0.36f, b.Vary(leaves, 0.06f), grapes);
                // The wire runs on to where this row's next stock will stand, one step nearer,
                // where everything is 1.2 times as large.
                b.Line(
                    0x6E5A4A,
                    Math.Max(1, scale * 0.012f),
                    x,
                    y - scale * 0.47f,
                    X(row, y + (y - vanishY) * 0.2f),
                    y + (y - vanishY) * 0.2f - scale * 0.47f * 1.2f
                );
            }
        }
    }

    /// <summary>Rows of vines seen far off, following the lie of a hill below its crest, with bare earth between.</summary>
    public static void Contours(Brush b, Ridge crest, float bottom, float spacing, Rgb leaves, Rgb soil)
    {
        var row = b.Season.Snowy ? Stock.Lighter(0.2f) : leaves.Darker(0.3f);
        var earth = b.Season.Snowy ? Snow.White.Darker(0.12f) : soil;
        int i = 0;
        // The step uses i before it is raised, so with a spacing of 20 the rows lie 12, 32, 53.6
        // and 76.8 down. Spacing must be above zero, or down never grows towards the break.
        for (float down = spacing * 0.6f; ; down += spacing * (1 + i * 0.08f), i++)
        {
            if (crest.Top + down > bottom)
                break;
            float width = Math.Max(2, spacing * (0.3f + i * 0.03f));
            var xy = new float[26];
            for (int k = 0; k < 13; k++)
            {
                // Thirteen points as x, y pairs fill the 26 slots. The factor swings between 0.6
                // and 1, so a row wavers but never lies more than down below the crest; adding i
                // shifts the wave from row to row.
                float x = crest.Left + (crest.Right - crest.Left) * k / 12f;
                (xy[k * 2], xy[k * 2 + 1]) = (x, crest.At(x) + down * (0.8f + 0.2f * MathF.Sin(x / 300 + i)));
            }
            // The earth is the same curve moved down by 0.9 of the width, painted first so that
            // the row overlaps its upper edge.
            using (b.At(0, width * 0.9f))
                b.Curve(earth.Alpha(0.75f), width * 0.9f, xy);
            b.Curve(row, width, xy);
            if (!b.Season.Snowy)
                b.Curve(b.Shine(leaves, 0.3f), width * 0.4f, xy);
        }
    }
}
