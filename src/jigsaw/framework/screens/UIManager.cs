namespace Pellam.Screens;

/// <summary>Makes each full screen once, and shows one at a time.</summary>
public sealed class UIManager : SingletonPersistentAutoCreate<UIManager>
{
    public SceneObject _uiContain = null!;

    private readonly Dictionary<Type, Template> _uiScreenDict = [];
    private readonly List<UIScreenBase> _activedUiScreens = [];
    private UIScreenBase? _curUiScreenActive;

    /// <summary>The screen shown last, also while all are hidden.</summary>
    public UIScreenBase? CurrentUiScreenActive => _curUiScreenActive;

    /// <summary>A screen made for this request is hidden; null when the class has no template.</summary>
    public T? GetUiScreen<T>()
        where T : UIScreenBase
    {
        if (_activedUiScreens.Find(screen => screen.GetType() == typeof(T)) is { } known)
            return (T)known;
        if (!_uiScreenDict.TryGetValue(typeof(T), out var template))
            return null;

        // Listed before its creation hooks run, since those may ask for their own screen.
        var created = template.Build().Get<T>()!;
        _activedUiScreens.Add(created);
        Scene.Add(created.Object, _uiContain);
        return created.Hidden();
    }

    /// <summary>Does nothing when it is the current screen, even a hidden one.</summary>
    public void ShowUiScreen<T>()
        where T : UIScreenBase
    {
        if (_curUiScreenActive?.GetType() == typeof(T))
            return;
        _curUiScreenActive?.Hide();
        var screen = GetUiScreen<T>()!;
        screen.Show();
        _curUiScreenActive = screen;
    }

    public void HideAllActivedUiScreen() => _activedUiScreens.ForEach(screen => screen.Hide());

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var template in SUISetting.Ins._uiScreenBase)
            _uiScreenDict.Add(template.ComponentType!, template);
    }
}
