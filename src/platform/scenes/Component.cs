namespace Jigsaw.Platform;

/// <summary>Behaviour or a look attached to a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract partial class Component : SceneItem
{
    private SceneObject? host;

    public SceneObject Object => host ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>A disabled component gets no frames, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            host?.Reshaped();
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal override SceneObject? Host => host;

    /// <summary>Among components that become active together, lower numbers run their hooks first.</summary>
    protected virtual int CreationOrder => 0;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>
    /// Runs the first step at once and the rest over the following frames, until the object is deactivated or
    /// destroyed. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Scene.Doom(this);

    public override string ToString() => $"{host?.Name} ({GetType().FullName})";

    /// <summary>Once, when the object is first active; a template has bound every field by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame hook and before the object is first drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, when rectangles have their final sizes.</summary>
    protected virtual void OnAfterLayout() { }

    protected virtual void OnFrameEnd() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation hook ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Every quit hook runs before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>For setters: stores a changed value and asks for a new picture.</summary>
    protected void SetLook<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        host?.Redraw();
    }

    /// <summary>For setters: stores a changed value and asks for a new layout.</summary>
    protected void SetShape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        host?.Reshaped();
    }
}
