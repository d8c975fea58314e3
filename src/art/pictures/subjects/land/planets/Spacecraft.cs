/*
 * Draws spacecraft and moon-base props as stacks of flat shapes, back to front, so later shapes
 * hide the edges of earlier ones. Most methods open a scaled and turned local space with b.At and
 * draw around its origin. Gantry and Trail work straight in picture units instead, and Passenger
 * opens no space of its own because it draws in the rocket's. Hull, Trim, Steel and Gold are
 * shared, so changing one recolours several craft.
 */
namespace Jigsaw.Art.Pictures;

internal static class Spacecraft
{
    private static readonly Rgb Hull = 0xF6F2EA;
    private static readonly Rgb Trim = 0xE8483C;
    private static readonly Rgb Steel = 0x68709A;
    private static readonly Rgb Gold = 0xF5B82E;

    /// <summary>A rocket 320 long from its nozzle at (x, y).</summary>
    public static void Rocket(Brush b, float x, float y, float scale, float angle, bool burning)
    {
        using var at = b.At(x, y, scale, angle);
        if (burning)
        {
            // Flames come first so the skirt and hull cover their tops. The three tongues nest,
            // ending at 160, 116 and 72 below the nozzle.
            b.Glow(Rgb.Hex(0xFFB04A, 0.9f), 0, 50, 120);
            b.Path(0xFF7A2E, "M-26 8Q-46 60 -18 104L-14 84Q-10 130 0 160Q12 124 14 88L20 104Q46 60 26 8Z");
            b.Path(0xFFD84A, "M-19 8Q-28 60 0 116Q28 60 19 8Z");
            b.Path(0xFFFDF0, "M-11 8Q-15 40 0 72Q15 40 11 8Z");
        }
        // Both fins are drawn before the body, which hides their roots.
        b.Path(Trim, "M-46 -105Q-108 -60 -90 40Q-74 -14 -34 -22Z");
        b.Path(Trim.Darker(0.3f), "M46 -105Q108 -60 90 40Q74 -14 34 -22Z");
        b.Poly(Steel, -24, -12, 24, -12, 31, 12, -31, 12);
        // Inside this clip the paint can be wider than the hull and is cut to its outline. The
        // clip closes before the centre fin and porthole, which are drawn on top.
        using (var body = Shape.Svg("M-34 -8C-74 -110 -64 -230 0 -320C64 -230 74 -110 34 -8Q0 0 -34 -8Z"))
        using (b.Clip(body))
        {
            b.Fill(Hull);
            // The red nose is the same oval 8 higher, so a gold band of 8 is left beneath it at
            // the middle.
            b.Oval(Gold, 0, -282, 100, 54);
            b.Oval(Trim, 0, -290, 100, 54);
            // A chequered band of two rows, using whole-number division. Square 5 gives column 5 /
            // 2 = 2 and row 5 % 2 = 1, so it lands at (-66 + 88 + 22, -78 + 22) = (44, -56).
            for (int square = 0; square < 12; square++)
                b.Rect(Trim, -66 + square / 2 * 44 + square % 2 * 22, -78 + square % 2 * 22, 22, 22);
            b.Path(Steel.Alpha(0.6f), 1.5f, "M-70 -98Q0 -84 70 -98");
            for (int rivet = -4; rivet <= 4; rivet++)
                b.Circle(Steel, rivet * 12, -98 - rivet * rivet * 0.3f, 1.6f);
            // Rounds the hull from light to dark; last in the clip so it shades nose, squares and
            // rivets alike.
            b.Fill(
                Ink.Across(
                    -62,
                    62,
                    Steel.Alpha(0.2f),
                    Rgb.White.Alpha(0.25f),
                    Steel.Alpha(0.05f),
                    b.Light.Shadow.Alpha(0.25f),
                    b.Light.Shadow.Alpha(0.6f)
                )
            );
        }
        b.Lens(Trim.Darker(0.35f), 0, -84, 0, 40, 13);
        b.Circle(Gold.Darker(0.3f), 1, -168, 35);
        b.Circle(Gold, 0, -170, 33);
        using var glass = Shape.Oval(0, -170, 26, 26);
        // This clip lasts to the end of the method, so the cat and the highlight stay within the
        // glass. Anything added below would be cut to the porthole too.
        using var inside = b.Clip(glass);
        b.Fill(Ink.Down(-196, -144, 0x1D3E7A, 0x58BCE8));
        Passenger(b);
        b.Arc(Rgb.White.Alpha(0.7f), 3, 0, -170, 21, 21, 195, 55);
    }

    /// <summary>Exhaust that swells along a smooth line.</summary>
    public static void Trail(Brush b, params ReadOnlySpan<float> xy)
    {
        // The line's first point belongs at the craft. Puffs are laid from the far end towards it,
        // so nearer ones overlap. Radius falls from 52-62 at t = 1 to about 23-33 at t = 0.2,
        // while the colour turns from white to warm; stopping at 0.15 leaves a gap behind the
        // nozzle.
        for (float t = 1; t > 0.15f; t -= 0.05f)
        {
            var at = Shape.Along(xy, t);
            float radius = b.Rand(16, 26) + t * 36;
            Clouds.Billow(
                b,
                at.X,
                at.Y + b.Jitter(t * 26),
                radius,
                radius,
                Rgb.Along([0xFFE9A8, 0xFFFFFF], t),
                b.Look.Palette[1].Lighter(0.4f)
            );
        }
    }

    public static void Astronaut(Brush b, float x, float y, float scale)
    {
        // The origin is on the ground between the boots, so the soles are at y = 0.
        using var at = b.At(x, y, scale);
        // A greyer suit colour for the arm and leg on the far side; each is drawn before its near
        // partner.
        var fold = Hull.Mix(Steel, 0.4f);
        b.Rect(Steel, -46, -140, 80, 72, 12);
        b.Line(fold, 27, 14, -66, 22, -36, 22, -16);
        b.Line(Hull, 27, -14, -66, -18, -36, -24, -16);
        b.Rect(Trim, -44, -18, 38, 18, 8);
        b.Rect(Trim.Darker(0.2f), 8, -18, 38, 18, 8);
        b.Curve(fold, 21, 26, -118, 52, -100, 76, -108);
        b.Curve(Hull, 21, -26, -118, -56, -126, -68, -158);
        b.Circle(Trim, 80, -109, 12);
        b.Circle(Trim, -69, -165, 13);
        // The body covers the inner ends of all four limbs, so it has to follow them.
        b.Rect(Ink.Across(-32, 34, Hull, Hull, fold), -32, -136, 66, 82, 20);
        b.Rect(Steel, -32, -74, 66, 8, 3);
        b.Rect(Steel, -16, -112, 34, 24, 4);
        foreach (var (i, lamp) in new[] { Trim, Gold, Rgb.Hex(0x58E4E0) }.Index())
            b.Circle(lamp, -8 + i * 9, -100, 3.4f);
        // The helmet reaches down to -123 and the body up to -136, an overlap that hides the neck.
        b.Circle(Ink.Radial(-14, -180, 70, Rgb.White, Hull, fold), 0, -165, 42);
        b.Oval(Gold, 3, -164, 33, 27);
        b.Oval(Ink.Down(-188, -140, 0x1A2050, 0x3F6CC0), 3, -164, 30, 24);
        b.Arc(Rgb.White.Alpha(0.85f), 4, 3, -164, 22, 17, 195, 55);
        b.Circle(0x62C8EE, 16, -160, 5);
    }

    public static void Saucer(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale, -12);
        // The canopy and pilot are drawn before the hull, which covers their lower edges.
        b.Circle(Rgb.Hex(0xA8ECFF, 0.55f), 0, -22, 48);
        b.Path(0x7CD84A, 4, "M-8 -42L-16 -58M8 -42L16 -58");
        b.Oval(0x7CD84A, 0, -26, 23, 21);
        b.Circle(Rgb.White, 0, -30, 9);
        b.Circle(0x1A2050, -2, -30, 4);
        b.Oval(Steel, 0, 20, 50, 20);
        b.Oval(Ink.Down(-14, 30, Hull, 0xA8A4D8, Steel), 0, 8, 104, 23);
        // The outer lamps sit higher, following the rim: y is 15 in the middle and 15 - 8 = 7 at
        // the ends. In C# -1 % 2 is -1, but comparing with 0 still alternates the colours on both
        // sides.
        for (int lamp = -2; lamp <= 2; lamp++)
            b.Circle(lamp % 2 == 0 ? Gold : Trim, lamp * 36, 15 - lamp * lamp * 2, 7);
    }

    public static void Satellite(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale, -28);
        b.Line(Hull, 5, -120, 0, 120, 0);
        // Two wings of four columns by two rows. The column count carries on into the right wing,
        // which is why its base is -48: cell 8 lands at -48 + 4 * 23 = 44, just past the body.
        for (int cell = 0; cell < 16; cell++)
            b.Rect(b.Vary(0x58A8F5, 0.3f), (cell < 8 ? -132 : -48) + cell / 2 * 23, cell % 2 * 28 - 27, 21, 26);
        b.Rect(Ink.Across(-24, 24, 0xFFE9A0, Gold, 0xA86A20), -24, -34, 48, 70, 8);
        b.Path(Hull, "M-34 -62Q0 -14 34 -62Z");
        b.Line(Hull, 3, 0, -60, 0, -82);
        b.Circle(Trim, 0, -84, 6);
    }

    public static void Rover(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale, -6);
        b.Line(Hull, 6, 40, -70, 40, -122);
        b.Rect(Hull, 20, -146, 52, 28, 8);
        b.Circle(0x1D3E7A, 56, -132, 8);
        b.Line(0x58A8F5, 9, -84, -104, 4, -88);
        b.Line(Steel, 5, -40, -94, -40, -70);
        b.Rect(Ink.Down(-76, -30, 0xFFE9A0, Gold, 0xA86A20), -74, -76, 148, 44, 12);
        // Wheels are drawn after the body to cover its lower edge, and dip 4 below the origin.
        for (int wheel = -1; wheel <= 1; wheel++)
        {
            b.Circle(0x2A2A4E, wheel * 58, -20, 24);
            b.Circle(Hull, wheel * 58, -20, 10);
        }
    }

    /// <summary>A glass dome with a garden in it.</summary>
    public static void Dome(Brush b, float x, float y, float radius)
    {
        using var at = b.At(x, y, radius / 100);
        b.Glow(Rgb.Hex(0xFFE9A0, 0.7f), 0, -30, 150);
        b.Path(Ink.Down(-110, 0, 0x58BCE8, 0xFFF0B8), "M-100 -10A100 100 0 0 1 100 -10Z");
        // The outer trees come first so the tall middle one overlaps them. It reaches about -96,
        // under the dome's top at -110.
        foreach (var (across, height) in new[] { (-52, 56), (50, 60), (0, 88) })
            Trees.Round(b, across, -8, height);
        // Ribs share one height but differ in width, which makes them read as lines over a round
        // dome.
        foreach (float reach in (float[])[100, 68, 26])
            b.Arc(Hull, 2.5f, 0, -10, reach, 100, 180, 180);
        b.Path(Hull, 2.5f, "M-92 -48Q0 -34 92 -48M-62 -88Q0 -78 62 -88");
        // The base goes on late to hide the feet of the trees and ribs.
        b.Rect(Ink.Across(-108, 108, Hull, Hull, Steel), -108, -14, 216, 22, 8);
        b.Rect(Trim, -15, -28, 30, 36, 9);
    }

    public static void Gantry(Brush b, float x, float y, float height)
    {
        const float Bay = 76;
        // (x, y) is the middle of the foot. Bays are cut from the top down, so a height that is a
        // multiple of 76 ends exactly at the foot: 760 gives ten. Other heights carry the last
        // bay's braces below it.
        for (float top = y - height; top < y; top += Bay)
        {
            b.Line(Trim.Darker(0.3f), 5, x - 42, top, x + 42, top + Bay, x - 42, top + Bay, x + 42, top);
            b.Rect(Hull, x - 54, top - 4, 108, 8);
        }
        b.Line(Trim, 10, x - 42, y, x - 42, y - height, x, y - height - 60, x + 42, y - height, x + 42, y);
        b.Line(Trim, 7, x + 42, y - height + Bay, x + 140, y - height + Bay, x + 42, y - height + Bay * 1.6f);
        Sky.Sparkle(b, 0xFFE27A, x, y - height - 70, 22);
    }

    // The ship's cat, at the porthole.
    private static void Passenger(Brush b)
    {
        // Drawn in the rocket's own coordinates around the porthole at (0, -170). The shoulders
        // run to -140, past the glass's edge at -144, and rely on the caller's clip to trim them.
        b.Path(
            0xF09A3E,
            "M-15 -166L-15 -186L-4 -177L4 -177L15 -186L15 -166Q20 -152 10 -150L14 -140L-14 -140L-10 -150Q-20 -152 -15 -166Z"
        );
        b.Oval(Hull, 0, -157, 7, 5);
        b.Path(0x33283F, 3.6f, "M-7 -166v1M7 -166v1M-0.3 -160h0.6");
    }
}
