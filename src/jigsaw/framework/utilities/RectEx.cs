/*
 * Computes an axis-aligned rectangle from the object's position, scale and offset, and tests
 * points and other rectangles against it. TouchObject2D uses it to decide whether a press hits.
 * GetRect works from the current values at each call, so moving or scaling the object takes effect
 * at once.
 */
using System.Diagnostics;

namespace Pellam;

/// <summary>The touch rectangle of an object in the world.</summary>
public sealed class RectEx : Component
{
    public float _width;
    public float _height;
    public Vector3 _offset;

    /// <summary>Debug builds outline the rectangle.</summary>
    public bool _showDebug;
    public Vector2 _scaleTouch = Vector2.One;

    private const float OutlineWidth = 0.03f;

    private static readonly Color OutlineColor = new(1, 0.92156863f, 0.015686275f);

    private Polyline? outline;

    public Vector2 ScaleTouch
    {
        get => _scaleTouch;
        set => _scaleTouch = value;
    }

    /// <summary>In world units.</summary>
    public Rect GetRect()
    {
        // The touch scale multiplies the offset as well as the size. World scale 2 and touch scale
        // 1.5 turn a width of 1 into 3 and an offset of 0.5 into 1.5.
        var scale = Object.WorldScale.XY * ScaleTouch;
        return Rect.Around(Object.Position.XY + scale * _offset.XY, scale * new Vector2(_width, _height));
    }

    public bool IsHitTest(Vector3 worldPoint) => IsContainsPoint(worldPoint.XY);

    public bool IsContainsPoint(Vector2 point) => GetRect().Contains(point);

    public bool IsIntersect(RectEx other) => IsIntersectRect(other.GetRect());

    public bool IsIntersectRect(Rect rect) => GetRect().Overlaps(rect);

    public void SetSize(float width, float height) => (_width, _height) = (width, height);

    public Vector2 GetRandomPos() => GetRect().Min + GetRect().Size * new Vector2(Rng.Value, Rng.Value);

    public bool IsNone() => false;

    protected override void OnFrameEnd() => DrawOutline();

    [Conditional("DEBUG")]
    private void DrawOutline()
    {
        // Runs before the early return so that an existing outline is hidden when _showDebug goes
        // off.
        outline?.Enabled = _showDebug;
        if (!_showDebug)
            return;
        outline ??= Scene
            .Add(new SceneObject("Outline"), Object)
            .Add(new Polyline { Color = OutlineColor, Width = OutlineWidth });
        outline.Object.LocalPosition = new Vector3(0, 0, _offset.Z);
        var rect = GetRect();
        // The first corner is repeated at the end to close the line.
        Vector2[] corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft];
        // GetRect is in world units, while the outline hangs under this object, so the corners are
        // converted to local space.
        outline.Points = corners.Map(corner => Object.ToLocal(rect.Min + rect.Size * corner).WithZ(0));
    }
}
