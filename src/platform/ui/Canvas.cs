namespace Jigsaw.Platform;

/// <summary>
/// The root of a user interface, which covers the screen and draws its tree in order. Without a camera it lies over
/// the whole world, and world units are screen pixels; with one it sorts among that camera's sprites. Its parents must
/// not be scaled, and a canvas inside another has no effect.
/// </summary>
public sealed class Canvas : Component
{
    public Camera? Camera
    {
        get;
        set
        {
            SetShape(ref field, value);
            if (Host?.IsActive == true)
                CoverScreen();
        }
    }

    public string Layer
    {
        get;
        set => SetLook(ref field, value);
    } = Renderer.DefaultLayer;

    public int Order
    {
        get;
        set => SetLook(ref field, value);
    }

    internal ulong DrawOrder =>
        Camera.IsAlive ? Platform.DrawOrder.InWorld(Camera.Layers, Layer, Order, 0) : Platform.DrawOrder.Overlay(Order);

    internal bool IsOutermost => Object.Parent?.GetInParent<Canvas>() is null;

    // Before every other creation hook, so that those see true sizes and positions.
    protected override int CreationOrder => int.MinValue + 1;

    public Vector2 ScreenToWorld(Vector2 point) => Camera.IfAlive()?.ScreenToWorld(point) ?? point;

    public Vector2 WorldToScreen(Vector2 point) => Camera.IfAlive()?.WorldToScreen(point) ?? point;

    internal void CoverScreen()
    {
        if (!IsOutermost)
            return;
        float pixelsPerUnit = Get<CanvasScaler>()?.ScaleFactor ?? 1;
        Object.Size = Display.Size / pixelsPerUnit;
        Object.LocalScale = new Vector3(pixelsPerUnit / (Camera.IfAlive()?.PixelsPerUnit ?? 1));
        Object.Position = ScreenToWorld(Display.Size / 2).WithZ(0);
    }

    protected override void OnCreate() => CoverScreen();
}
