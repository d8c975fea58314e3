/*
 * Paints the composition of a shop-lined bridge over the canal. GrandBridge sets sky, water and
 * distant terraces, then has Bridge recorded as a picture so that the same bridge can be drawn and
 * mirrored in the water. Bridge in turn lays down the shops, the stone body with its arch cut out,
 * the balustrade and the walkers. Crest, Bank and Arch fix the heights for the whole structure,
 * and Deck turns them into a walking height for any x.
 */
namespace Jigsaw.Art.Pictures;

// The great bridge with shops along its back, seen from the water below.
internal sealed partial class Gondolas
{
    private const float Crest = 690;
    private const float Bank = 830;
    private const float Arch = 1010;

    // The bridge deck rises from either bank to its crest over the middle of the canal.
    private static float Deck(float x) => Bank - (Bank - Crest) * Math.Max(0, 1 - Math.Abs(x - 540) / 560);

    private static void GrandBridge(Brush b)
    {
        var view = new Perspective(540, 780, 230, 520);
        Sky.Paint(b, 780, 300, 190);
        SunThroughFog(b, 300, 190);
        Water.Body(b, 780, 1512);
        using (
            var far = b.Record(() =>
            {
                using (b.Haze(Far(b)))
                {
                    view.Terrace(b, -330, 1.3f, 6, 2, () => Frontage(b));
                    view.Terrace(b, 330, 1.3f, 6, 2, () => Frontage(b));
                }
            })
        )
            b.Canvas.DrawPicture(far);
        FogBank(b, 830, 70, 0.5f);
        // This boat must be painted before the bridge: it lies beyond it and is seen through the
        // open arch.
        b.Gondola(600, 1000, 0.4f, flip: true);
        // Recording runs Bridge once, so the random goods and walkers are the same in the bridge
        // and in its reflection. Calling Bridge twice would give two different ones.
        using (var bridge = b.Record(() => Bridge(b)))
        {
            b.Canvas.DrawPicture(bridge);
            Water.Reflect(b, bridge, Arch, 1512, 1.1f, 0.55f);
        }
        Water.Ripples(b, Arch, 1512);
        // The colour follows from x: 50 and 1030 leave remainder 2, 120 and 960 leave 0. A
        // negative x could give a negative index.
        foreach (var (x, top) in new[] { (50f, 1010f), (120f, 1040f), (960f, 1030f), (1030f, 1000f) })
            b.MooringPole(x, top, 1330, 30, PoleColours[(int)x % 4]);
        b.Gondola(560, 1400, 1.35f);
        Passengers(b, 560, 1400, 1.35f);
        b.Weather();
    }

    private static House Frontage(Brush b) =>
        House.Seaside(b, b.Dice.Range(2, 4), 4) with
        {
            Wall = b.Pick(Palazzi.Plasters),
        };

    private static void Bridge(Brush b)
    {
        // Shops come first so that the body and balustrade, painted later, overlap their lower
        // edges.
        Shops(b);
        // Nothing moves at 0, 0; the scope is there so that the arch clip ends with it and the
        // ring below can cover the edge of the opening.
        using (b.At(0, 0))
        {
            // The difference clip keeps the stonework out of the arch, so the water and boats
            // already painted show through.
            using (var opening = Openings.Arch(540, Arch + 20, 620, 300))
                b.Canvas.ClipPath(opening, SKClipOperation.Difference, antialias: true);
            using var body = Shape.Poly(-10, Arch + 20, -10, Bank, 540, Crest, 1090, Bank, 1090, Arch + 20);
            using (b.Clip(body))
            {
                b.Stones(Istrian, -10, Crest - 10, 1100, Arch - Crest + 40, 22, 0.08f);
                b.Fill(Ink.Down(Crest, Arch, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.35f)));
            }
        }
        // The ring's centre is at y 1040 with radius 327 and width 34, so it runs from 310 to 344.
        // The inner edge matches half the opening's width of 620; change the two together.
        b.Arc(Istrian.Lighter(0.4f), 34, 540, Arch + 20 - 300 + 310, 327, 327, 180, 180);
        // Fifteen joints, from 190 to 358 degrees, cross the ring from 310 to 344 about the same
        // centre. With y downwards these angles lie on the upper half, and none falls at 270,
        // where the keystone goes.
        for (int angle = 190; angle < 360; angle += 12)
        {
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            var (cx, cy) = (540f, Arch + 30f);
            b.Line(b.Shade(Istrian, 0.3f), 2, cx + cos * 310, cy + sin * 310, cx + cos * 344, cy + sin * 344);
        }
        b.Circle(Istrian.Lighter(0.5f), 540, Arch - 290 - 6, 20);
        Balustrade(b);
        foreach (float x in (float[])[60, 1020])
            b.CoachLamp(x, Deck(x) - 110, 50);
        for (int i = 0; i < 7; i++)
        {
            // The jitter is applied before Deck is asked, so the feet stay on the slope.
            float x = 110 + i * 143 + b.Jitter(20);
            b.Person(
                x,
                Deck(x) - 2,
                72,
                b.Pick<Doing>([Doing.Strolling, Doing.Waving, Doing.Shopping]),
                b.Chance(0.5f)
            );
        }
    }

    // The row of little shops that climbs the bridge from both banks to the arch at its top.
    private static void Shops(Brush b)
    {
        var tiles = b.Season.Snowy ? Snow.White : 0xC8684A;
        foreach (int side in (int[])[-1, 1])
            for (int bay = 3; bay >= 1; bay--)
            {
                float x = 540 + side * (bay * 120 + 40);
                float foot = Deck(x) - 30;
                b.Rect(Ink.Down(foot - 130, foot, Istrian, b.Shade(Istrian, 0.25f)), x - 60, foot - 130, 120, 130);
                using (b.Unlit())
                    b.Archway(Rgb.Hex(0x3A3048).Mix(0xFFB050, 0.25f + b.Light.Lamps * 0.6f), x, foot, 64, 96);
                for (int i = 0; i < 3; i++)
                    b.Rect(b.Pick(Bunting.Colours), x - 24 + i * 17, foot - 30, 13, -b.Rand(10, 24), 3);
                // The side term tilts the lower roof edge by 14, so the roof falls away from the
                // crest on either bank.
                b.Poly(
                    b.Shade(tiles, 0.2f),
                    x - 70,
                    foot - 128,
                    x + 70,
                    foot - 128 - side * -14,
                    x + 66,
                    foot - 150,
                    x - 66,
                    foot - 150
                );
                b.Rect(tiles, x - 72, foot - 136, 144, 10, 3);
            }
        b.Rect(Ink.Across(430, 650, Istrian.Lighter(0.2f), b.Shade(Istrian, 0.3f)), 430, Crest - 200, 220, 180);
        b.Archway(0x2A2438, 540, Crest - 30, 110, 140);
        b.Poly(Istrian.Lighter(0.3f), 410, Crest - 200, 540, Crest - 280, 670, Crest - 200);
        b.Poly(b.Shade(Istrian, 0.15f), 432, Crest - 206, 540, Crest - 266, 648, Crest - 206);
        b.Line(tiles, 12, 404, Crest - 198, 540, Crest - 284, 676, Crest - 198);
        foreach (int side in (int[])[-1, 1])
            b.Rect(
                Ink.Across(-10, 10, Istrian.Lighter(0.4f), b.Shade(Istrian, 0.35f)),
                540 + side * 90 - 10,
                Crest - 190,
                20,
                160
            );
    }

    private static void Balustrade(Brush b)
    {
        for (float x = -10; x < 1100; x += 26)
            b.Rect(Istrian.Lighter(0.3f), x - 4, Deck(x) - 34, 8, 34, 3);
        // The rail covers the tops of the posts and the line at deck height covers their feet, so
        // both come after the posts.
        b.Line(
            b.Season.Snowy ? Snow.White : Istrian.Lighter(0.5f),
            10,
            -10,
            Bank - 36,
            540,
            Crest - 36,
            1090,
            Bank - 36
        );
        b.Line(Istrian.Darker(0.1f), 8, -10, Bank, 540, Crest, 1090, Bank);
    }
}
