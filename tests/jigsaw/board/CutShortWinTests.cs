namespace Jigsaw.Tests.Board;

public sealed class CutShortWinTests
{
    private static readonly DateTime Day = new(2026, 6, 3);

    [Theory]
    [InlineData(LevelType.NORMAL)]
    [InlineData(LevelType.DAILY)]
    public void The_back_button_does_nothing_once_the_last_piece_is_placed(LevelType type)
    {
        using var game = TestGame.Start(1);
        var play = Begin(game, type);
        var back = InGameUI.Instance!._btnBack.Object;
        game.Solve();
        Assert.True(TestGame.CanClick(back));

        game.Click(TestGame.ScreenPoint(back)).RunUntil(() => TestGame.Shows("Claim")).ClaimReward();
        Assert.True(play.IsWon());
        Assert.Equal(1, StatisticProfileData.Ins.totalLevel);
        Assert.Null(play.Saved.Load());
    }

    private static Won Begin(TestGame game, LevelType type)
    {
        var flow = GameManagers.Instance;
        int index = type switch
        {
            LevelType.JOURNEY => 205,
            LevelType.GALLERY => 30012,
            _ => 2,
        };
        var level = new LevelData
        {
            Index = index,
            size_type = 3,
            puzzles_on_start = 1,
        };
        level.SetSprite(flow.GetLevel(0).GetSprite());
        JourneyProfileData.Ins.SetUnlocked(2);
        flow.StartRoutine(
            type switch
            {
                LevelType.DAILY => flow.StartDailyLevel(type, level, Day),
                LevelType.JOURNEY => flow.StartJourneyLevel(level, type),
                LevelType.GALLERY => flow.StartGalleryLevel(level, type),
                _ => flow.StartLevel(level, type),
            }
        );
        game.WaitForBoard();
        return new(type, index);
    }

    private sealed record Won(LevelType Type, int Index)
    {
        public SavedPlay Saved => new(Type, Index, Day);

        public bool IsWon() =>
            Type switch
            {
                LevelType.DAILY => DailyChallengeProfileData.Ins.IsWon(Day),
                LevelType.JOURNEY => JourneyProfileData.Ins.GetFrameState(2, 5) == FRAMESTATE.PLAYED,
                LevelType.GALLERY => GalleryProfileData.Ins.IsCompleted(Index),
                _ => UserProfileData.Ins.archivedLevel == Index,
            };
    }
}
