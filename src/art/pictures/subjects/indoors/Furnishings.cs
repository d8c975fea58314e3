/*
 * Draws furniture, ornaments and a window view onto the brush it is given, for room scenes to
 * arrange. Most methods open a scope that moves the origin to the object's place and scales it,
 * then draw in fixed local units where negative y is up; the scope closes when the method ends.
 * Shapes are laid back to front, so a later call covers an earlier one and the order of lines
 * matters. View goes further and paints a whole landscape with a second brush on the same canvas.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The things that make a room a home, each standing on (x, y).</summary>
internal static class Furnishings
{
    private static readonly Rgb Brass = 0xE0A83C;
    private static readonly Rgb China = 0xFBF4E6;

    /// <summary>
    /// The dark sheet laid first shows through as the gaps, since boards are 327 wide on a step of
    /// 330 and each row is drawn 3 short of its depth. Rows deepen by 13% towards the viewer: from
    /// top they start at 0, 22, then 46.86. Each row begins up to 300 left of the edge, so the
    /// joints do not line up.
    /// </summary>
    public static void Floorboards(Brush b, float top, Rgb wood)
    {
        b.Rect(wood.Darker(0.6f), 0, top, 1080, 1520 - top);
        for (float y = top, depth = 22; y < 1512; y += depth, depth *= 1.13f)
        for (float x = -b.Rand(0, 300); x < 1080; x += 330)
        {
            b.Rect(b.Vary(wood, 0.2f), x, y, 327, depth - 3);
            b.Lens(wood.Darker(0.25f), x + b.Rand(10, 90), y + depth / 2, x + b.Rand(180, 310), y + depth * 0.4f, 3);
        }
    }

    /// <summary>A braided oval rug about its centre.</summary>
    public static void Rug(Brush b, float x, float y, float rx, float ry, Rgb[] wools)
    {
        // Laid before the squashed scope opens, so its sizes are in the caller's units, a little
        // beyond rx and ry.
        b.Puff(China.Darker(0.15f), x, y + 4, rx + 16, ry + 12, 60);
        using var _ = b.Squashed(x, y, rx / 100, ry / 100);
        for (int ring = 0; ring < 7; ring++)
        {
            float radius = 100 - ring * 13;
            // Even rings alternate wools[0] and wools[1], and odd rings use a paler wools[2], so
            // the caller must pass at least three colours. The discs shrink from radius 100 to 22,
            // each covering the middle of the one before.
            var wool = ring % 2 == 0 ? wools[ring / 2 % 2] : wools[2].Mix(China, 0.6f);
            b.Circle(wool, 0, 0, radius);
            b.Around((int)(radius / 2), _ => b.Lens(wool.Lighter(0.5f), -2, 2 - radius, 2, 11 - radius, 2.4f));
        }
    }

    public static void Cushion(Brush b, float x, float y, float size, Rgb colour, float angle)
    {
        // The shape spans 100 units about its own centre, so lifting the origin by half the size
        // rests it on y: size 220 gives a scale of 2.2 and a lift of 110.
        using var _ = b.At(x, y - size / 2, size / 100, angle);
        b.Footing(4, 46, 60, 12);
        b.Solid(colour, "M-52 -50Q0 -38 52 -50Q42 0 52 50Q0 42 -52 50Q-42 0 -52 -50Z");
        b.Around(8, _ => b.Lens(China, 0, -8, 0, -34, 11));
        b.Around(4, _ => b.Circle(Books.Gilt, 51, 49, 5));
        b.Ball(Brass, 0, 0, 7, 7);
    }

    public static void Yarn(Brush b, float x, float y, float radius, Rgb wool)
    {
        using var _ = b.At(x, y - radius, radius / 50);
        b.Footing(8, 48, 60, 12);
        // The loose strand starts at (20, 44), inside the ball's radius of 50, so the ball drawn
        // next hides its end.
        b.Path(wool, 4, "M20 44Q90 70 110 46T170 58");
        b.Ball(wool, 0, 0, 50, 50);
        b.Path(
            wool.Darker(0.4f),
            2.4f,
            "M-44 -22Q0 -20 30 40M-34 -36Q14 -28 42 26M-16 -47Q28 -34 49 8M-49 4Q-30 0 -14 -12M-42 26Q-18 18 0 0M-28 41Q-4 34 13 14"
        );
    }

    public static void Teacup(Brush b, float x, float y, float scale, Rgb glaze)
    {
        using var _ = b.At(x, y, scale);
        b.Ball(China, 0, -5, 54, 9);
        b.Ring(China, 7, 42, -36, 15, 14);
        b.Solid(China, "M-40 -58H40Q40 -8 14 -6H-14Q-40 -8 -40 -58Z");
        b.Oval(0x9A5528, 0, -58, 38, 7);
        b.Puff(glaze, 0, -30, 13, 13, 6);
        b.Path(Rgb.White.Alpha(0.55f), 5, "M-10 -72q-14 -16 0 -30t0 -30M12 -74q-12 -14 0 -26");
    }

    public static void Vase(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Footing(6, 0, 54, 9);
        b.Solid(China, "M-22 -104H22Q14 -84 34 -64Q54 -30 24 0H-24Q-54 -30 -34 -64Q-14 -84 -22 -104Z");
        b.Path(0x2C5FA8, 4, "M-31 -64H31M-28 -10H28M-34 -36q8 -20 17 0t17 0t17 0t17 0");
        // The flowers come from the brush's season, so the same vase changes with the look.
        Flowers.Bouquet(b, 0, -138, 66, b.Season.Flowers, count: 8);
    }

    public static void DeskGlobe(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Solid(Brass, "M-44 0Q-8 -10 -6 -40H6Q8 -10 44 0Z");
        // The arc's radius of 80 against the ball's 70 leaves a thin gap between the brass and the
        // globe.
        b.Arc(Brass, 7, 0, -118, 80, 80, -70, 190);
        b.Ball(0x4AA8CC, 0, -118, 70, 70);
        b.Path(
            0xC8D478,
            "M-50 -160q24 -22 40 -12q-2 18 -16 24q-4 16 12 22q22 10 6 32l-12 26q-14 -22 -12 -42q-28 -14 -18 -50ZM16 -172q30 6 44 34q-14 14 -6 36q-8 22 -20 24q-2 -26 -18 -36q0 -18 14 -22q-20 -14 -14 -36Z"
        );
    }

    public static void MantelClock(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Solid(0xB0603A, "M-96 0V-20C-44 -24 -76 -132 0 -132C76 -132 44 -24 96 -20V0Z");
        b.Clock(0, -74, 42);
    }

    public static void TableLamp(Brush b, float x, float y, float scale, Rgb shade)
    {
        using var _ = b.At(x, y, scale);
        // The halo keeps a strength of 0.45 even where Lamps is 0, and rises to 0.85 where it is
        // 1. It is drawn first, so the stand and shade stay crisp in front of it.
        b.Glow(Rgb.Hex(0xFFD070, 0.45f + b.Light.Lamps * 0.4f), 0, -130, 260);
        b.Solid(Brass, "M-38 0Q-6 -10 -6 -26Q-30 -54 -5 -84V-130H5V-84Q30 -54 6 -26Q6 -10 38 0Z");
        // From here to the end of the method the shade and its tassels are drawn outside the
        // scene's lighting, so they keep their glowing colours; the brass stand above is still
        // lit.
        using var lit = b.Unlit();
        b.Path(
            Ink.Radial(0, -136, 100, 0xFFF8D0, 0xFFD878, 0xF09A44),
            "M-36 -206H36Q46 -150 78 -118H-78Q-46 -150 -36 -206Z"
        );
        b.Path(shade, 3, "M-36 -206H36M-14 -206Q-16 -150 -28 -118M14 -206Q16 -150 28 -118");
        for (int tassel = -72; tassel <= 72; tassel += 16)
            b.Oval(shade, tassel, -115, 8, 9);
    }

    /// <summary>A framed landscape that shows the season of the picture it hangs in.</summary>
    public static void Painting(Brush b, float x, float y, float width, float height)
    {
        b.Rect(b.Light.Shadow.Alpha(0.4f), x - width / 2 + 6, y - height + 8, width, height);
        b.Rect(Brass.Darker(0.3f), x - width / 2, y - height, width, height, 4);
        b.Rect(Books.Gilt, x - width / 2 + 5, y - height + 5, width - 10, height - 10);
        using var canvas = b.Clip(x - width / 2 + 15, y - height + 15, width - 30, height - 30);
        // The scene is drawn 100 units high and its land reaches 90 to either side, so it fills
        // the canvas only while width is at most 1.8 times height plus 30. At 400 by 290 the land
        // reaches 261 against the 185 needed.
        using var _ = b.At(x, y, height / 100);
        b.Fill(Ink.Down(-100, -30, 0x58A8E0, 0xFDECC8));
        b.Path(0x7A84C0, "M-90 -30L-34 -74L-6 -50L22 -66L90 -26V0H-90Z");
        b.Path(Rgb.White, "M-34 -74L-20 -62L-30 -63L-36 -57L-50 -61Z");
        b.Path(b.Season.Grass, "M-90 -38Q-20 -44 10 -30T90 -36V0H-90Z");
        b.House(House.Cottage(b, 2, 1), -22, -17, 0.16f);
        Trees.Round(b, 32, -14, 50);
    }

    /// <summary>A village under the sky, as seen through a window whose sill is centred on (x, y).</summary>
    public static void View(Brush room, SKPath window, float x, float y, float scale)
    {
        using var glass = room.Clip(window);
        // Puts the landscape's point (540, 1300) on the sill's centre. With x 540, y 930 and scale
        // 0.72 the landscape starts at (151.2, -6).
        using var _ = room.At(x - 540 * scale, y - 1300 * scale, scale);
        // The room has its own lamplight, which must not fall on the night outside.
        var hour = room.Light.Starry ? Light.Night : room.Light;
        // The new brush shares the room's canvas, so the window's clip and scaling still apply. It
        // is declared last and therefore disposed first, before those two are undone.
        using var b = new Brush(room.Canvas, room.Look with { Light = hour }, room.Seed);
        Sky.Paint(b, 860, 680, 380);
        using (b.Haze(0.3f))
            Mountains.Range(b, 880, 240);
        Fields.Paint(b, 850, 1320, 4);
        b.ClockTower(360, 1130, 0.75f, 0xF6E3C0, 0x55648E);
        b.Row(100, 1000, 1200, 0.8f, () => House.Cottage(b, 2, b.Dice.Range(1, 3)), 20);
        b.Weather();
    }
}
