/*
 * Ties a component to one data item: setting the source hooks the callback and also runs it at
 * once, so the view fills without waiting for UpdateData.
 */
namespace Pellam.MVP;

/// <summary>A component that follows one data item until it is destroyed.</summary>
public abstract class DataBinding : Component
{
    private ItemData? _data;

    public void SetDataSource(ItemData item)
    {
        // Must precede the assignment, since it detaches from the item in _data.
        UnBinding(OnBindingData);
        _data = item;
        item.Binding(OnBindingData);
        OnBindingData(item);
    }

    public void UnBinding(Action<ItemData> callback) => _data?.UnBinding(callback);

    public T? GetData<T>()
        where T : ItemData => _data as T;

    protected abstract void OnBindingData(ItemData item);

    protected override void OnDestroyed() => UnBinding(OnBindingData);
}
