/// <summary>Jumps along Catmull-Rom curves.</summary>
public static class TweenPathExt
{
    /// <summary>
    /// The lift applies to the midpoint alone, straight up. Note that jumpPower comes before
    /// duration here, unlike in the overloads with offsets.
    /// </summary>
    public static Tween TweenJump3D(this SceneObject transform, Vector3 target, float jumpPower, float duration) =>
        transform.TweenJump3D(target, duration, Vector3.UnitY * jumpPower);

    /// <summary>
    /// From (0,0,0) to (4,0,0) with an offset of (0,2,0), the curve passes through (2,2,0).
    /// </summary>
    public static Tween TweenJump3D(
        this SceneObject transform,
        Vector3 target,
        float duration,
        Vector3 midPointOffset
    ) =>
        transform.TweenPath([transform.Position, (transform.Position + target) / 2 + midPointOffset, target], duration);

    public static Tween TweenJump3D(
        this SceneObject transform,
        Vector3 target,
        float duration,
        Vector3 midPointOffset1,
        Vector3 midPointOffset2
    )
    {
        // The position is read at the call. Going from x 0 to x 9, the inner points lie at 3 and 6
        // before their offsets.
        var (from, third) = (transform.Position, (target - transform.Position) / 3);
        return transform.TweenPath(
            [from, from + third + midPointOffset1, from + 2 * third + midPointOffset2, target],
            duration
        );
    }

    public static Tween TweenJump2D(
        this SceneObject transform,
        Vector3 from,
        Vector3 target,
        float duration,
        Vector3 midPointOffset
    )
    {
        // Both ends are flattened to z 0, but a z in midPointOffset still counts.
        var (start, end) = (from.XY.WithZ(0), target.XY.WithZ(0));
        return transform.TweenPath([start, (start + end) / 2 + midPointOffset, end], duration);
    }

    /// <summary>
    /// The y is a distance, added to the height at the time of the call.
    /// </summary>
    public static Tween TweenMoveByY(this SceneObject transform, float y, float duration) =>
        transform.TweenY(transform.Position.Y + y, duration);
}
