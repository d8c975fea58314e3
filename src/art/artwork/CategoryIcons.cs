using Jigsaw.Art.Painters;
using Jigsaw.Art.Pictures;
using Jigsaw.Platform;

namespace Jigsaw.Art;

/// <summary>A rounded square tile for each gallery category.</summary>
public static class CategoryIcons
{
    private const int Side = 256;

    /// <summary>In the order of the categories.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Tile("Seaside", 0x3A9FDB, Emblems.Sailboat),
        Tile("Gardens", 0x27794F, Emblems.Blossom),
        Tile("Towns", 0xF5B82E, Emblems.Houses),
        Tile("Animals", 0x178A86, Emblems.Cat),
        Tile("Mountains", 0x8FD0F0, Emblems.Peaks),
        Tile("Treats", 0xF7A08C, Emblems.Cupcake),
        Tile("Patterns", 0x7B55A8, Emblems.QuiltStar),
        Tile("Night", 0x2A3668, Emblems.Moon),
    ];

    /// <summary>The icon that a category's data names; null when there is none.</summary>
    public static Sprite? Named(string name) => All.FirstOrDefault(icon => icon.Name == name);

    private static Sprite Tile(string name, Rgb ground, Action<Brush> emblem) => Easel.Centred(name, Side, Side, b =>
        {
            const float Half = Side / 2;
            b.Rect(Ink.Down(-Half, Half, ground.Lighter(0.15f), ground), -Half, -Half, Side, Side, 60);
            using (b.At(0, 0, 0.95f))
                emblem(b);
        });
}
