/*
 * Composes the village quilt from back to front: a sky of scraps, sun, clouds and balloon, then
 * four rows of fields with houses and trees sewn on between them, and last the animals, flowers
 * and binding. Later cloth covers earlier cloth, so the order of calls in Village sets the depth.
 * The helpers draw about their own origin at the foot or middle of the thing, except Hillside,
 * which works in page units.
 */
using static Jigsaw.Art.Pictures.Needlework;

namespace Jigsaw.Art.Pictures;

// A landscape sewn from scraps.
internal sealed partial class Patchwork
{
    private static void Village(Brush b)
    {
        // Four rows of six scraps, with odd rows moved half a scrap left like brickwork. Scrap 8
        // is row 1, column 2, so it starts at 300, 180. The row also picks the sky colour, from
        // 0.1 at the top to 0.85 at the bottom.
        for (int i = 0; i < 24; i++)
            b.Patch(
                b.Vary(Rgb.Along(b.Light.Sky, i / 6 / 4f + 0.1f), 0.18f),
                Shape.Rect(i % 6 * 200 - i / 6 % 2 * 100, i / 6 * 180, 200, 180)
            );
        using (b.At(230, 220))
        {
            b.Around(12, ray => b.Applique(ray % 2 == 0 ? 0xF08830 : 0xF8B030, "M-30 -84L0 -176L30 -84Z"));
            // Sewn after the rays to hide their inner ends, whose corners lie about 89 from the
            // centre, inside the radius of 98.
            b.Patch(0xFCC840, Shape.Oval(0, 0, 98, 98), 6);
        }
        foreach (var (x, y) in new[] { (590, 170), (170, 520), (940, 490) })
            using (b.At(x, y))
                b.Applique(
                    Calico,
                    "M-110 30C-160 26 -146 -36 -96 -26C-96 -96 10 -106 28 -48C70 -80 116 -44 102 -16C150 -16 150 30 110 30Z"
                );
        ClothBalloon(b, 850, 200);
        Hillside(b, 620, 0);
        ClothHouse(b, 440, 730, 0.7f, 2);
        ClothTree(b, 640, 710, 0.7f);
        Hillside(b, 800, 1);
        ClothHouse(b, 170, 930, 0.9f, 3);
        ClothHouse(b, 900, 900, 0.8f, 4);
        Hillside(b, 1010, 2);
        ClothTree(b, 930, 1210, 1.2f);
        Hillside(b, 1250, 3);
        // The path goes down before the house, whose wall then covers its top 20 units, so that it
        // seems to start at the door.
        b.Applique(0xE8CC9C, "M500 1190C520 1320 330 1380 380 1530H640C540 1400 660 1330 600 1190Z");
        ClothHouse(b, 550, 1210, 1.5f, 1);
        foreach (var (x, y) in new[] { (130, 1130), (260, 1240) })
            ClothSheep(b, x, y);
        foreach (var (x, y, radius) in new[] { (110, 1390, 80), (270, 1430, 60), (750, 1400, 72), (950, 1390, 88) })
            b.Daisy(Dye(b).Lighter(0.1f), x, y, radius);
        using var hem = Shape.Rect(12, 12, 1056, 1488, 16);
        // The line runs 12 in from the page edge and the stroke is 40 wide, so the binding covers
        // the outermost 32 units and the raw ends of the scraps.
        b.Stroke(b.Look.Palette[0], 40, hem);
        b.Stitch(Calico, hem, 3.5f);
    }

    private static void Hillside(Brush b, float y, int fold)
    {
        // A wave 46 high that repeats every 1040 units, shifted by 0.8 of a half turn from one
        // fold to the next. It depends on x alone, so neighbouring fields meet at the same height.
        float Crest(float x) => y + 46 * float.SinPi(fold * 0.8f + x / 520);
        for (int field = 0; field < 5; field++)
        {
            float x = field * 250 - 30 - fold % 2 * 70;
            var crest = Enumerable.Range(0, 7).Select(i => x + i * 250 / 6f).Select(at => (at, Crest(at)));
            var dye = b.Season.Fields[(field + fold * 2) % b.Season.Fields.Length];
            // The foot is set 40 to the left of the crest. A field's right seam ends at x + 210,
            // just where the next field's left seam ends, so the slanting sides join without a
            // gap.
            b.Patch(dye, Shape.Poly(Shape.Flat([.. crest, (x + 210, y + 300), (x - 40, y + 300)])));
        }
    }

    private static void ClothHouse(Brush b, float x, float y, float scale, int dye)
    {
        using var _ = b.At(x, y, scale, b.Jitter(3));
        // The chimney comes first so that the roof covers its slanted foot.
        b.Applique(0xB85840, "M44 -200V-286H84V-170Z");
        b.Applique(b.Look.Palette[dye], "M-104 0V-160H104V0Z");
        // Adding 6 modulo 7 steps back one dye: a house in dye 2 gets a roof in dye 1. The palette
        // therefore needs seven entries.
        b.Applique(b.Look.Palette[(dye + 6) % 7].Darker(0.15f), "M-134 -146L0 -290L134 -146Z");
        b.Applique(Calico, "M-28 0V-76Q0 -112 28 -76V0Z");
        b.Mirrored(() =>
        {
            b.Applique(0xFCD860, "M44 -120H90V-66H44Z");
            b.Path(0x6A4030, 3, "M67 -120V-66M44 -93H90");
        });
        b.Heart(0xD83848, 0, -62, 30);
        b.Button(Calico, 0, -200, 20);
    }

    private static void ClothTree(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Applique(0x8C5834, "M-24 0L-14 -130H14L24 0Z");
        if (b.Season.Snowy)
            b.Applique(0x2C7C54, "M0 -300L62 -200H34L88 -126H52L108 -50H-108L-52 -126H-88L-34 -200H-62Z");
        else
            b.Patch(b.Season.Leaves[2].Darker(0.1f), Shape.Oval(0, -180, 94, 100), 6);
        foreach (var at in Modelling.Spiral(6))
            b.Button(b.Pick(b.Season.Flowers), at.X * 56, at.Y * 62 - 160, 13);
    }

    private static void ClothBalloon(Brush b, float x, float y)
    {
        using var _ = b.At(x, y, 1, 8);
        // The ropes run from 110 to 160, and the envelope and basket sewn afterwards overlap both
        // ends.
        b.Path(0x5A3828, 3, "M-30 110L-22 160M30 110L22 160");
        b.Applique(0xB87838, "M-32 156H32L26 204H-26Z");
        b.Applique(b.Look.Palette[1], "M-32 116C-230 -60 -70 -126 0 -126C70 -126 230 -60 32 116Z");
        b.Applique(b.Look.Palette[3], "M-14 116C-90 -30 -44 -126 0 -126C44 -126 90 -30 14 116Z");
    }

    private static void ClothSheep(Brush b, float x, float y)
    {
        using var _ = b.At(x, y);
        b.Path(0x40343C, 10, "M-30 20V62M26 20V62");
        // A darker fleece, 3 larger and set slightly down and right, shows round the pale one as
        // its shaded edge.
        b.Puff(Calico.Darker(0.45f), 2, 4, 68, 48, 11);
        b.Puff(Calico, 0, 0, 65, 45, 11);
        foreach (var at in Modelling.Spiral(9))
            b.Arc(Calico.Darker(0.3f), 2.5f, at.X * 44, at.Y * 27, 7, 7, b.Rand(0, 360), 270);
        b.Oval(0x40343C, 64, -14, 25, 18, 30);
        b.Lens(0x40343C, 54, -24, 28, -30, 13);
        b.Circle(Calico, 68, -19, 4);
    }
}
