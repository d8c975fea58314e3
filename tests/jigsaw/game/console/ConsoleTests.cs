/*
 * Tests the developer console by typing lines into it as a player would, and a tutorial's steps on
 * their own. StartWithConsole starts a game whose deployment allows the console and opens it;
 * Enter types each line and confirms it. The effects are then read from the live profile objects
 * and from the labels on screen.
 */
namespace Jigsaw.Tests.Consoles;

public sealed class ConsoleTests
{
    [Fact]
    public void A_player_cannot_open_the_console()
    {
        using var game = TestGame.Start(archivedLevel: 1);
        // Without the deployment setting, the key opens nothing and the typed line has no effect.
        Enter(game.Press(Key.Console), "Level 25");
        Assert.Null(Scene.Find<DeveloperConsole>());
        Assert.Equal(1, UserProfileData.Ins.archivedLevel);
    }

    [Fact]
    public void The_commands_change_the_live_documents_while_the_console_is_open()
    {
        using var game = StartWithConsole();
        // Makes journey 1 the current one and unlocks it in one go, so that the Journey command
        // has a frame to complete.
        JourneyProfileData.Ins.SetUnlocked(JourneyProfileData.Ins.currentJourney = 1);
        // The odd capitals and extra spaces must not matter. The two Time commands add up to 3 - 1
        // = 2 days.
        Enter(game, "lEVEL 25", "  addcoin   100 ", "Journey 1", "TIME 3", "Time -1", "Win");

        Assert.Equal((25, TimeSpan.FromDays(2)), (UserProfileData.Ins.archivedLevel, UserProfileData.Ins.CheatTime));
        Assert.True(TestGame.Shows("100"));
        Assert.Equal(FRAMESTATE.PLAYED, JourneyProfileData.Ins.GetFrameState(1, 0));
        Assert.Equal(FRAMESTATE.UNLOCKED, JourneyProfileData.Ins.GetFrameState(1, 1));

        // The key pressed again closes the console, so this line must change nothing.
        Enter(game.Press(Key.Console), "Level 7");
        Assert.Equal(25, UserProfileData.Ins.archivedLevel);
    }

    [Fact]
    public void Win_ends_the_play_and_does_not_carry_over_to_the_next()
    {
        using var game = StartWithConsole();
        // The console is closed with Escape before the winning dialog is awaited; by then the
        // cheat flag must be down again.
        Enter(game.StartClassic(2), "Win").Press(Key.Escape).RunUntil(DialogManager.Instance.IsShowed<WinningDialog>);
        Assert.Equal((2, 1), (UserProfileData.Ins.archivedLevel, StatisticProfileData.Ins.totalLevel));
        Assert.False(CheatGame.IsCheatGame);
    }

    /// <summary>
    /// A missing number or one that is not whole is reported and leaves the level at 0; the other
    /// mistakes leave it at 1.
    /// </summary>
    [Theory]
    [InlineData("Level", "expected int", 0)]
    [InlineData("Level 2.5", "expected int", 0)]
    [InlineData("Level 5 6", "Too many arguments", 1)]
    [InlineData("Levels 5", "no command", 1)]
    [InlineData("Time 2000000000", "Out of range", 1)]
    public void A_mistake_is_reported_in_the_console(string line, string report, int level)
    {
        using var game = StartWithConsole();
        Enter(game, line);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.Contains(report));
        Assert.Equal(level, UserProfileData.Ins.archivedLevel);
    }

    [Fact]
    public void A_tutorial_advances_only_by_its_current_step_while_enabled()
    {
        // The "a" before the start is ignored. Of the five that follow, the first "b" comes too
        // early, "a" ends step one, the second "a" is out of date, "b" ends step two, and the last
        // "b" finds no step left.
        var tutorial = new TwoSteps();
        tutorial.Init();
        tutorial.CheckDoneTask("a");
        tutorial.StartTutorial();
        foreach (string done in (string[])["b", "a", "a", "b", "b"])
            tutorial.CheckDoneTask(done);
        Assert.Equal(("+a-a-b", ""), (tutorial.Trace, tutorial.GetCurTutorialId()));
    }

    private static TestGame StartWithConsole() =>
        TestGame.Start(archivedLevel: 1, new() { Deployment = new() { Console = true } }).Press(Key.Console);

    /// <summary>
    /// Every line goes to the same game, so the running value is ignored; it only carries the game
    /// out for chaining.
    /// </summary>
    private static TestGame Enter(TestGame game, params string[] lines) =>
        lines.Aggregate(game, (_, line) => game.Type(line).Press(Key.Enter));

    /// <summary>
    /// Records starts as "+" and ends as "-". The second step has no start action, so the trace
    /// also shows that null is accepted there.
    /// </summary>
    private sealed class TwoSteps : TutorialGame
    {
        public string Trace { get; private set; } = "";

        public override void Init()
        {
            _listAction.Add(new("a", () => Trace += "+a", () => Trace += "-a"));
            _listAction.Add(new("b", null, () => Trace += "-b"));
        }
    }
}
