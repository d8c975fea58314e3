/*
 * Paints a flower market as a florist's stall, a street cart or a long glass hall. Much of the
 * variety comes from one running number, turn: each scene starts it at random and passes it on
 * with every bucket, and Bucket, Bunch and Petals turn it into metal, kind of flower and colour.
 * Neighbouring buckets therefore differ without any stored state. Each scene is painted from back
 * to front, so the order of calls decides what hides what.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class FlowerMarket : Subject
{
    private static readonly Rgb Zinc = 0x9FB0C4;
    private static readonly Rgb Ironwork = 0x24605A;
    /// <summary>
    /// Bunch steps through these in order. With seven kinds against five petal colours, the pairing
    /// of kind and colour repeats only after 35 turns.
    /// </summary>
    private static readonly Bloom[] Stock =
    [
        Bloom.Rose,
        Bloom.Tulip,
        Bloom.Daisy,
        Bloom.Dahlia,
        Bloom.Hydrangea,
        Bloom.Poppy,
        Bloom.Sunflower,
    ];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("stall", Florist), new("cart", FlowerCart), new("hall", GlassHall)];

    // The palette is the canvas and paintwork, and then the flowers in season.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Dawn with { Tint = 0xFFF6F4 }, Season.Spring, 3, 4, 5)
        {
            Palette = [0x1E9A94, 0xF878A8, 0xFFDA3E, 0xFFFFFF, 0xA888EC, 0xF0484A],
        },
        new("summer", Light.Noon, Season.Summer, 6, 7, 8)
        {
            Palette = [0x2C68C0, 0xE8302E, 0xFFFFFF, 0xFF9A28, 0x6A8CF0, 0xF048A0],
        },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11)
        {
            Palette = [0xB8402E, 0xF88428, 0xC82850, 0xFFF0D0, 0xA858C8, 0xFFC430],
        },
        new("evening", Light.Dusk with { Tint = 0xF8DCE4 }, Season.Spring, 2, 5, 6)
        {
            Palette = [0x7A48A8, 0xE82850, 0xFFC8D8, 0xF870A0, 0xFFFFFF, 0xFFB070],
        },
    ];

    private static Rgb Paint(Brush b) => b.Look.Palette[0];

    /// <summary>
    /// Cycles through the palette while skipping entry 0, the paintwork: with six entries, turn 7
    /// gives 1 + 7 % 5 = 3. It needs at least two entries and a turn that is not negative.
    /// </summary>
    private static Rgb Petals(Brush b, int turn) => b.Look.Palette[1 + turn % (b.Look.Palette.Length - 1)];

    private static void Florist(Brush b)
    {
        b.Stones(0xE0B890, 0, 0, 1080, 1200, 44);
        b.Cobbles(0xB8A498, 1200, 800);
        b.Planks(Paint(b).Darker(0.3f), 60, 300, 960, 900, 60);
        b.LampGlow(540, 600, 460, 0.8f);
        // The greenery hangs lowest at the sides: y is 20 at the middle, x 540, and about 85 at x
        // 0.
        for (float x = 0; x < 1100; x += 180)
            b.Creeper(x, 20 + Math.Abs(x - 540) * 0.12f, 110, Petals(b, 0), 13);
        b.Awning(50, 220, 980, 150, Paint(b), 76);
        b.Signboard("FLOWERS", 540, 160, 68, Paint(b).Darker(0.25f));
        b.FairyLights(60, 440, 1020, 440, 50, 6);
        HangingBasket(b, 170, 420, 1, 1);
        HangingBasket(b, 910, 420, 1, 3);
        // The florist is painted before the shelves, which then cover the legs from about y 922
        // down.
        b.Person(520, 1020, 440, Doing.Serving);
        Bunch(b, 630, 700, 58, 0);
        int turn = b.Dice.Range(0, 30);
        foreach (
            var (level, scale, places) in new (float, float, float[])[]
            {
                (930, 0.95f, [130, 320, 790, 970]),
                (1160, 1.1f, [100, 320, 540, 760, 980]),
            }
        )
        {
            b.Planks(0xB98850, 20, level, 1040, 1270 - level, 52);
            b.Rect(0xE0B878, 10, level - 8, 1060, 22, 5);
            foreach (float x in places)
                Bucket(b, x, level, scale, turn++);
        }
        foreach (float x in (float[])[130, 410, 950])
            Bucket(b, x, 1480, 1.35f, turn++);
        Cats.Sitting(b, 680, 1480, 250, Coat.Ginger);
        Insects.Butterfly(b, 360, 560, 80, b.Pick(Wings.All), -20);
        Insects.Bee(b, 790, 610, 44, flip: true);
    }

    private static void FlowerCart(Brush b)
    {
        Sky.Paint(b, 760, 880, 150);
        // The tower is given more haze than the houses in front of it, which sets it farther back.
        using (b.Haze(0.35f))
            b.ClockTower(230, 700, 1, 0xF0D8B0, 0x55648E);
        using (b.Haze(0.2f))
            b.Row(-50, 1090, 900, 1.15f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(4, 6)));
        b.Cobbles(0xC4AC98, 900, 720);
        Trees.Round(b, 1030, 960, 460);
        b.Crowd(8, new(20, 915, 1060, 980), 76, 100, Doing.Shopping, Doing.Strolling);
        b.StreetLamp(90, 1130, 520);
        b.Parasol(520, 1160, 3.3f, Paint(b));
        int turn = b.Dice.Range(0, 30);
        for (int i = 0; i < 3; i++)
            Bucket(b, 350 + i * 170, 1010, 1.05f, turn++);
        for (int i = 0; i < 4; i++)
            Bucket(b, 280 + i * 160, 1150, 0.95f, turn++);
        b.Cart(520, 1400, 2.1f, Paint(b));
        b.Signboard("FLOWERS", 670, 1150, 28, 0x3A3448);
        b.Person(960, 1380, 330, Doing.Shopping, flip: true);
        Bucket(b, 110, 1480, 1.15f, turn++);
        Bucket(b, 800, 1500, 0.9f, turn);
        b.Dog(980, 1490, 130, 0xC8884A, flip: true);
        Birds.Songbird(b, 560, 1480, 60, Plumage.Robin);
        Insects.Butterfly(b, 220, 760, 70, b.Pick(Wings.All), 25);
    }

    private static void GlassHall(Brush b)
    {
        var view = new Perspective(540, 860, 400);
        Sky.Paint(b, 800, 760, 250);
        using (b.Haze(0.4f))
            b.Row(-30, 1090, 960, 0.75f, () => House.Townhouse(b, 3, 4));
        b.Cobbles(0xD0A888, 958, 860);
        int turn = b.Dice.Range(0, 30);
        // Walks from the far end toward the viewer through seven bays, at depths of about 3.9,
        // 3.02, 2.34, 1.82, 1.41, 1.09 and 0.85. Dividing by a constant spaces them evenly by
        // ratio, and each nearer bay paints over the farther ones.
        for (float depth = 3.9f; depth > 0.8f; depth /= 1.29f)
        {
            // Haze thins from 0.27 in the farthest bay to none once depth falls below 1.2; the
            // floor of zero stops it going negative. It is lifted at the end of each pass.
            using var haze = b.Haze(Math.Max(0, depth - 1.2f) * 0.1f);
            // Joins this rib to the one behind, so the factor must match the loop's divisor.
            Purlins(b, view, depth, depth * 1.29f);
            using (view.Stand(b, 0, depth))
            {
                b.Mirrored(() => HalfRib(b));
                foreach (int side in (int[])[-1, 1])
                {
                    if (depth < 2)
                        HangingBasket(b, side * 390, -960, 0.85f, turn++);
                    Display(b, side, depth, ref turn);
                }
            }
            // Shoppers stand in the four bays from 3.02 to 1.41, and the depth tests switch them
            // from side to side: -110, 130, -110, 130. They are placed outside the bay's
            // transform, so position and height are projected by hand.
            if (depth is > 1.3f and < 3.5f)
                b.Person(
                    view.X(depth is > 1.6f and < 2.1f or > 2.8f ? -110 : 130, depth),
                    view.Y(depth),
                    340 / depth,
                    Doing.Shopping,
                    b.Chance(0.5f)
                );
        }
        b.Line(Ironwork, 5, 540, 0, 540, 330);
        b.Clock(540, 380, 62);
        b.Person(400, 1450, 300, Doing.Shopping);
        b.Dog(660, 1460, 130, 0xC8884A, flip: true);
        Bucket(b, 170, 1530, 1.45f, turn++);
        Bucket(b, 920, 1530, 1.45f, turn);
    }

    /// <summary>
    /// Runs 13 straight bars along the roof between two depths. The radius of 560 and the height of
    /// 720 repeat the outer arch in HalfRib, and the bars leave the ribs if only one of them
    /// changes.
    /// </summary>
    private static void Purlins(Brush b, Perspective view, float near, float far)
    {
        for (int bearing = -90; bearing <= 90; bearing += 15)
        {
            var at = Modelling.Polar(bearing, 560);
            b.Line(
                Ironwork,
                6 / near,
                view.X(at.X, near),
                view.Y(near, 720 - at.Y),
                view.X(at.X, far),
                view.Y(far, 720 - at.Y)
            );
        }
    }

    private static void HalfRib(Brush b)
    {
        b.Arc(Ironwork, 18, 0, -720, 560, 560, 270, 90);
        b.Arc(Ironwork, 8, 0, -720, 506, 506, 270, 90);
        // Fifteen rings fill the gap between the two arcs. Starting at 3 degrees with steps of 6
        // keeps the spacing even across the crown, where the mirrored half begins at -3.
        for (int bearing = 3; bearing < 90; bearing += 6)
        {
            var at = Modelling.Polar(bearing, 531);
            b.Ring(Ironwork, 4, at.X, at.Y - 720, 22, 22);
        }
        b.Rect(Ironwork, 516, -720, 34, 720);
        b.Rect(0xE9B850, 498, -728, 72, 18, 6);
        b.CoachLamp(480, -660, 60);
    }

    // Stepped staging on one side of the aisle. Far off, a bunch is only a dappled bush.
    private static void Display(Brush b, int side, float depth, ref int turn)
    {
        b.Crate(side * 470, 0, 190, 170, Paint(b));
        // The first place is on top of the crate, which is 170 high, and the second is on the
        // floor. Either branch uses one turn for each place, so the sequence moves on equally near
        // and far.
        foreach (var (x, y) in new[] { (450, -170), (300, 0) })
            if (depth < 2)
                Bucket(b, side * x, y, 1, turn++);
            else
            {
                b.ClayPot(side * x, y, 90, 0xCF6A3C);
                b.Creeper(side * x, y - 150, 80, Petals(b, turn++), 22);
            }
    }

    private static void Bucket(Brush b, float x, float y, float scale, int turn)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(10, 0, 66, 10);
        // Every third turn gets a copper-coloured bucket and the rest are zinc.
        var metal = turn % 3 == 0 ? Rgb.Hex(0xD07848) : Zinc;
        b.Path(
            Ink.Across(-50, 50, metal, metal.Lighter(0.5f), metal, metal.Darker(0.45f)),
            "M-52 -104H52L39 0Q0 8 -39 0Z"
        );
        b.Path(metal.Darker(0.3f), 2.5f, "M-47 -66Q0 -58 47 -66M-41 -16Q0 -8 41 -16");
        // The flowers go last so that they overlap the rim at -104; centred at -148 with a radius
        // of 88, they reach down to about -60.
        Bunch(b, 0, -148, 88, turn);
    }

    private static void Bunch(Brush b, float x, float y, float radius, int turn)
    {
        var kind = Stock[turn % Stock.Length];
        // Sunflowers stay yellow whatever the palette. For other kinds turn picks both: turn 9
        // gives a daisy in palette entry 5.
        var colour = kind == Bloom.Sunflower ? 0xFFC420 : Petals(b, turn);
        Flowers.Bouquet(
            b,
            x,
            y,
            radius,
            [colour, colour.Lighter(0.2f)],
            kind,
            kind is Bloom.Sunflower or Bloom.Hydrangea ? 6 : 10
        );
    }

    /// <summary>
    /// Hangs from the given point, with the basket's rim 130 below it. The vines and then the
    /// flowers are painted after the basket so that they spill over its edge.
    /// </summary>
    private static void HangingBasket(Brush b, float x, float y, float scale, int turn)
    {
        using var _ = b.At(x, y, scale);
        b.Path(0x2A2A40, 2.5f, "M-56 130L0 0L56 130M0 -10V130");
        b.Solid(0xA8703C, "M-64 130H64C60 210 -60 210 -64 130Z");
        foreach (int side in (int[])[-1, 1])
            Foliage.Vine(b, 20, Foliage.Green, side * 50, 130, side * 72, 180, side * 60, 240);
        b.Creeper(0, 108, 64, Petals(b, turn), 11);
    }
}
