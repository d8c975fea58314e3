/*
 * Plays the gallery through its screens: the tab with a button for each category, the list of
 * pictures in a category and the result panel. OpenTowns goes from the home screen to the list of
 * Towns, category 2, whose ids start at 20000. StartWith instead starts the game on a remote list
 * of categories that all share one folder. Dialog, Cells and CellOf look the list up anew on each
 * use, because it closes when a board opens.
 */
using Jigsaw.App;
using Jigsaw.Art.Pictures;
using Jigsaw.Tests.Home;
using Jigsaw.Tests.Lists;

namespace Jigsaw.Tests.Gallery;

public sealed class GalleryScreenTests
{
    private const int GalleryTab = 3;

    /// <summary>
    /// Single also fails when a second dialog has been left open.
    /// </summary>
    private static GalleryDialog Dialog => Scene.FindAll<GalleryDialog>().Single();

    private static IEnumerable<_galleryBtn> Cells =>
        Dialog._levelLoop.GetObjList().Select(cell => cell.Get<_galleryBtn>()!);

    [Fact]
    public void A_picture_is_left_half_done_resumed_after_a_restart_won_and_played_again()
    {
        using var game = TestGame.Start(4);
        // The count is taken from the board, as the value that has to come back after the restart.
        int placed = OpenTowns(game).AllowInterstitial().Click(CellOf(3)).PlacePieces(3).Board.matchList.Count;
        Assert.Empty(Scene.FindAll<GalleryDialog>());
        Assert.Equal(["PlayGalleryGame"], game.Ads.Shown);

        game.GoHome();
        Assert.True(CellOf(3)._txtProgress.Object.IsActive);

        OpenTowns(game.Restart()).Click(CellOf(3)).Click("Continue").WaitForBoard();
        Assert.Equal(placed, game.Board.matchList.Count);

        game.Solve().ClaimReward();
        // Picture 3 was just won, so the panel offers the one after it.
        Assert.Equal(20004, Scene.FindAll<_galleryBtn>().Single()._lvlData.Index);
        game.GoHome();
        var cell = CellOf(3);
        Assert.True(cell._goPlayed.IsActive && cell._solvedTxt.Object.IsActive);
        Assert.False(cell._playBtn.Object.IsActive || cell._txtProgress.Object.IsActive);

        // Replaying a finished picture shows its ad under a different name from a first play.
        game.AllowInterstitial().Click(cell).Click("Play Again").WaitForBoard();
        Assert.Equal("RePlayGalleryGame", game.Ads.Shown[^1]);

        game.GoHome().Click(Dialog._btnBack).Step();
        Assert.Null(GalleryManager.instance.currentGallery);
        game.Click("Night");
        Assert.Equal(70000, CellOf(0)._lvlData.Index);
    }

    /// <summary>
    /// The smaller number decides: three listed give three buttons, but 20 listed give only the
    /// eight that are built in.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 8)]
    public void A_category_gets_a_button_when_it_is_both_built_in_and_listed(int listed, int buttons)
    {
        using var game = StartWith(listed, pictures: 6);
        game.Click(HomeScreen.Shell._tabNavi.btnTabList[GalleryTab]).Step();

        Assert.Equal(buttons, Scene.FindAll<_CategoryBtn>().Count());
        Assert.Equal(buttons, GalleryProfileData.Ins.GalleryLevelSave.Count);
    }

    [Fact]
    public void A_shorter_remote_list_of_categories_is_all_that_the_result_panel_offers()
    {
        const int listed = 2;
        var config = new ListImageCategoryConfig
        {
            Domain = Deployment.BuiltInRoot,
            ListCategoryConfigs =
            [
                .. PictureSet
                    .Categories.Take(listed)
                    .Select(folder => new ImageCategoryConfig
                    {
                        Path = $"gallery/{folder}/",
                        NumPieces = PictureSet.PicturesPerCategory,
                    }),
            ],
        };
        using var game = TestGame.Start(4, new() { RemoteValues = { [RemoteDefines.CATEGORY_LEVEL] = config } });
        // The manager still holds more galleries than are listed, so the limit has to be applied
        // when a picture is chosen.
        Assert.True(GalleryManager.instance.galleries.Count > listed);
        // The choice is random, so it is made 20 times. The query is lazy: the draws happen while
        // Assert.All runs through it.
        var offered = Enumerable.Range(0, 20).Select(_ => GalleryManager.instance.GetRandomAvailableLevels(-1)!.Index);
        Assert.All(offered, id => Assert.InRange(id / GameDefines.MaxLevelCategory, 0, listed - 1));
        // Categories count from 0, so this is the first one that is built in but not listed.
        Assert.Null(GalleryManager.instance.GetNextLevel(listed * GameDefines.MaxLevelCategory, -1));

        game.StartClassic(5).Solve().ClaimReward();
        var card = Scene.Find<WinningDialog2>()!.cell2!.Get<_galleryBtn>()!;
        Assert.InRange(card._lvlData.Index / GameDefines.MaxLevelCategory, 0, listed - 1);
    }

    [Fact]
    public void A_long_category_scrolls_to_its_end_and_its_recycled_cells_show_their_own_pictures()
    {
        // Positions run from 0 to 60 and the file bears the same number, so the last cell needs
        // picture 60, the last one in the folder.
        const int pictures = 61;
        using var game = StartWith(3, pictures);
        OpenTowns(game);
        var list = Dialog._levelLoop;
        // The watch is attached before the first swipe so that it sees the cells being reused on
        // the way, not just where they come to rest.
        var watch = list.Object.Add(new ListWatch(list, cell => cell.Get<_galleryBtn>()!._lvlData.Index - 20000));
        for (int swipe = 0; swipe < 14; swipe++)
            game.Fling(new(600, 200), new(600, 1200)).Run(0.5f);
        game.Run(3);

        Assert.Empty(watch.Faults);
        Assert.True(watch.ShowsWhole(pictures - 1));
        AssertEveryCellHasItsPicture();

        game.Click(CellOf(pictures - 1)).WaitForBoard();
        Assert.Equal(20000 + pictures - 1, game.Board.currentLevel.Index);
    }

    [Fact]
    public void Offline_the_cells_wait_and_ignore_taps_and_later_fill_in_by_themselves()
    {
        using var game = TestGame.Start(4).Run(1);
        game.Online = false;
        // The tap falls on a cell that has no picture yet and must not open a board: the checks
        // below need the dialog still there.
        OpenTowns(game).Click(CellOf(0)).Run(10);

        Assert.True(Dialog._iconLoading.IsActive && Cells.All(cell => cell._iconLoading.IsActive));
        var asked = game
            .Origin.Requests.Where(address => address.AbsolutePath.Contains("towns"))
            .CountBy(address => address)
            .ToList();
        // One address for each cell in use and one for the cover. A picture may be asked for
        // again, but at most five times in these seconds, so retries have to be spaced out.
        Assert.Equal(Cells.Count() + 1, asked.Count);
        Assert.All(asked, picture => Assert.InRange(picture.Value, 1, 5));

        game.Online = true;
        // Nothing is clicked after the connection returns, so the pictures can come only from
        // retries.
        game.Run(20);
        AssertEveryCellHasItsPicture();
        Assert.True(Dialog._imgCover is { Object.IsActive: true, Sprite: not null });
    }

    /// <summary>
    /// Picture positions count from 0 but GetLevelButton from 1. The cell has to be in use, so a
    /// far picture must be scrolled to first.
    /// </summary>
    private static _galleryBtn CellOf(int picture) =>
        Dialog._levelLoop.GetLevelButton(picture + 1)!.Get<_galleryBtn>()!;

    private static TestGame OpenTowns(TestGame game) =>
        game.Click(HomeScreen.Shell._tabNavi.btnTabList[GalleryTab]).Click("Towns").Run(1);

    // The classic folder stands in for every category, since it is the one with many pictures: 1 to 60.
    private static TestGame StartWith(int categories, int pictures)
    {
        var category = new ImageCategoryConfig { Path = "classic/", NumPieces = pictures };
        var config = new ListImageCategoryConfig
        {
            Domain = Deployment.BuiltInRoot,
            ListCategoryConfigs = [.. Enumerable.Repeat(category, categories)],
        };
        return TestGame.Start(4, new() { RemoteValues = { [RemoteDefines.CATEGORY_LEVEL] = config } });
    }

    /// <summary>
    /// Compares the very texture, not just its presence, so a reused cell that still shows an
    /// earlier picture fails. Call it only after the pictures have had time to load.
    /// </summary>
    private static void AssertEveryCellHasItsPicture() => Assert.All(Cells, cell =>
        {
            Assert.True(cell._unsolvedTxt.Object.IsActive && !cell._iconLoading.IsActive);
            Assert.Same(cell._lvlData.GetGallerySprite()!.Texture, cell._unsolvedTxt.Sprite!.Texture);
        });
}
