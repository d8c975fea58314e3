/*
 * Tests how wins become statistics and how those earn achievements. Plays are built as LevelStat
 * values and sent in with Win; the effects are read from the saved file, from State, from the
 * manager's event and from its dialog stack. One theory calls the condition check directly,
 * without a started game. The last test swaps the list of goals between two starts, to check that
 * stored progress survives.
 */
using static ACHIEVEMENTCATEGORIES;
using static CONDITION;
using static Jigsaw.Tests.Achievements.Goals;

namespace Jigsaw.Tests.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void Totals_count_every_kind_of_play_and_are_written_at_once()
    {
        using var game = Start();
        // Each play differs in kind and in what it used, so every total can be told apart: pieces
        // give 4 + 48 + 10 + 20 = 82 with a maximum of 48, and time gives 1.5 + 2 = 3.5. Only this
        // first play has no miss, hint or reveal, hence one perfect puzzle.
        Win(new(LevelType.TUTORIAL) { pieces = 4, timePlayed = 1.5f });
        Win(new(LevelType.DAILY) { pieces = 48, showed = 1 });
        Win(new(LevelType.JOURNEY) { pieces = 10, hints = 2 });
        Win(
            new(LevelType.GALLERY)
            {
                pieces = 20,
                missed = 3,
                timePlayed = 2,
            }
        );

        // The JSON is broken over lines for reading only and joined again before the comparison.
        // The file is read with no step in between, so it must be written during the win itself.
        Assert.Equal(
            """
            {"achievementData":{},"totalLevel":4,"normalLevel":1,"dailyLevel":1,"galleryLevel":1,"storyLevel":1,
            "bookCompleted":0,"rareCompleted":0,"perfectPuzzle":1,"pieces":82,"maxPieces":48,"missed":3,
            "showed":1,"hints":2,"totalTime":3.5,"$type":"StatisticProfileData"}
            """.ReplaceLineEndings(""),
            File.ReadAllText(game.Storage.PathOf("StatisticProfileData"))
        );
        Assert.Equivalent(StatisticProfileData.Ins.GetUserStatistic(), StatisticProfileData.Ins);
    }

    /// <summary>
    /// Times 0.0004 apart count as equal, and 0.0006 apart do not. An unknown comparison fails, an
    /// unknown category yields -1, and LEVELNUM fails even for 0 or more. The seconds matter only
    /// in the TIMECLEAR rows.
    /// </summary>
    [Theory]
    [InlineData(TIMECLEAR, EQUAL, 60, 60.0004f, true)]
    [InlineData(TIMECLEAR, EQUAL, 60, 60.0006f, false)]
    [InlineData(TIMECLEAR, EQUAL, 2.0005f, 2.0004f, true)]
    [InlineData(TIMECLEAR, NOTEQUAL, 60, 60.0004f, false)]
    [InlineData(TIMECLEAR, NOTEQUAL, 60, float.MaxValue, true)]
    [InlineData(TIMECLEAR, (CONDITION)9, 60, 60, false)]
    [InlineData(MODE, EQUAL, 6, 0, true)]
    [InlineData(PIECES, GREATEREQ, 30, 0, true)]
    [InlineData(MISS, LESSEREQ, 2, 0, false)]
    [InlineData(HINTUSE, LESSEREQ, 2, 0, true)]
    [InlineData(REVEALUSE, EQUAL, 1, 0, true)]
    [InlineData(LEVELNUM, GREATEREQ, 0, 0, false)]
    [InlineData((ACHIEVEMENTCATEGORIES)99, EQUAL, -1, 0, true)]
    public void A_condition_tests_one_number_of_the_play(
        ACHIEVEMENTCATEGORIES category,
        CONDITION comparison,
        float target,
        float seconds,
        bool passes
    )
    {
        using var game = TestGame.Empty();
        // One fixed play serves all rows; MISS at most 2 fails, for example, because it has 3
        // misses.
        var play = new LevelStat(LevelType.GALLERY)
        {
            pieces = 30,
            missed = 3,
            hints = 2,
            showed = 1,
            timePlayed = seconds,
        };
        Assert.Equal(
            passes,
            new AchievementManager().AchievementConditionCheck(When(category, comparison, target), play)
        );
    }

    [Fact]
    public void Each_kind_is_earned_once_by_the_play_that_meets_it()
    {
        // One goal of each kind: a bare one that nothing earns, one that a single play must meet
        // in full, one that counts daily wins, and one that adds up hints.
        using var game = Start(
            new Achievement { id = "never" },
            Single("clean", When(PIECES, GREATEREQ, 10), When(MISS, EQUAL, 0)),
            Reach("dailies", LEVELNUM, 2, When(MODE, EQUAL, 3)),
            Reach("hints", HINTUSE, 5)
        );
        List<string> earned = [];
        AchievementManager.OnAchievementAchieved += achievement => earned.Add(achievement.id);

        Win(
            new(LevelType.DAILY)
            {
                pieces = 10,
                missed = 1,
                hints = 4,
            }
        );
        Win(new() { pieces = 9 });
        Assert.Empty(earned);
        // The daily win gave one count and 4 hints, but its miss ruled out "clean"; the second
        // play has only 9 pieces and is not a daily.
        Assert.Equal([(1, false), (4, false)], [State("dailies"), State("hints")]);

        Win(new(LevelType.DAILY) { pieces = 10, hints = 1 });
        Win(new(LevelType.DAILY) { pieces = 10, hints = 1 });
        // The third win earns all three, with hints at 4 + 1 = 5. The fourth would meet them again
        // but raises no event, and the progress stays at 2 and 5.
        Assert.Equal(["hints", "clean", "dailies"], earned);
        Assert.Equal([(2, true), (5, true)], [State("dailies"), State("hints")]);
    }

    [Fact]
    public void Progress_outlasts_a_new_version_which_adds_and_retires_achievements()
    {
        Achievement[] goals =
        [
            Single("first"),
            Reach("kept", PIECES, 25, When(MISS, EQUAL, 0)),
            Reach("retired", LEVELNUM, 2),
        ];
        // The lambda reads the variable at each start, so assigning a new array and restarting
        // acts as an update.
        using var game = Start(() => goals);
        Win(new() { pieces = 10 });

        goals = [Single("first"), Reach("kept", PIECES, 20, When(MISS, EQUAL, 0)), Reach("added", LEVELNUM, 9)];
        game.Restart();
        // The 10 pieces carry over although the target fell from 25 to 20, and "added" has a
        // record already: State would give -1 without one.
        Assert.Equal([(0, true), (10, false), (0, false)], [State("first"), State("kept"), State("added")]);

        Win(new() { pieces = 10 });
        // "kept" reaches 10 + 10 = 20, and "retired" keeps its old value untouched. "added" stands
        // at 2 after one win under the new list, so it also reflects the win from before it
        // existed.
        Assert.Equal([(20, true), (1, false), (2, false)], [State("kept"), State("retired"), State("added")]);
        // "first" was earned before the restart and must not be announced again.
        Assert.Equal(["kept"], AchievementManager.instance.achievementDialogStack.Select(goal => goal.id));
    }
}
