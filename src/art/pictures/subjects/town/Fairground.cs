/*
 * Paints a fairground in one of three arrangements, each listed in Compositions with the method
 * that draws it, while Looks lists the light, season and palette choices. An arrangement starts
 * with Backdrop and then works from the distance toward the viewer, because later paint covers
 * earlier paint. Coordinates are picture units with y growing downward, so things with a larger y
 * stand lower and nearer. The brush handed from method to method carries the light, the look, the
 * transform and the random draws.
 */
namespace Jigsaw.Art.Pictures;

internal sealed partial class Fairground : Subject
{
    private static readonly Doing[] Revelling = [Doing.Strolling, Doing.WithBalloon, Doing.Waving, Doing.Strolling];

    /// <summary>
    /// The painters are static because a property initializer cannot refer to instance methods.
    /// </summary>
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("wheel", BigWheel), new("carousel", Roundabout), new("swings", Swings)];

    // The palette is the showman's two colours.
    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("dusk", Light.Dusk with { Tint = 0xF4D4D8 }, Season.Summer, 6, 8, 9) { Palette = [0xE2383A, 0x1EA0A0] },
        new("noon", Light.Noon, Season.Spring, 4, 5, 6) { Palette = [0xEE5A8C, 0x3B74CC] },
        new("fireworks", Light.Night with { Tint = 0xD0C0DC }, Season.Summer, 7, 11, 12)
        {
            Palette = [0xE2383A, 0x7A52C8],
        },
        new("autumn", Light.Golden with { Lamps = 0.5f }, Season.Autumn, 9, 10) { Palette = [0x1E8A88, 0xE2582E] },
    ];

    private static void BigWheel(Brush b)
    {
        Backdrop(b, 1080, 130, 760);
        // The haze lasts for the one statement under it, so the coaster fades into the distance
        // while the cobbles and the wheel painted next stay crisp.
        using (b.Haze(0.25f))
            Coaster(b, new(-10, 900, 130, 830, 330, 980, 620, 930, 900, 760, 1090, 900), 1090);
        b.Cobbles(0xD0AE88, 1085, 900);
        FerrisWheel(b, 560, 560, 410, 1150);
        BigTop(b, 130, 1190, 0.75f);
        Carousel(b, 900, 1230, 0.42f);
        b.Crowd(14, new(30, 1200, 800, 1330), 80, 125, Revelling);
        Booth(b, 150, 1480, 1.15f);
        b.Crowd(3, new(380, 1400, 800, 1490), 160, 185, Revelling);
        BalloonSeller(b, 900, 1490, 200);
    }

    private static void Roundabout(Brush b)
    {
        Backdrop(b, 1000, 130, 170);
        using (b.Haze(0.3f))
            FerrisWheel(b, 900, 380, 270, 1000);
        b.Cobbles(0xD0AE88, 1005, 800);
        Carousel(b, 540, 1270, 1.16f);
        BalloonSeller(b, 110, 1490, 230);
        b.Person(760, 1490, 215, Doing.Waving, flip: true);
        b.Person(880, 1480, 150, Doing.WithBalloon, flip: true);
        b.Dog(400, 1480, 100, 0xC8884A);
    }

    private static void Swings(Brush b)
    {
        Backdrop(b, 1090, 900, 130);
        b.Cobbles(0xD0AE88, 1095, 900);
        HelterSkelter(b, 940, 1170, 1);
        BigTop(b, 170, 1160, 0.8f);
        SwingRide(b, 490, 1230);
        b.Crowd(12, new(30, 1220, 1050, 1320), 90, 125, Revelling);
        Booth(b, 900, 1490, 1.25f);
        b.Cart(170, 1490, 0.85f, Second(b));
        b.Parasol(170, 1370, 1.15f, First(b));
        for (int i = 0; i < 5; i++)
            CandyFloss(b, 70 + i * 50, 1360);
        b.Crowd(3, new(380, 1410, 740, 1490), 170, 190, Revelling);
    }

    private static void Backdrop(Brush b, float ground, float sunX, float sunY)
    {
        Sky.Paint(b, ground, sunX, sunY);
        // Bursts appear only under a starry light. Each takes its colour by index without
        // wrapping, so a further launch point needs a further bunting colour. The trees come
        // afterwards and cover whatever reaches down to them.
        if (b.Light.Starry)
            foreach (
                var (i, at) in new SKPoint[] { new(170, 400), new(930, 330), new(400, 130), new(700, 110) }.Index()
            )
                Firework(b, at.X, at.Y, b.Rand(120, 170), Bunting.Colours[i].Lighter(0.35f));
        using (b.Haze(0.3f))
            Trees.Forest(b, new(-10, ground - 14, 540, ground - 10, 1090, ground - 14), 170, 1);
    }

    private static void Firework(Brush b, float x, float y, float radius, Rgb colour)
    {
        b.Glow(colour.Alpha(0.6f), x, y, radius * 1.2f);
        using var unlit = b.Unlit();
        // From here 100 units equal the radius, so a burst of radius 150 is drawn at 1.5 times.
        // The glow above is placed before this scale and so uses picture units.
        using var at = b.At(x, y, radius / 100);
        b.Around(28, spark =>
        {
            // Long and short rays alternate, and because 28 is even they still do where the last
            // spark meets the first.
            float reach = spark % 2 == 0 ? b.Rand(85, 100) : b.Rand(50, 66);
            b.Lens(colour, reach * 0.25f, 0, reach * 0.92f, 0, 3.5f);
            b.Circle(0xFFF6D8, reach, 0, 2.4f);
        });
    }

    private static void Booth(Brush b, float x, float y, float scale) => b.Stall(x, y, scale, Second(b), () =>
        {
            // Puts ducks at -84, 0 and 84 with candy floss between them at -42 and 42. Comparing
            // with 0 also sorts the negative steps, since -1 % 2 is -1 in C#.
            for (int i = -2; i <= 2; i++)
                if (i % 2 == 0)
                    Birds.Duck(b, i * 42, -2, 34);
                else
                    CandyFloss(b, i * 42, 0, 0.6f);
            b.FairyLights(-120, -92, 120, -92, 12, 3.5f);
        });

    private static void CandyFloss(Brush b, float x, float y, float scale = 1)
    {
        b.Line(Cream, 4 * scale, x, y, x, y - 40 * scale);
        Clouds.Billow(b, x, y - 56 * scale, 24 * scale, 30 * scale, 0xFFE4F0, b.Pick<Rgb>([0xF070A8, 0x78B8F0]));
    }

    private static void BalloonSeller(Brush b, float x, float y, float height)
    {
        // The hand follows the seller's height: at 200 it is 42 to the right of x and 124 above y.
        // The bunch keeps fixed offsets from the hand, so a taller seller does not get larger
        // balloons.
        var (handX, handY) = (x + height * 0.21f, y - height * 0.62f);
        foreach (var (i, at) in Modelling.Spiral(12).Index())
        {
            var (across, level) = (handX + at.X * 90, handY - 210 + at.Y * 85);
            b.Line(Cream.Alpha(0.7f), 1.2f, handX, handY, across, level + 36);
            b.ToyBalloon(across, level, 31, Bunting.Colours[i % Bunting.Colours.Length]);
        }
        b.Person(x, y, height, Doing.Serving);
    }
}
