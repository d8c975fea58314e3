/*
 * Lays down woven cloth in flat layers, each covering part of the last. Kilim paints the fringe,
 * the ground and Border, clips to the inside, lets Field fill it with one of its layouts, and ends
 * with Weft over everything. Band and Cushion are pieces in their own right and add their own
 * Weft. The motifs are StepDiamond, Medallion, Star and Zigzag, and colours travel as positions in
 * the caller's array, looked up through Dye. No state is kept here, but the random draws for
 * fringe and weave come from the brush.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Flat-woven rugs and their motifs, drawn upright with the top left corner at the origin of the brush. The dyes run
/// ground, border, three accents, undyed wool and a dark outline; shorter lists wrap round.
/// </summary>
internal static class Weaving
{
    /// <summary>How a rug's field is laid out.</summary>
    public const int Medallions = 0;
    /// <summary>
    /// Rows of lozenges alternating with striped strips.
    /// </summary>
    public const int Bands = 1;
    /// <summary>
    /// Touching lozenges in two alternating colours, three cells across.
    /// </summary>
    public const int Lattice = 2;
    /// <summary>
    /// One large medallion with stepped corners. Field has no case of its own for this value and
    /// reaches it by default.
    /// </summary>
    public const int Centre = 3;
    /// <summary>
    /// The number of layouts, not a layout. Field takes the design modulo this, so 5 gives Bands;
    /// raise it when adding a layout, or the new value will wrap round to an old one.
    /// </summary>
    public const int Designs = 4;

    /// <summary>
    /// The array must not be empty and the index must not be negative. With five dyes, index 6
    /// gives the second one, so the outline takes the border's colour. Callers that add a turn to
    /// an accent can also run on into the wool and outline.
    /// </summary>
    public static Rgb Dye(Rgb[] dyes, int index) => dyes[index % dyes.Length];

    /// <summary>A whole rug, border and fringe included, <paramref name="width"/> across.</summary>
    public static void Kilim(Brush b, float width, float height, Rgb[] dyes, int design, bool fringe = true)
    {
        // The border takes 0.13 of the shorter side, so a rug 300 by 500 has an edge of 39 all
        // round.
        float edge = Math.Min(width, height) * 0.13f;
        // Painted before the cloth, which then covers the roots of the strands.
        if (fringe)
            Fringe(b, width, height, Dye(dyes, 5));
        // The outline colour fills the whole rug, and the border colour is laid 4 units inside it,
        // which leaves a thin dark rim.
        b.Rect(Dye(dyes, 6), 0, 0, width, height);
        b.Rect(Dye(dyes, 1), 4, 4, width - 8, height - 8);
        Border(b, width, height, edge, dyes);
        // Field lets its motifs run over the edge, and this clip cuts them off. It is released
        // before the frame is painted.
        using (b.Clip(edge, edge, width - edge * 2, height - edge * 2))
        {
            b.Rect(Dye(dyes, 0), edge, edge, width - edge * 2, height - edge * 2);
            Field(b, edge, edge, width - edge * 2, height - edge * 2, dyes, design);
        }
        // Four bars 6 thick, centred on the edge of the field, hide where the motifs were cut.
        // They reach 3 units past each corner so that the corners close.
        b.Rect(Dye(dyes, 6), edge - 3, edge - 3, width - edge * 2 + 6, 6);
        b.Rect(Dye(dyes, 6), edge - 3, height - edge - 3, width - edge * 2 + 6, 6);
        b.Rect(Dye(dyes, 6), edge - 3, edge - 3, 6, height - edge * 2 + 6);
        b.Rect(Dye(dyes, 6), width - edge - 3, edge - 3, 6, height - edge * 2 + 6);
        // Comes last, so that the threads run over border, frame and field alike.
        Weft(b, 0, 0, width, height);
    }

    /// <summary>The fine lines of the weave and the unevenness of hand-dyed wool, over a rectangle.</summary>
    public static void Weft(Brush b, float x, float y, float width, float height, float pitch = 6)
    {
        // The pitch must be positive, or the rows would not advance. Each line is about a third of
        // the pitch thick, and faint enough for the pattern to show through.
        for (float row = y + pitch / 2; row < y + height; row += pitch)
            b.Rect(Rgb.Black.Alpha(0.07f), x, row, width, pitch * 0.35f);
        // Broader, faintly lighter or darker stripes at random distances break up the even colour.
        for (float row = y + b.Rand(0, 60); row < y + height; row += b.Rand(30, 90))
            b.Rect(b.Chance(0.5f) ? Rgb.White.Alpha(0.07f) : Rgb.Black.Alpha(0.07f), x, row, width, b.Rand(4, 14));
    }

    /// <summary>A lozenge with stepped edges, about its centre.</summary>
    public static void StepDiamond(Brush b, Ink ink, float x, float y, float rx, float ry, int steps)
    {
        // One quarter as a staircase from the right tip down to the bottom one; the rest are its mirrors.
        var quarter = new (float X, float Y)[steps * 2];
        // Each step adds an outer corner and the point below it. With two steps and radii of 10
        // the points are (10, 0), (10, 5), (5, 5) and (5, 10).
        for (int i = 0; i < steps; i++)
        {
            quarter[i * 2] = (rx - i * rx / steps, i * ry / steps);
            quarter[i * 2 + 1] = (rx - i * rx / steps, (i + 1) * ry / steps);
        }
        // Four quarters of two numbers a point make eight floats for each point of the quarter.
        var points = new float[quarter.Length * 8];
        int n = 0;
        // The index moves on twice, left to right, so x always lands before y.
        void Add(float px, float py) => (points[n++], points[n++]) = (x + px, y + py);
        foreach (var (px, py) in quarter)
            Add(px, py);
        // Every other quarter is read backwards, so the outline goes round without a jump: in the
        // example (5, 10) is followed by (-5, 10). The top and bottom tips are therefore flat, two
        // steps wide.
        for (int i = quarter.Length - 1; i >= 0; i--)
            Add(-quarter[i].X, quarter[i].Y);
        foreach (var (px, py) in quarter)
            Add(-px, -py);
        for (int i = quarter.Length - 1; i >= 0; i--)
            Add(quarter[i].X, -quarter[i].Y);
        b.Poly(ink, points);
    }

    /// <summary>A medallion of nested stepped lozenges with hooks on its sides.</summary>
    public static void Medallion(Brush b, float x, float y, float rx, float ry, Rgb[] dyes, int turn)
    {
        // The turn shifts all three accents along the dyes, so neighbouring medallions differ.
        // With a turn of 1 the heart takes index 5, the wool.
        var (outer, inner, heart) = (Dye(dyes, 2 + turn), Dye(dyes, 3 + turn), Dye(dyes, 4 + turn));
        // Four hooks, one to each quarter, painted before the lozenges so that these cover the
        // parts lying inside them.
        foreach (int side in (int[])[-1, 1])
            for (int hook = -1; hook <= 1; hook += 2)
            {
                float hx = x + side * rx * 0.55f;
                float hy = y + hook * ry * 0.42f;
                b.Rect(Dye(dyes, 6), hx - rx * 0.08f, hy - ry * 0.05f, rx * 0.16f, ry * 0.1f);
                b.Rect(
                    Dye(dyes, 6),
                    hx + side * rx * 0.05f,
                    hy - ry * 0.05f - hook * ry * 0.12f,
                    rx * 0.08f,
                    ry * 0.22f
                );
            }
        // Painted from large to small, each leaving a rim of the one beneath. The number of steps
        // falls with the size, so each step stays between 0.09 and 0.14 of rx instead of becoming
        // too fine.
        StepDiamond(b, Dye(dyes, 6), x, y, rx, ry, 7);
        StepDiamond(b, outer, x, y, rx * 0.86f, ry * 0.86f, 6);
        StepDiamond(b, Dye(dyes, 5), x, y, rx * 0.64f, ry * 0.64f, 5);
        StepDiamond(b, inner, x, y, rx * 0.5f, ry * 0.5f, 4);
        StepDiamond(b, Dye(dyes, 6), x, y, rx * 0.28f, ry * 0.28f, 3);
        StepDiamond(b, heart, x, y, rx * 0.18f, ry * 0.18f, 2);
        b.Rect(Dye(dyes, 5), x - rx * 0.03f, y - ry * 0.03f, rx * 0.06f, ry * 0.06f);
    }

    /// <summary>A small cross of squares: the motif scattered over a plain ground.</summary>
    public static void Star(Brush b, Rgb colour, float x, float y, float size)
    {
        // The arms are two thirds of the size thick, and the cross reaches the full size from its
        // centre each way.
        b.Rect(colour, x - size, y - size / 3, size * 2, size * 2 / 3);
        b.Rect(colour, x - size / 3, y - size, size * 2 / 3, size * 2);
    }

    /// <summary>Triangles in two colours along a strip, pointing across it.</summary>
    public static void Zigzag(Brush b, float x, float y, float length, float depth, Rgb teeth, bool upright)
    {
        // A tooth is a little wider than it is deep, and the depth must be positive for the loop
        // to advance. The last tooth is cut to fit: a length of 100 and a depth of 8 give eleven
        // teeth of 8.8 and one of 3.2. Stopping 1 short of the end avoids a sliver.
        float tooth = depth * 1.1f;
        for (float along = 0; along < length - 1; along += tooth)
        {
            float end = Math.Min(along + tooth, length);
            // Upright teeth run to the right and point up; the others run downwards and point
            // left. Only the teeth are painted, so the second colour is whatever lies beneath.
            if (upright)
                b.Poly(teeth, x + along, y + depth, x + (along + end) / 2, y, x + end, y + depth);
            else
                b.Poly(teeth, x + depth, y + along, x, y + (along + end) / 2, x + depth, y + end);
        }
    }

    /// <summary>
    /// A striped strip with a row of motifs: the edge of a folded rug, a sash, a bag. The motif is little lozenges,
    /// a zigzag or crosses.
    /// </summary>
    public static void Band(Brush b, float x, float y, float width, float height, Rgb[] dyes, int turn, int motif = 0)
    {
        // The turn picks the ground, turn + 1 the stripes, and turn + 2 onwards the motifs, so two
        // bands with different turns take different colours.
        b.Rect(Dye(dyes, turn), x, y, width, height);
        // Thin dark lines and broader coloured ones are set at equal distances from both long
        // sides. At a height of 100 the stripes end 30 from each side.
        float stripe = height * 0.12f;
        b.Rect(Dye(dyes, 6), x, y + stripe * 0.6f, width, stripe * 0.5f);
        b.Rect(Dye(dyes, 6), x, y + height - stripe * 1.1f, width, stripe * 0.5f);
        b.Rect(Dye(dyes, turn + 1), x, y + stripe * 1.5f, width, stripe);
        b.Rect(Dye(dyes, turn + 1), x, y + height - stripe * 2.5f, width, stripe);
        // Motifs reach 0.24 of the height either way from the middle. At a height of 100 they
        // start at 26 and so overlap the stripes slightly, which is why they come later.
        float size = height * 0.24f;
        // A remainder of 1 gives the zigzag, 0 the lozenges and 2 the crosses. The zigzag is two
        // rows, with smaller teeth laid lower over the first.
        if (motif % 3 == 1)
        {
            Zigzag(b, x, y + height / 2 - size, width, size * 1.2f, Dye(dyes, 5), upright: true);
            Zigzag(
                b,
                x + size * 0.55f,
                y + height / 2 - size * 0.1f,
                width,
                size * 0.9f,
                Dye(dyes, turn + 2),
                upright: true
            );
        }
        else
        {
            // Counts the motifs so that colours alternate; it moves on together with the position.
            int i = 0;
            for (float along = x + size * 1.4f; along < x + width - size; along += size * 2.6f, i++)
                if (motif % 3 == 0)
                {
                    StepDiamond(b, Dye(dyes, 5), along, y + height / 2, size, size, 3);
                    StepDiamond(b, Dye(dyes, turn + 2 + i % 2), along, y + height / 2, size * 0.55f, size * 0.55f, 2);
                }
                else
                    Star(b, Dye(dyes, i % 2 == 0 ? 5 : turn + 2), along, y + height / 2, size * 0.8f);
        }
        // Laid here so that a band used alone looks woven. Inside a rug, Kilim lays its own over
        // this one.
        Weft(b, x, y, width, height, 5);
    }

    /// <summary>A plump square cushion covered in kilim, about its centre, with tassels at its corners.</summary>
    public static void Cushion(Brush b, float x, float y, float size, Rgb[] dyes, float angle = 0)
    {
        // The outline serves twice, as the painted shape and as the clip for the pattern. Its
        // corners are at 50, and its sides curve in to 45 at their middle.
        const string Pillow = "M-50 -50Q0 -40 50 -50Q40 0 50 50Q0 40 -50 50Q-40 0 -50 -50Z";
        using var _ = b.At(x, y, size / 100, angle);
        b.Footing(6, 44, 62, 14);
        b.Path(Dye(dyes, 6), Pillow);
        using (b.Inside(Pillow))
        {
            // Larger than the outline, so that the clip and not the rectangle decides the edge.
            b.Rect(Dye(dyes, 1), -52, -52, 104, 104);
            Zigzag(b, -50, -44, 100, 8, Dye(dyes, 5), upright: true);
            Zigzag(b, -50, 36, 100, 8, Dye(dyes, 5), upright: true);
            Medallion(b, 0, 0, 40, 32, dyes, 1);
            Weft(b, -52, -52, 104, 104, 4);
            // Fills the clipped cushion with light at the upper left and shade at the far side. It
            // goes over the weave to make the flat pattern look plump.
            b.Fill(Ink.Radial(-20, -24, 90, Rgb.White.Alpha(0.16f), Rgb.White.Alpha(0), Rgb.Black.Alpha(0.3f)));
        }
        // Outside the clip, or the tassels would be cut off. The signs of the corner turn each one
        // away from the middle.
        foreach (var (cx, cy) in new[] { (-50, -50), (50, -50), (-50, 50), (50, 50) })
        {
            b.Circle(Dye(dyes, 2), cx, cy, 5);
            b.Lens(Dye(dyes, 2), cx, cy, cx + Math.Sign(cx) * 9, cy + Math.Sign(cy) * 13, 5);
        }
    }

    private static void Fringe(Brush b, float width, float height, Rgb wool)
    {
        // Strands are a twentieth of the height long, but no more than 42, which is reached at a
        // height of 840.
        float length = Math.Min(42, height * 0.05f);
        for (float x = 6; x < width - 4; x += 9)
            foreach (float end in (float[])[0, height])
            {
                // Strands leave the cloth at both ends: upwards, into negative y, from the top and
                // downwards from the bottom. A caller must leave room for them.
                float direction = end == 0 ? -1 : 1;
                b.Line(b.Vary(wool, 0.15f), 4, x, end, x + b.Jitter(4), end + direction * length * b.Rand(0.8f, 1.1f));
            }
    }

    private static void Border(Brush b, float width, float height, float edge, Rgb[] dyes)
    {
        // From the outside in, guard lines run along the top and bottom from 0.18 to 0.28 of the
        // edge, and teeth along all four sides from 0.36 to 0.86. With an edge of 40 the teeth lie
        // between 14.4 and 34.4.
        float band = edge * 0.5f;
        var (teeth, guard) = (Dye(dyes, 5), Dye(dyes, 2));
        b.Rect(guard, edge * 0.18f, edge * 0.18f, width - edge * 0.36f, edge * 0.1f);
        b.Rect(guard, edge * 0.18f, height - edge * 0.28f, width - edge * 0.36f, edge * 0.1f);
        Zigzag(b, edge * 0.3f, edge * 0.36f, width - edge * 0.6f, band, teeth, upright: true);
        Zigzag(b, edge * 0.3f, height - edge * 0.36f - band, width - edge * 0.6f, band, teeth, upright: true);
        // The side strips start at 0.9 of the edge, just past the rows above and below, so that
        // the teeth do not collide in the corners.
        Zigzag(b, edge * 0.36f, edge * 0.9f, height - edge * 1.8f, band, teeth, upright: false);
        Zigzag(b, width - edge * 0.36f - band, edge * 0.9f, height - edge * 1.8f, band, teeth, upright: false);
    }

    /// <summary>
    /// Motifs are allowed to overrun the rectangle, so the caller must clip. A negative design that
    /// is no multiple of four also ends in the default case.
    /// </summary>
    private static void Field(Brush b, float x, float y, float width, float height, Rgb[] dyes, int design)
    {
        switch (design % Designs)
        {
            case Medallions:
                // The crosses cover the whole ground first, and the medallions then hide those
                // beneath them.
                Scatter(b, x, y, width, height, dyes, width * 0.16f);
                // As many medallions as fit at about 0.8 of the width each, and at least one. A
                // field 200 by 500 gives 3, each with radii of 84 and about 77.
                int count = Math.Max(1, (int)MathF.Round(height / (width * 0.8f)));
                for (int i = 0; i < count; i++)
                    Medallion(
                        b,
                        x + width / 2,
                        y + height * (i + 0.5f) / count,
                        width * 0.42f,
                        height / count * 0.46f,
                        dyes,
                        i % 2
                    );
                break;
            case Bands:
                // The lower limit of 60 keeps narrow rugs from being filled with very thin rows.
                float pitch = Math.Max(60, width * 0.3f);
                int row = 0;
                for (float top = y; top < y + height; top += pitch, row++)
                {
                    // Odd rows are bands whose turn goes 2, 3, 2 and so on, since row / 2 is taken
                    // before the remainder. Even rows are lozenges straight on the ground.
                    if (row % 2 == 1)
                        Band(b, x, top + pitch * 0.1f, width, pitch * 0.8f, dyes, 2 + row / 2 % 2);
                    else
                        for (float along = x + pitch * 0.5f; along < x + width; along += pitch)
                            StepDiamond(b, Dye(dyes, 4), along, top + pitch / 2, pitch * 0.32f, pitch * 0.32f, 3);
                }
                break;
            case Lattice:
                // Three cells across need four columns, because lozenges are centred on the grid
                // lines; the outer ones are cut in half by the edge. The width must be positive,
                // or the rows would never pass the height.
                float cell = width / 3;
                for (int r = 0; r * cell < height + cell; r++)
                for (int c = 0; c <= 3; c++)
                {
                    var (cx, cy) = (x + c * cell, y + r * cell);
                    // A radius of half a cell makes neighbours touch at their tips. The smaller
                    // ones laid inside alternate in colour like a chessboard.
                    StepDiamond(b, Dye(dyes, 6), cx, cy, cell * 0.5f, cell * 0.5f, 5);
                    StepDiamond(b, Dye(dyes, 2 + (r + c) % 2), cx, cy, cell * 0.43f, cell * 0.43f, 4);
                    StepDiamond(b, Dye(dyes, 5), cx, cy, cell * 0.22f, cell * 0.22f, 3);
                    Star(b, Dye(dyes, 4), cx, cy, cell * 0.08f);
                    // Sits in the gap between four lozenges.
                    Star(b, Dye(dyes, 5), cx + cell / 2, cy + cell / 2, cell * 0.06f);
                }
                break;
            default:
                Scatter(b, x, y, width, height, dyes, width * 0.14f);
                float cornerX = width * 0.22f;
                float cornerY = Math.Min(height * 0.16f, width * 0.3f);
                // Lozenges centred on the corners of the field; the clip leaves a quarter of each,
                // a stepped corner piece.
                foreach (var (px, py) in new[] { (x, y), (x + width, y), (x, y + height), (x + width, y + height) })
                    StepDiamond(b, Dye(dyes, 3), px, py, cornerX, cornerY, 4);
                Medallion(b, x + width / 2, y + height / 2, width * 0.46f, height * 0.34f, dyes, 0);
                break;
        }
    }

    // Small crosses on a half-drop grid over the ground.
    private static void Scatter(Brush b, float x, float y, float width, float height, Rgb[] dyes, float pitch)
    {
        // Odd rows start half a pitch further right and use the next dye. The pitch must be
        // positive for either loop to end.
        int row = 0;
        for (float top = y + pitch / 2; top < y + height; top += pitch, row++)
        for (float along = x + pitch * (row % 2 == 0 ? 0.5f : 1); along < x + width; along += pitch)
            Star(b, Dye(dyes, 4 + row % 2), along, top, pitch * 0.14f);
    }
}
