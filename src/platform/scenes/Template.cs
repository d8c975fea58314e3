namespace Jigsaw.Platform;

/// <summary>A recipe for a tree of scene objects.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>The class of the component that the tree is about, if there is one.</summary>
    public virtual Type? ComponentType => null;

    /// <summary>A fresh tree outside the scene, to be nested in another template.</summary>
    public SceneObject Build() => build();

    /// <summary>A fresh tree in the scene, its creation hooks run.</summary>
    public SceneObject CreateObject(SceneObject? parent = null) => Scene.Add(Build(), parent);

    /// <summary>A main component on no object, for questions about its kind.</summary>
    public virtual Component? Sample() => null;
}

/// <summary>
/// A template about one component. The builder gets the new component, binds its fields and returns the tree; the
/// component goes on the root unless the builder attached it somewhere else.
/// </summary>
public sealed class Template<T>(Func<T, SceneObject> build) : Template(() => Assemble(build))
    where T : Component, new()
{
    public override Type ComponentType => typeof(T);

    public SceneObject Build(out T component)
    {
        var root = Build();
        component = root.GetInChildren<T>(includeInactive: true)!;
        return root;
    }

    public T Create(SceneObject? parent = null)
    {
        Scene.Add(Build(out var component), parent);
        return component;
    }

    public override T Sample() => new();

    private static SceneObject Assemble(Func<T, SceneObject> build)
    {
        var component = new T();
        var root = build(component);
        if (component.Host is null)
        {
            root.Name = typeof(T).Name;
            root.Add(component);
        }
        return root;
    }
}
