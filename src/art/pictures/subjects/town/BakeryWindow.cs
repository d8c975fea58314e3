/*
 * Paints a bakery in three compositions: the street front, a close view of the window display, and
 * the counter seen from indoors. Shopfront and Display put their goods behind glass through
 * Glazed, which clips and lights a pane and then runs the caller's action inside it; Counter looks
 * the other way, out to a street clipped by its window. Shelf fills a board from an array of Bakes
 * drawing delegates. The look's palette ties it together: entry 0 is the shop's paint, and the
 * cakes take their icing from the later ones.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class BakeryWindow : Subject
{
    private static readonly Rgb Oak = 0xB98048;
    private static readonly Rgb Gilt = 0xF2C868;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("shopfront", Shopfront), new("display", Display), new("counter", Counter)];

    // The palette is the shop's paint, and then three icings.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Noon, Season.Spring, 3, 4, 5) { Palette = [0x3AA094, 0xF8A0BC, 0xFFE48A, 0xBCA4EC] },
        new("summer", Light.Dawn, Season.Summer, 6, 7, 8) { Palette = [0x3468B8, 0xFFF4E4, 0xF0607A, 0x9CDCB4] },
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11) { Palette = [0x2E6A4A, 0xF59A3C, 0x7A4430, 0xFFEAC4] },
        new("winter", Light.Night with { Tint = 0xC8C4E8 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xB82C34, 0xFFFAF0, 0xE03C44, 0x58B080],
        },
    ];

    /// <summary>
    /// A look without a palette would fail here. The icing picks entries 1 to 3, so four colours
    /// are needed.
    /// </summary>
    private static Rgb Paint(Brush b) => b.Look.Palette[0];

    private static void Shopfront(Brush b)
    {
        // Must come first: its brickwork reaches down to 1300 and the painted front then covers
        // most of it.
        UpperStorey(b);
        b.Cobbles(0xB8A498, 1290, 900);
        b.Rect(Paint(b), 20, 370, 1040, 926);
        b.Rect(Paint(b).Darker(0.35f), 0, 356, 1080, 26);
        b.Signboard("BAKERY", 540, 455, 66, Paint(b).Darker(0.3f));
        foreach (float x in (float[])[130, 950])
            Bakes.Pretzel(b, x, 500, 0.85f);
        // The shelves repeat the pane's edges, 60 and 60 + 660 = 720, so resize them together.
        Glazed(b, 60, 580, 660, 560, () =>
        {
            Shelf(b, 60, 720, 820, 0.72f, Bakes.Breads);
            Shelf(b, 60, 720, 965, 0.72f, Bakes.Fancies);
            Shelf(b, 60, 720, 1124, 0.8f, Bakes.Cakes);
        });
        // Panels 208 wide at steps of 224 leave gaps of 16 and span 62 to 718, matching the window
        // above.
        for (int i = 0; i < 3; i++)
            Panel(b, 62 + i * 224, 1175, 208, 96);
        // The figure is placed at 1180 but the pane ends at 1020, so the clip hides the legs as a
        // counter would.
        Glazed(b, 790, 580, 220, 440, () => b.Person(905, 1180, 440, Doing.Serving, flip: true));
        Panel(b, 790, 1070, 220, 200);
        b.Ball(Gilt, 776, 1045, 12, 12);
        b.Awning(30, 540, 1020, 90, Paint(b).Lighter(0.1f), 68);
        b.CoachLamp(752, 780, 76);
        b.LampPool(420, 1370, 480);
        b.Bicycle(260, 1480, 2.1f, 0xF7B92E);
        b.Person(640, 1450, 290, Doing.Waving, flip: true);
        b.Dog(800, 1480, 150, 0xC8884A, flip: true);
        if (b.Season.Snowy)
            Trees.Pine(b, 990, 1370, 330);
        else
            b.Creeper(990, 1290, 84, b.Pick(b.Season.Flowers), 13);
        // The pot follows the pine or creeper so that it covers the foot of the plant.
        b.ClayPot(990, 1460, 124, 0xCF6A3C);
        // Weather goes last so that it falls in front of the whole scene.
        b.Weather();
    }

    private static void Display(Brush b)
    {
        b.Rect(Paint(b), 0, 0, 1080, 1512);
        Glazed(b, 44, 60, 992, 1330, () =>
        {
            Shelf(b, 44, 1036, 480, 1.15f, Bakes.Breads);
            foreach (float left in (float[])[44, 716])
            {
                Shelf(b, left, left + 320, 770, 1.1f, Bakes.Cakes);
                Shelf(b, left, left + 320, 1060, 1.15f, Bakes.Fancies);
            }
            // An empty list draws a bare board for the tiered cake. The scale of 0 does no harm,
            // because Shelf returns before it divides by it.
            Shelf(b, 380, 700, 1130, 0, []);
            // At 1.75 the bouquet's centre, 282 units up, comes to about y = 636, clear of the
            // bread shelf at 480.
            Bakes.TieredCake(b, 540, 1130, 1.75f);
            Shelf(b, 44, 1036, 1360, 1.3f, [.. Bakes.Fancies, Bakes.Croissants]);
            b.FairyLights(44, 530, 1036, 530, 30, 6);
        });
        b.Awning(0, -20, 1080, 130, Paint(b), 98);
        b.Pennants(20, 190, 1060, 190, 40, 44);
        b.Rect(Paint(b).Lighter(0.25f), 0, 1396, 1080, 30);
        b.Stones(0xB8644A, 0, 1426, 1080, 90, 44);
        if (b.Season.Snowy)
            b.SnowLedge(0, 1080, 1400, 24);
        Birds.Songbird(b, 170, 1400, 110, b.Pick(Plumage.All));
        Animals.Mouse(b, 940, 1400, 100, flip: true);
    }

    private static void Counter(Brush b)
    {
        // Only the wallpaper is unlit at this point; the street must still take the light of the
        // look, so the lasting unlit scope opens after it.
        using (b.Unlit())
            Wallpaper(b, 0, 0, 1080, 1100);
        // One shape both clips the street and is stroked as the frame, so it has to live until the
        // method ends.
        using var window = Openings.Arch(540, 960, 660, 900);
        using (b.Clip(window))
            StreetOutside(b);
        using var indoors = b.Unlit();
        // The wider, darker stroke lies beneath the narrower one and shows as an edge on either
        // side.
        b.Stroke(Paint(b).Darker(0.3f), 50, window);
        b.Stroke(Paint(b), 34, window);
        // These bars are fitted by hand to the arch: 540 ± 330 gives 210 and 870, and the curve
        // starts at 60 + 330 = 390. A change to the arch needs a new path.
        b.Path(
            Paint(b),
            11,
            "M210 390H870M430 390V960M650 390V960M430 390A110 110 0 0 1 650 390M540 280V60M462 312L307 157M618 312L773 157"
        );
        // Each shelf is 190 wide, and 190 / (0.95 × 136) is about 1.5, so it holds a single item.
        foreach (float left in (float[])[-10, 900])
        foreach (float level in (float[])[260, 500, 740])
            Shelf(b, left, left + 190, level, 0.95f, [.. Bakes.Breads, Bakes.SweetJar]);
        b.Rect(Oak.Darker(0.2f), 170, 950, 740, 34, 8);
        Cats.Sitting(b, 740, 954, 250, Coat.Ginger, flip: true);
        Bakes.SweetJar(b, 300, 952, 1.1f);
        Tablecloth(b, 1060);
        // The back row of bakes, around 1210, comes before the front row, around 1450, so nearer
        // ones overlap.
        Bakes.Baguettes(b, 130, 1210, 2);
        Bakes.LayerCake(b, 520, 1230, 2.05f);
        Bakes.Macarons(b, 920, 1200, 1.6f);
        Bakes.Croissants(b, 210, 1440, 2.1f);
        Bakes.Cupcake(b, 540, 1470, 1.45f);
        Bakes.Tart(b, 860, 1450, 2.2f);
    }

    private static void StreetOutside(Brush b)
    {
        Sky.Paint(b, 700, 660, 250);
        using (b.Haze(0.25f))
            b.ClockTower(370, 720, 0.8f, 0xF0D8B0, 0x2E7A80);
        using (b.Haze(0.12f))
            b.Row(180, 900, 860, 0.85f, () => House.Cottage(b, 2, 3) with { Side = 20, Shop = true });
        b.Cobbles(0xB8A498, 860, 800, 970);
        b.StreetLamp(590, 920, 240);
        b.Person(490, 935, 130, Doing.WithUmbrella);
        // The caller's window clip is still in force, so rain or snow stays outside the room.
        b.Weather();
    }

    private static void UpperStorey(Brush b)
    {
        b.Stones(0xC8785A, 0, 0, 1080, 1300, 34);
        foreach (float x in (float[])[200, 540, 880])
        {
            // The boards are 260 wide behind a window of 130, so 65 shows on each side as
            // shutters.
            b.Planks(Paint(b), x - 130, 50, 260, 220, 26);
            b.Window(x, 160, 130, 200, 0xFFF6E4);
            if (!b.Season.Snowy)
            {
                b.Crate(x, 330, 220, 50, Oak);
                // Flowers[2] is read only outside snowy seasons, and those need at least three
                // flower colours.
                for (int i = -1; i <= 1; i++)
                    b.Creeper(x + i * 74, 270, 42, b.Season.Flowers[2], 10);
            }
        }
    }

    private static void Panel(Brush b, float x, float y, float width, float height)
    {
        b.Rect(Paint(b).Darker(0.4f), x, y, width, height, 4);
        // Shifted 7 right and down yet ending at the same far edges, this leaves dark strips at
        // the top and left; the face then leaves light ones at the bottom and right, which makes
        // the panel look sunken.
        b.Rect(Paint(b).Lighter(0.25f), x + 7, y + 7, width - 7, height - 7, 4);
        b.Rect(Paint(b).Darker(0.1f), x + 12, y + 12, width - 20, height - 20, 4);
    }

    // The shop has its own lamps, so what is behind the glass keeps its colours at any hour.
    private static void Glazed(Brush b, float x, float y, float width, float height, Action inside)
    {
        // The frame stands 8 units outside the pane, so it has to be painted before the clip
        // begins.
        b.Rect(Gilt, x - 8, y - 8, width + 16, height + 16, 6);
        // Clip and unlit scope last to the end of the method, covering the caller's action and the
        // glare alike.
        using var pane = b.Clip(x, y, width, height);
        using var unlit = b.Unlit();
        Wallpaper(b, x, y, width, height);
        inside();
        // Two slanting streaks of glare go over the goods. For the pane at 60, 660 by 560, the
        // wide one starts near 469 at the top and 189 at the bottom.
        var (from, slant) = (x + width * 0.62f, height * 0.5f);
        foreach (var (offset, band) in new[] { (0, 70), (100, 22) })
            b.Poly(
                Rgb.White.Alpha(0.1f),
                from + offset,
                y,
                from + offset + band,
                y,
                from + offset + band - slant,
                y + height,
                from + offset - slant,
                y + height
            );
    }

    private static void Wallpaper(Brush b, float x, float y, float width, float height)
    {
        var paper = Paint(b).Darker(0.3f).Mix(0x7A3A30, 0.2f);
        b.Rect(paper, x, y, width, height);
        // The last stripe may overrun the right edge: at width 660 the eleventh ends at 672, and
        // the clip in Glazed cuts it.
        for (float left = x; left < x + width; left += 64)
        {
            b.Rect(paper.Lighter(0.07f), left, y, 32, height);
            for (float top = y + 20; top < y + height; top += 56)
                b.Lens(Gilt.Alpha(0.35f), left + 48, top, left + 48, top + 20, 9);
        }
        b.Glow(Rgb.Hex(0xFFC060, 0.6f), x + width / 2, y + height * 0.55f, Math.Min(width, height) * 0.6f);
    }

    private static void Shelf(Brush b, float left, float right, float y, float scale, Bakes.Drawing[] goods)
    {
        b.Rect(Ink.Down(y, y + 70, Rgb.Hex(0x24142C, 0.5f), Rgb.Hex(0x24142C, 0)), left, y, right - left, 70);
        b.Rect(Oak, left, y - 4, right - left, 20);
        // Scallops go between two boards: the lighter one painted afterwards hides their upper
        // part and leaves a lace edge hanging.
        for (float x = left + 12; x < right; x += 24)
        {
            b.Circle(0xFFF6E4, x, y + 14, 12);
            b.Circle(Oak, x, y + 18, 3);
        }
        b.Rect(Oak.Lighter(0.25f), left, y - 4, right - left, 14);
        // Also guards the remainder below, which would divide by zero on an empty list.
        if (goods.Length == 0)
            return;
        // Allows 136 units per item at scale 1 and at least one item. From 60 to 720 at 0.72 that
        // is 660 / 97.9, so six.
        int count = Math.Max(1, (int)((right - left) / (scale * 136)));
        // A random start varies the shelves, while the list's order is kept and wraps round.
        int turn = b.Dice.Range(0, goods.Length);
        // Adding 0.5 centres each item in its slot: six across 60 to 720 stand at 115, 225 and so
        // on to 665.
        for (int i = 0; i < count; i++)
            goods[(turn + i) % goods.Length](b, left + (right - left) * (i + 0.5f) / count, y, scale);
    }

    private static void Tablecloth(Brush b, float top)
    {
        var view = new Perspective(540, 300, 1212);
        // The depth at which the cloth meets its far edge. Top must lie below the horizon, or the
        // division gives no usable depth.
        float far = view.Eye / (top - view.Horizon);
        b.Rect(0xFFF6E8, 0, top, 1080, 1512 - top);
        // Half-covered stripes run away from the viewer and the next loop crosses them; where two
        // translucent strips overlap the colour deepens, which makes the check.
        for (float x = -900; x < 900; x += 120)
            view.Strip(b, Paint(b).Alpha(0.35f), x, x + 60, 1, far);
        // Stopping 0.04 short keeps the last band, 0.045 deep, from passing the far edge by more
        // than 0.005.
        for (float depth = 1; depth < far - 0.04f; depth += 0.09f)
            view.Strip(b, Paint(b).Alpha(0.35f), -900, 900, depth, depth + 0.045f);
        b.Rect(Ink.Down(top, top + 160, Rgb.Hex(0x3A2038, 0.4f), Rgb.Hex(0x3A2038, 0)), 0, top, 1080, 160);
    }
}
