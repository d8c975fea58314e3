namespace Jigsaw.Platform;

/// <summary>Plays clips on its bones: the objects below its own, which clips know by name.</summary>
public sealed class Skeleton(params BoneClip[] clips) : Component
{
    private readonly SortedList<int, Playback> tracks = [];

    /// <summary>
    /// Starts a clip in place of the track's last one. Where two tracks move one bone, the higher wins. A clip that
    /// does not loop holds its last pose.
    /// </summary>
    public void Play(int track, string clipName, bool loop)
    {
        var clip = Array.Find(clips, candidate => candidate.Name == clipName)
            ?? throw new ArgumentException($"{this} has no clip \"{clipName}\".", nameof(clipName));
        tracks[track] = new(clip, clip.Bones.ConvertAll(keys => BoneNamed(keys.Bone)), loop);
        Advance(0);
    }

    protected override void OnFrame() => Advance(FrameTime.Delta);

    private static SceneObject? Find(SceneObject parent, string name) =>
        parent
            .Children.Select(child => child.Name == name ? child : Find(child, name))
            .FirstOrDefault(bone => bone is not null);

    private SceneObject BoneNamed(string name) =>
        Find(Object, name) ?? throw new InvalidOperationException($"{this} has no bone \"{name}\".");

    private void Advance(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
            tracks.GetValueAtIndex(i).Advance(seconds);
    }

    private sealed class Playback(BoneClip clip, List<SceneObject> bones, bool loop)
    {
        private float time;

        public BoneClip Clip => clip;

        public void Advance(float seconds)
        {
            time = loop && clip.Length > 0 ? (time + seconds) % clip.Length : Math.Min(time + seconds, clip.Length);
            for (int i = 0; i < bones.Count; i++)
                clip.Bones[i].At(time).ApplyTo(bones[i]);
        }
    }
}
