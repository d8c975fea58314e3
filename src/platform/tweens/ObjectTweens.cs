/*
 * Builds tweens that move, size, scale or turn a scene object. Each hands over a way to read the
 * property and a way to write it; the tween reads its starting value when its delay ends and then
 * writes in each frame it runs. Vectors go through Line, which passes the target to the
 * constructor, while single numbers go through Tweens.Value and are bound afterwards. A tween is
 * already registered to play when it is returned, and one of zero seconds has already written its
 * end value.
 */
namespace Jigsaw.Platform;

/// <summary>Tweens of an object's place and size.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Line(target, () => target.Position, value => target.Position = value, to, seconds);

        /// <summary>Moves in the plane and leaves the depth to other tweens.</summary>
        public Tween<Vector2> TweenXY(Vector2 to, float seconds) =>
            Line(target, () => target.Position.XY, xy => target.Position = xy.WithZ(target.Position.Z), to, seconds);

        // Axis numbers index the vector: 0 is X, 1 is Y and 2 is Z.
        public Tween<float> TweenX(float to, float seconds) => target.TweenWorldAxis(0, to, seconds);

        public Tween<float> TweenY(float to, float seconds) => target.TweenWorldAxis(1, to, seconds);

        public Tween<float> TweenZ(float to, float seconds) => target.TweenWorldAxis(2, to, seconds);

        public Tween<float> TweenLocalX(float to, float seconds) => target.TweenLocalAxis(0, to, seconds);

        public Tween<float> TweenLocalY(float to, float seconds) => target.TweenLocalAxis(1, to, seconds);

        public Tween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Line(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds);

        public Tween<Vector2> TweenSizeDelta(Vector2 to, float seconds) =>
            Line(target, () => target.SizeDelta, value => target.SizeDelta = value, to, seconds);

        // Each axis runs from its own value, whereas the single-number overload starts all three
        // from X: a scale of (2, 1, 1) sent to 4 passes through 3 on every axis.
        public Tween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Line(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

        /// <summary>The same scale on every axis.</summary>
        public Tween<float> TweenScale(float to, float seconds) =>
            Tweens
                .Value(() => target.LocalScale.X, value => target.LocalScale = new(value), to, seconds)
                .BoundTo(target);

        // Blends the plain number and does not look for the shorter way round: from 350 to 10 it
        // turns back through 180.
        public Tween<float> TweenRotation(float degrees, float seconds) =>
            Tweens.Value(() => target.Rotation, value => target.Rotation = value, degrees, seconds).BoundTo(target);

        /// <summary>Moves at an even pace along a Catmull-Rom curve from where the object is, through world points.</summary>
        public Tween<Vector3> TweenPath(IReadOnlyList<Vector3> points, float seconds, int resolution = 10)
        {
            // Built at the first call of the curve, because only then is the starting position
            // known. Later calls and loops reuse it, so changes to the list of points count only
            // until then.
            CatmullRomPath? path = null;
            return new(
                target,
                () => target.Position,
                value => target.Position = value,
                (from, t) => (path ??= new CatmullRomPath(from, points, resolution)).At(t),
                seconds
            );
        }

        // Reads the position again at every write and replaces one element, so tweens of different
        // axes can run side by side without undoing each other.
        private Tween<float> TweenWorldAxis(int axis, float to, float seconds) =>
            Tweens
                .Value(
                    () => target.Position[axis],
                    v => target.Position = target.Position.WithElement(axis, v),
                    to,
                    seconds
                )
                .BoundTo(target);

        private Tween<float> TweenLocalAxis(int axis, float to, float seconds) =>
            Tweens
                .Value(
                    () => target.LocalPosition[axis],
                    value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
                    to,
                    seconds
                )
                .BoundTo(target);
    }

    private static Tween<Vector2> Line(
        SceneObject target,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 to,
        float seconds
    ) => new(target, read, write, (from, t) => Vector2.Lerp(from, to, t), seconds);

    private static Tween<Vector3> Line(
        SceneObject target,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 to,
        float seconds
    ) => new(target, read, write, (from, t) => Vector3.Lerp(from, to, t), seconds);
}
