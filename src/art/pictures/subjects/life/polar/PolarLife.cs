/*
 * Offers six polar scenes and five looks for them, and holds the sky and rock and seal colours
 * that scenes share. A composition pairs a name with a static method that paints from back to
 * front, since later calls cover earlier ones; the look's light and season reach it through the
 * brush. Each scene calls Heavens for its sky, four of them inside a Water.Mirror callback.
 * Rookery and BearRidge are painted here, the latter with the help of Glacier.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>The ice at both ends of the world and what lives on it. A look's palette holds its aurora.</summary>
internal sealed partial class PolarLife : Subject
{
    private static readonly Rgb SealGrey = 0x8A8C9E;
    private static readonly Rgb Basalt = 0x6A6478;

    public override int Edition => 2;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [
        new("rookery", Rookery),
        new("bear-ridge", BearRidge),
        new("walrus-shore", WalrusShore),
        new("icebreaker", Icebreaker),
        new("husky-camp", HuskyCamp),
        new("under-ice", UnderIce),
    ];

    /// <summary>
    /// Each look takes a stock light, replaces some of its colours and ends with the months it
    /// suits. Season.Winter is set throughout, even for midnight-sun in months 6 and 7, so the
    /// season painted does not follow from the months.
    /// </summary>
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new(
            "polar-day",
            Light.Frost with
            {
                Water = 0x2A7EB8,
                Sky = [0x2E6CC0, 0x68A4E0, 0xB8D8F4, 0xEEF4FA],
            },
            Season.Winter,
            12,
            1,
            2,
            3
        )
        {
            Palette = [0x3CF59A, 0x22B8C8, 0x7A4AE8],
        },
        new("pink-dawn", Light.Dawn with { Water = 0x5A78B8, Haze = 0xE8C4DA }, Season.Winter, 11, 12, 1, 2)
        {
            Palette = [0xFF6CB8, 0xB452E8, 0x4A5AE8],
        },
        new(
            "blue-hour",
            Light.Dusk with
            {
                Sky = [0x101A50, 0x24408C, 0x6C84C8, 0xE0A0BC],
                Tint = 0xB8C4EC,
                Haze = 0x7C88C4,
                Water = 0x1E3274,
                CloudLit = 0xC8B4E0,
                CloudShade = 0x46508E,
            },
            Season.Winter,
            12,
            1,
            2
        )
        {
            Palette = [0x4AE8FF, 0x4A7AFF, 0xD050E0],
        },
        new(
            "aurora",
            Light.Night with
            {
                Tint = 0xA8C0EC,
                Sky = [0x081036, 0x101C56, 0x1C3474, 0x2A7890],
                CloudLit = 0x2A3C80,
                Haze = 0x2E6688,
            },
            Season.Winter,
            11,
            12,
            1,
            2,
            3
        )
        {
            Palette = [0x3CF59A, 0x22B8C8, 0x7A4AE8],
        },
        new("midnight-sun", Light.Golden with { Water = 0x2A6E98 }, Season.Winter, 6, 7)
        {
            Palette = [0xA8F55A, 0x2CC8A0, 0xF0508A],
        },
    ];

    /// <summary>The sky down to the horizon, with the aurora's curtains at night.</summary>
    private static void Heavens(Brush b, float horizon, float sunX, float sunY)
    {
        // Two values choose between three skies. Not starry with Lamps under 0.8 gives the sun's
        // sky, not starry with Lamps at 0.8 or more gives a crescent and clouds, and starry gives
        // aurora and moon. sunX and sunY place whichever body is drawn.
        if (!b.Light.Starry && b.Light.Lamps < 0.8f)
        {
            Sky.Paint(b, horizon, sunX, sunY);
            return;
        }
        Sky.Wash(b, horizon);
        if (!b.Light.Starry)
        {
            // The sun is down for the whole of a polar winter's day: a young moon and the last pink clouds.
            Sky.Crescent(b, sunX, sunY, 42);
            Clouds.Scatter(b, horizon, new(sunX, sunY));
            return;
        }
        // Heights are fractions of the horizon, at most 0.55, so the curtains' points stay in the
        // sky of any scene: with a horizon of 560 this one begins at 308.
        Aurora.Curtain(b, 360, -60, horizon * 0.55f, 300, horizon * 0.42f, 640, horizon * 0.52f, 1140, horizon * 0.3f);
        Aurora.Curtain(b, 300, -60, horizon * 0.25f, 380, horizon * 0.34f, 800, horizon * 0.2f, 1140, horizon * 0.28f);
        Sky.Moon(b, sunX, sunY, 46);
    }

    private static void Rookery(Brush b)
    {
        const float Horizon = 640;
        Water.Mirror(
            b,
            Horizon,
            930,
            () =>
            {
                Heavens(b, Horizon, 760, 380);
                using (b.Haze(0.35f))
                    Mountains.Range(b, Horizon, 120, 0.7f);
                Ice.Berg(b, 250, Horizon + 2, 380, 150, tabular: true);
                Ice.Berg(b, 860, Horizon + 4, 260, 210);
            },
            0.6f
        );
        // Uses x 760, the sun's position given to Heavens above, so that the glitter lies beneath
        // it; change the two together.
        Water.Glitter(b, 760, Horizon + 4, 930, 70);
        foreach (var (x, y) in new[] { (420, 760), (560, 800), (690, 740) })
        {
            Water.Rings(b, x, y, 22);
            using (b.At(x, y, 0.5f))
                b.Path(0x262A3E, "M-20 0Q-4 -14 16 -10L24 -14L22 -6Q8 2 -20 0Z");
        }
        var shelf = new Ridge(-20, 910, 300, 890, 620, 905, 860, 884, 1100, 900);
        // Closes the ridge line down to 960 to make the ice wall, to which the cracks are clipped.
        // The snow is then drawn 40 lower, so that a band of wall stays visible.
        using (var face = shelf.Down(960))
        {
            b.Fill(Ink.Down(884, 960, 0xD8EEFA, 0x6AAAD8), face);
            using var clip = b.Clip(face);
            for (float x = -10; x < 1090; x += b.Rand(12, 26))
                b.Line(Rgb.Hex(0x3A78B8, 0.4f), 2.5f, x, shelf.At(x) + 6, x + b.Jitter(5), 960);
        }
        using (b.At(0, 40))
            Ice.Field(b, shelf);
        for (int rank = 0; rank < 4; rank++)
        {
            // Rows spread as they come nearer, at y 950, 992, 1078 and 1208, with base sizes 70,
            // 100, 130 and 160. The two nearest skip x 260 to 860, leaving room for the large
            // birds in front.
            float y = 950 + rank * rank * 22 + rank * 20;
            for (float x = b.Rand(-20, 40); x < 1100; x += b.Rand(50, 110) + rank * 30)
                if ((rank < 2 || Math.Abs(x - 560) > 300) && b.Chance(0.8f))
                    Animals.Penguin(
                        b,
                        x,
                        y + b.Jitter(14),
                        (70 + rank * 30) * b.Rand(0.85f, 1.1f),
                        b.Chance(0.5f),
                        b.Jitter(8)
                    );
        }
        foreach (var (x, lean) in new[] { (180f, 0f), (236f, -8f), (960f, 6f) })
            Animals.Penguin(b, x, 900, 80, x > 500, lean);
        // A lean of 78 lays this bird nearly flat, where the others stay close to upright.
        Animals.Penguin(b, 150, 1250, 150, false, 78);
        Animals.Penguin(b, 860, 1260, 200, true, -10);
        b.Footing(540, 1440, 260, 30);
        Animals.Penguin(b, 430, 1450, 480, false, 3);
        Animals.Penguin(b, 700, 1440, 440, true, -4);
        Animals.PenguinChick(b, 570, 1470, 200);
        Animals.PenguinChick(b, 150, 1490, 120, true);
        Ice.Sparkles(b, new(0, 950, 1080, 1500), 18);
        Sky.Birds(b, 300, 300, 5, 30);
    }

    private static void BearRidge(Brush b)
    {
        const float Fjord = 780;
        Water.Mirror(
            b,
            Fjord,
            900,
            () =>
            {
                Heavens(b, Fjord, 300, 260);
                using (b.Haze(0.3f))
                    Mountains.Range(b, Fjord - 40, 260, 0.8f);
                Glacier(b, Fjord);
                Mountains.Peak(b, 880, 360, Fjord, 330, 0.7f, Basalt);
                Mountains.Peak(b, 90, 440, Fjord, 260, 0.6f, Basalt);
            },
            0.7f
        );
        // Floes widen with distance from the far shore: 32 to 48 at y 800, 166 to 250 at y 884.
        // They come before the land, which covers those that reach into it.
        for (float y = Fjord + 20; y < 900; y += 28)
            Camp.Floe(b, b.Rand(0, 1080), y, (y - Fjord) * b.Rand(1.6f, 2.4f));
        var land = new Ridge(-20, 960, 260, 900, 540, 940, 820, 880, 1100, 930);
        Ice.Field(b, land);
        Ice.Rubble(b, 240, 1010, 420, 8);
        Ice.Rubble(b, 880, 985, 360, 7);
        Animals.Fox(b, 940, 960, 120, flip: true);
        using (b.At(0, 0))
        {
            Camp.Bear(b, 560, 1280, 2.7f);
            Camp.Bear(b, 820, 1330, 1.1f);
            // The flip mirrors about the origin, so the origin moves to the bear first and the
            // bear is drawn at 0, 0.
            using (b.At(380, 1350, 1, flip: true))
                Camp.Bear(b, 0, 0, 1.15f);
        }
        Ice.Rubble(b, 120, 1460, 360, 6);
        Ice.Rubble(b, 990, 1480, 300, 5);
        Ice.Sparkles(b, new(0, 980, 1080, 1500), 22);
        if (b.Light.Starry)
            Sky.Snowfall(b, 60);
    }

    // A river of ice between the peaks, ending in a blue wall at the water.
    private static void Glacier(Brush b, float foot)
    {
        // Only the inks and the wall's streaks follow foot; the outlines are fixed to suit a foot
        // of 780, so another value needs new path numbers.
        b.Path(
            Ink.Down(400, foot, Ice.Snowfield, 0xCFE4F6),
            "M400 400Q520 380 640 410Q700 560 860 660L880 790H120L170 660Q360 560 400 400Z"
        );
        for (int i = 0; i < 9; i++)
        {
            // t runs from 0 to 1 over nine lines, which spread from 220 wide at the top to 680 at
            // y 720, following the widening ice.
            float t = i / 8f;
            b.Curve(Rgb.Hex(0x6C9CD0, 0.35f), 3, 410 + t * 220, 410, 380 + t * 300, 560, 180 + t * 680, 720);
        }
        for (int i = 0; i < 14; i++)
        {
            var (x, y) = (b.Rand(260, 760), b.Rand(520, 700));
            b.Lens(Rgb.Hex(0x4A7CC0, 0.45f), x - 24, y, x + 24, y + b.Jitter(4), 3);
        }
        b.Path(Ink.Down(720, foot, 0xB8E4F8, 0x5A9ED8), "M150 784L166 716Q500 696 874 716L884 784Z");
        for (float x = 170; x < 870; x += b.Rand(14, 30))
            b.Line(Rgb.Hex(0x3A78B8, 0.5f), 3, x, 722, x + b.Jitter(6), foot);
    }
}
