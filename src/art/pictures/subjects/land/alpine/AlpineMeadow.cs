/*
 * Paints high pastures in four views and five looks, and holds the parts that those views share. A
 * view is a static method that reads season, light and palette from the brush and draws from far
 * to near, ending with the weather over everything. Village and Pasture swap cows, hikers and
 * flowers for skiers and sledgers when the season is snowy. Blooms, Track and LastSnow also serve
 * the hut or cable car views, so a change to them shows there too. No mutable state is kept here
 * between paintings.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>High pastures. A look's palette holds the cows' patches, the shutters' paint and the cable car's.</summary>
internal sealed partial class AlpineMeadow : Subject
{
    private static readonly Rgb[] Alpine = [0x3A5CE0, 0xFFF4E8, 0xF5C02E, 0xE85A8A, 0x8A5CE0];

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("chalets", Village), new("pasture", Pasture), new("cablecar", CableCar), new("hut", Hut)];

    /// <summary>
    /// The views read palette entries 0, 1 and 2 by index without checking the length, so a look
    /// needs three colours in this order. Entry 2 is read only by the cable car view, where a
    /// missing one would first show.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Dawn, Season.Spring, 4, 5, 6) { Palette = [0x8A5430, 0x2E7A48, 0xD8403A] },
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0x3A3040, 0xC8382E, 0xE8B030] },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0xA0602E, 0x2C5FA8, 0xC8382E] },
        new("winter", Light.Frost, Season.Winter, 12, 1, 2) { Palette = [0x5A3A30, 0xB8362F, 0xD8403A] },
        new("dusk", Light.Dusk, Season.Summer, 7, 8) { Palette = [0x8A5430, 0x1F7A72, 0xF2B030] },
    ];

    // Alpine flowers until the summer is out, then the last of the autumn's.
    private static Rgb[] Blooms(Brush b) => b.Season == Season.Autumn ? b.Season.Flowers : Alpine;

    private static void Village(Brush b)
    {
        Sky.Paint(b, 720, 880, 200);
        using (b.Haze(0.4f))
            Mountains.Range(b, 740, 300, 0.45f);
        using (b.Haze(0.12f))
        {
            Mountains.Peak(b, 300, 140, 750, 440, 0.45f);
            Mountains.Peak(b, 840, 270, 750, 360, 0.4f);
        }
        using (b.Haze(0.25f))
        {
            // One ridge serves both the hill and the forest, which keeps the trees standing on the
            // hill's edge.
            var edge = new Ridge(-20, 730, 400, 748, 800, 724, 1100, 712);
            Terrain.Hill(b, edge, b.Season.Grass.Darker(0.2f), 840);
            Trees.Forest(b, edge, 90, 0.2f);
        }
        Terrain.Meadow(b, new(-20, 820, 500, 850, 1100, 790), size: 0.9f);
        using (b.Haze(0.12f))
        {
            b.Chalet(170, 870, 0.32f, b.Look.Palette[1]);
            b.Chalet(520, 860, 0.26f, b.Look.Palette[1]);
            b.Chalet(950, 835, 0.3f, b.Look.Palette[1]);
        }
        // Track expects its points from near to far, because it narrows from the first to the
        // last.
        Track(b, 640, 1530, 700, 1300, 420, 1080, 560, 870);
        if (!b.Season.Snowy)
        {
            b.Cow(470, 920, 60, b.Look.Palette[0], flip: true);
            b.Cow(520, 975, 64, b.Look.Palette[0]);
        }
        // The smoke is drawn before the chalet so that the house covers its start. The offsets 113
        // and 400 are in the chalet's own units, so they are multiplied by its scale, here giving
        // (367, 630). Moving or resizing the chalet means changing both calls.
        Chimney(b, 260 + 113 * 0.95f, 1010 - 400 * 0.95f, 0.95f);
        b.Chalet(260, 1010, 0.95f, b.Look.Palette[1]);
        Trees.Pine(b, 40, 1130, 560);
        Chimney(b, 790 + 113 * 1.45f, 1250 - 400 * 1.45f, 1.45f);
        b.Chalet(790, 1250, 1.45f, b.Look.Palette[1]);
        b.Woodpile(440, 1290, 1.3f);
        if (b.Season.Snowy)
        {
            b.Skier(560, 1020, 120, 14);
            b.Skier(380, 1150, 160, 20, flip: true);
            b.Sledger(560, 1430, 170);
            b.Sledger(160, 1360, 130, flip: true);
        }
        else
        {
            b.Hiker(470, 1140, 150);
            Cats.Sitting(b, 470, 1395, 110, Coat.Tabby);
            Flowers.Drift(b, new(-20, 1380, 400, 1500), 16, 190, Blooms(b));
            Flowers.Drift(b, new(900, 1420, 1100, 1500), 8, 170, Blooms(b));
        }
        b.Weather();
    }

    private static void Pasture(Brush b)
    {
        Sky.Paint(b, 640, 860, 170);
        using (b.Haze(0.35f))
            Mountains.Range(b, 660, 280, 0.5f);
        using (b.Haze(0.1f))
            Mountains.Peak(b, 400, 110, 670, 440, 0.5f);
        using (b.Haze(0.3f))
            Trees.Forest(b, new(-20, 650, 300, 664, 700, 650, 1100, 640), 70, 0.1f);
        Terrain.Meadow(b, new(-20, 700, 300, 660, 700, 690, 1100, 650), size: 1.1f);
        LastSnow(b, 680, 760);
        using (b.Haze(0.1f))
            b.Chalet(860, 720, 0.42f, b.Look.Palette[1], balcony: false);
        Terrain.Fence(b, 10, 40, 130, 520, 770, 800, 900, 1100, 1040);
        if (b.Season.Snowy)
            Piste(b);
        else
            Herd(b);
        b.Weather();
    }

    private static void Herd(Brush b)
    {
        var patches = b.Look.Palette[0];
        b.Cow(250, 790, 80, patches);
        b.Cow(640, 850, 110, patches, flip: true);
        b.Cow(880, 1080, 220, patches, flip: true);
        b.Cow(120, 960, 150, patches);
        // This drift lies over the farther cows and under the large one drawn next. The second
        // drift, at the end, goes in front of her.
        Flowers.Drift(b, new(-20, 1000, 1100, 1200), 24, 110, Blooms(b));
        b.Cow(420, 1390, 470, patches);
        // The cow's details are measured in units of 115 to her size, so 470 / 115 = 4.09 scales
        // both the offset and the bell. That puts the bell at (657, 1202). The offset fits this
        // cow as she stands, unflipped.
        Bell(b, 420 + 58 * 470 / 115f, 1390 - 46 * 470 / 115f, 470 / 115f);
        if (b.Season == Season.Autumn)
            Headdress(b, 420 + 69 * 470 / 115f, 1390 - 106 * 470 / 115f, 470 / 115f);
        Flowers.Drift(b, new(-20, 1400, 1100, 1500), 22, 200, Blooms(b));
        Insects.Butterfly(b, 800, 1250, 70, Wings.Swallowtail, -15);
    }

    private static void Piste(Brush b)
    {
        // Each pair gives one S-shaped track in the snow. The pair 200 and 340 passes through x
        // 600, 300, 540 and 140 on its way down.
        foreach (var (from, to) in new[] { (200f, 340f), (520f, 700f) })
            b.Curve(Rgb.Hex(0xB8C8E4, 0.8f), 4, from + 400, 700, from + 100, 900, to + 200, 1150, to - 200, 1520);
        Trees.Pine(b, 980, 1150, 330);
        Trees.Pine(b, 1050, 1230, 260);
        b.Skier(640, 820, 70, 10, flip: true);
        b.Skier(420, 960, 120, 14);
        b.Skier(720, 1150, 190, 18, flip: true);
        b.Skier(330, 1390, 330, 16);
        b.Sledger(820, 1450, 200, flip: true);
        // The footing is drawn outside the scaled block, so its 80 by 14 is in picture units,
        // while the snowman is enlarged 1.4 times.
        b.Footing(140, 1460, 80, 14);
        using (b.At(140, 1460, 1.4f))
        {
            b.Ball(Snow.White, 0, -50, 56, 50);
            b.Ball(Snow.White, 0, -130, 40, 36);
            b.Poly(0xF08A30, 6, -134, 40, -128, 6, -124);
            b.Circle(0x2A2434, -8, -142, 4);
            b.Circle(0x2A2434, 14, -142, 4);
            b.Path(b.Look.Palette[1], 10, "M-34 -104Q0 -92 34 -104L40 -70");
        }
    }

    // In spring the last of the winter's snow still lies in patches high on the pasture, crocuses at its edges.
    private static void LastSnow(Brush b, float top, float bottom)
    {
        if (b.Season != Season.Spring)
            return;
        // Both bounds are used in a division below, so bottom must differ from top.
        for (int i = 0; i < 6; i++)
        {
            var (x, y) = (b.Rand(40, 1040), b.Rand(top, bottom));
            // Patches lower down are nearer and so larger. The factor rises from 0.6 at top to 1.2
            // at bottom, so halfway, at y 720 between 680 and 760, it is 0.9.
            float width = b.Rand(50, 110) * (0.6f + (y - top) / (bottom - top) * 0.6f);
            b.Blob(
                Ink.Down(y - width * 0.14f, y + width * 0.08f, Snow.White, 0xD4E0F2),
                x - width,
                y,
                x - width * 0.4f,
                y - width * 0.14f,
                x + width * 0.5f,
                y - width * 0.1f,
                x + width,
                y + 2,
                x,
                y + width * 0.08f
            );
            b.Line(Rgb.Hex(0xB8C8E4, 0.8f), 2, x - width * 0.8f, y + 2, x + width * 0.8f, y + 3);
            // The flowers are strewn about the patch's lower edge, and their size follows its
            // width so that they shrink with distance.
            for (int crocus = 0; crocus < 4; crocus++)
                Flowers.Head(
                    b,
                    Bloom.Tulip,
                    x + b.Jitter(width),
                    y + b.Rand(4, 14),
                    width * 0.09f,
                    b.Pick<Rgb>([0xA070E0, 0xFFFFFF, 0xC090F0])
                );
        }
    }

    // The cows' bells, large enough to read on the nearest cow.
    private static void Bell(Brush b, float x, float y, float scale)
    {
        // Drawn in the cow's units around the point where the bell hangs. The strap comes first so
        // that the bell overlaps it.
        using var _ = b.At(x, y, scale);
        b.Path(0x8A3030, 4, "M-8 -14Q0 -6 10 -14");
        b.Path(Ink.Across(-8, 8, 0xFFE080, 0xE0A030, 0x9A6A20), "M-5 -10H5L9 6H-9Z");
        b.Circle(0x5A4020, 0, 7, 2.5f);
    }

    // The flowers and ribbons that the herd's leader wears coming down from the high pasture in autumn.
    private static void Headdress(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale, 6);
        // One ribbon is drawn for each bunting colour, even indexes on the left and odd ones on
        // the right.
        foreach (var (i, colour) in Bunting.Colours.Index())
        {
            float side = i % 2 == 0 ? -1 : 1;
            // Roots move outwards as the index grows, -20, 21.5, -23, so ribbons on the same side
            // do not start at one point. Each is also 3 units longer than the one before.
            float root = side * (20 + i * 1.5f);
            b.Taper(colour, 4, 2, root, 0, root + side * 6, 16, root + side * 4, 30 + i * 3);
        }
        // The greenery follows the ribbons and hides their roots. The flowers are then set on top
        // of it.
        b.Puff(0x2E7A48, 0, -4, 26, 10, 9);
        Foliage.Sprig(b, 0, -8, 30, 0, 0x2E7A48, 0.1f);
        for (int i = 0; i < 7; i++)
        {
            // Seven heads take the angles -72 to 72 in steps of 24, so the fourth is in the
            // middle. Halving y flattens the arc into a garland.
            var at = Modelling.Polar(-72 + i * 24, 20);
            Flowers.Head(
                b,
                i % 2 == 0 ? Bloom.Dahlia : Bloom.Daisy,
                at.X,
                at.Y * 0.5f - 8,
                6.5f,
                b.Pick(b.Season.Flowers)
            );
        }
        b.Path(0xFFF6E4, 2, "M-22 -6Q0 4 22 -6");
    }

    /// <summary>
    /// Draws smoke only in snow, in autumn or when the lamps count for more than half, so callers
    /// need no test of their own. It widens from 8 to 30 and drifts right as it climbs, all in
    /// units of scale. At 1.45 it ends 159.5 to the right and 261 up.
    /// </summary>
    private static void Chimney(Brush b, float x, float y, float scale)
    {
        if (b.Season.Snowy || b.Season == Season.Autumn || b.Light.Lamps > 0.5f)
            b.Smoke(8 * scale, 30 * scale, x, y, x + 30 * scale, y - 90 * scale, x + 110 * scale, y - 180 * scale);
    }

    // A worn path, or a trodden one in the snow.
    private static void Track(Brush b, params float[] xy)
    {
        var earth = b.Season.Snowy ? 0xDCE4F2 : 0xC8A878;
        // The shadow is 20 wider than the path at the near end and 4 at the far end, which leaves
        // a soft rim along both sides.
        b.Taper(b.Light.Shadow.Alpha(0.2f), 150, 12, xy);
        b.Taper(earth, 130, 8, xy);
        for (int i = 0; i < 40; i++)
        {
            // Pebbles stop at 0.9, before the path gets too thin to hold them. Their sideways
            // spread shrinks with it, from 55 at the start to 27.5 halfway and 5.5 at the last.
            float t = b.Rand(0, 0.9f);
            var at = Shape.Along(xy, t);
            b.Oval(b.Vary(earth, 0.25f), at.X + b.Jitter(55 * (1 - t)), at.Y, b.Rand(4, 12), b.Rand(2, 4));
        }
    }
}
