/*
 * Paints a canal town in three compositions, each layered from the sky down to the nearest boats.
 * Houses come from Merchant, which a running turn number leads through brick colours and roof
 * shapes. Whatever is to be reflected is either painted inside the Water.Mirror callback or
 * recorded once and then used both for its reflection and for itself. Anything painted after the
 * water lies on top of it and gets no reflection from those calls. Snowy looks swap leaves and
 * flowers for bare trees, pines and snow.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class CanalHouses : Subject
{
    /// <summary>
    /// Neighbours in this list become neighbours in the street, because turn goes up by one for
    /// each house. The last entry also meets the first.
    /// </summary>
    private static readonly Rgb[] Bricks =
    [
        0xB8482F,
        0xE39A3C,
        0x3F5578,
        0xF2E2C2,
        0x8A3A34,
        0x3E8478,
        0xD86C44,
        0x6A4A5A,
    ];
    private static readonly Rgb Embankment = 0xA8664C;
    private static readonly Rgb Iron = 0x24343A;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("gables", Gables), new("bridge", Bridge), new("drawbridge", Drawbridge)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("spring", Light.Noon, Season.Spring, 3, 4, 5),
        new("autumn", Light.Golden, Season.Autumn, 9, 10, 11),
        new("dusk", Light.Dusk, Season.Summer, 6, 7, 8),
        new("frost", Light.Frost, Season.Winter, 12, 1, 2),
    ];

    private static void Gables(Brush b)
    {
        Sky.Paint(b, 620, 860, 150);
        // Only what the callback paints is mirrored. The quay ends at 910, the same level as the
        // waterline, so the bank and its reflection meet there.
        Water.Mirror(b, 910, 1512, () =>
        {
            Frontage(b, -40, 1090, 830, 1.16f, 4);
            b.Cobbles(0xB09A8C, 830, 760, 860);
            Elm(b, 90, 856, 330);
            Elm(b, 960, 856, 360);
            b.StreetLamp(400, 858, 150);
            b.StreetLamp(720, 858, 150);
            b.Crowd(7, new(150, 846, 950, 856), 62, 66, Doing.Strolling, Doing.Shopping);
            b.Bicycle(560, 858, 0.4f, 0xF7B92E);
            b.Quay(0, 1080, 864, 910, Embankment);
        });
        b.Barge(690, 1010, 2.4f, 0x23506E, 0xD8503A, flip: true);
        b.Rowboat(170, 970, 0.85f, 0xF7B92E);
        // Paved after the water and the boats, so the near bank covers the bottom of the canal
        // from 1410 down.
        b.Cobbles(0xA8867A, 1410, 900);
        b.Railing(-10, 1090, 1416, 190, Iron);
        foreach (float x in (float[])[90, 980])
            Planter(b, x, 1230);
        b.Bicycle(510, 1480, 2.9f, 0xE2433A);
        b.Weather();
    }

    private static void Bridge(Brush b)
    {
        var view = new Perspective(560, 880, 330, 900);
        Sky.Paint(b, 860, 690, 260);
        // Recorded because it is needed twice, upright and as a reflection. Painting it afresh
        // would roll the dice again and give the reflection different houses.
        using var far = b.Record(() =>
        {
            using (b.Haze(0.35f))
            {
                b.ClockTower(540, 920, 0.95f, 0xD89A6A, 0x3E9A94);
                Frontage(b, 380, 740, 950, 0.45f, 4);
            }
            // Both terraces capture this one counter, so the right side carries on through the
            // colours where the left side stopped.
            int turn = b.Dice.Range(0, Bricks.Length);
            view.Terrace(b, -600, 0.95f, 5, 2.3f, () => Merchant(b, turn++, 4));
            view.Terrace(b, 560, 0.95f, 5, 2.3f, () => Merchant(b, turn++, 4));
        });
        b.Canvas.DrawPicture(far);

        using var bridge = b.Record(() =>
        {
            b.Crowd(7, new(120, 950, 980, 956), 84, 88, Doing.Strolling, Doing.Waving, Doing.Shopping);
            b.Bicycle(700, 954, 0.55f, 0xF7B92E);
            b.Railing(-10, 1090, 956, 44, Iron);
            b.Arcade(Embankment, -70, 1150, 960, 1150, 3, 15);
            // A third of the span from -70 to 1150 is about 407, so the lamps stand where the
            // thirds meet, at 337 and 743. The planters below stand near the middle of each third.
            foreach (float x in (float[])[337, 743])
                b.StreetLamp(x, 958, 190);
            foreach (float x in (float[])[130, 540, 950])
                Planter(b, x, 925, 0.45f);
        });
        // The water has two mirror lines, 958 for the far town and 1150 for the foot of the
        // bridge. The order matters: far reflection, shade, ripples, then the bridge's reflection,
        // and the bridge itself last so that it covers the seam.
        Water.Body(b, 958, 1512);
        Water.Reflect(b, far, 958, 1512, 0.6f, 0.5f);
        // The gradient reaches full transparency at 1260, exactly where the rectangle ends (980 +
        // 280), so the shade has no visible lower edge.
        b.Rect(
            Ink.Down(980, 1260, b.Light.Shadow.Alpha(0.9f), b.Light.Shadow.Alpha(0.45f), b.Light.Shadow.Alpha(0)),
            0,
            980,
            1080,
            280
        );
        Water.Ripples(b, 1020, 1150);
        Water.Reflect(b, bridge, 1150, 1512, 0.7f, 0.5f);
        Water.Ripples(b, 1150, 1512);
        b.Canvas.DrawPicture(bridge);
        b.Barge(170, 1300, 1.8f, 0x8A2F34, 0x2E8A78);
        FlowerBoat(b, 720, 1430);
        Sky.Birds(b, 480, 200, 5);
        b.Weather();
    }

    private static void Drawbridge(Brush b)
    {
        Sky.Paint(b, 800, 200, 230);
        Water.Mirror(b, 960, 1512, () =>
        {
            using (b.Haze(0.25f))
            {
                b.ClockTower(850, 800, 0.9f, 0xD89A6A, 0x3E9A94);
                Frontage(b, -30, 1090, 930, 0.74f, 4);
                Elm(b, 420, 934, 190);
                Elm(b, 680, 934, 170);
                b.Quay(0, 1080, 934, 960, Embankment);
            }
        });
        // Painted before the bridge, so the raised leaves pass in front of it. Their tips stop
        // near x 425 and 655, leaving a gap of about 230 around the boat.
        b.Sailboat(545, 1090, 1.35f, 0x6B4430, 0xC8482F);
        using var bridge = b.Record(() =>
        {
            foreach (bool flip in (bool[])[false, true])
                using (b.At(flip ? 1080 : 0, 1160, flip: flip))
                    Bascule(b);
        });
        Water.Reflect(b, bridge, 1160, 1512);
        b.Canvas.DrawPicture(bridge);
        b.Barge(700, 1380, 2.9f, 0x1F5A52, 0xF2B63A, flip: true);
        b.Rowboat(160, 1460, 1.3f, 0xD8403A);
        b.Weather();
    }

    /// <summary>
    /// Colours repeat after 8 turns and roofs after 3, so a pairing comes back only after 24
    /// houses; turn 9, for example, takes Bricks[1] with Roof.Stepped. The roof is found by adding
    /// to Roof.Stepped, so it depends on the order of the Roof values.
    /// </summary>
    private static House Merchant(Brush b, int turn, int floors) =>
        new(b.Dice.Range(2, 4), floors + b.Dice.Range(0, 2), Bricks[turn % Bricks.Length], Roof.Stepped + turn % 3)
        {
            Brick = true,
            Tiles = 0x6A3A38,
            Paint = b.Pick(House.Paintwork),
            Shop = b.Chance(0.3f),
        };

    private static void Frontage(Brush b, float left, float right, float y, float scale, int floors)
    {
        // A random start lets each row begin at a different colour, while Merchant's remainder
        // keeps the index within the list as turn grows.
        int turn = b.Dice.Range(0, Bricks.Length);
        b.Row(left, right, y, scale, () => Merchant(b, turn++, floors));
    }

    private static void Elm(Brush b, float x, float y, float height)
    {
        if (b.Season.Snowy)
            Trees.Bare(b, x, y, height);
        else
            Trees.Round(b, x, y, height);
    }

    private static void Planter(Brush b, float x, float y, float scale = 1)
    {
        using var _ = b.At(x, y, scale);
        b.Crate(0, 70, 230, 60, 0x2E6A5A);
        if (b.Season.Snowy)
            b.SnowLedge(-110, 110, 6, 24);
        else
            for (int i = -1; i <= 1; i++)
                b.Creeper(i * 80, -14, 54, b.Pick<Rgb>([0xE8364A, 0xF673A8, 0xA86AE0]), 10);
    }

    private static void FlowerBoat(Brush b, float x, float y)
    {
        b.Rowboat(x, y, 2.3f, 0x2C5FA8, flip: true, manned: true);
        foreach (float along in (float[])[-150, -80, 120])
        {
            if (b.Season.Snowy)
                Trees.Pine(b, x + along, y - 90, 130);
            else
                b.Creeper(x + along, y - 130, 42, b.Pick(b.Season.Flowers), 10);
            // Comes after the plant so that it overlaps the plant's foot.
            b.Crate(x + along, y - 68, 66, 38, 0xD9A868);
        }
    }

    // One half of the lifting bridge, from the bank at the origin's waterline.
    private static void Bascule(Brush b)
    {
        Rgb white = 0xFFF8EC;
        b.Person(50, -112, 100, Doing.Waving);
        b.Path(b.Shade(white, 0.4f), 16, "M178 -110V-530M60 -480L400 -690");
        b.Path(Iron, 3, "M430 -672L420 -290M392 -684L396 -280M62 -440V-160");
        b.Path(white, 12, "M110 -110L215 -330M215 -420L270 -560");
        // The white lines that follow take the same route but are 6 narrower, so 3 units of iron
        // show along each side.
        b.Path(Iron, 30, "M215 -110V-540M70 -450L430 -676");
        b.Path(white, 24, "M215 -110V-540M70 -450L430 -676");
        b.Line(Iron, 44, 62, -445, 108, -474);
        b.Circle(Iron, 215, -541, 9);
        // The leaf hinges at (235, -108). At 256 long and tilted 42 degrees its tip lands near
        // (425, -279), close to the lower ends of the chains above. Change the angle or the length
        // and the chains must move too.
        using (b.At(235, -108, angle: -42))
        {
            b.Railing(10, 250, -6, 56, white);
            b.Rect(0x4E3428, 0, -8, 256, 22);
            b.Rect(white, 0, -10, 256, 8);
        }
        b.Railing(0, 200, -110, 56, white);
        b.Quay(0, 250, -104, 0, Embankment);
        b.CoachLamp(250, -370, 50);
        // The steps of 47 across and 29.5 up have the slope of the beam from (70, -450) to (430,
        // -676), so the bulbs stay on its centre line.
        for (int i = 0; i < 7; i++)
            b.Bulb(130 + i * 47, -488 - i * 29.5f, 4);
    }
}
