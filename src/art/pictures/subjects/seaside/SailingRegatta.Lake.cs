/*
 * Paints the lake composition, one of the methods that the subject's Compositions list hands out
 * as a delegate taking a brush. LakeRegatta works from back to front: mirrored scenery, then the
 * fleet, the boathouse and the shingle, so a later call covers an earlier one and the order
 * matters. Hull colours and the lean of the boats come from the Hulls array and the Heel method
 * shared across the class.
 */
namespace Jigsaw.Art.Pictures;

// Dinghies racing on a mountain lake, watched from the shingle by the sailing club.
internal sealed partial class SailingRegatta
{
    private static readonly Rgb Timber = 0x8A5E3C;

    private static void LakeRegatta(Brush b)
    {
        // The fleet, boathouse and shingle stay out of this callback and are painted over its
        // result afterwards.
        Water.Mirror(
            b,
            700,
            1320,
            () =>
            {
                Sky.Paint(b, 640, 280, 170);
                using (b.Haze(0.45f))
                    Mountains.Range(b, 690, 220, 0.5f);
                using (b.Haze(0.1f))
                    Mountains.Peak(b, 800, 170, 704, 440, 0.5f);
                using (b.Haze(0.3f))
                    Trees.Forest(b, new(-20, 684, 540, 690, 1100, 680), 44);
            },
            0.7f
        );
        Water.Glitter(b, 280, 704, 1000, 50);
        Fleet(b);
        // The piles end at 1060 + 30 = 1090, the level given to Afloat, so move both numbers
        // together.
        Water.Afloat(b, 1090, 260, () => Boathouse(b, 200, 1060));
        Shingle(b);
    }

    // Dinghies strung out along the course, nearer ones larger.
    private static void Fleet(Brush b)
    {
        b.Mark(560, 760, 30, 0xF28A30);
        b.Mark(900, 1010, 46, 0xF7C83E);
        for (int i = 0; i < 12; i++)
        {
            // Divides by the last index, so t runs from 0 to exactly 1; change 11 along with 12.
            float t = i / 11f;
            // Squaring t crowds boats towards the far end: boat 5 has t = 0.45 but y of only about
            // 827.
            float y = float.Lerp(730, 1200, t * t);
            float x = 700 + 300 * MathF.Sin(t * 5.2f + 0.6f) * (0.4f + t * 0.6f) + b.Jitter(40);
            // The fixed 5 needs Bunting.Colours to hold at least five entries.
            b.Dinghy(x, y, float.Lerp(0.2f, 0.95f, t * t), Bunting.Colours[i % 5], b.Pick(Hulls), Heel(b), i % 3 == 0);
        }
    }

    // The club's boathouse on piles over the water, with its balcony full of watchers.
    private static void Boathouse(Brush b, float x, float y)
    {
        // Seven posts fit, the last at x + 188. They go in before the deck, which hides their top
        // 4 units.
        for (float post = x - 190; post <= x + 190; post += 63)
            b.Rect(Timber.Darker(0.4f), post - 6, y - 10, 12, 40);
        b.Planks(Timber.Lighter(0.2f), x - 210, y - 24, 420, 18, 20);
        b.House(
            new(5, 2, 0xF2E2C4, Roof.Steep)
            {
                Side = 0,
                Timbered = true,
                Tiles = 0x2E6E6A,
                Paint = 0x1E5A8A,
                Trim = 0xFFF6E4,
            },
            x,
            y - 24,
            1.2f
        );
        b.Railing(x - 200, x + 200, y - 26, 40, 0xFFF6E4);
        b.Crowd(5, new(x - 170, y - 30, x + 170, y - 24), 58, 62, Doing.Waving, Doing.WithBalloon);
        b.Pennants(x - 200, y - 250, x + 200, y - 250, 30, 18);
    }

    // The shingle where boats wait on their trolleys and the flagstaff is dressed overall.
    private static void Shingle(Brush b)
    {
        // Beach and surf share one ridge, so the foam follows the edge of the shingle.
        var shore = new Ridge(-10, 1300, 400, 1280, 800, 1310, 1090, 1290);
        Beachfront.Beach(b, shore, 1520, 0xC4B8A4);
        Beachfront.Surf(b, shore, 3);
        for (int i = 0; i < 60; i++)
            b.Oval(b.Vary(0xA89C8C, 0.3f), b.Rand(0, 1080), b.Rand(1310, 1510), b.Rand(6, 14), b.Rand(4, 8));
        b.Line(0x4A4A5C, 10, 960, 1480, 960, 900);
        b.Line(0x4A4A5C, 5, 910, 950, 1010, 950);
        b.Flag(960, 900, 90, 0x2C5FA8);
        b.SignalFlags(960, 910, 520, 1330, 70, 30);
        foreach (var (x, y, colour) in new[] { (200, 1440, 0xE2433A), (560, 1470, 0x1E9A94) })
        {
            b.Dinghy(x, y - 40, 1.15f, colour, Hulls[1], 0, crewed: false);
            b.Wheel(x - 44, y - 10, 24, 0x4A4A5C);
            b.Wheel(x + 44, y - 10, 24, 0x4A4A5C);
        }
        b.Person(330, 1450, 160, Doing.Waving);
        b.Person(720, 1480, 170, Doing.WithBalloon, flip: true);
        b.Dog(840, 1490, 100, 0xD9A050, flip: true);
    }
}
