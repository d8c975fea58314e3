/*
 * Checks the document of unfinished plays, which keeps daily, classic, journey and gallery plays
 * apart. The tests save plays built by the Play helper and then call Crash, so that what they read
 * back comes from the file. The last test instead starts from a damaged file.
 */
using static Jigsaw.Tests.Records.Records;

namespace Jigsaw.Tests.Records;

public sealed class SavedPlayTests
{
    private const string Document = nameof(LevelProgressSave);

    private static readonly DateTime Day = new(2024, 3, 5);

    private static LevelProgressSave Plays => LevelProgressSave.Ins;

    [Fact]
    public void A_play_is_written_at_once_and_reads_back_the_same()
    {
        using var game = TestGame.Empty();
        var level = new LevelData { size_type = 4, preset = 2 };
        // A sprite is attached to show that a level with a picture can still be written.
        level.SetSprite(Sprite.Square);
        // The hour is dropped: 23:00 on 5 March is stored under 20240305, and looking up plain Day
        // finds it.
        Plays.SaveDailyProgress(Day.AddHours(23), Play(level, placed: 7));
        game.Crash(Document);

        var play = Plays.DailyLevelProgressDatas[20240305];
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], play.matchedList);
        Assert.Equal([9, -1, 8], play.stackInd);
        Assert.Equal((1, 4, LevelType.JOURNEY, Day), (play.holes[(2, 3)], play.stat.missed, play.stat._type, play.dt));
        Assert.Equal((4, 2), play.levelData.Layout());
        // Seven of 30 pieces is 23.3 percent: GetPercent gives the whole number 23,
        // GetProgressPercent the fraction.
        Assert.Equal((23, 7 / 30f), (play.GetPercent(), Plays.GetProgressPercent(Day)));
    }

    [Fact]
    public void Equal_numbers_in_different_modes_are_different_plays()
    {
        using var game = TestGame.Empty();
        Plays.SaveLevelProgress(5, Play(new(), placed: 3));
        Plays.SaveJourneyProgress(5, Play(new(), placed: 6));
        // With zero pieces the percentage must come out as 0 instead of failing on the division;
        // the classic play has 3 of 30, which is 10.
        Plays.SaveGalleryProgress(5, Play(new(), placed: 9, pieces: 0));
        Plays.RemoveJourneyProgressData(5);
        game.Crash(Document);

        Assert.False(Plays.IsJourneyProgress(5));
        Assert.Equal((10, 0), (Plays.LoadLevelProgress(5)!.GetPercent(), Plays.LoadGalleryProgress(5)!.GetPercent()));
    }

    [Fact]
    public void Incomplete_plays_of_a_damaged_file_are_dropped_and_the_others_kept()
    {
        // Play 1 is null and play 2 lacks its stat, so only play 3 is complete. The null daily
        // table has to read as empty.
        using var game = TestGame
            .Empty()
            .WithFile(
                Document,
                """
                {"DailyLevelProgressDatas":null,"MainLevelProgressDatas":[
                  {"Key":1,"Value":null},
                  {"Key":2,"Value":{"levelData":{},"stat":null,"stackInd":[],"matchedList":[0],"NumPieces":4}},
                  {"Key":3,"Value":{"levelData":{},"stat":{},"stackInd":[],"matchedList":[0],"NumPieces":4}}]}
                """
            );
        Assert.Equal(0, Plays.GetProgressPercent(Day));
        Assert.Equal([3], Plays.MainLevelProgressDatas.Keys);
    }
}
