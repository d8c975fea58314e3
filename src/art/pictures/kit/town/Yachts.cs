/*
 * Draws boats and racing gear as layers of flat shapes through a Brush, later strokes covering
 * earlier ones, so the order of calls is the order of depth. Each public method first opens a
 * frame with At, which puts the waterline at y = 0 with up negative, and the private helpers draw
 * in whatever frame their caller has open. Yacht combines Mainsail, an optional Spinnaker, Hull
 * and Foam, while MooredYacht reuses only Hull. Nothing is kept between calls apart from the
 * constant colours.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>
/// Racing boats, about 320 long at scale 1, with the bow to the right and the middle of the waterline on (x, y).
/// The wind comes from the left, so they heel to the right.
/// </summary>
internal static class Yachts
{
    private static readonly Rgb Cloth = 0xFFF8EC;
    private static readonly Rgb Spar = 0x4A4A5C;

    /// <summary>
    /// The heel is in degrees of lean, shared between hull and rig. A null spinnaker leaves that
    /// sail out, but an array must hold at least one colour, because the bands pick theirs by
    /// remainder.
    /// </summary>
    public static void Yacht(
        this Brush b,
        float x,
        float y,
        float scale,
        Rgb hull,
        Rgb emblem,
        float heel = 12,
        Rgb[]? spinnaker = null,
        bool flip = false
    )
    {
        using var at = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 10, 10, 190, 22);
        // The hull stays nearly level while the rig leans about the foot of the mast.
        using (b.At(0, 0, angle: heel * 0.15f))
        {
            // The two frames together turn the rig about (-6, -40), since the second undoes the
            // shift of the first and lets the sails use the hull's coordinates. The angles add up:
            // a heel of 12 gives the hull 1.8 and the rig 10.2 more, 12 in all. Changing one pivot
            // without the other would slide the rig off the boat.
            using (b.At(-6, -40, angle: heel * 0.85f))
            using (b.At(6, 40))
            {
                Mainsail(b, emblem);
                b.Path(Ink.Across(0, 130, Cloth, b.Shade(Cloth, 0.3f)), "M6 -396C50 -270 100 -140 136 -44L10 -38Z");
                b.Path(b.Shade(Cloth, 0.4f), 1.5f, "M8 -300L70 -170M8 -200L100 -90");
                if (spinnaker is not null)
                    Spinnaker(b, spinnaker);
                // The mast and boom come after the sails to cover their inner edges, and the
                // spinnaker has to come before them for the same reason.
                b.Line(Spar, 5, -6, -30, -6, -430);
                b.Line(Spar, 5, -6, -60, -150, -44);
                if (b.Light.Lamps > 0.7f)
                    b.Bulb(-6, -432, 4);
            }
            // Painted after the rig, the hull hides the foot of the mast, which ends at -30, below
            // the deck edge of about -41 there.
            Hull(b, hull);
            for (int i = 0; i < 3; i++)
                b.Person(-120 + i * 34, -52, 44, Doing.Waving);
        }
        // Outside the heeled frame, so that the foam lies flat on the water.
        Foam(b);
    }

    private static void Mainsail(Brush b, Rgb emblem)
    {
        using var main = Shape.Svg("M-10 -424C-60 -300 -118 -160 -146 -52L-10 -46Z");
        b.Fill(Ink.Across(-146, -10, b.Shade(Cloth, 0.25f), Cloth, Cloth), main);
        using (b.Clip(main))
        {
            // Five battens, at -380, -316, -252, -188 and -124. They start at x = -150, beyond the
            // sail's curved edge, and the clip trims each to fit.
            for (float batten = -380; batten < -60; batten += 64)
                b.Line(b.Shade(Cloth, 0.35f), 2, -150, batten + 30, -10, batten);
            b.Path(emblem, "M-66 -260L-40 -290L-14 -260L-14 -238L-40 -268L-66 -238Z");
            b.Rect(emblem, -160, -86, 160, 14);
        }
        // Stroked after the clip has ended, or the outer half of the line would be cut away.
        b.Path(b.Shade(Cloth, 0.5f), 2, "M-10 -424C-60 -300 -118 -160 -146 -52");
    }

    // A ballooning sail set ahead of the boat, in panels of colour.
    private static void Spinnaker(Brush b, Rgb[] colours)
    {
        using var sail = Shape.Svg("M8 -416C150 -440 250 -300 236 -150C228 -96 204 -70 184 -62Q110 -90 40 -120Z");
        using (b.Clip(sail))
            for (int band = 0; band < 8; band++)
            {
                var colour = colours[band % colours.Length];
                // Bands step down by 48 but are 50 deep, so neighbours overlap by 2 and no seam
                // shows. Each climbs 90 from left to right.
                float top = -440 + band * 48;
                b.Poly(
                    Ink.Across(20, 240, b.Shine(colour, 0.35f), colour, b.Shade(colour, 0.35f)),
                    -20,
                    top + 60,
                    260,
                    top - 30,
                    260,
                    top + 20,
                    -20,
                    top + 110
                );
            }
        b.Path(b.Shade(colours[0], 0.5f).Alpha(0.5f), 2, "M60 -404Q170 -320 180 -70M110 -410Q220 -300 214 -100");
        b.Line(Spar, 2, 184, -62, 140, -40);
        b.Line(Spar, 3, -6, -200, 90, -160);
    }

    private static void Hull(Brush b, Rgb colour)
    {
        // The top edge runs from the stern at (-170, -44) to the bow at (174, -62). The pale trim
        // below repeats that curve, so the two must change together.
        b.Path(
            Ink.Down(-60, 10, colour.Lighter(0.2f), colour, colour.Darker(0.5f)),
            "M-170 -44Q0 -30 174 -62Q160 -16 110 8H-150Q-166 -18 -170 -44Z"
        );
        b.Path(Cloth, 4, "M-170 -44Q0 -30 174 -62");
        b.Path(colour.Lighter(0.5f), 6, "M-150 -18Q0 -8 140 -30");
        b.Line(Spar, 2, -170, -44, -176, -64, -150, -60);
    }

    private static void Foam(Brush b)
    {
        using var unlit = b.Unlit();
        var foam = b.Light.CloudLit.Lighter(0.5f);
        for (int i = 0; i < 10; i++)
        {
            // Each streak is longer, further astern, lower and fainter than the last. Before the
            // jitter the first spans -100 to 20 and the tenth -388 to 56, while the opacity falls
            // from 0.85 to 0.22.
            float half = 60 + i * 18 + b.Jitter(12);
            float middle = -40 - i * 14;
            b.Lens(foam.Alpha(0.85f - i * 0.07f), middle - half, 6 + i * 5, middle + half, 4 + i * 5, 5 - i * 0.3f);
        }
        b.Puff(foam.Alpha(0.9f), 170, -6, 34, 20, 7);
        b.Puff(foam.Alpha(0.7f), 140, 6, 50, 16, 7);
    }

    /// <summary>A yacht tied up with its mainsail furled on the boom, 320 long at scale 1.</summary>
    public static void MooredYacht(this Brush b, float x, float y, float scale, Rgb hull, Rgb cover, bool flip = false)
    {
        using var at = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 8, 180, 16);
        // Both stays go in first, so that the mast covers their upper ends and the hull their
        // lower ones.
        b.Line(Spar.Lighter(0.3f), 1.5f, -6, -470, -168, -46);
        b.Line(Spar.Lighter(0.3f), 1.5f, -6, -470, 168, -62);
        b.Line(Spar, 6, -6, -40, -6, -470);
        b.Rect(Ink.Down(-150, -120, cover.Lighter(0.2f), cover.Darker(0.3f)), -150, -150, 150, 28, 12);
        b.Line(Spar, 5, -150, -122, -6, -122);
        b.Path(Ink.Down(-110, -60, Cloth, b.Shade(Cloth, 0.3f)), "M-90 -60L-80 -100H40L70 -60Z");
        for (int port = 0; port < 3; port++)
            using (b.Unlit())
                b.Rect(Rgb.Hex(0x2A3050).Mix(0xFFD070, b.Light.Lamps), -66 + port * 38, -90, 22, 12, 4);
        Hull(b, hull);
        foreach (float fender in (float[])[-100, -20, 60])
            b.Rect(Cloth, fender - 6, -40, 12, 26, 6);
        if (b.Light.Lamps > 0.7f)
            b.Bulb(-6, -474, 5);
    }

    /// <summary>A little single-handed boat with a triangular sail, 120 long at scale 1.</summary>
    public static void Dinghy(
        this Brush b,
        float x,
        float y,
        float scale,
        Rgb sail,
        Rgb hull,
        float heel = 10,
        bool flip = false,
        bool crewed = true
    )
    {
        using var at = b.At(x, y, scale, flip: flip);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 4, 6, 80, 10);
        // Hull, sail and crew lean as one about the waterline, unlike the yacht's separate rig.
        using (b.At(0, 0, angle: heel))
        {
            b.Path(
                Ink.Across(-70, 10, sail.Lighter(0.25f), sail, b.Shade(sail, 0.3f)),
                "M0 -196C-30 -140 -60 -80 -72 -24L0 -20Z"
            );
            b.Path(Cloth.Alpha(0.8f), 3, "M-10 -150L-40 -120M-20 -96L-56 -60");
            b.Line(Spar, 3, 0, -14, 0, -200);
            b.Path(
                Ink.Down(-30, 6, hull.Lighter(0.2f), hull, hull.Darker(0.4f)),
                "M-64 -22Q0 -14 66 -30Q56 -4 36 4H-52Q-62 -8 -64 -22Z"
            );
            if (crewed)
                b.Person(-28, -20, 32, Doing.Waving);
        }
        // Without a crew the boat also loses its wake, which would make it seem to be under way.
        if (!crewed)
            return;
        using (b.Unlit())
        {
            b.Lens(Rgb.White.Alpha(0.8f), -90, 6, 20, 5, 4);
            b.Lens(Rgb.White.Alpha(0.6f), -130, 12, -20, 11, 3);
        }
    }

    /// <summary>An inflatable mark that the fleet rounds, floating on (x, y).</summary>
    public static void Mark(this Brush b, float x, float y, float height, Rgb colour)
    {
        // The shape is 100 tall in its own units, so a height of 50 gives a scale of 0.5 and a
        // mark about 40 wide.
        using var at = b.At(x, y, height / 100);
        Water.Rings(b, 0, 0, 70);
        b.Path(
            Ink.Across(-40, 40, colour.Lighter(0.35f), colour, colour.Darker(0.4f)),
            "M-40 0C-44 -60 -24 -100 0 -100C24 -100 44 -60 40 0Q0 10 -40 0Z"
        );
        b.Path(Cloth, 10, "M-41 -34Q0 -26 41 -34");
        b.Oval(Rgb.White.Alpha(0.5f), -18, -70, 8, 18, 15);
    }

    /// <summary>A string of square code flags, dressed from one point to another.</summary>
    public static void SignalFlags(this Brush b, float x0, float y0, float x1, float y1, float sag, float size)
    {
        Rgb[] colours = [0xE2433A, 0xF7C83E, 0x2C5FA8, 0xFFF6E4, 0x1E9A94];
        var places = b.Cord(x0, y0, x1, y1, sag, size * 1.3f);
        for (int i = 0; i < places.Length; i++)
        {
            // Five colours against three patterns repeat only after 15 flags. Flag 1, for example,
            // has ground 1 and mark (3 + 2) % 5 = 0: a red square on yellow.
            var (ground, mark) = (colours[i % 5], colours[(i * 3 + 2) % 5]);
            var at = places[i];
            // A place is the middle of a flag's top edge, so the flag hangs below it and reaches
            // half its size to each side.
            b.Rect(ground, at.X - size / 2, at.Y, size, size);
            switch (i % 3)
            {
                case 0:
                    b.Rect(mark, at.X - size / 6, at.Y, size / 3, size);
                    break;
                case 1:
                    b.Rect(mark, at.X - size / 4, at.Y + size / 4, size / 2, size / 2);
                    break;
                default:
                    b.Poly(mark, at.X - size / 2, at.Y, at.X + size / 2, at.Y + size, at.X - size / 2, at.Y + size);
                    break;
            }
        }
    }
}
