/*
 * Paints the view of a stone hut beside a tarn, with the small props that only this view needs.
 * Hut lays down the reflected mountains first, covers the water with Ice when the season is snowy,
 * then builds the near bank, the lodge, the trail and the figures over it. The season chooses
 * between skiers and a summer cast of hikers, marmots and flowers. Most helpers move the brush's
 * origin to the object's foot and draw around zero, with negative y upwards. Track, LastSnow and
 * Blooms come from the class's common helpers, and Ice also serves the cable car's lake.
 */
namespace Jigsaw.Art.Pictures;

// A stone hut above a tarn, and the trail that climbs to it.
internal sealed partial class AlpineMeadow
{
    private static readonly Rgb Granite = 0xA8A0AE;

    private static void Hut(Brush b)
    {
        Water.Mirror(
            b,
            850,
            1060,
            () =>
            {
                Sky.Paint(b, 760, 260, 230);
                using (b.Haze(0.4f))
                    Mountains.Range(b, 790, 280, 0.5f);
                using (b.Haze(0.1f))
                {
                    Mountains.Peak(b, 620, 160, 850, 470, 0.45f);
                    Mountains.Peak(b, 130, 330, 850, 330, 0.35f);
                }
                using (b.Haze(0.2f))
                    Terrain.Hill(b, new(-20, 790, 300, 830, 600, 852, 1100, 840), b.Season.Grass.Darker(0.25f), 860);
            },
            0.6f
        );
        // The ice lies over the finished reflection, so its bounds repeat those given to
        // Water.Mirror. The bank is drawn next and overlaps both.
        if (b.Season.Snowy)
            Ice(b, 850, 1060);
        Terrain.Hill(b, new(560, 1000, 760, 900, 1000, 880, 1100, 900), b.Season.Grass, 1120);
        Lodge(b, 850, 960);
        var trail = new Ridge(-20, 1000, 300, 1040, 700, 1060, 1100, 1040);
        Terrain.Meadow(b, trail, size: 1.15f, flowers: 0.3f);
        LastSnow(b, 1020, 1090);
        Track(b, 230, 1540, 470, 1330, 380, 1170, 640, 1060);
        foreach (var (x, y, width) in new[] { (80, 1120, 140), (760, 1200, 110), (880, 1330, 240), (40, 1460, 200) })
            Terrain.Rock(b, x, y, width, Granite);
        Signpost(b, 640, 1330);
        Cairn(b, 170, 1230);
        if (b.Season.Snowy)
        {
            b.Skier(560, 1090, 100, -6);
            b.Skier(420, 1300, 170, 4, flip: true);
        }
        else
        {
            b.Hiker(600, 1090, 100);
            b.Hiker(440, 1300, 190, flip: true);
            b.Hiker(520, 1350, 160, flip: true);
            Marmot(b, 960, 1150, 70);
            Marmot(b, 1010, 1170, 56);
            Edelweiss(b, new(700, 1430, 1100, 1500), 9);
            Flowers.Drift(b, new(-20, 1480, 260, 1510), 7, 160, Blooms(b));
        }
        b.Weather();
    }

    /// <summary>
    /// Draws a translucent sheet from top to bottom, then cracks and white streaks on it. The
    /// cracks start at least 10 units inside each edge, so the band should be more than 20 high.
    /// </summary>
    private static void Ice(Brush b, float top, float bottom)
    {
        using (b.Unlit())
            b.Rect(
                Ink.Down(top, bottom, Rgb.Hex(0xEAF2FC, 0.75f), Rgb.Hex(0xC8DAF0, 0.8f)),
                -10,
                top,
                1100,
                bottom - top
            );
        for (int i = 0; i < 16; i++)
        {
            var (x, y) = (b.Rand(0, 1080), b.Rand(top + 10, bottom - 10));
            // The second offset begins at 90, where the first one ends, so a crack runs on to the
            // right and does not double back.
            b.Line(
                Rgb.Hex(0x8AA8CC, 0.7f),
                2,
                x,
                y,
                x + b.Rand(30, 90),
                y + b.Jitter(10),
                x + b.Rand(90, 160),
                y + b.Jitter(18)
            );
        }
        for (int i = 0; i < 14; i++)
        {
            var (x, y) = (b.Rand(0, 1000), b.Rand(top, bottom));
            b.Lens(Rgb.White.Alpha(0.7f), x, y, x + b.Rand(40, 120), y, 3);
        }
    }

    private static void Lodge(Brush b, float x, float y)
    {
        // The name _ here is a real variable, not a discard, so the shifted origin lasts until the
        // method returns.
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 30, 0, 210, 18);
        // The side wall, in a darker stone, recedes to the right from the front's edge at 140. The
        // upper side wall and the roof's right slope below continue the same depth.
        b.Poly(b.Shade(Granite, 0.5f), 140, 0, 140, -170, 190, -190, 190, -14);
        b.Stones(Granite, -140, -170, 280, 170, 22);
        b.Planks(Chalets.Larch, -140, -250, 280, 80, 18);
        b.Poly(b.Shade(Chalets.Larch, 0.45f), 140, -170, 140, -250, 190, -268, 190, -190);
        b.Poly(0x5A5468, -170, -240, 0, -330, 170, -240, 160, -228, 0, -316, -160, -228);
        b.Poly(b.Shade(0x5A5468, 0.4f), 170, -240, 0, -330, 50, -340, 215, -252);
        if (b.Season.Snowy)
            b.Poly(Snow.White, -176, -242, 0, -336, 54, -346, 222, -256, 172, -246, 0, -322);
        foreach (float across in (float[])[-90, 0, 90])
        {
            b.Window(across, -110, 34, 42, 0xFFF6E4);
            foreach (int side in (int[])[-1, 1])
            {
                // A shutter is 16 wide and centred 27 from its window's middle. For the window at
                // 0 that puts the left edges at -35 and 19, so the inner edges sit evenly at -19
                // and 19.
                float left = across + side * 27 - 8;
                b.Rect(b.Look.Palette[1], left, -132, 16, 44);
                b.Line(0xFFF6E4, 3, left + 2, -130, left + 14, -90);
            }
        }
        b.Window(0, -210, 30, 36, 0xFFF6E4);
        b.Door(-40, 0, 44, 70, Chalets.Larch.Darker(0.35f), 0xFFF6E4);
        b.Rect(0x8A5836, 30, -40, 90, 8, 2);
        b.Path(0x6A4428, 5, "M36 -32V0M114 -32V0");
        b.Flag(120, -330, 110, b.Look.Palette[1]);
        b.Flag(-150, -250, 70, 0xF2B030);
        if (!b.Season.Snowy)
            b.Person(70, -40, 60, Doing.Waving, flip: true);
    }

    private static void Signpost(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 10, 0, 40, 8);
        b.Rect(0x7A5A3A, -6, -210, 12, 210, 3);
        foreach (var (level, right) in new[] { (-200f, true), (-164f, false), (-128f, true) })
        {
            // Released at the end of each pass, so every board is placed from the post's foot and
            // not from the board before. Flipping turns the middle one to point the other way. The
            // levels are 36 apart for boards 32 high, leaving a gap of 4.
            using var sign = b.At(0, level, flip: !right);
            b.Path(0xF2C230, "M4 0H86L104 16L86 32H4Z");
            b.Path(0xFFF6E4, 3, "M14 12H70M14 20H54");
            if (b.Season.Snowy)
                b.Rect(Snow.White, 4, -4, 82, 7, 3);
        }
    }

    private static void Cairn(Brush b, float x, float y)
    {
        for (int stone = 0; stone < 5; stone++)
        {
            // Widths run 90, 75, 60, 45 and 30 from the ground up. Each stone sits 26 above the
            // last and is drawn after it, so it rests over the top of the one below.
            float width = 90 - stone * 15;
            b.Ball(b.Vary(Granite, 0.15f), x + b.Jitter(5), y - stone * 26 - 14, width / 2, 16);
        }
        if (b.Season.Snowy)
            b.Oval(Snow.White, x, y - 128, 18, 8);
    }

    private static void Marmot(Brush b, float x, float y, float size)
    {
        Rgb fur = 0xA87A50;
        // The figure is drawn about 100 units tall, so size / 100 turns the wanted height into a
        // scale: 70 gives 0.7.
        using var _ = b.At(x, y, size / 100);
        b.Footing(0, 0, 34, 6);
        b.Solid(fur, "M-28 0Q-34 -50 -18 -74Q0 -90 18 -74Q32 -50 26 0Z");
        b.Path(fur.Lighter(0.4f), "M-12 -4Q-18 -40 0 -58Q16 -40 12 -4Z");
        b.Ball(fur, 0, -92, 20, 18);
        b.Circle(fur.Darker(0.3f), -14, -106, 6);
        b.Circle(fur.Darker(0.3f), 14, -106, 6);
        b.Oval(fur.Lighter(0.5f), 0, -84, 10, 7);
        b.Eye(-8, -96, 2.6f);
        b.Eye(8, -96, 2.6f);
        b.Circle(0x3A2830, 0, -88, 2.6f);
        b.Path(fur.Darker(0.2f), 6, "M-10 -56L-4 -44M10 -56L4 -44");
    }

    private static void Edelweiss(Brush b, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Plants are spread evenly down the area from back to front, so nearer ones cover
            // those behind. With 9 plants between 1430 and 1500 the rows are 7.8 apart and the
            // last is at 1492. The cast keeps the division from truncating to zero.
            var (x, y) = (b.Rand(area.Left, area.Right), float.Lerp(area.Top, area.Bottom, i / (float)count));
            float size = b.Rand(22, 32);
            Foliage.Grass(b, x, y, size * 2.2f, 0x7A9A6A, 5);
            // The flower head is drawn for a size of 30 and scaled from there. At that size the
            // leaves are 66 high and the head sits 54 up, among their tips.
            using (b.At(x, y - size * 1.8f, size / 30))
            {
                b.Around(8, _ => b.Lens(0xF4F2E8, 0, 0, 0, -30, 9));
                b.Around(8, _ => b.Lens(0xD8D8CC, 0, 0, 0, -20, 5), 22);
                b.Circle(0xE8D890, 0, 0, 8);
            }
        }
    }
}
