namespace Jigsaw.Platform;

/// <summary>Looks straight at the world, centred on its object. The running camera made last draws the world.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> main = new();

    public static Camera? Main => main.Value is { IsRunning: true } camera ? camera : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set => SetShape(ref field, value);
    } = 5;

    /// <summary>The draw layers from back to front. An unknown name draws behind them all.</summary>
    public string[] Layers { get; init; } = [Renderer.DefaultLayer];

    public float Aspect => Display.Aspect;
    public float PixelsPerUnit => Display.Height / (2 * OrthographicSize);

    protected override int CreationOrder => int.MinValue;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Object.Position.XY)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Size / 2) / PixelsPerUnit + Object.Position.XY;

    protected override void OnEnabled() => main.Value = this;
}
