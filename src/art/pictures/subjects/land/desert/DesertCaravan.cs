/*
 * Defines a desert subject with three compositions and four looks, each composition being a name
 * paired with the method that paints it. The methods paint from the sky forward in picture
 * coordinates, with haze that thins as things come nearer. They hold no state; the scenery comes
 * from Desert, Camel, Gateway and the shared helpers. Positions are fixed numbers that depend on
 * one another, so moving a figure can mean moving the rope or plant that meets it.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class DesertCaravan : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("dunes", Dunes), new("oasis", Oasis), new("gate", Gate)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("golden", Light.Golden, Season.Summer, 6, 7, 8, 9, 10),
        new("noon", Light.Noon with { Haze = 0xF2E2C4, Shadow = 0x5A3468 }, Season.Summer, 5, 6, 7, 8),
        new("dusk", Light.Dusk, Season.Summer, 3, 8, 9, 10, 11),
        new("night", Light.Night with { Tint = 0xC8BCF4 }, Season.Summer, 1, 7, 11, 12),
    ];

    private static void Dunes(Brush b)
    {
        Sky.Wash(b, 700);
        Sky.Orb(b, 280, 400, 95);
        Clouds.Scatter(b, 600, new(280, 400));
        Sky.Birds(b, 640, 250);
        using (b.Haze(0.28f))
        {
            Desert.Pyramid(b, 960, 700, 200);
            Desert.Pyramid(b, 690, 710, 310);
            Desert.Pyramid(b, 430, 710, 130);
            Desert.Dune(b, 180, 660, 860);
            Desert.Dune(b, 860, 710, 920);
            for (int i = 0; i < 5; i++)
                Trees.Palm(b, 50 + i * 42, 760 + b.Jitter(12), b.Rand(110, 170), b.Jitter(0.25f));
        }
        using (b.Haze(0.12f))
        {
            var far = Desert.Dune(b, 420, 810, 1120);
            // Camels stand 112 apart with their feet 14 below the crest, read from the ridge that
            // Dune returned, so they follow the dune if it changes. Even ones carry riders.
            for (int i = 0; i < 5; i++)
                Camel.Paint(b, 500 + i * 112, far.At(500 + i * 112) + 14, 0.48f, ridden: i % 2 == 0, flip: true);
        }
        Desert.Dune(b, 900, 960, 1300);
        Desert.Dune(b, 200, 1090, 1520);
        Trees.Palm(b, 40, 1200, 520, 0.14f);
        Camel.Paint(b, 215, 1300, 1.35f, ridden: false);
        // The rope starts at the pack camel's muzzle and ends inside the next camel's outline, so
        // it must be drawn before that camel, which hides its end.
        b.Curve(0x7A3A2A, 3, 385, 1055, 430, 1140, 510, 1150);
        Camel.Paint(b, 640, 1390, 1.95f, ridden: true);
        Camel.Guide(b, 975, 1410, 1.7f);
        // Runs from the large camel's muzzle, 640 + 128 * 1.95 = 890 across, to the guide's rear
        // hand near x = 975 - 18 * 1.7 = 944.
        b.Curve(0x7A3A2A, 3.5f, 890, 1035, 895, 1170, 945, 1250);
        Desert.Agave(b, 110, 1500, 170);
        Terrain.Rock(b, 260, 1495, 120, 0xC07A56);
        Desert.Agave(b, 860, 1520, 100);
    }

    private static void Oasis(Brush b)
    {
        Water.Mirror(b, 860, 1330, () =>
        {
            Sky.Paint(b, 680, 690, 220);
            using (b.Haze(0.3f))
            {
                Desert.Dune(b, 200, 560, 780);
                Desert.Dune(b, 900, 590, 860);
            }
            Desert.City(b, 560, 820, 1.05f);
            Terrain.Hill(b, Ridge.Rolling(b, 822, 6), Desert.Sand, 862);
            for (float x = 20; x < 1080; x += b.Rand(60, 110))
            {
                // Keeps palms at least 230 away from the city's centre at 560 so that its gate
                // stays in view; bushes are planted at every step.
                if (Math.Abs(x - 560) > 230)
                    Trees.Palm(b, x, 850, b.Rand(170, 280), b.Jitter(0.2f));
                Trees.Bush(b, x + 20, 860, b.Rand(45, 85));
            }
        });
        Terrain.Hill(b, new(-20, 1090, 220, 1170, 520, 1270, 820, 1230, 1100, 1120), Desert.Sand);
        Trees.Palm(b, 1060, 1220, 1000, -0.06f);
        Trees.Palm(b, 30, 1190, 1130, 0.14f);
        Trees.Palm(b, 90, 1200, 720, -0.04f);
        Desert.Pavilion(b, 215, 1370, 1.15f);
        foreach (float x in (float[])[470, 540, 610, 1040])
            Desert.Agave(b, x, 1290, b.Rand(60, 95));
        Camel.Paint(b, 830, 1420, 1.55f, ridden: false, flip: true);
        Camel.Guide(b, 560, 1450, 1.3f);
        Desert.Carpet(b, 90, 1410, 330, 80);
        Desert.Jar(b, 460, 1490, 0.8f);
        Desert.Agave(b, 1030, 1520, 130);
    }

    private static void Gate(Brush b)
    {
        Sky.Paint(b, 800, 420, 470);
        using (b.Haze(0.25f))
        {
            Desert.Dune(b, 300, 770, 940);
            Desert.City(b, 620, 850, 0.62f);
            var far = Desert.Dune(b, 760, 850, 1180);
            for (int i = 0; i < 3; i++)
                Camel.Paint(b, 300 + i * 95, far.At(300 + i * 95) + 14, 0.4f, ridden: i != 1);
        }
        Desert.Dune(b, 330, 1010, 1400);
        Trees.Palm(b, 880, 1150, 300, -0.18f);
        Camel.Paint(b, 490, 1280, 1.55f, ridden: true);
        Camel.Guide(b, 775, 1295, 1.25f);
        // The arch must follow the landscape it frames and precede the rug and jars, which rest on
        // its paving.
        Gateway.Paint(b);
        Desert.Carpet(b, 290, 1375, 500, 120);
        // This agave grows out of the next jar. Its root at 1310 lies just below the rim, near
        // 1470 - 106 * 1.6 = 1300, so the jar has to be painted over it.
        Desert.Agave(b, 95, 1310, 170);
        Desert.Jar(b, 95, 1470, 1.6f);
        Desert.Jar(b, 205, 1495, 1);
        Desert.Jar(b, 985, 1480, 1.9f);
        Desert.Jar(b, 875, 1500, 0.9f);
    }
}
