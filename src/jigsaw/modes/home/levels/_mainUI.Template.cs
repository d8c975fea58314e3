public sealed partial class _mainUI
{
    private const int Columns = 3;
    private const int QuestRows = 4;
    /// <summary>
    /// Used twice in LevelList: the list starts this far down and is this much shorter than the
    /// page, so it ends at the page's bottom.
    /// </summary>
    private const float DailyCardHeight = 360;

    /// <summary>The page, which fills its parent. Whoever holds it binds <see cref="_topBarDiamond"/>.</summary>
    public static Template<_mainUI> Template { get; } =
        new(page =>
            Ui.Box(
                    page._lvls = page.LevelList(),
                    DailyPlay.Template.Build(out page._dailyPlay).At(Anchor.Top),
                    page._comingSoon = ComingSoon().Hidden().Object,
                    page.Quests().At(Anchor.Bottom, 0, Metrics.Gap)
                )
                .Fill()
        );

    /// <summary>
    /// SetupMainUI shows this in place of the level list when there are no levels.
    /// </summary>
    private static ColumnLayout ComingSoon() =>
        Ui.Column(
            Metrics.Gap,
            Ui.Icon(Icons.Puzzles, 160, Palette.Stone),
            Ui.Text("Coming soon", TextStyle.Heading),
            Ui.Text("New puzzles are on their way.", TextStyle.Body)
        );

    private SceneObject LevelList()
    {
        const float height = MainUI.PageHeight - DailyCardHeight;
        // Kept in the field because SetupMainUI, the scrolling and the comeback painting all work
        // through this loop object.
        _levelLoop = new() { _ScrollRectType = LevelType.NORMAL };
        return _levelLoop
            .Build(_levelCell.Template, Columns, cellSize: new(1040f / Columns, 448), height, rowsAboveTarget: 1)
            .AlongTop(height, DailyCardHeight);
    }

    private ColumnLayout Quests()
    {
        (_clearedQuest, _qTCompletedColor) = (RowGround(Palette.Mint), Palette.DeepTeal);
        (_unclearedQuest, _qTnotCompletedColor) = (RowGround(Palette.White), Palette.Ink);
        // Made into a list at once, so that Build below fills the same rows that UpdateQuestUI
        // later writes to. A lazy sequence would create new rows on each pass.
        questUis = [.. Enumerable.Range(0, QuestRows).Select(_ => new QuestUI())];
        return Ui.Column(12, _qTimer = Ui.Text("", TextStyle.Tag)).Holding(questUis.Select(row => row.Build()));

        // Both ends of the gradient are the same colour, which gives a flat ground.
        static Sprite RowGround(Color color) => new(new Panel(Metrics.SmallCorner) { Gradient = (color, color) });
    }
}
