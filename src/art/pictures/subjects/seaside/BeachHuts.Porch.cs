/*
 * Paints from the horizon at 600 forward, so each layer covers the feet of the one behind: sea,
 * hazy pier, beach, the two huts, then TeaOnTheSand. Porch settles the huts' colours with one
 * throw of the dice, and the light decides what is strung between them. TeaOnTheSand lays out a
 * holiday table or an out-of-season walk, and adds the small things common to both.
 */
namespace Jigsaw.Art.Pictures;

// Two huts close to, with tea laid out on the sand in front of them.
internal sealed partial class BeachHuts
{
    private static void Porch(Brush b)
    {
        Sky.Paint(b, 600, 540, 170);
        Water.Body(b, 600, 760);
        Water.Ripples(b, 600, 760, Windy(b) ? 1.6f : 1);
        Water.Glitter(b, 540, 602, 740, 50);
        using (b.Haze(0.3f))
        {
            b.Pier(-10, 420, 568, 600, 34);
            b.Pavilion(420, 572, 0.2f, 0x2E9A8E);
        }
        b.Sailboat(760, 640, 0.3f, 0xFFF6E4, 0xE2433A);
        var shore = new Ridge(-10, 740, 540, 730, 1090, 748);
        Beachfront.Beach(b, shore);
        Beachfront.Surf(b, shore, 3);
        int first = b.Dice.Range(0, Paints.Length);
        // Three places apart in a list of seven, so the two huts never share a colour.
        var (left, right) = (Paints[first], Paints[(first + 3) % Paints.Length]);
        b.Hut(290, 1160, 2.15f, left, Roofs[first % Roofs.Length], Holiday(b));
        b.Hut(820, 1190, 2.05f, right, Roofs[(first + 1) % Roofs.Length], false);
        b.Surfboard(1000, 1200, 1.6f, Bunting.Colours[(first + 2) % 5]);
        // Both strings run between the roof tops. A hut's top is 256 times its scale above its
        // foot, so 1160 - 256 * 2.15 is about 610 and 1190 - 256 * 2.05 about 666; move a hut and
        // these ends must follow.
        if (b.Light.Lamps > 0.5f)
            b.FairyLights(290, 610, 820, 666, 90, 10);
        else
            b.Pennants(290, 610, 820, 666, 90, 24);
        TeaOnTheSand(b);
        Kites(b, 620, 250, 0.8f, 589, 1056);
        Seashore.Gull(b, 180, 330, 140);
        b.Weather();
    }

    private static void TeaOnTheSand(Brush b)
    {
        if (Holiday(b))
        {
            b.Towel(560, 1440, 420, 0xE8593C, -20);
            b.CafeTable(560, 1400, 1.6f, 0x1E9A94);
            b.DeckChair(300, 1450, 1.8f, 0xF5B82E);
            b.DeckChair(830, 1460, 1.8f, 0x3B74CC);
            b.Person(560, 1170, 130, Doing.Waving);
            b.Ball(0xE8593C, 140, 1480, 34, 34);
            Cats.Lounging(b, 980, 1490, 140, Coat.Ginger);
        }
        else
        {
            b.Lifebuoy(560, 1330, 0.9f);
            // This branch serves both starry nights and autumn days, so the light picks what is
            // carried.
            b.Person(420, 1460, 200, b.Light.Starry ? Doing.WithLantern : Doing.WithUmbrella);
            b.Dog(640, 1480, 140, 0x9A6238, flip: true);
            Beachfront.Wrack(b, 40, 1060, 1300);
        }
        b.Bucket(150, 1330, 1.4f, 0x3B74CC);
        Corals.Starfish(b, 960, 1340, 34, 0xF5763A);
        for (int i = 0; i < 6; i++)
            Seashore.Scallop(b, b.Rand(40, 1040), b.Rand(1250, 1500), b.Rand(14, 22));
    }
}
