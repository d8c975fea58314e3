/*
 * Paints the sky from back to front: gradient and wisps, stars if the light calls for them, then
 * sun or moon, and clouds last, which are told where the sun is so as to avoid it. The light's
 * starry flag and lamp level choose between day, evening and night. Small figures such as moon,
 * sparkle and birds are drawn at a fixed size about the origin and then placed and scaled, so
 * their coordinates are not picture coordinates.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Skies and what moves in them. All of it keeps its own colours at any hour.</summary>
internal static class Sky
{
    /// <summary>A whole sky, busy enough to be played: wash, sun or moon, and clouds down to the horizon.</summary>
    public static void Paint(Brush b, float horizon, float sunX, float sunY)
    {
        Wash(b, horizon);
        Orb(b, sunX, sunY);
        Clouds.Scatter(b, horizon, new(sunX, sunY));
    }

    /// <summary>The gradient with its high wisps, and stars at night. It runs on a little below the horizon.</summary>
    public static void Wash(Brush b, float horizon)
    {
        using var unlit = b.Unlit();
        // The colours span 0 to the horizon, but the rectangle ends 200 below it, so that uneven
        // land leaves no bare strip.
        b.Rect(Ink.Down(0, horizon, b.Light.Sky), -10, -10, 1100, horizon + 210);
        for (float y = 0; y < horizon; y += 34)
        {
            // Takes the sky's colour a fifth further down than the wisp lies and lightens it, or
            // it would vanish into the gradient behind.
            var colour = Rgb.Along(b.Light.Sky, y / horizon + 0.2f).Mix(b.Light.CloudLit, 0.3f);
            float x = b.Rand(-200, 1000);
            // Strands sit 0, 11 and 22 below the row's start, filling the 34 between rows.
            for (int strand = 0; strand < 3; strand++)
            {
                var (left, top, length) = (x + b.Jitter(110), y + strand * 11, b.Rand(200, 460));
                // The right end is raised by 46 at the top of the sky and by nothing at the
                // horizon, where wisps lie flat.
                b.Lens(
                    colour.Alpha(b.Rand(0.2f, 0.45f)),
                    left,
                    top,
                    left + length,
                    top - 46 * (1 - y / horizon),
                    b.Rand(6, 20)
                );
            }
        }
        // Night fills the sky down to the horizon, with 540 stars for a horizon at 900. Lamps
        // above 0.8 without the starry flag mean evening: 70 stars in the top 0.4.
        if (b.Light.Starry)
            Stars(b, horizon, (int)(horizon * 0.6f));
        else if (b.Light.Lamps > 0.8f)
            Stars(b, horizon * 0.4f, 70);
    }

    /// <summary>The moon at night, a new moon high in an evening sky, and otherwise the sun.</summary>
    public static void Orb(Brush b, float x, float y, float radius = 58)
    {
        // The starry flag wins over the lamps. In the evening the height decides: at y = 300 or
        // lower down, the sun is drawn instead of the crescent.
        if (b.Light.Starry)
            Moon(b, x, y, radius * 1.15f);
        else if (b.Light.Lamps > 0.8f && y < 300)
            Crescent(b, x, y, radius);
        else
            Sun(b, x, y, radius);
    }

    public static void Sun(Brush b, float x, float y, float radius = 58)
    {
        using var unlit = b.Unlit();
        b.Glow(b.Light.Sun.Alpha(0.95f), x, y, radius * 6);
        // Radii of 2.44, 1.64 and 1.16 times the disc. They overlap, so the halo brightens in
        // steps towards the sun.
        for (int ring = 3; ring > 0; ring--)
            b.Circle(b.Light.Sun.Lighter(0.4f).Alpha(0.16f), x, y, radius * (1 + ring * ring * 0.16f));
        b.Circle(b.Light.Sun.Lighter(0.8f), x, y, radius);
    }

    public static void Moon(Brush b, float x, float y, float radius = 64)
    {
        b.Glow(Rgb.Hex(0xBBD4FF, 0.75f), x, y, radius * 4.5f);
        using var unlit = b.Unlit();
        // From here the moon is a disc of radius 100 about the origin. The glow above uses picture
        // coordinates, so it has to come before this.
        using var at = b.At(x, y, radius / 100);
        b.Circle(Rgb.Hex(0xDDEBFF, 0.14f), 0, 0, 135);
        b.Circle(Ink.Radial(-30, -30, 140, 0xFFFDEB, 0xFFF3CC, 0xDCD3BC), 0, 0, 100);
        foreach (
            var (cx, cy, size) in new[]
            {
                (-35, -30, 22),
                (30, 25, 28),
                (-25, 48, 13),
                (38, -45, 12),
                (-66, 14, 9),
                (2, -66, 7),
            }
        )
            b.Puff(Rgb.Hex(0xB0A9A8, 0.32f), cx, cy, size, size, 7);
    }

    public static void Crescent(Brush b, float x, float y, float radius)
    {
        b.Glow(Rgb.Hex(0xFFE6D0, 0.45f), x, y, radius * 3);
        using var unlit = b.Unlit();
        using var at = b.At(x, y, radius / 100, -25);
        // The outer arc has radius 100 about the origin; the return arc, of radius 108, is centred
        // about 65 to the right. That leaves a sickle some 57 thick at its left.
        b.Path(0xFFF6DA, "M20 -98A100 100 0 1 0 20 98A108 108 0 0 1 20 -98Z");
    }

    public static void Stars(Brush b, float bottom, int count)
    {
        using var unlit = b.Unlit();
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (b.Rand(0, 1080), b.Rand(0, bottom));
            // Stars fade from full strength at the top to 0.4 at the bottom edge, which must be
            // above zero because it divides here.
            var colour = b.Pick<Rgb>([0xFFFFFF, 0xFFE9B0, 0xBFDCFF]).Alpha(1 - 0.6f * y / bottom);
            // Starts with the first star, so 70 stars include 7 sparkles.
            if (i % 11 == 0)
                Sparkle(b, colour, x, y, b.Rand(8, 17));
            else
                b.Circle(colour, x, y, b.Rand(1, 3.2f));
        }
    }

    public static void Sparkle(Brush b, Rgb colour, float x, float y, float radius)
    {
        b.Glow(colour.Alpha(0.45f), x, y, radius * 1.5f);
        using var unlit = b.Unlit();
        // The path reaches 10 up and down but only 8 sideways, so radius is the half height.
        using var at = b.At(x, y, radius / 10);
        b.Path(colour, "M0 -10Q1 -1 8 0Q1 1 0 10Q-1 1 -8 0Q-1 -1 0 -10Z");
    }

    public static void ShootingStar(Brush b, float x, float y, float length = 220)
    {
        // The bright head is at (x, y) and the tail fades up to the right. At length 220 it ends
        // 99 higher, and the middle point lies about 10 above the straight line, which bends it
        // slightly.
        using (b.Unlit())
            b.Taper(
                Ink.Across(x, x + length, Rgb.White, Rgb.White.Alpha(0)),
                6,
                1,
                (x, y),
                (x + length / 2, y - length * 0.27f),
                (x + length, y - length * 0.45f)
            );
        Sparkle(b, Rgb.White, x, y, 16);
    }

    /// <summary>Shafts of sunlight, fanned about a direction in degrees (90 is straight down).</summary>
    public static void Rays(
        Brush b,
        float x,
        float y,
        float length,
        float direction,
        float spread,
        float strength = 0.25f
    )
    {
        const int Count = 7;
        using var unlit = b.Unlit();
        // Spreads the rays evenly from -0.5 to 0.5 of the spread before jitter: direction 90 and
        // spread 60 give 60, 70 and so on to 120. Each ray is drawn along the x axis and turned
        // into place.
        for (int i = 0; i < Count; i++)
            using (b.At(x, y, angle: direction + spread * ((i + b.Jitter(0.3f)) / (Count - 1) - 0.5f)))
            {
                float half = length * b.Rand(0.012f, 0.045f);
                b.Poly(
                    Ink.Across(0, length, b.Light.Sun.Alpha(strength), b.Light.Sun.Alpha(0)),
                    (0, 0),
                    (length, -half),
                    (length, half)
                );
            }
    }

    /// <summary>A loose flock of distant birds.</summary>
    public static void Birds(Brush b, float x, float y, int count = 6, float span = 34)
    {
        using var unlit = b.Unlit();
        var colour = b.Light.Starry ? b.Light.CloudLit : b.Light.Shadow;
        // Six birds at span 34 start about 92 left of x and end 61 right of it. The paths are
        // about 40 wide, hence span / 40, and odd and even birds hold their wings differently.
        for (int i = 0; i < count; i++)
            using (
                b.At(
                    x + (i - count / 2f) * span * 0.9f,
                    y + b.Jitter(span * 1.3f),
                    span / 40 * b.Rand(0.6f, 1.1f),
                    b.Jitter(18)
                )
            )
                b.Path(
                    colour,
                    i % 2 == 0
                        ? "M-20 -6Q-8 -13 0 -1Q8 -14 21 -8Q8 -7 1 5Q-8 -6 -20 -6Z"
                        : "M-19 5Q-10 -9 0 -2Q10 -10 20 3Q10 -3 0 4Q-10 -3 -19 5Z"
                );
    }

    public static void Rainbow(Brush b, float x, float y, float radius)
    {
        using var unlit = b.Unlit();
        Rgb[] bands = [0xFF5A5A, 0xFFA04A, 0xFFEB6A, 0x72DB84, 0x58AEF5, 0xA07AEA];
        // The point is the centre of the arcs, and only the upper half is drawn. Bands are 17 wide
        // but 14 apart, so neighbours overlap by 3 and blend. The innermost radius is 70 less than
        // the given one, which must be larger than that.
        foreach (var (i, band) in bands.Index())
            b.Arc(band.Alpha(0.5f), 17, x, y, radius - i * 14, radius - i * 14, 180, 180);
    }

    /// <summary>Snow falling over the whole picture.</summary>
    public static void Snowfall(Brush b, int count = 260)
    {
        using var unlit = b.Unlit();
        // Every ninth flake is a large one, 29 of the default 260, which gives the fall some
        // depth.
        for (int i = 0; i < count; i++)
            b.Circle(
                Rgb.White.Alpha(b.Rand(0.5f, 0.95f)),
                b.Rand(0, 1080),
                b.Rand(0, 1512),
                i % 9 == 0 ? 5.5f : b.Rand(1.6f, 3.6f)
            );
    }
}
