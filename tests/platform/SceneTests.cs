/*
 * Drives a bare game frame by frame and checks the life of scene objects: the order of their
 * hooks, loading, pausing, faults, placement, restarts and pooling. Probes write their hooks to
 * the shared journal, so a test acts, steps the game and compares the journal's lines in order.
 * Tests that look at a later phase clear the journal first. The game is made before each test and
 * disposed after it.
 */
namespace Jigsaw.Tests.Platform;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_run_in_creation_order_and_wait_for_activation()
    {
        var hidden = new Probe(journal, "hidden").OnNewObject().Hidden();
        var tree = Ui.Box(
            new Probe(journal, "a").OnNewObject(),
            hidden,
            new Probe(journal, "first", -100).OnNewObject()
        );
        Assert.Empty(journal);

        Scene.Add(tree);
        game.Step();
        // Each kind of hook runs for the whole tree before the next kind begins. The probe made
        // with -100 comes first although it was added last, and the hidden one gets not even its
        // create hook.
        Assert.Equal(["first create", "a create", "first enable", "a enable", "first start", "a start"], journal);

        journal.Clear();
        hidden.Object.SetActive(true);
        // Destruction is put off: the object stays alive until the step, and it still gets its
        // start hook before it is disabled.
        hidden.Object.Destroy();
        Assert.True(hidden.IsAlive);
        game.Step();
        Assert.Equal(["hidden create", "hidden enable", "hidden start", "hidden disable", "hidden destroy"], journal);
        Assert.False(hidden.IsAlive);
    }

    [Fact]
    public void An_object_made_at_the_end_of_a_frame_starts_before_it_is_drawn()
    {
        var maker = Probe.InScene();
        // The new object appears after the frame's ordinary hooks have had their turn, so its
        // start hook must still run within this same step.
        maker.AtFrameEnd = () => Probe.InScene(journal);
        game.Step();
        Assert.Contains("start", journal);
    }

    [Fact]
    public void Loading_a_scene_spares_kept_objects_and_quit_hooks_precede_destruction()
    {
        Probe.InScene(journal, "kept").Object.KeepAcrossScenes();
        var dropped = Probe.InScene();
        Scene.Define(new SceneDefinition("Next", 2, () => [new Probe(journal, "new").OnNewObject().Object]));
        // Load takes the number given in the definition, and by the end of the next step the old
        // scene's objects are gone.
        Scene.Load(2);
        game.Step();
        Assert.Equal(("Next", false), (Scene.Name, dropped.IsAlive));

        journal.Clear();
        game.Runtime.Dispose();
        // Quit hooks run for all objects before the first one is disabled. After that, each object
        // is disabled and destroyed in turn.
        Assert.Equal(["kept quit", "new quit", "kept disable", "kept destroy", "new disable", "new destroy"], journal);
    }

    [Fact]
    public void Pauses_nest_and_only_an_overlay_gets_frames()
    {
        int gameFrames = 0;
        int overlayFrames = 0;
        Probe.InScene(journal).EveryFrame = () => gameFrames++;
        Probe.InScene().Also(overlay => overlay.Object.IgnoresPause = true).EveryFrame = () => overlayFrames++;
        bool called = false;
        Tweens.Delay(0.01f, () => called = true).InRealTime();

        game.Runtime.Pause("ad");
        game.StayAway(TimeSpan.FromMinutes(1)).Step(4);
        // The overlay counts one frame more than the four asked of Step. The delay of 0.01 s has
        // not fired even after a minute away, because tweens in real time are held by the pause
        // too.
        Assert.Equal((0, 5, false), (gameFrames, overlayFrames, called));

        game.Runtime.Resume("ad");
        game.Step();
        Assert.Equal((1, true), (gameFrames, called));
        Assert.Equal(["pause", "resume"], journal.Where(line => line is "pause" or "resume"));
    }

    [Fact]
    public void A_fault_is_logged_with_the_log_off_and_the_frame_goes_on()
    {
        Log.Enabled = false;
        bool reached = false;
        Probe.InScene().EveryFrame = () => throw new InvalidOperationException("broken hook");
        Probe.InScene().EveryFrame = () => reached = true;

        // The fault comes out of Step only after the frame is done, so the second probe, added
        // after the broken one, has still had its turn.
        var fault = Assert.Throws<GameFault>(() => game.Step());
        Assert.Equal(("broken hook", true), (fault.InnerException!.Message, reached));
    }

    [Fact]
    public void Places_work_in_the_plane_with_a_depth_scale_of_zero()
    {
        var child = new SceneObject();
        var parent = Scene.Add(Ui.Box(child).At(10, 20).Rotated(90));
        parent.LocalScale = new Vector3(2, 2, 0);

        // The child is 6 above its parent. Turning that back by 90 degrees gives 6 along x, and
        // halving it for the scale gives 3. Depth cannot be divided by a scale of zero, so the -5
        // passes through unchanged.
        child.Position = new Vector3(10, 26, -5);
        Assert.True(Vector3.Distance(new(3, 0, -5), child.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void PerRun_state_starts_afresh_after_a_restart()
    {
        var counter = new PerRun<int>(() => 7);
        counter.Value++;
        Assert.Equal(8, counter.Value);
        game.Restart();
        Assert.Equal(7, counter.Value);
    }

    [Fact]
    public void The_pool_hands_a_returned_object_out_again()
    {
        var template = new Template(() => new Probe(journal).OnNewObject().Object);
        var parent = Scene.Add(new SceneObject());
        var first = ObjectPool.Take(template, parent);
        ObjectPool.Return(first);
        Assert.Empty(parent.Children);

        Assert.Same(first, ObjectPool.Take(template, parent));
        // There is one create for two takes: a return disables the object and detaches it from its
        // parent, but does not destroy it.
        Assert.Equal(["create", "enable", "disable", "enable"], journal);
    }
}
