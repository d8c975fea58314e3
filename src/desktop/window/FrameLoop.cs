using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>Runs a game in a window: events, a frame, drawing if anything changed, and sleep until the next is due.</summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>An ad's countdown and the quit signals need a frame now and then, even with nothing to see.</summary>
    private const int MinimisedFrameMilliseconds = (int)(Runtime.LongestFrame * 1000);

    private readonly Runtime runtime;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly SoundDevice sound = new(Mixer.Current);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    public FrameLoop(Runtime runtime, GameWindow window)
    {
        (this.runtime, this.window) = (runtime, window);
        events = new WindowEvents(runtime, window);
        events.FitStage();
    }

    public long FramesDrawn { get; private set; }

    public void Run(Func<bool> mustQuit)
    {
        while (!events.WasClosed && !mustQuit())
            Turn();
        Log.Info($"[Window] Closing after drawing {FramesDrawn} frames");
    }

    /// <summary>One frame and the rest after it. Answers how long it took to work out the picture, and to draw it.</summary>
    public (TimeSpan Work, TimeSpan Drawing) Turn()
    {
        events.Pump();
        var began = clock.Elapsed;
        runtime.Frame((float)(began - lastFrame).TotalSeconds);
        lastFrame = began;
        var changed = events.IsMinimised ? null : runtime.Stage.Prepare();
        var worked = clock.Elapsed;
        if (changed is { } area)
            Draw(area);
        var drawn = clock.Elapsed;
        sound.Update(drawn);
        Rest();
        return (worked - began, drawn - worked);
    }

    public void Dispose() => sound.Dispose();

    private void Draw(SKRectI changed)
    {
        window.Surface.Present(runtime, changed);
        if (FramesDrawn++ == 0)
            Log.Info("[Window] First frame");
    }

    private unsafe void Rest()
    {
        if (events.IsMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
            return;
        }

        // Frames keep to a grid, so that oversleeping does not lower the rate; a late one is not made up for.
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(runtime.TargetFrameRate, 1));
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
