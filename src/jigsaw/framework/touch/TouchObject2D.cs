/*
 * Polls the pointer in OnFrame and tracks one press from its start inside the rectangle to its
 * end. Subclasses override the hooks: began, then moves, then either released or cancelled,
 * depending on where the pointer goes up.
 */
namespace Korrin;

/// <summary>Turns the pointer into notifications for presses that begin in the object's <see cref="RectEx"/>. Positions are on the screen.</summary>
public class TouchObject2D : Component
{
    public RectEx? _rectEx;

    protected Camera _camera = null!;

    private const float LeastSquaredMove = 9.9999994e-11f;

    private Vector3 _lastTouchPosition;
    private bool _isTouchBegan;

    /// <summary>
    /// An override must call this base method, or _camera stays null and WorldPoint fails.
    /// </summary>
    protected override void OnCreate()
    {
        _rectEx ??= Get<RectEx>();
        _camera = Camera.Main!;
    }

    protected virtual void OnTouchReleased(Vector3 position) { }

    protected virtual void OnTouchCancel(Vector3 position) { }

    protected virtual void OnTouchBegan(Vector3 position) { }

    protected virtual void OnTouchMove(Vector3 position) { }

    /// <summary>The world point under a screen position, at the object's own depth.</summary>
    protected Vector3 WorldPoint(Vector3 position) => _camera.ScreenToWorld(position.XY).WithZ(Object.Position.Z);

    protected override void OnFrame()
    {
        var pointer = Pointer.Current;
        var position = pointer.Position.WithZ(0);
        // Tested before the press and release below, so a release at a new place reports the move
        // there first, and the press frame itself reports no move.
        if (_isTouchBegan && position.SqrDistance(_lastTouchPosition) >= LeastSquaredMove)
            OnTouchMove(_lastTouchPosition = position);

        if (pointer.WentDown && !_isTouchBegan && Hits(position))
        {
            _isTouchBegan = true;
            OnTouchBegan(_lastTouchPosition = position);
        }
        else if (pointer.WentUp && _isTouchBegan)
            End(position);
    }

    private void End(Vector3 position)
    {
        _isTouchBegan = false;
        if (Hits(position))
            OnTouchReleased(position);
        else
            OnTouchCancel(position);
    }

    /// <summary>
    /// Without a rectangle the whole screen counts as a hit.
    /// </summary>
    private bool Hits(Vector3 position) =>
        _rectEx is null || _rectEx.IsNone() || _rectEx.IsHitTest(WorldPoint(position));
}
