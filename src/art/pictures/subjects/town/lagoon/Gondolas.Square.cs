/*
 * Paints two compositions: a carnival square and a misty waterfront with moored boats. Carnival
 * stacks church and tower, the arcade, the paving and then the figures, while Quay goes from the
 * far shore over open water to the moorings and the paved edge in front. Both paint from far to
 * near and end with the weather, so it falls over everything. Fog, snow and lamplight are read
 * from the brush's look, season and light, which change the colours, the counts and what people
 * carry.
 */
namespace Jigsaw.Art.Pictures;

// The great square in carnival time, and the waterfront where the boats are moored for the night.
internal sealed partial class Gondolas
{
    private static void Carnival(Brush b)
    {
        Sky.Paint(b, 600, 300, 170);
        Veil(b, 0, 620);
        using (b.Haze(Far(b)))
        {
            b.DomedChurch(420, 720, 0.6f);
            b.Campanile(880, 930, 0.92f);
        }
        Arcades(b, 620, 940);
        b.Cobbles(0xE0D4C0, 940, 760);
        Paving(b);
        b.Pennants(-10, 700, 840, 560, 80, 24);
        // Lanterns hang only when the lamps are brighter than 0.5. There are six for five colours,
        // so the last repeats the first.
        if (b.Light.Lamps > 0.5f)
            for (int i = 0; i < 6; i++)
                b.PaperLantern(90 + i * 150, 640 + MathF.Sin(i * 1.3f) * 20, 18, Bunting.Colours[i % 5]);
        b.Crowd(9, new(40, 980, 1040, 1040), 70, 90, Doing.Strolling, Doing.WithBalloon, Doing.Waving);
        Pigeons(b);
        Revellers(b);
        b.Confetti(0, 1512, Foggy(b) ? 40 : 140);
        b.Weather();
    }

    // The long colonnade that closes the square: an arcade below, pointed windows above.
    private static void Arcades(Brush b, float top, float foot)
    {
        float storey = (foot - top) / 2;
        b.Rect(Ink.Down(top, foot, Istrian, b.Shade(Istrian, 0.25f)), -10, top, 1100, foot - top);
        b.Rect(b.Season.Snowy ? Snow.White : 0xB8583C, -10, top - 14, 1100, 16);
        for (float x = 20; x < 1080; x += 48)
            b.Rect(Istrian.Lighter(0.3f), x, top - 30, 22, 18, 4);
        for (float x = 40; x < 1080; x += 70)
        {
            b.PointedWindow(x, top + storey * 0.8f, 28, storey * 0.55f);
            using (b.Unlit())
                b.Archway(Rgb.Hex(0x3A3048).Mix(0xFFB050, b.Light.Lamps * 0.55f), x, foot, 50, storey * 0.82f);
            // The pillar fills x + 30 to x + 40, centred between this arch and the next one 70
            // further on.
            b.Rect(b.Shade(Istrian, 0.4f), x + 30, top + storey, 10, storey);
        }
        b.Rect(Istrian.Lighter(0.3f), -10, top + storey - 6, 1100, 10);
        // The shadow starts at 4 below the storey line, just where the ledge above it ends.
        b.Rect(b.Light.Shadow.Alpha(0.3f), -10, top + storey + 4, 1100, 8);
    }

    // Bands of pale stone laid across the darker paving.
    private static void Paving(Brush b)
    {
        // The gap grows by a quarter each time to give depth: bands at 960, 990, 1027.5 and on to
        // about 1412, eight in all. y moves before step grows, so the first gap is 30.
        for (float y = 960, step = 30; y < 1512; y += step, step *= 1.25f)
            b.Rect(Istrian.Lighter(0.2f).Alpha(0.8f), -10, y, 1100, step * 0.12f);
    }

    private static void Revellers(Brush b)
    {
        // A random start varies the costumes, and the remainder keeps the index in range wherever
        // the start falls.
        int first = b.Dice.Range(0, Masquerade.Silks.Length);
        // The order matters: the three smaller figures at the back are drawn before the two large
        // ones in front, which may cover them.
        foreach (
            var (i, (x, y, height)) in new[]
            {
                (160f, 1160f, 300f),
                (420f, 1140f, 280f),
                (900f, 1170f, 310f),
                (300f, 1470f, 440f),
                (700f, 1480f, 460f),
            }.Index()
        )
        {
            var silk = Masquerade.Silks[(first + i * 2) % Masquerade.Silks.Length];
            b.Masquer(x + b.Jitter(20), y, height, silk, i % 2 == 0 ? 0xE9B040 : 0xFFF8F0, i % 2 == 1, (first + i) % 3);
        }
        b.Streamer(560, 1000, 300, 0xE2433A);
        b.Streamer(980, 1060, 240, 0x3B74CC);
    }

    private static void Pigeons(Brush b)
    {
        for (int i = 0; i < 8; i++)
        {
            var (x, y) = (b.Rand(40, 1040), b.Rand(1060, 1500));
            // Size follows the position on the ground, about 0.53 at y 1060 and 2 at y 1500. y
            // must stay above 900, or the scale reaches zero and turns negative. The scope closes
            // at the end of each pass, so the positions do not add up.
            using var at = b.At(x, y, (y - 900) / 300, flip: b.Chance(0.5f));
            b.Footing(0, 0, 20, 4);
            b.Path(
                Ink.Down(-26, 0, 0xA8AEC0, 0x7A8098),
                "M-20 -14Q-10 -26 8 -20Q14 -30 20 -24Q22 -16 14 -12Q8 0 -8 -2Z"
            );
            b.Path(0x5A6078, 2, "M-2 -2L-2 4M4 -2L5 4");
            b.Circle(0x3A3F5C, 16, -24, 1.5f);
            b.Poly(0xE8A050, 21, -23, 26, -21, 21, -20);
        }
        Sky.Birds(b, 700, 300, 5);
    }

    private static void Quay(Brush b)
    {
        Sky.Paint(b, 790, 780, 250);
        SunThroughFog(b, 780, 250);
        using (b.Haze(Far(b) + 0.1f))
        {
            Terrain.Hill(b, new(380, 790, 700, 776, 1090, 792), 0x6E8A6A, 802);
            b.Campanile(500, 800, 0.6f);
            b.DomedChurch(790, 800, 0.6f);
            b.Row(new(400, 800, 640, 800, 1090, 800), 0.3f, () =>
                House.Seaside(b, 2, 3) with
                {
                    Wall = b.Pick(Palazzi.Plasters),
                }
            );
        }
        Water.Body(b, 800, 1512);
        Water.Ripples(b, 800, 1400, 1.2f);
        // The x of 780 repeats the one given to Sky.Paint and SunThroughFog, keeping the glitter
        // below the light; change them together.
        Water.Glitter(b, 780, 802, 1200, 60, b.Light.Starry ? 0xFFE8B0 : null);
        FogBank(b, 830, 120, 0.7f);
        for (int row = 0; row < 3; row++)
        {
            float y = 860 + row * 60;
            float scale = 0.22f + row * 0.1f;
            // Clusters stand further apart as the rows come nearer: steps of about 114 to 167 in
            // the first row, 218 to 319 in the third. The random start keeps the rows from lining
            // up.
            for (float x = b.Rand(0, 120); x < 1080; x += b.Rand(260, 380) * scale * 2)
            for (int post = 0; post < 3 - row % 2; post++)
                b.MooringPole(
                    x + post * 70 * scale,
                    y - 200 * scale + b.Jitter(8),
                    y + 10 * scale,
                    36 * scale,
                    PoleColours[(row + post) % 4]
                );
        }
        // This bank goes between the distant posts and the moored boats, so it dims only what lies
        // behind them.
        FogBank(b, 1000, 80, 0.45f);
        Moorings(b);
        Waterfront(b);
        Seashore.Gull(b, 230, 430, 170);
        Seashore.Gull(b, 420, 250, 110, flip: true);
        Sky.Birds(b, 200, 620, 5);
        b.Weather();
    }

    // Boats at rest, nose to the quay between their posts.
    private static void Moorings(Brush b)
    {
        // Boats alternate left and right and grow from 0.8 to 1.22 as they come nearer. Each post
        // stands 300 scaled units towards the other side and is painted first, so that the boat
        // passes in front of it.
        for (int i = 0; i < 4; i++)
        {
            float y = 1110 + i * 64;
            float x = (i % 2 == 0 ? 330 : 720) + b.Jitter(30);
            float scale = 0.8f + i * 0.14f;
            b.MooringPole(
                x + (i % 2 == 0 ? 300 : -300) * scale,
                y - 380 * scale,
                y + 10,
                32 * scale,
                PoleColours[i % 4]
            );
            b.Gondola(x, y, scale, rowed: false, flip: i % 2 == 1);
            // The cover needs the same x, y and scale as its boat. It takes no flip, and its
            // outline, -140 to 150, is nearly even about the middle, so it serves boats facing
            // either way.
            Cover(b, x, y, scale);
        }
    }

    // The blue cloth laid over a moored boat's seats.
    private static void Cover(Brush b, float x, float y, float scale)
    {
        using var at = b.At(x, y, scale);
        b.Path(Ink.Down(-60, -20, 0x3B74CC, 0x23406E), "M-140 -20Q-120 -60 0 -62Q120 -60 150 -24Z");
        if (b.Season.Snowy)
            b.Path(Snow.White, "M-120 -40Q-100 -66 0 -66Q110 -66 130 -40Q0 -54 -120 -40Z");
    }

    private static void Waterfront(Brush b)
    {
        b.Stones(Istrian.Darker(0.1f), -10, 1390, 1100, 50, 20);
        b.Rect(b.Season.Snowy ? Snow.White : Istrian.Lighter(0.3f), -10, 1380, 1100, 16);
        b.Cobbles(0xC8BCB0, 1440, 1000);
        foreach (float x in (float[])[90, 990])
            b.StreetLamp(x, 1500, 460);
        // Snow and fog are tested before the stars, so a snowy night brings umbrellas, not
        // lanterns. Plain strolling is also passed to the crowd, so not everyone need carry the
        // same thing.
        var doing =
            b.Season.Snowy || Foggy(b) ? Doing.WithUmbrella
            : b.Light.Starry ? Doing.WithLantern
            : Doing.Strolling;
        b.Crowd(3, new(240, 1450, 900, 1510), 160, 180, doing, Doing.Strolling);
    }
}
