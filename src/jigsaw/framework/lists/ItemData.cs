namespace Pellam.MVP;

/// <summary>Data that tells the views bound to it when it has changed.</summary>
public class ItemData
{
    private Action<ItemData>? _onBindingData;

    public void Binding(Action<ItemData> callback) => _onBindingData += callback;

    public void UnBinding(Action<ItemData> callback) => _onBindingData -= callback;

    public void UpdateData() => _onBindingData?.Invoke(this);
}
