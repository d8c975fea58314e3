namespace Jigsaw.Platform;

/// <summary>A square of one unit that shows its material's texture.</summary>
public sealed class QuadRenderer : Renderer
{
    public Material Material => field ??= new Material(this);

    internal override Rect? Describe(ref DrawCommand command)
    {
        command.Content = Material.MainTexture ?? Panel.Plain;
        command.Source = new Rect(0, 0, 1, 1);
        return command.Box = Rect.Around(Vector2.Zero, Vector2.One);
    }
}
