/// <summary>The home screen's tab bar. Its three lists are in the same order.</summary>
public sealed partial class TabNavi : Component
{
    public List<SceneObject> tabs = [];
    public List<Button> btnTabList = [];
    public Label _titleTxt = null!;
    public List<string> _title = [];

    /// <param name="activeBypass">Also when the page is showing already.</param>
    public void TabNavigate(int index, bool activeBypass)
    {
        if (tabs[index].ActiveSelf && !activeBypass)
            return;
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetActive(i == index);
            var tab = btnTabList[i].Object.GetInParent<BtnTabNavi>()!;
            if (i == index)
                tab.LabelShow(0);
            else
                tab.LabelHide(0);
        }
        _titleTxt.Text = _title[index];
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in btnTabList.Index())
            button.Clicked += () =>
            {
                AudioManager.Play(SoundDefines.Click);
                TabNavigate(index, false);
            };
        TabNavigate(0, true);
    }
}
