/*
 * Advances an iterator of Wait values on behalf of a component. RoutineRunner calls Step once at
 * the start without a due test, then Resume for each phase, which acts only when the current wait
 * belongs to that phase. An exception from a step or condition is logged and ends the routine.
 */
namespace Jigsaw.Platform;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    // Frame lengths add up with rounding errors; without this slack a wait of whole frames could take one more.
    private const float Slack = 1e-4f;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Once the owner's epoch differs from this copy, the routine counts as ended.
    /// </summary>
    private readonly int epoch;
    private Wait wait;
    private float waited;
    private long waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = owner.IsDestroyed || !owner.Object.IsActive;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal void Resume(RoutinePhase phase, Runtime runtime)
    {
        if (IsRunning && wait.Phase == phase && runtime.Runs(owner.Object))
            Step(runtime, onlyWhenDue: true);
    }

    internal void Step(Runtime runtime, bool onlyWhenDue)
    {
        try
        {
            if (onlyWhenDue && !IsDue(runtime))
                return;
            // Waits of zero or less run straight on; a null duration fails the comparison and so
            // does wait.
            do
            {
                ended |= !steps.MoveNext();
            } while (IsRunning && steps.Current.Duration <= 0);
            (wait, waited, waitingSince) = (IsRunning ? steps.Current : default, 0, runtime.FrameCount);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }

    internal bool MayRest(Runtime runtime, ref float rest)
    {
        if (!IsRunning || !runtime.Runs(owner.Object))
            return true;
        if (wait.Phase != RoutinePhase.Frame || wait.Duration is not { } duration)
            return false;
        // A wait of 2 with 0.5 waited leaves 1.5 to convert; a null result leaves the rest
        // unshortened.
        if (runtime.RealSeconds(duration - waited, wait.IsRealTime) is { } left)
            rest = MathF.Min(rest, left);
        return true;
    }

    private bool IsDue(Runtime runtime)
    {
        if (wait.Phase != RoutinePhase.Frame)
            return wait.Condition?.Invoke() ?? true;
        // The frame that set the wait doesn't count towards it.
        if (waitingSince == runtime.FrameCount)
            return false;
        waited += wait.IsRealTime ? runtime.RealDelta : runtime.Delta;
        // A wait of 0.5 is due at 0.49995; one without a duration, at the next frame.
        return waited + Slack >= (wait.Duration ?? 0);
    }
}
