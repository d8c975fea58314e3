using Jigsaw.Art.Painters;
using Jigsaw.Platform;

namespace Jigsaw.Art;

/// <summary>What the board is made of.</summary>
public static class BoardArt
{
    private const int Width = 1050;
    private const int Height = 1470;

    // Circle, square, diamond, triangle, hexagon and star. Saved plays name a hole's shape by its position here.
    private static readonly string[] HolePaths =
    [
        "M12 6A6 6 0 1 1 12 18A6 6 0 1 1 12 6Z",
        "M6.5 6.5H17.5V17.5H6.5Z",
        "M12 5L19 12 12 19 5 12Z",
        "M12 5.5L19 17.5H5Z",
        "M8.7 6.3H15.3L18.6 12 15.3 17.7H8.7L5.4 12Z",
        "M12 5L14.2 9.6 19.1 10.2 15.5 13.6 16.4 18.6 12 16.2 7.6 18.6 8.5 13.6 4.9 10.2 9.8 9.6Z",
    ];

    /// <summary>Linen, to be cut into one tile for each cell.</summary>
    public static Texture Background { get; } = Easel.Sheet(Width, Height, b => LinenPainter.Paint(b, Width, Height));

    /// <summary>The filled shapes that holes cut out: white, and one cell large with their margin.</summary>
    public static IReadOnlyList<Sprite> HoleMasks { get; } = Holes(path => Icon.Filled(path));

    /// <summary>The rims of <see cref="HoleMasks"/>, in the same order and size.</summary>
    public static IReadOnlyList<Sprite> HoleOutlines { get; } = Holes(path => Icon.Stroked(path, 1.2f));

    private static Sprite[] Holes(Func<string, Icon> icon) =>
        Array.ConvertAll(HolePaths, path => new Sprite(icon(path), pixelsPerUnit: Icon.Side));
}
