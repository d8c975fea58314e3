/*
 * Paints dunes, buildings, furnishings and agaves for desert scenes. Most public methods place the
 * brush at a ground point and draw upwards in local units, while Dune and Carpet work largely in
 * picture coordinates. City is put together from Block, Dome and Arch, working from the back to
 * the front. Dune also returns its skyline, so that callers can stand figures on the crest. Clips
 * and transforms are held by using, so they end with their scope and do not reach the next thing
 * drawn.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Sand, and what is built or grows on it.</summary>
internal static class Desert
{
    public static readonly Rgb Sand = 0xF9C878;
    /// <summary>
    /// Order matters as well as content: Camel reads slots 0 and 4 directly, and the methods below
    /// read 0, 1 and 2. Moving an entry recolours those details, and a shorter list would break
    /// them.
    /// </summary>
    public static readonly Rgb[] Dyes = [0xC8323C, 0x178A96, 0x2F4AA0, 0x8A3A8A, 0xE8722A];

    private static readonly Rgb Gold = 0xF7C548;

    /// <summary>A dune across the picture with its summit at (x, top). Answers its skyline.</summary>
    public static Ridge Dune(Brush b, float x, float top, float bottom)
    {
        // The skyline heights are fractions of this value, so a taller dune is also steeper. With
        // top 660 and bottom 860 the point 130 left of the summit lies at 678. The outline reaches
        // 1000 to each side, so a summit between x = 80 and 1000 covers a picture 1080 wide.
        float height = bottom - top;
        var ridge = new Ridge(
            Shape.Flat(
                (x - 1000, top + height * 0.25f),
                (x - 480, top + height * 0.36f),
                (x - 130, top + height * 0.09f),
                (x, top),
                (x + 160, top + height * 0.1f),
                (x + 520, top + height * 0.3f),
                (x + 1000, top + height * 0.16f)
            )
        );
        using var ground = ridge.Down(bottom);
        using var clip = b.Clip(ground);
        b.Fill(Ink.Down(top, bottom, b.Shine(Sand, 0.5f), Sand, Sand.Mix(0xE0803C, 0.55f)));
        // The shaded slope is drawn 300 units tall and scaled to the dune's height. Its right end
        // lands at x + 5 * height, so a dune 200 high with its summit at 180 is shaded as far as
        // 1180.
        using (b.At(x, top, height / 300))
            b.Path(
                Ink.Linear(0, 0, 200, 230, b.Shade(0xE8843C, 0.25f), Rgb.Hex(0xE8944A, 0.25f)),
                "M0 -5C-70 45 120 70 60 130C20 170 -130 190 -190 300L1500 300L1500 -5Z"
            );
        // Taller dunes get more ripples, about 72 for a height of 200. The drop below starts at
        // 12, so the dune should be more than about 14 high for that range to run upwards.
        for (int i = 0; i < height * 0.36f; i++)
        {
            var (left, drop) = (b.Rand(-100, 1080), b.Rand(12, height * 0.85f));
            // Ripples further down the slope are longer and thicker, which makes them look nearer.
            // A drop of 100 adds 30 to the length and gives a thick end of 4.1.
            float length = b.Rand(70, 150) + drop * 0.3f;
            var ripple = i % 2 == 0 ? b.Shade(0xB8582C, 0.3f).Alpha(0.38f) : Rgb.Hex(0xFFE9B0, 0.45f);
            // Samples the skyline under each point of the ripple and shifts it down by the drop,
            // so the ripples run parallel to the crest instead of lying level.
            float Y(float along) => ridge.At(left + length * along) + drop;
            b.Taper(
                ripple,
                2.5f + drop * 0.016f,
                0.5f,
                (left, Y(0)),
                (left + length * 0.33f, Y(0.33f) - 5),
                (left + length * 0.66f, Y(0.66f) + 4),
                (left + length, Y(1))
            );
        }
        return ridge;
    }

    public static void Pyramid(Brush b, float x, float y, float height)
    {
        // The apex is at -100 and the base at 8, so the foot sinks below y by 8% of the height; a
        // dune painted in front can then cover the bottom edge.
        using var at = b.At(x, y, height / 100);
        using var outline = Shape.Poly(0, -100, 98, 8, -98, 8);
        using var clip = b.Clip(outline);
        b.Fill(0xF5C67E);
        for (int course = 1; course < 16; course++)
        {
            b.Rect(Rgb.Hex(0xA8602C, 0.45f), -100, course * 7 - 100, 200, 0.9f);
            // Course n gets n blocks scattered over a range of 7n, which widens with the slope. At
            // course 10 the range is 70 while the half-width is about 64, and the clip trims the
            // excess.
            for (int block = 0; block < course; block++)
                b.Rect(Rgb.Hex(0xA8602C, b.Rand(0.08f, 0.3f)), b.Jitter(course * 7), course * 7 - 100, 9, 7);
        }
        b.Poly(0xFFE9A0, 0, -100, 13, -86, -13, -86);
        b.Poly(b.Light.Shadow.Alpha(0.45f), 0, -100, 98, 8, 26, 8);
    }

    /// <summary>A walled town of domes and towers, about 720 wide.</summary>
    public static void City(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        foreach (var (across, height) in new[] { (-175, 330), (185, 370), (-320, 190) })
        {
            Block(b, across, height, 36);
            b.Rect(0xB86A48, across - 26, 50 - height, 52, 9, 3);
            Dome(b, across, -height, 23, Gold);
        }
        Block(b, 0, 215, 200);
        Dome(b, 0, -215, 90, 0x1FA5B0);
        foreach (var (across, height) in new[] { (-240, 135), (120, 150), (260, 125), (-115, 125), (330, 90) })
        {
            Block(b, across, height, b.Rand(85, 110));
            // Of the five houses only the one at 330 keeps a flat roof.
            if (Math.Abs(across) < 300)
                Dome(b, across, -height, 35, b.Pick<Rgb>([Gold, 0x3A68C0, 0xF6EEDC]));
        }
        b.Rect(Ink.Down(-58, 0, 0xE8A468, 0xC47A4C), -370, -58, 740, 70);
        // The last merlon starts at 350 and ends at 364, inside the wall's right end at 370. Each
        // dips one unit into the wall, so no gap shows.
        for (int merlon = -370; merlon < 360; merlon += 24)
            b.Rect(0xE8A468, merlon, -69, 14, 12);
        b.Rect(0xF5D2A0, -48, -112, 96, 124);
        b.Path(0x2F6AB0, "M-36 12V-58Q-36 -84 0 -102Q36 -84 36 -58V12Z");
        Arch(b, 0, 12, 50, 96);
    }

    public static void Pavilion(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.3f), 20, 0, 190, 16);
        for (int stripe = -5; stripe < 5; stripe++)
        {
            // Comparing the remainder with zero works for negative stripes too, where it is 0 or
            // -1. The shade grows from 0 on the left stripe to 0.315 on the right, which rounds
            // the tent.
            var cloth = b.Shade(stripe % 2 == 0 ? Dyes[0] : 0xFBEED6, (stripe + 5) * 0.035f);
            b.Poly(
                b.Shade(cloth, 0.15f),
                (stripe * 28, -120),
                (stripe * 28 + 28.5f, -120),
                (stripe * 31 + 31.5f, 0),
                (stripe * 31, 0)
            );
            // Each roof panel widens slowly to y = -165 and then fast, which gives the sagging
            // outline. Panels overlap their neighbours by half a unit and the wall by two, to hide
            // the seams.
            b.Poly(
                cloth,
                (0, -235),
                (stripe * 13 + 13, -165),
                (stripe * 31 + 31.5f, -118),
                (stripe * 31, -118),
                (stripe * 13, -165)
            );
        }
        using (b.Unlit())
            b.Path(
                Ink.Down(-118, 0, 0x5A2230, Rgb.Hex(0x8A3A30).Mix(0xFFC860, b.Light.Lamps)),
                "M0 -118Q-12 -50 -66 0L66 0Q12 -50 0 -118Z"
            );
        b.Path(Gold, 4, "M-66 0Q-12 -50 0 -118Q12 -50 66 0M0 -232V-272");
        for (int scallop = -5; scallop < 5; scallop++)
            b.Oval(scallop % 2 == 0 ? Dyes[1] : Gold, scallop * 31 + 15, -116, 16, 11);
        b.Path(Dyes[1], "M2 -272Q26 -274 52 -260Q26 -258 2 -250Z");
    }

    /// <summary>A rug lying on the ground, with its far left corner at (x, y).</summary>
    public static void Carpet(Brush b, float x, float y, float width, float depth)
    {
        Rgb[] borders = [0xFBEED6, Dyes[2], Gold, Dyes[0]];
        // Each rug is laid over the one before, so only a border of it stays visible. The insets
        // take 33 units off the depth by the last, so a depth of 80 leaves a field 47 deep.
        foreach (var (i, dye) in borders.Index())
            b.Poly(
                dye,
                (x + i * 12, y + i * 5),
                (x + width - i * 12, y + i * 5),
                (x + width + 40 - i * 15, y + depth - i * 6),
                (x - 40 + i * 15, y + depth - i * 6)
            );
        for (int medallion = 1; medallion < 5; medallion++)
        for (int i = 0; i < 3; i++)
        {
            var (cx, cy, size) = (x + width * medallion / 5, y + depth / 2, 1 - i * 0.3f);
            // The remainder by 3 keeps to the first three colours and leaves out the fourth, which
            // is the field and would swallow the diamond. Odd medallions start one colour later
            // than even ones.
            b.Poly(
                borders[(i + medallion % 2) % 3],
                (cx - width * 0.1f * size, cy),
                (cx, cy - depth * 0.25f * size),
                (cx + width * 0.1f * size, cy),
                (cx, cy + depth * 0.25f * size)
            );
        }
    }

    public static void Jar(Brush b, float x, float y, float scale)
    {
        var glaze = b.Pick<Rgb>([0xC8643A, Dyes[1], Dyes[2]]);
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.35f), 8, 0, 40, 7);
        // The handles are one ring drawn before the body, which hides its middle and leaves a loop
        // on each side.
        b.Ring(glaze.Darker(0.25f), 5, 0, -82, 33, 14);
        using var body = Shape.Svg("M-20 0C-52 -36 -50 -70 -15 -84V-98L-22 -106H22L15 -98V-84C50 -70 52 -36 20 0Z");
        using var clip = b.Clip(body);
        b.Fill(glaze);
        b.Rect(0xFBEED6, -50, -62, 100, 24);
        b.Path(glaze.Darker(0.3f), 3, "M-48 -44l8 -12l8 12l8 -12l8 12l8 -12l8 12l8 -12l8 12l8 -12l8 12l8 -12l8 12");
        b.Path(Gold, 3, "M-50 -68H50M-50 -31H50M-20 -95H20");
        b.Fill(Ink.Across(-44, 44, Rgb.White.Alpha(0.25f), b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.6f)));
    }

    public static void Agave(Brush b, float x, float y, float height)
    {
        // Leaves run from the flattest to the most upright, on alternate sides, so the inner ones
        // overlap the outer. Each has its own transform and turns about the root at (x, y).
        foreach (int angle in (int[])[-76, 74, -54, 52, -33, 31, -11, 12])
            using (b.At(x, y, height / 100 * b.Rand(0.85f, 1.05f), angle))
            {
                b.Lens(0x24685E, 0, 4, 0, -100, 17);
                b.Lens(b.Vary(0x5CAE86), -2, 0, 0, -100, 9);
            }
    }

    private static void Block(Brush b, float x, float height, float width)
    {
        var wall = b.Pick<Rgb>([0xF7DDB0, 0xF2C08C, 0xFBEBD0]);
        b.Rect(wall, x - width / 2, -height, width, height);
        b.Rect(b.Shade(wall, 0.3f), x + width * 0.26f, -height, width * 0.24f, height);
        b.Rect(0xB86A48, x - width / 2 - 3, -height, width + 6, 6);
        int columns = (int)(width / 32);
        // Rows start 44 below the roof and stop before y = -50. A height of 135 gives one row, 330
        // gives five and 90 none. Widths under 32 would have no columns.
        for (float sill = 44 - height; sill < -50; sill += 52)
        for (int column = 0; column < columns; column++)
            Arch(b, x + (column - (columns - 1) / 2f) * 29 - 2, sill, 13, 27);
    }

    private static void Arch(Brush b, float x, float y, float width, float height)
    {
        using (b.Unlit())
            b.Blob(
                b.Light.Lamps > 0.5f ? 0xFFD070 : 0x6A3848,
                (x - width / 2, y),
                (x - width / 2, y),
                (x - width / 2, y - height * 0.6f),
                (x, y - height),
                (x, y - height),
                (x + width / 2, y - height * 0.6f),
                (x + width / 2, y),
                (x + width / 2, y)
            );
    }

    private static void Dome(Brush b, float x, float y, float radius, Rgb colour)
    {
        using var at = b.At(x, y, radius / 50);
        // The finial comes first so that the dome's tip, at -86, covers its foot at -80.
        b.Line(Gold, 3, 0, -80, 0, -104);
        b.Circle(Gold, 0, -94, 4.5f);
        b.Path(
            Ink.Radial(-20, -48, 78, b.Shine(colour, 0.6f), colour, b.Shade(colour, 0.5f)),
            "M-42 0C-70 -46 -16 -62 0 -86C16 -62 70 -46 42 0Z"
        );
        b.Path(
            b.Shade(colour, 0.5f).Alpha(0.5f),
            1.2f,
            "M-26 0C-42 -44 -8 -62 0 -86C8 -62 42 -44 26 0M-9 0Q-15 -44 0 -86Q15 -44 9 0"
        );
    }
}
