/*
 * Plays through the stories tab: buying a book, reading its frames, the shelf of books, and covers
 * that arrive late. Tests fill the wallet, open a book from the shelf through Open, and then read
 * the detail page, the wallet, the ads or the reported events. The properties look up the current
 * page and profile at each use, so they stay valid after a restart. Books come from the default
 * list or, through StartWithBooks, from remote data.
 */
using Jigsaw.Tests.Home;
using Jigsaw.Tests.Lists;
using Pellam.SO;

namespace Jigsaw.Tests.Journey;

public sealed class StoryBookTests
{
    private const int StoriesTab = 2;
    /// <summary>
    /// The price that applies without a remote value. It has to agree with the "Unlock with 100"
    /// button that the tests click.
    /// </summary>
    private const int Price = 100;
    private const string SecondBook = "The Lighthouse Keeper";
    private const string TooFewGems = "Insufficient Gems. Collect them by solving puzzles";

    private static MainUI Shell => HomeScreen.Shell;
    private static _journeyUI Page => _journeyUI.Instance!;
    private static _JourneyDetail Detail => Page._journeyDetail!;
    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Lazy, so each use reads the cells as they are at that moment, in the order of the shelf.
    /// </summary>
    private static IEnumerable<_JourneyCell> Shelf =>
        Page._bookLoop.GetObjList().Select(cell => cell.Get<_JourneyCell>()!);

    [Fact]
    public void A_book_is_bought_left_half_done_resumed_after_a_restart_and_read_to_its_end()
    {
        using var game = StartWithBooks(count: 2, frames: 2);
        Profile.AddCoin(Price + 7);
        Open(game, "Book 1");
        Assert.True(
            Detail.cells.All(cell => cell.currentState == FRAMESTATE.LOCKED) && !Detail.btnPlay.Object.IsActive
        );

        // The first click opens the offer, the second pays. Of the 107 gems 7 remain, and book 0,
        // which comes before the bought one, stays locked.
        game.Click("Unlock").Click("Unlock with 100").AllowInterstitial();
        Assert.Equal(7, Profile.GetCoin());
        Assert.Equal([false, true], Shelf.Select(book => book.isUnlocked));

        int placed = game.Click("Play Level 1").PlacePieces(3).Board.matchList.Count;
        Assert.Equal(["PlayJourney"], game.Ads.Shown);
        Assert.Equal(
            ["buy_journey journey=1", "level_start level_mode=101 level=1"],
            Reported(game, "buy_journey", "level_start")
        );

        // The restart drops the board from memory, so the matched pieces must come from the save.
        Open(game.GoHome().Restart(), "Book 1").Click("Play Level 1").WaitForBoard();
        Assert.Equal(placed, game.Board.matchList.Count);

        game.Solve().ClaimReward().GoHome();
        // The number of the solved frame has faded out, while that of the next frame is still
        // fully visible.
        Assert.Equal([0, 1], Detail.cells.Select(cell => cell.txtFrameNum.Alpha));
        Assert.False(TestGame.Shows("The End"));

        game.Click("Play Level 2").Solve().ClaimReward().GoHome();
        Assert.True(
            TestGame.Shows("The End") && !Detail.btnPlay.Object.IsActive && !Detail.btnUnlocked.Object.IsActive
        );

        // Opening a book that was not bought, right after one read to its end, shows that the
        // unlock button returns.
        game.Click(Shell._backBtn).Click("Book 0");
        Assert.True(Detail.btnUnlocked.Object.IsActive);
    }

    /// <summary>
    /// With 99 gems the offer is already refused at the first tap. With 100 it opens, one gem is
    /// spent meanwhile, and the confirmation has to check the wallet again. Both cases end with 99
    /// gems and the book locked.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, 0)]
    [InlineData(Price, 1)]
    public void Too_few_gems_at_the_tap_or_at_the_confirmation_change_nothing(int gems, int spentMeanwhile)
    {
        using var game = TestGame.Start(4);
        Profile.AddCoin(gems);
        Open(game, SecondBook).Click("Unlock");
        if (spentMeanwhile > 0)
        {
            Profile.UseCoin(spentMeanwhile);
            game.Click("Unlock with 100");
        }

        Assert.True(TestGame.Shows(TooFewGems));
        Assert.Equal((Price - 1, false), (Profile.GetCoin(), JourneyProfileData.Ins.IsUnlocked(1)));
        Assert.Empty(Reported(game, "buy_journey"));
    }

    [Fact]
    public void Closing_the_offer_costs_nothing_and_a_double_click_pays_once()
    {
        // The remote price of 300 replaces the default, so one purchase leaves 700 of the 1000
        // gems.
        using var game = TestGame.Start(4, new() { RemoteValues = { [RemoteDefines.COIN_TO_UNLOCK_JOURNEY] = "300" } });
        Profile.AddCoin(1000);
        Open(game, SecondBook).Click("Unlock");
        game.Click(Scene.FindAll<ConfirmationBuyingDialog>().Single().btnClose).Run(1);
        Assert.Equal(1000, Profile.GetCoin());

        game.Click("Unlock").Run(1);
        // The point is taken before the first click, as the label may be gone with the dialog by
        // the second. Both clicks then hit the same spot.
        var confirm = TestGame.ScreenPoint(TestGame.Labels("Unlock with 300").Single().Object);
        game.Click(confirm).Click(confirm).Run(1);

        Assert.Equal(700, Profile.GetCoin());
        Assert.Empty(Scene.FindAll<ConfirmationBuyingDialog>());
    }

    [Fact]
    public void The_back_button_shows_only_with_the_open_book_and_the_gems_with_the_page()
    {
        using var game = TestGame.Start(4);
        var tabs = Shell._tabNavi.btnTabList;
        Open(game, SecondBook);
        Assert.Equal((true, true), Showing());
        game.Click(tabs[3]).Step(2);
        Assert.Equal((false, false), Showing());
        game.Click(tabs[StoriesTab]).Step(2);
        // The book was left open when the tab changed, so the back button returns with the page.
        Assert.Equal((true, true), Showing());
        game.Click(Shell._backBtn).Step(2);
        Assert.Equal((false, true), Showing());
        Assert.Empty(Scene.FindAll<_JourneyDetail>());

        static (bool, bool) Showing() => (Shell._backBtn.Object.IsActive, Page._topBarDiamond.IsActive);
    }

    [Fact]
    public void The_last_book_of_a_long_remote_list_can_be_reached_and_has_all_its_frames()
    {
        const int books = 45;
        using var game = StartWithBooks(books, frames: 14);
        game.Click(Shell._tabNavi.btnTabList[StoriesTab]).Run(1);
        var list = Page._bookLoop;
        // The watch compares items with positions in the list, which works because StartWithBooks
        // numbers the books from zero without gaps.
        var watch = list.Object.Add(new ListWatch(list, cell => cell.Get<_JourneyCell>()!._journeyData.index));
        for (int swipe = 0; swipe < 16; swipe++)
            game.Fling(new(600, 300), new(600, 1500)).Run(0.5f);
        game.Click("Book 44").Step();

        Assert.Empty(watch.Faults);
        // A frame's index is its book's index times 100 plus its place: book 44 with 14 frames has
        // 4400 to 4413.
        Assert.Equal(
            Enumerable.Range(4400, 14),
            Scene.FindAll<_JourneyDetail>().Single().cells.Select(cell => cell.frameData.Index)
        );
    }

    [Fact]
    public void Offline_a_frame_cannot_be_played_and_later_frames_and_covers_fill_in_by_themselves()
    {
        // Offline from the very start, so that no cover or frame can have been loaded before the
        // checks.
        using var game = TestGame.Start(4, new() { Online = false });
        JourneyProfileData.Ins.SetUnlocked(1);
        Open(game, SecondBook).Click("Play Level 1").Step();
        Assert.True(TestGame.Shows(LoadingOverlay.FailureText));

        // The failure text must go away by itself, while the missing pictures keep their loading
        // icons.
        game.Run(10);
        Assert.False(TestGame.Shows(LoadingOverlay.FailureText));
        Assert.True(
            Detail.cells.All(cell => cell._iconLoading.IsActive) && Shelf.All(book => book._iconLoading.IsActive)
        );
        // Takes the requests for book 1: one address for each frame and one for the cover, hence
        // the count plus one. The upper limit of six keeps the retries from coming too fast.
        var asked = game
            .Origin.Requests.Where(address => address.AbsolutePath.Contains("/1/"))
            .CountBy(address => address)
            .ToList();
        Assert.Equal(Detail.cells.Count + 1, asked.Count);
        Assert.All(asked, picture => Assert.InRange(picture.Value, 1, 6));

        game.Online = true;
        // Long enough for the next retry to come round after the connection is back.
        game.Run(31);
        Assert.All(Detail.cells, cell =>
            Assert.Same(cell.frameData.GetJourneySprite()!.Texture, cell.imgUnsolvedFrame.Sprite!.Texture)
        );
        Assert.All(Shelf, book =>
            Assert.Equal(
                (book.isUnlocked, !book.isUnlocked),
                (book.imgTitle.Object.IsActive, book.imgTitleLocked.Object.IsActive)
            )
        );
        game.Click("Play Level 1").WaitForBoard();
    }

    /// <summary>
    /// Needs the home screen to be showing. The title must be within view on the shelf, since it is
    /// clicked as text.
    /// </summary>
    private static TestGame Open(TestGame game, string title) =>
        game.Click(Shell._tabNavi.btnTabList[StoriesTab]).Click(title).Run(1);

    /// <summary>
    /// Replaces the default list with books that have just an index, a title and a number of
    /// frames, and starts with four levels won.
    /// </summary>
    private static TestGame StartWithBooks(int count, int frames)
    {
        var books = Enumerable
            .Range(0, count)
            .Select(book => new JourneyData
            {
                index = book,
                title = $"Book {book}",
                _numJourney = frames,
            });
        return TestGame.Start(
            4,
            new() { RemoteValues = { [RemoteDefines.JOURNEY_DATA] = new JourneyList { ListJourneyData = [.. books] } } }
        );
    }

    /// <summary>
    /// Keeps the order in which the events were reported. Each becomes text with its parameters,
    /// such as "buy_journey journey=1".
    /// </summary>
    private static IEnumerable<string> Reported(TestGame game, params string[] names) =>
        game.Analytics.Events.Where(each => names.Contains(each.Name)).Select(each => each.ToString());
}
