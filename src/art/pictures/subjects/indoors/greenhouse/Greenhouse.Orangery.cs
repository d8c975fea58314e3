/*
 * Paints the orangery scene from back to front, each layer covering what lies behind it. Orangery
 * is the entry: it lays down sky, hill and hazy trees, calls Building for the facade and Grounds
 * for the gravel and lawns, and only then sets the pool, plants and figure on top. Building draws
 * the wall before Lantern, Arched and Balustrade work over it. They share the stone and box
 * colours and the Terrace line, and Season.Snowy decides between citrus tubs with a stroller and
 * topiary with a robin.
 */
namespace Jigsaw.Art.Pictures;

// An orangery on its terrace. Its citrus trees stand out in tubs from spring to autumn and winter indoors.
internal sealed partial class Greenhouse
{
    private static readonly Rgb Ashlar = 0xEEE2CC;
    private static readonly Rgb Box = 0x2E6A3A;
    /// <summary>
    /// The ground line where wall and gravel meet. Building and Grounds both measure from it, but
    /// the hedges, lawns and pool use fixed heights and would not follow if it moved.
    /// </summary>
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
        // These tubs stand close to the wall, so they are drawn before the pool and at about half
        // the scale of the front pair.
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
        // Five bays of 192 fill the 960 between Left and Right. Adding 96 centres each window,
        // giving 156, 348, 540, 732 and 924, so bay 2, the one with doors, falls under the lantern
        // at 540.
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
        // Moves the origin until the method returns, so everything below is relative to (x, y).
        // Building passes Top - 60, which puts the lantern's base, at local 60, on the top of the
        // wall.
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
        // At height -20 the sloping sides are about 302 from the centre, so a half-length of 300
        // ends this rail on the outer bars.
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
        // The clip confines glass, tree, fruit and panes to the arch, which is why the backing can
        // be twice the window's width. The sill is wider than the opening, so it has to wait until
        // the clip is released.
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
        // Drawn after the balusters so that the rail, which reaches down to y - 36, covers their
        // tops at y - 40.
        b.Rect(b.Shine(Ashlar, 0.2f), left, y - 50, right - left, 14, 4);
        if (b.Season.Snowy)
            b.SnowLedge(left, right, y - 52, 12);
    }
}
