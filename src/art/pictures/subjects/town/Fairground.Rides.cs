/*
 * Paints the fairground rides, each in its own scope and from its far side to its near side.
 * Canopy is the shared striped roof, placed by the carousel, the big top, the swing ride and the
 * helter-skelter after their lower parts so that its rim hangs in front. People on rides are
 * clipped at the seat, and cars or separately drawn legs complete them. Colours come from the
 * look's first two palette entries together with the fixed cream and gold.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Fairground
{
    private static readonly Rgb Cream = 0xFFF5E2;
    private static readonly Rgb Gold = 0xF5BE3C;

    private static Rgb First(Brush b) => b.Look.Palette[0];

    private static Rgb Second(Brush b) => b.Look.Palette[1];

    private static void FerrisWheel(Brush b, float x, float y, float radius, float ground)
    {
        const int Cars = 12;
        using var _ = b.At(x, y, radius / 400);
        // The wheel is drawn with a radius of 400 and scaled, so the drop to the ground is
        // converted the opposite way. With a radius of 300 and ground 450 below the hub, legs is
        // 600, which scales back to 450.
        float legs = (ground - y) * 400 / radius;
        b.Around(Cars * 2, spoke =>
        {
            b.Line(Cream, spoke % 2 == 0 ? 6 : 2.5f, 0, 0, 400, 0);
            // Zigzags from the inner ring at 340 to the outer ring and back to the inner ring 15
            // degrees on, where the next of the 24 spokes lies. Another number of cars would need
            // other points.
            b.Line(Gold, 3, 340, 0, 397, 52, 328, 88);
            // Testing the spoke in the loop condition gives bulbs to the thick, even spokes only,
            // which are the ones that carry a gondola.
            for (int bulb = 2; bulb <= 8 && spoke % 2 == 0; bulb++)
                b.Bulb(bulb * 42, 0, 4);
        });
        b.Ring(First(b), 14, 0, 0, 400, 400);
        b.Ring(First(b), 8, 0, 0, 340, 340);
        b.Ring(Second(b), 9, 0, 0, 170, 170);
        b.Around(48, _ => b.Bulb(400, 0, 4.5f));
        for (int car = 0; car < Cars; car++)
            Gondola(b, Modelling.Polar(car * 360f / Cars, 400), Bunting.Colours[car % 4]);
        // One leg and half of each brace are enough, as the mirror supplies the rest. The braces
        // meet the leg at (95, legs * 0.5), its midpoint.
        b.Mirrored(() =>
        {
            b.Line(Second(b).Darker(0.35f), 26, 0, 0, 190, legs);
            b.Line(Second(b).Lighter(0.2f), 15, 0, 0, 190, legs);
            b.Line(Second(b), 8, 0, legs * 0.5f, 95, legs * 0.5f, 0, legs * 0.68f);
        });
        b.Around(16, ray => b.Lens(ray % 2 == 0 ? Gold : First(b), 0, 0, 92, 0, 30));
        b.Ball(Gold, 0, 0, 34, 34);
        b.LampGlow(0, 0, 220, 0.6f);
    }

    private static void Gondola(Brush b, SKPoint pivot, Rgb colour)
    {
        using var _ = b.At(pivot.X, pivot.Y);
        // Cuts the riders off at 80, which the tub, starting at 64, then covers.
        using (b.Clip(-50, 0, 100, 80))
        {
            b.Person(-15, 104, 74);
            b.Person(13, 100, 64, Doing.Waving);
        }
        b.Path(Cream, 3, "M-36 24V70M36 24V70");
        b.Solid(colour, "M-46 28Q-34 2 0 0Q34 2 46 28ZM-44 64H44Q44 102 18 102H-18Q-44 102 -44 64Z");
        b.Path(Cream, 4, "M-42 74H42");
    }

    // A striped cone seen from a little below, with a scalloped and lit rim. The origin is the middle of the rim.
    private static void Canopy(Brush b, float half, float rise, float rim, Rgb colour)
    {
        const int Gores = 14;
        // Equal steps of angle give unequal widths, as on a round roof. With a half of 445 the
        // outermost gore is about 11 wide and one beside the middle about 99.
        float Edge(float gore) => -half * float.CosPi(gore / Gores);
        // Raises the middle of the near rim by half the rim's depth and leaves the ends at zero,
        // which gives the view from below.
        float Lift(float gore) => -rim * 0.5f * float.SinPi(gore / Gores);
        b.Flag(0, 6 - rise, 30 + rise * 0.22f, Gold);
        for (int gore = 0; gore < Gores; gore++)
        {
            var (from, to, middle) = (Edge(gore), Edge(gore + 1) + 0.5f, Edge(gore + 0.5f));
            var (fromY, toY, middleY) = (Lift(gore), Lift(gore + 1), Lift(gore + 0.5f));
            // Grows with the square of the position, so the left stays bright and darkness gathers
            // at the right, reaching about 0.26 on the last gore.
            float shade = 0.3f * gore * gore / (Gores * Gores);
            // At 0.46 of the rise a straight cone would be 0.54 of its full width; using 0.42
            // makes the cloth sag inwards.
            b.Blob(
                b.Shade(gore % 2 == 0 ? colour : Cream, shade),
                0,
                -rise,
                0,
                -rise,
                from * 0.42f,
                -rise * 0.46f,
                from,
                fromY,
                from,
                fromY,
                to,
                toY,
                to,
                toY,
                to * 0.42f,
                -rise * 0.46f
            );
            // The scallop uses the other stripe colour and goes in before the rim panel, which
            // hides its upper half.
            b.Oval(b.Shade(gore % 2 == 0 ? Cream : colour, shade), middle, middleY + rim, (to - from) / 2, rim * 0.42f);
            b.Poly(b.Shade(Second(b), shade), from, fromY, to, toY, to, toY + rim, from, fromY + rim);
            b.Line(Gold, rim * 0.12f, from, fromY + rim, from, fromY, to, toY, to, toY + rim, from, fromY + rim);
            b.Oval(Gold, middle, middleY + rim / 2, (to - from) * 0.3f, rim * 0.3f);
            // The gores get very narrow at the ends, so the bulb takes the smaller of the two
            // sizes to stay within its panel.
            b.Bulb(middle, middleY + rim / 2, Math.Min(rim * 0.15f, (to - from) * 0.2f));
        }
    }

    private static void Carousel(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.LampPool(0, 60, 620);
        b.Oval(First(b).Darker(0.4f), 0, 16, 440, 62);
        b.Oval(Gold, 0, -6, 440, 62);
        b.Oval(0xC08850, 0, -12, 428, 55);
        using (b.Unlit())
            b.Oval(Ink.Radial(0, -540, 420, 0xFFD880, 0xD8803A, 0x7A3440), 0, -560, 420, 80);
        // The drum stands between the two rings of horses: after it come the far ones, hazed and
        // facing the other way, then a glow, then the larger near ones.
        CentreDrum(b);
        foreach (float across in (float[])[-330, -170, 180, 340])
            using (b.Haze(0.2f))
                Galloper(b, across, -40, 1.05f, flip: true);
        b.LampGlow(0, -380, 420, 0.5f);
        // The floor drops from about 9 at the sides to 26 in the middle, following the platform's
        // curved front.
        foreach (float across in (float[])[-285, 0, 280])
            Galloper(b, across, 26 - Math.Abs(across) * 0.06f, 1.6f, flip: false);
        using (b.At(0, -620))
            Canopy(b, 445, 270, 66, First(b));
    }

    private static void CentreDrum(Brush b)
    {
        b.Rect(Ink.Across(-110, 110, First(b), First(b).Lighter(0.2f), First(b).Darker(0.5f)), -110, -560, 220, 540);
        for (int panel = -1; panel <= 1; panel++)
            foreach (float foot in (float[])[-60, -310])
            {
                // The gold arch shows as a frame 7 wide at the sides and 6 at top and bottom
                // around the lit panel.
                b.Archway(Gold, panel * 70, foot + 6, 60, 212);
                using (b.Unlit())
                    b.Archway(
                        Ink.Linear(0, foot - 200, 40, foot, 0xFFF0C0, 0x9AD0E0, 0xFFE0A0),
                        panel * 70,
                        foot,
                        46,
                        200
                    );
            }
    }

    private static void Galloper(Brush b, float x, float floor, float scale, bool flip)
    {
        // The pole is drawn outside the horse's scope, with only its thickness multiplied by
        // scale, so each pole ends at -580 whatever the horse's size.
        b.Line(Gold, 7 * scale, x, floor, x, -580);
        for (float y = floor - 10; y > -570; y -= 24)
            b.Line(Cream, 2.4f * scale, x - 2.5f * scale, y, x + 2.5f * scale, y - 7);
        // The random lift of 30 to 130 puts each horse at a different point of its rise on the
        // pole.
        using var _ = b.At(x + 6, floor - b.Rand(30, 130), scale, -6, flip);
        var tack = b.Pick(Bunting.Colours);
        b.Horse(b.Pick<Rgb>([0xFFFAF0, 0xFFFAF0, 0xF0C890]), b.Pick<Rgb>([Gold, 0xF08AB0, 0x8A5434]), prancing: true);
        b.Path(Gold, "M-29 -84Q-6 -76 14 -86V-58Q-8 -44 -29 -58Z");
        b.Path(tack, "M-25 -84Q-6 -77 10 -86V-61Q-8 -50 -25 -61Z");
        b.Path(tack, 4, "M14 -84Q26 -66 45 -66M-27 -72Q-40 -64 -51 -68");
        b.Path(tack, 1.8f, "M12 -96Q44 -82 71 -89L73 -101M54 -120L57 -96");
        // The far horses are the flipped ones and carry no riders.
        if (flip)
            return;
        // The clip ends at -76, so the rider is cut off at the saddle, and the line below adds a
        // bent leg astride the horse.
        using (b.Clip(-60, -200, 120, 124))
            b.Person(-14, -50, 92, Doing.Serving);
        b.Path(0x34395C, 7.5f, "M-14 -80L-1 -72L-4 -56H1");
    }

    private static void BigTop(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(10, 0, 300, 26);
        for (int gore = -7; gore < 7; gore++)
            b.Poly(
                b.Shade(gore % 2 == 0 ? First(b) : Cream, 0.22f + gore * 0.02f),
                gore * 32,
                -170,
                gore * 32 + 33,
                -170,
                gore * 35 + 36,
                0,
                gore * 35,
                0
            );
        using (b.Unlit())
            b.Path(Ink.Down(-140, 0, 0xB8502F, 0xFFDA80), "M0 -140Q-16 -50 -66 0H66Q16 -50 0 -140Z");
        // The rim hangs down over the top of the walls at -170, and the roof reaches 244 to each
        // side against their 224.
        using (b.At(0, -180))
            Canopy(b, 244, 200, 32, First(b));
    }

    private static void SwingRide(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Oval(First(b).Darker(0.35f), 0, 6, 190, 32);
        b.Oval(Gold, 0, -8, 190, 30);
        using (b.Haze(0.25f))
            foreach (float across in (float[])[-0.72f, -0.3f, 0.34f, 0.74f])
                Swing(b, across, -1);
        const string Column = "M-36 -860H36L44 -200Q50 -60 100 -10Q0 14 -100 -10Q-50 -60 -44 -200Z";
        b.Path(Cream, Column);
        // The stripes run past both sides of the column and are trimmed by the clip. Each rises
        // 100 from left to right, so they seem to wind round it.
        using (b.Inside(Column))
        {
            for (float level = -860; level < 40; level += 76)
                b.Line(Second(b), 32, -100, level + 50, 100, level - 50);
            b.Fill(Ink.Across(-20, 70, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.5f)));
        }
        b.Oval(Gold.Darker(0.3f), 0, -846, 250, 40);
        // The order goes from the sides to the middle, so the nearest swings overlap the others.
        foreach (float across in (float[])[-1, 1, -0.6f, 0.58f, -0.12f])
            Swing(b, across, 1);
        using (b.At(0, -890))
            Canopy(b, 262, 190, 46, First(b));
    }

    // Seen from below, the near side of the ring rides higher than the far side.
    private static void Swing(Brush b, float across, int nearness)
    {
        // Gives the depth on a circle: 0 at the sides and 1 or -1 in the middle. The value of
        // across must stay within -1 to 1, or the root is not a number.
        float bulge = nearness * MathF.Sqrt(1 - across * across);
        // A near swing at -0.12 is scaled to about 1.12 and a far one at -0.3 to 0.89. The tilt
        // throws the swings outwards, up to 30 degrees at the sides.
        using var _ = b.At(across * 240, -850, 1 + bulge * 0.12f, -across * 30);
        using var seat = b.At(0, 330 - bulge * 70);
        b.Path(0x4A4458, 2, "M-20 0L-4 -270V-330M20 0L4 -270V-330");
        // The rider is cut off at seat level, and the legs drawn next hang bent over the edge.
        using (b.Clip(-60, -120, 120, 120))
            b.Person(-4, 36, 112, Doing.Waving);
        b.Path(0x34395C, 9, "M0 -4L22 -2L32 24H38M0 -2L14 4L18 30H25");
        b.Path(b.Pick(Bunting.Colours), 7, "M-21 -28L-18 4H16");
    }

    private static void HelterSkelter(Brush b, float x, float y, float scale)
    {
        const string Tower = "M-54 -480H54L104 0H-104Z";
        using var _ = b.At(x, y, scale);
        b.Path(Cream, Tower);
        using (b.Inside(Tower))
        {
            // Three stripes of 18 at the top widen to 35 at the foot, keeping pace with the
            // tapering tower.
            for (int stripe = -3; stripe < 3; stripe += 2)
                b.Poly(First(b), stripe * 18, -480, stripe * 18 + 18, -480, stripe * 35 + 35, 0, stripe * 35, 0);
            b.Fill(Ink.Across(-20, 100, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.5f)));
        }
        for (int turn = 0; turn < 4; turn++)
        {
            // Each turn of the slide is 13 wider per side and 112 lower, so it keeps standing out
            // from the tower as that broadens. Only the front half of each turn is drawn, falling
            // from right to left.
            var (half, top) = (74 + turn * 13f, turn * 112f - 440);
            float[] slide = [half, top, half * 0.3f, top + 46, -half - 6, top + 68];
            b.Curve(Gold, 32, slide);
            b.Curve(Second(b), 22, slide);
            for (float t = 0; t <= 1; t += 0.2f)
                b.Bulb(Shape.Along(slide, t).X, Shape.Along(slide, t).Y, 3.5f);
        }
        using (b.At(0, -500))
            Canopy(b, 82, 96, 22, First(b));
    }

    private static void Coaster(Brush b, Ridge track, float ground)
    {
        for (float x = 0; x < Painter.Width; x += 30)
        {
            b.Line(Cream, 3.5f, x, ground, x, track.At(x));
            // Stops once less than 40 remains below the rail. A brace rises 44, so at the middle
            // of the bay it can pass the rail by less than 4, which the 9-wide rail covers.
            for (float y = ground; y > track.At(x + 15) + 40; y -= 44)
                b.Line(Cream, 1.6f, x, y, x + 30, y - 44, x, y - 44);
            b.Line(First(b), 9, x, track.At(x), x + 30, track.At(x + 30));
        }
        for (float x = 940; x < 1050; x += 36)
        {
            b.Person(x, track.At(x) - 2, 44, Doing.Waving);
            // Taking the track's height 6 to either side tilts the car with the slope. It follows
            // the rider so that it hides the legs.
            b.Line(Gold, 19, x - 6, track.At(x - 6) - 13, x + 6, track.At(x + 6) - 13);
        }
    }
}
