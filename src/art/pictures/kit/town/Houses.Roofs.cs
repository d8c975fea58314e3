/*
 * Paints the roof that caps a house, and offers the swept and tiled slopes for use elsewhere. Top
 * chooses by house.Roof and hands over to Slope, SweptRoof or one of the two gable methods, with
 * Chimney called first where its foot must vanish behind tiles. Height runs into negative y, so a
 * ridge is always a smaller number than its eaves. Nothing is kept between calls: each shape
 * simply covers what was painted before it, which makes the order of the calls part of the
 * drawing. Snow changes colours and drops some detail.
 */
namespace Jigsaw.Art.Pictures;

// Roofs are drawn with the origin at the top left corner of the front wall.
internal static partial class Houses
{
    /// <summary>A roof with upturned corners whose eaves are centred on (x, y).</summary>
    public static void SweptRoof(this Brush b, float x, float y, float width, float rise, Rgb tiles)
    {
        // The rest of the method is measured from the middle of the eaves, and this frame holds
        // until the method returns.
        using var _ = b.At(x, y);
        float half = width / 2;
        // The ridge's half-length shrinks as the roof gets taller, but keeps at least a quarter of
        // the half-width. At width 232 and rise 52 it is 116 - 62.4 = 53.6; at width 128 the sum
        // gives only 1.6, so the floor of 16 applies.
        float ridge = Math.Max(half * 0.25f, half - rise * 1.2f);
        float lift = rise * 0.3f;
        // These x, y pairs run from left to right, raised by lift at both tips and level in the
        // middle. The underside, the tiles and the highlight share them, so a change here moves
        // the three together.
        float[] eaves = [-half, -lift, -half * 0.75f, -lift * 0.15f, 0, 0, half * 0.75f, -lift * 0.15f, half, -lift];
        using (b.At(0, rise * 0.12f))
            b.Curve(0x7A2420, rise * 0.14f, eaves);
        // The points halfway up the slope sit at 0.52 of the rise, lower than the 0.65 of a
        // straight line from tip to ridge, and this gives the roof its sag.
        b.Blob(
            b.Season.Snowy ? Snow.White : tiles,
            [
                -half,
                -lift,
                .. eaves,
                half,
                -lift,
                (half + ridge) * 0.48f,
                -rise * 0.52f,
                ridge,
                -rise,
                ridge,
                -rise,
                -ridge,
                -rise,
                -ridge,
                -rise,
                -(half + ridge) * 0.48f,
                -rise * 0.52f,
            ]
        );
        // Roughly one rib per 12 units, held between 8 and 34: a width of 232 gives 19. The loop
        // leaves out both ends, so 18 are drawn.
        int ribs = Math.Clamp((int)(width / 12), 8, 34);
        for (int i = 1; i < ribs; i++)
        {
            float t = i * 2f / ribs - 1;
            // The fourth power keeps the feet of the middle ribs almost level and raises the outer
            // ones with the corners: halfway out, t = 0.5 lifts a foot by only a sixteenth of
            // lift.
            float foot = -lift * t * t * t * t;
            b.Curve(
                b.Shade(tiles, 0.5f).Alpha(b.Season.Snowy ? 0.2f : 0.8f),
                width / ribs * 0.28f,
                t * ridge,
                -rise,
                t * (half + ridge) * 0.46f,
                -rise * 0.48f,
                t * half * 0.97f,
                foot
            );
        }
        // Drawn after the ribs so that it runs over their feet.
        b.Curve(b.Shine(tiles, 0.45f), rise * 0.07f, eaves);
        b.Line(
            b.Shine(tiles, 0.3f),
            rise * 0.11f,
            -ridge - 6,
            -rise * 1.12f,
            -ridge,
            -rise,
            ridge,
            -rise,
            ridge + 6,
            -rise * 1.12f
        );
    }

    /// <summary>A slope of tiles, or of snow in winter, between level eaves and a level ridge.</summary>
    public static void Slope(
        this Brush b,
        Rgb tiles,
        float left,
        float right,
        float eaves,
        float ridgeLeft,
        float ridgeRight,
        float ridge
    )
    {
        bool snowy = b.Season.Snowy;
        var colour = snowy ? Snow.White : tiles;
        b.Poly(
            Ink.Down(ridge, eaves, b.Shine(colour, 0.15f), b.Shade(colour, 0.2f)),
            left,
            eaves,
            ridgeLeft,
            ridge,
            ridgeRight,
            ridge,
            right,
            eaves
        );
        // One course per 11 units of height, so a rise of 36 gives 3 and one of 58 gives 5. Snow
        // hides the courses; with zero rows the loop is skipped and the division by rows never
        // runs.
        int rows = snowy ? 0 : (int)((eaves - ridge) / 11);
        for (int row = 1; row <= rows; row++)
        {
            float t = row / (float)rows;
            // t goes from the first course below the ridge to 1 at the eaves, and both slanting
            // edges are followed at the same t, so each course ends exactly on the outline.
            var (from, to, y) = (
                float.Lerp(ridgeLeft, left, t),
                float.Lerp(ridgeRight, right, t),
                float.Lerp(ridge, eaves, t)
            );
            b.Rect(tiles.Darker(0.35f), from, y - 1.6f, to - from, 1.6f);
            // Odd tiles rest just above the course line. Stopping 16 short of the edge keeps a
            // 9-wide tile inside the slope.
            for (float x = from + b.Rand(6, 30); x < to - 16; x += b.Rand(14, 44))
                b.Rect(b.Vary(tiles, 0.3f), x, y - 9, 9, 7);
        }
        b.Line(tiles.Darker(0.5f), 4, left, eaves, right, eaves);
        if (snowy)
            b.SnowLedge(left - 2, right + 2, eaves - 3, 9);
    }

    private static void Top(Brush b, House house)
    {
        float width = house.Width;
        switch (house.Roof)
        {
            case Roof.Hipped:
                b.Rect(b.Light.Shadow.Alpha(0.3f), 0, 0, width, 11);
                // At y = -20 the stack reaches from -52 to -12. The front slope, drawn later,
                // covers everything below its ridge at -36.
                Chimney(b, house, b.Rand(25, width - 10), -20);
                b.Slope(
                    b.Shade(house.Tiles, 0.35f),
                    width,
                    width + house.Side + 8,
                    0,
                    width - 30,
                    width + house.Side - 34,
                    -36
                );
                // The front slope comes after the side slope because it overlaps it at the corner.
                b.Slope(house.Tiles, -9, width + 6, 0, 32, width - 28, -36);
                break;
            case Roof.Mansard:
                Chimney(b, house, width - 26, -52);
                b.Slope(house.Tiles, -4, width + 4, 0, 14, width - 14, -58);
                b.Rect(house.Trim, -5, -2, width + 10, 8);
                // Dormers use BayMiddle, so they line up with the windows in the wall below.
                for (int bay = 0; bay < house.Bays; bay++)
                    b.Window(BayMiddle(bay), -25, 18, 28, house.Trim, arched: true);
                break;
            case Roof.Steep:
                SteepGable(b, house);
                break;
            case Roof.Swept:
                b.SweptRoof(width / 2, 4, width + 56, 52, house.Tiles);
                break;
            // Stepped, Bell and Neck share this path, as would any new Roof value without a case
            // of its own.
            default:
                ShapedGable(b, house);
                break;
        }
    }

    private static void SteepGable(Brush b, House house)
    {
        var (width, middle) = (house.Width, house.Width / 2);
        // The peak rises with the width: a house 176 wide gets a gable about 109 high.
        float peak = -width * 0.62f;
        if (house.Side > 0)
        {
            Chimney(b, house, middle + house.Side * 0.7f, peak + 8);
            b.Slope(
                b.Shade(house.Tiles, 0.15f),
                width + 8,
                width + house.Side + 12,
                8,
                middle,
                middle + house.Side,
                peak - 4
            );
        }
        b.Poly(b.Shine(house.Wall, 0.14f), 0, 1, middle, peak, width, 1);
        if (house.Timbered)
        {
            // One unbroken stroke draws both posts, the tie beam and the collar; it doubles back
            // along the beam to do so.
            b.Line(
                Beam,
                4,
                middle - 22,
                peak * 0.66f,
                middle - 22,
                0,
                0,
                0,
                width,
                0,
                middle + 22,
                0,
                middle + 22,
                peak * 0.66f,
                middle - 22,
                peak * 0.66f
            );
            // The braces end on the gable's sloping edge: a fifth of the way across, that edge has
            // climbed 0.4 of the way to the peak.
            b.Line(Beam, 3.5f, width * 0.2f, peak * 0.4f, middle - 22, 0, middle + 22, 0, width * 0.8f, peak * 0.4f);
        }
        b.Window(middle, peak * 0.32f, 20, 28, house.Trim, arched: !house.Timbered);
        b.Line(b.Light.Shadow.Alpha(0.25f), 10, 5, 6, middle, peak + 12, width - 5, 6);
        b.Line(house.Tiles.Darker(0.45f), 9, -9, 9, middle, peak, width + 9, 9);
        // Snow lies a little higher than the tiled edge drawn before it, so a rim of tile still
        // shows beneath.
        if (b.Season.Snowy)
            b.Line(Snow.White, 13, -12, 3, middle, peak - 9, width + 12, 3);
    }

    private static void ShapedGable(Brush b, House house)
    {
        // The outlines are 98 units wide, centred on x = 0 with their feet at y = 0. The fallback
        // arm draws Neck.
        using var outline = Shape.Svg(
            house.Roof switch
            {
                Roof.Stepped => "M-49 0V-16H-38V-32H-28V-48H-18V-64H-8V-78H8V-64H18V-48H28V-32H38V-16H49V0",
                Roof.Bell => "M-49 0V-8C-30 -10 -26 -30 -25 -48C-24 -78 24 -78 25 -48C26 -30 30 -10 49 -8V0",
                _ => "M-49 0C-52 -22 -26 -14 -23 -42V-62H-28L0 -80L28 -62H23V-42C26 -14 52 -22 49 0",
            }
        );
        // One scale serves both directions, so a wider house also gets a taller gable: width 176
        // gives 1.76.
        float scale = house.Width / 100;
        using (b.At(house.Width / 2, 1, scale))
        {
            b.Poly(b.Shade(house.Tiles, 0.3f), -49, 0, 0, -60, 50, -44, 50, 0);
            b.Fill(b.Shine(house.Wall, 0.14f), outline);
            b.Stroke(house.Trim, b.Season.Snowy ? 5.5f : 3.5f, outline);
            b.Circle(house.Trim, 0, -56, 5);
            b.Circle(0x33304A, 0, -56, 2.8f);
        }
        // Outside the scaled frame, so the window stays 24 by 36 on any house; only its height on
        // the gable is scaled by hand.
        b.Window(house.Width / 2, -22 * scale, 24, 36, house.Trim, arched: true);
        b.Rect(house.Trim, 0, 0, house.Width, 4);
    }

    private static void Chimney(Brush b, House house, float x, float y)
    {
        b.Rect(house.Tiles.Lighter(0.2f), x - 8, y - 32, 16, 40);
        b.Rect(b.Shade(house.Tiles, 0.4f), x + 3, y - 32, 6, 40);
        b.Rect(b.Season.Snowy ? Snow.White : house.Trim, x - 11, y - 37, 23, 7, 3);
        // The chance is tried only in snow, so chimneys never smoke in other seasons.
        if (b.Season.Snowy && b.Chance(0.6f))
            using (b.Fade(0.4f))
                b.Smoke(7, 22, x, y - 46, x + 8, y - 80, x + 40, y - 125);
    }
}
