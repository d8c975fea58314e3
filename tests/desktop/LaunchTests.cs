/*
 * Starts the real program with bad, misused or purely informative arguments and checks its exit
 * code and what it prints. Failed starts must give exactly one line of error, which Assert.Single
 * both checks and returns for the comparison of its text. Only the test of an unwritable data
 * folder needs a virtual desktop; the others start the program without naming a display.
 */
namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class LaunchTests
{
    /// <summary>
    /// The first value is the text expected in the error and the rest are arguments. The last case
    /// passes none, so the missing display is what gets reported.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings", "--settings")]
    [InlineData("absent.json", "--settings", "absent.json")]
    [InlineData("settings file .: it is a folder", "--settings", ".")]
    [InlineData("cannot be used together", "--software", "--opengl")]
    [InlineData("no display")]
    public void A_bad_start_says_why_in_one_line_and_touches_nothing(string complaint, params string[] options)
    {
        Assert.SkipUnless(options.Length > 0 || OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        // A fresh name that the test never creates, so if the folder exists afterwards, the game
        // made it.
        string folder = Path.Combine(Path.GetTempPath(), $"jigsaw-{Guid.NewGuid():N}");
        using var game = RunningProgram.Ours("jigsaw", ["--data-dir", folder, .. options]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.False(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("--data-dir needs the name of a folder.", "--data-dir", "")]
    [InlineData("--settings needs the name of a file.", "--settings", " ")]
    [InlineData("--version takes no other arguments.", "--version", "extra")]
    [InlineData("--version takes no other arguments.", "--software", "--version")]
    public void A_misused_option_is_a_usage_error_of_one_line(string complaint, params string[] arguments)
    {
        using var game = RunningProgram.Ours("jigsaw", arguments);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Equal($"jigsaw: {complaint} Try --help.", Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        using var desktop = new VirtualDesktop();
        // With a file at that path, the folder can be neither created nor written to, whoever runs
        // the test.
        File.WriteAllText(desktop.DataDir, "a file in the folder's place");
        using var game = RunningProgram.Ours("jigsaw", ["--data-dir", desktop.DataDir], desktop.Display);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("cannot write to the data folder", Assert.Single(game.Errors));
    }

    /// <summary>
    /// The second value is a regular expression matched against the whole output; the anchors make
    /// the version the only line, such as 1.2.3.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = RunningProgram.Ours("jigsaw", [option]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(expected, string.Join('\n', game.Output));
    }
}
