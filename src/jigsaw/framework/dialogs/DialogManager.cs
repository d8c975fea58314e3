namespace Pellam.Core;

/// <summary>Makes dialogs from their templates, and keeps at most one live dialog of each class.</summary>
public sealed partial class DialogManager : SingletonPersistentAutoCreate<DialogManager>
{
    public SceneObject _dialogContainer = null!;
    public Group? canvasGame;
    public SDialogSettings _dialogSettings = SDialogSettings.Ins;

    private readonly Dictionary<Type, Template> _dialogDict = [];
    private readonly Dictionary<Type, DialogBase> _activedDialogs = [];

    /// <summary>Null when the class has no template.</summary>
    public T? ShowDialog<T>(object? parameter = null)
        where T : DialogBase
    {
        var dialog = Live<T>() ?? Create<T>();
        dialog?.SetParameter(parameter);
        dialog?.Show();
        return dialog;
    }

    /// <summary>The live dialog as it is, else a new one, hidden.</summary>
    public T? GetDialog<T>()
        where T : DialogBase => Live<T>() ?? Create<T>()?.Hidden();

    /// <summary>Hides the dialog and forgets it: the next request makes a new one.</summary>
    public T? HideDialog<T>()
        where T : DialogBase
    {
        var dialog = (T?)_activedDialogs.GetValueOrDefault(typeof(T));
        if (dialog.IsAlive)
        {
            _activedDialogs.Remove(typeof(T));
            dialog.Hide();
        }
        return dialog;
    }

    public bool IsShowed<T>()
        where T : DialogBase => Live<T>()?.IsShowed == true;

    public IEnumerator<Wait> IEShowDialog<T>(Func<bool> trigger, float extraDelay = 0)
        where T : DialogBase
    {
        yield return Wait.Until(trigger);
        yield return Wait.Seconds(extraDelay);
        ShowDialog<T>();
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var template in _dialogSettings._dialogBases)
            if (template.ComponentType?.IsSubclassOf(typeof(DialogBase)) == true)
                _dialogDict.Add(template.ComponentType, template);
    }

    // A dialog on its way out counts as gone: shown again, it would be destroyed at the end of the frame.
    private T? Live<T>()
        where T : DialogBase
    {
        if (_activedDialogs.GetValueOrDefault(typeof(T)) is { Object.IsDoomed: false } dialog && dialog.IsAlive)
            return (T)dialog;
        _activedDialogs.Remove(typeof(T));
        return null;
    }

    private T? Create<T>()
        where T : DialogBase
    {
        if (!_dialogDict.TryGetValue(typeof(T), out var template))
            return null;
        var dialog = template.CreateObject(_dialogContainer).Get<T>()!;
        _activedDialogs[typeof(T)] = dialog;
        return dialog;
    }
}
