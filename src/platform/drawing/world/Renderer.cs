namespace Jigsaw.Platform;

/// <summary>A graphic in the world, sorted by layer, then order, then depth, then place in the scene.</summary>
public abstract class Renderer : Graphic
{
    public const string DefaultLayer = "Default";

    private protected Renderer() { }

    /// <summary>One of <see cref="Camera.Layers"/>.</summary>
    public string Layer
    {
        get;
        set => SetLook(ref field, value);
    } = DefaultLayer;

    public int Order
    {
        get;
        set => SetLook(ref field, value);
    }
}
