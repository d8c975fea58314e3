namespace Jigsaw.Platform;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Warning($"A routine was not started: {owner} is inactive.");
            return routine;
        }
        routines.Add(routine);
        routine.Step(Runtime.Current, onlyWhenDue: false);
        return routine;
    }

    /// <summary>
    /// Shortens <paramref name="rest"/> to the soonest timed wait, in real seconds. False when a routine needs the
    /// next frame: it waits for a frame, or on a condition, which only a frame can test.
    /// </summary>
    public bool MayRest(Runtime runtime, ref float rest)
    {
        foreach (var routine in routines)
            if (!routine.MayRest(runtime, ref rest))
                return false;
        return true;
    }

    // Routines started during a phase have had their first step, and wait for the phase's next turn.
    public void Resume(RoutinePhase phase)
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase, runtime);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
