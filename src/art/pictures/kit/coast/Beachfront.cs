/*
 * Paints beach props and shoreline onto a Brush, back to front, so a later shape covers an earlier
 * one and the order of calls is part of the picture. The standing props open a local frame with
 * b.At, which makes (x, y) the point on the ground, with negative y upwards. Hut keeps that frame
 * open while Gable and then Doorway or Doors draw, so those helpers work in hut units. Towel,
 * Wrack, Beach and Surf compute their points in the caller's coordinates instead, and the last two
 * take their outline from a Ridge.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>What stands on a summer beach: huts, deck chairs, windbreaks, kites and buckets.</summary>
internal static class Beachfront
{
    public static readonly Rgb Sand = 0xEBC88C;
    private static readonly Rgb Timber = 0x8A5E3C;
    private static readonly Rgb Cream = 0xFFF6E4;

    /// <summary>A boarded hut with a gable to the front, 160 wide at scale 1, standing on a low deck.</summary>
    public static void Hut(this Brush b, float x, float y, float scale, Rgb paint, Rgb roof, bool open)
    {
        // The frame lasts until the method returns, so the helpers called below inherit the hut's
        // origin and scale.
        using var _ = b.At(x, y, scale);
        b.Footing(14, 2, 120, 14);
        b.Rect(Timber.Darker(0.3f), -84, -12, 10, 12);
        b.Rect(Timber.Darker(0.3f), 74, -12, 10, 12);
        // The side wall recedes by shrinking: it is 160 high at the front corner (x 70) and 140 at
        // the far one (x 96).
        b.Poly(b.Shade(paint, 0.5f), 70, -26, 70, -186, 96, -172, 96, -32);
        b.Planks(paint, -70, -186, 140, 162, 17.5f);
        b.Rect(b.Light.Shadow.Alpha(0.25f), -70, -186, 140, 10);
        Gable(b, paint, roof);
        if (open)
            Doorway(b, paint);
        else
            Doors(b, paint);
        // Painted after the wall and doors, because the deck has to cover their lower ends, which
        // reach -24 and -26.
        b.Rect(Ink.Down(-28, -10, Timber.Lighter(0.3f), Timber), -90, -28, 190, 16, 3);
        // The lower step is 6 further down and 4 wider on both sides: the first spans -30 to 30,
        // the second -34 to 34.
        for (int step = 0; step < 2; step++)
            b.Rect(Timber.Lighter(0.1f - step * 0.1f), -30 + step * -4, -10 + step * 6, 60 + step * 8, 6, 2);
    }

    private static void Gable(Brush b, Rgb paint, Rgb roof)
    {
        // Snow replaces the roof colour in both the side slope and the front edge; the cream trim
        // stays as it is.
        var tiles = b.Season.Snowy ? Snow.White : roof;
        b.Poly(b.Shade(tiles, 0.35f), 0, -262, 92, -182, 112, -170, 24, -248);
        b.Poly(paint.Lighter(0.35f), -70, -186, 0, -250, 70, -186);
        // The board lines start lower away from the middle, so they stay under the sloping edge:
        // at x 44 the line tops out at -206, while the gable's edge is near -210.
        for (int board = -2; board <= 2; board++)
            b.Line(paint.Darker(0.15f), 2, board * 22, -188, board * 22, -250 + Math.Abs(board) * 22);
        b.Line(tiles, 14, -90, -176, 0, -258, 90, -176);
        b.Line(Cream, 4, -84, -176, 0, -250, 84, -176);
        b.Circle(Cream, 0, -212, 15);
        // The pane follows the lamps by itself, going from dark blue at Lamps 0 to warm yellow at
        // 1, so it is painted in an unlit scope.
        using (b.Unlit())
            b.Circle(Rgb.Hex(0x35406A).Mix(0xFFD070, b.Light.Lamps), 0, -212, 10);
        // One unbroken line makes both glazing bars: across, back to the centre, up to -222, then
        // down to -202.
        b.Line(Cream, 2, -10, -212, 10, -212, 0, -212, 0, -222, 0, -202);
    }

    private static void Doors(Brush b, Rgb paint)
    {
        b.Rect(Cream, -46, -150, 92, 124, 3);
        foreach (int side in (int[])[-1, 1])
        {
            // The leaves cover -42 to -2 and 2 to 42. The cream behind them shows as a border of 4
            // and as the gap in the middle.
            float left = side < 0 ? -42 : 2;
            b.Rect(paint.Darker(0.18f), left, -146, 40, 120);
            b.Rect(Cream.Alpha(0.8f), left + 6, -138, 28, 36, 2);
            using (b.Unlit())
                b.Rect(
                    Rgb.Hex(0x3A4E7A).Mix(b.Light.Sky[2], 0.3f).Mix(0xFFD27A, b.Light.Lamps * 0.9f),
                    left + 9,
                    -135,
                    22,
                    30
                );
            // The brace is offset from the leaf's left edge, not mirrored, so it points right on
            // both leaves.
            b.Line(paint.Darker(0.4f), 2, left + 6, -90, left + 34, -60, left + 6, -30);
        }
        b.Circle(0xF7C844, -6, -84, 3.5f);
        b.Circle(0xF7C844, 6, -84, 3.5f);
    }

    // Doors flung open on a dark inside, with a towel on a hook and a lamp at night.
    private static void Doorway(Brush b, Rgb paint)
    {
        b.Rect(Cream, -46, -150, 92, 124, 3);
        using (b.Unlit())
            b.Rect(
                Ink.Down(-146, -26, Rgb.Hex(0x3A2E48).Mix(0xFFB050, b.Light.Lamps * 0.8f), 0x2A2238),
                -42,
                -146,
                84,
                120
            );
        // The glow goes over the dark inside but before the towel and the open leaves, which
        // therefore stay in front of it.
        b.LampGlow(0, -110, 90, 0.6f);
        var towel = b.Pick(Bunting.Colours);
        b.Rect(towel, -30, -120, 22, 52, 3);
        b.Rect(Cream, -30, -104, 22, 6);
        b.Rect(Cream, -30, -88, 22, 6);
        b.Line(0xD9A050, 4, 6, -26, 22, -96, 30, -96, 30, -26);
        // The leaves hinge on the opening's edges at -42 and 42. Their outer edges are 110 high
        // against 120 at the hinge, which turns them out of the wall's plane.
        b.Poly(paint.Darker(0.1f), -42, -146, -66, -140, -66, -30, -42, -26);
        b.Poly(paint.Darker(0.3f), 42, -146, 62, -140, 62, -30, 42, -26);
        b.Rect(Cream.Alpha(0.7f), -62, -132, 14, 30);
    }

    /// <summary>A folding chair of wood and striped canvas, seen from the front, 130 high at scale 1.</summary>
    public static void DeckChair(this Brush b, float x, float y, float scale, Rgb stripe, bool flip = false)
    {
        using var _ = b.At(x, y, scale, flip: flip);
        b.Footing(0, 2, 84, 11);
        // The back rails come before the canvas and the front legs and crossbars after it, so the
        // cloth hangs between them.
        b.Line(Timber.Darker(0.3f), 6, -42, -2, -34, -128);
        b.Line(Timber.Darker(0.3f), 6, 42, -2, 34, -128);
        // The shape is disposed after the clip that uses it, since nested usings unwind from the
        // inside out.
        using (var canvas = Shape.Svg("M-34 -124H34Q42 -84 46 -50Q0 -36 -46 -50Q-42 -84 -34 -124Z"))
        using (b.Clip(canvas))
        {
            b.Fill(Cream);
            // Stripes 9 wide every 18 leave equal cream between them. They overrun the canvas, and
            // the clip trims them to its curved outline.
            for (float band = -46; band < 50; band += 18)
                b.Rect(stripe, band, -130, 9, 100);
            b.Fill(
                Ink.Down(-124, -40, b.Light.Shadow.Alpha(0.3f), b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.25f))
            );
        }
        b.Line(Timber, 6, -52, 0, -48, -58);
        b.Line(Timber, 6, 52, 0, 48, -58);
        b.Line(Timber.Lighter(0.15f), 6, -54, -60, 54, -60);
        b.Line(Timber.Lighter(0.25f), 6, -38, -128, 38, -128);
    }

    /// <summary>A striped towel laid flat, its near edge centred on (x, y).</summary>
    public static void Towel(this Brush b, float x, float y, float width, Rgb colour, float slant = 0)
    {
        float depth = width * 0.35f;
        // Corners run near left, near right, far right, far left as x, y pairs; the stripes below
        // index into this order. A width of 100 gives a near edge of 100, a far edge of 84 and a
        // depth of 35.
        float[] corners =
        [
            x - width / 2,
            y,
            x + width / 2,
            y,
            x + width * 0.42f + slant,
            y - depth,
            x - width * 0.42f + slant,
            y - depth,
        ];
        using var outline = Shape.Poly(corners);
        // The shadow lies at ground level and the cloth is then drawn 3 higher, leaving a thin
        // dark rim along the near edge.
        b.Fill(b.Light.Shadow.Alpha(0.2f), outline);
        using (b.At(0, -3))
        using (b.Clip(outline))
        {
            b.Fill(Cream);
            // Five stripes, a tenth of the width apiece, alternate with cream tenths.
            // Interpolating along both the near and far edges makes them narrow with distance.
            for (float band = 0; band < 1; band += 0.2f)
                b.Poly(
                    colour,
                    float.Lerp(corners[0], corners[2], band),
                    y,
                    float.Lerp(corners[0], corners[2], band + 0.1f),
                    y,
                    float.Lerp(corners[6], corners[4], band + 0.1f),
                    y - depth,
                    float.Lerp(corners[6], corners[4], band),
                    y - depth
                );
        }
    }

    /// <summary>A diamond kite on the wind, with its tail of bows and its string down to (holdX, holdY).</summary>
    public static void Kite(
        this Brush b,
        float x,
        float y,
        float size,
        Rgb colour,
        Rgb other,
        float angle,
        float holdX,
        float holdY
    )
    {
        // The string is drawn before the frame opens because the hold point is in the caller's
        // coordinates and must not turn or scale with the kite. Its width never drops below 1, a
        // floor that applies up to size 70.
        b.Curve(
            Rgb.Hex(0xFFF6E4, 0.75f),
            Math.Max(1, size / 70),
            x,
            y,
            float.Lerp(x, holdX, 0.5f) + size * 0.3f,
            float.Lerp(y, holdY, 0.5f) + size * 0.4f,
            holdX,
            holdY
        );
        using var _ = b.At(x, y, size / 100, angle);
        // The tail starts at (0, 60), the diamond's lower tip, so the two must move together.
        float[] tail = [0, 60, -30, 110, 10, 160, -20, 220, 20, 270];
        b.Curve(0x4A3840, 2, tail);
        // Bows sit at 1/5 to 4/5 of the tail, leaving both ends bare. Each is two lenses meeting
        // at the point on the curve.
        for (int bow = 1; bow < 5; bow++)
        {
            var at = Shape.Along(tail, bow / 5f);
            var colourOf = bow % 2 == 0 ? colour : other;
            b.Lens(colourOf, at.X - 14, at.Y - 6, at.X, at.Y, 8);
            b.Lens(colourOf, at.X, at.Y, at.X + 14, at.Y + 6, 8);
        }
        // Four triangles meet at (0, -40), with the colours set crosswise and the lower pair
        // darker.
        b.Poly(colour, 0, -110, -62, -40, 0, -40);
        b.Poly(other, 0, -110, 62, -40, 0, -40);
        b.Poly(other.Darker(0.15f), -62, -40, 0, 60, 0, -40);
        b.Poly(colour.Darker(0.15f), 62, -40, 0, 60, 0, -40);
        b.Path(0x4A3840, 2.5f, "M0 -110V60M-62 -40H62");
    }

    /// <summary>Striped cloth between poles, sheltering whoever sits behind it.</summary>
    public static void Windbreak(this Brush b, float x, float y, float scale, Rgb colour, int panels = 4)
    {
        using var _ = b.At(x, y, scale);
        // Here (x, y) is the foot of the first pole, not the middle, so the footing is centred at
        // half of the 60 per panel.
        b.Footing(panels * 30, 4, panels * 40, 10);
        for (int i = 0; i < panels; i++)
        {
            float left = i * 60;
            var cloth = i % 2 == 0 ? colour : Cream;
            // The top climbs 2 per panel, and a panel's right corner equals the next one's left:
            // panel 0 ends at -98, where panel 1 begins.
            b.Poly(b.Shade(cloth, (i % 2) * 0.12f), left, -96 - i * 2, left + 60, -98 - i * 2, left + 60, -6, left, -4);
            b.Rect(cloth.Darker(0.2f), left, -62 - i * 2, 60, 6);
        }
        // The count is inclusive because n panels need n + 1 poles: four panels put poles at 0,
        // 60, 120, 180 and 240, over the cloth's seams.
        for (int i = 0; i <= panels; i++)
            b.Line(Timber, 5, i * 60, 4, i * 60, -110 - i * 2);
    }

    /// <summary>A ring buoy hung on a post that stands on (x, y), 200 high at scale 1.</summary>
    public static void Lifebuoy(this Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(6, 0, 40, 6);
        b.Rect(Ink.Across(-8, 8, Timber.Lighter(0.2f), Timber.Darker(0.3f)), -8, -200, 16, 200, 3);
        b.Rect(0xE2433A, -20, -212, 40, 16, 3);
        b.Ring(0xFFF6E4, 16, 0, -120, 40, 40);
        // Red bands start at 20, 110, 200 and 290 degrees and sweep 50, leaving 40 of white
        // between them.
        for (int quarter = 0; quarter < 4; quarter++)
            b.Arc(0xE2433A, 16, 0, -120, 40, 40, quarter * 90 + 20, 50);
        b.Ring(b.Light.Shadow.Alpha(0.3f), 2, 0, -120, 32, 32);
        b.Arc(0x4A3840, 3, 0, -120, 50, 50, 200, 140);
    }

    /// <summary>Weed and driftwood that a high tide leaves along the sand.</summary>
    public static void Wrack(Brush b, float left, float right, float y)
    {
        // The random step is drawn anew for each piece, so the 44-long strands overlap in places
        // and leave gaps in others. Only the start is tested against right, so the last piece may
        // run past it.
        for (float x = left; x < right; x += b.Rand(30, 70))
        {
            float at = y + b.Jitter(10);
            b.Curve(Rgb.Hex(0x4A6A3A).Mix(0x6A4A30, b.Rand(0, 1)), b.Rand(3, 6), x, at, x + 20, at - 6, x + 44, at + 2);
            if (b.Chance(0.2f))
                b.Line(0xB8A48A, 7, x, at + 6, x + b.Rand(40, 90), at + b.Jitter(8));
        }
    }

    /// <summary>A bucket with its spade, 60 high at scale 1.</summary>
    public static void Bucket(this Brush b, float x, float y, float scale, Rgb colour)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(4, 0, 44, 7);
        b.Path(Ink.Across(-30, 30, colour.Lighter(0.3f), colour, colour.Darker(0.35f)), "M-30 -60H30L22 0H-22Z");
        b.Oval(colour.Darker(0.5f), 0, -60, 30, 6);
        b.Arc(0x4A3840, 2.5f, 0, -60, 28, 34, 200, 140);
        b.Line(0xD9A050, 5, 40, 4, 60, -70);
        b.Path(0x3B74CC, "M30 -2L50 4L46 24L28 20Z");
    }

    /// <summary>Sand from a ridge down, dappled, with wind ripples and a scatter of shells.</summary>
    public static void Beach(Brush b, Ridge ridge, float bottom = 1520, Rgb? colour = null)
    {
        var sand = colour ?? Sand;
        Terrain.Hill(b, ridge, sand, bottom);
        // Ripple rows start from the ridge's Top, so where its line dips lower they would show
        // above the sand without this clip.
        using var clip = b.Clip(ridge.Down(bottom));
        // Rows spread out towards the viewer: the step is 8.5 at 10 below the top and 28 at 400
        // below.
        for (float y = ridge.Top + 10; y < bottom; y += 8 + (y - ridge.Top) * 0.05f)
        {
            // Runs from 0 at the top to 1 at the bottom and scales the marks: ripples grow from
            // 140 to 400 long. The loop is skipped when bottom is not above Top + 10 in value, so
            // the divisor stays positive.
            float near = (y - ridge.Top) / (bottom - ridge.Top);
            float x = b.Rand(-100, 1000);
            b.Curve(
                sand.Darker(0.18f).Alpha(0.35f),
                1.2f + near * 2.5f,
                x,
                y,
                x + 60 + near * 120,
                y - 3 - near * 6,
                x + 140 + near * 260,
                y
            );
            if (b.Chance(0.5f))
                b.Oval(b.Pick<Rgb>([0xFFF2E6, 0xF0A898, 0xA8A0B0]), b.Rand(0, 1080), y, 2 + near * 6, 1.4f + near * 4);
        }
    }

    /// <summary>The edge of the sea on a sloping shore: bands of foam that wash up over wet sand.</summary>
    public static void Surf(Brush b, Ridge shore, int bands = 4)
    {
        var foam = b.Light.CloudLit.Lighter(0.4f);
        for (int band = 0; band < bands; band++)
        {
            float drop = band * 14;
            int count = 16;
            // Sixteen segments need 17 points, stored as x, y pairs.
            var xy = new float[(count + 1) * 2];
            for (int i = 0; i <= count; i++)
            {
                // The float cast keeps the division from truncating to 0. Successive bands sit 14
                // higher and shift the sine's phase by 2, so their waves do not line up.
                float x = float.Lerp(shore.Left, shore.Right, i / (float)count);
                (xy[i * 2], xy[i * 2 + 1]) = (x, shore.At(x) - drop + MathF.Sin(i * 1.7f + band * 2) * 5 + b.Jitter(2));
            }
            // The same points are stroked twice: a wide blue line, then narrower foam 4 higher, so
            // the blue shows beneath. Foam alpha falls by 0.18 and width by 1 per band, ending at
            // 0.36 and 3 with the default four.
            b.Curve(Rgb.Hex(0x2E8AA8).Mix(b.Light.Water, 0.5f).Alpha(0.35f), 9 - band, xy);
            using (b.At(0, -4))
                b.Curve(foam.Alpha(0.9f - band * 0.18f), 6 - band, xy);
        }
        using (b.Unlit())
            for (int i = 0; i < 40; i++)
            {
                float x = b.Rand(shore.Left, shore.Right);
                b.Lens(foam.Alpha(0.6f), x - 16, shore.At(x) + b.Rand(2, 12), x + 16, shore.At(x) + 8, 3);
            }
    }
}
