/*
 * Shakes or punches a scene object by moving a property through a row of offsets that starts and
 * ends at zero. The public methods choose the property and make the offsets, from Shakes or from
 * the punch, and Swing turns them into one tween. Offsets are added to the value read when the
 * tween begins, so it ends where it started. They are drawn once, when the tween is made, so a
 * looping shake repeats the same swings.
 */
namespace Jigsaw.Platform;

/// <summary>Tweens that swing around a value and end on it. Vibrato is the number of swings a second.</summary>
public static class ShakeTweens
{
    // A rotation is one angle, carried in X.
    private static readonly Swung Position = new(it => it.LocalPosition, (it, value) => it.LocalPosition = value);
    private static readonly Swung Scale = new(it => it.LocalScale, (it, value) => it.LocalScale = value);
    /// <summary>
    /// Reading copies the angle to all three parts, but only X is written back, so of a shake's
    /// offset just the cosine part turns the object.
    /// </summary>
    private static readonly Swung Rotation = new(it => new(it.Rotation), (it, value) => it.Rotation = value.X);

    extension(SceneObject target)
    {
        /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
        public Tween ShakePosition(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => Swing(target, Position, Shakes(seconds, strength, vibrato, randomness, fadeOut), seconds);

        public Tween ShakeScale(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => Swing(target, Scale, Shakes(seconds, strength, vibrato, randomness, fadeOut), seconds);

        public Tween ShakeRotation(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => Swing(target, Rotation, Shakes(seconds, strength, vibrato, randomness, fadeOut), seconds);

        /// <param name="elasticity">How far the back swings go, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            int count = SwingCount(seconds, vibrato);
            // With 4 swings and elasticity 0.5 the factors are 1, -0.375, 0.5 and -0.125.
            var offsets = Enumerable
                .Range(0, count)
                .Select(i => punch * Fading(i, count) * (i % 2 == 0 ? 1 : -elasticity));
            return Swing(target, Scale, offsets, seconds);
        }
    }

    /// <summary>
    /// Part swings are dropped, but one is kept: 0.55 seconds at 10 gives 5, and 0.05 seconds gives
    /// 1.
    /// </summary>
    private static int SwingCount(float seconds, int vibrato) => Math.Max(1, (int)(seconds * vibrato));

    /// <summary>
    /// For 5 swings this runs 1, 0.8, 0.6, 0.4, 0.2; the closing zero key in Swing does the rest.
    /// </summary>
    private static float Fading(int swing, int count) => 1 - swing / (float)count;

    private static IEnumerable<Vector3> Shakes(
        float seconds,
        float strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        float degrees = Rng.Range(0f, 360f);
        for (int i = 0, count = SwingCount(seconds, vibrato); i < count; i++)
        {
            // Half a turn sends each swing back across the middle; with randomness 0 they stay on
            // one line.
            degrees += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            yield return new Vector3(cos, sin, 0) * strength * (fadeOut ? Fading(i, count) : 1);
        }
    }

    private static Tween Swing(SceneObject target, Swung property, IEnumerable<Vector3> offsets, float seconds)
    {
        Vector3[] keys = [Vector3.Zero, .. offsets, Vector3.Zero];
        // The whole runs linearly because OffsetAt eases each stretch between keys itself.
        return new Tween<Vector3>(
            target,
            () => property.Read(target),
            value => property.Write(target, value),
            (rest, t) => rest + OffsetAt(t),
            seconds
        ).Eased(Ease.Linear);

        Vector3 OffsetAt(float t)
        {
            float position = t * (keys.Length - 1);
            // At t = 1 with 7 keys, position is 6; capping key at 5 leaves a remainder of 1, which
            // lands on the last key instead of reading past it.
            int key = Math.Min((int)position, keys.Length - 2);
            return Vector3.Lerp(keys[key], keys[key + 1], Ease.OutQuad.At(position - key));
        }
    }

    /// <summary>The property of a scene object that a swing moves, as a vector.</summary>
    private sealed record Swung(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write);
}
