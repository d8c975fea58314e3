/*
 * Paints a farm as one of three scenes: the yard before the barn, the duck pond, or the view out
 * through a barn doorway. Each scene method lays down sky, fields and meadow first and then
 * buildings, animals and foreground, since whatever is painted later covers what is already there.
 * The helpers place one thing each, mostly by shifting the origin to its foot and drawing upward
 * into negative y. Palette entries are read by position, so every look must supply all three in
 * the same order. Weather is painted where it should fall: last in the outdoor scenes, but before
 * the walls in the doorway scene.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class Farmyard : Subject
{
    private static readonly Rgb Straw = 0xE9BE54;
    private static readonly Rgb Whitewash = 0xFFF6E4;
    private static readonly Rgb Timber = 0x8A5836;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("barn", BarnYard), new("pond", DuckPond), new("doorway", FromTheBarn)];

    // The palette is the barn's paint, the tractor's and the cows' patches.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8) { Palette = [0xC8382E, 0x2E8A48, 0x38303E] },
        new("harvest", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0xB8402E, 0x2C68B8, 0x9A5430] },
        new("spring", Light.Dawn, Season.Spring, 3, 4, 5) { Palette = [0x3A7CA8, 0xD8382E, 0xB8703C] },
        new("frost", Light.Frost, Season.Winter, 12, 1, 2) { Palette = [0xC02E30, 0x2E8A48, 0x5A3A30] },
    ];

    private static void BarnYard(Brush b)
    {
        Sky.Paint(b, 660, 140, 250);
        Fields.Paint(b, 640, 960, 4);
        Trees.Round(b, 70, 940, 400);
        Terrain.Meadow(b, new(-10, 950, 540, 930, 1090, 950));
        // The numbers are x, y pairs around the edge of the bare earth. Yard scatters its specks
        // over a fixed region chosen to cover this outline, so moving one means moving the other.
        Yard(b, 380, 960, 700, 960, 900, 1150, 1000, 1400, 640, 1540, 200, 1440, 240, 1160);
        Silo(b, 900, 960);
        Barn(b, 520, 980, 1);
        Terrain.Fence(b, 4, 90, 110, -10, 1020, 110, 1030, 230, 1010);
        Animals.Sheep(b, 90, 1110, 100, grazing: true);
        Bale(b, 1010, 1010, 0.8f);
        b.Tractor(830, 1220, 1.3f, b.Look.Palette[1], flip: true);
        b.Cow(220, 1330, 250, b.Look.Palette[2]);
        b.Pig(880, 1450, 150, flip: true);
        b.Pig(660, 1380, 80);
        b.Hen(520, 1200, 90, Whitewash, flip: true);
        Brood(b, 480, 1480, 140);
        Corner(b, 50, 1530);
        b.Weather();
    }

    private static void DuckPond(Brush b)
    {
        Sky.Paint(b, 540, 900, 170);
        Fields.Paint(b, 520, 880, 5);
        using (b.Haze(0.12f))
            Barn(b, 880, 800, 0.42f);
        Terrain.Meadow(b, new(-10, 830, 540, 810, 1090, 800), size: 0.9f);
        // The house is recorded rather than painted directly because it is needed twice, upright
        // on the bank and again as a reflection. Replaying one recording keeps the two identical,
        // and it must stay undisposed until the water has been painted.
        using var farmhouse = b.Record(() =>
            b.House(
                new(3, 2, 0xFAE8C4, Roof.Steep)
                {
                    Timbered = true,
                    Side = 120,
                    Paint = b.Look.Palette[0],
                    Tiles = 0xB8502F,
                },
                240,
                920,
                1.75f
            )
        );
        b.Canvas.DrawPicture(farmhouse);
        Trees.Bush(b, 60, 940, 170);
        Trees.Bush(b, 590, 935, 130);
        WashingLine(b, 670, 1050, 980);
        b.Person(440, 1030, 170, Doing.Shopping, flip: true);
        b.Hen(310, 1030, 66, 0xC06A30);
        b.Hen(220, 1050, 70, Whitewash);
        using (var shore = Shape.Blob(90, 1220, 380, 1100, 760, 1110, 960, 1260, 760, 1430, 280, 1420))
        {
            // The bank is stroked before the clip is set. Water then covers the inner half of the
            // 26-wide stroke and leaves 13 showing outside the shore.
            b.Stroke(b.Season.Snowy ? Snow.White : 0x8A6A44, 26, shore);
            // Holds the water, reflection and ripples inside the pond. It ends with this block,
            // ahead of the shape it was made from, so the cow, grass and rocks that follow can
            // overlap the edge.
            using var clip = b.Clip(shore);
            Water.Body(b, 1080, 1460);
            Water.Reflect(b, farmhouse, 990, 1460, 0.6f, 0.4f);
            Water.Ripples(b, 1090, 1450);
        }
        b.Cow(930, 1115, 170, b.Look.Palette[2], flip: true);
        foreach (var (x, y) in new[] { (110, 1180), (250, 1125), (560, 1098), (90, 1290), (330, 1448), (640, 1462) })
        {
            Foliage.Grass(b, x - 26, y, 84, b.Season.Snowy ? 0xB89868 : 0x3E8A48);
            Terrain.Rock(b, x + 14, y + 6, b.Rand(50, 84));
        }
        b.Swan(380, 1240, 130);
        Ducklings(b, 680, 1340);
        Corner(b, 40, 1530);
        Animals.Sheep(b, 950, 1490, 190, flip: true);
        b.Weather();
    }

    private static void FromTheBarn(Brush b)
    {
        Sky.Paint(b, 680, 660, 440);
        Fields.Paint(b, 660, 1020, 5);
        using (b.Haze(0.15f))
            b.House(House.Cottage(b, 2, 2), 350, 810, 0.5f);
        Terrain.Meadow(b, new(-10, 1000, 540, 985, 1090, 1000), 1260, 0.7f);
        Terrain.Fence(b, 9, 70, 70, 150, 1020, 540, 1010, 930, 1020);
        b.Tractor(600, 1090, 0.8f, b.Look.Palette[1], flip: true);
        Animals.Sheep(b, 360, 1100, 90, grazing: true);
        // Comes before the interior so that the weather stays outside the doorway and nothing
        // falls on the animals indoors.
        b.Weather();
        Interior(b);
        // The owl and the cock below both stand at 196, the top of the cross beam: Interior
        // strokes it 44 wide about y 218, and 218 - 22 = 196. Move the beam and these must move
        // too.
        Birds.Owl(b, 820, 196, 140, 0xD8A868);
        b.Hen(250, 196, 150, 0xC0502A, cock: true);
        using (b.At(1060, 1270, 3.7f, flip: true))
            b.Horse(0xF6E6CC, 0xB8783C);
        // The half door goes over the horse, hiding its lower body so that it seems to look out of
        // a stall.
        b.Planks(b.Look.Palette[0], 850, 1010, 240, 330, 48);
        b.Path(Whitewash, 16, "M858 1018H1090M858 1018V1332H1090L858 1018M858 1332L1090 1018");
        // The bales are stacked from the bottom up. A bale is 94 tall, so at 1.6 this one's top is
        // near 1150, where the next stands; at 1.5 that one's top is 1009, and the cat lies just
        // below it at 1016.
        Bale(b, 90, 1300, 1.6f);
        Bale(b, 130, 1150, 1.5f);
        Cats.Sleeping(b, 140, 1016, 190, Coat.Ginger);
        b.Pig(800, 1470, 170, flip: true);
        Brood(b, 430, 1440, 170);
        b.Dog(570, 1290, 140, 0x4A4050, flip: true);
        Animals.Mouse(b, 1010, 1480, 70, flip: true);
    }

    /// <summary>
    /// Paints the barn's inside as a frame over the finished landscape, leaving the doorway open,
    /// so it must run after the outdoor scene and before anything that stands indoors.
    /// </summary>
    private static void Interior(Brush b)
    {
        // A move by nothing, used for its scope: a canvas clip can be lifted only by restoring the
        // saved state, and the end of this block does that.
        using (b.At(0, 0))
        {
            using var doorway = Shape.Poly(190, 1210, 190, 380, 300, 260, 780, 260, 890, 380, 890, 1210);
            // Difference keeps paint out of the doorway shape, so the planks cover the whole wall
            // except the opening.
            b.Canvas.ClipPath(doorway, SKClipOperation.Difference, antialias: true);
            b.Planks(Timber.Darker(0.3f), 0, 0, 1080, 1210, 54);
        }
        // The timbers are stroked twice, dark at 56 and then lighter at 44, which leaves a dark
        // rim. The light cross beam is also raised from 222 to 218, so its rim is 2 above and 10
        // below, like shade on the underside.
        b.Path(
            Timber.Darker(0.55f),
            56,
            "M180 1210V220M900 1210V220M0 222H1080M180 400L340 230M900 400L740 230M540 220V0M540 200L300 -10M540 200L780 -10"
        );
        b.Path(
            Timber.Lighter(0.1f),
            44,
            "M180 1210V220M900 1210V220M0 218H1080M180 400L340 230M900 400L740 230M540 220V0M540 200L300 -10M540 200L780 -10"
        );
        b.Rect(0xA87838, 0, 1205, 1080, 310);
        // Sunlight from the doorway spreads from 680 wide at the threshold to 940 at the bottom of
        // the picture, fading from 0.6 to 0.1 as it comes nearer.
        b.Poly(
            Ink.Down(1205, 1512, b.Light.Sun.Alpha(0.6f), b.Light.Sun.Alpha(0.1f)),
            200,
            1205,
            880,
            1205,
            1000,
            1512,
            60,
            1512
        );
        Stalks(b, new(0, 1200, 1080, 1512), 700, 44);
        b.Path(0xD9A868, 9, "M70 520V900");
        b.Path(0xC5C8D4, 6, "M40 420V490Q70 550 100 490V420M70 415V520");
        b.Line(0x2A2A40, 3, 1000, 240, 1000, 420);
        b.Glow(Rgb.Hex(0xFFC560, 0.7f), 1000, 470, 200);
        b.CoachLamp(1000, 470, 96);
    }

    /// <summary>
    /// Draws the barn with the middle of its base at the given point. Both outlines share that
    /// origin and must change together, as the eaves follow the top edge of the front.
    /// </summary>
    private static void Barn(Brush b, float x, float y, float scale)
    {
        const string Front = "M-270 0V-300L-190 -480L0 -580L190 -480L270 -300V0Z";
        const string Eaves = "M-292 -272L-198 -488L0 -592L198 -488L292 -272";
        using var _ = b.At(x, y, scale);
        b.Path(0x2A2A40, 4, "M0 -590V-660M-30 -636H30");
        b.Hen(0, -658, 54, 0xE9B040, cock: true);
        // Trims the boards, the shadow under the roof and the stone footing to the front wall, so
        // the wide shadow stroke cannot spill into the sky.
        using (b.Inside(Front))
        {
            b.Planks(b.Look.Palette[0], -270, -580, 540, 580, 27);
            b.Path(b.Light.Shadow.Alpha(0.35f), 76, Eaves);
            b.Stones(0xA89C9C, -270, -40, 540, 40, 20);
        }
        b.Path(Whitewash, 12, "M-266 -44V-296H266V-44");
        b.Path(Whitewash, 30, Eaves);
        // The same eaves line, raised by 12 and thinner, lays the roof or its snow on top and
        // leaves the white bargeboard showing beneath.
        using (b.At(0, -12))
            b.Path(b.Season.Snowy ? Snow.White : 0x4A4660, 24, Eaves);
        b.Rect(0x3A2430, -90, -240, 180, 240);
        b.LampGlow(0, -120, 150);
        // The horse is enlarged beyond the opening's size, so it is clipped to the same rectangle
        // as the dark doorway.
        using (b.Clip(-90, -240, 180, 240))
        using (b.At(-60, -4, 1.55f))
            b.Horse(0xC8884A, 0xFFF0D0);
        b.Mirrored(() =>
        {
            b.Planks(b.Look.Palette[0].Darker(0.15f), 90, -240, 110, 240, 22);
            b.Path(Whitewash, 10, "M0 -244H200V-4H92V-244L200 -4M92 -4L200 -244");
            b.Window(140, -360, 40, 52, Whitewash);
        });
        b.Rect(Whitewash, -62, -462, 124, 144);
        b.Rect(0x3A2430, -52, -452, 104, 124);
        b.Puff(Straw, 0, -340, 60, 26);
        Stalks(b, new(-50, -360, 50, -312), 40, 20);
    }

    private static void Silo(Brush b, float x, float y)
    {
        Rgb tin = 0xC4CCD8;
        using var _ = b.At(x, y);
        b.Rect(Ink.Across(-90, 90, tin, tin.Lighter(0.6f), tin, b.Shade(tin, 0.5f)), -90, -500, 180, 500);
        // Eleven hoops, from -460 down to -20. Each pass also draws two ladder rungs, at the
        // hoop's level and 22 below it, so the rungs stay evenly 22 apart from one pass to the
        // next.
        for (float level = -460; level < 0; level += 44)
        {
            b.Arc(b.Shade(tin, 0.4f), 2.5f, 0, level, 89, 10, 180, 180);
            b.Path(0x4A4660, 3, "M30 -500V0M56 -500V0");
            b.Line(0x4A4660, 3, 30, level, 56, level, 56, level + 22, 30, level + 22);
        }
        b.Solid(b.Season.Snowy ? Snow.White : b.Look.Palette[0], "M-98 -494C-98 -624 98 -624 98 -494Q0 -512 -98 -494Z");
    }

    private static void Yard(Brush b, params float[] outline)
    {
        Rgb earth = b.Season.Snowy ? 0xCCD0E8 : 0xD4A868;
        using var shape = Shape.Blob(outline);
        using var clip = b.Clip(shape);
        b.Fill(earth);
        // These specks are spread over fixed picture coordinates, not the outline's bounds; the
        // clip trims those that land outside the yard. The straw below does follow the bounds.
        for (int i = 0; i < 260; i++)
            b.Oval(b.Vary(earth, 0.28f), b.Rand(180, 1020), b.Rand(950, 1520), b.Rand(6, 26), b.Rand(2, 6));
        Stalks(b, shape.Bounds, 120, 22);
    }

    /// <summary>
    /// Scatters straws from random starting points inside the area. Length also sets the thickness
    /// at 7 per cent, and the vertical drift gets only 0.3 of it, so the straws lie nearly flat.
    /// Ends may stray past the area, which is why callers pass one smaller than the thing they
    /// cover or set a clip.
    /// </summary>
    private static void Stalks(Brush b, SKRect area, int count, float length)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (b.Rand(area.Left, area.Right), b.Rand(area.Top, area.Bottom));
            b.Line(b.Vary(Straw, 0.4f), length * 0.07f, x, y, x + b.Jitter(length), y + b.Jitter(length * 0.3f));
        }
    }

    private static void Bale(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(6, 0, 100, 12);
        b.Rect(Ink.Down(-94, 0, Straw.Lighter(0.3f), Straw, Straw.Darker(0.35f)), -80, -94, 160, 94, 14);
        Stalks(b, new(-70, -92, 70, -6), 90, 22);
        b.Path(0x9A4A2A, 3, "M-38 -94Q-43 -48 -38 0M38 -94Q43 -48 38 0");
    }

    private static void Brood(Brush b, float x, float y, float size)
    {
        b.Hen(x, y, size, 0xC86A30);
        // The chicks trail to the left at 0.76, 1.12 and 1.48 times the hen's size; for a hen of
        // 140 that is about 106, 157 and 207 away.
        for (int i = 1; i <= 3; i++)
            b.Chick(x - size * (0.4f + i * 0.36f), y + b.Jitter(14), size * 0.36f);
    }

    private static void Ducklings(Brush b, float x, float y)
    {
        Water.Rings(b, x, y, 70);
        Birds.Duck(b, x, y, 110);
        for (int i = 0; i < 4; i++)
        {
            // The line of ducklings bends upward as it trails left: the offsets below the mother
            // are 30, 26, 14 and then -6.
            var (across, level) = (x - 130 - i * 72, y + 30 - i * i * 4);
            Water.Rings(b, across, level, 22);
            // The clip ends 2 below the waterline while the chick stands 14 below it, so its
            // lowest 12 units are cut off and it seems to float.
            using (b.Clip(across - 40, level - 60, 80, 62))
                b.Chick(across, level + 14, 54);
        }
    }

    private static void WashingLine(Brush b, float left, float right, float ground)
    {
        b.Line(Timber, 8, left, ground, left, ground - 180);
        b.Line(Timber, 8, right, ground, right, ground - 180);
        // Each peg takes a bunting colour by its index without wrapping, so a longer line must not
        // yield more pegs than there are colours. The angles are all negative, which makes the
        // washing lean one way as if in a breeze.
        foreach (var (i, peg) in b.Cord(left, ground - 172, right, ground - 172, 22, 74).Index())
            using (b.At(peg.X, peg.Y, angle: b.Rand(-12, -2)))
                b.Solid(
                    i == 2 ? Whitewash : Bunting.Colours[i],
                    (i % 3) switch
                    {
                        0 => "M-18 0H18L34 18L24 28L17 20V62H-17V20L-24 28L-34 18Z",
                        1 => "M-18 0H18L24 76H6L0 26L-6 76H-24Z",
                        _ => "M-30 0H30Q36 44 32 86Q0 78 -28 86Q-24 44 -30 0Z",
                    }
                );
    }

    // What the season grows at the edge of the picture.
    private static void Corner(Brush b, float x, float y)
    {
        // The snow test comes first, then autumn; spring and summer share the last branch, where
        // summer swaps the tulips and seasonal colours for yellow sunflowers.
        if (b.Season.Snowy)
        {
            b.Barrel(x + 50, y - 40, 130);
            Birds.Songbird(b, x + 50, y - 166, 70, Plumage.Robin);
        }
        else if (b.Season == Season.Autumn)
            Fruit.Heap(b, Produce.Pumpkin, x + 50, y - 70, 52, 2, 2);
        else
            Flowers.Drift(
                b,
                new(x - 50, y - 40, x + 110, y + 10),
                7,
                220,
                b.Season == Season.Summer ? [0xFFC420] : b.Season.Flowers,
                b.Season == Season.Summer ? Bloom.Sunflower : Bloom.Tulip
            );
    }
}
