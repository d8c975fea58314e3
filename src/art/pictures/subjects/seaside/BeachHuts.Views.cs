/*
 * Paints two views of the same shore, each from the horizon forward. PierView has Walkway work out
 * a pier in perspective, lays the beach over it, then adds NearLegs on top of the sand. Promenade
 * looks down from above: Sands, the shared HutRow, then Esplanade and its IceCreamCart in front.
 * Horizon and VanishX serve the pier view alone, while Promenade sets its own horizon at 520. Both
 * finish with the weather, over all that came before.
 */
namespace Jigsaw.Art.Pictures;

// The pier from the sands, and the beach from the promenade above it.
internal sealed partial class BeachHuts
{
    private const float Horizon = 700;
    private const float VanishX = 250;

    private static void PierView(Brush b)
    {
        Sky.Paint(b, Horizon, 820, 230);
        Water.Body(b, Horizon, 1210);
        Water.Ripples(b, Horizon, 1180, Windy(b) ? 1.5f : 1);
        Water.Glitter(b, 820, Horizon + 2, 1100, 70);
        b.Sailboat(560, 740, 0.3f, 0xFFF6E4, 0x3B74CC);
        b.FishingBoat(720, 800, 0.45f, 0xD8403A, flip: true);
        // Must come before the beach, which hides the feet of the pier where it reaches the shore.
        Walkway(b);
        var shore = new Ridge(-10, 1110, 400, 1130, 800, 1170, 1090, 1190);
        Beachfront.Beach(b, shore);
        Beachfront.Surf(b, shore, 5);
        NearLegs(b);
        // Each hut stands lower and larger than the last, so painting in this order lets the
        // nearer one overlap. The dice are thrown for each hut, giving colours 0 to 2, 2 to 4 and
        // 4 to 6.
        for (int i = 0; i < 3; i++)
            b.Hut(
                90 + i * 150,
                1250 + i * 40,
                0.72f + i * 0.1f,
                Paints[(i * 2 + b.Dice.Range(0, 3)) % Paints.Length],
                Roofs[i],
                Holiday(b)
            );
        if (Holiday(b))
        {
            b.Towel(760, 1400, 300, 0x3B74CC, 20);
            Streets.Parasol(b, 690, 1380, 1.2f, 0x1E9A94);
            b.DeckChair(620, 1460, 1.4f, 0xE8593C);
            b.DeckChair(860, 1470, 1.4f, 0xF5B82E);
            b.Windbreak(980, 1310, 0.7f, 0xEE7F9C, 2);
        }
        else
        {
            Beachfront.Wrack(b, 300, 1060, 1240);
            b.Rowboat(800, 1360, 1.3f, 0xE8593C, flip: true);
            b.Person(700, 1440, 170, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
            b.Dog(860, 1470, 110, 0xE8E0D0, flip: true);
        }
        // Holds the kite strings: the point 269, 1338 given to Kites lies near the top of this
        // figure. Both are left out under a starry sky.
        if (!b.Light.Starry)
            b.Person(240, 1470, 150, Doing.Waving);
        b.Bucket(500, 1480, 1.1f, 0xE8593C);
        Corals.Starfish(b, 1000, 1460, 36, 0xF5763A);
        Kites(b, 140, 220, 0.85f, 269, 1338);
        Seashore.Gull(b, 620, 420, 130);
        b.Weather();
    }

    // The pier runs from beyond the right edge out to its pavilion near the horizon.
    private static void Walkway(Brush b)
    {
        const int Spans = 22;
        // Four arrays with one entry per leg, index 0 nearest. There is one more leg than there
        // are spans, so i + 1 and i - 1 stay in range in the loops below.
        var (deck, water) = (new float[Spans + 1], new float[Spans + 1]);
        var (x, near) = (new float[Spans + 1], new float[Spans + 1]);
        for (int i = 0; i <= Spans; i++)
        {
            // Each leg is 1.13 times smaller than the one before, from 1 at the near end to about
            // 0.07 at the far one. Position, height and line width all follow this factor, which
            // keeps the perspective consistent.
            near[i] = 1 / MathF.Pow(1.13f, i);
            // Runs from 1200, past the right edge, to about 315 at the last leg, closing on
            // VanishX without reaching it.
            x[i] = VanishX + (1200 - VanishX) * near[i];
            // The fixed 26 keeps the deck above the horizon however far away it is: 854 at the
            // near end, about 686 at the far one. The water line below closes on the horizon
            // itself.
            deck[i] = Horizon - 26 + (880 - Horizon) * near[i];
            water[i] = Horizon + (1160 - Horizon) * near[i];
        }
        using (b.Haze(0.15f))
            b.Pavilion(x[Spans] - 14, deck[Spans] - 2, 0.3f, 0x2E9A8E);
        // From far to near, so nearer legs cross in front. It stops at 1 because the two braces of
        // each bay reach back to leg i - 1.
        for (int i = Spans; i > 0; i--)
        {
            float s = near[i];
            b.Line(0x3A3F5C, 6 * s + 1, x[i] - 70 * s, deck[i], x[i] - 70 * s, water[i] - 20 * s);
            b.Line(0x3A3F5C, 9 * s + 1, x[i], deck[i], x[i], water[i]);
            b.Line(0x3A3F5C, 3 * s + 0.5f, x[i], deck[i] + 20 * s, x[i - 1], water[i - 1]);
            b.Line(0x3A3F5C, 3 * s + 0.5f, x[i - 1], deck[i - 1] + 20 * near[i - 1], x[i], water[i]);
            b.Oval(Rgb.White.Alpha(0.5f), x[i], water[i], 16 * s, 3 * s);
        }
        // One closed outline of 46 points. The upper edge fills it from the front, near to far,
        // and the lower edge from the back, so the path goes out along the top and returns
        // underneath. Leg 22 ends the first half at 44 and 45 and opens the second at 46 and 47.
        var edge = new float[(Spans + 1) * 4];
        for (int i = 0; i <= Spans; i++)
        {
            (edge[i * 2], edge[i * 2 + 1]) = (x[i], deck[i] - 22 * near[i]);
            (edge[^(i * 2 + 2)], edge[^(i * 2 + 1)]) = (x[i], deck[i] + 24 * near[i]);
        }
        b.Poly(Ink.Down(Horizon - 40, 900, 0xFFF6E4, b.Shade(0xFFF6E4, 0.3f)), edge);
        // Rails and trim join each post to the next, so the last post starts none. Heights are
        // scaled at both ends by that end's own factor, or the rails would not converge.
        for (int i = 0; i < Spans; i++)
        {
            float s = near[i];
            b.Line(0x3A3F5C, 4 * s + 0.5f, x[i], deck[i] - 22 * s, x[i], deck[i] - 80 * s);
            b.Line(0x3A3F5C, 3 * s + 0.5f, x[i], deck[i] - 80 * s, x[i + 1], deck[i + 1] - 80 * near[i + 1]);
            b.Line(0x3A3F5C, 2 * s + 0.5f, x[i], deck[i] - 50 * s, x[i + 1], deck[i + 1] - 50 * near[i + 1]);
            b.Line(0x2E9A8E, 6 * s + 0.5f, x[i], deck[i] + 8 * s, x[i + 1], deck[i + 1] + 8 * near[i + 1]);
        }
        // Lamps stand at 21, 18 and so on down to 3, the far ones first.
        for (int i = Spans - 1; i >= 1; i -= 3)
            b.StreetLamp(x[i], deck[i] - 22 * near[i], 320 * near[i]);
        // Uses the same start and step as the lamps, so every string hangs from one lamp to the
        // next. The limit of 4 ends with the string from 6 to 3, as there is no lamp at 0. The
        // ends hang 42 units, scaled, below the lamp tops.
        if (b.Light.Lamps > 0.5f)
            for (int i = Spans - 1; i >= 4; i -= 3)
                b.FairyLights(
                    x[i],
                    deck[i] - 300 * near[i],
                    x[i - 3],
                    deck[i - 3] - 300 * near[i - 3],
                    40 * near[i],
                    8 * near[i]
                );
        // Listed from far to near, so a nearer stroller passes in front.
        foreach (int i in (int[])[11, 8, 6, 4])
            b.Person(x[i] - 40 * near[i], deck[i] - 22 * near[i], 110 * near[i], Doing.Strolling, b.Chance(0.5f));
    }

    // The nearest legs stand on the wet sand in front of the beach.
    private static void NearLegs(Brush b)
    {
        // These two legs have their own fixed places and do not come from the perspective in
        // Walkway.
        foreach (float x in (float[])[1040, 940])
        {
            b.Rect(Ink.Across(x - 14, x + 14, 0x5A607E, 0x3A3F5C, 0x262A40), x - 14, 880, 28, 330);
            b.Footing(x, 1208, 40, 8);
        }
        b.Line(0x3A3F5C, 8, 940, 900, 1040, 1180);
        b.Line(0x3A3F5C, 8, 1040, 900, 940, 1180);
    }

    private static void Promenade(Brush b)
    {
        Sky.Paint(b, 520, 880, 160);
        Water.Body(b, 520, 800);
        Water.Ripples(b, 520, 800, Windy(b) ? 1.6f : 1);
        Water.Glitter(b, 880, 522, 780, 50);
        using (b.Haze(0.25f))
        {
            b.Pier(600, 1100, 540, 576, 34);
            b.Pavilion(600, 543, 0.2f, 0xE8593C);
        }
        b.Sailboat(220, 580, 0.26f, 0xFFF6E4, 0xE2433A);
        b.Sailboat(380, 640, 0.3f, 0xF7B92E, 0x3B74CC, flip: true);
        var shore = new Ridge(-10, 760, 540, 790, 1090, 770);
        Beachfront.Beach(b, shore, 1240);
        Beachfront.Surf(b, shore, 4);
        Sands(b);
        b.Stones(0xCDBBA0, -10, 1090, 1100, 80, 18);
        // Nine huts, 118 apart, put the last at 70 + 8 * 118 = 1014.
        HutRow(b, 70, 1100, 0.56f, 118, 9);
        Esplanade(b);
        b.Weather();
    }

    // The sands from above, dotted with what a busy day brings.
    private static void Sands(Brush b)
    {
        // Out of season a single row is left, and the walker and dog below join it. Rows run from
        // the back forward, growing as they go.
        int rows = Holiday(b) ? 4 : 1;
        for (int row = 0; row < rows; row++)
        {
            float y = 840 + row * 52;
            float scale = 0.3f + row * 0.06f;
            for (float x = b.Rand(20, 90); x < 1060; x += b.Rand(90, 160))
            {
                // Three and four both fall to the default, so people turn up twice as often as
                // each other kind.
                switch (b.Dice.Range(0, 5))
                {
                    case 0:
                        Streets.Parasol(b, x, y, scale * 0.8f, b.Pick(Bunting.Colours));
                        break;
                    case 1:
                        b.Windbreak(x, y, scale * 0.7f, b.Pick(Bunting.Colours), 3);
                        break;
                    case 2:
                        b.DeckChair(x, y, scale, b.Pick(Bunting.Colours), b.Chance(0.5f));
                        break;
                    default:
                        b.Person(x, y, 100 * scale * 1.4f, b.Chance(0.5f) ? Doing.Waving : Doing.Strolling);
                        break;
                }
            }
        }
        if (!Holiday(b))
        {
            b.Person(300, 900, 56, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
            b.Dog(360, 904, 40, 0x9A6238);
        }
    }

    private static void Esplanade(Brush b)
    {
        b.Cobbles(0xD8C8B0, 1232, 700);
        b.Railing(-10, 1090, 1240, 80, 0x1E6E8A);
        // Caps the railing, whose top is at 1240 - 80 = 1160, so the bar overlaps it by a few
        // units.
        b.Rect(0x1E6E8A, -10, 1156, 1100, 10, 4);
        foreach (float x in (float[])[170, 910])
            b.StreetLamp(x, 1250, 430);
        // Hung between the two lamps at 170 and 910, below their tops at 1250 - 430 = 820.
        b.Pennants(170, 930, 910, 930, 70, 26);
        IceCreamCart(b, 300, 1420, 1.3f);
        if (Holiday(b))
            b.Crowd(5, new(420, 1300, 1040, 1450), 140, 190, Doing.Strolling, Doing.WithBalloon, Doing.Shopping);
        else
            b.Crowd(3, new(420, 1300, 1040, 1450), 150, 190, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
        Seashore.Gull(b, 760, 1190, 90, flip: true);
        b.Dog(960, 1490, 120, 0xF0E6D2, flip: true);
    }

    private static void IceCreamCart(Brush b, float x, float y, float scale)
    {
        // Sets the origin on the ground under the cart, so heights below are negative and scale
        // with it. It lasts until the method returns, and without it the cart would be drawn at
        // the picture's corner.
        using var _ = b.At(x, y, scale);
        b.Footing(0, 4, 130, 14);
        Streets.Parasol(b, 0, -150, 0.9f, 0xEE7F9C);
        b.Rect(Ink.Down(-150, -40, 0xFFF6E4, b.Shade(0xFFF6E4, 0.3f)), -100, -150, 200, 110, 8);
        // Five stripes of 40 fill the 200 width of the body exactly.
        for (int stripe = 0; stripe < 5; stripe++)
            b.Rect(stripe % 2 == 0 ? 0xEE7F9C : 0x7CC8A8, -100 + stripe * 40, -112, 40, 34);
        b.Rect(0x8A5E3C, -106, -156, 212, 10, 4);
        for (int scoop = 0; scoop < 4; scoop++)
        {
            b.Poly(0xE0A860, -66 + scoop * 44, -156, -50 + scoop * 44, -156, -58 + scoop * 44, -128);
            // The type is named so that the plain numbers become colours. The scoop sits after its
            // cone and overlaps the mouth of it.
            b.Circle(b.Pick<Rgb>([0xF8D0DC, 0xFFF0C8, 0x8A5438, 0xB8E0B0]), -58 + scoop * 44, -164, 12);
        }
        b.Wheel(-60, -20, 24, 0xE8593C);
        b.Wheel(60, -20, 24, 0xE8593C);
        b.Line(0x3A3F5C, 5, 100, -100, 140, -120);
    }
}
