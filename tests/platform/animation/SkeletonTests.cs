/*
 * Plays bone clips on a small puppet and checks the rotation of its arm. Each test needs a live
 * runtime before the puppet is added to the scene.
 */
namespace Jigsaw.Tests.Animation;

public class SkeletonTests
{
    /// <summary>
    /// The clip turns from 0 at 0.2 s to 80 at 1 s, so 0.6 s gives 40. At 1.6 s a loop is back at
    /// 0.6 s, while a single play holds 80.
    /// </summary>
    private static readonly BoneClip Swing = new BoneClip("swing").Keys(
        "Arm",
        (0.2f, new()),
        (1, new() { Rotation = 80 })
    );
    private static readonly BoneClip Droop = new BoneClip("droop").Keys("Arm", (0, new() { Rotation = -10 }));

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(6, false, 40)]
    [InlineData(16, false, 80)]
    [InlineData(16, true, 40)]
    public void Bones_ease_between_keys_then_hold_or_loop(int tenths, bool loop, float rotation)
    {
        using var runtime = new Runtime(new());
        var (skeleton, arm) = Puppet();

        skeleton.Play(0, "swing", loop);
        for (int i = 0; i < tenths; i++)
            runtime.Frame(0.1f);

        Assert.Equal(rotation, arm.Rotation, 0.01f);
    }

    [Fact]
    public void A_clip_replaces_its_tracks_last_and_yields_to_higher_tracks()
    {
        using var runtime = new Runtime(new());
        var (skeleton, arm) = Puppet();

        skeleton.Play(1, "droop", loop: false);
        skeleton.Play(0, "swing", loop: false);
        // The higher track wins although the lower one was played later, and the pose shows
        // without a frame having run.
        Assert.Equal(-10, arm.Rotation);

        skeleton.Play(1, "swing", loop: false);
        Assert.Equal(0, arm.Rotation);
        Assert.Throws<ArgumentException>(() => skeleton.Play(0, "dance", loop: false));
    }

    private static (Skeleton, SceneObject) Puppet()
    {
        var arm = new SceneObject("Arm");
        var skeleton = new Skeleton(Swing, Droop).OnNewObject().Holding(new SceneObject("Body").Holding(arm));
        Scene.Add(skeleton.Object);
        return (skeleton, arm);
    }
}
