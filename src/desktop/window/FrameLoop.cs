using System.Diagnostics;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>Runs a game in a window: events, a frame, drawing if anything changed, and sleep until the next is due.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window)
{
    /// <summary>An ad's countdown and the quit signals need a frame now and then, even with nothing to see.</summary>
    private const int MinimisedFrameMilliseconds = (int)(Runtime.LongestFrame * 1000);

    private readonly WindowEvents events = new(runtime, window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private long framesDrawn;

    public void Run(Func<bool> mustQuit)
    {
        using var sound = new SoundDevice(Mixer.Current);
        events.FitStage();
        for (events.Pump(); !events.WasClosed && !mustQuit(); events.Pump())
        {
            Advance();
            if (!events.IsMinimised)
                Draw();
            sound.Update(clock.Elapsed);
            Rest();
        }
        Log.Info($"[Window] Closing after drawing {framesDrawn} frames");
    }

    private void Advance()
    {
        var now = clock.Elapsed;
        runtime.Frame((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
    }

    private void Draw()
    {
        if (runtime.Stage.Prepare() is not { } changed)
            return;
        window.Surface.Present(runtime, changed);
        if (framesDrawn++ == 0)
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
