using System.Collections.Concurrent;
using System.Diagnostics;

namespace Jigsaw.Tests.Desktop;

/// <summary>A child process whose output can be waited for. Disposing kills it.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only a hang reaches this, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private int errorsSeen;

    /// <param name="display">The X display that it gets; without one it has none at all.</param>
    public RunningProgram(
        string program,
        IEnumerable<string> arguments,
        string? display = null,
        params (string Name, string Value)[] variables
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>One of this solution's programs, as built beside the tests: "jigsaw" or "jigsaw-tools".</summary>
    public static RunningProgram Ours(
        string name,
        IEnumerable<string> arguments,
        string? display = null,
        params (string, string)[] variables
    )
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments];

        // Tests that a script starts in the background ignore Ctrl-C, and a window of theirs would inherit that.
        return display is null
            ? new(host, command, display, variables)
            : new("env", ["--default-signal=INT", host, .. command], display, variables);
    }

    public static void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            Assert.Fail(complaint());
    }

    /// <summary>Waits for a line on stderr, later than the last one waited for, that holds the text.</summary>
    public void Expect(string text)
    {
        int found = -1;
        WaitUntil(
            () => (found = Array.FindIndex([.. Errors], errorsSeen, line => line.Contains(text))) >= 0,
            () => $"No \"{text}\" in:\n{string.Join('\n', Errors)}"
        );
        errorsSeen = found + 1;
    }

    public int Id => process.Id;

    public void Kill() => process.Kill();

    public void Signal(string name) => Shell($"kill -{name} {process.Id}");

    /// <summary>Lets a stopped process run for a few frames, and stops it again.</summary>
    public void RunForAMoment() => Shell($"kill -CONT {process.Id}; sleep 0.1; kill -STOP {process.Id}");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} never ended.");

        // Only the wait without a limit also drains the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Patience);
        process.Dispose();
    }

    private static void Shell(string commands)
    {
        using var shell = new RunningProgram("sh", ["-c", commands]);
        Assert.Equal(0, shell.WaitForExit());
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
