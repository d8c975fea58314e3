/*
 * Holds the clips of one named sound. GetRandomClip draws anew on each call, while SetSource fixes
 * the first clip and must come before Play.
 */
namespace Pellam;

/// <summary>A named sound and its variants.</summary>
public sealed class Sound
{
    public string name = "";
    public List<AudioClip> clip = [];
    public AudioSource? source;

    public AudioClip GetRandomClip() => Rng.Pick(clip);

    public void SetSource(AudioSource audioSource)
    {
        source = audioSource;
        source.Clip = clip[0];
    }

    public void Play()
    {
        (source!.Volume, source.Pitch) = (1, 1);
        source.Play();
    }
}
