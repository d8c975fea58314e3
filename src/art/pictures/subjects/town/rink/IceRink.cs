/*
 * Offers the skating scenes as a Subject: Looks pairs a light with a three-colour palette, and
 * Compositions names the paint method for each scene. TownRink, Woods and Rinkside each start with
 * Heavens and end with Weather, so snow falls in front of the finished picture. Both ask Snowing,
 * which singles out the look lit by Flurry. TownRink works from the houses forward to Barrier and
 * then to the people on the near side of it.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Skating: on a town rink, a lake in the woods, a pond game and a couple under lanterns.</summary>
internal sealed partial class IceRink : Subject
{
    private static readonly Rgb Boards = 0xF4F0EA;

    // A low grey sky full of snow: flat light, the lamps lit early.
    private static readonly Light Flurry = Light.Frost with
    {
        Sky = [0x7A86A8, 0x98A4C0, 0xC0C8DA, 0xE2E4EE],
        Tint = 0xE2E6F2,
        Sun = 0xF4F6FF,
        CloudLit = 0xEEF0F6,
        CloudShade = 0x9AA2BE,
        Haze = 0xD0D6E6,
        Lamps = 0.6f,
    };

    public override int Edition => 2;

    // The palette is the colours of the lanterns and of the two teams' jerseys.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("day", Light.Frost with { Lamps = 0.2f }, Season.Winter, 12, 1, 2)
        {
            // Keep three colours in each look, since the scenes read indexes 0 to 2 and the board
            // panels pick theirs modulo 3.
            Palette = [0xD8303A, 0x2C68C8, 0xF5B82E],
        },
        new("dusk", Light.Dusk with { Tint = 0xF0CCDC }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xE8407A, 0x3A8AD8, 0xF5B82E],
        },
        new("night", Light.Night with { Tint = 0xA8B6EC }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xE8352A, 0x1E9A7A, 0xF5A028],
        },
        new("dawn", Light.Dawn with { Lamps = 0.5f, Tint = 0xF4E8F2 }, Season.Winter, 12, 1, 2)
        {
            Palette = [0xF0609A, 0x5A7AD8, 0xF5B82E],
        },
        new("snowfall", Flurry, Season.Winter, 12, 1, 2) { Palette = [0xC8302C, 0x2E5AA8, 0x1E8F78] },
    ];

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("square", TownRink),
        new("woods", Woods),
        new("hockey", Hockey),
        new("couple", Couple),
        new("rinkside", Rinkside),
        new("bandstand", Bandstand),
    ];

    /// <summary>
    /// This compares identity, not values: the look has to hold the Flurry object itself, and a
    /// copy such as Flurry with { Lamps = 0.5f } would count as clear weather.
    /// </summary>
    private static bool Snowing(Brush b) => ReferenceEquals(b.Light, Flurry);

    /// <summary>The sky, hidden behind snow clouds when it snows.</summary>
    private static void Heavens(Brush b, float horizon, float sunX, float sunY)
    {
        if (!Snowing(b))
        {
            Sky.Paint(b, horizon, sunX, sunY);
            return;
        }
        // On this branch sunX and sunY go unused, and the point given to the clouds lies far
        // outside the picture.
        Sky.Wash(b, horizon);
        Clouds.Bank(b, horizon * 0.2f, horizon * 0.22f);
        Clouds.Scatter(b, horizon, new(-1000, -1000));
    }

    private static void Weather(Brush b) => Sky.Snowfall(b, Snowing(b) ? 460 : 140);

    private static void TownRink(Brush b)
    {
        Heavens(b, 900, 860, 200);
        using (b.Haze(0.25f))
        {
            // One row is given x -60 to 400 and the other 690 to 1140, which leaves the middle for
            // the tower at 540.
            b.Row(-60, 400, 905, 1.05f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5)));
            b.Row(690, 1140, 905, 1.05f, () => House.Townhouse(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5)));
        }
        b.ClockTower(540, 905, 1.3f, 0xE9D2B0, 0x2E6A80);
        b.Cobbles(0xB0A8C0, 895, 700);
        // Four corners, each listed twice. The back and side rails below follow the same corners,
        // so move them together.
        using var rink = Shape.Blob(
            200,
            960,
            200,
            960,
            880,
            960,
            880,
            960,
            1200,
            1400,
            1200,
            1400,
            -120,
            1400,
            -120,
            1400
        );
        using (b.Clip(rink))
        {
            Rink.Sheet(b, 960, 1400);
            Rink.Scratches(b, 960, 1400, 70);
            if (b.Light.Lamps > 0.25f)
                foreach (float x in (float[])[150, 540, 930])
                    Rink.Sheen(b, x, 980, 420, 90, Rgb.Hex(0xFFC870, b.Light.Lamps));
        }
        // The rails come after the clip has ended, so they can overlap the edge of the ice at full
        // width.
        b.Line(Boards, 16, 200, 958, 880, 958);
        b.Line(b.Look.Palette[0], 5, 200, 950, 880, 950);
        foreach (float foot in (float[])[50, 1030])
            b.StreetLamp(foot, 1000, 300);
        b.Line(Boards, 16, 200, 958, -120, 1400);
        b.Line(Boards, 16, 880, 958, 1200, 1400);
        foreach (float x in (float[])[-40, 180, 380, 700, 900, 1120])
            b.FairyLights(540, 392, x, 940, 40, 5);
        // Three groups from far to near, with sizes rising from 60-80 to 150-180 to match the
        // depth.
        b.Crowd(7, new(260, 975, 820, 1040), 60, 80, Doing.Skating);
        b.Crowd(8, new(100, 1060, 980, 1200), 90, 130, Doing.Skating, Doing.Skating, Doing.Waving);
        b.Crowd(4, new(140, 1230, 940, 1330), 150, 180, Doing.Skating);
        Barrier(b, 1380);
        b.Person(180, 1500, 210, Doing.Waving);
        b.Person(820, 1505, 200, Doing.WithBalloon, flip: true);
        b.Person(960, 1490, 150, Doing.Strolling, flip: true);
        Weather(b);
    }

    /// <summary>The painted boards along the near side of a rink, with their top rail at <paramref name="y"/>.</summary>
    private static void Barrier(Brush b, float y)
    {
        b.Rect(b.Light.Shadow.Alpha(0.35f), 0, y - 20, 1080, 30);
        for (float x = -20; x < 1100; x += 180)
        {
            b.Rect(Ink.Down(y, y + 110, Boards, b.Shade(Boards, 0.2f)), x + 4, y, 172, 110, 6);
            // Panels step by 180 from x -20, so the seven of them take colours 0, 1, 2, 0, 1, 2,
            // 0.
            b.Rect(b.Look.Palette[(int)(x + 20) / 180 % 3], x + 18, y + 30, 144, 34, 17);
            b.Rect(Rgb.White.Alpha(0.6f), x + 30, y + 40, 60, 8, 4);
        }
        b.Rect(b.Look.Palette[0], 0, y - 8, 1080, 16, 6);
        if (b.Season.Snowy)
            b.SnowLedge(0, 1080, y - 10, 12);
        // The ground fills what is left under the boards: with y at 1380 that is 1490 to 1512, 22
        // tall. A y of 1402 or more would leave no height.
        b.Rect(b.Shade(0xA8B4D0, 0.2f), 0, y + 110, 1080, 1512 - y - 110);
        b.Cobbles(0xB0A8C0, y + 110, 700);
    }
}
