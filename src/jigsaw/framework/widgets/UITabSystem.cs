/*
 * Selects a tab by telling each one whether it is the chosen one. Clicks arrive through
 * `OnTabSelect`, which is set on creation, and the tabs are updated before listeners hear of it.
 */
namespace Pellam;

/// <summary>A group of tabs of which one is selected.</summary>
public sealed class UITabSystem : Component
{
    /// <summary>Raised for a click, not for <c>SetTab</c>.</summary>
    public Action<UITab>? OnTabSelectedAction;
    public List<UITab> _listTab = [];

    /// <summary>
    /// Searches the children only while the list is empty.
    /// </summary>
    public List<UITab> ListTab => _listTab.Count > 0 ? _listTab : _listTab = Object.GetAllInChildren<UITab>();

    public void TabSelectedCallBack(UITab tab)
    {
        ListTab.ForEach(other => other.SetTabSelected(other == tab));
        OnTabSelectedAction?.Invoke(tab);
    }

    /// <summary>
    /// An index that matches no tab deselects them all.
    /// </summary>
    public void SetTab(int tabIdx) => ListTab.ForEach((tab, index) => tab.SetTabSelected(index == tabIdx));

    public void SetTab(string tabName) => ListTab.ForEach(tab => tab.SetTabSelected(tab.TabName == tabName));

    protected override void OnCreate() => ListTab.ForEach(tab => tab.OnTabSelect = TabSelectedCallBack);
}
