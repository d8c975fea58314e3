/*
 * Plays levels to their win and checks what follows: where the framed picture sits, how long the
 * cheer dialog lives, and what is saved, reported and marked as won per level type. The tests
 * start a game of their own and move its clock with Run and RunUntil, so the waits count in game
 * time.
 */
namespace Jigsaw.Tests.Board;

public class WinTests
{
    private static readonly DateTime Day = new(2026, 6, 3);

    [Fact]
    public void The_tallest_picture_is_framed_clear_of_the_results()
    {
        using var game = TestGame.Start(1).StartWith(5, level => level.preset = 999).Solve().ClaimReward();
        var framed = game.Board._borderWin.Get<SpriteRenderer>()!.Bounds;
        var panel = Scene.Find<WinningDialog2>()!.mainRect.WorldRect;

        Assert.All([framed.Min, framed.Max], corner =>
            Assert.InRange(Camera.Main!.WorldToScreen(corner).Y, panel.Max.Y, Display.Height)
        );
    }

    [Fact]
    public void The_cheer_waits_before_it_grows_and_hands_over_after_its_whole_time()
    {
        using var game = TestGame.Start(1).StartClassic(2).Solve();
        game.RunUntil(DialogManager.Instance.IsShowed<WinningDialog>).Run(0.25f);
        var cheer = Scene.Find<WinningDialog>()!;
        Assert.Equal(0, cheer.imgWelldone.Alpha);

        // Counted from the moment the dialog shows, it must still live at 0.25 + 2.45 = 2.7
        // seconds and be gone at 2.9.
        game.Run(2.45f);
        Assert.True(cheer.IsAlive);
        game.Run(0.2f);
        Assert.False(cheer.IsAlive);
    }

    [Theory]
    [InlineData(LevelType.NORMAL, 2, "level_mode=classic level=3")]
    [InlineData(LevelType.DAILY, 2, "level_mode=daily level=2")]
    [InlineData(LevelType.JOURNEY, 205, "level_mode=102 level=6")]
    [InlineData(LevelType.GALLERY, 30012, "level_mode=3 level=12")]
    public void Each_mode_saves_reports_and_clears_its_play(LevelType type, int index, string reported)
    {
        // Index 205 is reported as mode 102, level 6, and looked up below as frame state (2, 5);
        // 30012 is reported as mode 3, level 12.
        using var game = TestGame.Start(1);
        var saved = new SavedPlay(type, index, Day);

        SmallLevel.Start(type, index, Day);
        game.PlacePieces(1);
        // Checked before solving, since the null after the win proves a deletion only if a save
        // existed.
        Assert.Equal(2, saved.Load()!.matchedList.Count);
        game.Solve().Run(3.5f);

        Assert.Null(saved.Load());
        var sent = Assert.Single(game.Analytics.Events, each => each.Name == "level_end");
        Assert.Equal($"level_end {reported} success=True", sent.ToString());
        // Comparing with the type also proves that a win in one mode leaves the records of the
        // others untouched.
        Assert.Equal(type == LevelType.DAILY, DailyChallengeProfileData.Ins.IsWon(Day));
        Assert.Equal(type == LevelType.JOURNEY, JourneyProfileData.Ins.GetFrameState(2, 5) == FRAMESTATE.PLAYED);
        Assert.Equal(type == LevelType.GALLERY, GalleryProfileData.Ins.IsCompleted(30012));
    }
}
