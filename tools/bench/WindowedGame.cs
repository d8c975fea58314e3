using System.Diagnostics;
using Jigsaw.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Tools.Bench;

/// <summary>In milliseconds and bytes, on the game's thread.</summary>
internal readonly record struct FrameCost(double Work, double Drawing, long Allocated);

/// <summary>What a stretch of play cost. The share of a core is in percent, over all the process's threads.</summary>
internal sealed record Stretch(List<FrameCost> Frames, long FramesDrawn, double CoreShare);

/// <summary>The harness's player on the desktop's window, frame loop and sound device, in real time.</summary>
internal sealed unsafe class WindowedGame : IDisposable
{
    private readonly DesktopSession desktop = DesktopSession.Connect();
    private readonly GameWindow window;
    private readonly FrameLoop loop;
    private List<FrameCost>? frames;

    /// <param name="game">Is disposed with the window.</param>
    public WindowedGame(TestGame game, bool software = false)
    {
        Game = game;
        window = GameWindow.Open(game.Setup.ScreenSize, software);
        using (var windows = SDL_GetWindows()!)
        {
            SDL_SetWindowSize(windows[0], Size.Width, Size.Height);
            SDL_SyncWindow(windows[0]);
        }
        loop = new FrameLoop(game.Runtime, window) { KeepsFullRate = true };
        (game.Host, game.WaitsForWorkers) = (Turn, false);
    }

    public static SKSizeI Size => new(600, 960);

    public TestGame Game { get; }

    /// <summary>Tells the loop what a window manager would, so that none is needed.</summary>
    public static void Minimise()
    {
        var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL_PushEvent(&minimised);
    }

    public Stretch Measure(Action play)
    {
        var costs = frames = [];
        var (watch, busy, drawn) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, loop.FramesDrawn);
        play();
        frames = null;
        return new(costs, loop.FramesDrawn - drawn, 100 * (Environment.CpuUsage.TotalTime - busy) / watch.Elapsed);
    }

    /// <summary>Turns of the loop, resting where it may, for this much time on the wall clock.</summary>
    public void RunFor(TimeSpan time)
    {
        var watch = Stopwatch.StartNew();
        loop.KeepsFullRate = false;
        while (watch.Elapsed < time)
            Game.Step();
        loop.KeepsFullRate = true;
    }

    public void Dispose()
    {
        loop.Dispose();
        Game.Dispose();
        window.Dispose();
        desktop.Dispose();
    }

    private void Turn()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (work, drawing) = loop.Turn();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        frames?.Add(new(work.TotalMilliseconds, drawing.TotalMilliseconds, allocated));
    }
}
