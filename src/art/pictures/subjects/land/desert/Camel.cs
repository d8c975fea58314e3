/*
 * Paints a camel, ridden or loaded with baggage, and a guide on foot, as layered shapes in local
 * units where y = 0 is the ground and negative y is up. Paint and Guide each move the brush to the
 * caller's point with At, and the helpers draw in those units, so they must be called while that
 * transform is open. Nothing is kept between calls. Later shapes cover earlier ones, so the order
 * of calls decides what stands in front.
 */
namespace Jigsaw.Art.Pictures;

internal static class Camel
{
    private static readonly Rgb Cream = 0xFBEED6;
    private static readonly Rgb Gold = 0xF7C548;
    private static readonly Rgb Skin = 0xB87848;

    /// <summary>A laden camel, 200 tall, walking to the right.</summary>
    public static void Paint(Brush b, float x, float y, float scale, bool ridden, bool flip = false)
    {
        var coat = b.Vary(0x9A5830);
        // Picked once and handed on to Blanket, so that bridle and blanket match on the same
        // camel.
        var dye = b.Pick(Desert.Dyes);
        using var at = b.At(x, y, scale, flip: flip);
        b.Oval(b.Light.Shadow.Alpha(0.3f), 8, 0, 105, 8);
        // The two legs on the far side go first and 35% darker; the near pair is only 8% darker.
        // The body follows all four, because its outline has to hide the blunt tops of the thighs
        // at y = -118.
        Leg(b, coat.Darker(0.35f), -48, -50, -34);
        Leg(b, coat.Darker(0.35f), 28, 20, 8);
        b.Taper(coat.Darker(0.2f), 7, 3, -74, -130, -86, -112, -86, -84);
        b.Lens(coat.Darker(0.55f), -86, -92, -88, -66, 8);
        Leg(b, coat.Darker(0.08f), -58, -74, -80);
        Leg(b, coat.Darker(0.08f), 32, 48, 54);
        b.Path(
            Ink.Down(-200, -88, b.Shine(coat, 0.4f), coat, coat.Darker(0.12f)),
            "M-78 -118C-78 -150 -52 -150 -40 -170C-26 -190 2 -186 14 -166C24 -148 40 -142 56 -134C80 -126 80 -160 86 -186Q90 -203 108 -201Q118 -200 124 -195Q140 -194 139 -183Q136 -174 124 -177L108 -175C104 -150 106 -104 66 -100Q52 -98 42 -92C20 -82 -20 -86 -44 -100Q-74 -92 -78 -118Z"
        );
        b.Lens(coat.Darker(0.3f), 95, -194, 84, -210, 8);
        b.Circle(0x2E1C1C, 110, -191, 2.6f);
        b.Path(0x4A2A20, 1.3f, "M137 -182Q130 -180 124 -183M132 -190l2 1");
        b.Path(dye, 3, "M121 -196L119 -177M120 -186L97 -184L94 -198M79 -152Q90 -142 102 -144");
        b.Circle(Gold, 98, -138, 4.5f);
        Blanket(b, dye);
        if (ridden)
            Rider(b);
        else
            Packs(b);
    }

    /// <summary>A robed traveller with a staff, 130 tall.</summary>
    public static void Guide(Brush b, float x, float y, float scale)
    {
        var robe = b.Pick<Rgb>([0x2F4AA0, 0x178A96]);
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.3f), 6, 0, 34, 5);
        b.Path(0x5A3424, 5, "M-14 -2h8M10 -2h10");
        b.Path(
            Ink.Across(-24, 24, b.Shine(robe), robe, b.Shade(robe, 0.4f)),
            "M-12 -104Q0 -110 12 -104Q18 -60 22 -6Q0 0 -26 -7Q-14 -60 -12 -104Z"
        );
        b.Path(b.Shade(robe, 0.4f), 1.4f, "M-4 -60L-10 -8M6 -60L8 -8");
        b.Line(Desert.Dyes[0], 6, -13, -68, 14, -68);
        // The staff is drawn before the arm and hand so that the hand closes over it. At y = -90
        // the staff has leaned to about x = 34.6, which is why the hand sits at 34.
        b.Line(0x5A3424, 3, 32, 0, 36, -138);
        b.Line(robe.Lighter(0.15f), 9, 6, -98, 18, -82, 29, -88);
        b.Line(robe.Lighter(0.15f), 9, -8, -98, -18, -88);
        b.Circle(Skin, 34, -90, 4.5f);
        Head(b, 1, -114, Cream);
    }

    private static void Leg(Brush b, Rgb coat, float hip, float knee, float foot)
    {
        // The thigh bends through a point 2 units right of the midpoint of hip and knee: hip -58
        // and knee -74 give -64.
        b.Taper(coat, 30, 9, hip, -118, (hip + knee) / 2 + 2, -84, knee, -54);
        b.Circle(coat, knee, -53, 6.5f);
        b.Line(coat, 7.5f, knee, -53, foot, -6);
        b.Oval(coat.Darker(0.2f), foot + 4, -3, 10, 4.5f);
    }

    private static void Blanket(Brush b, Rgb dye)
    {
        using (var cloth = Shape.Svg("M-52 -160C-34 -194 8 -194 24 -156L26 -112Q-14 -104 -52 -114Z"))
        using (b.Clip(cloth))
        {
            b.Fill(dye);
            b.Path(Gold, 4, "M-56 -118Q-14 -108 30 -116M-56 -152Q-14 -144 30 -150");
            // Five diamonds, at x = -45, -30, -15, 0 and 15. Each is 14 wide on a step of 15,
            // which leaves a gap of one unit.
            for (float x = -45; x < 26; x += 15)
            {
                b.Poly(Cream, x - 7, -131, x, -142, x + 7, -131, x, -120);
                b.Circle(dye.Darker(0.4f), x, -131, 2.5f);
            }
        }
        // Runs after the clip has closed, since the tassels hang below the hem and would be cut
        // off inside it. Their tops go from x = -49 to 23.
        for (int tassel = 0; tassel < 7; tassel++)
            b.Lens(tassel % 2 == 0 ? Gold : Desert.Dyes[0], -49 + tassel * 12, -112, -50 + tassel * 12, -92, 6);
    }

    private static void Rider(Brush b)
    {
        var robe = b.Pick<Rgb>([Cream, 0x6CA8D8]);
        b.Path(0x5A3424, 5, "M8 -136h11");
        b.Path(
            Ink.Across(-40, 20, robe, robe, b.Shade(robe, 0.35f)),
            "M-24 -232Q-12 -240 -2 -232L2 -194Q22 -186 20 -170L16 -140L0 -140L-2 -166Q-30 -162 -44 -172Q-28 -200 -24 -232Z"
        );
        b.Line(Desert.Dyes[4], 5, -28, -198, 0, -197);
        b.Line(b.Shade(robe, 0.2f), 9, -12, -226, -2, -208, 16, -206);
        // The rein joins the rider's hand to the muzzle drawn in Paint, so a change to either pose
        // means moving its ends.
        b.Path(0x7A3A2A, 1.4f, "M20 -206Q60 -150 119 -180");
        b.Circle(Skin, 21, -206, 4.2f);
        Head(b, -11, -244, b.Pick(Desert.Dyes));
    }

    /// <summary>
    /// Shared by Rider and Guide. The face is centred on (x, y) and looks right, with the eye at x
    /// + 6 and the loose end of the turban trailing 25 units to the left.
    /// </summary>
    private static void Head(Brush b, float x, float y, Rgb turban)
    {
        b.Taper(turban.Darker(0.15f), 8, 4, x - 8, y - 4, x - 16, y + 8, x - 25, y + 18);
        b.Circle(Skin, x + 1, y, 9.5f);
        b.Circle(0x2E1C1C, x + 6, y, 1.3f);
        b.Oval(turban, x - 1, y - 9, 13.5f, 8.5f, -10);
        b.Line(turban.Darker(0.3f), 1.2f, x - 12, y - 5, x + 8, y - 14);
    }

    private static void Packs(Brush b)
    {
        b.Rect(0x8A5230, -42, -208, 56, 32, 5);
        b.Path(Gold, 3, "M-30 -207v30M2 -207v30");
        var roll = b.Pick(Desert.Dyes);
        b.Rect(roll, -52, -226, 72, 19, 9);
        b.Path(Cream, 2.5f, "M-40 -225v17M-33 -225v17M2 -225v17M9 -225v17");
        b.Oval(0xE8D0A0, -56, -150, 15, 21, 12);
        b.Oval(0xC8643A, 28, -150, 11, 15, -10);
        b.Path(0x5A3424, 2, "M-54 -170L-42 -184M26 -164L14 -182");
    }
}
