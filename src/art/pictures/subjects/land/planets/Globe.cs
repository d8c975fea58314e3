/*
 * Paints planets as discs in a local space where the globe's radius is 100. Sphere does the shared
 * work: halo, clip to the disc, base colour, then the caller's surface callback, then shading and
 * a rim light over it. Banded, Cratered and Earth supply that callback and draw in the 100-radius
 * space. Ringed wraps a Banded globe between two half-ring passes, so the order of its calls is
 * what puts the planet inside the rings.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Worlds, drawn at a radius of 100 and lit from the upper left.</summary>
internal static class Globe
{
    public static void Banded(Brush b, float x, float y, float radius, float tilt, Rgb[] colours) =>
        Sphere(b, x, y, radius, colours[0], () =>
        {
            // Tilting here, inside the callback, turns the stripes but not the light, which Sphere
            // adds after this lambda has ended.
            using var at = b.At(0, 0, angle: tilt);
            int band = 0;
            // Starts above the disc so the sagging stripes leave no bare cap. A stripe is 45 deep
            // but the next begins at most 20 lower and paints over it, so only a thin band of it
            // stays visible.
            for (float top = -112; top < 95; top += b.Rand(8, 20))
            {
                using var stripe = new Ridge(
                    Shape.Flat(
                        (-105, top),
                        (-55, top + 11 + b.Jitter(3)),
                        (0, top + 15 + b.Jitter(3)),
                        (55, top + 11 + b.Jitter(3)),
                        (105, top)
                    )
                ).Down(top + 45);
                // The increment comes first, so the first stripe takes colours[1]; colours[0] is
                // already the base colour.
                b.Fill(b.Vary(colours[++band % colours.Length]), stripe);
                float left = b.Rand(-80, 20);
                b.Lens(colours[(band + 2) % colours.Length].Alpha(0.7f), left, top + 17, left + 55, top + 19, 2.5f);
            }
            // Nested ovals make a storm, largest first: 22 by 11, then 17 by 8.5, 12 by 6 and 7 by
            // 3.5.
            for (int ring = 0; ring < 4; ring++)
                b.Oval(colours[(ring + 1) % colours.Length], -26, 42, 22 - ring * 5, 11 - ring * 2.5f, 6);
        });

    public static void Ringed(Brush b, float x, float y, float radius, float tilt, Rgb[] colours)
    {
        void Half(float start)
        {
            using var at = b.At(x, y, radius / 100, tilt);
            // Squashes the circles into ellipses after the tilt, so the rings flatten along the
            // tilted axis.
            b.Canvas.Scale(1, 0.28f);
            foreach (var (i, (reach, width)) in new[] { (128, 9), (142, 16), (157, 11), (174, 14), (188, 5) }.Index())
                b.Arc(
                    colours[(i + 2) % colours.Length].Lighter(0.15f).Darker(start > 0 ? 0.15f : 0),
                    width,
                    0,
                    0,
                    reach,
                    reach,
                    start,
                    180
                );
        }
        // The far half goes down first so the globe covers it; the near half, which is darker,
        // comes last and crosses the globe.
        Half(180);
        Banded(b, x, y, radius, tilt, colours);
        // The rings' shadow on the globe. Sphere's clip ended with Banded, so the disc is clipped
        // again, and this must precede the near half or the shadow would darken the ring.
        using (b.At(x, y, radius / 100, tilt))
        using (var disc = Shape.Oval(0, 0, 100, 100))
        using (b.Clip(disc))
            b.Arc(b.Light.Shadow.Alpha(0.45f), 20, 0, 0, 160, 52, 0, 180);
        Half(0);
    }

    public static void Cratered(Brush b, float x, float y, float radius, Rgb colour) =>
        Sphere(b, x, y, radius, colour, () =>
        {
            // Steps of 2.4 radians with a square-root reach scatter the craters evenly. Reach runs
            // from 26 at i = 1 to about 97 at i = 14, where the disc's clip trims the crater.
            for (int i = 1; i < 15; i++)
            {
                var (sin, cos) = MathF.SinCos(i * 2.4f);
                var (reach, size) = (MathF.Sqrt(i) * 26, b.Rand(6, 19));
                // A pale circle shifted down and right leaves a lit lip. The floor is shifted the
                // same way, leaving a dark crescent at the upper left; 0.78 + 0.21 of the size
                // keeps it inside the crater.
                b.Circle(colour.Lighter(0.4f), cos * reach + 1, sin * reach + 1.5f, size + 1.5f);
                b.Circle(colour.Darker(0.38f), cos * reach, sin * reach, size);
                b.Circle(colour.Darker(0.17f), cos * reach + size * 0.15f, sin * reach + size * 0.15f, size * 0.78f);
            }
        });

    public static void Earth(Brush b, float x, float y, float radius) => Sphere(b, x, y, radius, 0x2F8FE0, () =>
        {
            const string Lands =
                "M-88 -50Q-60 -88 -28 -74Q-12 -66 -26 -54Q-20 -42 -38 -32Q-50 -26 -46 -14Q-36 -4 -20 -4Q4 6 -4 24Q-14 36 -20 54Q-24 74 -34 76Q-40 50 -42 34Q-58 18 -52 -2Q-72 -12 -74 -30Z"
                + "M22 -66Q40 -84 66 -72L104 -30Q86 -16 72 -28Q78 -8 86 0Q70 18 70 36Q62 60 48 56Q40 34 40 14Q14 12 16 -12Q22 -32 50 -32Q54 -42 36 -42Q20 -44 32 -54Z"
                + "M-8 -84Q8 -92 12 -80Q4 -66 -6 -72ZM12 52q10 -4 12 4q-6 8 -12 -4Z";
            // Shallow water: the fill that follows hides the inner half of this 8-wide outline,
            // leaving 4 around the coasts.
            b.Path(0x62C8EE, 8, Lands);
            b.Path(Ink.Down(-80, 80, 0x3F9A58, 0x7CC455, 0xE4CC78, 0x4FAE52, 0x3F9A58), Lands);
            b.Puff(Rgb.White, 0, -101, 44, 13);
            for (int i = 0; i < 15; i++)
            {
                var (left, top) = (b.Rand(-100, 80), i * 12 - 85);
                b.Puff(Rgb.White.Alpha(0.85f), left + 14, top - 1, b.Rand(8, 14), 4.5f);
                b.Lens(Rgb.White.Alpha(0.85f), left - 10, top + 2, left + 42, top + 1, 4.5f);
            }
        });

    private static void Sphere(Brush b, float x, float y, float radius, Rgb colour, Action surface)
    {
        using var at = b.At(x, y, radius / 100);
        // Both halos are wider than the disc, so they have to be drawn before the clip opens.
        b.Circle(colour.Lighter(0.4f).Alpha(0.12f), 0, 0, 113);
        b.Circle(colour.Lighter(0.4f).Alpha(0.25f), 0, 0, 105);
        using var disc = Shape.Oval(0, 0, 100, 100);
        using var clip = b.Clip(disc);
        b.Fill(colour);
        surface();
        var night = b.Light.Shadow;
        // Laid over the finished surface so land, craters and stripes share one light. The far
        // edge of the disc is about 155 from this centre, inside the gradient's 160.
        b.Fill(
            Ink.Radial(
                -38,
                -40,
                160,
                Rgb.White.Alpha(0.3f),
                Rgb.White.Alpha(0),
                night.Alpha(0.08f),
                night.Alpha(0.45f),
                night.Alpha(0.88f)
            )
        );
        // Still clipped, so only the inner half of this 4-wide rim shows.
        b.Arc(b.Look.Palette[0].Lighter(0.3f).Alpha(0.6f), 4, 0, 0, 100, 100, -15, 125);
    }
}
