using System.Collections.Concurrent;

namespace Jigsaw.Platform;

public sealed partial class Runtime
{
    /// <summary>A stall (a debugger, a dragged window) counts as no more than this, so animations do not jump.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    private readonly HashSet<object> pauseReasons = [];

    /// <summary>While paused, only objects marked <see cref="SceneObject.IgnoresPause"/> get frames and the pointer.</summary>
    public bool IsPaused => pauseReasons.Count > 0;
    public bool HasFocus { get; private set; } = true;

    internal long FrameCount { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal float RealDelta { get; private set; }
    internal float Delta { get; private set; }
    internal float SmoothDelta { get; private set; }
    internal double GameTime { get; private set; }

    /// <summary>Runs one frame, up to the point of drawing: see <see cref="Stage.Prepare"/> for that.</summary>
    public void Frame(float seconds)
    {
        AdvanceClocks(seconds);
        if (Deliver(platformInbox) + (IsPaused ? 0 : Deliver(gameInbox)) > 0 || Pointer.HasNews || Keyboard.HasNews)
            NoteBusy();
        Scene.StartPending();
        Pointer.Dispatch();
        Keyboard.Dispatch();

        Scene.StartPending();
        Scene.RunFrameHooks();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();

        Settle();
        Scene.RunAfterLayoutHooks();
        Routines.Resume(RoutinePhase.AfterLayout);

        Scene.RunFrameEndHooks();
        Routines.Resume(RoutinePhase.FrameEnd);
        Scene.FinishFrame();
        Settle();
    }

    /// <summary>Pauses nest: the game resumes when every reason has been taken back.</summary>
    public void Pause(object reason)
    {
        if (!pauseReasons.Add(reason) || pauseReasons.Count > 1)
            return;
        NoteBusy();
        Pointer.Cancel();
        Scene.Announce(static component => component.NotifyPause(true));
    }

    public void Resume(object reason)
    {
        if (!pauseReasons.Remove(reason) || IsPaused)
            return;
        NoteBusy();
        Scene.Announce(static component => component.NotifyPause(false));
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        NoteBusy();
        if (!focused)
            Pointer.Cancel();
        Scene.Announce(component => component.NotifyFocus(focused));
    }

    /// <summary>Whether something that belongs to <paramref name="owner"/> may run now.</summary>
    internal bool Runs(SceneObject? owner) => !IsPaused || owner?.Root.IgnoresPause == true;

    private void AdvanceClocks(float seconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(seconds, 0, LongestDelta);
        BeginQuietCount(RealDelta);
        Delta = RealDelta * TimeScale;

        // A rest is no sample of how long frames take.
        float sample = MathF.Min(RealDelta, LongestFrame) * TimeScale;
        if (!followsRest || SmoothDelta == 0)
            SmoothDelta = SmoothDelta == 0 ? sample : float.Lerp(SmoothDelta, sample, Smoothing);
        if (!IsPaused)
            GameTime += Delta;
    }

    // Nothing may be laid out or drawn in its template state.
    private void Settle()
    {
        Scene.StartPending();
        Layout.Update();
    }

    // What a delivery posts in turn waits for the next frame.
    private static int Deliver(ConcurrentQueue<Action> inbox)
    {
        int delivered = 0;
        for (int waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--, delivered++)
            Guard.Run(action);
        return delivered;
    }
}
