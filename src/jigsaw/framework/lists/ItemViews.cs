/*
 * Creates views from templates under a container and records them in the caller's list, in order.
 */
namespace Pellam.MVP;

internal readonly struct ItemViews(SceneObject container, List<SceneObject> views)
{
    public void Replace<T, V>(List<T> items, Action<T, V, int>? binding, Func<T, Template> templateFor)
        where V : class
    {
        container.RemoveAllChildren();
        views.Clear();
        foreach (var item in items)
            Add(item, binding, templateFor(item));
    }

    public void Add<T, V>(T item, Action<T, V, int>? binding, Template template)
        where V : class
    {
        var view = template.CreateObject(container);
        // The count before adding is the new view's index, starting at 0.
        binding?.Invoke(item, view.Get<V>()!, views.Count);
        views.Add(view);
    }
}
