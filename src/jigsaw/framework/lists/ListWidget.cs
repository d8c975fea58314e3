namespace Pellam.MVP;

/// <summary>Shows a view for each element of a list.</summary>
public sealed class ListWidget : Component
{
    public Template _templateData = null!;

    /// <summary>Where the views go; the component's own object when absent.</summary>
    public SceneObject? _content;
    public readonly List<SceneObject> _listItemView = [];

    private ItemViews Views => new(_content ?? Object, _listItemView);

    public void SetList<T, V>(List<T> items, Action<T, V, int>? binding, Func<T, Template>? chooser = null)
        where V : class => Views.Replace(items, binding, chooser ?? (_ => _templateData));

    public void AddItem<T, V>(T element, Action<T, V, int>? binding, Func<T, Template>? chooser = null)
        where V : class => Views.Add(element, binding, chooser?.Invoke(element) ?? _templateData);
}
