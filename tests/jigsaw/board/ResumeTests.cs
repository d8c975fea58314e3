/*
 * Checks what becomes of a level that is interrupted: left for home, restarted, saved in a damaged
 * state, begun without its picture, or paused for long. An unfinished play is kept by
 * LevelProgressSave and taken up when the same level starts again. Several tests reach into that
 * saved play between leaving and returning, and then judge the board that comes of it.
 */
namespace Jigsaw.Tests.Board;

public class ResumeTests
{
    /// <summary>
    /// Each action spoils one thing in a loaded play. They count on at least one placed piece and
    /// two places in the stack; -1 stands for an empty place there.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelProgressData>> Damages = new()
    {
        ["placed id out of range"] = play => play.matchedList.Add(999),
        ["negative placed id"] = play => play.matchedList[0] = -1,
        ["placed twice"] = play => play.matchedList.Add(play.matchedList[0]),
        ["placed and stacked"] = play => play.stackInd[0] = play.matchedList[0],
        ["stack id out of range"] = play => play.stackInd[1] = -2,
        ["short stack"] = play => play.stackInd = [play.stackInd[0]],
        ["empty stack"] = play => play.stackInd = [-1, -1, -1],
        ["nothing placed"] = play => play.matchedList.Clear(),
        ["no result record"] = play => play.stat = null!,
        ["hole off the board"] = play => play.holes[(99, 0)] = 0,
        ["unknown hole shape"] = play => play.holes[(0, 0)] = 99,
        ["another layout"] = play => play.levelData = new Level { size_type = play.levelData.size_type, preset = 99 },
    };

    /// <summary>
    /// The theory receives names, since delegates do not serialize as test data, and the test looks
    /// the action up.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_level_left_or_restarted_after_any_drop_goes_on_where_it_was(int piecesWithHoles)
    {
        using var game = TestGame.Start(1);
        Start().Click(InGameUI.Instance!._hintBtn);
        Assert.Equal(piecesWithHoles > 0, game.Board.shapes.Count > 0);
        // Stops one piece short, as a win would leave no play to resume.
        while (game.Board.pieceList.Count - game.Board.matchList.Count > 1 && TestGame.NextMove() is not null)
        {
            string left = game.PlacePieces(1).Run(0.6f).Board.State();
            // Alternates between the two ways out: an even count goes home, an odd one restarts
            // the game.
            _ = game.Board.matchList.Count % 2 == 0 ? game.GoHome() : game.Restart();
            Assert.Equal(left, Start().Board.State());
        }
        // Guards against a loop that ended early and compared next to nothing.
        Assert.True(game.Board.matchList.Count > 2);

        TestGame Start() => game.StartWith(8, level => level.numPiecehasHole = piecesWithHoles);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_play_starts_fresh(string damage)
    {
        using var game = TestGame.Start(1).StartWith(12).PlacePieces(3).GoHome();
        // Changes the loaded object in place, and the restart carries it into the next game.
        Damages[damage](LevelProgressSave.Ins.LoadLevelProgress(2)!);

        // A fresh board has one piece placed, while the damaged play had four, the first and three
        // more.
        Assert.Single(game.Restart().StartWith(12).Board.matchList);
        Assert.True(game.Solve().Board._isEndGame);
    }

    // Before wins were noted apart, a won play was saved with every piece placed, and such files are still about.
    [Fact]
    public void A_play_saved_with_every_piece_placed_is_won_as_soon_as_it_is_continued()
    {
        using var game = TestGame.Start(1).StartWith(5);
        game.PlacePieces(game.Board.pieceList.Count - game.Board.matchList.Count - 1).GoHome();
        // The ids still in the stack join the placed ones and the stack is emptied, which makes
        // the play look complete.
        var play = LevelProgressSave.Ins.LoadLevelProgress(2)!;
        (play.matchedList, play.stackInd) = (
            [.. play.matchedList, .. play.stackInd.Where(id => id >= 0)],
            [-1, -1, -1]
        );

        game.Restart().StartWith(5).ClaimReward();
        Assert.Equal(2, UserProfileData.Ins.archivedLevel);
        Assert.False(LevelProgressSave.Ins.IsLevelProgress(2));
        Assert.False(InGameUI.Instance!._topUI.IsActive);
    }

    [Fact]
    public void A_level_without_a_picture_says_so_and_goes_home_with_its_play_untouched()
    {
        using var game = TestGame.Start(1, new() { Online = false });
        // The play's 7 seconds and 9 pieces are marks to recognise it by afterwards.
        var (flow, play) = (
            GameManagers.Instance,
            new LevelProgressData(
                LevelType.DAILY,
                new Level(),
                [],
                [0],
                new(LevelType.DAILY) { timePlayed = 7 },
                default,
                [1, 2, 3],
                9
            )
        );
        LevelProgressSave.Ins.SaveDailyProgress(WallClock.Today, play);

        flow.StartRoutine(flow.StartDailyLevel(LevelType.DAILY, new LevelData(), WallClock.Today));
        game.RunUntil(() => TestGame.Shows(LoadingOverlay.FailureText))
            .RunUntil(() => Grid.instance is null, within: 4);

        // The same object must come back, and as it could have been altered in place, its marks
        // are compared too.
        Assert.Same(play, LevelProgressSave.Ins.LoadDailyProgress(WallClock.Today));
        Assert.Equal((7, 9), (play.stat.timePlayed, play.NumPieces));
    }

    /// <summary>
    /// The first row meets all the conditions, and each other row breaks one: a pause under a
    /// minute, a piece too few, or an absence caused by an ad.
    /// </summary>
    [Theory]
    [InlineData(61, 4, false, true)]
    [InlineData(59, 4, false, false)]
    [InlineData(61, 3, false, false)]
    [InlineData(61, 4, true, false)]
    public void A_long_pause_well_into_a_level_brings_the_resume_dialog(
        int seconds,
        int placed,
        bool forAd,
        bool isShown
    )
    {
        // One piece lies on the board from the start, so placed - 1 are added.
        using var game = TestGame.Start(1).StartWith(12).PlacePieces(placed - 1);
        AdsManager.IsInterruptToShowAds = forAd;
        game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(isShown, DialogManager.Instance.IsShowed<AwakeDialog>());
        // While the dialog is up no move can be made; without it play simply goes on.
        Assert.Equal(isShown, TestGame.NextMove() is null);
        if (isShown)
            game.Click("Continue").PlacePieces(1);
    }
}
