/*
 * Paints the bay from the horizon at 600 down to the rocks in front, with the far layers in haze.
 * RockPool runs the picture and keeps one Ridge for the top of the sand, which places the huts
 * and, through Sunbathers, the holiday things. Shelf, Pool and Shoreline come near the end and in
 * that order, because each is painted over the one before. Holiday chooses between bathers and
 * walkers, both on the sand and on the rocks.
 */
namespace Jigsaw.Art.Pictures;

// Low tide on the rocks, looking along the bay to the huts on the dunes.
internal sealed partial class BeachHuts
{
    private static readonly Rgb Rock = 0x8E7E74;

    private static void RockPool(Brush b)
    {
        Sky.Paint(b, 600, 230, 210);
        Water.Body(b, 600, 1120);
        Water.Ripples(b, 600, 1120, Windy(b) ? 1.6f : 1);
        Water.Glitter(b, 230, 602, 900, 60);
        b.Sailboat(120, 660, 0.3f, 0xFFF6E4, 0xF7B92E);
        b.Sailboat(300, 630, 0.2f, 0xE2433A, 0xFFF6E4, flip: true);
        using (b.Haze(0.2f))
        {
            Terrain.Hill(b, new(420, 628, 700, 618, 1090, 640), b.Season.Grass.Darker(0.1f), 800);
            for (float x = 440; x < 1090; x += b.Rand(30, 60))
                Terrain.Tuft(b, x, 640 + b.Rand(0, 30), 26, b.Season.Grass.Darker(0.25f));
        }
        // The numbers are x and y in turn. The sand falls away to the left, so heights on it are
        // read with beach.At rather than written out.
        var beach = new Ridge(-10, 1010, 200, 820, 430, 664, 700, 700, 1090, 770);
        Beachfront.Beach(b, beach, 1220);
        // Follows only the left slope of the beach, a couple of units lower, and stops at 440 so
        // that no surf reaches the huts, which begin at 470.
        Beachfront.Surf(b, new(-10, 1012, 200, 822, 440, 664), 4);
        int first = b.Dice.Range(0, Paints.Length);
        for (int i = 0; i < 8; i++)
        {
            float t = i / 7f;
            // The squared term widens the gaps as the row comes nearer: the first two huts stand
            // about 51 apart and the last two about 104. Size grows and haze fades with the same
            // t, so the last hut has none.
            float x = float.Lerp(470, 1010, t * t * 0.4f + t * 0.6f);
            using (b.Haze(0.25f * (1 - t)))
                b.Hut(
                    x,
                    beach.At(x) + 4,
                    float.Lerp(0.2f, 0.62f, t),
                    Paints[(first + i) % Paints.Length],
                    Roofs[i % Roofs.Length],
                    false
                );
        }
        if (Holiday(b))
            Sunbathers(b, beach);
        else
        {
            Beachfront.Wrack(b, 120, 900, 900);
            b.Rowboat(600, 960, 0.9f, 0x3B74CC);
            b.Lifebuoy(330, 1000, 0.6f);
            b.Crowd(2, new(500, 800, 900, 880), 50, 70, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
        }
        // The same test as the early return in Kites, so this figure and the kites appear
        // together. The hold point passed to Kites, 726 and 794, lies near the top of this figure;
        // move them together.
        if (!b.Light.Starry)
            b.Person(700, 900, 120, Doing.Waving);
        Kites(b, 560, 260, 0.7f, 726, 794);
        Shelf(b);
        Pool(b, 500, 1300, 350, 130);
        Shoreline(b);
        Seashore.Gull(b, 820, 380, 150, flip: true);
        b.Weather();
    }

    private static void Shelf(Brush b)
    {
        // After the colour come x and y pairs: the uneven top edge from left to right, then the
        // two bottom corners that close the shape.
        Terrain.Cliff(
            b,
            Rock,
            -10,
            1100,
            160,
            1060,
            320,
            1120,
            520,
            1150,
            760,
            1110,
            900,
            1050,
            1090,
            1020,
            1090,
            1520,
            -10,
            1520
        );
        // Stains the shelf with flat, half-clear patches, each at a random point between green and
        // brown. They come before the loose rocks, which lie over them.
        for (int i = 0; i < 14; i++)
            b.Oval(
                Rgb.Hex(0x4C8A4A).Mix(0x6A4A3A, b.Rand(0, 1)).Alpha(0.55f),
                b.Rand(0, 1080),
                b.Rand(1120, 1500),
                b.Rand(20, 50),
                b.Rand(6, 14)
            );
        foreach (
            var (x, y, width) in new[]
            {
                (80, 1100, 220),
                (980, 1060, 260),
                (870, 1110, 150),
                (190, 1480, 240),
                (930, 1500, 300),
            }
        )
            Terrain.Rock(b, x, y, width, Rock);
    }

    // A pool in the rock that holds the sky and whatever the tide left behind.
    private static void Pool(Brush b, float x, float y, float rx, float ry)
    {
        // Eleven points as x and y pairs, set at equal angles round an ellipse. Each is pulled in
        // or pushed out by its own factor, from 0.88 to 1.08, so the rim is uneven and differs
        // with the dice.
        var rim = new float[22];
        for (int i = 0; i < 11; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 11);
            float reach = b.Rand(0.88f, 1.08f);
            (rim[i * 2], rim[i * 2 + 1]) = (x + cos * rx * reach, y + sin * ry * reach);
        }
        using var outline = Shape.Blob(rim);
        // The stroke is centred on the outline and drawn before the clip, so the water covers its
        // inner half and about 15 units of dark rock edge remain outside.
        b.Stroke(b.Shade(Rock, 0.35f), 30, outline);
        // Everything in the pool relies on this clip. The stones and weeds are placed without
        // regard to the rim, and Ripples is given only a top and a bottom, no sides.
        using (b.Clip(outline))
        {
            // The colours are taken from the light itself, so the fill is made under Unlit.
            using (b.Unlit())
                b.Rect(
                    Ink.Down(y - ry, y + ry, b.Light.Sky[^1], b.Light.Sky[1], b.Light.Water.Darker(0.3f)),
                    x - rx,
                    y - ry,
                    rx * 2,
                    ry * 2
                );
            for (int i = 0; i < 9; i++)
                Terrain.Rock(b, x + b.Jitter(rx), y + b.Rand(0, ry), b.Rand(50, 110), b.Vary(0xA89080));
            Corals.Weed(b, x - rx * 0.6f, y + ry * 0.9f, 120, 0x5A9A4A);
            Corals.Weed(b, x + rx * 0.5f, y + ry, 150, 0x7A8A3A);
            Corals.Anemone(b, x - rx * 0.3f, y + ry * 0.5f, 60, 0xE8405A, 13);
            Corals.Anemone(b, x + rx * 0.15f, y + ry * 0.7f, 46, 0xF59A3A, 11);
            Corals.Starfish(b, x + rx * 0.6f, y + ry * 0.2f, 34, 0xF0603A);
            foreach (int i in (int[])[0, 1, 2])
                Fish.Minnow(b, x - rx * 0.2f + i * 50, y - ry * 0.2f + b.Jitter(18), 40, 0xB8A070, i == 1);
            Water.Ripples(b, y - ry, y + ry, 0.5f);
            Sky.Sparkle(b, b.Light.Sun, x - rx * 0.4f, y - ry * 0.5f, 14);
        }
        // Drawn after the clip has ended, so the full width of the bright edge shows over the
        // water and the rock.
        b.Stroke(Rgb.White.Alpha(0.45f), 3, outline);
    }

    // Parasols, windbreaks and towels dotted along the sand, larger as they come nearer.
    private static void Sunbathers(Brush b, Ridge beach)
    {
        for (int row = 0; row < 3; row++)
        {
            float scale = 0.35f + row * 0.18f;
            // Nearer rows start 160 further left and step wider: 84 to 129 units in the back row,
            // 170 to 261 in the front one.
            for (float x = 380 - row * 160 + b.Rand(0, 60); x < 1040; x += b.Rand(150, 230) * scale * 1.6f)
            {
                float y = beach.At(x) + 40 + row * 75;
                // Lower than this the rock shelf, painted later, would cover things. It skips the
                // spot and not the row, because the sand rises again further right.
                if (y > 1030)
                    continue;
                // The kind comes from the position, in bands 97 wide that shift by one each row.
                // At x = 400 the back row gives 4 % 4 = 0, a towel, and the next row 5 % 4 = 1, a
                // windbreak.
                switch ((int)(x / 97 + row) % 4)
                {
                    case 0:
                        b.Towel(x, y, 150 * scale, b.Pick(Bunting.Colours));
                        Streets.Parasol(b, x - 20 * scale, y - 10 * scale, scale * 0.8f, b.Pick(Bunting.Colours));
                        break;
                    case 1:
                        b.Windbreak(x, y, scale * 0.7f, b.Pick(Bunting.Colours), 3);
                        break;
                    case 2:
                        b.DeckChair(x, y, scale, b.Pick(Bunting.Colours));
                        break;
                    default:
                        b.Person(x, y, 140 * scale, b.Chance(0.5f) ? Doing.Waving : Doing.Strolling, b.Chance(0.5f));
                        break;
                }
            }
        }
    }

    private static void Shoreline(Brush b)
    {
        SeaLife.Crab(b, 150, 1380, 100);
        Corals.Starfish(b, 160, 1250, 40, 0xD8508A);
        for (int i = 0; i < 8; i++)
            Seashore.Scallop(b, b.Rand(40, 1040), b.Rand(1420, 1500), b.Rand(12, 18));
        if (Holiday(b))
        {
            b.Person(900, 1440, 200, Doing.Waving, flip: true);
            // The pole ends at 760, 1200 and the ring is centred 10 above that, so the two join as
            // a net held over the pool. Move figure, pole and ring together.
            b.Line(0xD9A050, 6, 880, 1380, 760, 1200);
            b.Ring(0xE8593C, 4, 760, 1190, 30, 18);
            b.Bucket(780, 1470, 1.2f, 0x3B74CC);
        }
        else
            b.Dog(860, 1470, 130, 0x3A3548, flip: true);
    }
}
