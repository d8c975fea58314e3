using System.Reflection;

namespace Pellam.Scheduling;

/// <summary>A handle through which a scheduled run can be stopped.</summary>
public sealed record InvokeId(Routine routine);

/// <summary>One step of a sequence: a wait in game time, then an action.</summary>
public sealed record Executable(float delay, Action action);

/// <summary>
/// Runs things later, as routines of its owner, which must be a component. The forms that name a method answer null,
/// and schedule nothing, when the owner has no public method of that name.
/// </summary>
public sealed class Executer(object owner)
{
    public readonly object @object = owner;
    public readonly Component? mb = owner as Component;

    public InvokeId ExecuteSequences(params Executable[] steps) => Start(Sequence(steps));

    public InvokeId DelayExecute(float seconds, params Action[] actions) =>
        Start(After([Wait.Seconds(seconds)], actions));

    public InvokeId DelayExecute(float seconds, Action<object?[]> action, params object?[] parameters) =>
        DelayExecute(seconds, () => action(parameters));

    public InvokeId? DelayExecute(float seconds, string methodName, params object?[] parameters) =>
        Method(methodName) is { } method ? DelayExecute(seconds, method, parameters) : null;

    public InvokeId DelayExecuteUnscale(float seconds, params Action[] actions) =>
        Start(After([Wait.RealSeconds(seconds)], actions));

    /// <summary>At least one frame passes.</summary>
    public InvokeId DelayExecuteByFrame(int frames, Action action) =>
        Start(After(Enumerable.Repeat(Wait.Frame, Math.Max(frames, 1)), action));

    public InvokeId ConditionExecute(Func<bool> condition, Action<object?[]> action, params object?[] parameters) =>
        Start(After([Wait.Until(condition)], () => action(parameters)));

    public InvokeId? ConditionExecute(Func<bool> condition, string methodName, params object?[] parameters) =>
        Method(methodName) is { } method ? ConditionExecute(condition, method, parameters) : null;

    public void StopExecute(InvokeId? id) => id?.routine.Stop();

    /// <summary>Also stops the routines that the owner started itself.</summary>
    public void StopAllExecute() => mb!.StopAllRoutines();

    private static IEnumerator<Wait> Sequence(Executable[] steps)
    {
        foreach (var (delay, action) in steps)
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    private static IEnumerator<Wait> After(IEnumerable<Wait> waits, params Action[] actions)
    {
        foreach (var wait in waits)
            yield return wait;
        actions.ForEach(action => action());
        yield return Wait.Frame;
    }

    private InvokeId Start(IEnumerator<Wait> steps) => new(mb!.StartRoutine(steps));

    private Action<object?[]>? Method(string name) =>
        Array.Find(@object.GetType().GetMethods(), method => method.Name == name) is { } found
            ? parameters => found.Invoke(@object, BindingFlags.DoNotWrapExceptions, null, parameters, null)
            : null;
}
