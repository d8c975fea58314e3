namespace Jigsaw.Platform;

public sealed partial class SceneObject
{
    internal readonly List<Component> ComponentList = [];

    public IReadOnlyList<Component> Components => ComponentList;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation hook has run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        Reshaped();
        if (IsActive)
            Component.Wake([component]);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in ComponentList)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        foreach (var child in ChildList)
            if (includeInactive || child.ActiveSelf)
                child.Gather(found, includeInactive);
    }
}
