/*
 * Declares the pictures and colour schemes of the subject, and holds helpers that its painting
 * methods share. A composition pairs a key with a static method that paints everything through the
 * Brush it receives; the chosen look reaches that method as b.Look, along with the season and
 * light. Turned reorders a look's dyes so that several rugs in one picture differ. The rest paints
 * the view from above: Kilim lays floor, rugs and sunlight in turn, then sets out objects whose
 * helpers place their parts relative to a given centre and mostly scale them by a radius.
 */
using static Jigsaw.Art.Pictures.Weaving;

namespace Jigsaw.Art.Pictures;

/// <summary>
/// Flat-woven rugs at home, for sale and on the loom. A look's palette is its dyes: ground, border, three accents,
/// undyed wool and the dark of the outlines.
/// </summary>
internal sealed partial class Rugs : Subject
{
    private static readonly Rgb Brass = 0xD9A23C;
    private static readonly Rgb Terracotta = 0xC8764A;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("kilim", Kilim),
        new("bazaar", Bazaar),
        new("loom", Loom),
        new("stack", Stack),
        new("dyers", Dyers),
        new("pasture", Pasture),
    ];

    /// <summary>
    /// Palettes are read by position, up to index 6, so a look needs all seven colours in the same
    /// order. Turned moves only the first five; the undyed wool and the outline colour must stay at
    /// 5 and 6.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("emerald", Light.Dawn with { Tint = 0xFFFAF8 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x1E8A5E, 0xC8322E, 0xF2B431, 0x2A4C9A, 0xE8709A, 0xF6EBD2, 0x2A1E2E],
        },
        new("saffron", Light.Noon, Season.Summer, 6, 7, 8)
        {
            Palette = [0xEFA928, 0x2C4A9C, 0xC8302C, 0x1E8A70, 0x7A3A8C, 0xFBF1DC, 0x3A2230],
        },
        new("madder", Light.Golden with { Tint = 0xFFFAF0 }, Season.Autumn, 9, 10, 11)
        {
            Palette = [0xB8282C, 0x24386E, 0xF0B030, 0x2E7E6A, 0xE8784A, 0xF4E6C8, 0x2A1C28],
        },
        new("pomegranate", Light.Dusk with { Tint = 0xF6E2E4 }, Season.Autumn, 10, 11)
        {
            Palette = [0x7A2454, 0xD24A3A, 0xF2C04A, 0x3A9C8C, 0xF08AA0, 0xF8E8D0, 0x241A30],
        },
        new("indigo", Light.Frost, Season.Winter, 12, 1, 2)
        {
            Palette = [0x223E86, 0xB8302E, 0xE8A632, 0x5AA8C8, 0xD8603A, 0xF6EEDC, 0x1A1A34],
        },
    ];

    // The same dyes led by another of them, so that two rugs side by side differ.
    private static Rgb[] Turned(Brush b, int by)
    {
        var dyes = b.Look.Palette;
        return
        [
            dyes[by % 5],
            dyes[(by + 1) % 5],
            dyes[(by + 2) % 5],
            dyes[(by + 3) % 5],
            dyes[(by + 4) % 5],
            dyes[5],
            dyes[6],
        ];
    }

    // Seen from above: a rug on a tiled floor in a patch of window light, and what has been left on it.
    private static void Kilim(Brush b)
    {
        Tiles(b);
        // The smaller rug goes down first so that the large one can lie over its edge. Its dyes
        // start from the fourth, which keeps the two apart.
        using (b.At(175, 1230, angle: -17 + b.Jitter(3)))
        {
            b.Soft(b.Light.Shadow.Alpha(0.5f), 170, 290, 230, 330);
            Weaving.Kilim(b, 340, 560, Turned(b, 3), Bands);
        }
        // Two nested moves make the rug turn about its middle: the outer one sets and rotates the
        // centre, and the inner one steps back by half of 780 by 1200. A single move to the corner
        // would swing the rug around that corner.
        using (b.At(540, 735, angle: b.Jitter(2.5f)))
        using (b.At(-390, -600))
        {
            b.Soft(b.Light.Shadow.Alpha(0.55f), 400, 615, 470, 690);
            Weaving.Kilim(b, 780, 1200, b.Look.Palette, Medallions);
        }
        // Sunlight falls over the floor and rugs but before the objects, so the patch does not lie
        // across them.
        Sunlight(b);
        Tray(b, 880, 190, 150);
        YarnBasket(b, 150, 150, 120);
        Slippers(b, 800, 1400, 1);
        Cats.Sleeping(b, 700, 1150, 260, b.Season.Snowy ? Coat.Grey : Coat.Ginger, flip: true);
        Furnishings.Yarn(b, 560, 1230, 40, b.Look.Palette[2]);
        FruitBowl(b, 300, 1080, 95);
        Cushion(b, 930, 900, 190, Turned(b, 1), 12 + b.Jitter(6));
    }

    // A glazed bowl of whatever the season brings to market.
    private static void FruitBowl(Brush b, float x, float y, float radius)
    {
        // The tests run in order and the first match wins. Lamps are looked at only when the
        // season is neither spring, summer nor snowy, so they decide between plums and grapes.
        var kind =
            b.Season == Season.Spring ? Produce.Cherries
            : b.Season == Season.Summer ? Produce.Peach
            : b.Season.Snowy ? Produce.Orange
            : b.Light.Lamps > 0.5f ? Produce.Plum
            : Produce.Grapes;
        b.Soft(b.Light.Shadow.Alpha(0.5f), x + 12, y + 14, radius * 1.1f, radius * 1.05f);
        b.Circle(b.Look.Palette[6], x, y, radius);
        b.Circle(b.Look.Palette[5], x, y, radius * 0.94f);
        // Ten petals fill the pale ring, from 0.6 to 0.9 of the radius, between the inner circle
        // and the rim.
        using (b.At(x, y))
            b.Around(10, _ => b.Lens(b.Look.Palette[3], 0, -radius * 0.9f, 0, -radius * 0.6f, radius * 0.12f));
        b.Circle(b.Look.Palette[1], x, y, radius * 0.6f);
        foreach (var (dx, dy) in new[] { (-0.25f, -0.2f), (0.25f, -0.15f), (0, 0.25f) })
            Fruit.Draw(b, kind, x + dx * radius, y + dy * radius, radius * 0.34f, b.Jitter(40));
    }

    /// <summary>
    /// Covers the floor with square tiles, each in its own shade of clay. The dark fill goes first
    /// because it serves as the grout: every tile is inset by 4, so 8 of it shows between
    /// neighbours.
    /// </summary>
    private static void Tiles(Brush b)
    {
        const float Size = 135;
        b.Fill(Terracotta.Darker(0.45f));
        for (float y = 0; y < Painter.Height; y += Size)
        for (float x = 0; x < Painter.Width; x += Size)
        {
            var clay = b.Vary(Terracotta, 0.14f);
            b.Rect(
                Ink.Linear(x, y, x + Size, y + Size, clay.Lighter(0.12f), clay, clay.Darker(0.12f)),
                x + 4,
                y + 4,
                Size - 8,
                Size - 8,
                6
            );
            b.Soft(
                clay.Darker(0.2f).Alpha(0.4f),
                x + b.Rand(30, 100),
                y + b.Rand(30, 100),
                b.Rand(20, 40),
                b.Rand(14, 30)
            );
        }
    }

    // Light through a window of four panes falls across the floor.
    private static void Sunlight(Brush b)
    {
        using var unlit = b.Unlit();
        using var at = b.At(160, -60, angle: 24);
        // Lamplight weakens the sun patch: the opacity is 0.22 with Lamps at 0 and about 0.09 with
        // Lamps at 1.
        var glow = b.Light.Sun.Alpha(0.22f * (1 - b.Light.Lamps * 0.6f));
        // Panes of 235 by 315 are set 250 and 330 apart, so bars of 15 stay dark between them both
        // ways.
        foreach (var (x, y) in new[] { (0, 0), (250, 0), (0, 330), (250, 330) })
            b.Rect(glow, x, y, 235, 315, 8);
    }

    /// <summary>
    /// Draws a brass tray from above with its pot and three glasses, all sized from radius: at 150
    /// the pot has a radius of 63 and a glass 24. Highlights sit up and to the left and shadows
    /// down and to the right, as on the other objects here.
    /// </summary>
    private static void Tray(Brush b, float x, float y, float radius)
    {
        b.Soft(b.Light.Shadow.Alpha(0.5f), x + 14, y + 18, radius * 1.1f, radius * 1.05f);
        b.Circle(
            Ink.Radial(
                x - radius * 0.3f,
                y - radius * 0.3f,
                radius * 1.6f,
                Brass.Lighter(0.4f),
                Brass,
                Brass.Darker(0.4f)
            ),
            x,
            y,
            radius
        );
        for (float ring = 0.88f; ring > 0.2f; ring -= 0.17f)
            b.Ring(Brass.Darker(0.35f), 2.5f, x, y, radius * ring, radius * ring);
        using (b.At(x, y))
            b.Around(12, i => b.Lens(Brass.Darker(0.3f), 0, -radius * 0.55f, 0, -radius * 0.78f, 5));
        Teapot(b, x - radius * 0.2f, y - radius * 0.1f, radius * 0.42f);
        foreach (var (dx, dy) in new[] { (0.45f, -0.35f), (0.5f, 0.3f), (-0.1f, 0.55f) })
            TeaGlass(b, x + dx * radius, y + dy * radius, radius * 0.16f);
    }

    /// <summary>
    /// A pot seen from above, unlike the side view in Tea. The spout is drawn before the body,
    /// which hides its inner end.
    /// </summary>
    private static void Teapot(Brush b, float x, float y, float radius)
    {
        var metal = Rgb.Hex(0xC8CCD8);
        b.Line(
            metal.Darker(0.3f),
            radius * 0.3f,
            x + radius * 0.8f,
            y + radius * 0.3f,
            x + radius * 1.6f,
            y + radius * 0.9f
        );
        b.Circle(
            Ink.Radial(
                x - radius * 0.35f,
                y - radius * 0.35f,
                radius * 1.5f,
                metal.Lighter(0.6f),
                metal,
                metal.Darker(0.45f)
            ),
            x,
            y,
            radius
        );
        b.Ring(metal.Darker(0.3f), 3, x, y, radius * 0.6f, radius * 0.6f);
        b.Circle(metal.Lighter(0.3f), x, y, radius * 0.22f);
        b.Circle(metal.Darker(0.4f), x, y, radius * 0.08f);
    }

    /// <summary>
    /// The tea reaches 0.8 of the radius, so a rim of pale glass stays visible round it.
    /// </summary>
    private static void TeaGlass(Brush b, float x, float y, float radius)
    {
        b.Soft(b.Light.Shadow.Alpha(0.4f), x + 5, y + 6, radius * 1.2f, radius * 1.2f);
        b.Circle(Rgb.Hex(0xFFFFFF, 0.6f), x, y, radius);
        b.Circle(Ink.Radial(x, y, radius, 0xE8902A, 0xB04A1C), x, y, radius * 0.8f);
        b.Circle(Rgb.White.Alpha(0.7f), x - radius * 0.3f, y - radius * 0.3f, radius * 0.22f);
    }

    private static void YarnBasket(Brush b, float x, float y, float radius)
    {
        Rgb wicker = 0xC89A5A;
        b.Soft(b.Light.Shadow.Alpha(0.5f), x + 14, y + 16, radius * 1.1f, radius * 1.1f);
        b.Circle(wicker.Darker(0.3f), x, y, radius);
        using (b.At(x, y))
            for (float ring = radius * 0.95f; ring > radius * 0.75f; ring -= 7)
                b.Around(22, i => b.Lens(b.Vary(wicker), -8, -ring, 8, -ring, 4));
        foreach (var (i, (dx, dy)) in new[] { (-0.3f, -0.25f), (0.32f, -0.2f), (0, 0.35f), (-0.05f, -0.02f) }.Index())
            Ball(b, x + dx * radius, y + dy * radius, radius * 0.34f, b.Look.Palette[(i + 1) % 5]);
    }

    /// <summary>
    /// Paints one ball of wool at any size. The strand lines are written for a radius of 50, so
    /// they are scaled by radius / 50, and a random turn keeps neighbouring balls from looking
    /// alike.
    /// </summary>
    private static void Ball(Brush b, float x, float y, float radius, Rgb wool)
    {
        b.Ball(wool, x, y, radius, radius);
        using var _ = b.At(x, y, radius / 50, b.Rand(0, 360));
        b.Path(
            wool.Darker(0.35f),
            2.6f,
            "M-44 -22Q0 -20 30 40M-34 -36Q14 -28 42 26M-16 -47Q28 -34 49 8M-49 4Q-30 0 -14 -12M-42 26Q-18 18 0 0"
        );
    }

    private static void Slippers(Brush b, float x, float y, float scale)
    {
        var leather = b.Look.Palette[2];
        // Each slipper has its own offset and angle, so the pair lies a little askew. The toe
        // points up at -100 and the dark opening is near the heel.
        foreach (var (dx, angle) in new[] { (-50f, -14f), (55f, 8f) })
            using (b.At(x + dx, y, scale, angle))
            {
                b.Soft(b.Light.Shadow.Alpha(0.45f), 6, 8, 44, 90);
                b.Solid(
                    leather,
                    "M0 -100C26 -80 34 -30 34 20C34 70 20 92 0 92C-20 92 -34 70 -34 20C-34 -30 -26 -80 0 -100Z"
                );
                b.Path(leather.Darker(0.45f), "M-27 10C-24 60 -14 78 0 78C14 78 24 60 27 10Q0 0 -27 10Z");
                b.Path(b.Look.Palette[5], 3, "M-18 -50Q0 -60 18 -50M0 -80V-40");
            }
    }
}
