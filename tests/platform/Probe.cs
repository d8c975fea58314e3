/*
 * Lets a test see when the engine calls a component, by noting lifecycle hooks in a list that
 * several probes can share to show their order; the two frame hooks note nothing and run an action
 * that the test may set.
 */
namespace Jigsaw.Tests.Platform;

/// <summary>Writes each hook that it gets into a shared journal.</summary>
internal sealed class Probe(List<string> journal, string name = "", int order = 0) : Component
{
    public Action? EveryFrame { get; set; }
    public Action? AtFrameEnd { get; set; }

    protected override int CreationOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EveryFrame?.Invoke();

    protected override void OnFrameEnd() => AtFrameEnd?.Invoke();

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Without a journal the notes go to a list that nobody else holds, for tests that only need a
    /// component to run routines or frame actions.
    /// </summary>
    public static Probe InScene(List<string>? journal = null, string name = "") =>
        Scene.Add(new SceneObject()).Add(new Probe(journal ?? [], name));

    /// <summary>
    /// Trimming drops the leading space of a probe without a name: "create", but "a create" for one
    /// named a.
    /// </summary>
    private void Note(string hook) => journal.Add($"{name} {hook}".Trim());
}
