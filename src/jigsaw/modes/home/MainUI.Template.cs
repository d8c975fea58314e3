public sealed partial class MainUI
{
    /// <summary>The height of a page: what the two bars leave of the screen.</summary>
    public const float PageHeight = 1920 - Metrics.TopBarHeight - Metrics.TabBarHeight;

    // Every page starts out active, so that its creation hooks run with the screen's. The tab bar then hides all but one.
    public static Template<MainUI> Template { get; } =
        new(home =>
        {
            // Made ahead of the tabs because two places take this one button: the Daily page here
            // and the top bar below.
            var trophies = Ui.IconButton(Icons.Trophy).Named("Trophies");
            // The position here is the tab's index, and TabNavi opens index 0 at its start.
            // Building the pages also fills _mainUI and stories, which TopBar needs.
            TabNavi.Tab[] tabs =
            [
                new("Puzzles", Icons.Puzzles, home._mainUI = global::_mainUI.Template.Build()),
                new("Daily", Icons.Calendar, home._dailyUI = Calendar.Page(trophies)),
                new("Stories", Icons.Book, _journeyUI.Template.Build(out home.stories)),
                new("Gallery", Icons.Gallery, UIGallery.Template.Build()),
            ];
            // Arguments run in order, and that matters: TopBar assigns _titleTxt, which
            // TabNavi.Build then receives by value. With the bottom bar first, it would be given
            // null.
            return Ui.Box(
                    home._background = Ui.Ground(Shapes.Plain, Palette.Paper),
                    home._darkBg = Ui.Ground(Shapes.Plain, Palette.Midnight.WithAlpha(0)),
                    Ui.Box(tabs.Select(tab => tab.Page))
                        .Fill(0, Metrics.TopBarHeight, 0, Metrics.TabBarHeight)
                        .Named("Pages"),
                    home._topUI = home.TopBar(trophies),
                    home._bottomUI = (home._tabNavi = TabNavi.Build(tabs, home._titleTxt)).Object
                )
                .Fill();
        });

    private SceneObject TopBar(Button trophies)
    {
        var gems = GemUI.Template.Build(out var counter);
        // Both pages hold the same counter object, so when the level page switches it on or off,
        // the story page's reference sees that too.
        stories._topBarDiamond = gems;
        (GetMainUI()._topBarDiamond, btnGems) = (gems, counter.btnAddGem);
        achievementButtons = [Ui.IconButton(Icons.Medal).Named("Achievements")];
        _settingBtn = Ui.IconButton(Icons.Settings).Named("Settings");
        // The title starts empty; TabNavigate writes the first one.
        return Ui.TopBar(
            "",
            out _titleTxt,
            Ui.Row(20, _backBtn = Ui.IconButton(Icons.Back).Named("Back").Hidden(), gems)
                .At(Anchor.Left, Metrics.Margin),
            Ui.Row(20, [trophies, .. achievementButtons, _settingBtn]).At(Anchor.Right, -Metrics.Margin)
        );
    }
}
