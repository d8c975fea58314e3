/*
 * Defines the regatta subject: its compositions, its looks and the painting helpers they share. A
 * composition is a static method that takes a brush and paints from the sky forward, so what is
 * called later covers what came before. The chosen look reaches the code through the brush, and
 * its name switches effects: "breezy" brings more heel, stronger ripples and whitecaps, while
 * "morning" adds mist in some scenes. Positions are fixed numbers on a picture 1080 wide, and
 * smaller touches are drawn from the brush's random source.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class SailingRegatta : Subject
{
    /// <summary>
    /// Sets hold two or three colours, so a reader must go by each set's length. Some yachts name a
    /// set by index (0, 1 and 2), so reordering the list recolours them.
    /// </summary>
    private static readonly Rgb[][] Spinnakers =
    [
        [0xE8593C, 0xF5B82E, 0xFFF6E4],
        [0x2C5FA8, 0xFFF6E4, 0xE2433A],
        [0x1E9A94, 0xF5B82E],
        [0xEE7F9C, 0x8A4FA8, 0xFFF6E4],
        [0xF5B82E, 0x2C5FA8],
    ];
    /// <summary>
    /// Order matters here too: several boats ask for a fixed index, such as Hulls[1] for the
    /// dinghies on land.
    /// </summary>
    private static readonly Rgb[] Hulls = [0x23406E, 0xFFF6E4, 0xB8362F, 0x1E7F7A, 0x2A2A40];
    private static readonly Rgb Granite = 0xB4A898;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("race", Race),
        new("harbour", HarbourMouth),
        new("spinnaker", Spinnaker),
        new("lake", LakeRegatta),
        new("marina", Marina),
    ];

    /// <summary>
    /// The names "breezy" and "morning" are compared as text in the painting methods, so a rename
    /// here has to be made there as well.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8),
        new("morning", Light.Dawn, Season.Summer, 5, 6),
        new("golden", Light.Golden, Season.Summer, 8, 9),
        new(
            "breezy",
            Light.Storm with
            {
                Sky = [0x4C6486, 0x7C94AE, 0xB4C4CC, 0xE8E4D0],
                Water = 0x2A6478,
                Lamps = 0.3f,
            },
            Season.Summer,
            5,
            9
        ),
        new("dusk", Light.Dusk, Season.Summer, 7, 8),
    ];

    // A fresh wind lays the boats over and tops the waves with white.
    private static float Heel(Brush b) => (Breezy(b) ? 20 : 11) + b.Jitter(3);

    /// <summary>
    /// An exact, case-sensitive match on the look's name; heel, ripples and whitecaps depend on it.
    /// </summary>
    private static bool Breezy(Brush b) => b.Look.Name == "breezy";

    private static Rgb[] AnySpinnaker(Brush b) => b.Pick(Spinnakers);

    private static void Race(Brush b)
    {
        Sky.Paint(b, 560, 820, 200);
        using (b.Haze(0.5f))
        {
            Terrain.Hill(b, new(520, 552, 780, 496, 1090, 510), 0x5E8A6A, 566);
            b.Row(new(640, 530, 860, 508, 1090, 520), 0.16f, () => House.Seaside(b, 2, 2), 8);
        }
        Water.Body(b, 560, 1512);
        Water.Ripples(b, 560, 1512, Breezy(b) ? 1.5f : 1);
        Water.Glitter(b, 820, 562, 1000, 70);
        if (b.Look.Name == "morning")
            Terrain.Mist(b, 570, 40, 0.6f);
        // Comes before the boats so that hulls cover the crests behind them.
        Whitecaps(b, 600, 1500);
        b.FishingBoat(110, 640, 0.34f, 0xE2433A);
        b.SignalFlags(120, 590, 150, 630, 6, 8);
        // About four in ten of these distant yachts get null in place of a spinnaker.
        foreach (
            var (x, y, scale) in new[] { (260, 610, 0.17f), (420, 630, 0.2f), (620, 600, 0.15f), (960, 650, 0.22f) }
        )
            b.Yacht(
                x,
                y,
                scale,
                b.Pick(Hulls),
                b.Pick(Bunting.Colours),
                Heel(b),
                b.Chance(0.6f) ? AnySpinnaker(b) : null
            );
        b.Mark(320, 780, 56, 0xF28A30);
        // The three large yachts go from far to near, at y 860, 930 and 1320, with scale growing
        // from 0.5 to 1.5.
        b.Yacht(150, 860, 0.5f, Hulls[1], 0xE2433A, Heel(b), Spinnakers[1]);
        b.Yacht(900, 930, 0.62f, Hulls[3], 0xF7B92E, Heel(b));
        b.Yacht(560, 1320, 1.5f, Hulls[0], 0xE2433A, Heel(b), Spinnakers[b.Dice.Range(0, Spinnakers.Length)]);
        Seashore.Gull(b, 230, 1080, 150);
        Seashore.Gull(b, 860, 360, 110, flip: true);
        Sky.Birds(b, 300, 330, 5);
    }

    private static void Whitecaps(Brush b, float top, float bottom)
    {
        // Leaves before any random number is drawn, so calm looks spend nothing from the brush's
        // sequence here.
        if (!Breezy(b))
            return;
        using var unlit = b.Unlit();
        for (int i = 0; i < 90; i++)
        {
            // Squaring near gathers the caps at the top, where they are small. In the race, near =
            // 0.5 gives y = 600 + 900 × 0.25 = 825 and a crest 46 wide.
            float near = b.Rand(0, 1);
            var (x, y, half) = (b.Rand(0, 1080), float.Lerp(top, bottom, near * near), 8 + near * 30);
            b.Lens(Rgb.White.Alpha(0.7f), x - half, y, x + half, y - half * 0.15f, 2 + near * 4);
        }
    }

    private static void HarbourMouth(Brush b)
    {
        Sky.Paint(b, 660, 540, 230);
        Water.Body(b, 660, 1512);
        Water.Ripples(b, 660, 1512, Breezy(b) ? 1.4f : 1);
        Water.Glitter(b, 540, 662, 1000, 60);
        Whitecaps(b, 680, 900);
        foreach (var (x, y, scale) in new[] { (470, 690, 0.14f), (600, 700, 0.16f), (700, 686, 0.12f) })
            b.Yacht(x, y, scale, b.Pick(Hulls), b.Pick(Bunting.Colours), Heel(b), AnySpinnaker(b));
        // Both arms must follow the distant yachts and precede the two sailing in the mouth, which
        // pass in front of the stone.
        Breakwater(b, flip: false);
        Breakwater(b, flip: true);
        b.Yacht(400, 860, 0.45f, Hulls[2], 0xFFF6E4, Heel(b), Spinnakers[0]);
        b.Yacht(640, 1040, 0.7f, Hulls[0], 0xF7B92E, Heel(b), Spinnakers[2], flip: true);
        b.FishingBoat(220, 1250, 1.1f, 0x1E7FA8);
        b.Rowboat(880, 1290, 0.9f, 0xF7B92E, flip: true);
        b.Mark(400, 1170, 40, 0xF28A30);
        Quayside(b);
        Seashore.Gull(b, 820, 420, 140, flip: true);
        Seashore.Gull(b, 200, 520, 100);
    }

    // A stone arm running out from the near corner to a beacon at the harbour mouth.
    private static void Breakwater(Brush b, bool flip)
    {
        // The flipped arm takes its origin from the right edge, so one set of coordinates serves
        // both sides: the beacon at 430 lands at 650 on the right.
        using var side = b.At(flip ? 1080 : 0, 0, flip: flip);
        using (var wall = Shape.Poly(-10, 930, 440, 720, 452, 722, 452, 760, -10, 1090))
        using (b.Clip(wall))
        {
            // The block of stones reaches beyond the wall's outline on all sides, and the clip
            // trims it to the slope.
            b.Stones(Granite, -10, 700, 470, 400, 26);
            b.Fill(Ink.Down(720, 1090, b.Light.Shadow.Alpha(0.1f), b.Light.Shadow.Alpha(0.45f)));
        }
        b.Poly(b.Season.Snowy ? Snow.White : Granite.Lighter(0.4f), -10, 914, 440, 714, 452, 722, -10, 934);
        for (int i = 0; i < 9; i++)
        {
            // Dividing by 9 while i stops at 8 keeps t below 1. The last figure stands near x =
            // 367, short of the beacon at 430.
            float t = i / 9f;
            float x = float.Lerp(20, 410, t);
            float y = float.Lerp(918, 720, t);
            float size = float.Lerp(120, 36, t);
            // Figures 1, 4 and 7 get a flag, painted first so that the person stands in front of
            // it.
            if (i % 3 == 1)
                b.Flag(x + size * 0.2f, y, size * 1.2f, Bunting.Colours[i % Bunting.Colours.Length]);
            b.Person(x, y + 2, size, i % 2 == 0 ? Doing.Waving : Doing.Strolling, b.Chance(0.5f));
        }
        b.Pennants(30, 820, 420, 650, 40, 16);
        Beacon(b, 430, 722, 0.5f, flip ? 0x2E9A6E : 0xE2433A);
    }

    private static void Beacon(Brush b, float x, float y, float scale, Rgb band)
    {
        // The tower is drawn upwards from a foot at (0, 0), so callers pass the point where it
        // stands. At scale 0.5 its 236 units come to 118.
        using var at = b.At(x, y, scale);
        b.Path(Ink.Across(-30, 30, 0xFFFFFF, 0xFFF6E4, b.Shade(0xFFF6E4, 0.45f)), "M-30 0L-20 -180H20L30 0Z");
        // The band corners follow the tower's taper, from 30 at the foot to 20 at 180 up, so a new
        // outline needs new bands.
        b.Path(
            Ink.Across(-30, 30, band.Lighter(0.2f), band, band.Darker(0.4f)),
            "M-28 -30L-26 -66H26L28 -30ZM-24 -110L-22 -146H22L24 -110Z"
        );
        b.Rect(0x2A2A40, -26, -186, 52, 8, 2);
        using (b.Unlit())
            b.Rect(band.Mix(0xFFF6CC, 0.3f + b.Light.Lamps * 0.5f), -14, -214, 28, 28, 4);
        b.Path(0x2A2A40, "M-18 -214L0 -236L18 -214Z");
        b.LampGlow(0, -200, 120, 0.9f);
    }

    private static void Quayside(Brush b)
    {
        b.Quay(-10, 1090, 1330, 1390, Granite);
        b.Stones(Granite.Lighter(0.2f), -10, 1390, 1100, 130, 30);
        b.Pennants(120, 1080, 960, 1080, 70, 26);
        b.StreetLamp(120, 1340, 330);
        b.StreetLamp(960, 1340, 330);
        b.Crowd(6, new(60, 1430, 1040, 1512), 170, 200, Doing.Waving, Doing.WithBalloon, Doing.Strolling);
    }
}
