/*
 * Checks the helps of a level: the hint, the preview of the finished picture, the videos that
 * restock them, and the hand that shows a move. Tests press the HUD's buttons and compare three
 * records of the result: the stock in the profile, the uses in the level's _levelStat, and what is
 * visible on the board. The last test has WatchTheHand record one loop of the hand and then
 * repeats it with the pointer.
 */
namespace Jigsaw.Tests.Board;

public class HelpTests
{
    /// <summary>
    /// A property rather than a field, so each use finds the HUD of the game now running and not
    /// that of an earlier test.
    /// </summary>
    private static InGameUI Hud => InGameUI.Instance!;
    private static UserProfileData Profile => UserProfileData.Ins;

    [Fact]
    public void A_hint_costs_one_item_and_lasts_until_a_correct_drop()
    {
        // The second click falls while the first hint is still on and must cost nothing: of 5
        // hints 4 remain, and one use is counted.
        using var game = TestGame.Start(1).StartWith(12).Click(Hud._hintBtn).Click(Hud._hintBtn).Run(1.3f);
        var board = game.Board;
        Assert.Equal((4, 1, "4"), (Profile.GetQtyHint(), board._levelStat.hints, Hud._txtHintQuatity.Text));
        Assert.True(board.handHint.IsActive && board.hintBorder.IsActive);

        // Touching the hinted piece without placing it sends the hand away but keeps the border.
        game.Click(TestGame.ScreenPoint(board.HintPiece!)).Run(0.5f);
        Assert.True(!board.handHint.IsActive && board.hintBorder.IsActive);
        game.PlacePieces(1);
        Assert.False(board.inHint || board.hintBorder.IsActive);

        game.Click(Hud._hintBtn).Run(2).GoHome();
        Assert.False(board.hintGrid!.IsActive);
    }

    [Fact]
    public void Previews_never_overlap_and_a_video_brings_three_more()
    {
        using var game = TestGame.Start(1).StartWith(12).Click(Hud._showBtn).Run(14);
        // The one preview in stock is used up, so the button carries its ad mark, and it takes no
        // click while the picture shows.
        Assert.True(game.Board.completedFigure.IsActive && !Hud._showBtn.Interactable && Hud._adsShow.IsActive);

        game.Online = false;
        game.Click(Hud._showBtn).RunUntil(() => TestGame.Shows("No Ads Available!"));
        Assert.Equal((0, false), (Profile.GetQtyShow(), game.Board.completedFigure.IsActive));

        game.Online = true;
        game.Click(Hud._showBtn).RunUntil(() => game.Board.completedFigure.IsActive);
        // The use that the video paid for is counted, making two with the first, yet the stock
        // stands at three.
        Assert.Equal((3, 2), (Profile.GetQtyShow(), game.Board._levelStat.showed));
        Assert.Equal(["UseHintFinal"], game.Ads.Shown);

        game.Solve().Run(16);
        // Long after the win the picture must still be fully opaque, so no preview's ending may
        // fade it.
        Assert.Equal(1, game.Board.completedFigure.Get<SpriteRenderer>()!.Alpha);
    }

    [Fact]
    public void A_won_board_takes_no_payment_no_time_and_no_second_win()
    {
        using var game = TestGame.Start(1).StartWith(5).Solve();
        int wins = 0;
        // Subscribed after Solve, and one call is still expected, so the event comes later than
        // the last drop. The extra WinGame below must not add a second.
        GameManagers.OnLevelCompleted += _ => wins++;
        float seconds = game.Board._levelStat.timePlayed;

        game.Board.GetHint();
        game.Board.ShowFinal();
        game.Board.WinGame();
        game.ClaimReward();

        Assert.Equal(
            (5, 1, 1, seconds),
            (Profile.GetQtyHint(), Profile.GetQtyShow(), wins, game.Board._levelStat.timePlayed)
        );
        // The left edge of the text lies beyond the right edge of the screen, so the HUD has moved
        // out of view.
        Assert.True(Camera.Main!.WorldToScreen(Hud._availPieceTxt.WorldRect.Min).X > Display.Width);
    }

    [Theory]
    [InlineData(WalletItem.HINT, "UseHintSelect", AdOutcome.Watched)]
    [InlineData(WalletItem.SHOW, "UseHintFinal", AdOutcome.ClosedEarly)]
    [InlineData(WalletItem.HINT, "UseHintSelect", AdOutcome.ClosedEarly)]
    public void A_video_restocks_an_empty_wallet_and_pays_for_the_use(
        WalletItem item,
        string placement,
        AdOutcome outcome
    )
    {
        using var game = TestGame.Start(1);
        // Empties both stocks and at the same time confirms that they held at least 5 hints and 1
        // preview.
        Assert.True(Profile.UseQtyHint(5) && Profile.UseQtyShow(1));
        game.Ads.Outcome = outcome;

        game.StartWith(12).Click(item == WalletItem.HINT ? Hud._hintBtn : Hud._showBtn).Run(0.8f);

        Assert.Equal([placement], game.Ads.Shown);
        var uses = game.Board._levelStat.hints + game.Board._levelStat.showed;
        // A watched video leaves three items with the use already counted; one closed early gives
        // nothing and shows the message.
        Assert.Equal(
            outcome == AdOutcome.Watched ? (3, 1, false) : (0, 0, true),
            (Profile.GetQty(item), uses, TestGame.Shows("No Ads Available!"))
        );
    }

    [Fact]
    public void The_hand_goes_from_the_piece_to_its_outline_in_every_loop()
    {
        using var game = TestGame.Start(1).StartWith(12).Click(Hud._hintBtn);
        var (board, hinted) = (game.Board, game.Board.HintPiece!.Get<GameLogic.Piece>()!);
        game.RunUntil(() => board.handHint.IsActive);

        // The checks fall 0.5, 2.9, 3.4 and 5.8 seconds after the hand appears, so the second loop
        // must keep the timing of the first.
        for (int loop = 0; loop < 2; loop++)
        {
            AssertHandAfter(0.5f, hinted.sslot!.Position.XY);
            AssertHandAfter(2.4f, board.hintBorder.ToWorld(hinted.averagePos().XY));
        }

        void AssertHandAfter(float seconds, Vector2 at) =>
            Assert.InRange(Vector2.Distance(at, game.Run(seconds).Board.handHint.Position.XY), 0, 1e-3f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Pressing_where_the_hand_presses_and_letting_go_where_it_lets_go_places_every_piece(int level)
    {
        using var game = level == 1 ? TestGame.Start().WaitForBoard() : TestGame.Start(1).StartClassic(level);
        var board = game.Board;
        int toPlace = board.pieceList.Count - board.matchList.Count;
        // Counts the pieces placed by copying the hand. A failed copy is made good by PlacePieces,
        // so the loop still ends and the final comparison tells how many failed.
        int followed = 0;
        while (!board._isEndGame)
        {
            var (hinted, path) = WatchTheHand(game);
            int placed = board.matchList.Count;
            // The press has to land on the hinted piece itself, not on something in front of it.
            Assert.Same(hinted, HitTest.World(path[0])?.Object);
            game.Press(path[0]);
            foreach (var point in path.Skip(1))
                game.MoveTo(point);
            game.Release();

            if (board.matchList.Count == placed + 1)
                followed++;
            else
                game.PlacePieces(1);
        }
        Assert.Equal(toPlace, followed);
    }

    /// <summary>
    /// The hinted piece, and the points of the screen that the hand passes in one loop, a frame apart: from its press
    /// through its carry to where it lets go. Outside the tutorial the hand is asked for as the tutorial asks.
    /// </summary>
    private static (SceneObject Hinted, List<Vector2> Path) WatchTheHand(TestGame game)
    {
        var (board, hand) = (game.Board, game.Board.handHint);
        if (board._levelStat._type != LevelType.TUTORIAL)
            board.GetTutorial();
        game.RunUntil(() => hand.IsActive);
        // Frames are added until the hand has left its first point and then stood still for one
        // frame. Positions A, A, B, C, C end the loop at the second C, which SkipLast drops.
        List<Vector2> path = [hand.Position.XY];
        do path.Add(game.Step().Board.handHint.Position.XY);
        while (path[^1] == path[0] || path[^1] != path[^2]);
        return (board.HintPiece!, [.. path.SkipLast(1).Select(point => Camera.Main!.WorldToScreen(point))]);
    }
}
