using System.Runtime.Versioning;

namespace Jigsaw.Tests.Desktop;

/// <summary>What a program that the game opens, such as the browser, gets from it.</summary>
[Outside]
[SupportedOSPlatform("linux")]
public sealed class OpenedProgramTests
{
    private const string SessionBus = "DBUS_SESSION_BUS_ADDRESS";

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    public void A_page_opens_with_the_environment_that_the_game_was_given_and_no_bus_is_started(string? bus)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Reads the environments from /proc.");
        using var desktop = new VirtualDesktop();
        string programs = Directory.CreateDirectory(Path.Combine(desktop.Folder, "programs")).FullName;
        string opened = Path.Combine(desktop.Folder, "opened");
        string busStarted = Path.Combine(desktop.Folder, "bus started");

        // The opener of addresses keeps the environment that it was started with, whole.
        Script(programs, "xdg-open", $"cat /proc/$$/environ > '{opened}.part' && mv '{opened}.part' '{opened}'");

        // The bus library looks for its launcher on the path too, where the system has none of its own.
        Script(programs, "dbus-launch", $"touch '{busStarted}'; exit 1");
        using var game = RunningProgram.Ours(
            "jigsaw-tools",
            ["window-probe", "--software", "--verbose", "--data-dir", desktop.DataDir],
            desktop.Display,
            ("PATH", $"{programs}{Path.PathSeparator}{Environment.GetEnvironmentVariable("PATH")}"),
            (SessionBus, bus!)
        );
        game.Expect("First frame");
        var given = EnvironmentIn($"/proc/{game.Id}/environ");

        desktop.Click(300, 80);
        desktop.Do("type --delay 20 https://example.invalid/");
        desktop.Do("key Return");
        RunningProgram.WaitUntil(() => File.Exists(opened), () => "No browser was opened.");

        Assert.Equal(given, EnvironmentIn(opened));
        Assert.False(File.Exists(busStarted), "A session bus was started for the game.");
    }

    private static void Script(string folder, string name, string commands)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, $"#!/bin/sh\n{commands}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    // Preloaded libraries are left out of what the opener gets, so that a browser does not load the game's.
    private static string[] EnvironmentIn(string path) =>
        [
            .. File.ReadAllText(path)
                .Split('\0', StringSplitOptions.RemoveEmptyEntries)
                .Where(variable => !variable.StartsWith("LD_PRELOAD="))
                .Order(StringComparer.Ordinal),
        ];
}
