/*
 * Plays one-shot sounds and a single looping track. The static calls forward to the live manager
 * and do nothing when there is none. A sound is looked up in AudioSettings, given to an idle
 * source by PlayOnce, and forgotten, while music stays on its own source, whose wanted volume is
 * remembered so that muting can be undone. Init creates these sources and must run before other
 * instance methods that touch them; OnCreate sees to that.
 */
namespace Pellam;

/// <summary>Plays sounds on a pool of sources that grows as needed, and one looping music track.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const int ShortVibration = 50;
    public const int LongVibration = 50;

    /// <summary>The music that starts at set-up; -1 for none.</summary>
    public int _musicIDOnloaded = -1;
    public float Volume = 1;
    public AudioSource _musicSource = null!;
    public readonly List<AudioSource> _listAudioSource = [];

    private const int FirstPoolSize = 5;
    private const float StartUpMusicVolume = 0.75f;

    private bool _isSoundEnable = true;
    private bool _isMusicEnable = true;
    /// <summary>
    /// The volume asked for by the current track, kept while music is off. A track started at 0.75
    /// with music off plays at 0, and goes to 0.75 when SetMusicEnable(true) is called.
    /// </summary>
    private float _curVolumnMusic = 1;

    public static void Play(int soundIdx, float volumePercentage = 1, float pitch = 1) =>
        Ins?.PlaySound(soundIdx, volumePercentage, pitch);

    public static void Play(string soundName, float volumePercentage = 1, float pitch = 1) =>
        Ins?.PlaySound(soundName, volumePercentage, pitch);

    public static void PlayM(int idx, float volume = 1) => Ins?.PlayMusic(idx, volume);

    public static void PlayRandomM() => Ins?.PlayRandomMusic();

    public static void StopAll() => Ins?.ReleaseSounds();

    public static void SetVolume(float volume) => Ins?.SetVolumeC(volume);

    public static float GetVolume() => Ins?.Volume ?? 0;

    /// <summary>Sets the manager up the first time it is called.</summary>
    public void Init()
    {
        // Init is public and also runs from OnCreate. A second pass would add another music source
        // and drop the pooled sources from the list while they may still be playing.
        if (_musicSource is not null)
            return;
        _musicSource = Object.Add<AudioSource>();
        _listAudioSource.Fill(FirstPoolSize, Object.Add<AudioSource>);
        // This writes to the music source, so it comes after the source is made, and before the
        // start-up track, which then begins silent if the player has music off.
        SetMusicEnable(UserProfileData.Ins.MusicSettingEnable);
        SetSoundEnable(UserProfileData.Ins.SoundSettingEnable);
        if (_musicIDOnloaded != -1)
            PlayMusic(_musicIDOnloaded, StartUpMusicVolume);
    }

    public void PlaySound(int soundIdx, float volumePercentage = 1, float pitch = 1) =>
        PlayOnce(AudioSettings.Ins.GetSound(soundIdx)!, volumePercentage, pitch);

    public void PlaySound(string soundName, float volumePercentage = 1, float pitch = 1) =>
        PlayOnce(AudioSettings.Ins.GetSound(soundName)!, volumePercentage, pitch);

    /// <summary>With music off the track runs silently, and is heard when music is switched on.</summary>
    public void PlayMusic(int idx, float volume = 1) => Loop(AudioSettings.Ins.GetMusic(idx)!, volume);

    public void PlayRandomMusic()
    {
        // Unlike PlayMusic, this starts nothing while music is off; the current track is left as
        // it is, as it also is when there is no music to pick.
        if (_isMusicEnable && AudioSettings.Ins.GetRandomMusic() is { } music)
            Loop(music, 1);
    }

    public void StopMusic() => _musicSource.Stop();

    public void ReleaseSounds()
    {
        StopMusic();
        _listAudioSource.ForEach(source => source.Stop());
    }

    public void SetVolumeC(float volume)
    {
        Volume = volume;
        // Sources in the middle of a sound are left out, so that sound ends at the volume it
        // started with.
        foreach (var source in _listAudioSource.Where(source => !source.IsPlaying).Append(_musicSource))
            source.Volume = volume;
    }

    public void SetSoundEnable(bool enable) => _isSoundEnable = enable;

    public void SetMusicEnable(bool enable)
    {
        _isMusicEnable = enable;
        _musicSource.Volume = enable ? _curVolumnMusic : 0;
    }

    public bool IsSoundEnable() => _isSoundEnable;

    public bool IsMusicEnable() => _isMusicEnable;

    protected override void OnCreate() => Init();

    protected override void OnEnabled() => EventDispatch.Register(this);

    protected override void OnDisabled() => EventDispatch.UnRegister(this);

    private void PlayOnce(Sound sound, float volume, float pitch)
    {
        // Switching sound off only blocks new sounds; those already playing run to their end.
        if (!_isSoundEnable)
            return;
        var source = FreeSource();
        (source.Clip, source.Volume, source.Pitch) = (sound.GetRandomClip(), volume, pitch);
        source.Play();
    }

    private void Loop(Sound music, float volume)
    {
        // Stored first, because SetMusicEnable reads it. Passing the unchanged switch puts either
        // this volume or 0 on the source.
        _curVolumnMusic = volume;
        SetMusicEnable(_isMusicEnable);
        (_musicSource.Clip, _musicSource.Loop) = (music.GetRandomClip(), true);
        _musicSource.Play();
    }

    /// <summary>
    /// Answers the first idle source, or adds one when all are busy: with five sounds playing, the
    /// sixth gets a sixth source, which stays in the pool for reuse.
    /// </summary>
    private AudioSource FreeSource()
    {
        if (_listAudioSource.Find(source => !source.IsPlaying) is { } free)
            return free;
        _listAudioSource.Add(Object.Add<AudioSource>());
        return _listAudioSource[^1];
    }
}
