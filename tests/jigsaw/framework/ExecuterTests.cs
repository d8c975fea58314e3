/*
 * Starts one wait of each kind on an Executer and compares the frames in which they end. Owner
 * writes the frame number beside each mark, so the list shows both order and timing.
 */
using Pellam.Scheduling;

namespace Jigsaw.Tests.Framework;

public sealed class ExecuterTests
{
    [Fact]
    public void Each_kind_of_wait_ends_in_its_own_frame()
    {
        using var game = TestGame.Empty();
        var owner = Scene.Add(new SceneObject()).Add<Owner>();
        var later = new Executer(owner);

        later.DelayExecuteByFrame(0, () => owner.Mark("soon"));
        later.DelayExecuteByFrame(3, () => owner.Mark("frames"));
        // The method is found on the owner by name and given the remaining argument.
        later.ConditionExecute(() => FrameTime.FrameCount >= 5, nameof(Owner.Mark), "condition");
        later.ExecuteSequences(new(1, () => owner.Mark("first")), new(0, () => owner.Mark("second")));
        later.StopExecute(later.DelayExecute(0.5f, nameof(Owner.Mark), "stopped"));
        Assert.Null(later.DelayExecute(0.5f, "Missing"));
        game.Run(2);

        // One second is 60 frames, and the zero-second step after it runs in the same frame.
        Assert.Equal(["soon 1", "frames 3", "condition 5", "first 60", "second 60"], owner.Marks);
    }

    private sealed class Owner : Component
    {
        public List<string> Marks { get; } = [];

        public void Mark(string name) => Marks.Add($"{name} {FrameTime.FrameCount}");
    }
}
