using System.Collections.Concurrent;

namespace Jigsaw.Platform;

/// <summary>
/// One run of the game: the scene, the clocks and all state that lasts until quitting. It belongs to the thread that
/// made it. Disposing it is quitting; a new one on the same data folder is a restart.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> facilities = [];
    private readonly List<IDisposable> owned = [];
    private readonly ConcurrentQueue<Action> gameInbox = new();
    private readonly ConcurrentQueue<Action> platformInbox = new();
    private object?[] slots = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed ?? options.Clock.GetUtcNow().UtcTicks);
        Stage = new Stage(this);
        Pointer = new Pointer(this);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }
    public Scene Scene { get; } = new();
    public Stage Stage { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Workers Workers => field ??= new Workers(this);

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool HasQuit { get; private set; }

    internal static Runtime? CurrentOrNull => current;
    internal Dice Dice { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The host's implementation of a facility such as storage, the network or an outside service.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class => (T?)Current.facilities.GetValueOrDefault(typeof(T));

    /// <summary>Makes a facility available to <see cref="Get{T}"/>. A disposable one is disposed after quitting.</summary>
    public T Provide<T>(T facility)
        where T : class
    {
        facilities[typeof(T)] = facility;
        if (facility is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
        return facility;
    }

    /// <summary>From any thread: runs the action at the start of the game's next frame.</summary>
    public void Post(Action action)
    {
        gameInbox.Enqueue(action);
        Waken?.Invoke();
    }

    /// <summary>Like <see cref="Post"/>, for the platform's own work, which goes on while the game is paused.</summary>
    public void PostEvenIfPaused(Action action)
    {
        platformInbox.Enqueue(action);
        Waken?.Invoke();
    }

    public void Dispose()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        current = this;
        Scene.Quit();
        Workers.Stop();
        Stage.Release();
        for (int i = owned.Count - 1; i >= 0; i--)
            Guard.Run(owned[i].Dispose);
        current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
