/*
 * Paints a lit hut front from the far background forward: the view outside, the back wall, shelves
 * of goods, hanging hearts and pretzels, the eave and finally the counter. Beam ties the wall, the
 * hanging ribbons and the eave to one height. Outside and Eave also frame the ornament scene, so a
 * change to either shows in both, and both scenes must call Outside before their wall and Eave
 * after their hanging goods.
 */
namespace Jigsaw.Art.Pictures;

// At a gingerbread hut's counter, close enough to read the icing.
internal sealed partial class ChristmasMarket
{
    /// <summary>
    /// The lower edge of the eave boards, which fill 240 to 330. Moving it shifts the wall, posts
    /// and ribbon tops, but the shelves and hanging goods keep their own fixed heights.
    /// </summary>
    private const float Beam = 330;

    private static void Counter(Brush b)
    {
        Outside(b);
        // Lamps warm the back wall: the orange share goes from 0.3 with none to 0.85 at full.
        using (b.Unlit())
            b.Planks(Rgb.Hex(0x6A4430).Mix(0xF0A048, 0.3f + b.Light.Lamps * 0.55f), 60, Beam, 960, 840, 60);
        b.Glow(Rgb.Hex(0xFFC860, 0.3f + 0.4f * b.Light.Lamps), 540, 760, 600);
        Shelf(b, 790, () =>
        {
            for (int i = 0; i < 9; i++)
                Candle(b, 150 + i * 98, 790, b.Rand(60, 120), b.Pick(Glass), 20);
        });
        Shelf(b, 990, () =>
        {
            for (int i = 0; i < 14; i++)
                Bauble(b, 140 + i * 62 + b.Jitter(6), 962 - (i % 2) * 20, 26, b.Pick(Glass));
            for (int i = 0; i < 5; i++)
                Bauble(b, 170 + i * 185, 900, 30, b.Pick(Glass));
        });
        for (int i = 0; i < 5; i++)
        {
            float x = 150 + i * 195;
            float y = 500 + (i % 2) * 60;
            b.Line(b.Look.Palette[i % 3], 5, x, Beam, x, y - 70);
            // Taking the next palette entry makes a heart use a different slot from its ribbon.
            Heart(b, x, y, 160, b.Look.Palette[(i + 1) % 3]);
        }
        for (int i = 0; i < 4; i++)
        {
            // Starting at 250 with the hearts' own step of 195 drops the pretzels midway between
            // the hearts.
            float x = 250 + i * 195;
            b.Line(0xE0B050, 2, x, Beam, x, 400 + (i % 2) * 60);
            Bakes.Pretzel(b, x, 500 + (i % 2) * 60, 0.55f);
        }
        Eave(b);
        CounterTop(b, 1150);
    }

    private static void Outside(Brush b)
    {
        Heavens(b, 500, 860, 130);
        using (b.Haze(0.35f))
        {
            b.Row(-40, 1120, 300, 0.6f, () => Gabled(b));
            Trees.Pine(b, 540, 330, 300, Pine);
        }
        // Weather is painted before the hut here, so the wall, goods and counter cover it and it
        // shows just outside.
        Weather(b);
    }

    /// <summary>
    /// Goods are painted first, so the board's front edge covers their feet.
    /// </summary>
    private static void Shelf(Brush b, float y, Action goods)
    {
        goods();
        b.Rect(0x7A4A30, 60, y, 960, 22);
        b.Rect(0x5A3628, 60, y + 22, 960, 8);
    }

    private static void Eave(Brush b)
    {
        b.Planks(0x8A5A3C, 0, Beam - 90, 1080, 90, 40);
        b.Rect(0x5A3628, 0, Beam - 10, 1080, 16);
        if (b.Season.Snowy)
            b.SnowLedge(0, 1080, Beam - 96, 30);
        b.Garland(-20, Beam, 1100, Beam, 40, 48, b.Look.Palette[0]);
        b.FairyLights(-20, Beam + 8, 1100, Beam + 8, 60, 7);
        // Side 0 gives a post from x 0 to 80 and side 1 one from 1000 to 1080. They come last to
        // cover the ends of the garland and lights.
        foreach (int side in (int[])[0, 1])
            b.Planks(0x8A5A3C, side * 1000, Beam - 90, 80, 1512, 26);
    }

    private static void CounterTop(Brush b, float y)
    {
        b.Rect(0x4A2C20, 60, y - 10, 960, 30);
        b.Rect(Ink.Down(y - 40, y, 0xC08850, 0x9A6440), 40, y - 40, 1000, 40, 6);
        b.Planks(0x9A6440, 40, y, 1000, 1512 - y, 56);
        // A shadow fading out over 120 makes the counter's edge stand proud of the boards below.
        b.Rect(Ink.Down(y, y + 120, b.Light.Shadow.Alpha(0.45f), b.Light.Shadow.Alpha(0)), 40, y, 1000, 120);
        b.Garland(40, y + 10, 1040, y + 10, 60, 46, b.Look.Palette[0]);
        AdventWreath(b, 330, y - 50);
        Tray(b, 760, y - 40);
        Mug(b, 990, y - 36, 2.1f, b.Look.Palette[0]);
        Mug(b, 110, y - 36, 1.9f, b.Look.Palette[2]);
        for (int i = 0; i < 3; i++)
            Heart(b, 540 + i * 70, y + 200 + (i % 2) * 40, 120, b.Look.Palette[i % 3]);
    }

    /// <summary>
    /// The first matching case decides the candles: a wet look lights one even if it is also
    /// starry, and a dry, starless one with Lamps at 0.5 lights two.
    /// </summary>
    private static void AdventWreath(Brush b, float x, float y)
    {
        // One more candle is lit for each week of Advent; the later and darker the look, the further on it is.
        int lit =
            Wet(b) ? 1
            : b.Light.Starry ? 4
            : b.Light.Lamps > 0.8f ? 3
            : 2;
        using var _ = b.At(x, y);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 0, 10, 230, 34);
        for (int i = 0; i < 70; i++)
        {
            // The factors reduce to i / 70 of a full turn, so the 70 needles close the ring
            // exactly; change the count and the angle together.
            float angle = i * 0.09f * MathF.PI * 2 / 0.9f / 7;
            var (sin, cos) = MathF.SinCos(angle);
            b.Lens(b.Vary(0x2E7A4A, 0.2f), cos * 170, sin * 44, cos * 200 + b.Jitter(30), sin * 56 + b.Jitter(14), 12);
        }
        for (int i = 0; i < 14; i++)
        {
            // Fourteen steps of 0.45 make 6.3, just over a full turn of 6.28, so the berries look
            // evenly spaced all round.
            var (sin, cos) = MathF.SinCos(i * 0.45f);
            b.Ball(0xD0303A, cos * 185, sin * 48, 9, 9);
        }
        float[] places = [-130, -45, 45, 130];
        foreach (var (i, along) in places.Index())
        {
            // Outer candles are slightly shorter, about 130 against 143, and alternate feet sit 22
            // lower, which places them at the back and front of the ring.
            float height = 150 - Math.Abs(along) * 0.15f;
            float foot = -20 + (i % 2) * 22;
            b.Rect(
                Ink.Across(along - 20, along + 20, 0xF06A7A, 0xD8303A, 0x98202A),
                along - 20,
                foot - height,
                40,
                height,
                6
            );
            // Candles light from the left; the rest get a bare wick.
            if (i < lit)
                Flame(b, along, foot - height - 2, 16);
            else
                b.Line(0x3A2830, 3, along, foot - height, along, foot - height - 14);
        }
        b.Bow(0, 40, 40, b.Look.Palette[1]);
    }

    private static void Tray(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Oval(b.Shade(0xE0D8D0, 0.2f), 0, 0, 170, 40);
        b.Oval(0xF4EEE8, 0, -6, 160, 34);
        // Rows of 5, 4 and 5 are laid from back to front, so nearer cookies overlap those behind.
        for (int row = 0; row < 3; row++)
            Cookies(b, 0, -26 + row * 18, 5 - row % 2, 26);
        Heart(b, -60, -70, 90, b.Look.Palette[1]);
        Heart(b, 50, -80, 100, b.Look.Palette[0]);
    }
}
