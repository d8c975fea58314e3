namespace Pellam.MVP;

/// <summary>A binding that shows a view for each element of a list.</summary>
public abstract class ListView<T> : DataBinding
{
    public Template _templateData = null!;

    /// <summary>Where the views go; the component's own object when absent.</summary>
    public SceneObject? _content;
    public readonly List<SceneObject> _listItemView = [];
    public List<T> _itemsData = [];

    public void SetListData<V>(List<T> items, Action<T, V, int>? binding)
        where V : class
    {
        _itemsData = items;
        new ItemViews(_content ?? Object, _listItemView).Replace(items, binding, GetTemplateData);
    }

    protected virtual Template GetTemplateData(T element) => _templateData;
}
