/// <summary>The camera's draw layers, from back to front.</summary>
public static class BoardLayers
{
    public const string Background = "Background";
    public const string Cells = Renderer.DefaultLayer;
    public const string Resting = "grid";
    public const string Lifted = "gridChoosing";
    public const string Hud = "UI";

    public static string[] All => [Background, Cells, Resting, Lifted, Hud];

    /// <summary>A sprite of one cell's size, on an object of its own.</summary>
    public static SpriteRenderer Sprite(Sprite? sprite, Color color, string layer, int order) =>
        new SpriteRenderer
        {
            Sprite = sprite,
            Color = color,
            Size = Vector2.One,
            Layer = layer,
            Order = order,
        }.OnNewObject();
}
