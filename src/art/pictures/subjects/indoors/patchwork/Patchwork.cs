/*
 * Offers three quilt pictures in four looks: a sampler of blocks round a medallion, the village,
 * and a hexagon quilt on a washing line. Sampler takes its blocks from QuiltBlocks, and
 * HangingQuilt bends a grid of hexagons inside a cloth outline. The pictures look up dyes modulo
 * 7, so a palette must hold seven, with the binding's at index 0.
 */
using static Jigsaw.Art.Pictures.Needlework;

namespace Jigsaw.Art.Pictures;

/// <summary>Quilts. A palette is the dyes of the scrap bag, the binding's first.</summary>
internal sealed partial class Patchwork : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("sampler", Sampler), new("village", Village), new("washing-line", WashingLine)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("chintz", Light.Dawn with { Tint = 0xFFFAF8 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x3C9C94, 0xE8648C, 0xF4B840, 0x8C74CC, 0x74B45C, 0xF08C64, 0x5C94D8],
        },
        new("seaside", Light.Noon, Season.Summer, 6, 7, 8)
        {
            Palette = [0x244C94, 0xE04438, 0x30A8C0, 0xF8B830, 0x4484D8, 0xF07C40, 0x44A868],
        },
        new("harvest", Light.Golden with { Tint = 0xFFFAF0 }, Season.Autumn, 9, 10, 11)
        {
            Palette = [0x78385C, 0x2C8888, 0xE07428, 0xE8AC30, 0xC03830, 0x849838, 0xA86438],
        },
        new("yuletide", Light.Frost, Season.Winter, 12, 1, 2)
        {
            Palette = [0x1C6450, 0xCC2C3C, 0x3C68B0, 0xE0A838, 0x449C64, 0x8C2C58, 0x64A8CC],
        },
    ];

    // Ten blocks in seven dyes: the counts share no factor, so no block comes back in the same colours.
    private static void Sampler(Brush b)
    {
        var dyes = b.Look.Palette;
        b.Patch(dyes[0].Darker(0.2f), Shape.Rect(-20, -20, 1120, 1552));
        // The start picks one of the 70 pairings of block and dye, and the twenty blocks sewn
        // follow on from it. At 13, block 3 is sewn in dyes 6 and 1.
        int sewn = b.Dice.Range(0, 70);
        for (int place = 0; place < 24; place++)
        {
            // These are the middle two columns of the middle two rows, left open for the
            // medallion. Skipping them before sewn goes up keeps the run of blocks unbroken.
            if (place is 9 or 10 or 13 or 14)
                continue;
            // A 240 block shrinks to about 233 on a grid of 264 by 248, so the backing shows
            // between blocks as sashing.
            using var _ = b.At(144 + place % 4 * 264, 136 + place / 4 * 248, 0.97f);
            QuiltBlocks.All[sewn % 10](b, dyes[sewn % 7], dyes[(sewn + 2) % 7]);
            sewn++;
        }
        // The buttons sit where the strips cross. The one at 540, 756 is hidden by the medallion,
        // which shares that centre.
        for (int i = 0; i < 15; i++)
            b.Button(Dye(b).Lighter(0.3f), 276 + i % 3 * 264, 260 + i / 3 * 248, 20);
        using (b.At(540, 756))
        {
            b.Patch(dyes[0].Lighter(0.6f), Shape.Rect(-248, -240, 496, 480));
            // Fourteen blades use the seven dyes twice. Their inner ends, at 120, are covered by
            // the disc of radius 168 sewn next.
            b.Around(14, blade => b.Applique(dyes[blade % 7], "M-26 -120L-52 -228L0 -282L52 -228L26 -120Z"));
            b.Patch(Calico, Shape.Oval(0, 0, 168, 168), 6);
        }
        Cats.Sleeping(b, 534, 830, 350, Coat.Ginger);
        Furnishings.Yarn(b, 700, 940, 44, dyes[1]);
    }

    private static void WashingLine(Brush b)
    {
        using (b.Clip(0, 0, Painter.Width, Painter.Height))
        {
            // The quilt hides most of the view, which would be slow to paint for nothing.
            b.Canvas.ClipRect(new SKRect(135, 330, 950, 1190), SKClipOperation.Difference);
            Sky.Paint(b, 760, 880, 130);
            Fields.Paint(b, 740, 1250, 2);
        }
        Terrain.Meadow(b, Ridge.Rolling(b, 1220, 16));
        Trees.Crown(b, 40, 60, 210, b.Season.Leaves[0]);
        b.Footing(560, 1330, 480, 50);
        b.Path(0x7A5434, 26, "M46 1380L54 240M1034 1380L1026 240");
        b.Path(0x4A3830, 5, "M54 268Q540 372 1026 268");
        HangingQuilt(b);
        // The peg heights are points on the sagging line above: at x 400 the curve is at about
        // 316. Pegs are painted after the quilt so that they grip its top edge, and must be moved
        // if the line is.
        foreach (var (x, y) in new[] { (135, 284), (400, 316), (680, 316), (945, 284) })
            b.Rect(Ink.Across(x - 9, x + 9, 0xF8DCA0, 0xB88448), x - 9, y - 26, 18, 66, 6);
        Birds.Songbird(b, 520, 318, 105, b.Pick(Plumage.All));
        Cats.Peeping(b, 270, 1352, 290, Coat.Grey);
        Greengrocery.Basket(b, 270, 1465, 330);
        Cats.Sitting(b, 810, 1470, 290, Coat.Ginger);
        if (!b.Season.Snowy)
            Flowers.Drift(b, new(450, 1420, 690, 1520), 9, 130, b.Season.Flowers);
    }

    // Rings of hexagons about a few centres, each ring in a dye of its own: a grandmother's flower garden.
    private static void HangingQuilt(Brush b)
    {
        const string Cloth =
            "M112 280Q540 360 968 280Q950 760 1000 1190Q880 1250 760 1212T520 1222T300 1226T104 1200Q140 740 112 280Z";
        const float Radius = 62;
        SKPoint[] centres = [new(540, 765), new(218, 393), new(862, 393), new(218, 1137), new(862, 1137)];
        using (b.Inside(Cloth))
        {
            for (int row = -5; row <= 5; row++)
            for (int column = -5; column <= 4; column++)
            {
                // Rows are 93 apart and columns about 107.4, the spacing of hexagons standing on a
                // point. row & 1 is 1 for negative odd rows too, where % would give -1 and shift
                // them the wrong way.
                var at = new SKPoint(
                    540 + (column + (row & 1) / 2f) * Radius * MathF.Sqrt(3),
                    765 + row * Radius * 1.5f
                );
                // The middle flower gets a head start of 120, so its bed spreads further. Towards
                // a corner flower about 492 away, the border falls some 306 from the middle
                // instead of halfway.
                var (flower, centre) = centres
                    .Index()
                    .MinBy(each => SKPoint.Distance(each.Item, at) - (each.Index == 0 ? 120 : 0));
                // Turns distance into a count of rings. The second ring's hexagons lie 186 or 215
                // from the centre, and both come out as 2; the centre itself gives 0.
                int ring = (int)MathF.Ceiling(SKPoint.Distance(centre, at) / 108 - 0.1f);
                var dye = b.Vary(b.Look.Palette[(flower + ring * 2 + 1) % 7]).Lighter(ring == 2 ? 0.7f : 0);
                // Corners are bent one by one, by a rule that looks at position alone, so hexagons
                // that share a corner stay joined.
                var corners = Enumerable
                    .Range(0, 6)
                    .Select(corner => Billow(at + Modelling.Polar(corner * 60, Radius)));
                b.Patch(dye, Shape.Poly(Shape.Flat([.. corners])));
            }
            foreach (int fold in (int[])[250, 560, 850])
            {
                b.Soft(b.Light.Shadow.Alpha(0.35f), fold, 1100, 56, 680);
                b.Soft(Rgb.White.Alpha(0.2f), fold - 90, 1100, 46, 600);
            }
        }
        using var hem = Shape.Svg(Cloth);
        b.Stroke(b.Look.Palette[0], 24, hem);
        b.Stitch(Calico, hem);
        b.Heart(Calico, 540, 772, 80);
    }

    /// <summary>
    /// The sideways sway is up to 9 throughout. The up and down ripple grows from nothing at y 300,
    /// by the line, to 15 at y 1200, so the foot of the quilt moves most.
    /// </summary>
    private static (float, float) Billow(SKPoint at) =>
        (at.X + 9 * float.SinPi(at.Y / 300), at.Y + (at.Y - 300) / 60 * float.SinPi(at.X / 150));
}
