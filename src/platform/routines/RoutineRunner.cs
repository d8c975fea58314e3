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

    // Routines started during a phase have had their first step, and wait for the phase's next turn.
    public void Resume(RoutinePhase phase)
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase, runtime);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
