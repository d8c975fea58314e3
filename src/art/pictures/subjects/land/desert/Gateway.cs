/*
 * Paints a tiled wall with an arched opening over whatever is already in the picture, then a paved
 * floor and three hanging lanterns. One outline, Opening, serves as the hole in the wall, as the
 * line the arch bands follow and as the track along which the stones are set. Paint clips to the
 * wall while Tiles and Voussoirs run, and releases the clip before the floor and lanterns, which
 * lie outside it.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A tiled horseshoe arch that frames the whole picture, seen from the shade inside.</summary>
internal static class Gateway
{
    private const string Opening = "M190 1340V760L150 720C60 430 340 280 540 170C740 280 1020 430 930 720L890 760V1340";
    private const float Floor = 1340;

    private static readonly Rgb Cream = 0xFBEED6;
    private static readonly Rgb Gold = 0xF2B63C;

    public static void Paint(Brush b)
    {
        // Opening is left unclosed so that this suffix can carry it round the outside of the
        // picture. The closed shape is the wall alone, and the view through the arch stays
        // untouched.
        using (var wall = Shape.Svg(Opening + "H1090V-10H-10V1340Z"))
        using (b.Clip(wall))
        {
            Tiles(b);
            // Strokes are centred on the edge and the clip removes the inner half, so 106 shows as
            // a band 53 wide. Widest goes first, since each covers part of the last.
            b.Path(0x7A3A2E, 132, Opening);
            b.Path(Gold, 122, Opening);
            b.Path(Cream, 106, Opening);
            Voussoirs(b);
            b.Path(0x8A4632, 26, Opening);
        }
        Paving(b);
        foreach (var (x, y) in new[] { (300, 470), (780, 520), (540, 300) })
            Lantern(b, x, y);
    }

    private static void Tiles(Brush b)
    {
        const float Side = 108;
        b.Fill(0x1C4A8E);
        for (float y = 0; y < Floor + Side; y += Side)
        for (float x = 0; x <= 1080; x += Side)
        {
            // Skips stars that the opening or the arch bands would hide.
            if (y > 440 && Math.Abs(x - 540) < 400)
                continue;
            Star(b, Cream, x, y, 36);
            // Both coordinates are whole multiples of 108, so the sum is exact and the test gives
            // a chequerboard.
            Star(b, b.Vary((x + y) % (Side * 2) == 0 ? 0x1FA5B0 : 0xD8543C, 0.2f), x, y, 29);
            Star(b, Gold, x, y, 12);
            Star(b, 0x6CC8D8, x + Side / 2, y + Side / 2, 13);
        }
    }

    private static void Star(Brush b, Rgb colour, float x, float y, float half)
    {
        // Half the diagonal of the square, which makes the diamond the same square turned by 45
        // degrees. The two together form an eight-pointed star.
        float point = half * MathF.Sqrt(2);
        b.Rect(colour, x - half, y - half, half * 2, half * 2);
        b.Poly(colour, x - point, y, x, y - point, x + point, y, x, y + point);
    }

    private static void Voussoirs(Brush b)
    {
        using var edge = Shape.Svg(Opening);
        using var measure = new SKPathMeasure(edge);
        for (float along = 20; along < measure.Length; along += 76)
        {
            measure.GetPositionAndTangent(along, out var at, out var heading);
            // Turns each stone so that its -y side faces the wall. This relies on Opening running
            // up the left side first; reversed, the stones would fall in the opening and be
            // clipped away.
            using (b.At(at.X, at.Y, angle: MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI))
                b.Rect(0xC8503C, -19, -53, 38, 53);
        }
    }

    private static void Paving(Brush b)
    {
        b.Rect(0x8A5238, -10, Floor, 1100, 180);
        for (int row = 0; row < 4; row++)
        for (int column = -8; column < 8; column++)
        {
            // A row's near width equals the next row's far width, 82 for the first pair, so the
            // joints line up as they spread towards the viewer.
            var (near, far) = (82 + row * 10, 72 + row * 10);
            var (top, bottom) = (Floor + row * 44 + 2, Floor + row * 44 + 43);
            b.Poly(
                b.Vary((row + column) % 2 == 0 ? 0xEDCB9C : 0xC87A50),
                (541 + column * far, top),
                (539 + (column + 1) * far, top),
                (539 + (column + 1) * near, bottom),
                (541 + column * near, bottom)
            );
        }
    }

    private static void Lantern(Brush b, float x, float y)
    {
        Rgb brass = 0x5A3424;
        // The chain's top drops with distance from the centre to follow the arch: 180 at x = 540,
        // about 314 at x = 300.
        b.Line(brass, 4, x, 180 + Math.Abs(x - 540) * 0.56f, x, y);
        b.Glow(Rgb.Hex(0xFFC860, 0.35f + b.Light.Lamps * 0.55f), x, y + 40, 130);
        using var at = b.At(x, y);
        using (b.Unlit())
        {
            b.Poly(b.Pick(Desert.Dyes).Lighter(0.3f), -22, 0, 22, 0, 38, 44, 20, 84, -20, 84, -38, 44);
            b.Poly(0xFFE9A0, -10, 0, 10, 0, 17, 44, 9, 84, -9, 84, -17, 44);
        }
        b.Path(brass, 3.5f, "M-22 0L-38 44L-20 84M22 0L38 44L20 84M-10 0L-17 44L-9 84M10 0L17 44L9 84M-38 44H38");
        b.Path(brass, "M-27 3Q-24 -22 0 -34Q24 -22 27 3ZM-24 82H24L5 98L0 114L-5 98Z");
    }
}
