namespace Jigsaw.Platform;

/// <summary>Plays one clip at a time. It keeps time by the frames, so it behaves the same without a sound device.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private AudioClip? playing;
    private Voice? voice;
    private double samplesPlayed;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>True from <see cref="Play"/> on, also while the clip is still being synthesised.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Starts the clip from its beginning, as soon as it has its samples.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        playing = Clip;
        Mixer.Current.Announce(this);
        Steer(playing);
    }

    public void Stop()
    {
        if (voice is not null)
            Mixer.Current.Remove(voice);
        (playing, voice, samplesPlayed) = (null, null, 0);
    }

    protected override void OnFrameEnd()
    {
        if (playing is null)
            return;
        if (voice is not null)
            samplesPlayed += FrameTime.RealDelta * voice.Pitch * AudioClip.SampleRate;
        Steer(playing);

        // The device runs a little behind the frames, so the voice is left to ring out.
        if (!Loop && samplesPlayed >= voice?.Length)
            playing = null;
    }

    protected override void OnDisabled() => Stop();

    private void Steer(AudioClip clip)
    {
        bool isNew = voice is null;
        voice ??= Mixer.Current.SamplesOf(clip) is { } samples ? new Voice(samples) : null;
        if (voice is null)
            return;
        (voice.Volume, voice.Pitch, voice.Loop) = (Math.Clamp(Volume, 0, 1), MathF.Max(Pitch, LowestPitch), Loop);
        if (isNew)
            Mixer.Current.Add(voice);
    }
}
