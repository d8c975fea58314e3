/*
 * Takes a component from attachment to destruction and decides which per-frame hooks it gets. Wake
 * creates a whole batch, then SyncRunning compares what should run with IsRunning; on a change it
 * runs the disable hook, or offers the component to the scene's hook lists and runs the enable
 * hook. Those lists later call RunHook.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Jigsaw.Platform;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    Frame = 2,
    AfterLayout = 4,
    FrameEnd = 8,
}

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> hooksByType = new();

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The scene's hook lists that hold this component.</summary>
    internal FrameHooks ListedFor { get; set; }

    /// <summary>The hooks that the class overrides: the thousands of sprites on a board cost nothing per frame.</summary>
    internal FrameHooks Hooks => hooksByType.GetOrAdd(GetType(), FindHooks);

    /// <summary>All creation hooks run before any enable hook, so that the latter find their neighbours ready.</summary>
    internal static void Wake(List<Component> components)
    {
        // OrderBy is stable, so equal numbers keep their given order: 0, -5, 0 run as -5, 0, 0.
        // The sorted copy leaves the caller's list alone.
        if (components.Exists(static component => component.CreationOrder != 0))
            components = [.. components.OrderBy(static component => component.CreationOrder)];
        components.ForEach(static component => component.Create());
        components.ForEach(static component => component.SyncRunning());
    }

    internal void AttachTo(SceneObject owner) =>
        host = host is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    internal void Deactivate()
    {
        StopAllRoutines();
        SyncRunning();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        // The setter calls SyncRunning, so a running component gets its disable hook here, before
        // the destruction hook.
        Enabled = false;
        StopAllRoutines();
        if (IsCreated)
            Guard.Run(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    internal void RunHook(FrameHooks hook)
    {
        switch (hook)
        {
            case FrameHooks.Start:
                // Set before the hook runs: the starting list drops a started component on its
                // next pass and refuses it from then on.
                HasStarted = true;
                Guard.Run(this, static component => component.OnStart());
                break;
            case FrameHooks.Frame:
                Guard.Run(this, static component => component.OnFrame());
                break;
            case FrameHooks.AfterLayout:
                Guard.Run(this, static component => component.OnAfterLayout());
                break;
            case FrameHooks.FrameEnd:
                Guard.Run(this, static component => component.OnFrameEnd());
                break;
        }
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    private static FrameHooks FindHooks(Type type)
    {
        return If(nameof(OnStart), FrameHooks.Start)
            | If(nameof(OnFrame), FrameHooks.Frame)
            | If(nameof(OnAfterLayout), FrameHooks.AfterLayout)
            | If(nameof(OnFrameEnd), FrameHooks.FrameEnd);

        // A method whose most derived declaration is still in Component is not overridden. The
        // empty parameter list selects the overload without arguments.
        FrameHooks If(string overridden, FrameHooks hook) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Component)
                ? FrameHooks.None
                : hook;
    }

    private void Create()
    {
        // An earlier creation hook in the batch may have switched the object off; the component
        // then waits for the next activation.
        if (IsCreated || IsDestroyed || !Object.IsActive)
            return;
        IsCreated = true;
        Guard.Run(this, static component => component.OnCreate());
    }

    private void SyncRunning()
    {
        // IsCreated must come first: Enabled can be set before attachment, when Object would
        // throw.
        bool shouldRun = IsCreated && Enabled && !IsDestroyed && Object.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Guard.Run(this, static component => component.OnDisabled());
            return;
        }
        // A class without a start hook counts as started at once, since HookList holds back the
        // other hooks until HasStarted is true.
        HasStarted |= !Hooks.HasFlag(FrameHooks.Start);
        Runtime.Current.Scene.List(this);
        Guard.Run(this, static component => component.OnEnabled());
    }
}
