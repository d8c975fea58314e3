using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Jigsaw.Tools;

/// <summary>
/// The game without a window, on a hand-stepped clock and a seeded generator. Background work finishes between frames,
/// so a run repeats exactly. A fault that the frame loop swallowed is thrown from the step that met it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly Action<TestGame> begin;

    private TestGame(TestSetup setup, Action<TestGame> begin)
    {
        (Setup, this.begin) = (setup, begin);
        Clock = new FakeTimeProvider(
            new DateTimeOffset(setup.Now, setup.Zone.GetUtcOffset(setup.Now)).ToUniversalTime()
        );
        Clock.SetLocalTimeZone(setup.Zone);
        PlaceFiles();
        Launch();
    }

    public TestSetup Setup { get; }
    public FakeTimeProvider Clock { get; }
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>Everything logged, over all restarts.</summary>
    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>Switch off to let frames pass while a request hangs.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    /// <summary>Runs each frame in place of the harness, for a game that is shown in a window.</summary>
    public Action? Host { get; set; }

    /// <summary>The platform alone, with an empty scene.</summary>
    public static TestGame Empty(TestSetup? setup = null) => new(setup ?? new(), _ => { });

    /// <summary>Quits in order and starts again on the same data.</summary>
    public TestGame Restart()
    {
        Quit();
        Launch();
        return this;
    }

    /// <summary>Ends the run as a kill would, so that nothing quitting writes is kept, and starts again on the same data.</summary>
    public TestGame Kill()
    {
        FinishBackgroundWork();
        var written = FilesOfData();
        Quit();
        PutBack(written);
        Launch();
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForWorkers)
                FinishBackgroundWork();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (Host is null)
                Runtime.Frame(FrameSeconds);
            else
                Host();
            ThrowFaults();
        }
        return this;
    }

    /// <summary>Runs frames for this much game time.</summary>
    public TestGame Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public TestGame RunUntil(
        Func<bool> condition,
        float within = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? description = null
    )
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > within)
                throw new TimeoutException($"Not true within {within} s of game time: {description}");
            Step();
        }
        return this;
    }

    /// <summary>Minimises the game while the wall clock moves on.</summary>
    public TestGame StayAway(TimeSpan time)
    {
        Runtime.Pause(this);
        Clock.Advance(time);
        Runtime.Resume(this);
        return Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        RemoveTemporaryData();
        ThrowFaults();
    }

    private void Launch()
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ScreenSize = Setup.ScreenSize,
                Clock = Clock,
                Seed = Setup.Seed,
                Log = Record,
            }
        );
        ProvideSurroundings();
        begin(this);
    }

    private void Quit()
    {
        Runtime.Dispose();
        ThrowFaults();
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Exception is { } fault)
            faults.Enqueue(fault);
    }

    private void FinishBackgroundWork()
    {
        if (Runtime.Workers.IsBusy && !SpinWait.SpinUntil(() => !Runtime.Workers.IsBusy, LongestBackgroundWork))
            throw new TimeoutException("Background work never finished.");
    }

    private void ThrowFaults()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new GameFault(first);
    }
}
