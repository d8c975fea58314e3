namespace Jigsaw.Platform;

/// <summary>A named movement of a <see cref="Skeleton"/>'s bones. Any number of skeletons may share one.</summary>
public sealed class BoneClip(string name)
{
    public string Name => name;

    /// <summary>Seconds to the last key.</summary>
    public float Length { get; private set; }

    internal List<BoneKeys> Bones { get; } = [];

    /// <summary>Eases a bone from key to key. It holds the first pose before them and the last one after.</summary>
    public BoneClip Keys(string bone, params (float Time, Pose Pose)[] keys)
    {
        Bones.Add(new(bone, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }
}
