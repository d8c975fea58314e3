/*
 * Paints a river scene in which stone towers and a pavilion are mirrored in the water while a
 * fisherman's raft floats in front. RiverRaft is the entry: it hands the far scenery to the mirror
 * as a callback, then adds the rafts, plants, rocks and framing canes over the water. The helpers
 * for rafts, birds and the pavilion shift the origin to their own foot and draw in local units, so
 * one drawing serves at several sizes.
 */
namespace Jigsaw.Art.Pictures;

// A river between the stone towers, and the raft that fishes it.
internal sealed partial class BambooForest
{
    private static void RiverRaft(Brush b)
    {
        const float River = 860;
        // Scenery that should show in this mirror belongs in the callback; what is painted after
        // the call lies over the finished water. Inside, haze drops from 0.65 to 0.25 as the
        // layers come nearer.
        Water.Mirror(
            b,
            River,
            1512,
            () =>
            {
                Sky.Paint(b, River, 700, 250);
                using (b.Haze(0.65f))
                    Karsts(b, River - 40, 0.9f);
                Terrain.Mist(b, River - 120, 80, 0.7f);
                using (b.Haze(0.25f))
                {
                    Tower(b, 110, River, 560, 190);
                    Tower(b, 960, River, 480, 170);
                    // Rests on the right-hand tower, which is 480 high; 470 sinks the floor 10
                    // below the peak. Change the two heights together.
                    Pavilion(b, 960, River - 470);
                }
                Terrain.Mist(b, River - 30, 50, 0.6f);
            },
            0.8f
        );
        Water.Glitter(b, 700, River, 1200, 70);
        Raft(b, 820, 1000, 0.45f);
        // The 1210 given to Afloat repeats the raft's own y, so the two must move together. The
        // far raft is painted first, at a third of this scale.
        Water.Afloat(b, 1210, 190, () => Raft(b, 520, 1210, 1.35f));
        // Snow leaves the water bare; the other seasons have pads, and only summer adds flowers.
        if (!b.Season.Snowy)
            foreach (var (x, y) in new[] { (120, 1330), (230, 1400), (900, 1420), (1000, 1360), (80, 1470) })
            {
                Foliage.LilyPad(b, x, y, 60, b.Season.Grass.Darker(0.1f), 0.4f);
                if (b.Season == Season.Summer)
                    Flowers.Head(b, Bloom.Lotus, x + 10, y - 20, 36, 0xF8A0C0);
            }
        Terrain.Rock(b, 60, 1530, 300, Limestone);
        Terrain.Rock(b, 1040, 1530, 260, Limestone);
        Bamboo.Grove(b, -60, 160, 1560, -40, 40, CaneGreen(b), 1.3f);
        Bamboo.Grove(b, 940, 1140, 1560, -40, 36, CaneGreen(b), 1.3f);
        Sky.Birds(b, 420, 330, 5, 30);
        b.Weather();
    }

    // A lone stone tower with trees clinging to its ledges.
    private static void Tower(Brush b, float x, float foot, float height, float half)
    {
        Terrain.Cliff(
            b,
            Limestone,
            x - half * 1.2f,
            foot + 10,
            x - half,
            foot - height * 0.5f,
            x - half * 0.6f,
            foot - height * 0.9f,
            x,
            foot - height,
            x + half * 0.6f,
            foot - height * 0.92f,
            x + half,
            foot - height * 0.5f,
            x + half * 1.2f,
            foot + 10
        );
        for (int i = 0; i < 7; i++)
            Trees.Crown(
                b,
                x + b.Jitter(half * 0.8f),
                foot - height * b.Rand(0.2f, 0.98f),
                b.Rand(22, 40),
                b.Pick(b.Season.Leaves)
            );
    }

    private static void Pavilion(Brush b, float x, float y)
    {
        using var _ = b.At(x, y, 0.9f);
        foreach (float post in (float[])[-40, -14, 14, 40])
            b.Rect(Lacquer, post - 4, -70, 8, 70);
        b.Rect(Lacquer.Darker(0.3f), -50, -8, 100, 8);
        b.LampGlow(0, -50, 70);
        b.SweptRoof(0, -70, 150, 40, 0x3C4C64);
    }

    // A raft of lashed canes with its fisherman, his lantern and his birds.
    private static void Raft(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        Water.Rings(b, 0, 4, 180);
        for (int cane = 0; cane < 5; cane++)
        {
            // Each cane lies 7 higher and 4 further right than the last, and slightly darker,
            // which makes the deck recede.
            float rise = cane * 7;
            b.Line(
                CaneGreen(b).Mix(0xC8A860, 0.6f).Darker(cane * 0.04f),
                12,
                -180 + cane * 4,
                -rise,
                170 + cane * 4,
                -rise - 4
            );
            b.Line(0xF0DCA8, 3, -176 + cane * 4, -rise - 4, 166 + cane * 4, -rise - 8);
        }
        b.Curve(CaneGreen(b).Mix(0xC8A860, 0.6f), 12, 170, -30, 200, -50, 210, -80);
        // Lashings run from 2 to -36 to cross the whole stack, whose canes span 0 to -32.
        foreach (float lash in (float[])[-120, 0, 120])
            b.Line(0x6A4A30, 4, lash, 2, lash + 4, -36);
        b.Line(0x6A4A30, 5, -60, -200, 60, 10);
        b.Line(0x6A4A30, 4, 150, -38, 170, -170);
        b.PaperLantern(172, -150, 18, Lacquer);
        b.LampGlow(172, -150, 90, 0.9f);
        // The feet at -34 meet the uppermost cane, and the hat below is placed by hand for a
        // figure 170 tall; resizing one means moving the other.
        b.Person(-30, -34, 170, Doing.Strolling);
        b.Path(0xD8B070, "M-56 -176L-30 -196L-4 -176Z");
        Cormorant(b, 90, -34, 0.9f);
        Cormorant(b, -130, -30, 0.8f, flip: true);
    }

    private static void Cormorant(Brush b, float x, float y, float scale, bool flip = false)
    {
        // The bird's feet are at y 0, so callers pass the deck's height. Flip turns it to face the
        // other way.
        using var _ = b.At(x, y, scale, flip: flip);
        Rgb feathers = 0x2C3038;
        b.Solid(
            feathers,
            "M-30 0Q-34 -30 -6 -44Q6 -50 10 -60Q12 -80 26 -78Q36 -76 32 -66L44 -62L30 -60Q22 -48 20 -30Q16 0 -30 0Z"
        );
        b.Lens(feathers.Lighter(0.2f), -24, -14, 6, -34, 8);
        b.Circle(0xF0C040, 24, -70, 3);
        b.Circle(Modelling.Pupil, 24.5f, -70, 1.5f);
    }
}
