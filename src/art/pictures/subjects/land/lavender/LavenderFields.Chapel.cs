/*
 * Paints a chapel above terraced olives, working from the far mountains to the poppies and sheep
 * in front. Chapel is the entry point; Drywall, Path and ChapelOnHill each paint one feature on
 * the Brush it hands them. The hillside hangs on one Ridge, crest, from which the terrace walls
 * are derived, and the walls in turn place the trees. The chapel and the path have fixed
 * positions, so they must be moved by hand if crest changes.
 */
namespace Jigsaw.Art.Pictures;

// A terraced hillside of olive trees, with a chapel at the top.
internal sealed partial class LavenderFields
{
    private static readonly Rgb Drystone = 0xCDB898;

    private static void Chapel(Brush b)
    {
        Sky.Paint(b, 700, 220, 250);
        // Haze weakens from 0.5 here to 0.35 on the hill and 0.25 on the far rows, so distant
        // things look paler.
        using (b.Haze(0.5f))
            Mountains.Peak(b, 250, 470, 720, 420, 0.12f, 0xC8C0C8);
        using (b.Haze(0.35f))
            Terrain.Hill(b, new(-20, 690, 500, 720, 1100, 680), b.Season.Grass.Darker(0.2f), 1000);
        var far = new List<float[]>();
        // Nine rows, each given from its near end to its far one. Neighbours are 40 apart at the
        // near end, 36 in the middle and 26 at the far end, so they draw together with distance.
        for (int row = 0; row < 9; row++)
            far.Add([-40 + row * 40, 1000 + row * 10, 180 + row * 36, 760 + row * 4, 420 + row * 26, 690 + row * 2]);
        using (b.Haze(0.25f))
            Lavender.Rows(b, far, 30, 10, b.Look.Palette[0], Harvested(b));
        var crest = new Ridge(-20, 960, 300, 820, 600, 650, 820, 580, 1100, 620);
        Terrain.Hill(b, crest, b.Season.Grass, 1520);
        ChapelOnHill(b, 800, 600);
        Olives.Cypress(b, 620, 650, 250);
        Olives.Cypress(b, 1000, 630, 290);
        for (int terrace = 0; terrace < 5; terrace++)
        {
            // The gaps between terraces widen down the slope: the drops are 70, 162, 298, 478 and
            // 702, which makes steps of 92, 136, 180 and 224.
            float drop = 70 + terrace * (70 + terrace * 22);
            // The wall is the crest moved straight down, sampled at four places. The crest's own
            // point at 820 is not among them, so the walls bend less there than the skyline.
            var wall = new Ridge(
                -20,
                crest.At(-20) + drop,
                300,
                crest.At(300) + drop,
                600,
                crest.At(600) + drop,
                1100,
                crest.At(1100) + drop
            );
            float size = 90 + terrace * 50;
            // Trees are planted 8 above the wall's line and before the wall is built, so its
            // stones cover their feet.
            for (float x = b.Rand(-40, 40); x < 1100; x += size * b.Rand(0.9f, 1.3f))
                Olives.Olive(b, x, wall.At(x) - 8, size, Harvested(b));
            Drywall(b, wall, 10 + terrace * 6);
        }
        Path(b);
        Lavender.Rows(
            b,
            [
                [-40, 1560, 200, 1460, 520, 1400],
                [-40, 1440, 180, 1370, 480, 1330],
            ],
            110,
            60,
            b.Look.Palette[0],
            Harvested(b)
        );
        Olives.Olive(b, 900, 1500, 560, Harvested(b));
        Animals.Sheep(b, 640, 1450, 150, grazing: true);
        Flowers.Drift(b, new(560, 1480, 780, 1510), 6, 120, [0xE2343C], Bloom.Poppy);
    }

    private static void Drywall(Brush b, Ridge line, float height)
    {
        // The stride is a multiple of height, so height must be above zero or the loop would not
        // move on.
        for (float x = -20; x < 1100; x += height * b.Rand(1.2f, 2))
        {
            float y = line.At(x);
            b.Rect(b.Vary(Drystone, 0.15f), x, y - height * b.Rand(0.4f, 0.6f), height * 1.8f, height, height * 0.3f);
            // The upper course starts 0.9 of a height further along, so each of its stones lies
            // across the lower stone's end.
            b.Rect(
                b.Vary(Drystone, 0.15f),
                x + height * 0.9f,
                y - height * 1.1f,
                height * 1.6f,
                height * 0.7f,
                height * 0.3f
            );
        }
        b.Line(
            b.Light.Shadow.Alpha(0.35f),
            height * 0.3f,
            -20,
            line.At(-20) + height * 0.5f,
            1100,
            line.At(1100) + height * 0.5f
        );
    }

    private static void Path(Brush b)
    {
        // Runs from the foreground up to the chapel. The strip and the pebbles both read these
        // points, so the pebbles stay on the path if it is rerouted.
        float[] track = [420, 1530, 560, 1300, 380, 1100, 600, 900, 720, 640];
        b.Taper(0xD8C49C, 110, 14, track);
        for (int i = 0; i < 40; i++)
        {
            float t = b.Rand(0, 0.95f);
            var at = Shape.Along(track, t);
            // Sideways scatter shrinks as the path narrows: 40 at the near end, 2 at t = 0.95.
            b.Oval(b.Vary(0xD8C49C, 0.25f), at.X + b.Jitter(40 * (1 - t)), at.Y, b.Rand(3, 9), b.Rand(2, 4));
        }
    }

    // A small stone chapel with a bell gable, its front's middle on (x, y).
    private static void ChapelOnHill(Brush b, float x, float y)
    {
        using var _ = b.At(x, y, 1.15f);
        b.Soft(b.Light.Shadow.Alpha(0.4f), 30, 0, 180, 16);
        // The side wall and its roof come first, so the stone front covers their near edge. The
        // far end is raised by 30 to suggest depth.
        b.Poly(b.Shade(Limestone, 0.4f), 110, 0, 110, -160, 230, -190, 230, -30);
        b.Poly(Terracotta.Darker(0.1f), 100, -170, 0, -250, 110, -262, 240, -192);
        using (b.Inside("M-110 0V-170L0 -250L110 -170V0Z"))
            b.Stones(Limestone, -110, -250, 220, 250, 20);
        b.Path(Terracotta, 14, "M-120 -164L0 -256L120 -164");
        b.Archway(0x4A3040, 0, 0, 70, 110);
        b.Archway(b.Look.Palette[1].Darker(0.2f), 0, 0, 58, 100);
        b.Ring(0x6A5A4A, 6, 0, -180, 18, 18);
        // The round window goes from dark blue when Lamps is 0 to warm yellow at 1. Unlit keeps
        // the scene's light off that colour.
        using (b.Unlit())
            b.Circle(Rgb.Hex(0x39456E).Mix(0xFFD673, b.Light.Lamps), 0, -180, 15);
        b.Path(Limestone.Darker(0.08f), "M-34 -238V-300Q0 -330 34 -300V-238Z");
        // The opening spans -300 to -250, and the bell painted next, from -282 to -252, hangs
        // inside it.
        b.Archway(0x3A2C48, 0, -250, 34, 50);
        b.Path(Ink.Across(-12, 12, 0xE8C060, 0xA87A30), "M-10 -258Q-10 -280 0 -282Q10 -280 10 -258L13 -252H-13Z");
        b.Line(0x4A3840, 3, 0, -322, 0, -352);
        b.Line(0x4A3840, 3, -10, -340, 10, -340);
        b.LampGlow(0, -60, 120);
    }
}
