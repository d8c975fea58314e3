/*
 * Checks in which frame a routine goes on after each kind of wait, and what becomes of it when it
 * switches its own object off. The local step functions write to the shared list of frames, which
 * each test then compares as a whole.
 */
namespace Jigsaw.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<long> frames = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_wait_resumes_in_its_frame()
    {
        FrameTime.Scale = 0.5f;
        Probe.InScene().StartRoutine(Steps());
        game.Run(4);
        // Run gives sixty frames a second. At half speed one scaled second takes 120 frames, from
        // 1 to 121, and the real second after it takes 60, to 181.
        Assert.Equal([0, 0, 1, 1, 1, 121, 181], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.Seconds(0),
                Wait.Frame,
                Wait.Until(() => true),
                Wait.EndOfFrame,
                Wait.Seconds(1),
                Wait.RealSeconds(1),
            ];
            frames.Add(FrameTime.FrameCount);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(FrameTime.FrameCount);
            }
        }
    }

    [Fact]
    public void A_step_that_deactivates_its_own_object_runs_to_its_end_and_is_the_last()
    {
        var owner = Probe.InScene();
        var routine = owner.StartRoutine(Steps());
        // Switching the object on again must not revive the routine, or the next frame would add
        // the 2.
        owner.Object.SetActive(true);
        game.Run(1);
        Assert.Equal([1], frames);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            owner.Object.SetActive(false);
            frames.Add(1);
            yield return Wait.Frame;
            frames.Add(2);
        }
    }
}
