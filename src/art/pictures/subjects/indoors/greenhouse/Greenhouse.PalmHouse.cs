/*
 * Paints the palm house in one-point perspective, from the sky outside to the wheelbarrow in
 * front. Depth turns a bay number into a scale, and Towards uses that scale to pull a near
 * coordinate in to the Vanish point; Vault, SnowOnGlass, Floor and the rows of palms rely on this
 * pair, so they line up with one another. PalmHouse calls Outside, Vault and Floor first, then
 * plants the far bays, and leaves the baskets, border, beds and gardener for last because each
 * step paints over the one before. Foreground plants and figures have fixed positions instead.
 */
namespace Jigsaw.Art.Pictures;

// Down the middle of a tall palm house, under its vault of glass.
internal sealed partial class Greenhouse
{
    /// <summary>
    /// The point where all receding lines meet. The Near values describe the arch of bay 0 at full
    /// scale: its sides stand at -160 and 1240, outside the 1080 wide picture, and its floor lies
    /// below the bottom edge.
    /// </summary>
    private static readonly SKPoint Vanish = new(540, 760);
    private const float NearCentre = 1040;
    private const float NearRadius = 700;
    private const float NearFloor = 1560;
    private const int Bays = 7;

    /// <summary>
    /// Bay 0 gives 1, bay 2 about 0.54 and bay 7 about 0.25. The steps shrink with distance, so the
    /// far arches crowd together.
    /// </summary>
    private static float Depth(int bay) => 1 / (1 + bay * 0.42f);

    /// <summary>
    /// A depth of 1 returns the near coordinate and 0 the vanishing one. For the floor at bay 7
    /// that is 760 + 800 * 0.254, or about 963.
    /// </summary>
    private static float Towards(float near, float vanish, float depth) => vanish + (near - vanish) * depth;

    private static void PalmHouse(Brush b)
    {
        Outside(b);
        Vault(b);
        Floor(b);
        // Runs from far to near so closer plants overlap distant ones, with the haze thinning from
        // about 0.21 to 0.14. It stops at bay 2; the two large palms placed by hand after the loop
        // fill the foreground.
        for (int bay = Bays - 1; bay >= 2; bay--)
        {
            float depth = Depth(bay);
            float floor = Towards(NearFloor, Vanish.Y, depth);
            using (b.Haze(0.3f * (1 - depth)))
            {
                Trees.Palm(b, Towards(180, Vanish.X, depth), floor, 900 * depth, 0.08f);
                Trees.Palm(b, Towards(900, Vanish.X, depth), floor, 820 * depth, -0.1f);
                // The remainder keeps the index inside Tropic's four greens, and the shift by one
                // on the other side gives the two bushes of a bay different greens.
                Trees.Bush(b, Towards(330, Vanish.X, depth), floor, 220 * depth, Tropic[bay % 4]);
                Trees.Bush(b, Towards(760, Vanish.X, depth), floor, 220 * depth, Tropic[(bay + 1) % 4]);
            }
        }
        Trees.Palm(b, 140, 1330, 1150, 0.06f);
        Trees.Palm(b, 960, 1300, 1050, -0.08f);
        Baskets(b);
        Border(b);
        Beds(b);
        Gardener(b, 600, 1200, 250);
        Wheelbarrow(b, 420, 1290, 1);
    }

    // The sky and the garden seen through the glass, in the season's weather.
    private static void Outside(Brush b)
    {
        Sky.Wash(b, 1000);
        Clouds.Scatter(b, 900, new(800, 200));
        using (b.Haze(0.3f))
            for (float x = -40; x < 1120; x += b.Rand(70, 120))
                Blurred(b, x, 1000 + b.Jitter(20), b.Rand(200, 300));
        if (b.Season.Snowy)
            Sky.Snowfall(b, 120);
    }

    private static void Vault(Brush b)
    {
        using (b.Unlit())
            b.Rect(Ink.Down(0, 1400, Rgb.White.Alpha(0.12f), Rgb.Hex(0xD8F0E0, 0.2f)), 0, 0, 1080, 1512);
        // Snow goes on before any ironwork, so arches and ribs stay visible across the drifts.
        if (b.Season.Snowy)
            SnowOnGlass(b);
        var paint = Frames(b);
        // Counts down through bay 0, which makes eight arches for seven bays. Every measure, the
        // bar's thickness included, is multiplied by depth: 26 in front becomes about 6.6 at the
        // end.
        for (int bay = Bays; bay >= 0; bay--)
        {
            float depth = Depth(bay);
            var (cx, cy, radius, floor) = (
                Vanish.X,
                Towards(NearCentre, Vanish.Y, depth),
                NearRadius * depth,
                Towards(NearFloor, Vanish.Y, depth)
            );
            float bar = 26 * depth;
            b.Arc(b.Shade(paint, 0.3f), bar, cx, cy, radius, radius, 180, 180);
            b.Arc(b.Shine(paint, 0.2f), bar * 0.4f, cx, cy - bar * 0.2f, radius, radius, 180, 180);
            b.Arc(paint, bar * 0.25f, cx, cy, radius * 0.92f, radius * 0.92f, 190, 160);
            foreach (int side in (int[])[-1, 1])
                b.Bar(paint, cx + side * radius, cy, cx + side * radius, floor, bar);
            // The end wall belongs to the farthest arch alone, and being drawn in the first pass
            // it lies behind all the nearer ones.
            if (bay == Bays)
                EndWall(b, cx, cy, radius, floor, paint);
        }
        // Thirteen ribs at 15 degree steps cover the half circle from -90 to 90. One straight line
        // per rib is enough, because Towards is linear in depth and so the line meets each arch at
        // the same angle.
        for (int rib = 0; rib <= 12; rib++)
        {
            var at = Modelling.Polar(-90 + rib * 15, NearRadius);
            var (x, y) = (Vanish.X + at.X, NearCentre + at.Y);
            float d = Depth(Bays);
            b.Line(b.Shade(paint, 0.2f), 5, x, y, Towards(x, Vanish.X, d), Towards(y, Vanish.Y, d));
        }
        // Two rails along each side wall, 0.3 and 0.6 of the way from the springing of the arch to
        // the floor, which is 1196 and 1352 at the near end.
        foreach (float level in (float[])[0.3f, 0.6f])
        foreach (int side in (int[])[-1, 1])
        {
            float d = Depth(Bays);
            var (x, y) = (Vanish.X + side * NearRadius, float.Lerp(NearCentre, NearFloor, level));
            b.Line(b.Shade(paint, 0.2f), 5, x, y, Towards(x, Vanish.X, d), Towards(y, Vanish.Y, d));
        }
    }

    // Drifts lying on the vault between its arches, and frost climbing the lower panes.
    private static void SnowOnGlass(Brush b)
    {
        using var _ = b.Unlit();
        b.Rect(Ink.Down(640, 1060, Rgb.White.Alpha(0), Rgb.Hex(0xF4F8FF, 0.7f)), 0, 640, 1080, 420);
        for (int bay = 0; bay < Bays; bay++)
        {
            // Midway between two arches, so the drifts lie on the glass and not on the iron. For
            // bay 0 this is about 0.85, a radius near 596.
            float middle = (Depth(bay) + Depth(bay + 1)) / 2;
            float radius = NearRadius * middle;
            float cy = Towards(NearCentre, Vanish.Y, middle);
            // The width follows the gap between the two arches: about 166 for bay 0 but only 17
            // for bay 6.
            float width = NearRadius * (Depth(bay) - Depth(bay + 1)) * 0.8f;
            for (int k = -4; k <= 4; k++)
            {
                var at = Modelling.Polar(k * 16 + b.Jitter(4), radius);
                b.Soft(Rgb.White, Vanish.X + at.X, cy + at.Y, width * b.Rand(0.7f, 1.1f), width * 0.55f);
            }
        }
    }

    private static void EndWall(Brush b, float cx, float cy, float radius, float floor, Rgb paint)
    {
        // Spokes 1 to 7 leave out the two horizontal ones, which the line across the springing
        // supplies.
        for (int spoke = 1; spoke < 8; spoke++)
        {
            var at = Modelling.Polar(-90 + spoke * 22.5f, radius);
            b.Line(paint, 4, cx, cy, cx + at.X, cy + at.Y);
        }
        b.Arc(paint, 5, cx, cy, radius * 0.35f, radius * 0.35f, 180, 180);
        b.Line(paint, 6, cx - radius, cy, cx + radius, cy);
        // Steps of a third of the radius cut the full width into six, so five uprights are needed
        // between the posts.
        for (int i = 1; i < 6; i++)
            b.Line(paint, 4, cx - radius + i * radius / 3, cy, cx - radius + i * radius / 3, floor);
    }

    private static void Floor(Brush b)
    {
        float d = Depth(Bays);
        float far = Towards(NearFloor, Vanish.Y, d);
        b.Poly(
            Ink.Down(far, 1520, Tropic[3].Darker(0.3f), Tropic[3]),
            -20,
            1520,
            1100,
            1520,
            Towards(1240, Vanish.X, d),
            far,
            Towards(-160, Vanish.X, d),
            far
        );
        for (int i = 0; i < 11; i++)
        {
            // Squaring t gathers the ferns towards the far end, and the same square sets their
            // size, from 40 up to 240.
            float t = b.Rand(0, 1);
            float y = float.Lerp(far, 1500, t * t);
            // The gap left in the middle widens from 60 to 310 each side as t rises, keeping the
            // fern's base off the path.
            float x = b.Chance(0.5f)
                ? b.Rand(-40, Vanish.X - 60 - 250 * t * t)
                : b.Rand(Vanish.X + 60 + 250 * t * t, 1120);
            Foliage.FernClump(b, x, y, 40 + 200 * t * t, b.Pick(Tropic));
        }
        Rgb[] tiles = [0xD8C4A4, 0xB8503A];
        // Tiles follow the ferns so that the path covers fronds leaning over it.
        for (int row = 0; row < 40; row++)
        {
            float t0 = 1 - row / 40f;
            float t1 = 1 - (row + 1) / 40f;
            // With t running from 1 at the front to 0 at the end wall, the square shortens the
            // rows as they recede: the first is about 30 deep, the last under half a unit.
            float Y(float t) => Towards(NearFloor, Vanish.Y, d + (1 - d) * t * t);
            float Half(float t) => 250 * (d + (1 - d) * t * t);
            for (int column = 0; column < 4; column++)
            {
                // Half is half the path's width, so four columns of Half / 2 span it exactly. Left
                // is taken at both edges of a row, which gives each tile its taper.
                float Left(float t) => Vanish.X - Half(t) + column * Half(t) / 2;
                b.Poly(
                    b.Vary(tiles[(row + column) % 2], 0.06f),
                    Left(t0),
                    Y(t0),
                    Left(t0) + Half(t0) / 2,
                    Y(t0),
                    Left(t1) + Half(t1) / 2,
                    Y(t1),
                    Left(t1),
                    Y(t1)
                );
            }
        }
    }

    // A low edging of the season's flowers along both sides of the tiled path.
    private static void Border(Brush b)
    {
        Rgb[] blooms =
            b.Season == Season.Spring ? [b.Look.Palette[2], 0xFFF4E8, 0xFFD93E]
            : b.Season == Season.Summer ? [b.Look.Palette[2], 0xF58FB4, 0xFFCB2E]
            : b.Season == Season.Autumn ? [0xF2B32E, 0xE8602F, 0xB56BC9]
            : [b.Look.Palette[2], 0xFFFFFF];
        float far = Depth(Bays);
        // Here u is a depth like the one Depth returns. The step grows with it, so clumps are
        // packed closely far off, and going past 1 carries the edging below the picture's bottom
        // edge.
        for (float u = far + 0.02f; u < 1.05f; u += 0.025f * u + 0.008f)
            foreach (int side in (int[])[-1, 1])
            {
                // The path is 250 * u to each side at this depth, so the extra 30 * u keeps the
                // flowers just outside the tiles.
                var (x, y, size) = (
                    Vanish.X + side * (250 * u + 30 * u),
                    Vanish.Y + (NearFloor - Vanish.Y) * u,
                    46 * u
                );
                b.Puff(b.Vary(Tropic[1], 0.15f), x, y - size * 0.3f, size * 1.3f, size * 0.55f, 8);
                for (int i = 0; i < 4; i++)
                    Flowers.Head(
                        b,
                        Bloom.Blossom,
                        x + b.Jitter(size),
                        y - size * b.Rand(0.4f, 0.75f),
                        size * 0.2f,
                        b.Vary(b.Pick(blooms), 0.1f)
                    );
            }
    }

    private static void Beds(Brush b)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Multiplying offsets and angles by side mirrors the whole bed about the centre line
            // at 540.
            float x = 540 + side * 330;
            Foliage.Banana(b, x + side * 120, 1400, 520, side * 30, Tropic[1]);
            Foliage.Banana(b, x + side * 60, 1420, 440, side * 62, Tropic[2]);
            Foliage.Monstera(b, x - side * 10, 1470, 300, side * 40, Tropic[0]);
            Foliage.FernClump(b, 540 + side * 260, 1230, 150, Tropic[2]);
            Potful(b, 540 + side * 230, 1420, 220);
        }
        for (int i = 0; i < 6; i++)
            Foliage.Fern(b, b.Rand(-40, 1120), 1530, b.Rand(200, 280), b.Jitter(40), b.Pick(Tropic));
    }

    private static void Baskets(Brush b)
    {
        foreach (var (x, y, drop) in new[] { (300, 330, 200f), (780, 300, 220f) })
        {
            // The cord ends where the basket will be, and the fern and ball drawn next hide its
            // lower end.
            b.Line(0x4A4458, 2, x, y - drop, x, y);
            Foliage.FernClump(b, x, y + 10, 90, Tropic[2]);
            b.Ball(0x8A6A44, x, y + 20, 50, 30);
            for (int i = 0; i < 4; i++)
                Foliage.Vine(
                    b,
                    14,
                    Tropic[1],
                    x - 40 + i * 26,
                    y + 30,
                    x - 46 + i * 28,
                    y + 110,
                    x - 40 + i * 26,
                    y + 180
                );
        }
    }

    private static void Wheelbarrow(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Soft(b.Light.Shadow.Alpha(0.45f), 0, 0, 110, 12);
        b.Path(0x6A4428, 7, "M-60 -40L-110 -60M40 -40L20 0M-40 -40L-40 -4");
        b.Path(Ink.Down(-100, -30, 0x5A9A7A, 0x2E6A5A), "M-80 -96H90L60 -36H-56Z");
        foreach (var (dx, size) in new[] { (-40, 44), (10, 50), (52, 40) })
            Pot(b, dx, -92, size);
        // The centre is one radius above local zero, so the wheel touches the ground where the
        // shadow lies.
        b.Wheel(50, -26, 26, 0x4A4458, 8);
    }

    private static void Gardener(Brush b, float x, float y, float height)
    {
        b.Person(x, y, height, Doing.Strolling);
        // Entered only after the person is drawn, since that call takes picture coordinates. From
        // here one unit is a hundredth of the height: at 250 the apron's top at -74 lies 185 above
        // the feet.
        using var _ = b.At(x, y, height / 100);
        b.Path(0x6A8A4A, "M-5 -74H6L7 -60L11 -36Q0 -33 -12 -36L-6 -60Z");
        b.Path(0x4A6A34, 1.5f, "M-5 -50H5V-42H-5Z");
        b.WateringCan(14, -24, 0.3f, 0x3E8A5A);
    }
}
