/*
 * Launches the trials and the game as child processes and turns their output into figures. Run
 * collects the name=value lines of a whole trial, while the two Time methods watch standard error
 * for a known line and read the clock when it comes. Every child goes through Start, which sets
 * the display and the sound driver. Disposing the lab ends the Xvfb server if one was started.
 */
using System.Diagnostics;
using Jigsaw.App;

namespace Jigsaw.Tools.Bench;

/// <summary>Starts the measured processes: on the current display, or on an Xvfb of its own where there is none.</summary>
internal sealed class Lab : IDisposable
{
    private readonly Process? server;
    private readonly string? display;

    public Lab()
    {
        // Returning here leaves server and display null, so children inherit the current display.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output once it is ready, so the read below also waits for it.
        server = Start("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1400x1024x24".Split(' '));
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public Dictionary<string, double> Run(string trial)
    {
        using var process = StartTrial(trial);
        // Read alongside standard output: a child that filled one pipe while only the other was
        // being drained would block for good.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Figure.Parse(output)
            : throw new InvalidOperationException($"The trial {trial} failed: {errors.Result}");
    }

    public double TimeBareStart()
    {
        // Started before the process, so that launching it and loading its runtime count.
        var watch = Stopwatch.StartNew();
        using var bare = StartTrial("bare-start");
        AwaitLine(bare, BareLoop.FirstFrame);
        double seconds = watch.Elapsed.TotalSeconds;
        bare.WaitForExit();
        return seconds;
    }

    /// <summary>The game's own executable on a new data folder, timed by its log. In seconds.</summary>
    public (double ToFirstFrame, double ThenToGame) TimeGameStart()
    {
        // A new folder each time, so no run finds the saves or caches of the one before.
        var data = Directory.CreateTempSubdirectory("jigsaw-bench-");
        var watch = Stopwatch.StartNew();
        using var game = Start(Beside("jigsaw"), ["--verbose", "--data-dir", data.FullName]);
        try
        {
            AwaitLine(game, "[Window] First frame");
            double first = watch.Elapsed.TotalSeconds;
            AwaitLine(game, $"[Scene] Loaded {GameScene.Name}");
            // The second figure is only the time after the first frame: 0.5 and 1.7 seconds on the
            // watch give 0.5 and 1.2.
            return (first, watch.Elapsed.TotalSeconds - first);
        }
        finally
        {
            // The game does not end by itself. It must be gone before the folder is deleted, as it
            // may still be writing there.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    private static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, program);

    private static void AwaitLine(Process process, string wanted)
    {
        // The whole line has to match. ReadLine gives null once the process closes its errors,
        // which turns an early end into an exception instead of an endless wait.
        while (process.StandardError.ReadLine() is { } line)
            if (line == wanted)
                return;
        throw new InvalidOperationException($"{process.StartInfo.FileName} ended before it logged \"{wanted}\".");
    }

    private Process StartTrial(string trial) => Start(Beside("jigsaw-tools"), [Trials.Word, trial]);

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The sound is mixed as ever, but not heard.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Null means that the inherited DISPLAY, if any, stays as it is.
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }
}
