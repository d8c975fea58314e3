/*
 * Checks Runtime.MayRest, which answers null when the next frame must follow at once and otherwise
 * how long the host may wait. The tests first run the game past its quiet period, so that the
 * picture drawn at the start no longer counts, then begin one kind of activity and ask again. Each
 * simulated frame runs the game and then prepares the stage, since changes to the picture are part
 * of the answer. One test also passes the granted rest to a single long frame and checks clocks,
 * routines and tweens after it.
 */
namespace Jigsaw.Tests.Platform;

/// <summary>What the run answers a host that would rest between frames, and how the frame after a rest keeps time.</summary>
public sealed class RestTests : IDisposable
{
    private const float Frame = TestGame.FrameSeconds;

    private readonly TestGame game = TestGame.Empty();
    private readonly Camera camera = new() { OrthographicSize = 8 };
    private readonly SceneObject shown = Scene.Add(new SceneObject());

    public RestTests()
    {
        Scene.Add(camera.OnNewObject().Object);
        var texture = Texture.Painted(4, 4, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        shown.Add(new SpriteRenderer { Sprite = new(texture), Size = Vector2.One });

        // As a window's loop runs them: every frame is followed by working out what to draw.
        game.Host = () =>
        {
            game.Runtime.Frame(Frame);
            game.Runtime.Stage.Prepare();
        };
    }

    /// <summary>
    /// Named like its type, so C# takes Runtime.MayRest() as a call on this run and
    /// Runtime.LongestRest as the type's static value, which is why the static Cases can use it
    /// too.
    /// </summary>
    private Runtime Runtime => game.Runtime;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null stands for no rest at all. A wait of 2 s at half speed takes 4 s of the host's time (2
    /// / 0.5), while one in real time ignores the scale.
    /// </summary>
    public static TheoryData<string, float?> Cases =>
        new()
        {
            { "nothing", Runtime.LongestRest },
            { "a tween", null },
            { "a paused tween", Runtime.LongestRest },
            { "the tween of a paused game", Runtime.LongestRest },
            { "a wait of 2 s", 2 },
            { "a wait of 2 s at half speed", 4 },
            { "a wait of 2 s in real time at half speed", 2 },
            { "the wait of a paused game", Runtime.LongestRest },
            { "a wait for the next frame", null },
            { "a wait on a condition", null },
            { "a hook that counts 0.5 s itself", 0.5f },
            { "a post", null },
            { "a post to a paused game", Runtime.LongestRest },
            { "the pointer moves", null },
            { "a change to the picture", null },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_still_run_rests_until_the_next_thing_is_due(string what, float? rest)
    {
        game.Run(Runtime.QuietBeforeRest + 0.1f);
        // The baseline: with nothing going on the longest rest must be granted, so a different
        // answer below comes from what Begin started.
        Assert.Equal(Runtime.LongestRest, Seconds(Runtime.MayRest()));
        Begin(what);
        game.Step();

        // The frame just run has counted towards a wait that began before it.
        var answer = Seconds(Runtime.MayRest());
        if (rest is null)
            Assert.Null(answer);
        else
            Assert.Equal(rest.Value, answer.GetValueOrDefault(-1), Frame / FrameTime.Scale);
    }

    [Fact]
    public void Asking_allocates_nothing()
    {
        // A paused tween, a waiting routine and a hook with its own deadline give the question
        // something of each kind to go through while its allocations are measured.
        var paused = Scene.Add(new SceneObject()).TweenX(1, 10).Paused();
        Probe.InScene().StartRoutine(Waiting(Wait.Seconds(20)));
        Probe.InScene().EveryFrame = () => FrameTime.NeedFrameWithin(10);
        game.Run(Runtime.QuietBeforeRest + 0.1f);
        Assert.Equal(0, Garbage.Steady(() => Runtime.MayRest()));
        Assert.True(paused.IsActive);
    }

    [Fact]
    public void Input_and_drawing_keep_the_full_rate_for_a_moment()
    {
        game.Run(Runtime.QuietBeforeRest + 0.1f);
        Runtime.Pointer.Move(new(100, 100));
        game.Step();
        // Starts at one for the step that took in the move. The limit of 60 ends the loop if the
        // run never grants a rest, and the range below then judges the count.
        int frames = 1;
        for (; Runtime.MayRest() is null && frames < 60; frames++)
            game.Step();
        Assert.InRange(frames * Frame, Runtime.QuietBeforeRest, Runtime.QuietBeforeRest + 3 * Frame);

        Runtime.Pointer.Press();
        game.Run(1);
        // A pointer held down keeps the full rate however long it stays still; only after the
        // release does the quiet period begin to run.
        Assert.Null(Runtime.MayRest());
        Runtime.Pointer.Release();
        game.Run(1);
        Assert.NotNull(Runtime.MayRest());
    }

    [Fact]
    public void A_worker_that_finishes_wakes_the_host_for_its_result()
    {
        int woken = 0;
        int? result = null;
        game.Run(Runtime.QuietBeforeRest + 0.1f);
        // The worker below stays blocked until the test releases it, so the game must not hold up
        // its frames for workers here.
        game.WaitsForWorkers = false;
        // The call may come from the worker's thread, hence the interlocked count and the volatile
        // read further down.
        Runtime.Waken = () => Interlocked.Increment(ref woken);

        using var release = new ManualResetEventSlim();
        Workers.Run(
            () =>
            {
                release.Wait();
                return 7;
            },
            answer => result = answer
        );
        // Asked while the worker is blocked: work under way must not by itself keep the host
        // awake. The worker is released before this answer is checked, so a failed check cannot
        // leave its thread waiting.
        var meanwhile = Runtime.MayRest();
        release.Set();
        Assert.NotNull(meanwhile);
        Assert.True(SpinWait.SpinUntil(() => !Runtime.Workers.IsBusy, TimeSpan.FromMinutes(1)));

        Assert.Equal(1, Volatile.Read(ref woken));
        // The result is still to be handed over, so no rest is allowed until the next frame has
        // passed it to the callback.
        Assert.Null(Runtime.MayRest());
        game.Step();
        Assert.Equal(7, result);
    }

    [Fact]
    public void The_frame_after_a_rest_keeps_real_time_and_starts_tweens_from_their_beginning()
    {
        var target = Scene.Add(new SceneObject());
        // Linear from 0 to 10 in one second, so a single frame moves the target by 10 * Frame, the
        // distance checked after the rest.
        var waiting = target.TweenX(10, 1).From(0).Eased(Ease.Linear).Paused();
        var (resumedAt, playedAt) = (0.0, 0f);
        Probe.InScene().StartRoutine(Steps());
        game.Run(Runtime.QuietBeforeRest + 0.1f);
        double restBegan = FrameTime.Now;

        float smooth = FrameTime.SmoothDelta;
        var rest = Seconds(Runtime.MayRest());
        // The routine's wait of 3 s began near time 0, so what is left of it is 3 less the time
        // already run.
        Assert.Equal(3 - (float)restBegan, rest.GetValueOrDefault(), Frame);
        // The whole rest is passed as one frame. Because it was granted, the clock takes it in
        // full, while the smoothed frame length must stay as it was.
        Runtime.Frame(rest!.Value);
        Assert.Equal(smooth, FrameTime.SmoothDelta);
        Assert.Equal(3, resumedAt, 1e-3);
        Assert.Equal(restBegan + rest.Value, FrameTime.Now, 1e-3);
        // A paused tween played in it moves on by a frame, as it would have at the full rate; one made in it not at all.
        Assert.Equal(10 * Frame, target.Position.X, 1e-4);
        Assert.Equal(0, playedAt);

        // A long frame that no rest was granted for is a stall, and counts for no more than the longest frame.
        Runtime.Frame(3);
        Assert.Equal(Runtime.LongestFrame, FrameTime.RealDelta);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(3);
            resumedAt = FrameTime.Now;
            waiting.Play();
            target.TweenY(10, 1).From(0).OnUpdate(() => playedAt = target.Position.Y);
        }
    }

    private static float? Seconds(TimeSpan? rest) => (float?)rest?.TotalSeconds;

    /// <summary>
    /// Each name matches a row of Cases; "nothing" has no branch here and so starts nothing. The
    /// cases of a paused game pause first and let that settle, so the answer concerns only what is
    /// begun afterwards.
    /// </summary>
    private void Begin(string what)
    {
        var target = Scene.Add(new SceneObject());
        switch (what)
        {
            case "a tween":
                target.TweenX(1, 10);
                break;
            case "a paused tween":
                target.TweenX(1, 10).Paused();
                break;
            case "the tween of a paused game":
                PauseAndSettle();
                target.TweenX(1, 10);
                break;
            case "a wait of 2 s":
                Probe.InScene().StartRoutine(Waiting(Wait.Seconds(2)));
                break;
            case "a wait of 2 s at half speed":
                FrameTime.Scale = 0.5f;
                Probe.InScene().StartRoutine(Waiting(Wait.Seconds(2)));
                break;
            case "a wait of 2 s in real time at half speed":
                FrameTime.Scale = 0.5f;
                Probe.InScene().StartRoutine(Waiting(Wait.RealSeconds(2)));
                break;
            case "the wait of a paused game":
                PauseAndSettle();
                Probe.InScene().StartRoutine(Waiting(Wait.Seconds(2)));
                break;
            case "a wait for the next frame":
                Probe.InScene().StartRoutine(Waiting(Wait.Frame));
                break;
            case "a wait on a condition":
                Probe.InScene().StartRoutine(Waiting(Wait.Until(() => false)));
                break;
            case "a hook that counts 0.5 s itself":
                // The request is made anew in each frame, so the answer stays near 0.5 s.
                Probe.InScene().EveryFrame = () => FrameTime.NeedFrameWithin(0.5f);
                break;
            case "a post":
                Runtime.Post(() => { });
                break;
            case "a post to a paused game":
                PauseAndSettle();
                Runtime.Post(() => { });
                break;
            case "the pointer moves":
                Runtime.Pointer.Move(new(10, 10));
                break;
            case "a change to the picture":
                shown.Position = new(1, 1, 0);
                break;
        }
    }

    // Pausing is a change that the host must show, so the run is quiet only a moment later.
    private void PauseAndSettle()
    {
        Runtime.Pause(this);
        game.Run(Runtime.QuietBeforeRest + 0.1f);
    }

    /// <summary>
    /// Never ends, so the routine still has its wait pending whenever the run is asked.
    /// </summary>
    private static IEnumerator<Wait> Waiting(Wait wait)
    {
        while (true)
            yield return wait;
    }
}
