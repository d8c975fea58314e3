namespace Jigsaw.Platform;

/// <summary>Cuts a shape out of the sprites under its centre that ask for it and lie between its two layers.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>A sprite of an <see cref="Icon"/>, whose path is the shape.</summary>
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    public string FrontLayer
    {
        get;
        set => SetLook(ref field, value);
    } = Renderer.DefaultLayer;

    public string BackLayer
    {
        get;
        set => SetLook(ref field, value);
    } = Renderer.DefaultLayer;

    /// <summary>The size in local units, whatever the sprite's own.</summary>
    public Vector2? Size { get; init; }

    internal bool Cuts(in DrawCommand command, Vector2 centre, string[]? layers)
    {
        if (layers is null || command.Owner is not SpriteRenderer { IsCutByMasks: true } sprite)
            return false;
        int rank = DrawOrder.Rank(layers, sprite.Layer);
        return rank >= DrawOrder.Rank(layers, BackLayer)
            && rank <= DrawOrder.Rank(layers, FrontLayer)
            && command.Bounds.Contains(centre);
    }

    internal (Icon?, Matrix3x2) CutoutAt(in Matrix3x2 toPixels)
    {
        var size = Size ?? Sprite?.WorldSize ?? default;
        var fit = Matrix3x2.CreateScale(size / Icon.Side) * Matrix3x2.CreateTranslation(-size / 2);
        return (Sprite?.Texture as Icon, fit * toPixels);
    }
}
