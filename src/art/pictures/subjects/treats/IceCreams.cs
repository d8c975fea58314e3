/*
 * Paints three ice cream pictures, each a composition that lays down a backdrop and then places
 * its treats with the shared tools of Confections. Sundaes calls Sundae, which builds a whole
 * glass; Cones calls Cone and piles the scoops itself; Lollies repeats Lolly over a staggered
 * grid. The helpers draw in local coordinates under b.At and clip with b.Inside, so fillings stop
 * at the outline. The looks come from Shop, with palettes of two shop colours and five flavours.
 */
using static Jigsaw.Art.Pictures.Confections;

namespace Jigsaw.Art.Pictures;

internal sealed class IceCreams : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("sundaes", Sundaes), new("cones", Cones), new("lollies", Lollies)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        Shop("mint", Season.Summer, [0x5CC4B4, 0xE8486C, 0xF998B4, 0xFFE9B0, 0x9A5E42, 0xA4E0A0, 0xF5606C], 5, 6, 7, 8),
        Shop(
            "berry",
            Season.Spring,
            [0xF2A0B8, 0x7A48B8, 0xB484E8, 0xE8487C, 0xFFF0D8, 0x7C9CF0, 0xFFD460],
            2,
            4,
            5,
            6
        ),
        Shop("citrus", Season.Summer, [0x4A9CE0, 0xF5862E, 0xFFDC48, 0xFF9C3C, 0xA8DC54, 0xFF7C7C, 0xFFF0D8], 6, 7, 8),
        Shop("toffee", Season.Autumn, [0xE0A048, 0x1C7C84, 0x8A5238, 0xFFEBC4, 0xC83C58, 0xB4CC74, 0xF0B468], 3, 9, 10),
    ];

    private static void Sundaes(Brush b)
    {
        Wallpaper(b);
        b.Pennants(-10, 210, 1090, 210, 90, 62);
        b.Awning(-10, -10, 1100, 170, b.Look.Palette[1], 60);
        Gingham(b, 1130, 54);
        Sundae(b, 185, 1250, 0.95f);
        Sundae(b, 895, 1250, 0.95f);
        Sundae(b, 540, 1400, 1.42f);
        foreach (var (x, y) in new[] { (110, 1410), (230, 1450), (840, 1440) })
            Fruit.Draw(b, Produce.Strawberry, x, y, 52, b.Jitter(60));
        Cherry(b, 960, 1420, 30);
        Cherry(b, 1020, 1445, 30);
    }

    private static void Cones(Brush b)
    {
        Sky.Paint(b, 900, 130, 150);
        Water.Body(b, 900, 1200);
        Water.Ripples(b, 900, 1200, 2);
        b.Sailboat(370, 960, 0.4f, 0xD8403A, Cream);
        Waves.Swell(b, 1080, 26);
        Terrain.Hill(b, Ridge.Rolling(b, 1120, 10), 0xF5D596, 1400);
        Seashore.Gull(b, 900, 180, 190, flip: true);
        b.Planks(b.Look.Palette[0], -10, 1340, 1100, 180, 70);
        foreach (var (x, scoops) in new[] { (195, 3), (885, 3), (540, 5) })
        {
            Cone(b, x, 1400);
            // Scoops go from the bottom up, each 4 smaller than the one below. Here x is a whole
            // number, so x / 100 is too: for 540 the tastes are 5, 7, 9, 11 and 13, which wrap to
            // five different flavours.
            for (int scoop = 0; scoop < scoops; scoop++)
                Scoop(b, x + b.Jitter(14), 950 - scoop * 152, 132 - scoop * 4, x / 100 + scoop * 2);
            // The cream sits on top of the stack: five scoops put it at y 230, with the top scoop
            // centred at 342.
            Whip(b, x, 990 - scoops * 152, 76);
        }
        // The counter is painted over the cones, so they seem to stand in it, with their tips at y
        // 1400 below its edge.
        b.Rect(Ink.Down(1250, 1300, Biscuit.Lighter(0.3f), Chocolate), -10, 1250, 1100, 50);
        b.Pennants(-10, 1300, 1090, 1300, 60, 70);
    }

    private static void Lollies(Brush b)
    {
        Gingham(b, 0, 60);
        Produce[] garnish = [Produce.Strawberry, Produce.Lemon, Produce.OrangeHalf, Produce.Cherries];
        for (int row = 0; row < 4; row++)
        for (float x = row % 2 * 150 + 60; x < 1180; x += 300)
        {
            float y = row * 380 + 150;
            // Lollies in a row stand 300 apart, so x - 150 puts the fruit halfway between two of
            // them.
            Fruit.Draw(b, b.Pick(garnish), x - 150, y + 20, 46, b.Jitter(70));
            // The bracket gives -1 on even rows and 1 on odd ones, so neighbouring rows lean
            // opposite ways.
            Lolly(b, x, y, (row % 2 * 2 - 1) * b.Rand(6, 18));
        }
    }

    private static void Sundae(Brush b, float x, float y, float scale)
    {
        const string Bowl = "M-128 -380Q-112 -190 -22 -96H22Q112 -190 128 -380Z";
        Rgb glass = 0xDCF2F8;
        using var at = b.At(x, y, scale);
        b.Footing(14, 4, 130, 24);
        b.Solid(glass, "M-84 0Q-16 -16 -14 -60L-24 -100H24L14 -60Q16 -16 84 0Q0 24 -84 0Z");
        b.Line(Biscuit, 26, 50, -440, 118, -640);
        // The wafer runs 68 across and 200 up. Each band moves on by an eighth of that, 8.5 and
        // 25, and so stays on it.
        for (int band = 0; band < 5; band++)
            b.Line(Chocolate, 6, 72 + band * 8.5f, -532 - band * 25, 94 + band * 8.5f, -536 - band * 25);
        // Offsets 0, 1 and 3 give three different flavours out of five, whatever the start; Scoop
        // does the wrapping.
        int taste = b.Dice.Range(0, 5);
        Scoop(b, 0, -510, 72, taste);
        Scoop(b, -62, -420, 70, taste + 1);
        Scoop(b, 62, -420, 70, taste + 3);
        Whip(b, 0, -572, 52);
        // Painted after the scoops, so the filling hides their undersides inside the glass. The
        // layers run flavour, cream, flavour, chocolate, flavour, cream.
        using (b.Inside(Bowl))
        {
            for (int layer = 0; layer < 6; layer++)
                b.Puff(
                    layer % 2 == 0 ? Flavour(b)
                        : layer == 3 ? Chocolate
                        : Cream,
                    0,
                    -290 + layer * 46,
                    220,
                    100,
                    24
                );
            Sprinkles(b, 0, -345, 100, 14, 14);
            b.Path(Rgb.White.Alpha(0.45f), 9, "M-92 -360Q-78 -210 -16 -116M-34 -360Q-28 -220 -6 -130");
            b.Path(b.Light.Shadow.Alpha(0.16f), 34, "M110 -380Q94 -200 14 -100");
        }
        b.Path(glass, 6, Bowl);
        for (int flute = -3; flute <= 3; flute++)
            b.Ball(glass, flute * 38, -376 - flute * flute * 0.8f, 23, 12);
    }

    private static void Cone(Brush b, float x, float tip)
    {
        using var at = b.At(x, tip);
        using var inside = b.Inside("M-8 0L-118 -390H118L8 0Z");
        b.Fill(Ink.Across(-118, 118, Biscuit.Lighter(0.35f), Biscuit, Biscuit.Darker(0.3f)));
        // Each line drops 200 on its way across, so the loop starts well above the rim at -390 for
        // the lattice to reach the top.
        for (float level = -520; level < 120; level += 44)
            b.Mirrored(() => b.Line(Chocolate.Alpha(0.45f), 5, -130, level, 130, level + 200));
    }

    private static void Lolly(Brush b, float x, float y, float angle)
    {
        const string Ice = "M-78 110V-80C-78 -170 78 -170 78 -80V110Q78 126 60 126H-60Q-78 126 -78 110Z";
        // The shadow has its own transform, closed before the lolly's, so it falls 10 right and 14
        // down whatever the angle.
        using (b.At(x + 10, y + 14, angle: angle))
            b.Path(b.Light.Shadow.Alpha(0.3f), Ice);
        using var at = b.At(x, y, angle: angle);
        b.Rect(Ink.Down(120, 210, Biscuit.Darker(0.3f), Biscuit.Lighter(0.3f)), -17, 110, 34, 104, 17);
        using var inside = b.Inside(Ice);
        b.Fill(Flavour(b));
        // One slant shared by the three bands keeps them parallel.
        float slant = b.Jitter(30);
        for (int layer = 0; layer < 3; layer++)
            b.Curve(Flavour(b), 46, -100, layer * 70 - 40 + slant, 0, layer * 70 - 30, 100, layer * 70 - 40 - slant);
        if (b.Chance(0.6f))
        {
            // This second 0.6 applies only to dipped lollies: about 36 in 100 get chocolate, 24
            // cream and 40 no coating.
            b.Puff(b.Chance(0.6f) ? Chocolate : Cream, 0, -120, 130, 86, 16);
            Sprinkles(b, 0, -88, 58, 40, 22);
        }
        b.Path(Rgb.White.Alpha(0.45f), 11, "M-56 90V-76Q-54 -108 -30 -120");
        b.Path(b.Light.Shadow.Alpha(0.2f), 26, "M76 -100V124H-70");
    }
}
