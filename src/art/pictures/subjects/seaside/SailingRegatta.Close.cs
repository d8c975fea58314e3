/*
 * Paints a yacht head on, centred on x = 560, from the sky forward. Spinnaker sets the sea and two
 * distant yachts, then calls Mainsail, Balloon, Bow and Spray in that order, so the great sail
 * hides most of the mainsail, the hull covers the foot of the mast, and the foam covers the foot
 * of the hull. The pieces share fixed coordinates rather than values passed between them, so
 * moving one means moving the rest.
 */
namespace Jigsaw.Art.Pictures;

// A yacht running straight at the viewer.
internal sealed partial class SailingRegatta
{
    private static readonly Rgb Cloth = 0xFFF8EC;

    private static void Spinnaker(Brush b)
    {
        Sky.Paint(b, 930, 170, 170);
        using (b.Haze(0.55f))
            Terrain.Hill(b, new(-10, 910, 200, 880, 420, 914), 0x5E8A6A, 936);
        Water.Body(b, 930, 1512);
        Water.Ripples(b, 930, 1512, Breezy(b) ? 1.4f : 0.9f);
        Whitecaps(b, 950, 1500);
        b.Yacht(130, 980, 0.3f, Hulls[1], 0xE2433A, Heel(b), Spinnakers[3]);
        b.Yacht(960, 1000, 0.36f, Hulls[2], 0xF7B92E, Heel(b), Spinnakers[4], flip: true);
        // Picks from the first three sets only; the fourth and fifth belong to the distant yachts,
        // so the near sail never repeats them.
        var colours = Spinnakers[b.Dice.Range(0, 3)];
        Mainsail(b);
        Balloon(b, colours);
        Bow(b);
        Spray(b);
        Seashore.Gull(b, 160, 300, 130);
    }

    private static void Mainsail(Brush b)
    {
        b.Poly(Ink.Across(180, 560, b.Shade(Cloth, 0.3f), Cloth), 556, 120, 556, 930, 150, 900);
        // Each batten reaches 70 further left than the last as the sail widens, from 520 down to
        // 240. The lowest still ends inside the edge, which is near 197 at that height.
        for (int batten = 0; batten < 5; batten++)
            b.Line(b.Shade(Cloth, 0.35f), 2, 556, 260 + batten * 140, 520 - batten * 70, 290 + batten * 130);
        b.Line(0x4A4A5C, 8, 556, 110, 556, 1000);
        b.Line(0x4A4A5C, 7, 556, 920, 150, 902);
    }

    // The spinnaker seen from ahead: a great hood of sail, pointed at its head and drawn down to two corners.
    private static void Balloon(Brush b, Rgb[] colours)
    {
        using var sail = Shape.Svg(
            "M560 130C720 140 900 220 930 430C950 600 910 760 880 900Q720 830 560 836Q400 830 240 900C210 760 170 600 190 430C220 220 400 140 560 130Z"
        );
        // The clip trims the wedges and shadings to the sail, and lets the fills without a shape
        // cover it whole.
        using (b.Clip(sail))
        {
            b.Fill(colours[0]);
            // Eight wedges fan out from the sail's head, 24 degrees apart. Each is 95 either side
            // over 900, about 12 degrees wide, so equal gaps are left where the base colour shows
            // as the stripes between.
            for (int gore = -7; gore <= 7; gore += 2)
            {
                // Index 0 is the base colour, so the wedges cycle through the others; a set needs
                // at least two. With three, gore -7 takes 1, -5 takes 2 and -3 takes 1 again.
                var colour = colours[1 + (gore + 7) / 2 % (colours.Length - 1)];
                using (b.At(560, 130, angle: gore * 12))
                    b.Poly(colour, 0, 0, -95, 900, 95, 900);
            }
            using (b.At(0, 770))
                b.Path(Cloth, "M140 0Q560 -90 980 0V40Q560 -50 140 40Z");
            b.Fill(Ink.Radial(440, 360, 640, Rgb.White.Alpha(0.3f), Rgb.White.Alpha(0), b.Light.Shadow.Alpha(0.4f)));
            b.Fill(Ink.Across(180, 940, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.3f)));
            b.Path(
                b.Light.Shadow.Alpha(0.3f),
                3,
                "M560 130Q520 500 560 836M560 130Q760 480 780 860M560 130Q360 480 340 860"
            );
        }
        // Outlined once the clip has ended, or the outer half of the line would be cut away.
        b.Stroke(b.Shade(colours[0], 0.5f), 3, sail);
        b.Line(0x4A4A5C, 3, 240, 900, 330, 1000);
        b.Line(0x4A4A5C, 3, 880, 900, 790, 1000);
        b.Line(0x4A4A5C, 7, 560, 930, 240, 902);
    }

    private static void Bow(Brush b)
    {
        var hull = Hulls[0];
        // The two sides meet on the stem at x = 560. This one is lightened at the top and its
        // partner shaded throughout, which is what makes the bow stand forward.
        b.Poly(
            Ink.Down(950, 1210, hull.Lighter(0.25f), hull, hull.Darker(0.4f)),
            330,
            955,
            560,
            1050,
            560,
            1214,
            392,
            1064
        );
        b.Poly(
            Ink.Down(950, 1210, b.Shade(hull, 0.3f), b.Shade(hull, 0.55f)),
            790,
            955,
            560,
            1050,
            560,
            1214,
            728,
            1064
        );
        b.Poly(Ink.Down(940, 1050, 0xE8D8BC, 0xC8AE88), 330, 955, 790, 955, 560, 1050);
        // The seams start about a sixth of the deck's 460 width apart and run together just short
        // of its point.
        for (int plank = 1; plank < 6; plank++)
            b.Line(0xB09068, 1.5f, 330 + plank * 77, 955, 560, 1048);
        b.Path(0xD0D4E0, 4, "M350 940L560 1028L770 940");
        foreach (float x in (float[])[350, 455, 665, 770])
            b.Line(0xD0D4E0, 4, x, 940 + Math.Abs(x - 560) * -0.0f, x, 960 + (560 - Math.Abs(x - 560)) * 0.2f);
        b.Line(0xFFF6E4, 6, 330, 955, 560, 1050, 790, 955);
        b.Line(hull.Lighter(0.6f), 4, 380, 1000, 560, 1090);
        b.Person(450, 985, 100, Doing.Waving);
        b.Person(650, 980, 96, Doing.Strolling, flip: true);
        b.Person(560, 965, 80, Doing.Waving);
        if (b.Light.Lamps > 0.7f)
        {
            b.Bulb(300, 1060, 8);
            b.Bulb(820, 1060, 8);
        }
    }

    private static void Spray(Brush b)
    {
        // Holds until the method returns, because the foam colours below are already taken from
        // the light.
        using var unlit = b.Unlit();
        var foam = b.Light.CloudLit.Lighter(0.5f);
        var shade = b.Light.CloudShade.Mix(b.Light.Water, 0.4f);
        // Draws one side and then its mirror, side being the direction away from the stem.
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < 9; i++)
            {
                // Runs from 0 at the stem to 1 at the far end. The billows go from 30 to 470 out
                // and 1214 to 1384 down, while their size shrinks from 70 to 34 and their strength
                // falls from 1 to 0.55.
                float t = i / 8f;
                using (b.Fade(1 - t * 0.45f))
                    Clouds.Billow(
                        b,
                        560 + side * (30 + t * 440) + b.Jitter(20),
                        1214 + t * 170 + b.Jitter(16),
                        (70 - t * 36) * b.Rand(0.8f, 1.15f),
                        40 - t * 18,
                        foam,
                        shade
                    );
            }
            for (int i = 0; i < 14; i++)
            {
                float t = b.Rand(0, 1);
                var (x, y) = (560 + side * (80 + t * 480), 1250 + t * 220);
                // Multiplying by side tilts the streaks so that the outer end is 6 higher on both
                // sides.
                b.Lens(foam.Alpha(0.8f), x - 30, y, x + 30, y + side * -6, 4);
            }
        }
        // Loose drops come last, over the hull and both waves, and the extra random lift throws
        // them more upwards than down.
        for (int i = 0; i < 40; i++)
            b.Circle(
                foam.Alpha(b.Rand(0.5f, 0.9f)),
                560 + b.Jitter(260),
                1190 + b.Jitter(50) - b.Rand(0, 80),
                b.Rand(3, 9)
            );
    }
}
