/*
 * Paints three underwater scenes: turtles over a reef, a sunken ship and a large anemone. Each
 * starts with OpenWater and then works forward through hazed banks, animals and nearer banks,
 * ending with the fish that Residents scatters. Undersea builds every look by putting the water's
 * colours into the light's sky, so OpenWater, Seabed and Bank take their hues from b.Light, while
 * corals take theirs from the palette. Order matters throughout, since later layers hide earlier
 * ones.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class CoralReef : Subject
{
    private static readonly Rgb Sand = 0xEAD4A0;
    private static readonly Rgb Timber = 0x7A5640;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("turtle", Turtle), new("wreck", Wreck), new("anemone", Anemone)];

    /// <summary>
    /// A water list needs at least four colours, as the rocks and minnows read the fourth, and a
    /// coral list needs four for the scenes that pick by position. The number after the tint
    /// becomes Light.Lamps, from 0 in the lagoon to 1 by moonlight.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        Undersea(
            "lagoon",
            [0x9CF4E4, 0x1CBCD0, 0x0C78B0, 0x0C4484],
            0xFFFFFF,
            0,
            [0xFA6C7C, 0xFCB434, 0xB868DC, 0xF888B8, 0xF47C34],
            6,
            7,
            8
        ),
        Undersea(
            "deep",
            [0x68C8FC, 0x1C74DC, 0x143C9C, 0x101C5C],
            0xF0F6FF,
            0.3f,
            [0xFC8434, 0xFCD848, 0xF0485C, 0x48D8B8, 0xF8A8C8],
            1,
            2,
            7
        ),
        Undersea(
            "sunset",
            [0xFFD8A0, 0xE888A8, 0x6858B0, 0x28286C],
            0xFFEEE8,
            0.4f,
            [0xFC7868, 0xFCC060, 0x58D0C8, 0xE860A8, 0xFFE0C0],
            5,
            8,
            9
        ),
        Undersea(
            "moonlit",
            [0x58B8C0, 0x145C80, 0x0C2C58, 0x0A1438],
            0xD0E0FF,
            1,
            [0x48F0D8, 0xF868D0, 0x9C84FC, 0xC8F868, 0x58B8FC],
            3,
            10,
            11
        ),
    ];

    // The light's sky holds the water's colours from the surface down, and the palette is the corals'.
    private static Look Undersea(string name, Rgb[] water, Rgb tint, float glow, Rgb[] corals, params int[] months) =>
        new(
            name,
            Light.Noon with
            {
                Sky = water,
                Tint = tint,
                Haze = water[1].Mix(water[2], 0.6f),
                Lamps = glow,
            },
            Season.Summer,
            months
        )
        {
            Palette = corals,
        };

    /// <summary>
    /// Each call picks afresh, so code that needs the same coral colour twice has to keep the
    /// result.
    /// </summary>
    private static Rgb Coral(Brush b) => b.Vary(b.Pick(b.Look.Palette));

    private static void Turtle(Brush b)
    {
        OpenWater(b, 520);
        using (b.Haze(0.75f))
            Bank(b, new Ridge(-20, 760, 250, 900, 540, 1030, 820, 880, 1100, 700), 110, 1);
        SeaLife.Shoal(b, 60, 42, 56, 0xE4F8FC, 60, 420, 300, 250, 640, 230, 1020, 380);
        Seabed(b, 1180);
        using (b.Haze(0.3f))
        {
            Bank(b, new Ridge(-20, 560, 110, 700, 200, 1000, 400, 1260), 150, 3);
            Bank(b, new Ridge(720, 1270, 880, 1040, 980, 800, 1100, 640), 150, 3);
        }
        SeaLife.Jellyfish(b, 900, 170, 110, b.Look.Palette[3], 12);
        SeaLife.Jellyfish(b, 130, 170, 80, b.Look.Palette[2], -10);
        SeaLife.Turtle(b, 520, 600, 660, -14);
        SeaLife.Turtle(b, 330, 900, 220, -20);
        SeaLife.Bubbles(b, 880, 440, 200, 6);
        // The near banks come after the turtles and fill only the lower corners, leaving the
        // middle open between x 460 and 680.
        Bank(b, new Ridge(-20, 1130, 150, 1250, 330, 1420, 460, 1540), 220, 2);
        Bank(b, new Ridge(680, 1540, 800, 1400, 950, 1260, 1100, 1170), 220, 2);
        SeaLife.Crab(b, 560, 1420, 130);
        Residents(b, 150, 690, 900, 560, 1060, 830, 1090, 400, 1190, 150, 960, 700, 1260);
    }

    private static void Wreck(Brush b)
    {
        OpenWater(b, 260);
        using (b.Haze(0.55f))
            SeaLife.Whale(b, 700, 230, 620, 0x24487C, -6);
        using (b.Haze(0.75f))
            Bank(b, new Ridge(-20, 780, 300, 860, 700, 800, 1100, 720), 110, 1);
        Seabed(b, 990);
        using (b.Haze(0.2f))
        {
            // The ship is painted before the bank, whose rocks then cover the keel and make the
            // hull look sunk in the sand. Ending that bank at 1130 lets it fade into the seabed.
            Ship(b);
            Bank(b, new Ridge(-20, 940, 200, 1040, 520, 1090, 800, 1070, 1100, 960), 130, 1, 1130);
        }
        SeaLife.Shoal(b, 44, 46, 48, 0xFCDC58, 1040, 620, 840, 500, 560, 520, 300, 380, 40, 420);
        SeaLife.Jellyfish(b, 130, 150, 100, b.Look.Palette[0], -10);
        Chest(b, 370, 1390);
        Bank(b, new Ridge(620, 1540, 760, 1440, 940, 1380, 1100, 1250), 200, 1);
        // Coming between the two banks, the octopus sits in front of the right one and behind
        // whatever the left one covers.
        SeaLife.Octopus(b, 790, 1230, 400, 0xF0683E);
        Bank(b, new Ridge(-20, 1260, 80, 1400, 240, 1550), 200, 2);
        SeaLife.Bubbles(b, 420, 1150, 280, 7);
        Residents(b, 135, 130, 700, 960, 800, 560, 1120, 150, 1090, 620, 690);
    }

    private static void Anemone(Brush b)
    {
        OpenWater(b, 800);
        using (b.Haze(0.7f))
            Bank(b, new Ridge(-20, 520, 300, 680, 700, 720, 1100, 560), 170, 2);
        SeaLife.Shoal(b, 46, 48, 60, 0xE4F8FC, 1040, 150, 700, 300, 360, 210, 40, 300);
        using (b.Haze(0.25f))
        {
            Corals.Fan(b, 130, 900, 500, b.Look.Palette[2]);
            Corals.Staghorn(b, 960, 900, 440, b.Look.Palette[1]);
            Bank(b, new Ridge(-20, 900, 300, 1000, 700, 1000, 1100, 880), 220, 3);
        }
        // The glow has to lie beneath the anemone to light it from behind, and the clownfish come
        // afterwards so that they swim in front of its arms.
        b.Glow(b.Look.Palette[3].Alpha(0.5f), 540, 1000, 520);
        Corals.Anemone(b, 540, 1330, 720, b.Look.Palette[3], 34);
        Fish.Side(b, 450, 660, 430, Livery.Clown, false, -8);
        Fish.Side(b, 760, 920, 300, Livery.Clown, true, 12);
        Fish.Side(b, 340, 1030, 170, Livery.Clown, false, -14);
        SeaLife.Bubbles(b, 680, 590, 420, 9);
        Bank(b, new Ridge(-20, 1320, 250, 1440, 540, 1480, 800, 1440, 1100, 1300), 220, 1);
        SeaLife.Seahorse(b, 930, 440, 250, 0xFCC038, true);
        SeaLife.Crab(b, 560, 1440, 150);
        Residents(b, 130, 170, 130, 130, 1130);
    }

    private static void OpenWater(Brush b, float sunX)
    {
        // Lasts to the end of the method, so it covers the water, rays, flecks, minnows and specks
        // alike.
        using var _ = b.Unlit();
        b.Fill(Ink.Down(-60, 1400, b.Light.Sky));
        Sky.Rays(b, sunX, -200, 1300, 90, 70, 0.3f);
        for (int i = 0; i < 110; i++)
        {
            // Squaring the random number crowds the flecks towards the surface: a draw of 0.5
            // gives y 65, not 130. Depth also shrinks and fades them, from scale 1.4 and alpha
            // 0.45 at the top to about 0.53 and 0.08 at 260.
            var (x, y) = (b.Rand(0, 1080), 260 * MathF.Pow(b.Rand(0, 1), 2));
            using (b.At(x, y, 1.4f - y / 300))
                b.Path(Rgb.White.Alpha(0.45f - y / 700), "M-60 4Q-30 -12 0 -2T60 -4Q30 14 0 5T-60 4Z");
        }
        for (int i = 0; i < 46; i++)
            Fish.Minnow(b, b.Rand(0, 1080), b.Rand(260, 950), b.Rand(26, 50), b.Light.Sky[3].Alpha(0.3f), i % 3 == 0);
        // The upper limit on the radius rises with Lamps, from 3 in the lagoon to 5 by moonlight.
        for (int i = 0; i < 160; i++)
            b.Circle(
                Rgb.Hex(0xDCFFF4, b.Rand(0.2f, 0.7f)),
                b.Rand(0, 1080),
                b.Rand(0, 1200),
                b.Rand(1, 3 + b.Light.Lamps * 2)
            );
    }

    private static void Seabed(Brush b, float top)
    {
        // The sand begins in the haze colour, so its far edge melts into the water instead of
        // ending in a hard line.
        using (var sand = Ridge.Rolling(b, top, 16).Down())
            b.Fill(Ink.Down(top, 1500, b.Light.Haze, Sand.Mix(b.Light.Haze, 0.4f), Sand), sand);
        for (int i = 0; i < 120; i++)
        {
            var (x, y) = (b.Rand(0, 1080), b.Rand(top + 30, 1512));
            b.Lens(
                i % 2 == 0 ? Rgb.White.Alpha(0.35f) : b.Light.Haze.Alpha(0.4f),
                x - 60,
                y,
                x + 60,
                y + b.Jitter(8),
                7
            );
        }
        // Shells and starfish lie from 1300 down whatever top is, so the seabed has to begin above
        // that; its callers pass 1180 and 990. Starfish come with every third shell, three in all.
        for (int i = 0; i < 9; i++)
        {
            Corals.Scallop(b, b.Rand(200, 900), b.Rand(1300, 1500), b.Rand(26, 44), Coral(b).Lighter(0.6f));
            if (i % 3 == 0)
                Corals.Starfish(b, b.Rand(400, 700), b.Rand(1300, 1490), 38, Coral(b));
        }
    }

    // Rows of boulders, each crowned with coral, from a crest downwards.
    private static void Bank(Brush b, Ridge crest, float size, int rows, float bottom = 1520)
    {
        var rock = b.Light.Sky[3].Mix(0x6A5890, 0.5f);
        // With the default bottom, just past the picture's lower edge, the rock stays solid. A
        // smaller bottom makes it fade to clear, so something must already be painted beneath.
        using (var mass = crest.Down(bottom))
            b.Fill(Ink.Down(crest.Top, bottom, rock, rock, rock.Alpha(bottom < 1520 ? 0 : 1)), mass);
        // Odd rows start 0.3 of a size further in, 45 for a size of 150, so boulders don't stack
        // in columns. Rows go downwards, each overlapping the one above.
        for (int row = 0; row < rows; row++)
        for (float x = crest.Left + row % 2 * size * 0.3f; x < crest.Right; x += size * b.Rand(0.35f, 0.6f))
        {
            float y = crest.At(x) + (row + b.Rand(0.1f, 0.4f)) * size * 0.8f;
            // Boulders wholly below the picture are skipped, which matters where a crest dips past
            // 1512.
            if (y > 1512 + size * 0.6f)
                continue;
            b.Puff(b.Vary(rock, 0.2f), x, y + size * 0.1f, size * 0.5f, size * 0.3f);
            Corals.Any(b, x, y, size * b.Rand(0.7f, 1.15f), Coral(b));
            // Kept in a variable so that all seven polyps match; they darken from the top of the
            // cluster to the bottom.
            var polyps = Coral(b);
            foreach (var at in Modelling.Spiral(7))
                b.Circle(
                    polyps.Darker(at.Y * 0.2f + 0.2f),
                    x + at.X * size * 0.22f,
                    y + size * 0.14f + at.Y * size * 0.09f,
                    size * 0.045f
                );
        }
    }

    private static void Residents(Brush b, float length, params ReadOnlySpan<float> xy)
    {
        // Only the first kind is random. The rest follow in order from there, so no livery repeats
        // until all have been used.
        int first = b.Dice.Range(0, Livery.All.Count);
        // Positions are x, y pairs. Halving the length as an integer means an odd number left at
        // the end would be ignored.
        for (int i = 0; i < xy.Length / 2; i++)
            Fish.Side(
                b,
                xy[i * 2],
                xy[i * 2 + 1],
                length * b.Rand(0.8f, 1.15f),
                Livery.All[(first + i) % Livery.All.Count],
                xy[i * 2] > 540,
                b.Jitter(14)
            );
    }

    private static void Ship(Brush b)
    {
        const string Hull =
            "M-400 -330H-220L-210 -230Q60 -190 300 -250L420 -290C390 -120 320 0 220 30H-300C-370 -60 -390 -200 -400 -330Z";
        // Sets the ship on the seabed with a tilt of -9, and all the coordinates below are
        // relative to that point.
        using var _ = b.At(520, 1040, 1, -9);
        // Masts, rigging and sail come before the hull, which hides the feet of the masts.
        b.Path(Timber.Darker(0.3f), 20, "M-20 -210V-700M200 -230L226 -480M380 -270L540 -360");
        b.Path(Timber.Darker(0.3f), 11, "M-190 -600L150 -620M-140 -380L110 -390");
        b.Path(
            Timber.Darker(0.5f),
            2.5f,
            "M-20 -690L530 -355M-20 -690L-380 -335M-20 -560L-150 -220M-20 -560L-100 -215"
        );
        b.Solid(
            0xE6DEC4,
            "M-180 -596L140 -614Q170 -520 120 -420L90 -480L60 -410L20 -500L-20 -430L-60 -470L-110 -400L-130 -470L-170 -440Q-140 -520 -180 -596Z"
        );
        b.Solid(Timber, Hull);
        // The same outline fills the hull and clips the planks, so the curves can run past both
        // ends.
        using (b.Inside(Hull))
            for (int plank = 0; plank < 12; plank++)
            {
                // Lines run 32 apart from -340, sagging amidships and rising to the bow. The
                // sixth, at -180, is the thick gold band.
                float y = -340 + plank * 32;
                b.Curve(
                    plank == 5 ? 0xD8A848 : Timber.Darker(0.5f),
                    plank == 5 ? 12 : 3,
                    -420,
                    y,
                    0,
                    y + 36,
                    430,
                    y - 50
                );
            }
        // The hole comes after the planks, so that it breaks through them.
        b.Path(0x1C1830, "M90 20L70 -40L110 -56L96 -96L160 -80L190 -116L204 -66L250 -56L216 24Z");
        foreach (var (x, y) in ((int, int)[])[(-350, -270), (-270, -262), (-220, -90), (-110, -82), (0, -82)])
        {
            b.Circle(0xD8A848, x, y, 25);
            b.Circle(0x1C1830, x, y, 17);
            b.LampGlow(x, y, 50);
        }
        // Corals follow the deck: -326 on the raised part left of -220, then -205, climbing
        // towards the bow to -256 at x 340.
        for (int x = -380; x < 380; x += 120)
            Corals.Any(b, x, x < -220 ? -326 : -205 - Math.Max(0, x) * 0.15f, 80, Coral(b));
    }

    private static void Chest(Brush b, float x, float y)
    {
        Rgb gold = 0xFCCC3C;
        b.Footing(x, y, 220, 36);
        using var _ = b.At(x, y, 1, 4);
        b.Solid(Timber.Darker(0.4f), "M-140 -130L-156 -240Q0 -310 156 -240L140 -130Z");
        b.Path(gold.Darker(0.2f), 12, "M-140 -130L-156 -240Q0 -310 156 -240L140 -130");
        b.Glow(gold.Alpha(0.8f), 0, -150, 250);
        // Coins are heaped between about -178 and -94. The planks painted next begin at -130 and
        // hide the lower ones, so the treasure seems to lie inside the chest.
        foreach (var at in Modelling.Spiral(70))
            b.Oval(b.Vary(gold, 0.35f), at.X * 126, -136 + at.Y * 42, 15, 10);
        b.Planks(0x9A5A34, -145, -130, 290, 130, 48);
        b.Path(gold.Darker(0.15f), 15, "M-142 -126H142V-4H-142ZM-80 -126V-4M80 -126V-4");
        b.Rect(gold, -22, -122, 44, 52, 10);
        b.Path(Modelling.Pupil, 8, "M0 -102V-88");
        // Steps of 0.07 give fifteen pearls, the last at about 0.98 along the string.
        for (float t = 0; t <= 1; t += 0.07f)
        {
            var at = Shape.Along([30, -150, 50, -70, 95, -56, 120, -146], t);
            b.Ball(0xFFF4F0, at.X, at.Y, 9, 9);
        }
        b.Ball(0xE8284C, -60, -165, 17, 17);
        Sky.Sparkle(b, Rgb.White, -20, -190, 30);
    }
}
