/*
 * Draws sea creatures, bubbles and shoals as layered vector shapes. The single animals open a b.At
 * scope that maps a local space of 100 to 200 units onto size, then paint from far parts to near
 * ones, so the order of calls decides what hides what. Bubbles and Shoal work in the caller's
 * coordinates instead, and Shoal hands its drawing to Fish.Minnow. Shape.Along and
 * Modelling.Bearing place things along curves, both for the shoal and for the suckers on the
 * octopus's arms.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Sea creatures about their centres, about <c>size</c> across and heading right.</summary>
internal static class SeaLife
{
    public static void Turtle(Brush b, float x, float y, float size, float angle = 0, bool flip = false)
    {
        const string Shell = "M-62 8C-54 -42 24 -52 50 -4C30 16 -30 22 -62 8Z";
        const string Flipper = "M38 6C48 30 20 62 -22 72C-8 52 10 36 16 10Z";
        Rgb skin = 0x9CC27A;
        using var _ = b.At(x, y, size / 170, angle, flip);
        // The far front flipper is darkest and comes first, so that the belly, neck and shell
        // cover its root.
        b.Solid(skin.Darker(0.35f), "M36 4C56 14 70 34 62 58C50 42 34 30 24 16Z");
        b.Solid(skin.Darker(0.1f), "M-42 10C-46 28 -66 38 -84 34C-78 24 -68 14 -58 6Z");
        b.Solid(0xF2E2A8, "M-56 8C-34 36 30 32 50 -2Z");
        b.Solid(skin, "M40 -12C52 -12 56 -27 72 -26C84 -26 93 -16 91 -9C86 2 70 2 62 3Q52 6 42 12Z");
        b.Path(0xF2E2A8, "M90 -8C84 3 62 0 44 12Q58 -2 72 -6Q82 -5 90 -8Z");
        b.Path(skin.Darker(0.7f), 0.9f, "M90 -9Q80 -4 72 -8");
        b.Path(0x5E7C42, 3.4f, "M62 -18h2M67 -23h2M57 -12h1M63 -10h1M51 -7h1M82 -21h1");
        b.Eye(76, -16, 3.4f);
        b.Solid(0xE2B866, Shell);
        // Solid shades a shape by its own bounds, so drawing the plates one by one gives each its
        // own light top and dark foot.
        foreach (string plate in Plates)
            b.Solid(0x9A5428, plate);
        b.Path(0x74401E, 5, "M-60 8C-30 20 28 14 49 -3");
        b.Path(0xF2D692, 1.2f, "M-48 9l-1 5M-34 12v5M-20 13v5M-6 12v5M8 10l1 5M22 6l2 5M36 1l3 5");
        b.Solid(skin, Flipper);
        // The clip lasts until the method returns, so anything added after this line would show
        // only inside the near flipper.
        using var flipper = b.Inside(Flipper);
        // The unit disc is slanted to follow the flipper: its lowest point (0, 1) lands on (-4,
        // 72), near the tip. Spots that overrun the outline are clipped.
        foreach (var at in Modelling.Spiral(46))
            b.Oval(0x5E7C42, 16 + at.X * 22 - at.Y * 20, 40 + at.Y * 32, 2.8f, 2.3f);
    }

    public static void Jellyfish(Brush b, float x, float y, float size, Rgb colour, float angle = 0)
    {
        // The glow strengthens with the lamps, from 0.3 at none to 0.6 at a value of 1. It comes
        // before the local scope, so it uses the caller's coordinates.
        b.Glow(colour.Alpha(0.3f + b.Light.Lamps * 0.3f), x, y, size * 1.1f);
        using var unlit = b.Unlit();
        using var _ = b.At(x, y, size / 100, angle);
        // Nine tentacles start 10 units apart and sway more the lower they hang. They end 140 to
        // 190 units down, so the creature reaches well below what size alone suggests.
        for (int i = -4; i <= 4; i++)
            b.Curve(
                colour.Lighter(0.5f).Alpha(0.7f),
                1.5f,
                i * 10,
                14,
                i * 10 + b.Jitter(8),
                60,
                i * 8 + b.Jitter(12),
                110,
                i * 9 + b.Jitter(16),
                b.Rand(140, 190)
            );
        for (int i = -1; i <= 1; i++)
            b.Taper(
                colour.Alpha(0.8f),
                13,
                1,
                i * 13,
                10,
                i * 13 + 7,
                40,
                i * 14 - 7,
                72,
                i * 15 + 6,
                104,
                i * 14,
                132
            );
        // The bell is painted last, since its scalloped hem has to cover the tops of the tentacles
        // and arms.
        b.Path(
            Ink.Down(-46, 22, colour.Lighter(0.75f), colour.Alpha(0.9f), colour.Darker(0.1f)),
            "M-50 12C-54 -62 54 -62 50 12Q42 26 31 16Q21 30 10 19Q0 31 -10 19Q-21 30 -31 16Q-42 26 -50 12Z"
        );
        b.Path(
            Rgb.White.Alpha(0.5f),
            1.6f,
            "M-4 -40Q-30 -24 -31 14M-2 -40Q-12 -14 -10 17M2 -40Q12 -14 10 17M4 -40Q30 -24 31 14"
        );
    }

    public static void Octopus(Brush b, float x, float y, float size, Rgb colour)
    {
        using var _ = b.At(x, y, size / 200);
        // Four arms on the right become eight when mirrored. They run from the darkest, at the
        // back, to the plain colour in front, and the head then covers their roots.
        b.Mirrored(() =>
        {
            Arm(b, colour.Darker(0.3f), 16, 4, 52, 6, 76, -16, 74, -46, 88, -58, 98, -46);
            Arm(b, colour.Darker(0.15f), 14, 8, 44, 34, 80, 36, 102, 18, 96, 4, 86, 10);
            Arm(b, colour.Darker(0.05f), 10, 10, 26, 46, 50, 68, 76, 64, 76, 50, 66, 52);
            Arm(b, colour, 6, 10, 9, 44, 14, 76, 32, 92, 42, 82, 34, 76);
        });
        b.Solid(
            colour,
            "M-24 4C-30 -14 -46 -26 -42 -54C-36 -96 36 -96 42 -54C46 -26 30 -14 24 4Q28 24 0 24Q-28 24 -24 4Z"
        );
        // The nine spots are spread evenly over an oval 26 by 17 about (0, -56), but their sizes
        // are random.
        foreach (var at in Modelling.Spiral(9))
            b.Circle(colour.Lighter(0.4f), at.X * 26, -56 + at.Y * 17, b.Rand(2, 4.5f));
        b.Mirrored(() =>
        {
            b.Oval(0xFFF8E8, 15, -12, 9, 10.5f);
            b.Eye(14, -11, 5.8f);
        });
        b.Path(colour.Darker(0.6f), 1.8f, "M-7 6Q0 12 7 6");
    }

    public static void Seahorse(Brush b, float x, float y, float size, Rgb colour, bool flip = false)
    {
        // The figure runs from about -57 to 49 in y, so here size is closer to the height than the
        // width.
        using var _ = b.At(x, y, size / 100, flip: flip);
        // Fins and crown are drawn ahead of the body, which hides their bases.
        b.Path(
            colour.Lighter(0.5f),
            "M-8 -8L-24 -14Q-28 0 -22 10L-6 6ZM-8 -42L-12 -52L-4 -49L-1 -57L4 -49L9 -53L9 -44Z"
        );
        // The last points turn back on themselves, from (18, 39) through (10, 34) to (8, 40),
        // which curls the tip of the tail.
        b.Taper(colour.Darker(0.12f), 14, 2, 0, 8, -4, 26, -1, 44, 12, 49, 18, 39, 10, 34, 8, 40);
        b.Solid(
            colour,
            "M-12 -34C-14 -54 12 -52 15 -38L30 -33L28 -26L10 -28Q4 -26 6 -20C24 -12 20 12 3 20L-9 16C-8 0 -14 -18 -12 -34Z"
        );
        b.Path(colour.Darker(0.35f), 1, "M-8 -20L5 -19M-6 -12L13 -12M-5 -4L16 -4M-5 4L15 4M-6 11L10 12");
        b.Eye(5, -38, 2.8f);
    }

    public static void Crab(Brush b, float x, float y, float size)
    {
        Rgb shell = 0xEE5232;
        using var _ = b.At(x, y, size / 100);
        b.Mirrored(() =>
        {
            // Three jointed legs and, as the final stroke, an eye stalk. The shell drawn
            // afterwards covers their inner ends.
            b.Path(
                shell.Darker(0.25f),
                4,
                "M22 2L42 0L50 14M20 7L36 11L41 24M14 11L26 18L28 28M20 -6L36 -16L37 -26M8 -12V-24"
            );
            b.Solid(shell, "M36 -22C20 -32 28 -50 36 -52L37 -36L46 -48C54 -36 48 -24 36 -22Z");
            b.Circle(Rgb.White, 8, -26, 5);
            b.Eye(8, -26, 3);
        });
        b.Ball(shell, 0, 0, 28, 18);
        b.Path(shell.Darker(0.6f), 1.5f, "M-7 0Q0 6 7 0");
    }

    /// <summary>Far off, in one colour.</summary>
    public static void Whale(Brush b, float x, float y, float size, Rgb colour, float angle = 0)
    {
        using var _ = b.At(x, y, size / 200, angle);
        // The nose is at x = 100 and the flukes reach -102, so 200 units make up the length.
        b.Path(
            colour,
            "M100 -4C96 -26 40 -32 0 -24L-22 -20L-30 -26L-33 -17Q-60 -10 -76 -14Q-82 -32 -100 -34Q-96 -20 -88 -12Q-98 -4 -102 8Q-84 6 -76 -5C-44 6 -10 28 40 24C70 22 96 12 100 -4Z"
        );
        b.Path(colour.Lighter(0.3f), "M99 -1C92 14 66 23 40 24Q10 25 -14 17C30 16 56 -2 99 -1Z");
        b.Path(colour, 0.8f, "M92 4Q60 6 36 17M86 10Q64 12 46 21");
        b.Path(colour.Darker(0.15f), "M40 8C38 28 16 46 0 48C8 34 16 22 22 8Z");
        b.Eye(60, -5, 1.8f);
    }

    public static void Bubbles(Brush b, float x, float y, float rise, int count)
    {
        using var _ = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            // Bubbles climb in equal steps and stop one step short of the full rise: with rise 100
            // and count 5 they sit 0, 20, 40, 60 and 80 up. Higher ones may stray further and grow
            // larger. A count of zero skips the loop, so there is no division by it.
            var (left, top, radius) = (x + b.Jitter(10 + i * 4), y - rise * i / count, b.Rand(4, 8 + i * 1.5f));
            b.Circle(Rgb.White.Alpha(0.14f), left, top, radius);
            b.Ring(Rgb.White.Alpha(0.6f), 1.6f, left, top, radius, radius);
            b.Circle(Rgb.White.Alpha(0.9f), left - radius * 0.35f, top - radius * 0.35f, radius * 0.22f);
        }
    }

    /// <summary>Small fish streaming along a curve.</summary>
    public static void Shoal(Brush b, int count, float length, float spread, Rgb colour, params ReadOnlySpan<float> xy)
    {
        for (int i = 0; i < count; i++)
        {
            // The half step keeps fish off both ends of the curve: four of them sit at 0.125,
            // 0.375, 0.625 and 0.875.
            float t = (i + 0.5f) / count;
            // The shoal is widest halfway along, at 1.3 times spread, and thins to about 0.3 at
            // the ends.
            var (at, reach) = (Shape.Along(xy, t), spread * (0.3f + MathF.Sin(t * MathF.PI)));
            bool leftward = Modelling.Bearing(xy, t) < 0;
            // Bearings count from straight up, but a fish is drawn lying level. Heading right, 90
            // becomes 0; heading left, -90 also becomes 0, with the fish flipped so that it does
            // not swim upside down.
            float angle = Modelling.Bearing(xy, t) + (leftward ? 90 : -90) + b.Jitter(8);
            Fish.Minnow(
                b,
                at.X + b.Jitter(reach),
                at.Y + b.Jitter(reach),
                length * b.Rand(0.7f, 1.15f),
                b.Vary(colour),
                leftward,
                angle
            );
        }
    }

    /// <summary>
    /// Shell plates in the turtle's local units, so they only fit the Shell outline at that scale.
    /// </summary>
    private static readonly string[] Plates =
    [
        "M-57 5Q-52 -12 -40 -20L-33 -9L-39 9Z",
        "M-31 -8L-17 -13L-8 -3L-12 11L-36 9Z",
        "M-6 -4L5 -15L18 -11L19 5L-9 11Z",
        "M21 -11L30 -22Q41 -15 46 -5L22 4Z",
        "M-38 -21Q-26 -30 -13 -31L-18 -16L-31 -11Z",
        "M-10 -32Q0 -33 8 -31L3 -17L-7 -6L-15 -15Z",
        "M11 -31Q20 -29 28 -24L19 -13L6 -17Z",
    ];

    private static void Arm(Brush b, Rgb colour, params ReadOnlySpan<float> xy)
    {
        b.Taper(colour, 19, 2.5f, xy);
        // Eleven suckers run from t = 0.2 to about 0.8, leaving the root and the thin tip bare.
        for (float t = 0.2f; t < 0.85f; t += 0.06f)
        {
            // Adding 90 to the bearing offsets the suckers to the right of the direction of
            // travel, which is the underside where an arm runs rightwards. The offset shrinks from
            // 4.8 to 1.2 as the arm narrows, to keep them on it.
            var at = Shape.Along(xy, t) + Modelling.Polar(Modelling.Bearing(xy, t) + 90, 6 * (1 - t));
            b.Circle(colour.Lighter(0.65f), at.X, at.Y, 3.6f - t * 2.6f);
        }
    }
}
