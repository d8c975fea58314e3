/*
 * Paints space scenery piece by piece for a picture to combine. Backdrop fills the whole canvas
 * and so has to run before the others, which add to what is there. Galaxy, Comet, Sun and Crystals
 * are placed by a point and a size, whereas Asteroids and Regolith scatter their pieces at random
 * along a line or below a ridge. Backdrop and Galaxy take colours from the look's palette, and
 * Nebula is the helper that lays Backdrop's clouds.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Deep space and the small things adrift in it.</summary>
internal static class Cosmos
{
    public static void Backdrop(Brush b)
    {
        // The fill wipes the canvas, the clouds build up over it, and the stars come last so that
        // the clouds don't dim them.
        b.Fill(b.Light.Shadow);
        Nebula(b, b.Look.Palette[1], [-50, 150, 400, 330, 800, 120, 1150, 300]);
        Nebula(b, b.Look.Palette[1], [-50, 1250, 500, 1400, 1150, 1150]);
        Nebula(b, b.Look.Palette[0], [-50, 650, 300, 900, 750, 780, 1150, 420]);
        Sky.Stars(b, 1700, 800);
    }

    public static void Galaxy(Brush b, float x, float y, float radius)
    {
        using var at = b.At(x, y, radius / 100, -25);
        b.Soft(b.Look.Palette[0].Alpha(0.6f), 0, 0, 120, 62);
        for (int i = 0; i < 320; i++)
        {
            float reach = b.Rand(8, 100);
            // Even and odd stars sit half a turn apart, which makes two arms. The angle grows with
            // distance, reaching 7.5 radians, about 1.2 turns, at the rim.
            var (sin, cos) = MathF.SinCos(reach * 0.075f + i % 2 * MathF.PI + b.Jitter(0.3f));
            b.Circle(
                Rgb.Along([0xFFF0C0, 0xFFC8E8, 0xA8D4FF], reach / 100).Alpha(0.8f),
                cos * reach,
                sin * reach * 0.48f,
                b.Rand(0.7f, 2.2f)
            );
        }
        b.Soft(0xFFF6DA, 0, 0, 30, 17);
    }

    public static void Comet(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale, -24);
        // The broad tail is painted first and the narrow one of the same direction last, as a
        // brighter core.
        foreach (var (spread, width) in new[] { (0, 46), (-36, 14), (34, 12), (0, 16) })
            b.Taper(
                Ink.Across(0, 380, Rgb.Hex(0xE8FBFF, 0.8f), Rgb.Hex(0x6CD0FF, 0.4f), Rgb.Hex(0x6CD0FF, 0)),
                width * 0.7f,
                width,
                (0, 0),
                (190, spread * 0.7f),
                (380, spread)
            );
        b.Glow(0xBDEBFF, 0, 0, 62);
        b.Circle(Rgb.White, 0, 0, 16);
    }

    public static void Sun(Brush b, float x, float y, float radius)
    {
        b.Glow(0xFF9A3A, x, y, radius * 2.3f);
        // Rays 0 to 17 stand 20 degrees apart; 18 to 35 fill the gaps, so ray 18 is at 10 degrees.
        // They start at 95 of 100, and the disc painted next covers their roots.
        for (int ray = 0; ray < 36; ray++)
            using (b.At(x, y, radius / 100, ray % 18 * 20 + ray / 18 * 10))
                b.Path(
                    ray < 18 ? 0xF5702A : 0xFFB02E,
                    ray < 18
                        ? "M-14 -95Q-16 -115 -2 -122Q6 -128 3 -140Q20 -122 10 -112Q8 -104 14 -95Z"
                        : "M-12 -95Q-2 -108 0 -124Q4 -108 12 -95Z"
                );
        b.Circle(Ink.Radial(x, y, radius, 0xFFF6B8, 0xFFDC58, 0xFF9E2C), x, y, radius);
        for (int i = 0; i < 46; i++)
        {
            float reach = radius * b.Rand(0.15f, 0.94f);
            // Stroke widths are not scaled by the radius, so a small sun gets relatively thicker
            // swirls.
            b.Arc(
                i % 2 == 0 ? Rgb.Hex(0xF5702A, 0.5f) : Rgb.Hex(0xFFFBDA, 0.7f),
                b.Rand(5, 13),
                x,
                y,
                reach,
                reach,
                b.Rand(0, 360),
                b.Rand(15, 50)
            );
        }
    }

    /// <summary>A belt of rocks along a smooth line.</summary>
    public static void Asteroids(Brush b, int count, params ReadOnlySpan<float> belt)
    {
        for (int i = 0; i < count; i++)
        {
            var place = Shape.Along(belt, b.Rand(0, 1));
            var stone = b.Vary(0xA8909A, 0.25f);
            // The first rock and every seventh after it are large. The local origin is undone at
            // the end of each pass, so offsets don't add up.
            using var at = b.At(
                place.X + b.Jitter(50),
                place.Y + b.Jitter(50),
                i % 7 == 0 ? b.Rand(1.1f, 1.7f) : b.Rand(0.25f, 0.75f)
            );
            b.Blob(
                Ink.Linear(-16, -16, 18, 20, stone.Lighter(0.35f), stone, b.Shade(stone, 0.7f)),
                (-22 + b.Jitter(6), -8),
                (-6, -20 + b.Jitter(5)),
                (16, -15 + b.Jitter(6)),
                (24 + b.Jitter(6), 6),
                (6, 19 + b.Jitter(4)),
                (-16, 14)
            );
            b.Oval(b.Shade(stone, 0.4f), b.Jitter(8), -5, 6, 4.5f);
            b.Circle(b.Shade(stone, 0.4f), -9, 7, 3);
        }
    }

    /// <summary>Cratered ground.</summary>
    public static void Regolith(Brush b, Ridge ridge, Rgb dust, float bottom)
    {
        Terrain.Hill(b, ridge, dust, bottom);
        for (float y = ridge.Top + 50; y < bottom; y += 24)
        {
            // Each step of 24 in y moves x by about 415 before wrapping at 1080, which scatters
            // the craters instead of lining them up.
            float x = (y * 17.3f + b.Jitter(60)) % 1080;
            // Craters grow with distance below y 780, so the ridge's top must lie below 730 for
            // the first radius to be positive. At y 1280 the radius is 35 to 85.
            float radius = (y - 780) * b.Rand(0.07f, 0.17f);
            // Skips a crater that would cut through the skyline, together with the rock that goes
            // with it.
            if (y < ridge.At(x) + radius * 0.5f)
                continue;
            b.Oval(b.Shade(dust, 0.3f), x + 3, y + radius * 0.1f, radius * 1.25f, radius * 0.38f);
            // The light rim shows only where it reaches past the dark bowl painted over it, 1.14
            // radii against 1.
            b.Oval(dust.Lighter(0.45f), x, y, radius * 1.14f, radius * 0.34f);
            b.Oval(b.Shade(dust, 0.58f), x, y, radius, radius * 0.26f);
            b.Oval(b.Shade(dust, 0.25f), x + radius * 0.16f, y + radius * 0.07f, radius * 0.78f, radius * 0.18f);
            Terrain.Rock(b, b.Rand(0, 1080), y + 70, radius * 0.55f, dust);
        }
    }

    public static void Crystals(Brush b, float x, float y, float scale)
    {
        Rgb colour = 0x58E4E0;
        b.Glow(colour.Alpha(0.6f), x, y - 60 * scale, 170 * scale);
        // The angle also shifts the foot, so crystals fan out from one cluster. The two short ones
        // come last and stand in front.
        foreach (var (angle, size) in new[] { (-24, 0.85f), (26, 0.75f), (2, 1.1f), (-55, 0.5f), (58, 0.45f) })
            using (b.At(x + angle * 0.4f, y, scale * size, angle))
            {
                // The whole crystal is painted dark, then the left face and the bright tip go over
                // it, leaving the right side in shade.
                b.Poly(colour.Darker(0.4f), -12, 0, -21, -105, 0, -140, 21, -105, 12, 0);
                b.Poly(colour, -12, 0, -21, -105, 0, -140, 5, -100, 3, 0);
                b.Poly(colour.Lighter(0.7f), -21, -105, 0, -140, 5, -100);
            }
    }

    private static void Nebula(Brush b, Rgb colour, float[] course)
    {
        // Later tiers are smaller, paler and closer together: the base radius falls from 210 to 60
        // and the step from 0.1 to 0.058. More than five tiers would make the radius negative.
        const int Tiers = 4;
        for (int tier = 0; tier < Tiers; tier++)
        for (float t = 0; t <= 1; t += 0.1f + tier * -0.014f)
        {
            var at = Shape.Along(course, t);
            float radius = b.Rand(0.7f, 1.2f) * (210 - tier * 50);
            b.Puff(
                colour.Lighter(tier * tier * 0.05f).Alpha(0.17f),
                at.X + b.Jitter(50),
                at.Y + b.Jitter(80),
                radius * 1.2f,
                radius,
                12
            );
        }
    }
}
