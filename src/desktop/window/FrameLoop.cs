using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>
/// Runs a game in a window: events, a frame, drawing if anything changed, and sleep until the next is due. When the
/// run says that nothing is due for a while, the loop waits for input instead, or for that time.
/// </summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>An event of no meaning of its own, which only ends a rest.</summary>
    private const uint WakeEvent = (uint)SDL_EventType.SDL_EVENT_USER;

    /// <summary>Minimised, whatever still runs unseen gets no more than this many frames a second.</summary>
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(Runtime.LongestFrame);

    private readonly Runtime runtime;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly SoundDevice sound = new(Mixer.Current);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool hasRested;

    public FrameLoop(Runtime runtime, GameWindow window)
    {
        (this.runtime, this.window) = (runtime, window);
        events = new WindowEvents(runtime, window);
        events.FitStage();
        runtime.Waken = Wake;
    }

    public long FramesDrawn { get; private set; }
    public long FramesRun { get; private set; }

    /// <summary>Waits longer than a frame, for input or for what is due.</summary>
    public long Rests { get; private set; }

    /// <summary>For a driver that counts its time in frames: the loop never rests.</summary>
    public bool KeepsFullRate { get; set; }

    /// <summary>From any thread: ends a rest at once.</summary>
    public static unsafe void Wake()
    {
        var wake = new SDL_Event { type = WakeEvent };
        SDL_PushEvent(&wake);
    }

    public void Run(Func<bool> mustQuit)
    {
        while (!events.WasClosed && !mustQuit())
            Turn();
        Log.Info($"[Window] Closing after drawing {FramesDrawn} frames of {FramesRun}, with {Rests} rests");
    }

    /// <summary>One frame and the rest after it. Answers how long it took to work out the picture, and to draw it.</summary>
    public (TimeSpan Work, TimeSpan Drawing) Turn()
    {
        // The time of a rest passed as things stood before whatever ended it, a pause or a press: so it is a frame of
        // its own, and what ended it comes in the next.
        if (hasRested && SDL_HasEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST))
            RunFrame(clock.Elapsed);
        hasRested = false;
        events.Pump();
        var began = clock.Elapsed;
        RunFrame(began);
        var changed = events.IsMinimised ? null : runtime.Stage.Prepare();
        var worked = clock.Elapsed;
        if (changed is { } area)
            Draw(area);
        var drawn = clock.Elapsed;
        sound.Update(drawn);
        Rest();
        return (worked - began, drawn - worked);
    }

    public void Dispose()
    {
        runtime.Waken = null;
        sound.Dispose();
    }

    private void RunFrame(TimeSpan now)
    {
        runtime.Frame((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        FramesRun++;
    }

    private void Draw(SKRectI changed)
    {
        window.Surface.Present(runtime, changed);
        if (FramesDrawn++ == 0)
            Log.Info("[Window] First frame");
    }

    private unsafe void Rest()
    {
        if (events.WasClosed)
            return;
        var now = clock.Elapsed;
        var frame = TimeSpan.FromSeconds(1.0 / Math.Max(runtime.TargetFrameRate, 1));
        var rest = KeepsFullRate ? null : runtime.MayRest();
        if (events.IsMinimised)
            rest ??= MinimisedFrame;
        if (sound.UntilRest(now) is { } silent && rest > silent)
            rest = silent;
        if (rest > frame)
        {
            // Rounded up, so that what is due is due when the wait ends.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.Value.TotalMilliseconds));
            (hasRested, nextFrame) = (true, clock.Elapsed);
            if (Rests++ == 0)
                Log.Info("[Window] Nothing moves, so frames wait for input or for what is due");
            return;
        }

        // Frames keep to a grid, so that oversleeping does not lower the rate; a late one is not made up for.
        nextFrame += frame;
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
