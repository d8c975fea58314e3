/*
 * Paints three festival scenes in which lanterns carry most of the colour: a narrow alley, a
 * humped bridge over water and a dragon dance. Each scene method layers the picture from the sky
 * forward and finishes with the weather, so that it falls in front of everything. Teahouse,
 * Lanterns and Pagoda are shared between scenes, while the other helpers draw one set piece each.
 * Most helpers open a b.At scope and work in local units around their own origin. Lantern colours
 * come from the palette of the current Look, which must therefore never be empty.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class LanternStreet : Subject
{
    private static readonly Rgb Lacquer = 0xC2352C;
    private static readonly Rgb Gold = 0xF5BE3C;
    private static readonly Rgb Slate = 0x35707E;

    // Lanterns keep the streets brighter than the sky above them. The palette is the lanterns' paper.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("night", Light.Night with { Tint = 0xC4ACC8 }, Season.Summer, 1, 2, 8)
        {
            // Colours are picked at random from this list, so the red entered twice turns up about
            // half the time. The first entry also colours the single large lanterns on the gate
            // and the boat pole.
            Palette = [0xE8352A, 0xF0582A, 0xE8352A, 0xF5A028],
        },
        new("dusk", Light.Dusk, Season.Spring, 3, 4, 5)
        {
            Palette = [0xF0508C, 0xF5A028, 0x2EB0A8, 0xA060E0, 0xE8352A],
        },
        new("autumn", Light.Golden with { Lamps = 0.7f }, Season.Autumn, 9, 10, 11)
        {
            Palette = [0xE8352A, 0xF07A20, 0xF5B830],
        },
        new("snow", Light.Frost with { Lamps = 0.8f, Tint = 0xE0DCF4 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xE02A2A, 0xE8452A],
        },
    ];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("alley", Alley), new("bridge", MoonBridge), new("dragon", DragonDance)];

    private static void Alley(Brush b)
    {
        var view = new Perspective(540, 1000, 230, 900);
        Sky.Paint(b, 980, 620, 290);
        using (b.Haze(0.25f))
            Pagoda(b, 540, 1040, 0.95f);
        b.Cobbles(0x8C7E94, 1036, 1000);
        // The loop value is used as a sign, so one body serves the left and right sides. The
        // teahouse factory makes random choices on each call, which varies the houses along a
        // side.
        for (int side = -1; side <= 1; side += 2)
            view.Terrace(b, side * 430, 0.72f, 5, 2.9f, () => Teahouse(b, 3));
        // Goes from far to near so that closer lamps overlap distant ones. Dividing by 1.3 gives
        // seven depths, from 3.6 down to about 0.75, instead of evenly spaced ones.
        for (float depth = 3.6f; depth > 0.7f; depth /= 1.3f)
        for (int side = -1; side <= 1; side += 2)
            using (view.Stand(b, side * 385, depth))
            {
                // The minus sign shifts the pool of light towards the middle of the street, while
                // the bracket below starts on the outer side. Its drop ends at -175, about the top
                // of the lantern centred at -150 with radius 27.
                b.LampPool(-side * 60, 10, 150);
                b.Line(0x3A2C3C, 4, side * 45, -190, 0, -190, 0, -175);
                b.PaperLantern(0, -150, 27, b.Pick(b.Look.Palette), 0.8f);
            }
        b.Crowd(9, new(400, 1060, 690, 1150), 50, 100, Doing.Strolling, Doing.WithLantern);
        // Strings also run far to near. Sag and lantern radius are divided by depth to match the
        // perspective: the radius is about 13 at depth 3 and 50 at depth 0.76.
        foreach (var (depth, height) in new[] { (3f, 480), (2.1f, 500), (1.45f, 560), (1.05f, 680), (0.76f, 820) })
            Lanterns(b, view.X(-450, depth), view.X(450, depth), view.Y(depth, height), 50 / depth, 38 / depth);
        b.Stall(150, 1400, 1.35f, Lacquer, () => Steamers(b));
        b.Person(700, 1290, 180, Doing.WithUmbrella, flip: true);
        b.Person(470, 1450, 250, Doing.WithLantern);
        b.Person(800, 1470, 170, Doing.WithLantern, flip: true);
        b.Barrel(1010, 1470, 150);
        b.Weather();
    }

    private static void MoonBridge(Brush b)
    {
        Sky.Paint(b, 900, 760, 250);
        using (b.Haze(0.55f))
            Mountains.Range(b, 1060, 560, 0);
        for (int i = 0; i < 22; i++)
            SkyLantern(b, (i * 0.618f % 1) * 1080, 620 - i * 26, 0.3f + i * 0.03f);
        // Everything in the callback belongs to the far shore and is mirrored at 1080, which is
        // also the foot of the quay and of the bridge. Lanterns and boat drawn afterwards sit on
        // top of the water.
        Water.Mirror(
            b,
            1080,
            1512,
            () =>
            {
                using (b.Haze(0.18f))
                {
                    Pagoda(b, 280, 900, 1.05f);
                    b.Row(-30, 1090, 1050, 0.8f, () => Teahouse(b, 2), 14);
                    b.Quay(0, 1080, 1052, 1080, 0x8C8496);
                }
                Trees.Round(b, 990, 1000, 440, Blossom(b));
                Trees.Round(b, 40, 1020, 340, Blossom(b));
                HumpBridge(b);
            },
            0.7f
        );
        for (int i = 0; i < 13; i++)
            FloatingLantern(b, (i * 0.618f + 0.2f) % 1 * 1040 + 20, 1130 + i * 29, 0.5f + i * 0.06f);
        b.Rowboat(700, 1340, 1.7f, 0x7A3A2A, flip: true, manned: true);
        // A pole rising from the boat. It ends at 480, 1150, just above the lantern drawn next, so
        // the two must move together.
        b.Curve(0x3A2C3C, 4, 540, 1270, 520, 1170, 480, 1150);
        b.PaperLantern(480, 1180, 26, b.Look.Palette[0]);
        b.Weather();
    }

    private static void DragonDance(Brush b)
    {
        Sky.Paint(b, 900, 900, 330);
        using (b.Haze(0.2f))
            b.Row(-40, 1090, 1080, 1.1f, () => Teahouse(b, 4), 10);
        b.Cobbles(0x8C7E94, 1078, 850);
        Gate(b, 540, 1130);
        // The crowd is drawn after the gate and before the dragon, which places it between them.
        b.Crowd(16, new(0, 1130, 1080, 1200), 110, 130, Doing.Waving, Doing.WithLantern, Doing.Strolling);
        b.LampPool(540, 1400, 560);
        Dragon(b);
        Lanterns(b, -60, 1140, 30, 70, 58);
        b.Weather();
    }

    /// <summary>
    /// Used as a factory for rows and terraces. The floors argument is a minimum to which a random
    /// amount is added, and each call picks new walls and paint.
    /// </summary>
    private static House Teahouse(Brush b, int floors) =>
        new(
            b.Dice.Range(2, 4),
            floors + b.Dice.Range(0, 2),
            b.Pick<Rgb>([0xB8503A, 0xE9C890, 0x9A5A3A, 0xD88A48, 0x3F7A78]),
            Roof.Swept
        )
        {
            Tiles = Slate,
            Trim = 0x6B2A24,
            Paint = b.Pick<Rgb>([Lacquer, 0x1F6A62]),
            Timbered = true,
            Shop = true,
        };

    /// <summary>
    /// Snow is tested first, so a snowy season gives white trees whatever else holds. Autumn gives
    /// red, and any other season pink.
    /// </summary>
    private static Rgb Blossom(Brush b) =>
        b.Season.Snowy ? Snow.White
        : b.Season == Season.Autumn ? 0xE0482A
        : 0xF8A4C4;

    private static void Lanterns(Brush b, float left, float right, float y, float sag, float radius)
    {
        // The right end is shifted at random so strings do not hang dead level. Spacing is 3.1
        // radii, leaving about one radius of air between neighbouring lanterns.
        foreach (var at in b.Cord(left, y, right, y + b.Jitter(sag), sag, radius * 3.1f))
            b.PaperLantern(
                at.X,
                at.Y + radius * 1.05f,
                radius * b.Rand(0.88f, 1.05f),
                b.Pick(b.Look.Palette),
                b.Pick<float>([1.15f, 1.15f, 0.85f])
            );
    }

    private static void Pagoda(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        // The spire goes first because the top roof must cover its lower end. Its four rings then
        // shrink from 14 to 6.5 wide on the way up.
        b.Line(Gold, 5, 0, -480, 0, -610);
        for (int ring = 0; ring < 4; ring++)
            b.Oval(Gold, 0, -545 - ring * 14, 14 - ring * 2.5f, 4);
        // Walls for the five storeys are finished before any roof is drawn, since a wall painted
        // later would cover the roof of the storey below. Half-widths shrink from 92 to 44, with
        // storeys 102 apart.
        for (int storey = 0; storey < 5; storey++)
        {
            var (half, foot) = (92 - storey * 12f, -storey * 102f);
            b.Rect(Lacquer, -half, foot - 76, half * 2, 76);
            for (int bay = -1; bay <= 1; bay++)
                b.Window(bay * half * 0.6f, foot - 36, half * 0.36f, 36, Gold);
            b.Railing(-half - 10, half + 10, foot, 18, Gold);
        }
        for (int storey = 0; storey < 5; storey++)
        {
            // Eaves sit 70 above each floor, inside the 76-high wall, so the roof overlaps the
            // wall top. The step of 14 per storey must stay in keeping with the walls' 12 to
            // preserve the overhang.
            var (half, eaves) = (146 - storey * 14f, -storey * 102f - 70);
            b.SweptRoof(0, eaves, half * 2, storey == 4 ? 56 : 38, Slate);
            b.Bulb(-half, eaves, 5);
            b.Bulb(half, eaves, 5);
        }
    }

    private static void HumpBridge(Brush b)
    {
        var deck = new Ridge(-10, 1000, 220, 930, 540, 810, 860, 930, 1090, 1000);
        // People stand on the deck line and are drawn before the railings, which then pass in
        // front of their legs. Those right of the crown are flipped.
        foreach (float x in (float[])[250, 440, 590, 800])
            b.Person(x, deck.At(x), 112, b.Pick([Doing.WithLantern, Doing.WithUmbrella]), x > 540);
        using (var outline = deck.Down(1080))
        using (var arch = Shape.Oval(540, 1080, 200, 200))
        using (b.Clip(outline))
        {
            // Cuts the arch opening out of the bridge outline, so the masonry below cannot fill
            // it. This clip has no scope of its own and relies on the surrounding b.Clip scope to
            // end it before the railings, which rise above the outline.
            b.Canvas.ClipPath(arch, SKClipOperation.Difference, antialias: true);
            b.Stones(0xC4B4B0, 0, 800, 1080, 280, 26);
            b.Rect(Ink.Down(960, 1080, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.7f)), 0, 960, 1080, 120);
            // Half of this 64-wide ring falls inside the opening and is clipped away, leaving a
            // band of 32 around the arch.
            b.Ring(0x6A5A70, 64, 540, 1080, 200, 200);
            // Eighteen edge stones, from -85 to 85 degrees. Ten degrees at their middle radius of
            // about 214 spans 37, so stones 34 wide leave thin joints.
            for (int angle = -85; angle < 90; angle += 10)
                using (b.At(540, 1080, angle: angle))
                    b.Rect(b.Vary(0xF0DCC4), -17, -230, 34, 32, 3);
        }
        for (float x = -20; x < 1100; x += 56)
        {
            // Each rail follows the deck at three heights. The lowest is twice as thick and hides
            // the upper edge of the stonework.
            foreach (float rail in (float[])[0, 24, 46])
                b.Line(Lacquer, rail == 0 ? 14 : 7, x, deck.At(x) - rail, x + 56, deck.At(x + 56) - rail);
            b.Line(Lacquer.Darker(0.2f), 10, x, deck.At(x), x, deck.At(x) - 56);
            b.PaperLantern(x, deck.At(x) - 66, 10, b.Pick(b.Look.Palette));
        }
    }

    private static void SkyLantern(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale, b.Jitter(12));
        using var unlit = b.Unlit();
        b.Glow(Rgb.Hex(0xFFB050, 0.6f), 0, 0, 90);
        b.Path(Ink.Down(-44, 36, 0xE8602A, 0xFFB044, 0xFFEFA8), "M-20 34L-32 -22Q-30 -44 0 -44Q30 -44 32 -22L20 34Z");
        b.Oval(0xFFFBE0, 0, 34, 20, 6);
    }

    private static void FloatingLantern(Brush b, float x, float y, float scale)
    {
        // Comes before the local scope opens, so its length and width have to be multiplied by
        // scale by hand.
        Water.Glitter(b, x, y, y + 70 * scale, 34 * scale, 0xFFC560);
        using var _ = b.At(x, y, scale);
        b.Oval(0x2E7A58, 0, 0, 52, 11);
        b.LampGlow(0, -20, 90);
        using var unlit = b.Unlit();
        // The middle petal goes down first and the outer ones fold over it in pairs.
        foreach (int petal in (int[])[0, -1, 1, -2, 2, -3, 3])
            b.Lens(
                Rgb.Hex(0xFFE9A0).Mix(0xF0609A, Math.Abs(petal) / 3f),
                petal * 2,
                2,
                petal * 16,
                -52 + petal * petal * 4,
                22
            );
    }

    private static void Gate(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        foreach (float post in (float[])[-420, -220, 220, 420])
        {
            // Inner posts rise to 640 and outer ones to 470, so their tops end behind the panels
            // at -660 and -480 drawn next.
            float height = Math.Abs(post) > 300 ? 470 : 640;
            b.Rect(
                Ink.Across(post - 22, post + 22, Lacquer.Lighter(0.25f), Lacquer, Lacquer.Darker(0.45f)),
                post - 22,
                -height,
                44,
                height
            );
            b.Stones(0xB0A4A8, post - 32, -70, 64, 70, 24);
        }
        foreach (var (middle, level, half) in new[] { (-330, -480, 120), (330, -480, 120), (0, -660, 250) })
        {
            b.Rect(Gold, middle - half, level, half * 2, 84);
            b.Rect(0x1F6A72, middle - half, level + 6, half * 2, 72);
            // Diamonds start half a step in from the left end. A side panel 240 wide takes five of
            // them.
            for (float along = middle - half + 24; along < middle + half; along += 48)
            {
                b.Poly(Gold, along - 20, level + 48, along, level + 28, along + 20, level + 48, along, level + 68);
                b.Circle(Lacquer, along, level + 48, 8);
            }
            b.SweptRoof(middle, level, half * 2 + 170, half * 0.3f + 50, 0xD89A30);
            b.PaperLantern(middle, level + 135, 44, b.Look.Palette[0]);
        }
    }

    private static void Dragon(Brush b)
    {
        // Pairs of x and y from the tail on the right to the neck on the left. The parameter t
        // follows this order, so 0 is the tail and 1 the neck.
        float[] spine = [1110, 930, 990, 1090, 860, 960, 740, 1010, 650, 1160, 510, 1140, 420, 980, 320, 930];
        // Carriers and poles come before the body so that the dragon hides the pole tops. The
        // ground line drops from about 1393 to 1470 towards the head, bringing the front carriers
        // nearer.
        foreach (float t in (float[])[0.14f, 0.36f, 0.55f, 0.76f, 1])
        {
            var at = Shape.Along(spine, t);
            float ground = 1380 + t * 90;
            b.Line(0x8A5630, 7, at.X, at.Y, at.X - 10, ground - 90);
            b.Person(at.X + 32, ground, 200, Doing.Serving, flip: true);
        }
        using var unlit = b.Unlit();
        // Closely spaced segments overlap like scales, each covering part of the one behind it, so
        // the walk must go from tail to head. Scale grows from 0.7 to 1.15.
        for (float t = 0; t <= 1; t += 0.0125f)
        {
            var at = Shape.Along(spine, t);
            // Direction is estimated from a point slightly further back. On the first pass that
            // point is at t = -0.01, so Shape.Along has to accept values just below zero.
            var heading = at - Shape.Along(spine, t - 0.01f);
            using var segment = b.At(
                at.X,
                at.Y,
                0.7f + t * 0.45f,
                float.RadiansToDegrees(float.Atan2(-heading.Y, -heading.X))
            );
            b.Poly(0x2EB09A, -14, -40, 14, -74, 12, -40);
            b.Oval(0x8A1F24, 3, 0, 26, 49);
            b.Oval(Ink.Down(-48, 48, 0xD82A28, 0xF05A2A, 0xF8A030, 0xFFE9A0), 0, 0, 26, 48);
            b.Path(Gold, 2, "M14 -34q12 8 2 16q14 9 2 18q10 9 -2 18");
        }
        // The head comes last, over the end of the spine at 320, 930, to cover the open neck. It
        // is still inside the Unlit scope opened above.
        using (b.At(290, 920, 1.35f, -6))
            DragonHead(b);
    }

    private static void DragonHead(Brush b)
    {
        // Ten mane tufts fan out behind the head, with the snout pointing left. Multiples of 40
        // are green and the ones between are cream.
        for (int angle = -80; angle <= 100; angle += 20)
            using (b.At(10, 0, angle: angle))
                b.Lens(angle % 40 == 0 ? 0x2EB09A : 0xFFE9A0, 0, 0, 104, 0, 34);
        b.Path(Gold, 9, "M0 -48Q16 -96 60 -116M22 -88L16 -122M-22 -50Q-20 -90 -4 -112");
        b.Path(0x5A1420, "M-116 0L10 0L0 44L-100 50Z");
        b.Path(0xF8708A, 9, "M-20 26Q-70 14 -96 32T-136 24");
        b.Path(
            Rgb.White,
            "M-112 4l8 20l9 -18l8 13l8 -13l8 13l8 -13l8 12l8 -14ZM-102 52l6 -17l8 14l8 -11l8 9l8 -10l8 12Z"
        );
        b.Path(0xFFE9A0, "M-90 62L-84 96L-66 74L-52 100L-38 72L-18 88L-10 56Z");
        // The face is painted over the roots of mane, horns and teeth. Its outline dips in along
        // the jaws, leaving the dark mouth, tongue and teeth drawn earlier visible through the
        // gap.
        b.Path(
            Ink.Down(-60, 70, 0xF8703A, 0xE0302A, 0xA82024),
            "M50 -10C46 -64 -20 -72 -50 -40Q-74 -26 -94 -36C-124 -56 -146 -10 -118 8Q-60 12 -22 10Q-6 28 -26 42L-104 48Q-112 70 -84 70C-20 72 54 60 50 -10Z"
        );
        b.Circle(Gold, -30, -28, 20);
        b.Circle(Rgb.White, -30, -28, 15);
        b.Circle(0x24182C, -34, -27, 8);
        b.Circle(Rgb.White, -37, -30, 2.5f);
        b.Path(0x2EB09A, 8, "M-54 -46Q-30 -62 2 -52");
        b.Path(
            Gold,
            3.5f,
            "M-108 -18q-8 -10 2 -12M-96 -6C-150 10 -180 -40 -152 -66q14 -8 16 6M14 20q22 -4 14 -22q-12 -8 -16 4"
        );
    }

    private static void Steamers(Brush b)
    {
        for (int stack = -1; stack <= 1; stack++)
        {
            // Chosen once per stack, because the buns and the trays must agree on the height.
            int trays = b.Dice.Range(1, 4);
            for (int bun = -1; bun <= 1; bun++)
                b.Circle(0xFFF6E4, stack * 72 + bun * 17, -trays * 14 - 3, 10);
            for (int tray = 1; tray <= trays; tray++)
                b.Rect(b.Vary(0xE0B068), stack * 72 - 30, -tray * 14, 60, 13, 4);
        }
    }
}
