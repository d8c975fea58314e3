namespace Jigsaw.Platform;

/// <summary>The poses of one bone through a clip, in order of time.</summary>
internal sealed record BoneKeys(string Bone, (float Time, Pose Pose)[] Keys)
{
    public Pose At(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Pose;
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Pose.Lerp(from.Pose, to.Pose, Ease.InOutQuad.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Pose;
    }
}
