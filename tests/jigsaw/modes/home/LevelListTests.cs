/*
 * Checks the level list on the home page: where it stands after a return, how it scrolls, and what
 * its recycled cells show. Tests set archivedLevel or remote values, rebuild the list through
 * ComeBack, and judge it with a ListWatch, which looks for missing rows in every frame. Cells are
 * reused for other levels as the list moves, so several tests look for traces of an earlier level.
 * ListWatch counts items from zero, while CellOf counts levels from one.
 */
using PellamCore;
using static Jigsaw.Tests.Home.HomeScreen;

namespace Jigsaw.Tests.Home;

public sealed class LevelListTests
{
    [Fact]
    public void The_next_level_is_on_screen_after_every_return_and_every_visit_to_another_tab()
    {
        using var game = Open(1);
        var watch = Watch();
        Assert.Equal(120, List.maximumLevel);
        // The count of won levels is also the item of the next level: 0 won asks for item 0, level
        // 1, and 119 won for item 119, level 120. Each is checked one frame after the return, at
        // rest, and after a visit to another tab.
        for (int won = 0; won < List.maximumLevel; won++)
        {
            UserProfileData.Ins.archivedLevel = won;
            game.ComeBack().Step();
            Assert.True(watch.ShowsWhole(won), $"back from level {won}");
            game.Run(0.6f);
            Assert.True(watch.ShowsWhole(won), $"at rest after level {won}");
            game.Click("Gallery").Click("Puzzles").Step();
            Assert.True(watch.ShowsWhole(won), $"back from a tab after level {won}");
        }
    }

    [Fact]
    public void With_every_level_won_the_list_shows_the_last_level_and_coasts_after_a_fling()
    {
        using var game = Open(120);
        var watch = Watch();
        // The update part of the loop comes back to the screen, so the first pass sees the list as
        // opened and the second as rebuilt.
        for (int visit = 0; visit < 2; visit++, game.ComeBack().Run(1))
        {
            Assert.True(watch.ShowsWhole(119), $"visit {visit}");
            float before = watch.Offset;
            // The finger goes down by 400, which takes the list back towards its first level and
            // lowers the offset. More than 800 in all means that it coasted further than it was
            // dragged.
            game.Fling(new(600, 1300), new(600, 900)).Run(1.5f);
            Assert.True(before - watch.Offset > 2 * 400, $"moved {before - watch.Offset} in visit {visit}");
        }
    }

    [Fact]
    public void A_hundred_thousand_levels_take_no_more_cells_than_the_first_window()
    {
        var endless = new TestSetup { RemoteValues = new() { ["ImageLevel"] = """{"MaxLevel":100000}""" } };
        using var game = Open(200, endless);
        var watch = Watch();
        // Keeps the cell objects themselves, so the comparison after the flings fails for a cell
        // that was added, dropped or replaced.
        var cells = List.GetObjList().ToHashSet();
        Assert.True(List.maximumLevel > 100_000 && watch.ShowsWhole(200));

        // Three flings lead deeper into the list and the last one back, so cells are recycled in
        // both directions.
        foreach (var (from, to) in new[] { (300, 1300), (300, 1300), (300, 1300), (1300, 300) })
            game.Fling(new(600, from), new(600, to)).Run(1);

        Assert.True(List.lowerBound > 220);
        Assert.Equal(cells, List.GetObjList().ToHashSet());
        Assert.InRange(cells.Count, 1, 48);
        Assert.Empty(watch.Faults);
    }

    /// <summary>
    /// Both counts are the largest int, so adding anything to them would overflow. Such values must
    /// be ignored, leaving the 120 shipped levels.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxLevel":2147483647}""")]
    [InlineData("""{"StartFrom":2147483647}""")]
    public void Remote_counts_that_would_overflow_leave_the_shipped_levels_in_the_list(string counts)
    {
        using var game = Open(3, new() { RemoteValues = new() { ["ImageLevel"] = counts } });
        Assert.Equal(120, ImageBundleManager.Instance.GetMaxImage());
        Assert.Equal(120, List.maximumLevel);
        Assert.True(Watch().ShowsWhole(3));
    }

    [Fact]
    public void A_newly_opened_level_loses_its_lock_and_a_recycled_cell_keeps_nothing_of_that()
    {
        using var game = Open(3);
        // Set before ComeBack, because the rebuild uses it up: levelUnlocked is -1 afterwards.
        // Half a second in, the lock is still there and the number shrunken; after 2.1 seconds the
        // play button has taken over.
        LevelPage.SetLevelUnlock(4);
        game.ComeBack().Run(0.5f);
        var opened = CellOf(4);
        Assert.Equal((true, false), (opened._lockedBtn.Object.IsActive, opened._playBtn.Object.IsActive));
        Assert.InRange(opened._levelNumberTxt.Object.LocalScale.X, 0.5f, 0.9f);
        Assert.Equal(-1, LevelPage.levelUnlocked);
        game.Run(1.6f);
        Assert.Equal((false, true), (opened._lockedBtn.Object.IsActive, opened._playBtn.Object.IsActive));

        LevelPage.SetLevelUnlock(4);
        // The second return cuts into the unlocking at half a second and may hand its cell to
        // another level. Lock alpha and number scale must be back at 1 in all cells, and the play
        // button must be active on level 4 alone.
        game.ComeBack().Run(0.5f).ComeBack().Run(0.7f);
        var cells = List.GetObjList().Select(cell => cell.Get<_levelCell>()!).ToList();
        Assert.Equal(CellOf(4), Assert.Single(cells, cell => cell._playBtn.Object.IsActive));
        Assert.All(cells, cell =>
            Assert.Equal((1, 1), (cell._lockedBtn.Alpha, cell._levelNumberTxt.Object.LocalScale.X))
        );
    }

    [Fact]
    public void Offline_cells_ask_at_a_slowing_pace_and_fill_in_when_the_server_is_back()
    {
        using var game = Open(1);
        game.Online = false;
        UserProfileData.Ins.archivedLevel = 90;

        // Each rebuild hands the cells that were on screen to other levels.
        game.ComeBack().Run(1).ComeBack().Run(1).ComeBack().Run(60);
        var next = CellOf(91);
        Assert.True(next._iconLoading.IsActive && next._levelNumberTxt.Object.IsActive);
        // Counts the requests for each address: over about a minute offline and three rebuilds,
        // none may be asked for more than twelve times.
        Assert.InRange(game.Origin.Requests.CountBy(address => address).Max(asked => asked.Value), 1, 12);

        game.Online = true;
        // Has to outlast the longest pause between two tries, since the cells ask again by
        // themselves.
        game.Run(35);
        // Comparing with the texture of the cell's own level catches a late download that lands in
        // a cell reused for another level.
        Assert.All(List.GetObjList().Select(cell => cell.Get<_levelCell>()!), cell =>
            Assert.Equal(
                (false, cell._lvlData.GetSprite()?.Texture),
                (cell._iconLoading.IsActive, cell._solvedTxt.Sprite?.Texture)
            )
        );
        Assert.True(next._playBtn.Object.IsActive);
        // Each download that was begun must also have been counted as ended, even if its cell went
        // to another level meanwhile.
        Assert.Equal(0, _levelCell.Downloading);
    }

    [Fact]
    public void Without_levels_the_page_says_that_some_are_coming()
    {
        using var game = Open(1);
        LevelPage.SetupMainUI([]);
        Assert.True(TestGame.Shows("Coming soon") && !List.Object.IsActive);
    }
}
