/*
 * Shows a tab as selected or not, by its look objects and its optional page. A click changes
 * nothing here: it calls `OnTabSelect`, and the tab changes when `SetTabSelected` is called.
 */
namespace Pellam;

public sealed class UITab : Component
{
    public string _tabName = "";
    public SceneObject? _page;
    public Button? _btnTab;

    /// <summary>One for each <see cref="State"/>.</summary>
    public SceneObject[] _stateObjects = [];
    public Action<UITab>? OnTabSelect;
    public State _curState;

    /// <summary>
    /// The values are indexes into `_stateObjects`, so both must keep the same order.
    /// </summary>
    public enum State
    {
        Normal,
        Selected,
    }

    public string TabName => _tabName;

    public void SetTabSelected(bool isSelected)
    {
        _curState = isSelected ? State.Selected : State.Normal;
        _stateObjects.ForEach((look, index) => look.SetActive(index == (int)_curState));
        _page?.SetActive(isSelected);
    }

    protected override void OnCreate()
    {
        _btnTab ??= Get<Button>()!;
        _btnTab.Clicked += () => OnTabSelect?.Invoke(this);
    }
}
