/*
 * Draws the trees, buildings, water, birds and fish of a water garden, each at a place and size
 * the caller gives. Most pieces are drawn at a fixed size in their own coordinates, with the foot
 * at the origin and up negative, and are placed and scaled by a brush transform that ends with the
 * method. Inside a piece the order of strokes matters, since far parts are laid down first. The
 * methods do not call one another and keep no state. Colours that vary come from the look's
 * palette, which must not be empty, and some pieces change under snow.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The furniture of a water garden. The look's palette holds the colours of its trees.</summary>
internal static class Garden
{
    private static readonly Rgb Lacquer = 0xDC3C2C;
    private static readonly Rgb Gold = 0xF5C04A;
    private static readonly Rgb Slate = 0x34566A;
    private static readonly Rgb Granite = 0xCEC6BE;

    /// <summary>
    /// Shaded crowns form the back of the tree, then the branches, then lit crowns on some of the
    /// branch ends. The lean is a percentage of the height: 8 on a tree of 520 moves the back
    /// crowns 41.6 sideways.
    /// </summary>
    public static void Tree(Brush b, float x, float y, float height, float lean = 0)
    {
        float radius = 22 + height * 0.07f;
        foreach (float side in (float[])[-0.3f, 0.3f, -0.12f, 0.12f])
            Trees.Crown(
                b,
                x + (side + lean / 100) * height,
                y - height * (0.62f - Math.Abs(side) * 0.45f),
                radius,
                b.Shade(b.Pick(b.Look.Palette), 0.15f),
                9
            );
        var ends = Trees.Bare(b, x, y, height, lean, 0x54343A);
        // Every second branch end gets a crown on a tree taller than 330, and every third on a
        // smaller one. Ends are chosen in the order Bare returns them and only then sorted, so
        // that lower crowns overlap higher ones.
        foreach (var end in ends.Where((_, i) => i % (height > 330 ? 2 : 3) == 0).OrderBy(end => end.Y))
            Trees.Crown(b, end.X, end.Y, radius * b.Rand(0.8f, 1.1f), b.Pick(b.Look.Palette), 9);
    }

    /// <summary>A flowering branch close to the eye.</summary>
    public static void Bough(Brush b, params ReadOnlySpan<float> xy)
    {
        b.Taper(0x4A2C34, 30, 5, xy);
        // Steps of 0.075 from 0.08 give 13 twigs along the branch.
        for (float t = 0.08f; t <= 1; t += 0.075f)
        {
            var from = Shape.Along(xy, t);
            var tip = from + new SKPoint(b.Jitter(70), b.Jitter(115));
            b.Taper(0x4A2C34, 9, 2, from.X, from.Y, (from.X + tip.X) / 2 + 10, (from.Y + tip.Y) / 2, tip.X, tip.Y);
            // Five flowers sit from a fifth of the way along the twig to its tip, leaving the
            // joint bare.
            for (int i = 1; i < 6; i++)
            {
                var (x, y) = (
                    float.Lerp(from.X, tip.X, i / 5f) + b.Jitter(26),
                    float.Lerp(from.Y, tip.Y, i / 5f) + b.Jitter(20)
                );
                // Autumn has maple leaves, and the other seasons have blossom.
                if (b.Season == Season.Autumn)
                    Foliage.Maple(b, x, y, b.Rand(42, 62), b.Rand(90, 270), b.Pick(b.Look.Palette));
                else
                    Flowers.Head(
                        b,
                        Bloom.Blossom,
                        x,
                        y,
                        b.Rand(17, 29),
                        b.Pick(b.Look.Palette).Lighter(0.15f),
                        b.Rand(0, 72)
                    );
            }
        }
    }

    public static void Petals(Brush b, int count)
    {
        for (int i = 0; i < count; i++)
            b.Oval(
                b.Pick(b.Look.Palette).Lighter(0.25f),
                b.Rand(0, 1080),
                b.Rand(200, 1512),
                b.Rand(5, 10),
                4,
                b.Rand(1, 180)
            );
    }

    /// <summary>An arched bridge 600 long at scale 1, whose deck rises 110 above (x, y).</summary>
    public static void Bridge(Brush b, float x, float y, float scale)
    {
        // Height of the deck at a distance from the middle: -110 at the centre and -10 at either
        // end, 300 away. Posts and their gold caps stand by this formula while the deck and rails
        // are drawn as curves, so a change to one needs the other changed too.
        static float Deck(float along) => -110 + along * along / 900;
        using var at = b.At(x, y, scale);
        void Rail(Rgb paint)
        {
            b.Path(paint, 9, "M-300 -76Q0 -276 300 -76");
            b.Path(paint, 5, "M-300 -44Q0 -244 300 -44");
            for (float along = -300; along <= 300; along += 75)
            {
                b.Rect(paint, along - 7, Deck(along) - 80, 14, 84);
                b.Rect(paint.Darker(0.3f), along + 2, Deck(along) - 80, 5, 84);
                b.Ball(Gold, along, Deck(along) - 87, 8, 10);
            }
        }
        b.Path(Lacquer.Darker(0.55f), 16, "M-170 -70V4M170 -70V4");
        // The far rail is the same rail moved up and right and darkened. The person comes next,
        // then the deck and the near rail, which puts the figure between the two rails with its
        // feet behind the deck's edge.
        using (b.At(16, -12))
            Rail(Lacquer.Darker(0.35f));
        b.Person(-22, -114, 125, Doing.WithUmbrella);
        b.Path(Lacquer.Darker(0.2f), "M-312 -8Q0 -222 312 -8L280 6Q0 -168 -280 6Z");
        b.Path(b.Season.Snowy ? Rgb.White : 0x4A2C34, 7, "M-310 -8Q0 -218 310 -8");
        Rail(Lacquer);
    }

    /// <summary>
    /// Storeys are stacked upwards so that each stands in front of the roof below it.
    /// </summary>
    public static void Pagoda(Brush b, float x, float y, float scale, int storeys)
    {
        using var at = b.At(x, y, scale);
        b.Stones(Granite, -115, -26, 230, 30, 14);
        for (int storey = 0; storey < storeys; storey++)
        {
            // Each storey is 96 higher and 10 narrower on either side. The half width is 84 at the
            // ground and 4 at the ninth storey; a tenth would make it negative.
            var (half, floor) = (84f - storey * 10, -26f - storey * 96);
            b.Rect(0xFFF2DA, -half, floor - 72, half * 2, 72);
            for (int bay = -1; bay <= 1; bay++)
                b.Window(bay * half * 0.64f, floor - 34, half * 0.34f, 34, Lacquer.Darker(0.2f));
            for (int post = 0; post < 4; post++)
                b.Rect(Lacquer, -half - 4 + post * half * 2 / 3, floor - 72, 8, 72);
            b.Rect(b.Light.Shadow.Alpha(0.3f), -half, floor - 72, half * 2, 18);
            b.Railing(-half - 10, half + 10, floor, 18, Lacquer);
            b.SweptRoof(0, floor - 64, half * 2 + 100, 44, Slate);
            b.Mirrored(() => b.PaperLantern(half + 36, floor - 46, 9, 0xF5862E));
        }
        // The spire starts where the floor of one more storey would be: -506 for five storeys,
        // with its tip at -598.
        float top = -26 - storeys * 96;
        b.Line(Gold, 5, 0, top, 0, top - 92);
        for (int ring = 0; ring < 5; ring++)
            b.Oval(Gold, 0, top - 24 - ring * 12, 15 - ring * 2, 3.5f);
    }

    public static void Waterfall(Brush b, float x, float top, float bottom, float width)
    {
        // The sheet spreads as it falls, from 0.84 of the width at the lip to 1.12 at the foot, so
        // 200 becomes 168 and then 224. The clip is released before the outline it uses.
        using (
            var sheet = Shape.Blob(
                Shape.Flat(
                    (x - width * 0.42f, top),
                    (x + width * 0.42f, top),
                    (x + width * 0.5f, top + 50),
                    (x + width * 0.56f, bottom),
                    (x + width * 0.56f, bottom),
                    (x - width * 0.56f, bottom),
                    (x - width * 0.56f, bottom),
                    (x - width * 0.5f, top + 50)
                )
            )
        )
        using (b.Clip(sheet))
        {
            b.Fill(Ink.Down(top, bottom, 0x48B4D4, 0xA4E4F4, 0xE8FAFF));
            // One streak for every two units of width. Streaks may start up to 40 above the lip
            // and are trimmed by the clip, and they lean outwards the farther they are from the
            // middle.
            for (int i = 0; i < width * 0.5f; i++)
            {
                var (across, from) = (x + b.Jitter(width * 0.55f), b.Rand(top - 40, bottom));
                b.Lens(
                    i % 3 == 0 ? Rgb.Hex(0x2E94C4, 0.55f) : Rgb.White.Alpha(0.85f),
                    across,
                    from,
                    across + (across - x) * 0.05f,
                    from + b.Rand(60, 170),
                    b.Rand(3, 9)
                );
            }
        }
        // The foam is painted outside the clip and reaches past both sides of the sheet, so it
        // covers the straight lower edge.
        for (float across = -0.65f; across < 0.7f; across += 0.16f)
            Clouds.Billow(
                b,
                x + across * width,
                bottom - b.Rand(0, 12),
                width * b.Rand(0.14f, 0.2f),
                width * b.Rand(0.09f, 0.14f),
                Rgb.White,
                0xA4DCF0
            );
    }

    public static void StoneLantern(Brush b, float x, float y, float height)
    {
        // Drawn about 200 tall, so a height of 290 scales it by 1.45.
        using var at = b.At(x, y, height / 200);
        b.Footing(10, 0, 70, 12);
        b.Solid(Granite, "M-42 0L-34 -16H-15V-78H-30L-42 -96H-28V-140H28V-96H42L30 -78H15V-16H34L42 0Z");
        using (b.Unlit())
            b.Rect(0xFFD878, -15, -132, 30, 28, 5);
        b.Solid(
            b.Season.Snowy ? Rgb.White : Granite.Darker(0.15f),
            "M-68 -150Q-26 -152 -8 -182H8Q26 -152 68 -150L56 -136H-56Z"
        );
        b.Ball(Granite, 0, -189, 11, 12);
        b.LampGlow(0, -118, 70, 0.5f);
    }

    /// <summary>A clipped shrub, in flower unless it is under snow.</summary>
    public static void Azalea(Brush b, float x, float y, float radius)
    {
        Trees.Crown(b, x, y - radius * 0.5f, radius, b.Season.Snowy ? 0xDDE9F7 : b.Vary(0x3C8E4A, 0.2f), 9);
        // One colour is picked for the whole shrub and varied from flower to flower. Under snow
        // the same spots are painted red instead.
        var bloom = b.Pick<Rgb>([0xF0508E, 0xFFFFFF, 0xB46CE0, b.Look.Palette[0]]);
        // A flower for every 4 of radius: 15 at radius 60, and none below 4.
        foreach (var spot in Modelling.Spiral((int)(radius / 4)))
            b.Puff(
                b.Season.Snowy ? 0xD8303A : b.Vary(bloom, 0.2f),
                x + spot.X * radius * 0.85f,
                y + (spot.Y * 0.7f - 0.58f) * radius,
                7,
                6,
                5
            );
    }

    public static void Crane(Brush b, float x, float y, float height)
    {
        // The rings come before the transform because they are given in picture coordinates.
        Water.Rings(b, x, y, height * 0.16f);
        using var at = b.At(x, y, height / 200);
        b.Path(0x3A3444, 2.6f, "M-4 -84L-7 -42L-4 0M6 -84L24 -56L0 -46");
        b.Path(0x2A2838, "M-22 -112Q-58 -104 -62 -70L-48 -80L-46 -66L-34 -80L-14 -84Z");
        b.Taper(0x2A2838, 13, 7, 24, -116, 36, -142, 24, -168, 30, -190);
        // The body follows the legs, tail and neck so that it covers where they join.
        b.Solid(0xFFFDF6, "M-42 -92Q-18 -132 22 -124L32 -134Q44 -100 16 -85Q-10 -74 -42 -92Z");
        b.Path(0xB8BCD4, 1.4f, "M14 -112Q8 -92 -24 -92M2 -112Q-4 -100 -24 -99");
        b.Poly(0xE8B84A, 37, -195, 66, -185, 36, -187);
        b.Oval(0xFFFDF6, 32, -191, 9, 7);
        b.Oval(Lacquer, 33, -197, 5, 2.6f);
        b.Circle(0x2A2838, 35, -192, 1.4f);
    }

    public static void Koi(Brush b, float x, float y, float length, bool flip)
    {
        using var at = b.At(x, y, length / 100, b.Jitter(14), flip);
        b.Path(Rgb.Hex(0xFFE4C8, 0.7f), "M-34 0L-58 -13L-52 0L-60 11ZM22 -6L8 -20L8 -6ZM22 6L6 20L8 6Z");
        // The colour patches overrun the body, so they are kept inside its outline. The tail and
        // fins are painted before it and stay outside.
        using (b.Inside("M46 0C40 -17 0 -12 -40 0C0 13 40 17 46 0Z"))
        {
            b.Fill(b.Chance(0.6f) ? 0xFFF6EA : 0xFFB030);
            b.Puff(0xF0502A, 26, -2, 11, 9, 6);
            b.Puff(0xF0502A, -4, 2, 12, 8, 6);
        }
    }
}
