namespace Jigsaw.Theme;

/// <summary>Makes the tree that it is on as transparent as another graphic, such as a caption and its artwork.</summary>
public sealed class FadesWith(Graphic leader) : Component
{
    private Group group = null!;

    protected override void OnCreate() => group = Object.Add<Group>();

    protected override void OnStart() => OnFrameEnd();

    protected override void OnFrameEnd() => group.Alpha = leader.Alpha;
}
