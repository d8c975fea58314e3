/*
 * Offers five compositions and five looks of a seaside with painted huts, each composition being a
 * method that draws a whole picture with the brush it is given. The methods keep no state: what
 * varies comes from the brush's dice, light and season. Holiday and Windy turn those into the two
 * questions asked throughout, and HutRow, Kites and the colour lists are shared between the
 * pictures. Huts draws the first composition from the horizon forward and leaves the near sand to
 * Foreground.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class BeachHuts : Subject
{
    private static readonly Rgb[] Paints = [0xE8593C, 0x1E9A94, 0xF5B82E, 0x3B74CC, 0xEE7F9C, 0x7CC8A8, 0xF09553];
    private static readonly Rgb[] Roofs = [0x2C4A7A, 0xFFF6E4, 0xB8362F, 0x2E6E6A];

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("huts", Huts),
        new("pier", PierView),
        new("promenade", Promenade),
        new("rockpool", RockPool),
        new("porch", Porch),
    ];

    /// <summary>
    /// Windswept is the only look set in autumn, so it alone brings wind and the walkers by day.
    /// Its light is a copy of Storm with three values replaced; lamps at 0.4 stay under the 0.5 and
    /// 0.8 limits that light the strings and the pools below the huts.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("summer", Light.Noon, Season.Summer, 6, 7, 8),
        new("morning", Light.Dawn, Season.Summer, 5, 6, 9),
        new("golden", Light.Golden, Season.Summer, 7, 8, 9),
        new(
            "windswept",
            Light.Storm with
            {
                Sky = [0x44587A, 0x7088A4, 0xAEBCC6, 0xE6DEC6],
                Water = 0x2A5C72,
                Lamps = 0.4f,
            },
            Season.Autumn,
            10,
            11
        ),
        new("lamplit", Light.Night, Season.Summer, 6, 7, 8),
    ];

    // Out of season the beach is left to walkers and their dogs; at night to a few strollers.
    private static bool Holiday(Brush b) => b.Season != Season.Autumn && !b.Light.Starry;

    /// <summary>
    /// Wind goes by the season and not by the light, so a stormy light in summer would still give a
    /// calm sea and three kites.
    /// </summary>
    private static bool Windy(Brush b) => b.Season == Season.Autumn;

    private static void Huts(Brush b)
    {
        Sky.Paint(b, 660, 860, 190);
        using (b.Haze(0.5f))
            Terrain.Hill(b, new(-10, 596, 130, 584, 300, 632, 430, 666), 0x6E9A5A, 672);
        Water.Body(b, 664, 880);
        Water.Ripples(b, 664, 880, Windy(b) ? 1.6f : 0.9f);
        Water.Glitter(b, 860, 668, 860, 60);
        using (b.Haze(0.3f))
        {
            b.Pier(650, 1100, 628, 664, 36);
            b.Pavilion(650, 632, 0.22f, 0x2E9A8E);
        }
        b.Sailboat(300, 700, 0.28f, 0xFFF6E4, 0xE2433A);
        b.Sailboat(480, 720, 0.22f, 0x2C68B8, 0xF7B92E, flip: true);
        var shore = new Ridge(-10, 858, 540, 846, 1090, 872);
        Beachfront.Beach(b, shore);
        Beachfront.Surf(b, shore);
        b.Stones(0xCDBBA0, -10, 1040, 1100, 50, 16);
        b.Rect(b.Shade(0xCDBBA0, 0.4f), -10, 1084, 1100, 8);
        HutRow(b, 92, 1056, 0.95f, 182, 6);
        // Foreground also paints the weather, so the kites and birds that follow lie over it and
        // it must not be called again here.
        Foreground(b);
        Kites(b, 260, 330, 0.9f, 737, 1124);
        Seashore.Gull(b, 880, 420, 150, flip: true);
        Seashore.Gull(b, 650, 300, 90);
        Sky.Birds(b, 200, 520, 5);
    }

    private static void HutRow(Brush b, float left, float y, float scale, float step, int count)
    {
        // One throw sets where the row begins in both lists. Stepping through them in turn keeps
        // neighbours different in paint and in roof, and a pairing returns only after 28 huts.
        int first = b.Dice.Range(0, Paints.Length);
        var tops = new SKPoint[count];
        for (int i = 0; i < count; i++)
        {
            float x = left + i * step;
            b.Hut(
                x,
                y,
                scale,
                Paints[(first + i) % Paints.Length],
                Roofs[(first + i) % Roofs.Length],
                Holiday(b) && b.Chance(0.5f)
            );
            // The height of the roof top at this scale: 256 * 0.95 is about 243 above the foot.
            tops[i] = new(x, y - 256 * scale);
        }
        // A second pass, after the last hut, so no hut covers a string. Six huts take five
        // strings, and a single hut none.
        for (int i = 0; i + 1 < count; i++)
            b.Pennants(tops[i].X, tops[i].Y, tops[i + 1].X, tops[i + 1].Y, 34 * scale, 20 * scale);
        if (b.Light.Lamps > 0.8f)
            for (int i = 0; i < count; i++)
                b.LampPool(tops[i].X, y + 20, 120 * scale);
    }

    private static void Foreground(Brush b)
    {
        b.Windbreak(560, 1190, 0.8f, 0x3B74CC);
        if (Holiday(b))
        {
            b.Towel(210, 1360, 300, 0xE8593C, -30);
            Streets.Parasol(b, 150, 1330, 1.2f, 0xE2433A);
            b.DeckChair(380, 1390, 1.55f, 0x1E9A94);
            b.DeckChair(560, 1410, 1.55f, 0xF5B82E);
            b.Ball(0x3B74CC, 470, 1250, 26, 26);
        }
        else
        {
            b.Rowboat(240, 1450, 1.6f, 0x1E9A94);
            b.Lifebuoy(70, 1290, 0.9f);
            Beachfront.Wrack(b, 40, 1060, 1180);
            b.Person(420, 1320, 180, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
            b.Dog(540, 1350, 110, 0x9A6238);
        }
        // The figure near the kites' hold point of 737, 1124 in Huts, left out when Kites draws
        // nothing.
        if (!b.Light.Starry)
            b.Person(700, 1240, 140, Doing.Waving);
        Seashore.Sandcastle(b, 860, 1430, 1.3f);
        b.Bucket(680, 1470, 1.3f, 0xF5B82E);
        Corals.Starfish(b, 90, 1470, 40, 0xF5763A);
        SeaLife.Crab(b, 1000, 1490, 100);
        for (int i = 0; i < 7; i++)
            Seashore.Scallop(b, b.Rand(40, 1040), b.Rand(1160, 1500), b.Rand(12, 20));
        b.Weather();
    }

    /// <summary>
    /// Flies two kites, or three in calm air, from around the point holdX, holdY. Offsets and sizes
    /// follow scale, but the small shifts of the hold point do not. Callers must keep that point on
    /// a figure they draw themselves.
    /// </summary>
    private static void Kites(Brush b, float x, float y, float scale, float holdX, float holdY)
    {
        if (b.Light.Starry)
            return;
        float lean = Windy(b) ? 24 : 10;
        b.Kite(x, y, 110 * scale, 0xE8593C, 0xF5B82E, lean + b.Jitter(6), holdX, holdY);
        b.Kite(x + 460 * scale, y - 120 * scale, 80 * scale, 0x3B74CC, 0xFFF6E4, lean + b.Jitter(8), holdX + 60, holdY);
        if (!Windy(b))
            b.Kite(
                x + 200 * scale,
                y + 200 * scale,
                60 * scale,
                0x1E9A94,
                0xEE7F9C,
                b.Jitter(12),
                holdX - 40,
                holdY + 10
            );
    }
}
