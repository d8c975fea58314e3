/*
 * Keeps returned objects switched off under one shelf object, in a stack for each template, and
 * hands out the last one returned first. The Pooled component that Take puts on a new object
 * remembers its template, which is how Return finds the stack.
 */
namespace Jigsaw.Platform;

/// <summary>Reuses objects made from templates. A returned object is deactivated and waits outside its old parent.</summary>
public static class ObjectPool
{
    private static readonly PerRun<Dictionary<Template, Stack<SceneObject>>> spares = new(() => []);
    private static readonly PerRun<SceneObject?> shelf = new();

    public static SceneObject Take(Template template, SceneObject parent)
    {
        var waiting = SparesOf(template);
        while (waiting.TryPop(out var spare))
        {
            // A spare can die while it waits, for example when a scene load destroys the shelf,
            // but its entry stays in the stack.
            if (!spare.IsAlive)
                continue;
            spare.SetParent(parent);
            spare.SetActive(true);
            return spare;
        }
        return Scene.Add(template.Build().With(new Pooled(template)), parent);
    }

    /// <summary>An object that did not come from the pool is destroyed instead.</summary>
    public static void Return(SceneObject spare)
    {
        spare.SetActive(false);
        // Get looks only at the object itself, so a child of a pooled object counts as foreign.
        if (spare.Get<Pooled>() is not { } pooled)
        {
            spare.Destroy();
            return;
        }
        shelf.Value = shelf.Value.IfAlive() ?? Scene.Add(new SceneObject("Pool").Hidden());
        spare.SetParent(shelf.Value);
        SparesOf(pooled.Template).Push(spare);
    }

    private static Stack<SceneObject> SparesOf(Template template) =>
        spares.Value.TryGetValue(template, out var waiting) ? waiting : spares.Value[template] = new();

    private sealed class Pooled(Template template) : Component
    {
        public Template Template => template;
    }
}
