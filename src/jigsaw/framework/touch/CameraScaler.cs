/*
 * On start, sets the camera's orthographic size in inverse proportion to its aspect, which keeps
 * the visible width constant.
 */
namespace Korrin.MiniGames;

/// <summary>Widens a camera's view on screens no wider than the canvas's reference.</summary>
public sealed class CameraScaler : Component
{
    public Vector2 _sizeRatio = new(16, 9);
    public float _orthoRatio = 7.8f;
    public bool _isPortrait = true;
    public CanvasScaler mainCanvasScaler = null!;
    public Camera _camera = null!;

    private const float TabletAspect = 0.6f;

    public bool IsIpadRatio() => Camera.Main!.Aspect > TabletAspect;

    protected override void OnStart()
    {
        // With the default fields and an aspect of 0.5, the size is 16 / 9 / 0.5 * 7.8, about
        // 27.7.
        if (!mainCanvasScaler.IsScreenWider)
            _camera.OrthographicSize = _sizeRatio.X / _sizeRatio.Y / _camera.Aspect * _orthoRatio;
    }
}
