/*
 * Checks tweens by running the game for a set time and comparing where one shared target has got
 * to. Expected values follow from the duration, the delay and the ease, at sixty frames a second.
 * Sequences, kills by id and the loss of the target are covered as well.
 */
namespace Jigsaw.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Fields are set in the order written, so the game exists before the target is added to its
    /// scene. The target is hidden, so these tests also show that tweens move an inactive object.
    /// </summary>
    private readonly SceneObject target = Scene.Add(new SceneObject().Hidden());

    private float X => target.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_starting_value_applies_at_once_and_the_default_ease_is_OutQuad()
    {
        bool started = false;
        target.TweenX(8, 1).From(4).After(1).OnStart(() => started = true);
        game.Run(0.9f);
        Assert.Equal((4, false), (X, started));
        game.Run(0.6f);
        // 1.5 s have passed, so the tween is halfway. OutQuad gives 0.75 there, and 4 + 0.75 * 4
        // is 7.
        Assert.Equal(7, X, 0.001f);
        Assert.True(started);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_the_later_tween_wins()
    {
        target.TweenX(100, 4).Eased(Ease.Linear);
        target.TweenX(0, 2).Eased(Ease.Linear).After(1);
        game.Run(2);
        // The first tween has reached 25 when the second starts after 1 s. Halfway from 25 to 0 is
        // 12.5, whereas the first alone would be at 50.
        Assert.Equal(12.5f, X, 0.01f);
    }

    // Four steps a second: each holds from an eighth of a second before its time to an eighth after, and every loop
    // passes through the very same values.
    [Fact]
    public void A_tween_in_steps_holds_the_nearest_step_in_every_loop()
    {
        target.TweenX(4, 1).From(0).Eased(Ease.Linear).InSteps(4).Loop();
        var seen = new List<float>();
        // The 120 frames make two loops of sixty, and seen[i] is the value after frame i + 1.
        for (int frame = 1; frame <= 120; frame++)
        {
            game.Step();
            seen.Add(X);
        }
        Assert.Equal([0, 1, 2, 3, 4], seen.Distinct().Order());

        // A sixtieth of a second a frame: 0.12 s, 0.15 s and 0.93 s into the first loop, then into the second.
        Assert.Equal((0, 1, 4), (seen[6], seen[8], seen[55]));
        Assert.Equal(seen[6..56], seen[66..116]);
    }

    [Fact]
    public void No_duration_applies_at_once_unless_delayed()
    {
        target.TweenX(1, 0).From(0);
        target.TweenY(5, 0).After(1);
        // No frame has run yet, so x was set by the call itself, while y waits for its delay.
        Assert.Equal(new Vector2(1, 0), target.Position.XY);
        game.Run(1);
        Assert.Equal(new Vector2(1, 5), target.Position.XY);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete()
    {
        Tweens.Delay(1, () => Assert.Fail("killed by id")).WithId("hand");
        target.TweenX(1, 1).Then(() => Assert.Fail("target gone"));
        Tweens.Kill("hand");
        target.DestroyNow();
        game.Run(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_calls_and_moves()
    {
        List<string> calls = [];
        new Sequence()
            .Call(() => calls.Add($"down {X}"))
            .Interval(0.5f)
            .Append(target.TweenX(10, 1).From(2).Eased(Ease.Linear))
            .Call(() => calls.Add($"up {X}"))
            .Interval(0.5f)
            .Loop();
        game.Run(3);
        // A loop lasts 0.5 + 1 + 0.5 = 2 s. After 3 s the second loop is halfway through its move,
        // and 2 + 0.5 * 8 is 6.
        Assert.Equal(6, X, 0.01f);
        game.Run(0.6f);
        // The first call sees 2 because From applied while the sequence was being built. The
        // second loop's first call sees 10, where the move before it ended.
        Assert.Equal(["down 2", "up 10", "down 10", "up 10"], calls);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_swings_end_where_they_began()
    {
        // The path begins at the target's own place, the origin, so its two legs are equally long
        // and the middle point falls at half time.
        target.TweenPath([new(5, 5, 0), new(10, 0, 0)], 1).Eased(Ease.Linear);
        target.PunchScale(new Vector3(0.5f), 1);
        target.ShakeRotation(1, 30);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(new(5, 5, 0), target.Position) < 0.01f);
        Assert.NotEqual(Vector3.One, target.LocalScale);

        game.Run(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.One, 0f), (target.Position, target.LocalScale, target.Rotation));
    }
}
