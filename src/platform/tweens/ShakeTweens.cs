namespace Jigsaw.Platform;

/// <summary>Tweens that swing around a value and end on it. Vibrato is the number of swings a second.</summary>
public static class ShakeTweens
{
    extension(SceneObject target)
    {
        /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
        public Tween ShakePosition(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            Swing(
                target,
                () => target.LocalPosition,
                value => target.LocalPosition = value,
                Shakes(seconds, strength, vibrato, randomness, fadeOut),
                seconds
            );

        public Tween ShakeScale(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            Swing(
                target,
                () => target.LocalScale,
                value => target.LocalScale = value,
                Shakes(seconds, strength, vibrato, randomness, fadeOut),
                seconds
            );

        public Tween ShakeRotation(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            Swing(
                target,
                () => new(target.Rotation),
                value => target.Rotation = value.X,
                Shakes(seconds, strength, vibrato, randomness, fadeOut),
                seconds
            );

        /// <param name="elasticity">How far the back swings go, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            int count = SwingCount(seconds, vibrato);
            var offsets = Enumerable
                .Range(0, count)
                .Select(i => punch * Fading(i, count) * (i % 2 == 0 ? 1 : -elasticity));
            return Swing(target, () => target.LocalScale, value => target.LocalScale = value, offsets, seconds);
        }
    }

    private static int SwingCount(float seconds, int vibrato) => Math.Max(1, (int)(seconds * vibrato));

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
            degrees += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            yield return new Vector3(cos, sin, 0) * strength * (fadeOut ? Fading(i, count) : 1);
        }
    }

    private static Tween Swing(
        SceneObject target,
        Func<Vector3> read,
        Action<Vector3> write,
        IEnumerable<Vector3> offsets,
        float seconds
    )
    {
        Vector3[] keys = [Vector3.Zero, .. offsets, Vector3.Zero];
        return new Tween<Vector3>(target, read, write, (rest, t) => rest + OffsetAt(t), seconds).Eased(Ease.Linear);

        Vector3 OffsetAt(float t)
        {
            float position = t * (keys.Length - 1);
            int key = Math.Min((int)position, keys.Length - 2);
            return Vector3.Lerp(keys[key], keys[key + 1], Ease.OutQuad.At(position - key));
        }
    }
}
