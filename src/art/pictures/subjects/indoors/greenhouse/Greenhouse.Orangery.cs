namespace Jigsaw.Art.Pictures;

// An orangery on its terrace. Its citrus trees stand out in tubs from spring to autumn and winter indoors.
internal sealed partial class Greenhouse
{
    private static readonly Rgb Ashlar = 0xEEE2CC;
    private static readonly Rgb Box = 0x2E6A3A;
    private static readonly Rgb Gravel = 0xE0D0B0;
    private const float Terrace = 930;

    private static void Orangery(Brush b)
    {
        Sky.Paint(b, 760, 880, 180);
        using (b.Haze(0.3f))
            Terrain.Hill(b, new(-20, 770, 540, 760, 1100, 772), b.Season.Grass, 940);
        using (b.Haze(0.3f))
            for (float x = -40; x < 1120; x += b.Rand(80, 130))
                Trees.Round(b, x, 760 + b.Jitter(10), b.Rand(220, 320));
        Building(b);
        Grounds(b);
        bool outdoors = !b.Season.Snowy;
        if (outdoors)
            foreach (float x in (float[])[150, 930])
                Tub(b, x, Terrace + 40, 0.7f, b.Chance(0.5f));
        Pool(b, 540, 1230);
        if (outdoors)
        {
            Tub(b, 170, 1470, 1.35f, lemons: false);
            Tub(b, 910, 1470, 1.35f, lemons: true);
            b.Person(700, 1150, 180, Doing.Strolling, flip: true);
        }
        else
        {
            Topiary(b, 170, 1470, 1.2f);
            Topiary(b, 910, 1470, 1.2f);
            Birds.Songbird(b, 540, 1100, 80, Plumage.Robin);
        }
        b.Weather();
    }

    private static void Building(Brush b)
    {
        const float Left = 60,
            Right = 1020,
            Top = 470;
        b.Rect(b.Shade(Ashlar, 0.15f), Left, Top, Right - Left, Terrace - Top);
        Lantern(b, 540, Top - 60);
        for (int bay = 0; bay < 5; bay++)
        {
            float x = Left + 96 + bay * 192;
            Arched(b, x, Terrace - 30, 120, 330, bay == 2);
        }
        for (int pier = 0; pier <= 5; pier++)
        {
            float x = Left + pier * 192;
            b.Rect(
                Ink.Across(x - 18, x + 18, b.Shine(Ashlar, 0.3f), Ashlar, b.Shade(Ashlar, 0.3f)),
                x - 18,
                Top + 30,
                36,
                Terrace - Top - 30
            );
        }
        b.Rect(b.Shine(Ashlar, 0.2f), Left - 20, Top, Right - Left + 40, 34, 4);
        b.Rect(b.Shade(Ashlar, 0.35f), Left - 20, Top + 30, Right - Left + 40, 8);
        Balustrade(b, Left - 20, Right + 20, Top);
        b.Rect(b.Shade(Ashlar, 0.3f), Left - 20, Terrace - 34, Right - Left + 40, 34);
        if (!b.Season.Snowy)
            foreach (float x in (float[])[Left + 96, Right - 96])
                b.WindowBox(x, Terrace - 34, 90);
    }

    private static void Lantern(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        using (b.Unlit())
            b.Poly(
                Ink.Down(-160, 60, b.Light.Sky[1].Lighter(0.3f), b.Light.Sky[^1].Lighter(0.2f)),
                -360,
                60,
                -230,
                -120,
                230,
                -120,
                360,
                60
            );
        b.Poly(Rgb.White.Alpha(0.15f), -360, 60, -230, -120, 0, -120, -120, 60);
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            b.Bar(Frames(b), float.Lerp(-360, 360, t), 60, float.Lerp(-230, 230, t), -120, 8);
        }
        b.Bar(Frames(b), -300, -20, 300, -20, 8);
        b.Bar(Frames(b), -236, -120, 236, -120, 12);
        if (b.Season.Snowy)
        {
            b.Poly(Snow.White, -364, 60, -234, -124, 234, -124, 364, 60, 300, 40, -300, 40);
            b.SnowLedge(-234, 234, -124, 14);
        }
        b.Circle(0xE8B040, 0, -140, 16);
        b.Line(0x4A4458, 4, 0, -156, 0, -190);
    }

    // A tall window with a round head, standing on (x, y); the middle one is a pair of doors.
    private static void Arched(Brush b, float x, float y, float width, float height, bool doors)
    {
        b.Archway(b.Shade(Ashlar, 0.45f), x, y + 6, width + 28, height + 24);
        using (var opening = Openings.Arch(x, y, width, height))
        using (b.Clip(opening))
        {
            using (b.Unlit())
                b.Rect(
                    Ink.Down(
                        y - height,
                        y,
                        Rgb.Hex(0x2A4A48).Mix(0xFFC870, b.Light.Lamps * 0.6f),
                        Rgb.Hex(0x1E3430).Mix(0xE8A050, b.Light.Lamps * 0.5f)
                    ),
                    x - width,
                    y - height,
                    width * 2,
                    height
                );
            Trees.Crown(b, x, y - height * 0.35f, width * 0.42f, b.Vary(Box.Darker(0.2f), 0.1f));
            if (b.Season.Snowy)
                for (int i = 0; i < 6; i++)
                    Fruit.Draw(
                        b,
                        Produce.Orange,
                        x + b.Jitter(width * 0.3f),
                        y - height * 0.35f + b.Jitter(width * 0.3f),
                        8
                    );
            b.Rect(b.Look.Palette[1], x - width * 0.25f, y - height * 0.12f, width * 0.5f, height * 0.12f);
            b.LampGlow(x, y - height * 0.5f, width);
            b.Panes(x - width / 2, y - height, width, height, 3, 6, Frames(b), 5);
        }
        if (doors)
            b.Bar(Frames(b), x, y - height * 0.8f, x, y, 8);
        b.Rect(b.Shine(Ashlar, 0.3f), x - width / 2 - 10, y, width + 20, 12, 3);
    }

    private static void Balustrade(Brush b, float left, float right, float y)
    {
        for (float x = left + 10; x < right - 10; x += 26)
        {
            b.Ball(Ashlar, x + 8, y - 24, 9, 16);
            b.Rect(b.Shade(Ashlar, 0.2f), x + 2, y - 10, 12, 10);
        }
        b.Rect(b.Shine(Ashlar, 0.2f), left, y - 50, right - left, 14, 4);
        if (b.Season.Snowy)
            b.SnowLedge(left, right, y - 52, 12);
    }

    private static void Grounds(Brush b)
    {
        var gravel = b.Season.Snowy ? Snow.White : Gravel;
        b.Rect(Ink.Down(Terrace, 1512, gravel.Darker(0.08f), gravel), 0, Terrace, 1080, 600);
        for (int i = 0; i < 500; i++)
        {
            float y = b.Rand(Terrace, 1512);
            float size = 1.5f + (y - Terrace) / 110;
            b.Oval(b.Vary(gravel.Darker(0.1f), 0.2f), b.Rand(0, 1080), y, size * 1.6f, size);
        }
        foreach (int side in (int[])[-1, 1])
        {
            float inner = 540 + side * 120;
            Hedge(b, inner, 1010, 540 + side * 520, 1000, 30);
            Hedge(b, inner + side * 20, 1330, 540 + side * 600, 1310, 60);
            b.Poly(
                b.Season.Grass,
                inner + side * 10,
                1050,
                540 + side * 520,
                1040,
                540 + side * 600,
                1290,
                inner + side * 30,
                1300
            );
            if (!b.Season.Snowy)
                Flowers.Drift(
                    b,
                    side < 0 ? new(80, 1080, 380, 1280) : new(700, 1080, 1000, 1280),
                    10,
                    90,
                    b.Season.Flowers
                );
        }
    }

    // A bed of lawn mown in stripes.
    private static void Lawn(Brush b, params float[] outline)
    {
        using var shape = Shape.Poly(outline);
        using var clip = b.Clip(shape);
        var grass = b.Season.Grass;
        b.Fill(Ink.Down(1040, 1300, b.Shine(grass, 0.2f), grass));
        for (float x = -200; x < 1200; x += 80)
            b.Poly(b.Shade(grass, 0.12f), x, 1040, x + 40, 1040, x + 90, 1300, x + 50, 1300);
        for (int i = 0; i < 60; i++)
        {
            var (x, y) = (b.Rand(0, 1080), b.Rand(1040, 1300));
            b.Lens(b.Shine(grass, 0.4f).Alpha(0.5f), x, y, x + 20, y - 2, 3);
        }
    }

    private static void Hedge(Brush b, float x0, float y, float x1, float y1, float height)
    {
        var (left, right) = (Math.Min(x0, x1), Math.Max(x0, x1));
        b.Rect(
            Ink.Down(y - height, y + 10, b.Shine(Box, 0.3f), Box, Box.Darker(0.3f)),
            left,
            Math.Min(y, y1) - height,
            right - left,
            height + 10,
            height * 0.4f
        );
        for (float x = left + 6; x < right - 6; x += height * 0.4f)
            b.Puff(b.Vary(Box, 0.18f), x, Math.Min(y, y1) - height * 0.8f, height * 0.3f, height * 0.25f, 6);
        if (b.Season.Snowy)
            b.SnowLedge(left, right, Math.Min(y, y1) - height, height * 0.3f);
    }

    private static void Pool(Brush b, float x, float y)
    {
        b.Oval(b.Shade(Ashlar, 0.25f), x, y + 10, 250, 70);
        b.Oval(Ashlar, x, y, 250, 70);
        if (b.Season.Snowy)
            b.Oval(Rgb.Hex(0xD8E6F6), x, y + 6, 220, 56);
        else
        {
            using (b.Unlit())
                b.Oval(Ink.Down(y - 50, y + 60, b.Light.Sky[1], b.Light.Water), x, y + 6, 220, 56);
            Water.Rings(b, x, y + 10, 60);
            Water.Rings(b, x + 120, y + 20, 30);
        }
        b.Rect(Ink.Across(x - 22, x + 22, Ashlar, b.Shade(Ashlar, 0.4f)), x - 22, y - 140, 44, 140, 6);
        b.Oval(Ashlar, x, y - 146, 70, 18);
        if (!b.Season.Snowy)
            using (b.Unlit())
                for (int i = 0; i < 9; i++)
                    b.Curve(Rgb.White.Alpha(0.6f), 4, x, y - 150, x + (i - 4) * 16, y - 200, x + (i - 4) * 34, y - 110);
    }

    // A square planter on little feet, its clipped citrus tree above.
    private static void Tub(Brush b, float x, float y, float scale, bool lemons)
    {
        var paint = b.Look.Palette[1];
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 16, 0, 110, 16);
        b.Taper(0x6A4A36, 16, 10, 0, -140, 0, -240);
        Trees.Crown(b, 0, -320, 110, b.Vary(Box, 0.1f), 14);
        for (int i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(b.Rand(0, MathF.Tau));
            float reach = MathF.Sqrt(b.Rand(0.1f, 1)) * 95;
            Fruit.Draw(
                b,
                lemons ? Produce.Lemon : Produce.Orange,
                cos * reach,
                -320 + sin * reach * 0.85f,
                15,
                b.Jitter(30)
            );
        }
        b.Rect(Ink.Across(-80, 80, paint.Lighter(0.2f), paint, b.Shade(paint, 0.35f)), -80, -150, 160, 140, 4);
        b.Path(b.Shade(paint, 0.25f), 4, "M-64 -136H64V-24H-64ZM-64 -136L64 -24M64 -136L-64 -24");
        foreach (int side in (int[])[-1, 1])
        {
            b.Rect(b.Shade(paint, 0.2f), side * 80 - 10, -150, 20, 150, 3);
            b.Ball(paint, side * 80, -160, 12, 12);
        }
    }

    // Clipped box on a stone plinth, capped with snow.
    private static void Topiary(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 10, 0, 100, 12);
        b.Rect(Ink.Across(-70, 70, Ashlar, b.Shade(Ashlar, 0.35f)), -70, -90, 140, 90, 4);
        b.Rect(b.Shine(Ashlar, 0.2f), -80, -100, 160, 16, 4);
        foreach (var (level, radius) in new[] { (-170f, 80f), (-290f, 56f), (-380f, 36f) })
        {
            Trees.Crown(b, 0, level, radius, b.Vary(Box, 0.08f), 10);
            b.Blob(
                Snow.White,
                -radius * 0.9f,
                level - radius * 0.3f,
                0,
                level - radius * 1.02f,
                radius * 0.9f,
                level - radius * 0.3f,
                0,
                level - radius * 0.5f
            );
        }
    }
}
