public sealed partial class TabNavi
{
    /// <summary>
    /// TabNavigate activates the chosen tab's Page and deactivates the others.
    /// </summary>
    public sealed record Tab(string Title, Sprite Icon, SceneObject Page);

    /// <summary>A bar along the bottom of its parent, which writes the chosen tab's title into a label.</summary>
    public static TabNavi Build(IReadOnlyList<Tab> tabs, Label title)
    {
        // ToList builds each button once, though the sequence is read twice, for btnTabList and
        // for the row. Left lazy, it would build two sets, and the clicks would be attached to
        // buttons that are not in the bar.
        var buttons = tabs.Select(tab => BtnTabNavi.Build(tab.Title, tab.Icon)).ToList();
        var bar = new TabNavi
        {
            tabs = [.. tabs.Select(tab => tab.Page)],
            btnTabList = [.. buttons.Select(button => button._Btn)],
            _titleTxt = title,
            _title = [.. tabs.Select(tab => tab.Title)],
        };
        return bar.OnNewObject()
            .Holding(
                Ui.Ground(Shapes.Soft(24, 0), Palette.Shadow),
                Ui.Ground(Shapes.Plain, Palette.White),
                Ui.Row(0, buttons)
            )
            .AlongBottom(Metrics.TabBarHeight)
            .Blocking();
    }
}
