namespace Jigsaw.Platform;

/// <summary>Tweens of plain values, delayed calls, and the settings that every tween takes.</summary>
public static class Tweens
{
    public static Tween<float> Value(Func<float> read, Action<float> write, float to, float seconds) =>
        new(null, read, write, (from, t) => float.Lerp(from, to, t), seconds);

    public static Tween<float> Value(float from, float to, float seconds, Action<float> write) =>
        Value(() => from, write, to, seconds);

    /// <summary>Calls the action after some scaled seconds, whatever is destroyed meanwhile unless it is bound.</summary>
    public static Tween Delay(float seconds, Action action) => new Sequence().Interval(seconds).Then(action);

    public static void Kill(object id) => Runtime.Current.Tweens.Kill(tween => id.Equals(tween.Id));

    public static void KillTweens(this SceneItem target) =>
        Runtime.Current.Tweens.Kill(tween => tween.Target == target);

    extension<T>(T tween)
        where T : Tween
    {
        public T After(float seconds) => tween.Set(() => tween.SetDelay(seconds));

        public T Eased(Ease ease) => tween.Set(() => tween.Ease = ease);

        /// <summary>Each loop starts again from the first value.</summary>
        public T Loop(int count = Tween.Forever) => tween.Set(() => tween.Loops = count);

        /// <summary>
        /// Moves in this many even steps a loop, each held from halfway before it to halfway after. A looping motion
        /// then comes back to the same few pictures, which the stage keeps rather than paints again.
        /// </summary>
        public T InSteps(int steps) => tween.Set(() => tween.Steps = steps);

        public T InRealTime() => tween.Set(() => tween.IsRealTime = true);

        public T WithId(object id) => tween.Set(() => tween.Id = id);

        /// <summary>Ends silently when <paramref name="target"/> is destroyed.</summary>
        public T BoundTo(SceneItem target) => tween.Set(() => tween.Target = target);

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused() => tween.Set(() => tween.IsPaused = true);

        /// <summary>Runs when the delay has ended.</summary>
        public T OnStart(Action action) => tween.Set(() => tween.Started += action);

        public T OnUpdate(Action action) => tween.Set(() => tween.Updated += action);

        public T Then(Action action) => tween.Set(() => tween.Completed += action);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}
