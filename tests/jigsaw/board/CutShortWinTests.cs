/*
 * Wins a level, cuts the game off at a chosen moment, starts it again and checks that the win, its
 * gems and its statistics are there exactly once. Begin opens a level of the wanted mode and
 * returns a Won, which knows where that mode records a win and where its unfinished play is saved.
 * WaitFor then lets the game run up to the cut, and AssertKept reads the state after the next
 * start. Two tests go through the saved files instead: they copy them, damage them with Damage.Put
 * and start a new game from the result. Profiles are read through static instances, so an
 * assertion speaks of the game running at that moment.
 */
using System.Text.Json;
using Jigsaw.Tests.Survival;

namespace Jigsaw.Tests.Board;

public sealed class CutShortWinTests
{
    /// <summary>
    /// How far the game runs between the last piece and the cut; WaitFor turns it into frames.
    /// </summary>
    public enum Moment
    {
        /// <summary>
        /// WaitFor has no branch for this one, so the game is cut with no time run after Solve.
        /// </summary>
        AtTheLastDrop,
        AfterThePicture,
        AtTheReward,
    }

    private static readonly DateTime Day = new(2026, 6, 3);

    /// <summary>
    /// The bool is killed: true calls Kill, false calls Restart. NORMAL crosses all three moments
    /// with both, which makes six rows; the other modes take a sample of the pairs.
    /// </summary>
    public static TheoryData<LevelType, Moment, bool> Cuts =>
        new()
        {
            { LevelType.NORMAL, Moment.AtTheLastDrop, false },
            { LevelType.NORMAL, Moment.AfterThePicture, false },
            { LevelType.NORMAL, Moment.AtTheReward, false },
            { LevelType.NORMAL, Moment.AtTheLastDrop, true },
            { LevelType.NORMAL, Moment.AfterThePicture, true },
            { LevelType.NORMAL, Moment.AtTheReward, true },
            { LevelType.DAILY, Moment.AtTheLastDrop, true },
            { LevelType.DAILY, Moment.AfterThePicture, false },
            { LevelType.DAILY, Moment.AtTheReward, true },
            { LevelType.JOURNEY, Moment.AtTheLastDrop, true },
            { LevelType.JOURNEY, Moment.AtTheReward, false },
            { LevelType.GALLERY, Moment.AfterThePicture, true },
            { LevelType.GALLERY, Moment.AtTheReward, true },
            { LevelType.TUTORIAL, Moment.AfterThePicture, true },
        };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_win_cut_short_by_a_quit_or_a_kill_is_kept_and_its_gems_wait_on_the_home_screen(
        LevelType type,
        Moment moment,
        bool killed
    )
    {
        // Started with 0, the game reaches the tutorial board by itself, and Begin relies on that:
        // for TUTORIAL it starts no level and just waits for the board.
        using var game = TestGame.Start(type == LevelType.TUTORIAL ? 0 : 1);
        var play = Begin(game, type);
        // Worked out before the cut, while the solved board with its piece count is still at hand.
        int gems = LevelResult.Gems(game.Solve().Board.pieceList.Count);
        WaitFor(game, moment);
        _ = killed ? game.Kill() : game.Restart();

        AssertKept(play, gems);
        // The second kill shows that the claim itself was stored: the coins must equal one reward,
        // and neither the dialog nor the count may come a second time.
        game.ClaimReward().Kill().Run(1);
        Assert.Equal(gems, UserProfileData.Ins.GetCoin());
        Assert.False(TestGame.Shows("Level Completed!"));
        Assert.Equal(1, StatisticProfileData.Ins.totalLevel);
    }

    // A file is replaced whole, so these are all the states that a kill can leave.
    [Theory]
    [InlineData(LevelType.DAILY)]
    [InlineData(LevelType.JOURNEY)]
    public void A_kill_between_any_two_writes_of_a_win_loses_nothing_and_counts_nothing_twice(LevelType type)
    {
        using var game = TestGame.Start(1);
        var play = Begin(game, type);
        // Leaves one piece, so that recording begins right before the win. With 9 pieces and 1
        // placed at the start, 9 - 1 - 1 = 7 are placed here.
        game.PlacePieces(game.Board.pieceList.Count - game.Board.matchList.Count - 1);
        List<Dictionary<string, byte[]>> states = [];
        // The hook serves as an observer. It is asked before a write happens, so each snapshot
        // holds the files as a kill just before that write would leave them.
        game.Storage.RefusesWrite = name =>
        {
            // A write to a name with a slash takes no snapshot of its own.
            if (!name.Contains('/'))
                states.Add(Veteran.FilesOf(game.Storage));
            // False lets the write go through; the game must win undisturbed while it is watched.
            return false;
        };
        int gems = LevelResult.Gems(game.Solve().Board.pieceList.Count);
        game.RunUntil(() => TestGame.Shows("Claim"));
        game.Storage.RefusesWrite = null;
        // Read before the games below start, since those put their own profiles behind the same
        // static instances.
        string uncut = Records();
        // Makes sure that a completed achievement is among the records, or comparing them would
        // prove nothing about completion.
        Assert.Contains(@"""completed"":true", uncut);

        // The first is from before the last drop.
        var afterTheDrop = states
            .Skip(1)
            .DistinctBy(files => string.Join(',', files.Values.Select(Convert.ToBase64String)))
            .ToList();
        // Assert.All passes on an empty list, so without this line the test could succeed with no
        // state examined.
        Assert.NotEmpty(afterTheDrop);
        Assert.All(afterTheDrop, files =>
        {
            // Each snapshot becomes the storage of a new game, which has to finish the win from
            // whatever was written by then.
            using var after = TestGame.Start(setup: new() { Files = files }).Run(1);
            AssertKept(play, gems);
            Assert.Equal(uncut, Records());
        });
    }

    /// <summary>The statistics and the progress of every achievement, as one text to compare.</summary>
    private static string Records()
    {
        var totals = StatisticProfileData.Ins;
        // Picks out the compared values, so a difference in any other field of an achievement does
        // not fail the test.
        var progress = totals.achievementData.Select(pair => new
        {
            pair.Key,
            pair.Value.progress,
            pair.Value.completed,
        });
        // System.Text.Json skips public fields by default, and statistics held in fields would
        // silently drop out of the text. The anonymous type above has properties and needs no
        // options.
        var options = new JsonSerializerOptions { IncludeFields = true };
        return JsonSerializer.Serialize(totals.GetUserStatistic(), options) + JsonSerializer.Serialize(progress);
    }

    // Just after midnight at UTC+1 it is still the day before at UTC-5. The calendar names the day by the clock.
    [Theory]
    [InlineData(Moment.AtTheLastDrop)]
    [InlineData(Moment.AfterThePicture)]
    public void A_daily_win_cut_short_keeps_its_day_when_the_game_starts_again_in_another_time_zone(Moment moment)
    {
        var (june2, june3) = (new DateTime(2026, 6, 2), new DateTime(2026, 6, 3));
        using var game = TestGame.Start(1, new() { Now = june3.AddMinutes(30), Zone = HoursFromUtc(1) });
        // Leaves an unfinished play under June 2, the day that the clock will name after the
        // change of zone. A win credited to the wrong day would mark that day or remove this play.
        SmallLevel.Start(LevelType.DAILY, 2, june2);
        int placed = game.WaitForBoard().PlacePieces(1).Board.matchList.Count;
        game.GoHome();
        SmallLevel.Start(LevelType.DAILY, 2, WallClock.Now);
        int gems = LevelResult.Gems(game.WaitForBoard().Solve().Board.pieceList.Count);
        WaitFor(game, moment);
        // Changed before the kill, so that the next start already reads June 2 from the clock
        // while the win belongs to June 3.
        game.Clock.SetLocalTimeZone(HoursFromUtc(-5));
        game.Kill().Run(1);

        // 00:30 at UTC+1 is 23:30 UTC and 18:30 at UTC-5, a day earlier. The minute of tolerance
        // takes up the time spent playing.
        Assert.Equal(new DateTime(2026, 6, 2, 18, 31, 0), WallClock.Now, TimeSpan.FromMinutes(1));
        var days = DailyChallengeProfileData.Ins;
        Assert.True(days.IsWon(june3));
        Assert.False(days.IsWon(june2));
        Assert.Null(new SavedPlay(LevelType.DAILY, 2, june3).Load());
        Assert.Equal(placed, new SavedPlay(LevelType.DAILY, 2, june2).Load()?.matchedList.Count);
        Assert.True(TestGame.Shows($"+{gems}"));
        Assert.Equal(1, StatisticProfileData.Ins.totalLevel);
    }

    // The note keeps the play's result apart from the play, so no resume sets its counts again.
    [Theory]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("1e30")]
    public void A_damaged_note_of_a_win_puts_no_absurd_number_into_the_statistics(string json)
    {
        Dictionary<string, byte[]> files;
        using (var game = TestGame.Start(1))
        {
            Begin(game, LevelType.NORMAL);
            // Copied after the win and before its reward is claimed, while the note is still
            // pending.
            files = Veteran.FilesOf(game.Solve().Storage);
        }
        string profile = nameof(UserProfileData);
        // The condition matches every number under pendingWins, whatever its name, so a number
        // added to the note later is covered too.
        files[profile] = Damage.Put(files[profile], json, (place, value) =>
            place.StartsWith("/pendingWins/") && value.GetValueKind() == JsonValueKind.Number
        );

        using var after = TestGame.Start(setup: new() { Files = files }).Run(1);
        var totals = StatisticProfileData.Ins;
        Assert.Equal(1, totals.totalLevel);
        // The bound lies below 2147483647, so that value fails here if it passes into a total
        // unchanged.
        Assert.All([totals.pieces, totals.maxPieces, totals.missed, totals.showed, totals.hints], count =>
            Assert.InRange(count, 0, 1_000_000_000)
        );
        Assert.InRange(totals.totalTime, 0, 1_000_000_000);
    }

    [Fact]
    public void A_note_whose_gems_were_damaged_offers_no_more_than_a_level_gives()
    {
        Dictionary<string, byte[]> files;
        using (var game = TestGame.Start(1))
        {
            Begin(game, LevelType.NORMAL);
            files = Veteran.FilesOf(game.Solve().Storage);
        }
        string profile = nameof(UserProfileData);
        // Matches by the end of the path, so the place of the note within the profile does not
        // matter.
        files[profile] = Damage.Put(files[profile], "2147483647", (place, _) => place.EndsWith("/gems"));

        using var after = TestGame.Start(setup: new() { Files = files }).Run(1);
        after.Click("Claim x3").RunUntil(() => !DialogManager.Instance.IsShowed<GemRewardDialog>());
        after.Kill().Run(1);
        // The limit has to apply to the gems before they are tripled, which gives three times
        // MostGems.
        Assert.Equal(3 * LevelResult.MostGems, UserProfileData.Ins.GetCoin());
    }

    [Theory]
    [InlineData(LevelType.NORMAL)]
    [InlineData(LevelType.DAILY)]
    public void The_back_button_does_nothing_once_the_last_piece_is_placed(LevelType type)
    {
        using var game = TestGame.Start(1);
        var play = Begin(game, type);
        var back = InGameUI.Instance!._btnBack.Object;
        game.Solve();
        // Shows that a click reaches the button; otherwise the win could survive merely because
        // something covered it.
        Assert.True(TestGame.CanClick(back));

        game.Click(TestGame.ScreenPoint(back)).RunUntil(() => TestGame.Shows("Claim")).ClaimReward();
        Assert.True(play.IsWon());
        Assert.Equal(1, StatisticProfileData.Ins.totalLevel);
        Assert.Null(play.Saved.Load());
    }

    [Fact]
    public void A_reward_left_at_night_is_offered_before_the_next_days_gift()
    {
        using var game = TestGame.Start(1);
        int gems = LevelResult.Gems(game.StartClassic(2).Solve().Board.pieceList.Count);
        game.RunUntil(() => TestGame.Shows("Claim")).Clock.Advance(TimeSpan.FromHours(15));
        game.Kill().Run(1);

        Assert.True(TestGame.Shows("Level Completed!"));
        game.ClaimReward().RunUntil(() => TestGame.Shows("Daily Reward!")).ClaimReward();
        // The 5 is the daily gift, claimed second, on top of the level's gems.
        Assert.Equal(gems + 5, UserProfileData.Ins.GetCoin());
    }

    /// <summary>
    /// A zone with a fixed offset and no daylight saving, independent of the machine's zone data.
    /// The format keeps the sign: 1 gives UTC+1 and -5 gives UTC-5.
    /// </summary>
    private static TimeZoneInfo HoursFromUtc(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);

    /// <summary>
    /// Expects the reward to be still unclaimed and the win to be the first in the profile, as the
    /// total is compared with 1.
    /// </summary>
    private static void AssertKept(Won play, int gems)
    {
        Assert.True(play.IsWon());
        Assert.Equal(1, StatisticProfileData.Ins.totalLevel);
        Assert.Null(play.Saved.Load());
        Assert.True(TestGame.Shows("Level Completed!"));
        Assert.True(TestGame.Shows($"+{gems}"));
    }

    private static void WaitFor(TestGame game, Moment moment)
    {
        if (moment == Moment.AfterThePicture)
            game.Run(2.5f);
        else if (moment == Moment.AtTheReward)
            game.RunUntil(() => TestGame.Shows("Claim"));
    }

    private static Won Begin(TestGame game, LevelType type)
    {
        if (type == LevelType.TUTORIAL)
            return new(type, game.WaitForBoard().Board.currentLevel.Index);
        // The journey's 205 must agree with GetFrameState(2, 5) in Won.IsWon and with the
        // SetUnlocked(2) in SmallLevel. The 2 follows the one level that the profile starts with,
        // so a normal win raises archivedLevel to it.
        int index = type switch
        {
            LevelType.JOURNEY => 205,
            LevelType.GALLERY => 30012,
            _ => 2,
        };
        SmallLevel.Start(type, index, Day);
        game.WaitForBoard();
        return new(type, index);
    }

    private sealed record Won(LevelType Type, int Index)
    {
        /// <summary>
        /// Made anew at each use from the same Day that Begin passes to the level, so both name the
        /// same play.
        /// </summary>
        public SavedPlay Saved => new(Type, Index, Day);

        /// <summary>
        /// Asks the profile of the play's own mode. The tutorial needs two marks at once, the
        /// archived level and the played flag.
        /// </summary>
        public bool IsWon() =>
            Type switch
            {
                LevelType.DAILY => DailyChallengeProfileData.Ins.IsWon(Day),
                LevelType.JOURNEY => JourneyProfileData.Ins.GetFrameState(2, 5) == FRAMESTATE.PLAYED,
                LevelType.GALLERY => GalleryProfileData.Ins.IsCompleted(Index),
                LevelType.TUTORIAL => UserProfileData.Ins is { archivedLevel: 1, IsPlayedTutorial: true },
                _ => UserProfileData.Ins.archivedLevel == Index,
            };
    }
}
