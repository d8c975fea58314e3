/*
 * Paints the terraced hillside of the bamboo subject from back to front, so the order of calls
 * sets the depth of the scene. Terraces fixes the layout and hands the brush to its helpers, which
 * share nothing but fixed colours. The look and season decide whether a paddy is flooded, growing,
 * ripe or under snow. Limestone, Lacquer and CaneGreen come from the rest of the class, which also
 * lists Terraces as a composition.
 */
namespace Jigsaw.Art.Pictures;

// The terraced hillside under the stone towers and their temple.
internal sealed partial class BambooForest
{
    private static void Terraces(Brush b)
    {
        Sky.Paint(b, 700, 820, 220);
        using (b.Haze(0.7f))
            Karsts(b, 720, 0.8f);
        Terrain.Mist(b, 640, 90, 0.8f);
        using (b.Haze(0.4f))
            Karsts(b, 820, 1.1f);
        Terrain.Mist(b, 780, 70, 0.7f);
        Temple(b, 250, 560);
        // Backs the steps from y 900 down to 1520, so that no tower foot shows between them.
        b.Rect(b.Shade(b.Season.Grass, 0.3f), -10, 900, 1100, 620);
        // Steps run from far to near, and the gap between them widens by 12 each time: y is 820,
        // 864, 920 and so on to 1508. Each step is painted over the foot of the one behind.
        for (int step = 0; step < 9; step++)
            Terrace(b, 820 + step * step * 6 + step * 38, step);
        Farmhouse(b, 760, 1010, 0.8f);
        b.Person(560, 1250, 120, Doing.Strolling);
        b.Person(820, 1390, 150, Doing.WithUmbrella, flip: true);
        Bamboo.Grove(b, -60, 180, 1540, 500, 30, CaneGreen(b));
        Bamboo.Grove(b, 960, 1140, 1540, 560, 28, CaneGreen(b));
        Sky.Birds(b, 600, 330, 5, 30);
        b.Weather();
    }

    // Limestone towers with rounded, wooded tops.
    private static void Karsts(Brush b, float foot, float scale)
    {
        // Spacing shrinks with the scale, so the far row stands closer together than the near one:
        // 120 to 208 apart at 0.8, 165 to 286 at 1.1.
        for (float x = b.Rand(-80, 0); x < 1150; x += b.Rand(150, 260) * scale)
        {
            float height = b.Rand(220, 420) * scale;
            float half = height * b.Rand(0.22f, 0.32f);
            b.Blob(
                Ink.Across(x - half, x + half, b.Shine(Limestone, 0.3f), Limestone, b.Shade(Limestone, 0.35f)),
                x - half * 1.3f,
                foot,
                x - half,
                foot - height * 0.6f,
                x - half * 0.4f,
                foot - height,
                x + half * 0.5f,
                foot - height * 0.95f,
                x + half,
                foot - height * 0.5f,
                x + half * 1.3f,
                foot
            );
            for (int i = 0; i < 5; i++)
            {
                float streak = x + b.Jitter(half * 0.7f);
                b.Line(
                    b.Shade(Limestone, 0.5f).Alpha(0.3f),
                    half * 0.04f,
                    streak,
                    foot - height * b.Rand(0.5f, 0.8f),
                    streak + b.Jitter(6),
                    foot - height * b.Rand(0.05f, 0.3f)
                );
            }
            for (int i = 0; i < 9; i++)
                Trees.Crown(
                    b,
                    x + b.Jitter(half * 0.9f),
                    foot - height * b.Rand(0.3f, 0.95f),
                    half * b.Rand(0.18f, 0.3f),
                    b.Pick(b.Season.Leaves)
                );
        }
    }

    private static void Farmhouse(Brush b, float x, float y, float scale)
    {
        // Until the method ends the origin is the middle of the wall's foot, so the house scales
        // as one piece: at 0.8 the wall, 180 wide, paints 144 wide.
        using var _ = b.At(x, y, scale);
        b.Footing(0, 0, 130, 12);
        b.Rect(Ink.Down(-90, 0, 0xF4E8D4, 0xD8C4A8), -90, -90, 180, 90);
        b.Rect(0x7A4A30, -90, -96, 180, 10);
        b.Door(0, 0, 40, 62, 0x7A4A30, 0x5A3424);
        b.Window(-60, -70, 30, 30, 0x7A4A30);
        b.Window(50, -70, 30, 30, 0x7A4A30);
        b.LampGlow(-45, -55, 60);
        b.SweptRoof(0, -92, 260, 56, 0x4A4E5C);
    }

    private static void Temple(Brush b, float x, float y)
    {
        Terrain.Cliff(
            b,
            Limestone,
            x - 170,
            y + 280,
            x - 120,
            y + 60,
            x - 60,
            y + 10,
            x + 70,
            y + 10,
            x + 130,
            y + 60,
            x + 180,
            y + 280
        );
        // Floors go from the bottom up, so that each wall overlaps the roof below it. Widths are
        // 120, 94 and 68, rising 62 a floor; the lowest wall ends at y + 20, sunk 10 into the
        // cliff's ledge.
        for (int floor = 0; floor < 3; floor++)
        {
            var (width, top) = (120 - floor * 26, y - floor * 62);
            b.Rect(Lacquer, x - width / 2, top - 44, width, 64);
            b.Rect(0xFFE6A8, x - width / 4, top - 32, width / 2, 22);
            b.LampGlow(x, top - 20, 60);
            b.SweptRoof(x, top - 40, width * 1.7f, 30, 0x3C4C64);
        }
        b.Line(0xE8C050, 4, x, y - 200, x, y - 240);
    }

    /// <summary>
    /// Terrace indexes Growing and Ripe with step % 4, so both need at least four colours.
    /// </summary>
    private static readonly Rgb[] Growing = [0x76B446, 0x5CA843, 0xA8C64C, 0x8CBE48];
    private static readonly Rgb[] Ripe = [0xEBC24A, 0xDDA63E, 0xC8B048, 0xE8B040];

    private static Rgb[] Paddy(Brush b) => b.Season == Season.Autumn ? Ripe : Growing;

    // A step of the hillside, levelled for a paddy that holds the season.
    private static void Terrace(Brush b, float y, int step)
    {
        float swell = 30 + step * 6;
        var (phase, left) = (step * 0.9f, -40f);
        // Pairs of x and y, shared by the ridge and the closing highlight so that the two stay
        // aligned. The sine varies the bend at x 300 from step to step: step 2 lifts it by about
        // 41, step 4 lowers it by about 24.
        float[] lip =
        [
            left,
            y,
            300,
            y - swell * MathF.Sin(phase),
            620,
            y + swell * 0.4f,
            880,
            y - swell * 0.6f,
            1120,
            y,
        ];
        var ridge = new Ridge(lip);
        float depth = 40 + step * 10;
        Rgb fill = b.Season.Snowy ? Ice.Snowfield : Paddy(b)[step % 4];
        Terrain.Hill(b, ridge, b.Shade(b.Season.Grass, 0.25f), y + swell + depth + 30);
        // Lowers the paddy by 10 to 26 while the hill stays put, which leaves a band of bank
        // showing under the lip. The clip keeps water, snow and tufts inside the lowered ridge.
        using (b.At(0, 10 + step * 2))
        {
            using var clip = b.Clip(ridge.Down(y + swell + depth));
            // Flooding hangs on the look's name, not its season, so renaming "spring" among the
            // looks would turn these paddies to plain colour.
            if (b.Look.Name == "spring")
                Water.Body(b, ridge.Top, y + swell + depth);
            else
                b.Fill(Ink.Down(ridge.Top, y + depth, b.Shine(fill, 0.2f), fill));
            for (float x = left; x < 1120; x += 18 + step * 4)
                if (b.Season.Snowy)
                    b.Oval(Rgb.White.Alpha(0.6f), x, ridge.At(x) + depth * b.Rand(0.3f, 0.8f), 8 + step, 3);
                else
                    Terrain.Tuft(
                        b,
                        x + b.Jitter(5),
                        ridge.At(x) + depth * b.Rand(0.35f, 0.9f),
                        10 + step * 3,
                        b.Vary(fill.Darker(0.15f), 0.2f)
                    );
        }
        b.Curve(b.Shine(b.Season.Grass, 0.4f), 3 + step * 0.6f, lip);
    }
}
