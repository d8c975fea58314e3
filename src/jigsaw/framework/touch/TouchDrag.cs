namespace Korrin;

/// <summary>Drags its object, keeping the point where it was grabbed under the pointer.</summary>
public sealed class TouchDrag : TouchObject2D
{
    public Action<Vector3, SceneObject>? _onTouchReleased;
    public Action<Vector3>? _onTouchBegan;

    private Vector3 _touchOffset;

    protected override void OnTouchBegan(Vector3 position)
    {
        _touchOffset = WorldPoint(position) - Object.Position;
        _onTouchBegan?.Invoke(position);
    }

    protected override void OnTouchMove(Vector3 position) => Object.Position = WorldPoint(position) - _touchOffset;

    protected override void OnTouchReleased(Vector3 position) => _onTouchReleased?.Invoke(position, Object);
}
