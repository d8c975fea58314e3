/*
 * Tests the recycling grid by itself, in an empty game with plain boxes as cells. Show sets the
 * number of items, builds the grid and attaches a ListWatch, which records the offset and any
 * missing row in each frame. Gestures then move the grid, and the tests compare its bounds, cells
 * and offsets with what the numbers of items and columns demand. Rows are laid out from the top,
 * and the offset grows towards the end of the list.
 */
using System.Globalization;

namespace Jigsaw.Tests.Lists;

public sealed class RecyclingGridTests : IDisposable
{
    private const float ViewHeight = 1568;
    /// <summary>
    /// The space above the first row at rest, which is why the offset at the top of the list is -24
    /// and not 0.
    /// </summary>
    private const float EndGap = 24;

    /// <summary>
    /// Static because the cells come from a static template and have no reference to the test;
    /// Row.GetLength passes it on to the grid.
    /// </summary>
    private static readonly PerRun<int> length = new();
    private static readonly Vector2 Low = new(600, 400);
    private static readonly Vector2 High = new(600, 1880);

    /// <summary>
    /// Field initialisers run in the order of the text, so the game exists before the grid is made.
    /// xUnit creates the class anew for each test.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly _InfiniteLoopNoLevel grid = new();
    private ListWatch watch = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four gestures on three lists give twelve cases. 121 items in 3 columns leave a single one in
    /// the last row, 21 fill seven rows exactly, and 100 stand in one column.
    /// </summary>
    public static TheoryData<string, int, int, float> Journeys =>
        new(
            from gesture in (string[])["drag", "fling", "wheel", "spin"]
            from list in ((int Items, int Columns, float Height)[])[(121, 3, 448), (100, 1, 180), (21, 3, 448)]
            select (gesture, list.Items, list.Columns, list.Height)
        );

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Both_ends_are_reached_without_a_jump_or_a_blank_row(
        string gesture,
        int items,
        int columns,
        float cellHeight
    )
    {
        Show(items, columns, cellHeight);
        // First down to the last item, then back up to item 0.
        foreach (var (direction, lastItem) in new[] { (1, items - 1), (-1, 0) })
        {
            // The limit turns a list that is stuck into a failed assertion instead of an endless
            // loop.
            for (int gestures = 0; gestures < 200 && !watch.ShowsWhole(lastItem); gestures++)
                MoveSmoothly(gesture, direction, lastItem);
            Assert.True(watch.ShowsWhole(lastItem));
            game.RunUntil(() => grid._scrollRect.IsAtRest);
        }
        Assert.Empty(watch.Faults);
        Assert.Equal(-EndGap, watch.Offset, 0.5f);
    }

    [Fact]
    public void A_drag_across_the_whole_window_moves_no_row_and_runs_out_of_none()
    {
        Show(300, 3, 448);
        grid.GoToLevel(150);
        game.Run(1);
        // The first drag goes up by 1920 and the second down by 1880, both longer than the view of
        // 1568.
        foreach (var (from, to) in new[] { (Low, Low with { Y = 1920 + Low.Y }), (High, High with { Y = 0 }) })
        {
            var (before, firstItem) = (watch.Offset, grid.lowerBound);
            // While the finger is down, the first item must stay the same; the window of cells
            // moves on after the release. The offset has to follow the finger through both, give
            // or take 40.
            game.Press(from).Glide(to, 2).Run(0.4f);
            Assert.Equal(firstItem, grid.lowerBound);
            game.Release().Run(1);
            Assert.NotEqual(firstItem, grid.lowerBound);
            Assert.Equal(to.Y - from.Y, watch.Offset - before, 40f);
        }
        Assert.Empty(watch.Faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(21)]
    public void A_short_list_shows_any_item_and_leaves_no_gap_at_the_top(int items)
    {
        Show(items, 3, 448);
        for (int level = 1; level <= items; level++)
        {
            // Setting up again for each item makes every jump start from a fresh window.
            grid.Setup();
            grid.GoToLevel(level);
            game.Run(1);
            Assert.True(watch.ShowsWhole(level - 1), $"item {level}");
            // Only a gap above the first row is wrong here, so the range has no upper limit.
            Assert.InRange(watch.Offset, -EndGap - 0.5f, float.MaxValue);
        }
    }

    [Fact]
    public void A_partial_last_row_leaves_the_window_whole()
    {
        Show(10, 3, 448);
        grid._maxRowCapacity = 3;
        grid._scrollRect.Object.Height = 300;
        grid.Setup();
        // A second Setup in a row: cells left over from the first would show in the child count at
        // the end.
        grid.Setup();
        game.Run(1);

        // Zero is the end of the list, One its start. Ten items in three columns make four rows,
        // of which the window holds three: items 3 to 9 are 7 cells at the end, items 0 to 8 are 9
        // at the start.
        grid._scrollRect.NormalizedPosition = Vector2.Zero;
        game.Step();
        Assert.Equal((3, 9, 7), (grid.lowerBound, grid.higherBound, grid.GetObjList().Count));
        grid._scrollRect.NormalizedPosition = Vector2.One;
        game.Step();
        Assert.Equal((0, 8, 9), (grid.lowerBound, grid.higherBound, grid._gridPanelTransform.Children.Count));
    }

    /// <summary>
    /// Show is not used, so no length is set and the grid has no items. With extendableGrid on, the
    /// cells grow from 900 to 1000 in width.
    /// </summary>
    [Fact]
    public void An_empty_list_has_no_cells_and_a_wide_screen_widens_them()
    {
        grid.extendableGrid = true;
        Scene.Add(Ui.Canvas(0, grid.Build(Row.Template, 1, new(900, 100), ViewHeight)).Object);
        grid.Setup();
        grid.GoToLevel(1);
        game.Step().Fling(Low, High).Run(1);

        Assert.Null(grid.GetLevelButton(1));
        Assert.Equal(1000, grid._glg.CellSize.X, 0.01f);
    }

    /// <summary>
    /// The length comes first, as Setup builds the cells for it. The watch is attached after 1.5
    /// seconds, so the first settling is not recorded; tests must call this before they use it.
    /// </summary>
    private void Show(int items, int columns, float cellHeight)
    {
        length.Value = items;
        Scene.Add(Ui.Canvas(0, grid.Build(Row.Template, columns, new(340, cellHeight), ViewHeight)).Object);
        grid.Setup();
        game.Run(1.5f);
        watch = grid.Object.Add(new ListWatch(grid, cell => cell.Get<Row>()!.Item));
    }

    // A row that is recycled wrongly shows as a step against the direction of travel, or as a sudden long one.
    private void MoveSmoothly(string gesture, int direction, int lastItem)
    {
        var (from, to) = direction > 0 ? (Low, High) : (High, Low);
        // Offsets of an earlier gesture would otherwise be compared with those of this one.
        watch.Offsets.Clear();
        // The last case is "spin": two turns of the wheel with no frame run between them, so that
        // a large distance falls on few frames.
        _ = gesture switch
        {
            "drag" => game.Drag(from, to).Run(0.15f),
            "fling" => game.Fling(from, to).Run(0.5f),
            "wheel" => game.Wheel(Low, -3 * direction).Run(0.1f),
            _ => game.Wheel(Low, -6 * direction).Wheel(Low, -2 * direction).Step(3),
        };
        // Once the end is in view the list may settle back against the direction of travel, so
        // this gesture is not judged.
        if (watch.ShowsWhole(lastItem))
            return;
        float longestStep = gesture == "spin" ? 700 : 230;
        // Pairs each offset with the next one. Multiplying by the direction makes travel positive
        // both ways, so a single range serves for both, with 0.1 allowed for rounding.
        Assert.All(watch.Offsets.Zip(watch.Offsets.Skip(1), (before, after) => (after - before) * direction), step =>
            Assert.InRange(step, -0.1f, longestStep)
        );
    }

    private sealed class Row : Cell
    {
        public static Template<Row> Template { get; } = new(_ => Ui.Box());

        public int Item { get; private set; }

        /// <summary>
        /// The grid passes the item's number as text, counted from zero, and the watch reads it
        /// back through Item.
        /// </summary>
        public override void Setup(string id) => Item = int.Parse(id, CultureInfo.InvariantCulture);

        public override int GetLength() => length.Value;
    }
}
