namespace Utils;

/// <summary>For trying out the cutting: shows the three lower-left tiles of a texture on its first three children.</summary>
public sealed class TextureToTiling : Component
{
    public Sprite[,]? sprites;
    public Texture texture = null!;

    /// <summary>Tiles to a side.</summary>
    public int tt = 2;

    protected override void OnStart()
    {
        sprites ??= TilingUtility.SliceTexture(texture, tt, tt);
        foreach (var (child, tile) in Object.Children.Zip([sprites[0, 0], sprites[1, 0], sprites[0, 1]]))
            child.Get<SpriteRenderer>()!.Sprite = tile;
    }
}
