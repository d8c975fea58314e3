using Jigsaw.Art.Pictures;

/// <summary>The classic pictures that need no download.</summary>
public sealed class RegionImageBundle
{
    /// <summary>In level order.</summary>
    public Sprite[] sprites = [];

    /// <summary>The game's own set. A picture costs nothing until it is first drawn.</summary>
    public static RegionImageBundle BuiltIn() =>
        new() { sprites = [.. Enumerable.Range(0, PictureSet.BuiltInClassicCount).Select(ClassicSprite)] };

    private static Sprite ClassicSprite(int index) => new(Painter.Lazy(PictureSet.Classic(index)));
}
