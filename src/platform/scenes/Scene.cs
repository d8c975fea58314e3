/*
 * Holds the root objects and drives what happens to them during a frame. Running components are
 * offered to four hook lists, one for each per-frame hook, and each list is run by its own
 * internal method. Destruction through Doom and scene loads are only recorded when requested;
 * FinishFrame carries them out, first the doomed items, then the replacement of the roots. The
 * static members work on the scene of the current runtime.
 */
namespace Jigsaw.Platform;

/// <summary>All the objects of a run, and the named scenes that can replace them.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> RootList = [];

    private readonly HookList starting = new(FrameHooks.Start);
    private readonly HookList everyFrame = new(FrameHooks.Frame);
    private readonly HookList afterLayout = new(FrameHooks.AfterLayout);
    private readonly HookList frameEnd = new(FrameHooks.FrameEnd);
    private readonly Queue<SceneItem> doomed = new();
    private readonly List<SceneDefinition> definitions = [];
    /// <summary>
    /// Null when no load is pending; a later Load in the same frame overwrites an earlier one.
    /// </summary>
    private SceneDefinition? loading;

    public static IReadOnlyList<SceneObject> Roots => Current.RootList;

    /// <summary>The name of the scene loaded last.</summary>
    public static string? Name => Current.LoadedName;

    private static Scene Current => Runtime.Current.Scene;
    private string? LoadedName { get; set; }

    /// <summary>Brings a finished tree into the scene, which runs its creation hooks.</summary>
    public static SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            tree.SetParent(parent);
            return tree;
        }
        // For an object without a parent RefreshActivity reads IsSceneRoot, so the tree must
        // become a root first.
        MakeRoot(tree);
        tree.RefreshActivity();
        return tree;
    }

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        // Gather tests only the switches of children, so the root's own is tested here.
        foreach (var root in Current.RootList)
            if (includeInactive || root.ActiveSelf)
                root.Gather(found, includeInactive);
        return found;
    }

    public static void Define(SceneDefinition definition) => Current.definitions.Add(definition);

    /// <summary>At the end of the frame, replaces every object that is not kept across scenes.</summary>
    public static void Load(string name) => Current.loading = Current.definitions.Single(scene => scene.Name == name);

    /// <summary>
    /// Single throws at the call when no definition, or more than one, has this index.
    /// </summary>
    public static void Load(int buildIndex) =>
        Current.loading = Current.definitions.Single(scene => scene.BuildIndex == buildIndex);

    /// <summary>
    /// A list refuses a component that it already holds, so one disabled and enabled again between
    /// two passes is not listed twice.
    /// </summary>
    internal void List(Component component)
    {
        starting.Offer(component);
        everyFrame.Offer(component);
        afterLayout.Offer(component);
        frameEnd.Offer(component);
    }

    internal void StartPending() => starting.Run();

    internal void RunFrameHooks() => everyFrame.Run();

    internal void RunAfterLayoutHooks() => afterLayout.Run();

    internal void RunFrameEndHooks() => frameEnd.Run();

    internal void Doom(SceneItem item) => doomed.Enqueue(item);

    internal void Announce(Action<Component> hook)
    {
        // FindAll returns a new list, so hooks may change the tree meanwhile; the check skips a
        // component that an earlier hook destroyed.
        foreach (var component in FindAll<Component>())
            if (component.IsCreated && !component.IsDestroyed)
                Guard.Run(component, hook);
    }

    internal void FinishFrame()
    {
        DestroyDoomed();
        if (loading is not { } next)
            return;
        // Cleared before the replacement, so that a Load made by a hook during it stays pending
        // for the next FinishFrame.
        loading = null;
        Guard.Run(next, Replace);
        DestroyDoomed();
    }

    internal void Quit()
    {
        Announce(static component => component.NotifyQuit());
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }

    private static void MakeRoot(SceneObject tree)
    {
        // Detach clears IsSceneRoot, so the flag is set after it.
        tree.Detach();
        tree.IsSceneRoot = true;
        Current.RootList.Add(tree);
    }

    private void Replace(SceneDefinition next)
    {
        foreach (var root in RootList.FindAll(root => !root.IsKept))
            root.DestroyNow();
        LoadedName = next.Name;

        // The roots wake as one batch, so that creation order holds across the whole scene.
        List<Component> waking = [];
        foreach (var root in next.Build().ToList())
        {
            MakeRoot(root);
            // RefreshActivity would wake each root by itself; SpreadActivity only marks the tree
            // as active and collects its components.
            if (root.ActiveSelf)
                root.SpreadActivity(true, waking);
        }
        Runtime.Current.Stage.InvalidateLayout();
        Component.Wake(waking);
        Log.Info($"[Scene] Loaded {next.Name}");
    }

    private void DestroyDoomed()
    {
        // Hooks that run here may doom further items, which the same loop then destroys.
        while (doomed.TryDequeue(out var item))
        {
            if (item is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (item is Component component)
            {
                component.End();
                component.Object.ComponentList.Remove(component);
            }
        }
    }
}
