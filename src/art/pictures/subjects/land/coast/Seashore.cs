namespace Jigsaw.Art.Pictures;

/// <summary>Waves, cliffs, and what the tide leaves.</summary>
internal static class Seashore
{
    public static readonly Rgb Foam = 0xF6FDFF;

    private static readonly Rgb Iron = 0x2E3350;
    private static readonly Rgb Deep = 0x125C96;
    private static readonly Rgb Shallow = 0x3CC4C4;

    /// <summary>One row of peaked, foam-laced waves across the picture.</summary>
    public static void Swell(Brush b, float y, float height)
    {
        List<float> xy = [];
        for (float x = -height * b.Rand(2, 6), length; x < 1100 + height * 3; x += length)
        {
            length = height * b.Rand(3.6f, 5.6f);
            float crest = y - height * b.Rand(0.6f, 1.1f);
            xy.AddRange([
                x,
                y + b.Jitter(height * 0.15f),
                x + length * 0.36f,
                (y * 3 + crest * 2) / 5,
                x + length * 0.62f,
                crest,
                x + length * 0.76f,
                (y + crest) / 2,
            ]);
        }
        using var line = Shape.Curve([.. xy]);
        using var body = Shape.Blob([
            .. xy,
            1400,
            y + height * 2.6f,
            1400,
            y + height * 2.6f,
            -300,
            y + height * 2.6f,
            -300,
            y + height * 2.6f,
        ]);
        b.Fill(
            Ink.Down(y - height, y + height * 1.3f, Shallow.Lighter(0.15f), Shallow.Mix(Deep, 0.6f), Deep.Darker(0.2f)),
            body
        );
        for (int vein = 1; vein < 4; vein++)
            using (b.At(-vein * height * 0.16f, vein * height * 0.26f))
                b.Stroke(Foam.Alpha(0.4f - vein * 0.09f), height * 0.04f, line);
        for (int i = 0; i < xy.Count; i += 8)
        {
            b.Taper(Foam, 1, height * 0.17f, [.. xy[i..(i + 6)]]);
            for (int fleck = 0; fleck < 5; fleck++)
            {
                float size = height * (0.19f - fleck * 0.028f);
                b.Puff(
                    Foam,
                    float.Lerp(xy[i + 4], xy[i + 6], fleck * 0.3f - 0.15f),
                    float.Lerp(xy[i + 5], xy[i + 7], fleck * 0.27f) + size * 0.4f,
                    size * 1.5f,
                    size,
                    7
                );
            }
        }
    }

    /// <summary>A wave curling over to the right, 300 high at scale 1.</summary>
    public static void Breaker(Brush b, float x, float y, float scale, bool flip = false)
    {
        using var at = b.At(x, y, scale, flip: flip);
        const string Body =
            "M-420 60C-240 0 -190 -290 10 -300C120 -304 190 -230 160 -160C130 -210 50 -200 40 -130C30 -40 150 30 340 60V130H-420Z";
        using (b.Inside(Body))
        {
            b.Fill(Ink.Down(-300, 60, Shallow.Lighter(0.3f), Shallow.Mix(Deep, 0.4f), Deep));
            for (int vein = 0; vein < 7; vein++)
                b.Taper(
                    vein % 2 == 0 ? Foam.Alpha(0.4f) : Deep.Alpha(0.5f),
                    2,
                    13,
                    -300 + vein * 78,
                    70,
                    -170 + vein * 31,
                    -90,
                    -80 + vein * 18,
                    -240 + vein * 10,
                    90,
                    -280 + vein * 12
                );
        }
        float[] lip = [-190, -140, -110, -255, 10, -298, 125, -262, 162, -170];
        foreach (var (tone, drop) in new[] { (Foam.Mix(Shallow, 0.4f), 13), (Foam, 0) })
            for (float t = 0; t <= 1; t += 0.045f)
            {
                var on = Shape.Along(lip, t);
                float size = (6 + 25 * MathF.Sin(t * 2.5f)) * b.Rand(0.7f, 1.2f);
                b.Puff(tone, on.X, on.Y + drop, size * 1.2f, size, 7);
            }
        Droplets(b, 150, -230, 100);
    }

    public static void Spray(Brush b, float x, float y, float radius)
    {
        for (int i = 0; i < 6; i++)
            Clouds.Billow(
                b,
                x + b.Jitter(radius),
                y - radius * (0.55f - i * 0.11f),
                radius * b.Rand(0.4f, 0.6f),
                radius * b.Rand(0.25f, 0.4f),
                Foam,
                Shallow.Lighter(0.45f)
            );
        Droplets(b, x, y - radius * 0.7f, radius);
    }

    /// <summary>Fills an outline with a face of weathered stone.</summary>
    public static void Cliff(Brush b, Rgb stone, params ReadOnlySpan<float> xy)
    {
        using var outline = Shape.Poly(xy);
        using var clip = b.Clip(outline);
        var box = outline.Bounds;
        float size = Math.Clamp(box.Height / 5, 22, 84);
        b.Fill(b.Shade(stone, 0.55f));
        for (float y = box.Top - size; y < box.Bottom; y += size * 1.25f)
        for (float x = box.Left - b.Rand(0, size), width; x < box.Right; x += width * 0.9f)
        {
            width = size * b.Rand(0.45f, 1.7f);
            var (top, face) = (y + b.Jitter(size * 0.6f), b.Vary(stone, 0.2f));
            using var at = b.At(x + width / 2, top, angle: b.Jitter(9));
            b.Canvas.Scale(width / 100, size / 100);
            var (edge, brow) = (b.Rand(0, 24), b.Rand(22, 50));
            b.Poly(
                Ink.Down(0, 190, face, b.Shade(face, 0.35f)),
                -62,
                260,
                -56,
                90,
                -42,
                22,
                -8,
                0,
                36,
                8,
                54,
                70,
                60,
                260
            );
            b.Poly(
                b.Light.Shadow.Alpha(0.36f),
                edge,
                brow,
                36,
                8,
                54,
                70,
                60,
                260,
                edge + 14,
                260,
                edge - 8,
                130,
                edge + 9,
                85
            );
            b.Poly(b.Shine(face, 0.5f), -42, 22, -8, 0, 36, 8, edge, brow, -22, brow - 4);
            b.Line(b.Light.Shadow.Alpha(0.25f), 2.5f, -54, brow + 45, -20, brow + 56, edge, brow + 50);
            if (b.Chance(0.25f))
                b.Puff(b.Vary(b.Season.Grass, 0.25f), -6, 10, 44, 15);
        }
        b.Fill(Ink.Down(box.Top, box.Bottom, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.35f)));
    }

    public static void Gull(Brush b, float x, float y, float span, bool flip = false)
    {
        using var at = b.At(x, y, span / 200, b.Jitter(14), flip);
        b.Path(0xC4CEE0, "M8 -4Q24 -52 54 -56L100 -44Q56 -36 26 6Z");
        b.Path(Iron, "M78 -50L100 -44L74 -36Z");
        b.Path(
            Ink.Down(-12, 20, Foam, Foam, 0xB8C4DC),
            "M-58 8L-30 2Q0 -10 30 -6Q42 -16 52 -4Q50 6 38 10Q4 26 -30 14L-54 22Z"
        );
        b.Path(Foam, "M14 0Q-2 -52 -36 -60L-104 -48Q-52 -38 -18 8Z");
        b.Path(0xC4CEE0, "M-6 -4Q-24 -42 -50 -50L-104 -48Q-52 -38 -18 8Z");
        b.Path(Iron, "M-78 -53L-104 -48L-72 -38Z");
        b.Poly(0xF5A82E, 51, -6, 68, 0, 49, 2);
        b.Circle(Iron, 43, -5, 2);
    }

    public static void BeachHut(Brush b, float x, float y, float scale, Rgb paint)
    {
        using var at = b.At(x, y, scale);
        b.Oval(b.Light.Shadow.Alpha(0.25f), 26, 2, 92, 10);
        b.Poly(b.Shade(paint, 0.45f), 50, 0, 50, -105, 84, -110, 84, -10);
        b.Poly(b.Season.Snowy ? Foam : 0x55648E, 0, -156, 40, -158, 92, -106, 56, -100);
        using (b.Inside("M-50 0V-105L0 -150L50 -105V0Z"))
            for (int board = 0; board < 7; board++)
                b.Rect(board % 2 == 0 ? paint : Foam, -50 + board * 14.3f, -150, 15, 150);
        b.Line(Foam, 7, -58, -100, 0, -153, 58, -100);
        b.Door(0, 0, 38, 78, paint.Darker(0.2f), Foam);
        b.Circle(Foam, 0, -108, 13);
        b.Circle(Iron.Mix(0xFFD070, b.Light.Lamps), 0, -108, 9);
        b.Rect(0x9A7048, -54, -3, 108, 8);
    }

    /// <summary>A sunshade over a towel and a ball.</summary>
    public static void Parasol(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float left = stripe * 24 - 100;
            b.Poly(stripe % 2 == 0 ? 0x2C7CC8 : Foam, left + 20, -22, left + 45, -22, left + 10, 34, left - 15, 34);
        }
        b.Footing(10, 0, 150, 32);
        b.Ball(0xF5B82E, 120, 10, 25, 25);
        b.Lens(0xE8503A, 110, -13, 130, 33, 20);
        using var tilt = b.At(-30, -20, angle: 10);
        b.Line(Foam, 6, 0, 0, 0, -232);
        for (int panel = -3; panel < 3; panel++)
        {
            var (from, to) = (panel * 46f, panel * 46f + 46);
            var cloth = b.Shade(panel % 2 == 0 ? 0xE8503A : Foam, (panel + 3) * 0.04f);
            b.Blob(
                cloth,
                0,
                -220,
                0,
                -220,
                from * 0.66f,
                -198,
                from,
                -150,
                from,
                -150,
                from + 23,
                -140,
                to,
                -150,
                to,
                -150,
                to * 0.66f,
                -198
            );
        }
    }

    public static void Starfish(Brush b, float x, float y, float radius, Rgb colour)
    {
        using var at = b.Squashed(x, y, radius / 40, radius / 56);
        b.Around(
            5,
            _ =>
            {
                b.Path(colour, "M-13 0Q-7 -20 -3 -40Q0 -44 3 -40Q7 -20 13 0Z");
                b.Path(colour.Lighter(0.7f), 3.5f, "M0 -9v0.1M0 -19v0.1M0 -29v0.1");
            },
            b.Rand(0, 72)
        );
    }

    public static void Scallop(Brush b, float x, float y, float radius)
    {
        var shell = b.Pick<Rgb>([0xFFE2D2, 0xF7A898, 0xFFF6E8]);
        using var at = b.At(x, y, radius / 30, b.Jitter(50));
        b.Path(shell.Darker(0.3f), "M-9 8H9L4 -2L30 -20Q0 -52 -30 -20L-4 -2Z");
        for (int rib = -3; rib <= 3; rib++)
            b.Taper(shell, 2, 8, 0, 3, rib * 8, rib * rib * 1.3f - 33);
    }

    public static void Crab(Brush b, float x, float y, float span)
    {
        Rgb shell = 0xE8503A;
        using var at = b.At(x, y, span / 120);
        b.Footing(0, 22, 60, 9);
        b.Mirrored(() =>
        {
            b.Path(
                shell.Darker(0.2f),
                5,
                "M24 2L48 0L58 14M24 6L42 10L48 24M18 10L30 16L33 26M24 -6L42 -16L44 -26M9 -14V-26"
            );
            b.Path(shell, "M44 -22Q26 -38 38 -52L44 -38L54 -50Q62 -32 44 -22Z");
            b.Circle(Foam, 9, -28, 5);
            b.Circle(Iron, 9, -28, 2.5f);
        });
        b.Ball(shell, 0, 0, 31, 20);
    }

    public static void Sandcastle(Brush b, float x, float y, float scale)
    {
        Rgb sand = 0xE2B068;
        using var at = b.At(x, y, scale);
        b.Footing(15, 0, 130, 18);
        b.Flag(0, -125, 60, 0xE8503A);
        foreach (var (across, height) in new[] { (0, 125), (-62, 75), (62, 80) })
        {
            b.Poly(
                Ink.Across(across - 36, across + 36, b.Shine(sand, 0.5f), sand, b.Shade(sand, 0.4f)),
                across - 38,
                0,
                across - 27,
                -height,
                across + 27,
                -height,
                across + 38,
                0
            );
            for (int merlon = 0; merlon < 3; merlon++)
                b.Rect(sand.Darker(merlon * 0.1f), across - 27 + merlon * 21, -height - 11, 12, 13, 2);
            b.Archway(sand.Darker(0.55f), across, 40 - height, 12, 22);
        }
        b.Archway(sand.Darker(0.55f), 0, 0, 28, 42);
    }

    private static void Droplets(Brush b, float x, float y, float reach)
    {
        for (int i = 0; i < 26; i++)
            b.Circle(Foam, x + b.Jitter(reach), y + b.Jitter(reach * 0.7f), b.Rand(1.5f, 5));
    }
}
