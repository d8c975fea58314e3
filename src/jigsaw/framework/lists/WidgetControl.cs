namespace Pellam.MVP;

/// <summary>The look of an item.</summary>
public class ItemVisuals : Component;

/// <summary>A binding with a view component beside it.</summary>
public abstract class WidgetControl<T> : DataBinding
    where T : Component
{
    private T? _view;

    public T? View
    {
        get
        {
            _view = _view.IfAlive() ?? Get<T>();
            if (_view is null)
                Log.Error($"Attached T expected to have a Visuals of Type {typeof(T).Name}");
            return _view;
        }
    }
}
