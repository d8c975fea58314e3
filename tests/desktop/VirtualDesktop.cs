using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

/// <summary>An X server and window manager of the test's own, with a mouse, a keyboard and a scratch folder.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly string[] Programs = ["Xvfb", "openbox", "xdotool", "wmctrl", "import"];

    private readonly RunningProgram server;
    private readonly RunningProgram manager;

    /// <summary>Skips the test where a program is missing, except in CI, where that fails it.</summary>
    public VirtualDesktop(params string[] serverOptions)
    {
        Array.ForEach(Programs, Require);
        Folder = Directory.CreateTempSubdirectory("jigsaw-desktop-").FullName;
        server = new(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", "1400x1024x24", .. serverOptions]
        );
        RunningProgram.WaitUntil(() => !server.Output.IsEmpty, () => string.Join('\n', server.Errors));
        Display = $":{server.Output.First()}";
        manager = new("openbox", ["--startup", "echo ready"], Display);
        RunningProgram.WaitUntil(() => manager.Output.Contains("ready"), () => string.Join('\n', manager.Errors));
    }

    public string Display { get; }
    public string Folder { get; }
    public string DataDir => Path.Combine(Folder, "data");

    /// <summary>The id of the game's window, once it shows.</summary>
    public string Window => field ??= Do("search --sync --onlyvisible --name ^Jigsaw$");

    /// <summary>Runs a line of xdotool commands.</summary>
    public string Do(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>Moves the mouse to a pixel of the window, or beyond its edge.</summary>
    public void MoveTo(int x, int y) => Do($"mousemove --window {Window} -- {x} {y}");

    public void Click(int x, int y) => Do($"mousemove --window {Window} {x} {y} click 1");

    public void Drag(SKPointI from, SKPointI to)
    {
        MoveTo(from.X, from.Y);
        Do("mousedown 1");
        MoveTo(to.X, to.Y);
        Do("mouseup 1");
    }

    public void CloseWindow() => Run("wmctrl", "-i", "-c", Window);

    /// <summary>Waits until a picture of the window is right; one that can't be taken yet counts as not right.</summary>
    public void WaitForPicture(Func<SKBitmap, bool> isRight, string description, Action? beforeEach = null)
    {
        string lastFailure = "";
        RunningProgram.WaitUntil(
            () =>
            {
                beforeEach?.Invoke();
                using var picture = TryScreenshot(out lastFailure);
                return picture is not null && isRight(picture);
            },
            () => $"The window never showed {description}. {lastFailure}"
        );
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static void Require(string program)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (OperatingSystem.IsLinux() && folders.Any(folder => File.Exists(Path.Combine(folder, program))))
            return;
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", $"Needs {program}, on Linux.");
        Assert.Fail($"{program} is not installed.");
    }

    /// <summary>
    /// A picture of the window, or null while the window manager is still mapping it after a restore or a resize:
    /// the X server then has no image of it to give.
    /// </summary>
    private SKBitmap? TryScreenshot(out string failure)
    {
        string file = Path.Combine(Folder, "window.png");
        File.Delete(file);
        using var tool = new RunningProgram("import", ["-silent", "-window", Window, $"png24:{file}"], Display);
        var picture = tool.WaitForExit() == 0 ? SKBitmap.Decode(file) : null;
        failure = picture is null ? $"import failed: {string.Join('\n', tool.Errors)}" : "";
        return picture;
    }

    private string Run(string program, params string[] arguments)
    {
        using var tool = new RunningProgram(program, arguments, Display);
        Assert.True(tool.WaitForExit() == 0, $"{program} failed: {string.Join('\n', tool.Errors)}");
        return string.Join('\n', tool.Output);
    }
}
