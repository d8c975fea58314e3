/// <summary>Sizes the main camera so that one sprite just fits the screen.</summary>
public sealed class CameraScript : Component
{
    public SpriteRenderer rink = null!;

    protected override void OnStart()
    {
        var size = rink.Bounds.Size;
        Camera.Main!.OrthographicSize = MathF.Max(size.Y, size.X / Display.Aspect) / 2;
    }
}
