/*
 * Draws townspeople from flat shapes laid back to front, in a frame with the feet at the origin
 * and the head near y -100. Crowd spreads figures over a rectangle through Person, which sets that
 * frame and then calls Legs, Head and Arm; Arm calls Carried before it draws the near arm. Later
 * shapes paint over earlier ones, so the order of the calls decides what hides what. Colours and
 * variations come from the brush's random picks, while Doing sets the pose.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Legs, Arm and Carried each switch on this. A new member with no case of its own gets walking
/// legs, a hand held out at (20, -62) and nothing to carry.
/// </summary>
internal enum Doing
{
    Strolling,
    Waving,
    Shopping,
    Serving,
    Skating,
    WithBalloon,
    WithUmbrella,
    WithLantern,
}

/// <summary>Small figures, drawn 100 high and facing right, who dress for the season.</summary>
internal static class People
{
    private static readonly Rgb[] Coats = [0xD8403A, 0x2C68B8, 0xF2B030, 0x1E8F88, 0x8A4FA8, 0xEE7F9C, 0xE8763A];
    private static readonly Rgb[] Skins = [0xF7CFAE, 0xEDB78E, 0xC98A5E, 0x94603E];
    private static readonly Rgb[] Hairs = [0x34242C, 0x6B3B24, 0xC87A30, 0x2A2434, 0xE5BC62];

    public static void Person(
        this Brush b,
        float x,
        float y,
        float height,
        Doing doing = Doing.Strolling,
        bool flip = false
    )
    {
        var (coat, skin) = (b.Pick(Coats), b.Pick(Skins));
        bool skirt = b.Chance(0.5f);
        // The shadow is laid before the frame is set, so it neither tilts with a skater nor
        // changes side with flip, and has to scale itself by height.
        b.Soft(b.Light.Shadow.Alpha(0.45f), x + height * 0.05f, y, height * 0.28f, height * 0.05f);
        using var _ = b.At(x, y, height / 100, doing == Doing.Skating ? (flip ? -13 : 13) : 0, flip);
        Legs(b, doing);
        // The far arm goes in before the coat, which then covers its shoulder end; a skater's is
        // flung out behind.
        b.Path(coat.Darker(0.3f), 6, doing == Doing.Skating ? "M-5 -70L-18 -64L-28 -68" : "M-6 -70Q-14 -58 -14 -46");
        b.Path(
            Ink.Across(-14, 16, coat.Lighter(0.15f), coat, coat.Darker(0.3f)),
            skirt
                ? "M-7 -76Q0 -79 8 -75L9 -56L18 -25Q0 -19 -18 -26L-9 -56Z"
                : "M-9 -75Q0 -80 9 -74L12 -37Q0 -34 -13 -37Z"
        );
        if (doing == Doing.Serving)
            b.Path(0xFFF6E4, "M-3 -70H7L8 -56L13 -28H-8L-4 -56Z");
        else
            b.Line(coat.Darker(0.5f), 2, -9, -54, 9, -54);
        Head(b, skin, skirt);
        Arm(b, doing, coat, skin);
    }

    /// <summary>People about their business within a rectangle, the nearer ones larger.</summary>
    public static void Crowd(
        this Brush b,
        int count,
        SKRect ground,
        float farHeight,
        float nearHeight,
        params Doing[] doings
    )
    {
        for (int i = 0; i < count; i++)
        {
            // Steps of the golden ratio keep neighbours in depth apart from side to side.
            float across = (i * 0.618f + 0.1f + b.Rand(0, 0.08f)) % 1;
            // Rows run from the back of the ground to the front, so nearer figures overlap farther
            // ones. With a count of 4, t is 0.125, 0.375, 0.625 and 0.875; a count of 0 draws
            // nobody.
            float t = (i + 0.5f) / count;
            float height = float.Lerp(farHeight, nearHeight, t) * (b.Chance(0.25f) ? 0.72f : 1);
            b.Person(
                ground.Left + across * ground.Width,
                ground.Top + t * ground.Height,
                height,
                doings.Length > 0 ? b.Pick(doings) : Doing.Strolling,
                b.Chance(0.5f)
            );
        }
    }

    public static void ToyBalloon(this Brush b, float x, float y, float radius, Rgb colour)
    {
        // The knot's tip, at y + radius, is hidden by the oval painted next, which reaches y +
        // 1.18 radius, so just its flared base shows below.
        b.Poly(
            colour.Darker(0.2f),
            x,
            y + radius,
            x - radius * 0.16f,
            y + radius * 1.35f,
            x + radius * 0.16f,
            y + radius * 1.35f
        );
        b.Oval(
            Ink.Radial(
                x - radius * 0.35f,
                y - radius * 0.45f,
                radius * 1.7f,
                colour.Lighter(0.45f),
                colour,
                colour.Darker(0.35f)
            ),
            x,
            y,
            radius,
            radius * 1.18f
        );
        b.Oval(Rgb.White.Alpha(0.7f), x - radius * 0.42f, y - radius * 0.55f, radius * 0.13f, radius * 0.26f, 30);
    }

    private static void Legs(Brush b, Doing doing)
    {
        // Legs and shoes are chosen as a pair because the shoe strokes are placed to meet the ends
        // of that pose's legs.
        var (legs, shoes) = doing switch
        {
            Doing.Skating => ("M3 -40L6 -20L1 -4M-4 -40L-15 -24L-30 -16", "M-3 -1H11M-34 -18L-29 -7"),
            Doing.Waving or Doing.Serving => ("M4 -40V-4M-5 -40V-4", "M3 -2H9M-6 -2H-1"),
            _ => ("M3 -40L8 -20L10 -4M-4 -40L-5 -20L-12 -5", "M9 -2L16 -3M-14 -4L-8 -1"),
        };
        b.Path(b.Pick<Rgb>([0x34395C, 0x4A3540, 0x2F4A62]), 7, legs);
        b.Path(0x2A2030, 4.5f, shoes);
    }

    private static void Head(Brush b, Rgb skin, bool longHair)
    {
        var (hair, wool) = (b.Pick(Hairs), b.Pick(Coats).Lighter(0.15f));
        // Long hair hangs behind the face, so it must be painted before the skin.
        if (longHair)
            b.Oval(hair, -5, -81, 8, 12);
        b.Circle(skin, 1, -86, 10);
        b.Path(hair, "M-9 -81C-15 -100 10 -103 11 -89Q3 -90 0 -93Q-2 -84 -9 -81Z");
        b.Circle(0x34242C, 6, -86.5f, 1.1f);
        b.Circle(skin, 10.6f, -84.5f, 1.7f);
        b.Arc(0x8A3038, 0.7f, 7.6f, -82, 2.2f, 1.8f, 50, 100);
        b.Circle(Rgb.Hex(0xE8605A, 0.45f), 2.5f, -82.5f, 2.2f);
        if (b.Season.Snowy)
        {
            b.Path(wool, "M-10 -90C-10 -106 11 -106 11 -92Z");
            b.Circle(Snow.White, -1, -104, 3.6f);
            b.Path(wool, 5, "M7 -75H-6Q-14 -73 -19 -65");
        }
        else if (b.Chance(0.35f))
        {
            b.Path(0xF0CF86, "M-16 -91L-8 -95C-8 -106 9 -106 10 -96L18 -93Z");
            b.Line(wool, 2.2f, -7, -95.5f, 9, -96.5f);
        }
    }

    private static void Arm(Brush b, Doing doing, Rgb coat, Rgb skin)
    {
        // Where the hand ends up. Carried places its handles and strings to meet these points, so
        // move both together.
        var (x, y) = doing switch
        {
            Doing.Waving => (22, -88),
            Doing.Strolling or Doing.Shopping => (12, -45),
            _ => (20, -62),
        };
        // The load comes first so that the sleeve and hand close over its handle.
        Carried(b, doing);
        // The middle point lies 1 right of and 4 below the midpoint from shoulder to hand, which
        // bends the elbow: a hand at (12, -45) gives (8, -53.5).
        b.Curve(coat.Darker(0.12f), 6.5f, 2, -70, x / 2f + 2, (y - 70) / 2f + 4, x, y);
        b.Circle(skin, x + 1, y, 3.4f);
    }

    private static void Carried(Brush b, Doing doing)
    {
        var colour = b.Pick(Bunting.Colours);
        switch (doing)
        {
            case Doing.Shopping:
                b.Arc(0x8A5630, 1.6f, 14, -34, 9, 11, 180, 180);
                for (int i = 0; i < 4; i++)
                    b.Circle(b.Pick(Bunting.Colours), 7 + i * 5, -35 + b.Jitter(2), 3.4f);
                // The bag is painted over the goods, leaving their tops peeping above its rim at
                // -34.
                b.Path(0xC8904C, "M3 -34H26L22 -21H7Z");
                break;
            case Doing.WithBalloon:
                b.Curve(0xFFF6E4, 0.8f, 21, -62, 25, -90, 24, -116);
                b.ToyBalloon(24, -128, 12, colour);
                break;
            case Doing.WithUmbrella:
                b.Line(0x4A3840, 1.6f, 21, -60, 6, -126);
                b.Path(colour, "M-30 -102C-22 -130 26 -138 44 -114Q8 -113 -30 -102Z");
                b.Path(colour.Lighter(0.55f), 1.2f, "M6 -126L-14 -106M6 -126L4 -110M6 -126L24 -113");
                break;
            case Doing.WithLantern:
                b.Line(0x4A3840, 1.4f, 21, -62, 40, -76, 40, -64);
                b.PaperLantern(40, -55, 9, 0xF0602F);
                break;
        }
    }
}
