namespace Jigsaw.Tests.Desktop;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings", "--settings")]
    [InlineData("absent.json", "--settings", "absent.json")]
    [InlineData("cannot be used together", "--software", "--opengl")]
    [InlineData("no display")]
    public void ABadStartSaysWhyInOneLineAndTouchesNothing(string complaint, params string[] options)
    {
        Assert.SkipUnless(options.Length > 0 || OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        string folder = Path.Combine(Path.GetTempPath(), $"jigsaw-{Guid.NewGuid():N}");
        using var game = RunningProgram.Ours("jigsaw", ["--data-dir", folder, .. options]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefused()
    {
        using var desktop = new VirtualDesktop();
        File.WriteAllText(desktop.DataDir, "a file in the folder's place");
        using var game = RunningProgram.Ours("jigsaw", ["--data-dir", desktop.DataDir], desktop.Display);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("cannot write to the data folder", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        using var game = RunningProgram.Ours("jigsaw", [option]);
        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(expected, string.Join('\n', game.Output));
    }
}
