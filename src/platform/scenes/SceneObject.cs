namespace Jigsaw.Platform;

/// <summary>
/// A node of the scene: a place, a rectangle, components and children. A new one is outside the scene and runs no
/// hooks until <see cref="Scene.Add"/> takes it or it gets a parent that is inside, so a tree can be built whole first.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : SceneItem
{
    internal readonly List<SceneObject> ChildList = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>On a root: the tree keeps running while the game is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>The object's rectangle takes presses, and keeps them from what is under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary><see cref="Destroy"/> has been called on this object.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsSceneRoot { get; set; }
    internal bool IsKept { get; private set; }
    internal override SceneObject Host => this;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of <paramref name="parent"/>'s children, keeping its local values.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent is null)
        {
            Scene.Add(this);
            return;
        }
        Detach();
        Parent = parent;
        parent.ChildList.Add(this);
        RefreshActivity();
        Reshaped();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.ChildList is not { } siblings)
            return;
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings[index] == this)
            return;
        siblings.Remove(this);
        siblings.Insert(index, this);
        Reshaped();
    }

    public void MoveToFirst() => SetSiblingIndex(0);

    /// <summary>The last child is drawn on top.</summary>
    public void MoveToLast() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a path of names such as "Panel/Title".</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? found = this;
        foreach (string step in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == step);
        return found;
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The whole tree that holds this object survives scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Runtime.Current.Scene.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Dismantle();
        Detach();
    }

    public override string ToString() => Name;

    internal void Detach()
    {
        Reshaped();
        Parent?.ChildList.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            Runtime.Current.Scene.RootList.Remove(this);
        IsSceneRoot = false;
    }

    internal void RefreshActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return;
        List<Component> affected = [];
        SpreadActivity(active, affected);
        Runtime.Current.Stage.InvalidateLayout();
        if (active)
            Component.Wake(affected);
        else
            affected.ForEach(static component => component.Deactivate());
    }

    internal void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            if (child.ActiveSelf && !child.IsDestroyed)
                child.SpreadActivity(active, affected);
    }

    private void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in ComponentList.ToArray())
            component.End();
        foreach (var child in ChildList.ToArray())
            child.Dismantle();
    }
}
