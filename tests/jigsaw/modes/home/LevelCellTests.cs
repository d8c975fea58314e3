/*
 * Checks what a tap on a level's cell does, and how a cell copes with missing, damaged or
 * downloaded pictures. Tests open the game at an archived level, change saved progress, storage or
 * the connection behind its back, and rebuild the list with ComeBack or Restart so that the cells
 * take the change in. A level that starts hides the home shell, so the shell's active state tells
 * whether a tap was taken or ignored. Level numbers count from one, while GetLevel takes an index
 * from zero.
 */
using Jigsaw.Tests.Content;
using PellamCore;
using static Jigsaw.Tests.Home.HomeScreen;

namespace Jigsaw.Tests.Home;

public sealed class LevelCellTests
{
    /// <summary>
    /// With four levels won, 5 is the next level and 2 a won one. A fresh next level starts without
    /// a prompt, a won one asks to play again, and saved progress turns either prompt into
    /// "Continue". The ad placement depends on whether the level was won, not on the prompt.
    /// </summary>
    [Theory]
    [InlineData(5, false, null, "PlayGame")]
    [InlineData(5, true, "Continue", "PlayGame")]
    [InlineData(2, false, "Play Again", "ReplayGame")]
    [InlineData(2, true, "Continue", "ReplayGame")]
    public void A_tap_leads_into_the_level_by_way_of_an_ad(int level, bool isHalfDone, string? prompt, string placement)
    {
        using var game = Open(4);
        // Saved before ComeBack, since the rebuilt cell is what shows the 40%.
        if (isHalfDone)
            LevelProgressSave.Ins.SaveLevelProgress(level, HalfDone(level));
        game.ComeBack().AllowInterstitial().Step();
        Assert.Equal(isHalfDone, TestGame.Shows("40%"));

        game.Click(CellOf(level));
        if (prompt is not null)
            game.Click(prompt);
        game.RunUntil(() => !Shell.Object.IsActive);

        Assert.Equal([placement], game.Ads.Shown);
        Assert.Same(
            GameManagers.Instance.GetLevel(level - 1).GetSprite(),
            GameManagers.Instance.onGoingLevelData!.sprite
        );
    }

    [Fact]
    public void A_locked_level_and_one_without_its_picture_ignore_a_tap()
    {
        using var game = Open(1);
        game.Click(CellOf(3));
        // Offline with 90 levels won, 91 is the next level and 90 a won one, and neither has its
        // picture. The won one must not even open its replay dialog.
        game.Online = false;
        UserProfileData.Ins.archivedLevel = 90;
        game.ComeBack().Step().Click(CellOf(91)).Click(CellOf(90)).Run(2);

        Assert.True(Shell.Object.IsActive);
        Assert.False(DialogManager.Instance.IsShowed<PlayAgainDialog>());
    }

    [Fact]
    public void A_level_counted_as_built_in_beyond_the_real_set_ignores_a_tap()
    {
        // StartFrom at 100 puts level 99 among the built-in levels, though there is no built-in
        // picture for it.
        const string config = """{"StartFrom": 100, "URLServer": "https://builtin.invalid/classic/"}""";
        using var game = Open(98, new() { RemoteValues = { [RemoteDefines.IMAGE_LEVEL] = config } });
        game.Run(2).Click(CellOf(99)).Run(2);

        Assert.True(Shell.Object.IsActive);
    }

    [Fact]
    public void A_cell_whose_cached_picture_proves_damaged_fetches_it_again()
    {
        const int level = 63;
        using var game = Open(level - 1).Run(2);
        var source = ImageBundleManager.Instance;
        // Downloaded levels are counted from zero after the built-in ones, so the index of the
        // level, 62, is reduced by their number.
        string file = TestPictures.CacheFile(source.GetImageLevelConfig()!.GetUrl(level - 1 - source.GetNumDefault()));
        byte[] served = game.Storage.Read(file)!;
        game.Storage.Write(file, TestPictures.Truncated);

        // The restart makes the cell take its picture from the damaged file. The screenshot is
        // wanted for the drawing it forces, so the image is dropped at once.
        game.Restart().Run(1).Screenshot().Dispose();
        game.Run(2);

        Assert.Equal(served, game.Storage.Read(file));
        Assert.True(
            CellOf(level)._unsolvedTxt is { Object.IsActive: true, Sprite.Texture: Picture { IsBroken: false } }
        );
    }

    [Fact]
    public void A_downloaded_level_is_left_half_done_resumed_after_a_restart_and_won()
    {
        const int level = 63;
        using var game = Open(level - 1);
        // Guards the premise: if 63 were built in, the test would download nothing.
        Assert.True(level > ImageBundleManager.Instance.GetNumDefault());
        int placed = game.Click(CellOf(level)).PlacePieces(3).Board.matchList.Count;

        game.GoHome().Restart().Run(1).Click(CellOf(level)).Click("Continue").WaitForBoard();
        Assert.Equal(placed, game.Board.matchList.Count);

        game.Solve().ClaimReward().GoHome();
        Assert.True(CellOf(level)._iconPlayDone.IsActive);
        // ShowsWhole takes an item from zero, so passing 63 asks for level 64, the one just
        // opened.
        Assert.True(CellOf(level + 1)._playBtn.Object.IsActive && Watch().ShowsWhole(level));
    }

    [Fact]
    public void The_tutorial_ends_on_a_home_screen_that_offers_the_second_level()
    {
        using var game = TestGame.Start();
        game.Solve().ClaimReward().GoHome().Run(2);

        Assert.Equal(Shell._mainUI, Assert.Single(Shell._tabNavi.tabs, page => page.IsActive));
        game.Click(CellOf(2)).WaitForBoard();
    }

    /// <summary>
    /// Four of ten pieces matched give the 40% that the cell shows. The piece count in stat agrees
    /// with matchedList, and the stack goes on with pieces not yet matched.
    /// </summary>
    private static LevelProgressData HalfDone(int level) =>
        new()
        {
            levelData = GameManagers.Instance.GetLevel(level - 1),
            NumPieces = 10,
            matchedList = [0, 1, 2, 3],
            stat = new() { pieces = 4 },
            stackInd = [4, 5, 6],
        };
}
