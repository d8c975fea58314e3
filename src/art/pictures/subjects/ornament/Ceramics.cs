/*
 * Fills the picture with round rosettes in four arrangements. Each composition lays a ground, then
 * places discs, tiles or plates, with later ones covering earlier ones where they overlap, and
 * leaves the pattern itself to Rosette.Paint. Glazes gives the looks the same light and season, so
 * they differ in name, colours and months. Palette entries are read by position, as far as entry 4
 * in Plates, so their order and number matter.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Glazed ornament. A look's palette holds a dark glaze, a pale one, and then the bright ones.</summary>
internal sealed class Ceramics : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("medallion", Medallion), new("tiles", Tiles), new("plates", Plates), new("fans", Fans)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        Glazes("cobalt", [0x16306E, 0xFFF8EA, 0x2C6CD0, 0xF7BE2E, 0x58B4E4, 0xE8743A, 0x2C9A78], 1, 2, 6, 7),
        Glazes("spice", [0x4A1C34, 0xFCEBCB, 0xD8402E, 0xF2A62C, 0x1C8E8C, 0x9A3470, 0xE87434], 9, 10, 11, 12),
        Glazes("orchard", [0x1A4E4A, 0xFFF6E8, 0xF27C9C, 0x7CBE54, 0xFAD04A, 0x9A7CDC, 0x3CB4B0], 3, 4, 5, 6),
        Glazes("jewel", [0x221A52, 0xFBE6B0, 0x18AEB4, 0xD8348A, 0x7A48D0, 0xF5A02C, 0x2C78E0], 1, 2, 8, 12),
    ];

    private static Look Glazes(string name, Rgb[] palette, params int[] months) =>
        new(name, Light.Noon, Season.Summer, months) { Palette = palette };

    private static void Medallion(Brush b)
    {
        b.Fill(b.Look.Palette[0]);
        // The large centre disc comes last so that it overlaps the six around it. Diagonally
        // opposite corners share a radius, 310 or 290, which keeps the layout the same under a
        // half turn.
        foreach (
            var (x, y, radius) in new[]
            {
                (540, 60, 230),
                (540, 1452, 230),
                (90, 170, 310),
                (990, 170, 290),
                (90, 1342, 290),
                (990, 1342, 310),
                (540, 756, 590),
            }
        )
        {
            b.Circle(b.Light.Shadow.Alpha(0.4f), x + 4, y + 10, radius + 10);
            Rosette.Paint(b, x, y, radius);
        }
    }

    private static void Tiles(Brush b)
    {
        const float Side = 270;
        b.Fill(0xD8CCB8);
        // Leaves out the four cells where rows 2 and 3 meet columns 1 and 2; the double-size tile
        // after the loop fills that hole, from (270, 486) to (810, 1026).
        for (int row = 0; row < 6; row++)
        for (int column = 0; column < 4; column++)
            if (row is not (2 or 3) || column is not (1 or 2))
                Tile(b, column * Side, row * Side - 54, Side);
        Tile(b, Side, 2 * Side - 54, 2 * Side);
    }

    private static void Plates(Brush b)
    {
        b.Planks(b.Look.Palette[4].Lighter(0.35f), -10, -10, 1100, 1540, 90);
        Foliage.Vine(b, 62, Foliage.Green, -20, 420, 330, 400, 700, 330, 1100, 480);
        Foliage.Vine(b, 62, Foliage.Green, -20, 1080, 380, 1120, 720, 1150, 1100, 1040);
        (int X, int Y, int Radius)[] plates =
        [
            (190, 190, 185),
            (560, 170, 150),
            (910, 220, 175),
            (95, 590, 125),
            (985, 620, 115),
            (540, 740, 315),
            (105, 900, 112),
            (975, 905, 128),
            (200, 1300, 190),
            (565, 1335, 145),
            (910, 1290, 175),
        ];
        foreach (var (x, y, radius) in plates)
        {
            b.Circle(b.Light.Shadow.Alpha(0.35f), x + 10, y + 16, radius + 2);
            b.Circle(b.Look.Palette[1], x, y, radius);
            // Nine less than the plate, so a pale rim shows around the rosette.
            Rosette.Paint(b, x, y, radius - 9);
            b.Arc(b.Light.Shadow.Alpha(0.2f), radius * 0.07f, x, y, radius * 0.64f, radius * 0.64f, 150, 150);
            b.Arc(Rgb.White.Alpha(0.5f), radius * 0.04f, x, y, radius * 0.88f, radius * 0.88f, 200, 45);
        }
        foreach (var (x, y) in new[] { (260, 470), (800, 450), (330, 1070), (760, 1075), (730, 1480), (730, 30) })
            Fruit.Draw(b, Produce.Lemon, x, y, 44, b.Jitter(50));
    }

    private static void Fans(Brush b)
    {
        const float Radius = 190;
        b.Fill(b.Look.Palette[0]);
        // Odd rows shift by 180, half the spacing, and each row covers the lower half of the one
        // before, 190 above it, so mostly fan-shaped tops remain.
        for (int row = 0; row < 9; row++)
        for (float x = row % 2 * 180; x <= 1090; x += 360)
        {
            b.Circle(b.Light.Shadow.Alpha(0.4f), x, row * Radius + 20, Radius + 10);
            Rosette.Paint(b, x, row * Radius + 26, Radius);
        }
    }

    private static void Tile(Brush b, float x, float y, float side)
    {
        var palette = b.Look.Palette;
        var (ground, corner) = (b.Pick(palette), b.Pick(palette[2..]));
        // The inset of 4 on each side leaves a joint 8 wide between neighbouring tiles, where the
        // background shows.
        using var face = Shape.Rect(x + 4, y + 4, side - 8, side - 8, 10);
        using var clip = b.Clip(face);
        b.Fill(ground);
        // Scaled so that the tile's corner falls at 100, 100 whatever its side; Around repeats the
        // corner motif at quarter turns.
        using (b.At(x + side / 2, y + side / 2, side / 200))
            b.Around(4, _ =>
            {
                // The rim is pale, or dark on a pale ground, so the ring shows even when corner
                // and ground are the same colour.
                b.Circle(palette[ground == palette[1] ? 0 : 1], 100, 100, 48);
                b.Circle(corner, 100, 100, 43);
                foreach (var (tipX, tipY) in new[] { (72, 72), (64, 90), (90, 64) })
                    b.Lens(palette[1], 98, 98, tipX, tipY, 10);
            });
        Rosette.Paint(b, x + side / 2, y + side / 2, side * 0.44f);
        b.Line(Rgb.White.Alpha(0.45f), 8, x + 6, y + side, x + 6, y + 6, x + side, y + 6);
        b.Line(b.Light.Shadow.Alpha(0.3f), 8, x, y + side - 6, x + side - 6, y + side - 6, x + side - 6, y);
    }
}
