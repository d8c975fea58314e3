/*
 * Paints the square from above as layers laid back to front: sky, hazed houses, cobbles, then hut
 * rows alternating with crowds, and finally the parapet and the weather. Paint order gives the
 * depth, so a row with a larger y and scale covers the people painted before it. HutRow spreads
 * huts over a width of 1080 and hands each one to HutFromAbove, which draws in its own coordinates
 * with the foot at 0 and the roof at negative y. Picture coordinates run down to 1512, where the
 * ground and the parapet stones end.
 */
namespace Jigsaw.Art.Pictures;

// The square from up the church tower: rows of snowy roofs, the tree among them and the crowd in the aisles.
internal sealed partial class ChristmasMarket
{
    private static void FromTheTower(Brush b)
    {
        Heavens(b, 300, 860, 120);
        using (b.Haze(0.3f))
            b.Row(-40, 1120, 330, 0.62f, () => Gabled(b) with { Side = 0 });
        b.Cobbles(Wet(b) ? 0x6E6A84 : 0x9C90A4, 320, 120);
        // On a wet day sky colour is laid thinly over the stones, from 0.3 opaque at the horizon
        // to 0.1 at the bottom, so it has to follow the cobbles.
        if (Wet(b))
            using (b.Unlit())
                b.Rect(Ink.Down(320, 1512, b.Light.Sky[2].Alpha(0.3f), b.Light.Sky[1].Alpha(0.1f)), 0, 320, 1080, 1192);
        b.FairyLights(-20, 360, 1100, 700, 120, 4);
        b.FairyLights(1100, 380, -20, 760, 120, 4);
        // Scale grows as the count falls, which keeps a 230-wide hut inside its slot: 126 of 154
        // here, 166 of 216 in the next row and 219 of 270 in the front one.
        HutRow(b, 470, 0.55f, 7);
        b.Crowd(14, new(0, 500, 1080, 600), 40, 55, Doing.Shopping, Doing.Strolling);
        HutRow(b, 700, 0.72f, 5, gap: true);
        DecoratedTree(b, 540, 980, 620);
        b.Crowd(14, new(0, 760, 1080, 1000), 60, 80, Doing.Shopping, Doing.Strolling, Doing.WithBalloon);
        HutRow(b, 1060, 0.95f, 4, gap: true);
        b.Crowd(10, new(0, 1100, 1080, 1300), 90, 120, Doing.Shopping, Doing.Strolling, Doing.Waving);
        b.FairyLights(-20, 1000, 1100, 1120, 100, 6);
        Parapet(b, 1370);
        Weather(b);
    }

    /// <summary>Huts side by side across the square, with an aisle left open in the middle if asked.</summary>
    private static void HutRow(Brush b, float y, float scale, int count, bool gap = false)
    {
        float step = 1080f / count;
        for (int i = 0; i < count; i++)
        {
            float x = step * (i + 0.5f);
            // With 5 huts the step is 216 and just the middle one, at 540, is left out; with 4 the
            // step is 270 and the two at 405 and 675 go, since 135 is less than 162.
            if (gap && Math.Abs(x - 540) < step * 0.6f)
                continue;
            HutFromAbove(b, x + b.Jitter(10), y, scale, b.Look.Palette[i % 2]);
        }
    }

    /// <summary>A market hut seen from high up, 230 wide at scale 1: mostly roof, and its lit counter.</summary>
    private static void HutFromAbove(Brush b, float x, float y, float scale, Rgb trim)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 10, 8, 150, 24);
        b.LampPool(0, 20, 180);
        b.Planks(Timber(b), -104, -70, 208, 70, 20);
        // The brown share falls from 0.5 with no lamps to 0 at full lamps; Max keeps it from going
        // negative.
        using (b.Unlit())
            b.Rect(Rgb.Hex(0xFFD27A).Mix(0x6A4430, Math.Max(0, 0.5f - b.Light.Lamps * 0.5f)), -84, -62, 168, 40, 4);
        b.LampGlow(0, -40, 120);
        for (int i = 0; i < 5; i++)
            Bauble(b, -64 + i * 32, -36, 8, b.Pick(Glass));
        b.Rect(b.Shine(0xB07848, 0.2f), -110, -24, 220, 10, 3);
        Rgb shingle = 0x7A4A34;
        b.Poly(b.Shade(shingle, 0.2f), -118, -70, 118, -70, 104, -176, -104, -176);
        // Six courses climb from -84 to -164. Shift flips between 0 and 10, half the 20 spacing,
        // to stagger them, and the 0.12 term narrows each course with the roof's slope.
        for (float row = -84, shift = 0; row > -180; row -= 16, shift = 10 - shift)
        for (float across = -112 + shift + (row + 70) * -0.12f; across < 112 + (row + 70) * 0.12f; across += 20)
            b.Circle(b.Vary(shingle, 0.2f), across, row + 8, 9);
        // Snow is laid over the finished shingles, and the overlapping circles along -86 give its
        // lower edge a scalloped drip.
        if (b.Season.Snowy)
        {
            b.Poly(
                Ink.Down(-196, -80, Snow.White, b.Shade(Snow.White, 0.25f)),
                -114,
                -84,
                114,
                -84,
                102,
                -180,
                -102,
                -180
            );
            for (float across = -100; across < 110; across += 34)
                b.Circle(b.Shade(Snow.White, 0.12f), across + b.Jitter(6), -86, 15);
        }
        var ridge = b.Season.Snowy ? Snow.White : shingle;
        b.Poly(b.Shade(ridge, 0.45f), -104, -176, 104, -176, 96, -196, -96, -196);
        b.Line(trim, 8, -120, -70, 120, -70);
        b.FairyLights(-116, -66, 116, -66, 8, 4);
    }

    /// <summary>The stone balustrade of the tower the square is seen from.</summary>
    private static void Parapet(Brush b, float top)
    {
        b.Stones(Stone.Darker(0.1f), 0, top + 60, 1080, 1512 - top - 60, 34, 0.08f);
        // Balusters are 60 high and so end where the stones begin; the rail painted next covers
        // their tops.
        for (float x = 20; x < 1080; x += 70)
            using (b.At(x, top))
                b.Path(
                    Ink.Across(-6, 46, Stone.Lighter(0.2f), Stone, Stone.Darker(0.3f)),
                    "M0 0Q-16 16 -6 30Q-16 50 0 60H40Q56 50 46 30Q56 16 40 0Z"
                );
        b.Rect(Ink.Down(top - 20, top + 10, Stone.Lighter(0.25f), Stone.Darker(0.1f)), -10, top - 20, 1100, 30, 6);
        if (b.Season.Snowy)
            b.SnowLedge(-10, 1090, top - 22, 18);
        Birds.Songbird(b, 820, top - 20, 90, Plumage.Robin, flip: true);
    }
}
