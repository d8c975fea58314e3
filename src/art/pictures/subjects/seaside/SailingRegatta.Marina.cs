/*
 * Paints the marina composition, in which rows of moored yachts lie between a harbour wall and a
 * near pontoon. Marina sets the depth order: sky, hill and water, distant yachts, the wall, the
 * far row, the near row, loose boats and last the pontoon. Berths draws both rows, with its
 * offsets multiplied by a scale so that one routine serves either distance. Hulls, Granite,
 * Beacon, Heel and Breezy are shared with the other compositions of the class.
 */
namespace Jigsaw.Art.Pictures;

// The marina on the morning of the race: yachts tied up in rows, dressed overall, under the harbour town.
internal sealed partial class SailingRegatta
{
    private static readonly Rgb[] Covers = [0x23406E, 0x1E7F7A, 0xB8362F, 0x3B74CC];

    private static void Marina(Brush b)
    {
        Sky.Paint(b, 480, 860, 170);
        using (b.Haze(0.45f))
            Terrain.Hill(b, new(560, 476, 820, 428, 1090, 446), 0x5E8A6A, 484);
        Water.Body(b, 480, 1512);
        Water.Ripples(b, 480, 1512, Breezy(b) ? 1.4f : 0.8f);
        Water.Glitter(b, 860, 482, 560, 50);
        // Matches the name given in Looks, so renaming that look would silently drop the mist.
        if (b.Look.Name == "morning")
            Terrain.Mist(b, 490, 40, 0.5f);
        foreach (var (x, y, scale) in new[] { (160f, 506f, 0.12f), (330f, 514f, 0.14f), (470f, 502f, 0.1f) })
            b.Yacht(x, y, scale, b.Pick(Hulls), b.Pick(Bunting.Colours), Heel(b), AnySpinnaker(b));
        Breakwater(b, 540, 580);
        Berths(b, 7, 60, 150, 740, 0.5f);
        // The near row follows the far one so that it overlaps it, and its second yacht, index 1,
        // has sails up.
        Berths(b, 4, 120, 300, 1110, 1.05f, hoisted: 1);
        b.Rowboat(760, 1290, 1.1f, 0xF7B92E, flip: true);
        b.Dinghy(250, 1300, 0.9f, 0xE2433A, Hulls[1], 4);
        Pontoon(b, 1360, 1.4f);
    }

    // The harbour wall that shelters the marina, with the beacon at its end and the fleet beyond.
    private static void Breakwater(Brush b, float top, float waterline)
    {
        b.Stones(Granite, -10, top, 1000, waterline - top, 14);
        b.Rect(b.Season.Snowy ? Snow.White : Granite.Lighter(0.4f), -10, top - 6, 1000, 10);
        b.Rect(b.Light.Shadow.Alpha(0.35f), -10, waterline - 12, 1000, 12);
        // At scale 0.55 the tower's foot spans about 983 to 1017, which hides the wall's end at
        // 990.
        Beacon(b, 1000, waterline, 0.55f, 0x2E9A6E);
        for (int i = 0; i < 8; i++)
            b.Person(60 + i * 115 + b.Jitter(20), top, 46, i % 2 == 0 ? Doing.Waving : Doing.Strolling, b.Chance(0.5f));
        b.Pennants(-10, top - 60, 980, top - 80, 20, 12);
    }

    // A row of yachts alongside their pontoon, with flags strung from masthead to masthead; one has its sails up.
    private static void Berths(
        Brush b,
        int count,
        float left,
        float step,
        float waterline,
        float scale,
        int hoisted = -1
    )
    {
        // A random starting colour, then one step per berth, so neighbours never share a hull.
        // With five hulls and four covers the pairing shifts: index 0 gives hull 0 with cover 0,
        // index 5 gives hull 0 with cover 1.
        int first = b.Dice.Range(0, Hulls.Length);
        Water.Afloat(b, waterline, 260 * scale, () =>
        {
            // The default hoisted of -1 equals no index, which leaves the whole row moored.
            for (int i = 0; i < count; i++)
                if (i == hoisted)
                    b.Yacht(
                        left + i * step,
                        waterline,
                        scale,
                        Hulls[(first + i) % Hulls.Length],
                        0xE2433A,
                        0,
                        AnySpinnaker(b)
                    );
                else
                    b.MooredYacht(
                        left + i * step + b.Jitter(8 * scale),
                        waterline,
                        scale,
                        Hulls[(first + i) % Hulls.Length],
                        Covers[(first + i) % Covers.Length],
                        i % 2 == 1
                    );
        });
        // Strings run between neighbours, so seven yachts get six and a single yacht gets none.
        for (int i = 0; i + 1 < count; i++)
        {
            float mast = left + i * step + (i % 2 == 1 ? 6 : -6) * scale;
            b.SignalFlags(mast, waterline - 470 * scale, mast + step, waterline - 470 * scale, 90 * scale, 26 * scale);
        }
        // Painted after the yachts so that the deck lies in front of their hulls.
        b.Planks(0xB08058, -10, waterline + 14 * scale, 1100, 30 * scale, 44 * scale);
        b.Rect(b.Light.Shadow.Alpha(0.35f), -10, waterline + 44 * scale, 1100, 10 * scale);
        // The step shrinks with scale, giving ten posts at 0.5 and five at 1.05. Scale must be
        // above zero or the loop would not end.
        for (float x = 40; x < 1080; x += 210 * scale)
            b.Rect(0x5A4A3A, x, waterline + 40 * scale, 12 * scale, 40 * scale);
        b.Crowd(
            3,
            new(100, waterline + 18 * scale, 1000, waterline + 24 * scale),
            120 * scale,
            130 * scale,
            Doing.Waving,
            Doing.Strolling
        );
    }

    // The near end of a pontoon, with its coiled ropes and a gull on the post.
    private static void Pontoon(Brush b, float y, float scale)
    {
        // The height is taken from 1520, so the deck runs past the 1512 where the water stops,
        // whatever y is.
        b.Planks(0xC09068, -10, y, 1100, 1520 - y, 70);
        b.Rect(Ink.Down(y, y + 24, Rgb.White.Alpha(0.25f), b.Light.Shadow.Alpha(0.3f)), -10, y, 1100, 24);
        foreach (float x in (float[])[300, 760])
        {
            // Two rings make a coil: the smaller is painted second and 6 units higher, so it seems
            // to lie on top.
            b.Ring(0xE8D8B0, 8 * scale, x, y + 50, 40 * scale, 14 * scale);
            b.Ring(0xE8D8B0, 8 * scale, x, y + 44, 30 * scale, 10 * scale);
        }
        b.Rect(Ink.Across(980, 1030, 0x8A5E3C, 0x5A3A28), 980, y - 160, 50, 200, 6);
        Seashore.Gull(b, 1010, y - 170, 150, flip: true);
        b.Person(520, y + 70, 200, Doing.Waving);
        b.Bucket(160, y + 70, 1.3f, 0xE8593C);
        b.Dog(660, y + 80, 110, 0xD9A050, flip: true);
    }
}
