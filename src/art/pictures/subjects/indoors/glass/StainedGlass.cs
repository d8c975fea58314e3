/*
 * Paints leaded-glass pictures from small pieces, each filled and then outlined in lead by the
 * Glazing helpers. Compositions names the scenes, and Glass builds the looks whose light, season
 * and palette the scenes read through the Brush. Kingfisher and Galleon lay down sky, land and
 * water first, then their main subject, and call Border last so that it covers the ragged ends of
 * the bands beneath. The smaller methods each draw one object, most of them inside a brush
 * transform that is undone on return.
 */
using static Jigsaw.Art.Pictures.Glazing;

namespace Jigsaw.Art.Pictures;

/// <summary>Leaded windows. A palette is a run of colours, each of which blends well into the next.</summary>
internal sealed partial class StainedGlass : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("rose", RoseWindow), new("kingfisher", Kingfisher), new("galleon", Galleon)];

    /// <summary>
    /// Each palette has six colours in an order that matters: neighbours are blended by the border
    /// and the rose wheel, and entry 0 also colours the ship. Midnight replaces the sky as well,
    /// listed from the outer rings to the sun, because Sunburst gives its innermost ring the last
    /// sky colour.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        Glass(
            "blossom",
            Light.Dawn,
            Season.Spring,
            [0xF0508C, 0xB058D8, 0x5878E8, 0x30B8C0, 0x88D050, 0xFCC848],
            3,
            4,
            5
        ),
        Glass(
            "jewel",
            Light.Noon,
            Season.Summer,
            [0xE82C3C, 0xFC9C20, 0x48B838, 0x14A8C8, 0x2450DC, 0x9434C8],
            6,
            7,
            8
        ),
        Glass(
            "amber",
            Light.Golden,
            Season.Autumn,
            [0xE85420, 0xFCB424, 0x98B030, 0x188C84, 0x84387C, 0xCC2838],
            9,
            10,
            11
        ),
        Glass(
            "midnight",
            Light.Night with
            {
                Sky = [0x28248C, 0x2C48C8, 0x3884E0, 0x84D4F0],
            },
            Season.Winter,
            [0x48C8E8, 0x2C58E0, 0x7C38D0, 0xD8308C, 0xF06848, 0x24A890],
            12,
            1,
            2
        ),
    ];

    // Glass is lit from behind, so the hour changes its sky but never dims it.
    private static Look Glass(string name, Light light, Season season, Rgb[] palette, params int[] months) =>
        new(name, light with { Tint = Rgb.White }, season, months) { Palette = palette };

    /// <summary>
    /// The layers run from far to near, and the branch must come before the bird that perches on
    /// it.
    /// </summary>
    private static void Kingfisher(Brush b)
    {
        b.Sunburst(800, 290, 95, 9);
        b.Cloud(880, 650, 1.1f);
        // The colour is a function because Swell calls it once for each piece, so the pieces of
        // one band differ in shade.
        b.Swell(730, 200, 50, () => b.Vary(0x8468C8, 0.3f));
        b.Swell(830, 180, 34, () => b.Pick(b.Season.Fields));
        // Rows are 72 apart but 120 deep, so each covers the foot of the one before and no gap
        // opens between the waves. The fraction row / 7 takes the colour from pale at the back to
        // dark at the front.
        for (int row = 0; row < 8; row++)
            b.Swell(950 + row * 72, 120, 14, () => b.Vary(Rgb.Along([0x88E0E8, 0x2898D8, 0x2048B0], row / 7f), 0.25f));
        Canopy(b);
        // The size falls from 1.2 to 0.7 as y gets smaller, which makes the higher lilies look
        // farther off.
        foreach (var (x, y, size) in new[] { (560, 1380, 1.2f), (860, 1290, 1), (700, 1150, 0.7f) })
            Lily(b, x, y, size);
        b.Panes(
            0x94582C,
            "M40 1010Q260 960 470 900L478 944Q270 1010 40 1080Z",
            "M470 900Q600 880 720 820L728 842Q610 920 478 944Z"
        );
        foreach (var (x, y, angle) in new[] { (720, 832, 50), (670, 870, 120), (190, 990, -20) })
            b.Petal(Emerald, x, y, 110, angle);
        Bird(b);
        foreach (var (x, y) in new[] { (140, 1130), (300, 1250), (960, 1020) })
            Iris(b, x, y);
        b.Border();
    }

    /// <summary>
    /// The leaves follow a curve close to the bough's own outline, so a change to one shape needs
    /// the same change to the other.
    /// </summary>
    private static void Canopy(Brush b)
    {
        b.Panes(0x84502C, "M40 330Q200 170 480 110L484 132Q230 200 40 390Z");
        for (int i = 0; i < 34; i++)
        {
            // Dividing by 33 spreads the 34 leaves from the very start of the curve, 0, to its
            // very end, 1.
            var at = Shape.Along([60, 350, 240, 200, 480, 120], i / 33f);
            // The angle alternates between about 0 and about 170, so that leaves grow from both
            // sides of the bough.
            b.Petal(
                b.Vary(b.Pick(b.Season.Leaves), 0.2f),
                at.X,
                at.Y,
                b.Rand(90, 150),
                i % 2 * 170 + b.Jitter(55),
                0.45f
            );
        }
        foreach (var (x, y) in new[] { (130, 290), (270, 180), (420, 150), (130, 130) })
            b.Flower(b.Pick(b.Season.Flowers), x, y, 52, 5);
    }

    /// <summary>
    /// Built from the tail forward in the bird's own units, with pieces overlapping, so the order
    /// decides which feathers lie on top. The feet reach down to 200, which becomes 720 + 200 *
    /// 1.12 = 944 in the picture, the lower edge of the branch where its two pieces meet.
    /// </summary>
    private static void Bird(Brush b)
    {
        using var _ = b.At(430, 720, 1.12f);
        b.Panes(0x1C48C0, "M-110 110L-200 290L-160 296L-70 150Z", "M-80 130L-160 296L-116 290L-36 160Z");
        b.Panes(0xF87C1C, "M90 -110C160 -20 120 130 10 172L-100 150L-60 -100Z");
        b.Panes(
            0xFCB040,
            "M90 -110Q128 -56 126 0Q60 30 0 -20L-20 -100Z",
            "M100 90Q66 150 10 172L-100 150L-30 70Q30 110 100 90Z"
        );
        // Each long feather starts 22 further left and 8 higher than the last, is 6 shorter and
        // turns by 3, so the set opens like a fan with the later ones on top.
        for (int i = 0; i < 5; i++)
            b.Petal(b.Vary(0x1C68D8, 0.25f), 20 - i * 22, -10 - i * 8, 250 - i * 6, 218 - i * 3, 0.2f);
        b.Panes(0x18B0C8, "M-56 -116C10 -110 60 -50 24 20Q-40 70 -118 40Q-112 -50 -56 -116Z");
        foreach (var at in Modelling.Spiral(7))
            b.Petal(b.Vary(0x58DCE8, 0.25f), at.X * 44 - 24, at.Y * 44 - 54, 60, 208, 0.55f);
        b.Panes(0x4C4468, "M104 -206L290 -164L108 -168Z");
        b.Panes(0xE8582C, "M108 -168L290 -164L100 -140Z");
        b.Panes(0x1C80DC, "M-62 -110C-100 -270 80 -300 116 -196L104 -136Q20 -90 -62 -110Z");
        b.Panes(0x48D0E8, "M-58 -200C-20 -272 84 -276 116 -196Q30 -236 -58 -200Z");
        b.Panes(0xF88C2C, "M112 -190Q40 -206 -14 -176L-8 -146Q50 -170 108 -166Z");
        b.Panes(Opal, "M-14 -176L-68 -150L-58 -116L-8 -146Z", "M104 -146L92 -104Q60 -90 30 -108Q60 -140 104 -146Z");
        b.Panes(Ruby, "M-16 166L-24 200H20L4 168Z", "M30 160L30 192L70 182L48 150Z");
        b.Eye(58, -188, 16);
    }

    private static void Lily(Brush b, float x, float y, float size)
    {
        using var _ = b.At(x, y, size);
        b.Panes(Emerald, "M0 0L-110 36C-190 -10 -80 -44 0 -42Z", "M0 0V-42C130 -44 190 20 70 44Q0 56 -60 46Z");
        // The petals go from the outermost pair to the upright one, which ends up in front. The
        // pink share falls with the angle, from 0.9 at 80 to 0.1 at 0, so the heart of the flower
        // is palest.
        foreach (int angle in (int[])[-80, 80, -52, 52, -26, 26, 0])
            b.Petal(Opal.Mix(0xF8689C, Math.Abs(angle) / 100f + 0.1f), 0, 6, 105, angle);
    }

    /// <summary>
    /// The stalks and leaves grow up from y 1500, and their length is taken from the flower's
    /// height: a flower at 1130 gets 333 to 407. They come first so that the flower covers their
    /// tips.
    /// </summary>
    private static void Iris(Brush b, float x, float y)
    {
        // The type argument lets the plain numbers convert to Rgb beside Amber. One pick serves
        // the whole flower.
        var colour = b.Pick<Rgb>([0x9444DC, 0xC058D8, Amber]);
        foreach (int angle in (int[])[-17, 15, -7, 6])
            b.Petal(b.Vary(0x58BC48, 0.3f), x, 1500, (1500 - y) * b.Rand(0.9f, 1.1f), angle, 0.11f);
        // Petals within 90 of upright are lightened and the drooping ones keep the full colour.
        foreach (int angle in (int[])[-28, 28, 0, -115, 115, 180])
            b.Petal(Math.Abs(angle) < 90 ? colour.Lighter(0.3f) : colour, x, y, 98, angle, 0.55f);
        b.Petal(Opal, x, y, 50, 180);
    }

    /// <summary>
    /// The ship is painted between two sets of waves, so the nearer set hides the bottom of the
    /// hull. The sets join up: two rows from 980 at 90 apart end where the second set begins, at
    /// 1160.
    /// </summary>
    private static void Galleon(Brush b)
    {
        b.Sunburst(250, 300, 90, 9);
        b.Cloud(880, 250, 1.15f);
        b.Cloud(170, 720, 0.9f);
        b.Swell(900, 200, 40, () => b.Pick(b.Season.Fields));
        Waves(b, 980, 2);
        Ship(b);
        Waves(b, 1160, 4);
        // A fish's tail and fin come from one Panes call, so they share a picked colour and differ
        // only slightly in shade.
        foreach (var (x, y, angle) in new[] { (250, 1330, -20), (560, 1385, 8), (850, 1310, -12) })
            using (b.At(x, y, 1, angle))
            {
                b.Panes(
                    b.Pick(b.Look.Palette).Lighter(0.2f),
                    "M-50 0L-112 -42Q-96 0 -112 42Z",
                    "M-24 -26L-14 -62L30 -32Z"
                );
                b.Panes(
                    Amber,
                    "M-66 0Q-30 -38 30 -36Q14 0 30 36Q-30 38 -66 0Z",
                    "M30 -36Q66 -28 84 0Q66 28 30 36Q14 0 30 -36Z"
                );
                b.Eye(54, -7, 7);
            }
        b.Border();
    }

    private static void Waves(Brush b, float top, int rows)
    {
        for (float y = top; y < top + rows * 90; y += 90)
        {
            // The colour depends on y itself, not on the row within a call, so both calls share
            // one run: 980 gives 0, 1160 gives 0.4 and 1430 gives 1. The lambda reads the loop's
            // y, which is right because Swell calls it before returning.
            b.Swell(y, 160, 24, () => b.Vary(Rgb.Along([0x58D8D8, 0x1C90CC, 0x2440A8], (y - 980) / 450), 0.25f));
            for (float x = b.Rand(0, 200); x < 1080; x += b.Rand(260, 420))
                using (b.At(x, y + 26, b.Rand(0.75f, 1.05f)))
                    b.Panes(
                        0xD0F4F4,
                        "M-110 20C-50 10 -40 -66 24 -62C70 -56 70 -8 36 -6C44 -34 4 -38 0 -10Q0 22 60 26Q-30 40 -110 20Z"
                    );
        }
    }

    /// <summary>
    /// Masts and sails come before the hull, which then hides the feet of the masts. The whole ship
    /// leans by 4 about its origin.
    /// </summary>
    private static void Ship(Brush b)
    {
        using var _ = b.At(570, 1100, 1, -4);
        // The tall middle mast is last, so its sails overlap those on either side.
        foreach (var (x, height, scale) in new[] { (-220, 600, 0.7f), (210, 680, 0.8f), (-10, 860, 1.1f) })
        {
            b.Pane(0xA86430, Shape.Rect(x - 9, -height, 18, height));
            Sail(b, x, 50 - height, scale * 0.72f, Opal);
            // The lower sail starts beneath the upper one. On the middle mast the upper runs from
            // -810 to about -607 and the lower begins at -570.
            Sail(b, x, 70 - height + scale * 200, scale * 1.12f, b.Look.Palette[0]);
            using (b.At(x, -height))
                b.Panes(Ruby, "M0 -44Q40 -60 64 -38T130 -34Q100 -4 60 -12T0 0Z");
        }
        b.Panes(Amber, "M280 -90L440 -200L446 -184L300 -56Z", "M-350 -190H-190V-80H-330Z");
        b.Panes(0x8C4824, "M-310 20H300Q250 130 160 150H-240Z");
        b.Panes(0xC87430, "M-325 -40Q-160 0 0 0V70Q-170 70 -295 40Z", "M0 0Q190 0 335 -60L296 26Q170 70 0 70Z");
        b.Panes(
            b.Look.Palette[0],
            "M-344 -110Q-170 -66 0 -66V0Q-160 0 -325 -40Z",
            "M0 -66Q190 -66 350 -126L335 -60Q190 0 0 0Z"
        );
        // The squared term lifts the outer ports to follow the curve of the hull: -33 in the
        // middle and about -67 at either end.
        for (int port = -3; port <= 3; port++)
            b.Jewel(Opal, port * 84, -33 - port * port * 3.8f, 18);
        for (int cabin = 0; cabin < 3; cabin++)
            b.Pane(0x58C8E8, Openings.Arch(cabin * 44 - 312, -122, 28, 50), 4);
    }

    /// <summary>
    /// The stripes go over the plain cloth and end at 228 to 239, along its curved hem. The yard is
    /// last and covers the top edges of both.
    /// </summary>
    private static void Sail(Brush b, float x, float y, float scale, Rgb stripe)
    {
        using var _ = b.At(x, y, scale);
        b.Panes(Opal, "M-110 0H110Q170 130 126 256Q10 200 -120 256Q-70 130 -110 0Z");
        b.Panes(
            stripe,
            "M-66 0H-22Q26 120 -20 229Q-46 232 -70 239Q-22 125 -66 0Z",
            "M22 0H66Q122 125 78 238Q54 230 30 228Q74 120 22 0Z"
        );
        b.Panes(Amber, "M-128 -8H128V8H-128Z");
    }
}
